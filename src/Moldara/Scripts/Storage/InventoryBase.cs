/*
 * Holds the items of one compartment and keeps their scene nodes in step with the list. Add lets
 * the subclass place the node through OnAdding and then appends; Remove drops the item, frees its
 * node and lets the subclass react in OnRemoved. Both Try methods go through TryRemoveAt and so
 * through Remove. Nothing here tests IsFull on adding, so that is left to the caller.
 */
using System.Diagnostics.CodeAnalysis;
using Kestrow.Moldara.Helpers;
using Kestrow.Moldara.Items;

namespace Kestrow.Moldara.Storage;

/// <summary>One of an inventory's two compartments.</summary>
public abstract class InventoryBase
{
    private const float PickUpJumpPower = 2;

    public required Node StackingPoint { get; init; }

    public float PickUpDuration { get; init; } = 0.3f;

    /// <summary>In the order they were added.</summary>
    public List<Item> Items { get; } = [];

    public int Count => Items.Count;

    public bool IsEmpty() => Count == 0;

    public abstract bool IsFull();

    public void Add(Item item)
    {
        // Runs before the append, so Count is still the new item's index: 0 for the first.
        OnAdding(item);
        Items.Add(item);
    }

    public void Remove(Item item)
    {
        Items.Remove(item);
        item.Node.SetParent(null);
        item.Node.IsActive = true;
        // Called last, when Items no longer holds the item and the later indexes have closed up.
        OnRemoved(item);
    }

    /// <summary>Finds the most recently added item of a kind.</summary>
    public bool Contains(ItemDefinition definition, [NotNullWhen(true)] out Item? item)
    {
        for (var i = Count - 1; i >= 0; i--)
        {
            item = Items[i];
            if (item.Definition == definition) return true;
        }

        item = null;
        return false;
    }

    /// <summary>
    /// On an empty inventory the index is -1, which TryRemoveAt turns into null and false.
    /// </summary>
    public bool TryRemoveLast([NotNullWhen(true)] out Item? item) => TryRemoveAt(Count - 1, out item);

    public bool TryRemoveRandom([NotNullWhen(true)] out Item? item) =>
        TryRemoveAt(IsEmpty() ? -1 : Dice.Whole(0, Count), out item);

    protected abstract void OnAdding(Item item);

    protected virtual void OnRemoved(Item item)
    {
    }

    protected void JumpIn(Item item, Vector3 slot)
    {
        TweenHelper.KillAllTweens(item.Node);
        item.Node.SetParent(StackingPoint);
        TweenHelper.LocalJumpAndRotate(item.Node, slot, Vector3.Zero, PickUpJumpPower, PickUpDuration);
    }

    private bool TryRemoveAt(int index, [NotNullWhen(true)] out Item? item)
    {
        item = index < 0 ? null : Items[index];
        if (item is not null) Remove(item);
        return item is not null;
    }
}
