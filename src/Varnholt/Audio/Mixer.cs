namespace Varnholt.Audio;

/// <summary>Sums the playing clips into one channel. The main loop starts and stops them; any thread may mix.</summary>
public sealed class Mixer : IAudioOutput
{
    private const int VoiceCount = 48;

    // A shower of coins should be heard as a run of coins: starts closer than this are one, and only a few ring together.
    private const double ShortestRepeat = 0.04;
    private const int MostOfOneClip = 4;
    private const float LowestPitch = 0.05f;

    private readonly Lock _gate = new();
    private readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Limiter _limiter = new();
    private int _lastNumber;

    public int Start(SoundClip clip, float volume, float pitch, bool loops)
    {
        if (!clip.IsMade) MakeInBackground(clip);
        lock (_gate)
        {
            if (!loops && ThinOut(clip) is { } twin)
            {
                twin.Volume = MathF.Max(twin.Volume, volume);
                return twin.Number;
            }
            _lastNumber++;
            var free = Array.Find(_voices, static voice => voice.Clip is null);
            free?.Start(_lastNumber, clip, volume, MathF.Max(pitch, LowestPitch), loops);
            return _lastNumber;
        }
    }

    public void Stop(int voice)
    {
        lock (_gate) Playing(voice)?.Stop();
    }

    public bool IsPlaying(int voice)
    {
        lock (_gate) return Playing(voice) is not null;
    }

    /// <summary>Writes the next samples.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices) voice.AddTo(samples);
        }
        _limiter.Process(samples);
    }

    private static void MakeInBackground(SoundClip clip) =>
        Task.Run(() => clip.Samples).ContinueWith(task => Log.Error(task.Exception!), TaskContinuationOptions.OnlyOnFaulted);

    /// <summary>Makes room for a voice of a clip, or returns one that has only just begun and can stand for it.</summary>
    private Voice? ThinOut(SoundClip clip)
    {
        Voice? oldest = null;
        var ringing = 0;
        foreach (var voice in _voices)
        {
            if (voice.Clip != clip || !voice.IsPlaying || voice.Loops) continue;
            if (voice.Seconds < ShortestRepeat) return voice;
            if (oldest is null || voice.Number < oldest.Number) oldest = voice;
            ringing++;
        }
        if (ringing >= MostOfOneClip) oldest!.Stop();
        return null;
    }

    private Voice? Playing(int number)
    {
        foreach (var voice in _voices)
        {
            if (voice.Number == number && voice.IsPlaying) return voice;
        }
        return null;
    }
}
