/*
 * A plate that opens by its upgrades and serves on a tap, restacking its contents whenever
 * scalePlate runs.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table3;

public class Table3_EmpanadaPlate : Table3_Plate
{
    public override void upgradeItems() => unlockByUpgrades(GameConstants.unlockTable3EmpanadaPlates, GameConstants.table3EmpanadaPlate);

    public override void OnTap() => serveOnTap(GameConstants.table3EmpanadaPlateToturial);

    /// <summary>The empanada lies on top of its sauces.</summary>
    public override void scalePlate(GameObject item)
    {
        // Moving the empanada to last sibling draws it over the sauces already there; without
        // parentOfItems only the base step runs.
        if (parentOfItems != null)
            foreach (var child in childrenOf(parentOfItems.transform))
                if (child.gameObject.GetComponent<Table3_Empanada>() != null) child.SetAsLastSibling();
        base.scalePlate(item);
    }
}
