/*
 * Draws the main menu's sprites in code, with each shape placed around its sprite's centre and
 * later shapes covering earlier ones. Create returns the buttons, the backdrop pieces and one food
 * stand for each restaurant. Round supplies the shared button face and hands its builder to an
 * icon method, which adds its shapes and returns the builder so that calls can be chained.
 * LevelMapArt uses Round for its own buttons, so a change to the face shows on both screens.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.art;

/// <summary>
/// The main menu's pictures: the round fan-out buttons with their icons (sound and
/// music in their on and off looks), the sky, the hills, the title ribbon and the food stands.
/// The loading screen shows the menu's sky and hills, and the level map its clouds.
/// </summary>
internal static class MainMenuArt
{
    /// <summary>
    /// The face has a radius of 55 and its dark copy sits 5 lower, so together they end exactly at
    /// y 60, half this size. Icons have to fit within the face.
    /// </summary>
    private const float IconSize = 120f;

    /// <summary>
    /// The off looks reuse the on icons and lay a no sign over them, so a change to Speaker or Note
    /// carries into both states.
    /// </summary>
    public static IEnumerable<Sprite> Create() =>
    [
        Round("menu_settings", Palette.ButtonBlue, Gear),
        Round("menu_sound_on", Palette.ButtonGreen, b => Speaker(b, waves: true)),
        Round("menu_sound_off", Palette.ButtonRed, b => Speaker(b, waves: false).NoSign(0, 0, 40)),
        Round("menu_music_on", Palette.ButtonGreen, Note),
        Round("menu_music_off", Palette.ButtonRed, b => Note(b).NoSign(0, 0, 40)),
        Round("menu_more_apps", Palette.GemMagenta, Apps),
        Round("menu_options", Palette.StreetSunflower.Shade(0.85f), Sliders),
        Round("menu_privacy", Palette.SeaTeal, Shield),
        Sky(), Hills(), Ribbon(), Cloud(),
        .. RestaurantArts.All.Select(r => Stand(r.menuStand.sprite, r.menuStand.awning, r.menuStand.stripe)),
    ];

    /// <summary>
    /// The icon runs after the face and its highlight so that it lies on top. Build is called on
    /// whatever builder the icon returns, so it must hand back the one it was given.
    /// </summary>
    internal static Sprite Round(string name, Color color, Func<SpriteBuilder, SpriteBuilder> icon)
    {
        var b = new SpriteBuilder(name, IconSize, IconSize);
        b.Circle(0, 5, 55, color.Shade(0.55f));
        b.Circle(0, 0, 55, ArtKit.Lit(color)).Outline(4f, color.Shade(0.5f));
        b.Arc(0, 0, 45, 6, 200, 60, ArtKit.Highlight);
        return icon(b).Build();
    }

    private static SpriteBuilder Gear(SpriteBuilder b)
    {
        var teeth = new List<float>();
        // Sixteen points, 22.5 degrees apart, alternate between radius 34 and 26, which makes
        // eight teeth: the first point is (34, 0), the second about (24, 10).
        for (int i = 0; i < 16; i++)
        {
            float a = i * MathF.PI / 8;
            float r = i % 2 == 0 ? 34 : 26;
            teeth.Add(MathF.Cos(a) * r);
            teeth.Add(MathF.Sin(a) * r);
        }
        b.Polygon(Color.white, teeth.ToArray()).Outline(3f, Palette.TextOutline.WithAlpha(0.5f));
        b.Circle(0, 0, 11, Palette.ButtonBlue.Shade(0.8f));
        return b;
    }

    private static SpriteBuilder Speaker(SpriteBuilder b, bool waves)
    {
        b.Polygon(Color.white, -30, -12, -14, -12, 4, -30, 4, 30, -14, 12, -30, 12).Outline(3f, Palette.TextOutline.WithAlpha(0.5f));
        // Without waves the plain speaker is returned, and the caller puts the no sign over it.
        if (!waves) return b;
        b.Arc(6, 0, 18, 6, -50, 100, Color.white);
        b.Arc(6, 0, 32, 6, -50, 100, Color.white);
        return b;
    }

    private static SpriteBuilder Note(SpriteBuilder b)
    {
        b.Ellipse(-16, 22, 13, 10, Color.white, -20);
        b.Ellipse(20, 14, 13, 10, Color.white, -20);
        b.Rect(-5, -6, 6, 56, 2, Color.white);
        b.Rect(31, -14, 6, 56, 2, Color.white);
        // The beam runs from x -8 to 34, the outer sides of the two stems, and slopes up by 10 to
        // meet the higher right one.
        b.Polygon(Color.white, -8, -34, 34, -44, 34, -32, -8, -22);
        return b;
    }

    private static SpriteBuilder Apps(SpriteBuilder b)
    {
        foreach (var (x, y) in new[] { (-15f, -15f), (15f, -15f), (-15f, 15f), (15f, 15f) })
            b.Rect(x, y, 24, 24, 6, Color.white);
        return b;
    }

    private static SpriteBuilder Sliders(SpriteBuilder b)
    {
        // Each pair holds a bar's height and its knob's sideways position; the uneven knobs make
        // the bars read as sliders.
        foreach (var (y, knob) in new[] { (-18f, -10f), (0f, 14f), (18f, -2f) })
        {
            b.Rect(0, y, 64, 7, 3, Color.white);
            b.Circle(knob, y, 9, Color.white).Outline(3f, Palette.TextOutline.WithAlpha(0.6f));
        }
        return b;
    }

    private static SpriteBuilder Shield(SpriteBuilder b)
    {
        b.Polygon(Color.white, 0, -36, 30, -24, 26, 10, 0, 36, -26, 10, -30, -24).Outline(3f, Palette.TextOutline.WithAlpha(0.5f));
        // The tick uses a darker shade of the button's own teal, so it must follow the colour
        // given to menu_privacy.
        b.Polyline(7f, Palette.SeaTeal.Shade(0.8f), false, -12, 0, -2, 11, 14, -10);
        return b;
    }

    private static Sprite Sky()
    {
        // The canvas is 100 taller than the sky because the outer glow reaches y -330 - 260 =
        // -590, 50 above the sky's edge. The sky itself fills only the middle 1080.
        var b = new SpriteBuilder("menu_sky", 1920, 1180);
        b.Rect(0, 0, 1920, 1080, 0, Paint.Linear(Palette.MapSky.Shade(0.78f), Palette.MapSky.Shade(1.18f)));
        b.Circle(-640, -330, 260, Palette.StarYellow.WithAlpha(0.18f));
        b.Circle(-640, -330, 150, Palette.StarYellow.WithAlpha(0.35f));
        b.Circle(-640, -330, 95, ArtKit.Lit(Palette.StarYellow));
        return b.Build();
    }

    private static Sprite Cloud()
    {
        // The middle puff sets the height: it reaches y -12 - 66 = -78, half of 156.
        var b = new SpriteBuilder("menu_cloud", 320, 156);
        var white = Color.white.WithAlpha(0.92f);
        b.Ellipse(0, 30, 150, 38, white);
        b.Circle(-70, 10, 50, white);
        b.Circle(10, -12, 66, white);
        b.Circle(85, 12, 46, white);
        return b.Build();
    }

    private static Sprite Hills()
    {
        // The far hills spread well past the 1920 wide meadow; the right one ends at x 620 + 820 =
        // 1440, half the canvas width.
        var b = new SpriteBuilder("menu_hills", 2880, 780);
        b.Ellipse(-560, 120, 760, 240, Palette.MapGrass.Shade(0.82f));
        b.Ellipse(620, 140, 820, 250, Palette.MapGrass.Shade(0.9f));
        b.Rect(0, 150, 1920, 260, 0, Paint.Linear(Palette.MapGrass, Palette.MapGrassDeep));
        b.Ellipse(0, 60, 1100, 120, Palette.MapGrass.Shade(1.06f));
        return b.Build();
    }

    private static Sprite Ribbon()
    {
        var b = new SpriteBuilder("menu_ribbon", 1300, 200);
        var red = Palette.ButtonRed;
        b.Polygon(red.Shade(0.6f), -650, -40, -540, -40, -540, 70, -650, 70, -600, 15);
        b.Polygon(red.Shade(0.6f), 650, -40, 540, -40, 540, 70, 650, 70, 600, 15);
        // The panel reaches x 550 on both sides and covers the tails' inner ends at 540, so it has
        // to follow them.
        b.Rect(0, 0, 1100, 150, 24, ArtKit.Lit(red)).Outline(5f, red.Shade(0.45f));
        b.Rect(0, -48, 1040, 18, 9, ArtKit.SoftHighlight);
        return b.Build();
    }

    private static Sprite Stand(string name, Color awning, Color stripe)
    {
        var b = new SpriteBuilder(name, 440, 374);
        b.Shadow(0, 165, 200, 22);
        b.Rect(0, 80, 360, 170, 18, ArtKit.Shaded(Palette.GrillWood)).Outline(4f, Palette.GrillWoodDeep);
        b.Rect(0, 20, 380, 26, 10, Palette.GrillCream.Shade(0.95f)).Outline(3f, Palette.GrillWoodDeep);
        // Six stripes of 70 span x -210 to 210, alternating between the two colours. The rail
        // drawn afterwards hides their top edge at y -150.
        for (int i = 0; i < 6; i++)
        {
            float x0 = -210 + i * 70;
            b.Polygon(i % 2 == 0 ? awning : stripe, x0, -150, x0 + 70, -150, x0 + 70, -60, x0 + 35, -40, x0, -60)
                .Outline(3f, awning.Shade(0.6f));
        }
        b.Rect(0, -160, 430, 26, 12, awning.Shade(0.8f)).Outline(3f, awning.Shade(0.5f));
        return b.Build();
    }
}
