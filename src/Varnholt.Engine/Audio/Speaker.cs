namespace Varnholt.Engine;

/// <summary>Plays a clip. A loop stops with its node; a one-shot rings out.</summary>
public sealed class Speaker(SoundClip? clip = null) : Component
{
    private int _voice;

    public SoundClip? Clip => clip;
    public float Volume { get; init; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loops { get; init; }

    public bool IsPlaying => Output.IsPlaying(_voice);

    private static IAudioOutput Output => Game.Current.Host.Audio;

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null) _voice = Output.Start(Clip, Volume, Pitch, Loops);
    }

    /// <summary>Plays another clip over whatever is playing.</summary>
    public void PlayOnce(SoundClip other) => Output.Start(other, Volume, Pitch, loops: false);

    public void Stop()
    {
        if (_voice != 0) Output.Stop(_voice);
        _voice = 0;
    }

    protected override void OnDisabled()
    {
        if (Loops) Stop();
    }
}
