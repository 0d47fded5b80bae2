using System.Diagnostics;
using System.Globalization;

namespace Varnholt.Playtest.Benchmarks;

/// <summary>
/// The real program at its usual size, known only by what anyone can see of it: its log, its window and the system's accounts.
/// </summary>
internal sealed class WatchedGame : IDisposable
{
    private const string Loaded = "[info] Scene loaded: ";
    private const double PatienceSeconds = 120;

    private readonly VirtualScreen _screen;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly RealGame _game;
    private readonly StreamReader _log;
    private readonly FrameWatcher _watcher;
    private readonly string _window;
    private double _lastFrame;

    /// <summary>Returns once the first frame is on screen.</summary>
    public WatchedGame(VirtualScreen screen, string folder, string sceneAfterBoot)
    {
        _screen = screen;
        _game = new RealGame(folder, ["--size", $"{Screen.Width}x{Screen.Height}", "--scene", sceneAfterBoot], screen.Display);
        SecondsToWindow = Await(() => File.Exists(_game.LogFile));
        SecondsToFirstFrame = Await(() => _game.HasLogged("The first frame is on screen."));
        _log = new StreamReader(new FileStream(_game.LogFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        _window = screen.Do($"search --sync --onlyvisible --name ^{Application.Name}$");
        _watcher = new FrameWatcher(screen.Display, nint.Parse(_window, CultureInfo.InvariantCulture));
        _lastFrame = Now;
    }

    /// <summary>The log is opened as soon as the window and its renderer are made, and before any art is waited for.</summary>
    public double SecondsToWindow { get; }

    public double SecondsToFirstFrame { get; }

    public string Scene { get; private set; } = "";

    public int SceneChanges { get; private set; }

    /// <summary>How long the scene has played by the game's clock, which a slow frame holds back.</summary>
    public double SceneSeconds { get; private set; }

    public List<SeenFrame> Frames { get; } = [];

    /// <summary>The system's accounts as they stand now.</summary>
    public Process Accounts
    {
        get
        {
            _game.Process.Refresh();
            return _game.Process;
        }
    }

    private double Now => _clock.Elapsed.TotalSeconds;

    public void WatchUntil(Func<bool> condition) => Await(() =>
    {
        NoteFrame();
        return condition();
    });

    public void Watch(double seconds)
    {
        var (scene, end) = (SceneChanges, SceneSeconds + seconds);
        WatchUntil(() => SceneSeconds >= end || SceneChanges != scene);
    }

    /// <summary>Works the mouse at a place on the logical screen, and goes on watching meanwhile.</summary>
    public void Mouse(Vector2 place, string deed = "")
    {
        var done = Task.Run(() => _screen.Do($"mousemove --window {_window} {place.X:0} {Screen.Height - place.Y:0} {deed}"));
        WatchUntil(() => done.IsCompleted);
    }

    public void Tap(Vector2 place) => Mouse(place, "click 1");

    public void Minimise() => _screen.Do($"windowminimize --sync {_window}");

    public void Dispose()
    {
        _watcher.Dispose();
        _log.Dispose();
        _game.Dispose();
    }

    private void NoteFrame()
    {
        if (!_watcher.TakeFrame()) return;
        while (_log.ReadLine() is { } line)
        {
            if (line.StartsWith("[error]", StringComparison.Ordinal)) throw new InvalidOperationException(line);
            if (!line.StartsWith(Loaded, StringComparison.Ordinal)) continue;
            (Scene, SceneSeconds) = (line[Loaded.Length..], 0);
            SceneChanges++;
        }

        var seconds = Now - _lastFrame;
        Frames.Add(new SeenFrame(Scene, SceneSeconds, seconds * 1000));
        _lastFrame += seconds;
        SceneSeconds += Math.Min(seconds, Clock.LongestFrame);
    }

    private double Await(Func<bool> condition)
    {
        for (var deadline = Now + PatienceSeconds; !condition(); Thread.Sleep(1))
        {
            if (_game.HasEnded) throw new InvalidOperationException("The game ended by itself.");
            if (Now > deadline) throw new TimeoutException($"The game got no further than \"{Scene}\".");
        }

        return Now;
    }
}
