/*
 * Serves ready visitors from one stock and one shared timer, which rests while the stock is empty
 * and restarts only after a transfer.
 */
using Kestrow.Moldara.Storage;

namespace Kestrow.Moldara.Interactables;

/// <summary>Hands a station's stock to its visitors, one item a period.</summary>
public sealed class InventoryFeederTriggerArea : InventoryTriggerArea
{
    public required Inventory _inventory { get; init; }

    public required Timer _timer { get; init; }

    protected override void Serve(Inventory visitor)
    {
        if (_inventory.IsEmpty || !_timer.IsCompletedElseTick()) return;

        // Visible items go first; the invisible compartment is tried when the visitor's visible
        // one is full or no visible item came out.
        if ((!visitor.IsVisibleFull && _inventory.TryRemoveLastVisibleItem(out var item))
            || (!visitor.IsInvisibleFull && _inventory.TryRemoveLastInvisibleItem(out item)))
        {
            visitor.Add(item);
            _timer.SetZero();
        }
    }
}
