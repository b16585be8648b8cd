using System.Runtime.InteropServices;

namespace ThreeKitchens.Desktop.Platform;

/// <summary>
/// One connection to the X server named by a display, opened and closed again before the window is: the window's
/// library crashes the process when the server is not there or turns it away, where this only answers why.
/// </summary>
public static partial class XServer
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

    // Imported through generated code, which is compiled ahead with the game: a runtime-made stub would be
    // compiled on the main thread before the window opens.
    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int dup(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int dup2(int descriptor, int target);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int close(int descriptor);

    [StructLayout(LayoutKind.Sequential)]
    private struct ScreenIterator
    {
        public IntPtr Data;
        public int Remaining;
        public int Index;
    }

    [LibraryImport("libxcb.so.1", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr xcb_connect(string display, out int screen);

    [LibraryImport("libxcb.so.1")]
    private static partial int xcb_connection_has_error(IntPtr connection);

    [LibraryImport("libxcb.so.1")]
    private static partial void xcb_disconnect(IntPtr connection);

    [LibraryImport("libxcb.so.1")]
    private static partial IntPtr xcb_get_setup(IntPtr connection);

    [LibraryImport("libxcb.so.1")]
    private static partial ScreenIterator xcb_setup_roots_iterator(IntPtr setup);

    [LibraryImport("libxcb.so.1")]
    private static partial void xcb_screen_next(ref ScreenIterator iterator);
}
