namespace ThreeKitchens.Tools.ScreenshotCheck;

/// <summary>How two screenshots of the same size differ: the pixels whose colour differs at all, and the largest step in any channel.</summary>
public readonly record struct PixelDifference(int PixelsDiffering, int LargestStep)
{
    public static PixelDifference Between(PngReader a, PngReader b)
    {
        if (a.Width != b.Width || a.Height != b.Height) throw new InvalidDataException($"sizes differ: {a.Width}x{a.Height} against {b.Width}x{b.Height}");
        int differing = 0, largest = 0;
        for (int pixel = 0; pixel < a.Width * a.Height; pixel++)
        {
            int step = 0;
            for (int channel = 0; channel < 3; channel++)
                step = Math.Max(step, Math.Abs(a.Pixels[pixel * a.Channels + channel] - b.Pixels[pixel * b.Channels + channel]));
            if (step == 0) continue;
            differing++;
            largest = Math.Max(largest, step);
        }
        return new PixelDifference(differing, largest);
    }
}
