namespace ThreeKitchens.Desktop.Rendering;

/// <summary>
/// Builds an image's whole chain of mipmaps in main memory, each level the rounded average of four texels of the one
/// above: the chain the graphics card would make, ready to upload with the image, so no thread needs the graphics
/// context to make it. Drivers' own filters differ from it by a step of a channel at most.
/// </summary>
public static class MipChain
{
    /// <summary>The bytes of a <paramref name="width"/> × <paramref name="height"/> image and all its levels.</summary>
    public static int Bytes(int width, int height, int bytesPerTexel)
    {
        int total = width * height * bytesPerTexel;
        while (width > 1 || height > 1)
        {
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            total += width * height * bytesPerTexel;
        }
        return total;
    }

    /// <summary>Fills every level after the first, which <paramref name="chain"/> starts with; returns the number of levels.</summary>
    public static int Fill(Span<byte> chain, int width, int height, int bytesPerTexel)
    {
        int levels = 1;
        while (width > 1 || height > 1)
        {
            int aboveBytes = width * height * bytesPerTexel;
            int halfWidth = Math.Max(1, width / 2), halfHeight = Math.Max(1, height / 2);
            Halve(chain[..aboveBytes], width, height, chain.Slice(aboveBytes, halfWidth * halfHeight * bytesPerTexel), halfWidth, halfHeight, bytesPerTexel);
            chain = chain[aboveBytes..];
            (width, height) = (halfWidth, halfHeight);
            levels++;
        }
        return levels;
    }

    private static void Halve(ReadOnlySpan<byte> above, int aboveWidth, int aboveHeight, Span<byte> below, int width, int height, int bytesPerTexel)
    {
        int aboveRow = aboveWidth * bytesPerTexel;
        for (int y = 0; y < height; y++)
        {
            // a side of one texel is not halved: its texels are taken twice
            var top = above.Slice(Math.Min(2 * y, aboveHeight - 1) * aboveRow, aboveRow);
            var bottom = above.Slice(Math.Min(2 * y + 1, aboveHeight - 1) * aboveRow, aboveRow);
            var into = below.Slice(y * width * bytesPerTexel, width * bytesPerTexel);
            for (int x = 0; x < width; x++)
            {
                int left = Math.Min(2 * x, aboveWidth - 1) * bytesPerTexel, right = Math.Min(2 * x + 1, aboveWidth - 1) * bytesPerTexel;
                for (int c = 0; c < bytesPerTexel; c++)
                    into[x * bytesPerTexel + c] = (byte)((top[left + c] + top[right + c] + bottom[left + c] + bottom[right + c] + 2) >> 2);
            }
        }
    }
}
