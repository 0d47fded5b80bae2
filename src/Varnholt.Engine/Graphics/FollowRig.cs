namespace Varnholt.Engine;

/// <summary>Carries its node along with a target, at a fixed offset and without turning it.</summary>
public sealed class FollowRig : Component
{
    // After one damping time, a hundredth of the way is left.
    private const float Settling = 4.605f;

    private Vector3? _followed;

    public required Node Target { get; set; }
    public required Vector3 Offset { get; set; }

    /// <summary>For each axis, the seconds it takes to catch up; 0 is rigid.</summary>
    public Vector3 Damping { get; set; }

    public CameraNoise? Noise { get; init; }

    protected override void OnLateUpdate()
    {
        if (Target.IsDestroyed) return;
        var goal = Target.Position;
        var lag = new Vector3(ShareLeft(Damping.X), ShareLeft(Damping.Y), ShareLeft(Damping.Z));
        _followed = goal + (((_followed ?? goal) - goal) * lag);
        Node.Position = _followed.Value + Offset + (Noise?.Displacement ?? Vector3.Zero);
    }

    private static float ShareLeft(float damping) => damping > 0 ? MathF.Exp(-Settling * Clock.Delta / damping) : 0;
}
