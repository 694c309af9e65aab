/*
 * Holds a named value with its unit, and the helpers by which benchmarks make one from timings or
 * byte counts.
 */
using System.Diagnostics;

namespace Zelvik.Tools.Bench;

/// <summary>One measured value.</summary>
internal sealed record Figure(string Name, double Value, string Unit)
{
    /// <summary>The median time of the work, after as many runs again to warm it up.</summary>
    public static Figure MedianTime(string name, int runs, Action work)
    {
        // These times are thrown away, so the work is called twice as often as runs says; work
        // that uses up prepared input needs enough for both.
        Time(runs, work);
        return new Figure(name, Percentile(Time(runs, work), 50), "ms");
    }

    public static Figure Megabytes(string name, long bytes) => new(name, Math.Round(bytes / (1024.0 * 1024), 1), "MB");

    /// <summary>
    /// Takes a value that occurs, without interpolating: of 300 values, 50 picks index 150 and 99
    /// picks index 297. The cap keeps 100 in range, and an empty collection throws.
    /// </summary>
    public static double Percentile(IReadOnlyCollection<double> values, int percent) =>
        values.Order().ElementAt(Math.Min(values.Count - 1, values.Count * percent / 100));

    public override string ToString() => $"{Name} {Value:0.##} {Unit}";

    private static double[] Time(int runs, Action work)
    {
        var times = new double[runs];
        for (var run = 0; run < runs; run++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            times[run] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return times;
    }
}
