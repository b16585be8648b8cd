// Plays the game by taps, the way a player reading the screen does; `--help` prints the usage (Usage.cs).
using System.Diagnostics;
using ThreeKitchens.AutoPlayer;
using ThreeKitchens.ToolOptions;

// Play's result is 0 or 1: a campaign gives 1 when stoppedBecause is set, and a single level gives
// 1 only when its result is unfinished.
return ToolMain.Run("AutoPlayer", Usage.text, args, RunOptions.Read, Play);

static int Play(RunOptions options)
{
    bool printTaps = options.watching;
    using var csv = options.csvPath != null ? new StreamWriter(options.csvPath) : null;
    csv?.WriteLine(TryRow.header);
    // Both places that hand out or call this check csv for null first, which is what makes csv!
    // hold. Flushing after each row keeps the finished tries in the file if a long run is stopped
    // midway.
    void WriteTry(TryRow row)
    {
        csv!.WriteLine(row.ToCsv());
        csv.Flush();
    }

    if (options.campaign)
    {
        var watch = Stopwatch.StartNew();
        var table = new CampaignTable(Console.Out);
        table.WriteHeader();
        // Taps go to standard error so that standard output carries only the table.
        var run = CampaignRun.Play(options, table.Write, printTaps ? Console.Error.WriteLine : null, csv != null ? WriteTry : null);
        table.WriteSummary(run, watch.Elapsed);
        return run.stoppedBecause == null ? 0 : 1;
    }

    if (options.sweepFirst != 0)
    {
        var missed = new List<string>();
        int played = 0;
        for (int level = options.sweepFirst; level <= options.sweepLast; level++)
            for (int subLevel = 1; subLevel <= 3; subLevel++)
            {
                // The seed comes from the level and sub-level, not the position in the sweep, so
                // 12-3 gets the same arguments in a sweep of 10-20 as in 12-12.
                int seed = SubLevelSeed.Of(options.seed, level, subLevel);
                var line = LevelRun.Play(options with { level = level, subLevel = subLevel, seed = seed });
                Console.WriteLine(line.ToJson());
                if (csv != null) WriteTry(new TryRow(level, subLevel, 1, options.skill, seed, line));
                played++;
                if (line.result != LevelResult.completed) missed.Add($"{level}-{subLevel} {line.result}");
            }
        Console.WriteLine($"completed {played - missed.Count} of {played}" + (missed.Count > 0 ? "; not completed: " + string.Join(", ", missed) : ""));
        // Levels that were not completed are listed in the summary but do not change the result.
        return 0;
    }

    var result = LevelRun.Play(options, out var bot);
    if (printTaps)
    {
        foreach (var tap in bot.taps) Console.Error.WriteLine("tap  " + tap);
        foreach (var tap in bot.missedTaps) Console.Error.WriteLine("MISS " + tap);
    }
    Console.WriteLine(result.ToJson());
    return result.result == LevelResult.unfinished ? 1 : 0;
}
