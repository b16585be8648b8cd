/*
 * Starts the level map and carries calls between its controllers: a stone calls LevelManager,
 * which calls this hub, which passes the request on to upgradesAndLevelUI. On start it restores
 * the selected sub-level, has the stones drawn and then refreshes the key display. Leaving the map
 * goes through loadScene, which runs two coroutines side by side: one follows the load's progress,
 * and the other changes the tips until the first stops it near the end.
 */
using System.Collections;
using System.Globalization;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.ads;
using ThreeKitchens.Game.boosts;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.progression.upgrades;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.progression;

/// <summary>
/// The level map's hub: the scene's controllers reach each other through it, and it loads the next
/// scene behind the loading screen, with tips and the interstitial pacing.
/// </summary>
public class LevelAndUpgradeManager : Component
{
    public const float tipSeconds = 2f;
    public const int tipsStopPercent = 95;

    /// <summary>
    /// This and levelManager must be set before Start, which uses both unchecked. The nullable
    /// controllers below may be missing; calls forwarded to them then do nothing or return a
    /// default.
    /// </summary>
    public UpgradesAndLevelUI upgradesAndLevelUI = null!;
    public LevelManager levelManager = null!;
    public UpgradeItemsManager? upgradeItemsManager;
    public BoostsManager? BoostsManager;
    public EnergyHandler? energyHandler;
    public AchievmentAndMissionManager? achievementAndMissionManager;
    public GameObject? loadingScreen;
    public Image? fillLoadingImage;
    public Text? LoadingText;
    /// <summary>
    /// Index into LevelManager's scrollValueBar; a value outside that array leaves the scroll bars
    /// where they are.
    /// </summary>
    public int worldNumber;

    private Coroutine? tipsRoutine;
    private bool isLoading;

    private static SoundManager? sound => SoundManager.instance;

    protected override void Start()
    {
        if (sound != null) sound.changeTrack(sound.levelSelectionMusic);
        showCoins();
        showGems();
        // Must come before the stones are drawn, because playAnimationsOfLevel can open the target
        // screen, which relies on the selection. updateKeys follows that pass because it can add
        // keys.
        restoreSelection();
        levelManager.playAnimationsOfLevel();
        updateKeys();
        achievementAndMissionManager?.loadMissionsAndAchievments();
    }

    // A fresh launch holds the start-up selection, which names a level the player may never have seen.
    // The map brings back the sub-level picked last (for a replay's target screen too), or the current
    // level, so the upgrade windows and marks speak of the player's own restaurant.
    private static void restoreSelection()
    {
        var economy = GameEconomy.instance;
        if (economy.levelNumber != GameDataLayout.StartupLevel || economy.subLevelNumber != GameDataLayout.StartupSubLevel - 1) return;
        // The saved value counts completed levels, so the current level is one more: 0 gives level
        // 1, and with every level done the clamp holds it at the last.
        int current = Math.Clamp(economy.getPreffrenceValue(GameConstants.levelNumber) + 1, 1, data.LevelMapValues.LevelCount);
        int level = PlayerPrefs.GetInt(GameConstants.selectedLevelNumber, current);
        int subLevel = PlayerPrefs.GetInt(GameConstants.selectedSubLevelNumber, 1);
        // One value out of range discards both: level 5 with sub-level 4 becomes sub-level 1 of
        // the current level.
        if (level < 1 || level > data.LevelMapValues.LevelCount || subLevel < 1 || subLevel > 3) (level, subLevel) = (current, 1);
        economy.initializeData(level, subLevel);
    }

    public void enableLevels() => levelManager.playAnimationsOfLevel();

    public void updateBoosterText() => BoostsManager?.updateBoosterText();
    public void updateBoosts() => BoostsManager?.updateBoosts();
    public void showRecomendBoost(string levelNumber) => BoostsManager?.showRecomendBoost(levelNumber);

    /// <summary>
    /// Without an items manager there is nothing to upgrade, so this answers true and the
    /// recommendation check below answers false.
    /// </summary>
    public bool checkIsAllItemsUpgraded() => upgradeItemsManager?.checkIsAllItemsUpgraded() ?? true;
    public bool isAnyRecomendationAvailabe() => upgradeItemsManager?.isAnyRecomendationAvailabe() ?? false;
    public void upgradeAllITemStatus() => upgradeItemsManager?.upgradeAllITemStatus();
    public void clickOnItemForUpgrade(GameObject upgradedItem) => upgradesAndLevelUI.clickOnItemForUpgrade(upgradedItem);

    public void ShowWhyLevelCantOpen(int requiredKeys, bool isLevel) => upgradesAndLevelUI.ShowWhyLevelCantOpen(requiredKeys, isLevel);
    public void ShowWhyLevelCantOpenAssetBundle() => upgradesAndLevelUI.ShowWhyLevelCantOpenAssetBundle();
    public void showTargetScreen() => upgradesAndLevelUI.showTargetScreen();
    public void hideTargetScreen() => upgradesAndLevelUI.hideTargetScreen();
    public void updateKeys() => upgradesAndLevelUI.updateKeys();
    public void showCoins() => upgradesAndLevelUI.showCoins();
    public void showGems() => upgradesAndLevelUI.showGems();
    public void showNoJobAvailableDialogue() => upgradesAndLevelUI.showNoJobAvailableDialogue();
    public void showEnergyLowMsg() => upgradesAndLevelUI.showEnergyLowMsg();
    public void openShopDialogue() => upgradesAndLevelUI.openShopDialogue();

    /// <summary>Shows the loading screen and loads build number <paramref name="sceneNumber"/>; a second call while loading is ignored.</summary>
    public void loadScene(int sceneNumber)
    {
        if (isLoading) return;
        // Not reset in this class, so one hub starts at most one load through this method.
        isLoading = true;
        loadingScreen?.SetActive(true);
        StartCoroutine(loadSceneThroughAsync(sceneNumber));
    }

    public IEnumerator loadSceneThroughAsync(int sceneNumber)
    {
        AdsPacing.countSceneLoad();
        tipsRoutine = StartCoroutine(showTips());
        var operation = SceneManager.LoadSceneAsync(sceneNumber);
        while (!operation.isDone)
        {
            // The cast drops the fraction, so a progress of 0.456 shows as 45%.
            int percent = (int)(operation.progress * 100);
            if (LoadingText != null) LoadingText.text = percent.ToString(CultureInfo.InvariantCulture) + "%";
            if (fillLoadingImage != null) fillLoadingImage.fillAmount = operation.progress;
            yield return null;
            // Runs a frame after percent was taken. Clearing the field keeps later frames from
            // stopping the same routine again.
            if (percent >= tipsStopPercent && tipsRoutine != null)
            {
                StopCoroutine(tipsRoutine);
                tipsRoutine = null;
            }
        }
    }

    public IEnumerator showTips()
    {
        var ui = upgradesAndLevelUI;
        // With no label or no tips the routine ends at once, so the random pick below never
        // indexes an empty array.
        if (ui.tipsText == null || ui.Tips.Length == 0) yield break;
        while (true)
        {
            ui.tipsText.text = ui.Tips[GameRandom.Range(0, ui.Tips.Length)];
            yield return new WaitForSeconds(tipSeconds);
        }
    }
}
