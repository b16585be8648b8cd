namespace ThreeKitchens.Game.progression.upgrades;

/// <summary>An upgrade item of restaurant 3, the street kitchen: recommended from level 60, and from 70 for the second purchase, unless its row names its own levels.</summary>
public class Table3_Upgrades : UpgradeItems
{
    public override void levelNumberForRecommendation() => levelNumbersForUpgrade = recommendedFromOr(60, 70);
}
