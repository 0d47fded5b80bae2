namespace Varnholt.Content.Audio;

/// <summary>The raw materials of the instruments. Every wave starts and ends at zero, so none can click.</summary>
internal static class Wave
{
    private const float Tick = 1f / SoundClip.SampleRate;
    private const float ShortestFade = 0.002f;
    private const float ReleaseShare = 0.25f;

    public static int Samples(float seconds) => (int)MathF.Round(seconds * SoundClip.SampleRate);

    /// <summary>A steady note built from its overtones.</summary>
    public static float[] Tone(float hertz, float seconds, params ReadOnlySpan<Overtone> overtones)
    {
        var wave = new float[Samples(seconds)];
        foreach (var overtone in overtones)
        {
            // A complex number that turns and shrinks is a dying sine, for one multiplication a sample.
            var turn = Complex.FromPolarCoordinates(Math.Exp(-Tick / overtone.Decay), Math.Tau * hertz * overtone.Ratio * Tick);
            Complex value = overtone.Level;
            for (var i = 0; i < wave.Length; i++, value *= turn) wave[i] += (float)value.Imaginary;
        }

        return wave.Shaped();
    }

    /// <summary>A sine whose pitch is a function of the time in seconds.</summary>
    public static float[] Glide(float seconds, Func<float, float> hertz)
    {
        var wave = new float[Samples(seconds)];
        double phase = 0;
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] = (float)Math.Sin(phase);
            phase += Math.Tau * hertz(i * Tick) * Tick;
        }

        return wave.Shaped();
    }

    /// <summary>A band of noise that sweeps between two pitches. A higher focus narrows it.</summary>
    public static float[] Noise(float seconds, float fromHertz, float toHertz, float focus = 1, int seed = 1)
    {
        var wave = new float[Samples(seconds)];
        var random = new Random(seed);
        BandFilter first = default, second = default;
        for (var i = 0; i < wave.Length; i++)
        {
            var tuning = MathF.Tan(MathF.PI * Tick * float.Lerp(fromHertz, toHertz, (float)i / wave.Length));
            wave[i] = second.Pass(first.Pass(random.NextSingle() * 2 - 1, tuning, focus), tuning, focus);
        }

        return wave.Scaled(peak: 1).Shaped();
    }

    /// <summary>Swells over the attack, falls to a third in each span of the decay, and fades out at the end.</summary>
    public static float[] Shaped(this float[] wave, float attack = ShortestFade, float decay = float.PositiveInfinity)
    {
        float rise = Samples(attack), release = wave.Length * ReleaseShare;
        float level = 1, fall = MathF.Exp(-Tick / decay);
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] *= level * Smooth(i / rise) * Smooth((wave.Length - 1 - i) / release);
            if (i > rise) level *= fall;
        }

        return wave;
    }

    public static float[] Scaled(this float[] wave, float peak)
    {
        float loudest = 0;
        foreach (var sample in wave) loudest = MathF.Max(loudest, MathF.Abs(sample));
        for (var i = 0; i < wave.Length; i++) wave[i] *= peak / loudest;
        return wave;
    }

    private static float Smooth(float fraction) => fraction >= 1 ? 1 : fraction * fraction * (3 - 2 * fraction);
}
