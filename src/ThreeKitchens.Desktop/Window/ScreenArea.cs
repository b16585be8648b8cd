namespace ThreeKitchens.Desktop.Window;

/// <summary>A rectangle on the desktop, in screen coordinates: a monitor, or where a window stands.</summary>
public readonly record struct ScreenArea(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;

    /// <summary>The overlap of the two areas; empty (zero size) when they do not meet.</summary>
    public ScreenArea Overlap(ScreenArea other)
    {
        int left = Math.Max(X, other.X), top = Math.Max(Y, other.Y);
        int right = Math.Min(Right, other.Right), bottom = Math.Min(Bottom, other.Bottom);
        return right > left && bottom > top ? new ScreenArea(left, top, right - left, bottom - top) : default;
    }
}
