/*
 * Supplies the three meshes of a hoop. Net and Pane are built once and shared, while the frame
 * depends on padding colour and rim height and is drawn from the floor up. The net is skinned to
 * one joint per ring, so the Hoop that owns those nodes can make it sway by moving them.
 */
namespace Varnholt.Content.Models;

/// <summary>The meshes of a <see cref="Hoop"/>. Net and pane are modelled around the middle of the rim.</summary>
internal static class HoopShapes
{
    public const float RimRadius = 0.31f;
    public const int NetRings = 4;
    public const float NetRingGap = 0.16f;

    private const int Knots = 9;
    private const float PostDistance = 1.15f;

    private static readonly Vector3 BoardCentre = new(0, 0.4f, 0.42f);
    private static readonly Vector3 BoardSize = new(1.5f, 1, 0.03f);
    /// <summary>
    /// One radius for each net ring, so the length must match NetRings. The first is the rim's own,
    /// which is where the net hangs.
    /// </summary>
    private static readonly float[] NetRadii = [RimRadius, 0.245f, 0.185f, 0.17f];

    public static Mesh Net => field ??= MeshBuilder.Make(AddNet);

    /// <summary>See-through, so that a board never hides a player.</summary>
    public static Mesh Pane => field ??= new MeshBuilder().Box(BoardCentre, BoardSize, Palette.White.WithAlpha(0.65f)).Build();

    public static void AddHoopFrame(this MeshBuilder shapes, Colour padding, float rimHeight)
    {
        var elbow = new Vector3(0, rimHeight - 0.35f, PostDistance);
        shapes.RoundedBox(new(0, 0.18f, PostDistance + 0.08f), new(0.75f, 0.36f, 0.7f), 0.09f, padding.Shaded(0.85f));
        shapes.Capsule(new(0, 0.35f, PostDistance), new(0, rimHeight * 0.5f, PostDistance), 0.14f, padding);
        shapes.Tube(elbow with { Y = 0.3f }, elbow, 0.07f, Palette.Slate, 8);
        shapes.Capsule(elbow, new(0, rimHeight, BoardCentre.Z + 0.1f), 0.07f, Palette.Slate);

        // From here on, heights count from the rim instead of the floor.
        using var atRim = shapes.At(Vector3.UnitY * rimHeight);
        Paint iron = Paint.Hex(0xFF5A26);
        shapes.Torus(Vector3.Zero, RimRadius, 0.035f, iron, 18);
        // Spans from the rim's back edge to the board, joining the two.
        shapes.Box(new(0, -0.02f, 0.39f), new(0.2f, 0.1f, 0.14f), iron);
        AddBorder(shapes, BoardCentre, BoardSize.X, BoardSize.Y, 0.05f, padding);
        AddBorder(shapes, BoardCentre with { Y = 0.25f }, 0.56f, 0.4f, 0.028f, iron);
    }

    private static void AddBorder(MeshBuilder shapes, Vector3 centre, float width, float height, float radius, Paint paint)
    {
        Vector3 x = Vector3.UnitX * width / 2, y = Vector3.UnitY * height / 2;
        shapes.Capsule(centre - x + y, centre + x + y, radius, paint, 6);
        shapes.Capsule(centre - x - y, centre + x - y, radius, paint, 6);
        // Plain tubes are enough for the uprights, because the rounded ends of the bars above and
        // below cover the corners.
        shapes.BothSides(side => side.Tube(centre + x - y, centre + x + y, radius, paint, 6));
    }

    // A string's two ends belong to two rings, so it follows both as they swing.
    private static void AddNet(MeshBuilder shapes)
    {
        for (int ring = 0; ring < NetRings - 1; ring++)
        {
            for (int strand = 0; strand < 2 * Knots; strand++)
            {
                // Strands come in pairs that leave one knot 20 degrees either way. Each ring is
                // turned 20 degrees from the last, so the ends meet the next knots: strand 1 of
                // ring 0 runs from 0 to 20, where ring 1 has its first knot.
                float top = (strand / 2 + ring * 0.5f) * 360 / Knots, slant = (strand % 2 - 0.5f) * 360 / Knots;
                shapes.Sheet(3, 1, (side, end) =>
                {
                    // Set for each point rather than each string, so the top end follows one ring
                    // and the bottom end the next.
                    shapes.Joint = ring + end;
                    Vector3 outward = Directions.Heading(120 * side);
                    // The knot has no height of its own: the ring nodes, spaced by NetRingGap,
                    // supply the drop.
                    Vector3 knot = Directions.Heading(top + slant * end) * NetRadii[ring + end];
                    return (knot + outward * 0.017f, outward + Vector3.UnitY, Palette.White);
                });
            }
        }
    }
}
