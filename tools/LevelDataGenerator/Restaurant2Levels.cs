using static ThreeKitchens.Tools.LevelDataGenerator.Demand;
using static ThreeKitchens.Tools.LevelDataGenerator.Side;
using static ThreeKitchens.Tools.LevelDataGenerator.Target;

namespace ThreeKitchens.Tools.LevelDataGenerator;

/// <summary>
/// The seafood house, levels 21 to 40, one table a level. Octopus and lobster on the guided first level, then one
/// new thing a level, each alone with the first customer of its level's first sub-level: the juice (22), the
/// cucumber and its tray (23), the white sauce (24), the onion (25), the vegetable cup (26) and the pasta (27), which
/// completes the menu. From level 28 every level has a twist of its own. The seafood house is not the grill again:
/// it is the kitchen of thumbs up on the clock and coins from a line of customers, its customers are more patient
/// (the seafood takes more steps: the cucumber is cut and then picked from its tray), and its orders take shapes the
/// grill has not had (one dish or three, a harbour rush of one-dish customers). The key is on the first sub-level of
/// level 21 and on the third from then on.
/// The amounts are fitted (tools/LevelFitter, <see cref="FittedTargets"/>): each row says only who it is set for.
/// </summary>
public static class Restaurant2Levels
{
    private const bool Key = true;
    private static Limit Customers(int count) => Limit.Customers(count);
    private static Limit Clock(int seconds) => Limit.Clock(seconds);

    public static readonly LevelDesign[] All =
    [
        new(21, "Octopus and lobster, plain: the guided first level, where every customer waits as long as it takes.", ["T2_A1", "T2_B1"],
        [
            //  target               limit          patience side               order sizes  key
            new(Coins(Easy),         Customers(5),  70,      None,              [1],         Key),
            new(Dishes(Easy),        Customers(7),  70,      None,              [1]),
            new(ThumbsUp(Easy),      Customers(8),  72,      None,              [1]),
        ]),
        new(22, "The jug fills the glasses by itself; the seafood now burns if it is left on the stove.", ["T2_D1"],
        [
            new(ThumbsUp(Easy),      Customers(7),  72,      None,              [1]),
            new(Dishes(Easy),        Clock(75),     70,      None,              [1]),
            new(Coins(Easy),         Customers(9),  72,      None,              [1],         Key),
        ]),
        new(23, "The cucumber, cut into its tray and taken from there onto the octopus.", ["T2_A2"],
        [
            new(Dishes(Easy),        Customers(10), 78,      None,              [1]),
            new(Coins(Easy),         Clock(85),     78,      None,              [1]),
            new(ThumbsUp(Easy),      Clock(90),     80,      None,              [1],         Key),
        ]),
        new(24, "White sauce on the lobster; some customers order two dishes.", ["T2_B2"],
        [
            new(Coins(Easy),         Customers(8),  80,      None,              [1, 2]),
            new(ThumbsUp(Easy),      Customers(10), 80,      None,              [1, 1, 2]),
            new(Dishes(Easy),        Clock(90),     78,      None,              [1, 1, 2],   Key),
        ]),
        new(25, "The onion: octopus with cucumber and onion, three toppings on one dish.", ["T2_A3"],
        [
            new(Dishes(Easy),        Customers(9),  82,      None,              [1, 2]),
            new(Coins(Easy),         Clock(95),     82,      None,              [1, 2]),
            new(ThumbsUp(Fair),      Customers(11), 80,      None,              [1, 2, 1],   Key),
        ]),
        new(26, "The vegetable-cup press, started by a tap.", ["T2_C1"],
        [
            new(ThumbsUp(Easy),      Customers(10), 84,      None,              [1, 2]),
            new(Dishes(Easy),        Clock(100),    84,      None,              [1, 2]),
            new(Coins(Fair),         Customers(12), 82,      None,              [2, 1],      Key),
        ]),
        new(27, "Pasta and white sauce on the lobster: the whole menu.", ["T2_B3"],
        [
            new(Coins(Easy),         Customers(10), 84,      None,              [1, 2, 2]),
            new(ThumbsUp(Easy),      Clock(100),    84,      None,              [1, 2]),
            new(Dishes(Fair),        Clock(110),    82,      None,              [1, 2, 2],   Key),
        ]),
        new(28, "Side targets begin, for a clean kitchen: nothing burns, nothing thrown away.", [],
        [
            new(Dishes(Easy),        Clock(110),    88,      NothingBurns,      [1, 2]),
            new(Coins(Easy),         Customers(12), 86,      None,              [1, 2]),
            new(ThumbsUp(Fair),      Customers(12), 88,      NothingThrownAway, [1, 2, 2],   Key),
        ]),
        new(29, "The octopus grill: octopus on most orders, two dishes a customer.", [],
        [
            new(Coins(Fair),         Clock(120),    86,      None,              [2]),
            new(ThumbsUp(Easy),      Customers(12), 160,     NothingThrownAway, [2]),
            new(Dishes(Fair),        Clock(120),    84,      None,              [2],         Key),
        ], Favourite: "A"),
        new(30, "Three-dish orders arrive, on a long clock.", [],
        [
            new(Dishes(Fair),        Clock(130),    88,      None,              [2, 2, 3]),
            new(Coins(Fair),         Customers(14), 88,      None,              [1, 2, 3]),
            new(ThumbsUp(Stiff),     Clock(130),    90,      NothingBurns,      [2, 3],      Key),
        ]),
        new(31, "A breather with patient customers, and the house's first level where nobody may leave angry.", [],
        [
            new(Coins(Easy),         Clock(110),    120,     NoAngryCustomer,   [2, 3]),
            new(Dishes(Fair),        Customers(12), 120,     None,              [1, 2]),
            new(ThumbsUp(Fair),      Clock(120),    110,     None,              [2, 2, 3],   Key),
        ]),
        new(32, "Lobster day: the lobster and its sauces on most orders.", [],
        [
            new(Dishes(Fair),        Clock(130),    88,      None,              [2, 3]),
            new(ThumbsUp(Stiff),     Customers(15), 88,      NothingBurns,      [2, 3]),
            new(Coins(Fair),         Clock(130),    90,      None,              [2, 3],      Key),
        ], Favourite: "B"),
        new(33, "A rush at the harbour: a long line of one-dish customers who will not wait.", [],
        [
            new(ThumbsUp(Fair),      Customers(22), 66,      None,              [1, 1, 2]),
            new(Dishes(Stiff),       Clock(120),    66,      None,              [1]),
            new(Coins(Fair),         Customers(22), 68,      None,              [1, 2],      Key),
        ]),
        new(34, "A hard one: three dishes a customer, and nothing thrown away.", [],
        [
            new(Coins(Fair),         Clock(140),    88,      NothingThrownAway, [3]),
            new(Dishes(Stiff),       Customers(16), 88,      None,              [3, 2, 3]),
            new(ThumbsUp(Fair),      Clock(150),    88,      None,              [3],         Key),
        ]),
        new(35, "A breather after it: juice and vegetable cups on most orders; the second purchases are marked from here.", [],
        [
            new(Dishes(Easy),        Clock(120),    96,      None,              [2, 2, 3]),
            new(Coins(Fair),         Customers(14), 98,      None,              [2, 3]),
            new(ThumbsUp(Fair),      Clock(130),    94,      NothingBurns,      [2, 3],      Key),
        ], Favourite: "CD"),
        new(36, "Long tables: every customer orders three, on long clocks, and the customers are patient.", [],
        [
            new(ThumbsUp(Stiff),     Clock(160),    110,     None,              [3]),
            new(Coins(Fair),         Customers(18), 108,     None,              [3]),
            new(Dishes(Fair),        Clock(150),    110,     NothingThrownAway, [3],         Key),
        ]),
        new(37, "Nothing may burn, all level long.", [],
        [
            new(Dishes(Fair),        Clock(150),    92,      NothingBurns,      [3, 2, 3]),
            new(Coins(Fair),         Customers(18), 92,      NothingBurns,      [3]),
            new(ThumbsUp(Stiff),     Clock(160),    94,      NothingBurns,      [2, 3, 3],   Key),
        ]),
        new(38, "A breather before the last two: short orders and patient customers.", [],
        [
            new(Coins(Easy),         Clock(130),    98,      None,              [2, 3]),
            new(ThumbsUp(Easy),      Customers(16), 98,      None,              [2, 3]),
            new(Dishes(Fair),        Clock(140),    96,      NothingThrownAway, [2, 3, 3],   Key),
        ]),
        new(39, "Odd orders: one dish or three, nothing in between.", [],
        [
            new(Coins(Stiff),        Clock(170),    94,      None,              [3, 1]),
            new(ThumbsUp(Fair),      Customers(20), 98,      None,              [1, 3]),
            new(Dishes(Fair),        Clock(170),    94,      NothingThrownAway, [3, 1, 3],   Key),
        ]),
        new(40, "The seafood house's finale: three-dish orders and a side target on every sub-level.", [],
        [
            new(ThumbsUp(Stiff),     Clock(180),    96,      NothingBurns,      [3]),
            new(Coins(Fair),         Customers(16), 96,      NothingThrownAway, [3]),
            new(Dishes(Fair),        Clock(180),    98,      NoAngryCustomer,   [3],         Key),
        ]),
    ];
}
