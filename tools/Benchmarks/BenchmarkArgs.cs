namespace ThreeKitchens.Benchmarks;

/// <summary>The benchmarks' command-line options, written as "--name value".</summary>
public static class BenchmarkArgs
{
    /// <summary>The value after <paramref name="name"/>, or null when the option is not given.</summary>
    public static string? Option(string[] args, string name)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }
}
