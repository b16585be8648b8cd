using ThreeKitchens.Game.data;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.Tests.kitchen;

/// <summary>A level controller that only applies the upgrades when the scene starts: no customers, no clock.</summary>
internal sealed class KitchenTable : Table
{
    protected override void Start()
    {
        levelNumber = GameEconomy.instance.levelNumber;
        sideTarget = GameEconomy.instance.sideTarget;
        UpgradeAllItems();
    }
}
