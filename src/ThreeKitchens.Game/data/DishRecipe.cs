namespace ThreeKitchens.Game.data;

/// <summary>A dish identifier and the ingredient names it is made of, in the order they are listed.</summary>
public sealed record DishRecipe(string Identifier, IReadOnlyList<string> Ingredients);
