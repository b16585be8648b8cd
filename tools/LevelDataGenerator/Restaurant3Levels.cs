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
            new(Coins(15),      Customers(5),  80,      None,              [1],          Key),
            new(Coins(20),      Customers(7),  80,      None,              [1]),
            new(Dishes(5),      Customers(9),  80,      None,              [1]),
        ]),
        // 42: empanadas now burn if left in the oil; a level to get used to the fryer.
        new(42, [],
        [
            new(Dishes(5),      Customers(7),  80,      None,              [1]),
            new(Coins(30),      Customers(8),  80,      None,              [1]),
            new(Dishes(10),     Clock(70),     78,      None,              [1],          Key),
        ]),
        // 43: the soup: a base on the stove, a steamed chicken into it, then the bowl.
        new(43, ["T3_B1"],
        [
            new(Dishes(4),      Customers(7),  100,     None,              [1]),
            new(Coins(45),      Customers(8),  100,     None,              [1]),
            new(Dishes(9),      Clock(90),     96,      None,              [1],          Key),
        ]),
        // 44: a breather with both dishes.
        new(44, [],
        [
            new(Coins(50),      Customers(8),  96,      None,              [1]),
            new(ThumbsUp(5),    Customers(8),  96,      None,              [1]),
            new(Dishes(10),     Clock(90),     94,      None,              [1],          Key),
        ]),
        // 45: the pie oven, started by a tap.
        new(45, ["T3_D1"],
        [
            new(Dishes(5),      Customers(8),  96,      None,              [1]),
            new(Coins(55),      Customers(9),  96,      None,              [1]),
            new(ThumbsUp(6),    Customers(9),  98,      None,              [1],          Key),
        ]),
        // 46: the ice-cream machine, started by a tap.
        new(46, ["T3_C1"],
        [
            new(Coins(60),      Customers(9),  98,      None,              [1]),
            new(Dishes(11),     Clock(100),    96,      None,              [1]),
            new(Coins(140),     Clock(100),    96,      None,              [1],          Key),
        ]),
        // 47: the juicer squeezes cups by itself. Some customers order two dishes.
        new(47, ["T3_E1"],
        [
            new(ThumbsUp(5),    Customers(8),  98,      None,              [1]),
            new(Coins(150),     Clock(100),    98,      None,              [1, 1, 2]),
            new(Dishes(10),     Customers(11), 96,      None,              [1, 1, 2],    Key),
        ]),
        // 48: green sauce on the empanada.
        new(48, ["T3_A2"],
        [
            new(Coins(70),      Customers(9),  100,     None,              [1, 1, 2]),
            new(Dishes(16),     Clock(110),    100,     None,              [1, 2]),
            new(Coins(170),     Clock(110),    98,      None,              [1, 2],       Key),
        ]),
        // 49: cream on the pie.
        new(49, ["T3_D2"],
        [
            new(Dishes(8),      Customers(10), 100,     None,              [1, 2]),
            new(ThumbsUp(6),    Customers(10), 100,     None,              [1, 2]),
            new(Coins(185),     Clock(110),    98,      None,              [1, 2],       Key),
        ]),
        // 50: a breather, and the first side target: nothing burns.
        new(50, [],
        [
            new(Coins(80),      Customers(10), 102,     None,              [1, 2]),
            new(Dishes(17),     Clock(110),    102,     NothingBurns,      [1, 2]),
            new(ThumbsUp(7),    Customers(10), 102,     None,              [1, 2],       Key),
        ]),
        // 51: pistachio on the ice cream.
        new(51, ["T3_C2"],
        [
            new(Coins(85),      Customers(10), 102,     None,              [1, 2]),
            new(Dishes(18),     Clock(120),    102,     None,              [1, 2, 2]),
            new(Coins(210),     Clock(120),    100,     None,              [1, 2, 2],    Key),
        ]),
        new(52, [],
        [
            new(ThumbsUp(8),    Customers(11), 104,     None,              [1, 2]),
            new(Coins(220),     Clock(120),    102,     NothingThrownAway, [1, 2, 2]),
            new(Dishes(12),     Customers(12), 102,     None,              [2],          Key),
        ]),
        // 53: corn in the soup.
        new(53, ["T3_B2"],
        [
            new(Coins(95),      Customers(11), 104,     None,              [1, 2]),
            new(Dishes(19),     Clock(120),    104,     None,              [1, 2, 2]),
            new(Coins(230),     Clock(130),    102,     None,              [2],          Key),
        ]),
        new(54, [],
        [
            new(Dishes(13),     Customers(12), 104,     NothingBurns,      [2]),
            new(ThumbsUp(9),    Customers(12), 106,     None,              [1, 2]),
            new(Coins(240),     Clock(130),    102,     None,              [2],          Key),
        ]),
        // 55: red sauce on the empanada.
        new(55, ["T3_A3"],
        [
            new(Coins(100),     Customers(12), 106,     None,              [1, 2]),
            new(Dishes(20),     Clock(130),    106,     None,              [2]),
            new(Coins(250),     Clock(130),    104,     None,              [2],          Key),
        ]),
        // 56: both sauces on one empanada; the first three-dish orders.
        new(56, ["T3_A4"],
        [
            new(ThumbsUp(9),    Customers(12), 108,     None,              [2]),
            new(Coins(260),     Clock(140),    106,     None,              [2, 2, 3]),
            new(Dishes(16),     Customers(12), 106,     NothingThrownAway, [2, 3],       Key),
        ]),
        // 57: mango on the pie.
        new(57, ["T3_D3"],
        [
            new(Coins(110),     Customers(12), 108,     None,              [2]),
            new(Dishes(22),     Clock(140),    108,     None,              [2, 3]),
            new(Coins(280),     Clock(140),    106,     None,              [2, 3],       Key),
        ]),
        // 58: a breather.
        new(58, [],
        [
            new(Dishes(16),     Customers(12), 112,     None,              [2]),
            new(Coins(240),     Clock(130),    112,     None,              [2]),
            new(ThumbsUp(9),    Customers(12), 110,     NothingBurns,      [2, 3],       Key),
        ]),
        // 59: mango on the ice cream.
        new(59, ["T3_C3"],
        [
            new(Coins(120),     Customers(12), 110,     None,              [2, 3]),
            new(Dishes(24),     Clock(150),    110,     None,              [2, 3]),
            new(Coins(300),     Clock(150),    108,     None,              [2, 3],       Key),
        ]),
        new(60, [],
        [
            new(ThumbsUp(10),   Customers(13), 112,     NothingThrownAway, [2, 3]),
            new(Coins(310),     Clock(150),    110,     None,              [2, 3]),
            new(Dishes(20),     Customers(13), 110,     None,              [3, 2],       Key),
        ]),
        // 61: strawberry on the pie.
        new(61, ["T3_D4"],
        [
            new(Coins(130),     Customers(13), 112,     None,              [2, 3]),
            new(Dishes(26),     Clock(150),    112,     None,              [2, 3]),
            new(Coins(320),     Clock(160),    110,     None,              [3, 2],       Key),
        ]),
        // 62: cream and mango on one pie.
        new(62, ["T3_D5"],
        [
            new(Dishes(20),     Customers(13), 114,     NothingBurns,      [3, 2]),
            new(ThumbsUp(10),   Customers(13), 114,     None,              [2, 3]),
            new(Coins(330),     Clock(160),    112,     None,              [3],          Key),
        ]),
        // 63: tomato in the soup.
        new(63, ["T3_B3"],
        [
            new(Coins(140),     Customers(13), 114,     None,              [2, 3]),
            new(Dishes(28),     Clock(160),    114,     None,              [3, 2]),
            new(Coins(340),     Clock(160),    112,     None,              [3],          Key),
        ]),
        // 64: cream and strawberry on one pie.
        new(64, ["T3_D6"],
        [
            new(ThumbsUp(11),   Customers(14), 116,     None,              [3, 2]),
            new(Coins(350),     Clock(160),    114,     NothingThrownAway, [3]),
            new(Dishes(24),     Customers(14), 114,     None,              [3],          Key),
        ]),
        // 65: strawberry on the ice cream: every ice cream on the menu.
        new(65, ["T3_C4"],
        [
            new(Coins(150),     Customers(14), 116,     None,              [3, 2]),
            new(Dishes(30),     Clock(170),    116,     None,              [3]),
            new(Coins(360),     Clock(170),    114,     None,              [3],          Key),
        ]),
        // 66: mango and strawberry on one pie.
        new(66, ["T3_D7"],
        [
            new(Dishes(24),     Customers(14), 118,     NothingBurns,      [3]),
            new(ThumbsUp(11),   Customers(14), 118,     None,              [3, 2]),
            new(Coins(370),     Clock(170),    116,     None,              [3],          Key),
        ]),
        // 67: all three on one pie: the whole menu.
        new(67, ["T3_D8"],
        [
            new(Coins(160),     Customers(14), 118,     None,              [3]),
            new(Dishes(32),     Clock(170),    118,     None,              [3]),
            new(Coins(380),     Clock(180),    116,     NothingThrownAway, [3],          Key),
        ]),
        // 68: a breather.
        new(68, [],
        [
            new(ThumbsUp(11),   Customers(14), 122,     None,              [2, 3]),
            new(Coins(330),     Clock(160),    122,     None,              [3, 2]),
            new(Dishes(24),     Customers(14), 120,     None,              [3],          Key),
        ]),
        new(69, [],
        [
            new(Coins(400),     Clock(180),    118,     None,              [3]),
            new(Dishes(26),     Customers(15), 120,     None,              [3]),
            new(Coins(420),     Clock(190),    118,     NothingThrownAway, [3],          Key),
        ]),
        new(70, [],
        [
            new(Coins(412),     Clock(180),    119,     NothingBurns,      [3]),
            new(Dishes(26),     Customers(15), 121,     None,              [3]),
            new(ThumbsUp(12),   Customers(15), 119,     None,              [3],          Key),
        ]),
        new(71, [],
        [
            new(Coins(424),     Clock(180),    120,     None,              [3]),
            new(Dishes(27),     Customers(15), 122,     None,              [3]),
            new(Coins(445),     Clock(190),    120,     NoAngryCustomer,   [3],          Key),
        ]),
        // 72: a breather.
        new(72, [],
        [
            new(Coins(370),     Clock(190),    121,     None,              [3]),
            new(Dishes(24),     Customers(16), 123,     None,              [3, 2, 3]),
            new(ThumbsUp(11),   Customers(16), 121,     None,              [3],          Key),
        ]),
        new(73, [],
        [
            new(Coins(448),     Clock(190),    122,     None,              [3]),
            new(Dishes(29),     Customers(16), 124,     None,              [3]),
            new(Coins(470),     Clock(200),    122,     NothingBurns,      [3],          Key),
        ]),
        new(74, [],
        [
            new(Coins(459),     Clock(190),    123,     NoAngryCustomer,   [3]),
            new(Dishes(29),     Customers(16), 125,     None,              [3]),
            new(ThumbsUp(13),   Customers(16), 123,     None,              [3],          Key),
        ]),
        new(75, [],
        [
            new(Coins(472),     Clock(200),    124,     None,              [3]),
            new(Dishes(30),     Customers(17), 126,     None,              [3]),
            new(Coins(495),     Clock(210),    124,     NothingThrownAway, [3],          Key),
        ]),
        // 76: a breather.
        new(76, [],
        [
            new(Coins(411),     Clock(200),    125,     None,              [3]),
            new(Dishes(26),     Customers(17), 127,     None,              [3, 2, 3]),
            new(ThumbsUp(12),   Customers(17), 125,     None,              [3],          Key),
        ]),
        new(77, [],
        [
            new(Coins(496),     Clock(200),    126,     None,              [3]),
            new(Dishes(32),     Customers(17), 128,     None,              [3]),
            new(Coins(520),     Clock(210),    126,     NoAngryCustomer,   [3],          Key),
        ]),
        new(78, [],
        [
            new(Coins(508),     Clock(210),    127,     NothingThrownAway, [3]),
            new(Dishes(33),     Customers(18), 129,     None,              [3]),
            new(ThumbsUp(15),   Customers(18), 127,     None,              [3],          Key),
        ]),
        new(79, [],
        [
            new(Coins(520),     Clock(210),    128,     None,              [3]),
            new(Dishes(33),     Customers(18), 130,     None,              [3]),
            new(Coins(546),     Clock(220),    128,     NothingBurns,      [3],          Key),
        ]),
        // 80: the finale of the street kitchen, and of the game.
        new(80, [],
        [
            new(Coins(532),     Clock(210),    129,     NoAngryCustomer,   [3]),
            new(Dishes(34),     Customers(18), 131,     None,              [3]),
            new(ThumbsUp(15),   Customers(18), 129,     None,              [3],          Key),
        ]),
    ];
}
