using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table3;

/// <summary>The pie's cream; on a pie it looks as rich as the pie oven's level.</summary>
public class Table3_Cream : Table3_PieAdon
{
    public override void upgradeItems()
    {
        upgradeAdOn(GameConstants.upgradeTable3Cream, GameEconomy.instance.PRICE_OF_TABLE_3_CREAM, GameConstants.table3Cream, lockable: true);
        var ovenLevel = Math.Clamp(GameEconomy.instance.getPreffrenceValue(GameConstants.upgradeTable3PieMaker), 0, 2);
        if (ovenLevel < itemUpgradeInPlate.Length) itemInPlateImage = itemUpgradeInPlate[ovenLevel];
    }

    public override void setPrice() => priceOfItem = GameEconomy.instance.PRICE_OF_TABLE_3_CREAM;
}
