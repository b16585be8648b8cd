using System.Runtime.InteropServices;

namespace ThreeKitchens.Desktop.Window;

/// <summary>
/// The longest side the graphics card draws, asked of the OpenGL library the window's context runs on: the smaller of
/// its largest texture and its largest viewport. Asked on the thread whose context is current, once the window is open.
/// </summary>
public static unsafe class GraphicsLimit
{
    private const int MaxTextureSize = 0x0D33; // GL_MAX_TEXTURE_SIZE
    private const int MaxViewportDims = 0x0D3A; // GL_MAX_VIEWPORT_DIMS, a width and a height

    /// <summary>The longest side in pixels, or 0 when the library cannot be found or does not answer.</summary>
    public static int LargestSide()
    {
        if (!TryLoadOpenGl(out var library) || !NativeLibrary.TryGetExport(library, "glGetIntegerv", out var function)) return 0;
        var getIntegers = (delegate* unmanaged<int, int*, void>)function;
        int texture = 0;
        int* viewport = stackalloc int[2];
        viewport[0] = viewport[1] = 0;
        getIntegers(MaxTextureSize, &texture);
        getIntegers(MaxViewportDims, viewport);
        // a query without a current context answers nothing, and leaves the zeros
        int side = Math.Min(texture, Math.Min(viewport[0], viewport[1]));
        return Math.Max(side, 0);
    }

    private static bool TryLoadOpenGl(out nint library)
    {
        library = 0;
        string[] names = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so"];
        foreach (var name in names)
            if (NativeLibrary.TryLoad(name, out library)) return true;
        return false;
    }
}
