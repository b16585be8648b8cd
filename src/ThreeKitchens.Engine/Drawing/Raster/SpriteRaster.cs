namespace ThreeKitchens.Engine.Drawing;

/// <summary>
/// A sprite rasterised at one scale: premultiplied-alpha RGBA bytes, row by row from the top, in the
/// first Width × Height × 4 bytes of <see cref="Pixels"/> (a reused buffer may be longer). The
/// sprite-local origin lies at pixel position (<see cref="OriginX"/>, <see cref="OriginY"/>); a
/// sprite-local point p lands at (OriginX + p.X * ScaleX, OriginY + p.Y * ScaleY). Premultiplied
/// texels filter without dark fringes at the picture's edge.
/// </summary>
public sealed class SpriteRaster
{
    public SpriteRaster(int width, int height, float originX, float originY, float scaleX, float scaleY, byte[] pixels, bool rented = false)
    {
        this.rented = rented;
        Width = width;
        Height = height;
        OriginX = originX;
        OriginY = originY;
        ScaleX = scaleX;
        ScaleY = scaleY;
        Pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }
    public float OriginX { get; }
    public float OriginY { get; }
    public float ScaleX { get; }
    public float ScaleY { get; }
    public byte[] Pixels { get; }

    public bool IsEmpty => Width == 0 || Height == 0;

    private bool rented;

    /// <summary>Gives pixels rented from the shared pool back to it (<see cref="SpriteRasterizer.RasterizeRented"/>); the raster is not read after.</summary>
    public void GiveBack()
    {
        if (!rented) return;
        rented = false;
        System.Buffers.ArrayPool<byte>.Shared.Return(Pixels);
    }

    /// <summary>
    /// The narrowest ring round the edge, from <paramref name="least"/> to <paramref name="most"/> pixels wide, inside
    /// which every pixel is fully opaque (drawn pixel for pixel, that part may be copied without blending); 0 when
    /// there is none.
    /// </summary>
    public int OpaqueInset(int least, int most)
    {
        for (int inset = least; inset <= most; inset++)
            if (IsOpaqueWithin(inset)) return inset;
        return 0;
    }

    private bool IsOpaqueWithin(int inset)
    {
        if (Width <= 2 * inset || Height <= 2 * inset) return false;
        for (int y = inset; y < Height - inset; y++)
            for (int x = inset; x < Width - inset; x++)
                if (Pixels[4 * (y * Width + x) + 3] != 255) return false;
        return true;
    }

    /// <summary>The colour of a pixel, its red, green and blue already multiplied by its alpha.</summary>
    public Color PremultipliedAt(int x, int y)
    {
        int i = 4 * (y * Width + x);
        return new Color(Pixels[i] / 255f, Pixels[i + 1] / 255f, Pixels[i + 2] / 255f, Pixels[i + 3] / 255f);
    }
}
