using ThreeKitchens.Desktop.Rendering;

namespace ThreeKitchens.Desktop.Tests.Rendering;

/// <summary>Glyphs laid out in a font atlas keep their padding clear of each other and inside the atlas, which is no bigger than they need.</summary>
public class GlyphLayoutTests
{
    public static TheoryData<int[]> Glyphs => new()
    {
        // width, height pairs: a space with no pixels, tall and wide glyphs, many small ones
        new[] { 0, 0, 40, 70, 12, 90, 60, 20 },
        new[] { 30, 96, 30, 96, 30, 96, 5, 5, 5, 5, 5, 5, 5, 5, 200, 10 },
        Enumerable.Range(0, 200).SelectMany(i => new[] { 20 + i % 47, 30 + i % 61 }).ToArray(),
    };

    [Theory]
    [MemberData(nameof(Glyphs))]
    public void Each_glyph_with_its_padding_lies_in_the_atlas_clear_of_every_other(int[] pairs)
    {
        var sizes = Enumerable.Range(0, pairs.Length / 2).Select(i => (pairs[2 * i], pairs[2 * i + 1])).ToArray();

        var layout = GlyphLayout.Of(sizes);

        var padded = sizes.Select((s, i) => (x: layout.Corners[i].x - GlyphLayout.Padding, y: layout.Corners[i].y - GlyphLayout.Padding,
            w: s.Item1 + 2 * GlyphLayout.Padding, h: s.Item2 + 2 * GlyphLayout.Padding)).ToArray();
        foreach (var (x, y, w, h) in padded) Assert.True(x >= 0 && y >= 0 && x + w <= layout.Width && y + h <= layout.Height);
        for (int i = 0; i < padded.Length; i++)
            for (int j = i + 1; j < padded.Length; j++)
                Assert.False(padded[i].x < padded[j].x + padded[j].w && padded[j].x < padded[i].x + padded[i].w
                    && padded[i].y < padded[j].y + padded[j].h && padded[j].y < padded[i].y + padded[i].h, $"glyphs {i} and {j} overlap");
    }

    [Fact]
    public void The_atlas_is_as_tall_as_its_shelves_on_the_width_that_wastes_least()
    {
        // padded and spaced, each glyph takes 19 × 19: three to a shelf 64 wide, so two shelves
        var layout = GlyphLayout.Of([(10, 10), (10, 10), (10, 10), (10, 10)]);

        Assert.Equal((64, 38), (layout.Width, layout.Height));
    }
}
