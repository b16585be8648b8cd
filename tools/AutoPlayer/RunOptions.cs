using ThreeKitchens.ToolOptions;

namespace ThreeKitchens.AutoPlayer;

/// <summary>What to play, read from the command line.</summary>
public sealed record RunOptions
{
    public int level { get; init; }
    public int subLevel { get; init; }
    public double skill { get; init; } = 0.75;
    public UpgradeChoice upgrades { get; init; } = UpgradeChoice.none;
    public IReadOnlyList<Boost> boosts { get; init; } = [];
    public int seed { get; init; } = 1;
    public bool campaign { get; init; }
    /// <summary>The campaign's levels: it always plays from level 1, and reports from <see cref="campaignFirst"/>.</summary>
    public int campaignFirst { get; init; } = 1;
    public int campaignLast { get; init; } = 20;
    /// <summary>Levels whose sub-levels are each played on their own, from a fresh store, one JSON line each; 0 when not sweeping.</summary>
    public int sweepFirst { get; init; }
    public int sweepLast { get; init; }
    /// <summary>The player presses the stations' keys instead of tapping them.</summary>
    public bool keys { get; init; }
    /// <summary>The game's relaxed setting is on: customers wait longer and timed levels run longer.</summary>
    public bool relaxed { get; init; }
    /// <summary>The tap log also says every five seconds what the player sees.</summary>
    public bool watching { get; init; }
    /// <summary>Where a campaign or a sweep writes one CSV line per try; null for none.</summary>
    public string? csvPath { get; init; }

    /// <summary>The options, or null with <paramref name="error"/> saying what is wrong.</summary>
    public static RunOptions? Parse(string[] args, out string error)
    {
        error = "";
        try
        {
            return Read(new OptionReader(args));
        }
        catch (OptionException e)
        {
            error = e.Message;
            return null;
        }
    }

    /// <summary>The options; a bad one throws an <see cref="OptionException"/> naming it.</summary>
    public static RunOptions Read(OptionReader reader)
    {
        var options = new RunOptions();
        while (reader.Next() is { } option)
        {
            switch (option)
            {
                case "--keys": options = options with { keys = true }; break;
                case "--relaxed": options = options with { relaxed = true }; break;
                case "--taps": options = options with { watching = true }; break;
                case "--level":
                    var (level, subLevel) = reader.Level();
                    options = options with { level = level, subLevel = subLevel };
                    break;
                case "--skill": options = options with { skill = reader.Number(0, 1) }; break;
                case "--upgrades": options = options with { upgrades = reader.Choice<UpgradeChoice>() }; break;
                case "--boosts": options = options with { boosts = ReadBoosts(reader) }; break;
                case "--seed": options = options with { seed = reader.WholeNumber() }; break;
                case "--campaign":
                    options = options with { campaign = true };
                    if (reader.OptionalValue() is { } range)
                    {
                        var (first, last) = reader.LevelRangeFrom(range, "1-20");
                        options = options with { campaignFirst = first, campaignLast = last };
                    }
                    break;
                case "--csv": options = options with { csvPath = reader.OutputFile() }; break;
                case "--sweep":
                    var (from, to) = reader.LevelRange("10-20");
                    options = options with { sweepFirst = from, sweepLast = to };
                    break;
                default: throw reader.Unknown();
            }
        }
        if ((options.campaign ? 1 : 0) + (options.level != 0 ? 1 : 0) + (options.sweepFirst != 0 ? 1 : 0) > 1)
            throw new OptionException("choose one of --level, --sweep and --campaign");
        if (!options.campaign && options.level == 0 && options.sweepFirst == 0)
            throw new OptionException("--level L-S, --sweep A-B or --campaign A-B is needed");
        return options;
    }

    /// <summary>The boosts named in the option's value, "instant,noburn"; each once.</summary>
    public static List<Boost> ReadBoosts(OptionReader reader)
    {
        string what = "a list of boosts from " + string.Join(",", Boost.all.Select(b => b.name));
        var boosts = new List<Boost>();
        foreach (var name in reader.Value(what).Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var boost = Boost.Named(name) ?? throw reader.Needs($"{what}; there is no boost '{name}'");
            if (!boosts.Contains(boost)) boosts.Add(boost);
        }
        return boosts;
    }
}
