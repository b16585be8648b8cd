using System.Runtime.CompilerServices;
using ThreeKitchens.Engine.Hosting;

namespace ThreeKitchens.Game.ads;

/// <summary>Puts the advertising state of a previous run back to a fresh launch when a new host starts.</summary>
internal static class AdsStaticReset
{
    // Registered when the game assembly loads, so the reset is in place before any ad code
    // runs, and never from inside another reset (a static constructor could be).
#pragma warning disable CA2255
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register() => StaticResets.Register(Reset);

    private static void Reset()
    {
        AdServices.Reset();
        AdsManager.interstitial = null;
        VantrelAds.ResetIds();
        standin.StandInGamePause.Reset();
    }
}
