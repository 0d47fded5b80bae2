using Kestrow.Moldara.Interactables;
using Kestrow.Moldara.Storage;

namespace Varnholt.Content.Pieces;

public static class Inventories
{
    /// <summary>An inventory on a node, whose stack stands at a local point.</summary>
    /// <param name="pocketSize">How many items it holds out of sight.</param>
    public static Inventory AddInventory(this Node node, Vector3 stackAt, RowColumnHeight layout, int pocketSize = 0)
    {
        var stack = node.Child("Stack", stackAt);
        return node.Add(new Inventory
        {
            _inventoryVisible = new() { StackingPoint = stack, _rowColumnHeight = layout },
            _inventoryInvisible = new() { StackingPoint = stack, _capacity = pocketSize },
        });
    }

    /// <summary>The inventory of a figure, who carries a tower of items on the back.</summary>
    public static Inventory AddBackpack(this Node carrier, int height, int pocketSize = 0) =>
        carrier.AddInventory(new Vector3(0, 0.45f, -0.48f), new RowColumnHeight(1, 1, height, 0, 0, 0.3f), pocketSize);
}
