using ThreeKitchens.Game.ads.platform;

namespace ThreeKitchens.Game.ads.standin;

internal sealed class StandInRewardedAd : StandInFullScreenAd, IRewardedAd
{
    public static readonly AdReward Reward = new("Reward", 1);

    public StandInRewardedAd(ResponseInfo responseInfo) : base(responseInfo) { }

    // The reward is paid even if the game destroyed the ad meanwhile: the video was watched.
    public void Show(Action<AdReward> onUserEarnedReward)
    {
        if (TryBeginShow()) StandInRewardedCard.Open(() => onUserEarnedReward(Reward), RaiseClosed);
    }
}
