/*
 * Turns an identifier sent to Tutorial.sendIDForTutorial into the hint to show. Tutorial looks the
 * identifier up in byDishId first and takes the first step whose stored flag is still 0; only when
 * there is no such chain does it ask sideTargetStep. Each step carries the flag to store, the
 * index of its text and the index of the object to point at. Nothing here changes at run time:
 * progress lives entirely in the stored flags, so altering how a flag key is put together makes
 * players see that step again.
 */
using ThreeKitchens.Game.data;
using T1 = ThreeKitchens.Game.frontend.Table1TutorialTargets;
using T2 = ThreeKitchens.Game.frontend.Table2TutorialTargets;
using T3 = ThreeKitchens.Game.frontend.Table3TutorialTargets;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// The guided steps of every dish, in order. A step shared by several dishes joins its own flag with the dish's
/// flag, so each dish shows its own copy of the step once.
/// </summary>
public static class TutorialChains
{
    /// <summary>
    /// Compared letter by letter with the identifiers the level sends, so its spelling is part of
    /// the contract: changing it here alone would silence the side-target hints, because
    /// sideTargetStep would return null. Keys in byDishId must not begin with it, since Tutorial
    /// checks the dictionary first and would then read the text from tutorialText instead of
    /// sideTargetText. The present keys begin with T1_, T2_ or T3_, so the two kinds of identifier
    /// cannot meet.
    /// </summary>
    public const string sideTargetPrefix = "UseForSidetutprial";

    /// <summary>
    /// Each call for a dish shows one step. For T1_A2 the first call shows text 0 at rawSteak, the
    /// second text 1 at steakStove, the third text 7 at lettuce, the fourth text 2 at steakPlate,
    /// and later calls show nothing. Array order is therefore the teaching order, and it must match
    /// the moments at which the level sends the identifier. Two steps with the same flag key would
    /// count as one, so a shared step needs the joined key. Keys are case-sensitive, and writing
    /// one twice would silently replace the earlier chain.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, TutorialStep[]> byDishId = new Dictionary<string, TutorialStep[]>
    {
        ["T1_A1"] =
        [
            new(GameConstants.table1SteakToturial, 0, T1.rawSteak),
            new(GameConstants.table1SteakStoveToturial, 1, T1.steakStove),
            new(GameConstants.table1SteakPlateToturial, 2, T1.steakPlate),
        ],
        ["T1_A2"] =
        [
            new(GameConstants.table1SteakToturial + GameConstants.table1VegiCucumberToturial, 0, T1.rawSteak),
            new(GameConstants.table1SteakStoveToturial + GameConstants.table1VegiCucumberToturial, 1, T1.steakStove),
            new(GameConstants.table1VegiCucumberToturial, 7, T1.lettuce),
            new(GameConstants.table1SteakPlateToturial + GameConstants.table1VegiCucumberToturial, 2, T1.steakPlate),
        ],
        ["T1_A3"] =
        [
            new(GameConstants.table1SteakToturial + GameConstants.table1SauceBrownToturial, 0, T1.rawSteak),
            new(GameConstants.table1SteakStoveToturial + GameConstants.table1SauceBrownToturial, 1, T1.steakStove),
            new(GameConstants.table1VegiCucumberToturial + GameConstants.table1SauceBrownToturial, 7, T1.lettuce),
            new(GameConstants.table1SauceBrownToturial, 8, T1.brownSauce),
            new(GameConstants.table1SteakPlateToturial + GameConstants.table1SauceBrownToturial, 2, T1.steakPlate),
        ],
        ["T1_B1"] =
        [
            new(GameConstants.table1TikkaToturial, 3, T1.rawTikka),
            new(GameConstants.table1TikkaStoveToturial, 4, T1.tikkaStove, 4),
            new(GameConstants.table1TikkaPlateToturial, 2, T1.tikkaPlate),
        ],
        ["T1_B2"] =
        [
            new(GameConstants.table1TikkaToturial + GameConstants.table1VegiTomatoToturial, 3, T1.rawTikka),
            new(GameConstants.table1TikkaStoveToturial + GameConstants.table1VegiTomatoToturial, 4, T1.tikkaStove, 4),
            new(GameConstants.table1VegiTomatoToturial, 7, T1.tomato),
            new(GameConstants.table1TikkaPlateToturial + GameConstants.table1VegiTomatoToturial, 2, T1.tikkaPlate),
        ],
        ["T1_B3"] =
        [
            new(GameConstants.table1TikkaToturial + GameConstants.table1SauceWhiteToturial, 3, T1.rawTikka),
            new(GameConstants.table1TikkaStoveToturial + GameConstants.table1SauceWhiteToturial, 4, T1.tikkaStove, 4),
            new(GameConstants.table1VegiTomatoToturial + GameConstants.table1SauceWhiteToturial, 7, T1.tomato),
            new(GameConstants.table1SauceWhiteToturial, 8, T1.redSauce),
            new(GameConstants.table1TikkaPlateToturial + GameConstants.table1SauceWhiteToturial, 2, T1.tikkaPlate),
        ],
        ["T1_C1"] =
        [
            new(GameConstants.cakeToturial, 5, T1.cakeMaker),
        ],
        ["T1_C1_Click"] =
        [
            new(GameConstants.cakePlateToturial, 5, T1.cakeHolder),
        ],
        ["T1_D1"] =
        [
            new(GameConstants.table1DrinkToturial, 6, T1.juiceHolder),
        ],
        ["T2_A1"] =
        [
            new(GameConstants.table2OctopusToturial, 9, T2.rawOctopus),
            new(GameConstants.table2OctopusStoveToturial, 10, T2.octopusStove),
            new(GameConstants.table2OctopusPlateToturial, 2, T2.octopusPlate),
        ],
        ["T2_A2"] =
        [
            new(GameConstants.table2OctopusToturial + GameConstants.table2OctopusCucumberToturial, 9, T2.rawOctopus),
            new(GameConstants.table2OctopusStoveToturial + GameConstants.table2OctopusCucumberToturial, 10, T2.octopusStove),
            new(GameConstants.table2OctopusCucumberToturial, 15, T2.cucumber),
            new(GameConstants.table2OctopusCucumberTrayToturial, 15, T2.cucumberTray),
            new(GameConstants.table2OctopusPlateToturial + GameConstants.table2OctopusCucumberToturial, 2, T2.octopusPlate),
        ],
        ["T2_A3"] =
        [
            new(GameConstants.table2OctopusToturial + GameConstants.table2OctopusTomatoToturial, 9, T2.rawOctopus),
            new(GameConstants.table2OctopusStoveToturial + GameConstants.table2OctopusTomatoToturial, 10, T2.octopusStove),
            new(GameConstants.table2OctopusCucumberToturial + GameConstants.table2OctopusTomatoToturial, 15, T2.cucumber),
            new(GameConstants.table2OctopusCucumberTrayToturial + GameConstants.table2OctopusTomatoToturial, 15, T2.cucumberTray),
            new(GameConstants.table2OctopusTomatoToturial, 17, T2.onion),
            new(GameConstants.table2OctopusPlateToturial + GameConstants.table2OctopusTomatoToturial, 2, T2.octopusPlate),
        ],
        ["T2_B1"] =
        [
            new(GameConstants.table2LobsterToturial, 11, T2.rawLobster),
            new(GameConstants.table2LobsterStoveToturial, 12, T2.lobsterStove),
            new(GameConstants.table2LobsterPlateToturial, 2, T2.lobsterPlate),
        ],
        ["T2_B2"] =
        [
            new(GameConstants.table2LobsterToturial + GameConstants.table2LobsterSaladToturial, 11, T2.rawLobster),
            new(GameConstants.table2LobsterStoveToturial + GameConstants.table2LobsterSaladToturial, 12, T2.lobsterStove),
            new(GameConstants.table2LobsterSaladToturial, 8, T2.whiteSauce),
            new(GameConstants.table2LobsterPlateToturial + GameConstants.table2LobsterSaladToturial, 2, T2.lobsterPlate),
        ],
        ["T2_B3"] =
        [
            new(GameConstants.table2LobsterToturial + GameConstants.table2LobsterSauceToturial, 11, T2.rawLobster),
            new(GameConstants.table2LobsterStoveToturial + GameConstants.table2LobsterSauceToturial, 12, T2.lobsterStove),
            new(GameConstants.table2LobsterSaladToturial + GameConstants.table2LobsterSauceToturial, 8, T2.whiteSauce),
            new(GameConstants.table2LobsterSauceToturial, 16, T2.pasta),
            new(GameConstants.table2LobsterPlateToturial + GameConstants.table2LobsterSauceToturial, 2, T2.lobsterPlate),
        ],
        ["T2_C1"] =
        [
            new(GameConstants.table2VegiMakerClickedToturial, 13, T2.vegiCupMaker),
        ],
        ["T2_C1_Click"] =
        [
            new(GameConstants.table2VegiCupClickedToturial, 14, T2.vegiCupHolder),
        ],
        ["T2_D1"] =
        [
            new(GameConstants.table2DrinkToturial, 6, T2.glass),
        ],
        ["T3_A1"] =
        [
            new(GameConstants.table3EmpanadaToturial, 18, T3.rawEmpanada),
            new(GameConstants.table3EmpanadaStoveToturial, 19, T3.empanadaFryer),
            new(GameConstants.table3EmpanadaPlateToturial, 2, T3.empanadaPlate),
        ],
        ["T3_A2"] =
        [
            new(GameConstants.table3EmpanadaToturial + GameConstants.table3EmpanadaGreenSauceToturial, 18, T3.rawEmpanada),
            new(GameConstants.table3EmpanadaStoveToturial + GameConstants.table3EmpanadaGreenSauceToturial, 19, T3.empanadaFryer),
            new(GameConstants.table3EmpanadaGreenSauceToturial, 24, T3.greenSauce),
            new(GameConstants.table3EmpanadaPlateToturial + GameConstants.table3EmpanadaGreenSauceToturial, 2, T3.empanadaPlate),
        ],
        ["T3_A3"] =
        [
            new(GameConstants.table3EmpanadaToturial + GameConstants.table3EmpanadaRedSauceToturial, 18, T3.rawEmpanada),
            new(GameConstants.table3EmpanadaStoveToturial + GameConstants.table3EmpanadaRedSauceToturial, 19, T3.empanadaFryer),
            new(GameConstants.table3EmpanadaRedSauceToturial, 25, T3.redSauce),
            new(GameConstants.table3EmpanadaPlateToturial + GameConstants.table3EmpanadaRedSauceToturial, 2, T3.empanadaPlate),
        ],
        ["T3_B1"] =
        [
            new(GameConstants.table3SteamerClickToturial, 20, T3.steamer),
            new(GameConstants.table3SoopClickToturial, 21, T3.soupBase),
            new(GameConstants.table3ChickenClickToturial, 22, T3.chicken),
            new(GameConstants.table3CookedSoopClickToturial, 23, T3.cookedSoup),
            new(GameConstants.table3SoopBowlClickToturial, 23, T3.soupBowl),
        ],
        ["T3_B2"] =
        [
            new(GameConstants.table3SoopClickToturial + GameConstants.table3CornClickToturial, 21, T3.soupBase),
            new(GameConstants.table3CornClickToturial, 26, T3.corn),
            new(GameConstants.table3CookedSoopClickToturial + GameConstants.table3CornClickToturial, 23, T3.cookedSoup),
            new(GameConstants.table3SoopBowlClickToturial + GameConstants.table3CornClickToturial, 23, T3.soupBowl),
        ],
        ["T3_B3"] =
        [
            new(GameConstants.table3SoopClickToturial + GameConstants.table3TomatoClickToturial, 21, T3.soupBase),
            new(GameConstants.table3TomatoClickToturial, 27, T3.tomato),
            new(GameConstants.table3CookedSoopClickToturial + GameConstants.table3TomatoClickToturial, 23, T3.cookedSoup),
            new(GameConstants.table3SoopBowlClickToturial + GameConstants.table3TomatoClickToturial, 23, T3.soupBowl),
        ],
        ["T3_C1"] =
        [
            new(GameConstants.table3IceCreamClickedToturial, 13, T3.iceCreamMaker),
        ],
        ["T3_C1_Click"] =
        [
            new(GameConstants.table3IceCreamCupClickedToturial, 14, T3.iceCreamCup),
        ],
        ["T3_C2"] =
        [
            new(GameConstants.table3IceCreamClickedToturial + GameConstants.table3IceCreamPistaClickedToturial, 13, T3.iceCreamMaker),
            new(GameConstants.table3IceCreamPistaClickedToturial, 28, T3.pista),
            new(GameConstants.table3IceCreamCupClickedToturial + GameConstants.table3IceCreamPistaClickedToturial, 14, T3.iceCreamCup),
        ],
        ["T3_C3"] =
        [
            new(GameConstants.table3IceCreamClickedToturial + GameConstants.table3IceCreamMangoClickedToturial, 13, T3.iceCreamMaker),
            new(GameConstants.table3IceCreamMangoClickedToturial, 29, T3.mango),
            new(GameConstants.table3IceCreamCupClickedToturial + GameConstants.table3IceCreamMangoClickedToturial, 14, T3.iceCreamCup),
        ],
        ["T3_C4"] =
        [
            new(GameConstants.table3IceCreamClickedToturial + GameConstants.table3IceCreamStrawberryClickedToturial, 13, T3.iceCreamMaker),
            new(GameConstants.table3IceCreamStrawberryClickedToturial, 30, T3.strawberry),
            new(GameConstants.table3IceCreamCupClickedToturial + GameConstants.table3IceCreamStrawberryClickedToturial, 14, T3.iceCreamCup),
        ],
        ["T3_D1"] =
        [
            new(GameConstants.table3BhattiClickedToturial, 13, T3.pieOven),
        ],
        ["T3_D1_Click"] =
        [
            new(GameConstants.table3PieCupClickedToturial, 14, T3.pieHolder),
        ],
        ["T3_D2"] =
        [
            new(GameConstants.table3BhattiClickedToturial + GameConstants.table3PieCreamClickedToturial, 13, T3.pieOven),
            new(GameConstants.table3PieCreamClickedToturial, 31, T3.cream),
            new(GameConstants.table3PieCupClickedToturial + GameConstants.table3PieCreamClickedToturial, 14, T3.pieHolder),
        ],
        ["T3_D3"] =
        [
            new(GameConstants.table3BhattiClickedToturial + GameConstants.table3PieMangoClickedToturial, 13, T3.pieOven),
            new(GameConstants.table3PieMangoClickedToturial, 29, T3.pieMango),
            new(GameConstants.table3PieCupClickedToturial + GameConstants.table3PieMangoClickedToturial, 14, T3.pieHolder),
        ],
        ["T3_D4"] =
        [
            new(GameConstants.table3BhattiClickedToturial + GameConstants.table3PieStrawberryClickedToturial, 13, T3.pieOven),
            new(GameConstants.table3PieStrawberryClickedToturial, 30, T3.pieStrawberry),
            new(GameConstants.table3PieCupClickedToturial + GameConstants.table3PieStrawberryClickedToturial, 14, T3.pieHolder),
        ],
        ["T3_E1"] =
        [
            new(GameConstants.table3DrinkToturial, 6, T3.juiceHolder),
        ],
    };

    /// <summary>The side-target hint of a level: "UseForSidetutprial" followed by the side-target number 1 to 3.</summary>
    public static TutorialStep? sideTargetStep(string id)
    {
        // Reached for every identifier that has no chain, so an unknown one is ordinary input:
        // null means there is nothing to show, and sendIDForTutorial then returns without touching
        // a flag or the bar. The comparison is ordinal, so the result does not depend on the
        // player's language settings. A null id would throw here, but sendIDForTutorial has
        // already turned away null and empty ones.
        if (!id.StartsWith(sideTargetPrefix, StringComparison.Ordinal)) return null;
        // Reads what follows the prefix without copying it. The bare prefix leaves nothing to
        // parse, and letters or a number too large for an int fail as well; all of these end in
        // null rather than an exception. Parsing alone is looser than the identifier format,
        // because it also accepts surrounding spaces, a plus sign and leading zeros. The
        // comparison on the next line is what narrows it to one spelling per number.
        if (!int.TryParse(id.AsSpan(sideTargetPrefix.Length), out int number)) return null;
        // The upper bound is the length of the text array, because the number becomes an index
        // into it in Tutorial.stepText; adding a text there therefore admits one more number,
        // which also needs an icon in the target screen's sideTargetImages. Zero is refused,
        // matching the empty first entry of that icon list. Rebuilding the identifier catches
        // loose spellings: "UseForSidetutprial02" parses to 2, but the rebuilt text ends in "2"
        // alone, so the two differ and the result is null.
        if (number < 1 || number >= GameConstants.sideTargetText.Length || id != sideTargetPrefix + number) return null;
        // For "UseForSidetutprial2" this gives a flag key ending in 2, the text sideTargetText[2]
        // and the shared side-target position. The number in the key gives each side target its
        // own flag, so having seen hint 1 does not hide hint 2. Neither level nor restaurant is
        // part of the key, so a hint shown in one restaurant will not appear again in another. The
        // position is the same everywhere, which is why each restaurant's object array must hold
        // the side-target icon in that slot.
        return new TutorialStep(GameConstants.runtutorialForSideTarget + number, number, TutorialTargets.sideTarget);
    }
}
