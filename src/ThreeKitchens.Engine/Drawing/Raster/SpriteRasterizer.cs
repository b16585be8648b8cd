using System.Buffers;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace ThreeKitchens.Engine.Drawing;

/// <summary>
/// Rasterises a sprite's mesh into pixels, once per look and scale, so a renderer can draw the
/// picture as one textured quad. Each pixel takes 16 samples (four rows of four, each row shifted
/// by a sixteenth of a pixel so near-vertical edges get sixteen steps); a picture of more than
/// <see cref="FineSampledPixels"/> pixels takes four, one per row in a rotated grid, as 4× MSAA
/// does (its edges are few for its size, and it would take long). A sample belongs to exactly
/// one of two triangles that share an edge, so the seams inside a shape never show. Triangles are
/// blended in mesh order with premultiplied alpha, as the GPU draws them. Large pictures are cut
/// into bands of rows rasterised side by side. A band's samples stay below the large-object size,
/// so the buffers pooled for them on every worker thread stay small. The triangles in sample coordinates are in a
/// pooled array too. A picture's own pixels are allocated for it and handed on, or, for a caller that uploads them
/// and gives them back (<see cref="RasterizeRented"/>), rented from the shared pool, so pictures rasterised while a
/// level is played make no garbage.
/// </summary>
public static class SpriteRasterizer
{
    public const int SampleRows = 4;
    /// <summary>Pictures up to this many pixels take four samples a row, larger ones one.</summary>
    public const int FineSampledPixels = 320 * 320;
    // the rotated grid's sample in each row, in pixel widths from the left
    private static readonly float[] RotatedGrid = [0.375f, 0.875f, 0.125f, 0.625f];
    /// <summary>Transparent pixels around the picture, so filtering at its edge fades to nothing.</summary>
    public const int Padding = 1;
    /// <summary>Rows of pixels a band takes at most; wide pictures take fewer.</summary>
    private const int MostBandRows = 16;
    /// <summary>Samples a band's buffer holds at most: 64 KiB, under the large-object heap's threshold.</summary>
    private const int MostBandSamples = 16 * 1024;
    /// <summary>Pictures smaller than this many pixels are rasterised on the calling thread alone.</summary>
    private const int ParallelPixels = 128 * 128;

    /// <summary>Rasterises <paramref name="mesh"/> with sprite-local units scaled to <paramref name="scale"/> pixels.</summary>
    public static SpriteRaster Rasterize(SpriteMesh mesh, Vector2 scale) => Rasterize(mesh, scale, null);

    /// <summary>
    /// Rasterises into <paramref name="buffer"/> when it holds the whole <see cref="BoxSize"/>, 4 bytes a pixel, else into a
    /// buffer of its own. A caller that hands each picture on before rasterising the next can so use one buffer for
    /// many large pictures; the raster's pixels are then that buffer, and its first Width × Height × 4 bytes are the picture.
    /// </summary>
    public static SpriteRaster Rasterize(SpriteMesh mesh, Vector2 scale, byte[]? buffer) => Rasterize(mesh, scale, buffer, rent: false);

    /// <summary>
    /// Rasterises with the pixels in an array rented from the shared pool (it may be longer than the picture); the
    /// caller gives it back with <see cref="SpriteRaster.GiveBack"/> once the pixels are uploaded.
    /// </summary>
    public static SpriteRaster RasterizeRented(SpriteMesh mesh, Vector2 scale) => Rasterize(mesh, scale, null, rent: true);

    private static SpriteRaster Rasterize(SpriteMesh mesh, Vector2 scale, byte[]? buffer, bool rent)
    {
        if (mesh.IsEmpty || !(scale.X > 0) || !(scale.Y > 0))
            return new SpriteRaster(0, 0, 0, 0, scale.X, scale.Y, Array.Empty<byte>());
        var (left, top, width, height) = Box(mesh, scale);
        int columns = width * height <= FineSampledPixels ? SampleRows : 1;
        var triangles = SampleTriangles(mesh, scale, -left, -top, columns);
        // every pixel is written by its band, so the buffer needs no clearing
        bool ownBuffer = buffer is not null && buffer.Length >= width * height * 4;
        bool pixelsRented = !ownBuffer && Rents(width * height * 4, rent);
        var pixels = ownBuffer ? buffer! : NewPixels(width * height * 4, pixelsRented);
        var band = new BandShape(width, height, columns);
        if (width * height < ParallelPixels) for (int b = 0; b < band.Count; b++) RasterizeBand(triangles, band, b, pixels);
        else RasterizeBandsSideBySide(triangles, band, pixels);
        ArrayPool<SampleTriangle>.Shared.Return(triangles.Array!);
        var packed = PackedView(pixels);
        var kept = Trimmed(packed[..(width * height)], width, height);
        if (kept.Width == 0)
        {
            if (pixelsRented) ArrayPool<byte>.Shared.Return(pixels);
            return new SpriteRaster(0, 0, 0, 0, scale.X, scale.Y, Array.Empty<byte>());
        }
        bool whole = kept.Width == width && kept.Height == height;
        bool croppedRented = !whole && !ownBuffer && Rents(kept.Width * kept.Height * 4, rent);
        var bytes = whole ? pixels : ownBuffer ? CroppedInPlace(packed, width, kept, pixels) : Cropped(packed, width, kept, croppedRented);
        if (pixelsRented && bytes != pixels) ArrayPool<byte>.Shared.Return(pixels);
        if (!BitConverter.IsLittleEndian) ToByteOrder(bytes, kept.Width * kept.Height * 4);
        return new SpriteRaster(kept.Width, kept.Height, -left - kept.X, -top - kept.Y, scale.X, scale.Y, bytes, whole ? pixelsRented : croppedRented);
    }

    /// <summary>Pixels up to this size are rented; a larger picture (a background, drawn once a scene) is not kept in the pool after it.</summary>
    private const int MostRentedBytes = 1 << 20;

    private static bool Rents(int bytes, bool rent) => rent && bytes <= MostRentedBytes;

    private static byte[] NewPixels(int bytes, bool rent) => rent ? ArrayPool<byte>.Shared.Rent(bytes) : GC.AllocateUninitializedArray<byte>(bytes);

    /// <summary>The pixels round the mesh at this scale, padding included, before clear parts are trimmed away.</summary>
    public static (int Width, int Height) BoxSize(SpriteMesh mesh, Vector2 scale)
    {
        if (mesh.IsEmpty || !(scale.X > 0) || !(scale.Y > 0)) return (0, 0);
        var (_, _, width, height) = Box(mesh, scale);
        return (width, height);
    }

    /// <summary>The pixel box round the mesh at this scale, <see cref="Padding"/> included: its top-left pixel and its size.</summary>
    private static (int left, int top, int width, int height) Box(SpriteMesh mesh, Vector2 scale)
    {
        int left = (int)MathF.Floor(mesh.Min.X * scale.X) - Padding;
        int top = (int)MathF.Floor(mesh.Min.Y * scale.Y) - Padding;
        int width = (int)MathF.Ceiling(mesh.Max.X * scale.X) + Padding - left;
        int height = (int)MathF.Ceiling(mesh.Max.Y * scale.Y) + Padding - top;
        return (left, top, width, height);
    }

    /// <summary>How a picture's rows are cut into bands: as many rows a band as keep its samples under <see cref="MostBandSamples"/>.</summary>
    private readonly record struct BandShape(int Width, int Height, int Columns)
    {
        public int Rows => Math.Clamp(MostBandSamples / (Width * Columns * SampleRows), 1, MostBandRows);

        public int Count => (Height + Rows - 1) / Rows;
    }

    private static Span<uint> PackedView(byte[] pixels) => MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());

    private static void RasterizeBandsSideBySide(ArraySegment<SampleTriangle> triangles, BandShape band, byte[] output) =>
        Parallel.For(0, band.Count, b => RasterizeBand(triangles, band, b, output));

    /// <summary>
    /// The smallest rectangle holding every pixel with any colour, widened by <see cref="Padding"/> clear pixels,
    /// so a picture whose shapes leave parts of its box empty is neither packed nor drawn there; empty when nothing shows.
    /// </summary>
    internal static (int X, int Y, int Width, int Height) Trimmed(ReadOnlySpan<uint> pixels, int width, int height)
    {
        int top = 0;
        while (top < height && IsClearRow(pixels, width, top)) top++;
        if (top == height) return default;
        int bottom = height - 1;
        while (IsClearRow(pixels, width, bottom)) bottom--;
        int left = width, right = -1;
        for (int y = top; y <= bottom; y++)
        {
            var row = pixels.Slice(y * width, width);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0) continue;
            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyExcept(0u));
        }
        int x0 = Math.Max(0, left - Padding), y0 = Math.Max(0, top - Padding);
        int x1 = Math.Min(width - 1, right + Padding), y1 = Math.Min(height - 1, bottom + Padding);
        return (x0, y0, x1 - x0 + 1, y1 - y0 + 1);
    }

    private static bool IsClearRow(ReadOnlySpan<uint> pixels, int width, int y) => !pixels.Slice(y * width, width).ContainsAnyExcept(0u);

    /// <summary>The mesh's triangles in sample coordinates (pixels times the samples a row and the rows a pixel), in a pooled array.</summary>
    private static ArraySegment<SampleTriangle> SampleTriangles(SpriteMesh mesh, Vector2 scale, float offsetX, float offsetY, int columns)
    {
        var vertices = mesh.Vertices;
        var triangles = new ArraySegment<SampleTriangle>(ArrayPool<SampleTriangle>.Shared.Rent(vertices.Length / 3), 0, vertices.Length / 3);
        var perPixel = new Vector2(columns, SampleRows);
        var toSamples = scale * perPixel;
        var offset = new Vector2(offsetX, offsetY) * perPixel;
        for (int t = 0; t < triangles.Count; t++)
        {
            var a = vertices[3 * t];
            var b = vertices[3 * t + 1];
            var c = vertices[3 * t + 2];
            triangles[t] = new SampleTriangle(a.Position * toSamples + offset, b.Position * toSamples + offset, c.Position * toSamples + offset,
                Premultiply(a.Color), Premultiply(b.Color), Premultiply(c.Color));
        }
        return triangles;
    }

    private static Vector4 Premultiply(Color c)
    {
        float a = Math.Clamp(c.a, 0f, 1f);
        return new Vector4(Math.Clamp(c.r, 0f, 1f) * a, Math.Clamp(c.g, 0f, 1f) * a, Math.Clamp(c.b, 0f, 1f) * a, a);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void RasterizeBand(ArraySegment<SampleTriangle> triangles, BandShape band, int index, byte[] output)
    {
        var (width, height, columns) = band;
        int firstRow = index * band.Rows;
        int rows = Math.Min(band.Rows, height - firstRow);
        int sampleWidth = width * columns;
        int sampleTop = firstRow * SampleRows;
        int sampleRows = rows * SampleRows;
        var samples = ArrayPool<uint>.Shared.Rent(sampleWidth * sampleRows);
        samples.AsSpan(0, sampleWidth * sampleRows).Clear();
        foreach (ref readonly var triangle in triangles.AsSpan())
        {
            if (triangle.MaxY <= sampleTop || triangle.MinY >= sampleTop + sampleRows) continue;
            FillTriangle(in triangle, samples, sampleWidth, sampleTop, sampleRows, columns);
        }
        Resolve(samples, sampleWidth, columns, rows, width, PackedView(output), firstRow);
        ArrayPool<uint>.Shared.Return(samples);
    }

    /// <summary>How far right of a sample column's centre the samples of a row sit, in sample widths.</summary>
    private static float RowShift(int row, int columns) =>
        columns == 1 ? RotatedGrid[row & (SampleRows - 1)] - 0.5f : ((row & (SampleRows - 1)) + 0.5f) / SampleRows - 0.5f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void FillTriangle(in SampleTriangle t, uint[] samples, int sampleWidth, int sampleTop, int sampleRows, int columns)
    {
        // Rows whose sample centre y + 0.5 lies in [MinY, MaxY): two triangles sharing a level edge split its rows.
        int rowFrom = Math.Max(sampleTop, (int)MathF.Ceiling(t.MinY - 0.5f));
        int rowTo = Math.Min(sampleTop + sampleRows, (int)MathF.Ceiling(t.MaxY - 0.5f));
        for (int row = rowFrom; row < rowTo; row++)
        {
            float y = row + 0.5f;
            // each row of samples within a pixel sits further right than the one above
            float shift = RowShift(row, columns);
            int from = 0, to = sampleWidth;
            t.Edge0.Narrow(y, shift, ref from, ref to);
            t.Edge1.Narrow(y, shift, ref from, ref to);
            t.Edge2.Narrow(y, shift, ref from, ref to);
            if (from >= to) continue;
            var span = samples.AsSpan((row - sampleTop) * sampleWidth + from, to - from);
            if (t.Solid) FillSolid(span, t.PackedA);
            else FillShaded(span, in t, from + shift + 0.5f, y);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void FillSolid(Span<uint> span, uint colour)
    {
        uint alpha = colour >> 24;
        if (alpha == 255) { span.Fill(colour); return; }
        if (alpha == 0 && colour == 0) return;
        for (int i = 0; i < span.Length; i++) span[i] = Over(colour, span[i]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void FillShaded(Span<uint> span, in SampleTriangle t, float x0, float y)
    {
        for (int i = 0; i < span.Length; i++)
        {
            uint colour = Pack(t.ColourAt(new Vector2(x0 + i, y)));
            span[i] = (colour >> 24) == 255 ? colour : Over(colour, span[i]);
        }
    }

    /// <summary>Premultiplied "source over destination" on packed RGBA bytes (R in the low byte).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static uint Over(uint source, uint destination)
    {
        uint keep = 255 - (source >> 24);
        if (keep == 0) return source;
        uint rb = (destination & 0x00FF00FFu) * keep + 0x00800080u;
        rb = ((rb + ((rb >> 8) & 0x00FF00FFu)) >> 8) & 0x00FF00FFu;
        uint ga = ((destination >> 8) & 0x00FF00FFu) * keep + 0x00800080u;
        ga = (ga + ((ga >> 8) & 0x00FF00FFu)) & 0xFF00FF00u;
        return source + (rb | ga);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static uint Pack(Vector4 premultiplied)
    {
        var v = Vector4.Clamp(premultiplied, Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
        return (uint)v.X | (uint)v.Y << 8 | (uint)v.Z << 16 | (uint)v.W << 24;
    }

    /// <summary>Averages each pixel's samples into <paramref name="output"/> (premultiplied, packed).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void Resolve(uint[] samples, int sampleWidth, int columns, int rows, int width, Span<uint> output, int firstRow)
    {
        for (int r = 0; r < rows; r++)
        {
            var pixelRows = samples.AsSpan(r * SampleRows * sampleWidth, SampleRows * sampleWidth);
            var outRow = output.Slice((firstRow + r) * width, width);
            // four pixels at a time where the vector unit takes them; the sums are exact, so both ways give the same bytes
            int x = !Vector128.IsHardwareAccelerated ? 0
                : columns == 1 ? ResolveOneSampleARow(pixelRows, sampleWidth, outRow)
                : columns == SampleRows ? ResolveFourSamplesARow(pixelRows, sampleWidth, outRow) : 0;
            for (; x < width; x++) outRow[x] = Averaged(pixelRows, sampleWidth, columns, x);
        }
    }

    /// <summary>The average of pixel <paramref name="x"/>'s samples in one row of pixels, each channel rounded to nearest.</summary>
    private static uint Averaged(ReadOnlySpan<uint> pixelRows, int sampleWidth, int columns, int x)
    {
        uint perPixel = (uint)(SampleRows * columns);
        uint rSum = 0, gSum = 0, bSum = 0, aSum = 0;
        for (int sy = 0; sy < SampleRows; sy++)
        {
            int i = sy * sampleWidth + x * columns;
            for (int sx = 0; sx < columns; sx++)
            {
                uint s = pixelRows[i + sx];
                rSum += s & 0xFF;
                gSum += (s >> 8) & 0xFF;
                bSum += (s >> 16) & 0xFF;
                aSum += s >> 24;
            }
        }
        return (rSum + perPixel / 2) / perPixel | ((gSum + perPixel / 2) / perPixel) << 8
            | ((bSum + perPixel / 2) / perPixel) << 16 | ((aSum + perPixel / 2) / perPixel) << 24;
    }

    /// <summary>Pixels of one sample a row, four at a time: the four rows' samples summed channel by channel. Returns the pixels done.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int ResolveOneSampleARow(ReadOnlySpan<uint> pixelRows, int sampleWidth, Span<uint> outRow)
    {
        ref uint first = ref MemoryMarshal.GetReference(pixelRows);
        var half = Vector128.Create((ushort)(SampleRows / 2));
        int x = 0;
        for (; x + 4 <= outRow.Length; x += 4)
        {
            Vector128<ushort> left = Vector128<ushort>.Zero, right = Vector128<ushort>.Zero;
            for (int sy = 0; sy < SampleRows; sy++)
            {
                var bytes = Vector128.LoadUnsafe(ref first, (nuint)(sy * sampleWidth + x)).AsByte();
                left += Vector128.WidenLower(bytes);
                right += Vector128.WidenUpper(bytes);
            }
            var averaged = Vector128.Narrow(Vector128.ShiftRightLogical(left + half, 2), Vector128.ShiftRightLogical(right + half, 2));
            averaged.AsUInt32().CopyTo(outRow.Slice(x, 4));
        }
        return x;
    }

    /// <summary>Pixels of four samples a row, four at a time: each pixel's sixteen samples summed channel by channel. Returns the pixels done.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int ResolveFourSamplesARow(ReadOnlySpan<uint> pixelRows, int sampleWidth, Span<uint> outRow)
    {
        ref uint first = ref MemoryMarshal.GetReference(pixelRows);
        var half = Vector128.Create((ushort)(SampleRows * SampleRows / 2));
        int x = 0;
        for (; x + 4 <= outRow.Length; x += 4)
        {
            var firstTwo = PairSums(ref first, sampleWidth, x);
            var lastTwo = PairSums(ref first, sampleWidth, x + 2);
            var averaged = Vector128.Narrow(Vector128.ShiftRightLogical(firstTwo + half, 4), Vector128.ShiftRightLogical(lastTwo + half, 4));
            averaged.AsUInt32().CopyTo(outRow.Slice(x, 4));
        }
        return x;
    }

    /// <summary>The channel sums of pixels <paramref name="x"/> and x + 1 (four samples a row), as R, G, B, A of the one then the other.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> PairSums(ref uint first, int sampleWidth, int x)
    {
        var one = OneSums(ref first, sampleWidth, x);
        var other = OneSums(ref first, sampleWidth, x + 1);
        return Vector128.Create(one.GetLower(), other.GetLower()) + Vector128.Create(one.GetUpper(), other.GetUpper());
    }

    /// <summary>Pixel <paramref name="x"/>'s sixteen samples summed in two halves: R, G, B, A of its even samples, then of its odd ones.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> OneSums(ref uint first, int sampleWidth, int x)
    {
        var sum = Vector128<ushort>.Zero;
        for (int sy = 0; sy < SampleRows; sy++)
        {
            var bytes = Vector128.LoadUnsafe(ref first, (nuint)(sy * sampleWidth + x * SampleRows)).AsByte();
            sum += Vector128.WidenLower(bytes) + Vector128.WidenUpper(bytes);
        }
        return sum;
    }

    private static byte[] Cropped(ReadOnlySpan<uint> packed, int width, (int X, int Y, int Width, int Height) kept, bool rent)
    {
        var bytes = NewPixels(kept.Width * kept.Height * 4, rent);
        var to = PackedView(bytes);
        for (int y = 0; y < kept.Height; y++)
            packed.Slice((kept.Y + y) * width + kept.X, kept.Width).CopyTo(to.Slice(y * kept.Width, kept.Width));
        return bytes;
    }

    // each row moves up or left, onto pixels whose rows are already copied
    private static byte[] CroppedInPlace(Span<uint> packed, int width, (int X, int Y, int Width, int Height) kept, byte[] pixels)
    {
        for (int y = 0; y < kept.Height; y++)
            packed.Slice((kept.Y + y) * width + kept.X, kept.Width).CopyTo(packed.Slice(y * kept.Width, kept.Width));
        return pixels;
    }

    /// <summary>Puts each packed pixel's bytes in R, G, B, A order on a big-endian machine.</summary>
    private static void ToByteOrder(byte[] bytes, int length)
    {
        for (int i = 0; i < length; i += 4) Array.Reverse(bytes, i, 4);
    }
}
