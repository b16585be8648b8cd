using static ThreeKitchens.Tools.LevelDataGenerator.Side;
using static ThreeKitchens.Tools.LevelDataGenerator.Target;

namespace ThreeKitchens.Tools.LevelDataGenerator;

/// <summary>
/// The seafood house, levels 21 to 40, one table a level. Octopus and lobster on the guided first level, then one
/// new thing a level, each alone with the first customer of its level's first sub-level: the juice (22), the
/// cucumber and its tray (23), the white sauce (24), the onion (25), the vegetable cup (26) and the pasta (27), which
/// completes the menu. Orders grow from one dish to three; side targets from level 28; breathers after the hard
/// levels (31, 35, 38). The seafood takes more steps than the grill's meat (the cucumber is cut and then picked
/// from its tray), so its customers wait longer. The key is on the first sub-level of level 21 and on the third
/// from then on.
/// Each target is a share of what the auto-player scores at skill 0.75 with the upgrades a campaign owns by then
/// (<c>AutoPlayer --campaign 1-40 --skill 0.75</c>): about 0.55 up to level 27, 0.8 from level 28, two thirds on the
/// breathers, and never above what a skill-0.5 campaign scores there (<c>AutoPlayer --campaign 1-40 --skill 0.5</c>)
/// less seven percent: a player of middling skill who fails a sub-level three times stops playing. From level 29
/// the coin and dish sub-levels on the clock are held by that cap, about 0.65 to 0.75 of the quick player's score,
/// still far above what a skill-0.35 player makes of them. The side targets are a clean kitchen (nothing burnt,
/// nothing thrown away), which a careful player keeps at any speed; the one level where nobody may leave angry
/// (31-2) gives its customers a long patience.
/// </summary>
public static class Restaurant2Levels
{
    private const bool Key = true;
    private static Limit Customers(int count) => Limit.Customers(count);
    private static Limit Clock(int seconds) => Limit.Clock(seconds);

    public static readonly LevelDesign[] All =
    [
        // 21: octopus and lobster, plain. The guided first level: every customer waits for as long as it takes.
        new(21, ["T2_A1", "T2_B1"],
        [
            //  target         limit          patience side               order sizes  key
            new(Coins(15),     Customers(5),  70,      None,              [1],         Key),
            new(Coins(20),     Customers(7),  70,      None,              [1]),
            new(Dishes(5),     Customers(9),  70,      None,              [1]),
        ]),
        // 22: the jug fills the glasses by itself. Seafood now burns if left on the stove.
        new(22, ["T2_D1"],
        [
            new(Dishes(4),     Customers(7),  72,      None,              [1]),
            new(Coins(25),     Customers(8),  72,      None,              [1]),
            new(Dishes(12),    Clock(70),     70,      None,              [1],         Key),
        ]),
        // 23: the cucumber, cut into its tray and taken from there onto the octopus.
        new(23, ["T2_A2"],
        [
            new(Coins(40),     Customers(10), 78,      None,              [1]),
            new(Dishes(14),    Clock(80),     78,      None,              [1]),
            new(ThumbsUp(6),   Customers(10), 90,      None,              [1],         Key),
        ]),
        // 24: white sauce on the lobster. Some customers order two dishes.
        new(24, ["T2_B2"],
        [
            new(ThumbsUp(4),   Customers(8),  80,      None,              [1]),
            new(Coins(120),    Clock(85),     80,      None,              [1, 1, 2]),
            new(Dishes(8),     Customers(11), 78,      None,              [1, 1, 2],   Key),
        ]),
        // 25: the onion: octopus with cucumber and onion, the first dish of three toppings.
        new(25, ["T2_A3"],
        [
            new(Coins(50),     Customers(9),  82,      None,              [1, 1, 2]),
            new(Dishes(18),    Clock(90),     82,      None,              [1, 2]),
            new(Coins(125),    Clock(100),    80,      None,              [1, 2],      Key),
        ]),
        // 26: the vegetable-cup press, started by a tap.
        new(26, ["T2_C1"],
        [
            new(Dishes(8),     Customers(10), 84,      None,              [1, 2]),
            new(ThumbsUp(6),   Customers(10), 84,      None,              [1, 2]),
            new(Coins(165),    Clock(100),    82,      None,              [1, 2],      Key),
        ]),
        // 27: pasta and white sauce on the lobster: the whole menu.
        new(27, ["T2_B3"],
        [
            new(Coins(70),     Customers(10), 84,      None,              [1, 2]),
            new(Dishes(18),    Clock(100),    84,      None,              [1, 2, 2]),
            new(Coins(190),    Clock(110),    82,      None,              [1, 2, 2],   Key),
        ]),
        // 28: side targets begin, on an easier level.
        new(28, [],
        [
            new(ThumbsUp(7),   Customers(10), 88,      None,              [1, 2]),
            new(Coins(290),    Clock(110),    86,      NothingBurns,      [1, 2]),
            new(Dishes(16),    Customers(12), 88,      NothingThrownAway, [1, 2, 2],   Key),
        ]),
        // 29: two dishes a customer.
        new(29, [],
        [
            new(Coins(355),    Clock(120),    86,      None,              [1, 2, 2]),
            new(Dishes(35),    Clock(120),    86,      NothingThrownAway, [2]),
            new(ThumbsUp(6),   Customers(13), 88,      None,              [1, 2, 2],   Key),
        ]),
        // 30: three-dish orders, and the first customer who must not leave angry.
        new(30, [],
        [
            new(Coins(310),    Clock(120),    88,      None,              [2, 2, 3]),
            new(Dishes(22),    Customers(14), 88,      None,              [1, 2, 3]),
            new(Coins(375),    Clock(130),    90,      NothingBurns,      [2, 3],      Key),
        ]),
        // 31: a breather.
        new(31, [],
        [
            new(Dishes(34),    Clock(110),    92,      None,              [1, 2]),
            new(ThumbsUp(8),   Customers(12), 130,     NoAngryCustomer,   [1, 2]),
            new(Coins(340),    Clock(120),    90,      None,              [2, 2, 3],   Key),
        ]),
        new(32, [],
        [
            new(Coins(400),    Clock(130),    88,      None,              [2, 3]),
            new(Dishes(30),    Customers(15), 88,      NothingBurns,      [2, 3]),
            new(ThumbsUp(11),  Customers(15), 90,      None,              [2, 3],      Key),
        ]),
        new(33, [],
        [
            new(Coins(465),    Clock(140),    90,      None,              [2, 3]),
            new(ThumbsUp(12),  Customers(16), 94,      NothingThrownAway, [2, 3]),
            new(Dishes(41),    Clock(140),    88,      None,              [2, 3, 3],   Key),
        ]),
        // 34: a hard one.
        new(34, [],
        [
            new(Coins(455),    Clock(140),    88,      None,              [2, 3, 3]),
            new(Dishes(36),    Customers(17), 88,      NothingThrownAway, [3, 2, 3]),
            new(Coins(480),    Clock(150),    88,      None,              [3],         Key),
        ]),
        // 35: a breather; the second purchases are recommended from here.
        new(35, [],
        [
            new(Dishes(38),    Clock(120),    96,      None,              [2, 2, 3]),
            new(ThumbsUp(9),   Customers(14), 98,      None,              [2, 3]),
            new(Coins(530),    Clock(130),    94,      NothingBurns,      [2, 3],      Key),
        ]),
        new(36, [],
        [
            new(Coins(635),    Clock(150),    92,      None,              [2, 3, 3]),
            new(ThumbsUp(14),  Customers(18), 96,      NothingBurns,      [2, 3, 3]),
            new(Dishes(47),    Clock(150),    92,      None,              [3],         Key),
        ]),
        new(37, [],
        [
            new(Coins(660),    Clock(160),    92,      None,              [3, 2, 3]),
            new(Dishes(46),    Customers(19), 92,      NothingBurns,      [3]),
            new(ThumbsUp(15),  Customers(19), 94,      None,              [2, 3, 3],   Key),
        ]),
        // 38: a breather before the last two.
        new(38, [],
        [
            new(Dishes(36),    Clock(130),    98,      None,              [2, 3]),
            new(Coins(365),    Customers(16), 98,      None,              [2, 3]),
            new(ThumbsUp(11),  Customers(17), 96,      NothingThrownAway, [2, 3, 3],   Key),
        ]),
        new(39, [],
        [
            new(Coins(710),    Clock(170),    94,      None,              [3]),
            new(ThumbsUp(15),  Customers(20), 98,      NothingThrownAway, [3, 2, 3]),
            new(Dishes(47),    Clock(170),    94,      None,              [3],         Key),
        ]),
        // 40: the finale of the seafood house.
        new(40, [],
        [
            new(Coins(720),    Clock(180),    96,      None,              [3]),
            new(Dishes(53),    Customers(22), 96,      NothingBurns,      [3]),
            new(Coins(710),    Clock(180),    98,      NothingThrownAway, [3],         Key),
        ]),
    ];
}
