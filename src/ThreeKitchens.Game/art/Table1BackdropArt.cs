using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.art;

/// <summary>
/// The grill's room: a cream wall with terracotta trim behind the customers, the long wooden
/// counter, the tiled kitchen worktop (drawn as every restaurant's room), and a window and a menu
/// board to hang on the wall.
/// </summary>
internal static class Table1BackdropArt
{
    private static readonly Color Chalk = Color.FromHex("#3C4A42");

    public static IEnumerable<Sprite> Create() => [.. RoomArt.Of(RoomArt.Grill), Window(), MenuBoard()];

    private static Sprite Window()
    {
        var frame = Palette.GrillWood;
        var b = new SpriteBuilder("t1_window", 300, 260);
        b.Rect(0, 6, 250, 230, 110, ArtKit.Shaded(frame)).Outline(3.5f, Palette.GrillWoodDeep);
        b.Rect(0, 6, 214, 196, 96, Paint.Linear(Palette.MapSky.Shade(1.1f), Palette.MapSky.Shade(0.95f))).Outline(3f, Palette.GrillWoodDeep);
        b.Polygon(Palette.MapGrass.Shade(1.05f), Hill(15, 165, -92, 30, -50, 26, -10, 40, 30, 50, 92, 30));
        b.Polygon(Palette.MapGrassDeep, Hill(15, 95, 0, 96, 10, 64, 50, 44, 92, 30));
        b.Circle(56, -44, 20, Palette.StarYellow);
        b.Ellipse(-44, -40, 30, 12, Color.white.WithAlpha(0.9f)).Ellipse(-24, -48, 20, 12, Color.white.WithAlpha(0.9f));
        b.Line(0, -90, 0, 102, 8f, frame, false).Line(-106, 20, 106, 20, 8f, frame, false);
        b.Rect(0, 116, 290, 22, 6, ArtKit.Shaded(Palette.GrillTerracotta)).Outline(3f, Palette.GrillTerracotta.Shade(0.55f));
        b.Polygon(Color.white.WithAlpha(0.3f), -70, -60, -50, -70, -90, 60, -100, 40);
        return b.Build();
    }

    /// <summary>A hill in the round window: the glass's lower edge from one angle to another, closed by a skyline.</summary>
    private static float[] Hill(float fromDegrees, float toDegrees, params float[] skyline)
    {
        var xy = new List<float>();
        ArtKit.AddEllipseArc(xy, 0, 6, 96, 96, fromDegrees, toDegrees, 16);
        xy.AddRange(skyline);
        return xy.ToArray();
    }

    private static Sprite MenuBoard()
    {
        var frame = Palette.GrillWoodDeep;
        var chalk = Color.white.WithAlpha(0.85f);
        var b = new SpriteBuilder("t1_menu_board", 260, 200);
        b.Line(-60, -92, 0, -70, 3f, frame).Line(60, -92, 0, -70, 3f, frame).Circle(0, -92, 5, Palette.Silver);
        b.Rect(0, 14, 250, 164, 14, ArtKit.Shaded(Palette.GrillWood)).Outline(3.5f, frame);
        b.Rect(0, 14, 222, 136, 8, ArtKit.Shaded(Chalk, 1.1f, 0.9f));
        b.Ellipse(-60, -10, 34, 20, Palette.GrillTerracotta.Shade(1.2f)).Outline(3f, chalk);
        b.Line(-76, -20, -60, 2, 3f, chalk).Line(-60, -24, -44, -2, 3f, chalk);
        b.Polygon(FoodColors.OrangeJuice.WithAlpha(0.85f), 40, -30, 72, -30, 66, 10, 46, 10).Outline(2.5f, chalk);
        b.Line(64, -26, 76, -44, 3f, chalk);
        for (int i = 0; i < 3; i++)
            b.Line(-90, 36 + i * 18, 20 + (i % 2) * 30, 36 + i * 18, 4f, chalk.WithAlpha(0.6f));
        b.Polygon(Palette.CoinGold, FoodKit.Star(76, 56, 18, 8, 5, -90));
        return b.Build();
    }
}
