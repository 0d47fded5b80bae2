/*
 * Fronts two compartments, one for items carried in sight and one for the rest. PlaceOf chooses
 * between them by the definition's Visible flag, while methods with Visible or Invisible in their
 * name go straight to one. Changes are made in the compartment first and announced afterwards, so
 * listeners receive the new count. Interactable is answered by a component on the same node, if it
 * has one.
 */
using System.Diagnostics.CodeAnalysis;
using Kestrow.Moldara.Interactables;
using Kestrow.Moldara.Items;

namespace Kestrow.Moldara.Storage;

/// <summary>What a carrier or a station holds. Adding never tests for room: callers do.</summary>
public sealed class Inventory : Component
{
    /// <summary>
    /// Stands until OnWake, and afterwards too if the node has no IInteractor.
    /// </summary>
    private IInteractor _interactor = new AlwaysEnableInteraction();

    /// <summary>The item, and the new count of the compartment it joined.</summary>
    public event Action<Item, int>? ItemAdded;

    /// <summary>The item, and the new count of the compartment it left. Random removals are not announced.</summary>
    public event Action<Item, int>? ItemRemoved;

    public required InventoryInvisible _inventoryInvisible { get; init; }

    public required InventoryVisible _inventoryVisible { get; init; }

    public bool Interactable => _interactor.Interactable;

    public bool IsEmpty => IsVisibleEmpty && IsInvisibleEmpty;

    /// <summary>
    /// Needs both compartments full; to learn whether a given kind fits, use CanAdd.
    /// </summary>
    public bool IsFull => IsVisibleFull && IsInvisibleFull;

    public bool IsVisibleEmpty => _inventoryVisible.IsEmpty();

    public bool IsInvisibleEmpty => _inventoryInvisible.IsEmpty();

    public bool IsVisibleFull => _inventoryVisible.IsFull();

    public bool IsInvisibleFull => _inventoryInvisible.IsFull();

    public bool CanAdd(ItemDefinition definition) => !PlaceOf(definition).IsFull();

    public void Add(Item item) => AddTo(PlaceOf(item.Definition), item);

    /// <summary>
    /// Ignores the definition's Visible, whereas Contains and Remove look in the compartment that
    /// Visible points to.
    /// </summary>
    public void AddVisible(Item item) => AddTo(_inventoryVisible, item);

    public void AddInvisible(Item item) => AddTo(_inventoryInvisible, item);

    public bool Contains(ItemDefinition definition, [NotNullWhen(true)] out Item? item) =>
        PlaceOf(definition).Contains(definition, out item);

    public void Remove(Item item)
    {
        var place = PlaceOf(item.Definition);
        place.Remove(item);
        // The count is read after the removal: taking one of three items reports 2.
        ItemRemoved?.Invoke(item, place.Count);
    }

    /// <summary>
    /// Leaves the inventory unchanged and raises no event if the kind is absent.
    /// </summary>
    public bool TryRemove(ItemDefinition definition, [NotNullWhen(true)] out Item? item)
    {
        if (!Contains(definition, out item)) return false;

        Remove(item);
        return true;
    }

    public bool TryRemoveLastVisibleItem([NotNullWhen(true)] out Item? item) => TryRemoveLast(_inventoryVisible, out item);

    public bool TryRemoveLastInvisibleItem([NotNullWhen(true)] out Item? item) => TryRemoveLast(_inventoryInvisible, out item);

    public bool TryRemoveRandomVisibleItem([NotNullWhen(true)] out Item? item) => _inventoryVisible.TryRemoveRandom(out item);

    public bool TryRemoveRandomInvisibleItem([NotNullWhen(true)] out Item? item) => _inventoryInvisible.TryRemoveRandom(out item);

    public bool TryRemoveRandomItem([NotNullWhen(true)] out Item? item)
    {
        // Chance decides only if both compartments hold something, and it weighs compartments, not
        // items: one visible item against nine invisible ones is still about an even draw. If just
        // one has items, that one is used; if both are empty, the invisible one is asked.
        var invisible = IsVisibleEmpty || (!IsInvisibleEmpty && Dice.Fraction() > 0.5f);
        return invisible ? TryRemoveRandomInvisibleItem(out item) : TryRemoveRandomVisibleItem(out item);
    }

    public void SetVisibleCapacity(RowColumnHeight rowColumnHeight) => _inventoryVisible.SetCapacity(rowColumnHeight);

    public void SetInvisibleCapacity(int capacity) => _inventoryInvisible.SetCapacity(capacity);

    /// <summary>
    /// Keeps the default when the node has no IInteractor, so _interactor is never null.
    /// </summary>
    protected override void OnWake() => _interactor = Node.Get<IInteractor>() ?? _interactor;

    private InventoryBase PlaceOf(ItemDefinition definition) => definition.Visible ? _inventoryVisible : _inventoryInvisible;

    private void AddTo(InventoryBase place, Item item)
    {
        place.Add(item);
        ItemAdded?.Invoke(item, place.Count);
    }

    /// <summary>
    /// Works on the compartment it is given, without PlaceOf, so the count announced belongs to the
    /// one the item really left.
    /// </summary>
    private bool TryRemoveLast(InventoryBase place, [NotNullWhen(true)] out Item? item)
    {
        if (!place.TryRemoveLast(out item)) return false;

        ItemRemoved?.Invoke(item, place.Count);
        return true;
    }
}
