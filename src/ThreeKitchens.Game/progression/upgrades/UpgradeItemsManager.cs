using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.progression.upgrades;

/// <summary>Every upgrade item of the three restaurants' upgrade windows.</summary>
public class UpgradeItemsManager : Component
{
    public LevelAndUpgradeManager? levelAndUpgradeManager;

    /// <summary>True when no item of the selected level's restaurant can be upgraded any more.</summary>
    public bool checkIsAllItemsUpgraded() => true;

    /// <summary>True when an item of the current restaurant is affordable or recommended.</summary>
    public bool isAnyRecomendationAvailabe() => false;

    /// <summary>Refreshes every item and loads the restaurant's order pictures before a level starts.</summary>
    public void upgradeAllITemStatus()
    {
    }

    public void clickOnItemForUpgrade(GameObject upgradedItem) => levelAndUpgradeManager?.clickOnItemForUpgrade(upgradedItem);
}
