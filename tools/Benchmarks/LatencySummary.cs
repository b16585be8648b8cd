using System.Diagnostics;
using System.Globalization;

namespace ThreeKitchens.Benchmarks;

/// <summary>Collects the durations of single calls and prints their percentiles, each only where the sample holds it (<see cref="Percentiles"/>).</summary>
public sealed class LatencySummary(string name, int capacity)
{
    private readonly List<long> ticks = new(capacity);

    public int Count => ticks.Count;

    /// <summary>Runs the call once and records how long it took.</summary>
    public void Measure(Action call)
    {
        var start = Stopwatch.GetTimestamp();
        call();
        ticks.Add(Stopwatch.GetTimestamp() - start);
    }

    public void Add(TimeSpan duration) => ticks.Add(duration.Ticks * Stopwatch.Frequency / TimeSpan.TicksPerSecond);

    /// <summary>The percentile, or NaN when there are too few samples to tell it from the largest.</summary>
    public double PercentileMilliseconds(double percentile)
    {
        if (ticks.Count == 0 || ticks.Count < Percentiles.LeastSamples(percentile)) return double.NaN;
        var sorted = ticks.Order().ToArray();
        var index = (int)Math.Ceiling(percentile / 100 * sorted.Length) - 1;
        return ToMilliseconds(sorted[Math.Clamp(index, 0, sorted.Length - 1)]);
    }

    public override string ToString()
    {
        static string Ms(double value) => double.IsNaN(value) ? "n/a" : Percentiles.Ms(value, "0.0000") + " ms";
        double max = Count == 0 ? double.NaN : ToMilliseconds(ticks.Max());
        return $"{name,-22} n={Count,-6} p50 {Ms(PercentileMilliseconds(50))}  p99 {Ms(PercentileMilliseconds(99))}  " +
               $"p99.9 {Ms(PercentileMilliseconds(99.9))}  max {Ms(max)}";
    }

    private static double ToMilliseconds(long elapsed) => elapsed * 1000.0 / Stopwatch.Frequency;
}
