/*
 * Holds the grill's twenty levels as data that LevelDataBuilder reads as its first restaurant, so
 * the table must start at level 1 and run without a gap to 20, where the seafood house takes over
 * at 21. Build walks it in order, adds each level's new dishes to a running menu, and makes a
 * record for each sub-level, with the amount looked up by level, sub-level and kind of target. The
 * small helpers and constants only keep the rows short. PlanProblems compares the levels with one
 * another, and the generator writes nothing while two of them have the same shape.
 */
using ThreeKitchens.Game.data;
using static ThreeKitchens.Tools.LevelDataGenerator.Demand;
using static ThreeKitchens.Tools.LevelDataGenerator.Side;
using static ThreeKitchens.Tools.LevelDataGenerator.Target;

namespace ThreeKitchens.Tools.LevelDataGenerator;

/// <summary>
/// The grill, levels 1 to 20, one table a level. One new dish at a time up to level 7, each with its guided start
/// on the level's first sub-level, then the cupcake box and side targets (8); from there every level has a twist
/// of its own: a favourite dish, a new order shape, a rush, a run of side targets, a breather after a hard level.
/// The grill is the kitchen of coins on the clock and thumbs up from a line of customers. The key is on the
/// third sub-level from level 2 on, so the world's twenty keys take a full pass.
/// The amounts are fitted (tools/LevelFitter, <see cref="FittedTargets"/>): each row says only who it is set for.
/// </summary>
public static class Restaurant1Levels
{
    /// <summary>
    /// Passed as the last argument of the row whose completion gives the level's key; the other
    /// rows leave that argument out. Level 1 has it on its first row and levels 2 to 20 on their
    /// third, so each level has exactly one. Keep it so by hand when rows are moved: PlanProblems
    /// leaves the key out of its comparison, so it does not notice a second or a forgotten one, and
    /// two levels that differ only in where the key sits still count as the same.
    /// </summary>
    private const bool Key = true;
    /// <summary>The cupcake box's place in the grill's unlock list.</summary>
    private static readonly int CupcakeBox = CounterUnlocks.PositionOf(0, Restaurants.Grill.cupcakeBoxName);
    /// <summary>
    /// Ends the sub-level by its line of customers: Customers(5) becomes a Limit of 0 seconds and 5
    /// customers, and since IsTimed asks for at least one second, it reads as not timed.
    /// PlanProblems then describes the row as "5 customers", so a different count in one row is
    /// enough to tell two otherwise equal levels apart, even when their targets, patience, side
    /// targets and order sizes all match.
    /// </summary>
    private static Limit Customers(int count) => Limit.Customers(count);
    /// <summary>
    /// Ends the sub-level by time: Clock(70) becomes a Limit of 70 seconds and 0 customers, for
    /// which IsTimed is true. The seconds must be at least 1, since Clock(0) would make a limit
    /// with neither time nor customers that reads as untimed. A row takes one of the two helpers,
    /// so Seconds and CustomerCount are not both set anywhere in this table.
    /// </summary>
    private static Limit Clock(int seconds) => Limit.Clock(seconds);

    /// <summary>
    /// Must stay below CupcakeBox: static fields are initialised in the order they are written, and
    /// level 8 reads it, so from above it that level would get 0 without an error. A dish is listed
    /// once, at the level that brings it, and stays on the menu: two at level 1 and one at each of
    /// levels 2 to 7, eight in all. A row's kind of target must match its fitted line: turning
    /// level 2's first row from Dishes to Coins makes AmountOf return null and stops the generator,
    /// while turning Easy to Fair leaves the amount found unchanged.
    /// </summary>
    public static readonly LevelDesign[] All =
    [
        new(1, "Steak and tikka, plain: the guided first level, where every customer waits as long as it takes.", ["T1_A1", "T1_B1"],
        [
            //  target               limit          patience side               order sizes  key
            new(Coins(Easy),         Customers(5),  60,      None,              [1],         Key),
            new(Coins(Easy),         Customers(7),  60,      None,              [1]),
            new(Dishes(Easy),        Customers(9),  60,      None,              [1]),
        ]),
        new(2, "The juicer; the meat now burns if it is left on the stove.", ["T1_D1"],
        [
            new(Dishes(Easy),        Customers(7),  54,      None,              [1]),
            new(Coins(Easy),         Customers(8),  54,      None,              [1]),
            new(Dishes(Easy),        Clock(70),     52,      None,              [1],         Key),
        ]),
        new(3, "Lettuce on the steak, and the first thumbs-up target.", ["T1_A2"],
        [
            new(Coins(Easy),         Customers(12), 56,      None,              [1]),
            new(Dishes(Easy),        Clock(75),     56,      None,              [1]),
            new(ThumbsUp(Easy),      Customers(9),  58,      None,              [1],         Key),
        ]),
        new(4, "Tomato on the tikka; some customers order two dishes.", ["T1_B2"],
        [
            new(ThumbsUp(Easy),      Customers(8),  58,      None,              [1]),
            new(Coins(Easy),         Clock(80),     57,      None,              [1, 1, 2]),
            new(Dishes(Easy),        Customers(11), 56,      None,              [1, 1, 2],   Key),
        ]),
        new(5, "Brown sauce: steak, lettuce and sauce, the first dish of three toppings.", ["T1_A3"],
        [
            new(Coins(Easy),         Customers(9),  58,      None,              [1, 1, 2]),
            new(Dishes(Easy),        Clock(90),     58,      None,              [1, 2]),
            new(Coins(Fair),         Clock(100),    57,      None,              [1, 2],      Key),
        ]),
        new(6, "The cake oven, started by a tap.", ["T1_C1"],
        [
            new(Dishes(Easy),        Customers(10), 60,      None,              [1, 2]),
            new(ThumbsUp(Easy),      Customers(10), 62,      None,              [1, 2]),
            new(Coins(Fair),         Clock(100),    59,      None,              [1, 2],      Key),
        ]),
        new(7, "Red sauce on the tikka: the whole menu.", ["T1_B3"],
        [
            new(Coins(Easy),         Customers(10), 60,      None,              [1, 2]),
            new(Dishes(Fair),        Clock(100),    60,      None,              [1, 2, 2]),
            new(Coins(Easy),         Clock(110),    59,      None,              [1, 2, 2],   Key),
        ]),
        new(8, "The cupcake box, and the first side targets: nothing burns, nobody leaves angry.", [],
        [
            new(ThumbsUp(Easy),      Customers(11), 64,      None,              [1, 2]),
            new(Coins(Easy),         Clock(110),    62,      NothingBurns,      [1, 2]),
            new(Dishes(Easy),        Customers(14), 66,      NoAngryCustomer,   [1, 2, 2],   Key),
        ], NewObjects: [CupcakeBox]),
        new(9, "Steak night: most customers want a steak, and every one of them two dishes.", [],
        [
            new(Coins(Fair),         Clock(120),    62,      None,              [2]),
            new(Dishes(Easy),        Customers(14), 62,      NothingThrownAway, [2]),
            new(ThumbsUp(Easy),      Customers(14), 60,      None,              [2],         Key),
        ], Favourite: "A"),
        new(10, "Three-dish orders arrive.", [],
        [
            new(Coins(Fair),         Clock(120),    64,      None,              [2, 2, 3]),
            new(Dishes(Fair),        Customers(16), 64,      None,              [1, 2, 3]),
            new(Coins(Stiff),        Clock(130),    66,      NoAngryCustomer,   [2, 3],      Key),
        ]),
        new(11, "A breather: short orders and patient customers.", [],
        [
            new(Dishes(Fair),        Clock(100),    72,      None,              [1, 2]),
            new(ThumbsUp(Easy),      Customers(13), 74,      None,              [1, 2]),
            new(Coins(Fair),         Clock(110),    70,      None,              [1, 2, 2],   Key),
        ]),
        new(12, "The lunch rush: a long line of customers with short orders and little patience.", [],
        [
            new(Dishes(Fair),        Customers(20), 54,      None,              [1, 2, 1]),
            new(ThumbsUp(Stiff),     Customers(20), 56,      None,              [1, 2]),
            new(Coins(Fair),         Clock(120),    54,      None,              [1, 1, 2],   Key),
        ]),
        new(13, "Tikka house: the tikka and its sauces take most orders.", [],
        [
            new(Coins(Fair),         Clock(140),    66,      None,              [2, 3]),
            new(ThumbsUp(Fair),      Customers(17), 68,      None,              [2, 3]),
            new(Dishes(Stiff),       Clock(140),    64,      None,              [2, 3, 3],   Key),
        ], Favourite: "B"),
        new(14, "A hard one: three dishes for every customer.", [],
        [
            new(Coins(Fair),         Clock(140),    68,      None,              [3]),
            new(Dishes(Stiff),       Customers(18), 66,      NothingThrownAway, [3]),
            new(Coins(Fair),         Clock(150),    66,      None,              [3],         Key),
        ]),
        new(15, "A breather after it: juice and cake on most orders; the second purchases are marked from here.", [],
        [
            new(Dishes(Fair),        Clock(120),    72,      None,              [2, 2, 3]),
            new(ThumbsUp(Easy),      Customers(15), 74,      None,              [2, 3]),
            new(Coins(Fair),         Clock(130),    70,      NothingBurns,      [2, 3],      Key),
        ], Favourite: "CD"),
        new(16, "Service with a smile: first nobody may leave angry, then a long line of customers to please.", [],
        [
            new(Coins(Fair),         Clock(150),    76,      NoAngryCustomer,   [2, 3, 3]),
            new(ThumbsUp(Stiff),     Customers(19), 70,      None,              [2, 3, 3]),
            new(Dishes(Fair),        Clock(150),    68,      None,              [3, 2],      Key),
        ]),
        new(17, "A clean kitchen: nothing thrown away, then nothing burnt.", [],
        [
            new(Coins(Fair),         Clock(160),    70,      NothingThrownAway, [3, 2, 3]),
            new(Dishes(Fair),        Customers(20), 70,      NothingBurns,      [3]),
            new(ThumbsUp(Fair),      Customers(20), 72,      None,              [2, 3, 3],   Key),
        ]),
        new(18, "A breather before the last two: quick two-dish orders.", [],
        [
            new(Dishes(Fair),        Clock(130),    74,      None,              [2]),
            new(Coins(Fair),         Customers(18), 74,      None,              [2, 3]),
            new(ThumbsUp(Easy),      Customers(18), 72,      NothingThrownAway, [2, 3, 3],   Key),
        ]),
        new(19, "The evening rush: big orders from customers short of patience.", [],
        [
            new(Coins(Stiff),        Clock(170),    60,      None,              [3]),
            new(ThumbsUp(Fair),      Customers(22), 62,      None,              [3, 2, 3]),
            new(Dishes(Fair),        Clock(170),    60,      None,              [3],         Key),
        ]),
        new(20, "The grill's finale: the whole menu in three-dish orders, and every side target once.", [],
        [
            new(Coins(Stiff),        Clock(180),    76,      NoAngryCustomer,   [3]),
            new(Dishes(Fair),        Customers(18), 75,      NothingBurns,      [3]),
            new(Coins(Fair),         Clock(180),    74,      NothingThrownAway, [3],         Key),
        ]),
    ];
}
