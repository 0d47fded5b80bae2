namespace Varnholt.Playtest.Benchmarks;

/// <summary>A frame of the real program, timed from the one before it.</summary>
/// <param name="Age">How long its scene had played by then.</param>
internal readonly record struct SeenFrame(string Scene, double Age, double Milliseconds)
{
    /// <summary>No tile of a curtain has left its place by then.</summary>
    private const double ClosedSeconds = 0.25;

    /// <summary>The boot screen, which is gone in a moment, stands in for a curtain.</summary>
    public bool IsBehindCurtain => Age < ClosedSeconds || Scene == "Boot";

    /// <summary>In the open, no frame may be so long that the game's clock falls behind.</summary>
    public static Reading[] Readings(string when, List<SeenFrame> frames) =>
    [
        Longest($"building a scene, {when}", frames.Where(frame => frame.IsBehindCurtain), 250),
        Longest($"with the curtain open, {when}", frames.Where(frame => !frame.IsBehindCurtain), Clock.LongestFrame * 1000),
    ];

    private static Reading Longest(string when, IEnumerable<SeenFrame> frames, double limit)
    {
        var longest = frames.MaxBy(frame => frame.Milliseconds);
        return Reading.AtMost($"longest frame {when} ({longest.Scene})", longest.Milliseconds, limit, "ms");
    }
}
