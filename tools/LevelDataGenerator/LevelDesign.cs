namespace ThreeKitchens.Tools.LevelDataGenerator;

/// <summary>
/// A designed level: the dishes it brings (their counter objects unlock on its first sub-level), its three
/// sub-levels, and counter objects that come without a dish (positions in the restaurant's unlock list).
/// </summary>
public sealed record LevelDesign(int Level, string[] NewDishes, SubLevelPlan[] SubLevels, int[]? NewObjects = null);
