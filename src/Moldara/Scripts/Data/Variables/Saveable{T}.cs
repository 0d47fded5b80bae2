namespace Kestrow.Moldara.Data.Variables;

/// <summary>A saved value that every scene shares, and that announces each assignment.</summary>
public abstract class Saveable<T> : Saveable where T : notnull, new()
{
    private T _runtimeValue = new();

    public event Action<T>? ValueSet;

    /// <summary>The value of a new game. Giving it enables the variable.</summary>
    public T _initialValue
    {
        get;
        init
        {
            field = value;
            Enable();
        }
    } = new();

    public T[] _levelTargets { get; init; } = [];

    public T[] LevelTargets => _levelTargets;

    public T RuntimeValue
    {
        get => _runtimeValue;
        set
        {
            _runtimeValue = value;
            OnValueChanged(value);
        }
    }

    public override object GetDefaultValue => _initialValue;

    public override void RestoreState(object obj)
    {
        if (obj is T value) RuntimeValue = Copy(value);
    }

    public override object CaptureState() => _runtimeValue;

    public override bool Accepts(object? obj) => obj is T;

    public void Enable() => RuntimeValue = Copy(_initialValue);

    /// <summary>Returns to the initial value without telling anyone.</summary>
    public void ResetValue() => _runtimeValue = Copy(_initialValue);

    protected void OnValueChanged(T t) => ValueSet?.Invoke(t);

    /// <summary>Kinds that change in place must never share their initial or stored value.</summary>
    protected virtual T Copy(T value) => value;
}
