using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.scenes;
using ThreeKitchens.Game.scenes.table1;
using ThreeKitchens.Game.scenes.table2;
using ThreeKitchens.Game.scenes.table3;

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
        SceneManager.RegisterScene(SceneNames.Restaurant1, SceneNames.Restaurant1Index, Table1Scene.Build);
        SceneManager.RegisterScene(SceneNames.Restaurant2, SceneNames.Restaurant2Index, Table2Scene.Build);
        SceneManager.RegisterScene(SceneNames.Restaurant3, SceneNames.Restaurant3Index, Table3Scene.Build);
        SceneManager.RegisterScene(GalleryScene.Name, GalleryScene.BuildIndex, GalleryScene.Build);
    }
}
