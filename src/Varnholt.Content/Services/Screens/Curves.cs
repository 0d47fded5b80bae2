namespace Varnholt.Content.Services;

/// <summary>The formulas that a <see cref="RealTimeMotion"/> poses things by.</summary>
internal static class Curves
{
    /// <summary>From 0 to 1 with a little overshoot, and at rest outside that span.</summary>
    public static float Pop(float progress) => Ease.OutBack.At(progress);

    /// <summary>Swings between -1 and 1.</summary>
    public static float Wave(float seconds, float period) => MathF.Sin(MathF.Tau * seconds / period);
}
