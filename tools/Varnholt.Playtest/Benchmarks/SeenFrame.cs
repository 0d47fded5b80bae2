namespace Varnholt.Playtest.Benchmarks;

/// <summary>A frame of the real program, timed from the one before it.</summary>
/// <param name="Age">How long its scene had played by then.</param>
internal readonly record struct SeenFrame(string Scene, double Age, double Milliseconds)
{
    /// <summary>No tile of a curtain has left its place by then.</summary>
    private const double ClosedSeconds = 0.25;

    /// <summary>The boot screen has no curtain, but it is a still, and hides the making of the next scene as well as one.</summary>
    public bool IsBehindCurtain => Age < ClosedSeconds;

    /// <summary>In the open, no frame may be so long that the game's clock falls behind.</summary>
    public static Reading[] Readings(string when, List<SeenFrame> frames)
    {
        double Longest(bool isHidden) => frames.Where(frame => frame.IsBehindCurtain == isHidden).Max(frame => frame.Milliseconds);
        return
        [
            Reading.AtMost($"longest frame while building a scene, {when}", Longest(isHidden: true), 250, "ms"),
            Reading.AtMost($"longest frame with the curtain open, {when}", Longest(isHidden: false), Clock.LongestFrame * 1000, "ms"),
        ];
    }
}
