namespace ThreeKitchens.Engine.Storage;

/// <summary>
/// The data folder cannot hold saved data. The message names the folder, what is wrong with it
/// and what to do, and is meant to be shown to the player as it is.
/// </summary>
public sealed class StoreUnavailableException : Exception
{
    public StoreUnavailableException(string message)
        : base(message)
    {
    }

    public StoreUnavailableException(string message, Exception innerException)
        : base(message, innerException)
    {
    }

    internal static StoreUnavailableException ForFolder(string directory, string problem, Exception? cause = null)
    {
        var message = $"Saved data cannot be kept in '{directory}': {problem}. " +
                      "Choose a writable folder with --data-dir <folder>.";
        return cause is null ? new StoreUnavailableException(message) : new StoreUnavailableException(message, cause);
    }

    /// <summary>The disk is full and the store could not even be read; the files this start made are taken away again.</summary>
    internal static StoreUnavailableException ForFullDisk(string directory, string freeSpace, Exception cause) =>
        new($"Saved data in '{directory}' cannot be opened: the disk is full ({freeSpace}). " +
            "No file was changed; make room on the disk and start the game again.", cause);

    /// <summary>The store is busy, locked, full or failing right now; nothing was changed, and a later start may work.</summary>
    internal static StoreUnavailableException ForPassingFailure(string directory, string file, Microsoft.Data.Sqlite.SqliteException cause) =>
        new($"Saved data in '{directory}' cannot be opened right now: {SqliteErrorCodes.Describe(cause.SqliteErrorCode)} ({file}: {cause.Message.TrimEnd('.')}). " +
            "No file was changed; fix that and start the game again.", cause);
}
