using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.boosts;

/// <summary>The auto-serve power-up bought inside a running level: its icon, its dialogs and its stock.</summary>
public class AutoServeCustomerBoost : Component
{
    public PowerUp? powerUp;
    public GameObject? infoDialogue;
    public GameObject? buyDialogue;
    public GameObject? shopDialogue;
    public GameObject? buyGemsButton;
    public GameObject? buyBoostButton;
    public GameObject? buyFreeButton;
    public GameObject? moreCoinsRequiredObject;
    public GameObject? dialogueInformationPart;
    public int priceOfPowerUp = 25;
    public Text? infoText;
    public Text? buyInfoText;
    public Text? priceText;
    public Text? textOfInformation;
    public Text? textForNumberOfBoosts;
    public bool isUnlocked;
    public bool isActive;
    public int buyStatus;
    public int numberOfBoostAvailable;
    public GameObject? Particles;
    public GameObject? HighlightBG;
    public bool isFreeForUse;

    public void clickOnPowerUp() { }

    public void clickOnOkButton() { }

    public void clickOnCrossButtn(GameObject dialogue) { }

    public void clickOnCrossButtonOfDialogue(GameObject dialogue) { }

    public void FreeBoost() { }

    public void boostItem() { }

    public void unBoostItem() { }

    public void showInformation() { }
}
