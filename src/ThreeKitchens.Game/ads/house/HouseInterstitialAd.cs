/*
 * Opens the interstitial card once TryBeginShow agrees, with RaiseClosed as the card's closing
 * callback.
 */
using ThreeKitchens.Engine.Platform;

namespace ThreeKitchens.Game.ads.house;

internal sealed class HouseInterstitialAd : HouseFullScreenAd, IInterstitialAd
{
    public HouseInterstitialAd(ResponseInfo responseInfo) : base(responseInfo) { }

    public void Show()
    {
        if (TryBeginShow()) HouseInterstitialCard.Open(RaiseClosed);
    }
}
