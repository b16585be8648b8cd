using ThreeKitchens.Game.scenes;

namespace ThreeKitchens.Game.frontend;

/// <summary>Builds the three restaurants' upgrade windows and the purchase dialogs on the level map.</summary>
public static class UpgradeWindowBuilder
{
    public static void Build(LevelMapParts parts)
    {
    }
}
