/*
 * Tests the auto-player from its parts to whole runs: argument parsing, reaction times, human-like
 * pauses and slips, complete levels, and the upgrades a run owns. LevelRun.Play turns RunOptions
 * into a result, which the tests compare by its fields or its JSON, and the seed decides how a run
 * goes, so equal options must give equal results. UpgradePlan is checked twice: PurchasesFor for
 * the number of purchases due at a sub-level, and Apply for its effect on the economy of a
 * launched game.
 */
using System.Globalization;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.Tests.Support;

namespace ThreeKitchens.Game.Tests.tools;

/// <summary>The auto-player tool: one sub-level played by taps from a fresh store, reported as one JSON line.</summary>
public class AutoPlayerTests
{
    /// <summary>
    /// The default seed keeps a run repeatable for tests that do not care which one they get.
    /// Options not set here keep the defaults of RunOptions.
    /// </summary>
    private static RunOptions Level(int level, int subLevel, double skill, int seed = 3) =>
        new() { level = level, subLevel = subLevel, skill = skill, seed = seed };

    [Fact]
    public void A_quick_player_completes_1_2_with_nothing_left_wrong()
    {
        var result = LevelRun.Play(Level(1, 2, skill: 1));

        Assert.Equal(LevelResult.completed, result.result);
        Assert.Equal("coins", result.targetKind);
        Assert.True(result.score >= result.target, $"{result.score}/{result.target}");
        Assert.True(result.dishes > 0);
        // Completing the level is not enough: a run that leaves any note fails this test too.
        Assert.Equal("", result.notes);
    }

    [Fact]
    public void The_same_seed_plays_the_same_level_the_same_way()
    {
        // Boost.Named can return null for a name it does not know, hence the null-forgiving mark.
        // Playing with a boost and a skill below 1 puts more of the bot's behaviour under the
        // repeatability check.
        var options = Level(2, 1, skill: 0.75, seed: 11) with { boosts = [Boost.Named("double")!] };

        string first = LevelRun.Play(options).ToJson();
        string second = LevelRun.Play(options).ToJson();

        Assert.Equal(first, second);
        // Two identical failures would also be equal, so the run must have completed as well.
        Assert.Contains("\"result\":\"completed\"", first);
    }

    /// <summary>
    /// The time falls in a straight line from 1.2 s at skill 0 to 0.25 s at skill 1: at 0.5 it is
    /// 1.2 - 0.5 × 0.95 = 0.725. A skill above 1 counts as 1, as the last row shows.
    /// </summary>
    [Theory]
    [InlineData(0.0, 1.2)]
    [InlineData(0.5, 0.725)]
    [InlineData(1.0, 0.25)]
    [InlineData(2.0, 0.25)]
    public void Skill_sets_the_reaction_time_linearly(double skill, double seconds) =>
        Assert.Equal(seconds, PlayerBot.ReactionSecondsFor(skill), 6);

    [Theory]
    [InlineData(0.0)]
    [InlineData(1.0)]
    public void No_two_taps_come_quicker_than_the_shortest_pause_the_skill_allows(double skill)
    {
        LevelRun.Play(Level(1, 2, skill), out var bot);

        // A logged tap starts with its time and an "s", so "12.3s" is cut to "12.3". The invariant
        // culture keeps the parsing right on a machine that writes decimal commas.
        var times = bot.taps.Select(t => double.Parse(t[..t.IndexOf('s')], CultureInfo.InvariantCulture)).ToList();
        // Pairing the list with itself shifted by one gives the gap between each tap and the next.
        var gaps = times.Zip(times.Skip(1), (a, b) => b - a).ToList();
        double reaction = PlayerBot.ReactionSecondsFor(skill);
        // The lower bound starts from the reaction time, shortened by the share of taps that slip,
        // and takes the shortest share of that. The logged times are rounded, so a gap can read up
        // to 0.1 s too short. The upper bound asks that at least one gap is no longer than the
        // reaction time.
        double shortest = reaction * (1 - new HumanTouch(skill, 1).misclickChance) * HumanTouch.shortestPauseShare;
        // The times are logged to a tenth of a second.
        Assert.InRange(gaps.Min(), shortest - 0.1, reaction);
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(0.5)]
    [InlineData(1.0)]
    public void Pauses_vary_around_the_reaction_time_and_taps_slip_as_often_as_the_skill_says(double skill)
    {
        // A fixed seed makes the draws the same on every run, so the tolerances below cannot fail
        // now and then by chance.
        var human = new HumanTouch(skill, seed: 7);
        double reaction = PlayerBot.ReactionSecondsFor(skill);
        const int draws = 20000;

        // The average pause should be the reaction time multiplied by the share of taps that land.
        // With a reaction of 1.2 s and a slip chance of 0.1 it would be 1.08 s, and dividing by
        // 0.9 gives 1.2 again.
        var pauses = Enumerable.Range(0, draws).Select(_ => human.NextPause(reaction)).ToList();
        int slips = Enumerable.Range(0, draws).Count(_ => human.Misclicks());

        // A slipped tap is a tap lost, so the pauses are that much shorter: a tap still lands every reaction time.
        Assert.Equal(reaction, pauses.Average() / (1 - human.misclickChance), reaction * 0.03);
        Assert.True(pauses.Distinct().Count() > draws / 2, "the pauses vary");
        // Over 20,000 draws the standard error of the slip rate is at most about 0.0035, so 0.01
        // is a fair tolerance.
        Assert.Equal(human.misclickChance, (double)slips / draws, 0.01);
    }

    [Fact]
    public void Different_seeds_play_differently_and_one_seed_always_the_same()
    {
        var scores = Enumerable.Range(1, 3).Select(seed => LevelRun.Play(Level(2, 1, skill: 0.5, seed: seed)))
            .Select(r => (r.score, r.misclicks, r.gameSeconds)).ToList();

        // The tuples need to differ in only one of score, misclicks and game time to count as
        // distinct.
        Assert.Equal(3, scores.Distinct().Count());
        // The "is var" pattern always matches and serves only to name the replayed result, so the
        // default branch is never taken.
        Assert.Equal(scores[0], LevelRun.Play(Level(2, 1, skill: 0.5, seed: 1)) is var again ? (again.score, again.misclicks, again.gameSeconds) : default);
    }

    /// <summary>
    /// The messages are compared word for word, so rewording one means changing its row. Ranges are
    /// refused when reversed, as 20-10 and 9-3 are, or when they start below 1, as 0-20 does.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--skill", "0.5" }, "--level L-S, --sweep A-B or --campaign A-B is needed")]
    [InlineData(new[] { "--sweep", "20-10" }, "--sweep takes a range of levels A-B from 1 to 80, for example 10-20")]
    [InlineData(new[] { "--level", "5-4" }, "--level takes L-S, for example 5-2")]
    [InlineData(new[] { "--level", "5-2", "--skill", "1.5" }, "--skill takes a number from 0 to 1")]
    [InlineData(new[] { "--level", "5-2", "--upgrades", "all" }, "--upgrades takes none, recommended or max")]
    [InlineData(new[] { "--level", "5-2", "--boosts", "instant,fast" }, "unknown boost 'fast': choose from instant,noburn,noangry,double")]
    [InlineData(new[] { "--level", "5-2", "--seed" }, "--seed needs a value")]
    [InlineData(new[] { "--campaign", "0-20" }, "--campaign takes a range of levels A-B from 1 to 80, for example 1-20")]
    [InlineData(new[] { "--campaign", "9-3" }, "--campaign takes a range of levels A-B from 1 to 80, for example 1-20")]
    [InlineData(new[] { "--campaign", "1-20", "--level", "2-1" }, "choose one of --level, --sweep and --campaign")]
    [InlineData(new[] { "--sweep", "1-20", "--level", "2-1" }, "choose one of --level, --sweep and --campaign")]
    public void Bad_arguments_are_refused_with_the_reason(string[] args, string reason)
    {
        Assert.Null(RunOptions.Parse(args, out string error));
        Assert.Equal(reason, error);
    }

    [Fact]
    public void Every_option_is_read()
    {
        var options = RunOptions.Parse(["--level", "5-2", "--skill", "0.35", "--upgrades", "max", "--boosts", "noburn,instant", "--seed", "9"], out _)!;

        Assert.Equal((5, 2, 0.35, UpgradeChoice.max, 9), (options.level, options.subLevel, options.skill, options.upgrades, options.seed));
        // The boosts keep the order in which they were typed, not the order in which the error
        // message lists them.
        Assert.Equal(["noburn", "instant"], options.boosts.Select(b => b.name));
    }

    [Theory]
    [InlineData(new[] { "--campaign", "3-20", "--skill", "0.35" }, 3, 20)]
    [InlineData(new[] { "--skill", "0.35", "--campaign" }, 1, 20)]
    public void The_campaign_reads_its_range(string[] args, int first, int last)
    {
        // In the second row the switch comes last and has no value, which is allowed for
        // --campaign and gives 1-20, whereas --seed without a value is refused.
        var options = RunOptions.Parse(args, out _)!;

        Assert.Equal((true, first, last, 0.35), (options.campaign, options.campaignFirst, options.campaignLast, options.skill));
    }

    /// <summary>
    /// Each row gives the choice, the item's key, the level and sub-level to be played, and the
    /// number of purchases owned by then. Neighbouring rows pin the step itself: the steak upgrade
    /// goes from 0 at 10-1 to 1 at 10-2.
    /// </summary>
    [Theory]
    [InlineData(UpgradeChoice.none, "UNLOCK_TABLE_1_PATTY_STOVE_", 19, 3, 0)]
    // The guided first buy of the tikka plates is offered once level 2 is completed, while 2-2 and 2-3 remain.
    [InlineData(UpgradeChoice.recommended, "UNLOCK_TABLE_1_TIKKA_PLATES_", 2, 1, 0)]
    [InlineData(UpgradeChoice.recommended, "UNLOCK_TABLE_1_TIKKA_PLATES_", 2, 2, 1)]
    // Stoves, plates and machines of the grill are never recommended a second time.
    [InlineData(UpgradeChoice.recommended, "UNLOCK_TABLE_1_PATTY_STOVE_", 19, 3, 1)]
    [InlineData(UpgradeChoice.recommended, "UPGRADE_TABLE_1_STEAK_", 10, 1, 0)]
    [InlineData(UpgradeChoice.recommended, "UPGRADE_TABLE_1_STEAK_", 10, 2, 1)]
    [InlineData(UpgradeChoice.recommended, "UPGRADE_TABLE_1_STEAK_", 15, 2, 2)]
    // The other kitchens' windows mark their own items, from their own levels.
    [InlineData(UpgradeChoice.recommended, "UPGRADE_TABLE_2_JUG_", 24, 2, 1)]
    [InlineData(UpgradeChoice.recommended, "UPGRADE_TABLE_2_JUG_", 30, 2, 2)]
    [InlineData(UpgradeChoice.recommended, "UPGRADE_TABLE_3_JUICER_MACHINE_", 44, 1, 0)]
    [InlineData(UpgradeChoice.recommended, "UPGRADE_TABLE_3_JUICER_MACHINE_", 44, 2, 1)]
    [InlineData(UpgradeChoice.recommended, "UPGRADE_TABLE_3_PISTA_", 70, 2, 2)]
    // An item stays unmarked while it is locked.
    [InlineData(UpgradeChoice.recommended, "UPGRADE_TABLE_3_STRAWBERRY_", 63, 2, 0)]
    [InlineData(UpgradeChoice.max, "UPGRADE_TABLE_1_STEAK_", 1, 1, 2)]
    public void Upgrades_owned_by_a_sub_level(UpgradeChoice choice, string key, int level, int subLevel, int purchases)
    {
        var item = GameUpgrade.all.Single(u => u.row.key == key);
        // The item's own restaurant is passed as the one being played, so the rule that limits
        // recommended purchases to that restaurant plays no part here.
        Assert.Equal(purchases, UpgradePlan.PurchasesFor(choice, item, item.restaurant, level, subLevel));
    }

    [Fact]
    public void Recommended_buys_only_the_played_restaurants_items()
    {
        var streetItem = GameUpgrade.all.First(u => u.restaurant == 2);

        // Level 79-3 is so late that the level alone should not hold an item back, which leaves
        // the different restaurant as the reason for 0.
        Assert.Equal(0, UpgradePlan.PurchasesFor(UpgradeChoice.recommended, streetItem, 0, 79, 3));
        // The total of 52 items is fixed here, so a new upgrade has to be counted in this sum.
        Assert.Equal(14 + 14 + 24, GameUpgrade.all.Count);
    }

    [Fact]
    public void Max_buys_every_item_of_every_restaurant_twice_with_the_games_own_effects()
    {
        using var host = LaunchedGame.Start();
        var economy = GameEconomy.instance;
        // The values are read before anything is bought, so the assertions check the change the
        // upgrades make and do not depend on the starting numbers.
        int cooking = economy.TIMER_OF_COOKING_TABLE_3_SOUP_STOVE, burning = economy.TIMER_OF_BURNING_TABLE_3_SOUP_STOVE;
        int juicer = economy.TIMER_OF_TABLE_3_JUICER, chicken = economy.PRICE_OF_TABLE_3_CHICKEN, jug = economy.TIMER_OF_TABLE_2_JUG;

        // The order matters: max must bring items that may already hold a recommended purchase up
        // to two, and a second max must add nothing. Were it to add two each time, the counts and
        // the effects would overshoot.
        UpgradePlan.Apply(economy, UpgradeChoice.recommended, 11, 1);
        UpgradePlan.Apply(economy, UpgradeChoice.max, 1, 1);
        UpgradePlan.Apply(economy, UpgradeChoice.max, 1, 1);

        Assert.All(GameUpgrade.all, u => Assert.Equal(2, u.Owned(economy)));
        // These are the totals after both purchases: cooking is 2 shorter and burning 6 later than
        // at the start.
        Assert.Equal((cooking - 2, burning + 6), (economy.TIMER_OF_COOKING_TABLE_3_SOUP_STOVE, economy.TIMER_OF_BURNING_TABLE_3_SOUP_STOVE));
        Assert.Equal((juicer - 2, chicken + 2, jug - 2), (economy.TIMER_OF_TABLE_3_JUICER, economy.PRICE_OF_TABLE_3_CHICKEN, economy.TIMER_OF_TABLE_2_JUG));
    }
}
