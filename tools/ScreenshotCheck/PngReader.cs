/*
 * Decodes a PNG held in memory into raw colour samples and counts its distinct colours. Read
 * checks the signature, walks the chunks, inflates the joined image data and passes it to
 * Unfilter, which undoes the row filters. The constructor runs only after that, so an instance
 * holds decoded pixels. Input that fails one of the explicit checks raises InvalidDataException,
 * which the calling program reports as an unreadable PNG.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace ThreeKitchens.Tools.ScreenshotCheck;

/// <summary>Reads 8-bit RGB and RGBA PNG files, enough for the host's own screenshots.</summary>
public sealed class PngReader
{
    private static readonly byte[] Signature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    private PngReader(int width, int height, int channels, byte[] pixels)
    {
        Width = width;
        Height = height;
        Channels = channels;
        Pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }
    public int Channels { get; }
    /// <summary>
    /// Rows run top to bottom without padding or filter bytes: pixel (x, y) starts at (y * Width +
    /// x) * Channels.
    /// </summary>
    public byte[] Pixels { get; }

    public static PngReader Read(byte[] file)
    {
        if (file.Length < 8 || !file.AsSpan(0, 8).SequenceEqual(Signature)) throw new InvalidDataException("no PNG signature");
        int width = 0, height = 0, channels = 0;
        // Image data may be split over several IDAT chunks that form one zlib stream, so they are
        // joined before inflating.
        using var idat = new MemoryStream();
        for (int at = 8; at + 8 <= file.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            string type = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            if (length < 0 || at + 12 + length > file.Length) throw new InvalidDataException("truncated chunk");
            var data = file.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                if (data[8] != 8) throw new InvalidDataException("only 8-bit images");
                channels = data[9] switch { 2 => 3, 6 => 4, _ => throw new InvalidDataException("only RGB or RGBA") };
            }
            else if (type == "IDAT") idat.Write(data);
            else if (type == "IEND") break;
            // Besides its data, a chunk has 12 bytes: length, type and checksum, 4 each.
            at += 12 + length;
        }
        if (width <= 0 || height <= 0) throw new InvalidDataException("no header");
        // Writing left the position at the end; without the rewind the inflater would find no
        // data.
        idat.Position = 0;
        using var inflater = new ZLibStream(idat, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        inflater.CopyTo(raw);
        return new PngReader(width, height, channels, Unfilter(raw.ToArray(), width, height, channels));
    }

    private static byte[] Unfilter(byte[] raw, int width, int height, int bpp)
    {
        int stride = width * bpp;
        // A filter byte precedes each row, so a 2x2 RGB image needs (6 + 1) * 2 = 14 bytes.
        if (raw.Length < (stride + 1) * height) throw new InvalidDataException("short image data");
        var pixels = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            byte filter = raw[y * (stride + 1)];
            for (int x = 0; x < stride; x++)
            {
                int value = raw[y * (stride + 1) + 1 + x];
                // Left, above and upper-left bytes of the same channel, 0 outside the image. They
                // come from decoded output, so rows and bytes must be processed in order.
                int a = x >= bpp ? pixels[y * stride + x - bpp] : 0;
                int b = y > 0 ? pixels[(y - 1) * stride + x] : 0;
                int c = x >= bpp && y > 0 ? pixels[(y - 1) * stride + x - bpp] : 0;
                value += filter switch
                {
                    0 => 0,
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => throw new InvalidDataException($"bad filter {filter}"),
                };
                // The sum wraps modulo 256: 200 + 100 gives 44.
                pixels[y * stride + x] = (byte)value;
            }
        }
        return pixels;
    }

    private static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour nearest to a + b - c, ties going to a, then b. With 10, 20, 15 the
        // distances are 5, 5, 0, so c wins.
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    /// <summary>
    /// Alpha is ignored, and counting stops at the limit, so a result equal to it means "at least
    /// that many".
    /// </summary>
    public int DistinctColours(int limit)
    {
        var seen = new HashSet<int>();
        for (int i = 0; i + 2 < Pixels.Length && seen.Count < limit; i += Channels)
            seen.Add(Pixels[i] << 16 | Pixels[i + 1] << 8 | Pixels[i + 2]);
        return seen.Count;
    }
}
