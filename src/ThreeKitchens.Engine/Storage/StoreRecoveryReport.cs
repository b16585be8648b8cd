namespace ThreeKitchens.Engine.Storage;

/// <summary>
/// Damaged saved data found at start-up. <see cref="RestoredFrom"/> is when the restored backup
/// was taken (local time), or null when no backup could be read and the saved data started
/// fresh; the damaged files are kept under the names in <see cref="SetAsideFiles"/>.
/// </summary>
public sealed record StoreRecoveryReport(DateTime? RestoredFrom, IReadOnlyList<string> SetAsideFiles);
