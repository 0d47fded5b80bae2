namespace Varnholt.Content.Audio;

/// <summary>C major, the key of every sound. Steps count its notes from middle C.</summary>
internal static class Scale
{
    public const int Octave = 7;

    private const float MiddleC = 261.6256f;
    private const string Letters = "CDEFGABcdefgab";
    private static readonly int[] Semitones = [0, 2, 4, 5, 7, 9, 11];

    /// <summary>Capitals are the octave from middle C, small letters the one above.</summary>
    public static int Step(char letter) => Letters.IndexOf(letter) is >= 0 and var step
        ? step
        : throw new ArgumentOutOfRangeException(nameof(letter), letter, "Not a note.");

    public static float Hertz(char letter, int octavesUp = 0) => Hertz(Step(letter) + octavesUp * Octave);

    public static float Hertz(int step)
    {
        var degree = Fold(step, lowest: 0);
        return MiddleC * MathF.Pow(2, (step - degree) / Octave + Semitones[degree] / 12f);
    }

    /// <summary>The same note within the octave that starts at the given step.</summary>
    public static int Fold(int step, int lowest) => lowest + ((step - lowest) % Octave + Octave) % Octave;
}
