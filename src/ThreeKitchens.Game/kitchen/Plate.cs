using System.Collections;
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.kitchen;

/// <summary>
/// A plate: one cooked main item, then up to two add-ons in any order. Every addition re-matches the dish. A tap
/// offers it to the customers; a second unwanted tap within 0.5 s bins it.
/// </summary>
public class Plate : OrderServingScript
{
    public PlateManager? plateManager;
    public Transform? originalPosition;
    public Transform? positionOfItems;
    public GameObject? parentOfItems;
    public string nameOfItem = "";
    public bool isAdOn1Added;
    public bool isAdOn2Added;
    public bool isMainItemPlaced;
    public bool isLocked;
    public int unlockedNumber;

    // An automatic offer that nobody takes must not count as an unwanted tap.
    private bool servingAutomatically;

    public virtual void upgradeItems() { }

    public override void OnTap()
    {
        if (isMainItemPlaced && isClickable) plateManager?.clickedOnPlate(this);
        else GetComponent<ProceduralAnimation>()?.Play(CookingItem.clickItemAnimation);
    }

    public virtual void placeMainItemInPlate(GameObject item)
    {
        SoundManager.instance?.itemTapSound(1);
        var meat = item.GetComponent<CookingItem>();
        meat?.doFreeStove();
        orderNames.Add(nameOfItem);
        isMainItemPlaced = true;

        item.transform.position = itemsPosition;
        var image = item.GetComponent<Image>();
        if (image != null) { image.raycastTarget = false; image.glow = false; }
        var onPlate = item.transform.childCount > 0 ? item.transform.GetChild(0).gameObject.GetComponent<Image>() : null;
        if (onPlate != null)
        {
            onPlate.transform.position = itemsPosition;
            onPlate.raycastTarget = false;
            onPlate.glow = false;
            if (meat?.itemInPlateImage != null) onPlate.sprite = meat.itemInPlateImage;
        }
        if (parentOfItems != null)
        {
            item.transform.SetParent(parentOfItems.transform, worldPositionStays: true);
            item.transform.SetSiblingIndex(1);
        }
        item.transform.localScale = Vector3.One;
        onPlate?.SetNativeSize();
        scalePlate(item);
    }

    public virtual void scalePlate(GameObject item) => settleOnPlate(item);

    /// <summary>What every plate does with an item that has landed: counts it into the order and the price, and names the dish.</summary>
    private void settleOnPlate(GameObject item)
    {
        SoundManager.instance?.placePlateSound(1);
        var ingredient = item.GetComponent<TappingItems>();
        if (ingredient != null) orderNames.Add(ingredient.nameOfItem);
        bounceItems();
        if (ingredient != null) priceOfServingItem += ingredient.priceOfItem;
        findId();
        serveAutoITem();
    }

    public virtual bool canAdOn1Added() => isMainItemPlaced && !isAdOn1Added;

    public virtual bool canAdOn2Added() => isMainItemPlaced && !isAdOn2Added;

    public virtual void adAdOn1(GameObject item)
    {
        isAdOn1Added = true;
        commonThings(item);
    }

    public virtual void adAdOn2(GameObject item)
    {
        isAdOn2Added = true;
        commonThings(item);
    }

    public virtual void commonThings(GameObject item)
    {
        SoundManager.instance?.itemTapSound(1);
        item.transform.position = itemsPosition;
        if (parentOfItems != null) item.transform.SetParent(parentOfItems.transform, worldPositionStays: true);
        item.transform.localScale = Vector3.One;
        scalePlate(item);
    }

    public virtual void doFreePlates()
    {
        idOfProduct = "";
        orderNames.Clear();
        isMainItemPlaced = false;
        isAdOn1Added = false;
        stopDoubleTapReset();
        stopAutoServe();
        doubleTap = 0;
        priceOfServingItem = 0;

        transform.DOKill();
        gameObject.SetActive(false);
        if (originalPosition != null) transform.position = originalPosition.position;
        isAdOn2Added = false;
        isSentToCustomer = false;
        destroyIngredients();

        transform.DOScale(1f, 0.3f).OnComplete(onBackOnCounter ??= backOnCounter);
    }

    // Made once: a plate comes back after every dish it serves.
    private Action? onBackOnCounter;

    private void backOnCounter()
    {
        gameObject.SetActive(true);
        var image = GetComponent<Image>();
        if (image != null) image.raycastTarget = true;
    }

    /// <summary>Under auto-serve, a shown plate holding its main item is offered to the customers 0.5 s from now.</summary>
    public virtual void serveAutoITem()
    {
        if (!isAutoServeOn || !gameObject.activeInHierarchy || !isMainItemPlaced) return;
        stopAutoServe();
        autoServeRoutine = StartCoroutine(servePlateAuto());
    }

    public virtual IEnumerator servePlateAuto()
    {
        yield return WaitForSeconds.Of(0.5f);
        autoServeRoutine = null;
        if (!isMainItemPlaced || isSentToCustomer || plateManager == null) yield break;
        servingAutomatically = true;
        try { plateManager.clickedOnPlate(this); }
        finally { servingAutomatically = false; }
    }

    /// <summary>Auto-serve keeps the plate tappable and offers it to the customers on its own once it is a dish.</summary>
    public override void autoServePowerUpisActive() => isAutoServeOn = true;

    public override void increaseDoubleTapCounter()
    {
        if (servingAutomatically) return;
        doubleTap += 1;
        if (doubleTap > 1) throwIntoBin();
        stopDoubleTapReset();
        if (gameObject.activeInHierarchy) startDoubleTapReset();
    }

    public override void onServingAction() => doFreePlates();

    public void serveReadyItems() => serveAutoITem();

    /// <summary>Unlocks the plate (and shows its spot) once <see cref="unlockedNumber"/> plate upgrades are bought under <paramref name="unlockKey"/>.</summary>
    protected void unlockByUpgrades(string unlockKey, string nameConstant)
    {
        if (GameEconomy.instance.getPreffrenceValue(unlockKey) >= unlockedNumber)
        {
            isLocked = false;
            transform.parent?.gameObject.SetActive(true);
        }
        nameOfItem = nameConstant;
    }

    /// <summary>A plate holding its main item goes to the customers; its tutorial hint goes once its step has been shown. An empty plate ignores the tap.</summary>
    protected void serveOnTap(string tutorialKey)
    {
        if (!isMainItemPlaced || !isClickable) return;
        if (GameEconomy.instance.getPreffrenceValue(tutorialKey) == 1) ITutorialGuide.current?.offTutorial();
        plateManager?.clickedOnPlate(this);
    }

    /// <summary>
    /// The item settles as on every plate, with the ingredients of kind <typeparamref name="T"/> drawn behind the rest
    /// (a salad under the meat and the sauce).
    /// </summary>
    protected void settleWithBehind<T>(GameObject item) where T : Component
    {
        if (parentOfItems != null)
            foreach (var child in childrenOf(parentOfItems.transform))
                if (child.gameObject.GetComponent<T>() != null) child.SetAsFirstSibling();
        settleOnPlate(item);
    }

    private static readonly List<Transform> reorderedChildren = new();

    /// <summary>The children of <paramref name="parent"/> as they stand, in a list reused by the next call, for a walk that reorders them.</summary>
    protected static List<Transform> childrenOf(Transform parent)
    {
        reorderedChildren.Clear();
        for (int i = 0; i < parent.childCount; i++) reorderedChildren.Add(parent.GetChild(i));
        return reorderedChildren;
    }

    protected Vector2 itemsPosition => positionOfItems != null ? positionOfItems.position : transform.position;

    protected void stopAutoServe()
    {
        if (autoServeRoutine != null) StopCoroutine(autoServeRoutine);
        autoServeRoutine = null;
    }

    private void throwIntoBin()
    {
        SoundManager.instance?.trashSound(1);
        var image = GetComponent<Image>();
        if (image != null) image.raycastTarget = false;
        plateManager?.trashItem(gameObject);
        plateManager?.itemIsInBin(GameEconomy.instance.binStatusNumber);
    }

    private void destroyIngredients()
    {
        if (parentOfItems == null) return;
        // Destroying waits for the end of the frame, so the children stay where they are while this walks them.
        var items = parentOfItems.transform;
        for (int i = 0; i < items.childCount; i++) Destroy(items.GetChild(i).gameObject);
    }

    protected void bounceItems()
    {
        if (parentOfItems == null) return;
        var t = parentOfItems.transform;
        t.DOKill();
        AdditionBounce.Play(t);
    }
}
