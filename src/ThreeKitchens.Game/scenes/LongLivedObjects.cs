using ThreeKitchens.Engine;
using ThreeKitchens.Game.ads;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.frontend.keys;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.scenes;

/// <summary>
/// The managers that live for the whole run. Every scene that can be a first scene creates
/// them; the copies made by a later scene destroy themselves because an instance exists.
/// </summary>
public static class LongLivedObjects
{
    public static void Create()
    {
        new GameObject("GameEconomy").AddComponent<GameEconomy>();
        SaveProblemBanner.Create();
        new GameObject("ProductsGame").AddComponent<ProductsGame>();
        new GameObject("AchievmentAndMissionHandler").AddComponent<AchievmentAndMissionHandler>();
        new GameObject("AdsManager").AddComponent<AdsManager>();
        SoundManagerSetup.Create();
        new GameObject("Dialog Keys").AddComponent<DialogEnterKey>();
    }
}
