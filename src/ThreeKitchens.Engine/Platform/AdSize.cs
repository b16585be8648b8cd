namespace ThreeKitchens.Engine.Platform;

public enum AdSize
{
    /// <summary>The standard strip.</summary>
    Banner,
    /// <summary>As wide as the screen.</summary>
    SmartBanner,
}
