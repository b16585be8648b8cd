/*
 * Builds the title screen: the long-lived objects first, then the ads and GDPR components on
 * objects of their own, then a Main Menu tree with the backdrop, the panel, three dishes and a
 * Play button that loads the level map. Positions are in a 1920 by 1080 space whose Y grows
 * downwards.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.ads;
using ThreeKitchens.Game.art;

namespace ThreeKitchens.Game.scenes;

/// <summary>
/// The first scene: it creates the long-lived managers and greets the player. The full main
/// menu with its settings and privacy agreement replaces the greeting card.
/// </summary>
public static class TitleScene
{
    public static void Build()
    {
        LongLivedObjects.Create();
        new GameObject("VantrelAds").AddComponent<VantrelAds>();
        new GameObject("GDPRScript").AddComponent<GDPRScript>();
        var root = SceneKit.Node("Main Menu", null, Vector2.Zero);
        SceneKit.Rect("Sky", root.transform, new Vector2(960, 540), new Vector2(1920, 1080), Palette.MapSky);
        // Centred at 930 and 300 high, the grass runs from 780 to 1080, the bottom edge of the
        // sky.
        SceneKit.Rect("Grass", root.transform, new Vector2(960, 930), new Vector2(1920, 300), Palette.MapGrass);
        SceneKit.Picture("Panel", root.transform, new Vector2(960, 500), "ui_panel", new Vector2(1100, 560));
        SceneKit.Label("Title", root.transform, new Vector2(960, 330), "Three Kitchens", 120, Palette.StarYellow);
        AddTitleSparkles(root.transform);
        SceneKit.Picture("Steak", root.transform, new Vector2(700, 520), "TABLE1_STEAK_2", new Vector2(200, 160));
        SceneKit.Picture("Lobster", root.transform, new Vector2(960, 520), "TABLE2_LOBSTER_2", new Vector2(200, 160));
        SceneKit.Picture("Pie", root.transform, new Vector2(1220, 520), "TABLE3_PIE_2", new Vector2(200, 160));
        // The button spans 630 to 750, inside the panel's 220 to 780.
        SceneKit.Button("Map Button", root.transform, new Vector2(960, 690), "ui_button_green", new Vector2(420, 120), "Play",
            () => SceneManager.LoadScene(SceneNames.LevelMap), 60);
    }

    private static void AddTitleSparkles(Transform parent)
    {
        var sparkles = SceneKit.Node("Title Sparkles", parent, new Vector2(960, 330)).AddComponent<ParticleEffect>();
        // A missing star picture leaves the sprite null instead of throwing while the scene is
        // built.
        sparkles.sprite = SpriteRegistry.TryGet("icon_star", out var star) ? star : null;
        sparkles.size = new Vector2(34, 34);
        sparkles.loop = true;
        // No opening burst: the loop gives a steady stream. At 6 a second, living 0.8 to 1.6
        // seconds, about 5 to 10 stars show at once.
        sparkles.burst = 0;
        sparkles.rate = 6;
        sparkles.emitterSize = new Vector2(760, 120);
        sparkles.speed = new FloatRange(10, 40);
        // Negative Y points up the screen, so the stars drift upwards.
        sparkles.gravity = new Vector2(0, -30);
        sparkles.lifetime = new FloatRange(0.8f, 1.6f);
        sparkles.startScale = new FloatRange(0.4f, 0.9f);
        sparkles.endScale = 0.1f;
    }
}
