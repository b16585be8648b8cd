using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.kitchen.table1;

/// <summary>
/// A restaurant-1 meat. On the counter a tap sends a dressed copy to a stove; the cooked copy goes
/// to a plate on a tap, the burnt copy to the bin.
/// </summary>
public class Table1_CookingItem : CookingItem
{
    public Table1_ItemManager? itemManager;

    public override void OnTap()
    {
        if (isClickable && !isBurnt && !isCooked) sendCopyToStove();
        else if (isCooked) sendToPlate();
        else if (isBurnt) throwAway();
        GetComponent<ProceduralAnimation>()?.Play("Click Item");
    }

    public override void doFreeStove() => base.doFreeStove();

    private void sendCopyToStove()
    {
        if (!HastutorialRun)
        {
            HastutorialRun = true;
            Tutorial.instance?.offTutorial();
        }
        transform.localScale = Vector3.One;
        GetComponent<ProceduralAnimation>()?.Stop();

        var copy = Instantiate(gameObject, transform.position, transform.parent);
        var cooking = copy.GetComponent<Table1_CookingItem>()!;
        itemClone = copy;
        cooking.isClickable = false;
        cooking.HastutorialRun = false;
        cooking.dressForStove();
        cooking.setPrice();
        itemManager?.assignMeatToStove(copy);
    }

    /// <summary>Raw look on the copy, cooked look waiting in its first child, both glowing hot.</summary>
    private void dressForStove()
    {
        var raw = GetComponent<Image>();
        var cooked = firstChildImage;
        if (cooked != null && imagesTransforamtion.Length > 1)
        {
            cooked.sprite = imagesTransforamtion[1];
            cooked.SetNativeSize();
            cooked.glow = true;
        }
        if (raw != null && imagesTransforamtion.Length > 0)
        {
            raw.sprite = imagesTransforamtion[0];
            raw.SetNativeSize();
            raw.glow = true;
        }
        transform.localScale = new Vector3(0.7f, 0.7f, 0.7f);
    }

    private void sendToPlate()
    {
        if (!HastutorialRun) Tutorial.instance?.offTutorial();
        itemManager?.placeMeatInPlate(gameObject);
    }

    private void throwAway()
    {
        SoundManager.instance?.trashSound(1);
        var image = GetComponent<Image>();
        if (image != null) image.raycastTarget = false;
        var cooked = firstChildImage;
        if (cooked != null) cooked.raycastTarget = false;
        isBurnt = false;
        doFreeStove();
        itemManager?.itemIsInBin(GameEconomy.instance.binStatusNumber);
        itemManager?.trashItem(gameObject);
    }

    private Image? firstChildImage => transform.childCount > 0 ? transform.GetChild(0).gameObject.GetComponent<Image>() : null;
}
