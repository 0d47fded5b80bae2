namespace Varnholt.Content.Models;

// Shapes that lie level and are seen from above: floors and their markings.
public sealed partial class MeshBuilder
{
    /// <summary>A rectangle of <paramref name="width"/> in x and <paramref name="depth"/> in z.</summary>
    public MeshBuilder Rectangle(Vector3 centre, float width, float depth, Paint paint) =>
        Strip(centre - Vector3.UnitZ * depth / 2, centre + Vector3.UnitZ * depth / 2, width, paint);

    /// <summary>A straight line of some width.</summary>
    public MeshBuilder Strip(Vector3 from, Vector3 to, float width, Paint paint)
    {
        Vector3 side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, to - from)) * width / 2;
        return Face(Vector3.UnitY, paint, from - side, from + side, to + side, to - side);
    }

    /// <summary>The border of a rectangle, centred on its edges.</summary>
    public MeshBuilder Outline(Vector3 centre, float width, float depth, float line, Paint paint)
    {
        Vector3 x = Vector3.UnitX * width / 2, z = Vector3.UnitZ * depth / 2;
        Rectangle(centre - x, line, depth - line, paint).Rectangle(centre + x, line, depth - line, paint);
        return Rectangle(centre - z, width + line, line, paint).Rectangle(centre + z, width + line, line, paint);
    }

    public MeshBuilder Disc(Vector3 centre, float radius, Paint paint, int sides = 20) =>
        Arc(centre, radius / 2, radius, 0, 360, paint, sides);

    /// <summary>A circle's line of some width.</summary>
    public MeshBuilder Ring(Vector3 centre, float radius, float width, Paint paint, int sides = 32) =>
        Arc(centre, radius, width, 0, 360, paint, sides);

    /// <summary>Part of a ring, between two headings (see <see cref="Directions.Heading"/>).</summary>
    public MeshBuilder Arc(Vector3 centre, float radius, float width, float from, float to, Paint paint, int sides = 20) =>
        Sheet(sides, 1, (side, edge) =>
        {
            Vector3 outward = Directions.Heading(float.Lerp(from, to, (float)side / sides));
            return (centre + outward * (radius + (edge - 0.5f) * width), Vector3.UnitY, paint);
        });
}
