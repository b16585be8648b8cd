/*
 * Plays the level map's target screen by taps and checks what is shown against the saved gems,
 * stock and chosen flags. Each test builds a BoostMapFixture for a highest completed level, with
 * an optional step that sets saved values before the map loads, then opens the target screen for a
 * level and sub-level and taps boosts or dialog buttons. Choosing a boost only sets its flag; the
 * stock goes down when the level starts, which the last test follows into the restaurant scene.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.boosts;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.kitchen;
using static ThreeKitchens.Game.Tests.boosts.BoostMapFixture;

namespace ThreeKitchens.Game.Tests.boosts;

/// <summary>Choosing, buying and un-choosing the boosts on the level map's target screen, by taps.</summary>
public class BoostSelectionTests
{
    /// <summary>
    /// Each boost is tried on both sides of its threshold: boost 1 is still locked with level 8
    /// completed and open with 9, and the others open at 11, 14 and 17.
    /// </summary>
    [Theory]
    [InlineData(1, 8, false)]
    [InlineData(1, 9, true)]
    [InlineData(2, 10, false)]
    [InlineData(2, 11, true)]
    [InlineData(3, 13, false)]
    [InlineData(3, 14, true)]
    [InlineData(4, 16, false)]
    [InlineData(4, 17, true)]
    public void A_boost_opens_once_the_highest_completed_level_passes_its_threshold(int boostNumber, int levelNumber, bool open)
    {
        using var f = new BoostMapFixture(levelNumber);
        f.OpenTargetScreen(levelNumber + 1, 1);
        var boost = f.Boost(boostNumber);

        Assert.Equal(open, boost.unlocked);
        Assert.Equal(open ? boost.changeImage : SpriteRegistry.Get("boost_locked"), boost.GetComponent<Image>()!.sprite);
        // Child 1 of the icon is shown only while the boost is open and not chosen; the stock test
        // below sees it vanish on choosing.
        Assert.Equal(open, boost.transform.GetChild(1).gameObject.activeSelf);

        f.TapBoost(boostNumber);

        Assert.False(f.targetScreenShown);
        // The tap replaces the target screen with exactly one of two dialogs. With level 8
        // completed, boost 1 answers "Unlocks at Level 10", because completing 9 opens it and 10
        // is then the next level to play.
        Assert.Equal(open, Shown(f.manager.bootsDialogue));
        Assert.Equal(!open, Shown(f.manager.dialogueInformation));
        // The locked text names the level it is first played on: the one after the next.
        if (!open) Assert.Equal("Unlocks at Level " + (levelNumber + 2), f.manager.informationOfunlockItem!.text);
    }

    /// <summary>
    /// Level 8 leaves boost 1 locked, so the first two cases cover both ways out of the information
    /// dialog; level 9 opens it and covers the buy dialog.
    /// </summary>
    [Theory]
    [InlineData(8, "Close Button")]
    [InlineData(8, "Locked OK Button")]
    [InlineData(9, "Close Button")]
    public void Closing_a_boost_dialog_takes_nothing_and_brings_the_target_screen_back(int levelNumber, string button)
    {
        using var f = new BoostMapFixture(levelNumber, _ => SetGems(5));
        f.OpenTargetScreen(10, 1);
        f.TapBoost(1);
        var dialog = levelNumber > InstantCookBoost.unlockedAfterLevel ? f.manager.bootsDialogue! : f.manager.dialogueInformation!;

        f.Tap(dialog.transform.Find(button)?.gameObject);

        // Looks at the dialog's parent, so a parent left showing after its dialog has closed fails
        // the test too.
        Assert.False(Shown(dialog.transform.parent!.gameObject));
        Assert.True(f.targetScreenShown);
        Assert.Equal((5, 0, 0), (Gems, Stock(1), Flag(1)));
    }

    [Fact]
    public void The_first_time_an_open_boost_shows_the_hand_points_at_it_and_it_is_free()
    {
        using var f = new BoostMapFixture(9, _ => SetGems(3), firstUsesTaken: false);
        f.OpenTargetScreen(10, 1);
        var boost = f.Boost(1);
        var hand = Tutorial.instance!.hand!;
        // The pulsing hand catches up with the icon once the screen's pop has settled.
        f.host.Advance(0.6);

        Assert.True(hand.activeInHierarchy);
        Assert.True(Vector2.Distance(boost.transform.position, hand.transform.position) < 2);
        Assert.True(boost.isFirstTry);
        // The first use is recorded as soon as the boost is shown, before any tap; from then on
        // isFirstTry alone carries the free offer on this screen.
        Assert.Equal(1, PlayerPrefs.GetInt(GameConstants.instantCookBoostFirstUse));
        // A boost still locked keeps its free use for later.
        Assert.False(f.Boost(2).isFirstTry);
        Assert.Equal(0, PlayerPrefs.GetInt(GameConstants.noBurnBoostFirstUse));

        f.TapBoost(1);
        Assert.True(Shown(f.manager.getFreeButton));
        Assert.False(Shown(f.manager.buyBoostButton) || Shown(f.manager.buyGemsButton) || Shown(f.manager.moreGemsRequiredObject));
        Assert.Equal("0", f.manager.priceText!.text);

        f.Tap(f.manager.getFreeButton);

        // The 3 gems are untouched, and the free boost goes into the stock and is chosen at once,
        // just as a bought one is.
        Assert.Equal((3, 1, 1), (Gems, Stock(1), Flag(1)));
        Assert.True(boost.isBuy && ChosenLookShown(boost));
        Assert.True(f.targetScreenShown);
        Assert.False(hand.activeSelf);
    }

    [Fact]
    public void When_the_upgrade_hint_and_a_free_boost_come_together_the_words_follow_the_hand_to_the_boost()
    {
        // Setting this value to 0 leaves the upgrade hint still to be given, so it competes with
        // the free boost for the same hand and dialogue bar.
        using var f = new BoostMapFixture(9, _ => PlayerPrefs.SetInt(GameConstants.upgradeClickedToturial, 0), firstUsesTaken: false);
        f.OpenTargetScreen(10, 1);
        f.host.Advance(0.6);
        var tutorial = Tutorial.instance!;

        Assert.True(tutorial.dialogueBar!.activeSelf);
        Assert.Equal(Boosts.freeFirstUseText, tutorial.textOfCharecter!.text);
        Assert.True(Vector2.Distance(f.Boost(1).transform.position, tutorial.hand!.transform.position) < 2);
    }

    /// <summary>The boost's buy dialog takes one answer: a second tap on Buy while it closes pays nothing more.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void A_double_tap_on_buy_pays_for_one_pack(int framesApart)
    {
        using var f = new BoostMapFixture(20, _ => SetGems(100));
        f.OpenTargetScreen(20, 1);
        f.TapBoost(2);
        // The point is taken while the button is still up, so the second tap lands on the same
        // spot whatever the closing dialog looks like by then.
        var buyAt = f.host.TapPoint(f.manager.buyBoostButton!)!.Value;

        f.host.TapAt(buyAt);
        // One frame is a tap right behind the first, twelve frames one further into the closing.
        for (int i = 0; i < framesApart; i++) f.host.Step();
        f.host.TapAt(buyAt);
        f.host.Advance(BoostMapFixture.PopSeconds);

        // Boost 2 costs 30, so one purchase leaves 70 of 100; a second would leave 40.
        Assert.Equal(70, Gems);
    }

    /// <summary>
    /// The cases sit on the edges: 25 gems just cover a price of 25, 34 against 35 reads "Need 1",
    /// and no gems at all against 40 reads "Need 40".
    /// </summary>
    [Theory]
    [InlineData(1, 25, 25)]
    [InlineData(2, 100, 30)]
    [InlineData(3, 34, 35)]
    [InlineData(4, 0, 40)]
    public void An_empty_boost_is_bought_for_its_price_or_the_dialog_names_the_missing_gems_and_leads_to_the_shop(int boostNumber, int gems, int price)
    {
        using var f = new BoostMapFixture(20, _ => SetGems(gems));
        f.OpenTargetScreen(20, 1);
        bool enough = gems >= price;

        f.TapBoost(boostNumber);

        Assert.Equal(enough, Shown(f.manager.buyBoostButton) && Shown(f.manager.priceText!.gameObject));
        Assert.Equal(!enough, Shown(f.manager.buyGemsButton) && Shown(f.manager.moreGemsRequiredObject));
        Assert.Equal(enough ? "" : "Need " + (price - gems), f.manager.textOfInformation!.text);
        Assert.Equal(price.ToString(), f.manager.priceText!.text);

        f.Tap(enough ? f.manager.buyBoostButton : f.manager.buyGemsButton);

        // Buying pays the price, adds one to the stock and chooses the boost in one step: 100 gems
        // and a price of 30 end as (70, 1, 1). Going to the shop changes none of the three.
        Assert.Equal(enough ? (gems - price, 1, 1) : (gems, 0, 0), (Gems, Stock(boostNumber), Flag(boostNumber)));
        Assert.Equal(enough, f.Boost(boostNumber).isBuy);
        Assert.Equal(Gems.ToString(), f.ui.textForGems!.text);
        Assert.Equal(!enough, Shown(f.ui.shopDialogue));
        // Holds in both outcomes: the target screen comes back after a purchase and stays shown
        // while the shop is open.
        Assert.True(f.targetScreenShown);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    [InlineData(3, 2)]
    [InlineData(4, 5)]
    public void A_boost_in_stock_is_chosen_and_unchosen_by_taps_without_spending(int boostNumber, int stock)
    {
        using var f = new BoostMapFixture(20, _ => { SetGems(50); AddStock(boostNumber, stock); });
        f.OpenTargetScreen(20, 1);
        var boost = f.Boost(boostNumber);
        Assert.Equal(stock.ToString(), boost.textForNumberOfBoosts!.text);

        f.TapBoost(boostNumber);
        Assert.Equal(1, Flag(boostNumber));
        Assert.True(ChosenLookShown(boost));
        Assert.False(boost.transform.GetChild(1).gameObject.activeSelf);
        Assert.False(Shown(f.manager.bootsDialogue));
        // Sums the flags of the other three boosts, so a tap that also chose a neighbour would
        // show up here.
        Assert.Equal(0, Enumerable.Range(1, 4).Where(n => n != boostNumber).Sum(Flag));

        f.TapBoost(boostNumber);
        Assert.Equal(0, Flag(boostNumber));
        Assert.False(ChosenLookShown(boost));
        Assert.True(boost.transform.GetChild(1).gameObject.activeSelf);
        // Choosing and un-choosing leave the stock alone; one is taken only when the level starts.
        Assert.Equal((50, stock), (Gems, Stock(boostNumber)));
    }

    [Fact]
    public void An_empty_stock_reads_plus_when_the_screen_first_shows_and_0_once_refreshed()
    {
        using var f = new BoostMapFixture(20);
        f.OpenTargetScreen(20, 1);
        Assert.All(f.manager.boosts, b => Assert.Equal("+", b.textForNumberOfBoosts!.text));

        // The screen has to be hidden and its pop finished before it opens again, because the
        // second opening is what refreshes the counts from "+" to "0".
        f.manager.levelAndUpgradeManager.hideTargetScreen();
        f.host.Advance(PopSeconds);
        f.OpenTargetScreen(20, 2);

        Assert.All(f.manager.boosts, b => Assert.Equal("0", b.textForNumberOfBoosts!.text));
    }

    /// <summary>
    /// "12-20" begins with the listed "12-2" and "112-2" ends with it, so a search for part of the
    /// text would wrongly show the ribbon; "2-2" has the right sub-level only.
    /// </summary>
    [Theory]
    [InlineData("12-2", true)]
    [InlineData("12-3", false)]
    [InlineData("2-2", false)]
    [InlineData("12-20", false)]
    [InlineData("112-2", false)]
    public void The_recommended_ribbon_shows_on_an_exact_level_and_sub_level_match_only(string selected, bool shown)
    {
        using var f = new BoostMapFixture(20);
        var boost = f.Boost(1);
        boost.recomendedLevels = ["5-1", "12-2"];
        // Turns the ribbon on first, so the cases that expect it hidden prove that it is switched
        // off and not merely that it never came on.
        f.manager.showRecomendBoost("5-1");
        Assert.True(boost.Recomended!.activeSelf);

        f.manager.showRecomendBoost(selected);

        Assert.Equal(shown, boost.Recomended.activeSelf);
    }

    /// <summary>
    /// With "14-3" listed, sub-level 3 must match as it stands; a count from 0 would ask for "14-2"
    /// and miss it.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void The_target_screen_asks_about_the_selected_level_and_sub_level_counted_from_1(int subLevel, bool shown)
    {
        using var f = new BoostMapFixture(20);
        f.Boost(2).recomendedLevels = ["14-3"];

        f.OpenTargetScreen(14, subLevel);

        Assert.Equal(shown, f.Boost(2).Recomended!.activeInHierarchy);
    }

    [Fact]
    public void Every_load_of_the_map_starts_with_no_boost_chosen()
    {
        using var f = new BoostMapFixture(20, e =>
        {
            // Set before the map loads, as if an earlier visit had left all the boosts chosen; the
            // first assertion shows that loading clears them.
            foreach (var flag in levelFlags) e.setPreffrenceValue(flag, 1);
            AddStock(2, 2);
        });
        Assert.All(levelFlags, flag => Assert.Equal(0, economy.getPreffrenceValue(flag)));

        f.OpenTargetScreen(20, 1);
        f.TapBoost(2);
        Assert.Equal(1, Flag(2));
        // Loads the map a second time in the same host, so a choice made by a tap is seen to be
        // cleared as well.
        f.host.LoadScene(SceneNames.LevelMapIndex);
        f.host.Advance(1);

        Assert.Equal(0, Flag(2));
    }

    [Fact]
    public void A_boost_chosen_on_the_map_is_taken_from_the_stock_and_switched_on_when_the_level_starts()
    {
        using var f = new BoostMapFixture(9, _ => AddStock(1, 2));
        f.OpenTargetScreen(10, 1);
        f.TapBoost(1);

        f.Tap(f.ui.playButton);
        PowerUp? powerUp = null;
        // Looks every half second for at most 10 game seconds, since the restaurant scene has to
        // load and its start has to switch the boost on. PowerUp is looked for only once the Grill
        // scene is active, so powerUp stays null until then.
        for (int i = 0; i < 20 && !(powerUp?.isInstantCooking ?? false); i++)
        {
            f.host.Advance(0.5);
            powerUp = f.host.ActiveSceneName == Restaurants.Grill.sceneName ? f.host.Find<PowerUp>() : null;
        }

        Assert.NotNull(powerUp);
        Assert.True(powerUp!.isInstantCooking);
        Assert.False(powerUp.isBurntSave || powerUp.isHappyCustomers || powerUp.isDoubleCoins);
        Assert.Equal(1, Stock(1));
        var stoves = f.host.FindAll<Stove>();
        // Needed before the check of each stove, because Assert.All passes on an empty collection.
        Assert.NotEmpty(stoves);
        Assert.All(stoves, stove => Assert.True(stove.isInstantCook));
    }
}
