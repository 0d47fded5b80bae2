/*
 * Holds the yard's root, assets and walkable floor while the stations are added, and builds the
 * parts they share. Block reserves ground, Prop puts a mesh on it, and Table puts an inventory on
 * a prop. Pad lays a trigger square before a station; Collector and Feeder turn such a pad into a
 * way onto a table or off it.
 */
using Kestrow.Moldara.Interactables;
using Kestrow.Moldara.Items;
using Kestrow.Moldara.Storage;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;
using Varnholt.Content.Pieces;
using Timer = Kestrow.Moldara.Interactables.Timer;

namespace Varnholt.Content.Yard;

/// <summary>The yard while it is being built, and the fittings that its stations have in common.</summary>
internal sealed class YardSite(Node root, YardAssets assets)
{
    public const float CameraPitch = 50;
    public const float TableHeight = 0.5f;

    private const float PadSize = 1.7f;
    /// <summary>
    /// The plate is 1.7 units wide and laid out as 140 pixels, about 82 to the unit. Captions and
    /// icons are placed in these pixels.
    /// </summary>
    private const float PadPixels = 140;
    private const float HandOverPeriod = 0.12f;
    private const float WallHeight = 3;

    public Node Root => root;

    public YardAssets Assets => assets;

    public WalkableFloor Floor { get; } = root.Add(new WalkableFloor());

    /// <summary>Keeps the avatar and the workers off a rectangle of ground.</summary>
    public Node Block(Vector3 centre, float width, float depth)
    {
        // The obstacle gets these coordinates by value, so moving the block's node later does not
        // move it.
        Floor.Add(Obstacle.Rectangle(centre, new Vector2(width, depth)));
        var block = root.Child("Block", centre);
        // Raised by half its height, so that it reaches from the ground at 0 up to 3.
        block.Add(new BlockCollider(new Vector3(width, WallHeight, depth)) { Centre = Vector3.UnitY * WallHeight / 2 });
        return block;
    }

    /// <summary>A solid thing, on a square of ground of the given side.</summary>
    public Node Prop(string name, Vector3 at, Mesh mesh, float side = 1.7f)
    {
        var prop = Block(at, side, side);
        // Replaces the name given by Block. It can be seen in play: AddTransformer writes the
        // machine's name on its sign.
        prop.Name = name;
        prop.Add(new SeeThroughProp(prop.Add(new MeshView(mesh))));
        return prop;
    }

    /// <summary>A low table that holds four stacks.</summary>
    public Inventory Table(string name, Vector3 at, int layers, float layerHeight = 0.3f, int pocketSize = 0) =>
        Prop(name, at, StationShapes.Table)
            .AddInventory(Vector3.UnitY * TableHeight, new RowColumnHeight(2, 2, layers, 0.7f, 0.78f, layerHeight), pocketSize);

    /// <summary>The trigger square before a station.</summary>
    public Node Pad(Vector3 station, string caption, Sprite icon, Colour colour)
    {
        var pad = root.Child(caption + " pad", station + YardMap.ToPad);
        // The trigger is 1.5 wide on a plate of 1.7, so it begins 0.1 inside the visible edge.
        pad.Add(PayPads.Range(PadSize - 0.2f, PadSize - 0.2f));
        var face = pad.AddFloorPlate(PadSize, PadPixels, colour);
        face.AddTitle(caption, 38, At.Centre(0, -38, PadPixels - 20, 48));
        face.AddIcon(icon, At.Centre(0, 22, 64, 64));
        return pad;
    }

    public void Collector(Inventory table, string caption, params ItemDefinitionCountPair[] takes)
    {
        var pad = Pad(table.Node.Position, caption, Sprites.UpArrow, Palette.Player);
        pad.Add(new InventoryCollectorTriggerArea
        {
            _itemsToCollect = takes,
            _collectingIntervalTimer = pad.Add(new Timer { _duration = HandOverPeriod }),
            _outputInventory = table,
        });
    }

    /// <summary>
    /// The kind only supplies the pad's icon and must have a sprite. The trigger area is given the
    /// table alone, not the kind.
    /// </summary>
    public void Feeder(Inventory table, ItemDefinition kind)
    {
        var pad = Pad(table.Node.Position, "Take", kind.Sprite!, Palette.Teal);
        pad.Add(new InventoryFeederTriggerArea
        {
            _inventory = table,
            _timer = pad.Add(new Timer { _duration = HandOverPeriod }),
        });
    }
}
