using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.progression;

/// <summary>The achievements and missions dialog of the level map.</summary>
public class AchievmentAndMissionManager : Component
{
    public LevelAndUpgradeManager? levelAndUpgradeManager;

    /// <summary>Fills both pages from the counters and the claim marks.</summary>
    public void loadMissionsAndAchievments()
    {
    }
}
