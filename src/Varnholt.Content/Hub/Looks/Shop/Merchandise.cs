/*
 * Fills the ground of a shop's shelves, either with a stepped shelf of goods or with cartons while
 * the shelf is still locked. ShopModels picks one of the two for each plot and passes the plot's
 * index, which selects the kind of article on a shelf and varies the cartons in a stack. Articles
 * are built upwards from the point they are given, so AddShelf hands over points on the top of
 * each step.
 */
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Looks;

/// <summary>A shop's shelves and what is on them.</summary>
internal static class Merchandise
{
    private const float Spacing = 0.46f;

    /// <summary>Two steps of goods; each shelf of a shop sells something else.</summary>
    public static void AddShelf(this Sketch sketch, Plot ground, int shelf, Colour wood)
    {
        // Rounding down keeps articles at least Spacing apart, and they then spread over the full
        // width: a shelf 2 wide holds 4, each 0.5 from the next. A plot narrower than Spacing gets
        // none.
        int count = (int)(ground.Width / Spacing);
        for (int step = 0; step < 2; step++)
        {
            // The first step takes the southern half, nearest the camera, at 0.3 high; the second
            // stands behind it at 0.68, so its goods show above the front row.
            Plot board = step == 0 ? ground with { North = ground.Centre.Z } : ground with { South = ground.Centre.Z };
            float height = 0.3f + step * 0.38f;
            sketch.Solid.Block(board, height, wood.Shaded(1 - step * 0.08f));
            for (int i = 0; i < count; i++)
            {
                Vector3 at = board.Centre.AtHeight(height) + Vector3.UnitX * (i - (count - 1) / 2f) * ground.Width / count;
                AddArticle(sketch.Flat, at, shelf, Fittings.Bright[(i + step * 3 + shelf) % Fittings.Bright.Length]);
            }
        }
    }

    /// <summary>Cartons that wait for their shelf.</summary>
    public static void AddStock(this MeshBuilder shapes, Plot ground, int seed)
    {
        // A plot 2 wide gives 2.86, so 3 cartons; one 1.2 wide gives 2.
        int count = (int)MathF.Round(ground.Width / 0.7f);
        for (int i = 0; i < count; i++)
        {
            Vector3 at = ground.Centre + Vector3.UnitX * (i - (count - 1) / 2f) * ground.Width / count;
            shapes.AddCarton(at, 0.48f + 0.14f * Luck.Of(i, seed), 40 * Luck.Of(seed, i) - 20);
            // The remainder picks a single place for a second carton on top: seed 5 with 2 cartons
            // picks the one at index 1.
            if (i == seed % count)
                shapes.AddCarton(at.AtHeight(0.4f), 0.4f, 30);
        }
    }

    /// <summary>A trainer, 0.4 long at a size of 1, whose toe points to -x.</summary>
    public static MeshBuilder AddShoe(this MeshBuilder shapes, Vector3 at, float size, Colour colour)
    {
        using var frame = shapes.At(at, 0, size);
        // The side stripe lies at -0.088, just outside the upper's face at -0.085, and the dark
        // opening just above its top at 0.27; level with those faces they would flicker.
        return shapes
            .Box(new(0, 0.025f, 0), new(0.4f, 0.05f, 0.19f), Palette.White)
            .Slab(Vector3.Zero, 0.17f, colour, new(-0.19f, 0.05f), new(0.19f, 0.05f), new(0.19f, 0.27f), new(0.05f, 0.27f),
                new(-0.17f, 0.13f))
            .Rectangle(new(0.12f, 0.273f, 0), 0.1f, 0.12f, Palette.Ink)
            .Panel(new(0.06f, 0.13f, -0.088f), 0.2f, 0.04f, Palette.White);
    }

    private static void AddArticle(MeshBuilder shapes, Vector3 at, int shelf, Colour colour)
    {
        switch (shelf)
        {
            case 0:
                AddShirt(shapes, at, colour);
                break;
            case 1:
                Vector3 centre = at + Vector3.UnitY * 0.17f;
                shapes.Sphere(centre, 0.18f, Palette.Ball, 8);
                // The turn of 90 degrees stands the thin tube on edge as a band round the ball.
                // Its radius of 0.187 exceeds the ball's 0.18, or the band would be hidden inside.
                using (shapes.At(centre, new Vector3(0, 20, 90)))
                    shapes.Tube(new(0, -0.012f, 0), new(0, 0.012f, 0), 0.187f, Palette.Ink, 8);
                break;
            case 2:
                shapes.AddShoe(at, 1, colour);
                break;
            case 3:
                shapes.Lathe(at, colour, 7, new(0.16f, 0), new(0.13f, 0.13f), new(0, 0.19f));
                shapes.Disc(at + new Vector3(0, 0.02f, -0.13f), 0.13f, Palette.White, 6);
                break;
            case 4:
                shapes.Lathe(at, colour, 6, new(0.11f, 0), new(0.11f, 0.26f), new(0.05f, 0.33f));
                shapes.Lathe(at, Palette.White, 5, new(0.06f, 0.32f), new(0, 0.44f));
                break;
            default:
                shapes.AddTrophy(at, 0.45f);
                break;
        }
    }

    private static void AddShirt(MeshBuilder shapes, Vector3 at, Colour colour)
    {
        using var frame = shapes.At(at, new Vector3(25, 0, 0));
        // The sleeves' box is thinner than the body's, so their front faces do not coincide where
        // they overlap.
        shapes.Box(new(0, 0.2f, 0), new(0.27f, 0.4f, 0.05f), colour).Box(new(0, 0.33f, 0), new(0.44f, 0.14f, 0.04f), colour);
        shapes.Panel(new(0, 0.2f, -0.03f), 0.07f, 0.17f, Palette.White);
    }
}
