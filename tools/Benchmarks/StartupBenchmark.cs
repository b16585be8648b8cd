using System.Diagnostics;
using System.Globalization;

namespace ThreeKitchens.Benchmarks;

/// <summary>
/// startup [--runs 7] [--window 1280x720] [--scene NAME] [--mute]: the desktop game from launch to its first drawn
/// frame (it exits after that frame: a screenshot after no game time), against the bundled hello window with the same
/// flags drawing one frame. Runs alternate, game then hello, after one warm-up each; wall times of whole processes,
/// the median of each and of the ratios pair by pair. Run it under Xvfb.
/// </summary>
public static class StartupBenchmark
{
    public static int Run(string[] args)
    {
        int runs = int.Parse(BenchmarkArgs.Option(args, "--runs") ?? "7", CultureInfo.InvariantCulture);
        string window = BenchmarkArgs.Option(args, "--window") ?? "1280x720";
        var game = GameProcess.GameExecutable(args);
        var hello = GameProcess.HelloExecutable(args);
        var work = Directory.CreateTempSubdirectory("tk-startup-").FullName;
        var gameArgs = new List<string> { "--data-dir", Path.Combine(work, "data"), "--window", window, "--screenshot", Path.Combine(work, "first.png"), "--screenshot-after", "0" };
        if (BenchmarkArgs.Option(args, "--scene") is { } scene) gameArgs.AddRange(["--scene", scene]);
        if (args.Contains("--mute")) gameArgs.Add("--mute");
        var helloArgs = new List<string> { "--window", window, "--frames", "1" };

        var gameSeconds = new List<double>();
        var helloSeconds = new List<double>();
        var ratios = new List<double>();
        for (int run = -1; run < runs; run++)
        {
            double g = Time(game, gameArgs), h = Time(hello, helloArgs);
            if (run < 0) continue;
            gameSeconds.Add(g);
            helloSeconds.Add(h);
            ratios.Add(g / h);
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"startup: game {Median(gameSeconds):0.000} s (min {gameSeconds.Min():0.000}), hello {Median(helloSeconds):0.000} s (min {helloSeconds.Min():0.000}), game / hello {Median(ratios):0.00}x (pairs {string.Join(" ", ratios.Select(r => r.ToString("0.00", CultureInfo.InvariantCulture)))})"));
        Directory.Delete(work, true);
        return 0;
    }

    private static double Time(string executable, List<string> arguments)
    {
        var watch = Stopwatch.StartNew();
        var (code, output) = GameProcess.Run(executable, arguments, 60);
        if (code != 0) throw new InvalidOperationException($"{Path.GetFileName(executable)} exited with {code}: {output}");
        return watch.Elapsed.TotalSeconds;
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
