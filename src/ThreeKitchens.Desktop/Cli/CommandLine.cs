/*
 * Turns the argument list into a DesktopOptions record, or into one error line about the first
 * argument it cannot use. Parse walks the list once, left to right; an option that needs a value
 * takes the next argument through the local function Value, and ParsePoint and ParseSize decode
 * the two compound forms. The checks cover only the shape and range of values: paths are examined
 * by OptionPaths, the level text by the launcher, and the window size is fitted to the screen and
 * graphics card by WindowSizeLimit. Numbers in seeds, seconds and taps are read with the invariant
 * culture, so a script works under any locale.
 */
using System.Globalization;

namespace ThreeKitchens.Desktop.Cli;

/// <summary>Parses the desktop host's command line.</summary>
public static class CommandLine
{
    /// <summary>An hour of game time: longer than any level with its continuation, and a screenshot run that ends.</summary>
    public const int MaxScreenshotAfterSeconds = 3600;

    /// <summary>
    /// Kept by hand beside the switch in Parse: a new option needs a case there, a property in
    /// DesktopOptions and a line here, and the defaults quoted here (1280x720, 2 seconds) repeat
    /// the initial values in DesktopOptions. The indentation of the closing quotes is cut from each
    /// line, so no text line may be indented less than they are.
    /// </summary>
    public const string Usage = """
        Usage: ThreeKitchens [options]

          --data-dir DIR            keep saved progress and the log in DIR
                                    (default: %LOCALAPPDATA%\Three Kitchens on Windows,
                                    ~/Library/Application Support/Three Kitchens on macOS, else
                                    $XDG_DATA_HOME/three-kitchens or ~/.local/share/three-kitchens)
          --fullscreen              start in fullscreen (F11 or Alt+Enter toggles it; the game remembers
                                    the window's place, size and fullscreen state between runs)
          --window WxH              window size, e.g. 1600x900 (default: as the window was last time, or 1280x720)
          --mute                    start with sound and music silent
          --seed N                  seed the game's random numbers
          --verbose                 echo the log to the console
          --scene NAME              start in the named scene (for development, e.g. Gallery)
          --level L-S               start in level L, sub-level S (for development, e.g. 1-1)
          --screenshot PATH         write a PNG of the frame after --screenshot-after seconds, then exit
          --screenshot-after SECS   game seconds before the screenshot (default 2)
          --export-sounds DIR       write every sound effect and music track as WAV into DIR and exit
          --export-icon PATH        write the game's 256x256 icon as a PNG and exit
          --validate-gamedata PATH  check a level-data file, print every problem; exit 0 when clean, 2 otherwise
          --no-ads                  the ad stand-in reports no fill
          --tap X,Y                 tap the 1920x1080 canvas at X,Y (repeatable; the n-th tap comes
                                    after n+1 game seconds; for screenshots)
          --tap-script FILE         scripted taps, one "frame x y" a line (for benchmarks)
          --frame-times FILE        uncapped frame rate; write each frame's time and allocation at exit
          --help                    show this help
        """;

    /// <summary>The options, or an error text naming the first bad argument.</summary>
    public static (DesktopOptions? options, string? error) Parse(IReadOnlyList<string> args)
    {
        // The record is immutable, so each case replaces it with a changed copy. A repeated option
        // therefore keeps its last value, except --tap, which adds to a list.
        var o = new DesktopOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Takes the argument after the option and moves i onto it, so the loop does not read
            // it again as an option. Null means there is no next argument, it is blank, or it
            // starts with "--": in "--scene --mute", --scene is reported as lacking its name. A
            // single dash is let through, so "--seed -5" works.
            string? Value()
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal)) return null;
                var value = args[++i];
                return string.IsNullOrWhiteSpace(value) ? null : value;
            }
            switch (arg)
            {
                // Does not end the parsing: a bad argument after --help is still returned as an
                // error.
                case "--help" or "-h": o = o with { ShowHelp = true }; break;
                case "--fullscreen": o = o with { Fullscreen = true }; break;
                case "--mute": o = o with { Mute = true }; break;
                case "--verbose": o = o with { Verbose = true }; break;
                case "--no-ads": o = o with { NoAds = true }; break;
                case "--data-dir":
                    if (Value() is not { } dir) return Missing(arg, "a folder");
                    o = o with { DataDirectory = dir }; break;
                case "--scene":
                    if (Value() is not { } scene) return Missing(arg, "a scene name");
                    o = o with { StartScene = scene }; break;
                case "--level":
                    if (Value() is not { } level) return Missing(arg, "a level like 5-2");
                    o = o with { StartLevel = level }; break;
                case "--screenshot":
                    if (Value() is not { } shot) return Missing(arg, "a PNG path");
                    o = o with { ScreenshotPath = shot }; break;
                case "--export-sounds":
                    if (Value() is not { } sounds) return Missing(arg, "a folder");
                    o = o with { ExportSoundsDirectory = sounds }; break;
                case "--export-icon":
                    if (Value() is not { } icon) return Missing(arg, "a PNG path");
                    o = o with { ExportIconPath = icon }; break;
                case "--validate-gamedata":
                    if (Value() is not { } data) return Missing(arg, "a file");
                    o = o with { ValidateGameDataPath = data }; break;
                case "--tap-script":
                    if (Value() is not { } script) return Missing(arg, "a file");
                    o = o with { TapScriptPath = script }; break;
                case "--frame-times":
                    if (Value() is not { } times) return Missing(arg, "a file");
                    o = o with { FrameTimesPath = times }; break;
                case "--seed":
                    // A missing value arrives as null, which TryParse refuses like any other bad
                    // text, so both cases end in the same message.
                    if (!int.TryParse(Value(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int seed)) return Missing(arg, "a whole number");
                    o = o with { Seed = seed }; break;
                case "--screenshot-after":
                    // The range is tested as a negated pattern because "NaN" parses as a double
                    // and fails both comparisons: the negation turns it away together with -1 and
                    // 3601.
                    if (!double.TryParse(Value(), NumberStyles.Float, CultureInfo.InvariantCulture, out double secs) || !(secs is >= 0 and <= MaxScreenshotAfterSeconds))
                        return Missing(arg, $"a number of seconds from 0 to {MaxScreenshotAfterSeconds}");
                    o = o with { ScreenshotAfterSeconds = secs }; break;
                case "--tap":
                    if (ParsePoint(Value()) is not { } tap) return Missing(arg, "a canvas point like 960,540");
                    // Appended in the order given, which sets the timing: the first tap fires
                    // after 1 game second, the second after 2.
                    o = o with { Taps = [.. o.Taps, tap] }; break;
                case "--window":
                    if (ParseSize(Value()) is not { } size) return Missing(arg, "a size like 1280x720");
                    // WindowSizeGiven has to be set along with the size: without it the size
                    // remembered from the last run would win, and WindowSizeLimit would not cap
                    // the request.
                    o = o with { WindowWidth = size.w, WindowHeight = size.h, WindowSizeGiven = true }; break;
                default:
                    // Also reached by a stray word without dashes, since no option takes more than
                    // one value and none stands alone.
                    return (null, $"unknown option '{arg}'");
            }
        }
        // Tested after the loop so that the order of the two options does not matter.
        if (o.StartScene is not null && o.StartLevel is not null)
            return (null, "--scene and --level cannot go together: --level starts in its restaurant's scene");
        return (o, null);
    }

    /// <summary>
    /// The error half of Parse's result: the options are null whenever the error is set.
    /// </summary>
    private static (DesktopOptions?, string?) Missing(string option, string what) => (null, $"{option} needs {what}");

    /// <summary>
    /// Reads "X,Y", so "960,540" gives (960, 540). The comma separates the two numbers and a
    /// fraction needs a point: "1,5,2" has three parts and is refused. Null text, from a missing
    /// value, gives null as well.
    /// </summary>
    private static System.Numerics.Vector2? ParsePoint(string? text)
    {
        var parts = text?.Split(',');
        if (parts is not { Length: 2 }) return null;
        if (!float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out float x)
            || !float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float y)) return null;
        return IsOnCanvas(x, y) ? new System.Numerics.Vector2(x, y) : null;
    }

    /// <summary>Whether a scripted tap lands on the 1920x1080 canvas.</summary>
    public static bool IsOnCanvas(float x, float y) => x is >= 0 and <= 1920 && y is >= 0 and <= 1080;

    /// <summary>
    /// Reads "WxH" with either case of x, so "1600X900" gives (1600, 900).
    /// </summary>
    private static (int w, int h)? ParseSize(string? text)
    {
        var parts = text?.Split('x', 'X');
        if (parts is not { Length: 2 }) return null;
        if (!int.TryParse(parts[0], out int w) || !int.TryParse(parts[1], out int h)) return null;
        // These bounds only refuse senseless sizes with an error. A size such as 9000x900 passes
        // here and is later cut down, with a note, to what the screen or graphics card allows.
        return w is >= 320 and <= 16384 && h is >= 180 and <= 16384 ? (w, h) : null;
    }
}
