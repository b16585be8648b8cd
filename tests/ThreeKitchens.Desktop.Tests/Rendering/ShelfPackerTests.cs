/*
 * Drives ShelfPacker.TryPlace, which hands out a corner for a picture or returns false when it
 * does not fit. One test places whole batches and compares all pairs; the other follows a small
 * page through a refusal and the placements after it.
 */
using ThreeKitchens.Desktop.Rendering;

namespace ThreeKitchens.Desktop.Tests.Rendering;

/// <summary>Pictures placed on an atlas page keep clear of each other, and a page as tall as the rows used holds them all.</summary>
public class ShelfPackerTests
{
    public static TheoryData<int[]> Batches => new()
    {
        new[] { 100, 40 },
        new[] { 300, 300, 300, 300, 300, 300, 300 },
        new[] { 600, 120, 90, 90, 90, 33, 20, 20, 20, 20, 20, 20, 20, 20, 5 },
        new[] { 1, 2048, 7 },
    };

    [Theory]
    [MemberData(nameof(Batches))]
    public void Pictures_keep_a_gap_and_fit_in_the_rows_the_packer_reports(int[] sides)
    {
        var packer = new ShelfPacker(2048, 2048);
        var placed = new List<(int x, int y, int w, int h)>();
        foreach (int side in sides)
        {
            // The width is capped at 2047 because a 2048-wide page also needs the gap at its left
            // edge.
            int w = Math.Min(side, 2047), h = side / 2 + 1;
            Assert.True(packer.TryPlace(w, h, out int x, out int y));
            placed.Add((x, y, w, h));
        }

        foreach (var (x, y, w, h) in placed)
        {
            Assert.True(x >= ShelfPacker.Gap && y >= ShelfPacker.Gap);
            Assert.True(x + w <= packer.Width && y + h <= packer.UsedHeight);
        }
        for (int i = 0; i < placed.Count; i++)
            for (int j = i + 1; j < placed.Count; j++)
                Assert.False(OverlapWithGap(placed[i], placed[j]), $"pictures {i} and {j} touch");
    }

    [Fact]
    public void A_picture_too_big_for_what_is_left_leaves_the_open_shelf_to_smaller_ones()
    {
        var packer = new ShelfPacker(64, 32);
        Assert.True(packer.TryPlace(40, 20, out _, out _));
        // Beside the first picture it would end at 42 + 30 = 72, past 64; on a new shelf at 22 +
        // 20 = 42, past 32.
        Assert.False(packer.TryPlace(30, 20, out _, out _));
        Assert.True(packer.TryPlace(20, 10, out int x, out int y));
        // With a gap of 1, the next free x is 1 + 40 + 1 = 42.
        Assert.Equal((42, 1), (x, y));
        Assert.True(packer.TryPlace(10, 10, out _, out y));
        // The open shelf is full, since 63 + 10 passes 64, so a new one starts at 1 + 20 + 1 = 22
        // and ends exactly at 32.
        Assert.Equal(22, y);
        Assert.Equal(32, packer.UsedHeight);
    }

    /// <summary>
    /// The comparisons are strict, so pictures exactly one gap apart do not count as touching.
    /// </summary>
    private static bool OverlapWithGap((int x, int y, int w, int h) a, (int x, int y, int w, int h) b) =>
        a.x < b.x + b.w + ShelfPacker.Gap && b.x < a.x + a.w + ShelfPacker.Gap &&
        a.y < b.y + b.h + ShelfPacker.Gap && b.y < a.y + a.h + ShelfPacker.Gap;
}
