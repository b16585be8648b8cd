using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// The guided steps of every dish, in order. A step shared by several dishes joins its own flag with the dish's
/// flag, so each dish shows its own copy of the step once.
/// </summary>
public static class TutorialChains
{
    public const string sideTargetPrefix = "UseForSidetutprial";
    public const int sideTargetPosition = 13;

    public static readonly IReadOnlyDictionary<string, TutorialStep[]> byDishId = new Dictionary<string, TutorialStep[]>
    {
        ["T1_A1"] =
        [
            new(GameConstants.table1SteakToturial, 0, 0),
            new(GameConstants.table1SteakStoveToturial, 1, 1),
            new(GameConstants.table1SteakPlateToturial, 2, 2),
        ],
        ["T1_A2"] =
        [
            new(GameConstants.table1SteakToturial + GameConstants.table1VegiCucumberToturial, 0, 0),
            new(GameConstants.table1SteakStoveToturial + GameConstants.table1VegiCucumberToturial, 1, 1),
            new(GameConstants.table1VegiCucumberToturial, 7, 9),
            new(GameConstants.table1SteakPlateToturial + GameConstants.table1VegiCucumberToturial, 2, 2),
        ],
        ["T1_A3"] =
        [
            new(GameConstants.table1SteakToturial + GameConstants.table1SauceBrownToturial, 0, 0),
            new(GameConstants.table1SteakStoveToturial + GameConstants.table1SauceBrownToturial, 1, 1),
            new(GameConstants.table1VegiCucumberToturial + GameConstants.table1SauceBrownToturial, 7, 9),
            new(GameConstants.table1SauceBrownToturial, 8, 11),
            new(GameConstants.table1SteakPlateToturial + GameConstants.table1SauceBrownToturial, 2, 2),
        ],
        ["T1_B1"] =
        [
            new(GameConstants.table1TikkaToturial, 3, 3),
            new(GameConstants.table1TikkaStoveToturial, 4, 4, 4),
            new(GameConstants.table1TikkaPlateToturial, 2, 5),
        ],
        ["T1_B2"] =
        [
            new(GameConstants.table1TikkaToturial + GameConstants.table1VegiTomatoToturial, 3, 3),
            new(GameConstants.table1TikkaStoveToturial + GameConstants.table1VegiTomatoToturial, 4, 4, 4),
            new(GameConstants.table1VegiTomatoToturial, 7, 10),
            new(GameConstants.table1TikkaPlateToturial + GameConstants.table1VegiTomatoToturial, 2, 5),
        ],
        ["T1_B3"] =
        [
            new(GameConstants.table1TikkaToturial + GameConstants.table1SauceWhiteToturial, 3, 3),
            new(GameConstants.table1TikkaStoveToturial + GameConstants.table1SauceWhiteToturial, 4, 4, 4),
            new(GameConstants.table1VegiTomatoToturial + GameConstants.table1SauceWhiteToturial, 7, 10),
            new(GameConstants.table1SauceWhiteToturial, 8, 12),
            new(GameConstants.table1TikkaPlateToturial + GameConstants.table1SauceWhiteToturial, 2, 5),
        ],
        ["T1_C1"] =
        [
            new(GameConstants.cakeToturial, 5, 6),
        ],
        ["T1_C1_Click"] =
        [
            new(GameConstants.cakePlateToturial, 5, 7),
        ],
        ["T1_D1"] =
        [
            new(GameConstants.table1DrinkToturial, 6, 8),
        ],
        ["T2_A1"] =
        [
            new(GameConstants.table2OctopusToturial, 9, 0),
            new(GameConstants.table2OctopusStoveToturial, 10, 1),
            new(GameConstants.table2OctopusPlateToturial, 2, 2),
        ],
        ["T2_A2"] =
        [
            new(GameConstants.table2OctopusToturial + GameConstants.table2OctopusCucumberToturial, 9, 0),
            new(GameConstants.table2OctopusStoveToturial + GameConstants.table2OctopusCucumberToturial, 10, 1),
            new(GameConstants.table2OctopusCucumberToturial, 15, 9),
            new(GameConstants.table2OctopusCucumberTrayToturial, 15, 10),
            new(GameConstants.table2OctopusPlateToturial + GameConstants.table2OctopusCucumberToturial, 2, 2),
        ],
        ["T2_A3"] =
        [
            new(GameConstants.table2OctopusToturial + GameConstants.table2OctopusTomatoToturial, 9, 0),
            new(GameConstants.table2OctopusStoveToturial + GameConstants.table2OctopusTomatoToturial, 10, 1),
            new(GameConstants.table2OctopusCucumberToturial + GameConstants.table2OctopusTomatoToturial, 15, 9),
            new(GameConstants.table2OctopusCucumberTrayToturial + GameConstants.table2OctopusTomatoToturial, 15, 10),
            new(GameConstants.table2OctopusTomatoToturial, 17, 12),
            new(GameConstants.table2OctopusPlateToturial + GameConstants.table2OctopusTomatoToturial, 2, 2),
        ],
        ["T2_B1"] =
        [
            new(GameConstants.table2LobsterToturial, 11, 3),
            new(GameConstants.table2LobsterStoveToturial, 12, 4),
            new(GameConstants.table2LobsterPlateToturial, 2, 5),
        ],
        ["T2_B2"] =
        [
            new(GameConstants.table2LobsterToturial + GameConstants.table2LobsterSaladToturial, 11, 3),
            new(GameConstants.table2LobsterStoveToturial + GameConstants.table2LobsterSaladToturial, 12, 4),
            new(GameConstants.table2LobsterSaladToturial, 8, 11),
            new(GameConstants.table2LobsterPlateToturial + GameConstants.table2LobsterSaladToturial, 2, 5),
        ],
        ["T2_B3"] =
        [
            new(GameConstants.table2LobsterToturial + GameConstants.table2LobsterSauceToturial, 11, 3),
            new(GameConstants.table2LobsterStoveToturial + GameConstants.table2LobsterSauceToturial, 12, 4),
            new(GameConstants.table2LobsterSaladToturial + GameConstants.table2LobsterSauceToturial, 8, 11),
            new(GameConstants.table2LobsterSauceToturial, 16, 13),
            new(GameConstants.table2LobsterPlateToturial + GameConstants.table2LobsterSauceToturial, 2, 5),
        ],
        ["T2_C1"] =
        [
            new(GameConstants.table2VegiMakerClickedToturial, 13, 6),
        ],
        ["T2_C1_Click"] =
        [
            new(GameConstants.table2VegiCupClickedToturial, 14, 7),
        ],
        ["T2_D1"] =
        [
            new(GameConstants.table2DrinkToturial, 6, 8),
        ],
        ["T3_A1"] =
        [
            new(GameConstants.table3EmpanadaToturial, 18, 0),
            new(GameConstants.table3EmpanadaStoveToturial, 19, 1),
            new(GameConstants.table3EmpanadaPlateToturial, 2, 2),
        ],
        ["T3_A2"] =
        [
            new(GameConstants.table3EmpanadaToturial + GameConstants.table3EmpanadaGreenSauceToturial, 18, 0),
            new(GameConstants.table3EmpanadaStoveToturial + GameConstants.table3EmpanadaGreenSauceToturial, 19, 1),
            new(GameConstants.table3EmpanadaGreenSauceToturial, 24, 9),
            new(GameConstants.table3EmpanadaPlateToturial + GameConstants.table3EmpanadaGreenSauceToturial, 2, 2),
        ],
        ["T3_A3"] =
        [
            new(GameConstants.table3EmpanadaToturial + GameConstants.table3EmpanadaRedSauceToturial, 18, 0),
            new(GameConstants.table3EmpanadaStoveToturial + GameConstants.table3EmpanadaRedSauceToturial, 19, 1),
            new(GameConstants.table3EmpanadaRedSauceToturial, 25, 10),
            new(GameConstants.table3EmpanadaPlateToturial + GameConstants.table3EmpanadaRedSauceToturial, 2, 2),
        ],
        ["T3_B1"] =
        [
            new(GameConstants.table3SteamerClickToturial, 20, 4),
            new(GameConstants.table3SoopClickToturial, 21, 5),
            new(GameConstants.table3ChickenClickToturial, 22, 6),
            new(GameConstants.table3CookedSoopClickToturial, 23, 7),
            new(GameConstants.table3SoopBowlClickToturial, 23, 8),
        ],
        ["T3_B2"] =
        [
            new(GameConstants.table3SoopClickToturial + GameConstants.table3CornClickToturial, 21, 5),
            new(GameConstants.table3CornClickToturial, 26, 11),
            new(GameConstants.table3CookedSoopClickToturial + GameConstants.table3CornClickToturial, 23, 7),
            new(GameConstants.table3SoopBowlClickToturial + GameConstants.table3CornClickToturial, 23, 8),
        ],
        ["T3_B3"] =
        [
            new(GameConstants.table3SoopClickToturial + GameConstants.table3TomatoClickToturial, 21, 5),
            new(GameConstants.table3TomatoClickToturial, 27, 12),
            new(GameConstants.table3CookedSoopClickToturial + GameConstants.table3TomatoClickToturial, 23, 7),
            new(GameConstants.table3SoopBowlClickToturial + GameConstants.table3TomatoClickToturial, 23, 8),
        ],
        ["T3_C1"] =
        [
            new(GameConstants.table3IceCreamClickedToturial, 13, 19),
        ],
        ["T3_C1_Click"] =
        [
            new(GameConstants.table3IceCreamCupClickedToturial, 14, 20),
        ],
        ["T3_C2"] =
        [
            new(GameConstants.table3IceCreamClickedToturial + GameConstants.table3IceCreamPistaClickedToturial, 13, 19),
            new(GameConstants.table3IceCreamPistaClickedToturial, 28, 13),
            new(GameConstants.table3IceCreamCupClickedToturial + GameConstants.table3IceCreamPistaClickedToturial, 14, 20),
        ],
        ["T3_C3"] =
        [
            new(GameConstants.table3IceCreamClickedToturial + GameConstants.table3IceCreamMangoClickedToturial, 13, 19),
            new(GameConstants.table3IceCreamMangoClickedToturial, 29, 14),
            new(GameConstants.table3IceCreamCupClickedToturial + GameConstants.table3IceCreamMangoClickedToturial, 14, 20),
        ],
        ["T3_C4"] =
        [
            new(GameConstants.table3IceCreamClickedToturial + GameConstants.table3IceCreamStrawberryClickedToturial, 13, 19),
            new(GameConstants.table3IceCreamStrawberryClickedToturial, 30, 15),
            new(GameConstants.table3IceCreamCupClickedToturial + GameConstants.table3IceCreamStrawberryClickedToturial, 14, 20),
        ],
        ["T3_D1"] =
        [
            new(GameConstants.table3BhattiClickedToturial, 13, 21),
        ],
        ["T3_D1_Click"] =
        [
            new(GameConstants.table3PieCupClickedToturial, 14, 22),
        ],
        ["T3_D2"] =
        [
            new(GameConstants.table3BhattiClickedToturial + GameConstants.table3PieCreamClickedToturial, 13, 21),
            new(GameConstants.table3PieCreamClickedToturial, 31, 16),
            new(GameConstants.table3PieCupClickedToturial + GameConstants.table3PieCreamClickedToturial, 14, 22),
        ],
        ["T3_D3"] =
        [
            new(GameConstants.table3BhattiClickedToturial + GameConstants.table3PieMangoClickedToturial, 13, 21),
            new(GameConstants.table3PieMangoClickedToturial, 29, 17),
            new(GameConstants.table3PieCupClickedToturial + GameConstants.table3PieMangoClickedToturial, 14, 22),
        ],
        ["T3_D4"] =
        [
            new(GameConstants.table3BhattiClickedToturial + GameConstants.table3PieStrawberryClickedToturial, 13, 21),
            new(GameConstants.table3PieStrawberryClickedToturial, 30, 18),
            new(GameConstants.table3PieCupClickedToturial + GameConstants.table3PieStrawberryClickedToturial, 14, 22),
        ],
        ["T3_E1"] =
        [
            new(GameConstants.table3DrinkToturial, 6, 3),
        ],
    };

    /// <summary>The side-target hint of a level: "UseForSidetutprial" followed by the side-target number 1 to 3.</summary>
    public static TutorialStep? sideTargetStep(string id)
    {
        if (!id.StartsWith(sideTargetPrefix, StringComparison.Ordinal)) return null;
        if (!int.TryParse(id.AsSpan(sideTargetPrefix.Length), out int number)) return null;
        if (number < 1 || number >= GameConstants.sideTargetText.Length || id != sideTargetPrefix + number) return null;
        return new TutorialStep(GameConstants.runtutorialForSideTarget + number, number, sideTargetPosition);
    }
}
