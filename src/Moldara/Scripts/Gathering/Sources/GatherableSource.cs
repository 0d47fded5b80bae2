using Kestrow.Moldara.Helpers;
using Kestrow.Moldara.Items;

namespace Kestrow.Moldara.Gathering;

/// <summary>A tree, a rock or the like: drops items as it is hit, and grows back unless it is single-use.</summary>
public sealed class GatherableSource : Component
{
    private const float DropJumpPower = 2;
    private const float DropJumpDuration = 0.3f;

    private readonly List<Item> _instantiatedItems = [];
    private int _currentHitPoint;
    private bool _dropsArePromised;

    /// <summary>Hands over the list of uncollected drops itself. The listener collects them and empties it.</summary>
    public event Action<List<Item>>? GatheredItemInstantiated;

    public required GatherableDefinition GatherableDefinition { get; init; }

    public required Node _visualTransform { get; init; }

    public bool _destroyAfterGathered { get; init; }

    public bool Depleted { get; private set; }

    public void TakeHit(int amount)
    {
        var kind = GatherableDefinition;
        if (_currentHitPoint == kind.MaxHitPoint) return;

        var damage = Math.Clamp(_currentHitPoint + amount, 0, kind.MaxHitPoint);
        var dropped = kind.Gather(_currentHitPoint, damage, out var reward);
        if (dropped) Drop(reward);
        if (kind.UseFeedbacks) (dropped ? kind.ItemSpawnedFeedback : kind.TakeHitFeedback)?.Play(_visualTransform);

        _currentHitPoint = damage;
        if (damage != kind.MaxHitPoint) return;

        Depleted = true;
        TweenHelper.DisappearSlowly(_visualTransform, kind.DisappearingDuration, OnDisappeared);
    }

    // A single-use node is gone before its last drops are picked up, so those that a gatherer is coming for must stay.
    protected override void OnDestroyed()
    {
        if (!_dropsArePromised) _instantiatedItems.ForEach(item => item.Node.Destroy());
    }

    private void Drop(GatherableReward reward)
    {
        for (var i = 0; i < reward.Amount; i++)
        {
            var item = reward.ItemPool.Get();
            item.Node.Position = Node.Position;
            _instantiatedItems.Add(item);
            var landing = Node.Position + RandomDirection() * GatherableDefinition.ItemSpawnRadius;
            TweenHelper.Jump(item.Node, landing, DropJumpPower, 1, DropJumpDuration);
        }

        _dropsArePromised = GatheredItemInstantiated is not null;
        GatheredItemInstantiated?.Invoke(_instantiatedItems);
    }

    private static Vector3 RandomDirection()
    {
        var point = Dice.InUnitCircle();
        return new Vector3(point.X, 0, point.Y).Direction();
    }

    private void OnDisappeared()
    {
        _visualTransform.IsActive = false;
        if (_destroyAfterGathered) Node.Destroy();
        else TweenHelper.DelayedCall(GatherableDefinition.IdleDuration, GrowBack);
    }

    private void GrowBack()
    {
        if (IsDestroyed) return;

        TweenHelper.ShowSlowly(_visualTransform, Vector3.One, GatherableDefinition.ReappearDuration, () =>
        {
            Depleted = false;
            _currentHitPoint = 0;
        });
    }
}
