using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.art;

/// <summary>
/// The grill's room: a cream wall with terracotta trim behind the customers, the long wooden
/// counter, the tiled kitchen worktop, and a window and a menu board to hang on the wall.
/// </summary>
internal static class Table1BackdropArt
{
    private const float Width = 1920;

    private static readonly Color Tile = Color.FromHex("#E8CFA8");
    private static readonly Color TileAlt = Color.FromHex("#E1C39A");
    private static readonly Color Chalk = Color.FromHex("#3C4A42");

    public static IEnumerable<Sprite> Create() => [Wall(), Counter(), KitchenFloor(), Window(), MenuBoard()];

    private static Sprite Wall()
    {
        var cream = Palette.GrillCream;
        var terracotta = Palette.GrillTerracotta;
        var b = new SpriteBuilder("t1_wall", Width, 500);
        b.Rect(0, 0, Width, 500, 0, Paint.Linear(cream.Shade(1.02f), cream.Shade(0.94f)));
        for (float x = -960 + 80; x < 960; x += 160)
            b.Rect(x, -40, 80, 420, 0, cream.Shade(1.03f).WithAlpha(0.5f));
        b.Rect(0, -238, Width, 24, 0, ArtKit.Shaded(terracotta));
        b.Rect(0, -222, Width, 8, 0, terracotta.Shade(0.7f));
        b.Rect(0, 180, Width, 140, 0, ArtKit.Shaded(terracotta, 1.05f, 0.88f));
        for (float x = -896; x < 960; x += 64)
            b.Line(x, 116, x, 250, 3f, terracotta.Shade(0.78f), false);
        b.Line(-960, 180, 960, 180, 3f, terracotta.Shade(0.78f), false);
        for (float x = -928; x < 960; x += 64)
            b.Polygon(terracotta.Shade(1.12f), x, 136, x + 12, 148, x, 160, x - 12, 148);
        b.Rect(0, 112, Width, 16, 0, ArtKit.Shaded(Palette.GrillWood));
        b.Rect(0, 121, Width, 4, 0, Palette.GrillWoodDeep);
        return b.Build();
    }

    private static Sprite Counter()
    {
        var wood = Palette.GrillWood;
        var b = new SpriteBuilder("t1_counter", Width, 80);
        b.Rect(0, -26, Width, 28, 0, Paint.Linear(wood.Shade(1.22f), wood.Shade(1.05f)));
        b.Rect(0, -39, Width, 2, 0, Color.white.WithAlpha(0.45f));
        b.Rect(0, -12, Width, 4, 0, wood.Shade(0.75f));
        b.Rect(0, 16, Width, 48, 0, ArtKit.Shaded(wood, 1f, 0.8f));
        for (float x = -960 + 120; x < 960; x += 240)
            b.Line(x, -10, x, 38, 3f, wood.Shade(0.68f), false);
        for (float x = -900; x < 960; x += 240)
        {
            b.Line(x, -30, x + 90, -30, 2f, wood.Shade(0.95f), false);
            b.Line(x + 40, 12, x + 160, 12, 2f, wood.Shade(0.72f), false);
        }
        b.Rect(0, 37, Width, 6, 0, Palette.GrillWoodDeep.Shade(0.8f));
        return b.Build();
    }

    private static Sprite KitchenFloor()
    {
        var b = new SpriteBuilder("t1_kitchen_floor", Width, 520);
        b.Rect(0, 0, Width, 520, 0, Tile.Shade(0.92f));
        const float size = 120;
        for (int row = 0; row < 5; row++)
        {
            for (int col = 0; col < 16; col++)
            {
                float x = -960 + size / 2 + col * size;
                float y = -260 + 52 + row * 104 + 2;
                var color = (row + col) % 2 == 0 ? Tile : TileAlt;
                b.Rect(x, y, size - 6, 98, 8, Paint.Linear(color.Shade(1.04f), color.Shade(0.97f)));
            }
        }
        b.Rect(0, -248, Width, 24, 0, Paint.Linear(Palette.TextOutline.WithAlpha(0.35f), Palette.TextOutline.WithAlpha(0f)));
        return b.Build();
    }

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
