using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.boosts;

/// <summary>The instant-cooking boost: for one level, meat and fish cook the moment they land on a stove and machines make at once.</summary>
public class InstantCookBoost : Boosts
{
    /// <summary>Open once the highest completed level is greater than this.</summary>
    public const int unlockedAfterLevel = 8;

    protected override void Start() =>
        startBoost(economy.SET_GET_TOTAL_BOOST_INSTANT_COOK, unlockedAfterLevel, GameConstants.instantCookBoostFirstUse, economy.priceOfInstantBoostPack, GameConstants.instantCooking);

    public override void clickOnBoost() => clickOnBoostCommon();

    public override void boostItem() => chooseFor(GameConstants.instantCooking);

    public override void unBoostItem() => unChooseFor(economy.SET_GET_TOTAL_BOOST_INSTANT_COOK, GameConstants.instantCooking);

    public override void updateBoosts() => showStock(economy.SET_GET_TOTAL_BOOST_INSTANT_COOK);
}
