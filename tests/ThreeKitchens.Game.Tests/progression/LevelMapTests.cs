/*
 * Checks the level map against saved progress: a test writes PlayerPrefs values, directly or
 * through LevelMapFixture.Completed, opens the map with OpenMap, then taps stones or calls the UI
 * and reads back stones, dialogs and saved values. What is saved must be in place before OpenMap,
 * because the map works out stones, keys and the selection while it opens. A selection made with
 * initializeData after OpenMap replaces the one the map made. Dialogs are given PopSeconds of
 * simulated time before they are checked. Sub-levels count from 1 in saved values and labels, but
 * from 0 in GameEconomy.subLevelNumber.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.progression;

namespace ThreeKitchens.Game.Tests.progression;

public class LevelMapTests
{
    [Fact]
    public void On_a_first_launch_level_1_is_current_and_every_later_stone_is_locked_and_ignores_taps()
    {
        using var f = new LevelMapFixture();
        f.OpenMap();

        // With nothing completed, level 1 carries the unlock sprite and the profile picture, so
        // the loop over locked stones starts at 2.
        var first = f.Stone(1);
        Assert.Same(first.unlockLevelStone, first.selfImage!.sprite);
        Assert.True(first.profilePic!.activeSelf);
        Assert.True(first.isOpen);
        for (int level = 2; level <= LevelMapValues.LevelCount; level++)
        {
            var stone = f.Stone(level);
            Assert.Same(stone.lockImage, stone.selfImage!.sprite);
            Assert.False(stone.profilePic!.activeSelf);
            Assert.False(stone.GetComponent<Button>()!.interactable, "level " + level + " takes no tap");
        }
        LevelMapFixture.Economy.initializeData(1, 1);
        f.Host.Tap(f.Stone(2).gameObject);
        // Gives a dialog the time it would need to pop up, so the two negative checks below cannot
        // pass merely because it was still opening.
        f.Host.Advance(LevelMapFixture.PopSeconds);
        Assert.False(f.Shown(f.Ui.targetScreen));
        Assert.False(f.Shown(f.Ui.infoDialogue));
        // A locked stone must also cost nothing: keys stay at 0 and energy stays at the 5 of a
        // first launch.
        Assert.Equal(0, LevelMapFixture.Keys);
        Assert.Equal(5, LevelMapFixture.Economy.SET_GET_TOTAL_ENERGY_OF_GAME);
    }

    [Fact]
    public void Tapping_the_current_level_selects_its_next_sub_level_and_opens_the_target_screen()
    {
        using var f = new LevelMapFixture();
        LevelMapFixture.Completed(2, subLevels: 3);
        // Level 3 has one sub-level done, so a tap on its stone must pick the second one.
        PlayerPrefs.SetInt(GameConstants.levelNumber + GameConstants.subLevels + 3, 1);
        PlayerPrefs.SetInt(GameConstants.levelNumber, 3);
        PlayerPrefs.SetInt(GameConstants.keyValue, 3);
        f.OpenMap();

        Assert.True(f.Host.Tap(f.Stone(3).gameObject));
        f.Host.Advance(LevelMapFixture.PopSeconds);

        Assert.True(f.Shown(f.Ui.targetScreen));
        Assert.Equal(3, LevelMapFixture.Economy.levelNumber);
        // The same choice appears in two counts: index 1 in the economy, number 2 in the saved
        // value and in the label "LEVEL 3 - 2".
        Assert.Equal(1, LevelMapFixture.Economy.subLevelNumber);
        Assert.Equal(3, PlayerPrefs.GetInt(GameConstants.selectedLevelNumber));
        Assert.Equal(2, PlayerPrefs.GetInt(GameConstants.selectedSubLevelNumber));
        Assert.Equal("LEVEL 3 - 2", f.Ui.textForLevelNumber!.text);
        // Sub-level 2 of 3 stands halfway along the counter, so the bar is filled to 0.5 and the
        // first two stars are lit.
        Assert.Equal(0.5f, f.Ui.fillerOfLevelCounter!.fillAmount);
        Assert.Equal([true, true, false], f.Ui.levelCounterStars.Select(s => s!.transform.GetChild(0).gameObject.GetComponent<Image>()!.enabled));
    }

    [Fact]
    public void A_level_with_three_stars_shows_them_and_its_tap_opens_the_no_job_dialog()
    {
        using var f = new LevelMapFixture();
        LevelMapFixture.Completed(1, subLevels: 3);
        f.OpenMap();

        var stone = f.Stone(1);
        Assert.Same(stone.completeLevelStone, stone.selfImage!.sprite);
        Assert.All(Enumerable.Range(0, 3), i => Assert.True(stone.starParent!.transform.GetChild(i).gameObject.activeSelf));
        // With all three sub-levels done the stone holds the allSubLevelsDone marker instead of a
        // next sub-level, which is why its tap leads to the no-job dialog and not to the target
        // screen.
        Assert.Equal(Level.allSubLevelsDone, stone.subLevelNumbers);

        f.Host.Tap(stone.gameObject);
        f.Host.Advance(LevelMapFixture.PopSeconds);
        Assert.True(f.Shown(f.Ui.noJobAvaiableDialogue));
        Assert.False(f.Shown(f.Ui.targetScreen));
    }

    [Fact]
    public void An_earned_key_is_added_once_with_its_flight_and_never_again()
    {
        using var f = new LevelMapFixture();
        LevelMapFixture.Completed(3, subLevels: 1);
        // The balance of 2 matches the added marks of levels 1 and 2. Level 3 has only its keyGot
        // mark, so its key is earned but not yet counted, and opening the map must raise the
        // balance from 2 to 3.
        PlayerPrefs.SetInt(GameConstants.keyValue, 2);
        PlayerPrefs.SetInt(GameConstants.keyGot + GameConstants.keyAdded + 1, 1);
        PlayerPrefs.SetInt(GameConstants.keyGot + GameConstants.keyAdded + 2, 1);
        PlayerPrefs.SetInt(GameConstants.keyGot + 3, 1);
        f.OpenMap();

        // The balance is already 3 before the key has flown; the flight is only shown afterwards,
        // and the label is checked once it has ended.
        Assert.Equal(3, LevelMapFixture.Keys);
        var key = f.Stone(3).keyObject!;
        var start = key.transform.position;
        // Three seconds in, the key is still active and has left its start; four seconds later it
        // is switched off.
        f.Host.Advance(3);
        Assert.True(key.activeSelf, "the key is on its way");
        Assert.NotEqual(start, key.transform.position);
        f.Host.Advance(4);
        Assert.False(key.activeSelf, "the key has arrived");
        Assert.Equal("3", f.Ui.newEateryText[0]!.text);

        // Opening the map again finds the key of level 3 already added, so the balance stays at 3
        // and no second flight starts.
        f.OpenMap();
        Assert.Equal(3, LevelMapFixture.Keys);
        Assert.False(f.Stone(3).keyObject!.activeSelf);
    }

    [Fact]
    public void A_passed_level_that_gives_its_key_by_itself_adds_it_without_a_key_sub_level()
    {
        using var f = new LevelMapFixture();
        LevelMapFixture.Completed(1, subLevels: 1);
        // States the precondition: level 1 must be one that gives its key by itself, or the checks
        // below would prove nothing.
        Assert.True(LevelMapValues.IsAutoKeyAdded(1));
        f.OpenMap();

        // No keyGot mark was written by the test, so the 1 found here comes from opening the map.
        // The key then raises the balance from 0 to 1, and level 2 is open.
        Assert.Equal(1, PlayerPrefs.GetInt(GameConstants.keyGot + 1));
        Assert.Equal(1, LevelMapFixture.Keys);
        Assert.True(f.Stone(2).isOpen);
    }

    [Fact]
    public void A_level_without_enough_keys_explains_how_many_it_needs()
    {
        using var f = new LevelMapFixture();
        LevelMapFixture.Completed(20, subLevels: 3);
        PlayerPrefs.SetInt(GameConstants.keyValue, 7);
        // Marks the keys of levels 1 to 20 as already added, so that opening the map leaves the
        // balance at 7 and the stone of level 21 reads "7/15".
        for (int level = 1; level <= 20; level++) PlayerPrefs.SetInt(GameConstants.keyGot + GameConstants.keyAdded + level, 1);
        f.OpenMap();

        var gate = f.Stone(21);
        Assert.False(gate.isOpen);
        Assert.Equal("7/15", gate.keyStatus!.text);
        f.Host.Tap(gate.gameObject);
        f.Host.Advance(LevelMapFixture.PopSeconds);
        Assert.True(f.Shown(f.Ui.infoDialogue));
        Assert.Equal("You need 15 keys to play this level, You've 7 keys, Play the previous levels to find the remaining keys!!!", f.Ui.infoDialogueText!.text);

        // The stone and the gate write to the same infoDialogueText. Closing the first message and
        // waiting out its pop keeps the two cases apart: the stone speaks of playing a level, the
        // gate of opening a new world.
        f.Ui.clickOnCrossButtonOfDialogue(f.Ui.infoDialogue);
        f.Host.Advance(LevelMapFixture.PopSeconds);
        Assert.True(f.Host.Tap(f.Host.FindByName("Closed Gate")!));
        Assert.Equal("You need 15 keys to open new World, You've 7 keys, Play the previous levels to find the remaining keys!!!", f.Ui.infoDialogueText!.text);
    }

    [Fact]
    public void With_no_energy_an_open_level_shows_the_energy_message_and_keeps_the_earlier_selection()
    {
        using var f = new LevelMapFixture();
        // Set together with the zero energy, since a first launch ends up with 5 energy, as the
        // first test shows.
        PlayerPrefs.SetInt(GameConstants.firstTimeGiveAssets, 1);
        PlayerPrefs.SetInt(GameConstants.totalEnergy, 0);
        LevelMapFixture.Completed(1, subLevels: 1);
        f.OpenMap();
        // Must follow OpenMap, which makes a selection of its own. The refused tap on level 1 then
        // has a different selection, level 2 and sub-level 3, that it could wrongly replace.
        LevelMapFixture.Economy.initializeData(2, 3);

        f.Host.Tap(f.Stone(1).gameObject);
        f.Host.Advance(LevelMapFixture.PopSeconds);

        Assert.True(f.Shown(f.Ui.infoDialogue));
        Assert.Equal(UpgradesAndLevelUI.energyLowText, f.Ui.infoDialogueText!.text);
        Assert.True(f.Ui.getEnergyButton!.activeSelf);
        // Sub-level 3 is held as index 2, so (2, 2) means the selection is untouched.
        Assert.Equal((2, 2), (LevelMapFixture.Economy.levelNumber, LevelMapFixture.Economy.subLevelNumber));
        Assert.False(f.Shown(f.Ui.targetScreen));
    }

    /// <summary>
    /// A row sets one main target and leaves the other two at 0. Time 0 drops the "in ... seconds"
    /// part and ends the sentence with a full stop; side target 0 adds no text, which leaves
    /// "seconds, " at the end of the third row. In the last row the side text follows the full stop
    /// without a space.
    /// </summary>
    [Theory]
    [InlineData(500, 0, 0, 120, 2, "Earn 500 coins in 120 seconds, No Item should BURN!")]
    [InlineData(0, 20, 0, 0, 0, "Serve 20 dishes.")]
    [InlineData(0, 0, 8, 90, 0, "Get 8 thumbs up in 90 seconds, ")]
    [InlineData(0, 0, 8, 0, 3, "Get 8 thumbs up.Don't DISPOSE any item!")]
    public void The_target_screen_composes_the_target_time_and_side_target(int coins, int dishes, int thumbs, int time, int side, string expected)
    {
        using var f = new LevelMapFixture();
        f.OpenMap();
        var economy = LevelMapFixture.Economy;
        // Selects the sub-level before the row's targets are written, so the selection cannot
        // overwrite them.
        economy.initializeData(1, 1);
        (economy.targetCoins, economy.targetDishes, economy.targetThumbsUp, economy.targetTime, economy.sideTarget) = (coins, dishes, thumbs, time, side);

        f.Ui.showTargetScreen();

        Assert.Equal(expected, f.Ui.notificationText!.text);
        // Only one of the three targets is above 0 in a row, so the largest is the number on the
        // screen: for (0, 20, 0) it is 20.
        Assert.Equal(Math.Max(coins, Math.Max(dishes, thumbs)).ToString(), f.Ui.targetText!.text);
        Assert.Equal(time >= 1, f.Ui.timer!.enabled);
        Assert.Equal(side >= 1, f.Ui.sideTarget!.enabled);
        // Icons are ordered coins, dishes, thumbs up.
        Assert.Same(f.Ui.targetedIcons[coins > 0 ? 0 : dishes > 0 ? 1 : 2], f.Ui.targetImage!.sprite);
    }

    [Fact]
    public void After_replay_the_map_reopens_the_same_target_screen_only_while_there_is_energy()
    {
        using var f = new LevelMapFixture();
        LevelMapFixture.Completed(1, subLevels: 1);
        LevelMapFixture.Economy.initializeData(1, 2);
        // This flag asks the map to reopen the target screen for the selection made above, which
        // is sub-level 2 of level 1.
        PlayerPrefs.SetInt(GameConstants.shouldTargetScreenOn, 1);
        PlayerPrefs.SetInt(GameConstants.firstTimeGiveAssets, 1);
        PlayerPrefs.SetInt(GameConstants.totalEnergy, 0);
        f.OpenMap();
        Assert.False(f.Shown(f.Ui.targetScreen));
        // Without energy the request is kept, not dropped. That is why the second OpenMap, with 2
        // energy, can still honour it and then clear it to 0.
        Assert.Equal(1, PlayerPrefs.GetInt(GameConstants.shouldTargetScreenOn));

        PlayerPrefs.SetInt(GameConstants.totalEnergy, 2);
        f.OpenMap();
        Assert.True(f.Shown(f.Ui.targetScreen));
        Assert.Equal("LEVEL 1 - 2", f.Ui.textForLevelNumber!.text);
        Assert.Equal(0, PlayerPrefs.GetInt(GameConstants.shouldTargetScreenOn));
    }

    /// <summary>
    /// The first row has no saved pick, so with 24 levels completed the map selects level 25, index
    /// 0, in restaurant 1. The second row saves level 3, sub-level 2, which comes back as index 1
    /// in restaurant 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 25, 0, 1)]
    [InlineData(3, 2, 3, 1, 0)]
    public void After_a_launch_the_map_selects_the_last_picked_sub_level_or_else_the_current_level(int savedLevel, int savedSub, int level, int subLevel, int restaurant)
    {
        using var f = new LevelMapFixture();
        LevelMapFixture.Completed(24, subLevels: 3);
        // A savedLevel of 0 stands for a player who never picked a sub-level, so the two keys are
        // left unwritten.
        if (savedLevel > 0)
        {
            PlayerPrefs.SetInt(GameConstants.selectedLevelNumber, savedLevel);
            PlayerPrefs.SetInt(GameConstants.selectedSubLevelNumber, savedSub);
        }
        f.OpenMap();

        var economy = LevelMapFixture.Economy;
        Assert.Equal((level, subLevel, restaurant), (economy.levelNumber, economy.subLevelNumber, economy.gpNumber));
    }

    [Fact]
    public void Every_load_from_the_map_counts_toward_the_interstitial()
    {
        using var f = new LevelMapFixture();
        f.OpenMap();
        // Set after the map is open, so that only the load of the main menu can move the counter
        // from 2 to 3.
        PlayerPrefs.SetInt(GameConstants.adsCounter, 2);

        f.Ui.goToMainMenu();
        f.Host.Advance(0.5);

        Assert.Equal(SceneNames.MainMenu, f.Host.ActiveSceneName);
        Assert.Equal(3, PlayerPrefs.GetInt(GameConstants.adsCounter));
    }

    [Fact]
    public void The_coming_up_dialog_opens_by_itself_once_at_level_80_and_the_board_answers_only_at_40()
    {
        using var f = new LevelMapFixture();
        // Level 80 makes the dialog open without a tap, but only on the first visit. The second
        // OpenMap must leave it closed, and at this level a click on the board does nothing
        // either.
        PlayerPrefs.SetInt(GameConstants.levelNumber, 80);
        f.OpenMap();
        f.Host.Advance(LevelMapFixture.PopSeconds);
        Assert.True(f.Shown(f.Ui.comingUpDialogue));

        f.OpenMap();
        Assert.False(f.Shown(f.Ui.comingUpDialogue));
        f.Ui.clickOnComingUpBoard();
        Assert.False(f.Shown(f.Ui.comingUpDialogue));

        // At level 40 the same click on the board does open the dialog.
        PlayerPrefs.SetInt(GameConstants.levelNumber, 40);
        f.OpenMap();
        f.Ui.clickOnComingUpBoard();
        Assert.True(f.Shown(f.Ui.comingUpDialogue));
    }
}
