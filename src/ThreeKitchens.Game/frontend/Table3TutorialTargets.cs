/*
 * Numbers the slots of the street kitchen's tutorial objects and lists, for its dishes, the steps
 * that point at those slots. Each step joins a preference flag, an index into the tutorial texts
 * and one of these positions. TutorialChains merges these chains with the other restaurants' by
 * dish identifier, so an identifier used twice would throw there. Tutorial then shows the first
 * step whose flag is still 0 and looks its position up in objectsForTutorial. The scene's array
 * has to follow this numbering: a position past its end shows the text without the hand, and the
 * step still counts as shown.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.frontend;

/// <summary>What each position of the street kitchen's tutorial objects is.</summary>
/// <remarks>
/// Position 13 is the side-target icon in every restaurant, so the side-target hints point at the target panel;
/// the pistachio, which would share it, has a position of its own after the others.
/// </remarks>
public static class Table3TutorialTargets
{
    /// <summary>
    /// T3_A1, T3_A2 and T3_A3 all open here with text 18, but under different flags: the sauced
    /// dishes append their sauce's flag. A player who has already seen the T3_A1 hint is therefore
    /// shown this one again for the first T3_A2.
    /// </summary>
    public const int rawEmpanada = 0;
    public const int empanadaFryer = 1;
    /// <summary>
    /// The numbers name slots, not the order of steps: T3_A2 runs 0, 1, 9, 2, with the sauce before
    /// the plate.
    /// </summary>
    public const int empanadaPlate = 2;
    public const int juiceHolder = 3;
    /// <summary>
    /// T3_B1 alone points at the steamer and the chicken. T3_B2 and T3_B3 start at the soup base,
    /// so they give no hint for either.
    /// </summary>
    public const int steamer = 4;
    public const int soupBase = 5;
    public const int chicken = 6;
    /// <summary>
    /// Shares text 23 with the soup bowl but has its own flag, so the same sentence shows twice in
    /// a chain while the hand moves from 7 to 8.
    /// </summary>
    public const int cookedSoup = 7;
    public const int soupBowl = 8;
    /// <summary>
    /// This step carries the bare sauce flag, which the other T3_A2 steps append to theirs.
    /// Changing that constant changes the keys of all four steps, so flags set under the old keys
    /// no longer count.
    /// </summary>
    public const int greenSauce = 9;
    public const int redSauce = 10;
    public const int corn = 11;
    public const int tomato = 12;
    /// <summary>
    /// TutorialChains.sideTargetStep uses the shared constant without knowing the restaurant, so no
    /// other position here may take 13.
    /// </summary>
    public const int sideTarget = TutorialTargets.sideTarget;
    /// <summary>
    /// Ice cream and pie toppings share texts but not slots: mango is 14 here and 17 for the pie,
    /// both with text 29, so the hand goes to a different object for each.
    /// </summary>
    public const int mango = 14;
    public const int strawberry = 15;
    public const int cream = 16;
    public const int pieMango = 17;
    public const int pieStrawberry = 18;
    /// <summary>
    /// T3_C1 holds this step alone; its cup step waits under the separate identifier T3_C1_Click.
    /// T3_C2 to T3_C4 keep maker, topping and cup in one chain.
    /// </summary>
    public const int iceCreamMaker = 19;
    public const int iceCreamCup = 20;
    /// <summary>
    /// The pie oven and pie holder reuse texts 13 and 14 of the ice cream maker and cup, so
    /// rewording either text changes both dishes' hints.
    /// </summary>
    public const int pieOven = 21;
    public const int pieHolder = 22;
    public const int pista = 23;
    public const int cupcakeBox = 24;
    /// <summary>
    /// One more than the highest position (24 + 1), as the numbering runs from 0 without gaps. A
    /// new position would take 25 and raise this to 26.
    /// </summary>
    public const int count = 25;

    /// <summary>The guided steps of the street kitchen's dishes, by dish.</summary>
    public static readonly IReadOnlyDictionary<string, TutorialStep[]> chains = new Dictionary<string, TutorialStep[]>
    {
        ["T3_A1"] =
        [
            new(GameConstants.table3EmpanadaToturial, 18, rawEmpanada),
            new(GameConstants.table3EmpanadaStoveToturial, 19, empanadaFryer),
            new(GameConstants.table3EmpanadaPlateToturial, 2, empanadaPlate),
        ],
        ["T3_A2"] =
        [
            new(GameConstants.table3EmpanadaToturial + GameConstants.table3EmpanadaGreenSauceToturial, 18, rawEmpanada),
            new(GameConstants.table3EmpanadaStoveToturial + GameConstants.table3EmpanadaGreenSauceToturial, 19, empanadaFryer),
            new(GameConstants.table3EmpanadaGreenSauceToturial, 24, greenSauce),
            new(GameConstants.table3EmpanadaPlateToturial + GameConstants.table3EmpanadaGreenSauceToturial, 2, empanadaPlate),
        ],
        ["T3_A3"] =
        [
            new(GameConstants.table3EmpanadaToturial + GameConstants.table3EmpanadaRedSauceToturial, 18, rawEmpanada),
            new(GameConstants.table3EmpanadaStoveToturial + GameConstants.table3EmpanadaRedSauceToturial, 19, empanadaFryer),
            new(GameConstants.table3EmpanadaRedSauceToturial, 25, redSauce),
            new(GameConstants.table3EmpanadaPlateToturial + GameConstants.table3EmpanadaRedSauceToturial, 2, empanadaPlate),
        ],
        ["T3_B1"] =
        [
            new(GameConstants.table3SteamerClickToturial, 20, steamer),
            new(GameConstants.table3SoopClickToturial, 21, soupBase),
            new(GameConstants.table3ChickenClickToturial, 22, chicken),
            new(GameConstants.table3CookedSoopClickToturial, 23, cookedSoup),
            new(GameConstants.table3SoopBowlClickToturial, 23, soupBowl),
        ],
        ["T3_B2"] =
        [
            new(GameConstants.table3SoopClickToturial + GameConstants.table3CornClickToturial, 21, soupBase),
            new(GameConstants.table3CornClickToturial, 26, corn),
            new(GameConstants.table3CookedSoopClickToturial + GameConstants.table3CornClickToturial, 23, cookedSoup),
            new(GameConstants.table3SoopBowlClickToturial + GameConstants.table3CornClickToturial, 23, soupBowl),
        ],
        ["T3_B3"] =
        [
            new(GameConstants.table3SoopClickToturial + GameConstants.table3TomatoClickToturial, 21, soupBase),
            new(GameConstants.table3TomatoClickToturial, 27, tomato),
            new(GameConstants.table3CookedSoopClickToturial + GameConstants.table3TomatoClickToturial, 23, cookedSoup),
            new(GameConstants.table3SoopBowlClickToturial + GameConstants.table3TomatoClickToturial, 23, soupBowl),
        ],
        ["T3_C1"] =
        [
            new(GameConstants.table3IceCreamClickedToturial, 13, iceCreamMaker),
        ],
        ["T3_C1_Click"] =
        [
            new(GameConstants.table3IceCreamCupClickedToturial, 14, iceCreamCup),
        ],
        ["T3_C2"] =
        [
            new(GameConstants.table3IceCreamClickedToturial + GameConstants.table3IceCreamPistaClickedToturial, 13, iceCreamMaker),
            new(GameConstants.table3IceCreamPistaClickedToturial, 28, pista),
            new(GameConstants.table3IceCreamCupClickedToturial + GameConstants.table3IceCreamPistaClickedToturial, 14, iceCreamCup),
        ],
        ["T3_C3"] =
        [
            new(GameConstants.table3IceCreamClickedToturial + GameConstants.table3IceCreamMangoClickedToturial, 13, iceCreamMaker),
            new(GameConstants.table3IceCreamMangoClickedToturial, 29, mango),
            new(GameConstants.table3IceCreamCupClickedToturial + GameConstants.table3IceCreamMangoClickedToturial, 14, iceCreamCup),
        ],
        ["T3_C4"] =
        [
            new(GameConstants.table3IceCreamClickedToturial + GameConstants.table3IceCreamStrawberryClickedToturial, 13, iceCreamMaker),
            new(GameConstants.table3IceCreamStrawberryClickedToturial, 30, strawberry),
            new(GameConstants.table3IceCreamCupClickedToturial + GameConstants.table3IceCreamStrawberryClickedToturial, 14, iceCreamCup),
        ],
        ["T3_D1"] =
        [
            new(GameConstants.table3BhattiClickedToturial, 13, pieOven),
        ],
        ["T3_D1_Click"] =
        [
            new(GameConstants.table3PieCupClickedToturial, 14, pieHolder),
        ],
        ["T3_D2"] =
        [
            new(GameConstants.table3BhattiClickedToturial + GameConstants.table3PieCreamClickedToturial, 13, pieOven),
            new(GameConstants.table3PieCreamClickedToturial, 31, cream),
            new(GameConstants.table3PieCupClickedToturial + GameConstants.table3PieCreamClickedToturial, 14, pieHolder),
        ],
        ["T3_D3"] =
        [
            new(GameConstants.table3BhattiClickedToturial + GameConstants.table3PieMangoClickedToturial, 13, pieOven),
            new(GameConstants.table3PieMangoClickedToturial, 29, pieMango),
            new(GameConstants.table3PieCupClickedToturial + GameConstants.table3PieMangoClickedToturial, 14, pieHolder),
        ],
        ["T3_D4"] =
        [
            new(GameConstants.table3BhattiClickedToturial + GameConstants.table3PieStrawberryClickedToturial, 13, pieOven),
            new(GameConstants.table3PieStrawberryClickedToturial, 30, pieStrawberry),
            new(GameConstants.table3PieCupClickedToturial + GameConstants.table3PieStrawberryClickedToturial, 14, pieHolder),
        ],
        ["T3_E1"] =
        [
            new(GameConstants.table3DrinkToturial, 6, juiceHolder),
        ],
    };
}
