using Raylib_cs;

namespace ThreeKitchens.Desktop.Rendering;

/// <summary>
/// A TrueType face's glyphs rasterised and packed into one atlas image in main memory, with its mipmaps: the part of
/// loading a font that needs no graphics context, so it can be done on any thread while the window opens.
/// <see cref="ToFont"/> then makes the texture on the thread that owns the context. The font draws and measures as the
/// one raylib's LoadFontEx makes, from a tighter atlas with mipmaps and without a copy of each glyph beside it.
/// </summary>
internal sealed unsafe class GlyphSheet : IDisposable
{
    private const int GlyphPadding = GlyphLayout.Padding;
    // raylib packs the glyphs grey and alpha, a byte each
    private const PixelFormat AtlasFormat = PixelFormat.UncompressedGrayAlpha;
    private const int AtlasBytesPerTexel = 2;

    private GlyphInfo* glyphs;
    private Rectangle* recs;
    private Image atlas;
    private readonly int count;
    private readonly int baseSize;

    private GlyphSheet(GlyphInfo* glyphs, Rectangle* recs, Image atlas, int count, int baseSize)
    {
        this.glyphs = glyphs;
        this.recs = recs;
        this.atlas = atlas;
        this.count = count;
        this.baseSize = baseSize;
    }

    /// <summary>The glyphs of <paramref name="codepoints"/> from the font file, <paramref name="baseSize"/> pixels high; null when the file cannot be read as a font.</summary>
    public static GlyphSheet? Rasterise(string path, int baseSize, int[] codepoints)
    {
        int size = 0;
        byte* data = Raylib.LoadFileData(path, ref size);
        if (data is null) return null;
        try
        {
            GlyphInfo* glyphs;
            fixed (int* wanted = codepoints) glyphs = Raylib.LoadFontData(data, size, baseSize, wanted, codepoints.Length, FontType.Default);
            if (glyphs is null) return null;
            var recs = (Rectangle*)Raylib.MemAlloc((uint)(codepoints.Length * sizeof(Rectangle)));
            var atlas = PackAtlas(glyphs, recs, codepoints.Length);
            return new GlyphSheet(glyphs, recs, atlas, codepoints.Length, baseSize);
        }
        finally
        {
            Raylib.UnloadFileData(data);
        }
    }

    /// <summary>
    /// Copies every glyph into one atlas laid out to the glyphs' own sizes, with its mipmaps, and sets each glyph's
    /// rectangle there. The glyphs' own images are freed: drawing and measuring read the atlas and the rectangles alone.
    /// </summary>
    private static Image PackAtlas(GlyphInfo* glyphs, Rectangle* recs, int count)
    {
        var sizes = new (int width, int height)[count];
        for (int i = 0; i < count; i++) sizes[i] = HasPixels(glyphs[i].Image) ? (glyphs[i].Image.Width, glyphs[i].Image.Height) : (0, 0);
        var layout = GlyphLayout.Of(sizes);
        int total = MipChain.Bytes(layout.Width, layout.Height, AtlasBytesPerTexel);
        var texels = (byte*)Raylib.MemAlloc((uint)total);
        var chain = new Span<byte>(texels, total);
        // white everywhere, the glyphs' coverage in alpha, as raylib's own atlas has it
        for (int t = 0; t < layout.Width * layout.Height; t++) (chain[2 * t], chain[2 * t + 1]) = ((byte)255, (byte)0);
        for (int i = 0; i < count; i++)
        {
            var (x, y) = layout.Corners[i];
            recs[i] = new Rectangle(x, y, sizes[i].width, sizes[i].height);
            CopyCoverage(glyphs[i].Image, sizes[i], chain, layout.Width, x, y);
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
        // small text is drawn from the lower levels; making them here spares the graphics card the work at start-up
        int levels = MipChain.Fill(chain, layout.Width, layout.Height, AtlasBytesPerTexel);
        return new Image { Data = texels, Width = layout.Width, Height = layout.Height, Mipmaps = levels, Format = AtlasFormat };
    }

    private static bool HasPixels(Image image) => image.Data is not null && image.Width > 0 && image.Height > 0;

    /// <summary>A glyph's grey coverage into the alpha of the atlas's texels from (<paramref name="x"/>, <paramref name="y"/>).</summary>
    private static void CopyCoverage(Image glyph, (int width, int height) size, Span<byte> atlas, int atlasWidth, int x, int y)
    {
        if (size.width == 0) return;
        var coverage = new ReadOnlySpan<byte>(glyph.Data, size.width * size.height);
        for (int row = 0; row < size.height; row++)
            for (int column = 0; column < size.width; column++)
                atlas[((y + row) * atlasWidth + x + column) * AtlasBytesPerTexel + 1] = coverage[row * size.width + column];
    }

    /// <summary>Makes the atlas's texture (needs the graphics context) and hands the glyphs over to the font; the sheet is empty after it.</summary>
    public Font ToFont()
    {
        if (glyphs is null) throw new InvalidOperationException("The glyph sheet was already made into a font.");
        var font = new Font
        {
            BaseSize = baseSize,
            GlyphCount = count,
            GlyphPadding = GlyphPadding,
            Texture = Raylib.LoadTextureFromImage(atlas),
            Recs = recs,
            Glyphs = glyphs,
        };
        Raylib.UnloadImage(atlas);
        glyphs = null;
        recs = null;
        atlas = default;
        return font;
    }

    public void Dispose()
    {
        if (glyphs is null) return;
        Raylib.UnloadFontData(glyphs, count);
        Raylib.MemFree(recs);
        Raylib.UnloadImage(atlas);
        glyphs = null;
        recs = null;
    }
}
