namespace Varnholt.Engine;

/// <summary>The one touch, as it stands in this frame. It is seen over the interface too.</summary>
public static class Touch
{
    static Touch() => RunState.OnNewRun(() => (TruePhase, Position, BeganOn) = (TouchPhase.None, default, null));

    public static TouchPhase Phase => BeganOn is { KeepsInput: true } ? TouchPhase.None : TruePhase;

    /// <summary>Logical pixels; where the last touch ended while there is none.</summary>
    public static Vector2 Position { get; internal set; }

    /// <summary>The piece of interface that the touch began on, if any.</summary>
    public static PointerTarget? BeganOn { get; internal set; }

    /// <summary>True from the frame in which the touch begins to the one in which it ends, both included.</summary>
    public static bool IsOnScreen => Phase != TouchPhase.None;

    public static bool IsHeld => IsOnScreen && Phase != TouchPhase.Ended;

    /// <summary>The phase, even of a touch that a canvas keeps from scripts.</summary>
    internal static TouchPhase TruePhase { get; set; }
}
