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

    public AtlasPage(int width, int height)
    {
        Width = width;
        Height = height;
        var blank = Raylib.GenImageColor(width, height, new Color(0, 0, 0, 0));
        Texture = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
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
