namespace Varnholt.Engine;

/// <summary>
/// Tweens and calls on one timeline. A step's delay counts toward its length, and in each loop the steps read their start values
/// anew. The steps belong to the sequence: killing the tweens of a node finds the sequence only through its own owner.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Tween)> _steps = [];
    private float _lastAppendedAt;

    public Sequence(Node? owner = null)
        : base(owner, 0) => Eased(Ease.Linear);

    /// <summary>After all that is there.</summary>
    public Sequence Then(Tween step)
    {
        _lastAppendedAt = Duration;
        return At(Duration, step);
    }

    public Sequence Then(Action? call) => Then(Call(null, 0, call));

    /// <summary>Together with the step that was last put at the end.</summary>
    public Sequence With(Tween step) => At(_lastAppendedAt, step);

    public Sequence ThenWait(float seconds)
    {
        _lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence At(float seconds, Tween step)
    {
        step.IsStep = true;
        _steps.Add((seconds, step));
        Duration = MathF.Max(Duration, seconds + step.TotalLength);
        return this;
    }

    private protected override void Apply(float progress, bool withCallbacks)
    {
        var time = progress == 1 ? double.MaxValue : progress * Duration;
        for (var i = 0; i < _steps.Count && IsAlive; i++) _steps[i].Tween.Seek(time - _steps[i].At, withCallbacks);
    }

    private protected override void EndLoop(bool withCallbacks)
    {
        Apply(1, withCallbacks);
        Rewind();
    }

    private protected override void Rewind()
    {
        foreach (var (_, step) in _steps) step.Rearm();
    }
}
