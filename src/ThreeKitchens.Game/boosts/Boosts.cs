using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.boosts;

/// <summary>
/// One boost icon on the level's target screen. Choosing a boost only writes its level flag; the restaurant
/// takes one from the stock when the level starts. The icon's first child shows while the boost is chosen,
/// the second while an unlocked boost is not chosen.
/// </summary>
public class Boosts : Component
{
    public const string emptyStockText = "+";

    public BoostsManager boostsManager = null!;
    public GameObject? Recomended;
    public Sprite? changeImage;
    public Text? textForNumberOfBoosts;
    public int priceOfBoost;
    /// <summary>1 instant cook, 2 no burn, 3 no angry customers, 4 double coins.</summary>
    public int boostNumber;
    public int numberOfBoostsAvailable;
    public bool unlocked;
    public bool isBuy;
    public bool isFirstTry;
    public string textForStatemt = "";
    public string unlockReqString = "";
    /// <summary>Entries such as "12-2": level 12, second sub-level.</summary>
    public string[] recomendedLevels = [];

    protected static GameEconomy economy => GameEconomy.instance;

    public virtual void clickOnBoost()
    {
    }

    public virtual void boostItem()
    {
    }

    public virtual void unBoostItem()
    {
    }

    public virtual void updateBoosts()
    {
    }

    public void showRecomendIfNeeded(string levelNumber)
    {
        Recomended?.SetActive(false);
        if (Array.IndexOf(recomendedLevels, levelNumber) >= 0) Recomended?.SetActive(true);
    }

    public void boostItemCommon()
    {
        isBuy = true;
        showChild(0, true);
        showChild(1, false);
    }

    public void unBoostItemCommon()
    {
        isBuy = false;
        setStockText(numberOfBoostsAvailable.ToString());
        showChild(0, false);
        showChild(1, true);
    }

    // ---- what the four boosts share; each passes its own stock, flag, first-use key, threshold and price ----

    /// <summary>Runs once per load of the level map, the first time the icon shows.</summary>
    protected void startBoost(int stock, int unlockedAfterLevel, string firstUseKey, int price, string levelFlag)
    {
        numberOfBoostsAvailable = stock;
        setStockText(stock <= 0 ? emptyStockText : stock.ToString());
        if (economy.getPreffrenceValue(GameConstants.levelNumber) > unlockedAfterLevel) showUnlocked(firstUseKey);
        else unlocked = false;
        priceOfBoost = price;
        economy.setPreffrenceValue(levelFlag, 0);
    }

    protected void clickOnBoostCommon()
    {
        SoundManager.instance?.buttonSound(1);
        ITutorialGuide.current?.offTutorial();
        if (isBuy) unBoostItem();
        else if (!unlocked) boostsManager.showInformation(unlockReqString);
        else if (numberOfBoostsAvailable <= 0) boostsManager.clickOnBoosts(gameObject, isFirstTry);
        else boostItem();
    }

    protected void chooseFor(string levelFlag)
    {
        economy.setPreffrenceValue(levelFlag, 1);
        boostItemCommon();
    }

    protected void unChooseFor(int stock, string levelFlag)
    {
        numberOfBoostsAvailable = stock;
        economy.setPreffrenceValue(levelFlag, 0);
        unBoostItemCommon();
    }

    protected void showStock(int stock)
    {
        numberOfBoostsAvailable = stock;
        setStockText(stock.ToString());
    }

    public const string freeFirstUseText = "Your first boost is free: tap it!";

    // The target screen may have just asked for the upgrade button; the hand goes to the boost, so the words must too.
    private void pointAtFreeFirstUse()
    {
        if (ITutorialGuide.current is not { } tutorial) return;
        if (tutorial.dialogueBar is { activeSelf: true })
        {
            tutorial.offTutorial();
            tutorial.typeWordOnDialogueOfCharacter(freeFirstUseText, -1);
        }
        tutorial.MoveHandOnPositionAndClick(gameObject);
    }

    private void showUnlocked(string firstUseKey)
    {
        if (economy.getPreffrenceValue(firstUseKey) == 0)
        {
            economy.setPreffrenceValue(firstUseKey, 1);
            pointAtFreeFirstUse();
            isFirstTry = true;
        }
        else
        {
            isFirstTry = false;
        }
        var icon = GetComponent<Image>();
        if (icon != null)
        {
            icon.color = Color.white;
            icon.sprite = changeImage;
        }
        showChild(1, true);
        unlocked = true;
    }

    private void setStockText(string value)
    {
        if (textForNumberOfBoosts != null) textForNumberOfBoosts.text = value;
    }

    private void showChild(int index, bool visible)
    {
        if (index < transform.childCount) transform.GetChild(index).gameObject.SetActive(visible);
    }
}
