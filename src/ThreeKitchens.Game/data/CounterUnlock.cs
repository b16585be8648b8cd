namespace ThreeKitchens.Game.data;

/// <summary>
/// A counter object that a level can unlock: its scene name (part of its saved unlock key, so never renamed)
/// and the ingredient it puts into dishes ("" when it goes into none, as the cupcake box).
/// </summary>
public sealed record CounterUnlock(string objectName, string ingredient);
