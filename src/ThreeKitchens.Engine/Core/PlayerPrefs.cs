using ThreeKitchens.Engine.Storage;

namespace ThreeKitchens.Engine;

/// <summary>The preference store of the running host: integers and texts under text keys.</summary>
public static class PlayerPrefs
{
    private static IPreferenceStore Store => EngineRuntime.Current.Store;

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static bool HasKey(string key) => Store.HasKey(key);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Every set made by <paramref name="writes"/> is stored in one commit: all of them survive a crash, or none.</summary>
    public static void Batch(Action writes) => Store.Batch(writes);

    /// <summary>Why changes are waiting in memory instead of on disk; <see cref="StoreWriteProblem.None"/> while saving works.</summary>
    public static StoreWriteProblem WriteProblem => Store.WriteProblem;

    public static void RetryWrites() => Store.RetryWrites();

    /// <summary>A rotating backup of the store, taken off the main thread.</summary>
    public static void TakeBackup() => Store.TakeBackup();

    /// <summary>What the start-up check did about damaged saved data, or null.</summary>
    public static StoreRecoveryReport? Recovery => Store.Recovery;

    /// <summary>The player has seen the notice of <see cref="Recovery"/>; until then every launch reports it.</summary>
    public static void RecoveryNoticeSeen() => Store.RecoveryNoticeSeen();

    /// <summary>Keeps a copy of the store beside it (see <see cref="Storage.IPreferenceStore.KeepCopy"/>); its path, or null.</summary>
    public static string? KeepCopy(string label) => Store.KeepCopy(label);
}
