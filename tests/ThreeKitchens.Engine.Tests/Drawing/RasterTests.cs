/*
 * Checks how SpriteRasterizer turns a mesh into premultiplied pixels: coverage, scaling, blending,
 * trimming, opaque insets and the choice of pixel buffer. The Raster helper makes a sprite,
 * tessellates it and rasterises it, after which tests read single pixels or sum the alpha as an
 * area. A sprite point p lands at origin + p * scale in the raster, so pixel lookups start from
 * OriginX and OriginY. The buffer tests use a raster with its own pixels as the reference, and the
 * last test compares Resolve with a plain average.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Engine.Tests.Drawing;

public class RasterTests
{
    private static readonly Color Red = new(1f, 0f, 0f);

    private static SpriteRaster Raster(Vector2 scale, params Primitive[] primitives) =>
        SpriteRasterizer.Rasterize(SpriteTessellator.Tessellate(new Sprite("test", new Vector2(100, 100), primitives)), scale);

    /// <summary>
    /// For an opaque shape this sum is its area in pixels, since a pixel that is half covered adds
    /// 0.5.
    /// </summary>
    private static float AlphaSum(SpriteRaster raster)
    {
        float sum = 0;
        for (int y = 0; y < raster.Height; y++)
            for (int x = 0; x < raster.Width; x++) sum += raster.PremultipliedAt(x, y).a;
        return sum;
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.667f)]
    [InlineData(1.37f)]
    [InlineData(2.5f)]
    [InlineData(9f)] // large enough for the coarser sampling
    public void A_shape_split_into_triangles_shows_no_seam_and_covers_its_area(float scale)
    {
        // a regular octagon is a fan of triangles sharing edges through its centre
        var octagon = Enumerable.Range(0, 8).Select(i => new Vector2(40 * MathF.Cos(i * MathF.PI / 4), 40 * MathF.Sin(i * MathF.PI / 4))).ToArray();
        var raster = Raster(new Vector2(scale), new PolygonPrimitive(octagon, Red));

        // The octagon's edges come as near as 40 * cos(22.5°), about 36.96 units, to its centre.
        // Taking 1.5 pixels off leaves only pixels that lie wholly inside, even at their corners.
        float inner = 40 * MathF.Cos(MathF.PI / 8) * scale - 1.5f;
        for (int y = 0; y < raster.Height; y++)
            for (int x = 0; x < raster.Width; x++)
            {
                // Half a pixel is added to measure from the pixel's centre, relative to where the
                // sprite's origin falls.
                var centre = new Vector2(x + 0.5f - raster.OriginX, y + 0.5f - raster.OriginY);
                // The match is exact because a seam would show as alpha slightly under 1 where two
                // triangles meet.
                if (centre.Length() < inner) Assert.Equal(1f, raster.PremultipliedAt(x, y).a);
            }
        // A regular octagon of radius R has area 2 * sqrt(2) * R^2, about 4525 at scale 1. The 1%
        // margin allows for sampling along the edges.
        float area = 2 * MathF.Sqrt(2) * 40 * 40 * scale * scale;
        Assert.InRange(AlphaSum(raster), area * 0.99f, area * 1.01f);
    }

    [Fact]
    public void An_edge_halfway_across_a_pixel_half_covers_it_and_padding_stays_clear()
    {
        var raster = Raster(Vector2.One, new RoundedRectPrimitive(new Vector2(0.25f, 0.25f), new Vector2(20.5f, 20.5f), 0, 0, Red));

        // the rectangle spans -10 .. 10.5: the pixel from 10 to 11 is half inside
        int row = (int)raster.OriginY;
        // OriginX + 10 picks the pixel from 10 to 11, and OriginX + 5 one well inside.
        var half = raster.PremultipliedAt((int)(raster.OriginX + 10), row);
        var full = raster.PremultipliedAt((int)(raster.OriginX + 5), row);
        Assert.InRange(half.a, 0.45f, 0.55f);
        // The paint is pure red, so premultiplied red must equal the alpha.
        Assert.Equal(half.a, half.r, 2);
        Assert.Equal(1f, full.a);
        // The first and last pixels are corners of the padding, which the shape must not touch.
        Assert.Equal(0f, raster.PremultipliedAt(0, 0).a);
        Assert.Equal(0f, raster.PremultipliedAt(raster.Width - 1, raster.Height - 1).a);
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(2f, 0.5f)]
    public void The_picture_is_scaled_on_each_axis(float sx, float sy)
    {
        var raster = Raster(new Vector2(sx, sy), new RoundedRectPrimitive(Vector2.Zero, new Vector2(40, 40), 0, 0, Red));

        // At (2, 0.5) the 40 x 40 square becomes 80 x 20, and padding is added on both sides of
        // each axis.
        Assert.Equal(40 * sx + 2 * SpriteRasterizer.Padding, raster.Width);
        Assert.Equal(40 * sy + 2 * SpriteRasterizer.Padding, raster.Height);
        Assert.InRange(AlphaSum(raster), 1600 * sx * sy - 1, 1600 * sx * sy + 1);
    }

    [Fact]
    public void Later_primitives_blend_over_earlier_ones_in_order()
    {
        var blue = new Color(0f, 0f, 1f, 0.5f);
        var raster = Raster(Vector2.One,
            new RoundedRectPrimitive(Vector2.Zero, new Vector2(40, 40), 0, 0, Red),
            new RoundedRectPrimitive(Vector2.Zero, new Vector2(20, 20), 0, 0, blue));

        // Half-clear blue over solid red leaves red 1 * (1 - 0.5) = 0.5, adds blue 0.5, and gives
        // alpha 0.5 + 0.5 = 1. The reverse order would hide the blue.
        var middle = raster.PremultipliedAt((int)raster.OriginX, (int)raster.OriginY);
        Assert.Equal(0.5f, middle.r, 1);
        Assert.Equal(0.5f, middle.b, 1);
        Assert.Equal(1f, middle.a);
    }

    [Fact]
    public void A_gradient_is_interpolated_across_the_shape()
    {
        var raster = Raster(Vector2.One, new RoundedRectPrimitive(Vector2.Zero, new Vector2(80, 20), 0, 0, Paint.Linear(Color.black, Color.white, 0f)));

        // Black to white runs from x = -40 to 40, so the three samples should be near 0.125, 0.5
        // and 0.875. With greys any one colour channel will do.
        int row = (int)raster.OriginY;
        float left = raster.PremultipliedAt((int)raster.OriginX - 30, row).g;
        float middle = raster.PremultipliedAt((int)raster.OriginX, row).g;
        float right = raster.PremultipliedAt((int)raster.OriginX + 30, row).g;
        Assert.True(left < middle && middle < right, $"{left} {middle} {right}");
        Assert.Equal(0.5f, middle, 1);
    }

    [Theory]
    // a clear 80 × 80 square under a red 10 × 10 one at (cx, cy): only the red one and its padding are kept
    [InlineData(0f, 0f)]
    [InlineData(30f, -25f)]
    [InlineData(-35f, 35f)]
    public void Clear_parts_of_the_picture_are_trimmed_and_the_rest_stays_in_place(float cx, float cy)
    {
        var raster = Raster(new Vector2(2f),
            new RoundedRectPrimitive(Vector2.Zero, new Vector2(80, 80), 0, 0, Color.clear),
            new RoundedRectPrimitive(new Vector2(cx, cy), new Vector2(10, 10), 0, 0, Red));

        // The red square is 10 units at scale 2, so 20 pixels; the clear square must add nothing
        // to the size.
        Assert.Equal(20 + 2 * SpriteRasterizer.Padding, raster.Width);
        Assert.Equal(20 + 2 * SpriteRasterizer.Padding, raster.Height);
        // the red square spans 10 pixels either side of its centre, and the padding lies just outside
        int x = (int)(raster.OriginX + cx * 2), y = (int)(raster.OriginY + cy * 2);
        // A pixel is named by its left edge, so a span from -10 to 10 has -10 as its first pixel
        // and 9 as its last. That is why the clear neighbours are -11 and 10.
        Assert.Equal(1f, raster.PremultipliedAt(x - 10, y).a);
        Assert.Equal(1f, raster.PremultipliedAt(x + 9, y).a);
        Assert.Equal(0f, raster.PremultipliedAt(x - 11, y).a);
        Assert.Equal(0f, raster.PremultipliedAt(x + 10, y).a);
        // 20 x 20 opaque pixels give 400; a trim that cut into the red square would lower the sum.
        Assert.InRange(AlphaSum(raster), 399f, 401f);
    }

    [Fact]
    public void A_picture_with_nothing_to_show_gives_an_empty_raster()
    {
        Assert.True(Raster(Vector2.One, new RoundedRectPrimitive(Vector2.Zero, new Vector2(40, 40), 0, 0, Color.clear)).IsEmpty);
    }

    /// <summary>
    /// The last value in each row is the expected inset from the raster's edge to the opaque
    /// inside, with 0 for pictures where none is reported.
    /// </summary>
    public static TheoryData<string, Primitive[], int> OpaqueInsides => new()
    {
        // edges on whole pixels: opaque right inside the padding
        { "square on the pixel grid", [new RoundedRectPrimitive(Vector2.Zero, new Vector2(40, 40), 0, 0, Red)], SpriteRasterizer.Padding },
        // edges halfway across a pixel: that ring of half-covered pixels is left out too
        { "square off the grid", [new RoundedRectPrimitive(new Vector2(0.5f, 0.5f), new Vector2(40, 40), 0, 0, Red)], SpriteRasterizer.Padding + 1 },
        { "rounded corners", [new RoundedRectPrimitive(Vector2.Zero, new Vector2(40, 40), 8, 8, Red)], 0 },
        { "translucent", [new RoundedRectPrimitive(Vector2.Zero, new Vector2(40, 40), 0, 0, Red.WithAlpha(0.9f))], 0 },
        { "a hole in the middle", [new RingPrimitive(Vector2.Zero, 15, 10, Red)], 0 },
    };

    [Theory]
    [MemberData(nameof(OpaqueInsides))]
    public void The_opaque_inside_of_a_picture_is_found_only_where_every_pixel_is_opaque(string picture, Primitive[] primitives, int inset)
    {
        // The picture's name is compared along with the inset so that a failure says which row it
        // was.
        Assert.Equal((picture, inset), (picture, Raster(Vector2.One, primitives).OpaqueInset(SpriteRasterizer.Padding, 3)));
    }

    /// <summary>
    /// The last two values are the scale and the bytes to add to the exact buffer size; -4 leaves
    /// the buffer one pixel short.
    /// </summary>
    public static TheoryData<string, Primitive[], float, int> ReusedBuffers => new()
    {
        { "whole picture, buffer to spare", [new RingPrimitive(Vector2.Zero, 30, 12, Red)], 3f, 4096 },
        // a strip of the clear square is trimmed away, so the kept rows move up and left over rows still to be moved
        { "trimmed picture", [new RoundedRectPrimitive(Vector2.Zero, new Vector2(80, 80), 0, 0, Color.clear),
            new RoundedRectPrimitive(new Vector2(4, 2), new Vector2(72, 76), 3, 3, Paint.Linear(Red, Color.white, 0f))], 4f, 0 },
        { "buffer too small", [new RingPrimitive(Vector2.Zero, 30, 12, Red)], 3f, -4 },
    };

    [Theory]
    [MemberData(nameof(ReusedBuffers))]
    public void A_picture_rasterised_into_a_reused_buffer_matches_one_in_its_own(string picture, Primitive[] primitives, float scale, int spareBytes)
    {
        var mesh = SpriteTessellator.Tessellate(new Sprite("test", new Vector2(100, 100), primitives));
        var own = SpriteRasterizer.Rasterize(mesh, new Vector2(scale));
        // BoxSize is the size before clear edges are trimmed, which the rasteriser has to work in.
        // The trimmed picture gets exactly this much and must still fit.
        var (width, height) = SpriteRasterizer.BoxSize(mesh, new Vector2(scale));
        var buffer = new byte[width * height * 4 + spareBytes];
        // A nonzero fill makes any byte that the rasteriser fails to overwrite show up in the
        // comparison.
        Array.Fill(buffer, (byte)0xA5);

        var reused = SpriteRasterizer.Rasterize(mesh, new Vector2(scale), buffer);

        Assert.Equal((picture, own.Width, own.Height, own.OriginX, own.OriginY), (picture, reused.Width, reused.Height, reused.OriginX, reused.OriginY));
        // A buffer that is large enough must be the one returned, while one that is too small must
        // be passed over for another array.
        Assert.Equal(spareBytes >= 0, ReferenceEquals(buffer, reused.Pixels));
        // Only the first width * height * 4 bytes belong to the picture, since a reused buffer can
        // be longer than that.
        Assert.True(own.Pixels.AsSpan().SequenceEqual(reused.Pixels.AsSpan(0, own.Width * own.Height * 4)), picture);
    }

    [Theory]
    [MemberData(nameof(ReusedBuffers))]
    public void A_picture_rasterised_into_rented_pixels_matches_one_in_its_own_again_and_again(string picture, Primitive[] primitives, float scale, int spareBytes)
    {
        // The rows are shared with the test above, but here no buffer is passed in, so the spare
        // size has no part to play.
        _ = spareBytes;
        var mesh = SpriteTessellator.Tessellate(new Sprite("test", new Vector2(100, 100), primitives));
        var own = SpriteRasterizer.Rasterize(mesh, new Vector2(scale));
        // the second time round the pool hands back the first one's arrays, dirty
        for (int round = 0; round < 2; round++)
        {
            var rented = SpriteRasterizer.RasterizeRented(mesh, new Vector2(scale));
            Assert.Equal((picture, own.Width, own.Height, own.OriginX, own.OriginY), (picture, rented.Width, rented.Height, rented.OriginX, rented.OriginY));
            Assert.True(own.Pixels.AsSpan().SequenceEqual(rented.Pixels.AsSpan(0, own.Width * own.Height * 4)), picture);
            // The pixels go back only after they have been compared, because the next round may be
            // handed the same array.
            rented.GiveBack();
        }
    }

    [Fact]
    public void An_empty_mesh_gives_an_empty_raster()
    {
        Assert.True(SpriteRasterizer.Rasterize(SpriteMesh.Empty, Vector2.One).IsEmpty);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 7)]
    [InlineData(1, 13)]
    [InlineData(4, 1)]
    [InlineData(4, 6)]
    [InlineData(4, 13)]
    public void Resolving_averages_each_pixels_own_samples_channel_by_channel(int columns, int width)
    {
        const int rows = 2;
        int sampleWidth = width * columns;
        // The fixed seed gives the same samples on every run, so a failure can be repeated.
        var random = new Random(7);
        var samples = new uint[sampleWidth * rows * SpriteRasterizer.SampleRows];
        // The upper bound is exclusive, so samples cover the whole range of a uint and every
        // channel can take any byte value.
        for (int i = 0; i < samples.Length; i++) samples[i] = (uint)random.NextInt64(0, 1L << 32);
        // There is one row more than is resolved. Writing starts at row 1, so row 0 must stay
        // zero.
        var output = new uint[width * (rows + 1)];

        SpriteRasterizer.Resolve(samples, sampleWidth, columns, rows, width, output, firstRow: 1);

        int perPixel = columns * SpriteRasterizer.SampleRows;
        Assert.All(output.Take(width), p => Assert.Equal(0u, p));
        for (int y = 0; y < rows; y++)
            for (int x = 0; x < width; x++)
                for (int channel = 0; channel < 4; channel++)
                {
                    // Works out the expected average the slow way, one byte at a time. The mask is
                    // applied after the cast to int, so a sample with its top bit set still yields
                    // the right byte.
                    int sum = 0;
                    for (int sy = 0; sy < SpriteRasterizer.SampleRows; sy++)
                        for (int sx = 0; sx < columns; sx++)
                            sum += (int)(samples[(y * SpriteRasterizer.SampleRows + sy) * sampleWidth + x * columns + sx] >> (8 * channel)) & 0xFF;
                    // Adding half the divisor rounds to nearest, with halves going up: a sum of 10
                    // over 4 samples gives (10 + 2) / 4 = 3.
                    Assert.Equal((sum + perPixel / 2) / perPixel, (int)(output[(y + 1) * width + x] >> (8 * channel)) & 0xFF);
                }
    }
}
