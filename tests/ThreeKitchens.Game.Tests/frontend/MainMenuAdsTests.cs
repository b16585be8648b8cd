/*
 * Checks that the main menu pays its free coins only for a reward it asked for itself, and that
 * its banner and interstitial appear at the right moments. The tests drive a fake network through
 * MainMenuFixture in simulated time, so an advance must pass the relevant delay before an ad can
 * be looked up. Coin totals are compared with a snapshot taken before the tap.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.ads;
using ThreeKitchens.Game.ads.platform;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.progression;

namespace ThreeKitchens.Game.Tests.frontend;

public class MainMenuAdsTests
{
    // The ads manager starts the network after 1 s and loads its ads 4 s later.
    private const double UntilAdsLoaded = 5.1;

    [Fact]
    public void A_watched_free_coins_video_pays_10_coins_once()
    {
        using var f = new MainMenuFixture(withAds: true);
        f.Host.Advance(UntilAdsLoaded);
        int coins = GameEconomy.instance!.SET_GET_TOTAL_COINS_OF_GAME;

        Assert.True(f.Tap("Free Coins Button"));
        var video = f.Network.rewardeds.Single();
        Assert.Equal(1, video.shows);
        video.WatchToTheEnd();
        Assert.Equal(coins + UI.freeCoinsReward, GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME);

        // A reward that arrives again without a new tap pays nothing.
        f.Object("Free Coins Button").GetComponent<Vantrel_Rewarded_Canvas>()!.MyRewards();
        Assert.Equal(coins + UI.freeCoinsReward, GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME);
    }

    [Fact]
    public void A_reward_another_screen_asked_for_does_not_pay_the_menus_coins()
    {
        using var f = new MainMenuFixture();
        int coins = GameEconomy.instance!.SET_GET_TOTAL_COINS_OF_GAME;
        // The marker names a different request than the menu's free coins, so the reward call
        // below must leave the total unchanged.
        GameConstants.checkForWatchVideo = "CheckForRewardedVideo";
        f.Ui.rewardOnRewardedVideo();
        Assert.Equal(coins, GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME);
    }

    [Fact]
    public void The_banner_shows_top_right_after_1_5_s_and_play_hides_it_then_an_interstitial_follows_the_fill()
    {
        using var f = new MainMenuFixture(withAds: true);
        f.Host.Advance(1.4);
        Assert.Empty(f.Network.banners);
        f.Host.Advance(0.2);
        var banner = f.Network.banners.Single();
        Assert.Equal(AdPosition.TopRight, banner.position);

        f.Host.Advance(UntilAdsLoaded);
        f.Tap("Play Button");
        Assert.True(banner.destroyed);
        f.Host.Advance(2.9);
        // The interstitial is ready but held back: 2.9 s after the tap the 3 s fill is still
        // running, and at 3.1 s it has ended.
        Assert.Equal(0, f.Network.interstitials.Single().shows);
        f.Host.Advance(0.2);
        Assert.Equal(1, f.Network.interstitials.Single().shows);
        f.Host.Advance(0.5);
        Assert.Equal(SceneNames.LevelMap, f.Host.ActiveSceneName);
    }
}
