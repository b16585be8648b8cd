namespace ThreeKitchens.Game.progression.upgrades;

/// <summary>An upgrade item of restaurant 1, the grill kitchen: recommended from level 10, and from 15 for the second purchase, unless its row names its own levels.</summary>
public class Table1_Upgrades : UpgradeItems
{
    public override void levelNumberForRecommendation() => levelNumbersForUpgrade = recommendedFromOr(10, 15);
}
