using ThreeKitchens.Game.kitchen.table2;

namespace ThreeKitchens.Game.level;

/// <summary>Restaurant 2's level controller: it also runs the jug that fills the glasses where they stand.</summary>
public class Table2 : Table
{
    public Table2_Jug? tableJug;

    /// <summary>The jug's looks first, so that the glasses that ask for juice find it dressed.</summary>
    public override void UpgradeAllItems()
    {
        tableJug?.upgradeItem();
        base.UpgradeAllItems();
    }

    public override void glassFilled() => (readyToServeItemHolderManager as Table2_ReadyToServeItemHolderManager)?.glassFilled();

    public void fillGlass(Table2_Juice glass) => tableJug?.jugFillGlass(glass);

    public void placeJugOnOrignalPlace() => tableJug?.placeJugOnOriginalPlace();
}
