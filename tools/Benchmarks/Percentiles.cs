using System.Globalization;

namespace ThreeKitchens.Benchmarks;

/// <summary>
/// Percentiles of a sample, each only where the sample holds it: a p99 needs at least 100 values, a p99.9 at least
/// 1000; with fewer the percentile is not given rather than being the sample's maximum under another name.
/// </summary>
public sealed class Percentiles
{
    private readonly double[] sorted;

    public Percentiles(IEnumerable<double> values) => sorted = values.Order().ToArray();

    public int Count => sorted.Length;
    public double Max => sorted.Length == 0 ? double.NaN : sorted[^1];

    /// <summary>The <paramref name="percentile"/>-th value, or NaN when the sample is too small to hold it.</summary>
    public double At(double percentile)
    {
        if (sorted.Length == 0 || sorted.Length < LeastSamples(percentile)) return double.NaN;
        return sorted[Math.Clamp((int)Math.Ceiling(percentile / 100 * sorted.Length) - 1, 0, sorted.Length - 1)];
    }

    /// <summary>The sample size below which the percentile would be its largest value: 1 / (1 - p).</summary>
    public static int LeastSamples(double percentile) => percentile >= 100 ? int.MaxValue : (int)Math.Ceiling(1 / (1 - percentile / 100) - 1e-9);

    public static string Ms(double value, string format = "0.00") =>
        double.IsNaN(value) ? "n/a" : value.ToString(format, CultureInfo.InvariantCulture);

    public string Describe(string name, string format = "0.00") =>
        $"{name,-24} n={Count,-6} p50 {Ms(At(50), format)} ms  p99 {Ms(At(99), format)} ms  max {Ms(Max, format)} ms";
}
