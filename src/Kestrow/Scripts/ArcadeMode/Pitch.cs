/// <summary>The plane just above the floor in which routes are drawn and taps are tested.</summary>
public static class Pitch
{
    public const float Height = 0.1f;

    private const float RayLength = 200;

    public static Vector3 Under(Node node) => node.Position.AtHeight(Height);

    /// <summary>Where the touch points, if it points at a court at all.</summary>
    public static bool TryGetTouched(out Vector3 point)
    {
        point = default;
        if (Camera.Main is not { } camera) return false;
        if (!Physics.CastRay(camera.RayThrough(Touch.Position), RayLength, ArcadeLayers.Touch, out var hit)) return false;
        point = hit.Point.AtHeight(Height);
        return true;
    }
}
