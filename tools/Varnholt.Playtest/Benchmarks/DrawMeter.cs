using System.Diagnostics;

namespace Varnholt.Playtest.Benchmarks;

/// <summary>Draws every so many frames of one round with the real renderer, and keeps what they cost.</summary>
internal sealed class DrawMeter
{
    private readonly Venue _venue;
    private readonly Snapshots _snapshots;
    private readonly int _framesPerDrawing;
    private readonly List<double> _milliseconds = [];
    private long _bytes;

    public DrawMeter(Venue venue, Snapshots snapshots, int framesPerDrawing)
    {
        (_venue, _snapshots, _framesPerDrawing) = (venue, snapshots, framesPerDrawing);
        venue.Play.Host.Stepped += Draw;
        venue.PlayRound();
        venue.Play.Host.Stepped -= Draw;
    }

    public double MedianMilliseconds => _milliseconds.Median();

    /// <summary>Frames that were skipped leave their work to the next, so this can only overstate.</summary>
    public double BytesPerFrame => (double)_bytes / _milliseconds.Count;

    /// <summary>Of the heaviest frame, with its shadow map.</summary>
    public int Triangles { get; private set; }

    /// <inheritdoc cref="Triangles"/>
    public int Draws { get; private set; }

    private void Draw()
    {
        if (Clock.Frame % _framesPerDrawing != 0) return;
        var (bytesBefore, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        _snapshots.Draw();
        var (elapsed, bytes) = (Stopwatch.GetElapsedTime(began), GC.GetAllocatedBytesForCurrentThread() - bytesBefore);
        if (!_venue.IsInPlay) return;

        _milliseconds.Add(elapsed.TotalMilliseconds);
        _bytes += bytes;
        var (view, shadows) = _snapshots.Cost;
        Triangles = Math.Max(Triangles, view.Triangles + shadows.Triangles);
        Draws = Math.Max(Draws, view.Draws + shadows.Draws);
    }
}
