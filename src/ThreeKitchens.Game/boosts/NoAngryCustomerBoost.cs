using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.boosts;

/// <summary>The no-angry-customers boost: for one level, no customer runs out of patience.</summary>
public class NoAngryCustomerBoost : Boosts
{
    /// <summary>Open once the highest completed level is greater than this.</summary>
    public const int unlockedAfterLevel = 13;

    protected override void Start() =>
        startBoost(economy.SET_GET_TOTAL_BOOST_NO_CUSTOMER_ANGRY, unlockedAfterLevel, GameConstants.noAngryCustomerBoostFirstUse, economy.priceOfNoAngryBoostPack, GameConstants.noAngryCustomer);

    public override void clickOnBoost() => clickOnBoostCommon();

    public override void boostItem() => chooseFor(GameConstants.noAngryCustomer);

    public override void unBoostItem() => unChooseFor(economy.SET_GET_TOTAL_BOOST_NO_CUSTOMER_ANGRY, GameConstants.noAngryCustomer);

    public override void updateBoosts() => showStock(economy.SET_GET_TOTAL_BOOST_NO_CUSTOMER_ANGRY);
}
