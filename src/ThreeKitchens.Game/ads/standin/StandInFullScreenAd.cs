using ThreeKitchens.Game.ads.platform;

namespace ThreeKitchens.Game.ads.standin;

/// <summary>A stand-in ad that covers the screen once. A destroyed ad raises no more events; a card already up stays until closed.</summary>
internal abstract class StandInFullScreenAd : IFullScreenAd
{
    public const int AlreadyShownCode = 2;

    private readonly ResponseInfo responseInfo;

    protected StandInFullScreenAd(ResponseInfo responseInfo) { this.responseInfo = responseInfo; }

    public bool isShown { get; private set; }
    public bool isDestroyed { get; private set; }

    public event Action? FullScreenContentClosed;
    public event Action<AdError>? FullScreenContentFailed;

    public bool CanShowAd() => !isShown && !isDestroyed;
    public ResponseInfo GetResponseInfo() => responseInfo;
    public void Destroy() => isDestroyed = true;

    /// <summary>Marks the ad shown, or reports (next frame) why it cannot show.</summary>
    protected bool TryBeginShow()
    {
        if (CanShowAd())
        {
            isShown = true;
            return true;
        }
        var error = new AdError(AlreadyShownCode, isDestroyed ? "The ad has been destroyed." : "The ad has already been shown.");
        StandInAdRunner.After(0, () => { if (!isDestroyed) FullScreenContentFailed?.Invoke(error); });
        return false;
    }

    protected void RaiseClosed()
    {
        if (!isDestroyed) FullScreenContentClosed?.Invoke();
    }
}
