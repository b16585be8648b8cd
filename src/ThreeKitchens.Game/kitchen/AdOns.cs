using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.kitchen;

/// <summary>An ingredient that goes straight onto a plate or into a cup: a tap sends its on-plate look to a plate that can take it.</summary>
public class AdOns : Item
{
    public ItemManager? itemManager;

    public override void OnTap()
    {
        if (!isClickable) return;
        ITutorialGuide.current?.offTutorial();
        GetComponent<ProceduralAnimation>()?.Play(CookingItem.clickItemAnimation);
        var copy = makeOnPlateCopy();
        itemManager?.placeItemInPlate(copy);
    }

    /// <summary>A copy that shows the ingredient as it lies on a plate, takes no taps and carries the price of the moment.</summary>
    protected GameObject makeOnPlateCopy()
    {
        var copy = Instantiate(gameObject, transform.position);
        var adOn = copy.GetComponent<AdOns>()!;
        adOn.unlockParticles?.SetActive(false);
        adOn.GetComponent<ProceduralAnimation>()?.Stop();
        var image = copy.GetComponent<Image>();
        if (image != null)
        {
            image.sprite = itemInPlateImage;
            image.SetNativeSize();
            image.raycastTarget = false;
        }
        adOn.isClickable = false;
        adOn.setPrice();
        return copy;
    }

    /// <summary>The level's looks, price and name of an add-on, read when the level starts; lockable ones apply the unlock rule first.</summary>
    protected void upgradeAdOn(string upgradeKey, int price, string nameConstant, bool lockable)
    {
        if (lockable) DoActiveItems();
        applyUpgradeLooks(upgradeKey);
        priceOfItem = price;
        nameOfItem = nameConstant;
    }
}
