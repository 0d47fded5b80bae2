namespace Kestrow.Moldara.Pools;

/// <summary>Dies with its scene, and so tells an asset that the scene's objects are gone.</summary>
public sealed class PoolInformer : Component
{
    public event Action? Destroyed;

    protected override void OnDestroyed() => Destroyed?.Invoke();
}
