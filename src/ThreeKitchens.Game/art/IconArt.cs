/*
 * Draws the shared icons as layered vector shapes, one sprite per entry in Create. Icon makes a
 * square builder, passes it to a drawing method and builds what that method returns, so a drawing
 * method must hand its builder back. Coordinates are measured from the centre of the canvas with y
 * growing downwards, and later shapes cover earlier ones. The three forbidden signs first draw
 * their subject and then lay NoSign over it. Raised icons such as the coin and the bolt get their
 * depth from a darker copy drawn first and slightly lower.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.art;

/// <summary>The shared UI icons: currencies, stars, timers and the side-target signs.</summary>
internal static class IconArt
{
    /// <summary>
    /// Canvas side, so drawings have from -50 to 50 on both axes. Their coordinates are plain
    /// numbers that do not follow this value: changing it alters the margin, not the size of the
    /// drawing.
    /// </summary>
    private const float Size = 100f;

    /// <summary>
    /// The collection expression builds the whole set at the call, not lazily during enumeration,
    /// so a second call draws everything again.
    /// </summary>
    public static IEnumerable<Sprite> Create() =>
    [
        Icon("icon_coin", Coin),
        Icon("icon_gem", Gem),
        Icon("icon_energy", Energy),
        Icon("icon_key", Key),
        Icon("icon_star", b => Star(b, Palette.StarYellow, filled: true)),
        Icon("icon_star_empty", b => Star(b, Palette.StarEmpty, filled: false)),
        Icon("icon_thumbs_up", ThumbsUp),
        Icon("icon_clock", Clock),
        Icon("icon_customer", Customer),
        Icon("icon_lock", Lock),
        Icon("icon_no_angry", b => AngryFace(b).NoSign(0, 0, 42)),
        Icon("icon_no_burn", b => BurntSteak(b).NoSign(0, 0, 42)),
        Icon("icon_no_bin", b => Bin(b).NoSign(0, 0, 42)),
    ];

    private static Sprite Icon(string name, Func<SpriteBuilder, SpriteBuilder> draw) => draw(new SpriteBuilder(name, Size, Size)).Build();

    private static SpriteBuilder Coin(SpriteBuilder b)
    {
        var gold = Palette.CoinGold;
        // The darker disc 4 units lower shows only as a crescent under the face, which reads as
        // the coin's thickness.
        b.Circle(0, 4, 44, Palette.CoinDeep.Shade(0.85f)).Outline(4f, Palette.CoinDeep.Shade(0.55f));
        b.Circle(0, 0, 44, ArtKit.Lit(gold, 1.15f, 0.95f)).Outline(4f, Palette.CoinDeep.Shade(0.6f));
        b.Ring(0, 0, 33, 4, Palette.CoinDeep);
        b.Polygon(Palette.CoinDeep, FoodKit.Star(0, 2, 22, 10, 5, -90));
        b.Polygon(gold.Shade(1.12f), FoodKit.Star(0, 0, 22, 10, 5, -90)).Outline(2.5f, Palette.CoinDeep.Shade(0.8f));
        // Arc takes a start angle and a sweep in degrees: 200 plus 55 ends at 255, the upper left
        // of the coin.
        b.Arc(0, 0, 38, 5, 200, 55, ArtKit.Highlight);
        return b;
    }

    private static SpriteBuilder Gem(SpriteBuilder b)
    {
        var magenta = Palette.GemMagenta;
        var edge = magenta.Shade(0.55f);
        b.Shadow(0, 42, 30, 6);
        // The whole outline comes first and remains visible as two facets, the upper right and the
        // lower left, that no later polygon covers. The facets share corners such as (14, -12) and
        // (0, 42), so moving one means moving it in all of them or gaps appear.
        b.Polygon(magenta.Shade(1.1f), -44, -12, -24, -36, 24, -36, 44, -12, 0, 42).Outline(4f, edge);
        b.Polygon(magenta.Shade(1.3f), -24, -36, 24, -36, 14, -12, -14, -12);
        b.Polygon(magenta.Shade(0.85f), 14, -12, 44, -12, 0, 42);
        b.Polygon(magenta.Shade(1.0f), -14, -12, 14, -12, 0, 42);
        b.Polygon(Palette.GemCyan.WithAlpha(0.7f), -44, -12, -24, -36, -14, -12);
        b.Polyline(2f, edge.WithAlpha(0.6f), false, -44, -12, 44, -12);
        b.Polyline(2f, edge.WithAlpha(0.6f), false, -14, -12, 0, 42, 14, -12);
        b.Polygon(Color.white.WithAlpha(0.8f), -20, -32, -8, -32, -14, -18);
        b.Sparkle(30, -34, 9);
        return b;
    }

    private static SpriteBuilder Energy(SpriteBuilder b)
    {
        var green = Palette.EnergyGreen;
        b.Polygon(green.Shade(0.6f), 14, -42, -32, 12, -4, 12, -14, 50, 34, -6, 6, -6, 22, -42);
        // The same bolt as the dark one beneath, with every point moved by (-2, -4), so a change
        // of shape has to be made in both lists.
        b.Polygon(Paint.Linear(green.Shade(1.2f), green.Shade(0.85f)), 12, -46, -34, 8, -6, 8, -16, 46, 32, -10, 4, -10, 20, -46)
            .Outline(4f, green.Shade(0.5f));
        b.Polygon(Color.white.WithAlpha(0.45f), 8, -40, -22, 2, -12, 2, 12, -40);
        return b;
    }

    private static SpriteBuilder Key(SpriteBuilder b)
    {
        var bronze = Palette.KeyBronze;
        var edge = bronze.Shade(0.55f);
        const float angle = -45f;
        // The tooth offsets are given in the shaft's own directions, 18 along and 14 across, then
        // turned by the shaft's angle and moved to its centre (6, 6). Changing that centre means
        // changing the rectangle below too.
        var tooth1 = FoodKit.Rotate(new Vector2(18, 14), angle * MathF.PI / 180f) + new Vector2(6, 6);
        var tooth2 = FoodKit.Rotate(new Vector2(31, 13), angle * MathF.PI / 180f) + new Vector2(6, 6);
        b.Rect(tooth1.X, tooth1.Y, 10, 18, 3, ArtKit.Shaded(bronze), angle).Outline(3.5f, edge);
        b.Rect(tooth2.X, tooth2.Y, 10, 14, 3, ArtKit.Shaded(bronze), angle).Outline(3.5f, edge);
        // Drawn after the teeth to hide their roots: the first tooth starts 5 units from the axis,
        // while the shaft reaches 8.5.
        b.Rect(6, 6, 72, 17, 7, ArtKit.Shaded(bronze), angle).Outline(4f, edge);
        b.Circle(-20, -20, 26, ArtKit.Lit(bronze)).Outline(4f, edge);
        // The hole is a disc in the panel's cream, not a transparent cut, so it blends in only on
        // that colour.
        b.Circle(-20, -20, 10, Palette.PanelCream).Outline(3.5f, edge);
        b.Arc(-20, -20, 19, 4f, 190, 70, ArtKit.Highlight);
        return b;
    }

    private static SpriteBuilder Star(SpriteBuilder b, Color color, bool filled)
    {
        // The centre is lowered by 4 because a five-pointed star reaches less far down than up:
        // the tips end at -42 and about 41, nearly even. Both states use these points, so a full
        // star fits exactly over an empty one.
        var points = FoodKit.Star(0, 4, 46, 20, 5, -90);
        if (!filled)
        {
            b.Polygon(color.WithAlpha(0.55f), points).Outline(4f, color.Shade(0.6f));
            return b;
        }
        b.Polygon(Palette.CoinDeep, FoodKit.Star(0, 8, 46, 20, 5, -90));
        b.Polygon(Paint.Linear(color.Shade(1.15f), color.Shade(0.92f)), points).Outline(4f, Palette.CoinDeep.Shade(0.65f));
        b.Polygon(Color.white.WithAlpha(0.4f), FoodKit.Star(-4, -2, 22, 9, 5, -90));
        return b;
    }

    private static SpriteBuilder ThumbsUp(SpriteBuilder b)
    {
        var skin = Color.FromHex("#FFC98E");
        var edge = skin.Shade(0.55f);
        var cuff = Palette.ButtonBlue;
        b.Rect(-32, 16, 20, 50, 6, ArtKit.Shaded(cuff)).Outline(3.5f, cuff.Shade(0.55f));
        b.Blob(ArtKit.Shaded(skin), -20, -6, -8, -18, -4, -40, 4, -46, 12, -40, 10, -18, 36, -16, 42, 0, 38, 36, 22, 42, -20, 40)
            .Outline(3.5f, edge);
        // Three creases divide the fist into four fingers.
        foreach (float y in new[] { 4f, 16f, 28f })
            b.Line(20, y, 38, y, 3f, edge);
        b.Ellipse(0, -32, 4, 8, ArtKit.Highlight, 10);
        return b;
    }

    private static SpriteBuilder Clock(SpriteBuilder b)
    {
        var rim = Palette.ButtonBlue;
        b.Rect(0, -42, 18, 10, 3, ArtKit.Shaded(rim)).Outline(3f, rim.Shade(0.55f));
        b.Circle(0, 4, 42, ArtKit.Shaded(rim)).Outline(4f, rim.Shade(0.55f));
        b.Circle(0, 4, 33, Paint.Radial(Color.white, Color.FromHex("#E8F1F8"), new(-0.3f, -0.4f)));
        for (int i = 0; i < 12; i++)
        {
            // Steps of 30 degrees starting at three o'clock. Every third mark is an hour quarter
            // and starts at 24 instead of 28; all end at 30, inside the face radius of 33. The 4
            // added to y is the dial's centre, lowered to leave room for the button on top.
            float a = i * MathF.PI / 6;
            float inner = i % 3 == 0 ? 24 : 28;
            b.Line(MathF.Cos(a) * inner, 4 + MathF.Sin(a) * inner, MathF.Cos(a) * 30, 4 + MathF.Sin(a) * 30, i % 3 == 0 ? 3.5f : 2f, Palette.TextOutline.WithAlpha(0.7f));
        }
        b.Line(0, 4, 0, -18, 5f, Palette.TextOutline).Line(0, 4, 16, 12, 4f, Palette.DangerRed);
        // Covers the joint where the two hands meet.
        b.Circle(0, 4, 4.5f, Palette.TextOutline);
        return b;
    }

    private static SpriteBuilder Customer(SpriteBuilder b)
    {
        var shirt = Palette.ButtonBlue;
        var skin = Color.FromHex("#FFC98E");
        b.Blob(ArtKit.Shaded(shirt), -40, 42, -36, 16, -18, 6, 18, 6, 36, 16, 40, 42).Outline(3.5f, shirt.Shade(0.55f));
        b.Circle(0, -18, 24, ArtKit.Lit(skin)).Outline(3.5f, skin.Shade(0.55f));
        // The hair goes on after the head, so it overlaps the top of the face.
        b.Blob(ArtKit.Shaded(Palette.GrillWoodDeep), -24, -20, -20, -38, 0, -46, 20, -38, 24, -20, 12, -30, -10, -30).Outline(3f, Palette.GrillWoodDeep.Shade(0.6f));
        b.Circle(-8, -16, 2.6f, Palette.TextOutline).Circle(8, -16, 2.6f, Palette.TextOutline);
        // From 30 degrees through 120 to 150 is the lower part of the circle, which makes a smile.
        b.Arc(0, -10, 8, 2.5f, 30, 120, Palette.TextOutline);
        return b;
    }

    private static SpriteBuilder Lock(SpriteBuilder b)
    {
        var steel = Color.FromHex("#AEB8C2");
        var body = Palette.CoinGold;
        // The shackle is steel 6 wide over dark 10 wide, leaving an edge of 2 on both sides. From
        // 180 through 180 degrees is the upper half of the ring.
        b.Arc(0, -10, 22, 10, 180, 180, steel.Shade(0.55f), false).Arc(0, -10, 22, 6, 180, 180, steel, false);
        b.Line(-22, -10, -22, 2, 10, steel.Shade(0.55f), false).Line(22, -10, 22, 2, 10, steel.Shade(0.55f), false);
        // Starts one unit above the dark legs to cover the seam they leave across the bottom of
        // the arc.
        b.Line(-22, -11, -22, 2, 6, steel, false).Line(22, -11, 22, 2, 6, steel, false);
        // The body's top edge is at -7, so drawing it now hides the ends of the legs at 2.
        b.Rect(0, 20, 70, 54, 12, ArtKit.Shaded(body)).Outline(4f, Palette.CoinDeep.Shade(0.6f));
        b.Circle(0, 14, 8, Palette.TextOutline).Polygon(Palette.TextOutline, -4, 16, 4, 16, 6, 34, -6, 34);
        b.Rect(-22, 8, 8, 30, 4, ArtKit.SoftHighlight);
        return b;
    }

    private static SpriteBuilder AngryFace(SpriteBuilder b)
    {
        var face = Color.FromHex("#FF8A5C");
        var ink = Palette.TextOutline;
        b.Circle(0, 0, 34, ArtKit.Lit(face)).Outline(3.5f, face.Shade(0.55f));
        // The brows drop towards the middle, from -16 to -10, which gives the scowl.
        b.Line(-20, -16, -6, -10, 4f, ink).Line(20, -16, 6, -10, 4f, ink);
        b.Circle(-12, -2, 4, ink).Circle(12, -2, 4, ink);
        // From 200 to 340 degrees is the upper part of the circle, so the mouth curves down.
        b.Arc(0, 22, 12, 4f, 200, 140, ink);
        return b;
    }

    private static SpriteBuilder BurntSteak(SpriteBuilder b)
    {
        var burnt = Color.FromHex("#3A2A24");
        var smoke = Color.FromHex("#8C8C94").WithAlpha(0.85f);
        // Smoke is drawn before the steak so that the meat covers its lower ends.
        b.Bezier(new(-12, -8), new(-22, -18), new(-4, -26), new(-14, -38), 5f, smoke);
        b.Bezier(new(10, -10), new(0, -20), new(18, -28), new(8, -40), 5f, smoke);
        b.Blob(ArtKit.Shaded(burnt, 1.3f, 0.9f), -34, 8, -24, -12, 6, -14, 32, -6, 36, 12, 18, 28, -16, 28, -34, 20).Outline(3.5f, Color.FromHex("#1E1612"));
        b.Line(-18, 0, -6, 20, 4f, Color.FromHex("#1E1612")).Line(2, -4, 14, 18, 4f, Color.FromHex("#1E1612"));
        b.Circle(-22, 14, 3, Palette.GrillEmber.WithAlpha(0.8f)).Circle(24, 4, 2.5f, Palette.GrillEmber.WithAlpha(0.8f));
        return b;
    }

    private static SpriteBuilder Bin(SpriteBuilder b)
    {
        var grey = Color.FromHex("#9AA6B2");
        b.Rect(0, -24, 56, 9, 4, ArtKit.Shaded(grey)).Outline(3f, grey.Shade(0.55f));
        b.Rect(0, -31, 18, 7, 3, ArtKit.Shaded(grey)).Outline(2.5f, grey.Shade(0.55f));
        b.Polygon(ArtKit.Shaded(grey), -24, -18, 24, -18, 18, 32, -18, 32).Outline(3.5f, grey.Shade(0.55f));
        // The ribs lean inwards with the tapering sides: one at 10 ends at 8, and the middle one
        // stays upright.
        foreach (float x in new[] { -10f, 0f, 10f })
            b.Line(x, -10, x * 0.8f, 24, 3f, grey.Shade(0.7f));
        return b;
    }
}
