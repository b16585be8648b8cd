using System.Collections;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.ads.platform;

namespace ThreeKitchens.Game.ads;

/// <summary>
/// Owns the banner, the interstitial and the rewarded ad for the whole run: starts the network
/// after 1 s, loads the full-screen ads 4 s later, and reloads them after they close.
/// </summary>
public class AdsManager : Component
{
    public const string InterstitialKeyword = "cooking-game";
    public const float RewardedReloadSeconds = 90f;

    public static AdsManager? instance;
    public static IInterstitialAd? interstitial;

    public IBannerView? bannerView;
    public IRewardedAd? rewardedAd;

    private static IAdNetwork network => AdServices.network;

    protected override void Start() => StartCoroutine(StartAds());

    private IEnumerator StartAds()
    {
        if (!Singleton.Claim(ref instance, this)) yield break;

        yield return new WaitForSeconds(1f);
        network.RaiseAdEventsOnMainThread = true;
        network.Initialize(_ => { });

        yield return new WaitForSeconds(4f);
        LoadInterstitialAd();
        LoadRewardedAd();
    }

    public bool isRewardedAdReady => rewardedAd is not null && rewardedAd.CanShowAd();

    // Banners. A show request while a banner is up takes it down instead.

    public void Banner_Top_Smart() => RequestBanner(AdSize.SmartBanner, AdPosition.Top);
    public void Banner_Bottom_Smart() => RequestBanner(AdSize.SmartBanner, AdPosition.Bottom);
    public void Banner_Top_Left() => RequestBanner(AdSize.Banner, AdPosition.TopLeft);
    public void Banner_Top_Center() => RequestBanner(AdSize.Banner, AdPosition.Top);
    public void Banner_Top_Right() => RequestBanner(AdSize.Banner, AdPosition.TopRight);
    public void Banner_Bottom_Left() => RequestBanner(AdSize.Banner, AdPosition.BottomLeft);
    public void Banner_Bottom_Right() => RequestBanner(AdSize.Banner, AdPosition.BottomRight);
    public void Banner_Bottom_Center() => RequestBanner(AdSize.Banner, AdPosition.Bottom);

    private void RequestBanner(AdSize size, AdPosition position)
    {
        if (bannerView is not null)
        {
            Hide_Banner();
            return;
        }
        bannerView = network.CreateBannerView(VantrelAds.banner_id, size, position);
        bannerView.LoadAd(new AdRequest().AddExtra("max_ad_content_rating", "T"));
    }

    public void Hide_Banner()
    {
        if (bannerView is null) return;
        Debug.Log("Destroying banner ad.");
        bannerView.Hide();
        bannerView.Destroy();
        bannerView = null;
    }

    // Interstitial.

    public void LoadInterstitialAd()
    {
        if (interstitial is not null)
        {
            interstitial.Destroy();
            interstitial = null;
        }
        Debug.Log("Loading the interstitial ad.");
        var request = new AdRequest().AddKeyword(InterstitialKeyword);
        network.LoadInterstitialAd(VantrelAds.interstatial_id, request, OnInterstitialLoaded);
    }

    private void OnInterstitialLoaded(IInterstitialAd? ad, AdError? error)
    {
        if (ad is null || error is not null)
        {
            LogLoadFailure("interstitial ad failed to load an ad with error : " + ErrorText(error), error);
            return;
        }
        Debug.Log("Interstitial ad loaded with response : " + ad.GetResponseInfo());
        // Two loads in flight (a show request while loading) must not leave the older ad undestroyed.
        if (interstitial is not null && !ReferenceEquals(interstitial, ad)) interstitial.Destroy();
        interstitial = ad;
        RegisterInterstitialEvents(ad);
    }

    private void RegisterInterstitialEvents(IInterstitialAd ad)
    {
        ad.FullScreenContentClosed += () =>
        {
            Debug.Log("Interstitial Ad full screen content closed.");
            if (!ad.CanShowAd()) LoadInterstitialAd();
        };
        ad.FullScreenContentFailed += error =>
        {
            Debug.LogError("Interstitial ad failed to open full screen content with error : " + error);
            if (!ad.CanShowAd()) LoadInterstitialAd();
        };
    }

    public void show_interstatial()
    {
        if (interstitial is not null && interstitial.CanShowAd())
        {
            Debug.Log("Showing interstitial ad.");
            interstitial.Show();
            return;
        }
        Debug.LogError("Interstitial ad is not ready yet.");
        LoadInterstitialAd();
    }

    // Rewarded video.

    public void LoadRewardedAd()
    {
        if (rewardedAd is not null)
        {
            rewardedAd.Destroy();
            rewardedAd = null;
        }
        Debug.Log("Loading the rewarded ad.");
        network.LoadRewardedAd(VantrelAds.rewarded_id, new AdRequest(), OnRewardedLoaded);
    }

    private void OnRewardedLoaded(IRewardedAd? ad, AdError? error)
    {
        if (ad is null || error is not null)
        {
            LogLoadFailure("Rewarded ad failed to load an ad with error : " + ErrorText(error), error);
            StartCoroutine(Reload_Rewarded());
            return;
        }
        Debug.Log("Rewarded ad loaded with response : " + ad.GetResponseInfo());
        if (rewardedAd is not null && !ReferenceEquals(rewardedAd, ad)) rewardedAd.Destroy();
        rewardedAd = ad;
        RegisterRewardedEvents(ad);
    }

    private void RegisterRewardedEvents(IRewardedAd ad)
    {
        ad.FullScreenContentClosed += () =>
        {
            Debug.Log("Rewarded Ad full screen content closed.");
            StartCoroutine(Reload_Rewarded());
        };
        ad.FullScreenContentFailed += error =>
        {
            Debug.LogError("Rewarded ad failed to open full screen content with error : " + error);
            StartCoroutine(Reload_Rewarded());
        };
    }

    /// <summary>Tries again 90 s later, in real time: a dialog that has stopped the game clock must not stop the retry.</summary>
    public IEnumerator Reload_Rewarded()
    {
        yield return new WaitForSecondsRealtime(RewardedReloadSeconds);
        if (!isRewardedAdReady) LoadRewardedAd();
    }

    public void ShowRewardedAd() => ShowRewardedAd(null);

    /// <summary>Shows the video and pays <paramref name="askedBy"/> (the button that asked for it) when it is watched.</summary>
    internal void ShowRewardedAd(Vantrel_Rewarded_Canvas? askedBy)
    {
        if (rewardedAd is null || !rewardedAd.CanShowAd())
        {
            LoadRewardedAd();
            return;
        }
        rewardedAd.Show(_ => RewardUser(askedBy));
    }

    public void RewardUser() => RewardUser(null);

    // A scene can hold several rewarded buttons (the shop's and the energy dialog's), so the
    // button that asked is paid; only when it is gone does the first one in the scene take it.
    private static void RewardUser(Vantrel_Rewarded_Canvas? askedBy)
    {
        var canvas = askedBy ? askedBy : FindObjectOfType<Vantrel_Rewarded_Canvas>();
        canvas?.MyRewards();
    }

    /// <summary>A load that failed is an error, unless the run asked for it (no ads): then it is only noted.</summary>
    private static void LogLoadFailure(string line, AdError? error)
    {
        if (error is { Expected: true }) Debug.Log(line);
        else Debug.LogError(line);
    }

    private static string ErrorText(AdError? error) => error?.ToString() ?? "no ad was returned";
}
