namespace Varnholt.Content.Services;

/// <summary>Poses things by the real seconds since its node was switched on, so they move while game time stands still.</summary>
internal sealed class Motion(Action<float> pose) : Component
{
    private double _began;

    /// <summary>From 0 to 1 with a little overshoot, and at rest outside that span.</summary>
    public static float Pop(float progress) => Ease.OutBack.At(progress);

    /// <summary>Swings between -1 and 1.</summary>
    public static float Wave(float seconds, float period) => MathF.Sin(MathF.Tau * seconds / period);

    protected override void OnEnabled()
    {
        _began = Clock.RealNow;
        pose(0);
    }

    protected override void OnUpdate() => pose((float)(Clock.RealNow - _began));
}
