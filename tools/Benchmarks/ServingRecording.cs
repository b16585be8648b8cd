using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.progression;
using ThreeKitchens.Game.scenes;

namespace ThreeKitchens.Benchmarks;

/// <summary>
/// A level played headless by the auto-player, who serves, with every upgrade of its restaurant bought, started the
/// way the desktop game starts <c>--level L-S</c>, from a copy of the store the desktop game will start from; its taps
/// are written as a tap script. The play ends when the level is judged (or after <c>mostFrames</c>), and what it
/// served is counted, so a replay can be checked against it.
/// </summary>
public sealed class ServingRecording
{
    /// <summary>Frames after the kitchen opens before the measured stretch begins: the first customers walk in.</summary>
    public const int WarmUpFrames = 300;
    private const int longestFrames = 60 * 60 * 20;

    public required int Level { get; init; }
    public required int SubLevel { get; init; }
    /// <summary>The first frame of the measured stretch.</summary>
    public int MeasureFrom { get; private init; }
    /// <summary>Frames the play ran; the replay runs as many.</summary>
    public int Frames { get; private init; }
    public bool Judged { get; private init; }
    public int Taps { get; private init; }
    public int Dishes { get; private init; }
    public int Coins { get; private init; }
    /// <summary>Customers who left with their whole order, as the store counts them (a replay's store must agree).</summary>
    public int CustomersPaid { get; private init; }
    public string Kitchen { get; private init; } = "";

    /// <summary>A store with every upgrade of the level's restaurant bought, made by a host of its own and closed.</summary>
    public static void PrepareStore(string folder, int level, int subLevel, int seed, string[] flags)
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
        using var host = new HeadlessHost(Options(folder, seed, flags));
        GameBootstrap.Configure(host);
        host.LoadScene(0);
        var economy = GameEconomy.instance;
        economy.initializeData(level, subLevel);
        var restaurant = Restaurants.OfGpNumber(economy.gpNumber)!;
        if (restaurant.gpNumber == 0) LevelFrameBenchmark.BuyEverything(economy);
        else LevelFrameBenchmark.BuyEverythingOf(economy, restaurant);
        host.NotifyQuit();
    }

    public static ServingRecording? Record(string store, string script, int level, int subLevel, int seed, string[] flags, int? mostFrames)
    {
        var copy = store + "-recording";
        Folders.Copy(store, copy);
        using var host = new HeadlessHost(Options(copy, seed, flags));
        GameBootstrap.Configure(host);
        SceneManager.LoadScene(0);
        host.RunFrame(0);
        using var taps = new TapRecorder(host);
        LevelEntry.Start(level, subLevel);
        var restaurant = Restaurants.OfGpNumber(GameEconomy.instance.gpNumber)!;
        BusyKitchen? player = null;
        DishCounter? dishes = null;
        Table? table = null;
        int open = -1;
        host.FrameEnded += _ => dishes?.AfterFrame();
        int limit = mostFrames is { } most ? most : longestFrames;
        while (taps.Frame < limit && table is not { isGameCompleted: true })
        {
            if (player is null && host.ActiveSceneName == restaurant.sceneName && host.Find<Table>() is { enabled: true } t && t.customerManager is { } customers)
            {
                table = t;
                open = taps.Frame;
                dishes = new DishCounter(customers);
                player = new BusyKitchen(host);
                if (mostFrames is not null) limit = open + WarmUpFrames + mostFrames.Value;
            }
            if (player is not null) player.QueueNextTap();
            host.Step();
        }
        if (player is null || table is null)
        {
            Console.Error.WriteLine($"{level}-{subLevel}: no kitchen opened");
            return null;
        }
        taps.Write(script);
        return new ServingRecording
        {
            Level = level,
            SubLevel = subLevel,
            MeasureFrom = open + WarmUpFrames,
            Frames = taps.Frame,
            Judged = table.isGameCompleted,
            Taps = taps.Taps,
            Dishes = dishes!.Dishes,
            Coins = table.currentCoins,
            CustomersPaid = AchievmentAndMissionHandler.instance.GOOD_DAY,
            Kitchen = player.DescribeKitchen(),
        };
    }

    /// <summary>Customers who left with their whole order, as a closed store holds the count.</summary>
    public static int CustomersPaidIn(string folder)
    {
        using var store = ThreeKitchens.Engine.Storage.SqlitePreferenceStore.Open(folder, _ => { });
        return store.GetInt(GameConstants.Good_Day);
    }

    public static HostOptions Options(string folder, int seed, string[] flags) => new()
    {
        DataDirectory = folder,
        LogFileName = "three-kitchens.log",
        StaticResetAssemblyPrefix = "ThreeKitchens",
        Seed = seed,
        Flags = flags,
    };
}
