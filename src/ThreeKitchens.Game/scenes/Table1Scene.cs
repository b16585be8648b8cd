/*
 * Assembles the grill restaurant in one pass. Build creates the layers and managers first, then
 * passes a single Table1SceneParts through the builders, which place their objects and record in
 * it what later steps look up. The panels, the tutorial and the final wiring come last, because
 * they read the HUD slots, the tutorial objects, the unlockable counter objects and the bin that
 * earlier steps produced.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.kitchen.table1;
using ThreeKitchens.Game.level;
using V = ThreeKitchens.Game.scenes.Table1SceneValues;

namespace ThreeKitchens.Game.scenes;

/// <summary>
/// The first restaurant, the grill (build number 2): the room and its customers, the kitchen stations, the
/// level controller with every manager, the screen layer, the boosts and the tutorial, wired to each other.
/// </summary>
public static class Table1Scene
{
    public static void Build()
    {
        LongLivedObjects.Create();
        var parts = CreateLayersAndManagers();

        Table1CounterBuilder.BuildRoom(parts);
        Table1CounterBuilder.BuildCounter(parts);
        // The HUD and the coin pile come before the customers, because BuildCustomers needs both
        // the target panel's position and the finished pile.
        var ui = LevelHudBuilder.Build(parts.screen, parts.table, out var slots, V.tips);
        var coinPile = Table1CounterBuilder.BuildCoinPile(parts);
        Table1CounterBuilder.BuildCustomers(parts, slots.targetPanel.position, coinPile);

        var trays = Table1StoveBuilder.BuildTrays(parts);
        Table1StoveBuilder.BuildStoves(parts);
        Table1PlateBuilder.BuildPlates(parts);
        var toppings = Table1PlateBuilder.BuildToppings(parts);
        Table1MachineBuilder.BuildMachines(parts);
        parts.dustbin = Table1MachineBuilder.BuildBin(parts);
        // Trays come first and toppings after, so the list starts with steak, then tikka.
        parts.itemManager.items = [.. trays, .. toppings];
        Table1CounterBuilder.BuildCupcakeBox(parts);

        BuildPanels(parts, ui, slots);
        Table1HudBuilder.BuildPowerUps(parts, ui.shopDialogue);
        BuildTutorial(parts, ui);
        WireTable(parts);
    }

    private static Table1SceneParts CreateLayersAndManagers()
    {
        var root = SceneKit.Node("Table1", null, Vector2.Zero).transform;
        var managers = SceneKit.Node("Level", root, Vector2.Zero);
        // Initializers run from top to bottom, so the layers become siblings in the order Room to
        // Screen. Sibling order decides what covers what, so moving a line here changes the
        // drawing.
        var parts = new Table1SceneParts
        {
            room = Layer("Room", root),
            customers = Layer("Customers", root),
            counter = Layer("Counter", root),
            kitchen = Layer("Kitchen", root),
            flying = Layer("Flying", root),
            screen = Layer("Screen", root),
            table = managers.AddComponent<Table1>(),
            customerManager = managers.AddComponent<Table1_CustomerManager>(),
            itemManager = managers.AddComponent<Table1_ItemManager>(),
            stoveManager = managers.AddComponent<Table1_StoveManager>(),
            plateManager = managers.AddComponent<Table1_PlateManager>(),
            holderManager = managers.AddComponent<Table1_ReadyToServeItemHolderManager>(),
            makerManager = managers.AddComponent<MakerManager>(),
        };
        return parts;
    }

    private static Transform Layer(string name, Transform root) => SceneKit.Node(name, root, Vector2.Zero).transform;

    private static void BuildPanels(Table1SceneParts parts, UiMAnager ui, LevelHudSlots slots)
    {
        ui.targetedScript = Table1HudBuilder.BuildTargetPanel(slots.targetPanel, parts);
        ui.timerOrCustomer = Table1HudBuilder.BuildLimitPanel(slots.limitPanel, ui);
        ui.combo = Table1HudBuilder.BuildComboMeter(slots.comboMeter, ui);
    }

    /// <summary>The hand and bar draw over the kitchen and the top strip, under the dialogs.</summary>
    private static void BuildTutorial(Table1SceneParts parts, UiMAnager ui)
    {
        // An empty slot stops the build here with its index, so a null never reaches the overlay.
        // If no builder had stored the cupcake box, for example, the message would name object 14.
        var objects = parts.tutorialObjects.Select((o, i) => o ?? throw new InvalidOperationException("Tutorial object " + i + " was not built.")).ToArray();
        var tutorial = TutorialOverlay.Build(parts.screen, objects);
        tutorial.table = parts.table;
        foreach (var place in tutorial.dialogueBarPositions)
            place.transform.position = new Vector2(place.transform.position.X, V.tutorialBarY);
        // This follows the loop so that the bar starts at the first place's adjusted height, 1005,
        // and not at its earlier one.
        if (tutorial.dialogueBar != null) tutorial.dialogueBar.transform.position = tutorial.dialogueBarPositions[0].transform.position;
        // Without a gameplay UI, or when it has no parent, the overlay stays where it was built,
        // on the screen layer.
        var layer = ui.gamePlayUI?.transform.parent;
        if (layer != null)
        {
            tutorial.transform.SetParent(layer, worldPositionStays: false);
            // The index counts within the new parent, so SetParent has to run first. With the
            // gameplay UI at index 2, the overlay takes 3 and later siblings move up.
            tutorial.transform.SetSiblingIndex(ui.gamePlayUI!.transform.GetSiblingIndex() + 1);
        }
    }

    private static void WireTable(Table1SceneParts parts)
    {
        var table = parts.table;
        table.tutorialLevel = V.tutorialLevel;
        table.unlockItemTutorialLevels = V.unlockItemTutorialLevels;
        // Level data refers to these objects by position, so the order of the names is kept. A
        // name that no builder registered throws KeyNotFoundException here.
        table.unlockItemsbyLevel = V.unlockItemsbyLevel.Select(name => parts.unlockables[name]).ToArray();
        table.customerManager = parts.customerManager;
        table.itemManager = parts.itemManager;
        table.stoveManager = parts.stoveManager;
        table.plateManager = parts.plateManager;
        table.readyToServeItemHolderManager = parts.holderManager;
        table.makerManager = parts.makerManager;
        table.dustbin = parts.dustbin;

        // The table and its managers point at each other, so a new manager needs a line in both
        // groups.
        parts.customerManager.table = table;
        parts.itemManager.table = table;
        parts.stoveManager.table = table;
        parts.plateManager.table = table;
        parts.holderManager.table = table;
        parts.makerManager.table = table;
    }
}
