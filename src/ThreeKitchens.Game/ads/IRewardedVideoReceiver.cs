namespace ThreeKitchens.Game.ads;

/// <summary>A screen that pays something when a rewarded video on it has been watched to the end.</summary>
public interface IRewardedVideoReceiver
{
    void rewardOnRewardedVideo();
}
