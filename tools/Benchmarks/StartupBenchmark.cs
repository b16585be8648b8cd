using System.Diagnostics;
using System.Globalization;

namespace ThreeKitchens.Benchmarks;

/// <summary>
/// startup [--runs 7] [--window 1280x720] [--scene NAME] [--mute]: the desktop game from launch to its first drawn
/// frame (it exits after that frame: a screenshot after no game time), against the bundled hello window with the same
/// flags drawing one frame. Runs alternate, game then hello, after one warm-up each; wall times of whole processes,
/// the median of each and of the ratios pair by pair. The game's whole process also writes its screenshot and closes
/// its store, which the hello window does not do, so the time to the first frame that the game logs is reported too,
/// against the hello window's whole process. Run it under Xvfb.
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
        var firstFrameSeconds = new List<double>();
        var helloSeconds = new List<double>();
        var ratios = new List<double>();
        var firstFrameRatios = new List<double>();
        for (int run = -1; run < runs; run++)
        {
            double g = Time(game, gameArgs), h = Time(hello, helloArgs);
            double f = FirstFrameLogged(Path.Combine(work, "data", LogFileName));
            if (run < 0) continue;
            gameSeconds.Add(g);
            firstFrameSeconds.Add(f);
            helloSeconds.Add(h);
            ratios.Add(g / h);
            firstFrameRatios.Add(f / h);
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"startup: game {Median(gameSeconds):0.000} s (min {gameSeconds.Min():0.000}), hello {Median(helloSeconds):0.000} s (min {helloSeconds.Min():0.000}), game / hello {Median(ratios):0.00}x (pairs {Pairs(ratios)})"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"startup: game's first frame {Median(firstFrameSeconds):0.000} s (min {firstFrameSeconds.Min():0.000}) after its start, / hello {Median(firstFrameRatios):0.00}x (pairs {Pairs(firstFrameRatios)})"));
        Directory.Delete(work, true);
        return 0;
    }

    private const string LogFileName = "three-kitchens.log";
    private const string FirstFrameLine = "First frame on screen ";

    /// <summary>The seconds from the game's last start to its first frame, as its log tells them.</summary>
    private static double FirstFrameLogged(string logPath)
    {
        var line = File.ReadLines(logPath).LastOrDefault(l => l.Contains(FirstFrameLine, StringComparison.Ordinal))
            ?? throw new InvalidOperationException($"The game logged no first frame in {logPath}.");
        var number = line[(line.IndexOf(FirstFrameLine, StringComparison.Ordinal) + FirstFrameLine.Length)..].Split(' ')[0];
        return double.Parse(number, CultureInfo.InvariantCulture);
    }

    private static string Pairs(List<double> ratios) => string.Join(" ", ratios.Select(r => r.ToString("0.00", CultureInfo.InvariantCulture)));

    private static double Time(string executable, List<string> arguments)
    {
        var watch = Stopwatch.StartNew();
        var (code, output) = GameProcess.Run(executable, arguments, 60);
        if (code != 0) throw new InvalidOperationException($"{Path.GetFileName(executable)} exited with {code}: {output}");
        return watch.Elapsed.TotalSeconds;
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
