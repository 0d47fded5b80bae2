namespace Kestrow.Moldara.Data.Variables;

/// <summary>A value that the save manager stores under its id.</summary>
public abstract class Saveable
{
    public required string _saveId { get; init; }

    public string SaveId => _saveId;

    /// <summary>What log lines call this variable.</summary>
    public string Name
    {
        get => field ?? _saveId;
        init;
    }

    public abstract object GetDefaultValue { get; }

    public abstract void RestoreState(object obj);

    public abstract object CaptureState();

    /// <summary>Whether a stored value is of this variable's kind.</summary>
    public abstract bool Accepts(object? obj);
}
