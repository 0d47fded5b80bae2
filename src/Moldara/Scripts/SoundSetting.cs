namespace Kestrow.Moldara;

/// <summary>The player's switch for everything that is heard but the music.</summary>
public static class SoundSetting
{
    public const string Key = "Sound";

    public static bool IsOn => Preferences.GetInt(Key, 1) == 1;

    /// <summary>Plays the speaker, if there is one and sound is on.</summary>
    public static void Play(Speaker? speaker)
    {
        if (IsOn) speaker?.Play();
    }

    /// <summary>Plays the effect in any case, with its sound only while sound is on.</summary>
    public static void Play(Effect? effect)
    {
        Switch(effect);
        effect?.Play();
    }

    /// <summary>Makes the effect's sound follow the setting, without playing it.</summary>
    public static void Switch(Effect? effect) => effect?.SoundOn = IsOn;
}
