using System.Runtime.InteropServices;

namespace ThreeKitchens.Desktop.Rendering;

/// <summary>
/// The software renderer keeps textures in the C heap. glibc hands a large block freed back to the system only while it
/// came from its own mapping, and raises that threshold each time one is freed: after the atlas lets a page go, the next
/// pages come from the heap proper, which cannot shrink round what is still in use, so memory climbs from scene to
/// scene. Fixing the threshold (and keeping the threads' heaps few) lets a page given back be given back to the system.
/// </summary>
internal static partial class TextureHeap
{
    private const int MmapThreshold = -3, ArenaMax = -8;
    private const int LargeBlockBytes = 128 * 1024;
    private const int MostArenas = 2;
    private static bool configured;

    /// <summary>Once, before the window and its renderer's threads are made; where the C library is not glibc, nothing.</summary>
    public static void GiveFreedPagesBack()
    {
        if (configured || !OperatingSystem.IsLinux()) return;
        configured = true;
        try
        {
            mallopt(MmapThreshold, LargeBlockBytes);
            mallopt(ArenaMax, MostArenas);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);
}
