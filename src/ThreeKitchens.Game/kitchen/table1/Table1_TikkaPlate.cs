/*
 * A restaurant-1 plate for tikka, run by the same inherited logic as the steak plate but with its
 * own keys and tomato as the side.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table1;

public class Table1_TikkaPlate : Table1_Plate
{
    public override void upgradeItems() => unlockByUpgrades(GameConstants.unlockTable1TikkaPlates, GameConstants.table1TikkaPlate);

    public override void OnTap() => serveOnTap(GameConstants.table1TikkaPlateToturial);

    public override void scalePlate(GameObject item) => settleWithBehind<Table1_Salad_Tomato>(item);
}
