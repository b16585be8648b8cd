namespace ThreeKitchens.Game.progression.upgrades;

/// <summary>An upgrade item of restaurant 2, the seafood kitchen: recommended from level 28, and from 35 for the second purchase, unless its row names its own levels.</summary>
public class Table2_Upgrades : UpgradeItems
{
    public override void levelNumberForRecommendation() => levelNumbersForUpgrade = recommendedFromOr(28, 35);
}
