using System.Globalization;
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.scenes;

namespace ThreeKitchens.Benchmarks;

/// <summary>
/// draw [--frames 1200] [--window 1280x720] [--fullscreen] [--runs 3] [--keep DIR]: the busy grill (19-3, every
/// upgrade bought) drawn by the desktop game under the display this runs in (Xvfb, software GL). The quick
/// player's taps are recorded headless first, from a store made the same way the game's will be, then the
/// game replays them frame by frame with its frame rate uncapped and reports each frame's time (input, the
/// engine's frame, drawing, the swap) and allocation. The anchor, run in turn with the game: the bundled hello
/// window with the same flags drawing as many textured quads, covering as many texels, from one texture. Run it as
/// <c>xvfb-run -a -s "-screen 0 1920x1080x24" dotnet run --project tools/Benchmarks -c Release -- draw</c>.
/// </summary>
public static class DrawBenchmark
{
    private const int level = 19, subLevel = 3, seed = 1;
    private const int warmUpFrames = 300;

    public static int Run(string[] args)
    {
        int frames = int.Parse(BenchmarkArgs.Option(args, "--frames") ?? "1200", CultureInfo.InvariantCulture);
        int runs = int.Parse(BenchmarkArgs.Option(args, "--runs") ?? "3", CultureInfo.InvariantCulture);
        string window = BenchmarkArgs.Option(args, "--window") ?? "1280x720";
        bool fullscreen = args.Contains("--fullscreen");
        var work = BenchmarkArgs.Option(args, "--keep") ?? Directory.CreateTempSubdirectory("tk-draw-").FullName;
        Directory.CreateDirectory(work);

        var store = Path.Combine(work, "store");
        PrepareStore(store);
        var script = Path.Combine(work, "taps.txt");
        int busyFrom = RecordTaps(store, script, warmUpFrames + frames);
        if (busyFrom < 0) return 1;
        int total = busyFrom + warmUpFrames + frames;
        Console.WriteLine($"draw: {level}-{subLevel}, busy from frame {busyFrom}; measuring frames {busyFrom + warmUpFrames}..{total} at {(fullscreen ? "fullscreen" : window)}");

        var game = GameProcess.GameExecutable(args);
        var hello = GameProcess.HelloExecutable(args);
        var helloTimes = new List<double>();
        var gameTimes = new List<double>();
        var quads = new List<double>();
        var texels = new List<double>();
        long peakKib = 0;
        var gameBytes = new List<long>();
        var engineTimes = new List<double>();
        string gcLine = "";
        var measuredGen0 = new List<int>();
        for (int run = 0; run < runs; run++)
        {
            var data = Path.Combine(work, $"run{run}");
            CopyFolder(store, data);
            var times = Path.Combine(work, $"frames{run}.txt");
            var shot = Path.Combine(work, $"busy{run}.png");
            var gameArgs = new List<string>
            {
                "--data-dir", data, "--seed", seed.ToString(CultureInfo.InvariantCulture), "--mute", "--no-ads",
                "--level", $"{level}-{subLevel}", "--tap-script", script, "--frame-times", times,
                "--screenshot", shot, "--screenshot-after", (total / 60.0).ToString("0.000", CultureInfo.InvariantCulture),
            };
            if (fullscreen) gameArgs.Add("--fullscreen");
            else gameArgs.AddRange(["--window", window]);
            var (code, output) = GameProcess.Run(game, gameArgs);
            if (code != 0)
            {
                Console.Error.WriteLine($"draw: the game exited with {code}:\n{output}");
                return 1;
            }
            var lines = File.ReadAllLines(times);
            var frameLines = lines.Where(l => !l.StartsWith('#')).ToArray();
            measuredGen0.Add(Gen0While(frameLines, frames));
            foreach (var line in frameLines.Skip(frameLines.Length - frames))
            {
                var parts = line.Split(' ');
                gameTimes.Add(double.Parse(parts[0], CultureInfo.InvariantCulture));
                gameBytes.Add(long.Parse(parts[1], CultureInfo.InvariantCulture));
                engineTimes.Add(double.Parse(parts[2], CultureInfo.InvariantCulture));
                quads.Add(double.Parse(parts[3], CultureInfo.InvariantCulture));
                texels.Add(double.Parse(parts[4], CultureInfo.InvariantCulture));
            }
            gcLine = lines.Last(l => l.StartsWith("# collections", StringComparison.Ordinal));
            peakKib = Math.Max(peakKib, long.Parse(lines.First(l => l.StartsWith("# peak", StringComparison.Ordinal)).Split(' ')[2], CultureInfo.InvariantCulture));

            int q = (int)Math.Round(quads.Average());
            double side = Math.Sqrt(texels.Average() / Math.Max(1, q));
            var helloFile = Path.Combine(work, $"hello{run}.txt");
            var helloArgs = new List<string> { "--frames", (warmUpFrames + frames).ToString(CultureInfo.InvariantCulture), "--quads", q.ToString(CultureInfo.InvariantCulture),
                "--quad-size", side.ToString("0.0", CultureInfo.InvariantCulture), "--frame-times", helloFile };
            helloArgs.AddRange(["--window", fullscreen ? "1920x1080" : window]);
            GameProcess.Run(hello, helloArgs);
            helloTimes.AddRange(File.ReadAllLines(helloFile).Where(l => !l.StartsWith('#')).Skip(warmUpFrames).Select(l => double.Parse(l, CultureInfo.InvariantCulture)));
        }
        Console.WriteLine(Percentiles("busy frame (game)", gameTimes));
        Console.WriteLine(Percentiles("  of which the engine", engineTimes));
        Console.WriteLine(Percentiles($"hello, {quads.Average():0} quads", helloTimes) + string.Create(CultureInfo.InvariantCulture, $" ({texels.Average() / 1e6:0.00} Mtexel a frame)"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"game / hello: p50 {Median(gameTimes) / Median(helloTimes):0.00}x; game peak resident {peakKib / 1024.0:0} MiB"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"allocated per frame: {gameBytes.Average():0} B on average, {gameBytes.Max()} B at most, {gameBytes.Count(b => b > 0)} of {gameBytes.Count} frames allocated; last run's whole process {gcLine.TrimStart('#', ' ')}"));
        Console.WriteLine($"gen0 collections while the busy frames were measured, by run: {string.Join(" ", measuredGen0)}");
        Console.WriteLine($"screenshots and frame files in {work}");
        return 0;
    }

    /// <summary>The whole process's gen0 collections during the last <paramref name="frames"/> frames (the sixth column counts them from the start).</summary>
    private static int Gen0While(string[] frameLines, int frames)
    {
        static int Gen0(string line) => int.Parse(line.Split(' ')[5], CultureInfo.InvariantCulture);
        int before = frameLines.Length > frames ? Gen0(frameLines[^(frames + 1)]) : 0;
        return Gen0(frameLines[^1]) - before;
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    public static string Percentiles(string name, List<double> values)
    {
        var sorted = values.Order().ToArray();
        double At(double p) => sorted[Math.Clamp((int)Math.Ceiling(p / 100 * sorted.Length) - 1, 0, sorted.Length - 1)];
        return string.Create(CultureInfo.InvariantCulture, $"{name,-24} n={sorted.Length,-6} p50 {At(50):0.00} ms  p99 {At(99):0.00} ms  max {sorted[^1]:0.00} ms");
    }

    /// <summary>A store with every kitchen upgrade bought, made by a host of its own and closed.</summary>
    private static void PrepareStore(string folder)
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
        using var host = new HeadlessHost(Options(folder));
        GameBootstrap.Configure(host);
        host.LoadScene(0);
        LevelFrameBenchmark.BuyEverything(GameEconomy.instance);
        host.NotifyQuit();
    }

    /// <summary>
    /// Plays the level headless the way the game starts it (<c>--level</c>), from a copy of the store,
    /// and writes the quick player's taps; returns the frame at which four customers stood at the counter.
    /// </summary>
    private static int RecordTaps(string store, string script, int framesAfterBusy)
    {
        var copy = store + "-recording";
        CopyFolder(store, copy);
        using var host = new HeadlessHost(Options(copy));
        GameBootstrap.Configure(host);
        SceneManager.LoadScene(0);
        host.RunFrame(0);
        LevelEntry.Start(level, subLevel);
        var taps = new List<string>();
        BusyGrill? player = null;
        int busyFrom = -1;
        for (int frame = 0; busyFrom < 0 || frame < busyFrom + framesAfterBusy; frame++)
        {
            if (player is null && frame >= 30 && host.ActiveSceneName == Restaurants.Grill.sceneName) player = new BusyGrill(host);
            if (player is not null)
            {
                if (player.QueueNextTap() && player.LastTap is { } p)
                    taps.Add(string.Create(CultureInfo.InvariantCulture, $"{frame} {p.X:0.###} {p.Y:0.###}"));
                if (busyFrom < 0 && player.CustomersWaiting >= 4) busyFrom = frame;
            }
            host.Step();
            if (frame > 60 * 90 && busyFrom < 0)
            {
                Console.Error.WriteLine("draw: four customers never stood at the counter in 90 s");
                return -1;
            }
        }
        File.WriteAllLines(script, taps);
        return busyFrom;
    }

    private static HostOptions Options(string folder) => new()
    {
        DataDirectory = folder,
        LogFileName = "three-kitchens.log",
        StaticResetAssemblyPrefix = "ThreeKitchens",
        Seed = seed,
        Flags = ["no-ads", "mute"],
    };

    private static void CopyFolder(string from, string to)
    {
        if (Directory.Exists(to)) Directory.Delete(to, true);
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }
}
