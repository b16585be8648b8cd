using System.Collections;
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.kitchen;

/// <summary>A plate: one cooked main item, then up to two add-ons in any order. Every addition re-matches the dish.</summary>
public class Plate : OrderServingScript
{
    public Transform? originalPosition;
    public Transform? positionOfItems;
    public GameObject? parentOfItems;
    public string nameOfItem = "";
    public bool isAdOn1Added;
    public bool isAdOn2Added;
    public bool isMainItemPlaced;
    public bool isLocked;
    public int unlockedNumber;

    public virtual void upgradeItems() { }

    public virtual void placeMainItemInPlate(GameObject item) { }

    public virtual void scalePlate(GameObject item)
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

        transform.DOScale(1f, 0.3f).OnComplete(() =>
        {
            gameObject.SetActive(true);
            var image = GetComponent<Image>();
            if (image != null) image.raycastTarget = true;
        });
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
        yield return new WaitForSeconds(0.5f);
        autoServeRoutine = null;
    }

    public override void autoServePowerUpisActive() => base.autoServePowerUpisActive();

    public override void onServingAction() => doFreePlates();

    public void serveReadyItems() => serveAutoITem();

    protected Vector2 itemsPosition => positionOfItems != null ? positionOfItems.position : transform.position;

    protected void stopAutoServe()
    {
        if (autoServeRoutine != null) StopCoroutine(autoServeRoutine);
        autoServeRoutine = null;
    }

    private void destroyIngredients()
    {
        if (parentOfItems == null) return;
        foreach (var child in parentOfItems.transform.EnumerateChildren()) Destroy(child.gameObject);
    }

    private void bounceItems()
    {
        if (parentOfItems == null) return;
        var t = parentOfItems.transform;
        t.DOKill();
        DOTween.Sequence()
            .Append(t.DOScale(new Vector3(1.3f, 0.8f, 1), 0.1f))
            .Append(t.DOScale(Vector3.One, 0.1f))
            .Append(t.DOScale(new Vector3(1, 1.2f, 1), 0.05f))
            .Append(t.DOScale(Vector3.One, 0.05f))
            .Append(t.DOScale(new Vector3(1, 1.1f, 1), 0.02f))
            .Append(t.DOScale(Vector3.One, 0.02f));
    }
}
