namespace ThreeKitchens.Game.ads.platform;

public enum AdSize
{
    /// <summary>The standard strip.</summary>
    Banner,
    /// <summary>As wide as the screen.</summary>
    SmartBanner,
}
