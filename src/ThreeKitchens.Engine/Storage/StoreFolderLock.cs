namespace ThreeKitchens.Engine.Storage;

/// <summary>
/// One copy of the game per data folder: an advisory lock on "prefs.lock" beside the store,
/// held while the store is open. The system drops it when the process ends, however it ends,
/// so a crashed copy never blocks the next one. The file itself stays.
/// </summary>
internal sealed class StoreFolderLock : IDisposable
{
    private readonly FileStream file;

    private StoreFolderLock(FileStream file) => this.file = file;

    public static StoreFolderLock Take(StoreFiles files)
    {
        try
        {
            return new StoreFolderLock(new FileStream(files.Lock, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e)
        {
            throw new StoreUnavailableException(
                $"Another copy of the game is already running with the data folder '{files.Directory}'; close it first, or choose another folder with --data-dir <folder>.", e);
        }
        catch (UnauthorizedAccessException e)
        {
            throw StoreUnavailableException.ForFolder(files.Directory, $"its lock file {Path.GetFileName(files.Lock)} cannot be opened ({e.Message})", e);
        }
    }

    public void Dispose() => file.Dispose();
}
