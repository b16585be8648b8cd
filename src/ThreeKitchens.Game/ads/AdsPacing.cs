using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.ads;

/// <summary>
/// Interstitials at scene loads: every load from the level map or a restaurant counts, and
/// once four loads have been counted since the last one the next load shows an interstitial.
/// </summary>
public static class AdsPacing
{
    /// <summary>Counts one scene load; call it as the load starts.</summary>
    public static void countSceneLoad()
    {
        int counter = PlayerPrefs.GetInt(GameConstants.adsCounter, 0);
        if (counter > 3)
        {
            VantrelAds.Show_Interstatial();
            counter = 0;
        }
        PlayerPrefs.SetInt(GameConstants.adsCounter, counter + 1);
    }
}
