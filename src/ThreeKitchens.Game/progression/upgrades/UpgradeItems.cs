using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.progression.upgrades;

/// <summary>
/// One kitchen element in a restaurant's upgrade window: its picture at its current level, its price
/// tag, the finished badge, the lock box and the recommendation marker (the last child of the item's
/// child 0). An element can be bought twice; the purchases are counted under the row's key.
/// </summary>
public class UpgradeItems : Component
{
    public UpgradeItemsManager? upgradeItemsManager;
    /// <summary>The item's picture while the first purchase, the second purchase and nothing more is on offer.</summary>
    public Sprite?[] upgradeImages = new Sprite?[3];
    /// <summary>The two pictures of the dialog's advantage row; empty when the item has none.</summary>
    public Sprite?[] advantageImage = [];
    /// <summary>The two pictures of the dialog's quantity row; empty when the item has none.</summary>
    public Sprite?[] quantityImage = [];
    /// <summary>Price-tag looks: 0 locked, 1 normal, 2 affordable now.</summary>
    public Sprite?[] differentButtons = new Sprite?[3];
    public Image? finishUpgradeImage;
    /// <summary>The price tag; its children are its contents.</summary>
    public GameObject? priceInfo;
    public Text? coinsInfoText;
    public Image? boxImage;
    /// <summary>Highest completed level from which the first and the second purchase are recommended.</summary>
    public int[] levelNumbersForUpgrade = new int[2];
    public int priceOfUpgrade;
    /// <summary>Gem price of the same purchase when it is paid with every coin held plus gems.</summary>
    public int requiredGems;
    /// <summary>Restaurant of the item, 0 to 2.</summary>
    public int tableNumber;
    /// <summary>Purchases made plus 1: 1 and 2 while a purchase is on offer, 3 when fully upgraded.</summary>
    public int unlockedNumber;
    public int quantityFrom;
    public int quantityTo;
    public int advantageFrom;
    public int advantageTo;
    public int effectFactor;
    public int unlockLevelNumber;
    public bool isUpgradedComplete;
    public bool isUnlocked;
    public bool isRecommendationAvailable;
    public string nameOfItem = "";

    private static GameEconomy economy => GameEconomy.instance;
    private static int highestCompletedLevel => economy.getPreffrenceValue(GameConstants.levelNumber);

    protected override void Start()
    {
        GetComponent<Button>()?.onClick.AddListener(clickOnUpgrade);
        updateStatusOfUpgrade();
    }

    // ---- the virtual operations, in slot order ----

    /// <summary>Reads the level and the count and shows the item locked, on offer or complete.</summary>
    public virtual void updateStatusOfUpgrade() { }

    /// <summary>Sets <see cref="levelNumbersForUpgrade"/>.</summary>
    public virtual void levelNumberForRecommendation() { }

    public virtual void lockUpgradeHandling()
    {
        var tag = priceInfo?.GetComponent<Image>();
        if (tag != null) tag.sprite = pick(differentButtons, 0);
        showChildren(priceInfo, false);
        var image = GetComponent<Image>();
        if (image != null) image.enabled = false;
        isUnlocked = false;
    }

    /// <summary>The purchase itself: stores the new count, applies the effect and shows what is offered next.</summary>
    public virtual void upgradeClickedItem() { }

    /// <summary>Shows the item open: complete when <paramref name="status"/>, else with the price on offer.</summary>
    public virtual void changeStatusOfUpgradeItem(bool status) => applyStatus(status);

    // ---- the non-virtual operations ----

    public void clickOnUpgrade()
    {
        SoundManager.instance?.buttonSound(1);
        upgradeItemsManager?.clickOnItemForUpgrade(gameObject);
    }

    public void recommendItem(bool shouldShow)
    {
        isRecommendationAvailable = shouldShow;
        var marker = recommendationMarker();
        marker?.SetActive(shouldShow);
    }

    public GameObject? recommendationMarker()
    {
        if (transform.childCount == 0) return null;
        var badges = transform.GetChild(0);
        return badges.childCount == 0 ? null : badges.GetChild(badges.childCount - 1).gameObject;
    }

    // ---- the steps every item takes, with the values of its row ----

    /// <summary>
    /// The status from the level and the count under the row's key. <paramref name="showProduct"/> runs
    /// with the count just before the status changes: machines show their product there.
    /// </summary>
    protected void updateStatusBy(UpgradeRow row, Action<int>? showProduct = null)
    {
        int highest = highestCompletedLevel;
        if (highest < row.opensAt)
        {
            unlockLevelNumber = row.unlockLevel;
            lockUpgradeHandling();
            return;
        }
        isUnlocked = true;
        int count = economy.getPreffrenceValue(row.key);
        if (count is < 0 or > 2) return;
        if (count == 2) unlockedNumber = 3;
        else offerPurchase(row, count, highest);
        showProduct?.Invoke(count);
        changeStatusOfUpgradeItem(count == 2);
    }

    private void offerPurchase(UpgradeRow row, int count, int highest)
    {
        unlockedNumber = count + 1;
        priceOfUpgrade = row.prices[count];
        requiredGems = UpgradeRow.gemsFor(priceOfUpgrade);
        effectFactor = row.effectFactor;
        if (row.hasQuantity)
        {
            quantityFrom = count + 1;
            quantityTo = count + 2;
        }
        if (row.statistic is { } statistic)
        {
            advantageFrom = statistic.read(economy);
            // The dialog promises what the purchase will apply, nothing more.
            advantageTo = advantageFrom + UpgradePurchase.change(row, effectFactor);
        }
        if (count == 0 && row.tutorial is { } tutorial && highest == tutorial.level)
        {
            recommendItem(true);
            // Never below nothing: a player short of the fixed amount gets the guided upgrade free.
            priceOfUpgrade = Math.Max(0, economy.SET_GET_TOTAL_COINS_OF_GAME - tutorial.coinsLeft);
            requiredGems = UpgradeRow.gemsFor(priceOfUpgrade);
        }
    }

    /// <summary>Stores the new count and applies the row's effect to its statistic, then refreshes.</summary>
    protected void purchaseBy(UpgradeRow row)
    {
        UpgradePurchase.grant(economy, row, unlockedNumber, effectFactor);
        updateStatusOfUpgrade();
    }

    /// <summary>
    /// While the item is open: the customers' bubbles take entry <paramref name="index"/> of
    /// <paramref name="pictures"/> as this element's order picture, then the status changes.
    /// </summary>
    protected void changeStatusShowingOrder(bool status, Action<ProductsGame, Sprite?> setOrderPicture, Sprite?[] pictures, int index)
    {
        if (!isUnlocked) return;
        if (ProductsGame.instance is { } products && index >= 0 && index < pictures.Length) setOrderPicture(products, pictures[index]);
        applyStatus(status);
    }

    /// <summary>The order-picture set that another element's count picks: 1 and 2 pick their sets, anything else the first.</summary>
    protected static Sprite?[] setChosenBy(string otherKey, Sprite?[] set0, Sprite?[] set1, Sprite?[] set2) =>
        economy.getPreffrenceValue(otherKey) switch
        {
            1 => set1,
            2 => set2,
            _ => set0,
        };

    /// <summary>A coin item takes its machine's product as its own picture at every level, then refreshes.</summary>
    protected void showMachineProduct(Sprite? picture)
    {
        var image = GetComponent<Image>();
        if (image != null) image.sprite = picture;
        for (int i = 0; i < upgradeImages.Length; i++) upgradeImages[i] = picture;
        updateStatusOfUpgrade();
    }

    protected static Sprite? pick(Sprite?[] pictures, int index) => index >= 0 && index < pictures.Length ? pictures[index] : null;

    /// <summary>The base status change: tag, box, picture, then complete or on offer, and the manager's tag looks.</summary>
    protected void applyStatus(bool status)
    {
        levelNumberForRecommendation();
        var tag = priceInfo?.GetComponent<Image>();
        if (tag != null) tag.sprite = pick(differentButtons, 1);
        boxImage?.gameObject.SetActive(false);
        showChildren(priceInfo, true);
        var image = GetComponent<Image>();
        if (image != null)
        {
            image.enabled = true;
            image.sprite = pick(upgradeImages, unlockedNumber - 1);
        }
        if (status) showComplete();
        else showOnOffer();
        image?.SetNativeSize();
        upgradeItemsManager?.recommendOption(this);
    }

    private void showComplete()
    {
        recommendItem(false);
        priceInfo?.SetActive(false);
        finishUpgradeImage?.gameObject.SetActive(true);
        coinsInfoText?.gameObject.SetActive(false);
        var button = GetComponent<Button>();
        if (button != null) button.interactable = false;
        isUpgradedComplete = true;
    }

    private void showOnOffer()
    {
        int index = unlockedNumber - 1;
        if (index >= 0 && index < levelNumbersForUpgrade.Length && highestCompletedLevel >= levelNumbersForUpgrade[index]) recommendItem(true);
        priceInfo?.SetActive(true);
        finishUpgradeImage?.gameObject.SetActive(false);
        if (coinsInfoText != null)
        {
            coinsInfoText.gameObject.SetActive(true);
            coinsInfoText.text = priceOfUpgrade.ToString();
        }
        isUpgradedComplete = false;
    }

    private static void showChildren(GameObject? parent, bool show)
    {
        if (parent == null) return;
        foreach (var child in parent.transform.EnumerateChildren()) child.gameObject.SetActive(show);
    }
}
