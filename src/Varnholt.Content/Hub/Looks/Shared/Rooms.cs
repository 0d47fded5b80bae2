/*
 * Builds the parts that make up a building's shell: fence or walls, low front, name board, back
 * yard and a standing person. Callers pass one Sketch through these methods, which add fixed
 * shapes to its mesh builders and put what needs its own node into its Life list. Sizes follow the
 * level, colours follow level and theme, and BackHeight and BackFace keep the wall, the sign and
 * whatever a caller mounts there lined up.
 */
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Looks;

/// <summary>The open-roofed shell of a gym or a shop, which grows with its level.</summary>
internal static class Rooms
{
    public const float FloorHeight = 0.012f;
    public const float BackFace = 9.9f;

    /// <summary>
    /// Runs from 1.5 at level 1 to 2.7 at level 5. The sign, the side walls and the shop's awning
    /// and roof pieces are placed from it, so they move along with a change.
    /// </summary>
    public static float BackHeight(int level) => 1.2f + level * 0.3f;

    public static Colour Coping(Theme theme, int level) => level == SitePlan.Levels ? Palette.Gold : theme.Trim;

    /// <summary>Back and side walls, and the yard behind them. The first level has only a fence round it.</summary>
    public static void AddShell(this Sketch sketch, Theme theme, int level)
    {
        sketch.Solid.AddBackYard(theme);
        if (level == 1) AddPalings(sketch.Solid);
        else AddWalls(sketch, theme, level);
    }

    /// <summary>A stretch of the low front wall: glazed from the fourth level on.</summary>
    public static void AddFront(this Sketch sketch, Theme theme, int level, float west, float east)
    {
        // The strip ends at z = 2.22, just where the frames of the shop's sliding doors begin, so
        // a deeper front would cut into them.
        var ground = new Plot(west, 2.01f, east, 2.22f);
        if (level == 1)
            sketch.Solid.AddFence(new(west, 0, 2.1f), new(east, 0, 2.1f), Palette.Wood);
        else
            sketch.Solid.Wall(ground, 0.4f, level < 4 ? theme.Wall : Palette.Free, Coping(theme, level));
        if (level > 3)
            sketch.Glass.Block(ground.Grown(-0.08f), 0.5f, Palette.Agility.WithAlpha(0.35f), 0.5f);
    }

    /// <summary>The name over the back wall; it grows with the level and ends up among stars.</summary>
    public static void AddName(this Sketch sketch, string name, Sprite icon, Theme theme, int level)
    {
        var size = new Vector2(2.1f + level * 0.42f, 0.55f + level * 0.09f);
        // Before its lean, the board's lower edge is 0.1 above the wall. At level 5 the centre is
        // at 2.7 + 0.5 + 0.1 = 3.3, and the crown follows at 4.1.
        var centre = new Vector3(0, BackHeight(level) + size.Y / 2 + 0.1f, BackFace);
        Colour board = level switch { 1 => Palette.Bark, < 4 => theme.Accent, _ => Palette.Ink };
        sketch.AddSign(name, centre, size, board, level == 1 ? Palette.Wood : level < 5 ? Palette.Free : Palette.Gold, icon);
        if (level == SitePlan.Levels)
            sketch.Solid.AddCrownOfStars(centre + new Vector3(0, size.Y / 2 + 0.3f, 0.4f));
    }

    public static MeshBuilder AddCrownOfStars(this MeshBuilder shapes, Vector3 centre)
    {
        for (int star = -1; star <= 1; star++)
        {
            // The 28 degrees match the lean of the signboard below. Each star's frame closes
            // before the next opens, so their offsets and tilts do not add up.
            using var frame = shapes.At(centre + Vector3.UnitX * star * 0.85f, new Vector3(28, 0, star * -15));
            shapes.Slab(Vector3.Zero, 0.12f, Palette.Gold, MeshBuilder.StarOutline(star == 0 ? 0.5f : 0.33f));
        }
        return shapes;
    }

    public static MeshBuilder AddBackYard(this MeshBuilder shapes, Theme theme) => shapes
        .AddHedge(SitePlan.Lot with { South = 11.9f })
        .BothSides(side => side.AddHedge(new(3, 10.3f, 3.7f, 11.9f)))
        .AddBush(new(-1.6f, 0, 11.2f), 1, theme.Accent)
        .AddBush(new(1.5f, 0, 11.2f), 2, Palette.White);

    /// <summary>Someone who belongs to the look, facing the camera.</summary>
    public static void AddPerson(this Sketch sketch, Look look, Vector3 at, Action<Figure>? equip = null) =>
        sketch.Life.Add(parent =>
        {
            // The figure is made inside the callback, so each copy of the model gets its own,
            // equipped before it joins the scene.
            var figure = new Figure(look);
            figure.Root.LocalPosition = at;
            figure.Root.LocalAngles = new Vector3(0, 180, 0);
            equip?.Invoke(figure);
            parent.Attach(figure.Root);
        });

    private static void AddPalings(MeshBuilder shapes)
    {
        shapes.BothSides(side => side.AddFence(new(3.5f, 0, 2.1f), new(3.5f, 0, 10), Palette.Wood));
        for (int board = 0; board < 14; board++)
        {
            // Fourteen boards, 0.5 apart, run from x = -3.25 to 3.25; at 0.47 wide they leave gaps
            // of 0.03.
            var ground = Plot.Around(new(board * 0.5f - 3.25f, 0, 10), 0.47f, 0.1f);
            shapes.Block(ground, BackHeight(level: 1) - 0.15f * Luck.Of(board, 3),
                Palette.Timber.Shaded(0.92f + 0.16f * Luck.Of(board, 4)));
        }
    }

    private static void AddWalls(Sketch sketch, Theme theme, int level)
    {
        MeshBuilder shapes = sketch.Solid;
        var back = new Plot(-3.65f, BackFace, 3.65f, 10.2f);
        Colour wall = level < 4 ? theme.Wall : Palette.Free, coping = Coping(theme, level);
        float height = BackHeight(level);
        // The panel stands 0.01 in front of the wall so that the two faces do not flicker, and its
        // 6.7 spans the gap between the side walls' inner faces at 3.35.
        shapes.Wall(back, height, wall, coping).Panel(new(0, 0.25f, BackFace - 0.01f), 6.7f, 0.5f, theme.Trim);
        if (level < 4)
            sketch.Flat.Bricks(back, height, wall);
        shapes.BothSides(side =>
        {
            for (int step = 0; step < 3; step++)
            {
                // Three lengths of 2.63 lead from z = 2 to 9.89, where the back wall takes over.
                // They climb towards it: at level 2, with a height of 1.8, the rises are 0.5, 0.95
                // and 1.4.
                float south = 2 + step * 2.63f, rise = float.Lerp(0.5f, height - 0.4f, step / 2f);
                side.Wall(new(3.35f, south, 3.65f, south + 2.63f), rise, wall, coping);
                if (level < 3)
                    continue;
                var pier = Plot.Around(new(3.5f, 0, south + 0.1f), 0.46f, 0.46f);
                side.Wall(pier, rise + 0.25f, theme.Trim, coping);
                if (level > 3)
                    side.Sphere(pier.Centre.AtHeight(rise + 0.52f), 0.19f, Palette.Lamplight, 7);
            }
            if (level > 3)
                side.AddFlag(new(3.5f, height, 10.05f), 1.2f, theme.Accent);
        });
    }
}
