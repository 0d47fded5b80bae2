namespace Varnholt.Engine;

/// <summary>Time in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Clock
{
    public const float PhysicsStep = 1f / 60;

    /// <summary>A longer frame counts as this long, so that a hitch never makes the game leap.</summary>
    public const float LongestFrame = 0.1f;

    private const int DefaultFrameRate = 30;

    static Clock() => RunState.OnNewRun(() =>
    {
        (Now, RealNow, Delta, RealDelta, Frame) = (0, 0, 0, 0, 0);
        Scale = 1;
        TargetFrameRate = DefaultFrameRate;
    });

    public static float Scale { get; set; } = 1;
    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>Game time since the run began.</summary>
    public static double Now { get; private set; }

    public static double RealNow { get; private set; }
    public static long Frame { get; private set; }

    /// <summary>The wall clock, as the host tells it.</summary>
    public static DateTime UtcNow => Game.Current.Host.UtcNow;

    internal static void Advance(float realSeconds)
    {
        RealDelta = realSeconds;
        Delta = MathF.Min(realSeconds, LongestFrame) * Scale;
        RealNow += RealDelta;
        Now += Delta;
        Frame++;
    }
}
