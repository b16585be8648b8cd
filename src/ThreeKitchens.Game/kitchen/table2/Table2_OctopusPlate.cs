/*
 * An octopus plate that feeds its keys to the inherited plate logic and restyles a cucumber
 * portion when Table2_PlateManager moves one here from the tray.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table2;

public class Table2_OctopusPlate : Table2_Plate
{
    public override void upgradeItems() => unlockByUpgrades(GameConstants.unlockTable2OctopusPlates, GameConstants.table2OcopusPlate);

    public override void OnTap() => serveOnTap(GameConstants.table2OctopusPlateToturial);

    public override void scalePlate(GameObject item) => settleWithBehind<Table2_Salad_Cucumber>(item);

    /// <summary>A cucumber portion from the tray stops taking taps and shows its on-plate look.</summary>
    public override void adAdOn1(GameObject item)
    {
        var image = item.GetComponent<Image>();
        var cucumber = item.GetComponent<Item>();
        if (image != null)
        {
            // The portion keeps isInPlate set, so a tap reaching it here would ask for a plate
            // again.
            image.raycastTarget = false;
            if (cucumber?.itemInPlateImage != null) image.sprite = cucumber.itemInPlateImage;
            // Sized after the swap, or the image would keep the tray sprite's size.
            image.SetNativeSize();
        }
        base.adAdOn1(item);
    }
}
