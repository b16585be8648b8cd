/*
 * Paints the badges of the achievements and missions dialog from vector shapes instead of image
 * files. Create pairs each entry of Names with a badge method; Medal and Mission make a builder,
 * paint the backing disc, pass the builder to an emblem method and then build the sprite, while
 * Tick paints its whole picture itself. Shapes painted later cover earlier ones, so the order of
 * calls in every method is part of the picture. Coordinates are measured from the centre of the
 * badge with y growing downwards. HeartShape is also open to other art classes, so a change to it
 * reaches beyond these badges.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.art;

/// <summary>
/// The pictures of the achievements and missions dialog: achievements are gold medals on a red and
/// blue ribbon, missions are sky-blue discs, each with one big emblem; and the green done tick of a
/// claimed entry.
/// </summary>
internal static class AchievementArt
{
    /// <summary>
    /// Side of the square canvas of medals and missions, so drawing has to stay within 60 of the
    /// centre. The tick does not use it and has a canvas of 100.
    /// </summary>
    public const float Size = 120f;
    private const float MedalRadius = 44f;

    private static readonly Color Skin = Palette.EmblemSkin;
    private static readonly Color Heart = Palette.EmblemHeart;
    private static readonly Color Flame = Palette.EmblemFlame;
    private static readonly Color MissionSky = Color.FromHex("#5DBDF0");
    private static readonly Color Ice = Color.FromHex("#BFEFFF");
    private static readonly Color GiftPink = Color.FromHex("#EE5C9A");
    private static readonly Color BinGrey = Color.FromHex("#8FA1AD");
    private static readonly Color Awning = Color.FromHex("#E4493C");

    /// <summary>
    /// Create reads this array by position: 0 to 4 are medals, 5 to 9 missions and 10 the tick.
    /// Inserting or reordering a name without the same change in Create gives a picture the wrong
    /// name.
    /// </summary>
    public static readonly string[] Names =
    [
        "achievement_customers_satisfaction", "achievement_rewarded_chef", "achievement_food_on_fire",
        "achievement_famous_restaurant", "achievement_popular_restaurant",
        "mission_good_day", "mission_bonus_customer", "mission_hot_summer_cold_winter", "mission_out_of_coins", "mission_being_lazy",
        "achievement_tick",
    ];

    /// <summary>
    /// The whole list is built before the method returns, and every call draws all the sprites
    /// again, so callers should keep the result.
    /// </summary>
    public static IEnumerable<Sprite> Create() =>
    [
        Medal(Names[0], SmilingHeart),
        Medal(Names[1], ChefHatAndCoin),
        Medal(Names[2], SteakOnFire),
        Medal(Names[3], Trophy),
        Medal(Names[4], RestaurantFront),
        Mission(Names[5], SmilingSun),
        Mission(Names[6], GiftBox),
        Mission(Names[7], IcedJuice),
        Mission(Names[8], BinAndCoin),
        Mission(Names[9], SleepyClock),
        Tick(Names[10]),
    ];

    private static Sprite Medal(string name, Action<SpriteBuilder> emblem)
    {
        var b = new SpriteBuilder(name, Size, Size);
        // The ribbon tails go down first so that the disc hides their upper ends. They reach y 58
        // while the disc's lower edge is at 48, which leaves about 10 units hanging in view.
        Ribbon(b, -1, Palette.DangerRed);
        Ribbon(b, 1, Palette.ButtonBlue);
        var gold = Palette.Gold;
        b.Shadow(0, 8, 46, 40, 0.3f);
        // The same disc in a darker gold, 4 units lower, shows as a crescent under the bright one
        // and gives the medal its thickness. Mission and Tick use the same trick.
        b.Circle(0, 4, MedalRadius, gold.Shade(0.62f)).Outline(4f, gold.Shade(0.42f));
        b.Circle(0, 0, MedalRadius, ArtKit.Lit(gold, 1.22f, 0.9f)).Outline(4f, gold.Shade(0.48f));
        b.Ring(0, 0, MedalRadius - 7, 3f, gold.Shade(0.72f));
        b.Arc(0, 0, MedalRadius - 3, 4f, 200, 60, ArtKit.Highlight);
        // The emblem comes last, over the ring and the shine, and must be painted before Build
        // turns the shapes into a sprite.
        emblem(b);
        return b.Build();
    }

    /// <summary>One tail of the medal's ribbon, hanging below the disc with a notched end.</summary>
    private static void Ribbon(SpriteBuilder b, float side, Color color)
    {
        // Side is -1 or 1 and multiplies only the x values, so one set of points gives both tails:
        // x runs from 4 to 34 on the right and from -4 to -34 on the left.
        float s = side;
        b.Polygon(ArtKit.Shaded(color, 1.1f, 0.8f), s * 4, 20, s * 26, 14, s * 34, 56, s * 22, 48, s * 14, 58).Outline(3f, color.Shade(0.55f));
    }

    private static Sprite Mission(string name, Action<SpriteBuilder> emblem)
    {
        var b = new SpriteBuilder(name, Size, Size);
        b.Shadow(0, 10, 50, 44, 0.3f);
        // With no ribbon to leave room for, this disc is larger than a medal's: 5 + 50 plus half
        // the outline reaches y 57, still inside the limit of 60.
        b.Circle(0, 5, 50, MissionSky.Shade(0.6f)).Outline(4f, MissionSky.Shade(0.42f));
        b.Circle(0, 0, 50, ArtKit.Lit(MissionSky, 1.22f, 0.9f)).Outline(4f, MissionSky.Shade(0.46f));
        b.Ring(0, 0, 43, 2.5f, Color.white.WithAlpha(0.55f));
        b.Arc(0, 0, 46, 4f, 200, 60, ArtKit.Highlight);
        emblem(b);
        return b.Build();
    }

    /// <summary>A green disc with a white tick, for an entry whose reward has been taken.</summary>
    private static Sprite Tick(string name)
    {
        var green = Palette.ButtonGreen;
        var b = new SpriteBuilder(name, 100, 100);
        b.Shadow(0, 8, 44, 38, 0.3f);
        b.Circle(0, 4, 42, green.Shade(0.62f)).Outline(4f, green.Shade(0.45f));
        b.Circle(0, 0, 42, ArtKit.Lit(green, 1.22f, 0.9f)).Outline(4f, green.Shade(0.5f));
        // The dark stroke is 6 units wider and 3 lower than the white one drawn over it, so it
        // shows mostly below the tick, like a raised edge. Move the points of both strokes
        // together.
        b.Polyline(15f, green.Shade(0.45f), false, -20, 2, -6, 17, 22, -14);
        b.Polyline(9f, Color.white, false, -20, 0, -6, 14, 22, -17);
        b.Arc(0, 0, 36, 4f, 200, 60, ArtKit.Highlight);
        return b.Build();
    }

    // ---- the emblems, drawn round the centre of their badge ----

    private static void SmilingHeart(SpriteBuilder b)
    {
        var ink = Palette.TextOutline;
        HeartShape(b, new Vector2(0, 0), 1.75f, Heart);
        b.Arc(-10, -4, 5, 3.5f, 200, 140, ink).Arc(10, -4, 5, 3.5f, 200, 140, ink);
        b.Arc(0, 2, 11, 4f, 20, 140, ink);
        b.Sparkle(26, -24, 7);
    }

    private static void ChefHatAndCoin(SpriteBuilder b)
    {
        var cloth = Color.white;
        var edge = Palette.Silver.Shade(0.55f);
        b.Rect(-6, 8, 36, 16, 4, ArtKit.Shaded(cloth, 1f, 0.84f)).Outline(3f, edge);
        foreach (var (x, y, r) in new[] { (-20f, -8f, 12f), (8f, -10f, 12f), (-6f, -20f, 14f) })
            b.Circle(x, y, r, ArtKit.Lit(cloth, 1f, 0.86f)).Outline(3f, edge);
        // This patch has no outline on purpose: it covers the lines where the three puffs meet the
        // band, so the hat reads as one piece of cloth.
        b.Rect(-6, 0, 34, 10, 3, cloth);
        Coin(b, 18, 18, 15);
    }

    private static void SteakOnFire(SpriteBuilder b)
    {
        b.Blob(ArtKit.Shaded(Flame, 1.1f, 0.85f), -4, -34, 4, -20, 14, -28, 20, -8, 24, 8, -24, 8, -22, -10, -14, -22, -8, -14)
            .Outline(3.5f, Palette.DangerRed.Shade(0.55f));
        b.Blob(Paint.Linear(Palette.StarYellow.Shade(1.1f), Palette.GrillEmber), -2, -18, 4, -8, 10, -12, 12, 4, -12, 4, -10, -8)
            .Outline(2f, Palette.GrillEmber.Shade(0.75f));
        var meat = FoodColors.SteakSeared;
        // The meat is painted after both flames and covers their flat bases at y 8 and y 4, so the
        // fire seems to rise from behind it.
        b.Blob(ArtKit.Shaded(meat, 1.3f, 0.9f), -28, 14, -20, 2, 0, 0, 22, 2, 28, 14, 16, 26, -14, 26).Outline(3.5f, meat.Shade(0.5f));
        b.Line(-12, 8, -4, 20, 4f, FoodColors.GrillMark).Line(2, 6, 10, 18, 4f, FoodColors.GrillMark);
    }

    private static void Trophy(SpriteBuilder b)
    {
        var cup = Palette.CoinGold;
        var edge = Palette.CoinDeep.Shade(0.55f);
        // The handles are whole rings; the bowl painted next hides their inner halves.
        b.Ring(-20, -12, 9, 5f, cup.Shade(0.8f)).Ring(20, -12, 9, 5f, cup.Shade(0.8f));
        var bowl = new List<float>();
        // Angles 0 to 180 run clockwise on screen, from (22, -26) through the lowest point (0, 4)
        // to (-22, -26). Closing the polygon draws the flat rim, and the stem starts at y 4 where
        // the bowl ends.
        ArtKit.AddEllipseArc(bowl, 0, -26, 22, 30, 0, 180, 16);
        b.Polygon(ArtKit.Shaded(cup, 1.2f, 0.85f), bowl.ToArray()).Outline(3.5f, edge);
        b.Rect(0, 10, 8, 12, 2, cup.Shade(0.85f)).Outline(2.5f, edge);
        b.Rect(0, 20, 30, 9, 3, ArtKit.Shaded(Palette.GrillWoodDeep, 1.2f, 0.9f)).Outline(3f, Palette.GrillWoodDeep.Shade(0.55f));
        b.Polygon(Palette.Sparkle, FoodKit.Star(0, -14, 10, 4.5f, 5, -90)).Outline(2f, Palette.CoinDeep.Shade(0.8f));
        b.Line(-14, -22, -12, -8, 3f, ArtKit.Highlight);
    }

    private static void RestaurantFront(SpriteBuilder b)
    {
        var wall = Palette.GrillCream;
        var edge = Palette.PanelBrown;
        b.Rect(0, 8, 50, 36, 3, ArtKit.Shaded(wall, 1.02f, 0.88f)).Outline(3f, edge);
        b.Rect(-10, 14, 12, 24, 2, ArtKit.Shaded(Palette.GrillWood)).Outline(2.5f, edge);
        b.Rect(12, 6, 14, 12, 2, ArtKit.Shaded(Palette.MapSky, 1.1f, 0.9f)).Outline(2.5f, edge);
        for (int i = 0; i < 5; i++)
        {
            // Five stripes of 10 units fill x from -25 to 25, the width of the wall. Even indexes
            // are red, so both ends are red, and each stripe ends in a point at y -2.
            float x = -25 + i * 10;
            b.Polygon(i % 2 == 0 ? Awning : Color.white, x, -16, x + 10, -16, x + 10, -6, x + 5, -2, x, -6);
        }
        b.Polyline(3f, Awning.Shade(0.55f), true, -25, -16, 25, -16, 25, -6, -25, -6);
        HeartShape(b, new Vector2(-14, -28), 0.5f, Heart);
        HeartShape(b, new Vector2(12, -30), 0.62f, Heart);
    }

    private static void SmilingSun(SpriteBuilder b)
    {
        var sun = Palette.StarYellow;
        for (int i = 0; i < 10; i++)
        {
            // A step of PI / 5 is 36 degrees, so ten rays go once round. They start at 26, just
            // outside the disc of radius 22, and end at 36, inside the badge's ring at 43.
            float a = i * MathF.PI / 5;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            b.Line(d.X * 26, d.Y * 26, d.X * 36, d.Y * 36, 6f, Palette.GrillEmber);
        }
        b.Circle(0, 0, 22, ArtKit.Lit(sun, 1.15f, 0.92f)).Outline(3.5f, Palette.CoinDeep.Shade(0.6f));
        var ink = Palette.TextOutline;
        b.Circle(-7, -4, 3, ink).Circle(7, -4, 3, ink);
        b.Arc(0, 2, 9, 3.5f, 20, 140, ink);
    }

    private static void GiftBox(SpriteBuilder b)
    {
        var edge = GiftPink.Shade(0.5f);
        b.Rect(0, 12, 48, 30, 4, ArtKit.Shaded(GiftPink, 1.1f, 0.85f)).Outline(3.5f, edge);
        b.Rect(0, -8, 56, 14, 4, ArtKit.Shaded(GiftPink, 1.25f, 0.95f)).Outline(3.5f, edge);
        var ribbon = Palette.StarYellow;
        // Painted after box and lid because it crosses both, from y -19 to 27. The knot further
        // down likewise covers the inner ends of the two bows.
        b.Rect(0, 4, 10, 46, 2, ribbon);
        b.Ellipse(-10, -20, 11, 7, ArtKit.Shaded(ribbon), -25).Outline(2.5f, Palette.CoinDeep.Shade(0.6f));
        b.Ellipse(10, -20, 11, 7, ArtKit.Shaded(ribbon), 25).Outline(2.5f, Palette.CoinDeep.Shade(0.6f));
        b.Circle(0, -16, 5, ribbon.Shade(0.9f));
        b.Sparkle(28, -26, 6);
    }

    private static void IcedJuice(SpriteBuilder b)
    {
        var glass = FoodColors.Glass;
        b.Circle(-22, -22, 9, ArtKit.Lit(Palette.StarYellow)).Outline(2.5f, Palette.CoinDeep.Shade(0.6f));
        Snowflake(b, new Vector2(24, -22), 10);
        // The straw starts at y -6, below the glass rim at -12, and is painted before the glass so
        // that its lower end appears to stand inside.
        b.Straw(6, -6, 16, -36, Palette.DangerRed);
        b.Polygon(glass.WithAlpha(0.9f), -16, -12, 16, -12, 12, 30, -12, 30).Outline(3f, glass.Shade(0.6f));
        b.Polygon(ArtKit.Shaded(FoodColors.OrangeJuice, 1.15f, 0.9f), -14, -2, 14, -2, 11, 27, -11, 27);
        b.Rect(-5, 2, 8, 8, 2, Ice.WithAlpha(0.85f), 15).Rect(5, 8, 8, 8, 2, Ice.WithAlpha(0.85f), -10);
        b.Line(-10, -6, -8, 22, 2.5f, ArtKit.Highlight);
    }

    private static void BinAndCoin(SpriteBuilder b)
    {
        var edge = BinGrey.Shade(0.5f);
        b.Polygon(ArtKit.Shaded(BinGrey, 1.15f, 0.85f), -20, -4, 20, -4, 16, 32, -16, 32).Outline(3.5f, edge);
        b.Line(-8, 2, -7, 26, 3f, edge).Line(0, 2, 0, 26, 3f, edge).Line(8, 2, 7, 26, 3f, edge);
        b.Rect(0, -9, 48, 8, 3, ArtKit.Shaded(BinGrey, 1.25f, 0.9f)).Outline(3f, edge);
        b.Rect(0, -15, 14, 5, 2, BinGrey.Shade(0.8f));
        Coin(b, 10, -28, 11);
        b.Arc(-6, -24, 12, 2.5f, 200, 70, Color.white.WithAlpha(0.8f));
    }

    private static void SleepyClock(SpriteBuilder b)
    {
        var red = Palette.DangerRed;
        b.Circle(-18, -20, 8, ArtKit.Lit(red)).Outline(2.5f, red.Shade(0.5f));
        b.Circle(10, -20, 8, ArtKit.Lit(red)).Outline(2.5f, red.Shade(0.5f));
        b.Circle(-4, 4, 24, ArtKit.Lit(red, 1.15f, 0.9f)).Outline(3.5f, red.Shade(0.5f));
        b.Circle(-4, 4, 18, ArtKit.Shaded(Color.white, 1f, 0.9f));
        var ink = Palette.TextOutline;
        // Both hands start at the face's centre (-4, 4), one straight up and one about 30 degrees
        // below horizontal, which reads as four o'clock.
        b.Line(-4, 4, -4, -8, 3.5f, ink).Line(-4, 4, 5, 9, 3.5f, ink);
        Zed(b, 24, -6, 8);
        Zed(b, 32, -24, 6);
    }

    // ---- shared pieces ----

    private static void Coin(SpriteBuilder b, float x, float y, float r)
    {
        // Only the radius and the star scale with r; the drop of 3 and the outline widths are
        // fixed, so a smaller coin looks relatively thicker.
        b.Circle(x, y + 3, r, Palette.CoinDeep.Shade(0.85f)).Outline(3f, Palette.CoinDeep.Shade(0.5f));
        b.Circle(x, y, r, ArtKit.Lit(Palette.CoinGold, 1.15f, 0.95f)).Outline(3f, Palette.CoinDeep.Shade(0.55f));
        b.Polygon(Palette.CoinGold.Shade(1.12f), FoodKit.Star(x, y, r * 0.5f, r * 0.23f, 5, -90)).Outline(1.5f, Palette.CoinDeep.Shade(0.8f));
    }

    /// <summary>
    /// The heart of the emblems, centred on <paramref name="at"/> at scale <paramref name="s"/>: a darker copy
    /// <paramref name="drop"/> lower as its shadow, the lit heart with an <paramref name="outline"/>-wide rim, a shine.
    /// The boost icons draw it too.
    /// </summary>
    internal static void HeartShape(SpriteBuilder b, Vector2 at, float s, Color color, float drop = 2.5f, float outline = 3f)
    {
        // Returns the outline as x, y pairs. The offset dy is added before scaling, so the default
        // drop of 2.5 at scale 1.75 moves the shadow about 4.4 units, whereas the outline width is
        // not scaled.
        float[] Points(float dy)
        {
            const int steps = 32;
            var xy = new float[steps * 2];
            for (int i = 0; i < steps; i++)
            {
                // The angle stops one step short of a full turn, because the polygon closes itself
                // and a repeated first point is not needed.
                float t = i * 2 * MathF.PI / steps;
                float x = 16 * MathF.Pow(MathF.Sin(t), 3);
                // The minus sign turns the curve upright for a y axis that points down: t = 0
                // gives the notch at y -5 and t = PI the tip at y 17. With x between -16 and 16,
                // scale 1.75 makes a heart 56 wide.
                float y = -(13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t));
                xy[2 * i] = at.X + x * s;
                xy[2 * i + 1] = at.Y + (y + dy) * s;
            }
            return xy;
        }
        b.Polygon(color.Shade(0.55f), Points(drop));
        b.Polygon(ArtKit.Lit(color, 1.25f, 0.9f), Points(0)).Outline(outline, color.Shade(0.5f));
        b.Ellipse(at.X - 8 * s, at.Y - 5 * s, 3.5f * s, 5 * s, ArtKit.Highlight, 30);
    }

    private static void Snowflake(SpriteBuilder b, Vector2 at, float r)
    {
        var frost = Color.white;
        for (int i = 0; i < 3; i++)
        {
            float a = i * MathF.PI / 3 + MathF.PI / 2;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
            b.Line(at.X - d.X, at.Y - d.Y, at.X + d.X, at.Y + d.Y, 5.5f, MissionSky.Shade(0.5f));
            b.Line(at.X - d.X, at.Y - d.Y, at.X + d.X, at.Y + d.Y, 3f, frost);
        }
    }

    /// <summary>A "Z" of sleep in white with a dark edge, drawn as strokes so it needs no font.</summary>
    private static void Zed(SpriteBuilder b, float x, float y, float h)
    {
        // Here h is half the letter's size, so 8 gives a Z of 16 by 16 with a white stroke of 4.4.
        // The extra 3 leaves a dark edge of 1.5 on each side at any size.
        b.Polyline(h * 0.55f + 3, Palette.TextOutline, false, x - h, y - h, x + h, y - h, x - h, y + h, x + h, y + h);
        b.Polyline(h * 0.55f, Color.white, false, x - h, y - h, x + h, y - h, x - h, y + h, x + h, y + h);
    }
}
