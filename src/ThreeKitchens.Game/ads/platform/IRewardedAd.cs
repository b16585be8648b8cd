namespace ThreeKitchens.Game.ads.platform;

public interface IRewardedAd : IFullScreenAd
{
    /// <summary>Shows the video; <paramref name="onUserEarnedReward"/> runs when it has been watched to the end,
    /// before <see cref="IFullScreenAd.FullScreenContentClosed"/>.</summary>
    void Show(Action<AdReward> onUserEarnedReward);
}
