using ThreeKitchens.Game.scenes;

namespace ThreeKitchens.Game.frontend;

/// <summary>Builds the level map's path of stones, its top bar and target screen, and its own dialogs.</summary>
public static class LevelMapBuilder
{
    public static void BuildMap(LevelMapParts parts)
    {
    }

    public static void BuildScreen(LevelMapParts parts)
    {
    }

    public static void BuildDialogs(LevelMapParts parts)
    {
    }
}
