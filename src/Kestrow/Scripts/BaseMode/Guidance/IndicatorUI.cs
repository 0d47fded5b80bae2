/// <summary>One arrow. Its first child holds all that is seen of it, and is on only while the target is off screen.</summary>
public sealed class IndicatorUI : Component
{
    private static readonly Vector2 Margin = new(50);

    public Node? target { get; set; }
    public Camera? mainCamera { get; set; }
    public Box? canvasRect { get; set; }
    public required Picture iconImage { get; init; }
    public required Picture arrowImage { get; init; }
    public required Box iconRect { get; init; }

    private Box rectTransform => (Box)Node;

    public void UpdateIndicator()
    {
        // With its target destroyed, the arrow stays as it last stood until HideIndicator takes it
        // away.
        if (target is not { IsDestroyed: false } || mainCamera is null || canvasRect is null) return;
        var seen = mainCamera.WorldToScreen(target.Position);
        if (seen.Z < 0) seen = -seen;
        var isOnScreen = seen.Z > 0 && Screen.Area.Contains(seen.XY());
        Node.Children[0].IsActive = !isOnScreen;
        if (isOnScreen) return;

        // Keeps the arrow 50 inside the border: on a 1920 by 1080 screen, a target at (2500, 600)
        // puts it at (1870, 600).
        var edge = Vector2.Clamp(seen.XY(), Margin, Screen.Size - Margin);
        var outward = edge - Screen.Centre;
        rectTransform.Offset = canvasRect.ToLocal(edge.WithZ()).XY();
        // Atan2 measures from the right-hand axis, and the 90 taken off makes straight up the
        // zero: a target directly above gives 90 - 90 = 0, one directly to the right gives -90.
        Node.Angles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(outward.Y, outward.X)) - 90);
        // Must follow the turn of the node, so that the icon stays upright while the arrow points
        // outward.
        iconRect.Rotation = Quaternion.Identity;
    }

    internal void Dress(Sprite icon, Colour iconColour, Colour arrowColour, float iconSize)
    {
        (iconImage.Sprite, iconImage.Colour, arrowImage.Colour) = (icon, iconColour, arrowColour);
        iconRect.Size = new Vector2(iconSize);
    }
}
