/*
 * Holds the next scene back until the save manager reports its restore, then loads it in the
 * background and shows the progress on the bar. The event only sets a flag, which Boot polls, so a
 * restore that completes before Boot starts waiting still counts.
 */
using Kestrow.Moldara.Data;

namespace Kestrow.Moldara.Booting;

/// <summary>Loads the scene that follows boot, once the save file is restored.</summary>
public sealed class GameBooter : Component
{
    private bool _saveFileRestored;

    public required SaveManager _saveManager { get; init; }

    public required Picture _progressBarImage { get; init; }

    public required string LoadingLevelName { get; init; }

    protected override void OnEnabled() => _saveManager.RestoreCompleted += NoteRestore;

    protected override void OnDisabled() => _saveManager.RestoreCompleted -= NoteRestore;

    protected override void OnStart() => Run(Boot());

    private void NoteRestore() => _saveFileRestored = true;

    private IEnumerator<Wait> Boot()
    {
        yield return Wait.Until(() => _saveFileRestored);
        var load = Scenes.LoadInBackground(LoadingLevelName);
        while (!load.IsDone)
        {
            _progressBarImage.FillAmount = load.Progress;
            // Activation is allowed only at ReadyProgress; the loop then runs on until the load is
            // done.
            if (load.Progress >= SceneLoad.ReadyProgress) load.AllowActivation = true;
            yield return Wait.Frame;
        }
    }
}
