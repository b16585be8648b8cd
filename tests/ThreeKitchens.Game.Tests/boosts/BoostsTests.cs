/*
 * Checks the boosts inside a level: PowerUp, which spends and switches on what was chosen on the
 * map, and the auto-serve icon with its dialogs, which is used during play. The nested Fixture
 * launches the game, lets the test write saved values, and then loads a small scene whose table,
 * managers and customer stay inactive. Tests call PowerUp directly or tap the icon, then read the
 * switches on the table and customer, the saved stock and gems, and Time.timeScale, which is 0
 * while an auto-serve offer holds the level.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.boosts;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.Tests.Support;

namespace ThreeKitchens.Game.Tests.boosts;

public class BoostsTests
{
    private const string sceneName = "Boosts Fixture";

    /// <summary>A table with empty managers and one waiting customer (none of them started), the power-ups and the auto-serve icon.</summary>
    private sealed class Fixture : IDisposable
    {
        public readonly HeadlessHost host;
        /// <summary>
        /// These fields are filled by Build, which runs while the constructor loads the scene, so
        /// they are set by the time a test sees the fixture.
        /// </summary>
        public PowerUp powerUp = null!;
        public Table1 table = null!;
        public Customer customer = null!;
        public AutoServeCustomerBoost autoServe = null!;
        public GameObject shop = null!;

        /// <summary>
        /// The order matters: the launch provides GameEconomy.instance, beforeScene then writes the
        /// saved values, and only afterwards is the scene loaded, so its components start with
        /// those values. The single step lets them start.
        /// </summary>
        public Fixture(Action<GameEconomy>? beforeScene = null)
        {
            host = LaunchedGame.Start(seed: 5);
            beforeScene?.Invoke(GameEconomy.instance);
            host.RegisterScene(sceneName, FixtureScenes.Boosts, Build);
            host.LoadScene(sceneName);
            host.Step();
        }

        private void Build()
        {
            var screen = new GameObject("Screen").transform;
            var level = SceneKit.Node("Level", screen, Vector2.Zero);
            // Switched off before any component is added, so the table, its managers and the
            // customer below it never start; they only hold the values the boosts set on them.
            level.SetActive(false);
            table = level.AddComponent<Table1>();
            table.customerManager = level.AddComponent<CustomerManager>();
            table.stoveManager = level.AddComponent<StoveManager>();
            table.itemManager = level.AddComponent<ItemManager>();
            table.makerManager = level.AddComponent<MakerManager>();
            table.plateManager = level.AddComponent<PlateManager>();
            customer = SceneKit.Node("Customer", level.transform, Vector2.Zero).AddComponent<Customer>();
            // The one customer is enough to see whether a boost reaches the customers through the
            // table's manager.
            table.customerManager.customer = [customer];

            powerUp = SceneKit.Node("Power Ups", screen, Vector2.Zero).AddComponent<PowerUp>();
            // Table and power-ups hold each other, so both references have to be set.
            powerUp.table = table;
            table.powerUps = powerUp;
            // Four places in a column, at y 300, 420, 540 and 660, each distinct so that a test
            // can tell which one an icon reached.
            powerUp.positions = Enumerable.Range(0, 4).Select(i => SceneKit.Node("Place " + i, screen, new Vector2(100, 300 + i * 120))).ToArray();
            powerUp.positionStatus = new bool[4];
            // The icons start hidden in the middle of the canvas, away from all the places, so an
            // icon found at a place must have been moved there.
            powerUp.powerUpImages = Enumerable.Range(0, 4)
                .Select(i => { var im = SceneKit.Picture("Power Up " + i, screen, new Vector2(960, 540), "ui_circle", new Vector2(100)); im.gameObject.SetActive(false); return im; })
                .ToArray<Image?>();
            shop = SceneKit.Node("Shop", screen, Vector2.Zero);
            shop.SetActive(false);
            // Comes last because the dialogs are given the power-ups and the shop, which must
            // exist by then.
            autoServe = AutoServeDialogs.Build(screen, new Vector2(1800, 500), powerUp, shop);
        }

        public Vector2 IconPosition(int powerUpNumber) => powerUp.powerUpImages[powerUpNumber]!.transform.position;
        public Vector2 Place(int index) => powerUp.positions[index].transform.position;
        /// <summary>
        /// The result of the tap is dropped, unlike in TapButton, which fails the test when the tap
        /// does not land.
        /// </summary>
        public void TapIcon() => host.Tap(autoServe.gameObject);
        public void TapButton(GameObject? button) => Assert.True(host.Tap(button!));

        public void Dispose() => host.Dispose();
    }

    /// <summary>Past level 17, the free first use taken: a tap on the icon offers auto-serve for gems.</summary>
    private static Fixture AutoServeOnOffer(int gems) => new(e =>
    {
        e.setPreffrenceValue(GameConstants.levelNumber, 20);
        e.setPreffrenceValue(GameConstants.autoServeBoostFirstUse, 1);
        e.SET_GET_TOTAL_GEMS_OF_GAME = gems;
    });

    private static void Choose(GameEconomy economy, params string[] levelFlags)
    {
        // Sets the same flags that choosing a boost on the level map sets; the stock is left as it
        // is.
        foreach (var flag in levelFlags) economy.setPreffrenceValue(flag, 1);
    }

    [Fact]
    public void Level_start_takes_one_of_each_chosen_boost_and_switches_it_on()
    {
        // Instant cook is in stock but not chosen, so its 3 must stay, while no-burn goes from 2
        // to 1 and double coins from 1 to 0.
        using var f = new Fixture(e =>
        {
            e.SET_GET_TOTAL_BOOST_NO_BURN = 2;
            e.SET_GET_TOTAL_BOOST_DOUBLE_COINS = 1;
            e.SET_GET_TOTAL_BOOST_INSTANT_COOK = 3;
            Choose(e, GameConstants.noBurnStove, GameConstants.doubleCoins);
        });
        var economy = GameEconomy.instance;

        f.powerUp.activeAnyPowerUpAvailable();
        // Gives the icons time to travel from the middle of the canvas to their places.
        f.host.Advance(1.5);

        Assert.Equal(1, economy.SET_GET_TOTAL_BOOST_NO_BURN);
        Assert.Equal(0, economy.SET_GET_TOTAL_BOOST_DOUBLE_COINS);
        Assert.Equal(3, economy.SET_GET_TOTAL_BOOST_INSTANT_COOK);
        Assert.True(f.powerUp.isBurntSave && f.powerUp.isDoubleCoins);
        Assert.False(f.powerUp.isInstantCooking || f.powerUp.isHappyCustomers);
        Assert.True(f.table.doubleCoinsOn);
        Assert.False(f.customer.noAngryMode);
        // Places are filled from 0 without gaps: of the two chosen boosts, no-burn takes place 0
        // and double coins place 1, although double coins rests at a later place when all four are
        // chosen.
        Assert.Equal(f.Place(0), f.IconPosition(PowerUp.noBurningPowerUp));
        Assert.Equal(f.Place(1), f.IconPosition(PowerUp.doubleCoinsPowerUp));
        Assert.False(f.powerUp.powerUpImages[PowerUp.instantCookingPowerUp]!.gameObject.activeSelf);
    }

    [Fact]
    public void With_all_four_chosen_the_icons_rest_in_the_order_of_the_boosts_and_an_extra_one_shares_place_0()
    {
        using var f = new Fixture(e => Choose(e, GameConstants.noAngryCustomer, GameConstants.noBurnStove, GameConstants.instantCooking, GameConstants.doubleCoins));

        f.powerUp.activeAnyPowerUpAvailable();
        f.host.Advance(1.5);
        for (int n = 0; n < 4; n++) Assert.Equal(f.Place(n), f.IconPosition(n));
        Assert.True(f.customer.noAngryMode);

        // All four places are taken by now, so the icon falls back to place 0, where another icon
        // already rests.
        f.powerUp.activePowerUp(PowerUp.doubleCoinsPowerUp);
        f.host.Advance(1.5);
        Assert.Equal(f.Place(0), f.IconPosition(PowerUp.doubleCoinsPowerUp));
    }

    [Fact]
    public void Reset_frees_the_places_and_clears_the_choices()
    {
        using var f = new Fixture(e => Choose(e, GameConstants.noAngryCustomer, GameConstants.doubleCoins));
        f.powerUp.activeAnyPowerUpAvailable();

        f.powerUp.resetPowerUps();

        // A place left marked as taken would push the icons of the next start further along.
        Assert.All(f.powerUp.positionStatus, taken => Assert.False(taken));
        foreach (var flag in new[] { GameConstants.noAngryCustomer, GameConstants.noBurnStove, GameConstants.instantCooking, GameConstants.doubleCoins })
            Assert.Equal(0, GameEconomy.instance.getPreffrenceValue(flag));
    }

    /// <summary>
    /// 16 and 17 are the two sides of the threshold; 0 stands for a player who has completed
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(16, false)]
    [InlineData(17, true)]
    [InlineData(30, true)]
    public void Auto_serve_unlocks_once_level_17_is_completed(int levelNumber, bool unlocked)
    {
        using var f = new Fixture(e => e.setPreffrenceValue(GameConstants.levelNumber, levelNumber));

        Assert.Equal(unlocked, f.autoServe.isUnlocked);
        Assert.Equal(unlocked ? 1 : 0, GameEconomy.instance.getPreffrenceValue(GameConstants.isautoServeCustomersUnlocked));
        // A locked icon is hidden by a transparent colour and a button that takes no taps.
        Assert.Equal(unlocked ? 1f : 0f, f.autoServe.GetComponent<Image>()!.color.a);
        Assert.Equal(unlocked, f.autoServe.GetComponent<Button>()!.interactable);
    }

    [Fact]
    public void The_first_offer_holds_the_level_until_the_free_one_is_taken()
    {
        using var f = new Fixture(e => { e.setPreffrenceValue(GameConstants.levelNumber, 17); e.SET_GET_TOTAL_GEMS_OF_GAME = 10; });
        // The level is held from the start, before any tap, because level 17 is completed and the
        // free use has not been taken.
        Assert.Equal(0f, Time.timeScale);
        Assert.True(f.autoServe.HighlightBG!.activeSelf);

        f.TapIcon();
        f.host.Advance(0.5);
        Assert.True(f.autoServe.buyDialogue!.activeInHierarchy);
        Assert.Equal("0", f.autoServe.priceText!.text);
        f.TapButton(f.autoServe.buyFreeButton);
        f.host.Advance(0.5);

        Assert.Equal(1f, Time.timeScale);
        Assert.True(f.autoServe.isActive);
        Assert.True(f.customer.isAutoServeOn);
        // The free one costs nothing: the 10 gems, which would not cover the price of 25, are all
        // still there.
        Assert.Equal(10, GameEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME);
        Assert.False(f.autoServe.HighlightBG.activeSelf);
        Assert.False(f.autoServe.buyDialogue.activeInHierarchy);
        // Once auto-serve is active, the icon shows child 0 in place of child 1.
        Assert.True(f.autoServe.transform.GetChild(0).gameObject.activeSelf);
        Assert.False(f.autoServe.transform.GetChild(1).gameObject.activeSelf);
    }

    [Fact]
    public void Buying_costs_its_price_in_gems_and_then_cannot_be_bought_again()
    {
        using var f = AutoServeOnOffer(gems: 30);
        Assert.Equal(1f, Time.timeScale);

        f.TapIcon();
        f.host.Advance(0.5);
        // Opening the dialog stops the level's time, which was still running two lines of play
        // earlier, and the purchase starts it again.
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal("Auto Serve Cooked items!", f.autoServe.buyInfoText!.text);
        Assert.Equal("25", f.autoServe.priceText!.text);
        f.TapButton(f.autoServe.buyBoostButton);
        f.host.Advance(0.5);

        // The price of 25 comes off 30 gems. The tap that follows must neither open the dialog nor
        // take anything more.
        Assert.Equal(5, GameEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME);
        Assert.True(f.autoServe.isActive);
        Assert.Equal(1f, Time.timeScale);

        f.TapIcon();
        f.host.Advance(0.5);
        Assert.False(f.autoServe.buyDialogue!.activeInHierarchy);
        Assert.Equal(5, GameEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME);
    }

    /// <summary>Closing is the answer: a tap on Buy while the closed dialog still pops away buys nothing.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void A_tap_on_buy_while_the_buy_dialog_closes_buys_nothing(int framesApart)
    {
        using var f = AutoServeOnOffer(gems: 30);
        f.TapIcon();
        f.host.Advance(0.5);
        // Read while the dialog is fully open, so the later tap hits the place where Buy was even
        // as the dialog shrinks.
        var buyAt = f.host.TapPoint(f.autoServe.buyBoostButton!)!.Value;

        f.TapButton(f.host.FindByName("Buy Close"));
        // Tries a tap on the very next frame and one ten frames into the closing.
        for (int i = 0; i < framesApart; i++) f.host.Step();
        f.host.TapAt(buyAt);
        f.host.Advance(0.5);

        Assert.Equal(30, GameEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME);
        Assert.False(f.autoServe.isActive);
        Assert.False(f.autoServe.buyDialogue!.activeInHierarchy);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Too_few_gems_says_how_many_are_missing_and_leads_to_the_shop()
    {
        using var f = AutoServeOnOffer(gems: 20);

        f.TapIcon();
        f.host.Advance(0.5);
        // 20 gems against a price of 25 leave 5 missing.
        Assert.Equal("Need 5", f.autoServe.textOfInformation!.text);
        // The dialog sits in the middle of the canvas, where a player can reach its buttons.
        Assert.Equal(new Vector2(960, 540), f.autoServe.buyDialogue!.transform.position);
        Assert.Equal("Auto Serve Cooked items! \n Out of Gems!", f.autoServe.buyInfoText!.text);
        f.TapButton(f.autoServe.buyGemsButton);
        f.host.Advance(0.5);

        Assert.True(f.shop.activeSelf);
        // The auto-serve backdrop must not stay up over the shop, or nothing in the shop takes taps.
        Assert.False(f.autoServe.buyDialogue!.transform.parent!.gameObject.activeInHierarchy);
        Assert.False(f.autoServe.isActive);
        Assert.Equal(20, GameEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME);
        // Leaving for the shop ends the hold on the level just as buying or closing does.
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void A_stocked_auto_serve_switches_on_at_a_tap_and_takes_one_from_the_stock()
    {
        using var f = new Fixture(e =>
        {
            e.setPreffrenceValue(GameConstants.levelNumber, 20);
            e.setPreffrenceValue(GameConstants.autoServeBoostFirstUse, 1);
            e.SET_GET_TOTAL_BOOST_AUTO_SERVE_CUSTOMER = 2;
        });
        Assert.Equal("2", f.autoServe.textForNumberOfBoosts!.text);

        f.TapIcon();

        Assert.True(f.autoServe.isActive);
        // With stock at hand no dialog opens, and the tap itself takes one, from 2 to 1; the
        // boosts chosen on the map wait for the level to start.
        Assert.Equal(1, GameEconomy.instance.SET_GET_TOTAL_BOOST_AUTO_SERVE_CUSTOMER);
        Assert.True(f.customer.isAutoServeOn);
        Assert.False(f.autoServe.buyDialogue!.activeInHierarchy);
    }

    [Fact]
    public void A_locked_auto_serve_tells_when_it_unlocks()
    {
        using var f = new Fixture();

        // Called directly because a locked icon's button is not interactable, so a tap would not
        // bring up the text.
        f.autoServe.clickOnPowerUp();
        f.host.Advance(0.5);

        // Completing level 17 unlocks auto-serve, so 18 is the first level it can be used on.
        Assert.Equal("Unlocks at Level 18", f.autoServe.infoText!.text);
        Assert.True(f.autoServe.infoDialogue!.activeInHierarchy);
    }
}
