/*
 * Defines seaside props as callbacks that draw around the origin, with a width where the prop
 * should block the way. Landscape.Put runs a callback in the frame of its place and passes the
 * running count of props placed as the seed. Copies differ only through that seed, so inserting a
 * prop earlier in a layout changes the look of later ones. AddPalm serves both the free-standing
 * and the potted palm.
 */
using Varnholt.Content.Hub.Looks;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Places;

/// <summary>The scenery that only the seaside has.</summary>
internal static class BeachProps
{
    private static readonly Vector3 Here = Vector3.Zero;
    /// <summary>
    /// A slight lift, so that flat shapes don't share a plane with the ground and flicker.
    /// </summary>
    private static readonly Vector3 Above = new(0, 0.004f, 0);

    public static readonly Prop Palm = new((shapes, seed) => AddPalm(shapes, seed, 1), 0.45f);

    /// <summary>
    /// The palm is scaled about the ground, not the rim, so its trunk rises through the soil at
    /// 0.4.
    /// </summary>
    public static readonly Prop PottedPalm = new((shapes, seed) =>
        AddPalm(shapes.Lathe(Here, Palette.Free, 8, new(0.3f, 0), new(0.42f, 0.45f), new(0, 0.4f)), seed, 0.6f), 0.7f);

    public static readonly Prop Flagpole = new((shapes, seed) => shapes.AddFlag(Here, 3, Look.Pick(Fittings.Bright, seed)));

    /// <summary>
    /// The seed resizes the large stone only; the small one keeps its radius of 0.3.
    /// </summary>
    public static readonly Prop Rock = new((shapes, seed) => shapes
        .Sphere(Here, new Vector3(0.6f, 0.45f, 0.5f) * (0.8f + Luck.Of(seed, 0)), Palette.Steel.Shaded(0.85f), 6, Palette.Paving)
        .Sphere(new(0.3f, 0, -0.7f), 0.3f, Palette.Steel, 5));

    /// <summary>
    /// Even seeds give a star and odd ones a fan. Seed 4 is a Stamina star, 5 a white fan, 6 a Ball
    /// star.
    /// </summary>
    public static readonly Prop Shell = new((shapes, seed) =>
    {
        using var frame = shapes.At(Here, seed * 47);
        if (seed % 2 == 0)
            shapes.Star(Above, 0.19f, seed % 4 == 0 ? Palette.Stamina : Palette.Ball);
        else
            shapes.Arc(Above, 0.1f, 0.2f, -55, 55, Palette.White, 3);
    })
    { CastsShadow = false };

    public static readonly Prop Towel = new((shapes, seed) =>
    {
        Colour colour = Look.Pick(Fittings.Bright, seed);
        // The turn runs from -20 to 19 degrees: seed 5 gives 65 % 40 - 20 = 5. The frame closes
        // after the towel, so the parasol and ball stay unturned.
        using (shapes.At(Above, seed * 13 % 40 - 20))
            shapes.Chequers(Plot.Around(Here, 1.5f, 0.75f), 0, 0.375f, colour, Palette.White);
        shapes.AddParasol(new(-1, -0.5f, -0.4f), colour);
        shapes.Sphere(new(1.1f, 0.17f, -0.3f), new Vector3(0.19f), Palette.Player, 7, Palette.White);
    });

    public static readonly Prop SandCastle = new((shapes, _) =>
    {
        Paint wet = Paint.Hex(0xEBC98A);
        shapes.Block(Plot.Around(Here, 0.8f, 0.5f), 0.25f, wet).Cone(Here, new(0, 0.6f, 0), 0.24f, 0.17f, wet, 6);
        shapes.BothSides(side => side.Cone(new(0.42f, 0, -0.2f), new(0.42f, 0.42f, -0.2f), 0.18f, 0.13f, wet, 6));
        // The frame starts on top of the middle tower and shrinks the flag, so 1.2 comes out as
        // 0.42.
        using (shapes.At(new Vector3(0, 0.6f, 0), 0, 0.35f))
            shapes.AddFlag(Here, 1.2f, Palette.Opponent);
    });

    public static readonly Prop Lifebelt = new((shapes, _) =>
    {
        using var frame = shapes.At(new Vector3(0, 0.4f, 0), new Vector3(-65, 0, 0));
        shapes.Torus(Here, 0.24f, 0.08f, Palette.Opponent, 10, 4);
        // The white balls are centred on the ring at 45, 135, 225 and 315 degrees. Their radius of
        // 0.1 exceeds the tube's 0.08, so they show as bands around it.
        for (int band = 0; band < 4; band++)
            shapes.Sphere(Directions.Heading(45 + band * 90) * 0.24f, 0.1f, Palette.White, 5);
    });

    public static readonly Prop Surfboards = new((shapes, _) =>
    {
        shapes.Block(Plot.Around(Here, 1.6f, 0.4f), 0.25f, Palette.Bark);
        for (int board = 0; board < 3; board++)
        {
            // The boards stand at x = -0.52, 0 and 0.52 and tilt by 6, 0 and -6 degrees, which
            // fans them out.
            using var frame = shapes.At(new Vector3(board * 0.52f - 0.52f, 0.8f, 0.1f), new Vector3(14, 0, 6 - board * 6));
            shapes.Sphere(Here, new Vector3(0.25f, 0.85f, 0.05f), Fittings.Bright[board], 8);
            // The stripe lies just in front of the board, whose surface reaches z = -0.05.
            shapes.Panel(new(0, 0, -0.055f), 0.06f, 1.2f, Palette.White);
        }
    }, 1.6f)
    { Depth = 0.5f };

    public static readonly Prop Compass = new((shapes, _) =>
    {
        shapes.Disc(Here, 1.35f, Colour.FromHex(0x58B8EE), 24).Ring(Above, 1.35f, 0.16f, Palette.Gold, 24);
        // Each quarter turn draws one point, split down its middle into two colours. The inner
        // corners at x = ±0.25 meet those of the neighbouring points, so the star has no gaps.
        for (int point = 0; point < 4; point++)
        {
            using var frame = shapes.At(Above, point * 90);
            shapes.Face(Vector3.UnitY, Palette.White, Here, new(0, 0, 1.2f), new(0.25f, 0, 0.25f));
            shapes.Face(Vector3.UnitY, Palette.Stamina, Here, new(0, 0, 1.2f), new(-0.25f, 0, 0.25f));
        }
    })
    { CastsShadow = false };

    public static readonly Prop Pool = new((shapes, _) =>
    {
        // The rim adds 0.35 on each side, which gives the 4.1 by 8.1 blocked below. Change the
        // basin and those two numbers must follow.
        Plot basin = Plot.Around(Here, 3.4f, 7.4f);
        shapes.Block(basin.Grown(0.35f), 0.18f, Palette.Free);
        // Rim, water and lane lines lie at 0.18, 0.185 and 0.19; each must stay above the last to
        // be seen.
        shapes.Chequers(basin, 0.185f, 0.55f, Colour.FromHex(0x4CCBF5), Colour.FromHex(0x5AD3F8));
        shapes.BothSides(side => side.Rectangle(new(0.57f, 0.19f, 0), 0.06f, 7.4f, Palette.White));
        shapes.Torus(new(1.1f, 0.22f, -1.5f), 0.3f, 0.13f, Palette.Stamina, 10, 4);
        shapes.Torus(new(-1, 0.22f, 1), 0.3f, 0.13f, Palette.Gold, 10, 4);
        shapes.Box(new(0, 0.4f, 3.4f), new(0.5f, 0.08f, 1.3f), Palette.Ball);
        shapes.Box(new(0, 0.2f, 3.9f), new(0.4f, 0.35f, 0.3f), Palette.Steel);
    }, 4.1f)
    { Depth = 8.1f };

    public static readonly Prop Lighthouse = new((shapes, _) =>
    {
        shapes.Cylinder(Here, new(0, 0.3f, 0), 1.5f, Palette.Paving, 14);
        // Each band starts with the radius and height at which the last one ended: band 0 ends at
        // 1.01 and 1.05, where band 1 begins. The fifth ends at 4.05, just inside the gallery that
        // starts at 4.
        for (int band = 0; band < 5; band++)
        {
            Colour colour = band % 2 == 0 ? Palette.White : Palette.Opponent;
            shapes.Lathe(
                Here, colour, 14, new(1.1f - band * 0.09f, 0.3f + band * 0.75f), new(1.01f - band * 0.09f, 1.05f + band * 0.75f));
        }
        shapes.Box(new(0, 0.7f, -1), new(0.5f, 0.8f, 0.2f), Palette.Player);
        shapes.Cylinder(new(0, 4, 0), new(0, 4.15f, 0), 0.95f, Palette.Slate, 14);
        shapes.Tube(new(0, 4.15f, 0), new(0, 4.95f, 0), 0.45f, Palette.Lamplight, 8);
        shapes.Cone(new(0, 4.95f, 0), new(0, 5.5f, 0), 0.62f, 0, Palette.Opponent);
    }, 2.7f);

    private static void AddPalm(MeshBuilder shapes, int seed, float size)
    {
        using var frame = shapes.At(Here, 360 * Luck.Of(seed, 0), size * (0.9f + 0.2f * Luck.Of(seed, 1)));
        // Rings are 0.52 apart but 0.56 tall, so each overlaps the next and no gap opens where the
        // trunk bends.
        for (int ring = 0; ring < 5; ring++)
            shapes.Lathe(
                Trunk(ring), Palette.Timber.Shaded(0.85f + ring % 2 * 0.1f), 6, new(0.11f, 0), new(0.19f - ring * 0.01f, 0.56f));
        // The trunk leans with the square of the ring number, so the crown sits at x = 0.35, y =
        // 2.6.
        Vector3 crown = Trunk(5);
        shapes.Sphere(crown + new Vector3(0.15f, -0.1f, 0), 0.14f, Palette.Bark, 5);
        shapes.Sphere(crown + new Vector3(-0.1f, -0.1f, 0.1f), 0.14f, Palette.Bark, 5);
        for (int frond = 0; frond < 8; frond++)
        {
            // Eight fronds 45 degrees apart fill the circle; the odd ones are pitched by 18
            // degrees to make a second tier.
            using var turned = shapes.At(crown, new Vector3(frond % 2 * -18, frond * 45, 0));
            Colour green = Palette.Leaf.Shaded(0.88f + frond % 2 * 0.2f);

            // Never seen, but only what is turned from the sun casts a shadow.
            shapes.Face(-Vector3.UnitY, green, Here, new(0.22f, -0.2f, 0.6f), new(0, -0.42f, 1.25f), new(-0.22f, -0.2f, 0.6f));
            shapes.Sheet(2, 4, (column, row) =>
            {
                // Columns 0 to 2 become left edge, midrib and right edge. The sine narrows the
                // frond at its base and closes it to a point at the tip, where along is 1.
                float along = row / 4f, across = (column - 1) * 0.27f * MathF.Sin(MathF.PI * (0.1f + along * 0.9f));
                // The frond rises, then droops: its midrib is at height 0 at the base, 0.1 halfway
                // and -0.4 at the tip. The edges hang below the midrib.
                var point = new Vector3(across, along * (0.8f - along * 1.2f) - Math.Abs(across) * 0.5f, along * 1.3f);
                return (point, new Vector3((column - 1) * 0.5f, 1, along - 0.4f), column == 1 ? green.Shaded(1.12f) : green);
            });
        }

        static Vector3 Trunk(int ring) => new(ring * ring * 0.014f, ring * 0.52f, 0);
    }
}
