/*
 * Ranks timings by nearest rank, turns Stopwatch ticks into milliseconds and formats figures in
 * the invariant culture, so numbers one process prints can be parsed by another.
 */
using System.Diagnostics;
using System.Globalization;

namespace Cubefolk.Bench;

/// <summary>Percentiles of timings and the way every benchmark prints its figures.</summary>
static class Stats
{
    public static double Percentile(IReadOnlyList<double> values, double p)
    {
        var sorted = values.OrderBy(v => v).ToArray();
        if (sorted.Length == 0) return double.NaN;
        // No interpolation: for 400 values, p 50 gives index 199, the lower of the two middle
        // values; the clamp keeps p 0 at index 0.
        var rank = (int)Math.Ceiling(p / 100 * sorted.Length) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Length - 1)];
    }

    public static double Median(IReadOnlyList<double> values) => Percentile(values, 50);

    public static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    public static TimeSpan CpuTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    public static void Line(string label, string value) => Console.WriteLine($"  {label,-40} {value}");

    public static string F(double value, string format = "0.00") => value.ToString(format, CultureInfo.InvariantCulture);
}
