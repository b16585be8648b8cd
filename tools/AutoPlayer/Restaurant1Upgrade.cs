using ThreeKitchens.Game.data;

namespace ThreeKitchens.AutoPlayer;

/// <summary>
/// One element of the grill's upgrade window as the player meets it: its purchase count key, the coin prices of
/// the first and second purchase, the highest completed levels from which the window marks each purchase as
/// recommended, the level at which the first purchase is offered as a guided buy (all the coins held but a few),
/// and what one purchase changes in the item statistics.
/// </summary>
public sealed record Restaurant1Upgrade(
    string key,
    int firstPrice,
    int secondPrice,
    int firstRecommendedFrom,
    int secondRecommendedFrom,
    int? guidedAt,
    int guidedCoinsLeft,
    Action<GameEconomy> onePurchase)
{
    public const int mostPurchases = 2;
    /// <summary>The window's "never" for a recommendation: no level reaches it.</summary>
    public const int never = 1000;

    public static readonly Restaurant1Upgrade[] all =
    [
        //  key                                                        1st  2nd  marked from  guided at / coins left
        new(GameConstants.coinsUpgraded + GameConstants.upgradeTable1CakeMaker, 600, 900, 10, 15, null, 0, e => e.PRICE_OF_TABLE_1_CAKE += 2),
        new(GameConstants.upgradeTable1CakeMaker, 500, 1100, never, never, 6, 20, e => e.TIMER_OF_TABLE_1_CAKE_MAKER -= 1),
        new(GameConstants.coinsUpgraded + GameConstants.upgradeTable1JuicerMachine, 550, 900, 10, 15, null, 0, e => e.PRICE_OF_TABLE_1_JUICE += 2),
        new(GameConstants.upgradeTable1JuicerMachine, 450, 1050, never, never, 7, 17, e => e.TIMER_OF_TABLE_1_JUICER_MACHINE -= 1),
        new(GameConstants.upgradeTable1SaladLettuce, 450, 800, 10, 15, null, 0, e => e.PRICE_OF_TABLE_1_SALAD_LETTUCE += 1),
        new(GameConstants.upgradeTable1SaladTomato, 550, 850, 10, 15, null, 0, e => e.PRICE_OF_TABLE_1_SALAD_TOMATO += 1),
        new(GameConstants.upgradeTable1SauceBrown, 600, 900, 10, 15, null, 0, e => e.PRICE_OF_TABLE_1_SAUCE_BROWN += 1),
        new(GameConstants.upgradeTable1SauceRed, 550, 850, 10, 15, null, 0, e => e.PRICE_OF_TABLE_1_SAUCE_RED += 1),
        new(GameConstants.upgradeTable1Steak, 450, 800, 10, 15, null, 0, e => e.PRICE_OF_TABLE_1_STEAK += 2),
        new(GameConstants.unlockTable1SteakPlates, 250, 600, never, never, 4, 20, _ => { }),
        new(GameConstants.unlockTable1SteakStoves, 550, 850, never, never, 5, 18, e =>
        {
            e.TIMER_OF_COOKING_TABLE_1_PATTY_STOVE -= 1;
            e.TIMER_OF_BURNING_TABLE_1_PATTY_STOVE += 3;
        }),
        new(GameConstants.upgradeTable1Tikka, 400, 850, 10, 15, null, 0, e => e.PRICE_OF_TABLE_1_TIKKA += 2),
        new(GameConstants.unlockTable1TikkaPlates, 350, 600, never, never, 2, 15, _ => { }),
        new(GameConstants.unlockTable1TikkaStoves, 350, 850, never, never, 3, 17, e =>
        {
            e.TIMER_OF_COOKING_TABLE_1_TIKKA_STOVE -= 1;
            e.TIMER_OF_BURNING_TABLE_1_TIKKA_STOVE += 3;
        }),
    ];

    public int Owned(GameEconomy economy) => economy.getPreffrenceValue(key);

    /// <summary>
    /// Whether the window marks the purchase on offer as recommended at <paramref name="highestCompletedLevel"/>:
    /// from its level, or as the guided first buy at exactly its guided level.
    /// </summary>
    public bool IsMarked(int owned, int highestCompletedLevel) => owned switch
    {
        0 => highestCompletedLevel == guidedAt || highestCompletedLevel >= firstRecommendedFrom,
        1 => highestCompletedLevel >= secondRecommendedFrom,
        _ => false,
    };

    /// <summary>The coin price of the purchase on offer; the guided first buy asks all the coins held but a few.</summary>
    public int PriceOf(int owned, int highestCompletedLevel, int coinsHeld) =>
        owned == 0 && highestCompletedLevel == guidedAt ? coinsHeld - guidedCoinsLeft : owned == 0 ? firstPrice : secondPrice;

    /// <summary>Buys up to <paramref name="count"/> purchases the way the upgrade window does: the count is stored and each purchase changes the statistic.</summary>
    public void BuyUpTo(GameEconomy economy, int count)
    {
        count = Math.Clamp(count, 0, mostPurchases);
        for (int owned = Owned(economy); owned < count; owned++) BuyOne(economy);
    }

    public void BuyOne(GameEconomy economy)
    {
        int owned = Owned(economy);
        if (owned >= mostPurchases) return;
        economy.setPreffrenceValue(key, owned + 1);
        onePurchase(economy);
    }
}
