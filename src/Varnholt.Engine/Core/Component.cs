namespace Varnholt.Engine;

/// <summary>Behaviour on a node. Everything here runs on the main loop.</summary>
public abstract partial class Component
{
    private Node? _node;
    private bool _isEnabled = true;
    private bool _isAwake;
    private bool _hasEnded;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    /// <summary>The component's own switch. Switching it off stops its updates, not its routines.</summary>
    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            SyncEnabled();
        }
    }

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => _hasEnded || _node is { IsDestroyed: true };

    internal bool HasStarted { get; set; }

    /// <summary>Whether the frame loop's lists hold the component.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Runs a routine at once up to its first wait. It ends when the node is deactivated or destroyed.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Game.Current.Routines.Start(this, steps);

    /// <summary>Calls back after some seconds of game time, even if the node is deactivated meanwhile.</summary>
    public Routine After(float seconds, Action call) => Game.Current.Routines.Delay(this, seconds, call);

    public void StopAllRoutines() => RoutineEra++;

    /// <summary>Takes the component off its node at the end of the frame.</summary>
    public void Remove() => Game.Current.Lifecycle.Doom(this);

    /// <summary>A routine lives only as long as the era in which it began.</summary>
    internal int RoutineEra { get; private set; }

    internal void Bind(Node node)
    {
        if (_node is not null) throw new InvalidOperationException($"This {GetType().Name} is on {_node} already.");
        _node = node;
    }

    internal void Wake()
    {
        if (_isAwake || !Node.IsActiveInScene) return;
        _isAwake = true;
        Send(Notice.Wake);
    }

    internal void SyncEnabled()
    {
        var shouldRun = _isEnabled && _isAwake && !_hasEnded && Node.IsActiveInScene;
        if (shouldRun == IsRunning) return;

        IsRunning = shouldRun;
        if (shouldRun) Game.Current.Lifecycle.Enlist(this);
        Send(shouldRun ? Notice.Enabled : Notice.Disabled);
    }

    internal void End()
    {
        if (_hasEnded) return;
        _hasEnded = true;
        SyncEnabled();
        if (_isAwake) Send(Notice.Destroyed);
    }
}
