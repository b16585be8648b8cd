using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.progression;

// The kitchen-upgrade purchase dialogs of the level map.
public partial class UpgradesAndLevelUI
{
    public void clickOnItemForUpgrade(GameObject upgradedItem)
    {
    }
}
