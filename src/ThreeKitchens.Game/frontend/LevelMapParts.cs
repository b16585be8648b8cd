using ThreeKitchens.Engine;
using ThreeKitchens.Game.boosts;
using ThreeKitchens.Game.progression;
using ThreeKitchens.Game.progression.upgrades;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// What the level map's builders hand each other while the scene is put together: the layers, the
/// scene's controllers, and the places on the screen that each builder fills.
/// </summary>
public sealed class LevelMapParts
{
    public required Transform root;
    /// <summary>The scrolling path of level stones.</summary>
    public required Transform map;
    /// <summary>Above the map: the top bar, the side buttons and the target screen.</summary>
    public required Transform screen;
    /// <summary>Above everything: one backdrop per dialog, each hidden until its dialog opens.</summary>
    public required Transform dialogs;

    public required LevelAndUpgradeManager hub;
    public required UpgradesAndLevelUI ui;
    public required LevelManager levelManager;
    public required EnergyHandler energyHandler;
    public required BoostsManager boostsManager;
    public required UpgradeItemsManager upgradeItemsManager;
    public required AchievmentAndMissionManager achievementManager;

    /// <summary>The top bar's empty spot for the energy counter (icon, amount and refill countdown).</summary>
    public Transform? energySlot;
    /// <summary>The target screen's empty row for the four boost icons, centred on its position.</summary>
    public Transform? boostRow;
    /// <summary>The tutorial of this scene: the hand and the typing character bar.</summary>
    public frontend.Tutorial? tutorial;
}
