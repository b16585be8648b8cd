using ThreeKitchens.Engine.Platform;

namespace ThreeKitchens.Game.ads.house;

internal sealed class HouseRewardedAd : HouseFullScreenAd, IRewardedAd
{
    public static readonly AdReward Reward = new("Reward", 1);

    public HouseRewardedAd(ResponseInfo responseInfo) : base(responseInfo) { }

    // The reward is paid even if the game destroyed the ad meanwhile: the video was watched.
    public void Show(Action<AdReward> onUserEarnedReward)
    {
        if (TryBeginShow()) HouseRewardedCard.Open(() => onUserEarnedReward(Reward), RaiseClosed);
    }
}
