using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.kitchen.table2;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.scenes;
using ThreeKitchens.Game.Tests.Support;

namespace ThreeKitchens.Game.Tests.kitchen;

/// <summary>
/// The seafood house as its scene builds it, on a sub-level of a player who got that far: every counter object the
/// earlier levels brought is unlocked, the given upgrades are bought, and the level has just started.
/// </summary>
internal sealed class SeafoodKitchen : IDisposable
{
    public SeafoodKitchen(int level = 28, int subLevel = 2, params (string key, int value)[] saved)
    {
        Host = LaunchedGame.Start(seed: 5);
        var economy = GameEconomy.instance;
        for (int earlier = Restaurants.SeafoodHouse.tutorialLevel; earlier < level; earlier++)
        {
            economy.initializeData(earlier, 1);
            foreach (int position in economy.unlockItemNumbers)
                PlayerPrefs.SetInt(GameConstants.unlockItemsStatus + Restaurants.SeafoodHouse.unlockNames[position], 1);
        }
        PlayerPrefs.SetInt(GameConstants.levelNumber, level - 1);
        // The free auto-serve was offered on the grill already.
        economy.setPreffrenceValue(GameConstants.autoServeBoostFirstUse, 1);
        foreach (var (key, value) in saved) economy.setPreffrenceValue(key, value);
        LevelEntry.Start(level, subLevel);
        Host.Advance(0.2);
        Table = Host.Find<Table2>()!;
    }

    public HeadlessHost Host { get; }
    public Table2 Table { get; }
    public Table2_Jug Jug => Table.tableJug!;
    public Table2_Salad_Cucumber Cucumber => Host.FindAll<Table2_Salad_Cucumber>().First(c => !c.isInPlate);
    public Table2_Cucumber_Plate Tray => Host.Find<Table2_Cucumber_Plate>()!;
    public List<Table2_Juice> Glasses => Host.FindAll<Table2_JuiceHolder>().OrderBy(h => h.unlockNumber).Select(h => h.glass!).ToList();

    /// <summary>The cut portions lying in the tray.</summary>
    public List<Table2_Salad_Cucumber> Portions => Host.FindAll<Table2_Salad_Cucumber>().Where(c => c.isInPlate && c.transform.parent?.parent == Tray.transform).ToList();

    public bool WaitFor(Func<bool> condition, double seconds)
    {
        for (double waited = 0; waited < seconds && !condition(); waited += HeadlessHost.FrameSeconds) Host.Step();
        return condition();
    }

    public void Dispose() => Host.Dispose();
}
