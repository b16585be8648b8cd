using System.Globalization;
using ThreeKitchens.AutoPlayer;

namespace ThreeKitchens.ScreenTour;

/// <summary>What the command line asked for.</summary>
public sealed record TourOptions
{
    public int level = 1;
    public int subLevel = 2;
    public double skill = 0.75;
    public int seed = 1;
    public TourMoment moment = TourMoment.won;
    public double seconds = 30;
    public UpgradeChoice upgrades = UpgradeChoice.none;
    public string output = "tour.png";
    public string window = "1920x1080";
    public bool fullscreen;
    /// <summary>Objects tapped by name after the moment, one after the other, to reach a screen behind it.</summary>
    public string[] then = [];
    public Boost[] boosts = [];

    public static TourOptions? Parse(string[] args, out string error)
    {
        var options = new TourOptions();
        error = "";
        for (int i = 0; i < args.Length; i++)
        {
            string? Next() => i + 1 < args.Length ? args[++i] : null;
            switch (args[i])
            {
                case "--level" when Next() is { } text && ParseLevel(text, out int l, out int s):
                    (options.level, options.subLevel) = (l, s);
                    break;
                case "--skill" when Next() is { } text && double.TryParse(text, CultureInfo.InvariantCulture, out double skill) && skill is >= 0 and <= 1:
                    options.skill = skill;
                    break;
                case "--seed" when Next() is { } text && int.TryParse(text, CultureInfo.InvariantCulture, out int seed):
                    options.seed = seed;
                    break;
                case "--won":
                    options.moment = TourMoment.won;
                    break;
                case "--lost":
                    options.moment = TourMoment.lost;
                    break;
                case "--playing" when Next() is { } text && double.TryParse(text, CultureInfo.InvariantCulture, out double seconds) && seconds > 0:
                    (options.moment, options.seconds) = (TourMoment.playing, seconds);
                    break;
                case "--upgrades" when Next() is { } text && Enum.TryParse(text, out UpgradeChoice upgrades):
                    options.upgrades = upgrades;
                    break;
                case "--out" when Next() is { } text:
                    options.output = text;
                    break;
                case "--window" when Next() is { } text:
                    options.window = text;
                    break;
                case "--boosts" when Next() is { } text && text.Split(',').Select(Boost.Named).ToArray() is var chosen && chosen.All(b => b != null):
                    options.boosts = chosen!;
                    break;
                case "--then" when Next() is { } text:
                    options.then = text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
                    break;
                case "--fullscreen":
                    options.fullscreen = true;
                    break;
                case "--game" when Next() is { } _:
                    // read by the game-process look-up: another build of the desktop game to shoot
                    break;
                default:
                    error = $"cannot read \"{args[i]}\"";
                    return null;
            }
        }
        return options;
    }

    private static bool ParseLevel(string text, out int level, out int subLevel)
    {
        level = subLevel = 0;
        var parts = text.Split('-');
        return parts.Length == 2 && int.TryParse(parts[0], CultureInfo.InvariantCulture, out level)
            && int.TryParse(parts[1], CultureInfo.InvariantCulture, out subLevel) && level >= 1 && subLevel is >= 1 and <= 3;
    }
}
