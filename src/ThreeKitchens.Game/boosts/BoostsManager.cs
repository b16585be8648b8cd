using ThreeKitchens.Engine;
using ThreeKitchens.Game.progression;

namespace ThreeKitchens.Game.boosts;

/// <summary>The four boost icons of the target screen and their buy and locked dialogs.</summary>
public class BoostsManager : Component
{
    public LevelAndUpgradeManager? levelAndUpgradeManager;

    public void updateBoosts()
    {
    }

    public void updateBoosterText() => updateBoosts();

    public void showRecomendBoost(string levelNumber)
    {
    }
}
