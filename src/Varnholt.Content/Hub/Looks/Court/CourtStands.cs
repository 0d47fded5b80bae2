/*
 * Adds the crowd and its seats at the north end of a court. Add works out rows, width and front
 * edge from the level, then uses the same values for spectators and stands, which keeps people on
 * their seats. Level 1 turns off to AddHangout; later levels pile up trimmings and return once
 * theirs are done.
 */
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Looks;

/// <summary>What stands behind a court: a wall to lean on at first, then ever larger stands.</summary>
internal static class CourtStands
{
    private const float Width = 6.9f;

    /// <summary>
    /// One entry per level, found by level - 1: level 3 has two rows, 0.7 full.
    /// </summary>
    private static readonly (int Rows, float Fullness)[] Crowds = [(1, 0.4f), (1, 0.75f), (2, 0.7f), (3, 0.6f), (3, 0.8f)];

    public static void Add(Sketch sketch, Theme theme, int level)
    {
        var (rows, fullness) = Crowds[level - 1];
        // Measured back from the lot's north edge. One row still reserves the depth of two, and
        // fewer than three rows leave another 0.5 for the wall or hedge behind.
        var front = new Vector3(0, 0, SitePlan.Lot.North - 0.1f - Math.Max(rows, 2) * Stands.RowDepth - (rows < 3 ? 0.5f : 0));
        float width = level == 1 ? 5 : level == 2 ? 5.8f : Width;
        sketch.Life.Add(look => look.Attach(Stands.CreateCrowd(width, rows, fullness, level).Node).LocalPosition = front);
        if (level == 1)
        {
            AddHangout(sketch, theme, front);
            return;
        }

        using (sketch.Solid.At(front))
            sketch.Solid.AddStands(width, rows, level == 5 ? theme.Accent : theme.Trim);
        // The back and top of the last row; flags, bunting and sign are placed from these and
        // follow a change in rows.
        float back = front.Z + rows * Stands.RowDepth, top = rows * Stands.RowRise + 0.7f;
        if (level < 4)
            sketch.Solid.AddHedge(new(-3.3f, level == 2 ? 11.8f : 12.2f, 3.3f, 12.6f));
        if (level == 2)
            return;

        sketch.Solid.BothSides(side => side.AddFlag(new(Width / 2, top, back), 1.3f, theme.Accent));
        if (level == 3)
        {
            sketch.Flat.AddBunting(new(-Width / 2, top + 0.75f, back), new(Width / 2, top + 0.75f, back));
            return;
        }

        // The sign hangs 0.15 before the back edge, and its posts rise behind it to its middle.
        var board = new Vector3(0, top + 0.72f, back - 0.15f);
        Colour frame = Rooms.Coping(theme, level);
        sketch.AddSign(level == 4 ? "GO TEAM!" : "CHAMPIONS", board, new(level * 0.85f, 0.72f), Palette.Ink, frame);
        sketch.Solid.BothSides(side => side.Tube(new(1.2f, top, back), new(1.2f, board.Y, back + 0.05f), 0.07f, frame));
        if (level == 5)
            sketch.Solid.BothSides(side =>
                side.Slab(board + new Vector3(2.5f, 0, -0.1f), 0.14f, Palette.Gold, MeshBuilder.StarOutline(0.45f)));
    }

    // Crates for seats, before a wall with a mural.
    private static void AddHangout(Sketch sketch, Theme theme, Vector3 front)
    {
        var wall = new Plot(-3.55f, 12.25f, 3.55f, 12.55f);
        sketch.Solid.Wall(wall, 1.7f, theme.Wall, Palette.Paving);
        sketch.Flat.Bricks(wall, 1.7f, theme.Wall);
        for (int crate = 0; crate < 6; crate++)
        {
            // Crates are centred from x -2 to 2 with gaps of 0.04. They are one RowRise high, to
            // match the first row of the crowd.
            Plot ground = Plot.Around(front + new Vector3(crate * 0.8f - 2, 0, 0.35f), 0.76f, 0.7f);
            sketch.Solid.Block(ground, Stands.RowRise, Palette.Timber.Shaded(0.92f + crate % 2 * 0.12f));
        }
        for (int splash = 0; splash < 6; splash++)
        {
            // Each splash stands 0.004 further out from the wall than the last. Its star is raised
            // 0.003 above the disc, less than that step.
            using var mural = sketch.Flat.Upright(
                new(splash * 1.05f - 2.6f, 1 + splash % 2 * 0.15f, wall.South - 0.01f - splash * 0.004f));
            sketch.Flat.Disc(Vector3.Zero, 0.52f, Fittings.Bright[splash], 10).Star(Vector3.UnitY * 0.003f, 0.34f, Palette.White);
        }
    }
}
