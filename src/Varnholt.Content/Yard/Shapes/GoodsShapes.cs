/*
 * Builds the meshes of the goods and hand tools. Each property builds its mesh on the first read
 * and keeps it in its backing field, so later readers share one mesh and must not alter it for
 * themselves. AddTyre is kept apart as a builder step, because the tyre skip heaps the same tyre
 * into its own mesh.
 */
using Varnholt.Content.Models;

namespace Varnholt.Content.Yard;

/// <summary>What is carried about the yard. Goods stand on their origin, and stack about 0.3 apart.</summary>
internal static class GoodsShapes
{
    public static readonly Colour Rubber = Colour.FromHex(0x454B72);

    /// <summary>
    /// The wooden core is thinner than the bark but 0.02 longer at each end, so it shows as a pale
    /// cut face.
    /// </summary>
    public static Mesh Log => field ??= new MeshBuilder()
        .Cylinder(new(-0.35f, 0.16f, 0), new(0.35f, 0.16f, 0), 0.16f, Palette.Bark.Shaded(1.15f), 8)
        .Cylinder(new(-0.37f, 0.16f, 0), new(0.37f, 0.16f, 0), 0.12f, Palette.Wood, 8)
        .Build();

    public static Mesh Stone => field ??= new MeshBuilder()
        .RoundedBox(new(0, 0.14f, 0), new(0.54f, 0.28f, 0.38f), 0.08f, Palette.Steel)
        .Build();

    /// <summary>
    /// Stands on its point and is widest, at 0.22, where the two cones meet at height 0.26.
    /// </summary>
    public static Mesh Gem => field ??= new MeshBuilder()
        .Cone(new(0, 0.26f, 0), Vector3.Zero, 0.22f, 0, Palette.Xp, 6)
        .Cone(new(0, 0.26f, 0), new(0, 0.38f, 0), 0.22f, 0.13f, Palette.Xp.Shaded(1.25f), 6)
        .Build();

    public static Mesh Tyre => field ??= new MeshBuilder().AddTyre(Vector3.Zero).Build();

    public static Mesh Basketball => field ??= new MeshBuilder().AddBall(Vector3.UnitY * 0.26f, 0.26f).Build();

    /// <summary>
    /// The lathe's points are radius and height. The last one returns to the axis at 0.42, below
    /// the rim at 0.52, which hollows the cup.
    /// </summary>
    public static Mesh Trophy => field ??= new MeshBuilder()
        .RoundedBox(new(0, 0.05f, 0), new(0.34f, 0.1f, 0.34f), 0.03f, Palette.Bark)
        .Lathe(Vector3.Zero, Palette.Gold, 10,
            new(0.12f, 0.1f), new(0.04f, 0.2f), new(0.17f, 0.3f), new(0.22f, 0.52f), new(0, 0.42f))
        .BothSides(side => side.Capsule(new(0.16f, 0.3f, 0), new(0.29f, 0.46f, 0), 0.035f, Palette.Gold, 5))
        .Build();

    public static Mesh Hatchet => field ??= Handle()
        .RoundedBox(new(0, 0.58f, 0.08f), new(0.08f, 0.18f, 0.28f), 0.02f, Palette.Opponent)
        .RoundedBox(new(0, 0.58f, 0.24f), new(0.05f, 0.26f, 0.1f), 0.02f, Palette.Free)
        .Build();

    public static Mesh Pickaxe => field ??= Handle()
        .Sphere(new(0, 0.62f, 0), 0.09f, Palette.Gold, 8)
        .Cone(new(0, 0.63f, 0), new(0, 0.5f, 0.42f), 0.08f, 0, Palette.Gold, 6)
        .Cone(new(0, 0.63f, 0), new(0, 0.5f, -0.42f), 0.08f, 0, Palette.Gold, 6)
        .Build();

    /// <summary>
    /// The steel band's radius of 0.34 just clears the rubber, which reaches 0.2 + 0.135 = 0.335.
    /// </summary>
    public static MeshBuilder AddTyre(this MeshBuilder shapes, Vector3 at) => shapes
        .Torus(at + Vector3.UnitY * 0.14f, 0.2f, 0.135f, Rubber, 12, 6)
        .Cylinder(at + Vector3.UnitY * 0.115f, at + Vector3.UnitY * 0.165f, 0.34f, Palette.Steel, 12)
        .Cylinder(at + Vector3.UnitY * 0.06f, at + Vector3.UnitY * 0.26f, 0.14f, Palette.Free, 10);

    /// <summary>
    /// Returns a fresh builder for each tool, so one tool's head never ends up in the other's mesh.
    /// </summary>
    private static MeshBuilder Handle() =>
        new MeshBuilder().Capsule(new(0, -0.1f, 0), new(0, 0.66f, 0), 0.04f, Palette.Timber, 6);
}
