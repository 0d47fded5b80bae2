/*
 * Adds one hair style to a mesh, as a scalp shell with extra shapes on top. AddHair sets the
 * joint, lays the scalp and then picks the extras, returning the builder it was given so that
 * calls can be chained. Shapes are mostly placed through HeadShapes.Surface by yaw, pitch and
 * distance from the skull, where a negative distance sinks them in.
 */
namespace Varnholt.Content.Models;

/// <summary>Hair styles, modelled around the head's centre.</summary>
internal static class HairShapes
{
    public static MeshBuilder AddHair(this MeshBuilder shapes, HairStyle style, Paint hair)
    {
        // Needed even after a body has been built, because the builder may still be set to another
        // joint.
        shapes.Joint = (int)Joint.Head;
        AddScalp(shapes, hair, style == HairStyle.Crop ? 0.016f : 0.028f);
        // Crop and any style not listed keep the bare scalp.
        return style switch
        {
            HairStyle.Quiff => AddQuiff(shapes, hair),
            HairStyle.Afro => AddAfro(shapes, hair),
            HairStyle.Bun => shapes.Sphere(new(0, 0.29f, -0.09f), 0.11f, hair, 8)
                .Tube(new(0, 0.21f, -0.065f), new(0, 0.265f, -0.08f), 0.11f, Palette.Gold, 8),
            HairStyle.Spikes => AddSpikes(shapes, hair),
            HairStyle.Ponytail => shapes.Sphere(new(0, 0.15f, -0.23f), 0.06f, Palette.Stamina, 6)
                .Sphere(new(0, 0.06f, -0.33f), new Vector3(0.09f, 0.17f, 0.09f), hair, 8),
            HairStyle.Puffs => shapes.BothSides(side => side.Sphere(new(0.2f, 0.21f, -0.06f), 0.115f, hair, 8)),
            _ => shapes,
        };
    }

    // A shell down to the hairline: high on the brow, above the ears, low on the nape. Its last row tucks into the skull.
    private static void AddScalp(MeshBuilder shapes, Paint hair, float thickness)
    {
        const int columns = 14, rows = 4;
        // Pitch of the hair's edge from brow to nape, for half the head; Min mirrors it. Column 10
        // reads entry 4, as column 4 does. Changing columns means resizing this to columns / 2 + 1
        // entries.
        float[] hairline = [45, 44, 33, -4, 2, -30, -42, -45];
        shapes.Sheet(columns, rows + 1, (column, row) =>
        {
            float yaw = 360f * column / columns, edge = hairline[Math.Min(column, columns - column)];
            bool tucked = row > rows;
            // Rows go from the crown at 90 degrees down to the edge: at the brow, row 2 of 4 is at
            // 67.5. The extra row goes 5 degrees further and below the skin, closing the gap under
            // the shell.
            float pitch = tucked ? edge - 5 : float.Lerp(90, edge, (float)row / rows);
            Vector3 point = HeadShapes.Surface(yaw, pitch, tucked ? -0.015f : thickness);
            return (point, HeadShapes.Surface(yaw, tucked ? pitch - 50 : pitch), hair.Shade(tucked ? 0.75f : 1));
        });
    }

    private static MeshBuilder AddQuiff(MeshBuilder shapes, Paint hair)
    {
        // The tilt ends with this block, so the smaller tuft after it is placed in plain head
        // coordinates.
        using (shapes.At(new Vector3(0.03f, 0.23f, 0.07f), new Vector3(-10, 18, 10)))
            shapes.Sphere(Vector3.Zero, new Vector3(0.16f, 0.085f, 0.15f), hair, 8);
        return shapes.Sphere(new(-0.12f, 0.2f, 0.09f), new Vector3(0.09f, 0.06f, 0.09f), hair, 6);
    }

    private static MeshBuilder AddAfro(MeshBuilder shapes, Paint hair)
    {
        // Side puffs come in pairs of opposite yaw to keep the outline even; the two at 180 sit
        // near the crown and at the back.
        foreach (var (yaw, pitch) in (ReadOnlySpan<(float, float)>)
            [(180, 80), (34, 58), (-34, 58), (88, 36), (-88, 36), (145, 42), (-145, 42), (180, 6)])
        {
            shapes.Sphere(HeadShapes.Surface(yaw, pitch, -0.02f), 0.135f, hair, 7);
        }
        return shapes;
    }

    private static MeshBuilder AddSpikes(MeshBuilder shapes, Paint hair)
    {
        foreach (var (yaw, pitch) in (ReadOnlySpan<(float, float)>)
            [(0, 58), (0, 84), (52, 50), (-52, 50), (115, 52), (-115, 52), (180, 55), (180, 22)])
        {
            // Eight degrees more pitch than the base makes a spike lean towards the crown; the one
            // at 84 passes it, to 92, and leans backwards.
            Vector3 tip = HeadShapes.Surface(yaw, pitch + 8, 0.13f);
            // The base starts 0.01 inside the skull, so no gap shows beneath it.
            shapes.Cone(HeadShapes.Surface(yaw, pitch, -0.01f), tip, 0.095f, 0, hair, 5);
        }
        return shapes;
    }
}
