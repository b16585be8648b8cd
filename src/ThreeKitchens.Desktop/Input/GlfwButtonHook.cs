using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using ThreeKitchens.Desktop.Platform;

namespace ThreeKitchens.Desktop.Input;

/// <summary>
/// On Linux and macOS, GLFW (built into raylib's library) is asked for the window's button events itself: a callback
/// of ours is put in front of raylib's, and raylib's still gets every event after ours has noted the presses. Where
/// the library does not export GLFW's functions (raylib's Linux build), they are found in its symbol table.
/// </summary>
internal static unsafe partial class GlfwButtonHook
{
    private const int LeftButton = 0;
    private const int Press = 1;
    private const string SetCallbackName = "glfwSetMouseButtonCallback";
    private const string CurrentContextName = "glfwGetCurrentContext";
    private const string ExportedName = "InitWindow";
    private static delegate* unmanaged<nint, int, int, int, void> raylibCallback;
    private static bool installed;

    public static string? Install()
    {
        if (installed) return null;
        var library = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
        string? problem = null;
        if (!(NativeLibrary.TryGetExport(library, CurrentContextName, out var contextFunction) && NativeLibrary.TryGetExport(library, SetCallbackName, out var setFunction))
            && (problem = FindUnexported(library, out contextFunction, out setFunction)) is not null)
            return problem;
        var currentContext = (delegate* unmanaged<nint>)contextFunction;
        var setCallback = (delegate* unmanaged<nint, delegate* unmanaged<nint, int, int, int, void>, delegate* unmanaged<nint, int, int, int, void>>)setFunction;
        nint window = currentContext();
        if (window == 0) return "GLFW has no current window";
        raylibCallback = setCallback(window, &OnButton);
        installed = true;
        return null;
    }

    // raylib's Linux library keeps GLFW's functions to itself, but still names them in its symbol table
    private static string? FindUnexported(nint library, out nint contextFunction, out nint setFunction)
    {
        contextFunction = setFunction = 0;
        if (!OperatingSystem.IsLinux()) return "raylib's library does not export GLFW's functions";
        if (!NativeLibrary.TryGetExport(library, ExportedName, out var exported)) return $"raylib exports no {ExportedName}";
        if (LoadedFile(exported) is not { } path) return "the loaded raylib library's file is not known";
        Dictionary<string, ulong> offsets;
        try { offsets = ElfSymbols.Find(path, [ExportedName, SetCallbackName, CurrentContextName]); }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException) { return $"{path} cannot be read ({e.Message})"; }
        if (offsets.Count != 3) return $"{path} has no symbol table naming GLFW's functions";
        nint loadedAt = exported - (nint)offsets[ExportedName];
        contextFunction = loadedAt + (nint)offsets[CurrentContextName];
        setFunction = loadedAt + (nint)offsets[SetCallbackName];
        return null;
    }

    [UnmanagedCallersOnly]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        // raylib's cursor callback has already taken every move that came before this press
        if (button == LeftButton && action == Press) MousePresses.Record(Raylib.GetMousePosition());
        if (raylibCallback != null) raylibCallback(window, button, action, mods);
    }

    private static string? LoadedFile(nint function)
    {
        try
        {
            return LibraryAddress(function, out var info) != 0 && info.FileName != 0 ? Marshal.PtrToStringUTF8(info.FileName) : null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct LoadedSymbol
    {
        public nint FileName;
        public nint LoadedAt;
        public nint SymbolName;
        public nint SymbolAt;
    }

    [LibraryImport("libdl.so.2", EntryPoint = "dladdr")]
    private static partial int LibraryAddress(nint address, out LoadedSymbol info);
}
