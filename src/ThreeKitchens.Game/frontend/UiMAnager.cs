/*
 * Turns button taps, the Escape key and calls from outside into changes to the dialogs, the clock
 * and the scene. What follows a dialog's closing is passed to DialoguePop.Close as a callback, and
 * a refused close ends the handler before it changes anything. The continue offer runs from
 * showWarningDialogue through answerOffer to acceptOffer or a failed level; a player short of gems
 * goes by way of the shop and back to showWarningDialogue. The flags isEscapedPressed,
 * isWarningDialogueClicked and isLoading are shared by these handlers and decide which taps still
 * count.
 */
using System.Collections;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.ads;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.motion;
using ThreeKitchens.Game.progression;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// The restaurant scene's screen layer: the coins and gems, the forwarding of target, clock and
/// combo calls to their panels, and the level's dialogs (pause, leave, continue offer, rating,
/// shop, loading screen). Dialogs pause the level once their opening pop has finished and their
/// buttons set the clock going again. Each dialog takes one answer: a second tap, on the same button or
/// another, while it opens or closes changes nothing (<see cref="DialoguePop"/> keeps the one close).
/// </summary>
public class UiMAnager : Component, IShopScreen
{
    public const string storePageUrl = "https://three-kitchens.example/store";
    public const string outOfTimeHeading = "Out of Time!";
    public const string outOfTimeText = "Want 40 Seconds More?";
    public const string outOfCustomersHeading = "Out of Customers!";
    public const string outOfCustomersText = "Want 4 Customers More?";
    /// <summary>
    /// Gem prices run from 30 to 39: the upper bound is not drawn, by the same Range rule that lets
    /// showTips pass tips.Length as its bound.
    /// </summary>
    public const int lowestOfferPrice = 30;
    public const int offerPriceBound = 40;
    public const int offersPerLevel = 2;

    public Table? table;

    public GameObject? pauseDialogue;
    public GameObject? energyDialogue;
    public GameObject? loading;
    public GameObject? rateDialogue;
    public GameObject? shopDialogue;
    public GameObject? warningDialogue;
    public GameObject? gamePlayUI;

    public TargetedScript? targetedScript;
    public TimerOrCustomer? timerOrCustomer;
    public GameComplete? gameComplete;
    public Combo? combo;

    public Image? fillLoadingImage;

    public int warningDialogueCounter;

    public Text? warningdialogueText;
    public Text? warningHeading;
    public Text? levelNumberOnPauseDialogue;
    public Text? textForCoins;
    public Text? progressText;
    public Text? textForGems;
    public Text? priceOfWarningDialogue;

    public Image? imageOfAlertDialogue;
    /// <summary>0 running out of time, 1 running out of customers.</summary>
    public Sprite?[] iconOfAlertDialogue = new Sprite?[2];

    public string[] tips = [];
    public Text? tipsText;

    /// <summary>
    /// Set by the first answer to the offer; while it is true, answerOffer drops further taps.
    /// openShopDialogue clears it so that the offer after the shop can be answered.
    /// </summary>
    public bool isWarningDialogueClicked;
    /// <summary>
    /// 1 sends an accepted offer to the shop, 0 lets it be paid; acceptOffer relies on this and
    /// does not compare the gems again.
    /// </summary>
    public int shopStatus;
    public int randomGemNumber;
    /// <summary>
    /// True from the pause button or the back key until clickOnContineuButton closes the dialog.
    /// Going on from pause to leave keeps it true, so the back key stays idle all the way.
    /// </summary>
    public bool isEscapedPressed;

    /// <summary>
    /// Set once by loadScene and not cleared again, so that no dialog opens and no energy is paid
    /// during the scene change.
    /// </summary>
    private bool isLoading;
    // The shop also opens from the auto-serve dialog in the middle of a level; only a shop that the
    // continue offer opened leads back to a new offer when it closes.
    private bool isShopForOffer;

    /// <summary>
    /// This and the economy are looked up at each use and may be null: sounds are then skipped, the
    /// amounts keep their old text and the offer counts the gems as 0.
    /// </summary>
    private static SoundManager? sound => SoundManager.instance;
    private static GameEconomy? economy => GameEconomy.instance;
    private bool levelIsCompleted => table != null && table.isGameCompleted;

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) onBackKey();
    }

    // ---- the top strip ----

    public void showCoins()
    {
        if (textForCoins != null && economy != null) textForCoins.text = NumberTexts.Of(economy.SET_GET_TOTAL_COINS_OF_GAME);
    }

    public void showGems()
    {
        if (textForGems != null && economy != null) textForGems.text = NumberTexts.Of(economy.SET_GET_TOTAL_GEMS_OF_GAME);
    }

    public void showGemsAndCoins()
    {
        showGems();
        showCoins();
    }

    /// <summary>The level's boost icons show no stocks; a shop purchase has nothing to refresh here.</summary>
    public void updateBoosterText() { }

    public void enableTopUI()
    {
        showGemsAndCoins();
        gamePlayUI?.SetActive(true);
    }

    public void disableTopUI()
    {
        showGemsAndCoins();
        gamePlayUI?.SetActive(false);
    }

    // ---- forwarding to the target, limit and combo panels ----

    public int adComboCoins(int coins) => combo != null ? combo.doComboOn(coins) : 0;

    public int getComboCoins() => combo != null ? combo.comboCoins : 0;

    public void runClock() => timerOrCustomer?.runClock();

    public void setTargetIconAndTextForCustomerOrTime(int iconNumber, int totalTarget) =>
        timerOrCustomer?.setTargetIconAndText(iconNumber, totalTarget);

    public void descreaseCustomerCounter() => timerOrCustomer?.subtractCustomer();

    public void stopTimer() => timerOrCustomer?.stopTimer();

    public void setTotalTarget(int currentTask, int targetTotal, int sideTarget) =>
        targetedScript?.setTargetIconAndText(currentTask, targetTotal, sideTarget);

    public void updateTargetedBar(int numberForUpdateBar) => targetedScript?.addToTarget(numberForUpdateBar);

    public void timeEndOfLevel() => table?.timeEndOfLevel();

    public void failLevel() => gameComplete?.levelFailed();

    public void completeLevel() => gameComplete?.levelCompleted();

    public void addSecondsTime() => timerOrCustomer?.addSecondsTime();

    /// <summary>
    /// Sets totalToDecrease to 4 outright, whatever it held before; descreaseCustomerCounter is the
    /// call that forwards a subtraction.
    /// </summary>
    public void decreaseCustomer()
    {
        if (timerOrCustomer != null) timerOrCustomer.totalToDecrease = 4;
    }

    // ---- pause, leave and the back key ----

    public void clickOnPauseButton()
    {
        if (isLoading || DialoguePop.IsUp(pauseDialogue)) return;
        isEscapedPressed = true;
        disableTopUI();
        sound?.buttonSound(1);
        sound?.popUpSound(1);
        // subLevelNumber counts from 0, so level 2 with subLevelNumber 4 reads "LEVEL 2-5".
        if (levelNumberOnPauseDialogue != null && table != null)
            levelNumberOnPauseDialogue.text = "LEVEL " + table.levelNumber + "-" + (table.subLevelNumber + 1);
        VantrelAds.Show_Interstatial();
        if (pauseDialogue != null) DialoguePop.Open(pauseDialogue, slow: false, pauses: true);
    }

    /// <summary>Closes <paramref name="dialogue"/> (pause or leave) and lets the level run on.</summary>
    public void clickOnContineuButton(GameObject dialogue)
    {
        // The backdrop stays up if the level is already completed. The clock resumes in the
        // callback, not at the tap, so no level time is lost to the closing.
        if (isLoading || !DialoguePop.Close(dialogue, slow: false, hideBackdrop: !levelIsCompleted, then: () => timerOrCustomer?.resumeClockTime()))
            return;
        enableTopUI();
        sound?.buttonSound(1);
        sound?.popDownSound(1);
        isEscapedPressed = false;
    }

    public void clickOnExitButton()
    {
        if (isLoading) return;
        // Without a pause dialog there is no closing to wait for, so the leave dialog opens at
        // once. Otherwise it opens as the callback of the close, which keeps the two from being up
        // together.
        if (pauseDialogue == null)
        {
            openEnergyDialogue();
        }
        else if (!DialoguePop.Close(pauseDialogue, slow: false, hideBackdrop: true, then: openEnergyDialogue))
        {
            return;
        }
        sound?.buttonSound(1);
        disableTopUI();
    }

    private void onBackKey()
    {
        if (levelIsCompleted || isEscapedPressed || isLoading) return;
        isEscapedPressed = true;
        disableTopUI();
        sound?.buttonSound(1);
        sound?.popUpSound(1);
        openEnergyDialogue();
    }

    private void openEnergyDialogue()
    {
        if (energyDialogue != null) DialoguePop.Open(energyDialogue, slow: false, pauses: true);
    }

    /// <summary>Leaves the level for the map; leaving costs one energy and the chosen boosts.</summary>
    public void clickOnYesEnergyButton()
    {
        // A scene without the energy dialog can still be left, but one that exists must be up. The
        // first accepted tap ends in loadScene, which sets isLoading, so a second tap cannot take
        // another energy.
        if (isLoading || (energyDialogue != null && !DialoguePop.IsUp(energyDialogue))) return;
        enableTopUI();
        sound?.buttonSound(1);
        sound?.popDownSound(1);
        economy?.SUBTRACT_TOTAL_ENERGY_OF_GAME(1);
        // This path does not close the dialog, so the time scale that its opening stopped has to
        // be restored here.
        Time.timeScale = 1;
        table?.resetBoosts();
        loadScene(data.SceneNames.LevelMap);
    }

    // ---- the continue offer ----

    public void showWarningDialogue()
    {
        showGemsAndCoins();
        // Checked before the increment: successive calls find 0, 1 and 2, so two offers open and
        // the third call fails the level. An offer reopened after the shop counts as well.
        if (warningDialogueCounter >= offersPerLevel)
        {
            gameComplete?.levelFailed();
            return;
        }
        warningDialogueCounter++;
        randomGemNumber = GameRandom.Range(lowestOfferPrice, offerPriceBound);
        int gems = economy?.SET_GET_TOTAL_GEMS_OF_GAME ?? 0;
        // At a price of 34, a player with 33 gems gets 1 and one with 34 gets 0.
        shopStatus = gems < randomGemNumber ? 1 : 0;
        if (priceOfWarningDialogue != null) priceOfWarningDialogue.text = randomGemNumber.ToString();
        showOfferTexts(table != null ? table.warningNumber : 0);
        sound?.popUpSound(1);
        if (warningDialogue != null) DialoguePop.Open(warningDialogue, slow: true, pauses: true);
    }

    private void showOfferTexts(int warningNumber)
    {
        // 0 means out of time, and is also what arrives when there is no table. If the icon's slot
        // is missing or empty, the old sprite stays while the texts still change.
        bool outOfTime = warningNumber == 0;
        int icon = outOfTime ? 0 : 1;
        if (imageOfAlertDialogue != null && icon < iconOfAlertDialogue.Length && iconOfAlertDialogue[icon] != null)
            imageOfAlertDialogue.sprite = iconOfAlertDialogue[icon];
        if (warningHeading != null) warningHeading.text = outOfTime ? outOfTimeHeading : outOfCustomersHeading;
        if (warningdialogueText != null) warningdialogueText.text = outOfTime ? outOfTimeText : outOfCustomersText;
    }

    public void clickOnNoButtonOdWarningDialogue() => answerOffer(() => gameComplete?.levelFailed());

    public void clickOnBuyButtonOfWarningDialogue() => answerOffer(acceptOffer);

    // the offer takes one answer: a tap on either button while it closes is the player's first answer still
    private void answerOffer(Action answer)
    {
        if (isWarningDialogueClicked) return;
        // With no dialog there is no close to restart time or to run the answer, so time is
        // restored here and the last line runs the answer directly.
        if (warningDialogue == null) Time.timeScale = 1;
        else if (!DialoguePop.Close(warningDialogue, slow: true, hideBackdrop: true, then: answer)) return;
        // Set before the direct answer() below, because the way to the shop clears the flag; set
        // afterwards, it would stay true and block the next offer.
        isWarningDialogueClicked = true;
        sound?.buttonSound(1);
        sound?.popUpSound(1);
        if (warningDialogue == null) answer();
    }

    private void acceptOffer()
    {
        if (shopStatus == 1)
        {
            openShopDialogue();
            return;
        }
        gamePlayUI?.SetActive(true);
        economy?.SUBTRACT_TOTAL_GEMS_OF_GAME(randomGemNumber);
        showGems();
        if (table == null) return;
        if (table.warningNumber == 1) giveFourMoreCustomers(table);
        else giveMoreSeconds(table);
        table.startSendCustomers();
        table.isGameCompleted = false;
    }

    private void giveFourMoreCustomers(Table level)
    {
        // The table's two counters drop by different amounts, and this happens even without a
        // customer panel. The panel then gets 4 both as its remaining number and as its text.
        level.customerCounter -= 8;
        level.customersInOut -= 4;
        if (timerOrCustomer == null) return;
        timerOrCustomer.totalToDecrease = 4;
        if (timerOrCustomer.textOfTask != null) timerOrCustomer.textOfTask.text = "4";
    }

    private void giveMoreSeconds(Table level)
    {
        // Both customer counters restart from 0 here, rather than being lowered as in
        // giveFourMoreCustomers.
        level.isTimeOut = false;
        timerOrCustomer?.addSecondsTime();
        level.customersInOut = 0;
        level.customerCounter = 0;
    }

    /// <summary>The player who cannot afford the offer goes to the shop; a scene without one goes straight on to the next offer.</summary>
    private void openShopDialogue()
    {
        isWarningDialogueClicked = false;
        if (shopDialogue == null)
        {
            showWarningDialogue();
            return;
        }
        isShopForOffer = true;
        sound?.popUpSound(1);
        DialoguePop.Open(shopDialogue, slow: true, pauses: true);
    }

    public void clickOnCrossButtonOfShop()
    {
        if (shopDialogue == null)
        {
            showWarningDialogue();
            return;
        }
        // Copied because the callback runs after the field has been cleared below; reading the
        // field there would give false and lose the new offer.
        bool backToOffer = isShopForOffer;
        if (!DialoguePop.Close(shopDialogue, slow: true, hideBackdrop: true, then: () =>
            {
                if (backToOffer) showWarningDialogue();
            }))
            return;
        isShopForOffer = false;
        sound?.buttonSound(1);
        sound?.popUpSound(1);
    }

    // ---- the rating dialog ----

    public void callRateDialogue()
    {
        if (rateDialogue == null)
        {
            gameComplete?.levelCompleted();
            return;
        }
        DialoguePop.Open(rateDialogue, slow: true, pauses: true);
    }

    public void clickOnLikeButton()
    {
        // Checked here as well as in commonThingsOnRateDialogue, whose check would come too late
        // to stop the preference being stored and the page opened again.
        if (!rateTakesAnswer) return;
        PlayerPrefs.SetInt(Table.callRateDialogueKey, 1);
        Application.OpenURL(storePageUrl);
        commonThingsOnRateDialogue("like");
    }

    public void clickOnDontLikeButton()
    {
        if (!rateTakesAnswer) return;
        PlayerPrefs.SetInt(Table.callRateDialogueKey, 1);
        commonThingsOnRateDialogue("dont like");
    }

    private bool rateTakesAnswer => rateDialogue == null || DialoguePop.IsUp(rateDialogue);

    public void clickOnNotNow() => commonThingsOnRateDialogue("not now");

    public void commonThingsOnRateDialogue(string text)
    {
        if (!rateTakesAnswer) return;
        Time.timeScale = 1;
        sound?.buttonSound(1);
        if (rateDialogue == null)
        {
            gameComplete?.levelCompleted();
            return;
        }
        var dialog = rateDialogue;
        // This close does not go through DialoguePop.Close, so it sets the closing mark itself and
        // stops any tween still running on the dialog before shrinking it.
        DialogueState.Of(dialog).isClosing = true;
        dialog.transform.DOKill();
        // SetUpdate(true) makes the tween independent of the time scale. The level completes only
        // after the dialog and its parent, the backdrop, are hidden.
        dialog.transform.DOScale(0.5f, 0.3f).SetEase(Ease.InBack).SetUpdate(true).OnComplete(() =>
        {
            dialog.SetActive(false);
            dialog.transform.parent?.gameObject.SetActive(false);
            gameComplete?.levelCompleted();
        });
    }

    // ---- the loading screen ----

    /// <summary>Leaves the restaurant for <paramref name="sceneName"/> behind the loading screen; a second call while loading is ignored.</summary>
    public void loadScene(string sceneName)
    {
        if (isLoading) return;
        isLoading = true;
        loading?.SetActive(true);
        DOTween.KillAll();
        StartCoroutine(loadInBackground(sceneName));
    }

    private IEnumerator loadInBackground(string sceneName)
    {
        AdsPacing.countSceneLoad();
        StartCoroutine(showTips());
        var operation = SceneManager.LoadSceneAsync(sceneName);
        while (!operation.isDone)
        {
            showProgress(operation.progress);
            yield return null;
        }
        // The loop can end before a full value was drawn, so the bar is filled here.
        showProgress(1);
    }

    private void showProgress(float progress)
    {
        if (fillLoadingImage != null) fillLoadingImage.fillAmount = progress;
        // Rounds to a whole percent: 0.456 shows 46%. An exact half goes to the even number, so
        // 0.125 shows 12%.
        if (progressText != null) progressText.text = (int)MathF.Round(progress * 100) + "%";
    }

    private IEnumerator showTips()
    {
        // Stops at once when there is no tip to pick or no text to show it in. Otherwise the loop
        // has no end of its own and may pick the same tip twice running.
        if (tips.Length == 0 || tipsText == null) yield break;
        while (true)
        {
            tipsText.text = tips[GameRandom.Range(0, tips.Length)];
            yield return new WaitForSeconds(2);
        }
    }
}
