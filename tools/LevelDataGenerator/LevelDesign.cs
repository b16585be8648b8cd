namespace ThreeKitchens.Tools.LevelDataGenerator;

/// <summary>
/// A designed level: its idea in one line (what the player notices is new), the dishes it brings (their counter
/// objects unlock on its first sub-level), its three sub-levels, counter objects that come without a dish
/// (positions in the restaurant's unlock list), and the dish families its customers favour, if any (the family
/// letters of the dish identifiers: "A" for the first family, "CD" for the third and fourth).
/// </summary>
public sealed record LevelDesign(int Level, string Idea, string[] NewDishes, SubLevelPlan[] SubLevels, int[]? NewObjects = null, string? Favourite = null);
