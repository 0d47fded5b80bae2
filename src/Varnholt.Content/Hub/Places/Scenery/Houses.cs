/*
 * Makes house props whose size and colours are fixed by the caller and whose storeys, wall colour
 * or lights vary with the seed. Each factory returns a Prop that draws a block, a roof and then
 * its windows. EachFace moves the frame to the south, east and west walls in turn, so AddWindows
 * and the awnings are written once, for a wall at z = 0. The north wall gets nothing. No factory
 * sets a width, so these houses add no obstacle of their own.
 */
using Varnholt.Content.Hub.Looks;
using Varnholt.Content.Models;

namespace Varnholt.Content.Hub.Places;

/// <summary>The buildings around a base. They have windows on the three sides that the camera can see.</summary>
internal static class Houses
{
    /// <summary>
    /// Block heights and window rows both count in this unit, so they stay in step.
    /// </summary>
    private const float Storey = 1.35f;

    private static readonly Colour Pane = Colour.FromHex(0x6FA8E8);
    private static readonly Colour Lamp = Colour.FromHex(0xFFE68A);

    /// <summary>A flat-roofed town house with a shop on its ground floor.</summary>
    public static Prop TownHouse(float width, float depth, params Colour[] walls) => new((shapes, seed) =>
    {
        // Two or three storeys, which makes the block 3.2 or 4.55 high.
        int storeys = 2 + seed % 2;
        float height = storeys * Storey + 0.5f;
        Plot ground = Plot.Around(Vector3.Zero, width, depth);
        Colour wall = Look.Pick(walls, seed);
        shapes.Block(ground, height, wall).AddFlatRoof(ground, height, Palette.Paving, Colour.FromHex(0x9AA0BC), seed);
        EachFace(shapes, ground, length =>
        {
            shapes.AddAwning(new(0, 1.5f, 0), length - 0.8f, 0.6f, Look.Pick(Fittings.Bright, seed));
            AddWindows(shapes, length, storeys, (_, _) => Pane, Palette.Free);
        });
    });

    /// <summary>A house whose gable faces the camera.</summary>
    public static Prop Gabled(float width, float depth, int storeys, Colour[] walls, Colour[] roofs) => new((shapes, seed) =>
    {
        float height = storeys * Storey + 0.2f, half = width / 2, rise = half * 0.62f;
        Plot ground = Plot.Around(Vector3.Zero, width, depth);
        Colour wall = Look.Pick(walls, seed), roof = Look.Pick(roofs, seed);
        // The slab is a triangular prism as deep as the house, which closes the gable under the
        // roof.
        shapes.Block(ground, height, wall).Slab(Vector3.UnitY * height, depth, wall, new(-half, 0), new(half, 0), new(0, rise));
        shapes.BothSides(side =>
        {
            const int courses = 4;
            for (int course = 0; course < courses; course++)
            {
                // The factor 1.12 carries the lowest course past the wall to form eaves. Centres
                // fall at 0.14, 0.42, 0.7 and 0.98 of the half width, while each board is 0.355 of
                // it wide, so the courses overlap.
                float along = (course + 0.5f) / courses * 1.12f;
                using var slope = side.At(new(half * along, height + rise * (1 - along) + 0.08f, 0), new Vector3(0, 0, -27));
                side.Box(Vector3.Zero, new(half * 1.42f / courses, 0.12f, depth + 0.4f), roof.Shaded(1 - course % 2 * 0.07f));
            }
        });
        EachFace(shapes, ground, length => AddWindows(shapes, length, storeys, (_, _) => Pane, Palette.White));
        shapes.Box(new(0, 0.6f, ground.South), new(0.75f, 1.2f, 0.12f), roof);
    });

    /// <summary>An office tower, in which some of the lights are on.</summary>
    public static Prop Tower(float width, float depth, params Colour[] walls) => new((shapes, seed) =>
    {
        int storeys = 3 + seed % 3;
        float height = storeys * Storey + 0.4f;
        Plot ground = Plot.Around(Vector3.Zero, width, depth);
        Colour wall = Look.Pick(walls, seed), neon = Look.Pick(Fittings.Bright, seed);
        shapes.Block(ground, height, wall).AddFlatRoof(ground, height, neon, wall.Shaded(0.8f), seed);
        shapes.Block(ground.Grown(0.3f), 0.14f, neon, Storey);
        EachFace(shapes, ground, length => AddWindows(shapes, length, storeys, Light, wall.Shaded(0.75f)));

        // The ground floor is lit throughout. Above it, the key mixes seed and column, so a tower
        // keeps its pattern each time it is built. The face is not part of the key: the same
        // column and storey match on all three walls.
        Colour Light(int column, int storey) => storey == 0 || Luck.Of(seed * 9 + column, storey) < 0.45f ? Lamp : Pane;
    });

    private static void AddFlatRoof(this MeshBuilder shapes, Plot ground, float height, Colour parapet, Colour felt, int seed)
    {
        // The felt lies 0.01 above the parapet's top and is inset, so that a rim of 0.3 shows
        // around it.
        shapes.Block(ground.Grown(0.12f), 0.25f, parapet, height).Floor(ground.Grown(-0.18f), height + 0.26f, felt);
        // Odd seeds swap the ends of the rooftop fittings. These reach about 1.6 from the centre
        // in x and 1.3 in z, so a smaller house would let them overhang.
        using var roof = shapes.At(Vector3.UnitY * (height + 0.25f), seed % 2 * 180);
        shapes.Wall(Plot.Around(new(-1, 0, 0.7f), 1, 1.2f), 0.45f, Palette.Steel, Palette.Free);
        shapes.Disc(new(-1, 0.56f, 0.7f), 0.36f, Palette.Slate, 8);
        shapes.Lathe(new(1, 0, -0.6f), Palette.Timber, 8, new(0.5f, 0), new(0.5f, 0.85f), new(0.58f, 0.85f), new(0, 1.2f));
    }

    // Runs in the frame of each face in turn: the face is then the plane z = 0, seen from -z.
    private static void EachFace(MeshBuilder shapes, Plot ground, Action<float> face)
    {
        using (shapes.At(Vector3.UnitZ * ground.South))
            face(ground.Width);
        // The callback draws through `shapes`, not `side`, and so relies on both sharing the
        // current frame.
        shapes.BothSides(side =>
        {
            using (side.At(Vector3.UnitX * ground.East, -90))
                face(ground.Depth);
        });
    }

    private static void AddWindows(MeshBuilder shapes, float length, int storeys, Func<int, int, Colour> glass, Colour frame)
    {
        // A narrow wall still gets one column. A length of 4 gives 3, centred at -1.1, 0 and 1.1.
        int columns = Math.Max(1, (int)(length / 1.15f));
        for (int i = 0; i < columns * storeys; i++)
        {
            var (storey, column) = Math.DivRem(i, columns);
            var centre = new Vector3((column - (columns - 1) / 2f) * 1.1f, storey * Storey + 0.85f, -0.01f);
            // Frame and pane step towards the viewer, at z = -0.01 and -0.02, so neither is lost
            // in the wall.
            shapes.Panel(centre, 0.78f, 0.92f, frame).LitPanel(centre with { Z = -0.02f }, 0.6f, 0.74f, glass(column, storey));
        }
    }
}
