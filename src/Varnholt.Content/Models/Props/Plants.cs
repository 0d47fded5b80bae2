/*
 * Models plants from a few lathes, spheres and discs. Each public method starts with Vary, which
 * pushes a frame moved to the given point and turned and scaled by the seed, so the coordinates
 * that follow are measured from the plant's foot. The using declaration pops that frame on return.
 * Chance depends on the seed alone, so the same seed repeats the same plant.
 */
namespace Varnholt.Content.Models;

/// <summary>Greenery, standing at a point of the builder's frame. Each seed gives a slightly different plant.</summary>
public static class Plants
{
    /// <summary>A leafy tree about 3 tall and 2 wide.</summary>
    public static MeshBuilder AddTree(this MeshBuilder shapes, Vector3 at, int seed = 0, Colour? leaves = null)
    {
        using var frame = Vary(shapes, at, seed);
        Colour green = (leaves ?? Palette.Leaf).Shaded(0.94f + 0.12f * Chance(seed + 5));
        // The lathe leaves the trunk's top open at 1.4; the main crown hides it by reaching down
        // to about 1.29.
        shapes.Lathe(Vector3.Zero, Palette.Bark, 6, new(0.27f, 0), new(0.16f, 0.25f), new(0.12f, 1.4f));
        AddFoliage(shapes, new(0, 2.05f, 0), 0.85f, green, 10);
        AddFoliage(shapes, new(0.58f, 1.6f, 0.1f), 0.56f, green, 8);
        AddFoliage(shapes, new(-0.4f, 1.65f, 0.45f), 0.55f, green, 8);
        AddFoliage(shapes, new(-0.3f, 1.7f, -0.52f), 0.52f, green, 8);
        return shapes;
    }

    /// <summary>A fir about 3.2 tall.</summary>
    public static MeshBuilder AddFir(this MeshBuilder shapes, Vector3 at, int seed = 0)
    {
        using var frame = Vary(shapes, at, seed);
        shapes.Tube(Vector3.Zero, new(0, 0.7f, 0), 0.16f, Palette.Bark, 6);
        for (int tier = 0; tier < 3; tier++)
        {
            // Tiers start at 0.6, 1.3 and 2.0 and are 1.25 tall, so the lower two run 0.55 into
            // the next.
            float radius = 0.95f - tier * 0.22f;
            Colour green = Colour.FromHex(0x2E9E68).Shaded(0.92f + tier * 0.1f);
            shapes.Lathe(new(0, 0.6f + tier * 0.7f, 0), green, 9,
                new(0, 0), new(radius, 0), new(radius * 0.92f, 0.16f), new(0, 1.25f));
        }
        return shapes;
    }

    /// <summary>A bush about 0.7 tall and 1.3 wide, with or without blossom.</summary>
    public static MeshBuilder AddBush(this MeshBuilder shapes, Vector3 at, int seed = 0, Colour? blossom = null)
    {
        using var frame = Vary(shapes, at, seed);
        var heart = new Vector3(0, 0.28f, 0);
        AddFoliage(shapes, heart, 0.46f, Palette.Leaf, 8);
        AddFoliage(shapes, new(0.4f, 0.18f, 0.08f), 0.32f, Palette.Leaf, 7);
        AddFoliage(shapes, new(-0.38f, 0.17f, -0.1f), 0.3f, Palette.Leaf, 7);
        for (int i = 0; blossom is { } colour && i < 5; i++)
        {
            // The lift grows from 0.5 to 1.7, so later blossoms sit nearer the top.
            Vector3 outward = Vector3.Normalize(Directions.Heading(i * 137) + Vector3.UnitY * (0.5f + i * 0.3f));
            shapes.Sphere(heart + outward * 0.42f, 0.07f, colour, 5);
        }
        return shapes;
    }

    /// <summary>Three small flowers among blades of grass.</summary>
    public static MeshBuilder AddFlowers(this MeshBuilder shapes, Vector3 at, Colour petals, int seed = 0)
    {
        using var frame = Vary(shapes, at, seed);
        for (int i = 0; i < 3; i++)
        {
            Vector3 foot = Directions.Heading(i * 125) * (0.14f + i * 0.06f), bloom = foot + Vector3.UnitY * (0.16f + i * 0.03f);
            // The bloom's Y can serve as the stem's height because the foot lies at 0.
            shapes.Lathe(foot, Palette.Leaf, 3, new(0.07f, 0), new(0, bloom.Y));
            shapes.Disc(bloom, 0.09f, petals, 6).Disc(bloom + Vector3.UnitY * 0.01f, 0.035f, Palette.Gold, 5);
        }
        return shapes;
    }

    // Cool below and sunlit on top, which gives the crown depth even in shadow.
    private static void AddFoliage(MeshBuilder shapes, Vector3 centre, float radius, Colour green, int sides) =>
        shapes.Sphere(centre, new Vector3(radius, radius * 0.9f, radius), green * new Colour(0.55f, 0.72f, 0.85f), sides,
            top: Colour.Lerp(green, Palette.Lamplight, 0.16f));

    /// <summary>
    /// The caller must dispose the frame, or later shapes stay inside it. Seed 0 gives no turn and
    /// a scale of about 1.04.
    /// </summary>
    private static MeshBuilder.Frame Vary(MeshBuilder shapes, Vector3 at, int seed) =>
        shapes.At(at, 360 * Chance(seed), 0.88f + 0.26f * Chance(seed * 3 + 1));

    /// <summary>
    /// The unsigned product wraps, which scatters neighbouring seeds over 0 to 1: 0 gives 0, 1
    /// about 0.62 and 2 about 0.24.
    /// </summary>
    private static float Chance(int seed) => (uint)seed * 2654435761u / (float)uint.MaxValue;
}
