/// <summary>The music player, kept for the whole run.</summary>
public sealed class BackgroundMusicScript : Component
{
    public const string Key = "BgMusic";

    static BackgroundMusicScript() => RunState.OnNewRun(() => Instance = null!);

    public static BackgroundMusicScript Instance { get; private set; } = null!;

    public required Speaker audioSource { get; init; }

    /// <summary>Plays from the beginning or stops, as the music switch says.</summary>
    public void CheckMusicState()
    {
        if (Preferences.GetInt(Key, 1) == 1) audioSource.Play();
        else audioSource.Stop();
    }

    protected override void OnStart()
    {
        Instance = this;
        Node.KeepAcrossScenes();
        CheckMusicState();
    }
}
