using System.Globalization;
using ThreeKitchens.ToolOptions;

namespace ThreeKitchens.Benchmarks;

/// <summary>
/// A serving level drawn by the desktop game under the display this runs in (Xvfb, software GL). A store
/// with every upgrade of the level's restaurant is made, the auto-player's taps on the level are recorded headless from a
/// copy of it (a player who serves: dishes go out, coins and combos come in), then the game replays them frame by frame
/// with its frame rate uncapped and reports each frame's time (input, the engine's frame, drawing, the swap) and every
/// thread's allocation, from <see cref="ServingRecording.WarmUpFrames"/> frames after the kitchen opens to the level's
/// judging (or N frames). Each replay is checked against the recording: the customers its store counts as served in
/// full must be the recording's. The anchor, run in turn with the game: the bundled hello window at the same size and
/// flags drawing as many textured quads, covering as many texels, from one texture. With --against, another build of the
/// game (an earlier one, to compare) replays the same play in the same rounds, before the game. Run it as
/// <c>xvfb-run -a -s "-screen 0 1920x1080x24" dotnet run --project tools/Benchmarks -c Release -- draw --level 39-3 --fullscreen</c>.
/// </summary>
public static class DrawBenchmark
{
    public const string Usage = """
        draw [--level 19-3] [--window 1280x720 | --fullscreen] [--frames N] [--runs 3] [--seed 1] [--keep DIR] [--game PATH]
        [--hello PATH] [--against PATH]: a serving level with every upgrade of its restaurant, the auto-player's play
        recorded headless and replayed by the desktop game with its frame rate uncapped, each frame's time and every
        thread's allocation, against the bundled hello window drawing as many textured quads in turn. --against replays
        the same play with another build first. --keep DIR keeps the store, the taps, the frame files and the screenshots
        (else they go with the temporary folder). Run it under Xvfb. Ends with one line:
        draw L-S WxH: game p50 A p99 B max C ms; hello p50 D p99 E ms; p99 ratio F
        """;

    private static readonly string[] flags = ["no-ads", "mute"];

    private sealed record Options((int level, int subLevel) Level, int? Frames, int Runs, int Seed, string Window, bool Fullscreen,
        string? Keep, string Game, string Hello, string? Against);

    public static int Run(string[] args) => ToolMain.Run("Benchmarks draw", Usage, args, Read, RunWith);

    private static Options Read(OptionReader reader)
    {
        var options = new Options((19, 3), null, 3, 1, "1280x720", false, null, "", "", null);
        string? game = null, hello = null;
        while (reader.Next() is { } option)
            switch (option)
            {
                case "--level": options = options with { Level = reader.Level() }; break;
                case "--frames": options = options with { Frames = reader.WholeNumber(1) }; break;
                case "--runs": options = options with { Runs = reader.WholeNumber(1) }; break;
                case "--seed": options = options with { Seed = reader.WholeNumber() }; break;
                case "--window": options = options with { Window = BenchmarkOptions.WindowSize(reader) }; break;
                case "--fullscreen": options = options with { Fullscreen = true }; break;
                case "--keep": options = options with { Keep = reader.OutputFolder() }; break;
                case "--game": game = reader.Program(); break;
                case "--hello": hello = reader.Program(); break;
                case "--against": options = options with { Against = Path.GetFullPath(reader.Program()) }; break;
                default: throw reader.Unknown();
            }
        return options with { Game = GameProcess.GameExecutable(game), Hello = GameProcess.HelloExecutable(hello) };
    }

    private static int RunWith(Options options)
    {
        var ((level, subLevel), frames, runs, seed, window, fullscreen) = (options.Level, options.Frames, options.Runs, options.Seed, options.Window, options.Fullscreen);
        using var scratch = options.Keep is null ? WorkFolder.Create("tk-draw-") : null;
        var work = options.Keep ?? scratch!.FullName;
        Directory.CreateDirectory(work);

        var store = Path.Combine(work, "store");
        ServingRecording.PrepareStore(store, level, subLevel, seed, flags);
        var script = Path.Combine(work, "taps.txt");
        var recording = ServingRecording.Record(store, script, level, subLevel, seed, flags, frames);
        if (recording is null) return 1;
        Console.WriteLine($"draw: {level}-{subLevel} ({recording.Kitchen}); the auto-player served {recording.Dishes} dishes for {recording.Coins} coins, "
            + $"{recording.CustomersPaid} customers paid in full, in {recording.Frames} frames ({recording.Taps} taps, "
            + (recording.Judged ? "the level judged" : "cut short") + $"); measuring frames {recording.MeasureFrom}..{recording.Frames} at {(fullscreen ? "fullscreen" : window)}");

        var builds = new List<DrawnBuild>();
        if (options.Against is { } against) builds.Add(new DrawnBuild("other build", against));
        builds.Add(new DrawnBuild("game", options.Game));
        var hello = options.Hello;
        var helloTimes = new List<double>();
        string size = window;
        for (int run = 0; run < runs; run++)
        {
            FrameFile.Frame[] stretch = [];
            foreach (var build in builds)
            {
                var data = Path.Combine(work, $"{build.Tag}-run{run}");
                Folders.Copy(store, data);
                var times = Path.Combine(work, $"{build.Tag}-frames{run}.txt");
                var shot = Path.Combine(work, $"{build.Tag}-busy{run}.png");
                var gameArgs = new List<string>
                {
                    "--data-dir", data, "--seed", seed.ToString(CultureInfo.InvariantCulture), "--mute", "--no-ads",
                    "--level", $"{level}-{subLevel}", "--tap-script", script, "--frame-times", times,
                    "--screenshot", shot, "--screenshot-after", (recording.Frames / 60.0).ToString("0.000", CultureInfo.InvariantCulture),
                };
                if (fullscreen) gameArgs.Add("--fullscreen");
                else gameArgs.AddRange(["--window", window]);
                var (code, output) = GameProcess.Run(build.Executable, gameArgs, 900);
                if (code != 0)
                {
                    Console.Error.WriteLine($"draw: {build.Name} exited with {code}:\n{output}");
                    return 1;
                }
                int paid = ServingRecording.CustomersPaidIn(data);
                if (paid != recording.CustomersPaid)
                {
                    Console.Error.WriteLine($"draw: {build.Name}'s run {run} did not replay the recorded play: {paid} customers paid in full, the recording {recording.CustomersPaid}" + (options.Keep is null ? " (--keep DIR keeps the files)" : $" (see {work})"));
                    return 1;
                }
                var file = FrameFile.Read(times);
                stretch = file.Frames.Skip(recording.MeasureFrom).ToArray();
                build.Add(run, file, stretch, ProcessCollections(times));
                if (fullscreen) size = Png.Size(shot);
            }

            int q = (int)Math.Round(stretch.Average(s => s.Quads));
            double side = Math.Sqrt(stretch.Average(s => (double)s.Texels) / Math.Max(1, q));
            var helloFile = Path.Combine(work, $"hello{run}.txt");
            GameProcess.Run(hello, ["--frames", (ServingRecording.WarmUpFrames + stretch.Length).ToString(CultureInfo.InvariantCulture),
                "--quads", q.ToString(CultureInfo.InvariantCulture), "--quad-size", side.ToString("0.0", CultureInfo.InvariantCulture),
                "--frame-times", helloFile, "--window", size]);
            helloTimes.AddRange(File.ReadAllLines(helloFile).Where(l => !l.StartsWith('#')).Skip(ServingRecording.WarmUpFrames).Select(l => double.Parse(l, CultureInfo.InvariantCulture)));
        }
        var helloPercentiles = new Percentiles(helloTimes);
        double helloP99 = helloPercentiles.At(99);
        Console.WriteLine(helloPercentiles.Describe($"hello, {builds[^1].Measured.Average(m => m.Quads):0} quads")
            + string.Create(CultureInfo.InvariantCulture, $" ({builds[^1].Measured.Average(m => (double)m.Texels) / 1e6:0.00} Mtexel a frame)"));
        foreach (var build in builds)
        {
            var measured = build.Measured;
            var gameTimes = new Percentiles(measured.Select(m => m.Milliseconds));
            Console.WriteLine($"--- {build.Name} ({build.Executable})");
            Console.WriteLine(gameTimes.Describe("serving frame"));
            Console.WriteLine(new Percentiles(measured.Select(m => m.EngineMilliseconds)).Describe("  of which the engine"));
            foreach (var note in build.Notes) Console.WriteLine(note);
            var bytes = measured.Select(m => m.Bytes).ToArray();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"allocated per frame, every thread: {bytes.Average():0} B on average, {bytes.Max()} B at most, {bytes.Count(b => b > 0)} of {bytes.Length} frames allocated; peak resident {build.PeakKib / 1024.0:0} MiB"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"frames over 2x the hello's p99: {measured.Count(m => m.Milliseconds > 2 * helloP99)}; max / hello p99 {gameTimes.Max / helloP99:0.00}x; p50 ratio {gameTimes.At(50) / helloPercentiles.At(50):0.00}"));
            Console.WriteLine($"draw {level}-{subLevel} {size}: game p50 {Percentiles.Ms(gameTimes.At(50))} p99 {Percentiles.Ms(gameTimes.At(99))} max {Percentiles.Ms(gameTimes.Max)} ms; "
                + $"hello p50 {Percentiles.Ms(helloPercentiles.At(50))} p99 {Percentiles.Ms(helloP99)} ms; p99 ratio {Percentiles.Ms(gameTimes.At(99) / helloP99)}");
        }
        if (options.Keep is not null) Console.WriteLine($"screenshots and frame files in {work}");
        return 0;
    }

    private static string ProcessCollections(string times) =>
        File.ReadLines(times).LastOrDefault(l => l.StartsWith("# collections", StringComparison.Ordinal))?.TrimStart('#', ' ') ?? "";
}
