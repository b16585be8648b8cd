namespace ThreeKitchens.Game.progression.upgrades;

/// <summary>An upgrade item of restaurant 1, the grill kitchen: recommended from level 10, and from 15 for the second purchase.</summary>
public class Table1_Upgrades : UpgradeItems
{
    public override void levelNumberForRecommendation() => levelNumbersForUpgrade = [10, 15];
}
