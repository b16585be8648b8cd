/*
 * Opens a hidden window, since painting needs one, has IconPainter draw the icon once, and writes
 * it in the format the path's ending picks. For .ico, WriteIco encodes a PNG of each size through
 * PngBytes and IcoFile.Build joins them; other endings go to raylib's exporter. Write returns 0 on
 * success and 1 when the export reports failure.
 */
using Raylib_cs;

namespace ThreeKitchens.Desktop.Packaging;

/// <summary>
/// Writes the game's icon for a desktop's menus: a 256-pixel PNG, or, for a path ending in .ico, a Windows icon file
/// holding it at the sizes Windows shows, from 16 pixels up, each scaled down from the large drawing.
/// </summary>
public static class IconExport
{
    public const int Size = 256;
    private static readonly int[] IcoSizes = [16, 24, 32, 48, 64, 128, 256];

    public static int Write(string path)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(Size, Size, "Three Kitchens icon");
        var image = IconPainter.Paint(Size);
        try
        {
            bool ok = full.EndsWith(".ico", StringComparison.OrdinalIgnoreCase) ? WriteIco(image, full) : Raylib.ExportImage(image, full);
            if (!ok)
            {
                Console.Error.WriteLine($"Could not write the icon {full}.");
                return 1;
            }
            Console.WriteLine($"Icon written to {full}");
            return 0;
        }
        finally
        {
            Raylib.UnloadImage(image);
            Raylib.CloseWindow();
        }
    }

    private static bool WriteIco(Image large, string path)
    {
        var pngs = new List<(int Size, byte[] Png)>();
        foreach (int size in IcoSizes)
        {
            // Resizing works in place, so each size starts from a fresh copy; otherwise 24 would
            // be scaled up from the 16-pixel result.
            var scaled = Raylib.ImageCopy(large);
            if (size != Size) Raylib.ImageResize(ref scaled, size, size);
            var png = PngBytes(scaled);
            // Unloaded before the null check, so a failed encoding leaves no copy behind.
            Raylib.UnloadImage(scaled);
            if (png is null) return false;
            pngs.Add((size, png));
        }
        File.WriteAllBytes(path, IcoFile.Build(pngs));
        return true;
    }

    private static unsafe byte[]? PngBytes(Image image)
    {
        int length = 0;
        fixed (byte* type = ".png\0"u8)
        {
            byte* data = Raylib.ExportImageToMemory(image, (sbyte*)type, &length);
            if (data == null || length <= 0) return null;
            // The buffer is raylib's own allocation, so its bytes are copied to a managed array
            // before MemFree gives it back.
            var bytes = new ReadOnlySpan<byte>(data, length).ToArray();
            Raylib.MemFree(data);
            return bytes;
        }
    }
}
