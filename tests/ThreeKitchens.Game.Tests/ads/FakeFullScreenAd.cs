using ThreeKitchens.Game.ads.platform;

namespace ThreeKitchens.Game.Tests.ads;

/// <summary>An interstitial or rewarded ad whose showing the test finishes by hand.</summary>
internal sealed class FakeFullScreenAd : IInterstitialAd, IRewardedAd
{
    private Action<AdReward>? pendingReward;

    public int shows;
    public bool destroyed;

    public event Action? FullScreenContentClosed;
    public event Action<AdError>? FullScreenContentFailed;

    public bool CanShowAd() => shows == 0 && !destroyed;
    public ResponseInfo GetResponseInfo() => new("fake-response", "fake");
    public void Destroy() => destroyed = true;

    public void Show() => shows++;

    public void Show(Action<AdReward> onUserEarnedReward)
    {
        shows++;
        pendingReward = onUserEarnedReward;
    }

    /// <summary>The player watched to the end: the reward, then the close.</summary>
    public void WatchToTheEnd()
    {
        pendingReward?.Invoke(new AdReward("Reward", 1));
        Close();
    }

    public void Close() => FullScreenContentClosed?.Invoke();
    public void FailToOpen() => FullScreenContentFailed?.Invoke(new AdError(4, "fake open failure"));
}
