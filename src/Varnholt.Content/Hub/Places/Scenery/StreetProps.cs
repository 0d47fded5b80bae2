/*
 * Holds shared street furniture as Props and the helpers that place or animate it on a Landscape.
 * A Prop's shapes are built around the origin when a copy is laid, with the copy's seed choosing
 * colours. CloseStreet and AddVendor combine props with placement, Line cuts long things into
 * lengths for a callback such as Hedge, and AddHoppers and AddBirds add moving birds.
 */
using Varnholt.Content.Hub.Looks;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Places;

/// <summary>Props that more than one base has.</summary>
internal static class StreetProps
{
    private static readonly Vector3 Here = Vector3.Zero;
    private static readonly Colour[] Petals = [Palette.White, Palette.Stamina, Palette.Gold, Palette.Xp];

    public static readonly Prop Tree = new((shapes, seed) => shapes.AddTree(Here, seed), 0.6f);
    public static readonly Prop Blossom = new((shapes, seed) => shapes.AddTree(Here, seed, Colour.FromHex(0xFFA8CC)), 0.6f);
    /// <summary>
    /// One seed both shapes the bush and picks its petals, so a copy with the same seed gets the
    /// same colour.
    /// </summary>
    public static readonly Prop Bush = new((shapes, seed) => shapes.AddBush(Here, seed, Look.Pick(Petals, seed)), 0.8f);

    // Lamps stand close to walls, where a solid one would trap an avatar who slides along.
    public static readonly Prop Lamp = new((shapes, _) => shapes.AddLamp(Here));
    /// <summary>
    /// Depth is given because it would otherwise equal the width of 1.5.
    /// </summary>
    public static readonly Prop Bench = new((shapes, _) => shapes.AddBench(Here, 180), 1.5f) { Depth = 0.6f };
    public static readonly Prop Bin = new((shapes, _) => shapes.AddBin(Here), 0.45f);
    public static readonly Prop Flowers =
        new((shapes, seed) => shapes.AddFlowers(Here, Look.Pick(Petals, seed), seed)) { CastsShadow = false };

    /// <summary>
    /// Width stays 0, so the posts themselves block no ground.
    /// </summary>
    public static readonly Prop Bollard = new((shapes, _) => shapes
        .Lathe(Here, Palette.Slate, 6, new(0.12f, 0), new(0.11f, 0.42f))
        .Lathe(Here, Palette.Gold, 6, new(0.13f, 0.42f), new(0.11f, 0.55f), new(0, 0.6f)));

    /// <summary>A vendor's cart under a parasol.</summary>
    public static readonly Prop Cart = new((shapes, seed) => shapes
        .RoundedBox(new(0, 0.55f, 0), new(1.5f, 0.6f, 0.8f), 0.1f, Palette.Free)
        .Panel(new(0, 0.55f, -0.41f), 1.25f, 0.25f, Palette.Stamina)
        .BothSides(side => side.Cylinder(new(0.45f, 0.22f, -0.46f), new(0.45f, 0.22f, 0.46f), 0.22f, Palette.Slate, 8))
        .Sphere(new(-0.45f, 0.92f, -0.12f), 0.16f, Palette.Stamina, 6)
        .Sphere(new(-0.08f, 0.92f, -0.12f), 0.16f, Palette.Go, 6)
        .Sphere(new(0.3f, 0.92f, -0.12f), 0.16f, Palette.Gold, 6)
        .AddParasol(new(0.85f, 0, 0.45f), Look.Pick(Fittings.Bright, seed)), 1.5f)
    { Depth = 0.9f };

    /// <summary>A round table with stools, under a parasol.</summary>
    public static readonly Prop CafeTable = new((shapes, seed) => shapes
        .Cylinder(new(0, 0.42f, 0), new(0, 0.5f, 0), 0.45f, Palette.Free)
        .BothSides(side => side.Cone(new(0.7f, 0, -0.2f), new(0.7f, 0.32f, -0.2f), 0.12f, 0.2f, Palette.Timber, 6))
        .AddParasol(Here, Look.Pick(Fittings.Bright, seed)), 1.2f);

    /// <summary>
    /// The canopy is ten triangles of 36 degrees from the tip to the hem, coloured and white in
    /// turn. The count must be even, or two coloured ones would meet where the circle closes.
    /// </summary>
    public static MeshBuilder AddParasol(this MeshBuilder shapes, Vector3 at, Colour colour)
    {
        const int gores = 10;
        Vector3 tip = at + Vector3.UnitY * 2;
        for (int gore = 0; gore < gores; gore++)
            shapes.Face(Vector3.UnitY, gore % 2 == 0 ? colour : Palette.White, tip, Hem(gore), Hem(gore + 1));
        // The flat disc closes the canopy from below; at 0.4 under the tip it lies just beneath
        // the hem at 0.38, so the two do not share a plane.
        return shapes.Lathe(tip, colour, gores, new(0, -0.4f), new(0.95f, -0.4f)).Tube(at, tip, 0.035f, Palette.Free, 4);

        Vector3 Hem(int gore) => tip + Directions.Heading(360f * gore / gores) * 0.95f - Vector3.UnitY * 0.38f;
    }

    /// <summary>Bollards across both ends of a street: walkers pass them and the avatar does not.</summary>
    public static void CloseStreet(this Landscape land, Plot bounds, float south, float north)
    {
        // The cast rounds down before one is added: a street from 2.3 to 4.8 gives 3.125, so 3 + 1
        // = 4 posts at each end.
        int count = (int)((north - south) / 0.8f) + 1;
        land.Row(Bollard, (bounds.West - 0.1f, south), (bounds.West - 0.1f, north), count);
        land.Row(Bollard, (bounds.East + 0.1f, south), (bounds.East + 0.1f, north), count);
    }

    /// <summary>Something long, such as a fence, in lengths short enough for each to go into its own chunk.</summary>
    public static void Line(
        this Landscape land, (float X, float Z) from, (float X, float Z) to, Action<MeshBuilder, Vector3, Vector3> length)
    {
        Vector3 start = new(from.X, 0, from.Z), end = new(to.X, 0, to.Z);
        // Rounding up keeps each length at 4 or less: 30.8 becomes 8 lengths of 3.85. When both
        // ends coincide the count is 0, so the loop and its divisions are skipped.
        int count = (int)MathF.Ceiling(Vector3.Distance(start, end) / 4);
        for (int i = 0; i < count; i++)
        {
            // The end of one length is computed from the same fraction as the start of the next,
            // so they meet without a gap. The callback gets these points in the land's
            // coordinates, not relative to the middle.
            Vector3 a = Vector3.Lerp(start, end, (float)i / count), b = Vector3.Lerp(start, end, (i + 1f) / count);
            length(land.At((a + b) / 2).Solid, a, b);
        }
    }

    /// <summary>
    /// Has the signature that Line expects of its callback. A straight run along x or z has no
    /// breadth until Grown adds 0.3 on each side; a slanting run would fill the whole rectangle
    /// between its ends.
    /// </summary>
    public static void Hedge(MeshBuilder shapes, Vector3 from, Vector3 to) =>
        shapes.AddHedge(Plot.Between(from, to).Grown(0.3f), 0.75f);

    public static void AddVendor(this Landscape land, float x, float z)
    {
        land.Put(Cart, (x, z));
        var behind = new Vector3(x - 0.45f, 0, z + 0.65f);
        // The cart blocks only 0.45 behind its middle, while the vendor stands at 0.65, so the
        // vendor needs a block of their own.
        land.Block(Plot.Around(behind, 0.6f, 0.6f));
        land.At(behind).AddPerson(Look.Spectator(4), behind);
    }

    /// <summary>A few birds hopping about on the ground.</summary>
    public static void AddHoppers(this Landscape land, Colour feathers, params ReadOnlySpan<(float X, float Z)> places)
    {
        // One mesh serves the flocks at all the places.
        Mesh bird = MeshBuilder.Make(shapes => shapes
            .Sphere(new(0, 0.13f, 0), new Vector3(0.1f, 0.1f, 0.17f), feathers, 6)
            .Sphere(new(0, 0.26f, 0.11f), 0.07f, feathers.Shaded(0.9f), 5)
            .Box(new(0, 0.25f, 0.2f), new(0.03f, 0.03f, 0.07f), Palette.Ball)
            .Box(new(0, 0.17f, -0.2f), new(0.1f, 0.02f, 0.14f), Palette.Slate));
        foreach (var (x, z) in places)
        {
            // Positions are relative to the flock's node, at distances 0.3, 0.44 and 0.58. Adding
            // x * 20 turns each flock differently: at x = 2.6 the headings are 52, 182 and 312.
            CrowdMember[] flock =
            [
                .. Enumerable.Range(0, 3).Select(i =>
                    new CrowdMember(
                        Directions.Heading(i * 130 + x * 20) * (0.3f + i * 0.14f), i * 100 + 120, feathers, i * 0.37f)),
            ];
            land.Animate(parent => parent.Child("Birds", new(x, 0, z)).Add(new Crowd(bird, flock) { HopHeight = 0.05f }));
        }
    }

    /// <summary>A few birds wheeling over a point.</summary>
    public static void AddBirds(this Landscape land, Vector3 over) => land.Animate(Motion.Spinning(over, 28, flock =>
    {
        for (int bird = 0; bird < 3; bird++)
        {
            // The birds sit at headings 0, 32 and 64, the middle one farther out at 3.3. Turning
            // each by a further 90 lays its body along the circle rather than across it. The frame
            // ends with each pass of the loop, so the next bird is placed from the centre again.
            using var frame = flock.At(Directions.Heading(bird * 32) * (2.6f + bird % 2 * 0.7f), bird * 32 + 90, 0.7f);
            flock.Sphere(Here, new Vector3(0.07f, 0.06f, 0.2f), Palette.White, 5).BothSides(side => side
                .Face(Vector3.UnitY, Palette.White, new(0, 0, 0.1f), new(0.25f, 0.1f, 0.12f), new(0.25f, 0.1f, -0.04f),
                    new(0, 0, -0.08f))
                .Face(
                    Vector3.UnitY, Palette.Steel, new(0.25f, 0.1f, 0.12f), new(0.52f, 0.04f, -0.08f), new(0.25f, 0.1f, -0.04f)));
        }
    }));
}
