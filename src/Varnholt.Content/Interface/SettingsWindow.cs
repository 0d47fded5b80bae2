/*
 * Builds the settings canvas once, when the gear is added, and leaves it hidden until the gear
 * calls OpenWindow. Build first makes the rows, then hands their pictures to a
 * SettingsManagerScript, and only then connects the switches to it, because each step needs what
 * the one before it made. The script holds the widgets and the sprites for both positions of a
 * switch; this class keeps no state.
 */
namespace Varnholt.Content.Interface;

/// <summary>The window with the three switches, and the gear that opens it.</summary>
public static class SettingsWindow
{
    /// <summary>
    /// From one row's middle to the next. Rows are 84 high, so 12 pixels stay free between them; a
    /// smaller pitch than 84 would make them overlap.
    /// </summary>
    private const float RowPitch = 96;

    /// <summary>Adds the gear to an overlay, with the window that it opens.</summary>
    public static StickerButton AddSettings(this Box hud, At at)
    {
        var settings = Build();
        hud.Attach(settings.Node);
        return hud.AddIconButton(Sprites.Gear, Tone.Blue, at, settings.OpenWindow);
    }

    private static SettingsManagerScript Build()
    {
        // The closed pose has three parts: the canvas is off, the backdrop's alpha is 0 and the
        // panel's height is folded to 0.
        var canvas = Box.Filling("Settings").Hidden();
        canvas.Add(new Canvas { Order = CanvasOrder.Settings, KeepsInput = true });
        var backdrop = canvas.AddBackdrop();
        backdrop.Alpha = 0;

        var panel = canvas.AddPanel(At.Centre(0, 30, 460, 478));
        panel.LocalScale = new Vector3(1, 0, 1);
        panel.AddBanner("Settings", Tone.Blue, At.Top(0, -4, 330, 80));
        var sound = Row(panel, 0, "Sound", Sprites.SoundOn);
        var music = Row(panel, 1, "Music", Sprites.MusicOn);
        var vibration = Row(panel, 2, "Vibration", Sprites.VibrationOn);

        // Each knob is passed twice, as the box that can be moved and as the picture whose sprite
        // can change; both belong to the same node.
        var settings = canvas.Add(new SettingsManagerScript
        {
            window = panel,
            bg = backdrop,
            soundHandle = sound.Knob.Box,
            soundToggleBg = sound.Track,
            soundToggleHandle = sound.Knob,
            soundImage = sound.Icon,
            soundActive = Sprites.SoundOn,
            soundInactive = Sprites.SoundOff,
            musicHandle = music.Knob.Box,
            musicToggleBg = music.Track,
            musicToggleHandle = music.Knob,
            musicImage = music.Icon,
            musicActive = Sprites.MusicOn,
            musicInactive = Sprites.MusicOff,
            vibrationHandle = vibration.Knob.Box,
            vibToggleBg = vibration.Track,
            vibToggleHandle = vibration.Knob,
            vibrationImage = vibration.Icon,
            vibActive = Sprites.VibrationOn,
            vibInactive = Sprites.VibrationOff,
            acitveBg = Sprites.SwitchOn,
            inactiveBg = Sprites.SwitchOff,
            activeHandle = Sprites.KnobOn,
            inactiveHandle = Sprites.KnobOff,
            buttonClick = canvas.AddClick(),
        });
        sound.Switch.Clicked += settings.ToggleSound;
        music.Switch.Clicked += settings.ToggleMusic;
        vibration.Switch.Clicked += settings.ToggleVibration;
        panel.AddButton("Privacy", Tone.Orange, At.Bottom(0, 72, 230, 68), settings.ShowPirvacyWindow, Sprites.Shield);
        panel.AddCloseButton(settings.CloseWindow);
        return settings;
    }

    /// <summary>
    /// Index counts down from the top: 0, 1 and 2 put the middles 108, 204 and 300 pixels below the
    /// panel's upper edge. A fourth row would run into the Privacy button.
    /// </summary>
    private static (Button Switch, Picture Track, Picture Knob, Picture Icon) Row(Box panel, int index, string name, Sprite icon)
    {
        var row = panel.AddInset(At.Top(0, -108 - (index * RowPitch), 410, 84));
        row.AddText(name, 28, At.Left(162, 0, 160, 44), align: Anchors.Left);
        var (button, track, knob) = row.AddSwitch(name, At.Right(-88, 0, 144, 60));
        return (button, track, knob, row.AddIcon(icon, At.Left(42, 0, 54, 54)));
    }
}
