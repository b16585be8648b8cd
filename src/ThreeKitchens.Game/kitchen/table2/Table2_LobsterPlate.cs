/*
 * A lobster plate that feeds its keys to the inherited plate logic; its dish is named from
 * restaurant 2's recipes.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table2;

public class Table2_LobsterPlate : Table2_Plate
{
    public override void upgradeItems() => unlockByUpgrades(GameConstants.unlockTable2LobsterPlates, GameConstants.table2LobsterPlate);

    public override void OnTap() => serveOnTap(GameConstants.table2LobsterPlateToturial);

    /// <summary>
    /// Pasta is the side that Table2Stations puts in this plate's slot 1.
    /// </summary>
    public override void scalePlate(GameObject item) => settleWithBehind<Table2_Pasta>(item);
}
