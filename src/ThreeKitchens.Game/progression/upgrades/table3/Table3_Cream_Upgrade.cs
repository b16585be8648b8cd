/*
 * Describes the pie's cream as a dish whose order picture depends on another item, the pie maker.
 */
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression.upgrades.table3;

/// <summary>The price of the pie's cream; its order picture follows the pie maker's level.</summary>
public class Table3_Cream_Upgrade : Table3_Upgrades
{
    public static readonly UpgradeRow row = UpgradeRow.Dish(GameConstants.upgradeTable3Cream, 1250, 1900, Table3Statistics.PRICE_OF_TABLE_3_CREAM, 1)
        .OpensAt(48, 49);

    public Sprite?[] upgradeOrderImages = new Sprite?[3];

    protected override UpgradeRow itemRow => row;

    /// <summary>
    /// The value stored under the pie maker's key is read afresh on each call, so a new machine
    /// level counts at the next call; GameEconomy.instance must exist by then.
    /// </summary>
    public override void changeStatusOfUpgradeItem(bool status) =>
        changeStatusShowingOrder(status, GameConstants.table3Cream,
            upgradeOrderImages, GameEconomy.instance.getPreffrenceValue(GameConstants.upgradeTable3PieMaker));
}
