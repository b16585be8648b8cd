/*
 * Tells a full disk from other write failures; None is the default value.
 */
namespace ThreeKitchens.Engine.Storage;

public enum StoreWriteProblem
{
    None,
    DiskFull,
    WriteFailed,
}
