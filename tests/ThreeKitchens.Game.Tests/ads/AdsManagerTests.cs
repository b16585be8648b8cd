/*
 * Checks when the ads manager starts the network, loads, shows, replaces and retries its ads,
 * using a fake network that records each request. Each test gets its own AdsTestHost, whose scene
 * creates the manager. Tests move time with Host.Advance, ask for ads through VantrelAds or the
 * manager, and then read the fake's lists and the host's log. The fake answers a load inside the
 * call, so what follows a load can be checked without running another frame.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.ads;
using ThreeKitchens.Game.ads.platform;

namespace ThreeKitchens.Game.Tests.ads;

public sealed class AdsManagerTests : IDisposable
{
    private readonly AdsTestHost ads = new();

    public void Dispose() => ads.Dispose();

    [Fact]
    public void The_network_starts_after_one_second_and_the_ads_load_four_seconds_later()
    {
        // The advances add up to 0.9, 1.1, 4.9 and 5.1 seconds, so each check falls just before or
        // just after the one-second start or the load at five seconds.
        ads.Host.Advance(0.9);
        Assert.Empty(ads.Network.initializeTimes);

        ads.Host.Advance(0.2);
        Assert.Single(ads.Network.initializeTimes);
        Assert.True(ads.Network.RaiseAdEventsOnMainThread);

        ads.Host.Advance(3.8);
        Assert.Empty(ads.Network.interstitialLoads);

        ads.Host.Advance(0.2);
        // One list holds all three events, which proves their order; the separate load lists could
        // not show it.
        Assert.Equal(["initialize", "interstitial", "rewarded"], ads.Network.order);
        Assert.Equal([AdsManager.InterstitialKeyword], ads.Network.interstitialLoads[0].request.Keywords);
        Assert.Equal(VantrelAds.DefaultInterstatialId, ads.Network.interstitialLoads[0].unit);
        Assert.Equal(VantrelAds.DefaultRewardedId, ads.Network.rewardedLoads[0].unit);
    }

    [Fact]
    public void A_second_manager_destroys_itself_and_the_first_survives_scene_loads()
    {
        var first = ads.Manager;
        // Loading the same scene again runs its setup again and so creates a second manager beside
        // the one that outlived the load.
        ads.Host.LoadScene(AdsTestHost.SceneName);
        ads.Host.Step();

        Assert.Same(first, AdsManager.instance);
        Assert.Same(first, ads.Host.FindAll<AdsManager>().Single());
        ads.Host.Advance(AdsTestHost.UntilAdsLoaded);
        // A single start shows that the duplicate did not begin its own sequence before it was
        // destroyed.
        Assert.Single(ads.Network.initializeTimes);
    }

    [Fact]
    public void The_scene_identifiers_are_the_ones_the_manager_loads_with()
    {
        // This scene creates only the identifiers and no manager, so the loads below come from the
        // manager that survived from the first scene. It must be loaded before the five-second
        // mark, since the loads use the identifiers set by then.
        ads.Host.RegisterScene("WithIds", 1, () =>
        {
            var front = new GameObject("VantrelAds").AddComponent<VantrelAds>();
            front.AndroidBannerID = "banner-x";
            front.AndroidInterstatialID = "interstitial-x";
            front.AndroidRewardedID = "rewarded-x";
        });
        ads.Host.LoadScene("WithIds");
        ads.Host.Advance(AdsTestHost.UntilAdsLoaded);
        VantrelAds.ShowBanner(VantrelAds.BannerPosition.TopRight);

        Assert.Equal("interstitial-x", ads.Network.interstitialLoads.Single().unit);
        Assert.Equal("rewarded-x", ads.Network.rewardedLoads.Single().unit);
        Assert.Equal("banner-x", ads.Network.banners.Single().unit);
    }

    /// <summary>
    /// Top and bottom centre use the same AdPosition values as the two smart banners, so only the
    /// size tells those pairs apart; the test therefore compares size and position together.
    /// </summary>
    [Theory]
    [InlineData(VantrelAds.BannerPosition.TopSmart, AdSize.SmartBanner, AdPosition.Top)]
    [InlineData(VantrelAds.BannerPosition.BottomSmart, AdSize.SmartBanner, AdPosition.Bottom)]
    [InlineData(VantrelAds.BannerPosition.TopLeft, AdSize.Banner, AdPosition.TopLeft)]
    [InlineData(VantrelAds.BannerPosition.TopCcenter, AdSize.Banner, AdPosition.Top)]
    [InlineData(VantrelAds.BannerPosition.TopRight, AdSize.Banner, AdPosition.TopRight)]
    [InlineData(VantrelAds.BannerPosition.BottomLeft, AdSize.Banner, AdPosition.BottomLeft)]
    [InlineData(VantrelAds.BannerPosition.BottomRight, AdSize.Banner, AdPosition.BottomRight)]
    [InlineData(VantrelAds.BannerPosition.BottomCenter, AdSize.Banner, AdPosition.Bottom)]
    public void A_banner_is_created_at_its_position_and_loaded_with_the_content_rating(VantrelAds.BannerPosition pos, AdSize size, AdPosition position)
    {
        // No time is advanced first: a banner is created and loaded within the call and does not
        // wait for the network's delayed start.
        VantrelAds.ShowBanner(pos);

        var banner = ads.Network.banners.Single();
        Assert.Equal((size, position), (banner.size, banner.position));
        Assert.Equal("T", banner.loads.Single().Extras["max_ad_content_rating"]);
        Assert.Same(banner, ads.Manager.bannerView);
    }

    [Fact]
    public void Showing_a_banner_twice_leaves_no_banner()
    {
        VantrelAds.showbanner();
        // The second call finds a banner and destroys it without making another, so the pair works
        // as a toggle and the fake has recorded just one banner.
        VantrelAds.showbanner();

        var banner = ads.Network.banners.Single();
        Assert.Equal(AdPosition.BottomLeft, banner.position);
        Assert.True(banner.hidden && banner.destroyed);
        Assert.Null(ads.Manager.bannerView);
        Assert.Equal(1, ads.LogCount("Destroying banner ad."));
    }

    [Fact]
    public void Hiding_destroys_a_shown_banner_and_does_nothing_without_one()
    {
        // With no banner this must not even log, which is why the count of the same message below
        // is exactly 1.
        VantrelAds.Hide_Banner();
        Assert.False(ads.Logged("Destroying banner ad."));

        VantrelAds.ShowBanner(VantrelAds.BannerPosition.TopRight);
        VantrelAds.Hide_Banner();

        Assert.True(ads.Network.banners.Single().destroyed);
        Assert.Equal(1, ads.LogCount("Destroying banner ad."));
        Assert.Null(ads.Manager.bannerView);
    }

    [Fact]
    public void A_position_outside_the_eight_only_logs()
    {
        // The cast gives a value that matches none of the eight positions, so the call ends in a
        // log line and no banner is requested.
        VantrelAds.ShowBanner((VantrelAds.BannerPosition)8);

        Assert.True(ads.Logged("Default Banner"));
        Assert.Empty(ads.Network.banners);
    }

    [Fact]
    public void An_interstitial_asked_for_before_one_is_ready_shows_nothing_and_starts_a_load()
    {
        ads.Network.fill = false;
        // One frame is far short of the five seconds before the scheduled loads, so the one load
        // counted below can only come from the show request.
        ads.Host.Step();

        VantrelAds.Show_Interstatial();

        Assert.Contains(ads.Host.LogEntries, e => e.Message == "Interstitial ad is not ready yet." && e.Level == LogLevel.Error);
        Assert.Single(ads.Network.interstitialLoads);
        Assert.True(ads.Logged("Loading the interstitial ad."));
        Assert.True(ads.Logged("interstitial ad failed to load an ad with error : fake no fill"));
    }

    [Fact]
    public void An_interstitial_that_failed_to_load_is_not_retried_until_the_next_show_request()
    {
        ads.Network.fill = false;
        // The extra 200 seconds would cover two of the 90-second waits that rewarded ads use, yet
        // the interstitial load count stays at one.
        ads.Host.Advance(AdsTestHost.UntilAdsLoaded + 200);
        Assert.Single(ads.Network.interstitialLoads);

        ads.Network.fill = true;
        // The first request finds no ad and only starts a load, which the fake fills at once; the
        // second request shows that ad. That makes two loads in all but a single show.
        VantrelAds.Show_Interstatial();
        VantrelAds.Show_Interstatial();

        Assert.Equal(2, ads.Network.interstitialLoads.Count);
        Assert.Equal(1, ads.Network.interstitials.Single().shows);
    }

    [Fact]
    public void A_closed_interstitial_is_replaced_by_a_new_load()
    {
        ads.WithAdsLoaded();
        VantrelAds.Show_Interstatial();
        var shown = ads.Network.interstitials.Single();

        shown.Close();

        Assert.True(ads.Logged("Interstitial Ad full screen content closed."));
        Assert.True(shown.destroyed);
        Assert.Equal(2, ads.Network.interstitialLoads.Count);
        // The static field must already hold the replacement, since closing starts the new load
        // and the fake answers it within the same call.
        Assert.NotSame(shown, AdsManager.interstitial);
        Assert.True(AdsManager.interstitial!.CanShowAd());
    }

    [Fact]
    public void An_interstitial_that_fails_to_open_logs_and_reloads_once_it_cannot_show()
    {
        ads.WithAdsLoaded();
        VantrelAds.Show_Interstatial();

        ads.Network.interstitials[0].FailToOpen();

        Assert.True(ads.Logged("Interstitial ad failed to open full screen content with error : fake open failure"));
        Assert.Equal(2, ads.Network.interstitialLoads.Count);
    }

    [Fact]
    public void A_rewarded_ad_that_failed_to_load_is_loaded_again_ninety_seconds_later()
    {
        ads.Network.fill = false;
        ads.WithAdsLoaded();
        Assert.True(ads.Logged("Rewarded ad failed to load an ad with error : fake no fill"));

        // The two advances end at 89.5 and 90.5 seconds, one on each side of the retry. The fill
        // is switched on between them, so the retry is the load that succeeds.
        ads.Host.Advance(89.5);
        Assert.Single(ads.Network.rewardedLoads);

        ads.Network.fill = true;
        ads.Host.Advance(1);
        Assert.Equal(2, ads.Network.rewardedLoads.Count);
        Assert.True(ads.Manager.isRewardedAdReady);
    }

    [Fact]
    public void The_rewarded_retry_runs_in_real_time_while_a_dialog_holds_the_game_clock()
    {
        ads.Network.fill = false;
        ads.WithAdsLoaded();
        // A time scale of 0 stops game time while Advance goes on in real time, so a wait counted
        // in game time would never end here.
        Time.timeScale = 0f;

        ads.Host.Advance(91);

        Assert.Equal(2, ads.Network.rewardedLoads.Count);
    }

    [Fact]
    public void A_closed_rewarded_ad_is_reloaded_ninety_seconds_later()
    {
        ads.WithAdsLoaded();
        ads.Manager.ShowRewardedAd();
        ads.Network.rewardeds[0].WatchToTheEnd();
        Assert.True(ads.Logged("Rewarded Ad full screen content closed."));

        // The wait starts when the ad closes, not when it was loaded.
        ads.Host.Advance(89.5);
        Assert.Single(ads.Network.rewardedLoads);
        ads.Host.Advance(1);
        Assert.Equal(2, ads.Network.rewardedLoads.Count);
        Assert.True(ads.Network.rewardeds[0].destroyed);
    }

    [Fact]
    public void Showing_a_rewarded_ad_that_is_not_ready_loads_one_instead()
    {
        // As the scheduled loads are still seconds away, the rewarded load counted below comes
        // from the show call. The ad it brings is kept and not shown, hence 0 shows.
        ads.Host.Step();

        ads.Manager.ShowRewardedAd();

        Assert.Single(ads.Network.rewardedLoads);
        Assert.Equal(0, ads.Network.rewardeds.Single().shows);
    }
}
