namespace Varnholt.Engine;

public static class Vectors
{
    /// <summary>A vector this short has no direction.</summary>
    public const float Negligible = 1e-5f;

    /// <summary>The vector at length 1, or zero when it is negligible.</summary>
    public static Vector3 Direction(this Vector3 vector)
    {
        var length = vector.Length();
        return length > Negligible ? vector / length : Vector3.Zero;
    }

    public static Vector3 AtHeight(this Vector3 point, float height) => point with { Y = height };

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>The place on the ground.</summary>
    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>Degrees from 0 to 180; 0 when either vector is negligible.</summary>
    public static float AngleBetween(Vector3 a, Vector3 b)
    {
        (a, b) = (a.Direction(), b.Direction());
        if (a == Vector3.Zero || b == Vector3.Zero) return 0;
        return MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1, 1)) / Rotations.RadiansPerDegree;
    }
}
