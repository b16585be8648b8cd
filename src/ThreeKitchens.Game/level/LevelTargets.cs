using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.level;

/// <summary>
/// The selected sub-level's number and targets as the level and its target screen both copy them: a timed
/// level's clock already stretched by the relaxed setting.
/// </summary>
public sealed record LevelTargets(int levelNumber, int subLevelNumber, int time, int dishes, int thumbsUp, int coins)
{
    public static LevelTargets Of(GameEconomy economy) =>
        new(economy.levelNumber, economy.subLevelNumber, RelaxedTimes.levelTime(economy.targetTime),
            economy.targetDishes, economy.targetThumbsUp, economy.targetCoins);
}
