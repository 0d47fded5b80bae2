namespace Varnholt.Engine;

/// <summary>Mono samples from -1 to 1, made when they are first asked for, on whichever thread asks.</summary>
public sealed class SoundClip(string name, Func<float[]> make)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(make);

    public string Name => name;
    public float[] Samples => _samples.Value;
    public bool IsMade => _samples.IsValueCreated;
}
