/*
 * Sets up the grill's cooking side: the trays that raw food is tapped from and the stoves it cooks
 * on. BuildTrays returns its items for the scene to put ahead of the toppings in the item manager,
 * whereas BuildStoves fills the stove manager itself.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.kitchen.table1;
using ThreeKitchens.Game.scenes.restaurant;
using V = ThreeKitchens.Game.scenes.table1.Table1SceneValues;
using T = ThreeKitchens.Game.frontend.Table1TutorialTargets;

namespace ThreeKitchens.Game.scenes.table1;

/// <summary>The grill: the raw steak and tikka trays and three stoves of each kind, opening with the stove upgrades bought.</summary>
public static class Table1StoveBuilder
{
    public static List<CookingItem> BuildTrays(RestaurantSceneParts parts)
    {
        // The three strings are the tray picture, the prefix for the raw, cooked and burnt
        // pictures, and the looks on the plate.
        var steak = StationBuilder.RawFood<Table1_Steak>(parts, Table1CounterNames.steakTrayName, V.steakTrayAt, "t1_steak_tray", "t1_steak", "TABLE1_STEAK");
        var tikka = StationBuilder.RawFood<Table1_Tikka>(parts, Table1CounterNames.tikkaTrayName, V.tikkaTrayAt, "t1_tikka_tray", "t1_tikka", "TABLE1_TIKKA");
        parts.tutorialObjects[T.rawSteak] = steak.gameObject;
        parts.tutorialObjects[T.rawTikka] = tikka.gameObject;
        return [steak, tikka];
    }

    public static void BuildStoves(RestaurantSceneParts parts)
    {
        var steakStoves = StationBuilder.StoveRow<Table1_SteakStove>(parts, "Steak", V.stoveX, V.steakStoveY, "t1_steak_stove", V.stoveLook);
        var tikkaStoves = StationBuilder.StoveRow<Table1_TikkaStove>(parts, "Tikka", V.stoveX, V.tikkaStoveY, "t1_tikka_stove", V.stoveLook);
        // Steak stoves take indexes 0 to 2 and tikka stoves 3 to 5; the first of each kind needs
        // no upgrades, so the tutorial uses it.
        parts.stoveManager.stoves = [.. steakStoves, .. tikkaStoves];
        parts.tutorialObjects[T.steakStove] = steakStoves[0].gameObject;
        parts.tutorialObjects[T.tikkaStove] = tikkaStoves[0].gameObject;
    }

}
