using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table3;

/// <summary>A cup of juice; the template fills under the juicer.</summary>
public class Table3_Juice : ReadyToServeItems
{
    public override void upgradeItem()
    {
        applyUpgradeLevel(GameConstants.upgradeTable3Juicer);
        findId();
    }

    public override void findId() =>
        setSingleIngredient(GameConstants.table3Juice, ProductsGame.instance.findIdsOfTable3, GameEconomy.instance.PRICE_OF_TABLE_3_JUICE);

    public override void OnTap() => serveOnTap(GameConstants.table3DrinkToturial);

    /// <summary>Every juice that leaves sets the juicer going again.</summary>
    public override void onServingAction()
    {
        freeHolder();
        maker?.startMaker();
        leaveCounter();
    }
}
