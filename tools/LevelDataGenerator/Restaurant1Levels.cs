using ThreeKitchens.Game.data;
using static ThreeKitchens.Tools.LevelDataGenerator.Side;
using static ThreeKitchens.Tools.LevelDataGenerator.Target;

namespace ThreeKitchens.Tools.LevelDataGenerator;

/// <summary>
/// The grill, levels 1 to 20, one table a level. One new thing at a time, each with its guided start on the
/// level's first sub-level; orders grow from one dish to three; side targets from level 8; customer counts,
/// clocks and patience grow along the world, with an easier level after each hard one. The key is on the third
/// sub-level from level 2 on, so the world's twenty keys take a full pass.
/// Each target is a share of what the auto-player scores at skill 0.75 with the upgrades the window has marked by
/// then (<c>AutoPlayer --sweep 1-20 --skill 0.75 --upgrades recommended</c>): about half up to level 9, 0.8 to
/// 0.88 from level 10, two thirds on the breathers 11, 15 and 18; but never above what a skill-0.5 campaign scores
/// there (<c>AutoPlayer --campaign 1-20 --skill 0.5</c>) less seven percent, or less one or two where the slow
/// player comes that close, for a player of middling skill who fails a sub-level three times stops playing. That
/// cap holds most coin and dish sub-levels on the clock from 10-3 on, at 0.65 to 0.8 of the quick player's score:
/// until level 15 the window marks only the first purchases, so the middling player's spare coins do not lift his
/// score there. A skill-0.35 player still fails about half of the sub-levels from level 10 on.
/// </summary>
public static class Restaurant1Levels
{
    private const bool Key = true;
    /// <summary>The cupcake box's place in the grill's unlock list.</summary>
    private static readonly int CupcakeBox = CounterUnlocks.PositionOf(0, Restaurants.Grill.cupcakeBoxName);
    private static Limit Customers(int count) => Limit.Customers(count);
    private static Limit Clock(int seconds) => Limit.Clock(seconds);

    public static readonly LevelDesign[] All =
    [
        // 1: steak and tikka, plain. The guided first level: every customer waits for as long as it takes.
        new(1, ["T1_A1", "T1_B1"],
        [
            //  target         limit          patience side               order sizes  key
            new(Coins(15),     Customers(5),  60,      None,              [1],         Key),
            new(Coins(20),     Customers(7),  60,      None,              [1]),
            new(Dishes(5),     Customers(9),  60,      None,              [1]),
        ]),
        // 2: the juicer. Meat now burns if left on the stove.
        new(2, ["T1_D1"],
        [
            new(Dishes(3),     Customers(7),  54,      None,              [1]),
            new(Coins(25),     Customers(8),  54,      None,              [1]),
            new(Dishes(11),    Clock(70),     52,      None,              [1],         Key),
        ]),
        // 3: lettuce on the steak. The first thumbs-up target.
        new(3, ["T1_A2"],
        [
            new(Coins(45),     Customers(12), 56,      None,              [1]),
            new(Dishes(8),     Clock(75),     56,      None,              [1]),
            new(ThumbsUp(5),   Customers(9),  58,      None,              [1],         Key),
        ]),
        // 4: tomato on the tikka. Some customers order two dishes.
        new(4, ["T1_B2"],
        [
            new(ThumbsUp(3),   Customers(8),  58,      None,              [1]),
            new(Coins(105),    Clock(80),     57,      None,              [1, 1, 2]),
            new(Dishes(8),     Customers(11), 56,      None,              [1, 1, 2],   Key),
        ]),
        // 5: brown sauce: steak, lettuce and sauce, the first dish of three toppings.
        new(5, ["T1_A3"],
        [
            new(Coins(50),     Customers(9),  58,      None,              [1, 1, 2]),
            new(Dishes(16),    Clock(90),     58,      None,              [1, 2]),
            new(Coins(185),    Clock(100),    57,      None,              [1, 2],      Key),
        ]),
        // 6: the cake oven, started by a tap.
        new(6, ["T1_C1"],
        [
            new(Dishes(7),     Customers(10), 60,      None,              [1, 2]),
            new(ThumbsUp(5),   Customers(10), 62,      None,              [1, 2]),
            new(Coins(195),    Clock(100),    59,      None,              [1, 2],      Key),
        ]),
        // 7: red sauce on the tikka: the whole menu.
        new(7, ["T1_B3"],
        [
            new(Coins(70),     Customers(10), 60,      None,              [1, 2]),
            new(Dishes(22),    Clock(100),    60,      None,              [1, 2, 2]),
            new(Coins(200),    Clock(110),    59,      None,              [1, 2, 2],   Key),
        ]),
        // 8: side targets begin, on an easier level; the cupcake box arrives.
        new(8, [],
        [
            new(ThumbsUp(3),   Customers(11), 64,      None,              [1, 2]),
            new(Coins(210),    Clock(110),    62,      NothingBurns,      [1, 2]),
            new(Dishes(13),    Customers(14), 62,      NoAngryCustomer,   [1, 2, 2],   Key),
        ], NewObjects: [CupcakeBox]),
        // 9: two dishes a customer.
        new(9, [],
        [
            new(Coins(270),    Clock(120),    62,      None,              [1, 2, 2]),
            new(Dishes(35),    Clock(120),    62,      NothingThrownAway, [2]),
            new(ThumbsUp(8),   Customers(14), 64,      None,              [1, 2, 2],   Key),
        ]),
        // 10: three-dish orders. Its first sub-level stays within reach of a slow player: the upgrade window
        // starts recommending once it is done.
        new(10, [],
        [
            new(Coins(220),    Clock(120),    64,      None,              [2, 2, 3]),
            new(Dishes(24),    Customers(16), 64,      None,              [1, 2, 3]),
            new(Coins(460),    Clock(130),    62,      NoAngryCustomer,   [2, 3],      Key),
        ]),
        // 11: a breather.
        new(11, [],
        [
            new(Dishes(32),    Clock(110),    68,      None,              [1, 2]),
            new(ThumbsUp(8),   Customers(13), 70,      None,              [1, 2]),
            new(Coins(380),    Clock(120),    66,      None,              [2, 2, 3],   Key),
        ]),
        new(12, [],
        [
            new(Coins(395),    Clock(130),    64,      None,              [2, 3]),
            new(Dishes(32),    Customers(16), 65,      NothingBurns,      [2, 3]),
            new(ThumbsUp(10),  Customers(16), 66,      None,              [2, 3],      Key),
        ]),
        new(13, [],
        [
            new(Coins(445),    Clock(140),    66,      None,              [2, 3]),
            new(ThumbsUp(10),  Customers(17), 68,      NoAngryCustomer,   [2, 3]),
            new(Dishes(38),    Clock(140),    64,      None,              [2, 3, 3],   Key),
        ]),
        // 14: a hard one.
        new(14, [],
        [
            new(Coins(395),    Clock(140),    66,      None,              [2, 3, 3]),
            new(Dishes(41),    Customers(18), 64,      NothingThrownAway, [3, 2, 3]),
            new(Coins(475),    Clock(150),    64,      None,              [3],         Key),
        ]),
        // 15: a breather; the second purchases are recommended from here.
        new(15, [],
        [
            new(Dishes(32),    Clock(120),    72,      None,              [2, 2, 3]),
            new(ThumbsUp(9),   Customers(15), 74,      None,              [2, 3]),
            new(Coins(515),    Clock(130),    70,      NothingBurns,      [2, 3],      Key),
        ]),
        new(16, [],
        [
            new(Coins(665),    Clock(150),    68,      None,              [2, 3, 3]),
            new(ThumbsUp(12),  Customers(19), 70,      NoAngryCustomer,   [2, 3, 3]),
            new(Dishes(43),    Clock(150),    68,      None,              [3],         Key),
        ]),
        new(17, [],
        [
            new(Coins(650),    Clock(160),    70,      None,              [3, 2, 3]),
            new(Dishes(51),    Customers(20), 70,      NothingBurns,      [3]),
            new(ThumbsUp(15),  Customers(20), 70,      None,              [2, 3, 3],   Key),
        ]),
        // 18: a breather before the last two.
        new(18, [],
        [
            new(Dishes(36),    Clock(130),    74,      None,              [2, 3]),
            new(Coins(400),    Customers(18), 74,      None,              [2, 3]),
            new(ThumbsUp(11),  Customers(18), 72,      NothingThrownAway, [2, 3, 3],   Key),
        ]),
        new(19, [],
        [
            new(Coins(665),    Clock(170),    72,      None,              [3]),
            new(ThumbsUp(17),  Customers(22), 74,      NoAngryCustomer,   [3, 2, 3]),
            new(Dishes(52),    Clock(170),    72,      None,              [3],         Key),
        ]),
        // 20: the finale of the grill.
        new(20, [],
        [
            new(Coins(745),    Clock(180),    76,      None,              [3]),
            new(Dishes(61),    Customers(24), 75,      NothingBurns,      [3]),
            new(Coins(690),    Clock(180),    74,      NoAngryCustomer,   [3],         Key),
        ]),
    ];
}
