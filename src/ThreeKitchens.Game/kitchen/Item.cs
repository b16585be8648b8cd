using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen;

/// <summary>An ingredient with three upgrade looks on the counter and on a plate.</summary>
public class Item : TappingItems
{
    public int upgradeNumber;
    public Sprite? itemInPlateImage;
    public Sprite[] itemUpgradeInPlate = Array.Empty<Sprite>();
    public Sprite[] itemUpgradeRaw = Array.Empty<Sprite>();

    public virtual void upgradeItems() { }

    public virtual void activeInstantCooking() { }

    public virtual void setPrice() { }

    /// <summary>Reads the upgrade level under <paramref name="upgradeKey"/> and dresses the counter image for it.</summary>
    protected void applyUpgradeLooks(string upgradeKey)
    {
        upgradeNumber = Math.Clamp(GameEconomy.instance.getPreffrenceValue(upgradeKey), 0, 2);
        var image = GetComponent<Image>();
        if (image != null && upgradeNumber < itemUpgradeRaw.Length) image.sprite = itemUpgradeRaw[upgradeNumber];
        if (upgradeNumber < itemUpgradeInPlate.Length) itemInPlateImage = itemUpgradeInPlate[upgradeNumber];
    }
}
