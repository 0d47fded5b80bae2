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

    private Frustum(Plane left, Plane right, Plane bottom, Plane top, Plane far) =>
        (_left, _right, _bottom, _top, _far) = (left, right, bottom, top, far);

    /// <summary>The same sides, for boxes given in a model's space.</summary>
    public Frustum Within(in Matrix4x4 model)
    {
        var back = Matrix4x4.Transpose(model);
        return new(Into(_left), Into(_right), Into(_bottom), Into(_top), Into(_far));

        Plane Into(Plane side) => new(Vector4.Transform(side.AsVector4(), back));
    }

    /// <summary>Widens a frustum of the world to all that is in it or throws a shadow into it on its way to the ground.</summary>
    public Frustum WithCasters(Vector3 toSun)
    {
        return new(Tilted(_left), Tilted(_right), Tilted(_bottom), Tilted(_top), Tilted(_far));

        // A side by which the light comes in is turned about its line on the ground, until the rays run along it.
        Plane Tilted(Plane side) =>
            new(side.Normal - (Vector3.UnitY * MathF.Min(0, Vector3.Dot(side.Normal, toSun)) / toSun.Y), side.D);
    }

    public bool Touches(in Bounds box) =>
        Reaches(_left, box) && Reaches(_right, box) && Reaches(_bottom, box) && Reaches(_top, box) && Reaches(_far, box);

    private static bool Reaches(Plane side, in Bounds box) =>
        Plane.DotCoordinate(side, box.Centre) + Vector3.Dot(Vector3.Abs(side.Normal), box.Extents) >= 0;
}
