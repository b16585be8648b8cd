namespace ThreeKitchens.Game.ads.platform;

/// <summary>An ad that covers the screen once: after it is shown (or destroyed) it cannot be shown again.</summary>
public interface IFullScreenAd
{
    bool CanShowAd();
    ResponseInfo GetResponseInfo();
    /// <summary>Releases the ad; a destroyed ad raises no more events.</summary>
    void Destroy();

    /// <summary>The player closed the ad.</summary>
    event Action? FullScreenContentClosed;
    /// <summary>The ad was asked to show but could not.</summary>
    event Action<AdError>? FullScreenContentFailed;
}
