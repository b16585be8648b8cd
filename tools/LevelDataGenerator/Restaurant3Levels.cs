/*
 * Declares levels 41 to 80 as data, with no logic beyond two forwarders to Limit. Each design
 * gives a number, an idea, the codes of the dishes it adds, its sub-levels as three rows in order
 * and, on some levels, a favoured dish family. The static imports let rows use bare words: Easy,
 * Fair and Stiff from Demand, the side targets from Side, the goal factories from Target. A name
 * must stay unique among them: a None added to Demand would make None ambiguous here. Rows hold no
 * amounts, so changing a limit, a patience or order sizes calls for fitting that row again.
 */
using static ThreeKitchens.Tools.LevelDataGenerator.Demand;
using static ThreeKitchens.Tools.LevelDataGenerator.Side;
using static ThreeKitchens.Tools.LevelDataGenerator.Target;

namespace ThreeKitchens.Tools.LevelDataGenerator;

/// <summary>
/// The street kitchen, levels 41 to 80, one table a level. Empanadas on the guided first level; then one new thing
/// at a time, each alone with the first customer of its level's first sub-level: the soup with chicken (43), the pie
/// (45), the ice cream (46), the juice (47), green sauce (48), cream on the pie (49), pistachio (51), corn soup (53),
/// red sauce (55), both sauces (56), mango on the pie (57) and on the ice cream (59), strawberry on the pie (61), the
/// pie's mixes (62, 64, 66, 67), tomato soup (63) and strawberry on the ice cream (65); level 67 completes the menu.
/// Between the new dishes and after them each level has a twist of its own: a stall that favours one family, a street
/// rush, odd order shapes, a run of side targets, a breather after the hard ones. The street kitchen is neither the
/// grill nor the seafood house: its clock levels ask thumbs up and dishes as often as coins, its customers are the
/// most patient (the soup takes two stages and the desserts a tap on their machine), and its customer lines are
/// short enough that no sub-level runs much over three minutes. The key is on the first sub-level of level 41 and
/// on the third from then on.
/// The amounts are fitted (tools/LevelFitter, <see cref="FittedTargets"/>): each row says only who it is set for.
/// </summary>
public static class Restaurant3Levels
{
    /// <summary>
    /// Stands for true in the last place of a row, where a bare true would not say what it turns
    /// on; a row that leaves it out gets the parameter's default, false. Exactly one row of each
    /// level carries it: the first on level 41, the third on levels 42 to 80. It belongs to the
    /// position and not to the row's content, so when rows are reordered it has to stay where it
    /// was: swapping the last two rows of level 42 whole would move the key to the second
    /// sub-level.
    /// </summary>
    private const bool Key = true;
    /// <summary>
    /// Forwards to Limit so that a row can say Customers(5) as briefly as it says the imported
    /// names. A head count also settles how many dishes can be ordered, because the order sizes are
    /// repeated in turn: on level 47, 11 customers with [1, 1, 2] go through the list three times
    /// for 12 dishes, and the last two add 1 and 1, which makes 14. Changing either the count or
    /// the sizes therefore changes what the target can draw on. Counts in these tables run from 5
    /// to 20.
    /// </summary>
    private static Limit Customers(int count) => Limit.Customers(count);
    /// <summary>
    /// Forwards to Limit with a time in whole seconds, so two and a half minutes is written
    /// Clock(150); the clocks here run from 60 to 190. A limit is of one kind or the other:
    /// SubLevelBuilder, for one, asks IsTimed and then works from Seconds or from CustomerCount. A
    /// row with a clock therefore states no number of customers, and its order sizes give only the
    /// pattern that repeats, not a total.
    /// </summary>
    private static Limit Clock(int seconds) => Limit.Clock(seconds);

    /// <summary>
    /// Levels stand in ascending order without gaps, and each asks for coins, dishes and thumbs up
    /// once, so changing one row's goal means changing another's too. A dish code appears once, on
    /// the level that introduces it. Favourite names families by the letter in those codes: "CD"
    /// covers T3_C and T3_D, and a family is favoured only after its first dish has appeared.
    /// Patience is scaled by order size: on level 73, 100 leaves a two-dish customer 50 and a
    /// one-dish customer about 33. The order of sizes counts: [3, 2] opens with three dishes, [2,
    /// 3] with two.
    /// </summary>
    public static readonly LevelDesign[] All =
    [
        new(41, "Empanadas, plain: the guided first level, where every customer waits as long as it takes.", ["T3_A1"],
        [
            //  target               limit          patience side               order sizes  key
            new(Coins(Easy),         Customers(5),  100,     None,              [1],         Key),
            new(ThumbsUp(Easy),      Customers(7),  100,     None,              [1]),
            new(Dishes(Easy),        Customers(8),  100,     None,              [1]),
        ]),
        new(42, "The empanadas now burn if they are left in the oil: a level to get used to the fryer.", [],
        [
            new(Dishes(Easy),        Clock(60),     98,      None,              [1]),
            new(Coins(Easy),         Customers(8),  100,     None,              [1]),
            new(ThumbsUp(Easy),      Clock(70),     98,      None,              [1],         Key),
        ]),
        new(43, "The soup: a base on the stove, a steamed chicken into it, then the bowl.", ["T3_B1"],
        [
            new(Dishes(Easy),        Customers(7),  120,     None,              [1]),
            new(ThumbsUp(Easy),      Customers(8),  120,     None,              [1]),
            new(Coins(Easy),         Clock(90),     116,     None,              [1],         Key),
        ]),
        new(44, "A breather with both dishes.", [],
        [
            new(ThumbsUp(Easy),      Customers(8),  116,     None,              [1]),
            new(Coins(Easy),         Clock(80),     116,     None,              [1]),
            new(Dishes(Easy),        Customers(9),  114,     None,              [1],         Key),
        ]),
        new(45, "The pie oven, started by a tap.", ["T3_D1"],
        [
            new(Coins(Easy),         Customers(8),  116,     None,              [1]),
            new(Dishes(Easy),        Customers(9),  116,     None,              [1]),
            new(ThumbsUp(Easy),      Clock(90),     118,     None,              [1],         Key),
        ]),
        new(46, "The ice-cream machine, started by a tap.", ["T3_C1"],
        [
            new(Dishes(Easy),        Customers(9),  118,     None,              [1]),
            new(ThumbsUp(Easy),      Clock(100),    116,     None,              [1]),
            new(Coins(Easy),         Clock(100),    116,     None,              [1],         Key),
        ]),
        new(47, "The juicer squeezes cups by itself; some customers order two dishes.", ["T3_E1"],
        [
            new(ThumbsUp(Easy),      Customers(8),  118,     None,              [1]),
            new(Dishes(Easy),        Clock(100),    118,     None,              [1, 1, 2]),
            new(Coins(Easy),         Customers(11), 116,     None,              [1, 1, 2],   Key),
        ]),
        new(48, "Green sauce on the empanada.", ["T3_A2"],
        [
            new(Coins(Easy),         Customers(9),  120,     None,              [1, 1, 2]),
            new(ThumbsUp(Easy),      Clock(110),    120,     None,              [1, 2]),
            new(Dishes(Fair),        Clock(110),    118,     None,              [1, 2],      Key),
        ]),
        new(49, "Cream on the pie.", ["T3_D2"],
        [
            new(Dishes(Easy),        Customers(10), 120,     None,              [1, 2]),
            new(Coins(Easy),         Clock(110),    120,     None,              [1, 2]),
            new(ThumbsUp(Fair),      Customers(10), 120,     None,              [1, 2],      Key),
        ]),
        new(50, "A breather, and the kitchen's first side target: nothing burns.", [],
        [
            new(Coins(Easy),         Customers(10), 122,     None,              [1, 2]),
            new(Dishes(Easy),        Clock(110),    122,     NothingBurns,      [1, 2]),
            new(ThumbsUp(Fair),      Clock(110),    124,     None,              [1, 2],      Key),
        ]),
        new(51, "Pistachio on the ice cream.", ["T3_C2"],
        [
            new(ThumbsUp(Fair),      Customers(10), 122,     None,              [1, 2]),
            new(Dishes(Fair),        Clock(120),    122,     None,              [1, 2, 2]),
            new(Coins(Stiff),        Clock(120),    120,     None,              [1, 2, 2],   Key),
        ]),
        new(52, "Two dishes for every customer, and nothing thrown away.", [],
        [
            new(Dishes(Fair),        Clock(80),     124,     NothingThrownAway, [2]),
            new(Coins(Stiff),        Clock(120),    122,     None,              [2]),
            new(ThumbsUp(Fair),      Clock(80),     124,     None,              [2],         Key),
        ]),
        new(53, "Corn in the soup.", ["T3_B2"],
        [
            new(Coins(Fair),         Customers(11), 124,     None,              [1, 2]),
            new(ThumbsUp(Fair),      Clock(120),    124,     None,              [1, 2, 2]),
            new(Dishes(Fair),        Clock(130),    122,     None,              [2],         Key),
        ]),
        new(54, "The soup stall: the soups on most orders.", [],
        [
            new(ThumbsUp(Fair),      Clock(130),    124,     NothingBurns,      [2]),
            new(Dishes(Fair),        Clock(70),     126,     None,              [1, 2]),
            new(Coins(Stiff),        Clock(130),    122,     None,              [2],         Key),
        ], Favourite: "B"),
        new(55, "Red sauce on the empanada.", ["T3_A3"],
        [
            new(ThumbsUp(Fair),      Customers(12), 126,     None,              [1, 2]),
            new(Coins(Fair),         Clock(130),    126,     None,              [2]),
            new(Dishes(Stiff),       Clock(130),    124,     None,              [2],         Key),
        ]),
        new(56, "Both sauces on one empanada; the first three-dish orders.", ["T3_A4"],
        [
            new(Coins(Fair),         Customers(12), 128,     None,              [2]),
            new(ThumbsUp(Fair),      Clock(140),    126,     None,              [2, 2, 3]),
            new(Dishes(Stiff),       Clock(100),    126,     NothingThrownAway, [2, 3],      Key),
        ]),
        new(57, "Mango on the pie.", ["T3_D3"],
        [
            new(ThumbsUp(Fair),      Customers(12), 128,     None,              [2]),
            new(Dishes(Fair),        Clock(140),    128,     None,              [2, 3]),
            new(Coins(Fair),         Clock(140),    126,     None,              [2, 3],      Key),
        ]),
        new(58, "A breather: two-dish orders and patient customers.", [],
        [
            new(Dishes(Easy),        Customers(12), 140,     None,              [2]),
            new(Coins(Fair),         Clock(130),    140,     None,              [2]),
            new(ThumbsUp(Fair),      Customers(12), 136,     NothingBurns,      [2, 3],      Key),
        ]),
        new(59, "Mango on the ice cream.", ["T3_C3"],
        [
            new(Coins(Fair),         Customers(12), 130,     None,              [2, 3]),
            new(ThumbsUp(Fair),      Clock(150),    130,     None,              [2, 3]),
            new(Dishes(Stiff),       Clock(150),    128,     None,              [2, 3],      Key),
        ]),
        new(60, "The dessert cart: ice creams and pies on most orders.", [],
        [
            new(ThumbsUp(Stiff),     Customers(13), 132,     NothingThrownAway, [2, 3]),
            new(Coins(Fair),         Clock(150),    130,     None,              [2, 3]),
            new(Dishes(Fair),        Clock(100),    130,     None,              [3, 2],      Key),
        ], Favourite: "CD"),
        new(61, "Strawberry on the pie.", ["T3_D4"],
        [
            new(ThumbsUp(Fair),      Customers(13), 132,     None,              [2, 3]),
            new(Coins(Stiff),        Clock(150),    132,     None,              [2, 3]),
            new(Dishes(Fair),        Clock(160),    130,     None,              [3, 2],      Key),
        ]),
        new(62, "Cream and mango on one pie.", ["T3_D5"],
        [
            new(Coins(Fair),         Customers(13), 134,     NothingBurns,      [3, 2]),
            new(ThumbsUp(Fair),      Clock(150),    134,     None,              [2, 3]),
            new(Dishes(Stiff),       Clock(160),    132,     None,              [3],         Key),
        ]),
        new(63, "Tomato in the soup.", ["T3_B3"],
        [
            new(ThumbsUp(Fair),      Customers(13), 134,     None,              [2, 3]),
            new(Dishes(Fair),        Clock(160),    134,     None,              [3, 2]),
            new(Coins(Fair),         Clock(160),    132,     None,              [3],         Key),
        ]),
        new(64, "Cream and strawberry on one pie.", ["T3_D6"],
        [
            new(Dishes(Fair),        Customers(14), 136,     None,              [3, 2]),
            new(ThumbsUp(Stiff),     Clock(160),    134,     NothingThrownAway, [3]),
            new(Coins(Fair),         Clock(120),    134,     None,              [3],         Key),
        ]),
        new(65, "Strawberry on the ice cream: every ice cream on the menu.", ["T3_C4"],
        [
            new(ThumbsUp(Fair),      Customers(14), 136,     None,              [3, 2]),
            new(Dishes(Fair),        Clock(170),    136,     None,              [3]),
            new(Coins(Fair),         Clock(170),    134,     None,              [3],         Key),
        ]),
        new(66, "Mango and strawberry on one pie.", ["T3_D7"],
        [
            new(ThumbsUp(Fair),      Customers(14), 138,     NothingBurns,      [3]),
            new(Coins(Stiff),        Clock(170),    138,     None,              [3, 2]),
            new(Dishes(Fair),        Clock(130),    136,     None,              [3],         Key),
        ]),
        new(67, "All three on one pie: the whole menu.", ["T3_D8"],
        [
            new(Dishes(Fair),        Customers(14), 138,     None,              [3]),
            new(Coins(Fair),         Clock(170),    138,     None,              [3]),
            new(ThumbsUp(Fair),      Clock(180),    136,     NothingThrownAway, [3],         Key),
        ]),
        new(68, "A breather with the whole menu: two-dish orders and very patient customers.", [],
        [
            new(Coins(Easy),         Clock(150),    150,     None,              [2]),
            new(ThumbsUp(Easy),      Customers(14), 150,     None,              [2, 3]),
            new(Dishes(Fair),        Clock(160),    146,     None,              [2],         Key),
        ]),
        new(69, "The pie shop: the pies and their mixes on most orders.", [],
        [
            new(Dishes(Fair),        Customers(11), 138,     None,              [3]),
            new(Coins(Fair),         Clock(180),    138,     NothingThrownAway, [3, 2]),
            new(ThumbsUp(Stiff),     Clock(180),    136,     None,              [3],         Key),
        ], Favourite: "D"),
        new(70, "The soup kitchen: soups on most orders, and nothing may burn.", [],
        [
            new(Coins(Stiff),        Clock(180),    139,     NothingBurns,      [3]),
            new(ThumbsUp(Easy),      Customers(15), 141,     None,              [2, 3]),
            new(Dishes(Fair),        Clock(170),    139,     NothingBurns,      [3],         Key),
        ], Favourite: "B"),
        new(71, "The ice-cream stand: ice creams on most orders.", [],
        [
            new(ThumbsUp(Fair),      Clock(170),    140,     None,              [3]),
            new(Dishes(Stiff),       Clock(110),    142,     None,              [3, 2]),
            new(Coins(Fair),         Clock(180),    140,     None,              [3],         Key),
        ], Favourite: "C"),
        new(72, "A breather: short orders and patient customers.", [],
        [
            new(Dishes(Easy),        Customers(16), 150,     None,              [2, 1]),
            new(Coins(Fair),         Clock(160),    150,     None,              [2]),
            new(ThumbsUp(Fair),      Clock(170),    146,     None,              [2, 3],      Key),
        ]),
        new(73, "The street rush: a long line of customers who do not wait long.", [],
        [
            new(Coins(Fair),         Customers(20), 100,     None,              [2, 1, 2]),
            new(ThumbsUp(Stiff),     Customers(20), 100,     None,              [1, 2]),
            new(Dishes(Fair),        Clock(160),    102,     None,              [2],         Key),
        ]),
        new(74, "Nobody may leave angry.", [],
        [
            new(Dishes(Fair),        Clock(180),    143,     NoAngryCustomer,   [3]),
            new(ThumbsUp(Easy),      Customers(16), 200,     NoAngryCustomer,   [3, 2]),
            new(Coins(Stiff),        Clock(190),    143,     None,              [3],         Key),
        ]),
        new(75, "Empanada night: the empanadas and their sauces on most orders.", [],
        [
            new(ThumbsUp(Stiff),     Clock(190),    144,     None,              [3]),
            new(Coins(Fair),         Clock(110),    146,     None,              [3]),
            new(Dishes(Fair),        Clock(190),    144,     NothingThrownAway, [3],         Key),
        ], Favourite: "A"),
        new(76, "A breather after the hard ones.", [],
        [
            new(Coins(Fair),         Clock(170),    150,     None,              [2, 3]),
            new(Dishes(Easy),        Customers(17), 150,     None,              [3, 2, 3]),
            new(ThumbsUp(Fair),      Clock(170),    148,     None,              [2, 3],      Key),
        ]),
        new(77, "Odd orders: one dish or three, nothing in between.", [],
        [
            new(Dishes(Stiff),       Clock(190),    146,     None,              [3, 1]),
            new(Coins(Fair),         Clock(110),    148,     None,              [1, 3]),
            new(ThumbsUp(Fair),      Clock(190),    146,     NothingBurns,      [3, 1, 3],   Key),
        ]),
        new(78, "Juice with everything: a juice on most orders.", [],
        [
            new(Coins(Fair),         Clock(190),    147,     NothingThrownAway, [3]),
            new(ThumbsUp(Stiff),     Clock(130),    149,     None,              [3]),
            new(Dishes(Fair),        Clock(190),    147,     None,              [3, 2],      Key),
        ], Favourite: "E"),
        new(79, "A clean kitchen on long clocks: nothing burns, nothing thrown away.", [],
        [
            new(ThumbsUp(Fair),      Clock(190),    148,     NothingBurns,      [3]),
            new(Dishes(Stiff),       Clock(140),    150,     NothingThrownAway, [3]),
            new(Coins(Fair),         Clock(190),    148,     None,              [3],         Key),
        ]),
        new(80, "The finale of the street kitchen and of the game: three-dish orders and one of each side target.", [],
        [
            new(Coins(Stiff),        Clock(190),    149,     NoAngryCustomer,   [3]),
            new(Dishes(Fair),        Clock(130),    151,     NothingBurns,      [3]),
            new(ThumbsUp(Fair),      Clock(190),    149,     NothingThrownAway, [3],         Key),
        ]),
    ];
}
