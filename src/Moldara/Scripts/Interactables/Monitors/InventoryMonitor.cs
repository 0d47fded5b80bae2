/*
 * Listens to an inventory and writes each reported count to the entry at the same index as the
 * item's kind.
 */
using Kestrow.Moldara.Helpers;
using Kestrow.Moldara.Items;
using Kestrow.Moldara.Storage;

namespace Kestrow.Moldara.Interactables;

/// <summary>Shows a count for each listed kind. The count is a whole compartment's, so each should hold one kind.</summary>
public sealed class InventoryMonitor : InventoryListener
{
    public required MonitorEntrySpriteText[] _monitorEntry { get; init; }

    public required ItemDefinition[] _itemDefinitions { get; init; }

    protected override void OnWake()
    {
        // The two arrays are parallel and must have equal lengths, or an index runs out of range
        // here or in Show.
        for (var i = 0; i < _monitorEntry.Length; i++) _monitorEntry[i].Initialize(_itemDefinitions[i].Sprite, "0");
    }

    protected override void OnItemAdded(Item item, int count) => Show(item.Definition, count);

    protected override void OnItemRemoved(Item item, int count) => Show(item.Definition, count);

    private void Show(ItemDefinition kind, int count)
    {
        for (var i = 0; i < _itemDefinitions.Length; i++)
        {
            // The loop goes on after a match, so a kind listed twice updates both entries; an
            // unlisted kind changes nothing.
            if (_itemDefinitions[i] == kind) _monitorEntry[i].SetText(Digits.Of(count));
        }
    }
}
