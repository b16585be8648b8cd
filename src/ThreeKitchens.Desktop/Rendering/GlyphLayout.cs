namespace ThreeKitchens.Desktop.Rendering;

/// <summary>
/// Where each glyph goes in a font atlas packed to the glyphs' own sizes: tallest first, shelf by shelf, each with
/// <see cref="Padding"/> clear texels on every side, on the narrowest power-of-two width that gives the least area.
/// The atlas is only as tall as its shelves.
/// </summary>
public sealed class GlyphLayout
{
    /// <summary>Clear texels around each glyph, which the font draws with it, so filtered and lower mip levels stay clean.</summary>
    public const int Padding = 4;
    private const int NarrowestWidth = 64, WidestWidth = 8192;

    private GlyphLayout(int width, int height, (int x, int y)[] corners)
    {
        Width = width;
        Height = height;
        Corners = corners;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The top-left texel of each glyph's own pixels (inside its padding), in the order the sizes were given.</summary>
    public IReadOnlyList<(int x, int y)> Corners { get; }

    public static GlyphLayout Of(IReadOnlyList<(int width, int height)> sizes)
    {
        var tallestFirst = Enumerable.Range(0, sizes.Count).OrderByDescending(i => sizes[i].height).ThenByDescending(i => sizes[i].width).ToArray();
        GlyphLayout? best = null;
        for (int width = NarrowestWidth; width <= WidestWidth; width *= 2)
        {
            var layout = TryPack(sizes, tallestFirst, width);
            if (layout is not null && (best is null || (long)layout.Width * layout.Height < (long)best.Width * best.Height)) best = layout;
        }
        return best ?? throw new ArgumentException("A glyph is wider than any atlas.", nameof(sizes));
    }

    private static GlyphLayout? TryPack(IReadOnlyList<(int width, int height)> sizes, int[] order, int width)
    {
        var packer = new ShelfPacker(width, int.MaxValue / 2);
        var corners = new (int x, int y)[sizes.Count];
        foreach (int i in order)
        {
            if (!packer.TryPlace(sizes[i].width + 2 * Padding, sizes[i].height + 2 * Padding, out int x, out int y)) return null;
            corners[i] = (x + Padding, y + Padding);
        }
        return new GlyphLayout(width, Math.Max(1, packer.UsedHeight), corners);
    }
}
