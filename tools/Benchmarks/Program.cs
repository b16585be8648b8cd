using ThreeKitchens.Benchmarks;

// dotnet run --project tools/Benchmarks -c Release -- <benchmark> [options]
// One subcommand per benchmark; each gets the arguments after its name.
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

if (args.Length == 0 || !benchmarks.TryGetValue(args[0], out var run))
{
    Console.Error.WriteLine("usage: Benchmarks <benchmark> [options]");
    Console.Error.WriteLine("benchmarks: " + string.Join(", ", benchmarks.Keys));
    return 2;
}

return run(args[1..]);
