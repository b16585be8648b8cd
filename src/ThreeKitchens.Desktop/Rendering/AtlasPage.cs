using Raylib_cs;

namespace ThreeKitchens.Desktop.Rendering;

/// <summary>
/// One texture of the sprite atlas, filled shelf by shelf from the top. A picture too big for a
/// shared page gets a page of its own, sized to it.
/// </summary>
internal sealed class AtlasPage : IDisposable
{
    /// <summary>Empty texels between neighbours, so filtering at an edge never reaches the next picture.</summary>
    public const int Gap = 1;

    private int shelfX, shelfY, shelfHeight;

    /// <summary>Clear texels uploaded a strip at a time to wipe a new page, so no page-sized blank image is ever made.</summary>
    private static readonly byte[] ClearStrip = new byte[16 * 1024 * 4];

    public unsafe AtlasPage(int width, int height)
    {
        Width = width;
        Height = height;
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
    public bool TryPlace(int width, int height, out int x, out int y)
    {
        x = y = 0;
        if (width + Gap > Width || height + Gap > Height) return false;
        if (shelfX + width + Gap > Width)
        {
            shelfY += shelfHeight;
            shelfX = 0;
            shelfHeight = 0;
        }
        if (shelfY + height + Gap > Height) return false;
        x = shelfX + Gap;
        y = shelfY + Gap;
        shelfX += width + Gap;
        shelfHeight = Math.Max(shelfHeight, height + Gap);
        return true;
    }

    public unsafe void Upload(int x, int y, int width, int height, byte[] pixels)
    {
        fixed (byte* p = pixels) Raylib.UpdateTextureRec(Texture, new Rectangle(x, y, width, height), p);
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);
}
