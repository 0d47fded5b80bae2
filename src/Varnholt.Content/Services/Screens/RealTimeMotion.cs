namespace Varnholt.Content.Services;

/// <summary>Poses things by the real seconds since its node was switched on, so they move while game time stands still.</summary>
internal sealed class RealTimeMotion(Action<float> pose) : Component
{
    private double _began;

    protected override void OnEnabled()
    {
        _began = Clock.RealNow;
        pose(0);
    }

    protected override void OnUpdate() => pose((float)(Clock.RealNow - _began));
}
