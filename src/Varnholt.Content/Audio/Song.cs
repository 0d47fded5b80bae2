/*
 * Composes the music as one array of samples that can be repeated without a break. Compose writes
 * the melody of all bars, lays the echo on the track, and only then adds chords, bass and drums,
 * so the order decides what is echoed. Each part reads a pattern string through Beats, which turns
 * places into seconds, and lands on the shared track through Play or Strike. Bars from
 * FirstQuietBar on get sparser patterns, and bells in place of the marimba.
 */
namespace Varnholt.Content.Audio;

/// <summary>The background music: a verse, a bridge and a quiet passage at an easy swing, going round for ever.</summary>
internal sealed class Song
{
    private const float Eighth = 0.3f;
    private const float Swing = 0.035f;
    private const int EighthsPerBar = 8;
    private const int FirstQuietBar = 16;
    private const int LowestChordStep = -2;
    private const int LowestBassStep = -14;
    private const char Rest = '.';

    // The root of each bar's chord, and its melody in eighths.
    private static readonly (char Root, string Melody)[] Bars =
    [
        ('C', "e.g.e.dc"), ('A', "..A.c.e."), ('F', "f.a.f.c."), ('G', "d...B.d."),
        ('C', "e.g.e.dc"), ('A', "..e.a.g."), ('D', "f.ed..A."), ('G', "B.d.G..."),
        ('F', "A.c.f..e"), ('G', "d...G.B."), ('E', "e..g..e."), ('A', "c...A..."),
        ('D', "d.f.a.f."), ('G', "g..d..B."), ('C', "c..e..g."), ('G', "d......."),
        ('A', "e.....c."), ('F', "A......."), ('C', "G.c.e..."), ('G', "d......."),
        ('A', "e.....g."), ('F', "a...f..."), ('D', "f.e.d..."), ('G', "B...G.Bd"),
    ];

    /// <summary>
    /// 24 bars of 8 eighths at 0.3 seconds make 57.6 seconds.
    /// </summary>
    private readonly Track _track = new(loopSeconds: Bars.Length * EighthsPerBar * Eighth);
    /// <summary>
    /// Keeps each note once it has been synthesised. Delegates to the same static method compare
    /// equal, so an instrument works as part of the key.
    /// </summary>
    private readonly Dictionary<(Func<float, float[]> Instrument, int Step), float[]> _notes = [];
    private readonly float[] _kick = Instruments.Thump(Scale.Hertz('A', -3), 0.06f);
    private readonly float[] _clap = Instruments.Clap();
    private readonly float[] _shaker = Instruments.Shaker();

    public static float[] Compose()
    {
        var song = new Song();
        for (var bar = 0; bar < Bars.Length; bar++) song.Melody(bar);
        song._track.Echo(1.5f * Eighth, 0.22f);

        for (var bar = 0; bar < Bars.Length; bar++)
        {
            song.Chords(bar);
            song.Bass(bar);
            song.Drums(bar);
        }

        // The last bar rings on into the first, so the loop is cut where it crosses zero just before the downbeat.
        var loop = song._track.Finish(0.5f);
        // Walks back from the end until two neighbouring samples differ in sign or one of them is
        // zero.
        var cut = loop.Length - 1;
        while (loop[cut] * loop[cut - 1] > 0) cut--;
        // Moves the tail to the front and keeps the length. The end of the array now meets its
        // start at the crossing, so the repeat makes no click.
        return [.. loop.AsSpan(cut), .. loop.AsSpan(0, cut)];
    }

    private static bool IsQuiet(int bar) => bar >= FirstQuietBar;

    /// <summary>
    /// Odd eighths come 0.035 late, which makes the swing: eighth 3 of bar 1 falls at 11 * 0.3 +
    /// 0.035 = 3.335. Rests are dropped only after the places are counted, so they still take up
    /// time.
    /// </summary>
    private static IEnumerable<(char Mark, float At)> Beats(int bar, string pattern) => pattern
        .Select((mark, eighth) => (Mark: mark, At: (bar * EighthsPerBar + eighth) * Eighth + eighth % 2 * Swing))
        .Where(beat => beat.Mark != Rest);

    private void Melody(int bar)
    {
        foreach ((char letter, float at) in Beats(bar, Bars[bar].Melody))
            Play(IsQuiet(bar) ? Instruments.Bell : Instruments.Marimba, Scale.Step(letter), IsQuiet(bar) ? 0.3f : 0.42f, at);
    }

    private void Chords(int bar)
    {
        for (var third = 0; third < 3; third++)
        {
            // Steps 0, 2 and 4 above the root make the triad. Each is folded by itself, so the
            // notes stay in one range whatever the root.
            var step = Scale.Fold(Scale.Step(Bars[bar].Root) + 2 * third, LowestChordStep);
            Play(Instruments.Pad, step, 0.05f, bar * EighthsPerBar * Eighth);
            // Each note of the chord comes 0.012 after the one before, like a light strum.
            foreach ((_, float at) in Beats(bar, IsQuiet(bar) ? "...x...." : "x..x..x."))
                Play(Instruments.Keys, step, 0.13f, at + third * 0.012f);
        }
    }

    // The digits are intervals over the root.
    private void Bass(int bar)
    {
        var root = Scale.Fold(Scale.Step(Bars[bar].Root), LowestBassStep);
        foreach ((char interval, float at) in Beats(bar, IsQuiet(bar) ? "1...1..5" : "1..1.5.8"))
            Play(Instruments.Bass, root + interval - '1', 0.3f, at);
    }

    private void Drums(int bar)
    {
        // True for bars 7, 15 and 23, the last of every eight. The fill is tested before the quiet
        // pattern, so bar 23 gets it too.
        var fill = bar % 8 == 7;
        Strike(_kick, 0.55f, bar, IsQuiet(bar) ? "X...x..." : "X..xX...");
        Strike(_clap, 0.36f, bar, fill ? "..X..xXx" : IsQuiet(bar) ? "......x." : "..X...X.");
        Strike(_shaker, 0.12f, bar, "xXxXxXxX");
    }

    /// <summary>
    /// Capitals strike at full level and small letters at 55 percent: a clap of 0.36 drops to
    /// 0.198.
    /// </summary>
    private void Strike(float[] drum, float level, int bar, string pattern)
    {
        foreach ((char mark, float at) in Beats(bar, pattern)) _track.Add(drum, char.IsUpper(mark) ? level : level * 0.55f, at);
    }

    private void Play(Func<float, float[]> instrument, int step, float level, float at)
    {
        // Level and time stay out of the key, since they are applied when the wave is added; one
        // wave serves all repeats of a note.
        if (!_notes.TryGetValue((instrument, step), out float[]? wave))
            _notes[(instrument, step)] = wave = instrument(Scale.Hertz(step));

        _track.Add(wave, level, at);
    }
}
