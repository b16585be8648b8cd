using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.scenes;

namespace ThreeKitchens.Game.Tests.Support;

/// <summary>
/// A restaurant as its scene builds it, on a sub-level of a player who got that far: every counter object the
/// restaurant's earlier levels brought is unlocked, the given upgrades are bought, and the level has just started.
/// </summary>
internal class RestaurantKitchen<TTable> : IDisposable where TTable : Table
{
    /// <param name="reachedLevel">The furthest level the player has passed; null: the one before <paramref name="level"/>, with every earlier sub-level played.</param>
    public RestaurantKitchen(RestaurantDefinition restaurant, int level, int subLevel, int seed, int? reachedLevel = null,
        params (string key, int value)[] saved)
    {
        Host = LaunchedGame.Start(seed: seed);
        var economy = GameEconomy.instance;
        for (int earlier = restaurant.tutorialLevel; earlier < level; earlier++)
        {
            economy.initializeData(earlier, 1);
            foreach (int position in economy.unlockItemNumbers)
                PlayerPrefs.SetInt(GameConstants.unlockItemsStatus + restaurant.unlockNames[position], 1);
        }
        PlayerPrefs.SetInt(GameConstants.levelNumber, reachedLevel ?? level - 1);
        // The free auto-serve was offered on the grill already.
        economy.setPreffrenceValue(GameConstants.autoServeBoostFirstUse, 1);
        foreach (var (key, value) in saved) economy.setPreffrenceValue(key, value);
        LevelEntry.Start(level, subLevel, asIfPlayedBefore: reachedLevel == null);
        Host.Advance(0.2);
        Table = Host.Find<TTable>()!;
    }

    public HeadlessHost Host { get; }
    public TTable Table { get; }
    public static GameEconomy Economy => GameEconomy.instance;

    /// <summary>Runs frame by frame until <paramref name="condition"/> holds or <paramref name="seconds"/> have passed.</summary>
    public bool WaitFor(Func<bool> condition, double seconds) => Waiting.WaitFor(Host, condition, seconds, HeadlessHost.FrameSeconds);

    public void Dispose() => Host.Dispose();
}
