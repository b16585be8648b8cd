/*
 * Forwards static banner and interstitial requests to the AdsManager of the scene, and keeps the
 * ad unit identifiers that the manager reads. Start copies the component's instance fields into
 * static ones, which AdsManager passes to the network with each banner or load request. Calls look
 * the manager up afresh through LiveManager, and with no manager found they do nothing.
 */
using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.ads;

/// <summary>
/// The front door to advertising for the rest of the game. The component carries the ad unit
/// identifiers of the scene and hands them to <see cref="AdsManager"/> when it starts.
/// </summary>
public class VantrelAds : Component
{
    public enum BannerPosition
    {
        TopSmart = 0,
        BottomSmart = 1,
        TopLeft = 2,
        TopCcenter = 3,
        TopRight = 4,
        BottomLeft = 5,
        BottomRight = 6,
        BottomCenter = 7,
    }

    public const string DefaultBannerId = "three-kitchens-banner";
    public const string DefaultInterstatialId = "three-kitchens-interstitial";
    public const string DefaultRewardedId = "three-kitchens-rewarded";

    public static string banner_id = DefaultBannerId;
    public static string interstatial_id = DefaultInterstatialId;
    public static string rewarded_id = DefaultRewardedId;

    public string AndroidAppID = "three-kitchens-app";
    public string AndroidBannerID = DefaultBannerId;
    public string AndroidInterstatialID = DefaultInterstatialId;
    public string AndroidRewardedID = DefaultRewardedId;

    protected override void Start()
    {
        // An identifier is read when a request is made, so a change here reaches the next request
        // and leaves ads already loaded as they are.
        banner_id = AndroidBannerID;
        interstatial_id = AndroidInterstatialID;
        rewarded_id = AndroidRewardedID;
    }

    /// <summary>
    /// Static fields outlast a host within one process, so AdsStaticReset calls this to keep a
    /// previous run's scene identifiers out of the next.
    /// </summary>
    internal static void ResetIds()
    {
        banner_id = DefaultBannerId;
        interstatial_id = DefaultInterstatialId;
        rewarded_id = DefaultRewardedId;
    }

    public static void showbanner() => ShowBanner(BannerPosition.BottomLeft);

    /// <summary>
    /// Acts as a toggle: if the manager already has a banner, it is removed and none is created,
    /// even when another position is asked for. A value outside the enum is only logged.
    /// </summary>
    public static void ShowBanner(BannerPosition pos)
    {
        var manager = LiveManager();
        switch (pos)
        {
            case BannerPosition.TopSmart: manager?.Banner_Top_Smart(); break;
            case BannerPosition.BottomSmart: manager?.Banner_Bottom_Smart(); break;
            case BannerPosition.TopLeft: manager?.Banner_Top_Left(); break;
            case BannerPosition.TopCcenter: manager?.Banner_Top_Center(); break;
            case BannerPosition.TopRight: manager?.Banner_Top_Right(); break;
            case BannerPosition.BottomLeft: manager?.Banner_Bottom_Left(); break;
            case BannerPosition.BottomRight: manager?.Banner_Bottom_Right(); break;
            case BannerPosition.BottomCenter: manager?.Banner_Bottom_Center(); break;
            default: Debug.Log("Default Banner"); break;
        }
    }

    public static void Hide_Banner() => LiveManager()?.Hide_Banner();

    /// <summary>
    /// Shows the interstitial only if one is ready; otherwise the manager logs an error and starts
    /// a load, and nothing appears for this call.
    /// </summary>
    public static void Show_Interstatial() => LiveManager()?.show_interstatial();

    // The manager that has claimed the instance, or one that has not started yet.
    private static AdsManager? LiveManager() =>
        AdsManager.instance ? AdsManager.instance : FindObjectOfType<AdsManager>();
}
