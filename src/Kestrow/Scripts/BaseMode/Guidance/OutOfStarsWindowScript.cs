using Kestrow.Moldara;

namespace Kestrow;

/// <summary>The window that sends a player who is short of stars to the arcade.</summary>
public sealed class OutOfStarsWindowScript : Component
{
    static OutOfStarsWindowScript() => RunState.OnNewRun(() => Instance = null);

    public static OutOfStarsWindowScript? Instance { get; private set; }

    public required Box window { get; init; }
    public required Picture bg { get; init; }
    public required Effect showEffect { get; init; }
    public required Effect hideEffect { get; init; }

    public void ShowWindow() => SoundSetting.Play(showEffect);

    public void HideWindow() => SoundSetting.Play(hideEffect);

    protected override void OnWake()
    {
        if (Instance is { IsDestroyed: false }) Node.Destroy();
        else Instance = this;
    }
}
