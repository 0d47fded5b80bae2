using System.Diagnostics;

namespace Varnholt.Playtest.Benchmarks;

/// <summary>Times ten minutes of the game's own frames and weighs their garbage, leaving out the scripted player's.</summary>
internal sealed class LogicMeter
{
    private const int FramesInTenMinutes = 10 * 60 * 60;

    private readonly Venue _venue;
    private readonly List<double> _milliseconds = new(2 * FramesInTenMinutes);
    private long _began, _bytesBefore, _bytes;
    private int _collectionsSeen;
    private Node? _scene;

    public LogicMeter(Venue venue)
    {
        _venue = venue;
        var host = venue.Play.Host;
        host.Stepping += BeginFrame;
        host.Stepped += EndFrame;
        Collect();
        while (_milliseconds.Count < FramesInTenMinutes) venue.PlayRound();
        host.Stepping -= BeginFrame;
        host.Stepped -= EndFrame;
    }

    public double TimesRealTime => HeadlessHost.FrameSeconds * 1000 / _milliseconds.Average();

    public double SlowFrameMilliseconds => _milliseconds.Percentile(99);

    public double BytesPerFrame => (double)_bytes / _milliseconds.Count;

    /// <summary>Those that the scripted player's garbage brought on count too.</summary>
    public int FullCollections { get; private set; }

    private void BeginFrame() => (_bytesBefore, _began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    private void EndFrame()
    {
        var (elapsed, bytes) = (Stopwatch.GetElapsedTime(_began), GC.GetAllocatedBytesForCurrentThread() - _bytesBefore);
        var collections = GC.CollectionCount(GC.MaxGeneration);
        if (_venue.IsInPlay)
        {
            _milliseconds.Add(elapsed.TotalMilliseconds);
            _bytes += bytes;
            FullCollections += collections - _collectionsSeen;
        }

        _collectionsSeen = collections;
        if (Scenes.Root != _scene) Collect();
    }

    // As the real program does with each new scene, behind the curtain.
    private void Collect()
    {
        GC.Collect();
        (_scene, _collectionsSeen) = (Scenes.Root, GC.CollectionCount(GC.MaxGeneration));
    }
}
