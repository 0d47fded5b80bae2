namespace Varnholt.Engine;

/// <summary>The geometry of a walkable floor at one moment: where a walker's centre may be.</summary>
internal sealed class FloorPlan
{
    // Paths run exactly along the outlines, so rounding must not count as leaving the floor.
    private const float Tolerance = 0.002f;

    private readonly Patch[] _areas;
    private readonly Patch[] _obstacles;
    private readonly Edge[] _edges;

    public FloorPlan(Patch[] areas, Patch[] obstacles)
    {
        _areas = [.. areas.Select(area => area.Grown(Tolerance))];
        _obstacles = [.. obstacles.Select(obstacle => obstacle.Grown(-Tolerance))];
        _edges = [.. areas.Concat(obstacles).SelectMany(patch => patch.Outline())];
        Corners = [.. _edges.Select(edge => edge.From).Concat(Crossings()).Where(Contains).Distinct()];
    }

    /// <summary>The only places at which a shortest path can turn.</summary>
    public Vector2[] Corners { get; }

    public bool Contains(Vector2 point) => AnyContains(_areas, point) && !AnyContains(_obstacles, point);

    public bool IsClear(Vector2 from, Vector2 to)
    {
        foreach (ref readonly var obstacle in _obstacles.AsSpan())
            if (obstacle.Clips(from, to, out _, out _)) return false;

        return StaysOnAreas(from, to);
    }

    /// <summary>The nearest point of the floor that the filter accepts; the point itself when there is none.</summary>
    public Vector2 Nearest(Vector2 point, Predicate<Vector2>? accepts = null)
    {
        var nearest = point;
        var least = float.PositiveInfinity;

        Consider(point);
        foreach (var edge in _edges) Consider(edge.Nearest(point));
        foreach (var corner in Corners) Consider(corner);
        return nearest;

        void Consider(Vector2 candidate)
        {
            var distance = Vector2.DistanceSquared(point, candidate);
            if (distance < least && Contains(candidate) && accepts?.Invoke(candidate) != false)
                (nearest, least) = (candidate, distance);
        }
    }

    private static bool AnyContains(Patch[] patches, Vector2 point)
    {
        foreach (ref readonly var patch in patches.AsSpan())
            if (patch.Contains(point)) return true;

        return false;
    }

    private bool StaysOnAreas(Vector2 from, Vector2 to)
    {
        float covered = 0;
        while (covered < 1)
        {
            var before = covered;
            foreach (ref readonly var area in _areas.AsSpan())
                if (area.Clips(from, to, out var enter, out var leave) && enter <= covered && leave > covered) covered = leave;

            if (covered == before) return false;
        }

        return true;
    }

    private IEnumerable<Vector2> Crossings()
    {
        for (var first = 0; first < _edges.Length; first++)
            for (var second = first + 1; second < _edges.Length; second++)
                if (_edges[first].Crossing(_edges[second]) is { } crossing) yield return crossing;
    }
}
