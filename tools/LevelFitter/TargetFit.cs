using System.Globalization;
using ThreeKitchens.Tools.LevelDataGenerator;

namespace ThreeKitchens.Tools.LevelFitter;

/// <summary>A sub-level's fitted amount (and patience, where it is not the plan's), what it was fitted from, and what the fit saw wrong there.</summary>
public sealed record SubLevelFit(int Level, int SubLevel, Goal Goal, Demand Demand, int Amount, string Note, IReadOnlyList<string> Warnings, int? Patience = null);

/// <summary>
/// Sets a sub-level's target from what the band of players scored there, seed by seed (the auto-player's tries vary
/// around its skill). Nineteen plays in twenty of every player from skill 0.5 up reach it, so that a middling player
/// needs a second try now and then and a third hardly ever; within that, an easy target is what four plays in five
/// of the slowest player (0.35) reach and above what he reaches on every play but one in five (where his scores
/// bunch at the bottom, the first would let him through on all of them), a fair one lies halfway between what the slowest and a fairly slow player
/// (0.42) score as a rule (their medians) and above what the slowest reaches on three plays in five (where the two
/// score much the same, halfway would let the slowest through on most plays), and a stiff one halfway between the
/// fairly slow and the middling player.
/// </summary>
public static class TargetFit
{
    /// <summary>Share of the plays of each player from 0.5 up that may fall short of the target.</summary>
    public const double BandShortShare = 0.05;
    /// <summary>How far below the band's mean score its low end lies, in deviations of the score.</summary>
    public const double TailDeviations = 1.65;
    /// <summary>Share of the slowest player's plays that may fall short of an easy target.</summary>
    public const double EasyShortShare = 0.2;
    /// <summary>Share of the slowest player's plays that fall short of a fair target, at the least, where the band allows it.</summary>
    public const double FairSlowShortShare = 0.6;
    /// <summary>Longest game time a sub-level may take a middling player.</summary>
    public const double LongestSeconds = 240;

    public static SubLevelFit Fit(SubLevelPlan plan, int level, int subLevel, IReadOnlyList<Measurement> measurements)
    {
        var warnings = new List<string>();
        var normal = measurements.Where(m => !m.Relaxed).ToList();
        var band = normal.Where(m => m.Skill >= Band.Middling).ToList();
        foreach (var m in band.Where(m => m.SideBroken)) warnings.Add($"side target broken at skill {m.Skill:0.##} seed {m.Seed}");
        foreach (var m in measurements.Where(m => !m.Judged)) warnings.Add($"never judged at skill {m.Skill:0.##} seed {m.Seed}");
        foreach (var m in measurements.Where(m => m.Stalls > 0)) warnings.Add($"stalled at skill {m.Skill:0.##}{(m.Relaxed ? " relaxed" : "")} seed {m.Seed}");
        double longest = normal.Where(m => m.Skill == Band.Middling).Select(m => m.GameSeconds).DefaultIfEmpty(0).Max();
        if (longest > LongestSeconds) warnings.Add($"runs {longest:0} s at skill 0.5");

        var slow = ScoresOf(normal, Band.Slow);
        var fairlySlow = ScoresOf(normal, Band.FairlySlow);
        var middling = ScoresOf(normal, Band.Middling);
        var bandLows = band.GroupBy(m => m.Skill).Select(g => ScoresOf(g, g.Key)).Where(s => s.Count > 0).Select(Low).ToList();
        int cap = Math.Max(1, (int)Math.Floor(bandLows.DefaultIfEmpty(1).Min()));
        int wanted = plan.Target.Demand switch
        {
            Demand.Easy => slow.Count > 0 ? Math.Max((int)Math.Floor(Quantile(slow, EasyShortShare)), Failing(slow, EasyShortShare)) : cap,
            Demand.Fair => Math.Max(Halfway(slow, fairlySlow, cap), Failing(slow, FairSlowShortShare)),
            _ => Halfway(fairlySlow, middling, cap),
        };
        int amount = Math.Clamp(wanted, 1, cap);

        string note = string.Create(CultureInfo.InvariantCulture,
            $"{plan.Target.Demand.ToString().ToLowerInvariant(),-5} 0.35: {Scores(slow)}  0.42: {Scores(fairlySlow)}  0.5: {Scores(middling)}  band low {cap}  longest at 0.5 {longest:0} s");
        return new SubLevelFit(level, subLevel, plan.Target.Goal, plan.Target.Demand, amount, note, warnings);
    }

    private static List<int> ScoresOf(IEnumerable<Measurement> measurements, double skill) =>
        measurements.Where(m => m.Skill == skill && !m.SideBroken).Select(m => m.Score).Order().ToList();

    /// <summary>
    /// What a player reaches on nineteen plays in twenty: the lower of the sample's own 5 % point and the normal curve's
    /// (its mean less 1.65 deviations), for a handful of seeds hardly ever shows the tail, and coins come in steps that
    /// a few samples can share.
    /// </summary>
    private static double Low(IReadOnlyList<int> sorted)
    {
        double mean = sorted.Average();
        double deviation = Math.Sqrt(sorted.Sum(s => (s - mean) * (s - mean)) / Math.Max(1, sorted.Count - 1));
        return Math.Min(Quantile(sorted, BandShortShare), mean - TailDeviations * deviation);
    }

    /// <summary>The lowest amount that the share <paramref name="share"/> of the sorted scores falls short of; 0 without scores.</summary>
    public static int Failing(IReadOnlyList<int> sorted, double share) =>
        sorted.Count == 0 ? 0 : sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)] + 1;

    /// <summary>Halfway between the two players' medians, rounded up.</summary>
    private static int Halfway(IReadOnlyList<int> lower, IReadOnlyList<int> upper, int cap)
    {
        if (lower.Count == 0) return upper.Count > 0 ? (int)Quantile(upper, 0.5) : cap;
        if (upper.Count == 0) return (int)Math.Ceiling(Quantile(lower, 0.5)) + 1;
        return (int)Math.Ceiling((Quantile(lower, 0.5) + Quantile(upper, 0.5)) / 2);
    }

    /// <summary>The score below which the share <paramref name="share"/> of the sorted scores lies, between neighbours.</summary>
    public static double Quantile(IReadOnlyList<int> sorted, double share)
    {
        double position = share * (sorted.Count - 1);
        int below = (int)Math.Floor(position);
        int above = Math.Min(below + 1, sorted.Count - 1);
        return sorted[below] + (sorted[above] - sorted[below]) * (position - below);
    }

    private static string Scores(IReadOnlyList<int> scores) => scores.Count == 0 ? "-" : string.Join("/", scores);
}
