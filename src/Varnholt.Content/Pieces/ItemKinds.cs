/*
 * Builds item definitions along with the pools that supply their items, and the mesh of the star.
 * Of makes the definition first and then its pool, whose factory calls NewItem for a node with a
 * mesh, a speaker and an item. The definition, its pool and the pool's items share one kind
 * object.
 */
using Kestrow.Moldara.Data.Variables;
using Kestrow.Moldara.Items;
using Kestrow.Moldara.Pools;
using Varnholt.Content.Audio;
using Varnholt.Content.Models;

namespace Varnholt.Content.Pieces;

/// <summary>What can be carried, stacked and paid into a pad.</summary>
public static class ItemKinds
{
    private const int PoolSize = 30;

    /// <summary>A plump star that leans back to face the camera.</summary>
    public static Mesh StarMesh => field ??= MeshBuilder.Make(shapes =>
    {
        // Lasts until the lambda ends, so both slabs take the same lift and lean.
        using var leaning = shapes.At(new Vector3(0, 0.35f, 0), new Vector3(40, 0, 0));
        shapes.Slab(Vector3.Zero, 0.1f, Palette.Gold, MeshBuilder.StarOutline(0.36f));
        shapes.Slab(Vector3.Zero, 0.18f, Palette.Lamplight, MeshBuilder.StarOutline(0.2f));
    });

    /// <summary>A kind of item, with a pool of its own.</summary>
    public static ItemDefinition Of(Sprite icon, Mesh mesh, IntVariable? owned = null, bool visible = false, int sellValue = 0)
    {
        var kind = new ItemDefinition
        {
            Variable = owned,
            Visible = visible,
            Sellable = sellValue > 0,
            SellValue = sellValue,
            HasSprite = true,
            Sprite = icon,
        };
        // Set after the definition exists, because the pool and its factory both hold a reference
        // to it.
        kind.Pool = new ItemPool
        {
            ItemDefinition = kind,
            MaxSize = PoolSize,
            Behaviour = new(() => NewItem(kind, icon.Name, mesh)),
        };
        return kind;
    }

    private static Item NewItem(ItemDefinition kind, string name, Mesh mesh)
    {
        var node = new Node(name);
        node.Add(new MeshView(mesh));
        return node.Add(new Item { _definition = kind, spendSound = node.Add(new Speaker(Sounds.Spend)) });
    }
}
