/*
 * Each update looks for the first sellable kind in stock and, once the timer is complete, sends
 * one such item jumping to the selling point. When it lands, Sell releases it and the subclass's
 * Pay credits its value.
 */
using Kestrow.Moldara.Helpers;
using Kestrow.Moldara.Items;
using Kestrow.Moldara.Storage;
using Timer = Kestrow.Moldara.Interactables.Timer;

namespace Kestrow.Moldara.Processors.Sellers;

/// <summary>Turns the items of its inventory into money, one a period.</summary>
public abstract class Seller<TDefinition> : Component where TDefinition : SellerDefinition
{
    public required TDefinition _definition { get; init; }

    public required Inventory _inventory { get; init; }

    public required Timer _timer { get; init; }

    public required Node _sellingPoint { get; init; }

    protected Camera _camera { get; private set; } = null!;

    /// <summary>Pays for an item that has just gone back to its pool.</summary>
    protected abstract void Pay(Item item);

    protected override void OnStart() => _camera = Camera.Main!;

    protected override void OnUpdate()
    {
        foreach (var kind in _definition.SellableItemDefinitions)
        {
            // A kind lower in the order gets its turn only while those above it are out of stock.
            // With nothing to sell, the timer does not advance.
            if (!_inventory.Contains(kind, out var item)) continue;

            if (_timer.IsCompletedElseTick()) SendToSellingPoint(item);
            return;
        }
    }

    private void SendToSellingPoint(Item item)
    {
        // Taken out before the jump, so the next update cannot sell the same item again.
        _inventory.Remove(item);
        TweenHelper.KillAllTweens(item.Node);
        TweenHelper.Jump(
            item.Node, _sellingPoint.Position, _definition.JumpHeight, 1, _definition.JumpDuration, () => Sell(item));
        // The period restarts at take-off, so several items can be in the air if the jump outlasts
        // it.
        _timer.SetZero();
    }

    private void Sell(Item item)
    {
        item.ReleaseToPool();
        Pay(item);
    }
}
