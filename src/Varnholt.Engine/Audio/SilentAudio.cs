namespace Varnholt.Engine;

/// <summary>Makes no sound, but counts what it was given. One-shots end at once; loops last until stopped.</summary>
public sealed class SilentAudio : IAudioOutput
{
    private readonly Dictionary<int, SoundClip> _loops = [];
    private readonly Dictionary<SoundClip, int> _starts = [];
    private int _lastVoice;

    /// <summary>How often each clip has been started.</summary>
    public IReadOnlyDictionary<SoundClip, int> Starts => _starts;

    public bool IsLooping(SoundClip clip) => _loops.ContainsValue(clip);

    public int Start(SoundClip clip, float volume, float pitch, bool loops)
    {
        _starts[clip] = _starts.GetValueOrDefault(clip) + 1;
        _lastVoice++;
        if (loops) _loops[_lastVoice] = clip;
        return _lastVoice;
    }

    public void Stop(int voice) => _loops.Remove(voice);

    public bool IsPlaying(int voice) => _loops.ContainsKey(voice);

    internal void StopAll() => _loops.Clear();
}
