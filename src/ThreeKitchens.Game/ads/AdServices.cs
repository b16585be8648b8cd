using ThreeKitchens.Engine.Platform;
using ThreeKitchens.Game.ads.house;

namespace ThreeKitchens.Game.ads;

/// <summary>
/// The ad network and the consent service the game talks to. Both default to the house
/// stand-in, which serves the game's own cards and makes no network traffic. Tests install
/// fakes after their host has started (a new host puts the stand-ins back).
/// </summary>
public static class AdServices
{
    public static IAdNetwork network = new HouseAdNetwork();
    public static IConsentService consent = new HouseConsentService();

    internal static void Reset()
    {
        network = new HouseAdNetwork();
        consent = new HouseConsentService();
    }
}
