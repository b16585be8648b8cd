using System.Diagnostics;
using Microsoft.Data.Sqlite;
using ThreeKitchens.Engine.Storage;
using ThreeKitchens.ToolOptions;

namespace ThreeKitchens.Benchmarks;

/// <summary>
/// The main-thread cost of a set in the game's
/// preference store, side by side with a plain SQLite loop on the same disk in WAL mode with
/// synchronous NORMAL and FULL (automatic checkpoints on, as SQLite ships) and with NORMAL and
/// no checkpoints at all, the floor. They take turns
/// for R rounds so that a busy moment of the machine falls on all of them. In the game's store a
/// checkpoint is asked for every <see cref="SetsPerScene"/> sets, as the host does at scene loads
/// (followed by <see cref="SceneLoad"/> of other work), and every <see cref="SetsPerBatch"/>th write is a batch of three sets, as a level result is;
/// each batch has the worker flush the log while the sets go on.
/// </summary>
public static class StoreBenchmark
{
    public const string Usage = """
        store [--sets 30000] [--rounds 3] [--dir FOLDER]: the main-thread cost of a set in the game's preference store,
        side by side with a plain SQLite loop on the same disk (WAL with synchronous NORMAL and FULL, and NORMAL with no
        checkpoints), taking turns for the rounds; checkpoints and batches of three sets as the game makes them. Without
        --dir it works in a temporary folder it removes.
        """;

    private sealed record Options(int Sets, int Rounds, string? Folder);

    private const int SetsPerScene = 1000;
    private const int SetsPerBatch = 50;
    private const int KeyCount = 200;
    private static readonly TimeSpan SceneLoad = TimeSpan.FromMilliseconds(30);
    private const int WarmUpSets = 500;
    private const string Upsert =
        "INSERT INTO prefs (key, value) VALUES ($key, $value) ON CONFLICT (key) DO UPDATE SET value = excluded.value";

    private static readonly string[] Keys = Enumerable.Range(0, KeyCount).Select(i => "UPGRADE_TABLE_KEY_" + i + "_").ToArray();

    public static int Run(string[] args) => ToolMain.Run("Benchmarks store", Usage, args, Read, RunWith);

    private static Options Read(OptionReader reader)
    {
        var options = new Options(30000, 3, null);
        while (reader.Next() is { } option)
            options = option switch
            {
                "--sets" => options with { Sets = reader.WholeNumber(1) },
                "--rounds" => options with { Rounds = reader.WholeNumber(1) },
                "--dir" => options with { Folder = reader.OutputFolder() },
                _ => throw reader.Unknown(),
            };
        return options;
    }

    private static int RunWith(Options options)
    {
        using var scratch = options.Folder is null ? WorkFolder.Create("tk-store-bench-") : null;
        var directory = options.Folder ?? scratch!.FullName;
        var created = !Directory.Exists(directory);
        try
        {
            Measure(directory, options.Sets, options.Rounds);
        }
        finally
        {
            if (created) Directory.Delete(directory, recursive: true);
        }
        return 0;
    }

    private static void Measure(string directory, int sets, int rounds)
    {
        var setsPerRound = sets / rounds;
        Console.WriteLine($"store: {setsPerRound * rounds} sets each over {KeyCount} keys in {directory}, {rounds} rounds taking turns");

        var storeSets = new LatencySummary("game store SetInt", sets);
        var storeBatches = new LatencySummary("game store Batch of 3", sets / SetsPerBatch + rounds);
        var checkpoints = new LatencySummary("game store Checkpoint", sets / SetsPerScene + rounds);
        var getInt = new LatencySummary("game store GetInt", sets);
        var normal = new LatencySummary("plain WAL+NORMAL set", sets);
        var full = new LatencySummary("plain WAL+FULL set", sets);
        var floor = new LatencySummary("plain NORMAL, no ckpt", sets);
        var opening = new LatencySummary("game store Open", rounds);
        var closing = new LatencySummary("game store Dispose", rounds);
        var sink = 0;
        for (var round = 0; round < rounds; round++)
        {
            var storeFolder = Path.Combine(directory, "store");
            sink += MeasureStore(storeFolder, setsPerRound, storeSets, storeBatches, checkpoints, getInt, opening, closing);
            Directory.Delete(storeFolder, recursive: true);
            MeasurePlainLoop(Path.Combine(directory, "plain-normal.db"), "synchronous = NORMAL", setsPerRound, normal);
            MeasurePlainLoop(Path.Combine(directory, "plain-full.db"), "synchronous = FULL", setsPerRound, full);
            MeasurePlainLoop(Path.Combine(directory, "plain-floor.db"), "synchronous = NORMAL; PRAGMA wal_autocheckpoint = 0", setsPerRound, floor);
        }

        foreach (var summary in new[] { storeSets, normal, full, floor, storeBatches, checkpoints, getInt, opening, closing })
        {
            Console.WriteLine(summary);
        }

        Console.WriteLine($"(checksum {sink})");
    }

    private static int MeasureStore(
        string folder, int sets, LatencySummary setInt, LatencySummary batch, LatencySummary checkpoint, LatencySummary getInt,
        LatencySummary opening, LatencySummary closing)
    {
        var store = default(SqlitePreferenceStore);
        opening.Measure(() => store = SqlitePreferenceStore.Open(folder, warning => Console.WriteLine("warning: " + warning)));
        for (var i = 0; i < WarmUpSets; i++)
        {
            store!.SetInt(Keys[i % KeyCount], i);
            if (i % SetsPerBatch == 0)
            {
                WriteLevelResult(store, i);
            }
        }

        store!.WaitForBackgroundWork();
        var sink = 0;
        for (var i = 0; i < sets; i++)
        {
            var key = Keys[i % KeyCount];
            var start = Stopwatch.GetTimestamp();
            if (i % SetsPerBatch == SetsPerBatch - 1)
            {
                WriteLevelResult(store, i);
                batch.Add(Stopwatch.GetElapsedTime(start));
            }
            else
            {
                store.SetInt(key, i);
                setInt.Add(Stopwatch.GetElapsedTime(start));
            }

            start = Stopwatch.GetTimestamp();
            sink += store.GetInt(key);
            getInt.Add(Stopwatch.GetElapsedTime(start));
            if ((i + 1) % SetsPerScene == 0)
            {
                checkpoint.Measure(store.Checkpoint);
                LoadScene();
            }
        }

        closing.Measure(store.Dispose);
        return sink;
    }

    /// <summary>
    /// The main thread stays busy while a scene loads and the worker folds the log meanwhile;
    /// a thread that slept instead would make the next set slow for reasons of its own.
    /// </summary>
    private static void LoadScene()
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < SceneLoad)
        {
            Thread.SpinWait(100);
        }
    }

    private static void WriteLevelResult(SqlitePreferenceStore store, int value) => store.Batch(() =>
    {
        store.SetInt("TotalCoins", value);
        store.SetInt("TotalGemsOfTheGame", value);
        store.SetInt("LevelNumber", value);
    });

    /// <summary>
    /// What a game that wrote each set straight to SQLite would pay on its main thread, with the
    /// same pauses for scene loads. The loop without checkpoints is the floor: the cost of
    /// handing a commit to the system, which a write to the log pays in any design.
    /// </summary>
    private static void MeasurePlainLoop(string path, string pragmas, int sets, LatencySummary summary)
    {
        var builder = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        using (var connection = new SqliteConnection(builder.ToString()))
        {
            connection.Open();
            Execute(connection, $"PRAGMA journal_mode = WAL; PRAGMA {pragmas};");
            Execute(connection, "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, value) WITHOUT ROWID");
            using var upsert = connection.CreateCommand();
            upsert.CommandText = Upsert;
            var key = upsert.Parameters.Add("$key", SqliteType.Text);
            var value = upsert.Parameters.Add("$value", SqliteType.Integer);
            void Set(int i)
            {
                key.Value = Keys[i % KeyCount];
                value.Value = i;
                upsert.ExecuteNonQuery();
            }

            for (var i = 0; i < WarmUpSets; i++)
            {
                Set(i);
            }

            for (var i = 0; i < sets; i++)
            {
                var start = Stopwatch.GetTimestamp();
                Set(i);
                summary.Add(Stopwatch.GetElapsedTime(start));
                if ((i + 1) % SetsPerScene == 0)
                {
                    LoadScene();
                }
            }
        }

        foreach (var file in new[] { path, path + "-wal", path + "-shm" })
        {
            File.Delete(file);
        }
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
