/*
 * Opens and closes the shortage window by playing an effect, and remembers in _isOpen which of the
 * two was asked for last. KeepOpen relies on that flag to reopen the window only if it was closed.
 * The first living instance is kept and a later one destroys its own node; Instance is null before
 * the first wakes and after a new run starts.
 */
using Kestrow.Moldara;

namespace Kestrow;

/// <summary>The window that sends a player who is short of stars to the arcade.</summary>
public sealed class OutOfStarsWindowScript : Component
{
    private bool _isOpen;

    static OutOfStarsWindowScript() => RunState.OnNewRun(() => Instance = null);

    public static OutOfStarsWindowScript? Instance { get; private set; }

    public required Box window { get; init; }
    public required Picture bg { get; init; }
    public required Effect showEffect { get; init; }
    public required Effect hideEffect { get; init; }

    public void ShowWindow()
    {
        _isOpen = true;
        SoundSetting.Play(showEffect);
    }

    public void HideWindow()
    {
        _isOpen = false;
        SoundSetting.Play(hideEffect);
    }

    internal void KeepOpen()
    {
        if (!_isOpen) ShowWindow();
    }

    protected override void OnWake()
    {
        if (Instance is { IsDestroyed: false }) Node.Destroy();
        else Instance = this;
    }
}
