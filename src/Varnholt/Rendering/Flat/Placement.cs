namespace Varnholt.Rendering;

/// <summary>Where and how a graphic is drawn in this frame.</summary>
/// <param name="Plane">From the box's own space to its canvas's.</param>
/// <param name="PixelsPerUnit">How finely to rasterise: about the window's pixels to one unit of the box.</param>
/// <param name="Tint">What the faders above it multiply its colours by.</param>
/// <param name="IsOnPixelGrid">It is an overlay's, upright and unscaled, so its edges can lie on the window's pixels.</param>
internal readonly record struct Placement(Matrix4x4 Plane, float PixelsPerUnit, Colour Tint, bool IsOnPixelGrid)
{
    // Both edges of a box that lies on half pixels must round the same way.
    private static readonly Vector2 TieBreak = new(0.01f);

    /// <summary>The nearest point of the box's space that lies between pixels, where there is such a thing.</summary>
    public Vector2 Snap(Vector2 point)
    {
        if (!IsOnPixelGrid) return point;
        var origin = Plane.Translation.XY();
        return Vector2.Round((point + origin) * PixelsPerUnit + TieBreak) / PixelsPerUnit - origin;
    }
}
