/*
 * Plays grill levels from start to result with PlayerBot doing the tapping, and compares the
 * table, the result screen and the saved progress with what the play should have earned. PlayUntil
 * drives a level until the table reports it completed or the time allowed is used up, and its
 * return value tells which. With followHand the bot obeys the tutorial hand; without it the bot
 * plays from the screen. The tests read shared state through GameEconomy.instance,
 * Tutorial.instance and PlayerPrefs, so a host must be started before any of these is used.
 */
using static ThreeKitchens.Game.Tests.Support.Waiting;
using ThreeKitchens.Game.scenes.table1;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.level;
using Xunit.Abstractions;
using ThreeKitchens.Game.Tests.scenes;

namespace ThreeKitchens.Tools.Tests.scenes;

/// <summary>Whole levels of the grill played by taps alone, from a fresh install to the result screen.</summary>
public class Table1PlaythroughTests
{
    private readonly ITestOutputHelper output;

    public Table1PlaythroughTests(ITestOutputHelper output) => this.output = output;

    private static HeadlessHost StartLevel(int level, int subLevel) => GrillStart.Level(level, subLevel);

    // With "no-ads" the ad network has no fill and the ads layer logs its fixed error text for that; any other error is a fault.
    private static List<string> Errors(HeadlessHost host) =>
        host.LogEntries.Where(e => e.Level == LogLevel.Error && !e.Message.Contains("failed to load an ad")).Select(e => e.Message).ToList();

    /// <summary>
    /// Positions index the tutorial's own object list, so the Table1TutorialTargets numbers must
    /// stay in step with that list.
    /// </summary>
    private static GameObject TutorialObject(int position) => Tutorial.instance!.objectsForTutorial[position];

    /// <summary>
    /// Called before the asserts on the outcome, so that a failed run still leaves its taps, misses
    /// and errors in the test output.
    /// </summary>
    private void Report(PlayerBot bot, HeadlessHost host)
    {
        foreach (var tap in bot.taps) output.WriteLine("tap  " + tap);
        foreach (var tap in bot.missedTaps) output.WriteLine("MISS " + tap);
        foreach (var error in Errors(host)) output.WriteLine("ERROR " + error);
    }

    [Fact]
    public void A_fresh_player_who_follows_the_hand_finishes_level_1_1_and_sees_the_result_count_up()
    {
        using var host = StartLevel(1, 1);
        var bot = new PlayerBot(host);
        var table = host.Find<Table1>()!;
        var economy = GameEconomy.instance;
        // The totals are read before the first tap, because the end of the test checks how much
        // they grew and not what they are.
        int coinsBefore = economy.SET_GET_TOTAL_COINS_OF_GAME;
        int gemsBefore = economy.SET_GET_TOTAL_GEMS_OF_GAME;
        Assert.True(table.isFirstLevelTutorial);

        // The first two customers are guided: a steak, then a tikka, each from the tray to the stove to the plate.
        (int position, int text)[] guided =
        [
            (Table1TutorialTargets.rawSteak, 0), (Table1TutorialTargets.steakStove, 1), (Table1TutorialTargets.steakPlate, 2),
            (Table1TutorialTargets.rawTikka, 3), (Table1TutorialTargets.tikkaStove, 4), (Table1TutorialTargets.tikkaPlate, 2),
        ];
        // Each pass checks the hand and its text before tapping, since FollowHand moves the guide
        // on. Both plate steps expect text 2, the one line shared by the steak and the tikka.
        foreach (var (position, text) in guided)
        {
            var expected = TutorialObject(position);
            Assert.True(WaitFor(host, () => bot.HandTarget() != null, 20), "the hand comes to " + expected.name);
            // Compared by identity, so another object with the same name would not pass.
            Assert.Same(expected, bot.HandTarget());
            Assert.Equal(GameConstants.tutorialText[text], Tutorial.instance!.textOfCharecter!.text);
            if (position == Table1TutorialTargets.rawSteak)
                Assert.False(host.Tap(host.FindByName(Table1CounterNames.tikkaTrayName)!), "before the hand opens it, nothing else takes taps");
            Assert.True(bot.FollowHand(), "the tap on " + expected.name + " lands: " + string.Join("; ", bot.missedTaps));
            // Leaves the pause of a thinking player, so that the next pass does not tap at once.
            host.Advance(PlayerBot.thinkSeconds);
        }

        // The rest of the level the player plays alone, still following the hand if it comes back.
        bool judged = bot.PlayUntil(() => table.isGameCompleted, 240, followHand: true);
        Report(bot, host);
        Assert.True(judged, "the level ends");
        Assert.True(table.isSucceeded, $"the target is reached: {table.currentCoins}/{table.targetLCoins}");
        Assert.Empty(bot.missedTaps);

        var result = host.Find<GameComplete>()!;
        Assert.True(result.levelCompleteDialogue!.activeInHierarchy, "the level-complete dialog opens");
        // Samples the coin text every second step, 150 times over 300 steps, to catch the number
        // while it is moving.
        var counted = new List<string>();
        for (int i = 0; i < 150; i++)
        {
            host.Step();
            host.Step();
            counted.Add(result.totalCoinsText!.text);
        }
        var distinct = counted.Distinct().ToList();
        // A total that appeared in one jump would give only one or two different texts; more than
        // 3 proves that it counts.
        Assert.True(distinct.Count > 3, "the coins count up: " + string.Join(",", distinct));
        // The last sample must be the final amount, so the count has to finish within the 300
        // steps.
        Assert.Equal(table.currentCoins.ToString(), counted[^1]);
        Assert.All(result.combinationOfReward, row => Assert.True(row!.activeSelf));
        Assert.Equal("2", result.gemsText!.text);
        Assert.Equal("1", result.keyText!.text);
        Assert.True(result.nextButtons[0]!.activeInHierarchy, "the way on is offered");
        Assert.False(result.nextButtons[1]!.activeInHierarchy, "no video before level 8");

        Assert.Equal(1, PlayerPrefs.GetInt(GameConstants.levelNumber));
        // Here the 1 is joined to the key text and not added: it names the level, and the stored
        // value 1 is the number of its finished sub-levels.
        Assert.Equal(1, PlayerPrefs.GetInt(GameConstants.levelNumber + GameConstants.subLevels + 1));
        Assert.Equal(1, PlayerPrefs.GetInt(GameConstants.keyGot + 1));
        // Combo coins are paid on top. The result text checked above equals currentCoins alone,
        // while the player's total grows by currentCoins plus the combo coins.
        Assert.Equal(coinsBefore + table.currentCoins + table.uiManager!.getComboCoins(), economy.SET_GET_TOTAL_COINS_OF_GAME);
        Assert.Equal(gemsBefore + 2, economy.SET_GET_TOTAL_GEMS_OF_GAME);

        Assert.True(host.Tap(host.FindByName("Next Button")!));
        Assert.True(WaitFor(host, () => host.ActiveSceneName == SceneNames.LevelMap, 15), "Next leads to the level map");
        Assert.Empty(Errors(host));
    }

    [Fact]
    public void The_first_time_auto_serve_is_offered_the_level_waits_and_a_player_who_takes_it_has_every_dish_served_for_them()
    {
        using var host = GrillStart.Level(18, 1, beforeStart: () => HaveCompletedLevelsBefore(18));
        var table = host.Find<Table1>()!;
        var autoServe = host.Find<ThreeKitchens.Game.boosts.AutoServeCustomerBoost>()!;

        // Game time must stand still, to three decimals, while the host is advanced by 5 seconds;
        // that is how the test knows the level waits.
        double waitingSince = host.GameTime;
        host.Advance(5);
        Assert.Equal(waitingSince, host.GameTime, 3);
        Assert.True(host.FindByName("Auto Serve Highlight")!.activeInHierarchy, "the power-up is highlighted while the level waits");

        // With serving by hand switched off, any dish that reaches a customer was brought by
        // auto-serve.
        var bot = new PlayerBot(host) { servesByHand = false };
        bool judged = bot.PlayUntil(() => table.isGameCompleted, 300, followHand: true);
        Report(bot, host);
        // Drops everything up to the first space of each log line, so that only the action is
        // compared. A line without a space is kept whole, as IndexOf gives -1 and the slice starts
        // at 0.
        var autoServeTaps = bot.taps.Where(t => t.Contains("auto-serve")).Select(t => t[(t.IndexOf(' ') + 1)..]);
        // Exact list and order: the highlight is tapped once, then the free boost is taken once. A
        // repeated offer would add entries and fail.
        Assert.Equal(["tap the highlighted auto-serve", "take the free auto-serve"], autoServeTaps);
        Assert.True(autoServe.isActive);
        Assert.True(judged, "the level ends");
        Assert.True(table.isSucceeded, $"auto-serve served enough: dishes {table.serveDishes}/{table.targetLDishes}");
        Assert.DoesNotContain(bot.taps, t => t.Contains(" serve "));
        Assert.Empty(Errors(host));
    }

    [Fact]
    public void After_the_guided_customer_of_a_new_dish_every_later_customer_loses_patience_again()
    {
        using var host = StartLevel(3, 1);
        var table = host.Find<Table1>()!;
        var bot = new PlayerBot(host);
        // Holds the first customer seen waiting, who is taken to be the guided one.
        Customer? guided = null;
        var laterVisits = new List<(Customer figure, int visit, bool patient)>();
        // The condition doubles as a probe: each time PlayUntil evaluates it, the waiting
        // customers are recorded before it answers whether the level is over.
        bot.PlayUntil(() =>
        {
            foreach (var customer in host.FindAll<Customer>().Where(c => c.isWaiting))
            {
                // Customer figures are used again for later visits, so the object alone does not
                // tell who is guided. The first figure counts as a later customer from visit 2 on.
                if (guided == null) guided = customer;
                else if (customer != guided || customer.visitNumber > 1)
                    laterVisits.Add((customer, customer.visitNumber, customer.noAngryMode));
            }
            return table.isGameCompleted;
        }, 300, followHand: true);

        Assert.NotNull(guided);
        // The guided figure must come back at least once; otherwise the case most likely to keep
        // its endless patience would go unchecked.
        Assert.Contains(laterVisits, v => v.figure == guided && v.visit > 1);
        // The probe records the same visit many times, so repeats are folded before they are
        // listed.
        var endless = laterVisits.Where(v => v.patient).Select(v => $"{v.figure.name} visit {v.visit}").Distinct().ToList();
        Assert.True(endless.Count == 0, "never lose patience: " + string.Join(", ", endless) + "; the guided one was " + guided!.name);
    }

    /// <summary>The store of a player who has completed every level before <paramref name="level"/>: its progress and the counter objects those levels unlocked.</summary>
    private static void HaveCompletedLevelsBefore(int level)
    {
        var economy = GameEconomy.instance;
        // For level 18 this covers levels 1 to 17, and levelNumber is then stored as 17, the last
        // one completed.
        for (int earlier = 1; earlier < level; earlier++)
        {
            // Must come before the loop below, which reads the unlock positions that this call
            // loads for the earlier level.
            economy.initializeData(earlier, 1);
            foreach (int position in economy.unlockItemNumbers)
                PlayerPrefs.SetInt(GameConstants.unlockItemsStatus + Restaurants.Grill.unlockNames[position], 1);
        }
        PlayerPrefs.SetInt(GameConstants.levelNumber, level - 1);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    public void A_player_reading_the_screen_completes_the_level(int level, int subLevel)
    {
        using var host = StartLevel(level, subLevel);
        var bot = new PlayerBot(host);
        var table = host.Find<Table1>()!;
        var clock = host.Find<TimerOrCustomer>()!;

        // The hand is ignored here, so the bot has to find its moves from what the customers and
        // the counter show.
        bool judged = bot.PlayUntil(() => table.isGameCompleted, 300, followHand: false);
        Report(bot, host);
        Assert.True(judged, "the level ends");
        Assert.True(table.isSucceeded, $"the target is reached: coins {table.currentCoins}/{table.targetLCoins}, dishes {table.serveDishes}/{table.targetLDishes}");
        Assert.False(table.isTimeOut, "before the clock ran out");
        Assert.Empty(bot.missedTaps);
        Assert.True(WaitFor(host, () => host.Find<GameComplete>()!.nextButtons[0]!.activeInHierarchy, 10), "the result screen counts up to its buttons");
        Assert.Empty(Errors(host));
    }
}
