namespace ThreeKitchens.Engine.Storage;

/// <summary>The values held in memory; every read of a store is answered from here.</summary>
internal sealed class PreferenceMirror
{
    private Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.ContainsKey(key);
    }

    public int GetInt(string key, int defaultValue)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.TryGetValue(key, out var value) && !value.IsText ? value.Number : defaultValue;
    }

    public string GetString(string key, string defaultValue)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.TryGetValue(key, out var value) && value.IsText ? value.Text! : defaultValue;
    }

    public void Set(string key, PreferenceValue value) => values[key] = value;

    public void Remove(string key) => values.Remove(key);

    public void Clear() => values.Clear();

    /// <summary>A copy of every value, for undoing a batch that failed half-way.</summary>
    public Dictionary<string, PreferenceValue> Snapshot() => new(values, StringComparer.Ordinal);

    public void Restore(Dictionary<string, PreferenceValue> snapshot) => values = snapshot;
}
