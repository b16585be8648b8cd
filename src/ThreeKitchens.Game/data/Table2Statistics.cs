/*
 * Gives the seafood house's prices and times their save keys and starting numbers. The entries are
 * shared SavedStatistic objects that keep no current amount themselves, so a write through one of
 * them is seen by the next read anywhere. Adding a statistic takes two steps, the field and its
 * entry in the list, because nothing gathers the fields automatically.
 */
namespace ThreeKitchens.Game.data;

/// <summary>
/// The saved item statistics of restaurant 2, the seafood house: prices in coins and times in whole seconds, each under its
/// key with the value it has until an upgrade writes it. The <see cref="GameEconomy"/> properties of the same
/// names read and write them.
/// </summary>
public static class Table2Statistics
{
    public static readonly SavedStatistic PRICE_OF_TABLE_2_JUICE = new("priceOfTable2Juice_", 6);
    /// <summary>
    /// Keys are matched letter by letter and are not built from one pattern: this one has an
    /// underscore after the table number, the juice key has none. Evening them out would cut the
    /// link to amounts already saved.
    /// </summary>
    public static readonly SavedStatistic PRICE_OF_TABLE_2_VEGI_CUP = new("priceOfTable2_VegiCup_", 6);
    public static readonly SavedStatistic PRICE_OF_TABLE_2_LOBSTER = new("priceOfTable2_Lobster_", 5);
    public static readonly SavedStatistic PRICE_OF_TABLE_2_OCTOPUS = new("priceOfTable2_Octopus_", 5);
    public static readonly SavedStatistic PRICE_OF_TABLE_2_SALAD_CUCUMBER = new("priceOfTable2_Salad_Cucumber_", 3);
    public static readonly SavedStatistic PRICE_OF_TABLE_2_SALAD_ONION = new("priceOfTable2_Salad_Onion_", 1);
    public static readonly SavedStatistic PRICE_OF_TABLE_2_SAUCE_WHITE = new("priceOfTable2_Sauce_White_", 3);
    public static readonly SavedStatistic PRICE_OF_TABLE_2_PASTA = new("priceOfTable2_Pasta_", 2);
    /// <summary>
    /// Cooking and burning times are separate keys for each stove, so changing this one leaves the
    /// burning time at its own stored value or at 6.
    /// </summary>
    public static readonly SavedStatistic TIMER_OF_COOKING_TABLE_2_LOBSTER_STOVE = new("timerOfTable2CookingLobsterStove_", 5);
    public static readonly SavedStatistic TIMER_OF_BURNING_TABLE_2_LOBSTER_STOVE = new("timerOfTable2BurningLobsterStove_", 6);
    public static readonly SavedStatistic TIMER_OF_COOKING_TABLE_2_OCTOPUS_STOVE = new("timerOfTable2CookingOctopusStove_", 5);
    public static readonly SavedStatistic TIMER_OF_BURNING_TABLE_2_OCTOPUS_STOVE = new("timerOfTable2BurningOctopusStove_", 6);
    public static readonly SavedStatistic TIMER_OF_TABLE_2_VEGI_CUP_MAKER = new("timerOfTable2_Vegi_CupMaker_", 5);
    public static readonly SavedStatistic TIMER_OF_TABLE_2_JUG = new("timerOfTable2Jug_", 5);

    /// <summary>
    /// Holds the same objects as the fields, not copies. It comes after them because static
    /// initializers run in textual order and would otherwise find nulls.
    /// </summary>
    public static readonly IReadOnlyList<SavedStatistic> All =
    [
        PRICE_OF_TABLE_2_JUICE,
        PRICE_OF_TABLE_2_VEGI_CUP,
        PRICE_OF_TABLE_2_LOBSTER,
        PRICE_OF_TABLE_2_OCTOPUS,
        PRICE_OF_TABLE_2_SALAD_CUCUMBER,
        PRICE_OF_TABLE_2_SALAD_ONION,
        PRICE_OF_TABLE_2_SAUCE_WHITE,
        PRICE_OF_TABLE_2_PASTA,
        TIMER_OF_COOKING_TABLE_2_LOBSTER_STOVE,
        TIMER_OF_BURNING_TABLE_2_LOBSTER_STOVE,
        TIMER_OF_COOKING_TABLE_2_OCTOPUS_STOVE,
        TIMER_OF_BURNING_TABLE_2_OCTOPUS_STOVE,
        TIMER_OF_TABLE_2_VEGI_CUP_MAKER,
        TIMER_OF_TABLE_2_JUG,
    ];
}
