using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.ads;
using ThreeKitchens.Game.ads.platform;
using ThreeKitchens.Game.ads.standin;

namespace ThreeKitchens.Game.Tests.ads;

public sealed class StandInAdNetworkTests
{
    // The manager's start, then the stand-in network's load.
    private const double UntilStandInAdsLoaded = AdsTestHost.UntilAdsLoaded + StandInAdNetwork.LoadSeconds + 0.1;
    /// <summary>
    /// A card plays two half-pops as it closes, so it is gone from the scene only after both; the
    /// 0.05 is slack.
    /// </summary>
    private const double PopSeconds = 2 * StandInUi.PopHalfSeconds + 0.05;

    private static AdsTestHost StandInHost(params string[] flags)
    {
        var ads = new AdsTestHost(useStandInNetwork: true, flags);
        ads.Host.Advance(UntilStandInAdsLoaded);
        return ads;
    }

    [Fact]
    public void The_stand_in_network_fills_both_full_screen_ads_after_a_short_load()
    {
        using var ads = new AdsTestHost(useStandInNetwork: true);
        ads.Host.Advance(AdsTestHost.UntilAdsLoaded);
        // The manager has started by now, but the network's own load time has not passed, so there
        // is no interstitial yet.
        Assert.Null(AdsManager.interstitial);

        ads.Host.Advance(StandInAdNetwork.LoadSeconds + 0.1);

        Assert.True(AdsManager.interstitial!.CanShowAd());
        // Both ads come in within the same wait, so they load side by side and not one after the
        // other.
        Assert.True(ads.Manager.isRewardedAdReady);
        Assert.Contains(ads.Host.Log, l => l.StartsWith("Interstitial ad loaded with response : ", StringComparison.Ordinal));
        Assert.Contains(ads.Host.Log, l => l.StartsWith("Rewarded ad loaded with response : ", StringComparison.Ordinal));
    }

    [Fact]
    public void With_no_ads_every_load_fails_and_every_show_is_not_ready()
    {
        using var ads = StandInHost("no-ads");
        var button = RewardedButton(ads);

        // With no-ads set, the loads still run and report a failure, so the manager goes through
        // its normal failure path.
        Assert.True(ads.Logged("interstitial ad failed to load an ad with error : " + StandInAdNetwork.NoFillMessage));
        Assert.True(ads.Logged("Rewarded ad failed to load an ad with error : " + StandInAdNetwork.NoFillMessage));
        // No fill is what the run asked for: a note, not a warning or an error.
        Assert.DoesNotContain(ads.Host.LogEntries, e => e.Message.Contains(StandInAdNetwork.NoFillMessage) && e.Level >= LogLevel.Warning);
        VantrelAds.Show_Interstatial();
        VantrelAds.ShowBanner(VantrelAds.BannerPosition.TopRight);
        // Waits out a full load so that a banner that was wrongly filled would have appeared by
        // the checks below.
        ads.Host.Advance(StandInAdNetwork.LoadSeconds + 0.1);

        Assert.True(ads.Logged("Interstitial ad is not ready yet."));
        Assert.False(button.myButton!.interactable);
        Assert.Null(ads.Host.FindByName("StandInInterstitialCard"));
        Assert.Null(ads.Host.FindByName("StandInBanner"));
    }

    [Fact]
    public void The_interstitial_card_holds_the_game_and_closes_only_after_two_seconds()
    {
        using var ads = StandInHost();
        var gameButton = GameButton(ads, out var taps);

        VantrelAds.Show_Interstatial();
        // One step puts the card in the scene and gives its components their first frame.
        ads.Host.Step();
        var card = ads.Host.FindByName("StandInInterstitialCard")!;
        var close = card.GetComponentInChildren<StandInInterstitialCard>()!.closeButton!;
        Assert.NotNull(card.GetComponent<ModalPanel>());
        Assert.True(card.transform.sortingOrder >= 1000);
        // The game is frozen while the card is up, so the card's own timing has to run on time
        // that timeScale does not stop. Otherwise the close button below would never appear.
        Assert.Equal(0f, Time.timeScale);
        // The modal card blocks the tap from reaching the game button beneath it, so Tap reports
        // false and the listener is not run.
        Assert.False(ads.Host.Tap(gameButton));
        Assert.Empty(taps);

        ads.Host.Advance(1.8);
        // About 1.8 seconds in, short of the two-second wait. The next 0.3 brings it to about 2.1,
        // past the limit, and the button can be tapped.
        Assert.False(close.activeSelf);
        ads.Host.Advance(0.3);
        Assert.True(ads.Host.Tap(close));
        ads.Host.Advance(PopSeconds);

        Assert.Null(ads.Host.FindByName("StandInInterstitialCard"));
        Assert.Equal(1f, Time.timeScale);
        Assert.True(ads.Logged("Interstitial Ad full screen content closed."));
        // Closing makes the manager load a replacement, which takes one more load time to be
        // ready.
        ads.Host.Advance(StandInAdNetwork.LoadSeconds + 0.1);
        Assert.True(AdsManager.interstitial!.CanShowAd());
    }

    [Fact]
    public void A_card_stays_up_across_a_scene_load()
    {
        using var ads = StandInHost();
        VantrelAds.Show_Interstatial();

        // Loads a scene while the card is showing. Objects of the old scene go, so the card must
        // be kept apart from them, or the game would lose the means to close it.
        ads.Host.LoadScene(AdsTestHost.SceneName);

        Assert.NotNull(ads.Host.FindByName("StandInInterstitialCard"));
    }

    [Fact]
    public void A_time_scale_the_game_set_while_the_card_was_up_is_kept()
    {
        using var ads = StandInHost();
        VantrelAds.Show_Interstatial();
        ads.Host.Advance(2.1);
        // The card had set the scale to 0. Closing may put the earlier scale back only if nobody
        // has changed it since, so this 0.5 must survive.
        Time.timeScale = 0.5f;

        ads.Host.Tap(ads.Host.FindByName("CloseButton")!);
        ads.Host.Advance(PopSeconds);

        Assert.Equal(0.5f, Time.timeScale);
    }

    [Fact]
    public void The_rewarded_card_counts_down_five_seconds_then_pays_once_and_closes()
    {
        using var ads = StandInHost();
        var receiver = new GameObject("Energy").AddComponent<RewardCounter>();
        var button = RewardedButton(ads, receiver);

        Assert.True(ads.Host.Tap(button.gameObject));
        var countdown = ads.Host.FindByName("Countdown")!.GetComponent<Text>()!;
        // The label shows whole seconds left: 5 at the start, and 5 - 2 = 3 after two seconds.
        // Nothing is paid before it runs out.
        Assert.Equal("Reward in 5…", countdown.text);
        ads.Host.Advance(2);
        Assert.Equal("Reward in 3…", countdown.text);
        Assert.Equal(0, receiver.paid);

        // Added to the two seconds above this makes 5.1, just past the countdown, and then the
        // closing animation has time to finish.
        ads.Host.Advance(3.1 + PopSeconds);

        Assert.Equal(1, receiver.paid);
        Assert.Null(ads.Host.FindByName("StandInRewardedCard"));
        Assert.True(ads.Logged("Rewarded Ad full screen content closed."));
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void The_banner_strip_appears_at_its_position_and_a_second_request_takes_it_down()
    {
        using var ads = StandInHost();

        VantrelAds.ShowBanner(VantrelAds.BannerPosition.TopRight);
        ads.Host.Advance(StandInAdNetwork.LoadSeconds + 0.1);
        var strip = ads.Host.FindByName("StandInBanner")!;
        // Positions are centres with y growing downwards on a 1920 by 1080 screen. A strip 728
        // wide and 90 high in the top right corner is centred half its width from the right edge,
        // 1920 - 364 = 1556, and half its height down, 45.
        Assert.Equal(new Vector2(1920 - 364, 45), strip.transform.position);
        Assert.Equal(new Vector2(728, 90), strip.GetComponent<Image>()!.size);

        // The same call works as a toggle: with a banner already up, it removes it and does not
        // add a second.
        VantrelAds.ShowBanner(VantrelAds.BannerPosition.TopRight);
        ads.Host.Step();

        Assert.Null(ads.Host.FindByName("StandInBanner"));
    }

    /// <summary>
    /// Smart banners span the full 1920, so their centre is x = 960; plain ones are 728 wide, so
    /// the left corner gives 364 and the right 1556. The top edge gives y = 45 and the bottom 1080
    /// - 45 = 1035.
    /// </summary>
    [Theory]
    [InlineData(AdSize.SmartBanner, AdPosition.Top, 960, 45, 1920)]
    [InlineData(AdSize.SmartBanner, AdPosition.Bottom, 960, 1035, 1920)]
    [InlineData(AdSize.Banner, AdPosition.TopLeft, 364, 45, 728)]
    [InlineData(AdSize.Banner, AdPosition.Bottom, 960, 1035, 728)]
    [InlineData(AdSize.Banner, AdPosition.BottomRight, 1556, 1035, 728)]
    public void Banner_strips_sit_on_the_screen_edge_of_their_position(AdSize size, AdPosition position, float x, float y, float width)
    {
        var rect = StandInBannerStrip.Rect(size, position);

        Assert.Equal((new Vector2(x, y), new Vector2(width, 90)), rect);
    }

    [Fact]
    public void A_banner_hidden_before_its_load_completes_never_shows()
    {
        using var ads = StandInHost();

        VantrelAds.ShowBanner(VantrelAds.BannerPosition.BottomSmart);
        // The hide comes while the load is still running, so the strip must remember it and stay
        // away when the load completes.
        VantrelAds.Hide_Banner();
        ads.Host.Advance(StandInAdNetwork.LoadSeconds + 0.1);

        Assert.Null(ads.Host.FindByName("StandInBanner"));
    }

    /// <summary>
    /// Builds a tappable rewarded button. The receiver goes into energyHandler before the host
    /// steps; leaving it out gives a button that pays nobody.
    /// </summary>
    private static Vantrel_Rewarded_Canvas RewardedButton(AdsTestHost ads, Component? receiver = null)
    {
        var go = new GameObject("RewardButton");
        go.transform.localPosition = new Vector2(300, 300);
        go.AddComponent<Image>().size = new Vector2(200, 100);
        go.AddComponent<Button>();
        var canvas = go.AddComponent<Vantrel_Rewarded_Canvas>();
        canvas.energyHandler = receiver;
        ads.Host.Step();
        return canvas;
    }

    private static GameObject GameButton(AdsTestHost ads, out List<int> taps)
    {
        var go = new GameObject("GameButton");
        go.transform.localPosition = new Vector2(960, 540);
        go.AddComponent<Image>().size = new Vector2(300, 300);
        // A lambda cannot capture an out parameter, so the listener adds to this local list and
        // the caller is handed the same list.
        var list = new List<int>();
        go.AddComponent<Button>().onClick.AddListener(() => list.Add(1));
        taps = list;
        ads.Host.Step();
        return go;
    }
}
