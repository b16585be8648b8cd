using static ThreeKitchens.Tools.LevelDataGenerator.Side;
using static ThreeKitchens.Tools.LevelDataGenerator.Target;

namespace ThreeKitchens.Tools.LevelDataGenerator;

/// <summary>
/// The street kitchen, levels 41 to 80, one table a level. Empanadas on the guided first level; then one new thing
/// at a time, each alone with the first customer of its level's first sub-level: the soup with chicken (43), the pie
/// (45), the ice cream (46), the juice (47), green sauce (48), cream on the pie (49), pistachio (51), corn soup (53),
/// red sauce (55), mango on the pie (57) and on the ice cream (59), strawberry on the pie (61), tomato soup (63) and
/// strawberry on the ice cream (65); the pie's mixes need nothing new and fill the gaps up to level 67, which
/// completes the menu. Orders grow from one dish to three; side targets from level 50; breathers after the hard
/// levels (44, 50, 58, 68, 72, 76). The soup takes two stages and the desserts a tap on their machine, so the
/// customers wait longer than at the seafood house. The key is on the first sub-level of level 41 and on the third
/// from then on.
/// Each target is a share of what the auto-player scores at skill 0.75 with the upgrades a campaign owns by then
/// (<c>AutoPlayer --campaign 1-80 --skill 0.75</c>): about 0.55 up to level 49 (0.45 on the guided first level), 0.78
/// from level 50, two thirds on the breathers; a sub-level the campaign needed a second try for was lowered to 0.85
/// of the score it made. As on the grill and at the seafood house, no target is above what a skill-0.5 campaign
/// scores there less 7 % (<c>--campaign 1-80 --skill 0.5</c>), so a middling player never meets a wall; a slow
/// player (0.35, every upgrade) still fails about two in five from level 50.
/// </summary>
public static class Restaurant3Levels
{
    private const bool Key = true;
    private static Limit Customers(int count) => Limit.Customers(count);
    private static Limit Clock(int seconds) => Limit.Clock(seconds);

    public static readonly LevelDesign[] All =
    [
        // 41: empanadas, plain. The guided first level: every customer waits for as long as it takes.
        new(41, ["T3_A1"],
        [
            //  target         limit          patience side               order sizes  key
            new(Coins(18),      Customers(5),  100,     None,              [1],          Key),
            new(Coins(25),      Customers(7),  100,     None,              [1]),
            new(Dishes(4),      Customers(9),  100,     None,              [1]),
        ]),
        // 42: empanadas now burn if left in the oil; a level to get used to the fryer.
        new(42, [],
        [
            new(Dishes(3),      Customers(7),  100,     None,              [1]),
            new(Coins(35),      Customers(8),  100,     None,              [1]),
            new(Dishes(3),      Clock(70),     98,      None,              [1],          Key),
        ]),
        // 43: the soup: a base on the stove, a steamed chicken into it, then the bowl.
        new(43, ["T3_B1"],
        [
            new(Dishes(3),      Customers(7),  120,     None,              [1]),
            new(Coins(59),      Customers(8),  120,     None,              [1]),
            new(Dishes(6),      Clock(90),     116,     None,              [1],          Key),
        ]),
        // 44: a breather with both dishes.
        new(44, [],
        [
            new(Coins(55),      Customers(8),  116,     None,              [1]),
            new(ThumbsUp(3),    Customers(8),  116,     None,              [1]),
            new(Dishes(6),      Clock(90),     114,     None,              [1],          Key),
        ]),
        // 45: the pie oven, started by a tap.
        new(45, ["T3_D1"],
        [
            new(Dishes(4),      Customers(8),  116,     None,              [1]),
            new(Coins(51),      Customers(9),  116,     None,              [1]),
            new(ThumbsUp(4),    Customers(9),  118,     None,              [1],          Key),
        ]),
        // 46: the ice-cream machine, started by a tap.
        new(46, ["T3_C1"],
        [
            new(Coins(51),      Customers(9),  118,     None,              [1]),
            new(Dishes(13),     Clock(100),    116,     None,              [1]),
            new(Coins(175),     Clock(100),    116,     None,              [1],          Key),
        ]),
        // 47: the juicer squeezes cups by itself. Some customers order two dishes.
        new(47, ["T3_E1"],
        [
            new(ThumbsUp(4),    Customers(8),  118,     None,              [1]),
            new(Coins(155),     Clock(100),    118,     None,              [1, 1, 2]),
            new(Dishes(7),      Customers(11), 116,     None,              [1, 1, 2],    Key),
        ]),
        // 48: green sauce on the empanada.
        new(48, ["T3_A2"],
        [
            new(Coins(72),      Customers(9),  120,     None,              [1, 1, 2]),
            new(Dishes(22),     Clock(110),    120,     None,              [1, 2]),
            new(Coins(275),     Clock(110),    118,     None,              [1, 2],       Key),
        ]),
        // 49: cream on the pie.
        new(49, ["T3_D2"],
        [
            new(Dishes(8),      Customers(10), 120,     None,              [1, 2]),
            new(ThumbsUp(5),    Customers(10), 120,     None,              [1, 2]),
            new(Coins(355),     Clock(110),    118,     None,              [1, 2],       Key),
        ]),
        // 50: a breather, and the first side target: nothing burns.
        new(50, [],
        [
            new(Coins(120),     Customers(10), 122,     None,              [1, 2]),
            new(Dishes(32),     Clock(110),    122,     NothingBurns,      [1, 2]),
            new(ThumbsUp(6),    Customers(10), 122,     None,              [1, 2],       Key),
        ]),
        // 51: pistachio on the ice cream.
        new(51, ["T3_C2"],
        [
            new(Coins(135),     Customers(10), 122,     None,              [1, 2]),
            new(Dishes(43),     Clock(120),    122,     None,              [1, 2, 2]),
            new(Coins(545),     Clock(120),    120,     None,              [1, 2, 2],    Key),
        ]),
        new(52, [],
        [
            new(ThumbsUp(8),    Customers(11), 124,     None,              [1, 2]),
            new(Coins(530),     Clock(120),    122,     NothingThrownAway, [1, 2, 2]),
            new(Dishes(18),     Customers(12), 122,     None,              [2],          Key),
        ]),
        // 53: corn in the soup.
        new(53, ["T3_B2"],
        [
            new(Coins(150),     Customers(11), 124,     None,              [1, 2]),
            new(Dishes(45),     Clock(120),    124,     None,              [1, 2, 2]),
            new(Coins(650),     Clock(130),    122,     None,              [2],          Key),
        ]),
        new(54, [],
        [
            new(Dishes(18),     Customers(12), 124,     NothingBurns,      [2]),
            new(ThumbsUp(9),    Customers(12), 126,     None,              [1, 2]),
            new(Coins(580),     Clock(130),    122,     None,              [2],          Key),
        ]),
        // 55: red sauce on the empanada.
        new(55, ["T3_A3"],
        [
            new(Coins(170),     Customers(12), 126,     None,              [1, 2]),
            new(Dishes(48),     Clock(130),    126,     None,              [2]),
            new(Coins(665),     Clock(130),    124,     None,              [2],          Key),
        ]),
        // 56: both sauces on one empanada; the first three-dish orders.
        new(56, ["T3_A4"],
        [
            new(ThumbsUp(9),    Customers(12), 128,     None,              [2]),
            new(Coins(765),     Clock(140),    126,     None,              [2, 2, 3]),
            new(Dishes(23),     Customers(12), 126,     NothingThrownAway, [2, 3],       Key),
        ]),
        // 57: mango on the pie.
        new(57, ["T3_D3"],
        [
            new(Coins(235),     Customers(12), 128,     None,              [2]),
            new(Dishes(50),     Clock(140),    128,     None,              [2, 3]),
            new(Coins(775),     Clock(140),    126,     None,              [2, 3],       Key),
        ]),
        // 58: a breather.
        new(58, [],
        [
            new(Dishes(15),     Customers(12), 132,     None,              [2]),
            new(Coins(655),     Clock(130),    132,     None,              [2]),
            new(ThumbsUp(7),    Customers(12), 130,     NothingBurns,      [2, 3],       Key),
        ]),
        // 59: mango on the ice cream.
        new(59, ["T3_C3"],
        [
            new(Coins(305),     Customers(12), 130,     None,              [2, 3]),
            new(Dishes(55),     Clock(150),    130,     None,              [2, 3]),
            new(Coins(755),     Clock(150),    128,     None,              [2, 3],       Key),
        ]),
        new(60, [],
        [
            new(ThumbsUp(10),   Customers(13), 132,     NothingThrownAway, [2, 3]),
            new(Coins(1035),    Clock(150),    130,     None,              [2, 3]),
            new(Dishes(24),     Customers(13), 130,     None,              [3, 2],       Key),
        ]),
        // 61: strawberry on the pie.
        new(61, ["T3_D4"],
        [
            new(Coins(410),     Customers(13), 132,     None,              [2, 3]),
            new(Dishes(55),     Clock(150),    132,     None,              [2, 3]),
            new(Coins(1180),    Clock(160),    130,     None,              [3, 2],       Key),
        ]),
        // 62: cream and mango on one pie.
        new(62, ["T3_D5"],
        [
            new(Dishes(22),     Customers(13), 134,     NothingBurns,      [3, 2]),
            new(ThumbsUp(6),    Customers(13), 134,     None,              [2, 3]),
            new(Coins(1070),    Clock(160),    132,     None,              [3],          Key),
        ]),
        // 63: tomato in the soup.
        new(63, ["T3_B3"],
        [
            new(Coins(460),     Customers(13), 134,     None,              [2, 3]),
            new(Dishes(55),     Clock(160),    134,     None,              [3, 2]),
            new(Coins(1020),    Clock(160),    132,     None,              [3],          Key),
        ]),
        // 64: cream and strawberry on one pie.
        new(64, ["T3_D6"],
        [
            new(ThumbsUp(10),   Customers(14), 136,     None,              [3, 2]),
            new(Coins(485),     Clock(160),    134,     NothingThrownAway, [3]),
            new(Dishes(29),     Customers(14), 134,     None,              [3],          Key),
        ]),
        // 65: strawberry on the ice cream: every ice cream on the menu.
        new(65, ["T3_C4"],
        [
            new(Coins(430),     Customers(14), 136,     None,              [3, 2]),
            new(Dishes(53),     Clock(170),    136,     None,              [3]),
            new(Coins(1060),    Clock(170),    134,     None,              [3],          Key),
        ]),
        // 66: mango and strawberry on one pie.
        new(66, ["T3_D7"],
        [
            new(Dishes(27),     Customers(14), 138,     NothingBurns,      [3]),
            new(ThumbsUp(5),    Customers(14), 138,     None,              [3, 2]),
            new(Coins(1080),    Clock(170),    136,     None,              [3],          Key),
        ]),
        // 67: all three on one pie: the whole menu.
        new(67, ["T3_D8"],
        [
            new(Coins(640),     Customers(14), 138,     None,              [3]),
            new(Dishes(50),     Clock(170),    138,     None,              [3]),
            new(Coins(685),    Clock(180),    136,     NothingThrownAway, [3],          Key),
        ]),
        // 68: a breather.
        new(68, [],
        [
            new(ThumbsUp(9),    Customers(14), 142,     None,              [2, 3]),
            new(Coins(1030),    Clock(160),    142,     None,              [3, 2]),
            new(Dishes(27),     Customers(14), 140,     None,              [3],          Key),
        ]),
        new(69, [],
        [
            new(Coins(1120),    Clock(180),    138,     None,              [3]),
            new(Dishes(35),     Customers(15), 140,     None,              [3]),
            new(Coins(425),     Clock(190),    138,     NothingThrownAway, [3],          Key),
        ]),
        new(70, [],
        [
            new(Coins(445),     Clock(180),    139,     NothingBurns,      [3]),
            new(Dishes(35),     Customers(15), 141,     None,              [3]),
            new(ThumbsUp(10),   Customers(15), 139,     None,              [3],          Key),
        ]),
        new(71, [],
        [
            new(Coins(1320),    Clock(180),    140,     None,              [3]),
            new(Dishes(34),     Customers(15), 142,     None,              [3]),
            new(Coins(210),     Clock(190),    140,     NoAngryCustomer,   [3],          Key),
        ]),
        // 72: a breather.
        new(72, [],
        [
            new(Coins(1265),    Clock(190),    141,     None,              [3]),
            new(Dishes(27),     Customers(16), 143,     None,              [3, 2, 3]),
            new(ThumbsUp(10),   Customers(16), 141,     None,              [3],          Key),
        ]),
        new(73, [],
        [
            new(Coins(1525),    Clock(190),    142,     None,              [3]),
            new(Dishes(37),     Customers(16), 144,     None,              [3]),
            new(Coins(1425),    Clock(200),    142,     NothingBurns,      [3],          Key),
        ]),
        new(74, [],
        [
            new(Coins(1445),    Clock(190),    143,     NoAngryCustomer,   [3]),
            new(Dishes(35),     Customers(16), 145,     None,              [3]),
            new(ThumbsUp(10),   Customers(16), 143,     None,              [3],          Key),
        ]),
        new(75, [],
        [
            new(Coins(1485),    Clock(200),    144,     None,              [3]),
            new(Dishes(39),     Customers(17), 146,     None,              [3]),
            new(Coins(1475),    Clock(210),    144,     NothingThrownAway, [3],          Key),
        ]),
        // 76: a breather.
        new(76, [],
        [
            new(Coins(890),     Clock(200),    145,     None,              [3]),
            new(Dishes(28),     Customers(17), 147,     None,              [3, 2, 3]),
            new(ThumbsUp(11),   Customers(17), 145,     None,              [3],          Key),
        ]),
        new(77, [],
        [
            new(Coins(550),     Clock(200),    146,     None,              [3]),
            new(Dishes(38),     Customers(17), 148,     None,              [3]),
            new(Coins(925),     Clock(210),    146,     NoAngryCustomer,   [3],          Key),
        ]),
        new(78, [],
        [
            new(Coins(1565),    Clock(210),    147,     NothingThrownAway, [3]),
            new(Dishes(41),     Customers(18), 149,     None,              [3]),
            new(ThumbsUp(10),   Customers(18), 147,     None,              [3],          Key),
        ]),
        new(79, [],
        [
            new(Coins(680),    Clock(210),    148,     None,              [3]),
            new(Dishes(42),     Customers(18), 150,     None,              [3]),
            new(Coins(1385),    Clock(220),    148,     NothingBurns,      [3],          Key),
        ]),
        // 80: the finale of the street kitchen, and of the game.
        new(80, [],
        [
            new(Coins(1540),    Clock(210),    149,     NoAngryCustomer,   [3]),
            new(Dishes(40),     Customers(18), 151,     None,              [3]),
            new(ThumbsUp(12),   Customers(18), 149,     None,              [3],          Key),
        ]),
    ];
}
