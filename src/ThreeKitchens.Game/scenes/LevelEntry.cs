using System.Globalization;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.scenes;

/// <summary>
/// Starts a sub-level straight away, the way the level map does: select it in the economy and
/// load its restaurant (build number GP_NO + 2). For development (`--level 5-2`) and tests.
/// </summary>
public static class LevelEntry
{
    public const int FirstLevel = 1;
    public const int LastLevel = 80;
    public const int SubLevels = 3;

    /// <summary>Reads "L-S" (level 1-80, sub-level 1-3).</summary>
    public static bool TryParse(string text, out int level, out int subLevel)
    {
        level = subLevel = 0;
        var parts = text.Split('-');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out level)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out subLevel)
            && level is >= FirstLevel and <= LastLevel
            && subLevel is >= 1 and <= SubLevels;
    }

    /// <summary>Needs the long-lived objects of a first scene; the restaurant loads at the next frame boundary.</summary>
    public static void Start(int level, int subLevel)
    {
        var economy = GameEconomy.instance ?? throw new InvalidOperationException("Load a first scene before starting a level.");
        economy.initializeData(level, subLevel);
        SceneManager.LoadScene(economy.gpNumber + SceneNames.Restaurant1Index);
    }
}
