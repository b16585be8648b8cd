using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace ThreeKitchens.Engine.Storage;

/// <summary>
/// The store's work that waits for the disk, done beside the game on a connection of its own:
/// flushing the write-ahead log to the disk, folding it into the database file, and backups.
/// Jobs run one at a time in the order they were asked for, so a flush, a fold and a backup
/// never run at once. A job that fails leaves a warning for the main thread and never throws there.
/// </summary>
internal sealed class StoreWorker : IDisposable
{
    /// <summary>
    /// The system holds up writes to a file while it flushes that file, and SQLite holds up
    /// the game's commits while the worker starts a new log, so both wait for a pause this long
    /// in the game's writes, though never longer than <see cref="LongestWait"/>.
    /// </summary>
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(4);

    private static readonly TimeSpan LongestWait = TimeSpan.FromMilliseconds(250);

    private readonly StoreFiles files;
    private readonly ConcurrentQueue<string> warnings = new();
    private Task jobs = Task.CompletedTask;
    private SqliteConnection? connection;
    private int flushAsked;
    private bool holdsWriteLock;
    private long lastWrite;
    private bool disposed;

    public StoreWorker(StoreFiles files) => this.files = files;

    /// <summary>True while the worker holds the store's write lock to start a new log: one small commit and a sync.</summary>
    public bool HoldsWriteLock => Volatile.Read(ref holdsWriteLock);

    /// <summary>Runs at the start of each flush of the log; lets a test make flushing fail as a full disk would.</summary>
    internal Action? BeforeFlush { get; set; }

    /// <summary>
    /// Flushes the log soon: every commit made before this call then survives a power cut too.
    /// Calls made while a flush waits to start join it.
    /// </summary>
    public void FlushSoon()
    {
        if (Interlocked.Exchange(ref flushAsked, 1) == 0)
        {
            Enqueue(FlushLog);
        }
    }

    /// <summary>Copies the log's commits into the database file and starts the log again.</summary>
    public void FoldSoon() => Enqueue(Fold);

    /// <summary>The store calls this at each of its commits.</summary>
    public void NoteWrite() => Volatile.Write(ref lastWrite, Stopwatch.GetTimestamp());

    public void BackUpSoon() => Enqueue(() => StoreBackups.TakeSessionBackup(Connection(), files, warnings.Enqueue));

    /// <summary>Waits for every job asked for so far.</summary>
    public void WaitForJobs() => jobs.Wait();

    /// <summary>Hands the warnings of finished jobs to <paramref name="logWarning"/>, on the caller's thread.</summary>
    public void ReportWarnings(Action<string> logWarning)
    {
        while (warnings.TryDequeue(out var warning))
        {
            logWarning(warning);
        }
    }

    /// <summary>Waits for the jobs asked for so far, then closes the worker's connection.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        WaitForJobs();
        connection?.Dispose();
        connection = null;
    }

    private void Enqueue(Action job)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        jobs = jobs.ContinueWith(_ => Run(job), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    private void Run(Action job)
    {
        try
        {
            job();
        }
        catch (Exception e)
        {
            // Nothing here may reach the main thread as an exception: every value is already
            // committed, and whatever failed is tried again by a later job or by closing.
            warnings.Enqueue($"Background work on saved data in {files.Directory} failed ({e.Message}); every value stays stored.");
        }
    }

    /// <summary>
    /// With synchronous = NORMAL a commit is in the log file once it returns, which a crash of
    /// the game keeps, but maybe only in the system's cache, which a power cut loses. Flushing
    /// the log file makes every commit in it durable, without taking any of SQLite's locks.
    /// </summary>
    private void FlushLog()
    {
        WaitForPause();
        Volatile.Write(ref flushAsked, 0);
        BeforeFlush?.Invoke();
        try
        {
            using var log = File.OpenHandle(files.WriteAheadLog, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
            RandomAccess.FlushToDisk(log);
        }
        catch (FileNotFoundException)
        {
            // No log: every commit is in the database file already.
        }
    }

    private void Fold()
    {
        WaitForPause();
        try
        {
            var connection = Connection();
            if (FoldedWholeLog(connection))
            {
                StartNewLog(connection);
            }
        }
        catch (SqliteException e)
        {
            warnings.Enqueue($"A checkpoint of {files.Database} failed ({e.Message}); every value stays in the write-ahead log.");
        }
    }

    /// <summary>
    /// A passive checkpoint: it syncs the log, copies its commits into the database file and
    /// syncs that, and never takes the writer's lock. It may stop short of the newest commits,
    /// which the next fold or closing the store copies; true when it copied them all.
    /// </summary>
    private static bool FoldedWholeLog(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";
        using var result = command.ExecuteReader();
        return result.Read() && result.GetInt64(0) == 0 && result.GetInt64(1) > 0 && result.GetInt64(1) == result.GetInt64(2);
    }

    /// <summary>
    /// Once the whole log is folded, the next commit writes the log again from its start, and
    /// SQLite syncs the new log's header before that commit returns. The worker makes that
    /// commit itself, writing back the database's unused version number unchanged, so that no
    /// set of the game waits for the sync.
    /// </summary>
    private void StartNewLog(SqliteConnection connection)
    {
        Execute(connection, "BEGIN IMMEDIATE");
        // Set once the lock is held: while the worker waits for another program, the game does not wait for the worker.
        Volatile.Write(ref holdsWriteLock, true);
        try
        {
            using (var read = connection.CreateCommand())
            {
                read.CommandText = "PRAGMA user_version";
                var version = Convert.ToInt64(read.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
                Execute(connection, $"PRAGMA user_version = {version}");
            }

            Execute(connection, "COMMIT");
        }
        catch (SqliteException)
        {
            try
            {
                Execute(connection, "ROLLBACK");
            }
            catch (SqliteException)
            {
                // SQLite may have rolled the transaction back itself.
            }

            throw;
        }
        finally
        {
            Volatile.Write(ref holdsWriteLock, false);
        }
    }

    private void WaitForPause()
    {
        var waiting = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(Volatile.Read(ref lastWrite)) < Pause && Stopwatch.GetElapsedTime(waiting) < LongestWait)
        {
            Thread.Sleep(1);
        }
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private SqliteConnection Connection()
    {
        if (connection is null)
        {
            var opened = SqliteFile.Open(files.Database, SqliteOpenMode.ReadWrite);
            try
            {
                // NORMAL syncs a checkpoint and a new log's header as FULL does, and does not make
                // the game's commits wait for a second sync while the worker starts a new log.
                Execute(opened, "PRAGMA synchronous = NORMAL");
            }
            catch
            {
                opened.Dispose();
                throw;
            }

            connection = opened;
        }

        return connection;
    }
}
