/*
 * Sends rewards to a counter by one of two paths. With a target image present, Play and PlaySF
 * take an icon from the pool, let it book the amount, and fly it; its landing method pays. Without
 * one, the amount is booked and credited on the spot. Owe makes a separate booking for a later
 * flight: unless it is claimed before Play, the amount is on the books twice, since Play books its
 * own.
 */
using Kestrow.Moldara.Data.Symbols;
using Kestrow.Moldara.Data.Variables;
using Kestrow.Moldara.Helpers;
using Kestrow.Moldara.Pools;

namespace Kestrow.Moldara.Economy;

/// <summary>
/// Flies an icon from a screen point to a counter, and credits it on landing; at once, when there is no counter.
/// </summary>
public sealed class FloatingImageResourceAnimator
{
    private const float BurstRadius = 100;

    public required AnimatedResourceEntityPool animatedResourceEntityPool { get; init; }

    /// <summary>What <see cref="Play"/> credits.</summary>
    public IntVariable? _resource { get; init; }

    /// <summary>What <see cref="PlaySF"/> credits.</summary>
    public SymbolicFloatVariable? _resourceSF { get; init; }

    public required float _visualizationDuration { get; init; }

    /// <summary>
    /// The target image sets this when enabled and clears it when disabled, so null means that no
    /// counter can receive icons.
    /// </summary>
    public ResourceTargetImage? ResourceTargetImage { get; set; }

    /// <summary>
    /// Read only when a reward is booked or flown, so an animator set up for one kind of number
    /// throws only if asked for the other.
    /// </summary>
    private IntVariable Whole => _resource ?? throw new InvalidOperationException("This animator flies no whole numbers.");

    private SymbolicFloatVariable Big =>
        _resourceSF ?? throw new InvalidOperationException("This animator flies no big numbers.");

    /// <summary>Books a reward that this animator will fly later. Claim it just before it does.</summary>
    public OwedReward Owe(int amount) => OwedReward.Of(Whole, amount);

    /// <inheritdoc cref="Owe(int)"/>
    public OwedReward Owe(SymbolicFloat amount) => OwedReward.Of(Big, amount);

    public void Play(Vector3 screenSpacePosition, int resourceAmount, bool playSound, bool hide)
    {
        if (ResourceTargetImage is not { } target)
        {
            // Crediting goes through RestoreState, which assigns the variable and so raises
            // ValueSet, just as a landing would.
            Owe(resourceAmount).Credit();
            return;
        }

        var icon = animatedResourceEntityPool.Get();
        icon.Initialize(Whole, resourceAmount, target, animatedResourceEntityPool, screenSpacePosition);
        Fly(icon, icon.OnMoveSequenceEnded, playSound, hide);
    }

    public void PlaySF(Vector3 screenSpacePosition, SymbolicFloat resourceAmount, bool playSound, bool hide, bool isSubstract)
    {
        if (ResourceTargetImage is not { } target)
        {
            // Owe has no way to book a debit, so the sign is passed to OwedReward directly.
            OwedReward.Of(Big, resourceAmount, isSubstract).Credit();
            // Matches the refresh that a flown icon triggers in LandAt.
            HubLink.Current?.UpdateAllUpdateManagers();
            return;
        }

        var icon = animatedResourceEntityPool.Get();
        icon.Initialize(Big, resourceAmount, target, animatedResourceEntityPool, screenSpacePosition, isSubstract);
        // The callback must agree with the sign given to Initialize, as it alone decides whether
        // the landing adds or subtracts.
        Fly(icon, isSubstract ? icon.OnMoveSequenceEndedSFSub : icon.OnMoveSequenceEndedSF, playSound, hide);
    }

    private void Fly(AnimatedResourceEntity icon, Action onLanded, bool playSound, bool hide)
    {
        // A random point around the start: (0.6, -0.3) in the unit circle shifts x by 60 and y by
        // -30.
        var burstPoint = icon.Node.Position + (Dice.InUnitCircle() * BurstRadius).WithZ();
        UIUtil.MoveUI(icon.Node, burstPoint, _visualizationDuration, onLanded, hide);
        if (playSound) SoundSetting.Play(icon.collectSound);
    }
}
