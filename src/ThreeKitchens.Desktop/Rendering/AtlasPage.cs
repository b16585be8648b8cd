using Raylib_cs;

namespace ThreeKitchens.Desktop.Rendering;

/// <summary>
/// One texture of the sprite atlas, filled shelf by shelf from the top. A picture too big for a
/// shared page gets a page of its own, sized to it.
/// </summary>
internal sealed class AtlasPage : IDisposable
{
    public const int Gap = ShelfPacker.Gap;

    private readonly ShelfPacker shelves;

    /// <summary>Clear texels uploaded a strip at a time to wipe a new page, so no page-sized blank image is ever made.</summary>
    private static readonly byte[] ClearStrip = new byte[16 * 1024 * 4];

    public unsafe AtlasPage(int width, int height)
    {
        Width = width;
        Height = height;
        shelves = new ShelfPacker(width, height);
        Texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Wipe();
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
    }

    // a new texture's texels are undefined, and the gaps between pictures must read as clear
    private unsafe void Wipe()
    {
        var strip = Width * 4 <= ClearStrip.Length ? ClearStrip : new byte[Width * 4];
        int rows = strip.Length / 4 / Width;
        fixed (byte* p = strip)
            for (int y = 0; y < Height; y += rows)
                Raylib.UpdateTextureRec(Texture, new Rectangle(0, y, Width, Math.Min(rows, Height - y)), p);
    }

    public int Width { get; }
    public int Height { get; }
    public Texture2D Texture { get; }

    /// <summary>Finds room for a <paramref name="width"/> × <paramref name="height"/> picture; false when the page is full.</summary>
    public bool TryPlace(int width, int height, out int x, out int y) => shelves.TryPlace(width, height, out x, out y);

    public unsafe void Upload(int x, int y, int width, int height, byte[] pixels)
    {
        fixed (byte* p = pixels) Raylib.UpdateTextureRec(Texture, new Rectangle(x, y, width, height), p);
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);
}
