/*
 * Brings a level to a crowded counter without a window and times single engine steps there.
 * StartBusiestMoment buys the upgrades, starts the level and lets an automatic player tap until
 * four customers wait, then plays on so the code is warm; it returns null, after printing why,
 * when that state is not reached. Measure then continues with the same host and player, so the
 * timed frames follow directly on the set-up. The upgrades must be stored before the level starts,
 * because its components read them as they start.
 */
using System.Diagnostics;
using System.Globalization;
using ThreeKitchens.Game.scenes.table1;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.scenes;
using ThreeKitchens.ToolOptions;

namespace ThreeKitchens.Benchmarks;

/// <summary>The frame time of the grill at its busiest, headless (<see cref="Usage"/>).</summary>
public static class LevelFrameBenchmark
{
    public const string Usage = """
        level [--level 19-3] [--frames 3000] [--seed 1] [--allocations] [--cold]: the frame time of the grill at its
        busiest. Every kitchen upgrade is bought and every counter object unlocked, the level runs until four customers
        stand at the counter while a quick player keeps every stove, plate and machine busy, then the frames are timed one
        by one with the player still tapping. 19-3 is the default: a late sub-level on a 160 s clock with no side target,
        so burnt meat and binned food do not end it while it is measured. Only the engine's step is timed and only its
        allocations are counted; --allocations adds the runtime's allocation samples by type (they include the player's
        own look-ups between frames); --cold measures straight away, before the runtime has optimised the hot code.
        """;

    /// <summary>
    /// Counted in played time, not real time: it is turned into a number of frames, so a slow
    /// machine gets the same limit.
    /// </summary>
    private const double longestSetUpSeconds = 90;
    private const int warmUpFrames = 300;
    // The runtime recompiles hot code with full optimisation in the background once the process has been
    // quiet for a moment; a game reaches its busiest moment minutes after launch, with that done. The
    // benchmark reaches it in a second, so before measuring it plays slowly for a while to let that happen.
    private static readonly TimeSpan settleTime = TimeSpan.FromSeconds(2);
    /// <summary>
    /// With 2 s to settle, this allows about 200 slow frames at most, fewer when the steps
    /// themselves take long.
    /// </summary>
    private const int settleSleepMilliseconds = 10;

    // The stations' upgrade counts, each bought twice: three stoves and three plates of each kind,
    // three holders per machine, and the best looks of every ingredient.
    private static readonly string[] upgradeKeys =
    [
        GameConstants.unlockTable1SteakStoves, GameConstants.unlockTable1TikkaStoves,
        GameConstants.unlockTable1SteakPlates, GameConstants.unlockTable1TikkaPlates,
        GameConstants.upgradeTable1JuicerMachine, GameConstants.upgradeTable1CakeMaker,
        GameConstants.upgradeTable1Steak, GameConstants.upgradeTable1Tikka,
        GameConstants.upgradeTable1SaladLettuce, GameConstants.upgradeTable1SaladTomato,
        GameConstants.upgradeTable1SauceBrown, GameConstants.upgradeTable1SauceRed,
    ];

    /// <summary>
    /// Immutable, so the reader replaces it with a changed copy for each option; a repeated option
    /// keeps its last value.
    /// </summary>
    private sealed record Options((int level, int subLevel) Level, int Frames, int Seed, bool Cold, bool Allocations);

    public static int Run(string[] args) => ToolMain.Run("Benchmarks level", Usage, args, Read, RunWith);

    private static Options Read(OptionReader reader)
    {
        var options = new Options((19, 3), 3000, 1, false, false);
        while (reader.Next() is { } option)
            options = option switch
            {
                "--level" => options with { Level = reader.Level() },
                "--frames" => options with { Frames = reader.WholeNumber(1) },
                "--seed" => options with { Seed = reader.WholeNumber() },
                "--cold" => options with { Cold = true },
                "--allocations" => options with { Allocations = true },
                _ => throw reader.Unknown(),
            };
        return options;
    }

    private static int RunWith(Options options)
    {
        var ((level, subLevel), frames) = (options.Level, options.Frames);
        using var host = new HeadlessHost(new HostOptions { Seed = options.Seed, Flags = new[] { "no-ads" } });
        var player = StartBusiestMoment(host, level, subLevel, settle: !options.Cold);
        // The reason has already gone to the error stream, so only the exit code is left to give.
        if (player is null) return 1;

        // Made after the set-up and started only inside Measure, so purchases, loading and warm-up
        // stay out of its samples.
        using var sampler = options.Allocations ? new AllocationSampler() : null;
        Measure(host, player, frames, sampler);
        return 0;
    }

    private static void Measure(HeadlessHost host, IBusyPlayer player, int frames, AllocationSampler? sampler)
    {
        var step = new LatencySummary("Step (busy kitchen)", frames);
        var stepWithTap = new LatencySummary("  frames with a tap", frames);
        var stepWithoutTap = new LatencySummary("  frames without one", frames);
        long allocated = 0, allocatedWithoutTap = 0, worstAllocation = 0;
        // Taps and collections are running totals that already include the set-up, so their
        // starting values are kept and subtracted at the end.
        int tapsBefore = player.Taps;
        int[] collectionsBefore = [GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)];
        sampler?.Start();
        for (int i = 0; i < frames; i++)
        {
            // The player chooses its tap before the readings below, which keeps its look-ups out
            // of both the time and the bytes.
            bool tapped = player.QueueNextTap();
            // The byte readings enclose the time readings, so the cost of asking for the byte
            // count does not enter the duration. Anything added between the two timestamps would
            // be reported as engine time.
            long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            host.Step();
            var duration = Stopwatch.GetElapsedTime(start);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            allocated += bytes;
            if (!tapped) allocatedWithoutTap += bytes;
            worstAllocation = Math.Max(worstAllocation, bytes);
            step.Add(duration);
            (tapped ? stepWithTap : stepWithoutTap).Add(duration);
            player.Sample();
        }
        // Stopped before the report, whose strings would otherwise appear among the samples.
        sampler?.Stop();

        Console.WriteLine(step);
        if (stepWithTap.Count > 0) Console.WriteLine(stepWithTap);
        if (stepWithoutTap.Count > 0) Console.WriteLine(stepWithoutTap);
        // The runtime counts a gen2 collection in gen1 and gen0 too, so 5/2/1 means five
        // collections in all, not eight.
        var collections = Enumerable.Range(0, 3).Select(g => GC.CollectionCount(g) - collectionsBefore[g]);
        // The divisor of at least 1 covers a run in which every frame had a tap: it prints 0.00
        // rather than NaN.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"allocated per frame: {allocated / (double)frames / 1024:0.00} KiB on average " +
            $"({allocatedWithoutTap / (double)Math.Max(1, stepWithoutTap.Count) / 1024:0.00} KiB in frames without a tap), " +
            $"{worstAllocation / 1024.0:0.0} KiB at most; collections while measuring (gen0/1/2): {string.Join("/", collections)}"));
        Console.WriteLine($"taps while measuring: {player.Taps - tapsBefore}");
        Console.WriteLine(player.DescribeSamples());
        PrintObjectCount(host);
        if (sampler is not null) Console.WriteLine(sampler.Describe());
    }

    private static IBusyPlayer? StartBusiestMoment(HeadlessHost host, int level, int subLevel, bool settle)
    {
        GameBootstrap.Configure(host);
        host.LoadScene(0);
        host.Advance(1);
        GameEconomy.instance.initializeData(level, subLevel);
        var restaurant = Restaurants.OfGpNumber(GameEconomy.instance.gpNumber)!;
        // The two restaurant cases differ only in how the upgrade keys are found: a fixed list for
        // number 0, a search by prefix for the others.
        if (restaurant.gpNumber == 0) BuyEverything(GameEconomy.instance);
        else BuyEverythingOf(GameEconomy.instance, restaurant);
        LevelEntry.Start(level, subLevel);
        // One frame builds the restaurant, the next starts its components, which open what the upgrades bought.
        host.Advance(0.5);
        // Both tests are needed: the expected scene must be active and also hold an enabled table,
        // or there would be nothing for the player to work on.
        if (host.ActiveSceneName != restaurant.sceneName || host.Find<ThreeKitchens.Game.level.Table>() is not { enabled: true })
        {
            Console.Error.WriteLine($"level: {level}-{subLevel} has no kitchen to play yet");
            return null;
        }

        // The grill keeps its own hand-tuned busy player, so its figures stay comparable from run to run.
        IBusyPlayer player = restaurant.gpNumber == 0 ? new BusyGrill(host) : new BusyKitchen(host);
        Console.WriteLine($"level {level}-{subLevel}: {player.DescribeKitchen()}");
        // Starts at the half second already advanced, so the time printed later counts from the
        // level's start. At 60 frames a second that would be 30 frames, with a limit of 5400.
        int setUpFrames = (int)(0.5 / HeadlessHost.FrameSeconds), limit = (int)(longestSetUpSeconds / HeadlessHost.FrameSeconds);
        while (player.CustomersWaiting < 4 && ++setUpFrames < limit)
        {
            player.QueueNextTap();
            host.Step();
        }
        // The loop ends either with four customers or at the limit, so the count is checked again
        // to tell which.
        if (player.CustomersWaiting < 4)
        {
            Console.Error.WriteLine($"level: four customers never stood at the counter in {longestSetUpSeconds} s");
            return null;
        }
        int settleFrames = 0;
        // Bounded by real time, so the number of frames played here varies with the machine; it is
        // counted for the printed line. The player keeps tapping so that the kitchen stays busy
        // meanwhile.
        if (settle)
            for (var started = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(started) < settleTime; settleFrames++)
            {
                player.QueueNextTap();
                host.Step();
                Thread.Sleep(settleSleepMilliseconds);
            }
        // These frames run without sleeping and also with --cold, where the settle count stays 0.
        for (int i = 0; i < warmUpFrames; i++)
        {
            player.QueueNextTap();
            host.Step();
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"four customers at {setUpFrames * HeadlessHost.FrameSeconds:0.0} s of play; measuring after {settleFrames} slow and {warmUpFrames} more busy frames"));
        return player;
    }

    public static void BuyEverything(GameEconomy economy)
    {
        // Stores the value 2 outright instead of buying step by step, so calling it again changes
        // nothing.
        foreach (var key in upgradeKeys) economy.setPreffrenceValue(key, 2);
        foreach (var name in Restaurants.Grill.unlockNames)
        {
            economy.setPreffrenceValue(GameConstants.unlockItemsStatus + name, 1);
            economy.setPreffrenceValue(GameConstants.unlockItemsStatus + name + "Particles", 1);
        }
    }

    /// <summary>Every upgrade of the restaurant bought twice (its keys are named for it) and every counter object unlocked.</summary>
    public static void BuyEverythingOf(GameEconomy economy, RestaurantDefinition restaurant)
    {
        // The closing underscore matters: without it, the prefix for table 1 would also match keys
        // of a table 10.
        string[] prefixes = [$"UPGRADE_TABLE_{restaurant.number}_", $"UNLOCK_TABLE_{restaurant.number}_"];
        // Matches the constants' values, not their field names, and skips fields that are not
        // strings. A new upgrade is included by itself as long as its key starts with one of the
        // prefixes.
        foreach (var field in typeof(GameConstants).GetFields())
            if (field.GetValue(null) is string key && prefixes.Any(key.StartsWith)) economy.setPreffrenceValue(key, 2);
        foreach (var name in restaurant.unlockNames)
        {
            economy.setPreffrenceValue(GameConstants.unlockItemsStatus + name, 1);
            economy.setPreffrenceValue(GameConstants.unlockItemsStatus + name + "Particles", 1);
        }
    }

    private static void PrintObjectCount(HeadlessHost host)
    {
        // The component count includes inactive objects, so compare it with the total and not with
        // the active figure.
        int all = host.Runtime.AllObjects(includeInactive: true).Count();
        int active = host.Runtime.AllObjects(includeInactive: false).Count();
        int components = host.Runtime.FindAll<Component>(includeInactive: true).Count();
        Console.WriteLine($"scene objects: {all} ({active} active), components: {components}");
    }
}
