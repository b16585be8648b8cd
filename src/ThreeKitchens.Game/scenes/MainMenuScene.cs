using ThreeKitchens.Engine;
using ThreeKitchens.Game.ads;
using ThreeKitchens.Game.frontend;

namespace ThreeKitchens.Game.scenes;

/// <summary>The first scene: it creates the long-lived managers and the consent step, then the main menu.</summary>
public static class MainMenuScene
{
    public static void Build()
    {
        LongLivedObjects.Create();
        new GameObject("VantrelAds").AddComponent<VantrelAds>();
        new GameObject("GDPRScript").AddComponent<GDPRScript>();
        MainMenuBuilder.Build();
    }
}
