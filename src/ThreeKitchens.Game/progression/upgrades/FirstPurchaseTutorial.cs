namespace ThreeKitchens.Game.progression.upgrades;

/// <summary>
/// The guided first purchase of an item: at exactly <paramref name="level"/> (highest completed) the first
/// purchase costs the coins held minus <paramref name="coinsLeft"/>, and the item is marked.
/// </summary>
public readonly record struct FirstPurchaseTutorial(int level, int coinsLeft);
