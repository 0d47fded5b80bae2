namespace Varnholt.Engine;

/// <summary>A rounded hole for a picture, where its box is. The box's own scale opens and closes it.</summary>
public sealed class CutOut : Component
{
    /// <summary>The box whose place and size, as scaled on screen, the hole follows.</summary>
    public Box? FitTarget { get; set; }

    /// <summary>Added all round the target, in pixels.</summary>
    public float Margin { get; init; } = 8;

    public float CornerRadius { get; init; } = 24;

    public Box Box => (Box)Node;

    /// <summary>The hole in logical pixels; of no size while it is closed.</summary>
    public Area ScreenArea
    {
        get
        {
            var size = IsRunning ? Box.Area.Size * Vector2.Max(Box.WorldScale.XY(), Vector2.Zero) : Vector2.Zero;
            return new Area(Box.WorldCentre.XY() - (size / 2), size);
        }
    }

    protected override void OnLateUpdate()
    {
        if (FitTarget is not { IsDestroyed: false } target) return;
        Box.Position = target.WorldCentre;
        Box.Size = (target.Area.Size + new Vector2(2 * Margin)) * Vector2.Abs(target.WorldScale.XY());
    }
}
