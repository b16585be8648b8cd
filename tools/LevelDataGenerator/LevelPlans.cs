using static ThreeKitchens.Tools.LevelDataGenerator.Goal;
using static ThreeKitchens.Tools.LevelDataGenerator.Side;

namespace ThreeKitchens.Tools.LevelDataGenerator;

/// <summary>
/// The provisional plan of the restaurant whose kitchen is not built yet: restaurant 3 plays levels 41 to 80. It
/// opens with its two plated mains and adds one dish a level, and orders
/// grow from one dish to three, and patience rises as orders grow, as on the grill (a one-dish customer waits a
/// third of it). The targets are estimates until its kitchen can be played. The grill's and the seafood house's
/// levels are designed one by one in <see cref="Restaurant1Levels"/> and <see cref="Restaurant2Levels"/>.
/// </summary>
public static class LevelPlans
{
    private static Limit Customers(int count) => Limit.Customers(count);
    private static Limit Clock(int seconds) => Limit.Clock(seconds);

    public static readonly LevelPlan[] All =
    [
        //  level  new dishes             goal      limit           side               order patience
        new(41, ["T3_A1", "T3_B1"],  Coins,    Customers(5),   None,              1, 56, KeyAt: 1),
        new(42, ["T3_E1"],           Dishes,   Customers(6),   None,              1, 56),
        new(43, ["T3_A2"],           Coins,    Clock(90),      None,              1, 57),
        new(44, ["T3_C1"],           ThumbsUp, Customers(7),   None,              1, 57),
        new(45, ["T3_B2"],           Coins,    Clock(100),     None,              1, 58),
        new(46, ["T3_A3"],           Dishes,   Customers(8),   NoAngryCustomer,   2, 58),
        new(47, ["T3_D1"],           Coins,    Clock(110),     None,              2, 59),
        new(48, ["T3_C2"],           ThumbsUp, Customers(8),   NothingBurns,      2, 59),
        new(49, ["T3_B3"],           Coins,    Clock(110),     None,              2, 60),
        new(50, ["T3_D2"],           Dishes,   Customers(9),   NothingThrownAway, 2, 60),
        new(51, ["T3_C3"],           Coins,    Clock(120),     None,              2, 61),
        new(52, ["T3_A4"],           ThumbsUp, Customers(9),   NoAngryCustomer,   2, 61),
        new(53, ["T3_D3"],           Coins,    Clock(120),     None,              2, 62),
        new(54, ["T3_C4"],           Dishes,   Customers(10),  NothingBurns,      2, 62),
        new(55, ["T3_D4"],           Coins,    Clock(130),     None,              2, 63),
        new(56, ["T3_D5"],           ThumbsUp, Customers(10),  NothingThrownAway, 2, 63),
        new(57, ["T3_D6"],           Coins,    Clock(130),     None,              2, 64),
        new(58, ["T3_D7"],           Dishes,   Customers(10),  NoAngryCustomer,   2, 64),
        new(59, ["T3_D8"],           Coins,    Clock(140),     None,              2, 65),
        new(60, [],                  ThumbsUp, Clock(140),     NothingBurns,      2, 65),
        new(61, [],                  Coins,    Customers(10),  None,              3, 66),
        new(62, [],                  Dishes,   Clock(140),     NothingThrownAway, 3, 66),
        new(63, [],                  Coins,    Clock(150),     None,              3, 67),
        new(64, [],                  ThumbsUp, Customers(11),  NoAngryCustomer,   3, 67),
        new(65, [],                  Coins,    Clock(150),     NothingBurns,      3, 68),
        new(66, [],                  Dishes,   Customers(11),  None,              3, 68),
        new(67, [],                  Coins,    Clock(160),     NothingThrownAway, 3, 69),
        new(68, [],                  ThumbsUp, Clock(160),     None,              3, 69),
        new(69, [],                  Coins,    Customers(12),  NoAngryCustomer,   3, 70),
        new(70, [],                  Dishes,   Clock(170),     NothingBurns,      3, 70),
        new(71, [],                  Coins,    Clock(170),     None,              3, 71),
        new(72, [],                  ThumbsUp, Customers(12),  NothingThrownAway, 3, 71),
        new(73, [],                  Coins,    Clock(180),     NoAngryCustomer,   3, 72),
        new(74, [],                  Dishes,   Customers(13),  None,              3, 72),
        new(75, [],                  Coins,    Clock(180),     NothingBurns,      3, 73),
        new(76, [],                  ThumbsUp, Clock(180),     None,              3, 73),
        new(77, [],                  Coins,    Customers(14),  NothingThrownAway, 3, 74),
        new(78, [],                  Dishes,   Clock(190),     NoAngryCustomer,   3, 74),
        new(79, [],                  Coins,    Clock(200),     NothingBurns,      3, 75),
        new(80, [],                  ThumbsUp, Customers(15),  NothingThrownAway, 3, 75),
    ];

    public static int RestaurantOf(int level) => level <= 20 ? 0 : level <= 40 ? 1 : 2;
}
