/*
 * Runs the auto-serve icon through its states: locked, free first use, stocked, for sale and
 * active. Start reads the stored progress and picks the locked or unlocked look, so it has to run
 * before taps make sense. A tap enters at clickOnPowerUp, which either spends a stocked boost at
 * once or opens the buy dialog. The dialog's OK button then reads buyStatus, left there by
 * offerToBuy or FreeBoost, to choose between paying and opening the shop. Both routes to
 * activation end in boostItem, which tells PowerUp to begin, and unBoostItem clears the active
 * flag again.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.motion;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.boosts;

/// <summary>
/// The auto-serve power-up, bought inside a running level. While active, a finished dish that a waiting customer
/// has open goes to that customer on its own. Sits on the power-up's icon: the icon's first child shows while
/// active, the second while unlocked and not active.
/// </summary>
public class AutoServeCustomerBoost : Component
{
    // The highest completed level from which auto-serve is offered; the locked text names the level after it.
    public const int unlockedFromLevelNumber = 17;
    /// <summary>
    /// Fixed text, not built from unlockedFromLevelNumber: changing that constant means editing the
    /// number here too.
    /// </summary>
    public const string lockedText = "Unlocks at Level 18";
    public const string offerText = "Auto Serve Cooked items!";
    public const string outOfGemsText = "Auto Serve Cooked items! \n Out of Gems!";

    public PowerUp? powerUp;
    public GameObject? infoDialogue;
    public GameObject? buyDialogue;
    public GameObject? shopDialogue;
    public GameObject? buyGemsButton;
    public GameObject? buyBoostButton;
    public GameObject? buyFreeButton;
    public GameObject? moreCoinsRequiredObject;
    public GameObject? dialogueInformationPart;
    /// <summary>
    /// Price in gems, read at the moment of the offer and again at payment. FreeBoost sets it to 0,
    /// so the ordinary payment step then deducts nothing.
    /// </summary>
    public int priceOfPowerUp = 25;
    public Text? infoText;
    public Text? buyInfoText;
    public Text? priceText;
    public Text? textOfInformation;
    public Text? textForNumberOfBoosts;
    public bool isUnlocked;
    public bool isActive;
    /// <summary>
    /// What OK does in the buy dialog: 0 pays and activates, 1 leads to the shop. It must be set
    /// before the dialog opens.
    /// </summary>
    public int buyStatus;
    /// <summary>
    /// Copy of the economy's stock, read in Start and again after boostItem takes one; a change
    /// made elsewhere in between does not show here.
    /// </summary>
    public int numberOfBoostAvailable;
    public GameObject? Particles;
    public GameObject? HighlightBG;
    public bool isFreeForUse;

    private static GameEconomy economy => GameEconomy.instance;
    private static SoundManager? sound => SoundManager.instance;

    protected override void Start()
    {
        // Stored before the check below reads it, so a player at 17 gets the unlocked icon in this
        // same Start, while one at 16 stays locked unless the flag was already 1.
        if (economy.getPreffrenceValue(GameConstants.levelNumber) >= unlockedFromLevelNumber)
            economy.setPreffrenceValue(GameConstants.isautoServeCustomersUnlocked, 1);

        numberOfBoostAvailable = economy.SET_GET_TOTAL_BOOST_AUTO_SERVE_CUSTOMER;
        setText(textForNumberOfBoosts, numberOfBoostAvailable > 0 ? numberOfBoostAvailable.ToString() : "+");

        if (economy.getPreffrenceValue(GameConstants.isautoServeCustomersUnlocked) == 1) showUnlocked();
        else showLocked();
    }

    public void clickOnPowerUp()
    {
        sound?.buttonSound(1);
        // Tested before lock and stock, because showUnlocked has stopped time and the tap has to
        // reach FreeBoost to start it again.
        if (isFreeForUse)
        {
            FreeBoost();
            return;
        }
        sound?.popDownSound(1);
        if (!isUnlocked)
        {
            setText(infoText, lockedText);
            showInformation();
        }
        else if (numberOfBoostAvailable <= 0)
        {
            if (!isActive) offerToBuy();
        }
        else if (!isActive)
        {
            boostItem();
        }
    }

    public void clickOnOkButton()
    {
        // Ignores a tap when the buy dialog is not up, so gems are spent only from an open offer.
        if (!DialoguePop.IsUp(buyDialogue)) return;
        ITutorialGuide.current?.offTutorial();
        closeBuyDialogue();
        if (buyStatus == 1)
        {
            // The shop has a backdrop of its own; ours would sit over it and take its taps.
            HighlightBG?.SetActive(false);
            buyDialogue?.transform.parent?.gameObject.SetActive(false);
            openDialogue(shopDialogue);
            return;
        }
        economy.SUBTRACT_TOTAL_GEMS_OF_GAME(priceOfPowerUp);
        sound?.powerUpActiveSound(1);
        boostItem();
        HighlightBG?.SetActive(false);
        buyDialogue?.transform.parent?.gameObject.SetActive(false);
    }

    public void clickOnCrossButtn(GameObject dialogue)
    {
        sound?.buttonSound(1);
        sound?.popDownSound(1);
        // The buy dialog has its own close step, which also hides the information part and the
        // price; other dialogs only hide themselves.
        if (dialogue == buyDialogue) closeBuyDialogue();
        else closeDialogue(dialogue, () => dialogue.SetActive(false));
    }

    public void clickOnCrossButtonOfDialogue(GameObject dialogue)
    {
        // Hides the parent as well as the dialog, unlike clickOnCrossButtn, which leaves the
        // parent as it is.
        closeDialogue(dialogue, () =>
        {
            dialogue.SetActive(false);
            dialogue.transform.parent?.gameObject.SetActive(false);
        });
    }

    /// <summary>
    /// Prepares the free offer but does not activate anything: the boost starts when OK is pressed,
    /// with buyStatus 0 and a price of 0.
    /// </summary>
    public void FreeBoost()
    {
        // Undoes the zero time scale from showUnlocked; the dialog opened below asks for its own
        // pause instead.
        Time.timeScale = 1;
        priceOfPowerUp = 0;
        isFreeForUse = false;
        setText(textOfInformation, "");
        setText(priceText, "0");
        priceText?.gameObject.SetActive(true);
        moreCoinsRequiredObject?.SetActive(false);
        buyGemsButton?.SetActive(false);
        buyBoostButton?.SetActive(false);
        buyStatus = 0;
        setText(buyInfoText, offerText);
        dialogueInformationPart?.SetActive(true);
        openDialogue(buyDialogue, pausesLevel: true);
        sound?.powerUpActiveSound(1);
    }

    public void boostItem()
    {
        // A boost just bought with gems arrives here with a stock of 0, so nothing is taken from
        // the stock and only the activation follows.
        if (numberOfBoostAvailable > 0)
        {
            economy.SUBTRACT_TOTAL_BOOST_AUTO_SERVE_CUSTOMER(1);
            numberOfBoostAvailable = economy.SET_GET_TOTAL_BOOST_AUTO_SERVE_CUSTOMER;
            setText(textForNumberOfBoosts, numberOfBoostAvailable > 0 ? numberOfBoostAvailable.ToString() : "+");
        }
        isActive = true;
        powerUp?.autoServePowerUpisActive();
        showChild(0, true);
        showChild(1, false);
    }

    /// <summary>
    /// With isActive false, clickOnPowerUp can again spend a boost or make an offer.
    /// </summary>
    public void unBoostItem()
    {
        isActive = false;
        Particles?.SetActive(false);
    }

    public void showInformation()
    {
        ITutorialGuide.current?.offTutorial();
        openDialogue(infoDialogue);
    }

    private void showUnlocked()
    {
        if (economy.getPreffrenceValue(GameConstants.autoServeBoostFirstUse) == 0)
        {
            // The first time it is offered the level waits until the player takes the free one.
            economy.setPreffrenceValue(GameConstants.autoServeBoostFirstUse, 1);
            isFreeForUse = true;
            HighlightBG?.SetActive(true);
            buyFreeButton?.SetActive(true);
            Time.timeScale = 0;
        }
        isUnlocked = true;
        setIconColor(Color.white);
        showChild(1, true);
        economy.setPreffrenceValue(GameConstants.isautoServeCustomersUnlocked, 1);
    }

    private void showLocked()
    {
        // Zero alpha makes the icon invisible, and the button is disabled so that it takes no
        // taps.
        setIconColor(new Color(0, 0, 0, 0));
        var button = GetComponent<Button>();
        if (button != null) button.interactable = false;
    }

    private void offerToBuy()
    {
        int gems = economy.SET_GET_TOTAL_GEMS_OF_GAME;
        // Having exactly the price is enough. With 15 gems and a price of 25 the label reads "Need
        // 10" and buyStatus becomes 1.
        if (gems < priceOfPowerUp)
        {
            setText(textOfInformation, "Need " + (priceOfPowerUp - gems));
            setText(buyInfoText, outOfGemsText);
            moreCoinsRequiredObject?.SetActive(true);
            buyGemsButton?.SetActive(true);
            buyBoostButton?.SetActive(false);
            buyStatus = 1;
        }
        else
        {
            setText(textOfInformation, "");
            setText(priceText, priceOfPowerUp.ToString());
            priceText?.gameObject.SetActive(true);
            setText(buyInfoText, offerText);
            moreCoinsRequiredObject?.SetActive(false);
            buyGemsButton?.SetActive(false);
            buyBoostButton?.SetActive(true);
            buyStatus = 0;
        }
        dialogueInformationPart?.SetActive(true);
        openDialogue(buyDialogue, pausesLevel: true);
    }

    private void closeBuyDialogue()
    {
        closeDialogue(buyDialogue, () =>
        {
            buyDialogue?.SetActive(false);
            dialogueInformationPart?.SetActive(false);
            priceText?.gameObject.SetActive(false);
        });
    }

    // Dialog pops run in real time: a dialog that has paused the level must still be able to close; its close
    // lets the level run again unless another dialog (the leave-level dialog) still holds it.
    private static void openDialogue(GameObject? dialogue, bool pausesLevel = false)
    {
        if (dialogue != null) DialoguePop.Open(dialogue, slow: false, pauses: pausesLevel);
    }

    private static void closeDialogue(GameObject? dialogue, Action closeStep)
    {
        // With no dialog the close step does not run either, so nothing essential should depend on
        // it.
        if (dialogue != null) DialoguePop.Close(dialogue, slow: false, hideBackdrop: false, then: closeStep);
    }

    private void setIconColor(Color color)
    {
        var icon = GetComponent<Image>();
        if (icon != null) icon.color = color;
    }

    private void showChild(int index, bool visible)
    {
        if (index < transform.childCount) transform.GetChild(index).gameObject.SetActive(visible);
    }

    private static void setText(Text? label, string value)
    {
        if (label != null) label.text = value;
    }
}
