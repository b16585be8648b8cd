using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.boosts;

/// <summary>The double-coins boost: for one level, the coins each served order earns are doubled.</summary>
public class DoubleCoinsBoost : Boosts
{
    /// <summary>Open once the highest completed level is greater than this.</summary>
    public const int unlockedAfterLevel = 16;

    protected override void Start() =>
        startBoost(economy.SET_GET_TOTAL_BOOST_DOUBLE_COINS, unlockedAfterLevel, GameConstants.doubleCoinsBoostFirstUse, economy.priceOfDoubeleCoinsBoostPack, GameConstants.doubleCoins);

    public override void clickOnBoost() => clickOnBoostCommon();

    public override void boostItem() => chooseFor(GameConstants.doubleCoins);

    public override void unBoostItem() => unChooseFor(economy.SET_GET_TOTAL_BOOST_DOUBLE_COINS, GameConstants.doubleCoins);

    public override void updateBoosts() => showStock(economy.SET_GET_TOTAL_BOOST_DOUBLE_COINS);
}
