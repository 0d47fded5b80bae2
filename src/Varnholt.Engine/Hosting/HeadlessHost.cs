namespace Varnholt.Engine;

/// <summary>
/// Runs a game without a window: a manual clock, seeded random numbers and a scripted pointer. An error in the log makes the
/// step that logged it throw, unless errors are tolerated.
/// </summary>
public sealed partial class HeadlessHost : IHost, IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly Func<GameDefinition> _define;
    private readonly int _seed;
    private readonly bool _ownsFolder;
    private readonly List<string> _errors = [];
    private Game? _game;

    /// <param name="dataFolder">Null for a temporary one, which is deleted afterwards.</param>
    public HeadlessHost(Func<GameDefinition> define, int seed = 1, string? dataFolder = null)
    {
        _define = define;
        _seed = seed;
        _ownsFolder = dataFolder is null;
        Folder = dataFolder ?? Directory.CreateTempSubdirectory("varnholt-").FullName;
        Log.Written += Record;
    }

    /// <summary>Raised before every frame, for whoever times it.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame, for whoever watches a run that another plays.</summary>
    public event Action? Stepped;

    /// <summary>The run, begun when it is first needed, so that the data folder and the device can be set up before.</summary>
    public Game Game => _game ??= new Game(this, Folder, _seed, _define);

    public string Folder { get; }
    public DateTime UtcNow { get; set; } = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);
    public DeviceFacts Device { get; set; } = new("en", "US", "Headless", "None");
    public SilentAudio Audio { get; } = new();
    public List<Uri> OpenedAddresses { get; } = [];
    public List<string> LogLines { get; } = [];
    public bool ToleratesErrors { get; set; }

    /// <summary>The real time that one step covers.</summary>
    public float FrameLength { get; set; } = FrameSeconds;

    IAudioOutput IHost.Audio => Audio;
    TextWriter IHost.ErrorOutput => TextWriter.Null;

    /// <summary>A host that is already running one scene, for trying a few components by themselves.</summary>
    public static HeadlessHost WithScene(Action<Node>? build = null)
    {
        var host = new HeadlessHost(() => new GameDefinition([new SceneDefinition("Test", build ?? (_ => { }))]));
        host.Step();
        return host;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames && !Game.HasQuit; i++)
        {
            UtcNow += TimeSpan.FromSeconds(FrameLength);
            Stepping?.Invoke();
            Game.Frame(FrameLength);
            if (Game.WantsToQuit) Game.Quit();
            ThrowOnErrors();
            Stepped?.Invoke();
        }
    }

    /// <summary>Plays for some seconds of real time.</summary>
    public void Play(float seconds) => Step((int)MathF.Round(seconds / FrameLength));

    /// <summary>Plays until a condition holds; false if the time ran out first.</summary>
    public bool TryPlayUntil(Func<bool> condition, float withinSeconds)
    {
        for (var frames = withinSeconds / FrameLength; !condition(); frames--)
        {
            if (frames <= 0) return false;
            Step();
        }

        return true;
    }

    public void PlayUntil(
        Func<bool> condition,
        float withinSeconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        if (TryPlayUntil(condition, withinSeconds)) return;
        throw new TimeoutException($"After {withinSeconds} s in \"{Scenes.ActiveName}\" this does not hold: {awaited}");
    }

    /// <summary>Quits; the next step begins a new run on the same data folder.</summary>
    public void Restart(TimeSpan timeAway = default)
    {
        _game?.Quit();
        Kill(timeAway);
        ThrowOnErrors();
    }

    /// <summary>Drops the run without a word, as if the process had died; the next step begins a new one.</summary>
    public void Kill(TimeSpan timeAway = default)
    {
        _game = null;
        UtcNow += timeAway;
        Audio.StopAll();
    }

    /// <summary>The errors logged since the last call; taking them makes them no failure.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [.. _errors];
        _errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        _game?.Quit();
        Log.Close();
        Log.Written -= Record;
        if (_ownsFolder && Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
        ThrowOnErrors();
    }

    void IHost.OpenInBrowser(Uri address) => OpenedAddresses.Add(address);

    private void Record(LogLevel level, string message)
    {
        LogLines.Add(message);
        if (level == LogLevel.Error) _errors.Add(message);
    }

    private void ThrowOnErrors()
    {
        if (_errors.Count == 0 || ToleratesErrors) return;
        throw new InvalidOperationException("The game logged an error: " + string.Join(Environment.NewLine, TakeErrors()));
    }
}
