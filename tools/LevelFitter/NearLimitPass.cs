using ThreeKitchens.Tools.LevelDataGenerator;

namespace ThreeKitchens.Tools.LevelFitter;

/// <summary>
/// A handful of seeds hardly ever shows the band's tail, so a target fitted on them can sit just under what the
/// middling player reaches and still fail him one play in five. This pass plays the middling player on seeds of
/// the band's own at the fitted patience, and where he falls short of the fitted target on more than one play in ten
/// of all his plays, lets the whole band play those seeds too and fits the sub-level again with every band play.
/// The slow players keep the fit's seeds, so the pass eases a target only where the band's low end asks it.
/// </summary>
public static class NearLimitPass
{
    /// <summary>Share of the middling player's plays short of the target above which a sub-level is near his limit.</summary>
    public const double NearLimitShortShare = 0.1;

    /// <param name="play">Plays the skills given on the band's seeds for the sub-levels, each with the patience given.</param>
    public static (Dictionary<(int, int), SubLevelFit> fits, List<Measurement> measurements) Run(
        Dictionary<(int, int), SubLevelFit> fits, List<Measurement> measurements,
        Func<IReadOnlyList<(int level, int subLevel)>, IReadOnlyList<double>, List<Measurement>> play)
    {
        var all = new List<Measurement>(measurements);
        var middling = play([.. fits.Keys.Order()], [Band.Middling]);
        all.AddRange(middling);
        var near = fits.Keys.Where(s => NearLimit(fits[s], Chosen(all, fits[s]))).Order().ToList();
        Console.Error.WriteLine($"near the middling player's limit: {string.Join(" ", near.Select(s => $"{s.Item1}-{s.Item2}"))}");
        if (near.Count > 0) all.AddRange(play(near, [.. Band.Skills.Where(s => s > Band.Middling)]));
        var refitted = new Dictionary<(int, int), SubLevelFit>(fits);
        foreach (var s in near)
        {
            var fit = fits[s];
            // more seeds never stiffen a target: the pass is there to ease it
            var again = TargetFit.Fit(PlanOf(fit), fit.Level, fit.SubLevel, Chosen(all, fit));
            refitted[s] = again with { Amount = Math.Min(fit.Amount, again.Amount), Patience = fit.Patience };
        }
        return (refitted, all);
    }

    public static bool NearLimit(SubLevelFit fit, IReadOnlyList<Measurement> measured) =>
        PatienceSearch.FailShare(measured, Band.Middling, fit.Amount) > NearLimitShortShare;

    /// <summary>The sub-level's plays made with the patience the fit chose.</summary>
    public static List<Measurement> Chosen(IEnumerable<Measurement> measurements, SubLevelFit fit) =>
        [.. measurements.Where(m => m.Level == fit.Level && m.SubLevel == fit.SubLevel && m.Patience == PatienceOf(fit))];

    /// <summary>The customers' patience the fit chose: its own, or else the plan's.</summary>
    public static int PatienceOf(SubLevelFit fit) => fit.Patience ?? PlanOf(fit).Patience;

    private static SubLevelPlan PlanOf(SubLevelFit fit) => LevelDataBuilder.DesignOf(fit.Level).SubLevels[fit.SubLevel - 1];
}
