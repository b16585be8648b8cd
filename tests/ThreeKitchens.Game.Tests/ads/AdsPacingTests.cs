/*
 * Checks how AdsPacing spaces interstitials by counting scene loads in the saved AdsCounter value.
 * The host has passed the initial ad load before each test, so an ad is ready when a count allows
 * it. The tests call countSceneLoad and compare the shows with the stored count.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.ads;

namespace ThreeKitchens.Game.Tests.ads;

public sealed class AdsPacingTests : IDisposable
{
    private readonly AdsTestHost ads = new AdsTestHost().WithAdsLoaded();

    public void Dispose() => ads.Dispose();

    [Theory]
    [InlineData(4, 1, 1)]
    [InlineData(7, 1, 1)]
    [InlineData(3, 0, 4)]
    [InlineData(0, 0, 1)]
    public void A_load_shows_an_interstitial_once_four_loads_are_counted(int counter, int shows, int stored)
    {
        // A stored 3 becomes 4 without a show. A stored 4, or anything above it such as 7, shows
        // an ad and goes back to 1, not 0.
        PlayerPrefs.SetInt("AdsCounter", counter);

        AdsPacing.countSceneLoad();

        Assert.Equal(shows, ads.Network.interstitials.Single().shows);
        Assert.Equal(shows, ads.LogCount("Showing interstitial ad."));
        Assert.Equal(stored, PlayerPrefs.GetInt("AdsCounter"));
    }

    [Fact]
    public void From_a_fresh_install_the_fifth_load_shows_and_then_every_fourth()
    {
        Assert.False(PlayerPrefs.HasKey("AdsCounter"));
        var showingLoads = new List<int>();
        // Loads 1 to 4 raise the count to 4 and load 5 shows and stores 1. Only three more loads
        // are then needed to reach 4, so the next shows come at 9 and 13.
        for (int load = 1; load <= 13; load++)
        {
            int before = ads.LogCount("Showing interstitial ad.");
            AdsPacing.countSceneLoad();
            if (ads.LogCount("Showing interstitial ad.") > before) showingLoads.Add(load);
            // The shown ad closes and the manager loads the next one.
            if (ads.Network.interstitials[^1].shows > 0) ads.Network.interstitials[^1].Close();
        }

        Assert.Equal([5, 9, 13], showingLoads);
    }
}
