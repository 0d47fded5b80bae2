/*
 * Copies the camera's position and axes and derives the clip matrix and pixel scale from them, so
 * later moves of the camera leave it unchanged.
 */
namespace Varnholt.Rendering;

/// <summary>A camera as it stands in this frame.</summary>
internal readonly struct Viewpoint
{
    private readonly float _pixelsPerUnitAtDepthOne;

    public Viewpoint(Camera camera, int pixelHeight)
    {
        (Eye, Right, Up, Forward) = (camera.Node.Position, camera.Node.Right, camera.Node.Up, camera.Node.Forward);
        var zoom = 1 / MathF.Tan(camera.FieldOfView / 2 * Rotations.RadiansPerDegree);
        var depth = camera.Far - camera.Near;
        // For row vectors: w becomes the depth, and z / w runs from -1 at Near to 1 at Far.
        var projection = new Matrix4x4(
            zoom / Camera.Aspect, 0, 0, 0,
            0, zoom, 0, 0,
            0, 0, (camera.Far + camera.Near) / depth, 1,
            0, 0, -2 * camera.Far * camera.Near / depth, 0);
        ToClip = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * projection;
        // With a field of view of 90 degrees and 1000 pixels, this is 500; a point at depth 10
        // then gets 50 pixels per unit.
        _pixelsPerUnitAtDepthOne = zoom * pixelHeight / 2;
    }

    public Matrix4x4 ToClip { get; }
    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>How large one world unit is on the window at a point.</summary>
    public float PixelsPerUnitAt(Vector3 point) => _pixelsPerUnitAtDepthOne / MathF.Max(1, Vector3.Dot(point - Eye, Forward));
}
