namespace Varnholt.Engine;

// Set these when the tween is made, and before it is put into a sequence.
public abstract partial class Tween
{
    /// <summary>OutQuad unless told otherwise; a sequence is Linear.</summary>
    public Tween Eased(Ease ease, float overshoot = Easing.DefaultOvershoot)
    {
        (_ease, _overshoot) = (ease, overshoot);
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = MathF.Max(seconds, 0);
        return this;
    }

    /// <param name="count">How often it plays in all, or <see cref="Forever"/>.</param>
    public Tween Looped(int count = Forever, LoopKind kind = LoopKind.Restart)
    {
        (_loops, _loopKind) = (count < 0 ? Forever : Math.Max(count, 1), kind);
        return this;
    }

    public Tween InRealTime()
    {
        _usesRealTime = true;
        return this;
    }

    /// <summary>Keeps the tween alive after its end, for <see cref="Restart"/>.</summary>
    public Tween KeptWhenDone()
    {
        _staysWhenDone = true;
        return this;
    }

    /// <summary>When the delay is over.</summary>
    public Tween OnStart(Action call)
    {
        _onStart += call;
        return this;
    }

    public Tween OnUpdate(Action call)
    {
        _onUpdate += call;
        return this;
    }

    public Tween OnComplete(Action? call)
    {
        _onComplete += call;
        return this;
    }
}
