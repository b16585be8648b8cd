/*
 * Fills the level map's bar and dialogs from the saved economy and preferences and handles their
 * buttons. Showing a sub-level starts in showTargetScreen: commonDataOfTargetScreen copies the
 * level's values into fields, the private show methods turn those fields into texts and images,
 * and then the screen pops open. The play button and openUpgradeWindow later reuse the copied
 * gamePlayNumber, so they depend on that copy. Dialogs open and close through DialoguePop, while
 * the upgrade windows are switched on and off directly along with their parent layer. The purchase
 * dialogs share the information dialog, the shop opener and the coin and gem counters kept here.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.ads;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.motion;

namespace ThreeKitchens.Game.progression;

/// <summary>
/// The level map's dialogs and counters: coins, gems and keys on the bar, the target screen of the
/// selected sub-level, the information, no-job and coming-up dialogs, and the shop, achievements and
/// upgrade-window openers.
/// </summary>
public partial class UpgradesAndLevelUI : UI, IShopScreen
{
    /// <summary>
    /// Below this level showUpgradePrompt returns at once, so levels 1 and 2 neither type the hint
    /// nor switch the upgrade button on.
    /// </summary>
    public const int firstUpgradePromptLevel = 3;
    /// <summary>
    /// Last level, inclusive, that still types the hint once after an upgrade window has already
    /// been opened.
    /// </summary>
    public const int lastRepeatedUpgradePromptLevel = 8;
    public const int comingUpAutoLevel = 80;
    public const int comingUpBoardLevel = 40;
    public const string upgradePromptText = "Tap on Upgrade Button";
    public const string energyLowText = "You don't have enough energy to play this level, Get some energy!!!";
    public const string assetBundleText = "Asset Downloading Required";

    /// <summary>
    /// Used without a null check by the target screen and the scene buttons, so it must be assigned
    /// before any of them runs.
    /// </summary>
    public LevelAndUpgradeManager levelAndUpgradeManager = null!;

    public GameObject? shopDialogue;
    public GameObject? infoDialogue;
    public GameObject? missionAndAchievmentDialogue;
    public GameObject? comingUpDialogue;
    public GameObject? targetScreen;
    public GameObject? noJobAvaiableDialogue;
    /// <summary>
    /// Indexed by the game-play number; clickOnUpgradeButton ignores a number outside the array or
    /// an empty entry.
    /// </summary>
    public GameObject?[] upgradeWindows = new GameObject?[3];

    public GameObject? placeOfPlayButton;
    public GameObject? playButton;
    public GameObject? upgradeButton;
    public GameObject? captionForShowTarget;
    public GameObject? getEnergyButton;
    public Text? infoDialogueText;

    public Image? targetImage;
    public Image? timer;
    public Image? sideTarget;
    public Image?[] levelCounterStars = [];
    public Image?[] keysOnLevelTarget = [];
    public Image? fillerOfLevelCounter;
    /// <summary>0 coins, 1 dishes, 2 thumbs up.</summary>
    public Sprite?[] targetedIcons = new Sprite?[3];
    /// <summary>
    /// Indexed by sideTargetNumber. Entry 0 is not shown, because showSideTarget accepts numbers
    /// from 1 up.
    /// </summary>
    public Sprite?[] sideTargetImages = new Sprite?[4];
    public Text? textForLevelNumber;
    public Text? targetText;
    public Text? notificationText;

    public Image? coinsForShowOnBar;
    public Image? gemsForShowOnBar;
    public Text? textForCoins;
    public Text? textForGems;
    public Text?[] newEateryText = [];
    /// <summary>The target screen's "Relaxed" badge, shown while the relaxed setting is on.</summary>
    public GameObject? relaxedLabel;

    public int levelNumber;
    /// <summary>
    /// Counts from 0; the level title and the boost key add 1 to it.
    /// </summary>
    public int subLevelNumber;
    public int targetLTime;
    public int targetLDishes;
    public int targetLThumbsUp;
    public int targetLCoins;
    public int sideTargetNumber;
    /// <summary>
    /// Counts from 0: it is added to Restaurant1Index to choose the scene and also indexes
    /// upgradeWindows.
    /// </summary>
    public int gamePlayNumber;
    /// <summary>The target part and the time part of the notification, as last composed.</summary>
    public string targetTextForNotification = "";
    public string timerTextForNotification = "";
    /// <summary>The exclamation marks on the map's upgrade buttons, checked again when the upgrade windows close.</summary>
    public readonly List<ExclaimationAnimationHandler> upgradeMarks = new();

    private static GameEconomy economy => GameEconomy.instance;
    private static int highestCompletedLevel => economy.getPreffrenceValue(GameConstants.levelNumber);

    /// <summary>
    /// Does only the coming-up check; the bar stays unfilled until showCoins, showGems and
    /// updateKeys are called.
    /// </summary>
    protected override void Start() => checkComingUpDialogue();

    // ---- counters ----

    public void showCoins()
    {
        playBarAnimation(coinsForShowOnBar);
        // The balance is read at this moment, so change it before calling, as the purchase
        // handlers do by paying first.
        if (textForCoins != null) textForCoins.text = economy.SET_GET_TOTAL_COINS_OF_GAME.ToString();
    }

    public void showGems()
    {
        playBarAnimation(gemsForShowOnBar);
        if (textForGems != null) textForGems.text = economy.SET_GET_TOTAL_GEMS_OF_GAME.ToString();
    }

    /// <summary>
    /// Keys come from PlayerPrefs rather than from the economy's coin and gem totals, and the same
    /// number goes into each assigned text.
    /// </summary>
    public void updateKeys()
    {
        string keys = PlayerPrefs.GetInt(GameConstants.keyValue, 0).ToString();
        foreach (var text in newEateryText)
            if (text != null) text.text = keys;
    }

    private static void playBarAnimation(Image? icon) => icon?.GetComponent<ProceduralAnimation>()?.Play();

    // ---- the target screen ----

    public void showTargetScreen()
    {
        // Fill first, then open, so the pop already shows the selected sub-level.
        commonDataOfTargetScreen();
        if (targetScreen != null) DialoguePop.Open(targetScreen, slow: false, pauses: false);
    }

    public void commonDataOfTargetScreen()
    {
        levelAndUpgradeManager.updateBoosts();
        // Has to run before the steps below, which read the copied fields and not the economy's
        // level values.
        copyLevelValues();
        // The key has the form level-sublevel, counted from 1: level 3 with subLevelNumber 0 gives
        // "3-1".
        levelAndUpgradeManager.showRecomendBoost(levelNumber + "-" + (subLevelNumber + 1));
        showLevelCounter();
        if (textForLevelNumber != null) textForLevelNumber.text = "LEVEL " + levelNumber + " - " + (subLevelNumber + 1);
        showSideTarget();
        showTarget();
        showTime();
        showUpgradePrompt();
        relaxedLabel?.SetActive(PlayerSettings.relaxed);
        // Comes after showTarget and showTime because they compose the two halves joined here.
        if (notificationText != null) notificationText.text = targetTextForNotification + timerTextForNotification;
        soundManager?.buttonSound(1);
        soundManager?.popUpSound(1);
    }

    private void copyLevelValues()
    {
        (levelNumber, subLevelNumber, targetLTime, targetLDishes, targetLThumbsUp, targetLCoins) = LevelTargets.Of(economy);
        sideTargetNumber = economy.sideTarget;
        gamePlayNumber = economy.gpNumber;
    }

    private void showLevelCounter()
    {
        // Lights the stars up to and including the current sub-level: subLevelNumber 1 lights
        // stars 0 and 1. Unset or childless stars are skipped, but a star's first child must carry
        // an Image.
        for (int i = 0; i < levelCounterStars.Length; i++)
            if (levelCounterStars[i]?.transform.childCount > 0)
                levelCounterStars[i]!.transform.GetChild(0).gameObject.GetComponent<Image>()!.enabled = i <= subLevelNumber;
        // At most one key is shown, the one at index keyNumber; a number outside the array hides
        // them all.
        for (int i = 0; i < keysOnLevelTarget.Length; i++)
            if (keysOnLevelTarget[i] != null) keysOnLevelTarget[i]!.enabled = i == economy.keyNumber;
        // Sub-levels 0, 1 and 2 give a fill of 0, 0.5 and 1.
        if (fillerOfLevelCounter != null) fillerOfLevelCounter.fillAmount = subLevelNumber * 0.5f;
    }

    private void showSideTarget()
    {
        if (sideTarget == null) return;
        // Doubles as the bounds check for the lookup below: with four images, 1 to 3 show a
        // picture and anything else hides it.
        bool hasSideTarget = sideTargetNumber >= 1 && sideTargetNumber < sideTargetImages.Length;
        sideTarget.enabled = hasSideTarget;
        if (hasSideTarget) sideTarget.sprite = sideTargetImages[sideTargetNumber];
    }

    // The first target kind with a value wins; with none, the texts keep what they showed before.
    private void showTarget()
    {
        // Coins come before dishes and dishes before thumbs up. With 0 coins, 12 dishes and 5
        // thumbs up the result is 12, "Serve 12 dishes" and icon 1. The last value indexes
        // targetedIcons, with -1 for no target.
        var (amount, label, icon) = targetLCoins >= 1 ? (targetLCoins, "Earn " + targetLCoins + " coins", 0)
            : targetLDishes >= 1 ? (targetLDishes, "Serve " + targetLDishes + " dishes", 1)
            : targetLThumbsUp >= 1 ? (targetLThumbsUp, "Get " + targetLThumbsUp + " thumbs up", 2)
            : (0, "", -1);
        if (icon < 0) return;
        targetTextForNotification = label;
        if (targetText != null) targetText.text = amount.ToString();
        if (targetImage != null) targetImage.sprite = targetedIcons[icon];
    }

    private void showTime()
    {
        // Unlike the picture, the text accepts number 0; a number outside the table gives an empty
        // text.
        string sideText = sideTargetNumber >= 0 && sideTargetNumber < GameConstants.sideTargetText.Length
            ? GameConstants.sideTargetText[sideTargetNumber] : "";
        bool timed = targetLTime >= 1;
        // Follows the target part directly: 50 coins in 60 seconds reads "Earn 50 coins in 60
        // seconds, " and then the side text. An untimed level puts a full stop there instead.
        timerTextForNotification = timed ? " in " + targetLTime + " seconds, " + sideText : "." + sideText;
        if (timer != null) timer.enabled = timed;
    }

    private void showUpgradePrompt()
    {
        if (levelNumber < firstUpgradePromptLevel || levelAndUpgradeManager.checkIsAllItemsUpgraded()) return;
        string levelKey = GameConstants.thisLevelUpgradeClicked + levelNumber;
        bool neverOpened = PlayerPrefs.GetInt(GameConstants.upgradeClickedToturial, 0) == 0;
        // Until an upgrade window has been opened, the hint is typed each time this point is
        // reached. After that it comes once per level up to level 8: level 5 gives it on the first
        // visit only, level 9 not at all.
        if (neverOpened || (PlayerPrefs.GetInt(levelKey, 0) == 0 && levelNumber <= lastRepeatedUpgradePromptLevel))
        {
            // Stored even when no tutorial guide is present, so the level counts as prompted
            // either way.
            PlayerPrefs.SetInt(levelKey, 1);
            ITutorialGuide.current?.typeWordOnDialogueOfCharacter(upgradePromptText, 0);
        }
        // Runs before the upgradeButton check, so the play button moves even when no upgrade
        // button is assigned.
        if (playButton != null && placeOfPlayButton != null) playButton.transform.position = placeOfPlayButton.transform.position;
        if (upgradeButton == null) return;
        upgradeButton.SetActive(true);
        if (upgradeButton.transform.childCount > 0)
            upgradeButton.transform.GetChild(0).gameObject.GetComponent<ExclaimationAnimationHandler>()?.shouldUpgradeButtonAnimate();
    }

    public void hideTargetScreen()
    {
        // Leaves the backdrop up, unlike the cross button's close.
        if (targetScreen != null) DialoguePop.Close(targetScreen, slow: false, hideBackdrop: false);
    }

    public void clickOnPlayButtonOfTargetScreen()
    {
        levelAndUpgradeManager.upgradeAllITemStatus();
        soundManager?.buttonSound(1);
        // Relies on the number copied when the target screen was filled: 0 loads Restaurant1Index,
        // 1 the scene after it.
        levelAndUpgradeManager.loadScene(gamePlayNumber + data.SceneNames.Restaurant1Index);
    }

    public void goToMainMenu()
    {
        soundManager?.buttonSound(1);
        levelAndUpgradeManager.loadScene(data.SceneNames.MainMenuIndex);
    }

    // ---- the information dialog ----

    public void ShowWhyLevelCantOpen(int requiredKeys, bool isLevel)
    {
        // Forms the middle of the sentence: 12 required and 9 held reads "You need 12 keys to play
        // this level, You've 9 keys, ...".
        string what = isLevel ? " keys to play this level, You've " : " keys to open new World, You've ";
        int keys = PlayerPrefs.GetInt(GameConstants.keyValue, 0);
        showInformation("You need " + requiredKeys + what + keys + " keys, Play the previous levels to find the remaining keys!!!");
    }

    public void ShowWhyLevelCantOpenAssetBundle() => showInformation(assetBundleText);

    public void showEnergyLowMsg()
    {
        showInformation(energyLowText);
        // The other messages do not switch this button on; clickOnGetEnergyButton switches it off
        // again.
        getEnergyButton?.SetActive(true);
    }

    private void showInformation(string text)
    {
        if (infoDialogueText != null) infoDialogueText.text = text;
        showInformationDialogue();
    }

    /// <summary>
    /// Opens with whatever infoDialogueText holds, so the text must be set beforehand.
    /// </summary>
    public void showInformationDialogue()
    {
        soundManager?.popUpSound(1);
        if (infoDialogue != null) DialoguePop.Open(infoDialogue, slow: false, pauses: false);
    }

    public void clickOnGetEnergyButton()
    {
        soundManager?.buttonSound(1);
        soundManager?.popUpSound(1);
        getEnergyButton?.SetActive(false);
        // Without a dialog there is no closing pop to run the follow-up, so the energy offer is
        // opened directly.
        if (infoDialogue == null)
        {
            levelAndUpgradeManager.energyHandler?.clickOnBuyEnergyDialogue();
            return;
        }
        // The energy offer is passed as the follow-up of the close, so it waits for this dialog to
        // go.
        DialoguePop.Close(infoDialogue, slow: false, hideBackdrop: true,
            then: () => levelAndUpgradeManager.energyHandler?.clickOnBuyEnergyDialogue());
    }

    // ---- other dialogs ----

    public void showNoJobAvailableDialogue()
    {
        soundManager?.buttonSound(1);
        soundManager?.popUpSound(1);
        if (noJobAvaiableDialogue != null) DialoguePop.Open(noJobAvaiableDialogue, slow: false, pauses: false);
    }

    public void clickOnOkbuttonOfFindJob()
    {
        soundManager?.buttonSound(1);
        soundManager?.popUpSound(1);
        if (noJobAvaiableDialogue != null) DialoguePop.Close(noJobAvaiableDialogue, slow: false, hideBackdrop: true);
    }

    public void clickOnCrossButtonOfDialogue(GameObject? dialogue)
    {
        soundManager?.buttonSound(1);
        soundManager?.popDownSound(1);
        if (dialogue == null) return;
        DialoguePop.Close(dialogue, slow: false, hideBackdrop: true, then: () => captionForShowTarget?.SetActive(false));
    }

    public void clickOnShowTargetContent()
    {
        soundManager?.buttonSound(1);
        captionForShowTarget?.SetActive(true);
    }

    public void clickOnAchievmentButton()
    {
        soundManager?.buttonSound(1);
        soundManager?.popUpSound(1);
        if (missionAndAchievmentDialogue != null) DialoguePop.Open(missionAndAchievmentDialogue, slow: true, pauses: false);
    }

    /// <summary>
    /// Also reached from the coins-plus-gems offer when the player holds too few gems.
    /// </summary>
    public void openShopDialogue()
    {
        soundManager?.buttonSound(1);
        soundManager?.popDownSound(1);
        if (shopDialogue != null) DialoguePop.Open(shopDialogue, slow: false, pauses: false);
        VantrelAds.Hide_Banner();
        shopDialogue?.GetComponent<Shop>()?.freeCoinsButton?.SetActive(true);
    }

    /// <summary>
    /// Uses the number from the last filled target screen; before any has been filled it is 0, the
    /// first window.
    /// </summary>
    public void openUpgradeWindow() => clickOnUpgradeButton(gamePlayNumber);

    public void clickOnUpgradeButton(int gpNumber)
    {
        ITutorialGuide.current?.offTutorial();
        // Ends the unlimited hints: showUpgradePrompt then falls back to its once-per-level rule.
        PlayerPrefs.SetInt(GameConstants.upgradeClickedToturial, 1);
        // Switched off directly, without a closing pop, and its parent layer with it.
        targetScreen?.SetActive(false);
        targetScreen?.transform.parent?.gameObject.SetActive(false);
        soundManager?.buttonSound(1);
        soundManager?.popUpSound(1);
        // A number with no window stops here, after the target screen has already been hidden.
        if (gpNumber < 0 || gpNumber >= upgradeWindows.Length || upgradeWindows[gpNumber] is not { } window) return;
        // clickOnContineuButton switches this layer off, and a window under an inactive parent
        // would not show.
        window.transform.parent?.gameObject.SetActive(true);
        window.SetActive(true);
        if (window.transform.childCount > 0) window.transform.GetChild(0).gameObject.SetActive(true);
    }

    /// <summary>Closes the upgrade windows and the layer that holds them.</summary>
    public void clickOnContineuButton()
    {
        soundManager?.buttonSound(1);
        soundManager?.popDownSound(1);
        // Which window is open is not tracked, so the whole array is switched off.
        foreach (var window in upgradeWindows)
        {
            window?.SetActive(false);
            window?.transform.parent?.gameObject.SetActive(false);
        }
        foreach (var mark in upgradeMarks) mark.shouldUpgradeButtonAnimate();
    }

    public void clickOnComingUpBoard()
    {
        // Needs exactly level 40: at 39 or 41 the tap does nothing and makes no sound.
        if (highestCompletedLevel != comingUpBoardLevel) return;
        soundManager?.buttonSound(1);
        soundManager?.popUpSound(1);
        if (comingUpDialogue != null) DialoguePop.Open(comingUpDialogue, slow: false, pauses: false);
    }

    private void checkComingUpDialogue()
    {
        // Opens by itself only at exactly level 80, and only while the saved flag is still 0.
        if (highestCompletedLevel != comingUpAutoLevel || PlayerPrefs.GetInt(GameConstants.comingDialogueShown80, 0) != 0) return;
        // The flag is saved before opening, so later starts skip the dialog.
        PlayerPrefs.SetInt(GameConstants.comingDialogueShown80, 1);
        soundManager?.popUpSound(1);
        if (comingUpDialogue != null) DialoguePop.Open(comingUpDialogue, slow: false, pauses: false);
    }

    public bool isAnyRecommendationAvailable() => levelAndUpgradeManager.isAnyRecomendationAvailabe();

    public void updateBoosterText() => levelAndUpgradeManager.updateBoosterText();
}
