namespace ThreeKitchens.Engine.Storage;

/// <summary>
/// Text keys mapped to 32-bit integers or texts, kept across launches. An integer and a text
/// never stand in for each other: reading a key with the other kind returns the default.
/// Used from the main thread only.
/// </summary>
public interface IPreferenceStore : IDisposable
{
    bool HasKey(string key);

    /// <summary>The integer under <paramref name="key"/>; <paramref name="defaultValue"/> when absent or a text.</summary>
    int GetInt(string key, int defaultValue = 0);

    /// <summary>The text under <paramref name="key"/>; <paramref name="defaultValue"/> when absent or an integer.</summary>
    string GetString(string key, string defaultValue = "");

    /// <summary>
    /// Stores the integer, replacing any value under the key; returns once the write is committed, or at once with
    /// the value kept in memory while writing cannot work (see <see cref="WriteProblem"/>).
    /// </summary>
    void SetInt(string key, int value);

    /// <summary>Stores the text, replacing any value under the key; returns as <see cref="SetInt"/> does.</summary>
    void SetString(string key, string value);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>
    /// Runs <paramref name="writes"/> and commits every set, removal or clear it made as one
    /// transaction: after a crash either all of them are stored or none. Reads inside see the
    /// new values at once. When <paramref name="writes"/> throws, its changes are undone.
    /// A batch inside a batch joins the outer one.
    /// </summary>
    void Batch(Action writes);

    /// <summary>Why the latest writes could not be stored; they are kept in memory and written once writing works again.</summary>
    StoreWriteProblem WriteProblem { get; }

    /// <summary>Tries again to store the values that a failed write kept in memory.</summary>
    void RetryWrites();

    /// <summary>What the start-up check found and did about damaged saved data; null when nothing was damaged.</summary>
    StoreRecoveryReport? Recovery { get; }

    /// <summary>The player has seen what <see cref="Recovery"/> reports: later launches no longer report it.</summary>
    void RecoveryNoticeSeen()
    {
    }

    /// <summary>
    /// Keeps a copy of the store as it is now in a file of its own beside it, named with <paramref name="label"/>
    /// and the time; returns its path, or null for a store that has no files (or when the copy failed).
    /// </summary>
    string? KeepCopy(string label) => null;

    /// <summary>Lets the store fold its write-ahead log back into its file, without holding up the caller; the host calls it at scene loads.</summary>
    void Checkpoint();

    /// <summary>
    /// Takes a rotating backup of the stored values without holding up the caller; the game asks for one after
    /// each completed level, so damage to the store costs at most the level being played.
    /// </summary>
    void TakeBackup();
}
