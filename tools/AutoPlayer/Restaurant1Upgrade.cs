using ThreeKitchens.Game.data;

namespace ThreeKitchens.AutoPlayer;

/// <summary>One element of the grill's upgrade window: its purchase count key and what one purchase changes in the item statistics.</summary>
public sealed record Restaurant1Upgrade(string key, Action<GameEconomy> onePurchase)
{
    public const int mostPurchases = 2;

    public static readonly Restaurant1Upgrade[] all =
    [
        new(GameConstants.upgradeTable1Steak, e => e.PRICE_OF_TABLE_1_STEAK += 2),
        new(GameConstants.upgradeTable1Tikka, e => e.PRICE_OF_TABLE_1_TIKKA += 2),
        new(GameConstants.upgradeTable1SaladLettuce, e => e.PRICE_OF_TABLE_1_SALAD_LETTUCE += 1),
        new(GameConstants.upgradeTable1SaladTomato, e => e.PRICE_OF_TABLE_1_SALAD_TOMATO += 1),
        new(GameConstants.upgradeTable1SauceBrown, e => e.PRICE_OF_TABLE_1_SAUCE_BROWN += 1),
        new(GameConstants.upgradeTable1SauceRed, e => e.PRICE_OF_TABLE_1_SAUCE_RED += 1),
        new(GameConstants.upgradeTable1JuicerMachine, e => e.TIMER_OF_TABLE_1_JUICER_MACHINE -= 1),
        new(GameConstants.upgradeTable1CakeMaker, e => e.TIMER_OF_TABLE_1_CAKE_MAKER -= 1),
        new(GameConstants.coinsUpgraded + GameConstants.upgradeTable1JuicerMachine, e => e.PRICE_OF_TABLE_1_JUICE += 2),
        new(GameConstants.coinsUpgraded + GameConstants.upgradeTable1CakeMaker, e => e.PRICE_OF_TABLE_1_CAKE += 2),
        new(GameConstants.unlockTable1SteakStoves, e =>
        {
            e.TIMER_OF_COOKING_TABLE_1_PATTY_STOVE -= 1;
            e.TIMER_OF_BURNING_TABLE_1_PATTY_STOVE += 3;
        }),
        new(GameConstants.unlockTable1TikkaStoves, e =>
        {
            e.TIMER_OF_COOKING_TABLE_1_TIKKA_STOVE -= 1;
            e.TIMER_OF_BURNING_TABLE_1_TIKKA_STOVE += 3;
        }),
        new(GameConstants.unlockTable1SteakPlates, _ => { }),
        new(GameConstants.unlockTable1TikkaPlates, _ => { }),
    ];

    /// <summary>Buys up to <paramref name="count"/> purchases the way the upgrade window does: the count is stored and each purchase changes the statistic.</summary>
    public void BuyUpTo(GameEconomy economy, int count)
    {
        count = Math.Clamp(count, 0, mostPurchases);
        for (int owned = economy.getPreffrenceValue(key); owned < count; owned++)
        {
            economy.setPreffrenceValue(key, owned + 1);
            onePurchase(economy);
        }
    }
}
