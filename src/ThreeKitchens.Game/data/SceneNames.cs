namespace ThreeKitchens.Game.data;

/// <summary>
/// The game's scenes by name and build number. Each restaurant's definition names its own scene; its build
/// number is its level's GP_NO + <see cref="Restaurant1Index"/>.
/// </summary>
public static class SceneNames
{
    public const string MainMenu = "MainMenu";
    public const string LevelMap = "Levels Upgrades";

    public const int MainMenuIndex = 0;
    public const int LevelMapIndex = 1;
    /// <summary>The build number of the first restaurant's scene; the others follow it.</summary>
    public const int Restaurant1Index = 2;
}
