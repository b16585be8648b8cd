/*
 * Defines where the street kitchen's prices and times live in the saved preferences and what they
 * are before anything is saved. Reading a statistic asks PlayerPrefs for its key and yields the
 * default when the key is absent; writing creates the key, after which the default has no effect.
 * The fields serve code that wants one particular statistic, the list serves code that handles
 * them together, and both lead to the same objects.
 */
namespace ThreeKitchens.Game.data;

/// <summary>
/// The saved item statistics of restaurant 3, the street kitchen: prices in coins and times in whole seconds, each under its
/// key with the value it has until an upgrade writes it. The <see cref="GameEconomy"/> properties of the same
/// names read and write them.
/// </summary>
public static class Table3Statistics
{
    public static readonly SavedStatistic PRICE_OF_TABLE_3_CHICKEN = new("priceOfTable3_Chicken_", 12);
    public static readonly SavedStatistic PRICE_OF_TABLE_3_PIE = new("priceOfTable3_Pie_", 10);
    public static readonly SavedStatistic PRICE_OF_TABLE_3_CORN = new("priceOfTable3_Corn_", 8);
    public static readonly SavedStatistic PRICE_OF_TABLE_3_CREAM = new("priceOfTable3_Cream_", 5);
    /// <summary>
    /// Separate from the plain mango price, which has its own key: both start at 6, but raising one
    /// does not move the other. The two strawberry prices are split in the same way.
    /// </summary>
    public static readonly SavedStatistic PRICE_OF_TABLE_3_PIE_MANGO = new("priceOfTable3_PieMango_", 6);
    public static readonly SavedStatistic PRICE_OF_TABLE_3_PIE_STRAWBERRY = new("priceOfTable3_PieStrawberry_", 6);
    public static readonly SavedStatistic PRICE_OF_TABLE_3_TOMATO = new("priceOfTable3_Tomato_", 8);
    public static readonly SavedStatistic PRICE_OF_TABLE_3_JUICE = new("priceOfTable3Juice_", 10);
    public static readonly SavedStatistic PRICE_OF_TABLE_3_ICE_CREAM = new("priceOfTable3IceCream_", 10);
    public static readonly SavedStatistic PRICE_OF_TABLE_3_RED_SAUCE = new("priceOfTable3_Red_Sauce_", 6);
    public static readonly SavedStatistic PRICE_OF_TABLE_3_GREEN_SAUCE = new("priceOfTable3GreenSauce_", 5);
    public static readonly SavedStatistic PRICE_OF_TABLE_3_PISTA = new("priceOfTable3Pista_", 5);
    public static readonly SavedStatistic PRICE_OF_TABLE_3_MANGO = new("priceOfTable3Mango_", 6);
    public static readonly SavedStatistic PRICE_OF_TABLE_3_STRAWBERRY = new("priceOfTable3Strawberry_", 6);
    public static readonly SavedStatistic PRICE_OF_TABLE_3_EMPANADA = new("priceOfTable3_Empanada_", 8);
    public static readonly SavedStatistic PRICE_OF_TABLE_3_SOUP = new("priceOfTable3_Soup_", 5);
    public static readonly SavedStatistic TIMER_OF_TABLE_3_PIE_MAKER = new("timerOfTable3_Pie_CupMaker_", 8);
    /// <summary>
    /// The key lacks the word "Cooking" that the soup stove's key has. It must stay as it is, since
    /// a corrected spelling would read as an unsaved statistic and return 8.
    /// </summary>
    public static readonly SavedStatistic TIMER_OF_COOKING_TABLE_3_EMPANADA_FRYER = new("timerOfTable3EmpanadaFryer_", 8);
    public static readonly SavedStatistic TIMER_OF_TABLE_3_CHICKEN_STEAMER = new("timerOfTable3ChickenSteamer_", 8);
    public static readonly SavedStatistic TIMER_OF_TABLE_3_JUICER = new("timerOfTable3Juicer_", 8);
    /// <summary>
    /// Differs from the ice cream price key only in its first word, "timerOf" instead of "priceOf";
    /// a mix-up would make a time and a price share one stored number.
    /// </summary>
    public static readonly SavedStatistic TIMER_OF_TABLE_3_ICE_CREAM_MAKER = new("timerOfTable3IceCream_", 8);
    public static readonly SavedStatistic TIMER_OF_COOKING_TABLE_3_SOUP_STOVE = new("timerOfTable3CookingSoupStove_", 4);
    /// <summary>
    /// Burning times start at 7 for both the fryer and the soup stove, although their cooking times
    /// start at 8 and 4.
    /// </summary>
    public static readonly SavedStatistic TIMER_OF_BURNING_TABLE_3_EMPANADA_FRYER = new("timerOfTable3BurningEmpanadaFryer_", 7);
    public static readonly SavedStatistic TIMER_OF_BURNING_TABLE_3_SOUP_STOVE = new("timerOfTable3BurningSoupStove_", 7);

    /// <summary>
    /// Each field above is entered once. The list is filled when the class is initialized, after
    /// the fields, and its order is written out by hand, so it does not follow a reordering of the
    /// fields.
    /// </summary>
    public static readonly IReadOnlyList<SavedStatistic> All =
    [
        PRICE_OF_TABLE_3_CHICKEN,
        PRICE_OF_TABLE_3_PIE,
        PRICE_OF_TABLE_3_CORN,
        PRICE_OF_TABLE_3_CREAM,
        PRICE_OF_TABLE_3_PIE_MANGO,
        PRICE_OF_TABLE_3_PIE_STRAWBERRY,
        PRICE_OF_TABLE_3_TOMATO,
        PRICE_OF_TABLE_3_JUICE,
        PRICE_OF_TABLE_3_ICE_CREAM,
        PRICE_OF_TABLE_3_RED_SAUCE,
        PRICE_OF_TABLE_3_GREEN_SAUCE,
        PRICE_OF_TABLE_3_PISTA,
        PRICE_OF_TABLE_3_MANGO,
        PRICE_OF_TABLE_3_STRAWBERRY,
        PRICE_OF_TABLE_3_EMPANADA,
        PRICE_OF_TABLE_3_SOUP,
        TIMER_OF_TABLE_3_PIE_MAKER,
        TIMER_OF_COOKING_TABLE_3_EMPANADA_FRYER,
        TIMER_OF_TABLE_3_CHICKEN_STEAMER,
        TIMER_OF_TABLE_3_JUICER,
        TIMER_OF_TABLE_3_ICE_CREAM_MAKER,
        TIMER_OF_COOKING_TABLE_3_SOUP_STOVE,
        TIMER_OF_BURNING_TABLE_3_EMPANADA_FRYER,
        TIMER_OF_BURNING_TABLE_3_SOUP_STOVE,
    ];
}
