/*
 * Runs the game executable in its own process for one scene after another and reads the peak
 * memory back from the frame-times file the process writes, then does the same for the hello
 * window as a baseline. The processes and this code meet only in one temporary folder, which is
 * deleted after the last reading. A game run that exits with a nonzero code stops the benchmark
 * with exit code 1.
 */
using System.Globalization;

namespace ThreeKitchens.Benchmarks;

/// <summary>
/// memory [--seconds 10] [--window 1280x720]: the desktop game's peak resident memory in each scene — the main menu,
/// the level map, the gallery and the grill at 19-3 — after that much game time, against the hello window drawing
/// 300 quads. Run it under Xvfb.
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
            // A data folder per scene, such as level-map for "level map", keeps what one run saves
            // from changing the start of the next.
            var data = Path.Combine(work, name.Replace(' ', '-'));
            var (code, output) = GameProcess.Run(game, [.. sceneArgs, "--data-dir", data, "--seed", "1", "--no-ads", "--window", window,
                "--frame-times", times, "--screenshot", Path.Combine(work, "shot.png"), "--screenshot-after", seconds]);
            if (code != 0)
            {
                Console.Error.WriteLine($"memory: {name}: the game exited with {code}: {output}");
                return 1;
            }
            // The figure is the third space-separated field of the first line starting with "#
            // peak", counted in KiB: 204800 prints as 200 MiB. First throws if the file has no
            // such line.
            var peak = File.ReadLines(times).First(l => l.StartsWith("# peak", StringComparison.Ordinal)).Split(' ')[2];
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name,-12} peak resident {long.Parse(peak, CultureInfo.InvariantCulture) / 1024.0:0} MiB"));
        }
        var helloTimes = Path.Combine(work, "hello.txt");
        GameProcess.Run(GameProcess.HelloExecutable(args), ["--window", window, "--frames", "600", "--quads", "300", "--quad-size", "90", "--frame-times", helloTimes]);
        var helloPeak = File.ReadLines(helloTimes).First(l => l.StartsWith("# peak", StringComparison.Ordinal)).Split(' ')[2];
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{"hello, 300 quads",-12} peak resident {long.Parse(helloPeak, CultureInfo.InvariantCulture) / 1024.0:0} MiB"));
        Directory.Delete(work, true);
        return 0;
    }
}
