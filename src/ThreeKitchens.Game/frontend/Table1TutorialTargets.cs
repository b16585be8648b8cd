/*
 * Numbers the grill's tutorial objects and lists, dish by dish, which of them the player is led to
 * and in what order. A step's third argument is one of the position constants, so renumbering a
 * constant must go together with the order of the objects themselves. Richer dishes reuse the
 * stations of the simpler ones under different text keys: T1_A2 appends table1VegiCucumberToturial
 * to the steak keys, and the step for that addition uses the appended key alone.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.frontend;

/// <summary>What each position of the grill's tutorial objects is.</summary>
public static class Table1TutorialTargets
{
    public const int rawSteak = 0;
    public const int steakStove = 1;
    /// <summary>
    /// Last step of the three steak chains; lettuce and brown sauce, where a dish has them, come
    /// between the stove and the plate.
    /// </summary>
    public const int steakPlate = 2;
    public const int rawTikka = 3;
    public const int tikkaStove = 4;
    public const int tikkaPlate = 5;
    /// <summary>
    /// The cake is split over two chains: T1_C1 points here, and T1_C1_Click points at cakeHolder.
    /// </summary>
    public const int cakeMaker = 6;
    public const int cakeHolder = 7;
    public const int juiceHolder = 8;
    /// <summary>
    /// Goes with the key table1VegiCucumberToturial, despite the different name.
    /// </summary>
    public const int lettuce = 9;
    public const int tomato = 10;
    public const int brownSauce = 11;
    /// <summary>
    /// Goes with the key table1SauceWhiteToturial; the position's name and the key's name disagree
    /// on the colour.
    /// </summary>
    public const int redSauce = 12;
    /// <summary>
    /// Taken from the shared constant so that it cannot differ between restaurants; the literals
    /// here skip from 12 to 14 to leave it room.
    /// </summary>
    public const int sideTarget = TutorialTargets.sideTarget;
    public const int cupcakeBox = 14;
    /// <summary>
    /// One more than the highest position, so valid positions run from 0 to 14. Raise it when
    /// adding a position at the end.
    /// </summary>
    public const int count = 15;

    /// <summary>The guided steps of the grill's dishes, by dish.</summary>
    public static readonly IReadOnlyDictionary<string, TutorialStep[]> chains = new Dictionary<string, TutorialStep[]>
    {
        ["T1_A1"] =
        [
            new(GameConstants.table1SteakToturial, 0, rawSteak),
            new(GameConstants.table1SteakStoveToturial, 1, steakStove),
            new(GameConstants.table1SteakPlateToturial, 2, steakPlate),
        ],
        ["T1_A2"] =
        [
            new(GameConstants.table1SteakToturial + GameConstants.table1VegiCucumberToturial, 0, rawSteak),
            new(GameConstants.table1SteakStoveToturial + GameConstants.table1VegiCucumberToturial, 1, steakStove),
            new(GameConstants.table1VegiCucumberToturial, 7, lettuce),
            new(GameConstants.table1SteakPlateToturial + GameConstants.table1VegiCucumberToturial, 2, steakPlate),
        ],
        ["T1_A3"] =
        [
            new(GameConstants.table1SteakToturial + GameConstants.table1SauceBrownToturial, 0, rawSteak),
            new(GameConstants.table1SteakStoveToturial + GameConstants.table1SauceBrownToturial, 1, steakStove),
            new(GameConstants.table1VegiCucumberToturial + GameConstants.table1SauceBrownToturial, 7, lettuce),
            new(GameConstants.table1SauceBrownToturial, 8, brownSauce),
            new(GameConstants.table1SteakPlateToturial + GameConstants.table1SauceBrownToturial, 2, steakPlate),
        ],
        ["T1_B1"] =
        [
            new(GameConstants.table1TikkaToturial, 3, rawTikka),
            new(GameConstants.table1TikkaStoveToturial, 4, tikkaStove, 4),
            new(GameConstants.table1TikkaPlateToturial, 2, tikkaPlate),
        ],
        ["T1_B2"] =
        [
            new(GameConstants.table1TikkaToturial + GameConstants.table1VegiTomatoToturial, 3, rawTikka),
            new(GameConstants.table1TikkaStoveToturial + GameConstants.table1VegiTomatoToturial, 4, tikkaStove, 4),
            new(GameConstants.table1VegiTomatoToturial, 7, tomato),
            new(GameConstants.table1TikkaPlateToturial + GameConstants.table1VegiTomatoToturial, 2, tikkaPlate),
        ],
        ["T1_B3"] =
        [
            new(GameConstants.table1TikkaToturial + GameConstants.table1SauceWhiteToturial, 3, rawTikka),
            new(GameConstants.table1TikkaStoveToturial + GameConstants.table1SauceWhiteToturial, 4, tikkaStove, 4),
            new(GameConstants.table1VegiTomatoToturial + GameConstants.table1SauceWhiteToturial, 7, tomato),
            new(GameConstants.table1SauceWhiteToturial, 8, redSauce),
            new(GameConstants.table1TikkaPlateToturial + GameConstants.table1SauceWhiteToturial, 2, tikkaPlate),
        ],
        ["T1_C1"] =
        [
            new(GameConstants.cakeToturial, 5, cakeMaker),
        ],
        ["T1_C1_Click"] =
        [
            new(GameConstants.cakePlateToturial, 5, cakeHolder),
        ],
        ["T1_D1"] =
        [
            new(GameConstants.table1DrinkToturial, 6, juiceHolder),
        ],
    };
}
