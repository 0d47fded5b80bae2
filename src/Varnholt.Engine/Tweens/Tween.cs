namespace Varnholt.Engine;

/// <summary>
/// A change over time, which runs from the moment it is made. It reads its start value after its delay and delivers its exact
/// end value. It outlives deactivation, and dies silently with its owner, or with the scene when it has none.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private const double Slack = 1e-5;

    private Ease _ease = Ease.OutQuad;
    private float _overshoot = Easing.DefaultOvershoot;
    private float _delay;
    private int _loops = 1;
    private LoopKind _loopKind;
    private bool _usesRealTime;
    private bool _staysWhenDone;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;

    private double _elapsed;
    private int _loop;
    private bool _hasBegun;
    private bool _isDone;
    private bool _isKilled;
    private bool _isPaused;

    private protected Tween(Node? owner, float duration)
    {
        Owner = owner;
        Duration = duration > 0 ? duration : 0;
        Game.Current.Tweens.Add(this);
    }

    /// <summary>Seconds for one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>How fast the tween's own time runs.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Not killed, and either unfinished or kept for a restart.</summary>
    public bool IsAlive => !IsKilled && (!_isDone || _staysWhenDone);

    /// <summary>True during the delay too.</summary>
    public bool IsPlaying => !HasEnded && !_isPaused;

    internal Node? Owner { get; }

    /// <summary>A step of a sequence is driven by that sequence alone.</summary>
    internal bool IsStep { get; set; }

    internal float TotalLength => _delay + (Duration * Math.Max(_loops, 1));

    private bool IsKilled => _isKilled || Owner is { IsDestroyed: true };

    private bool HasEnded => IsKilled || _isDone;

    /// <summary>Ends the tween where it stands, without a callback. Safe from inside one, and on a dead tween.</summary>
    public void Kill() => _isKilled = true;

    /// <summary>Jumps to the end. An endless loop has none and plays on.</summary>
    public void Complete(bool withCallbacks = true)
    {
        if (_loops != Forever) Seek(double.MaxValue, withCallbacks);
    }

    public Tween Pause()
    {
        _isPaused = true;
        return this;
    }

    public void Resume() => _isPaused = false;

    /// <summary>Plays again from the beginning of the delay, from the start value that was read the first time.</summary>
    public void Restart()
    {
        if (!IsAlive) return;
        (_elapsed, _loop, _isDone, _isPaused) = (0, 0, false, false);
        Rewind();
    }

    internal void Advance()
    {
        if (!IsPlaying || IsStep) return;
        _elapsed += (_usesRealTime ? Clock.RealDelta : Clock.Delta) * Speed;
        Seek(_elapsed, withCallbacks: true);
    }

    /// <summary>Makes a step ready to play again in its sequence's next loop, from wherever things stand by then.</summary>
    internal void Rearm()
    {
        (_loop, _isDone, _hasBegun) = (0, false, false);
        Rewind();
    }

    /// <summary>Goes forward to a time counted from the beginning of the delay.</summary>
    internal void Seek(double time, bool withCallbacks)
    {
        time -= _delay;
        if (HasEnded || time < -Slack) return;

        // Any callback may kill or complete the tween.
        if (!_hasBegun) Begin(withCallbacks);
        if (HasEnded) return;

        var isOver = Duration == 0 || (_loops != Forever && time + Slack >= Duration * _loops);
        Show(isOver ? Math.Max(_loops, 1) - 1 : (int)(time / Duration), isOver ? null : time, withCallbacks);
        if (HasEnded) return;

        _isDone = isOver;
        if (withCallbacks) Log.Guard(_onUpdate);
        if (withCallbacks && isOver && !IsKilled) Log.Guard(_onComplete);
    }

    private protected virtual void ReadStart()
    {
    }

    private protected abstract void Apply(float progress, bool withCallbacks);

    private protected virtual void EndLoop(bool withCallbacks)
    {
    }

    private protected virtual void Rewind()
    {
    }

    private void Begin(bool withCallbacks)
    {
        _hasBegun = true;
        if (withCallbacks) Log.Guard(_onStart);
        ReadStart();
    }

    private void Show(int loop, double? time, bool withCallbacks)
    {
        if (loop != _loop) EndLoop(withCallbacks);
        _loop = loop;
        var progress = time is { } seconds ? (float)((seconds / Duration) - loop) : 1;
        if (_loopKind == LoopKind.BackAndForth && loop % 2 == 1) progress = 1 - progress;
        Apply(_ease.At(progress, _overshoot), withCallbacks);
    }
}
