namespace Varnholt.Content.Models;

// Shapes turned about an axis.
public sealed partial class MeshBuilder
{
    // A lathe's profile shows an edge where it bends by more than about 65 degrees.
    private const float CreaseCosine = 0.42f;

    /// <summary>Turns a profile of (radius, height) points, listed from the bottom up, about the vertical.</summary>
    public MeshBuilder Lathe(Vector3 origin, Paint paint, int sides, params Vector2[] profile)
    {
        for (int i = 0; i < profile.Length - 1; i++)
        {
            Vector2[] points = [profile[i], profile[i + 1]];
            Vector2[] normals = [ProfileNormal(profile, i, i - 1), ProfileNormal(profile, i, i + 1)];
            Sheet(sides, 1, (side, end) =>
            {
                Vector3 outward = Directions.Heading(360f * side / sides);
                Vector3 position = origin + outward * points[end].X + Vector3.UnitY * points[end].Y;
                return (position, outward * normals[end].X + Vector3.UnitY * normals[end].Y, paint);
            });
        }
        return this;
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, Paint paint, int sides = 10) =>
        Sphere(centre, new Vector3(radius), paint, sides);

    /// <summary>A sphere with its own radius along each axis. Given <paramref name="top"/>, it shades up to that paint.</summary>
    public MeshBuilder Sphere(Vector3 centre, Vector3 radii, Paint paint, int sides = 10, Paint? top = null)
    {
        int rows = Math.Max(3, sides * 3 / 5);
        return Sheet(sides, rows, (side, row) =>
        {
            var (level, height) = MathF.SinCos(MathF.PI * row / rows);
            Vector3 unit = Directions.Heading(360f * side / sides) * level + Vector3.UnitY * height;
            Colour colour = top is { } crown ? Colour.Lerp(paint.Colour, crown.Colour, (height + 1) / 2) : paint.Colour;
            return (centre + unit * radii, unit / radii, paint with { Colour = colour });
        });
    }

    /// <summary>A rod with round ends, whose centres are the two points.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 8)
    {
        float length = Vector3.Distance(from, to), slant = radius * 0.7f;
        using (At(from, Directions.UpTo(to - from)))
        {
            return Lathe(Vector3.Zero, paint, sides, new(0, -radius), new(slant, -slant), new(radius, 0),
                new(radius, length), new(slant, length + slant), new(0, length + radius));
        }
    }

    /// <summary>A rod with flat ends.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 10) =>
        Cone(from, to, radius, radius, paint, sides);

    /// <summary>A rod with flat ends that tapers; an end radius of 0 makes a point.</summary>
    public MeshBuilder Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius, Paint paint, int sides = 10)
    {
        float length = Vector3.Distance(from, to);
        using (At(from, Directions.UpTo(to - from)))
        {
            Lathe(Vector3.Zero, paint, sides, new(fromRadius, 0), new(toRadius, length));
            Disc(new Vector3(0, length, 0), toRadius, paint, sides);
            return Lathe(Vector3.Zero, paint, sides, Vector2.Zero, new(fromRadius, 0));
        }
    }

    /// <summary>A thin rod with open ends: the cheapest way to a rail, a string or a spoke.</summary>
    public MeshBuilder Tube(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 5)
    {
        using (At(from, Directions.UpTo(to - from)))
            return Lathe(Vector3.Zero, paint, sides, new(radius, 0), new(radius, Vector3.Distance(from, to)));
    }

    /// <summary>A ring lying level, made of a tube of radius <paramref name="tube"/>.</summary>
    public MeshBuilder Torus(Vector3 centre, float radius, float tube, Paint paint, int sides = 16, int tubeSides = 5) =>
        Sheet(sides, tubeSides, (side, row) =>
        {
            Vector3 outward = Directions.Heading(360f * side / sides);
            var (height, level) = MathF.SinCos(MathF.Tau * row / tubeSides);
            Vector3 normal = outward * level + Vector3.UnitY * height;
            return (centre + outward * radius + normal * tube, normal, paint);
        });

    private static Vector2 ProfileNormal(Vector2[] profile, int segment, int neighbour)
    {
        Vector2 own = Across(segment);
        if (neighbour < 0 || neighbour >= profile.Length - 1)
            return own;
        Vector2 other = Across(neighbour);
        return Vector2.Dot(own, other) > CreaseCosine ? own + other : own;

        Vector2 Across(int i) => Vector2.Normalize(new(profile[i + 1].Y - profile[i].Y, profile[i].X - profile[i + 1].X));
    }
}
