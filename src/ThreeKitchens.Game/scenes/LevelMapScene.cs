/*
 * Builds the level map in one pass: the long-lived managers, then a tree of layers with their
 * controllers, then the content that fills them. One LevelMapParts object carries the layers and
 * controllers through all the builders and is the state they share. LevelAndUpgradeManager acts as
 * the hub that links the controllers.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.boosts;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.progression;
using ThreeKitchens.Game.progression.upgrades;

namespace ThreeKitchens.Game.scenes;

/// <summary>
/// The level map ("Levels Upgrades", build number 1): the scrolling path of the three worlds, the top
/// bar, the target screen with its boosts, the upgrade windows, energy, achievements and the shop.
/// </summary>
public static class LevelMapScene
{
    public static void Build()
    {
        LongLivedObjects.Create();
        // The builders below all take these parts, so the layers and the links between controllers
        // must be in place before the first of them runs.
        var parts = CreateLayersAndControllers();
        LevelMapBuilder.BuildMap(parts);
        LevelMapBuilder.BuildScreen(parts);
        BoostPanelBuilder.Build(parts);
        EnergyPanelBuilder.Build(parts);
        UpgradeWindowBuilder.Build(parts);
        AchievementsDialogBuilder.Build(parts);
        LevelMapBuilder.BuildDialogs(parts);
    }

    private static LevelMapParts CreateLayersAndControllers()
    {
        var root = SceneKit.Node("Levels Upgrades", null, Vector2.Zero).transform;
        var controllers = SceneKit.Node("Controllers", root, Vector2.Zero);
        // The initializer runs from top to bottom, so under the root the map is created first,
        // then the screen, then the dialogs.
        var parts = new LevelMapParts
        {
            root = root,
            map = SceneKit.Node("Map", root, Vector2.Zero).transform,
            screen = SceneKit.Node("Screen", root, Vector2.Zero).transform,
            dialogs = SceneKit.Node("Dialogs", root, Vector2.Zero).transform,
            hub = controllers.AddComponent<LevelAndUpgradeManager>(),
            ui = controllers.AddComponent<UpgradesAndLevelUI>(),
            levelManager = controllers.AddComponent<LevelManager>(),
            energyHandler = controllers.AddComponent<EnergyHandler>(),
            boostsManager = controllers.AddComponent<BoostsManager>(),
            upgradeItemsManager = controllers.AddComponent<UpgradeItemsManager>(),
            achievementManager = controllers.AddComponent<AchievmentAndMissionManager>(),
        };
        // Linking waits until all controllers exist, because the references run both ways: the hub
        // points to each controller and each points back, except the energy handler, which gets
        // only the UI.
        var hub = parts.hub;
        hub.upgradesAndLevelUI = parts.ui;
        hub.levelManager = parts.levelManager;
        hub.energyHandler = parts.energyHandler;
        hub.BoostsManager = parts.boostsManager;
        hub.upgradeItemsManager = parts.upgradeItemsManager;
        hub.achievementAndMissionManager = parts.achievementManager;
        parts.ui.levelAndUpgradeManager = hub;
        parts.levelManager.levelAndUpgradeManager = hub;
        parts.energyHandler.ui = parts.ui;
        parts.boostsManager.levelAndUpgradeManager = hub;
        parts.upgradeItemsManager.levelAndUpgradeManager = hub;
        parts.achievementManager.levelAndUpgradeManager = hub;
        return parts;
    }
}
