namespace Varnholt.Engine;

/// <summary>The eye on the world, looking along its node's forward axis.</summary>
public sealed class Camera : Component
{
    public const float Aspect = (float)Screen.Width / Screen.Height;

    static Camera() => RunState.OnNewRun(() => Main = null);

    /// <summary>The camera that was switched on last; a scene that is all interface has none.</summary>
    public static Camera? Main { get; private set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;

    public float Near { get; init; } = 0.5f;
    public float Far { get; init; } = 120;
    public Colour Background { get; init; } = Colour.FromHex(0x9FD8FF);

    private Vector2 HalfViewAtDepthOne => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView / 2 * Rotations.RadiansPerDegree);

    /// <summary>x and y from 0 to 1 across the screen, and the depth in units, which is negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        var depth = MathF.Abs(seen.Z) < Vectors.Negligible ? Vectors.Negligible : seen.Z;
        return new Vector3((seen.XY() / (HalfViewAtDepthOne * depth * 2)) + new Vector2(0.5f), seen.Z);
    }

    /// <summary>x and y in logical pixels, and the depth in units.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * Screen.Size.WithZ(1);

    public Ray RayThrough(Vector2 screenPoint)
    {
        var across = ((screenPoint / Screen.Size * 2) - Vector2.One) * HalfViewAtDepthOne;
        return new Ray(Node.Position, Vector3.Transform(Vector3.Normalize(across.WithZ(1)), Node.Rotation));
    }

    protected override void OnEnabled() => Main = this;

    protected override void OnDisabled()
    {
        if (Main == this) Main = null;
    }
}
