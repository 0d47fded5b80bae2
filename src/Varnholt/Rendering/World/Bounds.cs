/*
 * Holds a box that grows point by point and yields the centre and half-size that culling tests
 * use.
 */
namespace Varnholt.Rendering;

/// <summary>A box along the axes.</summary>
internal readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out, so that the first point given to With becomes both corners.
    /// </summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Extents => (Max - Min) / 2;

    public Bounds With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));
}
