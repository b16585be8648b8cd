using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.ads;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.motion;
using ThreeKitchens.Game.progression.upgrades;

namespace ThreeKitchens.Game.progression;

// The kitchen-upgrade purchase dialogs of the level map: the coins offer, the all-coins-plus-gems
// offer and the locked item's "Unlocks at Level" note.
public partial class UpgradesAndLevelUI
{
    public const string unlocksAtLevelText = "Unlocks at Level ";
    /// <summary>The buy button pays coins.</summary>
    public const int payWithCoins = 1;
    /// <summary>The buy button opens the all-coins-plus-gems offer.</summary>
    public const int offerCoinsAndGems = 2;

    public GameObject? upgradeItemDialogue;
    public GameObject? outOfCurrencyDialogue;
    /// <summary>The purchase dialog's and the offer's buy buttons: green only when the player can pay.</summary>
    public Button? upgradeBuyButton, offerBuyButton;
    /// <summary>The coins-and-gems line of the purchase dialog, shown when the coins held fall short.</summary>
    public GameObject? dialogueInformationPart;
    public GameObject? quatityInformationPart;
    public GameObject? advantageInformationPart;
    public Text? nameOfUpgrade;
    /// <summary>
    /// 0 the price (red when short), 1 the coins held, 2 the gem price, 3 the price, 4 "/" and the
    /// coins held, 5 the coins held, 6 the gem price.
    /// </summary>
    public Text?[] textOfInformation = new Text?[7];
    public Image?[] quantityImageOfDialogue = new Image?[2];
    public Image?[] advatageImageOfDialogue = new Image?[2];
    public Text?[] textQuantityOfDialogue = new Text?[2];
    public Text?[] textAdvantageOfDialogue = new Text?[2];

    public GameObject? upgradeItemForRequest;
    public int totalCoins;
    public int upgradeReqCoins;
    public int okStatus;
    public bool shouldParentOff;

    private UpgradeItems? requestedItem => upgradeItemForRequest?.GetComponent<UpgradeItems>();

    public void clickOnItemForUpgrade(GameObject upgradedItem)
    {
        upgradeItemForRequest = upgradedItem;
        var item = requestedItem;
        if (item == null) return;
        if (nameOfUpgrade != null) nameOfUpgrade.text = item.nameOfItem;
        if (!item.isUnlocked)
        {
            if (infoDialogueText != null) infoDialogueText.text = unlocksAtLevelText + item.unlockLevelNumber;
            openUpgradeDialogue(infoDialogue);
            return;
        }
        totalCoins = economy.SET_GET_TOTAL_COINS_OF_GAME;
        upgradeReqCoins = item.priceOfUpgrade;
        if (totalCoins < upgradeReqCoins) offerAllCoinsPlusGems(item);
        else
        {
            showInformation(0, upgradeReqCoins, Color.black);
            DialogueKit.ShowAffordable(upgradeBuyButton, true);
            commonInformationForUpgradedItem();
            okStatus = payWithCoins;
        }
        openUpgradeDialogue(upgradeItemDialogue);
    }

    private void offerAllCoinsPlusGems(UpgradeItems item)
    {
        commonInformationForUpgradedItem();
        showInformation(0, upgradeReqCoins, Palette.DangerRed);
        showInformation(1, totalCoins);
        showInformation(2, item.requiredGems);
        showInformation(3, upgradeReqCoins);
        if (textOfInformation.Length > 4 && textOfInformation[4] != null) textOfInformation[4]!.text = "/" + totalCoins;
        showInformation(5, totalCoins);
        showInformation(6, item.requiredGems);
        dialogueInformationPart?.SetActive(true);
        DialogueKit.ShowAffordable(upgradeBuyButton, false);
        DialogueKit.ShowAffordable(offerBuyButton, economy.SET_GET_TOTAL_GEMS_OF_GAME >= item.requiredGems);
        okStatus = offerCoinsAndGems;
    }

    private void showInformation(int index, int amount, Color? color = null)
    {
        if (index >= textOfInformation.Length || textOfInformation[index] is not { } text) return;
        text.text = amount.ToString();
        if (color is { } c) text.color = c;
    }

    /// <summary>Fills the quantity and advantage rows of the items that have them.</summary>
    public void commonInformationForUpgradedItem()
    {
        if (requestedItem is not { } item) return;
        if (item.quantityImage.Length > 0)
            fillRow(quatityInformationPart, quantityImageOfDialogue, item.quantityImage, textQuantityOfDialogue, item.quantityFrom, item.quantityTo);
        if (item.advantageImage.Length > 0)
            fillRow(advantageInformationPart, advatageImageOfDialogue, item.advantageImage, textAdvantageOfDialogue, item.advantageFrom, item.advantageTo);
    }

    private static void fillRow(GameObject? row, Image?[] images, Sprite?[] pictures, Text?[] texts, int from, int to)
    {
        row?.SetActive(true);
        for (int i = 0; i < images.Length && i < pictures.Length; i++)
            if (images[i] != null) images[i]!.sprite = pictures[i];
        if (texts.Length > 0 && texts[0] != null) texts[0]!.text = from.ToString();
        if (texts.Length > 1 && texts[1] != null) texts[1]!.text = to.ToString();
    }

    public void clickOnBuyUpgradeButton()
    {
        if (!DialoguePop.IsUp(upgradeItemDialogue)) return;
        if (okStatus == payWithCoins)
        {
            shouldParentOff = true;
            soundManager?.upgradeItemSound(1);
            UpgradePurchase.pay(economy, upgradeReqCoins, 0, upgradeClickedItem);
            showCoins();
        }
        else openUpgradeDialogue(outOfCurrencyDialogue);
        closeDialogueOfUpgradeDialogue(upgradeItemDialogue);
        VantrelAds.Hide_Banner();
    }

    public void clickOnCrossButtonOfUpgradeDialogue()
    {
        if (!DialoguePop.IsUp(upgradeItemDialogue)) return;
        shouldParentOff = true;
        closeDialogueOfUpgradeDialogue(upgradeItemDialogue);
    }

    public void clickOnBuyUpgradeFromOutOfCurrencyButton()
    {
        if (!DialoguePop.IsUp(outOfCurrencyDialogue)) return;
        shouldParentOff = true;
        closeDialogueOfUpgradeDialogue(outOfCurrencyDialogue);
        if (requestedItem is not { } item) return;
        if (economy.SET_GET_TOTAL_GEMS_OF_GAME < item.requiredGems)
        {
            openShopDialogue();
            return;
        }
        soundManager?.upgradeItemSound(1);
        UpgradePurchase.pay(economy, totalCoins, item.requiredGems, upgradeClickedItem);
        showCoins();
        showGems();
    }

    /// <summary>Closes the coins-plus-gems offer without buying, and with it the purchase dialogs' backdrop.</summary>
    public void clickOnCrossButtonOfOutOfCurrencyDialogue()
    {
        if (!DialoguePop.IsUp(outOfCurrencyDialogue)) return;
        shouldParentOff = true;
        closeDialogueOfUpgradeDialogue(outOfCurrencyDialogue);
    }

    /// <summary>
    /// Pops the dialog closed and hides it with its rows; a dialog already closing takes no second close. The shared
    /// backdrop goes too only when the flag is up as the pop ends, so the offer opened from the purchase dialog keeps it.
    /// </summary>
    public void closeDialogueOfUpgradeDialogue(GameObject? dialogue)
    {
        soundManager?.buttonSound(1);
        soundManager?.popDownSound(1);
        if (dialogue == null) return;
        DialoguePop.Close(dialogue, slow: false, hideBackdrop: false, then: () =>
        {
            if (shouldParentOff)
            {
                shouldParentOff = false;
                dialogue.transform.parent?.gameObject.SetActive(false);
            }
            advantageInformationPart?.SetActive(false);
            quatityInformationPart?.SetActive(false);
            dialogueInformationPart?.SetActive(false);
        });
    }

    /// <summary>The purchase: the marker goes and the item stores its new count and applies its effect.</summary>
    public void upgradeClickedItem()
    {
        if (requestedItem is not { } item) return;
        item.recommendItem(false);
        item.upgradeClickedItem();
    }

    private void openUpgradeDialogue(GameObject? dialogue)
    {
        if (dialogue != null) DialoguePop.Open(dialogue, slow: false, pauses: false);
    }
}
