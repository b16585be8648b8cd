using System.Runtime.InteropServices;
using ThreeKitchens.Desktop.Cli;

namespace ThreeKitchens.Desktop.Platform;

/// <summary>
/// Says why the game cannot run: on stderr and, on Windows, where a player who double-clicked the game has no console
/// to read, in a message box as well. A run that is scripted (a screenshot, recorded frame times) gets no box, so
/// nothing waits for a click that never comes.
/// </summary>
public static partial class FatalMessage
{
    private const uint ErrorIcon = 0x10; // MB_ICONERROR, with the one OK button
    private const uint Foreground = 0x10000; // MB_SETFOREGROUND

    public static void Show(string message, DesktopOptions options)
    {
        Console.Error.WriteLine($"ThreeKitchens: {message}");
        bool scripted = options.ScreenshotPath is not null || options.FrameTimesPath is not null;
        if (OperatingSystem.IsWindows() && !scripted) MessageBoxW(0, message, "Three Kitchens", ErrorIcon | Foreground);
    }

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint type);
}
