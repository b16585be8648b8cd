using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table1;

/// <summary>A cake from the cake maker; serving it does not start the maker again.</summary>
public class Table1_Cake : ReadyToServeItems
{
    public override void upgradeItem()
    {
        applyUpgradeLevel(GameConstants.upgradeTable1CakeMaker);
        findId();
    }

    public override void findId() =>
        setSingleIngredient(GameConstants.table1Cake, ProductsGame.instance.findIdsOfTable1, GameEconomy.instance.PRICE_OF_TABLE_1_CAKE);

    public override void OnTap() => serveOnTap(GameConstants.cakePlateToturial);
}
