/*
 * Ties the grill's economy numbers to their place in the saved preferences. A field holds just a
 * key and a starting number; the amount in force is fetched from PlayerPrefs whenever its value is
 * read, so code that uses a field and code that walks the list see the same number. The keys are
 * the link to existing saves: after a rename the old amount is no longer read and the statistic is
 * back at its default.
 */
namespace ThreeKitchens.Game.data;

/// <summary>
/// The saved item statistics of restaurant 1, the grill: prices in coins and times in whole seconds, each under its
/// key with the value it has until an upgrade writes it. The <see cref="GameEconomy"/> properties of the same
/// names read and write them.
/// </summary>
public static class Table1Statistics
{
    /// <summary>
    /// Calling add stores the sum, not the step: with nothing saved, add(1) reads 5 and writes 6.
    /// From then on the 5 given here no longer counts, so a changed default reaches only saves
    /// without the key.
    /// </summary>
    public static readonly SavedStatistic PRICE_OF_TABLE_1_STEAK = new("priceOfTable1Steak_", 5);
    public static readonly SavedStatistic PRICE_OF_TABLE_1_TIKKA = new("priceOfTable1Tikka_", 5);
    public static readonly SavedStatistic TIMER_OF_COOKING_TABLE_1_PATTY_STOVE = new("timerOfTable1CookingPattyStove_", 5);
    public static readonly SavedStatistic TIMER_OF_BURNING_TABLE_1_PATTY_STOVE = new("timerOfTable1BurningPattyStove_", 6);
    public static readonly SavedStatistic TIMER_OF_COOKING_TABLE_1_TIKKA_STOVE = new("timerOfTable1CookingTikkaStove_", 5);
    public static readonly SavedStatistic TIMER_OF_BURNING_TABLE_1_TIKKA_STOVE = new("timerOfTable1BurningTikkaStove_", 6);
    public static readonly SavedStatistic PRICE_OF_TABLE_1_SALAD_TOMATO = new("priceOfTable1_Salad_Tomato_", 3);
    public static readonly SavedStatistic PRICE_OF_TABLE_1_SALAD_LETTUCE = new("priceOfTable1_Salad_Lettuce_", 3);
    public static readonly SavedStatistic PRICE_OF_TABLE_1_SAUCE_RED = new("priceOfTable1_Sauce_Red_", 3);
    public static readonly SavedStatistic PRICE_OF_TABLE_1_SAUCE_BROWN = new("priceOfTable1_Sauce_Brown_", 2);
    public static readonly SavedStatistic TIMER_OF_TABLE_1_JUICER_MACHINE = new("timerOfTable1JuicerMachine_", 5);
    public static readonly SavedStatistic TIMER_OF_TABLE_1_CAKE_MAKER = new("timerOfTable1CakeMaker_", 5);
    public static readonly SavedStatistic PRICE_OF_TABLE_1_JUICE = new("priceOfTable1Juice_", 6);
    public static readonly SavedStatistic PRICE_OF_TABLE_1_CAKE = new("priceOfTable1Cake_", 6);

    /// <summary>
    /// Must stay below the fields: static initializers run from top to bottom, so a list placed
    /// above them would collect nulls.
    /// </summary>
    public static readonly IReadOnlyList<SavedStatistic> All =
    [
        PRICE_OF_TABLE_1_STEAK,
        PRICE_OF_TABLE_1_TIKKA,
        TIMER_OF_COOKING_TABLE_1_PATTY_STOVE,
        TIMER_OF_BURNING_TABLE_1_PATTY_STOVE,
        TIMER_OF_COOKING_TABLE_1_TIKKA_STOVE,
        TIMER_OF_BURNING_TABLE_1_TIKKA_STOVE,
        PRICE_OF_TABLE_1_SALAD_TOMATO,
        PRICE_OF_TABLE_1_SALAD_LETTUCE,
        PRICE_OF_TABLE_1_SAUCE_RED,
        PRICE_OF_TABLE_1_SAUCE_BROWN,
        TIMER_OF_TABLE_1_JUICER_MACHINE,
        TIMER_OF_TABLE_1_CAKE_MAKER,
        PRICE_OF_TABLE_1_JUICE,
        PRICE_OF_TABLE_1_CAKE,
    ];
}
