/*
 * Holds the command-line help as one constant string. It is written by hand and takes nothing from
 * RunOptions or UpgradeChoice, so an option, limit or upgrade name changed there has to be changed
 * in this text as well.
 */
namespace ThreeKitchens.AutoPlayer;

/// <summary>What `--help` prints.</summary>
internal static class Usage
{
    /// <summary>
    /// In a raw string literal the whitespace before the closing quotes is cut from the start of
    /// each line, so the text must stay indented at least that far or it will not compile. Deeper
    /// indentation is printed.
    /// </summary>
    public const string text = """
        Plays the game by taps, the way a player reading the screen does.

          dotnet run --project tools/AutoPlayer -c Release -- --level 5-2 --skill 0.75
              [--upgrades none|recommended|max] [--boosts instant,noburn,noangry,double] [--seed N] [--taps] [--keys] [--relaxed]
          dotnet run --project tools/AutoPlayer -c Release -- --sweep 10-20 --skill 0.35 [--upgrades ...] [--seed N] [--keys] [--relaxed]
          dotnet run --project tools/AutoPlayer -c Release -- --campaign 1-20 --skill 0.75 [--seed N] [--taps]

        --level plays one sub-level from a fresh store and prints one JSON line. --sweep does that for every sub-level
        of the levels in the range and ends with a line saying which were not completed. --campaign starts from a fresh store
        at the main menu and plays every sub-level from level 1 in order through the level map, retrying failures and
        buying the marked upgrades, and prints a table of the levels in the range. --skill 0 to 1 sets the reaction
        time between taps (1.2 s at 0 down to 0.25 s at 1). --taps also prints every tap to standard error. --keys presses
        the stations' keys instead of tapping them (what no key reaches is clicked and named in the notes). --relaxed
        turns on the game's relaxed setting.
        Exit code: 0 done (judged, or the campaign completed), 1 not, 2 bad arguments.
        """;
}
