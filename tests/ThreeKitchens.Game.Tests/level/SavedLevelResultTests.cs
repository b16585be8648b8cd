/*
 * Checks that a level's result is paid and recorded only once, however often completion and
 * recording are called.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.Tests.level;

public class SavedLevelResultTests
{
    [Fact]
    public void A_level_result_saved_again_pays_nothing_more()
    {
        using var level = new TableFixture().Level(level: 13, subLevel: 1, coins: 10, customers: 3).Start();
        level.Table.currentCoins = 1293;
        int coins = GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME;
        int gems = GameEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME;

        // Three calls in a row must add 1293 coins and 3 gems once, and the sub level count must
        // stop at 1 + 1 = 2 instead of rising with each call.
        level.Table.levelCompleted();
        level.Table.levelCompleted();
        level.Table.recordResult();

        Assert.Equal(coins + 1293, GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME);
        Assert.Equal(gems + 3, GameEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME);
        Assert.Equal(13, PlayerPrefs.GetInt(GameConstants.levelNumber));
        Assert.Equal(2, PlayerPrefs.GetInt(GameConstants.levelNumber + GameConstants.subLevels + 13));
    }
}
