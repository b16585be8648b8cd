/*
 * Keeps preferences in one in-memory mirror that answers the reads and takes the writes directly.
 * Setters check their arguments and change the mirror at once, so reads inside a batch see the new
 * values. The outermost Batch copies the mirror first and puts that copy back if its callback
 * throws.
 */
namespace ThreeKitchens.Engine.Storage;

/// <summary>A store that lives only as long as the object: for tests and the headless host.</summary>
public sealed class InMemoryPreferenceStore : IPreferenceStore
{
    private readonly PreferenceMirror mirror = new();
    private int batchDepth;

    public StoreWriteProblem WriteProblem => StoreWriteProblem.None;

    public StoreRecoveryReport? Recovery => null;

    public bool HasKey(string key) => mirror.HasKey(key);

    public int GetInt(string key, int defaultValue = 0) => mirror.GetInt(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => mirror.GetString(key, defaultValue);

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        mirror.Set(key, PreferenceValue.Of(value));
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        mirror.Set(key, PreferenceValue.Of(value));
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        mirror.Remove(key);
    }

    public void DeleteAll() => mirror.Clear();

    public void Batch(Action writes)
    {
        ArgumentNullException.ThrowIfNull(writes);
        // A nested batch takes no snapshot; if the outer callback catches its exception, the
        // changes made so far stay.
        if (batchDepth > 0)
        {
            writes();
            return;
        }

        var before = mirror.Snapshot();
        batchDepth++;
        try
        {
            writes();
        }
        catch
        {
            // The snapshot itself becomes the live dictionary, so it must not be reused
            // afterwards.
            mirror.Restore(before);
            throw;
        }
        finally
        {
            batchDepth--;
        }
    }

    /// <summary>
    /// Sets reach the mirror directly, so no write waits for a retry.
    /// </summary>
    public void RetryWrites()
    {
    }

    public void Checkpoint()
    {
    }

    public void Dispose()
    {
    }

    /// <summary>Nothing to back up: the values live only as long as the process.</summary>
    public void TakeBackup() { }
}
