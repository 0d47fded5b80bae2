/*
 * Surrounds a land with strips of water and foam that follow one coastline, and floats boats on
 * it. Coast traces the eastern half, Band turns its points into strips, and BothSides mirrors them
 * to the west. The water stays still, while the foam is a separate mesh that is moved over it.
 */
using Varnholt.Content.Hub.Looks;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Places;

/// <summary>Water to the west, south and east of some land, with surf that washes in and out.</summary>
internal static class Sea
{
    // Over the sand and under the piers.
    private const float Level = -0.027f;
    private const float Step = 0.6f;
    private const float Bend = 2;

    /// <summary>
    /// Band uses these entries as successive rows of one sheet, so they must run outward.
    /// </summary>
    private static readonly (float Out, Colour Colour)[] Depths =
    [
        (0, Colour.FromHex(0xB6F0DE)),
        (0.9f, Colour.FromHex(0x62DCE2)),
        (3, Colour.FromHex(0x37B4EE)),
        (14, Colour.FromHex(0x2A84E0)),
    ];

    /// <summary>
    /// The shore must be centred on x = 0, where the halves meet, and its East must be above zero.
    /// </summary>
    public static void AddSea(this Landscape land, Plot shore)
    {
        (Vector3 Point, Vector3 Outward)[] coast = [.. Coast(shore.Grown(-0.25f))];
        Mesh surf = MeshBuilder.Make(shapes => shapes.BothSides(side =>
        {
            Band(side, coast, 1, (_, edge) => (edge * 0.2f - 0.05f, Palette.White));
            // Where the sine is negative the strip has no width, which breaks the foam into
            // dashes: i = 2 gives about 0.1, i = 6 nothing.
            Band(side, coast, 1, (i, edge) => (1.1f + edge * 0.1f * Math.Max(0, MathF.Sin(i * 0.7f)), Palette.White));
            Band(side, coast, 1, (i, edge) => (2.6f + edge * 0.1f * Math.Max(0, MathF.Cos(i * 0.9f) - 0.2f), Palette.Glass));
        }));
        land.At(new(0, 0, -30)).Flat.BothSides(side => Band(side, coast, Depths.Length - 1, (_, depth) => Depths[depth]));
        land.Animate(Motion.Of(surf, (node, time) =>
        {
            float wash = 0.14f * MathF.Sin(time * 1.1f);
            node.LocalPosition = new Vector3(0, 0.003f, -wash);
            // Stretching x by wash / East moves the foam at the sides by about as much as the
            // shift in z moves it in the south.
            node.LocalScale = new Vector3(1 + wash / shore.East, 1, 1);
        }, castsShadow: false));
    }

    public static void AddBoat(this Landscape land, Vector3 at, Colour colour)
    {
        Vector2[] deck = [new(-1, -0.42f), new(0.5f, -0.48f), new(1.3f, 0), new(0.5f, 0.48f), new(-1, 0.42f)];
        Mesh boat = MeshBuilder.Make(shapes => shapes
            .Prism(new(0, -0.2f, 0), 0.5f, Palette.White, deck)
            .Prism(new(0, 0.3f, 0), 0.02f, Palette.Timber, [.. deck.Select(corner => corner * 0.8f)])
            .Tube(new(0.2f, 0.3f, 0), new(0.2f, 2.3f, 0), 0.04f, Palette.Bark)
            .Slab(new(0.2f, 0.55f, 0), 0.04f, colour, new(-0.06f, 0), new(-1.15f, 0), new(-0.06f, 1.7f))
            .Slab(new(0.2f, 0.55f, 0), 0.04f, Palette.White, new(0.08f, 0), new(0.9f, 0), new(0.08f, 1.4f)));
        land.Animate(Motion.Of(boat, (node, time) =>
        {
            node.LocalPosition = at.AtHeight(0.04f * MathF.Sin(time * 1.5f + at.X));
            // at.X also shifts the phase, so boats at different x roll out of step, between 1 and
            // 11 degrees.
            node.LocalAngles = new Vector3(6 + 5 * MathF.Sin(time * 1.1f + at.X), at.X * 2, 2 * MathF.Cos(time * 1.5f));
        }));
    }

    // The eastern half: along the south, round the corner, and away to the north.
    private static IEnumerable<(Vector3, Vector3)> Coast(Plot shore)
    {
        var corner = new Vector3(shore.East - Bend, 0, shore.South + Bend);
        for (float x = 0; x < corner.X; x += Step)
            yield return (new(x, 0, shore.South), -Vector3.UnitZ);
        // Gives headings 180 to 105; 90 is left out because the eastern stretch starts at that
        // very point.
        for (float heading = 180; heading > 90; heading -= 15)
            yield return (corner + Directions.Heading(heading) * Bend, Directions.Heading(heading));
        for (float z = corner.Z; z < shore.North; z += 2 * Step)
            yield return (new(shore.East, 0, z), Vector3.UnitX);
    }

    private static void Band(
        MeshBuilder shapes, (Vector3 Point, Vector3 Outward)[] coast, int rows, Func<int, int, (float, Colour)> edge) =>
        shapes.Sheet(coast.Length - 1, rows, (i, row) =>
        {
            var (distance, colour) = edge(i, row);
            // The wobble depends on i alone, so water and foam bend together and keep their
            // distances.
            Vector3 point = coast[i].Point + coast[i].Outward * (distance + 0.16f * MathF.Cos(i * 0.75f));
            return (point.AtHeight(Level), Vector3.UnitY, colour);
        });
}
