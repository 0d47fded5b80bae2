/*
 * Adds two sliding door leaves to a shop's building. They hang on a rail outside the models of the
 * levels, so the same door nodes serve each look; the constructor builds them, OnWake attaches the
 * rail, and the first look shown makes it visible. Code that opens the doors moves LeftDoor and
 * RightDoor in the rail's own units.
 */
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Looks;

/// <summary>A shop's looks, and the sliding doors that they share.</summary>
public sealed class ShopLook : BuildingLook
{
    // The doors slide between fixed local positions, so their rail is shifted and scaled until those fit the doorway.
    private const float RightClosed = -5.065283f;
    private const float LeftClosed = -0.7166443f;
    private const float Travel = 2.05f;
    private const float LeafWidth = ShopPlan.DoorWidth / 2;
    /// <summary>
    /// A slide of 2.05 on the rail becomes one leaf width, 0.85, in the site: a scale of about
    /// 0.415.
    /// </summary>
    private const float RailScale = LeafWidth / Travel;

    /// <summary>
    /// The half turn reverses the rail's x axis, so adding the scaled midpoint of the closed
    /// positions, about -2.89, brings that midpoint to the door's centre at x = 1.6.
    /// </summary>
    private readonly Node _rail = new("Doors")
    {
        LocalPosition = ShopPlan.Door + Vector3.UnitX * ((RightClosed + LeftClosed) / 2 * RailScale),
        LocalAngles = new Vector3(0, 180, 0),
        LocalScale = new Vector3(RailScale),
        IsActive = false,
    };

    public ShopLook(Theme theme) : base(SiteKind.Shop, theme)
    {
        LeftDoor = AddDoor("Left door", LeftClosed, 1);
        RightDoor = AddDoor("Right door", RightClosed, -1);
    }

    public Node LeftDoor { get; }

    public Node RightDoor { get; }

    /// <summary>
    /// Made on first use and then shared by all shops, which works because a leaf takes nothing
    /// from the theme.
    /// </summary>
    private static Model Leaf => field ??= MakeLeaf();

    protected override void OnWake() => Node.Attach(_rail);

    protected override void OnShown(Node look) => _rail.IsActive = true;

    private Node AddDoor(string name, float closed, int side)
    {
        Node door = _rail.Child(name, Vector3.UnitX * closed), leaf = Leaf.AddTo(door, "Leaf");
        // Subtracting the closed position cancels the door node's own offset. The closed leaves
        // then centre on x = 1.175 and 2.025 and meet at 1.6.
        leaf.LocalPosition = Vector3.UnitX * ((RightClosed + LeftClosed) / 2 + side * Travel / 2 - closed);
        // Undoes the rail's scale, so that MakeLeaf can measure in site units.
        leaf.LocalScale = new Vector3(1 / RailScale);
        return door;
    }

    private static Model MakeLeaf()
    {
        // After the rail's half turn this depth points into the shop, which lets the leaves slide
        // behind the front wall.
        const float height = 1.45f, depth = -0.16f;
        var sketch = new Sketch();
        sketch.Glass.Box(new(0, height / 2, depth), new(LeafWidth - 0.1f, height, 0.03f), Palette.Glass.WithAlpha(0.5f));
        sketch.Flat.BothSides(side =>
            side.Box(new(LeafWidth / 2 - 0.04f, height / 2, depth), new(0.07f, height, 0.07f), Palette.White));
        foreach (float y in (ReadOnlySpan<float>)[0.06f, height / 2, height])
            sketch.Flat.Box(new(0, y, depth), new(LeafWidth - 0.02f, 0.08f, 0.08f), Palette.White);
        return new Model(sketch);
    }
}
