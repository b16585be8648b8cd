/*
 * A restaurant-1 plate that hands the steak's unlock key, plate name, tutorial key and lettuce
 * side to the plate logic it inherits.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table1;

public class Table1_SteakPlate : Table1_Plate
{
    public override void upgradeItems() => unlockByUpgrades(GameConstants.unlockTable1SteakPlates, GameConstants.table1SteakPlate);

    public override void OnTap() => serveOnTap(GameConstants.table1SteakPlateToturial);

    public override void scalePlate(GameObject item) => settleWithBehind<Table1_Salad_Lettuce>(item);
}
