/*
 * Builds six icon sprites in code from flat shapes, with x to the right, y downwards and the
 * origin at the centre of the canvas. Create pairs each name with a badge colour and an emblem
 * method, and Icon runs them in a fixed order: badge first, emblem over it, then Build. The emblem
 * methods only add shapes to the builder they are given, and some share helpers such as Bolt,
 * Shield and Coin. Later shapes cover earlier ones, so the order of calls inside each method is
 * part of the picture. No state is kept between icons beyond the constant colours and names.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.art;

/// <summary>
/// The round badges of the boosts, the auto-serve power-up and the combo meter. Each badge has its
/// own colour and one big emblem so that it still reads at 60 px.
/// </summary>
internal static class BoostIconArt
{
    /// <summary>
    /// Half of this is 55, and the lower disc of a badge reaches 4 + 48 = 52 before its outline, so
    /// there is little room to enlarge or shift the badge. BoostPanelArt sizes its locked badge
    /// from this constant but writes the radius 48 as a number, so a new radius has to be changed
    /// there too.
    /// </summary>
    public const float Size = 110f;
    private const float BadgeRadius = 48f;

    private static readonly Color Iron = Color.FromHex("#44403E");
    private static readonly Color Skin = Palette.EmblemSkin;
    private static readonly Color Heart = Palette.EmblemHeart;
    private static readonly Color Purple = Color.FromHex("#8E5BD6");
    private static readonly Color Ice = Color.FromHex("#7FD3F5");
    private static readonly Color Flame = Palette.EmblemFlame;

    /// <summary>
    /// Create picks these by index, so the order is fixed: moving a name here without moving its
    /// row there would put the wrong emblem under that name.
    /// </summary>
    public static readonly string[] Names =
    [
        "icon_boost_instant_cook", "icon_boost_no_burn", "icon_boost_no_angry", "icon_boost_double_coins", "icon_auto_serve", "icon_combo",
    ];

    /// <summary>
    /// The list is filled as soon as this is called, not lazily, and each call draws new sprites.
    /// </summary>
    public static IEnumerable<Sprite> Create() =>
    [
        Icon(Names[0], Palette.GrillEmber, InstantCook),
        Icon(Names[1], Palette.ButtonBlue, NoBurn),
        Icon(Names[2], Palette.StreetPink.Shade(0.92f), NoAngry),
        Icon(Names[3], Palette.ButtonGreen, DoubleCoins),
        Icon(Names[4], Purple, AutoServe),
        Icon(Names[5], Palette.DangerRed, Combo),
    ];

    private static Sprite Icon(string name, Color badge, Action<SpriteBuilder> emblem)
    {
        var b = new SpriteBuilder(name, Size, Size);
        Badge(b, badge);
        emblem(b);
        return b.Build();
    }

    /// <summary>A coin-like disc: soft shadow, a darker underside, a lit face, a pale inner bevel and a highlight.</summary>
    private static void Badge(SpriteBuilder b, Color color)
    {
        b.Shadow(0, 8, 50, 44, 0.3f);
        // This darker disc sits 4 units lower than the face drawn next, so only a crescent of it
        // shows along the bottom and gives the badge its thickness.
        b.Circle(0, 4, BadgeRadius, color.Shade(0.62f)).Outline(4f, color.Shade(0.45f));
        b.Circle(0, 0, BadgeRadius, ArtKit.Lit(color, 1.22f, 0.9f)).Outline(4f, color.Shade(0.5f));
        b.Ring(0, 0, BadgeRadius - 7, 2.5f, color.Shade(1.3f).WithAlpha(0.7f));
        b.Arc(0, 0, BadgeRadius - 3, 4f, 200, 60, ArtKit.Highlight);
    }

    /// <summary>A frying pan with a lightning bolt striking into it.</summary>
    private static void InstantCook(SpriteBuilder b)
    {
        b.Rect(30, 20, 32, 10, 5, ArtKit.Shaded(Palette.GrillWoodDeep, 1.2f, 0.9f), 24).Outline(3f, Palette.GrillWoodDeep.Shade(0.55f));
        b.Ellipse(-6, 14, 30, 19, ArtKit.Shaded(Iron, 1.3f, 0.9f)).Outline(3.5f, Iron.Shade(0.55f));
        b.Ellipse(-6, 12, 23, 13, Paint.Linear(Iron.Shade(0.8f), Iron.Shade(1.15f)));
        b.Arc(-6, 12, 19, 2.5f, 200, 50, ArtKit.SoftHighlight);
        // Drawn after the pan so that the bolt lies over it: its lower tip (-16, 46) lands at
        // about (-11.9, 18.5), inside the pan's inner ellipse.
        Bolt(b, new Vector2(-2, -10), 0.62f, Palette.StarYellow);
        foreach (var (x, y) in new[] { (-26f, -8f), (16f, -18f), (-20f, -24f) })
            b.Sparkle(x, y, 6);
    }

    /// <summary>The lightning bolt of the energy icon, scaled and moved.</summary>
    private static void Bolt(SpriteBuilder b, Vector2 at, float scale, Color color)
    {
        // Maps a flat list of x, y pairs into the icon. The offset is added before scaling, so it
        // shrinks with the bolt: a dx of 4 at scale 0.62 moves the shape about 2.5 units. The list
        // must have an even length.
        float[] Place(float[] shape, float dx, float dy)
        {
            var xy = new float[shape.Length];
            for (int i = 0; i < shape.Length; i += 2)
            {
                xy[i] = at.X + (shape[i] + dx) * scale;
                xy[i + 1] = at.Y + (shape[i + 1] + dy) * scale;
            }
            return xy;
        }
        float[] bolt = [12, -46, -34, 8, -6, 8, -16, 46, 32, -10, 4, -10, 20, -46];
        b.Polygon(Palette.TextOutline.WithAlpha(0.45f), Place(bolt, 4, 6));
        // The outline width is not scaled, so a smaller bolt gets a relatively heavier edge.
        b.Polygon(Paint.Linear(Palette.Sparkle, color), Place(bolt, 0, 0)).Outline(4f, Palette.TextOutline.Shade(1.2f));
        b.Polygon(Color.white.WithAlpha(0.55f), Place([8, -40, -22, 2, -12, 2, 12, -40], 0, 0));
    }

    /// <summary>A cooked steak guarded by a shield with a snowflake: it stays cool and never burns.</summary>
    private static void NoBurn(SpriteBuilder b)
    {
        var meat = FoodColors.Steak;
        b.Blob(ArtKit.Shaded(meat, 1.25f, 0.9f), -36, 2, -28, -18, 0, -22, 24, -14, 28, 4, 12, 20, -18, 22, -34, 14).Outline(3.5f, meat.Shade(0.5f));
        b.Blob(FoodColors.Fat.WithAlpha(0.9f), -30, 2, -24, -14, -12, -18, -18, -8, -24, 6);
        b.Line(-20, -6, -10, 12, 4.5f, FoodColors.GrillMark).Line(-6, -14, 4, 4, 4.5f, FoodColors.GrillMark);
        // Drawn last because it covers the lower right of the steak, spanning x 0 to 40 and about
        // y -12 to 39.
        Shield(b, new Vector2(20, 14), 1f);
    }

    /// <summary>
    /// Draws a shield centred on a point, with its shape scaled by s but its line widths fixed. s
    /// must not be zero, as the twigs of the snowflake normalise a vector that would then have no
    /// length.
    /// </summary>
    private static void Shield(SpriteBuilder b, Vector2 at, float s)
    {
        float[] Place(float[] xy)
        {
            var p = new float[xy.Length];
            for (int i = 0; i < xy.Length; i += 2)
            {
                p[i] = at.X + xy[i] * s;
                p[i + 1] = at.Y + xy[i + 1] * s;
            }
            return p;
        }
        float[] outline = [-20, -20, -8, -22, 0, -26, 8, -22, 20, -20, 20, 0, 15, 13, 7, 21, 0, 25, -7, 21, -15, 13, -20, 0];
        var silver = Palette.Silver;
        // Odd indexes hold the y values, so adding 3 to them lowers a dark copy of the outline,
        // which shows as a rim below the silver face.
        b.Polygon(silver.Shade(0.55f), Place(outline.Select((v, i) => i % 2 == 1 ? v + 3 : v).ToArray()));
        b.Polygon(Paint.Linear(Color.white, silver), Place(outline)).Outline(3.5f, silver.Shade(0.5f));
        var frost = Ice.Shade(0.75f);
        // Three lines through the centre, at 90, 150 and 210 degrees, give the six arms of the
        // snowflake 60 degrees apart.
        for (int i = 0; i < 3; i++)
        {
            float a = i * MathF.PI / 3 + MathF.PI / 2;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 13 * s;
            b.Line(at.X - d.X, at.Y - d.Y, at.X + d.X, at.Y + d.Y, 3.5f, frost);
            // Each line has two arms, so both ends get a pair of twigs. They start 62% of the way
            // out and slant outwards: with s = 1 and the end at (0, 13), they run from (0, 8.06)
            // to (-5, 13.06) and (5, 13.06), level with the tip of the arm.
            foreach (var end in new[] { d, -d })
            {
                var mid = new Vector2(at.X, at.Y) + end * 0.62f;
                var back = Vector2.Normalize(end) * 5 * s;
                var side = new Vector2(-back.Y, back.X);
                b.Line(mid.X, mid.Y, mid.X + back.X + side.X, mid.Y + back.Y + side.Y, 2.5f, frost);
                b.Line(mid.X, mid.Y, mid.X + back.X - side.X, mid.Y + back.Y - side.Y, 2.5f, frost);
            }
        }
        b.Circle(at.X, at.Y, 3 * s, Ice.Shade(0.6f));
    }

    /// <summary>A smiling customer face with a heart beside it.</summary>
    private static void NoAngry(SpriteBuilder b)
    {
        var ink = Palette.TextOutline;
        b.Circle(-6, 6, 29, ArtKit.Lit(Skin, 1.15f, 0.9f)).Outline(3.5f, Palette.CoinDeep.Shade(0.6f));
        // The eyes sweep 140 degrees from 200 to 340, over the top of the circle, which reads as
        // eyes closed in a smile. They lie 11 units either side of the face's centre at x = -6;
        // the cheeks and mouth are centred on the same x, so the features must move together.
        b.Arc(-17, 0, 6, 3.5f, 200, 140, ink).Arc(5, 0, 6, 3.5f, 200, 140, ink);
        b.Ellipse(-24, 12, 6, 4, Palette.DangerRed.WithAlpha(0.35f)).Ellipse(12, 12, 6, 4, Palette.DangerRed.WithAlpha(0.35f));
        b.Blob(ink.Shade(1.3f), -18, 12, 6, 12, 2, 22, -6, 25, -14, 22);
        b.Blob(Palette.DangerRed.Shade(1.1f), -12, 20, 0, 20, -2, 23, -6, 24, -10, 23);
        b.Arc(-6, 6, 23, 3.5f, 200, 45, ArtKit.Highlight);
        AchievementArt.HeartShape(b, new Vector2(22, -18), 1.05f, Heart, drop: 3, outline: 3.5f);
    }

    /// <summary>Two coins, one behind the other, and a bold "x2".</summary>
    private static void DoubleCoins(SpriteBuilder b)
    {
        // The smaller coin goes first so that the front one overlaps it, and the "x2" goes last to
        // stay readable over both.
        Coin(b, -14, -12, 19);
        Coin(b, 0, 6, 22);
        TimesTwo(b, 26, 20);
    }

    /// <summary>
    /// Ring, star and highlight are fractions of r, so they stay nested at either size: for r = 22
    /// the ring lies at about 16.3 and the star is given an outer radius of 11. Line widths do not
    /// scale.
    /// </summary>
    private static void Coin(SpriteBuilder b, float x, float y, float r)
    {
        b.Circle(x, y + 3, r, Palette.CoinDeep.Shade(0.85f)).Outline(3f, Palette.CoinDeep.Shade(0.5f));
        b.Circle(x, y, r, ArtKit.Lit(Palette.CoinGold, 1.15f, 0.95f)).Outline(3.5f, Palette.CoinDeep.Shade(0.55f));
        b.Ring(x, y, r * 0.74f, 2.5f, Palette.CoinDeep);
        b.Polygon(Palette.CoinGold.Shade(1.12f), FoodKit.Star(x, y, r * 0.5f, r * 0.23f, 5, -90)).Outline(2f, Palette.CoinDeep.Shade(0.8f));
        b.Arc(x, y, r * 0.86f, 3f, 200, 55, ArtKit.Highlight);
    }

    /// <summary>"x2" in white with a dark outline, drawn as strokes so it needs no font.</summary>
    private static void TimesTwo(SpriteBuilder b, float x, float y)
    {
        var ink = Palette.TextOutline;
        // Draws the whole caption at one width. The first pass is 10 wide in ink and the second 5
        // wide in white, leaving a 2.5 unit border on each side. Finishing the ink before any
        // white keeps dark edges from cutting across the joins.
        void Strokes(float width, Color color)
        {
            b.Line(x - 20, y - 4, x - 8, y + 8, width, color).Line(x - 8, y - 4, x - 20, y + 8, width, color);
            // The top of the 2 turns 190 degrees from 190 to 20, ending near (x + 13.6, y - 2.6),
            // where the polyline below takes over for the diagonal and the foot.
            b.Arc(x + 7, y - 5, 7, width, 190, 190, color, false);
            b.Polyline(width, color, false, x + 13.5f, y - 2, x + 1, y + 11, x + 15, y + 11);
        }
        Strokes(10f, ink);
        Strokes(5f, Color.white);
    }

    /// <summary>A silver serving dome rushing to the right, with speed lines behind it.</summary>
    private static void AutoServe(SpriteBuilder b)
    {
        var silver = Palette.Silver;
        // Each row is a height with its left and right ends; the middle streak starts 4 units
        // further left and is 2 longer than the others.
        foreach (var (y, x0, x1) in new[] { (-10f, -40f, -24f), (2f, -44f, -26f), (14f, -40f, -24f) })
        {
            b.Line(x0, y + 2, x1, y + 2, 6f, Purple.Shade(0.55f));
            b.Line(x0, y, x1, y, 5f, Color.white.WithAlpha(0.9f));
        }
        b.Rect(6, 22, 68, 9, 4.5f, ArtKit.Shaded(silver)).Outline(3f, silver.Shade(0.5f));
        var dome = new List<float>();
        // Appends the points of the curve to the list as x, y pairs. The dome peaks at y = 18 - 34
        // = -16, so the knob centred at y = -18 rests on it; changing the height means moving the
        // knob.
        ArtKit.AddEllipseArc(dome, 6, 18, 30, 34, 180, 360, 24);
        b.Polygon(Paint.Linear(Color.white, silver.Shade(0.85f)), dome.ToArray()).Outline(3.5f, silver.Shade(0.5f));
        b.Line(-22, 16, 34, 16, 3f, silver.Shade(0.7f));
        b.Circle(6, -18, 6, ArtKit.Lit(silver)).Outline(2.5f, silver.Shade(0.5f));
        b.Arc(6, 18, 23, 4.5f, 205, 50, Color.white.WithAlpha(0.85f));
    }

    /// <summary>A flame of three tongues: red-orange outside, yellow inside, a pale core.</summary>
    private static void Combo(SpriteBuilder b)
    {
        // The three layers are nested from back to front, with tips at y = -40, -18 and 4 and
        // bases at 36, 31 and 28, so each leaves a band of the one behind it visible.
        b.Blob(ArtKit.Shaded(Flame, 1.1f, 0.85f), 0, -40, 10, -22, 22, -30, 28, -6, 30, 14, 18, 32, 0, 36, -18, 32, -30, 14, -28, -8, -20, -26, -12, -16)
            .Outline(4f, Palette.DangerRed.Shade(0.55f));
        b.Blob(Paint.Linear(Palette.StarYellow.Shade(1.1f), Palette.GrillEmber), 0, -18, 8, -6, 14, -12, 18, 8, 14, 26, 0, 31, -14, 26, -18, 8, -12, -6, -6, -2)
            .Outline(2.5f, Palette.GrillEmber.Shade(0.75f));
        b.Blob(Palette.Sparkle, 0, 4, 7, 16, 5, 26, 0, 28, -5, 26, -7, 16);
        b.Sparkle(-30, -28, 6).Sparkle(32, -22, 5);
    }
}
