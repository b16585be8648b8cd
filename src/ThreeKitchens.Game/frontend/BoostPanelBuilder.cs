using ThreeKitchens.Game.scenes;

namespace ThreeKitchens.Game.frontend;

/// <summary>Builds the four boost icons of the target screen and their buy and locked dialogs on the level map.</summary>
public static class BoostPanelBuilder
{
    public static void Build(LevelMapParts parts)
    {
    }
}
