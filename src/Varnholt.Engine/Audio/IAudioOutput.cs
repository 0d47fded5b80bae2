namespace Varnholt.Engine;

/// <summary>Where sounds go. Called on the main loop, which it must never hold up.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a voice and returns its number, which is never 0.</summary>
    int Start(SoundClip clip, float volume, float pitch, bool loops);

    /// <summary>Harmless for a voice that has ended.</summary>
    void Stop(int voice);

    bool IsPlaying(int voice);
}
