/*
 * Opens the card only when TryBeginShow succeeds; the card's closing then raises the closed event
 * through RaiseClosed.
 */
using ThreeKitchens.Game.ads.platform;

namespace ThreeKitchens.Game.ads.standin;

internal sealed class StandInInterstitialAd : StandInFullScreenAd, IInterstitialAd
{
    public StandInInterstitialAd(ResponseInfo responseInfo) : base(responseInfo) { }

    public void Show()
    {
        if (TryBeginShow()) StandInInterstitialCard.Open(RaiseClosed);
    }
}
