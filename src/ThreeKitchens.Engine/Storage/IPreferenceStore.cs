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

    /// <summary>Stores the integer, replacing any value under the key; returns once the write is committed.</summary>
    void SetInt(string key, int value);

    /// <summary>Stores the text, replacing any value under the key; returns once the write is committed.</summary>
    void SetString(string key, string value);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>
    /// Keeps a copy of the store as it is now in a file of its own beside it, named with <paramref name="label"/>
    /// and the time; returns its path, or null for a store that has no files (or when the copy failed).
    /// </summary>
    string? KeepCopy(string label) => null;

    /// <summary>Folds the write-ahead log back into the store without waiting; the host calls it at scene loads.</summary>
    void Checkpoint();
}
