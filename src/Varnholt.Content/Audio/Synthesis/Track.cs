namespace Varnholt.Content.Audio;

/// <summary>A strip of time on which waves are mixed. On a loop, what rings past the end sounds at the start.</summary>
internal sealed class Track
{
    private const char Rest = '.';

    private readonly bool _loops;
    private float[] _samples = [];

    /// <summary>A track that ends with its last wave.</summary>
    public Track()
    {
    }

    public Track(float loopSeconds)
    {
        _loops = true;
        _samples = new float[Wave.Samples(loopSeconds)];
    }

    public Track Add(float[] wave, float level = 1, float at = 0)
    {
        var start = Wave.Samples(at);
        if (!_loops && start + wave.Length > _samples.Length) Array.Resize(ref _samples, start + wave.Length);

        var position = start % _samples.Length;
        foreach (var sample in wave)
        {
            _samples[position] += sample * level;
            if (++position == _samples.Length) position = 0;
        }

        return this;
    }

    /// <summary>Plays one letter of the <see cref="Scale"/> every <paramref name="gap"/> seconds; a dot is a rest.</summary>
    public Track Play(Func<float, float[]> instrument, string notes, float gap, int octavesUp = 0, float level = 1, float at = 0)
    {
        for (var i = 0; i < notes.Length; i++)
            if (notes[i] != Rest) Add(instrument(Scale.Hertz(notes[i], octavesUp)), level, at + i * gap);

        return this;
    }

    /// <summary>Adds one quieter repeat of everything so far.</summary>
    public Track Echo(float delay, float level) => Add([.. _samples], level, delay);

    public float[] Finish(float peak) => _samples.Scaled(peak);
}
