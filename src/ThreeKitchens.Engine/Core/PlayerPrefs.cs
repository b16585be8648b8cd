namespace ThreeKitchens.Engine;

/// <summary>The preference store of the running host: integers and texts under text keys.</summary>
public static class PlayerPrefs
{
    private static Storage.IPreferenceStore Store => EngineRuntime.Current.Store;

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static bool HasKey(string key) => Store.HasKey(key);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    public static void DeleteAll() => Store.DeleteAll();
    /// <summary>Keeps a copy of the store beside it (see <see cref="Storage.IPreferenceStore.KeepCopy"/>); its path, or null.</summary>
    public static string? KeepCopy(string label) => Store.KeepCopy(label);
}
