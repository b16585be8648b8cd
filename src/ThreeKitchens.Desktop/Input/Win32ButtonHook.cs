/*
 * Replaces the window's procedure with one that sees each message first, so a left press reaches
 * MousePresses.Record as it is delivered. Install swaps the pointer and keeps the old one in a
 * static field; Procedure hands every message on to it, so the window goes on working. The window
 * must be open before Install runs.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace ThreeKitchens.Desktop.Input;

/// <summary>
/// On Windows the window's procedure is wrapped: each button-down message is noted, with the point the message
/// carries, before the window's own procedure (GLFW's, inside raylib) handles it as before.
/// </summary>
internal static unsafe partial class Win32ButtonHook
{
    private const int WindowProcedureIndex = -4; // GWLP_WNDPROC
    private const uint LeftButtonDown = 0x0201;
    private const uint LeftButtonDoubleClick = 0x0203;
    /// <summary>
    /// Zero until the wrap succeeds; once set, a second Install returns early instead of making
    /// Procedure forward to itself without end.
    /// </summary>
    private static nint original;

    public static string? Install()
    {
        if (original != 0) return null;
        var window = (nint)Raylib.GetWindowHandle();
        if (window == 0) return "the window has no handle";
        delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nint> procedure = &Procedure;
        original = SetWindowLongPtrW(window, WindowProcedureIndex, (nint)procedure);
        return original == 0 ? $"the window's procedure could not be wrapped (error {Marshal.GetLastPInvokeError()})" : null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint Procedure(nint window, uint message, nint wParam, nint lParam)
    {
        // The point is two signed 16-bit halves, as it can be negative: 0xFFFE0005 gives x 5, y
        // -2.
        if (message is LeftButtonDown or LeftButtonDoubleClick)
            MousePresses.Record(new Vector2((short)(lParam & 0xFFFF), (short)((lParam >> 16) & 0xFFFF)));
        return CallWindowProcW(original, window, message, wParam, lParam);
    }

    [LibraryImport("user32.dll", SetLastError = true)]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint previous, nint window, uint message, nint wParam, nint lParam);
}
