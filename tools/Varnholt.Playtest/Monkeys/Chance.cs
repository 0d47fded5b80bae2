namespace Varnholt.Playtest.Monkeys;

/// <summary>The draws that the monkey makes.</summary>
internal static class Chance
{
    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>Small amounts are as likely as large ones: 1 to 10 as often as 10 to 100.</summary>
    public static float Amount(this Random random, float least, float most) =>
        least * MathF.Pow(most / least, random.NextSingle());

    public static Vector2 Within(this Random random, Vector2 size) =>
        new Vector2(random.NextSingle(), random.NextSingle()) * size;
}
