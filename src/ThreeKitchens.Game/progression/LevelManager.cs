using System.Collections;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.ads;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.progression;

/// <summary>The level stones of the map, in map order, and the scroll bars of its worlds.</summary>
public class LevelManager : Component
{
    public const float bannerHideDelay = 5f;

    public LevelAndUpgradeManager levelAndUpgradeManager = null!;
    public Level[] level = [];
    /// <summary>One per world of the map, indexed by the hub's world number.</summary>
    public ScrollView?[] scrollValueBar = [];

    protected override void Start() => StartCoroutine(hideBannerLater());

    private IEnumerator hideBannerLater()
    {
        yield return new WaitForSeconds(bannerHideDelay);
        VantrelAds.Hide_Banner();
    }

    /// <summary>Gives every stone its number and look; the stones run in map order, so a key added by one counts for the next.</summary>
    public void playAnimationsOfLevel()
    {
        int levelValue = GameEconomy.instance.getPreffrenceValue(GameConstants.levelNumber);
        for (int i = 0; i < level.Length; i++)
        {
            level[i].levelNumber = i + 1;
            level[i].playAnimations(levelValue);
        }
        if (PlayerPrefs.GetInt(GameConstants.shouldTargetScreenOn, 0) == 1 && GameEconomy.instance.SET_GET_TOTAL_ENERGY_OF_GAME > 0)
        {
            PlayerPrefs.SetInt(GameConstants.shouldTargetScreenOn, 0);
            showTargetScreen();
        }
    }

    public void changeScrollValue(Level stone)
    {
        int world = levelAndUpgradeManager.worldNumber;
        if (world >= 0 && world < scrollValueBar.Length && scrollValueBar[world] is { } bar) bar.value = stone.valueOfScroll;
    }

    public void showTargetScreen() => levelAndUpgradeManager.showTargetScreen();
    public void showNoJobAvailableDialogue() => levelAndUpgradeManager.showNoJobAvailableDialogue();
    public void showEnergyLowMsg() => levelAndUpgradeManager.showEnergyLowMsg();
    public void ShowWhyLevelCantOpen(int requiredKeys, bool isLevel) => levelAndUpgradeManager.ShowWhyLevelCantOpen(requiredKeys, isLevel);
    public void ShowWhyLevelCantOpenAssetBundle() => levelAndUpgradeManager.ShowWhyLevelCantOpenAssetBundle();
    public void updateKeys() => levelAndUpgradeManager.updateKeys();
    public void showCoins() => levelAndUpgradeManager.showCoins();
    public void showGems() => levelAndUpgradeManager.showGems();

    public void addCoins(int coins)
    {
        SoundManager.instance?.coinsSubtractSound(1);
        GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME = coins;
        showCoins();
    }
}
