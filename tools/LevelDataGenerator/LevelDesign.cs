namespace ThreeKitchens.Tools.LevelDataGenerator;

/// <summary>A designed level: the dishes it brings (their counter objects unlock on its first sub-level) and its three sub-levels.</summary>
public sealed record LevelDesign(int Level, string[] NewDishes, SubLevelPlan[] SubLevels);
