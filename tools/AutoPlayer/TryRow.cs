/*
 * Flattens one try and its LevelResult into a comma-separated line under a fixed header, formatted
 * the same on every machine.
 */
using System.Globalization;

namespace ThreeKitchens.AutoPlayer;

/// <summary>One try of a sub-level, as a line of the machine-readable summary (<c>--csv</c>).</summary>
public sealed record TryRow(int level, int subLevel, int attempt, double skill, int seed, LevelResult played)
{
    /// <summary>
    /// Names the columns by position only, so a column added, dropped or moved here needs the same
    /// change in ToCsv.
    /// </summary>
    public const string header = "level,sub,try,skill,seed,result,score,target,target_kind,game_seconds,stalls,stall_seconds";

    /// <summary>
    /// Values are joined without quoting, so the invariant culture matters: a decimal comma would
    /// split skill 0.75 into two columns.
    /// </summary>
    public string ToCsv() => string.Join(",",
        level.ToString(CultureInfo.InvariantCulture), subLevel.ToString(CultureInfo.InvariantCulture), attempt.ToString(CultureInfo.InvariantCulture),
        skill.ToString("0.###", CultureInfo.InvariantCulture), seed.ToString(CultureInfo.InvariantCulture), played.result,
        played.score.ToString(CultureInfo.InvariantCulture), played.target.ToString(CultureInfo.InvariantCulture), played.targetKind,
        played.gameSeconds.ToString("0.0", CultureInfo.InvariantCulture), played.stalls.ToString(CultureInfo.InvariantCulture),
        played.stallSeconds.ToString("0.0", CultureInfo.InvariantCulture));
}
