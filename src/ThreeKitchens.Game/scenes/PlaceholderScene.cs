using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;

namespace ThreeKitchens.Game.scenes;

/// <summary>A restaurant whose kitchen is not built yet: its name and a way back to the level map, at no cost in energy.</summary>
public static class PlaceholderScene
{
    public static Action For(string title, Color backdrop) => () =>
    {
        LongLivedObjects.Create();
        var root = SceneKit.Node(title, null, Vector2.Zero);
        SceneKit.Rect("Backdrop", root.transform, new Vector2(960, 540), new Vector2(1920, 1080), backdrop);
        SceneKit.Picture("Panel", root.transform, new Vector2(960, 520), "ui_panel", new Vector2(900, 440));
        SceneKit.Label("Title", root.transform, new Vector2(960, 430), title, 80, Palette.StarYellow);
        SceneKit.Label("Note", root.transform, new Vector2(960, 530), "This kitchen is being built — come back soon!", 44);
        SceneKit.Button("Back Button", root.transform, new Vector2(960, 650), "ui_button_blue", new Vector2(380, 110), "Back to Map",
            () => SceneManager.LoadScene(SceneNames.LevelMapIndex), 48);
    };
}
