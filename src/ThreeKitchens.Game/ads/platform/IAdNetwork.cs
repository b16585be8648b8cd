namespace ThreeKitchens.Game.ads.platform;

/// <summary>
/// An advertising network: banners, interstitials and rewarded videos. Every callback and event
/// of the network and of the ads it hands out is delivered on the main thread, between or inside
/// frames, never at the same time as game code.
/// </summary>
public interface IAdNetwork
{
    /// <summary>Asks the network to raise ad events on the main thread (the only way the game takes them).</summary>
    bool RaiseAdEventsOnMainThread { get; set; }

    void Initialize(Action<AdInitializationStatus> onComplete);

    /// <summary>A banner slot at a screen position; nothing shows until <see cref="IBannerView.LoadAd"/> fills it.</summary>
    IBannerView CreateBannerView(string adUnitId, AdSize size, AdPosition position);

    /// <summary>Calls back once with the ad, or with no ad and the error.</summary>
    void LoadInterstitialAd(string adUnitId, AdRequest request, Action<IInterstitialAd?, AdError?> onLoaded);

    /// <summary>Calls back once with the ad, or with no ad and the error.</summary>
    void LoadRewardedAd(string adUnitId, AdRequest request, Action<IRewardedAd?, AdError?> onLoaded);
}
