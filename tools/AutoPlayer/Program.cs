// Plays one sub-level of the game by taps, the way a player reading the screen does, and prints one JSON line.
//
//   dotnet run --project tools/AutoPlayer -c Release -- --level 5-2 --skill 0.75
//       [--upgrades none|recommended|max] [--boosts instant,noburn,noangry,double] [--seed N] [--taps]
//
// --skill 0 to 1 sets the reaction time between taps (1.2 s at 0 down to 0.25 s at 1). --taps also prints
// every tap to standard error. Exit code: 0 judged, 1 never judged, 2 bad arguments or campaign mode.
using ThreeKitchens.AutoPlayer;

var options = RunOptions.Parse(args.Where(a => a != "--taps").ToArray(), out string error);
if (options == null)
{
    Console.Error.WriteLine("AutoPlayer: " + error);
    return 2;
}
if (options.campaign)
{
    Console.Error.WriteLine("AutoPlayer: campaign mode needs the level map; not available yet");
    return 2;
}

var result = LevelRun.Play(options, out var bot);
if (args.Contains("--taps"))
{
    foreach (var tap in bot.taps) Console.Error.WriteLine("tap  " + tap);
    foreach (var tap in bot.missedTaps) Console.Error.WriteLine("MISS " + tap);
}
Console.WriteLine(result.ToJson());
return result.result == LevelResult.unfinished ? 1 : 0;
