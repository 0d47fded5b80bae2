namespace Varnholt.Audio;

/// <summary>One clip as it plays. It holds its place in silence until the clip's samples have been made.</summary>
internal sealed class Voice
{
    // A voice that is cut off fades over some milliseconds, or it would click.
    private const float FadePerSample = 1f / (0.008f * SoundClip.SampleRate);

    private double _position;
    private float _fade;

    public int Number { get; private set; }

    /// <summary>Null while the voice is free.</summary>
    public SoundClip? Clip { get; private set; }

    public float Volume { get; set; }
    public float Pitch { get; private set; }
    public bool Loops { get; private set; }
    public bool IsPlaying { get; private set; }
    public double Seconds => _position / SoundClip.SampleRate;

    public void Start(int number, SoundClip clip, float volume, float pitch, bool loops) =>
        (Number, Clip, Volume, Pitch, Loops, IsPlaying, _position, _fade) = (number, clip, volume, pitch, loops, true, 0, 1);

    public void Stop()
    {
        IsPlaying = false;
        if (_position == 0) Clip = null;
    }

    public void AddTo(Span<float> mix)
    {
        if (Clip is not { IsMade: true, Samples: var samples }) return;
        foreach (ref var sum in mix)
        {
            if (Loops && _position >= samples.Length) _position %= samples.Length;
            if (!(_position < samples.Length) || _fade <= 0)
            {
                (Clip, IsPlaying) = (null, false);
                return;
            }
            var index = (int)_position;
            var next = index + 1 < samples.Length ? samples[index + 1] : Loops ? samples[0] : 0;
            sum += float.Lerp(samples[index], next, (float)(_position - index)) * Volume * _fade;
            _position += Pitch;
            if (!IsPlaying) _fade -= FadePerSample;
        }
    }
}
