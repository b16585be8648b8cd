using ThreeKitchens.Game.scenes;

namespace ThreeKitchens.Game.frontend;

/// <summary>Builds the achievements and missions dialog on the level map.</summary>
public static class AchievementsDialogBuilder
{
    public static void Build(LevelMapParts parts)
    {
    }
}
