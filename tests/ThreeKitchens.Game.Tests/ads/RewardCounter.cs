using ThreeKitchens.Engine;
using ThreeKitchens.Game.ads;

namespace ThreeKitchens.Game.Tests.ads;

/// <summary>A screen that counts the rewards paid to it.</summary>
internal sealed class RewardCounter : Component, IRewardedVideoReceiver
{
    public int paid;
    public void rewardOnRewardedVideo() => paid++;
}
