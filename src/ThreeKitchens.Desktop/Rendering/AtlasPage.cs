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

    public AtlasPage(int width, int height) : this(width, height, wholePage: true) { }

    /// <summary>A page of its own for one <paramref name="width"/> × <paramref name="height"/> picture, placed <see cref="Gap"/> in from the corner.</summary>
    public static AtlasPage ForOne(int width, int height) => new(width + 2 * Gap, height + 2 * Gap, wholePage: false);

    private unsafe AtlasPage(int width, int height, bool wholePage)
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
        if (wholePage) Wipe();
        else WipeFrame();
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

    // the one picture covers all but the gap round it
    private void WipeFrame()
    {
        WipeRect(0, 0, Width, Gap);
        WipeRect(0, Height - Gap, Width, Gap);
        WipeRect(0, Gap, Gap, Height - 2 * Gap);
        WipeRect(Width - Gap, Gap, Gap, Height - 2 * Gap);
    }

    private unsafe void WipeRect(int x, int y, int width, int height)
    {
        var clear = width * height * 4 <= ClearStrip.Length ? ClearStrip : new byte[width * height * 4];
        fixed (byte* p = clear) Raylib.UpdateTextureRec(Texture, new Rectangle(x, y, width, height), p);
    }

    /// <summary>The frame a picture on this page was last drawn or placed in.</summary>
    public int LastDrawn { get; private set; }

    public void DrawnAt(int frame) => LastDrawn = frame;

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
