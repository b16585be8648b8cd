using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using ThreeKitchens.ToolOptions;

namespace ThreeKitchens.Benchmarks;

/// <summary>
/// The desktop game from launch to its first drawn frame (it exits after that frame: a screenshot after no game time), against the
/// bundled hello window with the same flags drawing one frame. With --published it times a published build as well
/// (packaging/build-release.sh OUTDIR makes OUTDIR/three-kitchens/lib/ThreeKitchens, compiled ahead of time), in the
/// same rounds. Each build starts twice a round, as a first launch (an empty data folder: no store, no start-up
/// profile) and as a returning player (its own data folder kept from run to run); runs alternate, the games then hello,
/// after one warm-up round. Wall times of whole processes, the median of each and of the ratios pair by
/// pair. The game's whole process also writes its screenshot and closes its store, which the hello window does not
/// do, so the time to the first frame that the game logs is reported too, against the hello window's whole process,
/// with the medians of the steps the game logs on its way there. --busy N keeps N threads spinning for the whole
/// benchmark, as other work on the machine would. Run it under Xvfb.
/// </summary>
public static class StartupBenchmark
{
    public const string Usage = """
        startup [--runs 7] [--window 1280x720] [--scene NAME] [--mute] [--game PATH] [--hello PATH] [--published PATH]
                [--busy N]:
        the desktop game from launch to its first drawn frame, as a first launch (an empty data folder) and as a returning
        player (its data folder kept from run to run), against the bundled hello window with the same flags drawing one
        frame, runs taking turns after one warm-up round, with the medians of the steps the game logs on its way.
        --published times a published build as well (packaging/build-release.sh OUTDIR makes
        OUTDIR/three-kitchens/lib/ThreeKitchens). --busy N keeps N threads spinning meanwhile, a loaded machine.
        Run it under Xvfb.
        """;

    private sealed record Options(int Runs, string Window, string? Scene, bool Mute, string Game, string Hello, string? Published, int Busy);

    private const string LogFileName = "three-kitchens.log";
    private const string FirstFrameLine = "First frame on screen ";

    public static int Run(string[] args) => ToolMain.Run("Benchmarks startup", Usage, args, Read, RunWith);

    private static Options Read(OptionReader reader)
    {
        var options = new Options(7, "1280x720", null, false, "", "", null, 0);
        string? game = null, hello = null;
        while (reader.Next() is { } option)
            switch (option)
            {
                case "--runs": options = options with { Runs = reader.WholeNumber(1) }; break;
                case "--window": options = options with { Window = BenchmarkOptions.WindowSize(reader) }; break;
                case "--scene": options = options with { Scene = reader.Value("a scene's name") }; break;
                case "--mute": options = options with { Mute = true }; break;
                case "--game": game = reader.Program(); break;
                case "--hello": hello = reader.Program(); break;
                case "--published": options = options with { Published = Path.GetFullPath(reader.Program()) }; break;
                case "--busy": options = options with { Busy = reader.WholeNumber(0) }; break;
                default: throw reader.Unknown();
            }
        return options with { Game = GameProcess.GameExecutable(game), Hello = GameProcess.HelloExecutable(hello) };
    }

    private static int RunWith(Options options)
    {
        var (runs, window, hello) = (options.Runs, options.Window, options.Hello);
        using var scratch = WorkFolder.Create("tk-startup-");
        using var load = new SpinningThreads(options.Busy);
        var work = scratch.FullName;
        var games = new List<GameUnderTest>();
        void Both(string name, string executable)
        {
            games.Add(new GameUnderTest(name + ", first launch", executable, Path.Combine(work, name.Replace(' ', '-') + "-first"), firstLaunch: true));
            games.Add(new GameUnderTest(name + ", returning", executable, Path.Combine(work, name.Replace(' ', '-') + "-returning"), firstLaunch: false));
        }
        Both("game", options.Game);
        if (options.Published is { } published) Both("published game", published);
        var helloArgs = new List<string> { "--window", window, "--frames", "1" };

        var helloSeconds = new List<double>();
        var steps = games.ToDictionary(g => g, _ => new List<Dictionary<string, double>>());
        for (int run = -1; run < runs; run++)
        {
            var timed = games.Select(g => (g, seconds: Time(g.Executable, GameArguments(g, options), g))).ToList();
            double h = Time(hello, helloArgs);
            if (run < 0) continue;
            helloSeconds.Add(h);
            foreach (var (g, seconds) in timed)
            {
                var logged = FirstFrameLogged(Path.Combine(g.DataDirectory, LogFileName));
                g.Record(seconds, logged.FirstFrame, h);
                steps[g].Add(logged.Steps);
            }
        }
        foreach (var g in games)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"startup: {g.Name} {Median(g.Seconds):0.000} s (min {g.Seconds.Min():0.000}), hello {Median(helloSeconds):0.000} s (min {helloSeconds.Min():0.000}), {g.Name} / hello {Median(g.Ratios):0.00}x (pairs {Pairs(g.Ratios)})"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"startup: {g.Name}'s first frame {Median(g.FirstFrameSeconds):0.000} s (min {g.FirstFrameSeconds.Min():0.000}) after its start, / hello {Median(g.FirstFrameRatios):0.00}x (pairs {Pairs(g.FirstFrameRatios)})"));
            if (StepMedians(steps[g]) is { Length: > 0 } medians) Console.WriteLine($"startup: {g.Name}'s steps, medians in s after its start: {medians}");
        }
        return 0;
    }

    private static List<string> GameArguments(GameUnderTest game, Options options)
    {
        var arguments = new List<string> { "--data-dir", game.DataDirectory, "--window", options.Window, "--screenshot", game.DataDirectory + "-first.png", "--screenshot-after", "0" };
        if (options.Scene is { } scene) arguments.AddRange(["--scene", scene]);
        if (options.Mute) arguments.Add("--mute");
        return arguments;
    }

    // the steps the game's first-frame line names, in the order they come
    private static readonly (string Name, Regex Pattern)[] Steps =
    [
        ("window opening", new(@"window opened (\d+\.\d+)–")),
        ("open", new(@"window opened \d+\.\d+–(\d+\.\d+) s")),
        ("window and font ready", new(@"ready at (\d+\.\d+) s")),
        ("game ready", new(@"game at (\d+\.\d+) s")),
        ("first frame begun", new(@"begun at (\d+\.\d+) s")),
    ];

    /// <summary>The seconds from the game's last start to its first frame, and to the steps before it, as its log tells them.</summary>
    private static (double FirstFrame, Dictionary<string, double> Steps) FirstFrameLogged(string logPath)
    {
        var line = File.ReadLines(logPath).LastOrDefault(l => l.Contains(FirstFrameLine, StringComparison.Ordinal))
            ?? throw new InvalidOperationException($"The game logged no first frame in {logPath}.");
        var number = line[(line.IndexOf(FirstFrameLine, StringComparison.Ordinal) + FirstFrameLine.Length)..].Split(' ')[0];
        var steps = new Dictionary<string, double>();
        foreach (var (name, pattern) in Steps)
            if (pattern.Match(line) is { Success: true } found) steps[name] = double.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture);
        return (double.Parse(number, CultureInfo.InvariantCulture), steps);
    }

    /// <summary>"window opening 0.061, open 0.182, ..." for the steps every run logged; empty when a build logs none.</summary>
    private static string StepMedians(List<Dictionary<string, double>> runs) =>
        string.Join(", ", Steps.Where(step => runs.All(r => r.ContainsKey(step.Name)))
            .Select(step => string.Create(CultureInfo.InvariantCulture, $"{step.Name} {Median(runs.Select(r => r[step.Name]).ToList()):0.000}")));

    private static string Pairs(List<double> ratios) => string.Join(" ", ratios.Select(r => r.ToString("0.00", CultureInfo.InvariantCulture)));

    private static double Time(string executable, List<string> arguments, GameUnderTest? game = null)
    {
        if (game is { FirstLaunch: true } && Directory.Exists(game.DataDirectory)) Directory.Delete(game.DataDirectory, true);
        var watch = Stopwatch.StartNew();
        var (code, output) = GameProcess.Run(executable, arguments, 60);
        if (code != 0) throw new InvalidOperationException($"{Path.GetFileName(executable)} exited with {code}: {output}");
        return watch.Elapsed.TotalSeconds;
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
