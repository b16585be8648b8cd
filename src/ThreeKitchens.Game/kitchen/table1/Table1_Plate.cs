using System.Collections;
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.kitchen.table1;

/// <summary>A restaurant-1 plate: a tap offers it to the customers; a second unwanted tap within 0.5 s bins it.</summary>
public class Table1_Plate : Plate
{
    public Table1_PlateManager? plateManager;

    // An automatic offer that nobody takes must not count as an unwanted tap.
    private bool servingAutomatically;

    public override void OnTap()
    {
        if (isMainItemPlaced && isClickable) plateManager?.clickedOnPlate(this);
        else GetComponent<ProceduralAnimation>()?.Play("Click Item");
    }

    public override void findId() => idOfProduct = ProductsGame.instance.findIdsOfTable1(orderNames);

    public override void placeMainItemInPlate(GameObject item)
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

    /// <summary>Auto-serve keeps the plate tappable and offers it to the customers on its own once it is a dish.</summary>
    public override void autoServePowerUpisActive() => isAutoServeOn = true;

    public override IEnumerator servePlateAuto()
    {
        yield return new WaitForSeconds(0.5f);
        autoServeRoutine = null;
        if (!isMainItemPlaced || isSentToCustomer || plateManager == null) yield break;
        servingAutomatically = true;
        try { plateManager.clickedOnPlate(this); }
        finally { servingAutomatically = false; }
    }

    public override void increaseDoubleTapCounter()
    {
        if (servingAutomatically) return;
        doubleTap += 1;
        if (doubleTap > 1) throwIntoBin();
        stopDoubleTapReset();
        if (gameObject.activeInHierarchy) startDoubleTapReset();
    }

    private void throwIntoBin()
    {
        SoundManager.instance?.trashSound(1);
        var image = GetComponent<Image>();
        if (image != null) image.raycastTarget = false;
        plateManager?.trashItem(gameObject);
        plateManager?.itemIsInBin(GameEconomy.instance.binStatusNumber);
    }
}
