using System.Runtime.InteropServices;

namespace ThreeKitchens.Desktop.Platform;

/// <summary>
/// One connection to the X server named by a display, opened and closed again before the window is: the window's
/// library crashes the process when the server is not there or turns it away, where this only answers why.
/// </summary>
public static class XServer
{
    /// <summary>How a connection attempt ended, with the size of the display's screen when it was made.</summary>
    public enum Outcome { Connected, Unreachable, BadName, NoSuchScreen, NoLibrary }

    public readonly record struct Answer(Outcome Outcome, int ScreenWidth = 0, int ScreenHeight = 0);

    // The connection errors of libxcb.
    private const int NameNotParsed = 5;
    private const int ScreenNotFound = 6;

    public static Answer Connect(string display)
    {
        IntPtr connection;
        int screen;
        try
        {
            // libxcb prints the server's reason for turning the connection away; the caller says it in its own line.
            using (new QuietStandardError())
                connection = xcb_connect(display, out screen);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return new Answer(Outcome.NoLibrary);
        }
        try
        {
            return xcb_connection_has_error(connection) switch
            {
                0 => ScreenSize(connection, screen),
                NameNotParsed => new Answer(Outcome.BadName),
                ScreenNotFound => new Answer(Outcome.NoSuchScreen),
                _ => new Answer(Outcome.Unreachable),
            };
        }
        finally
        {
            xcb_disconnect(connection);
        }
    }

    private static Answer ScreenSize(IntPtr connection, int screen)
    {
        var roots = xcb_setup_roots_iterator(xcb_get_setup(connection));
        for (int i = 0; i < screen && roots.Remaining > 0; i++) xcb_screen_next(ref roots);
        if (roots.Remaining <= 0) return new Answer(Outcome.NoSuchScreen);
        // A screen record: five 32-bit fields (root, colour map, white and black pixel, input masks), then the size.
        return new Answer(Outcome.Connected, (ushort)Marshal.ReadInt16(roots.Data, 20), (ushort)Marshal.ReadInt16(roots.Data, 22));
    }

    /// <summary>Points the process's standard error at /dev/null until disposed.</summary>
    private readonly struct QuietStandardError : IDisposable
    {
        private const int StandardError = 2;
        private readonly int saved;

        public QuietStandardError()
        {
            saved = -1;
            int nothing = open("/dev/null", 1);
            if (nothing < 0) return;
            saved = dup(StandardError);
            dup2(nothing, StandardError);
            close(nothing);
        }

        public void Dispose()
        {
            if (saved < 0) return;
            dup2(saved, StandardError);
            close(saved);
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc")]
    private static extern int dup(int descriptor);

    [DllImport("libc")]
    private static extern int dup2(int descriptor, int target);

    [DllImport("libc")]
    private static extern int close(int descriptor);

    [StructLayout(LayoutKind.Sequential)]
    private struct ScreenIterator
    {
        public IntPtr Data;
        public int Remaining;
        public int Index;
    }

    [DllImport("libxcb.so.1")]
    private static extern IntPtr xcb_connect([MarshalAs(UnmanagedType.LPUTF8Str)] string display, out int screen);

    [DllImport("libxcb.so.1")]
    private static extern int xcb_connection_has_error(IntPtr connection);

    [DllImport("libxcb.so.1")]
    private static extern void xcb_disconnect(IntPtr connection);

    [DllImport("libxcb.so.1")]
    private static extern IntPtr xcb_get_setup(IntPtr connection);

    [DllImport("libxcb.so.1")]
    private static extern ScreenIterator xcb_setup_roots_iterator(IntPtr setup);

    [DllImport("libxcb.so.1")]
    private static extern void xcb_screen_next(ref ScreenIterator iterator);
}
