namespace ThreeKitchens.Tools.LevelDataGenerator;

/// <summary>The target in force: the level controller takes the first of coins, dishes, thumbs up that is set.</summary>
public enum Goal
{
    Coins,
    Dishes,
    ThumbsUp,
}
