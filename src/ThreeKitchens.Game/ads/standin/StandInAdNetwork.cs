/*
 * Simulates an ad network locally by scheduling callbacks through StandInAdRunner. A full-screen
 * load waits LoadSeconds, then delivers either a new ad or a no-fill error, never both. Banner
 * views are returned at once and do their own loading.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.ads.platform;

namespace ThreeKitchens.Game.ads.standin;

/// <summary>
/// The desktop's ad network: it serves the game's own stand-in cards after a short real-time
/// "load" and makes no network traffic at all. With the host flag "no-ads" it has no fill:
/// every load fails.
/// </summary>
public sealed class StandInAdNetwork : IAdNetwork
{
    public const float LoadSeconds = 1.5f;
    public const int NoFillCode = 3;
    public const string NoFillMessage = "No fill: the stand-in network serves no ads in this run (\"no-ads\").";
    public const string Source = "Three Kitchens stand-in cards";

    private int served;

    public bool RaiseAdEventsOnMainThread { get; set; }
    public bool isInitialized { get; private set; }

    /// <summary>
    /// Checked when a load completes, not when it is requested, so the flag's state at that later
    /// moment decides the result.
    /// </summary>
    internal static bool noFill => Application.HasFlag("no-ads");

    public void Initialize(Action<AdInitializationStatus> onComplete) =>
        StandInAdRunner.After(0, () =>
        {
            isInitialized = true;
            onComplete(new AdInitializationStatus(true, Source + ", served locally"));
        });

    public IBannerView CreateBannerView(string adUnitId, AdSize size, AdPosition position) => new StandInBannerView(size, position);

    public void LoadInterstitialAd(string adUnitId, AdRequest request, Action<IInterstitialAd?, AdError?> onLoaded) =>
        StandInAdRunner.After(LoadSeconds, () =>
        {
            if (noFill) onLoaded(null, NoFillError());
            else onLoaded(new StandInInterstitialAd(NextResponse(adUnitId)), null);
        });

    public void LoadRewardedAd(string adUnitId, AdRequest request, Action<IRewardedAd?, AdError?> onLoaded) =>
        StandInAdRunner.After(LoadSeconds, () =>
        {
            if (noFill) onLoaded(null, NoFillError());
            else onLoaded(new StandInRewardedAd(NextResponse(adUnitId)), null);
        });

    /// <summary>
    /// One counter serves both ad kinds: if an interstitial loads first and a rewarded ad second,
    /// their identifiers end in -1 and -2. Loads without fill use no number.
    /// </summary>
    private ResponseInfo NextResponse(string adUnitId) => new($"{adUnitId}-{++served}", Source);

    /// <summary>
    /// Marked as expected so that AdsManager logs the failure as a note instead of an error.
    /// </summary>
    private static AdError NoFillError() => new(NoFillCode, NoFillMessage, expected: true);
}
