/*
 * Holds the help text that Program hands to ToolMain, which prints it for --help or -h and exits 0
 * without reading the other options.
 */
namespace ThreeKitchens.ScreenTour;

/// <summary>What `--help` prints.</summary>
internal static class Usage
{
    /// <summary>
    /// The defaults named here repeat the field initializers in TourOptions, and the option names
    /// repeat the cases in its Read, so a change there must be made here by hand. The closing
    /// quotes set how much indentation is stripped from each line.
    /// </summary>
    public const string text = """
        Shoots the desktop game at a moment of a level that takes play to reach: the auto-player plays it headless,
        the desktop game replays the taps frame for frame under the display this runs in (Xvfb) and writes a PNG.

          xvfb-run -a -s "-screen 0 1920x1080x24" dotnet run --project tools/ScreenTour -c Release --
              --level 5-2 (--won | --lost | --playing SECONDS) [--skill 0.75] [--seed 1] [--upgrades none|recommended|max]
              [--boosts instant,noburn,noangry,double] [--then "Name,Name"] [--window 1920x1080 | --fullscreen] [--game PATH] --out shot.png

        --won waits for the result screen to count up, --lost lets the level run out without a tap (declining the
        continue offer), --playing shoots SECONDS of game time into the level. --then taps the named objects one after
        the other once the moment has come. --game shoots another build of the desktop game (default: its Release build,
        so build Release first). --out defaults to tour.png.
        Exit code: 0 shot, 1 the moment never came or the game failed, 2 bad arguments.
        """;
}
