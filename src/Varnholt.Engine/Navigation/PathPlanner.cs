/*
 * Plans a walk between two points on one floor plan. Find moves both ends onto the floor, Search
 * spreads out from the start until some corner sees the goal, and Find then follows the recorded
 * predecessors back. The per-corner arrays and the start are shared by these methods and
 * overwritten by each search, so calls must not overlap. Sight lines outlive a search, so the
 * plan's geometry must stay the same.
 */
namespace Varnholt.Engine;

/// <summary>Finds shortest paths by an A* search over the corners of a floor plan that can see one another.</summary>
internal sealed class PathPlanner
{
    /// <summary>
    /// Stands for the start point among the corner indices, which begin at 0, and so ends the walk
    /// back.
    /// </summary>
    private const int Start = -1;

    private readonly Vector2[] _corners;
    /// <summary>
    /// Null until a pair is first tested; the two directions of a pair are filled separately.
    /// </summary>
    private readonly bool?[,] _sight;
    private readonly float[] _walked;
    private readonly int[] _previous;
    private readonly bool[] _settled;
    private readonly Predicate<Vector2> _isReachable;
    private Vector2 _start;

    public PathPlanner(FloorPlan plan)
    {
        Plan = plan;
        _corners = plan.Corners;
        _sight = new bool?[_corners.Length, _corners.Length];
        _walked = new float[_corners.Length];
        _previous = new int[_corners.Length];
        _settled = new bool[_corners.Length];
        _isReachable = IsReachable;
    }

    public FloorPlan Plan { get; }

    /// <summary>Fills an empty stack with the points to walk through, ending as near to the goal as one can get.</summary>
    public void Find(Vector2 from, Vector2 to, Stack<Vector2> path)
    {
        _start = Plan.Nearest(from);
        var goal = Plan.Nearest(to);
        if (!Search(goal, out int last))
        {
            // Needs the settled corners that the failed search has just left behind, so nothing
            // may reset them in between.
            goal = Plan.Nearest(to, _isReachable);
            Search(goal, out last);
        }

        // Pushed from the goal backwards, so that the first point to walk to ends on top.
        path.Push(goal);
        for (var corner = last; corner != Start; corner = _previous[corner]) path.Push(_corners[corner]);
        if (_start != from) path.Push(_start);
    }

    private bool Search(Vector2 goal, out int last)
    {
        last = Start;
        if (Plan.IsClear(_start, goal)) return true;

        Array.Fill(_settled, false);
        Array.Fill(_previous, Start);
        for (var i = 0; i < _corners.Length; i++)
            _walked[i] = Plan.IsClear(_start, _corners[i]) ? Vector2.Distance(_start, _corners[i]) : float.PositiveInfinity;

        while (MostPromising(goal) is { } corner)
        {
            // With the goal in sight the estimate is the true length, and no other open corner
            // promises less.
            if (Plan.IsClear(_corners[corner], goal))
            {
                last = corner;
                return true;
            }

            Settle(corner);
        }

        return false;
    }

    private int? MostPromising(Vector2 goal)
    {
        int? best = null;
        var least = float.PositiveInfinity;
        for (var i = 0; i < _corners.Length; i++)
        {
            var estimate = _walked[i] + Vector2.Distance(_corners[i], goal);
            // An unreached corner's estimate is infinite and never passes this test, so null means
            // that nothing reachable is left.
            if (!_settled[i] && estimate < least) (best, least) = (i, estimate);
        }

        return best;
    }

    private void Settle(int corner)
    {
        _settled[corner] = true;
        for (var next = 0; next < _corners.Length; next++)
        {
            var distance = _walked[corner] + Vector2.Distance(_corners[corner], _corners[next]);
            // The sight test comes last, so that only a shorter way pays for it: 3 walked plus 4
            // onward replaces 9, but not 7.
            if (_settled[next] || distance >= _walked[next]) continue;
            if (_sight[corner, next] ??= Plan.IsClear(_corners[corner], _corners[next]))
                (_walked[next], _previous[next]) = (distance, corner);
        }
    }

    // A failed search has settled every corner that can be reached.
    private bool IsReachable(Vector2 point)
    {
        for (var i = 0; i < _corners.Length; i++)
            if (_settled[i] && Plan.IsClear(_corners[i], point)) return true;

        return Plan.IsClear(_start, point);
    }
}
