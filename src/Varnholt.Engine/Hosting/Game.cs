namespace Varnholt.Engine;

/// <summary>One run of the game and its frame loop. A process runs one at a time, on one thread.</summary>
public sealed class Game
{
    private const int MostPhysicsStepsPerFrame = 12;

    // A frame of exactly one step must give one step, whatever the rounding.
    private const double PhysicsSlack = 1e-6;

    private static Game? _current;

    private readonly PointerRouter _pointerRouter = new();
    private double _physicsBacklog;

    /// <param name="define">Called once the data folder, the log and the preferences are ready.</param>
    public Game(IHost host, string dataFolder, int seed, Func<GameDefinition> define)
    {
        _current = this;
        Host = host;
        DataFolder.Open(dataFolder);
        Log.Close();
        Log.Open(host.ErrorOutput);
        Preferences.Load();
        Dice.Seed(seed);
        Scenes.Offer([]);
        RunState.Reset();
        Physics = new PhysicsWorld();

        var definition = define();
        Scenes.Offer(definition.Scenes);
        Log.Guard(definition.BeforeFirstScene);
        Scenes.Load(definition.Scenes[0].Name);
    }

    /// <summary>Where the host puts the mouse and the keys.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>The game has asked to end; the host then calls <see cref="Quit"/>.</summary>
    public bool WantsToQuit { get; internal set; }

    public bool IsPaused { get; private set; }
    public bool HasQuit { get; private set; }

    internal static Game Current => _current ?? throw new InvalidOperationException("No game is running.");

    internal IHost Host { get; }
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal PhysicsWorld Physics { get; }

    /// <summary>Plays one frame, up to the point where it can be drawn.</summary>
    public void Frame(float realSeconds)
    {
        Clock.Advance(realSeconds);
        Scenes.AdvanceLoad();
        Input.Deliver();
        _pointerRouter.Route();
        Physics.NoticePointer();
        Lifecycle.StartNewcomers();
        StepPhysics();
        Lifecycle.Broadcast(Notice.Update);
        Routines.Resume(atEndOfFrame: false);
        Tweens.Advance();
        Lifecycle.Broadcast(Notice.LateUpdate);
        Routines.Resume(atEndOfFrame: true);
        Lifecycle.DestroyDoomed();
        Preferences.FlushChanges();
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused || HasQuit) return;
        IsPaused = paused;
        if (paused) Input.Release();
        Announce(paused ? Notice.Pause : Notice.Resume);
        Preferences.Flush();
    }

    /// <summary>Ends the run: the quit notice, then the scene's objects, then the kept ones.</summary>
    public void Quit()
    {
        if (HasQuit) return;
        HasQuit = true;
        Announce(Notice.Quit);
        Scenes.Root.DestroyNow();
        Scenes.KeptRoot.DestroyNow();
        Preferences.Flush();
        Log.Close();
    }

    private static void Announce(Notice notice)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.IsRunning) component.Send(notice);
        }
    }

    private void StepPhysics()
    {
        _physicsBacklog = Math.Min(_physicsBacklog + Clock.Delta, MostPhysicsStepsPerFrame * Clock.PhysicsStep);
        for (; _physicsBacklog + PhysicsSlack >= Clock.PhysicsStep; _physicsBacklog -= Clock.PhysicsStep)
        {
            Lifecycle.Broadcast(Notice.PhysicsStep);
            Physics.Step();
        }

        Physics.Present((float)Math.Max(0, _physicsBacklog / Clock.PhysicsStep));
    }
}
