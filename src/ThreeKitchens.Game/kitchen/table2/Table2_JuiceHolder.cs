using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table2;

/// <summary>A holder where one glass lives; it stands from the jug's level <see cref="ReadyToServeItemHolder.unlockNumber"/> on.</summary>
public class Table2_JuiceHolder : Table2_ReadyToServeItemHolder
{
    public Table2_Juice? glass;

    public override void upgradeHolders()
    {
        if (GameEconomy.instance.getPreffrenceValue(GameConstants.upgradeTable2Jug) < unlockNumber) return;
        gameObject.SetActive(true);
        glass?.upgradeItem();
        base.upgradeHolders();
    }
}
