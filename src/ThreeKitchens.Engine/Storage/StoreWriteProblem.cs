namespace ThreeKitchens.Engine.Storage;

public enum StoreWriteProblem
{
    None,
    DiskFull,
    WriteFailed,

    /// <summary>Another program holds the store's write lock; the game does not wait for it.</summary>
    Busy,
}
