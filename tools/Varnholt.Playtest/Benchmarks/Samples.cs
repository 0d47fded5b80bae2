/*
 * Reads percentiles off a sorted copy, which needs at least one sample.
 */
namespace Varnholt.Playtest.Benchmarks;

internal static class Samples
{
    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        // The division rounds down: of six samples the median is the third.
        return sorted[(sorted.Length - 1) * percent / 100];
    }
}
