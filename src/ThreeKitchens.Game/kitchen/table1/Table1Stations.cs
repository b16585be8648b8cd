using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table1;

/// <summary>The grill's rule rows: the steak and tikka stoves and plates, their salads and sauces, the juice and cake holders.</summary>
public static class Table1Stations
{
    /// <summary>The dishes the steak teaches: plain on the first level, with lettuce on level 3, with brown sauce on level 5.</summary>
    public static readonly TutorialSteps steakDishes = new((1, "T1_A1"), (3, "T1_A2"), (5, "T1_A3"));

    /// <summary>The dishes the tikka teaches: plain on the first level, with tomato on level 4, with red sauce on level 7.</summary>
    public static readonly TutorialSteps tikkaDishes = new((1, "T1_B1"), (4, "T1_B2"), (7, "T1_B3"));

    public static readonly StationTable table = new()
    {
        stoveKinds =
        [
            new(typeof(Table1_SteakStove), typeof(Table1_Steak)),
            new(typeof(Table1_TikkaStove), typeof(Table1_Tikka)),
        ],
        mainItemRules =
        [
            new(typeof(Table1_SteakPlate), typeof(Table1_Steak), 0, steakDishes.after(GameConstants.table1SteakToturial, Restaurants.Grill.tutorialLevel)),
            new(typeof(Table1_TikkaPlate), typeof(Table1_Tikka), 0, tikkaDishes.after(GameConstants.table1TikkaToturial, Restaurants.Grill.tutorialLevel)),
        ],
        adOnRules =
        [
            new(typeof(Table1_SteakPlate), typeof(Table1_Salad_Lettuce), 1, steakDishes.from(3)),
            new(typeof(Table1_SteakPlate), typeof(Table1_Sauce_Brown), 2, steakDishes.from(5)),
            new(typeof(Table1_TikkaPlate), typeof(Table1_Salad_Tomato), 1, tikkaDishes.from(4)),
            new(typeof(Table1_TikkaPlate), typeof(Table1_Sauce_Red), 2, tikkaDishes.from(7)),
        ],
        holderKinds =
        [
            new(typeof(Tabl1_JuiceHolder), typeof(Table1_Juice)),
            new(typeof(Tabl1_CakeHolder), typeof(Table1_Cake)),
        ],
    };
}
