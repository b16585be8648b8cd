using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.data;

/// <summary>
/// The player's own choices from the settings dialog that no rule of the game needs: each is off until the player
/// turns it on, and is kept in the preference store beside the sound switches.
/// </summary>
public static class PlayerSettings
{
    public const string relaxedKey = "RelaxedMode";
    public const string showKeyHintsKey = "ShowKeyHints";

    /// <summary>Customers wait longer and timed levels run longer; the level data, stars and rewards stay as they are.</summary>
    public static bool relaxed
    {
        get => PlayerPrefs.GetInt(relaxedKey, 0) == 1;
        set => PlayerPrefs.SetInt(relaxedKey, value ? 1 : 0);
    }

    /// <summary>The keycaps stay on the kitchen's stations, not only while Tab is held.</summary>
    public static bool showKeyHints
    {
        get => PlayerPrefs.GetInt(showKeyHintsKey, 0) == 1;
        set => PlayerPrefs.SetInt(showKeyHintsKey, value ? 1 : 0);
    }
}
