namespace ThreeKitchens.Tools.LevelFitter;

/// <summary>The players the targets are fitted to, and which of them play which sub-levels.</summary>
public static class Band
{
    /// <summary>The slow players whose failures the targets place, and the band whose every member must pass.</summary>
    public const double Slow = 0.35, FairlySlow = 0.42, Middling = 0.5;

    public static readonly double[] Skills = [Slow, FairlySlow, Middling, 0.6, 0.75, 0.9, 1.0];

    /// <summary>The relaxed setting matters for the fit from this level on: a slow player must still fail now and then there.</summary>
    public const int RelaxedFrom = 50;

    /// <summary>Every player's plays, or only the normal plays of the skills given.</summary>
    public static IEnumerable<(int level, int subLevel, Trial trial)> Jobs(IReadOnlyList<int> seeds, IEnumerable<(int level, int subLevel)> subLevels,
        IReadOnlyList<double>? onlySkills = null)
    {
        foreach (var (level, subLevel) in subLevels)
            foreach (int seed in seeds)
            {
                foreach (double skill in onlySkills ?? Skills) yield return (level, subLevel, new Trial(skill, seed, false));
                if (level >= RelaxedFrom && onlySkills == null) yield return (level, subLevel, new Trial(Slow, seed, true));
            }
    }
}
