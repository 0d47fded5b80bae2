namespace Varnholt.Content.Models;

// Shapes with flat sides.
public sealed partial class MeshBuilder
{
    /// <summary>12 triangles.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, Paint paint)
    {
        Vector3 half = size / 2;
        return Prism(centre with { Y = centre.Y - half.Y }, size.Y, paint,
            new(-half.X, -half.Z), new(half.X, -half.Z), new(half.X, half.Z), new(-half.X, half.Z));
    }

    /// <summary>A box with soft edges: 44 triangles, or 188 when <paramref name="fine"/>, which suits a large radius.</summary>
    public MeshBuilder RoundedBox(Vector3 centre, Vector3 size, float radius, Paint paint, bool fine = false)
    {
        radius = Math.Min(radius, Math.Min(size.X, Math.Min(size.Y, size.Z)) / 2);
        Vector3 core = size / 2 - new Vector3(radius);
        int steps = fine ? 3 : 1, quarter = steps + 1;

        // A sphere cut into eighths that are pushed apart to the corners; the cuts stretch into the edges and sides.
        Sheet(4 * quarter, 2 * quarter - 1, (column, row) =>
        {
            int corner = column / quarter % 4, lower = row / quarter;
            var (level, height) = MathF.SinCos(MathF.PI / 2 * (lower + (float)(row % quarter) / steps));
            float heading = 90 * (corner + (float)(column % quarter) / steps);
            Vector3 normal = Directions.Heading(heading) * level + Vector3.UnitY * height;
            var towards = new Vector3(corner < 2 ? 1 : -1, 1 - 2 * lower, corner is 0 or 3 ? 1 : -1);
            return (centre + core * towards + normal * radius, normal, paint);
        });
        foreach (Vector3 outward in (ReadOnlySpan<Vector3>)[Vector3.UnitY, -Vector3.UnitY])
        {
            Vector3 middle = centre + outward * size / 2, x = Vector3.UnitX * core, z = Vector3.UnitZ * core;
            Face(outward, paint, middle - x - z, middle + x - z, middle + x + z, middle - x + z);
        }
        return this;
    }

    /// <summary>Raises an outline of (x, z) points from <paramref name="origin"/>. All must be in sight of its middle.</summary>
    public MeshBuilder Prism(Vector3 origin, float height, Paint paint, params Vector2[] outline)
    {
        Vector3[] corners = [.. outline.Select(point => origin + new Vector3(point.X, 0, point.Y))];
        Vector3 middle = corners.Aggregate(Vector3.Add) / corners.Length, rise = Vector3.UnitY * height;
        bool needsFan = corners.Length > 4;
        for (int i = 0; i < corners.Length; i++)
        {
            Vector3 a = corners[i], b = corners[(i + 1) % corners.Length];
            Face(a + b - 2 * middle, paint, a, b, b + rise, a + rise);
            if (needsFan)
                Face(-rise, paint, middle, a, b).Face(rise, paint, middle + rise, a + rise, b + rise);
        }
        return needsFan ? this : Face(-rise, paint, corners).Face(rise, paint, [.. corners.Select(corner => corner + rise)]);
    }

    /// <summary>A prism standing up: an outline of (x, y) points around <paramref name="centre"/>, given depth in z.</summary>
    public MeshBuilder Slab(Vector3 centre, float depth, Paint paint, params Vector2[] outline)
    {
        using (At(centre, new Vector3(-90, 0, 0)))
            return Prism(new Vector3(0, -depth / 2, 0), depth, paint, outline);
    }

    /// <summary>Half a box: a ramp that rises towards +z.</summary>
    public MeshBuilder Wedge(Vector3 centre, Vector3 size, Paint paint)
    {
        Vector3 half = size / 2;
        using (At(centre, -90))
            return Slab(Vector3.Zero, size.X, paint, new(-half.Z, -half.Y), new(half.Z, -half.Y), new(half.Z, half.Y));
    }

    /// <summary>The outline of a five-pointed star, for <see cref="Prism"/> and <see cref="Slab"/>.</summary>
    public static Vector2[] StarOutline(float radius) =>
    [
        .. Enumerable.Range(0, 10)
            .Select(i => Directions.Heading(36 * i) * (i % 2 == 0 ? radius : radius / 2))
            .Select(point => new Vector2(point.X, point.Z)),
    ];
}
