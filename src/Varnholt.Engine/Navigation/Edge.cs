/*
 * Finds the nearest point on a line segment and where two segments cross, for FloorPlan's search
 * for corners and floor points.
 */
namespace Varnholt.Engine;

/// <summary>One side of a <see cref="Patch"/>.</summary>
internal readonly record struct Edge(Vector2 From, Vector2 To)
{
    private const float Negligible = 1e-6f;

    public bool HasLength => Run.LengthSquared() > Negligible;

    private Vector2 Run => To - From;

    public Vector2 Nearest(Vector2 point) => From + Run * Math.Clamp(Vector2.Dot(point - From, Run) / Run.LengthSquared(), 0, 1);

    public Vector2? Crossing(Edge other)
    {
        var turn = Vector2.Cross(Run, other.Run);
        // Parallel edges give no crossing, even where they overlap.
        if (MathF.Abs(turn) < Negligible) return null;

        // From (0,0)-(4,0) and (1,-1)-(1,1), turn is 8 and along 2/8, giving (1,0).
        var along = Vector2.Cross(other.From - From, other.Run) / turn;
        var alongOther = Vector2.Cross(other.From - From, Run) / turn;
        return along is >= 0 and <= 1 && alongOther is >= 0 and <= 1 ? From + Run * along : null;
    }
}
