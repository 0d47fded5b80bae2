namespace Brumvale.Quorvex;

/// <summary>A member of the services tree. The root wakes first, so every member can reach it from its own wake-up on.</summary>
public abstract class BaseManager : Component
{
    static BaseManager() => RunState.OnNewRun(() => (BVMANAGER, CROSSPROMO) = (null!, null));

    public static BVManager BVMANAGER { get; protected set; } = null!;
    public static Ads? CROSSPROMO { get; protected set; }

    protected static BVConfig Config => BVMANAGER.bvConfig;
    protected bool isQuitting { get; private set; }

    protected override void OnQuit() => isQuitting = true;

    protected override void OnDestroyed()
    {
        if (!isQuitting) OnDestroyNotQuitting();
    }

    protected virtual void OnDestroyNotQuitting()
    {
    }
}
