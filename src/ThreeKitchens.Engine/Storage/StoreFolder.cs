namespace ThreeKitchens.Engine.Storage;

/// <summary>Makes sure the data folder exists and takes writes before the store opens.</summary>
internal static class StoreFolder
{
    /// <summary>
    /// Below this much free space the store opens without SQLite's 32 KB shared-memory file,
    /// which it could not make: a full disk is then read, and written once there is room.
    /// </summary>
    public const long LowSpaceBytes = 64 * 1024;

    // ENOSPC on Linux and macOS; ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL on Windows.
    private static readonly int[] DiskFullResults = [28, unchecked((int)0x80070027), unchecked((int)0x80070070)];

    /// <summary>Makes sure the folder can hold saved data; true when its disk is (nearly) full, which does not stop the start.</summary>
    public static bool EnsureWritable(StoreFiles files)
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

        var full = !ProbeWrite(directory);
        ProbeDatabaseWrite(files);
        return full || FreeBytes(directory) < LowSpaceBytes;
    }

    /// <summary>The free space on the folder's disk, or null when the system does not say.</summary>
    public static long? FreeBytes(string directory)
    {
        try
        {
            return new DriveInfo(directory).AvailableFreeSpace;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    public static bool IsDiskFull(IOException e) => DiskFullResults.Contains(e.HResult);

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

    /// <summary>False when the folder takes files but its disk has no room for a byte.</summary>
    private static bool ProbeWrite(string directory)
    {
        var probe = Path.Combine(directory, $".write-probe-{Environment.ProcessId}");
        try
        {
            using var stream = new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            stream.WriteByte(0);
            stream.Flush();
            return true;
        }
        catch (IOException e) when (IsDiskFull(e))
        {
            File.Delete(probe);
            return false;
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
