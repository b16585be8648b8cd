/*
 * Times single writes, reads and checkpoints of the preference store, along with opening and
 * closing it. Run picks the folder and cleans up after itself, while Measure warms the store up,
 * runs the timed loop and prints the summaries.
 */
using System.Diagnostics;
using ThreeKitchens.Engine.Storage;

namespace ThreeKitchens.Benchmarks;

/// <summary>
/// store [--sets N] [--dir FOLDER]: the main-thread cost of the SQLite preference store.
/// Each set is a committed, fully synced transaction; a checkpoint runs every
/// <see cref="SetsPerScene"/> sets, as the host does at scene loads.
/// </summary>
public static class StoreBenchmark
{
    private const int SetsPerScene = 1000;
    private const int KeyCount = 200;
    private const int WarmUpSets = 500;

    public static int Run(string[] args)
    {
        var sets = int.Parse(BenchmarkArgs.Option(args, "--sets") ?? "20000");
        var directory = BenchmarkArgs.Option(args, "--dir") ?? Path.Combine(Path.GetTempPath(), "tk-store-bench-" + Environment.ProcessId);
        // This has to be recorded before the store is opened: only a folder that was absent at the
        // start is deleted in the finally block, so an existing --dir folder keeps its contents.
        var created = !Directory.Exists(directory);
        try
        {
            Measure(directory, sets);
        }
        finally
        {
            if (created)
            {
                Directory.Delete(directory, recursive: true);
            }
        }

        return 0;
    }

    private static void Measure(string directory, int sets)
    {
        var keys = Enumerable.Range(0, KeyCount).Select(i => "UPGRADE_TABLE_KEY_" + i + "_").ToArray();
        Console.WriteLine($"store: {sets} sets over {KeyCount} keys in {directory} (WAL, synchronous=FULL, checkpoint every {SetsPerScene} sets)");

        var opening = Stopwatch.StartNew();
        var store = SqlitePreferenceStore.Open(directory, warning => Console.WriteLine("warning: " + warning));
        Console.WriteLine($"open (with session backup): {opening.Elapsed.TotalMilliseconds:0.00} ms");

        // The 500 untimed rounds touch each of the 200 keys at least twice, and the checkpoint
        // after them keeps their writes out of the first timed checkpoint.
        for (var i = 0; i < WarmUpSets; i++)
        {
            store.SetInt(keys[i % KeyCount], i);
            _ = store.GetInt(keys[i % KeyCount]);
        }

        store.Checkpoint();
        var setInt = new LatencySummary("SetInt", sets);
        var getInt = new LatencySummary("GetInt", sets);
        // Integer division matches the number of checkpoints the loop reaches: 20 for 20000 sets,
        // 2 for 2500, none below 1000.
        var checkpoint = new LatencySummary("Checkpoint (passive)", sets / SetsPerScene);
        var sink = 0;
        for (var i = 0; i < sets; i++)
        {
            var key = keys[i % KeyCount];
            var value = i;
            setInt.Measure(() => store.SetInt(key, value));
            // Adding the reads to sink, printed at the end as the checksum, keeps their results in
            // use.
            getInt.Measure(() => sink += store.GetInt(key));
            if ((i + 1) % SetsPerScene == 0)
            {
                checkpoint.Measure(store.Checkpoint);
            }
        }

        var closing = Stopwatch.StartNew();
        store.Dispose();
        Console.WriteLine(setInt);
        Console.WriteLine(getInt);
        Console.WriteLine(checkpoint);
        Console.WriteLine($"close: {closing.Elapsed.TotalMilliseconds:0.00} ms (checksum {sink})");
    }
}
