namespace Varnholt.Engine;

/// <summary>A running routine or delayed call.</summary>
public sealed class Routine
{
    // Frame times are floats: without some slack, sixty frames of 1/60 s could fall just short of a second.
    private const double Slack = 1e-5;

    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private readonly int? _era;
    private bool _isOver;
    private Wait _wait;
    private double _due;
    private long _waitingSince;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool outlivesDeactivation)
    {
        _owner = owner;
        _steps = steps;
        _era = outlivesDeactivation ? null : owner.RoutineEra;
    }

    public bool IsRunning => !_isOver && !_owner.IsDestroyed && (_era is null || _era == _owner.RoutineEra);

    /// <summary>Harmless on a routine that is over.</summary>
    public void Stop() => _isOver = true;

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        if (!IsRunning || atEndOfFrame != (_wait.Kind == WaitKind.EndOfFrame)) return;
        if (atEndOfFrame || (Clock.Frame > _waitingSince && Now + Slack >= _due)) Resume();
    }

    internal void Resume()
    {
        try
        {
            if (_wait.Condition?.Invoke() == false) return;
            if (_steps.MoveNext()) Begin(_steps.Current);
            else Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }

    private double Now => _wait.Kind == WaitKind.RealTime ? Clock.RealNow : Clock.Now;

    private void Begin(Wait wait)
    {
        _wait = wait;
        _due = Now + wait.Length;
        _waitingSince = Clock.Frame;
    }
}
