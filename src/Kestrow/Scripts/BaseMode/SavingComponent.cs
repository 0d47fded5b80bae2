namespace Kestrow;

/// <summary>A part of the hub that writes its preference keys whenever the hub may be left.</summary>
public abstract class SavingComponent : Component
{
    private bool _isFirstSceneLoad = true;

    public abstract void SaveState();

    protected override void OnEnabled() => Scenes.Loaded += OnSceneChanged;

    protected override void OnDisabled()
    {
        Scenes.Loaded -= OnSceneChanged;
        SaveState();
    }

    protected override void OnPause(bool paused)
    {
        if (paused) SaveState();
    }

    protected override void OnQuit() => SaveState();

    private void OnSceneChanged(string scene)
    {
        if (_isFirstSceneLoad) _isFirstSceneLoad = false;
        else SaveState();
    }
}
