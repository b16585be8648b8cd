namespace ThreeKitchens.Tools.LevelDataGenerator;

/// <summary>The target in force and how much of it the sub-level asks.</summary>
public sealed record Target(Goal Goal, int Amount)
{
    public static Target Coins(int coins) => new(Goal.Coins, coins);
    public static Target Dishes(int dishes) => new(Goal.Dishes, dishes);
    public static Target ThumbsUp(int customers) => new(Goal.ThumbsUp, customers);
}
