/*
 * Adds a show call without a reward callback to full-screen ads.
 */
namespace ThreeKitchens.Game.ads.platform;

public interface IInterstitialAd : IFullScreenAd
{
    void Show();
}
