namespace ThreeKitchens.AutoPlayer;

/// <summary>Which grill upgrades the player owns when the level starts.</summary>
public enum UpgradeChoice
{
    none,
    recommended,
    max,
}
