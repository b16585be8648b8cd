/*
 * Compares the game time the auto-player gets through with the wall time it takes. By default
 * Campaign runs the auto-player as a child process and reads its printed summary, then SingleLevel
 * plays one sub-level repeatedly in this process. With --allocations neither runs: a sampler is
 * put around a campaign or a sub-level played here, and the result is a tally by type. Speeds are
 * game seconds divided by wall seconds, so higher is faster.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using ThreeKitchens.AutoPlayer;
using ThreeKitchens.Game.scenes;
using ThreeKitchens.ToolOptions;

namespace ThreeKitchens.Benchmarks;

/// <summary>How much faster than play the headless game runs (<see cref="Usage"/>).</summary>
public static partial class SimBenchmark
{
    public const string Usage = """
        sim [--runs 3] [--campaign 1-20] [--level 19-3] [--allocations]: how much faster than play the headless game runs:
        the auto-player's seeded campaign (its own "simulated in" figure against the play time it reports, with what it
        allocated and how many collections that took), and one sub-level played alone in this process, the first time
        (with the runtime still compiling) and again once it is warm, each run split into the launch of the game, the load
        of the level and its play. Needs the Release build of tools/AutoPlayer.
        --allocations plays the campaign once in this process instead and tallies the runtime's allocation samples by
        type; with --level it plays that sub-level, once to warm up and then --runs times sampled.
        """;

    /// <summary>
    /// Level stays null unless --level is given, which matters to RunWith: with --allocations null
    /// means the campaign, otherwise it means the default 19-3. Player is null just when
    /// Allocations is set.
    /// </summary>
    private sealed record Options(int Runs, string Campaign, string? Level, bool Allocations, string? Player = null);

    /// <summary>
    /// The campaign calls spell out the same skill and seed as text in their arguments, so a change
    /// here has to be made there too, or the single level is no longer played by the campaign's
    /// player.
    /// </summary>
    private const double skill = 0.75;
    private const int seed = 1;

    public static int Run(string[] args) => ToolMain.Run("Benchmarks sim", Usage, args, Read, RunWith);

    private static Options Read(OptionReader reader)
    {
        var options = new Options(3, "1-20", null, false);
        while (reader.Next() is { } option)
            options = option switch
            {
                "--runs" => options with { Runs = reader.WholeNumber(1) },
                "--campaign" => options with { Campaign = reader.LevelRange("1-20") is var (first, last) ? $"{first}-{last}" : "" },
                "--level" => options with { Level = BenchmarkOptions.LevelName(reader.Level()) },
                "--allocations" => options with { Allocations = true },
                _ => throw reader.Unknown(),
            };
        // The campaign is timed in the auto-player's own process; --allocations plays it in this one.
        return options.Allocations ? options : options with { Player = GameProcess.AutoPlayerExecutable() };
    }

    private static int RunWith(Options options)
    {
        var (runs, campaign, chosenLevel) = (options.Runs, options.Campaign, options.Level);
        if (options.Allocations) return chosenLevel is null ? CampaignAllocations(campaign) : LevelAllocations(chosenLevel, runs);
        // Read fills in Player whenever --allocations is absent, so it is not null here. A failed
        // campaign ends the benchmark before the single level is played.
        int code = Campaign(options.Player!, campaign, runs);
        if (code != 0) return code;
        return SingleLevel(chosenLevel ?? "19-3", runs);
    }

    private static int Campaign(string player, string campaign, int runs)
    {
        var speeds = new List<double>();
        for (int run = 0; run < runs; run++)
        {
            var (code, output) = GameProcess.Run(player, ["--campaign", campaign, "--skill", "0.75", "--seed", "1"]);
            // The figures are taken from the auto-player's printed text, so a change to its
            // summary line makes the match fail, which is reported as an error even when the exit
            // code is 0.
            var m = Summary().Match(output);
            if (code != 0 || !m.Success)
            {
                Console.Error.WriteLine($"sim: the auto-player exited with {code}:\n{output}");
                return 1;
            }
            // TimeSpan.Parse reads two parts as hours and minutes, so a time with a single colon
            // gets a leading "0:". "12:34" becomes "0:12:34", 754 seconds, rather than twelve and
            // a half hours; "1:02:03" is parsed unchanged.
            double play = TimeSpan.Parse(m.Groups["play"].Value.Count(c => c == ':') == 1 ? "0:" + m.Groups["play"].Value : m.Groups["play"].Value, CultureInfo.InvariantCulture).TotalSeconds;
            double simulated = double.Parse(m.Groups["sim"].Value, CultureInfo.InvariantCulture);
            speeds.Add(play / simulated);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"campaign {campaign}: {play:0} game s simulated in {simulated:0.0} s = {play / simulated:0}x real time{m.Groups["gc"].Value}"));
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"campaign median {Median(speeds):0}x real time"));
        return 0;
    }

    /// <summary>One sub-level from a fresh store, played by the campaign's player: each run is a new launch of the game in this process.</summary>
    private static int SingleLevel(string level, int runs)
    {
        if (LevelOptions(level) is not { } options) return 2;
        var warm = new List<double>();
        // Plays one time more than asked: run 0 includes the runtime's compiling and is printed as
        // "first" but kept out of the median. With 3 runs there are four plays and three values in
        // the median.
        for (int run = 0; run <= runs; run++)
        {
            long allocatedBefore = GC.GetTotalAllocatedBytes();
            var started = Stopwatch.GetTimestamp();
            var phases = new List<string>();
            var (phaseStarted, phaseAllocatedBefore) = (started, allocatedBefore);
            // Closes one phase and opens the next from the same pair of readings, so no time or
            // allocation falls between them. The readings come before the text is formatted, which
            // puts the cost of formatting into the following phase. It changes the enclosing
            // locals, so those must be set before the play starts.
            void PhaseEnded(string phase)
            {
                var (now, allocated) = (Stopwatch.GetTimestamp(), GC.GetTotalAllocatedBytes());
                phases.Add(string.Create(CultureInfo.InvariantCulture,
                    $"{phase} {Stopwatch.GetElapsedTime(phaseStarted, now).TotalSeconds:0.000} s {(allocated - phaseAllocatedBefore) / (1024.0 * 1024):0} MiB"));
                (phaseStarted, phaseAllocatedBefore) = (now, allocated);
            }
            var result = LevelRun.Play(options, out _, out _, phaseEnded: PhaseEnded);
            double seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
            // Any other result counts as played to its end, so a level the player lost is still
            // timed.
            if (result.result == LevelResult.unfinished)
            {
                Console.Error.WriteLine($"sim: {level} was not played to its end: {result.notes}");
                return 1;
            }
            if (run > 0) warm.Add(result.gameSeconds / seconds);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"level {level} {(run == 0 ? "first" : "again")}: {result.gameSeconds:0} game s in {seconds:0.000} s = {result.gameSeconds / seconds:0}x real time, "
                + $"{(GC.GetTotalAllocatedBytes() - allocatedBefore) / (1024.0 * 1024):0} MiB allocated (a launch of the game included: {string.Join(", ", phases)})"));
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"level {level} median once warm {Median(warm):0}x real time"));
        return 0;
    }

    /// <summary>
    /// Turns "L-S" into options for the single-level runs, or prints the expected form and returns
    /// null, which callers pass on as exit code 2.
    /// </summary>
    private static RunOptions? LevelOptions(string level)
    {
        if (LevelEntry.TryParse(level, out int number, out int subLevel))
            return new RunOptions { level = number, subLevel = subLevel, skill = skill, seed = seed };
        Console.Error.WriteLine("sim: --level takes L-S, for example 19-3");
        return null;
    }

    /// <summary>What a warm launch and play of one sub-level allocates, by type.</summary>
    private static int LevelAllocations(string level, int runs)
    {
        if (LevelOptions(level) is not { } options) return 2;
        // Played before the sampler exists, so the allocations of the first launch and its
        // compiling stay out of the tally and the average.
        LevelRun.Play(options);
        using var sampler = new AllocationSampler();
        long allocatedBefore = GC.GetTotalAllocatedBytes();
        sampler.Start();
        for (int run = 0; run < runs; run++) LevelRun.Play(options);
        sampler.Stop();
        // The total is divided by the number of runs, so 600 MiB over 3 runs reads 200.0. It
        // covers the whole process since the sampler was started, including what the sampler
        // itself allocates.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"level {level} in this process, {runs} runs after one to warm up: {(GC.GetTotalAllocatedBytes() - allocatedBefore) / (1024.0 * 1024) / runs:0.0} MiB allocated a run"));
        Console.WriteLine(sampler.Describe(30));
        return 0;
    }

    /// <summary>
    /// Builds its options from the same arguments the child process gets, so both modes play the
    /// same campaign. There is no warm-up, so compiling is part of the time. Arguments that do not
    /// parse give code 2; a campaign that stopped early still prints its figures, then gives 1.
    /// </summary>
    private static int CampaignAllocations(string campaign)
    {
        var options = RunOptions.Parse(["--campaign", campaign, "--skill", "0.75", "--seed", "1"], out string error);
        if (options == null)
        {
            Console.Error.WriteLine("sim: " + error);
            return 2;
        }
        using var sampler = new AllocationSampler();
        sampler.Start();
        var started = Stopwatch.GetTimestamp();
        var run = CampaignRun.Play(options, _ => { });
        double seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        sampler.Stop();
        // The allocated bytes and collection counts are totals since this process started, not
        // differences across the campaign.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"campaign {campaign} in this process: {run.playSeconds:0} game s in {seconds:0.0} s, {GC.GetTotalAllocatedBytes() / (1024.0 * 1024 * 1024):0.00} GiB allocated, "
            + $"collections (gen0/1/2) {GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)}"));
        Console.WriteLine(sampler.Describe(30));
        return run.stoppedBecause == null ? 0 : 1;
    }

    /// <summary>
    /// Sorts a copy and takes the upper middle value: of four values, the third smallest. It throws
    /// on an empty list, so callers must have completed at least one run.
    /// </summary>
    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    /// <summary>
    /// Both figures must stand on one line, since the dot does not match a line break. The
    /// bracketed collector note is optional and captured with its leading space: Campaign appends
    /// it as it is, and it is empty when absent.
    /// </summary>
    [GeneratedRegex(@"play time (?<play>[\d:]+),.*simulated in (?<sim>[\d.]+) s(?<gc> \([^)]*\))?")]
    private static partial Regex Summary();
}
