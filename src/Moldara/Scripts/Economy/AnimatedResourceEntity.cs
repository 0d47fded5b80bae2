using Kestrow.Moldara.Data.Symbols;
using Kestrow.Moldara.Data.Variables;
using Kestrow.Moldara.Pools;

namespace Kestrow.Moldara.Economy;

/// <summary>A flying icon. What it carries is owed from take-off, so a flight that is cut short loses nothing.</summary>
public sealed class AnimatedResourceEntity : Component
{
    private AnimatedResourceEntityPool _animatedResourceEntityPool = null!;
    private ResourceTargetImage _resourceTargetImage = null!;
    private OwedReward? _cargo;

    public Speaker? collectSound { get; init; }

    public void Initialize(
        IntVariable variable,
        int resourceAmount,
        ResourceTargetImage targetImage,
        AnimatedResourceEntityPool entityPool,
        Vector3 startingPosition) =>
        TakeOff(OwedReward.Of(variable, resourceAmount), targetImage, entityPool, startingPosition);

    public void Initialize(
        SymbolicFloatVariable variable,
        SymbolicFloat resourceAmount,
        ResourceTargetImage targetImage,
        AnimatedResourceEntityPool entityPool,
        Vector3 startingPosition,
        bool isSubstract = false) =>
        TakeOff(OwedReward.Of(variable, resourceAmount, isSubstract), targetImage, entityPool, startingPosition);

    public void OnMoveSequenceEnded() => Land(refreshRows: false);

    public void OnMoveSequenceEndedSF() => Land(refreshRows: true);

    /// <summary>The cargo knows that it is a debit, so this lands like any big number.</summary>
    public void OnMoveSequenceEndedSFSub() => OnMoveSequenceEndedSF();

    private void TakeOff(OwedReward cargo, ResourceTargetImage targetImage, AnimatedResourceEntityPool pool, Vector3 start)
    {
        (_cargo, _resourceTargetImage, _animatedResourceEntityPool) = (cargo, targetImage, pool);
        Node.SetParent(targetImage.Node);
        Node.Position = start with { Z = 0 };
        Node.LocalScale = Vector3.Zero;
    }

    private void Land(bool refreshRows)
    {
        _cargo?.Credit();
        if (refreshRows) HubLink.Current?.UpdateAllUpdateManagers();
        Node.LocalScale = Vector3.One;
        _animatedResourceEntityPool.Release(this);
        _resourceTargetImage.PlayFeedback();
    }
}
