/*
 * Sends each added item to the stacking point and shrinks it on the way; the capacity is a plain
 * count.
 */
using Kestrow.Moldara.Helpers;
using Kestrow.Moldara.Items;

namespace Kestrow.Moldara.Storage;

/// <summary>Items that shrink away and are only counted.</summary>
public sealed class InventoryInvisible : InventoryBase
{
    public required int _capacity { get; set; }

    public void SetCapacity(int capacity) => _capacity = capacity;

    public override bool IsFull() => Count >= _capacity;

    protected override void OnAdding(Item item)
    {
        // Must come first, since JumpIn kills the node's tweens and would end the shrinking.
        JumpIn(item, Vector3.Zero);
        TweenHelper.ScaleDownSlowlyInBack(item.Node, PickUpDuration);
    }
}
