/*
 * Turns a key code into the short text printed on its keycap.
 */
using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.frontend.keys;

/// <summary>What a keycap shows for a key.</summary>
public static class KeyLabels
{
    /// <summary>
    /// Letters and digits are counted from the first key of their range, so KeyCode.D, 3 past A,
    /// gives "D"; unlisted keys fall back to their enum name.
    /// </summary>
    public static string Of(KeyCode key) => key switch
    {
        >= KeyCode.A and <= KeyCode.Z => ((char)('A' + (key - KeyCode.A))).ToString(),
        >= KeyCode.Alpha0 and <= KeyCode.Alpha9 => ((char)('0' + (key - KeyCode.Alpha0))).ToString(),
        KeyCode.Semicolon => ";",
        KeyCode.Quote => "'",
        KeyCode.Comma => ",",
        KeyCode.Period => ".",
        KeyCode.Slash => "/",
        KeyCode.Space => "Space",
        KeyCode.Return => "Enter",
        KeyCode.Tab => "Tab",
        _ => key.ToString(),
    };
}
