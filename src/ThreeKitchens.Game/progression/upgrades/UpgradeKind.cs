namespace ThreeKitchens.Game.progression.upgrades;

/// <summary>What one purchase of a kitchen element changes.</summary>
public enum UpgradeKind
{
    /// <summary>A dish, an ingredient or a machine's product: its price rises.</summary>
    Price,
    /// <summary>A drink or dessert machine: it makes one more product, a second faster.</summary>
    Machine,
    /// <summary>A set of stoves or a fryer: one more opens, cooking a second faster and burning later.</summary>
    Stove,
    /// <summary>A set of plates: one more opens; only the count is stored.</summary>
    Plates,
}
