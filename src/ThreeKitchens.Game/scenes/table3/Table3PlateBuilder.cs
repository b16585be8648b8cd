/*
 * Places the street kitchen's empanada plates, soup bowls and two sauces. Table3Scene.BuildKitchen
 * calls both public methods: BuildPlates fills parts.plateManager itself, while BuildSauces hands
 * its items back for the caller to join with the foods and toppings in parts.itemManager. Both
 * also record their tutorial targets in parts.tutorialObjects. Positions and scales come from
 * Table3SceneValues.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.kitchen.table3;
using ThreeKitchens.Game.scenes.restaurant;
using V = ThreeKitchens.Game.scenes.table3.Table3SceneValues;
using T = ThreeKitchens.Game.frontend.Table3TutorialTargets;

namespace ThreeKitchens.Game.scenes.table3;

/// <summary>Three empanada plates and three soup bowls (opening with their upgrades), and the green and red sauces.</summary>
public static class Table3PlateBuilder
{
    public static void BuildPlates(RestaurantSceneParts parts)
    {
        var empanada = StationBuilder.PlateRow<Table3_EmpanadaPlate>(parts, "Empanada", V.empanadaPlateX, V.empanadaPlateY, GameConstants.table3EmpanadaPlate + "_0", foodLift: 10);
        var soup = StationBuilder.PlateRow<Table3_SoupPlate>(parts, "Soup", V.soupPlateX, V.soupPlateY, GameConstants.table3SoupPlate + "_0", foodLift: 10);
        // What goes into a soup is drawn in the bowl at 0.55 of its counter size; the empanada
        // plates get no such scale.
        foreach (var bowl in soup) bowl.scaleInBowl = V.scaleInBowl;
        // Empanada plates take indexes 0 to 2 and soup bowls 3 to 5. The assignment replaces the
        // whole list, so both rows must exist by now.
        parts.plateManager.plates = [.. empanada, .. soup];
        parts.tutorialObjects[T.empanadaPlate] = empanada[0].gameObject;
        parts.tutorialObjects[T.soupBowl] = soup[0].gameObject;
    }

    public static List<Item> BuildSauces(RestaurantSceneParts parts)
    {
        var green = Sauce<Table3_Green_Sauce>(parts, Table3CounterNames.greenSauceName, V.greenSauceAt, Table3IngredientArt.GreenSaucePot, GameConstants.table3GreenSauce);
        var red = Sauce<Table3_Red_Sauce>(parts, Table3CounterNames.redSauceName, V.redSauceAt, Table3IngredientArt.RedSaucePot, GameConstants.table3RedSauce);
        parts.tutorialObjects[T.greenSauce] = green.gameObject;
        parts.tutorialObjects[T.redSauce] = red.gameObject;
        return [green, red];
    }

    /// <summary>A sauce's bowl on the counter, hidden until the level data unlocks it; on a plate the sauce lies on the food.</summary>
    private static TSauce Sauce<TSauce>(RestaurantSceneParts parts, string name, Vector2 at, string pot, string ingredient) where TSauce : Table3_AdOns, new()
    {
        var sauce = StationBuilder.Topping<TSauce>(parts, name, at, pot, ingredient);
        sauce.gameObject.SetActive(false);
        return sauce;
    }
}
