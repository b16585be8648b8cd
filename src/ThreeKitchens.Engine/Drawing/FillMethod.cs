namespace ThreeKitchens.Engine.Drawing;

/// <summary>How a fill amount cuts a picture.</summary>
public enum FillMethod
{
    /// <summary>Keeps a band from the left (origin 0) or the right (origin 1).</summary>
    Horizontal,

    /// <summary>Keeps a band from the bottom (origin 0) or the top (origin 1).</summary>
    Vertical,

    /// <summary>Keeps a clockwise sector about the centre, starting at the bottom (origin 0),
    /// right (1), top (2) or left (3).</summary>
    Radial360,
}
