using System.Diagnostics;
using static SDL.SDL3;

namespace Varnholt.Desktop;

/// <summary>Holds the frame rate by sleeping, and measures each frame's length.</summary>
internal sealed class FramePacer
{
    private const double NanosecondsPerSecond = 1e9;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _lastFrame;
    private double _nextFrame;

    /// <summary>Sleeps until the next frame is due and returns the seconds since the last one.</summary>
    public float AwaitFrame(int framesPerSecond)
    {
        var wait = _nextFrame - _clock.Elapsed.TotalSeconds;
        if (wait > 0) SDL_DelayNS((ulong)(wait * NanosecondsPerSecond));

        // Counting from when the frame was due keeps oversleeping from adding up; a slow frame is not made up for.
        var now = _clock.Elapsed.TotalSeconds;
        _nextFrame = Math.Max(now, _nextFrame + 1.0 / framesPerSecond);
        var length = now - _lastFrame;
        _lastFrame = now;
        return (float)length;
    }
}
