/*
 * Sets out the plates, the cucumber's tray and the counter sides of the second kitchen.
 * BuildPlates fills the plate manager's list and BuildSides returns its items, which the scene
 * joins to the raw-food crates. Onion, white sauce, pasta and cucumber all go through Side, which
 * gives them their managers, looks, click animation and unlock entry; Cucumber then adds the tray
 * slices and cutting frames. The art helpers at the end turn a look number into a strip of
 * sprites, or rename a set of sprites to the ingredient's own names.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.kitchen.table2;
using ThreeKitchens.Game.scenes.restaurant;
using V = ThreeKitchens.Game.scenes.table2.Table2SceneValues;
using T = ThreeKitchens.Game.frontend.Table2TutorialTargets;

namespace ThreeKitchens.Game.scenes.table2;

/// <summary>Three octopus and three lobster plates, the cucumber's board and tray, and the onion, pasta and white sauce.</summary>
public static class Table2PlateBuilder
{
    /// <summary>
    /// The plate list is replaced as a whole, in the order octopus, lobster, tray, so code that
    /// indexes it finds the tray last.
    /// </summary>
    public static void BuildPlates(RestaurantSceneParts parts)
    {
        var octopus = StationBuilder.PlateRow<Table2_OctopusPlate>(parts, "Octopus", V.plateX, V.octopusPlateY, GameConstants.table2OcopusPlate + "_0");
        var lobster = StationBuilder.PlateRow<Table2_LobsterPlate>(parts, "Lobster", V.plateX, V.lobsterPlateY, GameConstants.table2LobsterPlate + "_0");
        var tray = CucumberTray(parts);
        parts.plateManager.plates = [.. octopus, .. lobster, tray];
        parts.tutorialObjects[T.octopusPlate] = octopus[0].gameObject;
        parts.tutorialObjects[T.lobsterPlate] = lobster[0].gameObject;
        parts.tutorialObjects[T.cucumberTray] = tray.gameObject;
    }

    public static List<Item> BuildSides(RestaurantSceneParts parts)
    {
        var cucumber = Cucumber(parts);
        var onion = Side<Table2_Salad_Onion>(parts, Table2CounterNames.onionName, V.onionAt, Table2IngredientArt.OnionSaucer, GameConstants.table2Onion);
        var white = Side<Table2_Sauce_White>(parts, Table2CounterNames.whiteSauceName, V.whiteSauceAt, Table2IngredientArt.WhiteSauceBoat, GameConstants.table2SauceWhite);
        // The pasta uses one set of looks both on the counter and on the plate, so the same name
        // is passed twice.
        var pasta = Side<Table2_Pasta>(parts, Table2CounterNames.pastaName, V.pastaAt, GameConstants.table2Pasta, GameConstants.table2Pasta);
        parts.tutorialObjects[T.cucumber] = cucumber.gameObject;
        parts.tutorialObjects[T.onion] = onion.gameObject;
        parts.tutorialObjects[T.whiteSauce] = white.gameObject;
        parts.tutorialObjects[T.pasta] = pasta.gameObject;
        return [cucumber, onion, white, pasta];
    }


    private static Table2_Cucumber_Plate CucumberTray(RestaurantSceneParts parts)
    {
        // The tray sits at the centre of a parent node, and that node is what is switched off at
        // the end; the tray's own active flag stays on.
        var spot = SceneKit.Node(Table2CounterNames.cucumberTrayName + " Spot", parts.kitchen, V.cucumberTrayAt);
        var image = SceneKit.Picture(Table2CounterNames.cucumberTrayName, spot.transform, Vector2.Zero, Table2KitchenArt.CucumberTray, tappable: true);
        var tray = image.gameObject.AddComponent<Table2_Cucumber_Plate>();
        tray.plateManager = parts.plateManager;
        tray.isLocked = true;
        // The places are offsets from the tray's centre and are stored as kitchen positions: (0,
        // 0), (-94, 0) and (94, 0) around (1080, 770) give (1080, 770), (986, 770) and (1174,
        // 770).
        tray.positions = V.cucumberTrayPlaces.Select(p => V.cucumberTrayAt + p).ToArray();
        // Runs parallel to the positions: entry i tells whether place i is free, so both arrays
        // are built from the same list and keep the same length.
        tray.isfree = V.cucumberTrayPlaces.Select(_ => true).ToArray();
        tray.parentOfItems = SceneKit.Node("Portions", image.transform, Vector2.Zero);
        image.gameObject.AddComponent<ProceduralAnimation>().AddClip(ProceduralClips.Bounce("Click Item", 0.05f, 0.2f));
        parts.unlockables[Table2CounterNames.cucumberTrayName] = image.gameObject;
        spot.SetActive(false);
        return tray;
    }

    private static Table2_Salad_Cucumber Cucumber(RestaurantSceneParts parts)
    {
        // The cucumber lies on its board, so it gets no counter bowl.
        var cucumber = Side<Table2_Salad_Cucumber>(parts, Table2CounterNames.cucumberName, V.cucumberAt, "t2_cucumber_board", GameConstants.table2Cucumber, counterBowl: false);
        cucumber.inTray = SceneKit.Looks("t2_cucumber_slices");
        // One strip of cutting frames for each of the three looks, 0 to 2.
        cucumber.animationOfCutting1 = CuttingFrames(0);
        cucumber.animationOfCutting2 = CuttingFrames(1);
        cucumber.animationOfCutting3 = CuttingFrames(2);
        return cucumber;
    }

    /// <summary>
    /// A side or sauce in its bowl on the counter. On a plate it shows its own look, or, beside an upgraded octopus or
    /// lobster, the richer look of that set; every look carries the ingredient's name, which is what a plate shows.
    /// </summary>
    private static TSide Side<TSide>(RestaurantSceneParts parts, string name, Vector2 at, string counterArt, string ingredient, bool counterBowl = true)
        where TSide : Table2_AdOns, new()
    {
        var image = SceneKit.Picture(name, parts.kitchen, at, counterArt + "_0", tappable: true);
        if (counterBowl)
        {
            var bowl = SceneKit.Picture("Counter Bowl", image.transform, new Vector2(0, 14), "t2_counter_bowl_0");
            // Keeps the bowl beneath the other children of the picture, such as the sparkle added
            // below.
            bowl.transform.SetAsFirstSibling();
        }
        var item = image.gameObject.AddComponent<TSide>();
        item.itemManager = parts.itemManager;
        item.isClickable = true;
        // The counter art and the plate art are separate sets: the onion shows its saucer on the
        // counter, but its own ingredient look on a plate.
        item.itemUpgradeRaw = SceneKit.Looks(counterArt);
        item.itemUpgradeInPlate = SceneKit.Looks(ingredient);
        // The richer sets are loaded under their own names and then renamed to the plain
        // ingredient, so a plate that goes by the sprite's name sees the same ingredient whichever
        // set is shown.
        item.upgrade1InPlateSprites = LooksNamedAs($"{ingredient}_SET1", ingredient);
        item.upgrade2InPateSprites = LooksNamedAs($"{ingredient}_SET2", ingredient);
        item.unlockParticles = SceneKit.UnlockSparkle(image.transform);
        image.gameObject.AddComponent<ProceduralAnimation>().AddClip(ProceduralClips.Bounce("Click Item"));
        // Entries are keyed by name, so two sides with the same name would leave only the later
        // one to be unlocked.
        parts.unlockables[name] = image.gameObject;
        return item;
    }

    /// <summary>
    /// The position in the loaded set serves as the look number, so the sets must list their
    /// sprites in upgrade order: the second sprite gets the name of look 1.
    /// </summary>
    private static Sprite[] LooksNamedAs(string set, string ingredient) =>
        SceneKit.Looks(set).Select((sprite, look) => sprite.WithName(IngredientLooks.NameOf(ingredient, look))).ToArray();

    private static Sprite[] CuttingFrames(int look) =>
        Enumerable.Range(0, Table2KitchenArt.CuttingFrames).Select(frame => SceneKit.Sprite(Table2KitchenArt.CuttingFrameOf(look, frame))).ToArray();
}
