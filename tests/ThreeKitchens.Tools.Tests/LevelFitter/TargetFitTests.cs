using ThreeKitchens.Tools.LevelDataGenerator;
using ThreeKitchens.Tools.LevelFitter;

namespace ThreeKitchens.Tools.Tests.LevelFitter;

/// <summary>Targets fitted from ten plays of each player of the band.</summary>
public class TargetFitTests
{
    private static readonly SubLevelPlan fair = new(Target.Dishes(Demand.Fair), Limit.Clock(120), 120, Side.None, [2]);
    private static readonly SubLevelPlan easy = fair with { Target = Target.Dishes(Demand.Easy) };

    public static List<Measurement> Plays(double skill, int[] scores, int firstSeed = 1) =>
        [.. scores.Select((score, seed) => new Measurement(50, 1, skill, seed + firstSeed, false, score, false, true, 100, 0))];

    [Theory]
    // Spread scores: what four plays in five of the slowest player reach, between neighbours.
    [InlineData(new[] { 100, 110, 120, 130, 140, 150, 160, 170, 180, 190 }, 300, 118)]
    // Bunched at the bottom: four plays in five reach the lowest score, which would let the slowest through on every
    // play; the target is the lowest that fails him one play in five at the least.
    [InlineData(new[] { 8, 8, 8, 8, 8, 9, 9, 10, 11, 12 }, 20, 9)]
    // The band's low end holds the target down.
    [InlineData(new[] { 8, 8, 8, 8, 8, 9, 9, 10, 11, 12 }, 8, 8)]
    public void An_easy_target_fails_the_slowest_player_now_and_then(int[] slow, int band, int amount)
    {
        var measurements = Plays(Band.Slow, slow).Concat(Plays(Band.FairlySlow, slow))
            .Concat(Band.Skills.Where(s => s >= Band.Middling).SelectMany(s => Plays(s, Enumerable.Repeat(band, 10).ToArray()))).ToList();

        Assert.Equal(amount, TargetFit.Fit(easy, 50, 1, measurements).Amount);
    }

    [Theory]
    // The slowest and the fairly slow player score alike: halfway between their medians would let the slowest
    // through on most plays, so the target lies above what the slowest reaches on three plays in five.
    [InlineData(new[] { 8, 9, 10, 10, 10, 10, 10, 11, 11, 12 }, new[] { 9, 10, 10, 10, 10, 10, 11, 11, 12, 12 }, 20, 11)]
    // Far apart: halfway between the medians fails the slowest on more plays than that anyway.
    [InlineData(new[] { 5, 6, 6, 7, 7, 7, 8, 8, 9, 9 }, new[] { 11, 12, 12, 13, 13, 13, 14, 14, 15, 15 }, 20, 10)]
    // The middling player scores no more than the slowest: the band's low end holds the target down.
    [InlineData(new[] { 8, 9, 10, 10, 10, 10, 10, 11, 11, 12 }, new[] { 9, 10, 10, 10, 10, 10, 11, 11, 12, 12 }, 10, 10)]
    public void A_fair_target_fails_the_slowest_player_on_most_plays_where_the_band_allows_it(int[] slow, int[] fairlySlow, int band, int amount)
    {
        var measurements = Plays(Band.Slow, slow).Concat(Plays(Band.FairlySlow, fairlySlow))
            .Concat(Band.Skills.Where(s => s >= Band.Middling).SelectMany(s => Plays(s, Enumerable.Repeat(band, 10).ToArray()))).ToList();

        var fit = TargetFit.Fit(fair, 50, 1, measurements);

        Assert.Equal(amount, fit.Amount);
    }
}
