namespace Varnholt.Engine;

/// <summary>Makes its box take the pointer, hiding whatever lies behind. By itself it is a wall that swallows taps.</summary>
public class PointerTarget : Component
{
    private const float Flattened = 1e-4f;

    /// <summary>The touch began here.</summary>
    public event Action? Pressed;

    /// <summary>The touch that began here has moved, wherever it is now.</summary>
    public event Action? Dragged;

    /// <summary>The touch that began here has ended, wherever it is now.</summary>
    public event Action? Released;

    public Box Box => (Box)Node;

    /// <summary>Where the pointer passes through to what lies behind.</summary>
    public CutOut? Hole { get; set; }

    public Vector2 ScreenCentre => Canvas.Of(Node)?.ToScreen(Box.WorldCentre) ?? default;

    /// <summary>Whether a tap on its centre would land here: on screen, not flattened and not covered.</summary>
    public bool IsReachable => IsRunning && Screen.Area.Contains(ScreenCentre) && At(ScreenCentre) == this;

    internal bool KeepsInput => Canvas.Of(Node) is { KeepsInput: true };

    /// <summary>The topmost target at a point of the screen.</summary>
    public static PointerTarget? At(Vector2 screenPoint) => PointerRouter.TargetAt(screenPoint);

    /// <param name="ray">Along the pointer, in the space of the target's canvas.</param>
    internal bool Covers(Ray ray, Vector2 screenPoint)
    {
        var scale = Node.WorldScale;
        if (MathF.Abs(scale.X) * Box.Area.Size.X < Flattened || MathF.Abs(scale.Y) * Box.Area.Size.Y < Flattened) return false;
        if (Hole?.ScreenArea is { Size: { X: > 0, Y: > 0 } } hole && hole.Contains(screenPoint)) return false;

        var normal = Node.Forward;
        var distance = Vector3.Dot(Node.Position - ray.Origin, normal) / Vector3.Dot(ray.Direction, normal);
        return distance > 0 && Box.Area.Contains(Node.ToLocal(ray.At(distance)).XY());
    }

    internal virtual void Press() => Log.Guard(Pressed);

    internal void Drag() => Log.Guard(Dragged);

    internal virtual void Release(bool isInside) => Log.Guard(Released);
}
