namespace ThreeKitchens.Tools.LevelDataGenerator;

/// <summary>The target in force and who it is set for; its amount is fitted (<see cref="FittedTargets"/>).</summary>
public sealed record Target(Goal Goal, Demand Demand)
{
    public static Target Coins(Demand demand) => new(Goal.Coins, demand);
    public static Target Dishes(Demand demand) => new(Goal.Dishes, demand);
    public static Target ThumbsUp(Demand demand) => new(Goal.ThumbsUp, demand);
}
