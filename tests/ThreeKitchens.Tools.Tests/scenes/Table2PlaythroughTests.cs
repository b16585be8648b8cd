/*
 * Takes a player who has finished the grill through the first seafood level. GrillStart.Level
 * seeds the saved progress before the level starts, then the test follows the tutorial hand step
 * by step, checks that the guided customer pays, and leaves the rest of the level to PlayUntil.
 * The guided steps must run in their listed order, since each tap is what brings the hand to the
 * next station.
 */
using static ThreeKitchens.Game.Tests.Support.Waiting;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.level;
using Xunit.Abstractions;
using T = ThreeKitchens.Game.frontend.Table2TutorialTargets;
using ThreeKitchens.Game.Tests.scenes;

namespace ThreeKitchens.Tools.Tests.scenes;

/// <summary>The seafood house played by taps alone.</summary>
public class Table2PlaythroughTests
{
    private readonly ITestOutputHelper output;

    public Table2PlaythroughTests(ITestOutputHelper output) => this.output = output;

    [Fact]
    public void The_guided_start_of_level_21_walks_a_new_player_from_the_raw_octopus_to_the_paid_customer()
    {
        // A player through the grill, who was offered the free auto-serve there.
        using var host = GrillStart.Level(21, 1, beforeStart: () =>
        {
            // Level 20 is stored as completed, the state in which a player arrives at level 21.
            PlayerPrefs.SetInt(GameConstants.levelNumber, 20);
            // Marks the free auto-serve as already used, so that its first-time offer does not
            // come between the guided steps.
            PlayerPrefs.SetInt(GameConstants.autoServeBoostFirstUse, 1);
        });
        var table = host.Find<Table2>()!;
        var bot = new PlayerBot(host);
        Assert.True(table.isFirstLevelTutorial);

        (int position, int text)[] guided = [(T.rawOctopus, 9), (T.octopusStove, 10), (T.octopusPlate, 2)];
        // The texts run 9, 10, 2: raw octopus and stove have lines of their own, while the plate
        // step uses the same text 2 as the grill's plates.
        foreach (var (position, text) in guided)
        {
            var expected = Tutorial.instance!.objectsForTutorial[position];
            Assert.True(WaitFor(host, () => bot.HandTarget() != null, 20), "the hand comes to " + expected.name);
            // Identity and text are both checked before the tap, because following the hand
            // changes them.
            Assert.Same(expected, bot.HandTarget());
            Assert.Equal(GameConstants.tutorialText[text], Tutorial.instance.textOfCharecter!.text);
            if (position == T.rawOctopus)
                Assert.False(host.Tap(host.FindByName(Table2CounterNames.lobsterTrayName)!), "before the hand opens it, nothing else takes taps");
            Assert.True(bot.FollowHand(), "the tap on " + expected.name + " lands: " + string.Join("; ", bot.missedTaps));
            host.Advance(PlayerBot.thinkSeconds);
        }

        // Nothing else has been served yet, so the first coins on the table can only come from the
        // guided octopus.
        Assert.True(WaitFor(host, () => table.currentCoins > 0, 10), "the first customer pays for the octopus");
        // Checked at the moment of payment: no other customer may already be waiting, so the
        // guided one was alone with the player.
        Assert.Equal(0, host.FindAll<Customer>().Count(c => c.gameObject.activeInHierarchy && c.isWaiting));

        bool judged = bot.PlayUntil(() => table.isGameCompleted, 300, followHand: true);
        // Written out before the asserts, so that a failed level still shows which taps were made
        // and missed.
        foreach (var tap in bot.taps) output.WriteLine("tap  " + tap);
        foreach (var tap in bot.missedTaps) output.WriteLine("MISS " + tap);
        Assert.True(judged, "the level ends");
        Assert.True(table.isSucceeded, $"the target is reached: {table.currentCoins}/{table.targetLCoins}");
        Assert.Empty(bot.missedTaps);
    }
}
