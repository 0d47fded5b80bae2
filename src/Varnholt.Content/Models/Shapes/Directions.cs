namespace Varnholt.Content.Models;

public static class Directions
{
    /// <summary>The level direction of a heading: 0 is +z and 90 is +x.</summary>
    public static Vector3 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector3(sin, 0, cos);
    }

    /// <summary>The shortest turn that takes +y to the direction.</summary>
    public static Quaternion UpTo(Vector3 direction)
    {
        Vector3 unit = Vector3.Normalize(direction);
        return unit.Y < -0.99999f ? new Quaternion(1, 0, 0, 0) : Quaternion.Normalize(new(unit.Z, 0, -unit.X, 1 + unit.Y));
    }
}
