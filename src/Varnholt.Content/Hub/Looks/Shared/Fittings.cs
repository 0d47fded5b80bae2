/*
 * Adds small props and street trimmings to a MeshBuilder and returns it for chaining. Lengths
 * passed in are turned into whole numbers of flags, stripes, leaves, posts or wires, which are
 * then spread evenly over the span. Variation comes from the loop index or from Luck, so the same
 * arguments give the same shapes each time. The trophy and the carton work in a scaled frame, so
 * their numbers are for a size of 1.
 */
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Looks;

/// <summary>Trimmings that buildings and streets have in common.</summary>
internal static class Fittings
{
    /// <summary>
    /// Bunting wraps round this list, but the gym's weight rack indexes it directly, so shortening
    /// it limits how many dumbbells a rack can hold.
    /// </summary>
    public static readonly Colour[] Bright =
        [Palette.Stamina, Palette.Gold, Palette.Agility, Palette.Go, Palette.Ball, Palette.Xp];

    /// <summary>A sagging string of little flags, blown back a little so that they show from above.</summary>
    public static MeshBuilder AddBunting(this MeshBuilder shapes, Vector3 from, Vector3 to)
    {
        // Rounds down, so a length of 5 gives 11 flags. A span under 0.42 gives none, and the loop
        // that divides by this count never runs.
        int flags = (int)(Vector3.Distance(from, to) / 0.42f);
        for (int i = 0; i < flags; i++)
        {
            Vector3 a = Along(i), b = Along(i + 1), tip = (a + b) / 2 + new Vector3(0, -0.3f, -0.18f);
            shapes.Tube(a, b, 0.015f, Palette.White, 3);
            shapes.Face(new(0, 1, -1), Bright[i % Bright.Length], Vector3.Lerp(a, b, 0.1f), Vector3.Lerp(a, b, 0.9f), tip);
        }
        return shapes;

        // Lowers the straight line by half a sine wave: nothing at either end and 0.35 in the
        // middle.
        Vector3 Along(int i) =>
            Vector3.Lerp(from, to, (float)i / flags) - Vector3.UnitY * 0.35f * MathF.Sin(MathF.PI * i / flags);
    }

    public static MeshBuilder AddFlag(this MeshBuilder shapes, Vector3 at, float height, Colour colour)
    {
        Vector3 top = at + Vector3.UnitY * height;
        shapes.Tube(at, top, 0.04f, Palette.Free).Sphere(top, 0.08f, Palette.Gold, 5);
        // The outline's upright edge lies on the pole and its point reaches 0.8 towards -x. Its
        // upper corner is 0.1 below the top.
        return shapes.Slab(top - Vector3.UnitY * 0.38f, 0.03f, colour, new(0, -0.28f), new(-0.8f, -0.04f), new(0, 0.28f));
    }

    /// <summary>A striped awning that slopes down from its back edge towards -z.</summary>
    public static MeshBuilder AddAwning(this MeshBuilder shapes, Vector3 back, float width, float reach, Colour colour)
    {
        // Doubling and adding one keeps the count odd, so both outer stripes have the main colour.
        // A width of 3 gives 7 stripes.
        int stripes = (int)(width / 0.9f) * 2 + 1;
        float each = width / stripes;
        for (int i = 0; i < stripes; i++)
        {
            Colour stripe = i % 2 == 0 ? colour : Palette.White;
            Vector3 top = back + Vector3.UnitX * ((i + 0.5f) * each - width / 2), hem = top - new Vector3(0, 0.4f, 1) * reach;
            shapes.Wedge((top + hem) / 2, new(each, 0.4f * reach, reach), stripe);
            // The frame must close before the next stripe, whose wedge is placed in the awning's
            // own coordinates.
            using (shapes.Upright(hem))
                shapes.Arc(Vector3.Zero, each / 4, each / 2, 90, 270, stripe, 4);
        }
        return shapes;
    }

    /// <summary>A gold cup, 1 tall at a size of 1.</summary>
    public static MeshBuilder AddTrophy(this MeshBuilder shapes, Vector3 at, float size)
    {
        using var frame = shapes.At(at, 0, size);
        Colour gold = Colour.FromHex(0xFFDB4A);
        // The profile stops at the rim without closing, so the gold disc below forms the top.
        shapes.Lathe(Vector3.Zero, gold, 8, new(0.26f, 0), new(0.07f, 0.16f), new(0.07f, 0.38f), new(0.3f, 0.58f), new(0.32f, 1));
        shapes.Disc(new(0, 1, 0), 0.32f, gold, 8).Disc(new(0, 1.01f, 0), 0.24f, Palette.Ball, 8);
        using var handles = shapes.Upright(new(0, 0.72f, 0));
        return shapes.BothSides(side => side.Torus(new(0.38f, 0, 0), 0.16f, 0.045f, gold, 6, 3));
    }

    public static MeshBuilder AddPotPlant(this MeshBuilder shapes, Vector3 at, Colour pot) => shapes
        .Lathe(at, pot, 7, new(0.17f, 0), new(0.25f, 0.36f), new(0, 0.36f))
        .Sphere(at + Vector3.UnitY * 0.62f, new Vector3(0.3f, 0.34f, 0.3f), Palette.Leaf.Shaded(0.75f), 7, Palette.Grass);

    public static MeshBuilder AddHedge(this MeshBuilder shapes, Plot ground, float height = 0.6f)
    {
        Colour green = Palette.Leaf.Shaded(0.95f);
        // The box reaches from -0.2 to the full height, which buries its rounded lower edges in
        // the ground.
        shapes.RoundedBox(
            ground.Centre.AtHeight(height / 2 - 0.1f), new(ground.Width, height + 0.2f, ground.Depth), 0.14f, green);
        Plot top = ground.Grown(-0.2f);
        // About three leaves per unit of the longer side. A plot too small for the inset gives
        // zero or less, and the loop is skipped.
        int leaves = (int)(Math.Max(top.Width, top.Depth) * 3);
        for (int i = 0; i < leaves; i++)
        {
            // Leaves are evenly spaced along the hedge and scattered across it. Hedges with equal
            // leaf counts share one scatter.
            float along = (i + 0.5f) / leaves, across = Luck.Of(i, leaves);
            var (x, z) = top.Width > top.Depth ? (along, across) : (across, along);
            var at = new Vector3(top.West + x * top.Width, height + 0.005f, top.South + z * top.Depth);
            shapes.Disc(at, i % 4 == 1 ? 0.06f : 0.11f, i % 4 == 1 ? Palette.White : green.Shaded(i % 2 == 0 ? 1.14f : 0.88f), 5);
        }
        return shapes;
    }

    /// <summary>
    /// The white band stands about 0.011 outside the cone: at height 0.22 the cone's radius is
    /// 0.099 and the band's 0.11.
    /// </summary>
    public static MeshBuilder AddTrafficCone(this MeshBuilder shapes, Vector3 at) => shapes
        .Block(Plot.Around(at, 0.38f, 0.38f), 0.05f, Palette.Ball)
        .Lathe(at, Palette.Ball, 7, new(0.15f, 0), new(0.03f, 0.52f), new(0, 0.52f))
        .Lathe(at, Palette.White, 7, new(0.11f, 0.22f), new(0.083f, 0.34f));

    public static MeshBuilder AddCarton(this MeshBuilder shapes, Vector3 at, float size, float yaw)
    {
        // The strip is 1.02 deep on a box of 1 and ends at 0.81 over a top of 0.8, so it shows on
        // the top, front and back.
        using var frame = shapes.At(at, yaw, size);
        return shapes.Box(new(0, 0.4f, 0), new(1, 0.8f, 1), Palette.Timber)
            .Box(new(0, 0.66f, 0), new(0.2f, 0.3f, 1.02f), Palette.Wood);
    }

    public static MeshBuilder AddTyre(this MeshBuilder shapes, Vector3 at, float radius = 0.26f) =>
        shapes.Torus(at + Vector3.UnitY * radius * 0.4f, radius, radius * 0.42f, Palette.Ink.Shaded(1.4f), 9, 4);

    /// <summary>A rail on posts, between two points of the ground.</summary>
    public static MeshBuilder AddRailing(this MeshBuilder shapes, Vector3 from, Vector3 to, float height, Colour colour)
    {
        // At least one gap, so that the division below is never by zero and both ends get a post.
        // A length of 8.1 gives 6 gaps and 7 posts.
        int gaps = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / 1.3f));
        Vector3 up = Vector3.UnitY * height;
        for (int i = 0; i <= gaps; i++)
            shapes.Lathe(Vector3.Lerp(from, to, (float)i / gaps), colour, 5, new(0.06f, 0), new(0.06f, height + 0.06f),
                new(0, height + 0.1f));
        return shapes.Tube(from + up, to + up, 0.04f, colour, 4).Tube(from + up / 2, to + up / 2, 0.025f, colour, 4);
    }

    /// <summary>A wire fence between two points of the ground.</summary>
    public static MeshBuilder AddWireFence(this MeshBuilder shapes, Vector3 from, Vector3 to, float height, Colour posts)
    {
        int diamonds = (int)(Vector3.Distance(from, to) / 0.45f);
        Vector3 up = Vector3.UnitY * height;
        // Each crossed pair spans two steps and overlaps the next, which forms the diamonds.
        // Stopping one short makes the last pair end exactly at the far point; with fewer than two
        // steps only the railing is built.
        for (int i = 0; i < diamonds - 1; i++)
        {
            Vector3 a = Vector3.Lerp(from, to, (float)i / diamonds), b = Vector3.Lerp(from, to, (i + 2f) / diamonds);
            shapes.Tube(a, b + up, 0.014f, Palette.Free, 3).Tube(b, a + up, 0.014f, Palette.Free, 3);
        }
        return shapes.AddRailing(from, to, height, posts);
    }
}
