/*
 * Percentile sorts a copy of the values and picks one of them, without interpolating.
 */
namespace Tarvolen.Playtest;

/// <summary>Sums measurements up.</summary>
internal static class Statistics
{
    public const double MEGABYTE = 1024 * 1024;

    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        // Three values at 50 give index 1; no values, or 100 percent, throws.
        return sorted[sorted.Length * percent / 100];
    }
}
