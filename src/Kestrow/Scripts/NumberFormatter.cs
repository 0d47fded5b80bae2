/*
 * Shortens numbers to a suffix with at most one decimal, and durations to their largest fitting
 * units.
 */
using System.Globalization;

namespace Kestrow;

/// <summary>The short texts of levels and durations, in the player's number format.</summary>
public static class NumberFormatter
{
    private const decimal Thousand = 1000;
    private static readonly string[] Suffixes = ["K", "M", "B", "T", "Q", "Quint", "Sext", "Sept", "Oct"];

    public static string FormatNumber(decimal number)
    {
        // Negative numbers also leave here, unshortened.
        if (number < Thousand)
            return number.ToString(CultureInfo.CurrentCulture);

        int step = 0;
        // The first division already earns "K", so 1,500,000 becomes 1500, then 1.5 at step 1:
        // "1.5M". At the last suffix the dividing stops and the number just grows.
        for (number /= Thousand; number >= Thousand && step < Suffixes.Length - 1; step++)
            number /= Thousand;
        return number.ToString("0.#", CultureInfo.CurrentCulture) + Suffixes[step];
    }

    public static string FormatTime(float totalSeconds)
    {
        if (totalSeconds < TimeSpan.SecondsPerMinute)
            return $"{totalSeconds}s";

        // Whole milliseconds keep float noise out of the split; 90.5 gives "1m 30s", as the
        // fraction is dropped.
        var span = TimeSpan.FromMilliseconds(Math.Round(totalSeconds * 1000.0, MidpointRounding.AwayFromZero));
        return totalSeconds < TimeSpan.SecondsPerHour
            ? $"{span.Minutes}m {span.Seconds}s"
            : $"{span.Hours}h {span.Minutes}m {span.Seconds}s";
    }
}
