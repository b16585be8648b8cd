/*
 * Numbers the seafood house's tutorial objects and lists the guided steps of its dishes in the
 * order they are shown. A step's third argument names the object by position, and its first is a
 * text key. Where a dish extends a simpler one, the shared stations get a joined key: rawOctopus
 * uses table2OctopusToturial for T2_A1, with table2OctopusCucumberToturial appended for T2_A2 and
 * table2OctopusTomatoToturial for T2_A3. The chains are filled through the dictionary's indexer,
 * so a dish key entered twice would silently replace the earlier chain instead of throwing.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.frontend;

/// <summary>What each position of the seafood house's tutorial objects is.</summary>
/// <remarks>
/// Position 13 is the side-target icon in every restaurant, so the side-target hints point at the target panel;
/// the pasta, which would share it, has a position of its own after it.
/// </remarks>
public static class Table2TutorialTargets
{
    public const int rawOctopus = 0;
    public const int octopusStove = 1;
    /// <summary>
    /// Closes the three octopus chains, after whatever cucumber and onion steps the dish has.
    /// </summary>
    public const int octopusPlate = 2;
    public const int rawLobster = 3;
    public const int lobsterStove = 4;
    public const int lobsterPlate = 5;
    /// <summary>
    /// T2_C1 points here and the separate chain T2_C1_Click points at vegiCupHolder, so the two
    /// halves are looked up under different dish keys.
    /// </summary>
    public const int vegiCupMaker = 6;
    public const int vegiCupHolder = 7;
    public const int glass = 8;
    public const int cucumber = 9;
    /// <summary>
    /// Follows cucumber as a step of its own. In T2_A2 its key stands alone, without the dish's
    /// suffix; in T2_A3 the suffix is appended.
    /// </summary>
    public const int cucumberTray = 10;
    /// <summary>
    /// Goes with the key table2LobsterSaladToturial, while table2LobsterSauceToturial belongs to
    /// pasta.
    /// </summary>
    public const int whiteSauce = 11;
    /// <summary>
    /// Goes with the key table2OctopusTomatoToturial, so search by that name to find its text.
    /// </summary>
    public const int onion = 12;
    public const int sideTarget = TutorialTargets.sideTarget;
    public const int pasta = 14;
    /// <summary>
    /// The grill has its cupcakeBox at 14, which is pasta here; positions must be taken from the
    /// class of the restaurant in play.
    /// </summary>
    public const int cupcakeBox = 15;
    /// <summary>
    /// Highest position plus one: 15 + 1 = 16.
    /// </summary>
    public const int count = 16;

    /// <summary>The guided steps of the seafood house's dishes, by dish.</summary>
    public static readonly IReadOnlyDictionary<string, TutorialStep[]> chains = new Dictionary<string, TutorialStep[]>
    {
        ["T2_A1"] =
        [
            new(GameConstants.table2OctopusToturial, 9, rawOctopus),
            new(GameConstants.table2OctopusStoveToturial, 10, octopusStove),
            new(GameConstants.table2OctopusPlateToturial, 2, octopusPlate),
        ],
        ["T2_A2"] =
        [
            new(GameConstants.table2OctopusToturial + GameConstants.table2OctopusCucumberToturial, 9, rawOctopus),
            new(GameConstants.table2OctopusStoveToturial + GameConstants.table2OctopusCucumberToturial, 10, octopusStove),
            new(GameConstants.table2OctopusCucumberToturial, 15, cucumber),
            new(GameConstants.table2OctopusCucumberTrayToturial, 15, cucumberTray),
            new(GameConstants.table2OctopusPlateToturial + GameConstants.table2OctopusCucumberToturial, 2, octopusPlate),
        ],
        ["T2_A3"] =
        [
            new(GameConstants.table2OctopusToturial + GameConstants.table2OctopusTomatoToturial, 9, rawOctopus),
            new(GameConstants.table2OctopusStoveToturial + GameConstants.table2OctopusTomatoToturial, 10, octopusStove),
            new(GameConstants.table2OctopusCucumberToturial + GameConstants.table2OctopusTomatoToturial, 15, cucumber),
            new(GameConstants.table2OctopusCucumberTrayToturial + GameConstants.table2OctopusTomatoToturial, 15, cucumberTray),
            new(GameConstants.table2OctopusTomatoToturial, 17, onion),
            new(GameConstants.table2OctopusPlateToturial + GameConstants.table2OctopusTomatoToturial, 2, octopusPlate),
        ],
        ["T2_B1"] =
        [
            new(GameConstants.table2LobsterToturial, 11, rawLobster),
            new(GameConstants.table2LobsterStoveToturial, 12, lobsterStove),
            new(GameConstants.table2LobsterPlateToturial, 2, lobsterPlate),
        ],
        ["T2_B2"] =
        [
            new(GameConstants.table2LobsterToturial + GameConstants.table2LobsterSaladToturial, 11, rawLobster),
            new(GameConstants.table2LobsterStoveToturial + GameConstants.table2LobsterSaladToturial, 12, lobsterStove),
            new(GameConstants.table2LobsterSaladToturial, 8, whiteSauce),
            new(GameConstants.table2LobsterPlateToturial + GameConstants.table2LobsterSaladToturial, 2, lobsterPlate),
        ],
        ["T2_B3"] =
        [
            new(GameConstants.table2LobsterToturial + GameConstants.table2LobsterSauceToturial, 11, rawLobster),
            new(GameConstants.table2LobsterStoveToturial + GameConstants.table2LobsterSauceToturial, 12, lobsterStove),
            new(GameConstants.table2LobsterSaladToturial + GameConstants.table2LobsterSauceToturial, 8, whiteSauce),
            new(GameConstants.table2LobsterSauceToturial, 16, pasta),
            new(GameConstants.table2LobsterPlateToturial + GameConstants.table2LobsterSauceToturial, 2, lobsterPlate),
        ],
        ["T2_C1"] =
        [
            new(GameConstants.table2VegiMakerClickedToturial, 13, vegiCupMaker),
        ],
        ["T2_C1_Click"] =
        [
            new(GameConstants.table2VegiCupClickedToturial, 14, vegiCupHolder),
        ],
        ["T2_D1"] =
        [
            new(GameConstants.table2DrinkToturial, 6, glass),
        ],
    };
}
