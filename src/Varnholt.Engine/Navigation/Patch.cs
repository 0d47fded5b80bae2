namespace Varnholt.Engine;

/// <summary>
/// A convex piece of ground in world (x, z), bounded along both axes and both diagonals: a rectangle or an octagon.
/// </summary>
internal readonly record struct Patch(Vector4 Min, Vector4 Max)
{
    private const float Diagonal = 0.70710678f;

    public static Patch Rectangle(Vector2 centre, Vector2 size)
    {
        var half = size / 2;
        var diagonal = (half.X + half.Y) * Diagonal;
        var reach = new Vector4(half, diagonal, diagonal);
        return new(Project(centre) - reach, Project(centre) + reach);
    }

    /// <summary>Growing cuts the corners off, so a grown point is the octagon round a circle.</summary>
    public Patch Grown(float margin) => new(Min - new Vector4(margin), Max + new Vector4(margin));

    public bool Contains(Vector2 point)
    {
        var projected = Project(point);
        return Vector4.GreaterThanOrEqualAll(projected, Min) && Vector4.LessThanOrEqualAll(projected, Max);
    }

    /// <summary>Finds the fractions of a line between which it lies inside.</summary>
    public bool Clips(Vector2 from, Vector2 to, out float enter, out float leave)
    {
        (enter, leave) = (0, 1);
        Vector4 start = Project(from), end = Project(to);
        if (Vector4.LessThanAny(Vector4.Max(start, end), Min) || Vector4.GreaterThanAny(Vector4.Min(start, end), Max))
            return false;

        for (var axis = 0; axis < 4; axis++)
        {
            var run = end[axis] - start[axis];
            if (run == 0) continue;
            float low = (Min[axis] - start[axis]) / run, high = (Max[axis] - start[axis]) / run;
            enter = MathF.Max(enter, MathF.Min(low, high));
            leave = MathF.Min(leave, MathF.Max(low, high));
        }

        return enter <= leave;
    }

    public IEnumerable<Edge> Outline()
    {
        Vector4 min = Min, max = Max;
        Vector2 low = new Vector2(min.Z, min.W) / Diagonal, high = new Vector2(max.Z, max.W) / Diagonal;
        Vector2[] corners =
        [
            new(max.X, max.X - high.Y), new(max.X, high.X - max.X), new(high.X - max.Y, max.Y), new(low.Y + max.Y, max.Y),
            new(min.X, min.X - low.Y), new(min.X, low.X - min.X), new(low.X - min.Y, min.Y), new(high.Y + min.Y, min.Y),
        ];
        return corners.Select((corner, i) => new Edge(corner, corners[(i + 1) % corners.Length])).Where(edge => edge.HasLength);
    }

    private static Vector4 Project(Vector2 point) => new(point, (point.X + point.Y) * Diagonal, (point.X - point.Y) * Diagonal);
}
