/*
 * Checks when the pointing hand appears over a coin pile nobody picks up, by stepping a running
 * level through time around taps on the pile.
 */
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.Tests.scenes;

namespace ThreeKitchens.Game.Tests.frontend;

public class CoinPileHintTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(4, false)]
    public void A_pile_left_lying_in_the_first_level_gets_a_hand_until_one_is_picked_up(int levelsDone, bool hinted)
    {
        // What the player has learned outlives a single level, so it is cleared before the level
        // starts; otherwise one row could affect the next.
        CoinPileHint.Forget();
        using var host = GrillStart.Level(1, 2, beforeStart: () =>
            GameEconomy.instance.setPreffrenceValue(GameConstants.levelNumber, levelsDone));
        var hint = host.Find<CoinPileHint>()!;
        var pile = hint.pile!;

        pile.giveCoins();
        host.Advance(1);
        Assert.False(hint.hand!.activeSelf, "the hand came before the player had a moment to tap");
        // Together with the second above, the pile has now lain longer than the waiting time.
        host.Advance(CoinPileHint.SecondsBeforeHint);
        Assert.Equal(hinted, hint.hand.activeSelf);

        pile.OnTap();
        host.Advance(0.2);
        Assert.False(hint.hand.activeSelf, "the hand stayed after the pile was picked up");

        // Leaves a second pile for the full wait, to show that one pick-up ends the hint for good.
        pile.giveCoins();
        host.Advance(CoinPileHint.SecondsBeforeHint + 1);
        Assert.False(hint.hand.activeSelf, "the hand came back once the player knew the pile");
    }
}
