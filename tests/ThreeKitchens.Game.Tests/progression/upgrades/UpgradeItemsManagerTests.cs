/*
 * Tests the manager that judges and refreshes the upgrade items on the level map. Progress, coins
 * and the selected level are set on the fixture before OpenMap. A test then asks the manager a
 * question or calls updateAllUpgrades, and reads the result from the items, the target screen or
 * the sprites held by ProductsGame.instance. Expected values rest on each item's opening level,
 * prices and recommendation levels, so a change to those numbers can move the boundaries used
 * here.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.progression;
using ThreeKitchens.Game.progression.upgrades;
using ThreeKitchens.Game.progression.upgrades.table1;
using ThreeKitchens.Game.progression.upgrades.table2;
using ThreeKitchens.Game.progression.upgrades.table3;

namespace ThreeKitchens.Game.Tests.progression.upgrades;

public class UpgradeItemsManagerTests
{
    /// <summary>
    /// Runs the filter anew on each enumeration; table number 0 is the grill.
    /// </summary>
    private static IEnumerable<UpgradeItems> OfTable(UpgradeMapFixture game, int gp) =>
        game.Manager.upgradeItems.Where(item => item.tableNumber == gp);

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(0, true, false)]
    [InlineData(1, false, false)]
    public void All_upgraded_counts_only_the_current_restaurant_and_a_locked_item_is_not_upgraded(int gp, bool oneGrillItemShort, bool expected)
    {
        // Highest level 10 opens the whole grill, while the second restaurant opens at 20. With gp
        // 1 the answer must therefore be false although the grill is finished.
        using var game = new UpgradeMapFixture().Player(10).OpenMap();
        var grill = OfTable(game, 0).ToList();
        // Two purchases complete an item. The values are saved after the map opened and no update
        // follows, so the manager's answer has to reflect what is stored at the time of the call.
        foreach (var item in grill) PlayerPrefs.SetInt(UpgradeRows.Of(item).key, 2);
        if (oneGrillItemShort) PlayerPrefs.SetInt(UpgradeRows.Of(grill[^1]).key, 1);
        UpgradeMapFixture.Economy.gpNumber = gp;

        Assert.Equal(expected, game.Manager.checkIsAllItemsUpgraded());
    }

    [Theory]
    [InlineData(8, 0, false)]
    [InlineData(8, 250, true)]
    [InlineData(12, 0, true)]
    public void A_recommendation_is_an_affordable_open_item_here_or_a_marked_one(int highest, int coins, bool expected)
    {
        // At level 8 no grill item is marked yet, so only coins count: 250 exactly pays for the
        // cheapest first offer, the steak plates. At 12 the dishes are marked, which is enough
        // with no coins at all.
        using var game = new UpgradeMapFixture().Player(highest, coins).Selected(8).OpenMap();

        Assert.Equal(expected, game.Manager.isAnyRecomendationAvailabe());
    }

    [Fact]
    public void Price_tags_show_what_the_coins_held_can_buy_in_the_current_restaurant_only()
    {
        // With 420 coins the tikka at 400 is within reach and the steak at 450 is not. The lobster
        // also costs 400 and is open at 25, but belongs to the other restaurant; the pasta opens
        // only at 26.
        using var game = new UpgradeMapFixture().Player(25, coins: 420).Selected(8).OpenMap();
        game.Manager.updateAllUpgrades();
        string Tag(UpgradeItems item) => item.priceInfo!.GetComponent<Image>()!.sprite!.name;

        Assert.Equal(UpgradeWindowArt.TagAffordable, Tag(game.Item<Table1_TikkaUpgrade>()));
        Assert.Equal(UpgradeWindowArt.Tag, Tag(game.Item<Table1_SteakUpgrade>()));
        Assert.Equal(UpgradeWindowArt.Tag, Tag(game.Item<Table2_LobsterUpgrade>()));
        Assert.Equal(UpgradeWindowArt.TagLocked, Tag(game.Item<Table2_PastaUpgrade>()));
    }

    [Fact]
    public void Dishes_are_marked_from_level_10_and_the_second_purchase_from_level_15()
    {
        // Level 12 lies between the two thresholds: the steak still awaits its first purchase, the
        // tikka its second. The stove's thresholds are 1000, so it stays unmarked.
        using var game = new UpgradeMapFixture().Player(12).Saved(GameConstants.upgradeTable1Tikka, 1).OpenMap();
        game.Manager.updateAllUpgrades();

        Assert.True(game.Item<Table1_SteakUpgrade>().isRecommendationAvailable);
        Assert.False(game.Item<Table1_TikkaUpgrade>().isRecommendationAvailable);
        Assert.False(game.Item<Table1_Steak_StoveUpgrade>().isRecommendationAvailable);
        Assert.True(game.Item<Table1_SteakUpgrade>().recommendationMarker()!.activeSelf);
        Assert.False(game.Item<Table1_TikkaUpgrade>().recommendationMarker()!.activeSelf);
    }

    [Theory]
    [InlineData(0, "TABLE2_PASTA_1")]
    [InlineData(1, "TABLE2_PASTA_SET1_1")]
    [InlineData(2, "TABLE2_PASTA_SET2_1")]
    public void The_pastas_order_picture_is_picked_by_the_lobsters_level_and_its_own(int lobster, string picture)
    {
        // Level 30 opens both dishes. The pasta stays at level 1, the last number of the picture's
        // name, while the lobster's level picks the set; level 0 has no set part.
        using var game = new UpgradeMapFixture().Player(30)
            .Saved(GameConstants.upgradeTable2Lobster, lobster).Saved(GameConstants.upgradeTable2Pata, 1).OpenMap();

        game.Manager.updateAllUpgrades();

        Assert.Equal(picture, ProductsGame.instance.table2PastaSprite!.name);
    }

    [Fact]
    public void A_machine_at_its_last_level_shows_its_product_on_its_coin_item_and_in_the_bubbles_and_dresses_the_toppings()
    {
        using var game = new UpgradeMapFixture().Player(50).Saved(GameConstants.upgradeTable3IceCreamMaker, 2).OpenMap();

        game.Manager.updateAllUpgrades();

        // The coin item has its own saved level, still 0 here, yet its pictures follow the
        // machine's level 2. The pista's name joins the machine's set 2 with its own level 0.
        var coins = game.Item<Table3_Ice_Cream_CoinsUpgrade>();
        Assert.All(coins.upgradeImages, picture => Assert.Equal("TABLE3_ICE_CREAM_2", picture!.name));
        Assert.Equal("TABLE3_ICE_CREAM_2", ProductsGame.instance.table3IceCreamSprite!.name);
        Assert.Equal("TABLE3_PISTA_SET2_0", ProductsGame.instance.table3PistaSprite!.name);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(500, true)]
    public void The_target_screens_upgrade_button_blinks_while_something_here_is_affordable(int coins, bool blinks)
    {
        using var game = new UpgradeMapFixture().Player(8, coins).Selected(9).OpenMap();

        game.Ui.showTargetScreen();
        game.Host.Advance(UpgradeMapFixture.PopSeconds);

        Assert.True(UpgradeMapFixture.Shown(game.Ui.upgradeButton));
        // The button is shown in both cases and only this child switches. Inactive children must
        // be included, or the search would find nothing when no coins are held.
        Assert.Equal(blinks, game.Ui.upgradeButton!.GetComponentInChildren<ExclaimationAnimationHandler>(includeInactive: true)!.gameObject.activeSelf);
    }
}
