/*
 * Turns the command line into one immutable record that says which of three modes to play (a
 * single level, a sweep or a campaign) and how. Parse walks the arguments once and replaces the
 * record with a changed copy for each option, so defaults stand for what is not given and the last
 * of a repeated option wins. The first bad option ends the walk with null and a message. Whether
 * exactly one mode was chosen is checked only after the walk, so options may come in any order.
 */
using System.Globalization;
using ThreeKitchens.Game.scenes;

namespace ThreeKitchens.AutoPlayer;

/// <summary>What to play, read from the command line.</summary>
public sealed record RunOptions
{
    /// <summary>
    /// Stays 0 until --level is read; Parse takes 0 to mean that no single level was asked for.
    /// </summary>
    public int level { get; init; }
    public int subLevel { get; init; }
    public double skill { get; init; } = 0.75;
    public UpgradeChoice upgrades { get; init; } = UpgradeChoice.none;
    public IReadOnlyList<Boost> boosts { get; init; } = [];
    /// <summary>
    /// A single level is played with this seed as it is, while a sweep derives one from it for each
    /// sub-level.
    /// </summary>
    public int seed { get; init; } = 1;
    public bool campaign { get; init; }
    /// <summary>The campaign's levels: it always plays from level 1, and reports from <see cref="campaignFirst"/>.</summary>
    public int campaignFirst { get; init; } = 1;
    /// <summary>
    /// Included in the range. The defaults 1 to 20 apply when --campaign is given without a range.
    /// </summary>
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
        var options = new RunOptions();
        for (int i = 0; i < args.Length; i++)
        {
            string name = args[i];
            // These two take no value, so they are handled before the check for one; otherwise a
            // trailing --keys would be refused. The continue moves on by one argument only.
            if (name is "--keys" or "--relaxed")
            {
                options = name == "--keys" ? options with { keys = true } : options with { relaxed = true };
                continue;
            }
            // Only a look ahead: i moves past the value at the bottom of the loop, once a case has
            // accepted it.
            string? value = i + 1 < args.Length ? args[i + 1] : null;
            if (name != "--campaign" && value == null)
            {
                error = $"{name} needs a value";
                return null;
            }
            switch (name)
            {
                case "--level":
                    if (!LevelEntry.TryParse(value!, out int level, out int subLevel))
                    {
                        error = "--level takes L-S, for example 5-2";
                        return null;
                    }
                    options = options with { level = level, subLevel = subLevel };
                    break;
                case "--skill":
                    // The invariant culture reads 0.5 with a point whatever the machine's regional
                    // settings. Both 0 and 1 are accepted.
                    if (!double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out double skill) || skill is < 0 or > 1)
                    {
                        error = "--skill takes a number from 0 to 1";
                        return null;
                    }
                    options = options with { skill = skill };
                    break;
                case "--upgrades":
                    // Enum.TryParse also accepts numbers, so IsDefined is needed to refuse one
                    // that matches no member, such as 99. Case matters.
                    if (!Enum.TryParse(value, ignoreCase: false, out UpgradeChoice upgrades) || !Enum.IsDefined(upgrades))
                    {
                        error = "--upgrades takes none, recommended or max";
                        return null;
                    }
                    options = options with { upgrades = upgrades };
                    break;
                case "--boosts":
                    var boosts = new List<Boost>();
                    // Empty entries are dropped and spaces trimmed, so a stray comma is not
                    // reported as an unknown boost.
                    foreach (var boostName in value!.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                    {
                        var boost = Boost.Named(boostName);
                        if (boost == null)
                        {
                            error = $"unknown boost '{boostName}': choose from {string.Join(",", Boost.all.Select(b => b.name))}";
                            return null;
                        }
                        // A boost named twice is kept once, in the place it was first named.
                        if (!boosts.Contains(boost)) boosts.Add(boost);
                    }
                    options = options with { boosts = boosts };
                    break;
                case "--seed":
                    if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int seed))
                    {
                        error = "--seed takes a whole number";
                        return null;
                    }
                    options = options with { seed = seed };
                    break;
                case "--campaign":
                    options = options with { campaign = true };
                    // The range is optional. In "--campaign --seed 5" the value seen is "--seed",
                    // so this continue skips the i++ below and the next turn reads --seed as an
                    // option of its own. Any other text must be a valid range.
                    if (value == null || value.StartsWith("--")) continue;
                    if (!TryParseRange(value, out int first, out int last))
                    {
                        error = $"--campaign takes a range of levels A-B from {LevelEntry.FirstLevel} to {LevelEntry.LastLevel}, for example 1-20";
                        return null;
                    }
                    options = options with { campaignFirst = first, campaignLast = last };
                    break;
                case "--csv":
                    options = options with { csvPath = value };
                    break;
                case "--sweep":
                    if (!TryParseRange(value!, out int from, out int to))
                    {
                        error = $"--sweep takes a range of levels A-B from {LevelEntry.FirstLevel} to {LevelEntry.LastLevel}, for example 10-20";
                        return null;
                    }
                    options = options with { sweepFirst = from, sweepLast = to };
                    break;
                default:
                    error = $"unknown option {name}";
                    return null;
            }
            // Steps over the value just used; the loop's own i++ then reaches the next option.
            i++;
        }
        // Counts the chosen modes: --level 5-2 with --sweep 10-20 gives 2 and is refused.
        if ((options.campaign ? 1 : 0) + (options.level != 0 ? 1 : 0) + (options.sweepFirst != 0 ? 1 : 0) > 1)
        {
            error = "choose one of --level, --sweep and --campaign";
            return null;
        }
        if (!options.campaign && options.level == 0 && options.sweepFirst == 0)
        {
            error = "--level L-S, --sweep A-B or --campaign A-B is needed";
            return null;
        }
        return options;
    }

    /// <summary>
    /// Reads "10-20" as 10 and 20, both included; "7-7" is a single level, while "20-10" and
    /// "1-2-3" are refused. NumberStyles.None allows digits only, so signs and spaces fail. After a
    /// false result the out values may be partly filled and must not be used.
    /// </summary>
    private static bool TryParseRange(string text, out int first, out int last)
    {
        first = last = 0;
        var parts = text.Split('-');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out first)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out last)
            && first >= LevelEntry.FirstLevel && last <= LevelEntry.LastLevel && first <= last;
    }
}
