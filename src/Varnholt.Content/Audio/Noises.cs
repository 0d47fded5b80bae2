/*
 * Builds the sounds of the game's world by layering filtered noise, thumps and tones on a Track.
 * Whistle and Cheer put theirs together from the private Blast and Shout. Where chance is wanted
 * it comes from fixed seeds: Cheer draws from one seeded generator, while steps and claps pass
 * their loop index, so that neighbours differ but the choices repeat on every call.
 */
using static Varnholt.Content.Audio.Instruments;

namespace Varnholt.Content.Audio;

/// <summary>The sounds of things: feet, the ball, the referee, the crowd and the builders.</summary>
internal static class Noises
{
    // Seconds from foot to foot, in time with a running figure.
    private const float Stride = 0.22f;

    public static float[] Footsteps()
    {
        // Must stay even: feet alternate by step, and an odd count would put two left feet
        // together where the loop joins. Four steps of 0.22 make a loop of 0.88 seconds.
        const int steps = 4;
        var track = new Track(loopSeconds: steps * Stride);
        for (var step = 0; step < steps; step++)
        {
            var left = step % 2 == 0;
            var scuff = Wave.Noise(0.1f, left ? 900 : 1100, 600, seed: step).Shaped(0.005f, decay: 0.022f);
            track.Add(Thump(Scale.Hertz(left ? 'C' : 'D', -1), 0.022f), at: step * Stride).Add(scuff, 0.7f, step * Stride);
        }

        return track.Finish(0.16f);
    }

    public static float[] Throw() => Wave.Noise(0.3f, 450, 2200, focus: 1.6f).Shaped(0.09f, decay: 0.09f).Scaled(0.3f);

    // The air inside a ball rings on after the knock, out of tune with it.
    public static float[] Bounce() => new Track()
        .Add(Thump(Scale.Hertz('G', -2), 0.045f))
        .Add(Wave.Tone(Scale.Hertz('a'), 0.22f, new(1, 1, 0.05f), new(1.6f, 0.5f, 0.035f)), 0.09f)
        .Add(Wave.Noise(0.05f, 800, 500).Shaped(decay: 0.01f), 0.55f)
        .Finish(0.42f);

    /// <summary>
    /// The second, lower layer starts at 0.11 and lasts 0.18, so it ends inside the first one's
    /// 0.36.
    /// </summary>
    public static float[] Swish() => new Track()
        .Add(Wave.Noise(0.36f, 5200, 2400, focus: 1.3f).Shaped(0.04f, decay: 0.11f))
        .Add(Wave.Noise(0.18f, 1500, 900, seed: 2).Shaped(0.015f, decay: 0.045f), 0.5f, at: 0.11f)
        .Finish(0.36f);

    /// <summary>
    /// The first blast ends at 0.11 and the second starts at 0.15, which leaves a short gap between
    /// them.
    /// </summary>
    public static float[] Whistle() => new Track().Add(Blast(0.11f)).Add(Blast(0.36f), at: 0.15f).Finish(0.16f);

    public static float[] Cheer()
    {
        // Both loops draw from this one sequence, so changing the number of fans also shifts the
        // time and level of the claps after them.
        var random = new Random(7);
        var track = new Track()
            .Add(Wave.Noise(2.2f, 850, 650, focus: 2).Shaped(0.25f, decay: 1.1f))
            .Add(Wave.Noise(2f, 1500, 1200, focus: 2.5f, seed: 2).Shaped(0.3f, decay: 0.8f), 0.6f);
        for (var fan = 0; fan < 24; fan++)
            track.Add(Shout(Between(240, 520), Between(0.7f, 1.4f)), 0.045f, Between(0, 0.5f));
        for (var clap = 0; clap < 70; clap++)
        {
            var at = Between(0.15f, 2);
            // Claps thin out in loudness as the cheer goes on: the factor is 1.95 at 0.15 seconds
            // and falls to 0.1 at 2. It stays positive only because no clap comes later than 2.
            track.Add(Clap(seed: clap), Between(0.1f, 0.28f) * (2.1f - at), at);
        }

        return track.Finish(0.42f);

        float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());
    }

    /// <summary>
    /// The three knocks fall at 0, 0.1 and 0.2; the thump and its dust follow at 0.32, and the
    /// notes come in on top of them.
    /// </summary>
    public static float[] Build() => new Track()
        .Play(Block, "CEG", 0.1f, level: 0.8f)
        .Add(Thump(Scale.Hertz('C', -2), 0.1f), at: 0.32f)
        .Add(Wave.Noise(0.6f, 900, 250, focus: 0.7f).Shaped(0.02f, decay: 0.16f), 0.5f, at: 0.32f)
        .Play(Marimba, "ceg", 0.05f, level: 0.45f, at: 0.34f)
        .Play(Bell, "c", 0, octavesUp: 1, 0.35f, at: 0.5f)
        .Finish(0.55f);

    // The pea in the whistle makes the pitch flutter.
    private static float[] Blast(float seconds)
    {
        var hertz = Scale.Hertz('c', 2);
        // The pitch swings 3 percent either way, 36 times a second. The noise is centred on the
        // same pitch, so it adds breath and not a second note.
        return new Track()
            .Add(Wave.Glide(seconds, time => hertz * (1 + 0.03f * MathF.Sin(MathF.Tau * 36 * time))))
            .Add(Wave.Noise(seconds, hertz, hertz, focus: 3), 0.3f)
            .Finish(1)
            .Shaped(attack: 0.015f);
    }

    private static float[] Shout(float hertz, float seconds)
    {
        var voice = new Track();
        // Three overtones follow one curve. The sine runs from 0 to 2.6, so the pitch climbs from
        // 0.8 to 1.05 of hertz at about 60 percent of the shout, then sinks to about 0.93.
        for (var overtone = 1; overtone <= 3; overtone++)
            voice.Add(Wave.Glide(seconds, time => overtone * hertz * (0.8f + 0.25f * MathF.Sin(2.6f * time / seconds))));

        return voice.Finish(1).Shaped(0.15f, decay: seconds);
    }
}
