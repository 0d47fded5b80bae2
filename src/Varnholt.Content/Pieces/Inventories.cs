using Kestrow.Moldara.Interactables;
using Kestrow.Moldara.Storage;
using Varnholt.Content.Models;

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

    /// <summary>A figure balances its load on the head: on the back it would hide the figure from the camera.</summary>
    public static Inventory AddHeadLoad(this Node carrier, int height, int pocketSize = 0) =>
        carrier.AddInventory(Vector3.UnitY * Figure.Height, new RowColumnHeight(1, 1, height, 0, 0, 0.3f), pocketSize);
}
