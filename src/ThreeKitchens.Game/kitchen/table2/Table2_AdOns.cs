using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table2;

/// <summary>
/// A restaurant-2 side or sauce. Its look on a plate follows two levels: its own, and that of the seafood it goes
/// with, so an upgraded octopus or lobster wears a finer onion or sauce even while the add-on itself is plain.
/// </summary>
public class Table2_AdOns : AdOns
{
    /// <summary>The on-plate looks (by the add-on's own level) beside a main item upgraded once.</summary>
    public Sprite[] upgrade1InPlateSprites = [];
    /// <summary>The on-plate looks beside a main item upgraded twice.</summary>
    public Sprite[] upgrade2InPateSprites = [];

    /// <summary>Counter look, price and name by the add-on's level, then the on-plate look by the main item's level too.</summary>
    protected void upgradeTable2AdOn(string upgradeKey, string mainItemKey, int price, string nameConstant)
    {
        upgradeAdOn(upgradeKey, price, nameConstant, lockable: true);
        var looks = GameEconomy.instance.getPreffrenceValue(mainItemKey) switch
        {
            1 => upgrade1InPlateSprites,
            2 => upgrade2InPateSprites,
            _ => itemUpgradeInPlate,
        };
        if (upgradeNumber < looks.Length) itemInPlateImage = looks[upgradeNumber];
    }
}
