using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table2;

/// <summary>A cup of vegetables from the press; serving it does not start the press again.</summary>
public class Table2_VegiCup : ReadyToServeItems
{
    public override void upgradeItem()
    {
        applyUpgradeLevel(GameConstants.upgradeTable2VegiCupMaker);
        findId();
    }

    public override void findId() =>
        setSingleIngredient(GameConstants.table2VegiCup, ProductsGame.instance.findIdsOfTable2, GameEconomy.instance.PRICE_OF_TABLE_2_VEGI_CUP);

    public override void OnTap() => serveOnTap(GameConstants.table2VegiCupClickedToturial);
}
