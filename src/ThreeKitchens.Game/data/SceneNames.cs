namespace ThreeKitchens.Game.data;

/// <summary>The game's scenes by name and build number; a restaurant's number is its level's GP_NO + 2.</summary>
public static class SceneNames
{
    public const string MainMenu = "MainMenu";
    public const string LevelMap = "Levels Upgrades";
    public const string Restaurant1 = "Table1";
    public const string Restaurant2 = "Table2";
    public const string Restaurant3 = "Table3";

    public const int MainMenuIndex = 0;
    public const int LevelMapIndex = 1;
    public const int Restaurant1Index = 2;
    public const int Restaurant2Index = 3;
    public const int Restaurant3Index = 4;
}
