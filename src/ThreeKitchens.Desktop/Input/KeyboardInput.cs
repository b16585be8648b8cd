using Raylib_cs;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Hosting;

namespace ThreeKitchens.Desktop.Input;

/// <summary>
/// Hands the keyboard to the engine: each key the game reads, pressed since the last frame, and the keys held (Tab
/// shows the key hints). Presses come from raylib's queue, which takes them event by event, so a key pressed and
/// let go within one frame still counts.
/// </summary>
public static class KeyboardInput
{
    /// <summary>The raylib key for each engine key; raylib's letters and digits are the keys' places, as the engine's are.</summary>
    public static readonly IReadOnlyDictionary<KeyCode, KeyboardKey> Keys = BuildMap();

    private static readonly KeyCode[] HeldKeys = [KeyCode.Tab];

    private static readonly Dictionary<KeyboardKey, KeyCode> GameKeys = Keys.ToDictionary(pair => pair.Value, pair => pair.Key);

    /// <summary>Moves the keys pressed since the last frame into <paramref name="pressed"/>, in the order they were pressed.</summary>
    public static void TakePressed(List<KeyboardKey> pressed)
    {
        pressed.Clear();
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
            pressed.Add(key);
    }

    public static bool AltHeld => Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);

    public static void Feed(EngineHost host, IReadOnlyList<KeyboardKey> pressed)
    {
        bool alt = AltHeld;
        foreach (var raylibKey in pressed)
        {
            if (!GameKeys.TryGetValue(raylibKey, out var key)) continue;
            // Alt+Enter is the window's fullscreen switch, not the game's Enter.
            if (key == KeyCode.Return && alt) continue;
            host.QueueKey(key);
        }
        foreach (var key in HeldKeys) host.SetKeyHeld(key, Raylib.IsKeyDown(Keys[key]));
    }

    /// <summary>Lets go of every held key, as when the window loses the keyboard.</summary>
    public static void Release(EngineHost host)
    {
        foreach (var key in HeldKeys) host.SetKeyHeld(key, false);
    }

    private static Dictionary<KeyCode, KeyboardKey> BuildMap()
    {
        var map = new Dictionary<KeyCode, KeyboardKey>
        {
            [KeyCode.Escape] = KeyboardKey.Escape,
            [KeyCode.LeftArrow] = KeyboardKey.Left,
            [KeyCode.RightArrow] = KeyboardKey.Right,
            [KeyCode.UpArrow] = KeyboardKey.Up,
            [KeyCode.DownArrow] = KeyboardKey.Down,
            [KeyCode.Space] = KeyboardKey.Space,
            [KeyCode.Return] = KeyboardKey.Enter,
            [KeyCode.PageUp] = KeyboardKey.PageUp,
            [KeyCode.PageDown] = KeyboardKey.PageDown,
            [KeyCode.Tab] = KeyboardKey.Tab,
            [KeyCode.Semicolon] = KeyboardKey.Semicolon,
            [KeyCode.Quote] = KeyboardKey.Apostrophe,
            [KeyCode.Comma] = KeyboardKey.Comma,
            [KeyCode.Period] = KeyboardKey.Period,
            [KeyCode.Slash] = KeyboardKey.Slash,
        };
        for (int i = 0; i < 26; i++) map[KeyCode.A + i] = KeyboardKey.A + i;
        for (int i = 0; i < 10; i++) map[KeyCode.Alpha0 + i] = KeyboardKey.Zero + i;
        return map;
    }
}
