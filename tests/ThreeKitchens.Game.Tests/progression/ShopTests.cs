/*
 * Tests the shop dialog twice over: alone in a small scene made by ShopFixture, and inside a
 * running level through HudFixture. In the small scene a tap on a buy button changes gems and
 * stocks in GameEconomy, and the shop then refreshes the screen behind it through IShopScreen,
 * where ScreenProbe notes the values of that moment. Boosts are known by an index from 0 to 3,
 * which packNames, prices, Stocks and PackSize share and must keep in the same order. The
 * economy's setters add to the total instead of replacing it, so tests hand them a difference.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.ads;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.motion;
using ThreeKitchens.Game.progression;
using ThreeKitchens.Game.Tests.frontend;
using ThreeKitchens.Game.Tests.Support;

namespace ThreeKitchens.Game.Tests.progression;

public class ShopTests
{
    /// <summary>The screen behind the shop; it notes what the saved state held each time the shop refreshed it.</summary>
    private sealed class ScreenProbe : IShopScreen
    {
        public readonly List<int> gemsShown = new();
        /// <summary>
        /// Stocks builds a new array on each call, so an earlier entry keeps its old numbers when a
        /// later purchase changes the economy.
        /// </summary>
        public readonly List<int[]> stocksShown = new();
        public void showGems() => gemsShown.Add(GameEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME);
        public void updateBoosterText() => stocksShown.Add(ShopFixture.Stocks());
    }

    /// <summary>A launched game with one scene holding the shop as the builder makes it, opened with a slow pop.</summary>
    private sealed class ShopFixture : IDisposable
    {
        public readonly HeadlessHost host;
        public readonly ScreenProbe screen = new();
        /// <summary>
        /// Null until the fixture's scene has been built, because the scene's build function
        /// assigns it.
        /// </summary>
        public Shop shop = null!;
        /// <summary>
        /// Counts runs of the close action handed to the builder, which does nothing else here: the
        /// shop stays open after a tap on its close button.
        /// </summary>
        public int closes;

        /// <summary>
        /// The scene has to be registered before it can be loaded by name. The single step
        /// afterwards lets the new objects run a frame before a test touches them.
        /// </summary>
        public ShopFixture()
        {
            host = LaunchedGame.Start(seed: 5);
            host.RegisterScene("Shop Fixture", FixtureScenes.Shop, () => shop = ShopDialogBuilder.Build(new GameObject("Canvas").transform, screen, () => closes++));
            host.LoadScene("Shop Fixture");
            host.Step();
        }

        public static GameEconomy economy => GameEconomy.instance;
        public int gems => economy.SET_GET_TOTAL_GEMS_OF_GAME;
        /// <summary>
        /// The setter adds, so the difference is passed: with 5 gems held and 3 wanted, it receives
        /// -2.
        /// </summary>
        public void SetGems(int value) => economy.SET_GET_TOTAL_GEMS_OF_GAME = value - gems;

        /// <summary>
        /// The position in this array is the boost index used throughout the tests; a new order
        /// here needs the same order in PackSize, packNames and prices.
        /// </summary>
        public static int[] Stocks() =>
        [
            economy.SET_GET_TOTAL_BOOST_INSTANT_COOK,
            economy.SET_GET_TOTAL_BOOST_NO_BURN,
            economy.SET_GET_TOTAL_BOOST_NO_CUSTOMER_ANGRY,
            economy.SET_GET_TOTAL_BOOST_DOUBLE_COINS,
        ];

        /// <summary>
        /// Reads the size from the economy, so the expected stocks follow the game's own pack
        /// sizes. Index 3 falls to the default arm.
        /// </summary>
        public static int PackSize(int boost) => boost switch
        {
            0 => economy.instantBoostPack,
            1 => economy.noBurntBoostPack,
            2 => economy.noAngryBoostPack,
            _ => economy.doubeleCoinsBoostPack,
        };

        /// <summary>
        /// Waits until the pop has ended, so that taps meet the buttons in their final place.
        /// </summary>
        public void Open()
        {
            DialoguePop.Open(shop.gameObject, slow: true, pauses: false);
            host.Advance(HudFixture.PopSeconds);
        }

        /// <summary>
        /// Ends a visit without the close button: the dialog and its parent are switched off
        /// directly, so closes does not change and the next Open starts from a hidden shop.
        /// </summary>
        public void Hide()
        {
            shop.gameObject.SetActive(false);
            shop.transform.parent!.gameObject.SetActive(false);
            host.Step();
        }

        public void Tap(string name)
        {
            // Two checks tell two failures apart: no object has this name, or the object is there
            // but cannot be tapped.
            var target = host.FindByName(name);
            Assert.NotNull(target);
            Assert.True(host.Tap(target!), name + " took no tap");
        }

        /// <summary>
        /// Gives the index of the first page that is really visible, or -1 when none is, as with a
        /// hidden shop.
        /// </summary>
        public int ShownPage() => Array.FindIndex(shop.gemsAndCoins, p => p!.activeInHierarchy);

        public void Dispose() => host.Dispose();
    }

    private static readonly string[] packNames = ["Instant Cook", "No Burn", "No Angry", "Double Coins"];
    private static readonly int[] prices =
    [
        ShopDialogBuilder.priceOfInstantCookPack, ShopDialogBuilder.priceOfNoBurnPack,
        ShopDialogBuilder.priceOfNoAngryPack, ShopDialogBuilder.priceOfDoubleCoinsPack,
    ];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_pack_bought_with_exactly_its_price_leaves_no_gems_and_adds_the_pack_to_its_stock_alone(int boost)
    {
        using var f = new ShopFixture();
        f.Open();
        // The exact price is the lowest amount that still buys, so the balance must end at 0.
        f.SetGems(prices[boost]);
        int[] before = ShopFixture.Stocks();

        f.Tap(packNames[boost] + " Buy Button");

        Assert.Equal(0, f.gems);
        // Copies the old stocks and raises one slot, so comparing the whole array also proves that
        // the other three did not move.
        int[] expected = (int[])before.Clone();
        expected[boost] += ShopFixture.PackSize(boost);
        Assert.Equal(expected, ShopFixture.Stocks());
        // The screen behind is refreshed once, after the payment and the delivery: the probe saw 0
        // gems and the new stocks.
        Assert.Equal([0], f.screen.gemsShown);
        Assert.Equal(expected, Assert.Single(f.screen.stocksShown));
        Assert.Equal(Shop.boostsPage, f.ShownPage());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Too_few_gems_take_nothing_and_turn_to_the_not_enough_gems_page(int boost)
    {
        using var f = new ShopFixture();
        f.Open();
        // One gem below the price is the highest amount that must be refused.
        f.SetGems(prices[boost] - 1);
        int[] before = ShopFixture.Stocks();

        f.Tap(packNames[boost] + " Buy Button");

        Assert.Equal(prices[boost] - 1, f.gems);
        Assert.Equal(before, ShopFixture.Stocks());
        Assert.Equal(Shop.notEnoughGemsPage, f.ShownPage());
        // Turns the tab pictures into sprite indexes. Sprite 0 marks the chosen tab, as the tab
        // test below shows, so here the third tab is marked and the first two are not.
        Assert.Equal(new[] { 1, 1, 0 }, f.shop.coinsAndGemsImages.Select(i => Array.IndexOf(f.shop.whiteAndBlackSprites, i!.sprite)));
        Assert.True(f.shop.freeCoinsButton!.activeInHierarchy);
        // A refused purchase refreshes the screen once as well, with the balance unchanged.
        Assert.Equal([prices[boost] - 1], f.screen.gemsShown);
        Assert.Single(f.screen.stocksShown);
    }

    [Fact]
    public void The_tabs_show_one_page_at_a_time()
    {
        using var f = new ShopFixture();
        f.Open();
        Assert.Equal(Shop.boostsPage, f.ShownPage());

        f.Tap("Gems Tab");
        Assert.Equal(Shop.gemsPage, f.ShownPage());
        // ShownPage stops at the first visible page, so this check is needed to prove that no
        // second page was left on.
        Assert.Single(f.shop.gemsAndCoins, p => p!.activeSelf);
        Assert.Same(f.shop.whiteAndBlackSprites[0], f.shop.coinsAndGemsImages[1]!.sprite);
        Assert.Same(f.shop.whiteAndBlackSprites[1], f.shop.coinsAndGemsImages[0]!.sprite);

        f.Tap("Boosts Tab");
        Assert.Equal(Shop.boostsPage, f.ShownPage());
    }

    [Fact]
    public void The_stock_labels_keep_their_opening_values_while_the_screen_behind_sees_each_purchase()
    {
        using var f = new ShopFixture();
        // Sets the stock to 1 whatever it was, since the setter adds: a stock of 4 would receive
        // -3. It comes before Open because the labels take their values when the shop opens.
        ShopFixture.economy.SET_GET_TOTAL_BOOST_INSTANT_COOK = 1 - ShopFixture.economy.SET_GET_TOTAL_BOOST_INSTANT_COOK;
        f.SetGems(100);
        f.Open();
        int[] opening = ShopFixture.Stocks();
        Assert.Equal(opening.Select(s => s.ToString()), f.shop.boostersText.Select(t => t!.text));

        f.Tap("Instant Cook Buy Button");
        f.Tap("Instant Cook Buy Button");

        // From a stock of 1, two purchases add two packs. The probe saw one entry after each of
        // them, so the screen behind kept up.
        Assert.Equal(1 + 2 * ShopFixture.economy.instantBoostPack, ShopFixture.Stocks()[0]);
        Assert.Equal(new[] { 1 + ShopFixture.economy.instantBoostPack, ShopFixture.Stocks()[0] }, f.screen.stocksShown.Select(s => s[0]));
        // The label still shows the opening value, and hiding and reopening the same shop object
        // does not renew it.
        Assert.Equal("1", f.shop.boostersText[0]!.text);
        f.Hide();
        f.Open();
        Assert.Equal("1", f.shop.boostersText[0]!.text);
    }

    [Fact]
    public void The_free_gems_video_pays_two_gems_once_per_visit()
    {
        using var f = new ShopFixture();
        f.SetGems(5);
        f.Open();
        f.Tap("Free Gems Tab");
        var button = f.shop.freeCoinsButton!;
        var video = button.GetComponent<Vantrel_Rewarded_Canvas>()!;
        Assert.Same(f.shop, video.shop);

        // Calls the reward handler directly, as if a video had been watched to its end: 5 gems
        // become 7 and the screen behind is refreshed once.
        video.MyRewards();
        f.host.Step();

        Assert.Equal(7, f.gems);
        Assert.Equal([7], f.screen.gemsShown);
        Assert.False(button.activeInHierarchy);
        // The button has gone after the reward, so a second tap is not taken and cannot pay again
        // in this visit.
        Assert.False(f.host.Tap(button));

        f.Hide();
        f.Open();
        // Reads the button's own switch, not its visibility, because the reopened shop need not be
        // on the page that holds it.
        Assert.True(button.activeSelf);
    }

    [Fact]
    public void A_boost_information_opens_with_its_text_and_the_OK_button_closes_it()
    {
        using var f = new ShopFixture();
        f.Open();
        f.Tap("No Burn Info Button");
        f.host.Advance(HudFixture.PopSeconds);

        var info = f.shop.infoDialogue!;
        Assert.True(info.activeInHierarchy);
        Assert.Contains("No Burn", f.shop.infoText!.text);

        f.Tap("Boost Info OK Button");
        f.host.Advance(HudFixture.PopSeconds);
        Assert.False(info.activeSelf);
        // The information dialog has its own parent, which must go off with it while the shop
        // underneath stays open.
        Assert.False(info.transform.parent!.gameObject.activeSelf);
        Assert.True(f.shop.gameObject.activeInHierarchy);
    }

    [Fact]
    public void The_close_button_is_the_one_given_to_the_builder()
    {
        using var f = new ShopFixture();
        f.Open();
        f.Tap("Shop Close Button");
        Assert.Equal(1, f.closes);
    }

    // ---- in a level ----

    private const double FirstOffer = 13 + HudFixture.PopSeconds;

    [Fact]
    public void In_a_level_an_offer_without_the_gems_opens_the_shop_and_each_close_makes_the_next_offer_until_the_level_fails()
    {
        using var f = new HudFixture();
        // Leaves the level paused, with 0 gems and the shop in place of the first offer.
        f.OpenShopFromTheOffer();
        Assert.True(f.Shown(f.Ui.shopDialogue));
        Assert.False(f.Shown(f.Ui.warningDialogue));
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(0, f.Gems);

        f.Tap("Shop Close Button");
        // Two pops are waited for: one for the shop to go and one for the dialog that follows it.
        f.Host.Advance(2 * HudFixture.PopSeconds);
        Assert.False(f.Shown(f.Ui.shopDialogue));
        Assert.True(f.Shown(f.Ui.warningDialogue));
        // The offer that led to the shop was the first, so closing the shop makes the second.
        // After that one, closing the shop again brings the fail dialog.
        Assert.Equal(2, f.Ui.warningDialogueCounter);

        f.Tap("Offer Buy Button");
        f.Host.Advance(2 * HudFixture.PopSeconds);
        f.Tap("Shop Close Button");
        f.Host.Advance(2 * HudFixture.PopSeconds);
        Assert.False(f.Shown(f.Ui.warningDialogue));
        Assert.True(f.Shown(f.Result.levelFailDialogue));
    }

    [Fact]
    public void In_a_level_the_free_gems_show_on_the_top_strip_counter()
    {
        using var f = new HudFixture();
        f.Level(time: 5, coins: 100).Start();
        // Three gems do not cover the offer, so its buy button leads to the shop. The reward of
        // two then makes 5.
        f.SetGems(3);
        f.Host.Advance(FirstOffer);
        f.Tap("Offer Buy Button");
        f.Host.Advance(2 * HudFixture.PopSeconds);

        f.Tap("Free Gems Tab");
        f.Host.FindByName("Free Gems Button")!.GetComponent<Vantrel_Rewarded_Canvas>()!.MyRewards();

        Assert.Equal(5, f.Gems);
        // No time passes after the reward, so the counter must be rewritten by the reward itself
        // and not by a later frame.
        Assert.Equal("5", f.Ui.textForGems!.text);
    }

    [Fact]
    public void In_a_level_a_shop_opened_outside_the_offer_closes_back_to_play()
    {
        using var f = new HudFixture();
        f.Level(time: 60, coins: 100).Start();
        f.Host.Advance(4);
        // The auto-serve dialog opens the shop this way when gems are short.
        DialoguePop.Open(f.Ui.shopDialogue!, slow: false, pauses: false);
        f.Host.Advance(HudFixture.PopSeconds);

        f.Tap("Shop Close Button");
        f.Host.Advance(2 * HudFixture.PopSeconds);

        Assert.False(f.Shown(f.Ui.shopDialogue));
        Assert.False(f.Shown(f.Ui.warningDialogue));
        // No offer was made before this shop opened. Closing it must therefore neither make one
        // nor fail the level, but leave time running at normal speed.
        Assert.Equal(0, f.Ui.warningDialogueCounter);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(f.Table.isGameCompleted);
    }
}
