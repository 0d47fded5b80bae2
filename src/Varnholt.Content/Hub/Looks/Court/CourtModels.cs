/*
 * Builds the model of a court for a theme and level. Make lays either the yard of level 1 or a
 * full court with sidelines, adds one hoop or two, and leaves the far end to CourtStands. Places
 * come from CourtPlan and SitePlan in site space, so the painted lines agree with the hoops and
 * the figures' positions.
 */
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Looks;

/// <summary>From a chalked yard, by way of a park court and a club, to a floodlit show court.</summary>
internal static class CourtModels
{
    /// <summary>
    /// Just above the floor's top, so that cracks, star and outline do not share a plane with it.
    /// </summary>
    private const float Paintwork = CourtFloors.Top + 0.004f;

    private static readonly Plot Ground = SitePlan.Lot with { North = CourtPlan.StandsFront };

    /// <summary>
    /// The level must be 1 to 5: CourtStands looks its crowd up by level - 1 in a table of five.
    /// </summary>
    public static Model Make(Theme theme, int level)
    {
        var sketch = new Sketch();
        if (level == 1)
            AddYard(sketch, theme);
        else
            AddCourt(sketch, theme, level);

        Colour padding = level == 1 ? Palette.Steel : Rooms.Coping(theme, level);
        AddHoop(sketch, CourtPlan.PlayerHoop, 0, padding);
        if (level > 1)
            AddHoop(sketch, CourtPlan.OpponentHoop, 180, padding);
        CourtStands.Add(sketch, theme, level);
        return new Model(sketch);
    }

    /// <summary>
    /// The hoop is made inside the callback because it is a live node with a ball of its own, so
    /// looks from one model cannot share it. The node stands on the ground and the rim's height
    /// goes to Create: a rim at (0, 2, 8.6) gives a node at (0, 0, 8.6).
    /// </summary>
    private static void AddHoop(Sketch sketch, Vector3 rim, float yaw, Colour padding) => sketch.Life.Add(look =>
    {
        Node hoop = Hoop.Create(padding, rim.Y).Node;
        hoop.LocalPosition = rim.AtHeight(0);
        hoop.LocalAngles = new Vector3(0, yaw, 0);
        look.Attach(hoop);
    });

    private static void AddYard(Sketch sketch, Theme theme)
    {
        // Moving the south line from 2.6 to 3.3 cuts the depth from 6.8 to 6.1 and shifts the
        // centre from z 6 to 6.35. The northern line stays put, near the only hoop.
        Plot lines = CourtPlan.Lines with { South = 3.3f };
        sketch.Flat.Chequers(SitePlan.Lot, 0.004f, 1.8f, theme.Yard, theme.Yard.Shaded(0.97f));
        using (sketch.Flat.At(lines.Centre))
            sketch.Flat.AddHalfCourt(
                lines.Width, lines.Depth, new CourtColours(theme.Yard, theme.Trim, theme.Yard) { HasBoards = false }, 0);
        Vector3[] cracks = [new(-3, 0, 3), new(1.6f, 0, 4.2f), new(-2.4f, 0, 8), new(2.2f, 0, 8.2f)];
        foreach (Vector3 start in cracks)
        {
            // Each crack runs from a by way of b to c, with a side branch leaving from b.
            Vector3 a = start.AtHeight(Paintwork), b = a + new Vector3(0.35f, 0, 0.3f), c = b + new Vector3(0.1f, 0, 0.45f);
            Colour crack = theme.Yard.Shaded(0.75f);
            sketch.Flat.Strip(a, b, 0.04f, crack).Strip(b, c, 0.03f, crack);
            sketch.Flat.Strip(b, b + new Vector3(0.4f, 0, -0.1f), 0.03f, crack);
        }
        sketch.Solid
            .BothSides(side => side.AddWireFence(new(3.45f, 0, 2.1f), new(3.45f, 0, 12.3f), 1.1f, Palette.Slate))
            .AddTrafficCone(new(-0.2f, 0, 2.15f)).AddTrafficCone(new(0.25f, 0, 2.3f))
            .AddTyre(new(2.8f, 0, 9.9f)).AddTyre(new(2.75f, 0.2f, 9.95f)).AddBin(new(-2.9f, 0, 9.85f));
    }

    private static void AddCourt(Sketch sketch, Theme theme, int level)
    {
        // Levels 2 and 3 vary the theme's own court colours, 4 and 5 replace them; level 5 is the
        // last case.
        CourtColours colours = level switch
        {
            2 => theme.Court with { HasBoards = false },
            3 => theme.Court with { Floor = Palette.Wood, Key = theme.Trim },
            4 => new CourtColours(Palette.Wood, theme.Accent, Palette.Court),
            _ => new CourtColours(Colour.FromHex(0xF2CC90), theme.Trim, Colour.Lerp(Palette.Ink, theme.Trim, 0.2f)),
        };
        Plot lines = CourtPlan.Lines;
        sketch.Flat.Floor(SitePlan.Lot, 0.004f, colours.Apron);
        // The shifted frame covers only the next statement. Star and outline are back in site
        // space and so add the centre themselves.
        using (sketch.Flat.At(lines.Centre))
            sketch.Flat.AddFullCourt(lines.Width, lines.Depth, colours, 0);
        if (level > 3)
            sketch.Flat.Star(lines.Centre.AtHeight(Paintwork), 0.62f, level == 4 ? Palette.White : Palette.Gold);
        if (level == 5)
            sketch.Flat.Outline(lines.Centre.AtHeight(Paintwork), lines.Width + 0.5f, lines.Depth + 0.5f, 0.1f, Palette.Gold);
        sketch.Solid.BothSides(side => AddSideline(side, theme, level));
    }

    private static void AddSideline(MeshBuilder side, Theme theme, int level)
    {
        const float x = 3.48f;
        // Level 2 has a fence and a plant only; the boards, posts and lights below start at level
        // 3.
        if (level == 2)
        {
            side.AddWireFence(new(x, 0, 2.1f), new(x, 0, 12.3f), 1.1f, theme.Trim).AddPotPlant(new(2.9f, 0, 9.9f), theme.Accent);
            return;
        }

        Colour coping = level == 3 ? Palette.Free : Rooms.Coping(theme, level);
        // Boards are 1.26 long and 1.3 apart, leaving seams of 0.04. The last is centred on z 9.55
        // and ends at 10.18, just short of the stands' front at 10.25. Fittings.Bright is indexed
        // by board, so more boards need more colours there.
        for (int board = 0; board < 6; board++)
        {
            Plot ground = Plot.Around(new(x, 0, 3.05f + board * 1.3f), 0.34f, 1.26f);
            Colour colour = level == 3 ? board % 2 == 0 ? theme.Trim : Palette.Free : Fittings.Bright[board];
            side.SoftBlock(ground, 0.25f + level * 0.1f, colour);
        }
        Plot post = Plot.Around(new(x, 0, 2.2f), 0.5f, 0.5f);
        side.Wall(post, 0.65f, level == 5 ? Palette.Free : theme.Trim, coping);
        if (level == 5)
            side.AddTrophy(post.Centre.AtHeight(0.75f), 0.85f);
        else
            side.Sphere(post.Centre.AtHeight(0.93f), 0.2f, level == 3 ? Palette.Ball : Palette.Lamplight, 8);
        // Level 4 gets one light a side, 0.2 in front of the stands; level 5 gets a second at z 5.
        if (level > 3)
            AddFloodlight(side, new(x, 0, Ground.North - 0.2f), coping);
        if (level == 5)
            AddFloodlight(side, new(x, 0, 5), coping);
    }

    private static void AddFloodlight(MeshBuilder shapes, Vector3 at, Colour colour)
    {
        shapes.Lathe(at, Palette.Free, 6, new(0.11f, 0), new(0.06f, 3.1f));
        using var head = shapes.At(at.AtHeight(3.25f), new Vector3(12, 25, 0));
        shapes.RoundedBox(Vector3.Zero, new(1, 0.68f, 0.2f), 0.06f, colour);
        // Three columns by two rows: lamp 4 sits at x 0, y 0.14. The head's front is at -0.1, so
        // panels at -0.11 lie just before it.
        for (int lamp = 0; lamp < 6; lamp++)
            shapes.LitPanel(new((lamp % 3 - 1) * 0.29f, lamp / 3 * 0.28f - 0.14f, -0.11f), 0.23f, 0.22f, Palette.White);
    }
}
