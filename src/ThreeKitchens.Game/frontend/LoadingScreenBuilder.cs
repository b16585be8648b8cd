using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.art;

namespace ThreeKitchens.Game.frontend;

/// <summary>The parts of a loading screen its scene's controller fills in.</summary>
public sealed record LoadingScreenParts(GameObject screen, Image fill, Text tips, Text percent);

/// <summary>
/// Builds the hidden full-screen loading screen that the main menu and the level map show between
/// scenes: the sky, the title, a bar that fills as the next scene loads, its percentage and a tip.
/// </summary>
public static class LoadingScreenBuilder
{
    public static LoadingScreenParts Build(Transform parent)
    {
        var screen = SceneKit.Picture("Loading Screen", parent, new Vector2(960, 540), "menu_sky", tappable: true);
        screen.gameObject.AddComponent<ModalPanel>();
        var hills = SceneKit.Picture("Loading Hills", screen.transform, new Vector2(0, 330), "menu_hills");
        var title = SceneKit.Label("Loading Title", screen.transform, new Vector2(0, -300), "Three Kitchens", 130, Palette.StarYellow);
        title.outlineWidth = 8;
        SceneKit.Animate(title.gameObject, ProceduralClips.Pulse("breathe", 0.03f, 2.4f));
        SceneKit.Picture("Loading Panel", screen.transform, new Vector2(0, 80), "ui_panel", new Vector2(1300, 480));
        SceneKit.Label("Loading Caption", screen.transform, new Vector2(0, -60), "Loading...", 70, Palette.StarYellow);
        var track = SceneKit.Picture("Loading Track", screen.transform, new Vector2(0, 50), "ui_white", new Vector2(1000, 60));
        track.color = Palette.PanelBrown.WithAlpha(0.8f);
        var fill = SceneKit.Picture("Loading Fill", screen.transform, new Vector2(0, 50), "ui_white", new Vector2(984, 44));
        fill.color = Palette.EnergyGreen;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0;
        var percent = SceneKit.Label("Loading Percent", screen.transform, new Vector2(0, 50), "", 40, Palette.TextWhite);
        percent.outlineWidth = 3;
        var tips = DialogueKit.Body("Tips", screen.transform, new Vector2(0, 200), "", 44, new Vector2(1160, 130));
        screen.gameObject.SetActive(false);
        return new LoadingScreenParts(screen.gameObject, fill, tips, percent);
    }
}
