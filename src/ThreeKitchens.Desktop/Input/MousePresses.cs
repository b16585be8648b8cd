using System.Numerics;
using Raylib_cs;

namespace ThreeKitchens.Desktop.Input;

/// <summary>
/// Every press of the left button since the last frame, each at the point it went down. raylib's own
/// <c>IsMouseButtonPressed</c> compares the button between frames, so a press and its release within one frame (a
/// touchpad's tap, a quick click) vanish; here each press is taken from the window's own stream of events, as the
/// system delivers it. Where that stream cannot be reached, the frame-to-frame comparison stands in.
/// </summary>
public static class MousePresses
{
    private static readonly List<Vector2> Pending = new();

    /// <summary>True once presses are read event by event; false while only the frame-to-frame comparison is used.</summary>
    public static bool PerEvent { get; private set; }

    /// <summary>Starts listening to the open window's button events. Returns why it could not, or null.</summary>
    public static string? Listen()
    {
        Pending.Clear();
        string? problem = OperatingSystem.IsWindows() ? Win32ButtonHook.Install() : GlfwButtonHook.Install();
        PerEvent = problem is null;
        return problem;
    }

    /// <summary>Called from the window's event handling, on the main thread, for each left-button press.</summary>
    internal static void Record(Vector2 windowPoint) => Pending.Add(windowPoint);

    /// <summary>Moves the presses since the last call into <paramref name="presses"/>, in the order they happened, in window pixels.</summary>
    public static void TakeInto(List<Vector2> presses)
    {
        presses.Clear();
        if (!PerEvent)
        {
            if (Raylib.IsMouseButtonPressed(MouseButton.Left)) presses.Add(Raylib.GetMousePosition());
            return;
        }
        presses.AddRange(Pending);
        Pending.Clear();
    }
}
