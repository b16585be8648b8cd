/*
 * Sets out the grill's plates and the toppings that go on them. BuildPlates hands its plates
 * straight to the plate manager, while BuildToppings returns its items so that the scene can join
 * them to the raw food trays in one item list. Both register tutorial targets along the way.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.kitchen.table1;
using ThreeKitchens.Game.scenes.restaurant;
using V = ThreeKitchens.Game.scenes.table1.Table1SceneValues;
using T = ThreeKitchens.Game.frontend.Table1TutorialTargets;

namespace ThreeKitchens.Game.scenes.table1;

/// <summary>Three steak and three tikka plates, opening with the plate upgrades bought, and the salad bins and sauce pots that dress them.</summary>
public static class Table1PlateBuilder
{
    public static void BuildPlates(RestaurantSceneParts parts)
    {
        // Both rows share the same three x positions, so the plates line up in columns. Plate n
        // starts locked and opens with n plate upgrades.
        var steak = StationBuilder.PlateRow<Table1_SteakPlate>(parts, "Steak", V.plateX, V.steakPlateY, "TABLE1_STEAK_PLATE_0");
        var tikka = StationBuilder.PlateRow<Table1_TikkaPlate>(parts, "Tikka", V.plateX, V.tikkaPlateY, "TABLE1_TIKKA_PLATE_0");
        // Steak plates take indexes 0 to 2 and tikka plates 3 to 5.
        parts.plateManager.plates = [.. steak, .. tikka];
        parts.tutorialObjects[T.steakPlate] = steak[0].gameObject;
        parts.tutorialObjects[T.tikkaPlate] = tikka[0].gameObject;
    }

    public static List<Item> BuildToppings(RestaurantSceneParts parts)
    {
        // The last argument picks the looks shown on the plate, and for lettuce these are the
        // cucumber pictures.
        var lettuce = StationBuilder.Topping<Table1_Salad_Lettuce>(parts, Table1CounterNames.lettuceName, V.lettuceAt, "t1_lettuce_bin", "TABLE1_CUCUMBER");
        var tomato = StationBuilder.Topping<Table1_Salad_Tomato>(parts, Table1CounterNames.tomatoName, V.tomatoAt, "t1_tomato_bin", "TABLE1_TOMATO");
        var brown = StationBuilder.Topping<Table1_Sauce_Brown>(parts, Table1CounterNames.brownSauceName, V.brownSauceAt, "t1_brown_sauce_station", "TABLE1_BROWN_SAUCE");
        var red = StationBuilder.Topping<Table1_Sauce_Red>(parts, Table1CounterNames.redSauceName, V.redSauceAt, "t1_red_sauce_station", "TABLE1_RED_SAUCE");
        parts.tutorialObjects[T.lettuce] = lettuce.gameObject;
        parts.tutorialObjects[T.tomato] = tomato.gameObject;
        parts.tutorialObjects[T.brownSauce] = brown.gameObject;
        parts.tutorialObjects[T.redSauce] = red.gameObject;
        return [lettuce, tomato, brown, red];
    }

}
