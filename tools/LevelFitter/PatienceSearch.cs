using ThreeKitchens.Game.data;
using ThreeKitchens.Tools.LevelDataGenerator;

namespace ThreeKitchens.Tools.LevelFitter;

/// <summary>
/// Where a fair or stiff target cannot tell the slow players from the middling one (they all serve everybody in
/// time), the customers are made less patient, a step at a time, until it can: each step plays the sub-levels that
/// still need it again with the shorter patience, never below 45 s. A sub-level keeps the first patience whose fit
/// fails the slow players as its demand asks, or else, of the patiences down to 0.55 of the plan's, the one that
/// fails them most.
/// </summary>
public sealed class PatienceSearch
{
    /// <summary>The customers' patience as shares of the plan's, tried in turn.</summary>
    public static readonly double[] Steps = [1.0, 0.85, 0.7, 0.55, 0.45, 0.35];

    /// <summary>Shares of the plays a fit must fail: the slow player's on a fair or stiff sub-level, the fairly slow one's on a stiff one.</summary>
    private const double SlowFailing = 0.5, FairlySlowFailing = 0.4;

    private readonly Func<IReadOnlyList<(int level, int subLevel)>, Func<int, int, int?>, List<Measurement>> play;

    /// <param name="play">Plays the sub-levels with the level data built with the given patience, and returns the measurements.</param>
    public PatienceSearch(Func<IReadOnlyList<(int level, int subLevel)>, Func<int, int, int?>, List<Measurement>> play) => this.play = play;

    /// <summary>Shortest patience the search makes (before the order-size factor): a one-dish customer still waits 15 s.</summary>
    public const int ShortestPatience = 45;

    /// <summary>Steps below this share of the plan's patience are kept only where they fail the slow players as asked.</summary>
    public const double LowestFallbackStep = 0.55;

    public static int PatienceAt(int level, int subLevel, double step)
    {
        int planned = LevelDataBuilder.DesignOf(level).SubLevels[subLevel - 1].Patience;
        return Math.Min(planned, Math.Max(ShortestPatience, (int)Math.Round(planned * step)));
    }

    /// <summary>The chosen fit of every sub-level, with all measurements made on the way.</summary>
    public (Dictionary<(int, int), SubLevelFit> fits, List<Measurement> measurements) Run(IEnumerable<(int level, int subLevel)> subLevels)
    {
        var all = new List<Measurement>();
        var candidates = new Dictionary<(int, int), List<(SubLevelFit fit, List<Measurement> measured)>>();
        var pending = subLevels.ToList();
        foreach (double step in Steps)
        {
            // a patience at the floor already is not played again
            pending = pending.Where(s => !candidates.TryGetValue(s, out var tried) || tried.All(t => t.fit.Patience != PatienceAt(s.level, s.subLevel, step))).ToList();
            if (pending.Count == 0) break;
            var measured = play(pending, (level, subLevel) => PatienceAt(level, subLevel, step));
            all.AddRange(measured);
            foreach (var group in measured.GroupBy(m => (m.Level, m.SubLevel)))
            {
                var (level, subLevel) = group.Key;
                var fit = TargetFit.Fit(PlanOf(level, subLevel), level, subLevel, group.ToList()) with { Patience = PatienceAt(level, subLevel, step) };
                if (!candidates.TryGetValue(group.Key, out var list)) candidates[group.Key] = list = new();
                list.Add((fit, group.ToList()));
            }
            pending = pending.Where(s => !Settled(candidates[s])).ToList();
        }
        var chosen = candidates.ToDictionary(c => c.Key, c => Choose(c.Value));
        return (chosen, all);
    }

    /// <summary>Fitted from measurements kept by an earlier run, whatever patience they were played with.</summary>
    public static Dictionary<(int, int), SubLevelFit> Refit(IReadOnlyList<Measurement> measurements) =>
        measurements.GroupBy(m => (m.Level, m.SubLevel)).ToDictionary(g => g.Key, g =>
        {
            var (level, subLevel) = g.Key;
            var tried = g.GroupBy(m => m.Patience).OrderByDescending(p => p.Key)
                .Select(p => (TargetFit.Fit(PlanOf(level, subLevel), level, subLevel, p.ToList()) with { Patience = p.Key }, p.ToList()))
                .ToList();
            // the search stopped at the first patience that settled it
            int settledAt = tried.FindIndex(t => Settled([t]));
            return Choose(settledAt >= 0 ? tried.Take(settledAt + 1).ToList() : tried);
        });

    private static SubLevelPlan PlanOf(int level, int subLevel) => LevelDataBuilder.DesignOf(level).SubLevels[subLevel - 1];

    private static bool Settled(List<(SubLevelFit fit, List<Measurement> measured)> tried)
    {
        var (fit, measured) = tried[^1];
        return fit.Demand == Demand.Easy || Good(fit, measured) || BandBreaksSideTarget(measured);
    }

    private static bool Good((SubLevelFit fit, List<Measurement> measured) t) => Good(t.fit, t.measured);

    private static bool Good(SubLevelFit fit, List<Measurement> measured) =>
        FailShare(measured, Band.Slow, fit.Amount) >= SlowFailing
        && (fit.Demand != Demand.Stiff || FailShare(measured, Band.FairlySlow, fit.Amount) >= FairlySlowFailing);

    private static bool BandBreaksSideTarget(List<Measurement> measured) => measured.Any(m => m.Skill >= Band.Middling && m.SideBroken);

    private static SubLevelFit Choose(List<(SubLevelFit fit, List<Measurement> measured)> tried)
    {
        var first = tried[0];
        if (first.fit.Demand == Demand.Easy) return Patient(first.fit);
        var usable = tried.Where(t => !BandBreaksSideTarget(t.measured)).ToList();
        if (usable.Count == 0) return Patient(first.fit);
        var good = usable.FirstOrDefault(Good);
        if (good.fit != null) return Patient(good.fit);
        var mild = usable.Where(t => t.fit.Patience >= PatienceAt(t.fit.Level, t.fit.SubLevel, LowestFallbackStep)).DefaultIfEmpty(usable[0]);
        return Patient(mild.OrderByDescending(t => FailShare(t.measured, Band.Slow, t.fit.Amount) + FailShare(t.measured, Band.FairlySlow, t.fit.Amount))
            .ThenByDescending(t => t.fit.Patience).First().fit);
    }

    /// <summary>The plan's own patience is not written down again.</summary>
    private static SubLevelFit Patient(SubLevelFit fit) =>
        fit.Patience == LevelDataBuilder.DesignOf(fit.Level).SubLevels[fit.SubLevel - 1].Patience ? fit with { Patience = null } : fit;

    public static double FailShare(IReadOnlyList<Measurement> measured, double skill, int amount)
    {
        var plays = measured.Where(m => m.Skill == skill && !m.Relaxed).ToList();
        return plays.Count == 0 ? 0 : plays.Count(m => FitReport.Fails(m, amount)) / (double)plays.Count;
    }
}
