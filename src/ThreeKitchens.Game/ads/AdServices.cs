using ThreeKitchens.Game.ads.platform;
using ThreeKitchens.Game.ads.standin;

namespace ThreeKitchens.Game.ads;

/// <summary>
/// The ad network and the consent service the game talks to. Both default to the
/// stand-in, which serves the game's own cards and makes no network traffic. Tests install
/// fakes after their host has started (a new host puts the stand-ins back).
/// </summary>
public static class AdServices
{
    public static IAdNetwork network = new StandInAdNetwork();
    public static IConsentService consent = new StandInConsentService();

    internal static void Reset()
    {
        network = new StandInAdNetwork();
        consent = new StandInConsentService();
    }
}
