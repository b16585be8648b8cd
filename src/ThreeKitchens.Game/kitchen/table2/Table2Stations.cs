using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table2;

/// <summary>The seafood house's rule rows: the octopus and lobster stoves and plates, their sides and sauces, the glasses' and cups' holders.</summary>
public static class Table2Stations
{
    private static int tutorialLevel => Restaurants.SeafoodHouse.tutorialLevel;

    /// <summary>The dishes the octopus teaches: plain on the first level, with cucumber on level 23, with cucumber and onion on level 25.</summary>
    public static readonly TutorialSteps octopusDishes = new((21, "T2_A1"), (23, "T2_A2"), (25, "T2_A3"));

    /// <summary>The dishes the lobster teaches: plain on the first level, with white sauce on level 24, with pasta and white sauce on level 27.</summary>
    public static readonly TutorialSteps lobsterDishes = new((21, "T2_B1"), (24, "T2_B2"), (27, "T2_B3"));

    /// <summary>The dishes that the cucumber's tray teaches (those with cucumber).</summary>
    public static readonly Func<int, string?> cucumberDishes = octopusDishes.from(23);

    public static readonly StationTable table = new()
    {
        stoveKinds =
        [
            new(typeof(Table2_OctopusStove), typeof(Table2_Octopus)),
            new(typeof(Table2_LobsterStove), typeof(Table2_Lobster)),
        ],
        mainItemRules =
        [
            new(typeof(Table2_OctopusPlate), typeof(Table2_Octopus), 0, octopusDishes.after(GameConstants.table2OctopusToturial, tutorialLevel)),
            new(typeof(Table2_LobsterPlate), typeof(Table2_Lobster), 0, lobsterDishes.after(GameConstants.table2LobsterToturial, tutorialLevel, 24)),
        ],
        adOnRules =
        [
            // The cucumber reaches its slot from the tray, not from the counter.
            new(typeof(Table2_OctopusPlate), typeof(Table2_Salad_Cucumber), 1, cucumberDishes),
            new(typeof(Table2_OctopusPlate), typeof(Table2_Salad_Onion), 2, octopusDishes.from(25)),
            new(typeof(Table2_LobsterPlate), typeof(Table2_Pasta), 1, lobsterDishes.from(27)),
            new(typeof(Table2_LobsterPlate), typeof(Table2_Sauce_White), 2, lobsterDishes.from(24)),
        ],
        trayKinds =
        [
            new(typeof(Table2_Cucumber_Plate), typeof(Table2_Salad_Cucumber)),
        ],
        holderKinds =
        [
            new(typeof(Table2_JuiceHolder), typeof(Table2_Juice)),
            new(typeof(Table2_Vegi_CupHolder), typeof(Table2_VegiCup)),
        ],
    };
}
