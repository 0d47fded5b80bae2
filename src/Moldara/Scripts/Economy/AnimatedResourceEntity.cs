/*
 * Carries a reward or a debit to a counter as a pooled icon. Initialize books the amount as an
 * OwedReward and places the icon; when the flight ends, the landing method claims that booking,
 * changes the variable and releases the icon. Icons are reused, so Initialize must run before each
 * flight, and the landing method must match the overload and sign used there.
 */
using Kestrow.Moldara.Data.Symbols;
using Kestrow.Moldara.Data.Variables;
using Kestrow.Moldara.Pools;

namespace Kestrow.Moldara.Economy;

/// <summary>A flying icon. What it carries is owed from take-off, so a flight that is cut short loses nothing.</summary>
public sealed class AnimatedResourceEntity : Component
{
    /// <summary>
    /// Only the variable and amount set by the latest Initialize count; the other pair may be null
    /// or left from an earlier flight.
    /// </summary>
    private IntVariable _intVariable = null!;
    private SymbolicFloatVariable symbolicFloatVariable = null!;
    private AnimatedResourceEntityPool _animatedResourceEntityPool = null!;
    private ResourceTargetImage _resourceTargetImage = null!;
    private int _resourceAmount;
    private SymbolicFloat _resourceAmountSF;
    private OwedReward _owed = null!;

    public Speaker? collectSound { get; init; }

    public void Initialize(
        IntVariable variable,
        int resourceAmount,
        ResourceTargetImage targetImage,
        AnimatedResourceEntityPool entityPool,
        Vector3 startingPosition)
    {
        (_intVariable, _resourceAmount) = (variable, resourceAmount);
        _owed = OwedReward.Of(variable, resourceAmount);
        TakeOff(targetImage, entityPool, startingPosition);
    }

    /// <param name="isSubstract">Books a debit, for a flight that will end in <see cref="OnMoveSequenceEndedSFSub"/>.</param>
    public void Initialize(
        SymbolicFloatVariable variable,
        SymbolicFloat resourceAmount,
        ResourceTargetImage targetImage,
        AnimatedResourceEntityPool entityPool,
        Vector3 startingPosition,
        bool isSubstract = false)
    {
        (symbolicFloatVariable, _resourceAmountSF) = (variable, resourceAmount);
        // The booking must have the same sign as the landing, or a save made in mid-flight would
        // count the amount the wrong way.
        _owed = OwedReward.Of(variable, resourceAmount, isSubstract);
        TakeOff(targetImage, entityPool, startingPosition);
    }

    public void OnMoveSequenceEnded()
    {
        // Claim is false when the end of a scene has already credited the amount; adding it again
        // would pay twice.
        if (_owed.Claim()) _intVariable.RuntimeValue += _resourceAmount;
        Land();
    }

    /// <summary>
    /// The new balance is worked out before the claim, and LandAt drops it if the claim fails.
    /// </summary>
    public void OnMoveSequenceEndedSF() => LandAt(symbolicFloatVariable.RuntimeValue + _resourceAmountSF);

    /// <summary>
    /// Subtraction stops at zero: a balance of 300 less 500 leaves 0.
    /// </summary>
    public void OnMoveSequenceEndedSFSub() => LandAt(symbolicFloatVariable.RuntimeValue - _resourceAmountSF);

    private void TakeOff(ResourceTargetImage targetImage, AnimatedResourceEntityPool pool, Vector3 start)
    {
        (_resourceTargetImage, _animatedResourceEntityPool) = (targetImage, pool);
        Node.SetParent(targetImage.Node);
        Node.Position = start with { Z = 0 };
        // Land undoes this, so the icon goes back to the pool at full scale.
        Node.LocalScale = Vector3.Zero;
    }

    private void LandAt(SymbolicFloat balance)
    {
        if (_owed.Claim()) symbolicFloatVariable.RuntimeValue = balance;
        HubLink.Current?.UpdateAllUpdateManagers();
        Land();
    }

    private void Land()
    {
        Node.LocalScale = Vector3.One;
        _animatedResourceEntityPool.Release(this);
        _resourceTargetImage.PlayFeedback();
    }
}
