/*
 * Synthesises the interface's tuned sounds, building the samples anew on each call. Most lay
 * instruments over one another on a Track, where a string gives the notes, the number after it the
 * seconds between them, and a dot holds a place without sounding. Tap and Deselect are a single
 * scaled Pop and need no track.
 */
using static Varnholt.Content.Audio.Instruments;

namespace Varnholt.Content.Audio;

/// <summary>The tuned sounds of the interface and its rewards. Those heard most often are the shortest and softest.</summary>
internal static class Jingles
{
    public static float[] Click() => new Track().Add(Block(Scale.Hertz('g'))).Add(Block(Scale.Hertz('c')), 0.5f).Finish(0.35f);

    public static float[] Dialogue() => new Track().Play(Block, "Gec", 0.06f).Finish(0.3f);

    public static float[] Tap() => Pop(Scale.Hertz('G'), Scale.Hertz('c')).Scaled(0.3f);

    public static float[] Coin() =>
        new Track().Play(Block, "g", 0, level: 0.6f).Play(Chime, ".c", 0.045f, octavesUp: 1).Finish(0.22f);

    /// <summary>
    /// The two dots hold the bell back to 0.1 seconds, so it follows the chimes at 0 and 0.05 as
    /// the third note.
    /// </summary>
    public static float[] Star() => new Track().Play(Chime, "EG", 0.05f, 2, 0.6f).Play(Bell, "..c", 0.05f, 2, 0.6f).Finish(0.28f);

    public static float[] Spend() => new Track().Play(Chime, "eG", 0.05f, octavesUp: 1).Finish(0.22f);

    public static float[] Select() =>
        new Track().Add(Pop(Scale.Hertz('c'), Scale.Hertz('g'))).Play(Chime, ".g", 0.025f, 1, 0.25f).Finish(0.35f);

    public static float[] Deselect() => Pop(Scale.Hertz('d'), Scale.Hertz('E')).Scaled(0.28f);

    public static float[] Flash() => new Track().Play(Chime, "Gce", 0.018f, octavesUp: 1).Echo(0.08f, 0.25f).Finish(0.22f);

    /// <summary>
    /// The marimba's last note starts at 0.35, before the bells at 0.44, whose notes are so close
    /// that they sound as one chord.
    /// </summary>
    public static float[] LevelUp() => new Track()
        .Play(Marimba, "CEGceg", 0.07f)
        .Play(Bell, "EGc", 0.012f, octavesUp: 1, 0.6f, at: 0.44f)
        .Play(Chime, "gec", 0.07f, octavesUp: 1, 0.25f, at: 0.62f)
        .Echo(0.16f, 0.22f)
        .Finish(0.5f);

    /// <summary>
    /// The bass's second note is six steps of 0.12 in, at 0.72, exactly where the horns enter.
    /// Changing either time parts them.
    /// </summary>
    public static float[] Win() => new Track()
        .Play(Keys, "Gce.ce", 0.11f, level: 0.8f)
        .Play(Horn, "EGceg", 0.008f, level: 0.45f, at: 0.72f)
        .Play(Bass, "G.....c", 0.12f, octavesUp: -2, 0.7f)
        .Play(Bell, "CEGc", 0.08f, octavesUp: 2, 0.25f, at: 0.85f)
        .Echo(0.18f, 0.2f)
        .Finish(0.6f);

    /// <summary>
    /// The horn chord and the low key enter together at 0.62, just after the place where a fourth
    /// falling note would come.
    /// </summary>
    public static float[] Lose() => new Track()
        .Play(Keys, "edc", 0.2f, level: 0.8f)
        .Play(Horn, "Ace", 0.02f, octavesUp: -1, 0.4f, at: 0.62f)
        .Play(Keys, "A", 0, at: 0.62f)
        .Echo(0.2f, 0.18f)
        .Finish(0.42f);
}
