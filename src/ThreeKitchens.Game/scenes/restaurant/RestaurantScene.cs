using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.frontend.keys;

namespace ThreeKitchens.Game.scenes.restaurant;

/// <summary>
/// Builds a restaurant scene: what every restaurant has (the room and its customers, the coin pile and the
/// cupcake box, the screen layer with its panels and dialogs, the boosts and the tutorial, the wiring of the
/// level controller, its managers and its screen), and the restaurant's own kitchen in between.
/// </summary>
public static class RestaurantScene
{
    public static void Build(RestaurantPlan plan)
    {
        LongLivedObjects.Create();
        var parts = CreateParts(plan);

        RoomBuilder.Build(parts);
        var ui = LevelHudBuilder.Build(parts.screen, parts.table, out var slots, plan.layout.tips);
        var coinPile = CounterTreatsBuilder.BuildCoinPile(parts);
        var coinFlight = CustomerBuilder.BuildCoinFlight(ui.gamePlayUI!.transform, slots.coinIcon, parts.table);
        CustomerBuilder.Build(parts, slots.targetPanel.position, coinPile, coinFlight);

        plan.buildKitchen(parts);
        CounterTreatsBuilder.BuildCupcakeBox(parts);

        BuildPanels(parts, ui, slots);
        RestaurantHudBuilder.BuildPowerUps(parts, ui.shopDialogue);
        BuildTutorial(parts, ui);
        Wire(parts);
        KitchenKeysBuilder.Build(parts.kitchen, parts.screen, plan.layout.keys);
        if (plan.comingSoon) ComingSoonPanel.Build(parts);
    }

    /// <summary>The scene's layers and its managers, which take the restaurant's rule rows.</summary>
    public static RestaurantSceneParts CreateParts(RestaurantPlan plan)
    {
        var root = SceneKit.Node(plan.restaurant.sceneName, null, Vector2.Zero).transform;
        var managers = plan.addManagers(SceneKit.Node("Level", root, Vector2.Zero));
        managers.table.enabled = !plan.comingSoon;
        plan.stations.handTo(managers.stoves, managers.plates, managers.holders);
        return new RestaurantSceneParts
        {
            restaurant = plan.restaurant,
            layout = plan.layout,
            comingSoon = plan.comingSoon,
            room = Layer("Room", root),
            customers = Layer("Customers", root),
            counter = Layer("Counter", root),
            kitchen = Layer("Kitchen", root),
            flying = Layer("Flying", root),
            screen = Layer("Screen", root),
            table = managers.table,
            customerManager = managers.customers,
            itemManager = managers.items,
            stoveManager = managers.stoves,
            plateManager = managers.plates,
            holderManager = managers.holders,
            makerManager = managers.makers,
            tutorialObjects = new GameObject?[plan.layout.tutorialObjectCount],
        };
    }

    private static Transform Layer(string name, Transform root) => SceneKit.Node(name, root, Vector2.Zero).transform;

    private static void BuildPanels(RestaurantSceneParts parts, UiMAnager ui, LevelHudSlots slots)
    {
        ui.targetedScript = RestaurantHudBuilder.BuildTargetPanel(slots.targetPanel, parts);
        ui.timerOrCustomer = RestaurantHudBuilder.BuildLimitPanel(slots.limitPanel, ui, parts.layout);
        ui.combo = RestaurantHudBuilder.BuildComboMeter(slots.comboMeter, ui, parts.layout);
    }

    /// <summary>The hand and bar draw over the kitchen and the top strip, under the dialogs.</summary>
    private static void BuildTutorial(RestaurantSceneParts parts, UiMAnager ui)
    {
        var tutorial = TutorialOverlay.Build(parts.screen, TutorialObjects(parts));
        tutorial.table = parts.table;
        foreach (var place in tutorial.dialogueBarPositions)
            place.transform.position = new Vector2(place.transform.position.X, parts.layout.tutorialBarY);
        if (Tutorial.barShownPosition < tutorial.dialogueBarPositions.Length)
            tutorial.dialogueBarPositions[Tutorial.barShownPosition].transform.position = new Vector2(parts.layout.tutorialBarX, parts.layout.tutorialBarY);
        if (tutorial.dialogueBar != null) tutorial.dialogueBar.transform.position = tutorial.dialogueBarPositions[0].transform.position;
        var layer = ui.gamePlayUI?.transform.parent;
        if (layer != null)
        {
            tutorial.transform.SetParent(layer, worldPositionStays: false);
            tutorial.transform.SetSiblingIndex(ui.gamePlayUI!.transform.GetSiblingIndex() + 1);
        }
    }

    /// <summary>
    /// Every position the restaurant's tutorial can point at must hold an object; a kitchen still being built
    /// fills the positions of its missing stations with a hidden stand-in.
    /// </summary>
    private static GameObject[] TutorialObjects(RestaurantSceneParts parts)
    {
        var objects = parts.tutorialObjects;
        for (int i = 0; i < objects.Length; i++)
        {
            if (objects[i] != null) continue;
            if (parts.comingSoon) objects[i] = StandIn(parts, i);
            else throw new InvalidOperationException($"{parts.restaurant.sceneName}: tutorial object {i} was not built.");
        }
        return objects!;
    }

    private static GameObject StandIn(RestaurantSceneParts parts, int position)
    {
        var standIn = SceneKit.Picture("Tutorial Stand-in " + position, parts.kitchen, Vector2.Zero, "ui_white", Vector2.One).gameObject;
        standIn.SetActive(false);
        return standIn;
    }

    /// <summary>The counter object the level data names by its position; in a kitchen still being built it may be missing.</summary>
    private static GameObject Unlockable(RestaurantSceneParts parts, string name)
    {
        if (parts.unlockables.TryGetValue(name, out var found)) return found;
        if (parts.comingSoon) return null!;
        throw new InvalidOperationException($"{parts.restaurant.sceneName}: the counter object \"{name}\" was not built.");
    }

    /// <summary>The level controller learns its restaurant, its managers and its unlockable objects; the managers learn the controller.</summary>
    public static void Wire(RestaurantSceneParts parts)
    {
        var table = parts.table;
        var restaurant = parts.restaurant;
        table.tutorialLevel = restaurant.tutorialLevel;
        table.unlockItemTutorialLevels = restaurant.unlockItemTutorialLevels;
        table.unlockItemsbyLevel = restaurant.unlocks.Select(u => Unlockable(parts, u.objectName)).ToArray();
        table.customerManager = parts.customerManager;
        table.itemManager = parts.itemManager;
        table.stoveManager = parts.stoveManager;
        table.plateManager = parts.plateManager;
        table.readyToServeItemHolderManager = parts.holderManager;
        table.makerManager = parts.makerManager;
        table.dustbin = parts.dustbin;

        parts.customerManager.table = table;
        parts.itemManager.table = table;
        parts.stoveManager.table = table;
        parts.plateManager.table = table;
        parts.holderManager.table = table;
        parts.makerManager.table = table;
    }
}
