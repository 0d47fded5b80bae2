/*
 * Models a convex shape as a turned box grown by a radius, for overlap tests, ray casts and
 * support queries. The constructor derives world bounds once, and Ball and Capsule feed it boxes
 * without thickness. Overlaps compares those bounds first, so the costlier narrow phase runs only
 * for pairs whose bounds meet or touch.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Varnholt.Engine;

/// <summary>A box in the world, padded by a radius: a ball when the box is a point, a capsule when it is a line.</summary>
internal readonly struct Volume : ISupportMappable
{
    private const float Parallel = 1e-6f;

    public Volume(Vector3 centre, Quaternion rotation, Vector3 halfSize, float radius)
    {
        (Centre, Rotation, HalfSize, Radius) = (centre, rotation, halfSize, radius);
        // Summing the absolute turned half axes gives the tightest bounds of the box: half size
        // (1, 2, 0) turned 90 degrees about Z reaches (2, 1, 0), and the radius then widens each
        // side.
        var reach = Reach(Vector3.UnitX) + Reach(Vector3.UnitY) + Reach(Vector3.UnitZ) + new Vector3(radius);
        (Min, Max) = (centre - reach, centre + reach);

        Vector3 Reach(Vector3 axis) => Vector3.Abs(Vector3.Transform(axis * halfSize, rotation));
    }

    public Vector3 Centre { get; }
    public Quaternion Rotation { get; }
    public Vector3 HalfSize { get; }
    public float Radius { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }

    public static Volume Ball(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, radius);

    public static Volume Capsule(Vector3 from, Vector3 to, float radius)
    {
        // A capsule is the same from either end, so the axis is made to point upwards. That keeps
        // 1 + axis.Y at 1 or more, and the quaternion below, which turns UnitY onto the axis,
        // cannot collapse to zero.
        var axis = (to.Y < from.Y ? from - to : to - from).Direction();
        var tilt = Vector3.Cross(Vector3.UnitY, axis);
        var rotation = tilt.LengthSquared() < Parallel ? Quaternion.Identity : Quaternion.Normalize(new(tilt, 1 + axis.Y));
        return new((from + to) / 2, rotation, Vector3.UnitY * Vector3.Distance(from, to) / 2, radius);
    }

    public bool Overlaps(in Volume other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max)
        && Vector3.LessThanOrEqualAll(other.Min, Max)
        && NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Centre, other.Centre);

    /// <summary>A ray that starts inside does not hit.</summary>
    public bool IsHitBy(Ray ray, out float distance) =>
        NarrowPhase.RayCast(this, Rotation, Centre, ray.Origin, ray.Direction, out distance, out _) && distance > 0;

    /// <summary>
    /// Works in the shape's own space, without centre or rotation, which the narrow phase receives
    /// separately. The signs of the direction pick the box corner, and the radius is added along
    /// the direction.
    /// </summary>
    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(HalfSize, direction) + (Vector3)(JVector.NormalizeSafe(direction) * Radius);

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
