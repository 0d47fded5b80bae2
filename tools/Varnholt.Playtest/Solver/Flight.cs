using Varnholt.Content.Arcade;
using Varnholt.Content.Models;

namespace Varnholt.Playtest.Solver;

/// <summary>One throw as seen from above, from the place of its thrower to that of a figure or a hoop.</summary>
public readonly record struct Flight(Vector3 From, Vector3 To, bool IsShot)
{
    /// <summary>Figures sway, so a ball that comes this near to the edge of a zone may or may not be stolen.</summary>
    private const float Doubt = 0.05f;

    /// <summary>A ball that lands in the longest frame, at double speed, is never seen on this last stretch.</summary>
    private const float UnseenStretch = 2 * Clock.LongestFrame / BotScript.FlightSecondsPerUnit;

    /// <summary>From the moment the thrower has the ball until it arrives, with the thrower's flash before the chain.</summary>
    public float Seconds
    {
        get
        {
            var rise = IsShot ? Hoop.RimHeight - Figure.RestingCatchPoint.Y : 0;
            var length = Vector3.Distance(From, To.AtHeight(rise));
            return RouteShow.FlashGap + BotScript.WindUpSeconds + (length * BotScript.FlightSecondsPerUnit);
        }
    }

    /// <summary>A receiver faces the thrower, and takes the ball in front of its body.</summary>
    private float ShortBy => IsShot ? 0 : Figure.RestingCatchPoint.Z;

    /// <summary>The throws that take a ball from the first place over all the others, of which the last is a hoop.</summary>
    public static IEnumerable<Flight> Along(IReadOnlyList<Vector3> places) =>
        Enumerable.Range(1, places.Count - 1).Select(i => new Flight(places[i - 1], places[i], IsShot: i == places.Count - 1));

    public bool MayBeStolen(Vector3 guard, float zoneRadius) =>
        DistanceTo(guard, Figure.ReleasePoint.Z, ShortBy) < zoneRadius + ArenaGeometry.BallRadius + Doubt;

    public bool IsSurelyStolen(Vector3 guard, float zoneRadius) =>
        DistanceTo(guard, Figure.ReleasePoint.Z, ShortBy + UnseenStretch) < zoneRadius + ArenaGeometry.BallRadius - Doubt;

    /// <summary>How near the straight way comes to a point, leaving out a stretch at either end.</summary>
    public float DistanceTo(Vector3 point, float skippedAtStart = 0, float skippedAtEnd = 0)
    {
        var direction = (To - From).Direction();
        var end = MathF.Max(skippedAtStart, Vector3.Distance(From, To) - skippedAtEnd);
        var along = Math.Clamp(Vector3.Dot(point - From, direction), skippedAtStart, end);
        return Vector3.Distance(point, From + (direction * along));
    }
}
