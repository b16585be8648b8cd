/*
 * Builds the raw-food crates and the two rows of stoves for the second kitchen. BuildCrates
 * returns its items for the scene to place ahead of the sides, while BuildStoves writes the stove
 * manager's list itself. Both also record the objects the tutorial points at, taking the first
 * stove of each row.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.kitchen.table2;
using ThreeKitchens.Game.scenes.restaurant;
using V = ThreeKitchens.Game.scenes.table2.Table2SceneValues;
using T = ThreeKitchens.Game.frontend.Table2TutorialTargets;

namespace ThreeKitchens.Game.scenes.table2;

/// <summary>The crates of raw octopus and lobster, three octopus griddles and three lobster burners with their pots, opening with the stove upgrades bought.</summary>
public static class Table2StoveBuilder
{
    /// <summary>
    /// Nothing is registered with the item manager here; the caller must keep the returned list.
    /// </summary>
    public static List<CookingItem> BuildCrates(RestaurantSceneParts parts)
    {
        var octopus = StationBuilder.RawFood<Table2_Octopus>(parts, Table2CounterNames.octopusTrayName, V.octopusTrayAt, "t2_octopus_tray", "t2_octopus", "TABLE2_OCTOPUS");
        var lobster = StationBuilder.RawFood<Table2_Lobster>(parts, Table2CounterNames.lobsterTrayName, V.lobsterTrayAt, "t2_lobster_tray", "t2_lobster", "TABLE2_LOBSTER");
        parts.tutorialObjects[T.rawOctopus] = octopus.gameObject;
        parts.tutorialObjects[T.rawLobster] = lobster.gameObject;
        return [octopus, lobster];
    }

    public static void BuildStoves(RestaurantSceneParts parts)
    {
        var octopus = StationBuilder.StoveRow<Table2_OctopusStove>(parts, "Octopus", V.stoveX, V.octopusStoveY, "t2_octopus_stove", V.stoveLook);
        var lobster = StationBuilder.StoveRow<Table2_LobsterStove>(parts, "Lobster", V.stoveX, V.lobsterStoveY, "t2_lobster_stove", V.stoveLook);
        foreach (var stove in lobster)
        {
            // The pot stands on the burner, under the lobster cooking in it.
            var pan = SceneKit.Picture("Pan", stove.transform, V.panAt, art.Table2KitchenArt.Pan);
            // The stove row already has its children, so the pot has to be moved to the front of
            // the order to be drawn beneath them.
            pan.transform.SetAsFirstSibling();
            // The pot starts hidden; the stove holds it through its pan field.
            pan.gameObject.SetActive(false);
            stove.pan = pan.gameObject;
        }
        // Replaces the list, octopus stoves first, so a lobster stove's index starts after the
        // octopus row.
        parts.stoveManager.stoves = [.. octopus, .. lobster];
        parts.tutorialObjects[T.octopusStove] = octopus[0].gameObject;
        parts.tutorialObjects[T.lobsterStove] = lobster[0].gameObject;
    }

}
