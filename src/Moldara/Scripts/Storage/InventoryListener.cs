/*
 * Ties the two handlers of a subclass to an inventory's events in step with enabling and
 * disabling. What changes while it is disabled goes unreported and is not made up for later.
 */
using Kestrow.Moldara.Items;

namespace Kestrow.Moldara.Storage;

/// <summary>Hears of every item that joins or leaves an inventory, while enabled.</summary>
public abstract class InventoryListener : Component
{
    public required Inventory _inventory { get; init; }

    protected abstract void OnItemAdded(Item item, int count);

    protected abstract void OnItemRemoved(Item item, int count);

    protected override void OnEnabled()
    {
        _inventory.ItemAdded += OnItemAdded;
        _inventory.ItemRemoved += OnItemRemoved;
    }

    protected override void OnDisabled()
    {
        _inventory.ItemAdded -= OnItemAdded;
        _inventory.ItemRemoved -= OnItemRemoved;
    }
}
