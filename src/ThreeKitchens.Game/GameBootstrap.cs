using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.scenes;

namespace ThreeKitchens.Game;

/// <summary>
/// Registers the game's scenes with a host, so a harness starts the game exactly as the desktop
/// does: <c>GameBootstrap.Configure(host); host.LoadScene(0); host.Advance(1);</c>.
/// </summary>
public static class GameBootstrap
{
    public static void Configure(EngineHost host)
    {
        host.MakeCurrent();
        SceneManager.RegisterScene(SceneNames.MainMenu, SceneNames.MainMenuIndex, MainMenuScene.Build);
        SceneManager.RegisterScene(SceneNames.LevelMap, SceneNames.LevelMapIndex, LevelMapScene.Build);
        foreach (var restaurant in Restaurants.All)
            SceneManager.RegisterScene(restaurant.sceneName, restaurant.buildIndex, RestaurantScenes.Of(restaurant));
        SceneManager.RegisterScene(GalleryScene.Name, GalleryScene.BuildIndex, GalleryScene.Build);
    }
}
