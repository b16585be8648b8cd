using ThreeKitchens.Benchmarks;

// dotnet run --project tools/Benchmarks -c Release -- <benchmark> [options]
// One subcommand per benchmark; each reads the arguments after its name (--help after the name prints its usage).
var benchmarks = new SortedDictionary<string, Func<string[], int>>(StringComparer.OrdinalIgnoreCase)
{
    ["store"] = StoreBenchmark.Run,
    ["frames"] = FrameLoopBenchmark.Run,
    ["level"] = LevelFrameBenchmark.Run,
    ["map"] = MapBenchmark.Run,
    ["draw"] = DrawBenchmark.Run,
    ["startup"] = StartupBenchmark.Run,
    ["memory"] = MemoryBenchmark.Run,
    ["sim"] = SimBenchmark.Run,
};

if (args.Length > 0 && args[0] is "--help" or "-h")
{
    Console.WriteLine("usage: Benchmarks <benchmark> [options]");
    Console.WriteLine("benchmarks: " + string.Join(", ", benchmarks.Keys) + " (Benchmarks <benchmark> --help for its options)");
    return 0;
}
if (args.Length == 0 || !benchmarks.TryGetValue(args[0], out var run))
{
    Console.Error.WriteLine("Benchmarks: " + (args.Length == 0 ? "name a benchmark" : $"no benchmark called '{args[0]}'")
        + "; benchmarks: " + string.Join(", ", benchmarks.Keys));
    return 2;
}
return run(args[1..]);
