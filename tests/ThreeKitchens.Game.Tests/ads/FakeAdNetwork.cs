/*
 * Lets tests drive the ads code without a real network and see afterwards what it asked for. Each
 * call is recorded first and then answered through its callback before returning, so callers need
 * no frame to pass. Ads and banners it hands out are also kept in lists, through which a test can
 * close or fail them and read their state.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.ads.platform;

namespace ThreeKitchens.Game.Tests.ads;

/// <summary>An ad network that answers every load at once, with an ad while <see cref="fill"/> is on.</summary>
internal sealed class FakeAdNetwork : IAdNetwork
{
    /// <summary>
    /// Read at each load, so a test can switch it between a first attempt and a retry.
    /// </summary>
    public bool fill = true;
    public readonly List<double> initializeTimes = new();
    public readonly List<(string unit, AdRequest request)> interstitialLoads = new();
    public readonly List<(string unit, AdRequest request)> rewardedLoads = new();
    public readonly List<FakeBannerView> banners = new();
    public readonly List<FakeFullScreenAd> interstitials = new();
    public readonly List<FakeFullScreenAd> rewardeds = new();
    /// <summary>
    /// Holds starts and full-screen loads in one sequence; banners are not entered here.
    /// </summary>
    public readonly List<string> order = new();

    public bool RaiseAdEventsOnMainThread { get; set; }

    public void Initialize(Action<AdInitializationStatus> onComplete)
    {
        // Game time at the call; the number of entries also tells how often the network was
        // started.
        initializeTimes.Add(Time.time);
        order.Add("initialize");
        onComplete(new AdInitializationStatus(true, "fake"));
    }

    public IBannerView CreateBannerView(string adUnitId, AdSize size, AdPosition position)
    {
        var banner = new FakeBannerView(adUnitId, size, position);
        banners.Add(banner);
        return banner;
    }

    public void LoadInterstitialAd(string adUnitId, AdRequest request, Action<IInterstitialAd?, AdError?> onLoaded)
    {
        // Recorded before the fill check, so failed loads count as attempts too, while the list of
        // ads grows only on success.
        interstitialLoads.Add((adUnitId, request));
        order.Add("interstitial");
        if (!fill) { onLoaded(null, new AdError(3, "fake no fill")); return; }
        var ad = new FakeFullScreenAd();
        // Added before the callback runs, so the list already holds the ad if the callback leads
        // to further calls.
        interstitials.Add(ad);
        onLoaded(ad, null);
    }

    public void LoadRewardedAd(string adUnitId, AdRequest request, Action<IRewardedAd?, AdError?> onLoaded)
    {
        rewardedLoads.Add((adUnitId, request));
        order.Add("rewarded");
        if (!fill) { onLoaded(null, new AdError(3, "fake no fill")); return; }
        var ad = new FakeFullScreenAd();
        rewardeds.Add(ad);
        onLoaded(ad, null);
    }
}
