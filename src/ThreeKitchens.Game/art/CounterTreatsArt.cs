/*
 * Draws the sweets and money on the counter as layered vector shapes, measured from the centre of
 * each canvas with y growing downward. Create runs every builder and returns finished sprites. The
 * cupcake drawing is shared: it makes a sprite of its own, fills the pastry box and, scaled down,
 * decorates the box label. Coin piles are put together from one repeated coin. Later shapes cover
 * earlier ones, so the order of calls decides what is in front.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.art;

/// <summary>Things on the customers' counter: the cupcake box, a cupcake and the coins customers leave.</summary>
internal static class CounterTreatsArt
{
    private static readonly Color BoxPink = Color.FromHex("#F58DB0");
    private static readonly Color CupPaper = Color.FromHex("#5BB8E8");

    public static IEnumerable<Sprite> Create() =>
    [
        CupcakeBox(),
        new SpriteBuilder("kitchen_cupcake", 90, 100).Cupcake(0, 4, 1f).Build(),
        CoinPile("kitchen_coin_pile", 130, 100, [(-34f, 30f, 4), (0f, 26f, 6), (34f, 32f, 3)], [(-44f, 34f), (44f, 36f), (12f, 36f)]),
        CoinPile("kitchen_coin_pile_small", 90, 70, [(-20f, 16f, 3), (6f, 18f, 2)], [(24f, 22f)]),
    ];

    /// <summary>An open pastry box with four cupcakes showing over its front.</summary>
    private static Sprite CupcakeBox()
    {
        var b = new SpriteBuilder("kitchen_cupcake_box", 170, 140);
        var edge = BoxPink.Shade(0.55f);
        b.Shadow(0, 62, 80, 8);
        // The lid leans back behind the cakes: it is 144 wide at the hinge and 128 at the far
        // edge.
        b.Polygon(ArtKit.Shaded(BoxPink.Shade(1.12f)), -72, -6, 72, -6, 64, -62, -64, -62).Outline(3.5f, edge);
        foreach (float x in new[] { -40f, -8f, 24f, 56f })
            b.Polygon(Color.white.WithAlpha(0.45f), x - 10, -8, x + 2, -8, x - 2, -60, x - 12, -60);
        b.Rect(0, 0, 150, 26, 6, BoxPink.Shade(0.6f));
        b.Cupcake(-36, -10, 0.62f).Cupcake(34, -12, 0.62f);
        // The front row overlaps the back row, and the box front drawn next hides the paper cups.
        // An outer cup's rim is at 8 + 8 * 0.62, about 13, below the front's top edge at 10, so
        // just the frosting rises above it.
        b.Cupcake(-52, 8, 0.62f).Cupcake(0, 4, 0.66f).Cupcake(52, 8, 0.62f);
        b.Rect(0, 38, 156, 56, 10, ArtKit.Shaded(BoxPink, 1.1f, 0.86f)).Outline(3.5f, edge);
        b.Rect(0, 38, 156, 12, 3, Color.white.WithAlpha(0.85f));
        b.Rect(0, 38, 44, 40, 8, ArtKit.Shaded(Color.white)).Outline(2.5f, edge);
        b.Cupcake(0, 40, 0.3f);
        b.Rect(-56, 24, 28, 5, 2.5f, ArtKit.Highlight);
        return b.Build();
    }

    /// <summary>A cupcake: pleated paper cup, swirl of frosting, sprinkles and a cherry.</summary>
    private static SpriteBuilder Cupcake(this SpriteBuilder b, float x, float y, float s)
    {
        // X and Y turn design units into canvas units. The point (x, y) lies in the frosting, not
        // at the base: the cup ends 44 * s below it and the cherry sits 32 * s above.
        float X(float v) => x + v * s;
        float Y(float v) => y + v * s;
        // The minimum keeps outlines visible on tiny cakes: at scale 0.3 the width would be 0.9,
        // so 1.5 is used.
        float w = MathF.Max(1.5f, 3f * s);
        b.Polygon(ArtKit.Shaded(CupPaper), X(-30), Y(8), X(30), Y(8), X(22), Y(44), X(-22), Y(44)).Outline(w, CupPaper.Shade(0.55f));
        for (int i = -2; i <= 2; i++)
            b.Line(X(i * 11), Y(12), X(i * 8.4f), Y(40), MathF.Max(1f, 2.5f * s), CupPaper.Shade(0.75f));
        var frosting = FoodColors.Frosting;
        b.Ellipse(X(0), Y(4), 36 * s, 12 * s, ArtKit.Shaded(frosting)).Outline(w, frosting.Shade(0.6f));
        b.Ellipse(X(0), Y(-10), 28 * s, 11 * s, ArtKit.Shaded(frosting)).Outline(w, frosting.Shade(0.6f));
        b.Ellipse(X(0), Y(-22), 18 * s, 9 * s, ArtKit.Shaded(frosting)).Outline(w, frosting.Shade(0.6f));
        b.Ellipse(X(-8), Y(-12), 10 * s, 3 * s, ArtKit.Highlight);
        var sprinkles = new[] { Palette.GemCyan, Palette.StarYellow, Color.white, Palette.EnergyGreen };
        // The first number picks a sprinkle colour and must stay within 0 to 3.
        foreach (var (i, sx, sy) in new[] { (0, -20f, 4f), (1, 14f, 2f), (2, -4f, -6f), (3, 18f, -12f), (0, -14f, -16f), (1, 4f, 8f) })
            b.Line(X(sx), Y(sy), X(sx + 4), Y(sy - 3), MathF.Max(1.2f, 2.6f * s), sprinkles[i]);
        if (s >= 0.5f) b.Cherry(X(0), Y(-32), 7 * s);
        else b.Circle(X(0), Y(-32), 6 * s, FoodColors.Cherry);
        return b;
    }

    /// <summary>Stacks of coins (x, base y, coins high) with a few loose coins in front.</summary>
    private static Sprite CoinPile(string name, float width, float height, (float x, float y, int count)[] stacks, (float x, float y)[] loose)
    {
        // At least one stack is required, because the sparkle is placed from stacks[0]; the loose
        // list may be empty.
        var b = new SpriteBuilder(name, width, height);
        b.Shadow(0, height / 2 - 8, width / 2 - 4, 7);
        foreach (var (x, y, count) in stacks)
        {
            // Coins go down from the bottom up, so each upper one overlaps the one beneath. Four
            // coins based at 30 lie at 30, 21, 12 and 3.
            for (int i = 0; i < count; i++) Coin(b, x, y - i * 9);
            b.Ellipse(x - 6, y - (count - 1) * 9 - 1, 8, 2.5f, ArtKit.Highlight);
        }
        foreach (var (x, y) in loose) Coin(b, x, y);
        b.Sparkle(stacks[0].x + 14, stacks[0].y - stacks[0].count * 9 - 6, 8);
        return b.Build();
    }

    private static void Coin(SpriteBuilder b, float x, float y)
    {
        // The darker ellipse, 4 lower than the face, shows as the coin's thickness.
        b.Ellipse(x, y + 4, 18, 7, Palette.CoinDeep).Outline(2.5f, Palette.CoinDeep.Shade(0.6f));
        b.Ellipse(x, y, 18, 7, ArtKit.Shaded(Palette.CoinGold, 1.1f, 0.95f)).Outline(2.5f, Palette.CoinDeep.Shade(0.7f));
        b.Ellipse(x, y, 10, 3.6f, Palette.CoinDeep.Shade(1.05f));
    }
}
