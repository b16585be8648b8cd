/*
 * Starts level 41 with the stored progress of a player who has come that far, then lets a
 * PlayerBot do only what the tutorial's hand points at. Each guided step waits for the hand,
 * checks its target and text, and taps. The run ends when coins arrive, with no tap missed.
 */
using static ThreeKitchens.Game.Tests.Support.Waiting;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.kitchen.table3;
using ThreeKitchens.Game.level;
using T = ThreeKitchens.Game.frontend.Table3TutorialTargets;
using ThreeKitchens.Game.Tests.scenes;

namespace ThreeKitchens.Tools.Tests.scenes;

/// <summary>The street kitchen played by taps alone.</summary>
public class Table3PlaythroughTests
{
    [Fact]
    public void The_guided_start_of_level_41_walks_a_new_player_from_the_first_empanada_to_the_paid_customer()
    {
        // A player through the seafood house, who was offered the free auto-serve on the way.
        using var host = GrillStart.Level(41, 1, beforeStart: () =>
        {
            PlayerPrefs.SetInt(GameConstants.levelNumber, 40);
            PlayerPrefs.SetInt(GameConstants.autoServeBoostFirstUse, 1);
        });
        var table = host.Find<Table3>()!;
        var bot = new PlayerBot(host);
        Assert.True(table.isFirstLevelTutorial);
        Assert.All(host.FindAll<Table3_SoupStove>(), s => Assert.True(s.isLocked, "no soup on the first level"));

        (int position, int text)[] guided = [(T.rawEmpanada, 18), (T.empanadaFryer, 19), (T.empanadaPlate, 2)];
        // The order matters: each tap has to land before the hand can be awaited at the next
        // target.
        foreach (var (position, text) in guided)
        {
            var expected = Tutorial.instance!.objectsForTutorial[position]!;
            Assert.True(WaitFor(host, () => bot.HandTarget() != null, 20), "the hand comes to " + expected.name);
            Assert.Same(expected, bot.HandTarget());
            Assert.Equal(GameConstants.tutorialText[text], Tutorial.instance.textOfCharecter!.text);
            // Checked on the first step only, while the hand is still on the raw empanada: a tap
            // on the plate must be refused.
            if (position == T.rawEmpanada)
                Assert.False(host.Tap(Tutorial.instance.objectsForTutorial[T.empanadaPlate]!), "before the hand opens it, nothing else takes taps");
            Assert.True(bot.FollowHand(), "the tap on " + expected.name + " lands: " + string.Join("; ", bot.missedTaps));
            // Lets game time pass between taps, as a thinking player would.
            host.Advance(PlayerBot.thinkSeconds);
        }

        Assert.True(WaitFor(host, () => table.currentCoins > 0, 10), "the first customer pays for the empanada");
        // Inactive customer objects may remain in the scene, so only active ones still waiting
        // count.
        Assert.Equal(0, host.FindAll<Customer>().Count(c => c.gameObject.activeInHierarchy && c.isWaiting));
        Assert.False(Tutorial.instance!.hand!.activeSelf, "the hand is gone once the dish is served");
        Assert.Empty(bot.missedTaps);
    }
}
