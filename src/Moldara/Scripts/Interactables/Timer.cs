namespace Kestrow.Moldara.Interactables;

/// <summary>A station's period counter. It never runs by itself: its owner ticks it while there is work.</summary>
public sealed class Timer : Component
{
    private float _value;

    public event Action<EventArgs>? ValueChanged;

    public float _duration { get; init; } = 0.25f;

    public bool IsCompleted => _duration <= _value;

    public void Tick() => Add(Clock.Delta);

    public void SetZero() => Set(0);

    public void Add(float amount) => Set(_value + amount);

    /// <summary>True when a unit of work is due; otherwise ticks.</summary>
    public bool IsCompletedElseTick()
    {
        if (IsCompleted) return true;

        Tick();
        return false;
    }

    private void Set(float value)
    {
        _value = value;
        ValueChanged?.Invoke(new EventArgs(_value, _duration));
    }

    public readonly record struct EventArgs(float Value, float MaxValue);
}
