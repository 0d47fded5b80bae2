namespace Varnholt.Engine;

/// <summary>Angles are degrees about x, y and z, applied in the order z, x, y.</summary>
public static class Rotations
{
    public const float RadiansPerDegree = MathF.PI / 180;

    private const float Vertical = 0.999999f;

    public static Quaternion FromAngles(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * RadiansPerDegree, x * RadiansPerDegree, z * RadiansPerDegree);

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    /// <summary>Each angle lies between -180 and 180.</summary>
    public static Vector3 ToAngles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var radians = MathF.Abs(m.M32) < Vertical
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
        return radians / RadiansPerDegree;
    }

    /// <summary>The upright rotation whose forward axis lies along a direction; the fallback when there is none.</summary>
    public static Quaternion Facing(Vector3 direction, Quaternion fallback)
    {
        var forward = direction.Direction();
        if (forward == Vector3.Zero) return fallback;
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), MathF.Asin(Math.Clamp(-forward.Y, -1, 1)), 0);
    }
}
