/*
 * Turns the ScreenTour command line into the one settings object that both the headless recording
 * and the desktop replay work from. Read pulls words until none is left, and each case takes its
 * own value from the reader, so a repeated option overwrites the earlier one. An OptionException
 * passes out to ToolMain, which prints it and exits with 2 before any play starts.
 */
using ThreeKitchens.AutoPlayer;
using ThreeKitchens.Benchmarks;
using ThreeKitchens.ToolOptions;

namespace ThreeKitchens.ScreenTour;

/// <summary>What the command line asked for.</summary>
public sealed record TourOptions
{
    public int level;
    public int subLevel;
    public double skill = 0.75;
    /// <summary>
    /// Goes to the headless host and the desktop game alike, since the taps only fit a play that
    /// starts from the same seed.
    /// </summary>
    public int seed = 1;
    public TourMoment moment = TourMoment.won;
    public double seconds = 30;
    public UpgradeChoice upgrades = UpgradeChoice.none;
    public string output = "tour.png";
    /// <summary>
    /// Left unused when fullscreen is set.
    /// </summary>
    public string window = "1920x1080";
    public bool fullscreen;
    /// <summary>Objects tapped by name after the moment, one after the other, to reach a screen behind it.</summary>
    public string[] then = [];
    public Boost[] boosts = [];
    /// <summary>The desktop game that replays the taps and takes the shot.</summary>
    public string game = "";

    /// <summary>The options; a bad one throws an <see cref="OptionException"/> naming it.</summary>
    public static TourOptions Read(OptionReader reader)
    {
        var options = new TourOptions();
        string? game = null;
        while (reader.Next() is { } option)
        {
            switch (option)
            {
                case "--level": (options.level, options.subLevel) = reader.Level(); break;
                case "--skill": options.skill = reader.Number(0, 1); break;
                case "--seed": options.seed = reader.WholeNumber(); break;
                case "--won": options.moment = TourMoment.won; break;
                case "--lost": options.moment = TourMoment.lost; break;
                // --playing 45 shoots 45 game seconds in; more than 1200, the longest the bot
                // plays, is refused.
                case "--playing":
                    (options.moment, options.seconds) = (TourMoment.playing, reader.Number(0, PlayRecorder.longestSeconds, "a number of game seconds"));
                    break;
                case "--upgrades": options.upgrades = reader.Choice<UpgradeChoice>(); break;
                case "--boosts": options.boosts = [.. RunOptions.ReadBoosts(reader)]; break;
                case "--then":
                    // Blank names drop out, so "A, ,B" taps A, then B.
                    options.then = reader.Value("names of objects to tap, \"Name,Name\"").Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
                    break;
                case "--out": options.output = reader.OutputFile("a PNG path"); break;
                case "--window": options.window = BenchmarkOptions.WindowSize(reader); break;
                case "--fullscreen": options.fullscreen = true; break;
                case "--game": game = reader.Program("the desktop game's program"); break;
                default: throw reader.Unknown();
            }
        }
        // Level 0 is the starting value and means --level was never read.
        if (options.level == 0) throw new OptionException("--level L-S is needed");
        // Looked up after the loop so that a null game, meaning no --game, is handled too.
        return options with { game = GameProcess.GameExecutable(game) };
    }
}
