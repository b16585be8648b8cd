using System.Globalization;

namespace ThreeKitchens.Benchmarks;

/// <summary>
/// memory [--seconds 10] [--window 1280x720]: the desktop game's peak resident memory in each scene — the main menu,
/// the level map, the gallery and the grill at 19-3 — after that much game time, with the part of it the garbage
/// collector holds at the end, against the hello window drawing 300 quads. Run it under Xvfb.
/// </summary>
public static class MemoryBenchmark
{
    private static readonly (string name, string[] args)[] scenes =
    [
        ("main menu", []),
        ("level map", ["--scene", "Levels Upgrades"]),
        ("gallery", ["--scene", "Gallery"]),
        ("grill 19-3", ["--level", "19-3"]),
    ];

    public static int Run(string[] args)
    {
        string seconds = BenchmarkArgs.Option(args, "--seconds") ?? "10";
        string window = BenchmarkArgs.Option(args, "--window") ?? "1280x720";
        var game = GameProcess.GameExecutable(args);
        var work = Directory.CreateTempSubdirectory("tk-memory-").FullName;
        foreach (var (name, sceneArgs) in scenes)
        {
            var times = Path.Combine(work, "frames.txt");
            var data = Path.Combine(work, name.Replace(' ', '-'));
            var (code, output) = GameProcess.Run(game, [.. sceneArgs, "--data-dir", data, "--seed", "1", "--no-ads", "--window", window,
                "--frame-times", times, "--screenshot", Path.Combine(work, "shot.png"), "--screenshot-after", seconds]);
            if (code != 0)
            {
                Console.Error.WriteLine($"memory: {name}: the game exited with {code}: {output}");
                return 1;
            }
            var lines = File.ReadAllLines(times);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{name,-12} peak resident {Kib(lines, "# peak") / 1024.0:0} MiB (the collector holds {Kib(lines, "# gc-committed") / 1024.0:0} MiB of it at the end)"));
        }
        var helloTimes = Path.Combine(work, "hello.txt");
        GameProcess.Run(GameProcess.HelloExecutable(args), ["--window", window, "--frames", "600", "--quads", "300", "--quad-size", "90", "--frame-times", helloTimes]);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{"hello, 300 quads",-12} peak resident {Kib(File.ReadAllLines(helloTimes), "# peak") / 1024.0:0} MiB"));
        Directory.Delete(work, true);
        return 0;
    }

    /// <summary>The figure of the frame-times file's line starting <paramref name="label"/>, in KiB.</summary>
    private static long Kib(string[] lines, string label) =>
        long.Parse(lines.First(l => l.StartsWith(label, StringComparison.Ordinal)).Split(' ')[2], CultureInfo.InvariantCulture);
}
