using ThreeKitchens.Tools.LevelDataGenerator;
using ThreeKitchens.Tools.LevelFitter;

namespace ThreeKitchens.Tools.Tests.LevelFitter;

/// <summary>The band plays more seeds where the middling player falls short of a fitted target too often.</summary>
public class NearLimitPassTests
{
    private static readonly int[] fitSeedScores = [40, 41, 42, 43, 44, 45, 46, 47, 48, 49];

    // Fitted on the fit's seeds to the band's low end there: 39 (mean 44.5 less 1.65 deviations of 3.03).
    private const int Fitted = 39;

    [Theory]
    // On the band's seeds he scores as before: the target stands.
    [InlineData(new[] { 40, 41, 42, 43, 44, 45, 46, 47, 48, 49 }, false, Fitted)]
    // Two plays in twenty short of it, one in ten: not near his limit yet.
    [InlineData(new[] { 37, 38, 40, 41, 42, 43, 44, 45, 46, 47 }, false, Fitted)]
    // Three plays in twenty short of it: the band's low end over all its plays, its 5 % point 33.95, eases it.
    [InlineData(new[] { 33, 34, 35, 43, 44, 45, 46, 47, 48, 49 }, true, 33)]
    public void A_target_near_the_middling_players_limit_is_eased_to_the_bands_low_end(int[] bandSeedScores, bool near, int amount)
    {
        var fitSeeds = BandPlays(fitSeedScores, 1);
        var fitted = TargetFit.Fit(LevelDataBuilder.DesignOf(50).SubLevels[0], 50, 1, fitSeeds) with { Patience = Patience };
        var fits = new Dictionary<(int, int), SubLevelFit> { [(50, 1)] = fitted };
        var played = new List<IReadOnlyList<double>>();

        var (eased, measurements) = NearLimitPass.Run(fits, fitSeeds, (subLevels, skills) =>
        {
            played.Add(skills);
            return [.. skills.SelectMany(s => TargetFitTests.Plays(s, bandSeedScores, 21)).Select(m => m with { Patience = Patience })];
        });

        Assert.Equal(Fitted, fitted.Amount);
        Assert.Equal(near, played.Count == 2);
        Assert.Equal(amount, eased[(50, 1)].Amount);
        Assert.All(played.SelectMany(skills => skills), skill => Assert.True(skill >= Band.Middling));
        Assert.Equal(fitSeeds.Count + played.Sum(skills => skills.Count) * bandSeedScores.Length, measurements.Count);
    }

    /// <summary>Every player scores the same on the fit's seeds, so that only the band's low end sets the target.</summary>
    private static List<Measurement> BandPlays(int[] scores, int firstSeed) =>
        [.. Band.Skills.SelectMany(s => TargetFitTests.Plays(s, scores, firstSeed)).Select(m => m with { Patience = Patience })];

    private const int Patience = 100;
}
