using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// Starting over: the saved game as it stands is kept as a backup file beside the store, every saved value but the
/// player's settings is deleted, and the game starts afresh as on its first launch.
/// </summary>
public static class ProgressReset
{
    public const string backupLabel = "before-reset";

    /// <summary>The settings dialog's own choices, which outlive a reset.</summary>
    public static readonly string[] keptKeys =
    [
        GameConstants.soundStatus, GameConstants.musicStatus,
        SoundManager.masterVolumeKey, SoundManager.musicVolumeKey, SoundManager.effectsVolumeKey,
        PlayerSettings.relaxedKey, PlayerSettings.showKeyHintsKey,
    ];

    /// <summary>Resets and asks the host for a fresh launch; returns the backup's path, or null where the store has no files.</summary>
    public static string? startOver()
    {
        var backup = PlayerPrefs.KeepCopy(backupLabel);
        var kept = keptKeys.Where(PlayerPrefs.HasKey).Select(k => (key: k, value: PlayerPrefs.GetInt(k))).ToList();
        PlayerPrefs.DeleteAll();
        foreach (var (key, value) in kept) PlayerPrefs.SetInt(key, value);
        Debug.Log(backup != null ? $"Progress reset; the old progress is kept in {backup}" : "Progress reset");
        Application.Restart();
        return backup;
    }
}
