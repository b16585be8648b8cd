using System.Globalization;

namespace ThreeKitchens.Engine.Storage;

/// <summary>
/// What a recovery did, kept in a file beside the store from before the first file moves until
/// the player has seen the notice: a launch killed during or after the recovery finds a healthy
/// store, and without this file would never tell the player that the progress came from a backup.
/// The first line is when the restored backup was taken (or "none"); then one set-aside file a line.
/// </summary>
internal static class StoreRecoveryNotice
{
    private const string NoBackup = "none";

    /// <summary>Replaces the kept notice at once, so that a kill leaves either the old file or the new.</summary>
    public static void Keep(StoreFiles files, StoreRecoveryReport report)
    {
        var restored = report.RestoredFrom is { } from ? from.ToString("o", CultureInfo.InvariantCulture) : NoBackup;
        var partial = files.RecoveryNotice + ".tmp";
        try
        {
            File.WriteAllLines(partial, [restored, .. report.SetAsideFiles]);
            File.Move(partial, files.RecoveryNotice, overwrite: true);
        }
        catch
        {
            File.Delete(partial);
            throw;
        }
    }

    /// <summary>The kept report, or null when there is none or it cannot be read.</summary>
    public static StoreRecoveryReport? Read(StoreFiles files)
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines(files.RecoveryNotice);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }

        if (lines.Length == 0)
        {
            return null;
        }

        if (lines[0] == NoBackup)
        {
            return new StoreRecoveryReport(null, lines[1..]);
        }

        return DateTime.TryParse(lines[0], CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var from)
            ? new StoreRecoveryReport(from, lines[1..])
            : null;
    }

    public static void Seen(StoreFiles files) => File.Delete(files.RecoveryNotice);
}
