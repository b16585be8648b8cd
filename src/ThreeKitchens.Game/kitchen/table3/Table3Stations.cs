using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table3;

/// <summary>
/// The street kitchen's rule rows: the fryer and the soup stoves, the empanada plates with their two sauces, the soup
/// bowls, and the slots of the chickens, juices, ice creams and pies; and the dishes each station teaches by level.
/// </summary>
public static class Table3Stations
{
    public static int tutorialLevel => Restaurants.StreetKitchen.tutorialLevel;

    /// <summary>The pie's slots appear once the player has gone past this level.</summary>
    public const int pieHolderLevel = 43;

    /// <summary>The empanada plain on the first level, with green sauce on level 48, with red sauce on level 55.</summary>
    public static readonly TutorialSteps empanadaDishes = new((41, "T3_A1"), (48, "T3_A2"), (55, "T3_A3"));

    /// <summary>The soup with chicken on level 43, with corn on level 53, with tomato on level 63.</summary>
    public static readonly TutorialSteps soupDishes = new((43, "T3_B1"), (53, "T3_B2"), (63, "T3_B3"));

    /// <summary>What an ice cream landing in its slot teaches: serving it on level 46, then each topping.</summary>
    public static readonly TutorialSteps iceCreamCupSteps = new((46, "T3_C1_Click"), (51, "T3_C2"), (59, "T3_C3"), (65, "T3_C4"));

    /// <summary>What a pie landing in its slot teaches: serving it on level 45, then each topping.</summary>
    public static readonly TutorialSteps pieHolderSteps = new((45, "T3_D1_Click"), (49, "T3_D2"), (57, "T3_D3"), (61, "T3_D4"));

    public static readonly Func<int, string?> iceCreamToppingSteps = iceCreamCupSteps.from(51);

    public static readonly Func<int, string?> pieToppingSteps = pieHolderSteps.from(49);

    /// <summary>On the first level a fried empanada points on to its plate only after the raw empanada's step.</summary>
    public static readonly Func<int, string?> empanadaPlateStep = empanadaDishes.after(GameConstants.table3EmpanadaToturial, 41);

    public static readonly StationTable table = new()
    {
        stoveKinds =
        [
            new(typeof(Table3_EmpanadaFryer), typeof(Table3_Empanada)),
            new(typeof(Table3_SoupStove), typeof(Table3_Soup)),
        ],
        mainItemRules =
        [
            new(typeof(Table3_EmpanadaPlate), typeof(Table3_Empanada), 0, empanadaPlateStep),
            new(typeof(Table3_SoupPlate), typeof(Table3_Soup), 0, soupDishes.At),
        ],
        adOnRules =
        [
            new(typeof(Table3_EmpanadaPlate), typeof(Table3_Green_Sauce), 1, empanadaDishes.from(48)),
            new(typeof(Table3_EmpanadaPlate), typeof(Table3_Red_Sauce), 2, empanadaDishes.from(55)),
        ],
        holderKinds =
        [
            new(typeof(Table3_ChickenHolder), typeof(Table3_Chicken)),
            new(typeof(Table3_JuiceHolder), typeof(Table3_Juice)),
            new(typeof(Table3_Ice_Cream_CupHolder), typeof(Table3_Ice_Cream)),
            new(typeof(Table3_PieHolder), typeof(Table3_Pie)),
        ],
    };
}
