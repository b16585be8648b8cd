/*
 * Plays real sub-levels with the auto-player and checks both the reported result and the state of
 * the kitchen afterwards. The single-level cases go through Play, whose callback queries the host
 * once the level is over and fills an Aftermath, returned beside the result. The campaign case
 * gathers the rows that CampaignRun.Play reports and checks them together with the returned run.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Tools.Tests.AutoPlayer;

/// <summary>The auto-player on real sub-levels of the shipped level data, and a short campaign through the level map.</summary>
public class AutoPlayerIntegrationTests
{
    /// <summary>What the level looked like and what it left behind once it was over.</summary>
    private sealed record Aftermath(int time, int sideTarget, List<string> customersLeft, List<string> stovesStuck, List<string> errors);

    private static (LevelResult result, Aftermath after) Play(int level, int subLevel)
    {
        Aftermath? after = null;
        var options = new RunOptions { level = level, subLevel = subLevel, skill = 0.75, upgrades = UpgradeChoice.recommended, seed = 5 };
        var result = LevelRun.Play(options, out _, (host, bot) =>
        {
            // Long enough for the last customers to walk out.
            bot.Wait(3);
            var table = host.Find<Table1>()!;
            // ToList runs the queries here, against the host as it stands after the wait, so the
            // record holds plain names. A customer may be listed twice, once from the scene and
            // once from the counter. A stove is stuck when it is unlocked and not free, yet has
            // nothing on it.
            after = new Aftermath(
                table.targetLTime,
                table.sideTarget,
                host.FindAll<Customer>().Where(c => c.isSent || c.gameObject.activeInHierarchy).Select(c => c.name)
                    .Concat(table.customerManager!.customerOnTableList.Select(c => c.name + " at the counter")).ToList(),
                host.FindAll<Stove>().Where(s => !s.isLocked && !s.isFree && s.itemOnStove == null).Select(s => s.name).ToList(),
                LevelPlay.Errors(host));
        });
        return (result, after!);
    }

    [Theory]
    // The guided first level, a timed coins level, and a level whose side target forbids throwing anything away.
    [InlineData(1, 1, "coins", false, 0)]
    [InlineData(7, 3, "coins", true, 0)]
    [InlineData(9, 2, "dishes", false, 3)]
    public void The_auto_player_completes_the_level_and_leaves_nothing_stuck(int level, int subLevel, string kind, bool timed, int sideTarget)
    {
        var (result, after) = Play(level, subLevel);

        // Pins the level data first: a target time of 1 or more counts as timed, so 7-3 must have
        // one while 1-1 and 9-2 must not.
        Assert.Equal((kind, timed, sideTarget), (result.targetKind, after.time >= 1, after.sideTarget));
        Assert.Equal(LevelResult.completed, result.result);
        Assert.True(result.score >= result.target, $"{result.score} of {result.target}");
        // The notes must be the upgrade rule alone, so one more note fails the case.
        Assert.Equal(UpgradePlan.recommendedRule, result.notes);
        Assert.Empty(after.customersLeft);
        Assert.Empty(after.stovesStuck);
        Assert.Empty(after.errors);
    }

    [Fact]
    public void A_campaign_from_a_fresh_store_plays_level_1_through_the_map_and_earns_its_key()
    {
        var rows = new List<CampaignRow>();

        var run = CampaignRun.Play(new RunOptions { campaign = true, campaignFirst = 1, campaignLast = 1, skill = 0.75, seed = 2 }, rows.Add);

        Assert.Null(run.stoppedBecause);
        Assert.Equal(MapPlayer.Selection.targetScreen, run.nextLevelOpened);
        Assert.Equal([(1, 1), (1, 2), (1, 3)], rows.Select(r => (r.level, r.subLevel)));
        Assert.All(rows, r => Assert.Equal((LevelResult.completed, 1, ""), (r.result, r.attempts, r.notes)));
        Assert.Equal(1, rows[^1].keys);
        Assert.True(rows[^1].coinsHeld > rows[0].coinsHeld, "the coins of every sub-level are kept");
    }
}
