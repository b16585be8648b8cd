using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.progression;
using ThreeKitchens.Game.Tests.Support;

namespace ThreeKitchens.Game.Tests.progression;

/// <summary>A launched game past the main menu; saved values set before <see cref="OpenMap"/> are what the map finds.</summary>
internal sealed class LevelMapFixture : IDisposable
{
    /// <summary>Long enough for any dialog pop to finish.</summary>
    public const double PopSeconds = 0.7;

    public LevelMapFixture()
    {
        Host = LaunchedGame.Start(secondsOnMenu: 0.5);
    }

    public HeadlessHost Host { get; }
    public UpgradesAndLevelUI Ui => Host.Find<UpgradesAndLevelUI>()!;
    public LevelAndUpgradeManager Hub => Host.Find<LevelAndUpgradeManager>()!;
    public static GameEconomy Economy => GameEconomy.instance;

    public Level Stone(int levelNumber) => Host.Find<LevelManager>()!.level[levelNumber - 1];

    public static int Keys => PlayerPrefs.GetInt(GameConstants.keyValue, 0);

    /// <summary>A player who has finished <paramref name="subLevels"/> sub-levels of every level up to <paramref name="highest"/>.</summary>
    public static void Completed(int highest, int subLevels = 3)
    {
        PlayerPrefs.SetInt(GameConstants.levelNumber, highest);
        for (int level = 1; level <= highest; level++)
            PlayerPrefs.SetInt(GameConstants.levelNumber + GameConstants.subLevels + level, subLevels);
    }

    public void OpenMap()
    {
        Host.LoadScene(SceneNames.LevelMapIndex);
        Host.Advance(0.5);
    }

    public bool Shown(GameObject? dialogue) => dialogue != null && dialogue.activeInHierarchy;

    public void Dispose() => Host.Dispose();
}
