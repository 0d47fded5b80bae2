/*
 * Builds the meshes of the stations, the gate and the portal, each once on first read and shared
 * after that. Moving parts, such as the chest's lid, the gate's door and the portal's swirl, are
 * meshes of their own, modelled around the point they turn on. The public points tell the code
 * that places nodes where such parts and targets belong, so a mesh and its point must be changed
 * together. Transforms opened with At last until the end of their block and affect only the shapes
 * added after them.
 */
using Varnholt.Content.Models;

namespace Varnholt.Content.Yard;

/// <summary>The yard's machines and furniture. Each stands on its origin and faces -z.</summary>
internal static class StationShapes
{
    /// <summary>Degrees back from upright, towards the camera's view.</summary>
    public const float PortalLean = 30;

    /// <summary>
    /// The hoop's mesh is drawn around this point, and the ball stall aims its sold balls just
    /// below it.
    /// </summary>
    public static readonly Vector3 StallRim = new(0, 2.1f, -0.5f);
    /// <summary>
    /// The top back edge of the chest: its box is 0.7 high and 0.9 deep, so the back lies at 0.45.
    /// </summary>
    public static readonly Vector3 ChestHinge = new(0, 0.7f, 0.45f);
    public static readonly Vector3 PortalCentre = new(0, 0.95f, 0.3f);

    public static Mesh Table => field ??= MeshBuilder.Make(shapes =>
    {
        // Four boards 0.39 deep, set 0.41 apart, leave gaps of 0.02. Each is 0.12 thick and
        // centred 0.06 below TableHeight, so goods put at that height rest on the wood.
        for (var i = 0; i < 4; i++)
            shapes.RoundedBox(
                new(0, YardSite.TableHeight - 0.06f, i * 0.41f - 0.615f), new(1.66f, 0.12f, 0.39f), 0.03f, Palette.Wood);
        shapes.BothSides(side => side.RoundedBox(new(0.62f, 0.2f, 0), new(0.2f, 0.4f, 1.5f), 0.03f, Palette.Timber));
    });

    /// <summary>
    /// The dark square lies 0.01 above the rim's top at 1.02 and passes for the inside. The lower
    /// tyres are partly sunk through it, and the last one lies on top of them.
    /// </summary>
    public static Mesh TyreSkip => field ??= new MeshBuilder()
        .RoundedBox(new(0, 0.5f, 0), new(1.6f, 0.9f, 1.6f), 0.1f, Palette.Teal)
        .RoundedBox(new(0, 0.95f, 0), new(1.74f, 0.14f, 1.74f), 0.05f, Palette.Free)
        .Rectangle(new(0, 1.03f, 0), 1.44f, 1.44f, Palette.Ink)
        .AddTyre(new(-0.35f, 1, -0.3f)).AddTyre(new(0.35f, 0.95f, -0.25f)).AddTyre(new(0.05f, 1, 0.35f)).AddTyre(new(0, 1.24f, 0))
        .Build();

    /// <summary>
    /// The hopper's profile turns back inwards at its top, from 0.68 to 0.58, to form a flat lip at
    /// height 1.7. The dark disc lies 0.01 below that and is 0.01 wider than the opening, so no gap
    /// shows around it.
    /// </summary>
    public static Mesh Press => field ??= new MeshBuilder()
        .RoundedBox(new(0, 0.12f, 0), new(1.8f, 0.24f, 1.7f), 0.06f, Palette.Slate)
        .RoundedBox(new(0, 0.7f, 0), new(1.6f, 1.1f, 1.5f), 0.18f, Palette.Opponent, fine: true)
        .Lathe(new(0, 1.2f, 0.2f), Palette.Steel, 12, new(0.35f, 0), new(0.68f, 0.5f), new(0.58f, 0.5f))
        .Disc(new(0, 1.69f, 0.2f), 0.59f, Palette.Ink, 12)
        .Cylinder(new(0, 0.72f, -0.7f), new(0, 0.72f, -0.8f), 0.38f, Palette.Free, 14)
        .AddBall(new(0, 0.72f, -0.72f), 0.28f)
        .BothSides(side => side.Sphere(new(0.58f, 1.26f, -0.52f), 0.1f, Palette.Gold, 6))
        .Build();

    /// <summary>
    /// The screen and the bar on it each stand a little further towards -z than what is behind
    /// them, at 0.275, 0.25 and 0.22, so none is buried.
    /// </summary>
    public static Mesh Bench => field ??= new MeshBuilder()
        .RoundedBox(new(0, 0.35f, 0), new(1.6f, 0.7f, 1.5f), 0.06f, Palette.Court)
        .RoundedBox(new(0, 0.77f, 0), new(1.8f, 0.16f, 1.7f), 0.05f, Palette.Free)
        .RoundedBox(new(0, 1.35f, 0.55f), new(1.5f, 1.1f, 0.55f), 0.2f, Palette.Player, fine: true)
        .RoundedBox(new(0, 1.3f, 0.28f), new(0.95f, 0.6f, 0.06f), 0.03f, Palette.Ink)
        .RoundedBox(new(0, 1.15f, 0.25f), new(0.75f, 0.2f, 0.06f), 0.03f, Palette.Ball)
        .Slab(new(0, 0.38f, -0.77f), 0.06f, Palette.Gold, MeshBuilder.StarOutline(0.24f))
        .Cylinder(new(0.45f, 1.85f, 0.55f), new(0.45f, 2.15f, 0.55f), 0.13f, Palette.Steel)
        .Build();

    public static Mesh Kiosk => field ??= MeshBuilder.Make(shapes =>
    {
        shapes.RoundedBox(new(0, 0.4f, 0), new(1.6f, 0.8f, 1.6f), 0.06f, Palette.Xp);
        shapes.RoundedBox(new(0, 0.85f, 0), new(1.74f, 0.12f, 1.74f), 0.04f, Palette.Free);
        shapes.RoundedBox(new(0.35f, 1.05f, -0.45f), new(0.55f, 0.3f, 0.45f), 0.06f, Palette.Gold);
        shapes.BothSides(side => side.Cylinder(new(0.75f, 0.9f, 0.7f), new(0.75f, 2.3f, 0.7f), 0.06f, Palette.Timber, 6));
        // Opened after the counter and posts, which must stay level. Only the awning's strips
        // below are tilted.
        using var slope = shapes.At(new Vector3(0, 2.2f, 0.4f), new Vector3(-18, 0, 0));
        // Strips 0.39 wide at steps of 0.38 overlap slightly. Even numbers from -2 to 2 take the
        // first colour, so both outer strips match.
        for (var i = -2; i <= 2; i++)
            shapes.RoundedBox(
                new(i * 0.38f, 0, 0), new(0.39f, 0.12f, 1.2f), 0.05f, i % 2 == 0 ? Palette.Opponent : Palette.White);
    });

    /// <summary>
    /// The net hangs from 0.05 below the rim and widens to 0.33 at its top, which keeps it inside
    /// the ring of 0.36.
    /// </summary>
    public static Mesh StallHoop => field ??= new MeshBuilder()
        .RoundedBox(new(0, 0.15f, 0), new(0.5f, 0.3f, 0.5f), 0.06f, Palette.Player)
        .Cylinder(Vector3.Zero, new(0, 2.3f, 0), 0.07f, Palette.Slate, 6)
        .RoundedBox(new(0, 2.45f, -0.08f), new(1.3f, 0.9f, 0.08f), 0.04f, Palette.White)
        .RoundedBox(new(0, 2.35f, -0.12f), new(0.56f, 0.42f, 0.04f), 0.02f, Palette.Player)
        .Torus(StallRim, 0.36f, 0.04f, Palette.Ball)
        .Cone(StallRim - Vector3.UnitY * 0.45f, StallRim - Vector3.UnitY * 0.05f, 0.2f, 0.33f, Palette.Free)
        .Build();

    public static Mesh Woodpile => field ??= MeshBuilder.Make(shapes =>
    {
        shapes.BothSides(side => side.RoundedBox(new(0.8f, 0.45f, 0), new(0.12f, 0.9f, 1.3f), 0.03f, Palette.Timber));
        var half = Vector3.UnitZ * 0.75f;
        for (var layer = 0; layer < 3; layer++)
        {
            // The layers hold four, three and two logs.
            for (var i = 0; i < 4 - layer; i++)
            {
                // Each layer shifts by half a log, so its logs lie in the hollows below: x starts
                // at -0.555, -0.37 and -0.185. The 2f matters, since whole-number division would
                // lose the shift of the middle layer.
                var middle = new Vector3((i + layer / 2f - 1.5f) * 0.37f, 0.18f + layer * 0.31f, 0);
                shapes.Cylinder(middle - half, middle + half, 0.18f, Palette.Bark.Shaded(1.15f), 8);
                // Only the -z end of the core is lengthened, as that is the end the camera sees.
                shapes.Cylinder(middle - half * 1.03f, middle + half, 0.135f, Palette.Wood, 8);
            }
        }
    });

    /// <summary>
    /// The roof's outline is given as x and y above the walls' top at 1.4, so the ridge is at 2.1.
    /// It overhangs the walls by 0.25 at the sides and 0.15 at front and back.
    /// </summary>
    public static Mesh Hut => field ??= new MeshBuilder()
        .RoundedBox(new(0, 0.7f, 0), new(1.6f, 1.4f, 1.6f), 0.05f, Palette.Wood)
        .Slab(new(0, 1.4f, 0), 1.9f, Palette.Ball, new(-1.05f, -0.05f), new(1.05f, -0.05f), new(0, 0.7f))
        .RoundedBox(new(-0.3f, 0.5f, -0.8f), new(0.56f, 1, 0.08f), 0.03f, Palette.Bark)
        .RoundedBox(new(0.4f, 0.75f, -0.8f), new(0.42f, 0.42f, 0.08f), 0.03f, Palette.Glass)
        .Build();

    /// <summary>
    /// The coloured lining lies 0.005 above the box, and it comes into view once the separate lid
    /// swings up.
    /// </summary>
    public static Mesh Chest => field ??= new MeshBuilder()
        .RoundedBox(new(0, 0.35f, 0), new(1.4f, 0.7f, 0.9f), 0.06f, Palette.Timber)
        .Rectangle(new(0, 0.705f, 0), 1.2f, 0.7f, Palette.Opponent.Shaded(0.7f))
        .BothSides(side => side.RoundedBox(new(0.45f, 0.34f, 0), new(0.14f, 0.68f, 0.95f), 0.02f, Palette.Gold))
        .Build();

    /// <summary>Hinged at its origin, along its back edge.</summary>
    public static Mesh ChestLid => field ??= new MeshBuilder()
        .RoundedBox(new(0, 0.14f, -0.45f), new(1.44f, 0.28f, 0.94f), 0.1f, Palette.Timber)
        .BothSides(side => side.RoundedBox(new(0.45f, 0.15f, -0.45f), new(0.14f, 0.33f, 0.99f), 0.06f, Palette.Gold))
        .RoundedBox(new(0, 0.03f, -0.93f), new(0.22f, 0.26f, 0.08f), 0.03f, Palette.Gold)
        .Build();

    /// <summary>Half of the gate, from its hinge towards +x.</summary>
    public static Mesh GateDoor => field ??= MeshBuilder.Make(shapes =>
    {
        for (var i = 0; i < 5; i++)
        {
            // The planks grow from 1.1 at the hinge to 1.5 at the free end. Centring each at half
            // its height keeps every foot on the ground.
            var height = 1.1f + i * 0.1f;
            shapes.RoundedBox(new(0.15f + i * 0.3f, height / 2, 0), new(0.26f, height, 0.1f), 0.04f, Palette.Timber);
        }

        // Both rails are deeper than the planks, 0.16 against 0.1, so they show on either side of
        // the door.
        shapes.Box(new(0.75f, 0.35f, 0), new(1.45f, 0.12f, 0.16f), Palette.Slate);
        shapes.Box(new(0.75f, 0.85f, 0), new(1.45f, 0.12f, 0.16f), Palette.Slate);
    });

    public static Mesh Portal => field ??= MeshBuilder.Make(shapes =>
    {
        shapes.Cylinder(Vector3.Zero, new(0, 0.08f, 0), 0.7f, Palette.Steel, 16);
        // A torus lies flat when built, so 90 degrees stands it up and PortalLean tips it back.
        // The foot plate comes before this line to stay level.
        using var leaning = shapes.At(PortalCentre, new Vector3(90 + PortalLean, 0, 0));
        shapes.Torus(Vector3.Zero, 0.92f, 0.14f, Palette.Xp, 20, 6);
    });

    public static Mesh PortalSwirl => field ??= MeshBuilder.Make(shapes =>
    {
        // Turns the flat disc to face -z. PortalLean is not applied here, so the node that shows
        // the swirl has to add it to match the ring.
        using var upright = shapes.At(Vector3.Zero, new Vector3(-90, 0, 0));
        shapes.Disc(Vector3.Zero, 0.85f, Palette.Agility.WithAlpha(0.8f));
        // Three arcs of 200 degrees, at radii 0.2, 0.42 and 0.64, each start 120 degrees after the
        // last. They are lifted 0.02 so the disc does not swallow them.
        for (var i = 0; i < 3; i++)
            shapes.Arc(Vector3.UnitY * 0.02f, 0.2f + i * 0.22f, 0.09f, i * 120, i * 120 + 200, Palette.White);
    });
}
