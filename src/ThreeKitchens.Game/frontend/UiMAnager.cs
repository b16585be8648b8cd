using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// The restaurant scene's screen layer: the coins and gems, the forwarding of target, clock and
/// combo calls to their panels, and the level's dialogs (pause, leave, continue offer, rating,
/// loading screen). Dialogs pause the level once their opening pop has finished.
/// </summary>
public class UiMAnager : Component
{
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
    public Sprite?[] iconOfAlertDialogue = new Sprite?[2];

    public string[] tips = [];
    public Text? tipsText;

    public bool isWarningDialogueClicked;
    public int shopStatus;
    public int randomGemNumber;
    public bool isEscapedPressed;

    public void showCoins() { }
    public void showGems() { }
    public void showGemsAndCoins() { }
    public void enableTopUI() { }
    public void disableTopUI() { }
    public int adComboCoins(int coins) => 0;
    public int getComboCoins() => 0;
    public void runClock() { }
    public void setTargetIconAndTextForCustomerOrTime(int iconNumber, int totalTarget) { }
    public void descreaseCustomerCounter() { }
    public void stopTimer() { }
    public void setTotalTarget(int currentTask, int targetTotal, int sideTarget) { }
    public void updateTargetedBar(int numberForUpdateBar) { }
    public void timeEndOfLevel() { }
    public void failLevel() { }
    public void completeLevel() { }
    public void showWarningDialogue() { }
    public void callRateDialogue() { }
    public void loadScene(string sceneName) { }
    public void addSecondsTime() { }
    public void decreaseCustomer() { }

    public void clickOnPauseButton() { }
    public void clickOnContineuButton(GameObject dialogue) { }
    public void clickOnExitButton() { }
    public void clickOnYesEnergyButton() { }
    public void clickOnLikeButton() { }
    public void clickOnDontLikeButton() { }
    public void clickOnNotNow() { }
    public void clickOnNoButtonOdWarningDialogue() { }
    public void clickOnBuyButtonOfWarningDialogue() { }
    public void clickOnCrossButtonOfShop() { }
}
