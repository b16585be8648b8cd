using Raylib_cs;
using ThreeKitchens.Desktop.Packaging;

namespace ThreeKitchens.Desktop.Window;

/// <summary>
/// The title bar's and the task bar's icon. A release carries the icon as a picture beside the game, which loads in
/// a moment; a build without it paints the icon, which takes a good part of a frame, so that waits until the first
/// frame is on screen. A Mac shows its application bundle's icon instead, and GLFW refuses a window icon there.
/// </summary>
public static class WindowIcon
{
    /// <summary>The icon beside the game's files; the release build draws it there.</summary>
    public const string ShippedFile = "icon.png";
    private const int PaintedSize = 64;

    /// <summary>True when the window needs no painted icon: it has the shipped one, or the system has no window icons.</summary>
    public static bool SetShipped()
    {
        if (OperatingSystem.IsMacOS()) return true;
        var path = Path.Combine(AppContext.BaseDirectory, ShippedFile);
        if (!File.Exists(path)) return false;
        var icon = Raylib.LoadImage(path);
        if (icon.Width == 0) return false;
        Raylib.ImageFormat(ref icon, PixelFormat.UncompressedR8G8B8A8);
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
        return true;
    }

    public static void Paint()
    {
        var icon = IconPainter.Paint(PaintedSize);
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }
}
