/*
 * Gives each item the grid slot of its index in Items and takes the grid's capacity as the limit.
 * Adding uses the next free index; removing moves the remaining items so that indexes and slots
 * match again.
 */
using Kestrow.Moldara.Helpers;
using Kestrow.Moldara.Interactables;
using Kestrow.Moldara.Items;

namespace Kestrow.Moldara.Storage;

/// <summary>Items stacked in a grid.</summary>
public sealed class InventoryVisible : InventoryBase
{
    private const float RestackDuration = 0.1f;

    public required RowColumnHeight _rowColumnHeight { get; set; }

    public void SetCapacity(RowColumnHeight rowColumnHeight) => _rowColumnHeight = rowColumnHeight;

    public override bool IsFull() => Count >= _rowColumnHeight.GetCapacity();

    protected override void OnAdding(Item item) => JumpIn(item, ZenthoHelper.GetPoint(Count, _rowColumnHeight));

    protected override void OnRemoved(Item item)
    {
        // With A, B and C stacked and A removed, B moves to slot 0 and C to slot 1.
        for (var i = 0; i < Count; i++)
        {
            TweenHelper.KillAllTweens(Items[i].Node);
            TweenHelper.LocalMove(Items[i].Node, ZenthoHelper.GetPoint(i, _rowColumnHeight), RestackDuration);
        }
    }
}
