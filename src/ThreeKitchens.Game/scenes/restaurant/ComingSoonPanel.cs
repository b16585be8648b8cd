/*
 * Covers the restaurant's screen layer with a dark veil that takes the taps, and puts the title, a
 * note and a button to the level map on it.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.scenes.restaurant;

/// <summary>Over a kitchen not built yet: the restaurant's name and a way back to the level map, at no cost in energy.</summary>
public static class ComingSoonPanel
{
    public const string note = "This kitchen is being built — come back soon!";

    public static void Build(RestaurantSceneParts parts)
    {
        // The rest hangs under the veil, so its offsets count from the screen's centre (960, 540):
        // the panel at (0, -20) lands at y 520 and the button at (0, 110) at y 650.
        var veil = SceneKit.Rect("Coming Soon", parts.screen, new Vector2(960, 540), new Vector2(1920, 1080), new Color(0, 0, 0, 0.55f), blocksTaps: true);
        veil.gameObject.AddComponent<ModalPanel>();
        var root = veil.transform;
        SceneKit.Picture("Panel", root, new Vector2(0, -20), "ui_panel", new Vector2(900, 440));
        SceneKit.Label("Title", root, new Vector2(0, -110), parts.restaurant.title, 80, Palette.StarYellow);
        var text = SceneKit.Label("Note", root, new Vector2(0, -10), note, 44, Palette.TextOutline, box: new Vector2(780, 120));
        text.outlineWidth = 0;
        SceneKit.Button("Back Button", root, new Vector2(0, 110), "ui_button_blue", new Vector2(380, 110), "Back to Map",
            () => SceneManager.LoadScene(SceneNames.LevelMapIndex), 48);
    }
}
