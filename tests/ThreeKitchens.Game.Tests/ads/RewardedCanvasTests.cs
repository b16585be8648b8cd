/*
 * Checks the rewarded video button from tap to payment, against a fake network whose ads the test
 * finishes by hand. A test wires receivers to a button, usually loads the ads, asks for a video,
 * and calls WatchToTheEnd, which reports the reward and then the close. RewardCounter components
 * stand for the game screens and count what they are paid. Tests about choosing a receiver call
 * MyRewards directly and need no ad at all.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.ads;

namespace ThreeKitchens.Game.Tests.ads;

public sealed class RewardedCanvasTests : IDisposable
{
    private readonly AdsTestHost ads = new();

    public void Dispose() => ads.Dispose();

    /// <summary>
    /// Builds a tappable button with the canvas script on it. The value wire returns is ignored;
    /// only the fields it sets on the canvas matter, and they are set before the host steps, so the
    /// script's first frame already sees them.
    /// </summary>
    private Vantrel_Rewarded_Canvas AddRewardedButton(string name, Func<Vantrel_Rewarded_Canvas, Component?> wire)
    {
        var go = new GameObject(name);
        go.transform.localPosition = new System.Numerics.Vector2(960, 540);
        go.AddComponent<Image>().size = new System.Numerics.Vector2(200, 100);
        go.AddComponent<Button>();
        var canvas = go.AddComponent<Vantrel_Rewarded_Canvas>();
        wire(canvas);
        ads.Host.Step();
        return canvas;
    }

    private static RewardCounter Receiver(string name) => new GameObject(name).AddComponent<RewardCounter>();

    [Fact]
    public void The_button_takes_taps_only_while_a_video_is_ready()
    {
        var canvas = AddRewardedButton("RewardButton", c => c.shop = Receiver("Shop"));
        var image = canvas.GetComponent<Image>()!;
        // No ad has been loaded yet, so the button is disabled and its picture is faded to 0.6
        // alpha.
        Assert.False(canvas.myButton!.interactable);
        Assert.Equal(new Color(1, 1, 1, 0.6f), image.color);

        ads.WithAdsLoaded();
        Assert.True(canvas.myButton.interactable);
        Assert.Equal(new Color(1, 1, 1, 1f), image.color);

        ads.Host.Tap(canvas.gameObject);
        // The fake ad can be shown only while its show count is 0, so this one show uses it up and
        // the button must switch off again.
        Assert.Equal(1, ads.Network.rewardeds.Single().shows);
        Assert.False(canvas.myButton.interactable);
        Assert.Equal(0.6f, image.color.a);
    }

    [Fact]
    public void Asking_without_a_ready_video_only_logs()
    {
        var canvas = AddRewardedButton("RewardButton", c => c.shop = Receiver("Shop"));

        canvas.ShowMyRewardedAD();

        Assert.True(ads.Logged("Sorry!!!! No video Ad is ready"));
        // Asking early must not start a load of its own either.
        Assert.Empty(ads.Network.rewardedLoads);
    }

    [Fact]
    public void A_watched_video_pays_the_first_receiver_that_is_set_once()
    {
        RewardCounter shop = Receiver("Shop"), energy = Receiver("Energy"), menu = Receiver("Menu");
        var canvas = AddRewardedButton("RewardButton", c =>
        {
            c.shop = shop;
            c.energyHandler = energy;
            return c.mainMenuUI = menu;
        });
        ads.WithAdsLoaded();

        ads.Host.Tap(canvas.gameObject);
        ads.Network.rewardeds[0].WatchToTheEnd();

        // The receivers are tried in the order gameComplete, shop, energyHandler, mainMenuUI. With
        // gameComplete unset, shop is the first one found and the two after it get nothing.
        Assert.Equal((1, 0, 0), (shop.paid, energy.paid, menu.paid));
    }

    [Theory]
    [InlineData("gameComplete")]
    [InlineData("shop")]
    [InlineData("energyHandler")]
    [InlineData("mainMenuUI")]
    public void Each_receiver_is_paid_when_the_ones_before_it_are_not_set(string field)
    {
        var receiver = Receiver("Receiver");
        var canvas = AddRewardedButton("RewardButton", c => field switch
        {
            "gameComplete" => c.gameComplete = receiver,
            "shop" => c.shop = receiver,
            "energyHandler" => c.energyHandler = receiver,
            _ => c.mainMenuUI = receiver,
        });

        // Calls the payout directly, so the outcome depends only on which field is set and not on
        // an ad being loaded.
        canvas.MyRewards();

        Assert.Equal(1, receiver.paid);
    }

    [Fact]
    public void A_reward_with_no_receiver_set_pays_nothing()
    {
        // This receiver is in the scene but linked to no field, which shows that payment follows
        // the fields and does not search the scene.
        var unwired = Receiver("Unwired");
        var canvas = AddRewardedButton("RewardButton", _ => null);
        ads.WithAdsLoaded();

        ads.Host.Tap(canvas.gameObject);
        ads.Network.rewardeds[0].WatchToTheEnd();

        Assert.Equal(0, unwired.paid);
        Assert.DoesNotContain(ads.Host.LogEntries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_destroyed_receiver_counts_as_not_set()
    {
        RewardCounter gone = Receiver("Gone"), energy = Receiver("Energy");
        var canvas = AddRewardedButton("RewardButton", c => { c.gameComplete = gone; return c.energyHandler = energy; });
        Component.Destroy(gone.gameObject);
        // The step lets the destruction take effect. The field still refers to the old object, so
        // the payout has to treat a destroyed component as unset to move on to energyHandler.
        ads.Host.Step();

        canvas.MyRewards();

        Assert.Equal((0, 1), (gone.paid, energy.paid));
    }

    [Fact]
    public void The_button_that_asked_is_paid_when_a_scene_holds_two()
    {
        RewardCounter shop = Receiver("Shop"), energy = Receiver("Energy");
        AddRewardedButton("ShopFreeGems", c => c.shop = shop);
        var energyButton = AddRewardedButton("EnergyVideo", c => c.energyHandler = energy);
        ads.WithAdsLoaded();

        // The second button asks, so a payout that simply took the first button in the scene would
        // pay shop and fail here.
        energyButton.ShowMyRewardedAD();
        ads.Network.rewardeds[0].WatchToTheEnd();

        Assert.Equal((0, 1), (shop.paid, energy.paid));
    }

    [Fact]
    public void A_reward_reported_without_a_button_goes_to_the_scene_s_rewarded_button()
    {
        var shop = Receiver("Shop");
        AddRewardedButton("RewardButton", c => c.shop = shop);
        ads.WithAdsLoaded();

        // Going straight to the manager means no button has asked, so the reward has to find its
        // way to the button in the scene.
        ads.Manager.ShowRewardedAd();
        ads.Network.rewardeds[0].WatchToTheEnd();

        Assert.Equal(1, shop.paid);
    }
}
