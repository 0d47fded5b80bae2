namespace Varnholt.Rendering;

/// <summary>The sides of what a view sees, to skip what lies beyond them.</summary>
internal readonly struct Frustum
{
    private readonly Plane _left, _right, _bottom, _top, _far;

    /// <param name="toClip">From the space of the boxes that will be tested.</param>
    public Frustum(in Matrix4x4 toClip)
    {
        var m = Matrix4x4.Transpose(toClip);
        (_left, _right, _bottom, _top, _far) = (new(m.W + m.X), new(m.W - m.X), new(m.W + m.Y), new(m.W - m.Y), new(m.W - m.Z));
    }

    public bool Touches(in Bounds box) =>
        Reaches(_left, box) && Reaches(_right, box) && Reaches(_bottom, box) && Reaches(_top, box) && Reaches(_far, box);

    private static bool Reaches(Plane side, in Bounds box) =>
        Plane.DotCoordinate(side, box.Centre) + Vector3.Dot(Vector3.Abs(side.Normal), box.Extents) >= 0;
}
