/*
 * Extends the full-screen ad contract with a show call that takes no arguments.
 */
namespace ThreeKitchens.Engine.Platform;

public interface IInterstitialAd : IFullScreenAd
{
    void Show();
}
