using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades;

/// <summary>Every upgrade item of the three restaurants' upgrade windows.</summary>
public class UpgradeItemsManager : Component
{
    public const string availableLog = "Availables";

    public LevelAndUpgradeManager? levelAndUpgradeManager;
    public UpgradeItems[] upgradeItems = [];
    /// <summary>The coins held when the price tags were last dressed.</summary>
    public int totalCoins;

    private static GameEconomy economy => GameEconomy.instance;

    /// <summary>
    /// True when no item of the selected level's restaurant can be upgraded any more; a locked item
    /// counts as one that can. Items after the first such item are not refreshed.
    /// </summary>
    public bool checkIsAllItemsUpgraded()
    {
        foreach (var item in upgradeItems)
        {
            item.updateStatusOfUpgrade();
            if (!item.isUpgradedComplete && item.tableNumber == economy.gpNumber)
            {
                Debug.Log(availableLog);
                return false;
            }
        }
        return true;
    }

    /// <summary>True when an open item of the current restaurant is affordable, or any item shows its recommendation marker.</summary>
    public bool isAnyRecomendationAvailabe()
    {
        updateAllUpgrades();
        int coins = economy.SET_GET_TOTAL_COINS_OF_GAME;
        foreach (var item in upgradeItems)
            if (isAffordableHere(item, coins) || item.isRecommendationAvailable) return true;
        return false;
    }

    /// <summary>Refreshes every item and loads the restaurant's order pictures before a level starts.</summary>
    public void upgradeAllITemStatus()
    {
        updateAllUpgrades();
        loadSprites();
    }

    /// <summary>Dresses every price tag: affordable now (open items of the current restaurant only), normal, or a locked item's own look.</summary>
    public void recommendOption(UpgradeItems upgradeItem)
    {
        totalCoins = economy.SET_GET_TOTAL_COINS_OF_GAME;
        foreach (var item in upgradeItems)
        {
            var tag = item.priceInfo?.GetComponent<Image>();
            if (tag == null || item.differentButtons.Length < 3) continue;
            if (isAffordableHere(item, totalCoins)) tag.sprite = item.differentButtons[2];
            else if (item.isUnlocked) tag.sprite = item.differentButtons[1];
        }
    }

    public void loadSprites() => ProductsGame.instance?.loadTableStuff(economy.gpNumber);

    public void updateAllUpgrades()
    {
        foreach (var item in upgradeItems) item.updateStatusOfUpgrade();
    }

    public void clickOnItemForUpgrade(GameObject upgradedItem) => levelAndUpgradeManager?.clickOnItemForUpgrade(upgradedItem);

    private static bool isAffordableHere(UpgradeItems item, int coins) =>
        coins >= item.priceOfUpgrade && !item.isUpgradedComplete && item.isUnlocked && item.tableNumber == economy.gpNumber;
}
