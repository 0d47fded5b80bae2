namespace Varnholt.Content.Audio;

/// <summary>The one set of instruments that the music and the effects share. Pitches are in hertz.</summary>
internal static class Instruments
{
    public static float[] Marimba(float hertz) =>
        Wave.Tone(hertz, 0.6f, new(1, 1, 0.16f), new(2, 0.1f, 0.08f), new(4, 0.2f, 0.03f));

    public static float[] Block(float hertz) => Wave.Tone(hertz, 0.11f, new(1, 1, 0.025f), new(3, 0.18f, 0.008f));

    public static float[] Chime(float hertz) =>
        Wave.Tone(hertz, 0.25f, new(1, 1, 0.06f), new(2, 0.2f, 0.035f), new(3, 0.06f, 0.02f));

    public static float[] Bell(float hertz) =>
        Wave.Tone(hertz, 0.8f, new(1, 1, 0.22f), new(2, 0.25f, 0.12f), new(4, 0.07f, 0.05f));

    public static float[] Keys(float hertz) => Wave
        .Tone(hertz, 0.7f, new(1, 1, 0.32f), new(2, 0.4f, 0.2f), new(3, 0.14f, 0.12f), new(4, 0.06f, 0.07f))
        .Shaped(attack: 0.008f);

    public static float[] Horn(float hertz) => Wave
        .Tone(hertz, 0.9f, new(1, 1, 0.5f), new(2, 0.6f, 0.35f), new(3, 0.35f, 0.22f), new(4, 0.16f, 0.15f))
        .Shaped(attack: 0.03f);

    public static float[] Pad(float hertz) => Wave
        .Tone(hertz, 2.9f, new(0.998f, 0.6f, 4), new(1.001f, 1, 4), new(2.003f, 0.2f, 3))
        .Shaped(attack: 0.5f);

    // Rich in overtones, so that small loudspeakers still carry the line.
    public static float[] Bass(float hertz) => Wave
        .Tone(hertz, 0.42f, new(1, 1, 0.4f), new(2, 0.6f, 0.22f), new(3, 0.28f, 0.12f), new(4, 0.1f, 0.08f))
        .Shaped(attack: 0.008f);

    /// <summary>A knock whose pitch drops at once to the given one: a kick drum, a footfall, a ball.</summary>
    public static float[] Thump(float hertz, float decay) =>
        Wave.Glide(decay * 4, time => hertz * (1 + 1.4f * MathF.Exp(-time / 0.014f))).Shaped(decay: decay);

    /// <summary>A bubble that slides from one pitch to another.</summary>
    public static float[] Pop(float fromHertz, float toHertz) =>
        Wave.Glide(0.14f, time => float.Lerp(toHertz, fromHertz, MathF.Exp(-time / 0.015f))).Shaped(0.004f, decay: 0.045f);

    public static float[] Clap(int seed = 1) => Wave.Noise(0.14f, 1700, 1400, focus: 0.8f, seed).Shaped(decay: 0.03f);

    public static float[] Shaker() => Wave.Noise(0.08f, 7000, 7500, focus: 1.5f).Shaped(0.006f, decay: 0.018f);
}
