/*
 * Builds lamps, benches, fences and litter bins out of simple shapes and returns the builder for
 * chaining. The lamp and the bin pass their position straight to each shape, while the bench and
 * the fence push a frame and work in local coordinates until it is disposed.
 */
namespace Varnholt.Content.Models;

/// <summary>What lines a street, standing at a point of the builder's frame.</summary>
public static class StreetFurniture
{
    /// <summary>A lamp 2.7 tall.</summary>
    public static MeshBuilder AddLamp(this MeshBuilder shapes, Vector3 at)
    {
        shapes.Lathe(at, Palette.Slate, 8,
            new(0.17f, 0), new(0.14f, 0.3f), new(0.055f, 0.42f), new(0.045f, 2.1f), new(0.14f, 2.2f));
        shapes.Sphere(at + Vector3.UnitY * 2.38f, 0.24f, Palette.Lamplight);
        // The cap is open below, but its brim at 2.53 sits around the globe, which reaches up to
        // 2.62.
        return shapes.Lathe(at, Palette.Slate, 8, new(0.2f, 2.53f), new(0.05f, 2.66f), new(0, 2.75f));
    }

    /// <summary>A bench 1.5 wide; at a yaw of 0 one sits on it facing +z.</summary>
    public static MeshBuilder AddBench(this MeshBuilder shapes, Vector3 at, float yaw = 0)
    {
        using var frame = shapes.At(at, yaw);
        // Each pass lays one seat slat, from front to back, and one board of the backrest, from
        // the bottom up.
        for (int slat = 0; slat < 2; slat++)
        {
            shapes.RoundedBox(new(0, 0.34f, 0.14f - slat * 0.23f), new(1.5f, 0.07f, 0.2f), 0.025f, Palette.Timber);
            shapes.RoundedBox(new(0, 0.52f + slat * 0.19f, -0.23f), new(1.5f, 0.15f, 0.07f), 0.025f, Palette.Timber);
        }
        return shapes.BothSides(side => side
            .Box(new(0.58f, 0.155f, 0), new(0.08f, 0.31f, 0.42f), Palette.Slate)
            .Box(new(0.58f, 0.38f, -0.3f), new(0.08f, 0.76f, 0.08f), Palette.Slate));
    }

    /// <summary>A picket fence 0.8 tall between two points, with a post at each end.</summary>
    public static MeshBuilder AddFence(this MeshBuilder shapes, Vector3 from, Vector3 to, Colour? colour = null)
    {
        const float picketGap = 0.36f;
        Colour paint = colour ?? Palette.Free;
        float length = Vector3.Distance(from, to);
        // Rounding fits whole gaps to the length: 2 gives 6 gaps of 0.33 and 7 pickets. At least
        // one gap keeps the division below valid and leaves a post at both ends.
        int gaps = Math.Max(1, (int)MathF.Round(length / picketGap));
        // From here the fence runs along local +z, from 0 to its length.
        using var frame = shapes.At(from, Rotations.Facing(to - from, Quaternion.Identity));
        foreach (float y in (ReadOnlySpan<float>)[0.22f, 0.52f])
            shapes.Box(new(0, y, length / 2), new(0.05f, 0.08f, length), paint.Shaded(0.88f));
        for (int i = 0; i <= gaps; i++)
        {
            float size = i == 0 || i == gaps ? 1.2f : 1;
            var stretch = new Vector3(size * size * 0.6f, size, size);
            // Disposed on each pass, so every picket is placed from the fence's start and not from
            // the picket before.
            using var picket = shapes.At(new Vector3(0, 0, length * i / gaps), Vector3.Zero, stretch);
            shapes.Lathe(Vector3.Zero, paint, 4, new(0.1f, 0), new(0.1f, 0.64f), new(0, 0.76f));
        }
        return shapes;
    }

    /// <summary>A litter bin 0.65 tall.</summary>
    public static MeshBuilder AddBin(this MeshBuilder shapes, Vector3 at) => shapes
        .Lathe(at, Palette.Teal, 10, new(0.19f, 0), new(0.24f, 0.55f))
        .Lathe(at, Palette.Free, 10, new(0.26f, 0.53f), new(0.26f, 0.62f), new(0.17f, 0.65f))
        .Disc(at + Vector3.UnitY * 0.63f, 0.19f, Palette.Ink, 10);
}
