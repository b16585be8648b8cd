using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.boosts;

/// <summary>The no-burning boost: for one level, nothing left on a stove burns.</summary>
public class SaveBurnBoost : Boosts
{
    /// <summary>Open once the highest completed level is greater than this.</summary>
    public const int unlockedAfterLevel = 10;

    protected override void Start() =>
        startBoost(economy.SET_GET_TOTAL_BOOST_NO_BURN, unlockedAfterLevel, GameConstants.noBurnBoostFirstUse, economy.priceOfNoBurntBoostPack, GameConstants.noBurnStove);

    public override void clickOnBoost() => clickOnBoostCommon();

    public override void boostItem() => chooseFor(GameConstants.noBurnStove);

    public override void unBoostItem() => unChooseFor(economy.SET_GET_TOTAL_BOOST_NO_BURN, GameConstants.noBurnStove);

    public override void updateBoosts() => showStock(economy.SET_GET_TOTAL_BOOST_NO_BURN);
}
