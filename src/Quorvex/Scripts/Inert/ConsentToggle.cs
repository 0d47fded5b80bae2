namespace Brumvale.Quorvex;

/// <summary>A button that is on or off.</summary>
public sealed class ConsentToggle : Button
{
    public ConsentToggle() => Clicked += () => IsOn = !IsOn;

    /// <summary>Active while the toggle is on.</summary>
    public required Node Tick { get; init; }

    public bool IsOn
    {
        get => Tick.IsActive;
        set => Tick.IsActive = value;
    }
}
