using System.Globalization;
using ThreeKitchens.Tools.LevelDataGenerator;

namespace ThreeKitchens.Tools.LevelFitter;

/// <summary>A sub-level's fitted amount (and patience, where it is not the plan's), what it was fitted from, and what the fit saw wrong there.</summary>
public sealed record SubLevelFit(int Level, int SubLevel, Goal Goal, Demand Demand, int Amount, string Note, IReadOnlyList<string> Warnings, int? Patience = null);

/// <summary>
/// Sets a sub-level's target from what the band of players scored there. Every player from skill 0.5 up must reach
/// it, with a margin for the seeds the fit did not see; within that, an easy target is what the slowest player
/// (0.35) scores at worst, a fair one lies between what the slowest and a fairly slow player (0.42) score, and a
/// stiff one between the fairly slow and the middling player (0.5).
/// </summary>
public static class TargetFit
{
    /// <summary>Share of the lowest score of the band (and of the slowest player's on an easy sub-level) that a target may ask.</summary>
    public const double Margin = 0.95;
    /// <summary>Longest game time a sub-level may take a middling player.</summary>
    public const double LongestSeconds = 240;

    public static SubLevelFit Fit(SubLevelPlan plan, int level, int subLevel, IReadOnlyList<Measurement> measurements)
    {
        var warnings = new List<string>();
        var normal = measurements.Where(m => !m.Relaxed).ToList();
        var band = normal.Where(m => m.Skill >= Band.Middling).ToList();
        foreach (var m in band.Where(m => m.SideBroken)) warnings.Add($"side target broken at skill {m.Skill:0.##} seed {m.Seed}");
        foreach (var m in measurements.Where(m => !m.Judged)) warnings.Add($"never judged at skill {m.Skill:0.##} seed {m.Seed}");
        double longest = normal.Where(m => m.Skill == Band.Middling).Select(m => m.GameSeconds).DefaultIfEmpty(0).Max();
        if (longest > LongestSeconds) warnings.Add($"runs {longest:0} s at skill 0.5");

        var slow = ScoresOf(normal, Band.Slow);
        var fairlySlow = ScoresOf(normal, Band.FairlySlow);
        var middling = ScoresOf(normal, Band.Middling);
        var passing = band.Where(m => !m.SideBroken).Select(m => m.Score).DefaultIfEmpty(1).ToList();
        int cap = Math.Max(1, (int)Math.Floor(passing.Min() * Margin));
        int wanted = plan.Target.Demand switch
        {
            Demand.Easy => slow.Count > 0 ? (int)Math.Floor(slow.Min() * Margin) : cap,
            Demand.Fair => Between(slow, fairlySlow, cap),
            _ => Between(fairlySlow, middling, cap),
        };
        int amount = Math.Clamp(wanted, 1, cap);
        if (plan.Target.Demand != Demand.Easy && slow.Count > 0 && amount <= slow.Min())
            warnings.Add($"{plan.Target.Demand.ToString().ToLowerInvariant()}, but skill 0.35 reaches {amount} on every seed");

        string note = string.Create(CultureInfo.InvariantCulture,
            $"{plan.Target.Demand.ToString().ToLowerInvariant(),-5} 0.35: {Scores(slow)}  0.42: {Scores(fairlySlow)}  0.5: {Scores(middling)}  band min {passing.Min()}  longest at 0.5 {longest:0} s");
        return new SubLevelFit(level, subLevel, plan.Target.Goal, plan.Target.Demand, amount, note, warnings);
    }

    private static List<int> ScoresOf(IEnumerable<Measurement> measurements, double skill) =>
        measurements.Where(m => m.Skill == skill && !m.SideBroken).Select(m => m.Score).Order().ToList();

    /// <summary>
    /// Above what the lower player scored on every seed when that still leaves the upper one reaching it on every
    /// seed; otherwise halfway between their averages.
    /// </summary>
    private static int Between(IReadOnlyList<int> lower, IReadOnlyList<int> upper, int cap)
    {
        if (lower.Count == 0) return upper.Count > 0 ? upper.Min() : cap;
        if (upper.Count == 0) return lower.Max() + 1;
        int halfway = (int)Math.Ceiling((lower.Average() + upper.Average()) / 2);
        int aboveLower = lower.Max() + 1;
        return aboveLower <= upper.Min() ? Math.Clamp(halfway, aboveLower, upper.Min()) : halfway;
    }

    private static string Scores(IReadOnlyList<int> scores) => scores.Count == 0 ? "-" : string.Join("/", scores);
}
