// Plays the game by taps, the way a player reading the screen does.
//
//   dotnet run --project tools/AutoPlayer -c Release -- --level 5-2 --skill 0.75
//       [--upgrades none|recommended|max] [--boosts instant,noburn,noangry,double] [--seed N] [--taps] [--keys] [--relaxed]
//   dotnet run --project tools/AutoPlayer -c Release -- --sweep 10-20 --skill 0.35 [--upgrades ...] [--seed N] [--keys] [--relaxed]
//   dotnet run --project tools/AutoPlayer -c Release -- --campaign 1-20 --skill 0.75 [--seed N] [--taps]
//
// --level plays one sub-level from a fresh store and prints one JSON line. --sweep does that for every sub-level
// of the levels in the range and ends with a line saying which were not completed. --campaign starts from a fresh store
// at the main menu and plays every sub-level from level 1 in order through the level map, retrying failures and
// buying the marked upgrades, and prints a table of the levels in the range. --skill 0 to 1 sets the reaction
// time between taps (1.2 s at 0 down to 0.25 s at 1). --taps also prints every tap to standard error. --keys presses
// the stations' keys instead of tapping them (what no key reaches is clicked and named in the notes). --relaxed
// turns on the game's relaxed setting.
// Exit code: 0 done (judged, or the campaign completed), 1 not, 2 bad arguments.
using System.Diagnostics;
using ThreeKitchens.AutoPlayer;

var options = RunOptions.Parse(args.Where(a => a != "--taps").ToArray(), out string error);
if (options == null)
{
    Console.Error.WriteLine("AutoPlayer: " + error);
    return 2;
}
bool printTaps = args.Contains("--taps");

if (options.campaign)
{
    var watch = Stopwatch.StartNew();
    var table = new CampaignTable(Console.Out);
    table.WriteHeader();
    var run = CampaignRun.Play(options, table.Write, printTaps ? Console.Error.WriteLine : null);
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
            var line = LevelRun.Play(options with { level = level, subLevel = subLevel });
            Console.WriteLine(line.ToJson());
            played++;
            if (line.result != LevelResult.completed) missed.Add($"{level}-{subLevel} {line.result}");
        }
    Console.WriteLine($"completed {played - missed.Count} of {played}" + (missed.Count > 0 ? "; not completed: " + string.Join(", ", missed) : ""));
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
