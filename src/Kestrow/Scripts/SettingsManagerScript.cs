/*
 * Opens and closes the settings window and keeps its three switches in step with their stored
 * preferences. Each toggle flips its preference through Flip and passes the new state to a Show
 * method, which swaps the sprites and slides the knob. Sound and music use keys owned by
 * SoundSetting and BackgroundMusicScript, so those classes and this window must agree on the
 * stored 1 for on and 0 for off.
 */
using Brumvale.Quorvex;
using Kestrow.Moldara;

/// <summary>The window with the sound, music and vibration switches. Its node is inactive while it is closed.</summary>
public sealed class SettingsManagerScript : Component
{
    private const string VibrationKey = "Vibration";
    /// <summary>
    /// Distance from the centre to either side: a knob rests at 43.5 when on and at -43.5 when off.
    /// </summary>
    private const float KnobTravel = 43.5f;
    private const float KnobSeconds = 0.1f;
    private const float WindowSeconds = 0.5f;
    private const float BackdropLingers = 0.25f;

    public required Box window { get; init; }
    public required Box soundHandle { get; init; }
    public required Box vibrationHandle { get; init; }
    public required Box musicHandle { get; init; }
    public required Picture bg { get; init; }
    public required Picture soundToggleBg { get; init; }
    public required Picture vibToggleBg { get; init; }
    public required Picture soundToggleHandle { get; init; }
    public required Picture vibToggleHandle { get; init; }
    public required Picture musicToggleBg { get; init; }
    public required Picture musicToggleHandle { get; init; }
    public required Picture soundImage { get; init; }
    public required Picture musicImage { get; init; }
    public required Picture vibrationImage { get; init; }
    public required Sprite acitveBg { get; init; }
    public required Sprite inactiveBg { get; init; }
    public required Sprite activeHandle { get; init; }
    public required Sprite inactiveHandle { get; init; }
    public required Sprite soundActive { get; init; }
    public required Sprite soundInactive { get; init; }
    public required Sprite musicActive { get; init; }
    public required Sprite musicInactive { get; init; }
    public required Sprite vibActive { get; init; }
    public required Sprite vibInactive { get; init; }
    public required Speaker buttonClick { get; init; }

    public void OpenWindow()
    {
        BeginMove();
        // The node must be active before the tweens below can be seen, since closing leaves it
        // inactive.
        Node.IsActive = true;
        bg.FadeTo(1, WindowSeconds).Eased(Ease.Linear);
        window.ScaleYTo(1, WindowSeconds).Eased(Ease.OutBack);
    }

    public void CloseWindow()
    {
        BeginMove();
        window.ScaleYTo(0, WindowSeconds).Eased(Ease.InBack);
        // The fade starts 0.25 s late and ends at 0.75 s, after the window's 0.5 s, so switching
        // the node off does not cut the window's move short.
        bg.FadeTo(0, WindowSeconds).Eased(Ease.Linear).Delayed(BackdropLingers).OnComplete(() => Node.IsActive = false);
    }

    public void ToggleSound()
    {
        // Flipping comes before the click, so the click is played under the new sound setting
        // rather than the old one.
        ShowSound(Flip(SoundSetting.Key));
        Click();
    }

    public void ToggleMusic()
    {
        Click();
        ShowMusic(Flip(BackgroundMusicScript.Key));
        // Called only after Flip has stored the new value, so the music check can go by it.
        BackgroundMusicScript.Instance.CheckMusicState();
    }

    public void ToggleVibration()
    {
        Click();
        ShowVibration(Flip(VibrationKey));
    }

    public void ShowPirvacyWindow() => BVManager.instance.settingManager.Show();

    protected override void OnStart()
    {
        // A switch that was never touched has no stored value and defaults to 1, so it shows as
        // on. The same default stands in Flip and has to match.
        ShowVibration(Preferences.GetInt(VibrationKey, 1) != 0);
        ShowSound(Preferences.GetInt(SoundSetting.Key, 1) != 0);
        ShowMusic(Preferences.GetInt(BackgroundMusicScript.Key, 1) != 0);
    }

    private static bool Flip(string key)
    {
        // A stored 1 or a missing key turns to off, and 0 turns to on. The new state is returned
        // so that callers can show it without reading it back.
        var isOn = Preferences.GetInt(key, 1) != 1;
        Preferences.SetInt(key, isOn ? 1 : 0);
        return isOn;
    }

    // Dropping the move under way is what lets a reopening cancel a pending close.
    private void BeginMove()
    {
        // Both OpenWindow and CloseWindow start here, so each gives one click.
        Click();
        window.KillTweens();
        bg.Node.KillTweens();
    }

    private void Click() => SoundSetting.Play(buttonClick);

    private void ShowSound(bool isOn)
    {
        ShowSwitch(isOn, soundToggleBg, soundToggleHandle, soundHandle);
        soundImage.Sprite = isOn ? soundActive : soundInactive;
    }

    private void ShowMusic(bool isOn)
    {
        ShowSwitch(isOn, musicToggleBg, musicToggleHandle, musicHandle);
        musicImage.Sprite = isOn ? musicActive : musicInactive;
    }

    private void ShowVibration(bool isOn)
    {
        ShowSwitch(isOn, vibToggleBg, vibToggleHandle, vibrationHandle);
        vibrationImage.Sprite = isOn ? vibActive : vibInactive;
    }

    /// <summary>
    /// Draws only what the three switches share; the callers add their own icon.
    /// </summary>
    private void ShowSwitch(bool isOn, Picture track, Picture knob, Box handle)
    {
        track.Sprite = isOn ? acitveBg : inactiveBg;
        knob.Sprite = isOn ? activeHandle : inactiveHandle;
        // The target is absolute, so showing the same state twice leaves the knob in place.
        handle.SlideToX(isOn ? KnobTravel : -KnobTravel, KnobSeconds);
    }
}
