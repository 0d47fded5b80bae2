using Kestrow.Moldara.Items;

namespace Kestrow.Moldara.Storage;

/// <summary>Puts one item of the scene into an inventory at the start.</summary>
public sealed class FeedInventoryOneTime : Component
{
    public required Inventory _inventory { get; init; }

    public required Item _item { get; init; }

    protected override void OnStart() => _inventory.Add(_item);
}
