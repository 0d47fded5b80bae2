namespace Varnholt.Engine;

/// <summary>A tremble for a <see cref="FollowRig"/>.</summary>
public sealed class CameraNoise
{
    /// <summary>0 is still; 1 is the full amplitude.</summary>
    public float AmplitudeGain { get; set; }

    /// <summary>In units.</summary>
    public float Amplitude { get; init; } = 0.09f;

    internal Vector3 Displacement => new Vector3(Wobble(37, 23), Wobble(43, 29), Wobble(31, 19)) * Amplitude * AmplitudeGain;

    private static float Wobble(double fast, double slow) => (float)(Math.Sin(Clock.Now * fast) + Math.Sin(Clock.Now * slow)) / 2;
}
