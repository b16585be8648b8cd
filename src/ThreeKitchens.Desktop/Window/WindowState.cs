namespace ThreeKitchens.Desktop.Window;

/// <summary>Where the window stood when the game last closed: its windowed place and size, and whether it was fullscreen.</summary>
public readonly record struct WindowState(ScreenArea Windowed, bool Fullscreen);
