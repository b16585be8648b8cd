using System.Buffers;

namespace ThreeKitchens.Engine.Drawing;

/// <summary>
/// The buffers pictures are rasterised with, pooled across threads. The shared pool keeps an array on the thread
/// that gave it back, and the side-by-side work runs on pool threads that come and go, so a picture first shown
/// mid-level there would often find no array and make one; these pools hand any thread what any other gave back.
/// They keep a few arrays of each size, what a frame's new pictures take at once.
/// </summary>
internal static class RasterPools
{
    /// <summary>A picture's pixels, as large as are rented.</summary>
    public static ArrayPool<byte> Pixels { get; } = ArrayPool<byte>.Create(SpriteRasterizer.MostRentedBytes, SpriteRasterizer.BuffersKeptEachSize);

    /// <summary>A mesh's triangles in sample coordinates.</summary>
    public static ArrayPool<SampleTriangle> Triangles { get; } = ArrayPool<SampleTriangle>.Create(1 << 16, SpriteRasterizer.BuffersKeptEachSize);

    /// <summary>A band's samples, one buffer for each band rasterised at once.</summary>
    public static ArrayPool<uint> Samples { get; } = ArrayPool<uint>.Create(SpriteRasterizer.MostBandSamples, 4 * SpriteRasterizer.BuffersKeptEachSize);
}
