using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table3;

/// <summary>An ice-cream topping: a tap puts a copy into the first waiting ice cream that has none. Its look in the cup follows the machine's level too.</summary>
public class Table3_IceCreamAdon : Table3_AdOns
{
    public Sprite[] upgrade1Images = [];
    public Sprite[] upgrade2Images = [];

    protected void upgradeTopping(string upgradeKey, int price, string nameConstant)
    {
        upgradeAdOn(upgradeKey, price, nameConstant, lockable: true);
        var looks = GameEconomy.instance.getPreffrenceValue(GameConstants.upgradeTable3IceCreamMaker) switch
        {
            1 => upgrade1Images,
            2 => upgrade2Images,
            _ => itemUpgradeInPlate,
        };
        if (upgradeNumber < looks.Length) itemInPlateImage = looks[upgradeNumber];
    }

    public override void OnTap()
    {
        if (!isClickable) return;
        ITutorialGuide.current?.offTutorial();
        GetComponent<ProceduralAnimation>()?.Play(CookingItem.clickItemAnimation);
        (itemManager as Table3_ItemManager)?.placeItemInIceCream(makeOnPlateCopy());
    }
}
