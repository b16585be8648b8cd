using ThreeKitchens.Engine;

namespace ThreeKitchens.Desktop.Window;

/// <summary>The window's place, size and fullscreen state, kept in the preference store beside the game's settings.</summary>
public static class WindowMemory
{
    public const string XKey = "WindowX";
    public const string YKey = "WindowY";
    public const string WidthKey = "WindowWidth";
    public const string HeightKey = "WindowHeight";
    public const string FullscreenKey = "WindowFullscreen";

    /// <summary>What the store of the running game remembers; null on a first launch.</summary>
    public static WindowState? Load()
    {
        if (!PlayerPrefs.HasKey(WidthKey) || !PlayerPrefs.HasKey(HeightKey)) return null;
        int width = PlayerPrefs.GetInt(WidthKey), height = PlayerPrefs.GetInt(HeightKey);
        if (width <= 0 || height <= 0) return null;
        var area = new ScreenArea(PlayerPrefs.GetInt(XKey), PlayerPrefs.GetInt(YKey), width, height);
        return new WindowState(area, PlayerPrefs.GetInt(FullscreenKey) == 1);
    }

    public static void Save(WindowState state)
    {
        var area = state.Windowed;
        if (area.Width <= 0 || area.Height <= 0) return;
        SetIfChanged(XKey, area.X);
        SetIfChanged(YKey, area.Y);
        SetIfChanged(WidthKey, area.Width);
        SetIfChanged(HeightKey, area.Height);
        SetIfChanged(FullscreenKey, state.Fullscreen ? 1 : 0);
    }

    // Every set is a committed write; the same value again is not worth one.
    private static void SetIfChanged(string key, int value)
    {
        if (!PlayerPrefs.HasKey(key) || PlayerPrefs.GetInt(key) != value) PlayerPrefs.SetInt(key, value);
    }
}
