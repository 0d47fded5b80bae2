/*
 * Restores once at the start and keeps its node across scenes, so that it goes on hearing
 * Scenes.Loaded. Pausing, quitting, being disabled and later scene loads all end in SaveData,
 * which stamps the time of the last successful save in the preferences.
 */
using System.Globalization;

namespace Kestrow.Moldara.Data;

/// <summary>Restores the save file once, then saves whenever the game may be left or a scene is replaced.</summary>
public sealed class AutomaticSaveLoad : Component
{
    public const string LastSavedTimeKey = "LastSavedTime";

    /// <summary>The form of a stored UTC time, with the invariant culture.</summary>
    public const string TimeFormat = "MM/dd/yyyy HH:mm:ss";

    private bool _isFirstSceneLoad = true;

    public required SaveManager? _saveManager { get; init; }

    public bool _saveAutomatically { get; init; } = true;

    public void SaveData()
    {
        if (!_saveAutomatically || _saveManager is null)
        {
            Log.Warning("Saving skipped. Either automatic saving is off or SaveManager is missing.");
            return;
        }

        // A failed save leaves the old time in place, so the stamp never claims a save that did
        // not happen.
        if (!_saveManager.SaveAll()) return;

        Preferences.SetText(LastSavedTimeKey, Clock.UtcNow.ToString(TimeFormat, CultureInfo.InvariantCulture));
        Preferences.Flush();
    }

    protected override void OnEnabled() => Scenes.Loaded += OnSceneChanged;

    protected override void OnStart()
    {
        _saveManager?.RestoreAll();
        Node.KeepAcrossScenes();
    }

    protected override void OnPause(bool paused)
    {
        // Checked here too, so that pausing with automatic saving off logs no warning.
        if (paused && _saveAutomatically) SaveData();
    }

    protected override void OnQuit()
    {
        if (_saveAutomatically) SaveData();
    }

    protected override void OnDisabled()
    {
        SaveData();
        Scenes.Loaded -= OnSceneChanged;
    }

    private void OnSceneChanged(string scene)
    {
        // The first load heard replaces no scene that was being played, so it only clears the
        // flag.
        if (_isFirstSceneLoad) _isFirstSceneLoad = false;
        else SaveData();
    }
}
