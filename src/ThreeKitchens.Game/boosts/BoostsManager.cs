using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.motion;
using ThreeKitchens.Game.progression;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.boosts;

/// <summary>
/// The four boost icons of the target screen and their dialogs: the buy dialog of a boost with an empty
/// stock (free the first time, else for gems, or a way to the shop when gems are short) and the dialog of a
/// locked boost. The target screen steps aside while either dialog is up.
/// </summary>
public class BoostsManager : Component
{
    public const int okBuys = 1;
    public const int okOpensShop = 2;
    public const string needText = "Need ";

    public LevelAndUpgradeManager levelAndUpgradeManager = null!;
    public Boosts[] boosts = [];
    public GameObject? bootsDialogue;
    public GameObject? dialogueInformationPart;
    public GameObject? dialogueInformation;
    public GameObject? moreGemsRequiredObject;
    public GameObject? boostedItem;
    public GameObject? buyGemsButton;
    public GameObject? buyBoostButton;
    public GameObject? getFreeButton;
    public Text? textForStatment;
    public Text? textOfInformation;
    public Text? informationOfunlockItem;
    public Text? priceText;
    public int totalGems;
    /// <summary>The price asked, in gems.</summary>
    public int boostsReqCoins;
    public int moreGemsRequired;
    public int okStatus;
    public bool shouldTargetScreenShow;
    public int boostNumberSelected;
    /// <summary>The buy dialog's picture of the boost on offer.</summary>
    public Image? boostPicture;

    private static readonly string[] levelFlags =
        [GameConstants.instantCooking, GameConstants.noBurnStove, GameConstants.noAngryCustomer, GameConstants.doubleCoins];

    private static GameEconomy economy => GameEconomy.instance;
    private static SoundManager? sound => SoundManager.instance;

    // The icons start only when the target screen first shows; the map itself starts with no boost chosen.
    protected override void Start()
    {
        foreach (var flag in levelFlags) economy.setPreffrenceValue(flag, 0);
    }

    public void updateBoosts()
    {
        foreach (var boost in boosts) boost.updateBoosts();
    }

    public void updateBoosterText() => updateBoosts();

    public void showRecomendBoost(string levelNumber)
    {
        foreach (var boost in boosts) boost.showRecomendIfNeeded(levelNumber);
    }

    /// <summary>Opens the buy dialog for the boost icon <paramref name="boostItem"/>, whose stock is empty.</summary>
    public void clickOnBoosts(GameObject boostItem, bool isFirstTry)
    {
        if (boostItem.GetComponent<Boosts>() is not { } boost) return;
        levelAndUpgradeManager.hideTargetScreen();
        boostedItem = boostItem;
        totalGems = economy.SET_GET_TOTAL_GEMS_OF_GAME;
        boostNumberSelected = boost.boostNumber;
        if (isFirstTry) offerFree();
        else offerForGems(boost.priceOfBoost);
        dialogueInformationPart?.SetActive(true);
        setText(textForStatment, boost.textForStatemt);
        if (boostPicture != null) boostPicture.sprite = boostItem.GetComponent<Image>()?.sprite;
        if (bootsDialogue != null) DialoguePop.Open(bootsDialogue, slow: false, pauses: false);
    }

    public void showInformation(string unlockReqString)
    {
        okStatus = okBuys;
        levelAndUpgradeManager.hideTargetScreen();
        setText(informationOfunlockItem, unlockReqString);
        if (dialogueInformation != null) DialoguePop.Open(dialogueInformation, slow: false, pauses: false);
    }

    public void clickOnOkButton()
    {
        ITutorialGuide.current?.offTutorial();
        if (okStatus != okBuys)
        {
            // Back from the shop the player finds the target screen again rather than its empty veil.
            shouldTargetScreenShow = true;
            clickOnCrossButtn(bootsDialogue);
            levelAndUpgradeManager.openShopDialogue();
            return;
        }
        clickOnCrossButtn(bootsDialogue);
        // The gems and the pack are one commit: a crash between them neither loses the gems nor gives the pack free.
        PlayerPrefs.Batch(() =>
        {
            economy.SUBTRACT_TOTAL_GEMS_OF_GAME(boostsReqCoins);
            increaseBoostNumber();
        });
        levelAndUpgradeManager.showGems();
        sound?.powerUpActiveSound(1);
        boostedItem?.GetComponent<Boosts>()?.boostItem();
    }

    public void clickOnCrossButtonOfBoost()
    {
        shouldTargetScreenShow = true;
        // The free offer's hand points into this dialog; it goes with it.
        ITutorialGuide.current?.offTutorial();
        clickOnCrossButtn(bootsDialogue);
    }

    public void clickOnCrossButtn(GameObject? dialogue)
    {
        sound?.buttonSound(1);
        sound?.popDownSound(1);
        if (dialogue == null) return;
        DialoguePop.Close(dialogue, slow: false, hideBackdrop: true, then: afterClosing);
    }

    public void increaseBoostNumber()
    {
        switch (boostNumberSelected)
        {
            case 1: economy.SET_GET_TOTAL_BOOST_INSTANT_COOK = 1; break;
            case 2: economy.SET_GET_TOTAL_BOOST_NO_BURN = 1; break;
            case 3: economy.SET_GET_TOTAL_BOOST_NO_CUSTOMER_ANGRY = 1; break;
            case 4: economy.SET_GET_TOTAL_BOOST_DOUBLE_COINS = 1; break;
        }
    }

    // The free first use: nothing to pay and nothing missing, whatever an earlier opening left on the dialog.
    private void offerFree()
    {
        boostsReqCoins = 0;
        okStatus = okBuys;
        setText(textOfInformation, "");
        setText(priceText, "0");
        priceText?.gameObject.SetActive(true);
        moreGemsRequiredObject?.SetActive(false);
        buyGemsButton?.SetActive(false);
        buyBoostButton?.SetActive(false);
        getFreeButton?.SetActive(true);
        ITutorialGuide.current?.MoveHandOnPositionAndClick(buyGemsButton);
    }

    private void offerForGems(int price)
    {
        boostsReqCoins = price;
        setText(priceText, price.ToString());
        if (totalGems < price)
        {
            moreGemsRequired = price - totalGems;
            setText(textOfInformation, needText + moreGemsRequired);
            moreGemsRequiredObject?.SetActive(true);
            buyGemsButton?.SetActive(true);
            buyBoostButton?.SetActive(false);
            okStatus = okOpensShop;
        }
        else
        {
            okStatus = okBuys;
            setText(textOfInformation, "");
            priceText?.gameObject.SetActive(true);
            moreGemsRequiredObject?.SetActive(false);
            buyGemsButton?.SetActive(false);
            buyBoostButton?.SetActive(true);
        }
        getFreeButton?.SetActive(false);
    }

    private void afterClosing()
    {
        getFreeButton?.SetActive(false);
        dialogueInformationPart?.SetActive(false);
        priceText?.gameObject.SetActive(false);
        if (okStatus != okBuys && !shouldTargetScreenShow) return;
        shouldTargetScreenShow = false;
        levelAndUpgradeManager.showTargetScreen();
    }

    private static void setText(Text? label, string value)
    {
        if (label != null) label.text = value;
    }
}
