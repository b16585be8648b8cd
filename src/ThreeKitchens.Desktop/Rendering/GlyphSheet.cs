using Raylib_cs;

namespace ThreeKitchens.Desktop.Rendering;

/// <summary>
/// A TrueType face's glyphs rasterised and packed into one atlas image in main memory, with its mipmaps: the part of
/// loading a font that needs no graphics context, so it can be done on any thread while the window opens.
/// <see cref="ToFont"/> then makes the texture on the thread that owns the context. The font is the one raylib's
/// LoadFontEx makes, its texture mipmapped.
/// </summary>
internal sealed unsafe class GlyphSheet : IDisposable
{
    // raylib's padding around each glyph of a TrueType atlas
    private const int GlyphPadding = 4;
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
            Rectangle* recs = null;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, baseSize, GlyphPadding, 0);
            // each glyph's own image is cut from the atlas, with the atlas's format, as raylib does
            for (int i = 0; i < codepoints.Length; i++)
            {
                Raylib.UnloadImage(glyphs[i].Image);
                glyphs[i].Image = Raylib.ImageFromImage(atlas, recs[i]);
            }
            // small text is drawn from the lower levels; making them here spares the graphics card the work at start-up
            if (atlas.Format == AtlasFormat) atlas = MipChain.Of(atlas, AtlasBytesPerTexel);
            return new GlyphSheet(glyphs, recs, atlas, codepoints.Length, baseSize);
        }
        finally
        {
            Raylib.UnloadFileData(data);
        }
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
