/*
 * Converts between window pixels and canvas units; the smaller of the two ratios is the scale, so
 * the whole canvas fits.
 */
using System.Numerics;

namespace ThreeKitchens.Desktop.Rendering;

/// <summary>Fits the 1920 × 1080 logical canvas into the window, centred, with bars where the shapes differ.</summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset)
{
    public const float LogicalWidth = 1920f;
    public const float LogicalHeight = 1080f;

    public static Letterbox For(int windowWidth, int windowHeight)
    {
        float scale = Math.Min(windowWidth / LogicalWidth, windowHeight / LogicalHeight);
        // A 1600 × 1200 window gets scale 0.833, so the canvas is 900 high and the offset is (0,
        // 150).
        var offset = new Vector2((windowWidth - LogicalWidth * scale) / 2f, (windowHeight - LogicalHeight * scale) / 2f);
        return new Letterbox(scale, offset);
    }

    public Vector2 ToLogical(Vector2 windowPoint) => (windowPoint - Offset) / Scale;

    public bool Contains(Vector2 logical) => logical.X >= 0 && logical.Y >= 0 && logical.X <= LogicalWidth && logical.Y <= LogicalHeight;
}
