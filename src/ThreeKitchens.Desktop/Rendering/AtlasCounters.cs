namespace ThreeKitchens.Desktop.Rendering;

/// <summary>What the sprite atlas has done since the process started, for the frame-times file of a benchmark run.</summary>
public static class AtlasCounters
{
    /// <summary>Pictures rasterised, the first time and again.</summary>
    public static long Rasterised { get; internal set; }
    /// <summary>Pages let go to make room or because nothing drew from them for a while.</summary>
    public static long PagesEvicted { get; internal set; }
    /// <summary>Times every picture was dropped at once (the window's scale changed).</summary>
    public static long Flushes { get; internal set; }
    /// <summary>The most texels the atlas's pages held at once.</summary>
    public static long MostTexels { get; internal set; }
}
