using System.Diagnostics;
using System.Globalization;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Storage;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.progression;
using ThreeKitchens.Game.progression.upgrades;
using ThreeKitchens.Game.progression.upgrades.table1;
using ThreeKitchens.StoreCrashChild;

// Usage: ThreeKitchens.StoreCrashChild <data folder> [sets|purchases|level-results|level-keys]
// Opens the store and writes until it is killed, printing a number right after each write
// (or purchase, level result or level key) returns. It gives up on its own after a while so that it
// never outlives a test that died.
if (args.Length is < 1 or > 2)
{
    Console.Error.WriteLine("usage: ThreeKitchens.StoreCrashChild <data folder> [sets|purchases|level-results|level-keys]");
    return 2;
}

var lifetime = Stopwatch.StartNew();
var mode = args.Length == 2 ? args[1] : CrashKeys.Sets;
if (mode == CrashKeys.Sets)
{
    using var store = SqlitePreferenceStore.Open(args[0], warning => Console.Error.WriteLine("warning: " + warning));
    for (var value = store.GetInt(CrashKeys.Counter) + 1; lifetime.Elapsed < CrashKeys.GiveUpAfter; value++)
    {
        store.SetInt(CrashKeys.Spread(value), value);
        store.SetString(CrashKeys.Text, value.ToString(CultureInfo.InvariantCulture));
        store.SetInt(CrashKeys.Counter, value);
        Console.WriteLine(value);
    }

    return 1;
}

// The game's own purchase and level-result code, on the real store of a headless launch.
using var host = new EngineHost(new HostOptions { DataDirectory = args[0], Seed = 1 });
host.LogSink.LineWritten += line =>
{
    if (line.Level != LogLevel.Debug)
    {
        Console.Error.WriteLine("log: " + line.Message);
    }
};
var economy = new GameObject("GameEconomy").AddComponent<GameEconomy>();
if (mode == CrashKeys.Purchases)
{
    if (!PlayerPrefs.HasKey(GameConstants.totalCoins))
    {
        economy.SET_GET_TOTAL_COINS_OF_GAME = CrashKeys.StartingCoins;
    }

    // The element's count can only be 0 to 2, so it goes round; the child counts the purchases itself, in the same commit.
    var row = Table1_Steak_StoveUpgrade.row;
    while (lifetime.Elapsed < CrashKeys.GiveUpAfter)
    {
        var purchase = PlayerPrefs.GetInt(CrashKeys.PurchaseCounter) + 1;
        UpgradePurchase.pay(economy, CrashKeys.PurchasePrice, 0, () =>
        {
            UpgradePurchase.grant(economy, row, purchase % 3, row.effectFactor);
            PlayerPrefs.SetInt(CrashKeys.PurchaseCounter, purchase);
        });
        Console.WriteLine(purchase);
    }

    return 1;
}

if (mode == CrashKeys.LevelResults)
{
    // After a kill the result that was being saved is saved again: it must pay nothing the second time.
    var last = PlayerPrefs.GetString(SavedLevelResult.recordedPlayKey);
    for (var result = last.Length == 0 ? 1 : CrashKeys.ResultOf(last); lifetime.Elapsed < CrashKeys.GiveUpAfter; result++)
    {
        SavedLevelResult.record(CrashKeys.Play(result), CrashKeys.LevelOf(result), 0, 1, CrashKeys.ResultCoins, CrashKeys.ResultGems);
        Console.WriteLine(result);
    }

    return 1;
}

if (mode == CrashKeys.LevelKeys)
{
    // One stone of the map shown as each completed level in turn, every key earned: it adds each level's key to the
    // count. After the last level the child starts the map over, as a new player whose keys are all earned, in one
    // commit with its count of rounds. It prints the keys added in all, rounds included.
    var hub = new GameObject("Hub").AddComponent<LevelAndUpgradeManager>();
    var map = new GameObject("Levels").AddComponent<LevelManager>();
    map.levelAndUpgradeManager = hub;
    var stone = new GameObject("Level").AddComponent<Level>();
    stone.levelManager = map;
    while (lifetime.Elapsed < CrashKeys.GiveUpAfter)
    {
        var level = PlayerPrefs.GetInt(GameConstants.keyValue) + 1;
        if (level > CrashKeys.MapLevels || !PlayerPrefs.HasKey(CrashKeys.MapRounds))
        {
            PlayerPrefs.Batch(() =>
            {
                for (var earned = 1; earned <= CrashKeys.MapLevels; earned++)
                {
                    PlayerPrefs.SetInt(GameConstants.keyGot + earned, 1);
                    PlayerPrefs.SetInt(GameConstants.keyGot + GameConstants.keyAdded + earned, 0);
                }

                PlayerPrefs.SetInt(GameConstants.keyValue, 0);
                PlayerPrefs.SetInt(CrashKeys.MapRounds, PlayerPrefs.GetInt(CrashKeys.MapRounds) + (level > CrashKeys.MapLevels ? 1 : 0));
            });
            continue;
        }

        stone.levelNumber = level;
        stone.playAnimations(level);
        Console.WriteLine(PlayerPrefs.GetInt(CrashKeys.MapRounds) * CrashKeys.MapLevels + level);
    }

    return 1;
}

Console.Error.WriteLine($"unknown mode '{mode}'");
return 2;
