/*
 * Tests the result screen for won and lost levels. HudFixture sets up and starts a level; the
 * tests then pay coins through the table and either let time pass until the level is judged or
 * force a loss with failLevel. They compare the stored progress, the wallet and the energy with
 * values noted beforehand, and read the texts on the dialogs. Timing matters: rewards are booked
 * when the level is judged, while the texts still need CountUp to reach their final numbers.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.Tests.frontend;

namespace ThreeKitchens.Game.Tests.level;

public class GameCompleteTests
{
    // A customer-count level whose customers have all left is judged 2 s after the last send attempt.
    private const double UntilJudged = 6;
    // Dialog pop, then four rows with their pauses and the 20-step coin count.
    private const double CountUp = 5;

    /// <summary>
    /// The rows cover the ways progress is stored. Level 5 over a stored 0 gives 5, level 12 over 3
    /// gives 12, but level 4 over 9 keeps 9, so replaying an early level does not set the player
    /// back. The gems follow the sub-level: 0 pays 2, 1 pays 3 and 2 pays 5.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 1, 0, 5, 5)]
    [InlineData(4, 0, 0, 9, 9, 2)]
    [InlineData(12, 1, 1, 3, 12, 3)]
    public void Completing_writes_progress_stars_and_key_pays_the_sub_level_gems_and_counts_up(
        int level, int subLevel, int key, int storedLevel, int expectedLevel, int expectedGems)
    {
        using var f = new HudFixture();
        PlayerPrefs.SetInt(GameConstants.levelNumber, storedLevel);
        // Stores the opposite of the expected key, so the later check passes only if completing
        // the level really wrote it.
        PlayerPrefs.SetInt(GameConstants.keyGot + level, 1 - key);
        f.Level(level: level, subLevel: subLevel, key: key, customers: 0).Start();
        f.Table.getAndSetTargetesThing(40, 1, false);
        f.Ui.adComboCoins(10);
        f.Ui.adComboCoins(10);
        // Noted after the 40 coins were paid to the level; they reach the wallet only on
        // completion, which is why 40 is added below.
        int gems = f.Gems;
        int coins = f.Coins;

        f.Host.Advance(UntilJudged);
        Assert.True(f.Shown(f.Result.levelCompleteDialogue));
        Assert.Equal(expectedLevel, PlayerPrefs.GetInt(GameConstants.levelNumber));
        Assert.Equal(subLevel + 1, PlayerPrefs.GetInt(GameConstants.levelNumber + GameConstants.subLevels + level));
        Assert.Equal(key, PlayerPrefs.GetInt(GameConstants.keyGot + level));
        Assert.Equal(gems + expectedGems, f.Gems);
        // Read from the screen layer instead of written as a number, so the test does not depend
        // on how combo coins are worked out.
        int combo = f.Ui.getComboCoins();
        Assert.Equal(coins + 40 + combo, f.Coins);
        // Sub-levels count from 0 in the data and from 1 on screen, so sub-level 2 of level 5
        // reads "Level 5 - 3".
        Assert.Equal($"Level {level} - {subLevel + 1}", f.Result.levelText[0]!.text);

        f.Host.Advance(CountUp);
        Assert.All(f.Result.combinationOfReward, row => Assert.True(row!.activeSelf));
        Assert.Equal("40", f.Result.totalCoinsText!.text);
        Assert.Equal(expectedGems.ToString(), f.Result.gemsText!.text);
        Assert.Equal(key.ToString(), f.Result.keyText!.text);
        Assert.Equal("+" + combo, f.Result.comboText!.text);
        Assert.True(f.Result.nextButtons[0]!.activeSelf);
        Assert.All(f.Result.starsParticles, stars => Assert.True(stars!.gameObject.activeSelf));
        // Winning leaves the game clock running, unlike losing, which stops it.
        Assert.Equal(1f, Time.timeScale);
    }

    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    public void The_video_button_is_offered_from_level_8(int level, bool offered)
    {
        using var f = new HudFixture();
        f.Level(level: level, customers: 0).Start();
        f.Host.Advance(UntilJudged + CountUp);
        Assert.Equal(offered, f.Result.nextButtons[1]!.activeSelf);
    }

    [Fact]
    public void The_rewarded_video_pays_twice_the_level_coins_once_and_hides_its_button()
    {
        using var f = new HudFixture();
        f.Level(level: 9, customers: 0).Start();
        // 35 coins make the video worth 70, paid on top of the 35 already in the wallet by the
        // time coins is noted.
        f.Table.getAndSetTargetesThing(35, 1, false);
        f.Host.Advance(UntilJudged + CountUp);
        int coins = f.Coins;

        f.Result.rewardOnRewardedVideo();
        Assert.Equal(coins + 70, f.Coins);
        Assert.False(f.Result.nextButtons[1]!.activeSelf);
        // The wallet changes at once, but the text counts up and needs time to reach 70.
        f.Host.Advance(3);
        Assert.Equal("70", f.Result.totalCoinsText!.text);

        f.Result.rewardOnRewardedVideo();
        Assert.Equal(coins + 70, f.Coins);
    }

    [Fact]
    public void With_no_coins_earned_the_count_shows_zero_throughout()
    {
        using var f = new HudFixture();
        f.Level(customers: 0).Start();
        f.Host.Advance(UntilJudged);
        var seen = new HashSet<string>();
        // Collects the text of 300 frames in a set; a single entry "0" proves that no other number
        // showed up even briefly.
        for (int frame = 0; frame < 60 * CountUp; frame++)
        {
            f.Host.Step();
            seen.Add(f.Result.totalCoinsText!.text);
        }
        Assert.Equal(["0"], seen);
    }

    [Fact]
    public void A_failed_level_shows_the_score_against_the_target_and_the_broken_side_target_and_costs_one_energy()
    {
        using var f = new HudFixture();
        f.Level(level: 6, subLevel: 1, coins: 150, sideTarget: 2).Start();
        f.Table.getAndSetTargetesThing(90, 3, false);
        int coins = f.Coins;
        int energy = f.Energy;

        // Breaking side target 2 is what loses the level here; the 90 of 150 coins only feed the
        // score texts.
        f.Table.setSideTargetStatus(2);
        f.Host.Advance(4 + HudFixture.PopSeconds);

        Assert.True(f.Shown(f.Result.levelFailDialogue));
        Assert.Equal("90", f.Result.targetTextForLevelFail[0]!.text);
        Assert.Equal("/150", f.Result.targetTextForLevelFail[1]!.text);
        Assert.Equal("90", f.Result.earnedCoinsOnLevelFail!.text);
        Assert.Equal("Level 6 - 2", f.Result.levelText[1]!.text);
        Assert.True(f.Result.sideTarget!.gameObject.activeSelf);
        Assert.Same(f.Result.sideTargetSprite[2], f.Result.sideTarget.sprite);
        Assert.Equal(energy - 1, f.Energy);
        // The 90 coins earned are shown but not paid into the wallet when the level is lost.
        Assert.Equal(coins, f.Coins);
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void A_second_fail_call_costs_no_second_energy()
    {
        using var f = new HudFixture();
        f.Level(coins: 150).Start();
        int energy = f.Energy;
        f.Ui.failLevel();
        f.Ui.failLevel();
        // Two calls in a row take one energy between them, so a loss reported twice is charged
        // once.
        Assert.Equal(energy - 1, f.Energy);
    }

    [Theory]
    [InlineData("Retry Button", 1)]
    [InlineData("Home Button", 0)]
    public void The_fail_buttons_restart_the_clock_and_go_to_the_map(string button, int targetScreenAfter)
    {
        using var f = new HudFixture();
        // Starts from 0, so the 1 expected after Retry can only come from pressing it, while Home
        // must leave it at 0.
        PlayerPrefs.SetInt(GameConstants.shouldTargetScreenOn, 0);
        f.Level(coins: 150).Start();
        f.Ui.failLevel();
        f.Host.Advance(HudFixture.PopSeconds);
        Assert.Equal(0f, Time.timeScale);

        // Pressed while the time scale is 0, so the button has to work with the clock stopped and
        // start it again before the map loads.
        f.Tap(button);
        Assert.Equal(1f, Time.timeScale);
        // The map takes the flag on arrival (and, with energy left, opens the target screen again).
        Assert.Equal(targetScreenAfter, PlayerPrefs.GetInt(GameConstants.shouldTargetScreenOn, 0));
        f.Host.Advance(1);

        Assert.Equal(SceneNames.LevelMap, SceneManager.GetActiveScene().name);
    }
}
