/*
 * Pairs a figure with its limit and prints both as a table row under TableHead. The factory
 * methods decide whether the limit holds and word the goal to match.
 */
namespace Varnholt.Playtest.Benchmarks;

/// <summary>A measured figure and the limit that it must keep.</summary>
internal sealed record Reading(string Name, double Value, string Unit, string Goal, bool Holds)
{
    public const string TableHead = "| | measured | must reach |\n|---|---:|---|";

    /// <summary>
    /// The unrounded value is compared, so 1.504 misses a limit of 1.5 although it prints as 1.5.
    /// </summary>
    public static Reading AtMost(string name, double value, double limit, string unit = "") =>
        new(name, value, unit, $"at most {Write(limit, unit)}", value <= limit);

    public static Reading Under(string name, double value, double limit, string unit = "") =>
        new(name, value, unit, $"under {Write(limit, unit)}", value < limit);

    public static Reading AtLeast(string name, double value, double limit, string unit = "") =>
        new(name, value, unit, $"at least {Write(limit, unit)}", value >= limit);

    /// <summary>A row of a Markdown table.</summary>
    public override string ToString() => $"| {Name} | {Write(Value, Unit)} | {Goal}{(Holds ? "" : " **MISSED**")} |";

    private static string Write(double value, string unit)
    {
        // Larger figures get fewer decimals: 3.456 prints as 3.46, 34.56 as 34.6 and 345.6 as 346.
        var decimals = Math.Abs(value) switch { < 10 => 2, < 100 => 1, _ => 0 };
        return FormattableString.Invariant($"{Math.Round(value, decimals):#,0.##} {unit}").Trim();
    }
}
