namespace Varnholt.Engine;

/// <summary>The run's random numbers, all from one seed.</summary>
public static class Dice
{
    private static Random _random = new(0);

    /// <summary>From 0 up to, but never reaching, 1.</summary>
    public static float Fraction() => _random.NextSingle();

    public static float Between(float min, float max) => min + ((max - min) * Fraction());

    /// <summary>From min up to, but not including, max; min when there is nothing between.</summary>
    public static int Whole(int min, int max) => max > min ? _random.Next(min, max) : min;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Whole(0, choices.Count)];

    public static Vector2 InUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Fraction());
    }

    internal static void Seed(int seed) => _random = new Random(seed);
}
