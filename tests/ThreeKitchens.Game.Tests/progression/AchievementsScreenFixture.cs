using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.progression;
using ThreeKitchens.Game.Tests.frontend;
using ThreeKitchens.Game.Tests.Support;

namespace ThreeKitchens.Game.Tests.progression;

/// <summary>
/// A launched game standing on the level map, with counters and claim marks written before the map
/// loads; <see cref="OpenDialog"/> pops the achievements dialog the way the map's button does.
/// </summary>
internal sealed class AchievementsScreenFixture : IDisposable
{
    public readonly HeadlessHost host;

    public AchievementsScreenFixture(params (string counter, int value)[] counters)
    {
        host = LaunchedGame.Start(secondsOnMenu: 0.5);
        foreach (var (counter, value) in counters) PlayerPrefs.SetInt(counter, value);
    }

    public static GameEconomy economy => GameEconomy.instance;
    public int coins => economy.SET_GET_TOTAL_COINS_OF_GAME;
    public int gems => economy.SET_GET_TOTAL_GEMS_OF_GAME;
    public AchievmentAndMissionManager manager => host.Find<AchievmentAndMissionManager>()!;

    public static void MarkClaimed(string entry) => PlayerPrefs.SetString(Achievment.claimedKeyPrefix + entry, Achievment.claimedMark);

    /// <summary>Loads (or reloads) the level map and opens the dialog.</summary>
    public AchievementsScreenFixture OpenDialog()
    {
        host.LoadScene(SceneNames.LevelMapIndex);
        host.Advance(1);
        host.Find<UpgradesAndLevelUI>()!.clickOnAchievmentButton();
        host.Advance(HudFixture.PopSeconds);
        return this;
    }

    public Achievment Entry(string name) => host.FindAll<Achievment>().Single(a => a.nameAndDiscription[0] == name);

    public GameObject Named(string name) => host.FindByName(name) ?? throw new InvalidOperationException("nothing is called " + name);

    public bool Tap(string name) => host.Tap(Named(name));

    /// <summary>The entries of a page from top to bottom, as the rows sit on the screen.</summary>
    public string[] RowsFromTop(string pageCaption)
    {
        var page = Named(pageCaption + " Page").transform;
        return Enumerable.Range(0, page.childCount).Select(page.GetChild)
            .OrderBy(row => row.position.Y)
            .Select(row => row.gameObject.GetComponent<Achievment>()!.nameAndDiscription[0])
            .ToArray();
    }

    public void Dispose() => host.Dispose();
}
