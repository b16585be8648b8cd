/*
 * Holds the command-line help as one constant, whose figures and option names are typed by hand
 * and so have to be kept in step with the code they describe.
 */
namespace ThreeKitchens.AutoPlayer;

/// <summary>What `--help` prints.</summary>
internal static class Usage
{
    /// <summary>
    /// Nothing is interpolated here: the 40 s repeats ServingTally.stallSeconds, the upgrade names
    /// repeat UpgradeChoice, and the seed formula repeats SubLevelSeed.Of, where --seed 7 gives
    /// sub-level 5-2 the seed 7 * 1000 + 5 * 3 + 2 = 7017. "Marked by then" follows UpgradePlan:
    /// 5-1 counts level 4 as the highest completed, 5-2 already counts level 5. As a raw string, it
    /// loses the closing quotes' indentation from each line, so a line indented less than those
    /// quotes does not compile.
    /// </summary>
    public const string text = """
        Plays the game by taps, the way a player reading the screen does.

          dotnet run --project tools/AutoPlayer -c Release -- --level 5-2 --skill 0.75
              [--upgrades none|recommended|max] [--boosts instant,noburn,noangry,double] [--seed N] [--taps] [--keys] [--relaxed]
          dotnet run --project tools/AutoPlayer -c Release -- --sweep 10-20 --skill 0.35 [--upgrades ...] [--seed N] [--keys] [--relaxed]
          dotnet run --project tools/AutoPlayer -c Release -- --campaign 1-20 --skill 0.75 [--seed N] [--taps] [--csv PATH]

        --level plays one sub-level from a fresh store and prints one JSON line. --sweep does that for every sub-level
        of the levels in the range and ends with a line saying which were not completed; each sub-level draws its own
        luck, with the seed N * 1000 + 3 * level + sub-level for --seed N, which its line shows as "seed" (--level L-S
        --seed with that seed plays it again). --campaign starts from a fresh store
        at the main menu and plays every sub-level from level 1 in order through the level map, retrying failures and
        buying the marked upgrades, and prints a table of the levels in the range (coins, gems, the upgrades owned in each
        restaurant, and STALL on a sub-level where a try went 40 s without serving while an order was open). --skill 0 to 1
        sets the middle of the reaction time between taps (1.2 s at 0 down to 0.25 s at 1); the pauses vary around it, some
        tries go better than others and a few taps slip beside their target, all drawn from --seed (the same seed plays the
        same way). --upgrades recommended buys what the level's restaurant's window has marked by then, max every purchase of
        every restaurant. --csv writes one line per try (level, sub, try, skill, seed, result, score, target, game seconds,
        stalls). --taps also prints every tap, and every five seconds what the player sees, to standard error. --keys presses
        the stations' keys instead of tapping them (what no key reaches is clicked and named in the notes). --relaxed
        turns on the game's relaxed setting.
        Exit code: 0 done (judged, or the campaign completed), 1 not, 2 bad arguments.
        """;
}
