/*
 * Tests buying upgrades on the map, from the price on an item to the coins, gems and saved upgrade
 * count afterwards. UpgradeMapFixture sets the player's state, then OpenMap builds the items from
 * it, so the state has to come first. A purchase with enough coins goes through one dialog; with
 * too few, the buy button opens a second one that offers coins plus gems, and a player short of
 * gems ends in the shop. Most tests use the steak stove, whose first upgrade costs 550 and second
 * 850.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.progression;
using ThreeKitchens.Game.progression.upgrades.table1;
using ThreeKitchens.Game.progression.upgrades.table2;

namespace ThreeKitchens.Game.Tests.progression.upgrades;

public class UpgradePurchaseTests
{
    /// <summary>
    /// The saved value counts the stove upgrades bought: 0 for none, 1 after the first, 2 when the
    /// item is complete.
    /// </summary>
    private const string SteakStoves = "UNLOCK_TABLE_1_PATTY_STOVE_";

    /// <summary>
    /// At level 5 the price is the coins held less 18: 1000 gives 982 and 30 gives 12, while 10
    /// would fall below zero and gives 0. At level 6 the normal 550 applies and the marker is gone.
    /// The gem prices in these rows fit one gem for 15 coins, rounded down: 982 gives 65, 550 gives
    /// 36, 12 gives 0.
    /// </summary>
    [Theory]
    [InlineData(5, 1000, 982, 65, true)]
    [InlineData(6, 1000, 550, 36, false)]
    [InlineData(5, 30, 12, 0, true)]
    [InlineData(5, 10, 0, 0, true)]
    public void The_first_steak_stove_is_guided_at_level_5_for_the_coins_held_less_18_and_never_below_nothing(
        int highest, int coins, int price, int gems, bool marked)
    {
        using var game = new UpgradeMapFixture().Player(highest, coins).OpenMap();
        var stove = game.Item<Table1_Steak_StoveUpgrade>();
        game.OpenWindow(0);

        Assert.Equal((price, gems), (stove.priceOfUpgrade, stove.requiredGems));
        Assert.Equal(price.ToString(), stove.coinsInfoText!.text);
        Assert.Equal(marked, UpgradeMapFixture.Shown(stove.recommendationMarker()));
    }

    [Fact]
    public void A_player_short_of_the_guided_amount_gets_the_first_steak_stove_free()
    {
        using var game = new UpgradeMapFixture().Player(5, coins: 10).OpenMap();

        game.BuyWithCoins(game.Item<Table1_Steak_StoveUpgrade>());

        // With 10 coins the guided price is 0, so the upgrade is saved as bought and the 10 coins
        // remain.
        Assert.Equal(1, PlayerPrefs.GetInt(SteakStoves, 0));
        Assert.Equal(10, UpgradeMapFixture.Coins);
    }

    [Fact]
    public void The_second_steak_stove_cooks_a_second_faster_burns_three_later_and_completes_the_item()
    {
        using var game = new UpgradeMapFixture().Player(10, coins: 1000).Saved(SteakStoves, 1);
        // Starting from 10 and 6 shows that the upgrade changes the timers held by the economy: 10
        // less 1 and 6 plus 3 both make 9. They are set before the map opens.
        UpgradeMapFixture.Economy.TIMER_OF_COOKING_TABLE_1_PATTY_STOVE = 10;
        UpgradeMapFixture.Economy.TIMER_OF_BURNING_TABLE_1_PATTY_STOVE = 6;
        game.OpenMap();
        var stove = game.Item<Table1_Steak_StoveUpgrade>();

        game.BuyWithCoins(stove);

        var economy = UpgradeMapFixture.Economy;
        Assert.Equal((9, 9), (economy.TIMER_OF_COOKING_TABLE_1_PATTY_STOVE, economy.TIMER_OF_BURNING_TABLE_1_PATTY_STOVE));
        Assert.Equal(2, PlayerPrefs.GetInt(SteakStoves, 0));
        // The second upgrade costs 850 of the 1000 coins.
        Assert.Equal(150, UpgradeMapFixture.Coins);
        // No third upgrade exists, so the item takes no more taps and shows its finished picture
        // in place of a price.
        Assert.True(stove.isUpgradedComplete);
        Assert.False(stove.GetComponent<Button>()!.interactable);
        Assert.True(UpgradeMapFixture.Shown(stove.finishUpgradeImage!.gameObject));
        Assert.False(UpgradeMapFixture.Shown(stove.priceInfo));
        Assert.Equal("upgrade_t1_steak_stove_2", stove.GetComponent<Image>()!.sprite!.name);
        Assert.False(UpgradeMapFixture.Shown(game.Ui.upgradeItemDialogue!.transform.parent!.gameObject));
    }

    [Fact]
    public void The_purchase_dialog_shows_the_items_name_and_its_quantity_and_advantage_rows()
    {
        using var game = new UpgradeMapFixture().Player(10, coins: 1000).OpenMap();
        var ui = game.Ui;

        game.TapItem(game.Item<Table1_Steak_StoveUpgrade>());

        Assert.Equal("Steak Grill", ui.nameOfUpgrade!.text);
        Assert.True(UpgradeMapFixture.Shown(ui.quatityInformationPart));
        // The rows read from now to after the purchase: stoves 1 to 2, cooking time 5 to 4.
        Assert.Equal(["1", "2"], ui.textQuantityOfDialogue.Select(t => t!.text));
        Assert.True(UpgradeMapFixture.Shown(ui.advantageInformationPart));
        Assert.Equal(["5", "4"], ui.textAdvantageOfDialogue.Select(t => t!.text));
        Assert.Equal("550", ui.textOfInformation[0]!.text);
        Assert.False(UpgradeMapFixture.Shown(ui.dialogueInformationPart));

        // The next item is tapped on the upgrade window, so the dialog in front of it has to go
        // first.
        game.Tap("Upgrade Item Close Button");
        game.TapItem(game.Item<Table1_SteakUpgrade>());

        Assert.Equal("Steak", ui.nameOfUpgrade.text);
        // Both items share one dialog. The steak changes no quantity, so the row shown for the
        // stove must be hidden again, and its advantage row now holds the selling price, 5 to 7.
        Assert.False(UpgradeMapFixture.Shown(ui.quatityInformationPart));
        Assert.Equal(["5", "7"], ui.textAdvantageOfDialogue.Select(t => t!.text));
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(20, false)]
    public void Short_of_coins_the_player_pays_every_coin_plus_gems_or_is_sent_to_the_shop(int gems, bool buys)
    {
        using var game = new UpgradeMapFixture().Player(6, coins: 300, gems: gems).OpenMap();
        var ui = game.Ui;
        var stove = game.Item<Table1_Steak_StoveUpgrade>();

        game.TapItem(stove);
        // 300 coins do not cover 550, so the dialog is set to offer both currencies before the buy
        // button is tapped.
        Assert.Equal(UpgradesAndLevelUI.offerCoinsAndGems, ui.okStatus);
        Assert.Equal(["550", "300", "36", "550", "/300", "300", "36"], ui.textOfInformation.Select(t => t!.text));
        Assert.Equal(Palette.DangerRed, ui.textOfInformation[0]!.color);
        Assert.True(UpgradeMapFixture.Shown(ui.dialogueInformationPart));
        // This tap only opens the offer; the offer's own button makes the purchase.
        game.Tap("Upgrade Buy Button");
        Assert.True(UpgradeMapFixture.Shown(ui.outOfCurrencyDialogue));
        game.Tap("Offer Buy Button");

        // With 100 gems the player gives all 300 coins and 36 gems, leaving 0 and 64. With 20
        // gems, fewer than 36, nothing is taken or saved and the shop opens.
        Assert.Equal(buys ? (0, 64, 1) : (300, gems, 0), (UpgradeMapFixture.Coins, UpgradeMapFixture.Gems, PlayerPrefs.GetInt(SteakStoves, 0)));
        Assert.Equal(!buys, UpgradeMapFixture.Shown(ui.shopDialogue));
        Assert.False(UpgradeMapFixture.Shown(ui.outOfCurrencyDialogue));
    }

    [Fact]
    public void The_cross_takes_the_dialogs_backdrop_away_but_the_offer_keeps_it_until_the_offer_closes()
    {
        using var game = new UpgradeMapFixture().Player(6, coins: 300, gems: 100).OpenMap();
        var ui = game.Ui;
        // The backdrop is the parent of the purchase dialog, so it can stay on while the dialog
        // itself is off.
        var backdrop = ui.upgradeItemDialogue!.transform.parent!.gameObject;
        var stove = game.Item<Table1_Steak_StoveUpgrade>();

        game.TapItem(stove);
        game.Tap("Upgrade Item Close Button");
        Assert.False(UpgradeMapFixture.Shown(backdrop));

        game.TapItem(stove);
        game.Tap("Upgrade Buy Button");
        Assert.False(UpgradeMapFixture.Shown(ui.upgradeItemDialogue));
        Assert.True(UpgradeMapFixture.Shown(ui.outOfCurrencyDialogue));
        // The offer takes the dialog's place but still needs the backdrop, which goes only when
        // the offer closes. Nothing has been paid by then.
        Assert.True(UpgradeMapFixture.Shown(backdrop));

        game.Tap("Coins And Gems Close Button");
        Assert.False(UpgradeMapFixture.Shown(backdrop));
        Assert.Equal((300, 100, 0), (UpgradeMapFixture.Coins, UpgradeMapFixture.Gems, PlayerPrefs.GetInt(SteakStoves, 0)));
    }

    /// <summary>
    /// The first row pays from the purchase dialog itself, so no offer has to be opened. The second
    /// reaches the offer first and leaves 0 coins and 64 gems.
    /// </summary>
    [Theory]
    [InlineData(5000, 0, null, "Upgrade Buy Button", 5000 - 550, 0)]
    [InlineData(300, 100, "Upgrade Buy Button", "Offer Buy Button", 0, 100 - 36)]
    public void A_second_tap_on_buy_while_the_dialog_pops_away_buys_nothing_more(
        int coins, int gems, string? offerOpenedBy, string buyButton, int coinsLeft, int gemsLeft)
    {
        using var game = new UpgradeMapFixture().Player(10, coins, gems).OpenMap();
        game.TapItem(game.Item<Table1_Steak_StoveUpgrade>());
        if (offerOpenedBy != null) game.Tap(offerOpenedBy);
        var buy = game.Host.FindByName(buyButton)!;

        // Taps through the host because the fixture's Tap waits out the whole pop. After 0.1 of
        // its 0.7 seconds the dialog is still on its way out, which is when a second purchase
        // could slip in. Whether the second tap is taken does not matter, only that one upgrade is
        // saved and paid for.
        game.Host.Tap(buy);
        game.Host.Advance(0.1);
        game.Host.Tap(buy);
        game.Host.Advance(UpgradeMapFixture.PopSeconds);

        Assert.Equal((1, coinsLeft, gemsLeft), (PlayerPrefs.GetInt(SteakStoves, 0), UpgradeMapFixture.Coins, UpgradeMapFixture.Gems));
    }

    /// <summary>
    /// The two rows stand on either side of the limit: with level 19 completed the item is boxed
    /// and its tap opens a note, with level 20 the tap opens the purchase dialog.
    /// </summary>
    [Theory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    public void A_seafood_item_is_locked_until_level_20_and_its_dialog_says_so(int highest, bool open)
    {
        using var game = new UpgradeMapFixture().Player(highest, coins: 5000).OpenMap();
        var ui = game.Ui;
        var lobster = game.Item<Table2_LobsterUpgrade>();

        game.TapItem(lobster);

        Assert.Equal(open, lobster.isUnlocked);
        Assert.Equal(!open, UpgradeMapFixture.Shown(lobster.boxImage!.gameObject));
        Assert.Equal(open, UpgradeMapFixture.Shown(ui.upgradeItemDialogue));
        Assert.Equal(!open, UpgradeMapFixture.Shown(ui.infoDialogue));
        if (open) Assert.Equal("Lobster", ui.nameOfUpgrade!.text);
        else Assert.Equal("Unlocks at Level 20", ui.infoDialogueText!.text);
    }
}
