namespace ThreeKitchens.Game.ads.platform;

/// <summary>Where a banner sits; <see cref="Top"/> and <see cref="Bottom"/> are centred.</summary>
public enum AdPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}
