/*
 * Checks the game's own settings window: that its three switches act at once and outlast a
 * restart, and that reopening the window stops a closing under way. Each test starts in the base
 * scene with onboarding finished, and OpenSettings returns the window's script once it has had
 * time to open.
 */
using Kestrow;
using Varnholt.Content;
using Varnholt.Content.Audio;
using Varnholt.Playtest;

namespace Varnholt.Tests.Journeys;

public sealed class SettingsJourneys : IDisposable
{
    private readonly Playthrough _play =
        new Playthrough("Base 1").Preset(OnboardingProgress.StatusKey, OnboardingProgress.Finished);

    private int Clicks => _play.Host.Audio.Starts.GetValueOrDefault(Sounds.Click);

    private bool MusicPlays => _play.Host.Audio.IsLooping(Sounds.Music);

    public void Dispose() => _play.Dispose();

    [Fact]
    public void SwitchesSilenceTheGameAndSurviveARestart()
    {
        OpenSettings();
        Assert.True(MusicPlays);
        _play.Tap("Music");
        Assert.False(MusicPlays);
        // One click is the gear's and one is the Music switch's. Turning Sound off and then
        // tapping Vibration add none.
        Assert.Equal(2, Clicks);
        _play.Tap("Sound");
        _play.Tap("Vibration");
        Assert.Equal(2, Clicks);

        _play.Restart();
        var settings = OpenSettings();
        Assert.False(MusicPlays);
        Box[] knobs = [settings.soundHandle, settings.musicHandle, settings.vibrationHandle];
        Assert.All(knobs, knob => Assert.True(knob.Offset.X < 0));
        Assert.Equal(
            (Sprites.SoundOff, Sprites.MusicOff, Sprites.VibrationOff),
            (settings.soundImage.Sprite, settings.musicImage.Sprite, settings.vibrationImage.Sprite));

        _play.Tap("Sound");
        // The count runs on across the restart, where the gear was silent; switching Sound on
        // clicks again, so 2 + 1.
        Assert.Equal(3, Clicks);
        _play.Tap("Music");
        Assert.True(MusicPlays);
    }

    [Fact]
    public void TheWindowClosesUnlessItIsReopenedMeanwhile()
    {
        var settings = OpenSettings();
        _play.Tap("close");
        // Stops partway through the closing, so that OpenWindow has to overtake it.
        _play.Host.Play(0.3f);
        settings.OpenWindow();
        _play.Host.Play(1);
        Assert.Equal((true, 1, 1), (settings.Node.IsActive, settings.window.LocalScale.Y, settings.bg.Alpha));
        Assert.Null(_play.FindButton("gear"));

        _play.Tap("close");
        _play.Host.Play(0.8f);
        Assert.NotNull(_play.FindButton("gear"));
    }

    private SettingsManagerScript OpenSettings()
    {
        _play.WaitForScene("Base 1").Tap("gear");
        _play.Host.Play(1.5f);
        return Scenes.Find<SettingsManagerScript>()!;
    }
}
