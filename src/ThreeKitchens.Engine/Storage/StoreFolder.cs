/*
 * Turns the folder problems it detects into a StoreUnavailableException whose text can be shown to
 * the player. EnsureWritable rules out a file at the folder's path, creates a missing folder, then
 * probes the folder and last the database file. The probes try real opens instead of reading
 * attributes, and no state is kept between calls.
 */
namespace ThreeKitchens.Engine.Storage;

/// <summary>Makes sure the data folder exists and takes writes before the store opens.</summary>
internal static class StoreFolder
{
    public static void EnsureWritable(StoreFiles files)
    {
        var directory = files.Directory;
        if (File.Exists(directory))
        {
            throw StoreUnavailableException.ForFolder(directory, "it is a file, not a folder");
        }

        if (!Directory.Exists(directory))
        {
            Create(directory);
        }

        ProbeWrite(directory);
        ProbeDatabaseWrite(files);
    }

    private static void Create(string directory)
    {
        try
        {
            Directory.CreateDirectory(directory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw StoreUnavailableException.ForFolder(directory, $"the folder is missing and cannot be created ({e.Message})", e);
        }
    }

    private static void ProbeWrite(string directory)
    {
        // The process id keeps two running copies from colliding on one probe name.
        var probe = Path.Combine(directory, $".write-probe-{Environment.ProcessId}");
        try
        {
            // Buffer size 1 turns buffering off, so WriteByte itself reaches the file system;
            // DeleteOnClose removes the probe when the stream is disposed.
            using var stream = new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            stream.WriteByte(0);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw StoreUnavailableException.ForFolder(directory, $"the folder is read-only ({e.Message})", e);
        }
    }

    // SQLite quietly opens a read-only database file read-only, and every later write would fail; and it would
    // wait forever reading a pipe or a device that stands under the database's name.
    private static void ProbeDatabaseWrite(StoreFiles files)
    {
        // A first start has no database yet, and ProbeWrite has already shown that a file can be
        // created here.
        if (!File.Exists(files.Database))
        {
            return;
        }

        bool regular;
        try
        {
            // The wide sharing flags tolerate other open handles on the database, and nothing is
            // written to it.
            using var stream = new FileStream(files.Database, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
            // A regular file can seek; a pipe cannot.
            regular = stream.CanSeek;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw StoreUnavailableException.ForFolder(files.Directory, $"its file {Path.GetFileName(files.Database)} is read-only ({e.Message})", e);
        }

        if (!regular)
        {
            throw StoreUnavailableException.ForFolder(files.Directory, $"its {Path.GetFileName(files.Database)} is not a file but a pipe or a device");
        }
    }
}
