/*
 * Moves items from visitors into the output inventory, with quotas and a timer shared by all
 * visitors. The base class calls Serve each frame for a ready visitor; the first listed kind that
 * has quota left and is carried is taken.
 */
using Kestrow.Moldara.Items;
using Kestrow.Moldara.Storage;

namespace Kestrow.Moldara.Interactables;

/// <summary>Takes listed kinds from its visitors, one item a period.</summary>
public sealed class InventoryCollectorTriggerArea : InventoryTriggerArea
{
    private ItemDefinitionCountPair[] _currentItemsToCollect = [];

    /// <summary>In priority order, each with its count per cycle. A count below 1 is unlimited.</summary>
    public required ItemDefinitionCountPair[] _itemsToCollect { get; init; }

    public required Timer _collectingIntervalTimer { get; init; }

    public required Inventory _outputInventory { get; init; }

    /// <summary>
    /// Works on a separate array, so the configured counts survive to refill it.
    /// </summary>
    protected override void OnWake() => _currentItemsToCollect = [.. _itemsToCollect];

    protected override void OnVisitorLeft() => _collectingIntervalTimer.SetZero();

    protected override void Serve(Inventory visitor)
    {
        // Returns before the tick, so the timer stands still while nothing can be stored.
        if (_currentItemsToCollect.Length == 0 || _outputInventory.IsVisibleFull) return;
        if (!_collectingIntervalTimer.IsCompletedElseTick()) return;

        for (var i = 0; i < _currentItemsToCollect.Length; i++)
        {
            ref var left = ref _currentItemsToCollect[i];
            var quotaIsUsedUp = _itemsToCollect[i].Count >= 1 && left.Count <= 0;
            if (quotaIsUsedUp || !visitor.TryRemove(left.ItemDefinition, out var item)) continue;

            left.Count--;
            _outputInventory.Add(item);
            // Reset only after a transfer: a visitor with nothing suitable leaves the timer
            // complete, and the next frame tries again.
            _collectingIntervalTimer.SetZero();
            // The cycle restarts only when all quotas are spent. With A at 2 and B at 1, a third A
            // is refused until a B arrives. Unlimited kinds never hold it up.
            if (Array.TrueForAll(_currentItemsToCollect, pair => pair.Count <= 0))
                _itemsToCollect.CopyTo(_currentItemsToCollect, 0);
            return;
        }
    }
}
