using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.art;

/// <summary>The grill's ingredient pictures, as the order bubbles show them, at the three upgrade looks.</summary>
internal static class Table1IngredientArt
{
    public static IEnumerable<Sprite> Create() =>
    [
        .. IngredientLooks.Of(GameConstants.table1SteakPlate, 130, 110, SteakPlate),
        .. IngredientLooks.Of(GameConstants.table1TikkaPlate, 140, 100, TikkaPlate),
        .. IngredientLooks.Of(GameConstants.table1Steak, 130, 110, Steak),
        .. IngredientLooks.Of(GameConstants.table1Tikka, 130, 110, Tikka),
        .. IngredientLooks.Of(GameConstants.table1Cucumber, 120, 100, Cucumber),
        .. IngredientLooks.Of(GameConstants.table1Tomato, 120, 100, Tomato),
        .. IngredientLooks.Of(GameConstants.table1RedSauce, 100, 130, RedSauce),
        .. IngredientLooks.Of(GameConstants.table1BrownSauce, 100, 130, BrownSauce),
        .. IngredientLooks.Of(GameConstants.table1Juice, 100, 130, Juice),
        .. IngredientLooks.Of(GameConstants.table1Cake, 120, 120, Cake),
    ];

    private static void SteakPlate(SpriteBuilder b, int look) => b.Plate(0, 0, 58, 44, FoodColors.Porcelain, look);

    private static void TikkaPlate(SpriteBuilder b, int look) => b.Plate(0, 0, 64, 36, Palette.GrillTerracotta.Shade(1.18f), look);

    private static readonly Vector2[] SteakShape =
    [
        new(-50, -4), new(-38, -28), new(-10, -34), new(20, -30), new(44, -16), new(50, 6),
        new(36, 26), new(6, 32), new(-26, 30), new(-46, 16),
    ];

    private static void Steak(SpriteBuilder b, int look)
    {
        b.Shadow(2, 34, 54, 11);
        var fat = SteakShape.Select(p => p * 1.08f + new Vector2(-3, -4));
        b.Blob(ArtKit.Shaded(FoodColors.Fat), FoodKit.Flatten(fat)).Outline(3.5f, FoodColors.Fat.Shade(0.55f));
        b.Blob(Paint.Linear(FoodColors.Steak.Shade(1.15f), FoodColors.Steak.Shade(0.82f)), FoodKit.Flatten(SteakShape))
            .Outline(3.5f, FoodColors.SteakSeared.Shade(0.8f));
        b.Blob(FoodColors.SteakSeared.WithAlpha(0.35f), -36, 14, -10, 26, 24, 22, 40, 8, 30, 24, 0, 30, -30, 26);
        var mark = FoodColors.GrillMark.WithAlpha(0.9f);
        foreach (float x in new[] { -30f, -8f, 14f })
            b.Line(x - 4, -22, x + 14, 20, 6f, mark);
        if (look >= 1)
        {
            b.Line(-36, -6, 30, -22, 5f, mark);
            b.Line(-30, 14, 40, -2, 5f, mark);
        }
        b.Ellipse(-18, -20, 14, 5, ArtKit.SoftHighlight, -12);
        if (look >= 1)
        {
            b.Rect(8, -4, 24, 17, 5, ArtKit.Shaded(FoodColors.Butter)).Outline(2.5f, FoodColors.Butter.Shade(0.62f));
            b.Circle(4, -6, 1.6f, FoodColors.HerbDeep).Circle(12, -2, 1.6f, FoodColors.HerbDeep).Circle(9, -9, 1.4f, FoodColors.HerbDeep);
            b.Sprig(-26, -2, -25, 34, FoodColors.HerbDeep);
        }
        if (look >= 2)
        {
            b.CherryTomato(40, 24, 10).CherryTomato(52, 10, 8);
            foreach (var (x, y) in new[] { (-8f, 18f), (-16f, 8f), (26f, 10f), (30f, -8f) })
                b.Circle(x, y, 2.2f, FoodColors.GrillMark);
            b.Sparkle(-44, -38, 10).Sparkle(34, -40, 7);
        }
    }

    private static void Tikka(SpriteBuilder b, int look)
    {
        var from = new Vector2(-50, 38);
        var to = new Vector2(56, -38);
        float angle = MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180 / MathF.PI;
        b.Shadow(4, 42, 56, 9);
        b.Line(from.X, from.Y, to.X, to.Y, 8f, FoodColors.Skewer.Shade(0.55f));
        b.Line(from.X, from.Y, to.X, to.Y, 4.5f, ArtKit.Shaded(FoodColors.Skewer).BaseColor);
        b.Ring(from.X - 4, from.Y + 3, 7, 4, FoodColors.Skewer.Shade(0.55f)).Ring(from.X - 4, from.Y + 3, 7, 2, FoodColors.Skewer);
        Vector2 At(float t) => from + (to - from) * t;
        if (look >= 1)
        {
            foreach (var (t, color) in new[] { (0.34f, FoodColors.Herb), (0.52f, FoodColors.OnionFlesh), (0.7f, FoodColors.Herb) })
            {
                var p = At(t);
                b.Rect(p.X, p.Y, 14, 40, 5, ArtKit.Shaded(color), angle).Outline(2.5f, color.Shade(0.6f));
            }
        }
        float[] chunks = look >= 1 ? [0.24f, 0.43f, 0.62f, 0.81f] : [0.27f, 0.46f, 0.65f, 0.84f];
        for (int i = 0; i < chunks.Length; i++)
        {
            var p = At(chunks[i]);
            float tilt = angle + (i % 2 == 0 ? 8 : -6);
            b.Rect(p.X, p.Y, 30, 29, 9, Paint.Linear(FoodColors.Tikka.Shade(1.22f), FoodColors.Tikka.Shade(0.92f)), tilt)
                .Outline(3.5f, FoodColors.Tikka.Shade(0.55f));
            b.Ellipse(p.X - 5, p.Y + 6, 4.5f, 2.6f, FoodColors.TikkaChar.WithAlpha(0.75f), tilt);
            b.Ellipse(p.X + 7, p.Y - 2, 3f, 2f, FoodColors.TikkaChar.WithAlpha(0.75f), tilt);
            b.Ellipse(p.X - 5, p.Y - 7, 6, 2.8f, ArtKit.SoftHighlight, tilt);
        }
        if (look >= 2)
        {
            b.CitrusWedge(-30, -18, 16, 200, FoodColors.Lemon);
            b.Leaf(34, 22, 16, 9, 30, FoodColors.Herb).Leaf(44, 14, 14, 8, -20, FoodColors.Herb).Leaf(-40, 4, 14, 8, 60, FoodColors.Herb);
            b.Sparkle(-48, -40, 9).Sparkle(20, -44, 7);
        }
    }

    private static void Cucumber(SpriteBuilder b, int look) => Salad(b, look, FoodColors.Porcelain, cucumber: true);

    private static void Tomato(SpriteBuilder b, int look) => Salad(b, look, FoodColors.Porcelain, cucumber: false);

    /// <summary>Cucumber or tomato slices on a saucer, with dill from look 1 and one more slice at look 2.</summary>
    internal static void Salad(SpriteBuilder b, int look, Color dish, bool cucumber)
    {
        b.Saucer(look, dish);
        var slices = look >= 2
            ? new[] { (-26f, 16f), (24f, 18f), (-8f, 2f), (14f, 0f), (0f, 24f) }
            : new[] { (-22f, 16f), (20f, 16f), (0f, 4f) };
        foreach (var (x, y) in slices)
        {
            if (cucumber) b.CucumberSlice(x, y - 6, 17);
            else b.TomatoSlice(x, y - 6, 17);
        }
        if (look >= 1) b.Sprig(30, -22, -35, 30);
        if (look >= 2) b.Sprig(-34, -20, 210, 26).Sparkle(-46, -34, 9).Sparkle(44, -38, 7);
    }

    private static void RedSauce(SpriteBuilder b, int look)
    {
        var red = FoodColors.Ketchup;
        b.Shadow(0, 56, 32, 7);
        b.Polygon(Color.white.Shade(0.95f), -9, -44, 9, -44, 3, -60, -3, -60).Outline(2.5f, Color.white.Shade(0.62f));
        b.Rect(0, -38, 34, 14, 5, ArtKit.Shaded(look == 0 ? Color.white : ArtKit.RimColor(look, red))).Outline();
        b.Rect(0, 12, 50, 84, 18, Paint.Linear(red.Shade(1.15f), red.Shade(0.8f), 0)).Outline(3.5f, red.Shade(0.55f));
        b.Rect(-13, 8, 7, 56, 4, ArtKit.SoftHighlight);
        Label(b, 0, 18, look, red);
        b.CherryTomato(0, 16, 8);
        if (look >= 1) b.Blob(red, 2, -60, 6, -57, 5, -50, 3, -46, 1, -52).Circle(4, -44, 2.8f, red);
        if (look >= 2) b.Sparkle(-32, -36, 9).Sparkle(34, -14, 7);
    }

    private static void BrownSauce(SpriteBuilder b, int look)
    {
        var brown = FoodColors.BrownSauce;
        b.Shadow(0, 56, 30, 7);
        b.Rect(0, -48, 20, 12, 3, ArtKit.Shaded(ArtKit.RimColor(look, Palette.GrillTerracotta))).Outline();
        b.Polygon(Paint.Linear(brown.Shade(1.2f), brown.Shade(0.85f), 0), -9, -42, 9, -42, 10, -26, 24, -10, 24, 48, 20, 54, -20, 54, -24, 48, -24, -10, -10, -26)
            .Outline(3.5f, brown.Shade(0.55f));
        b.Rect(-14, 14, 6, 52, 3, ArtKit.SoftHighlight).Rect(-4, -30, 4, 12, 2, ArtKit.SoftHighlight);
        Label(b, 0, 22, look, brown);
        b.Leaf(0, 21, 16, 9, -30, FoodColors.Herb);
        if (look >= 2) b.Sparkle(-34, -30, 9).Sparkle(34, -4, 7);
    }

    /// <summary>A bottle label: cream, with a silver or gold band and a star by look.</summary>
    private static void Label(SpriteBuilder b, float x, float y, int look, Color sauce)
    {
        var band = look == 0 ? Palette.GrillCream.Shade(0.85f) : ArtKit.RimColor(look, sauce);
        b.Rect(x, y, 44, 32, 7, ArtKit.Shaded(Palette.GrillCream)).Outline(2.5f, band.Shade(look == 0 ? 0.7f : 0.8f));
        if (look >= 1) b.Rect(x, y + 12, 44, 5, 2, band).Rect(x, y - 12, 44, 5, 2, band);
        if (look >= 2) b.Polygon(Palette.Gold, FoodKit.Star(x + 15, y - 3, 6, 2.6f, 5, -90));
    }

    private static void Juice(SpriteBuilder b, int look)
    {
        b.Shadow(0, 56, 34, 7);
        if (look >= 1) b.Straw(8, 40, 26, -60, Palette.DangerRed);
        Tumbler(b, FoodColors.OrangeJuice, look);
        if (look >= 1) b.CitrusWheel(-24, -44, 14, FoodColors.Orange);
        if (look >= 2)
        {
            b.Cherry(26, -46, 7);
            b.Sparkle(-40, -10, 8).Sparkle(40, 10, 7);
        }
    }

    /// <summary>A tumbler of juice: glass, drink with its surface and bubbles, gold rim at look 2.</summary>
    internal static void Tumbler(SpriteBuilder b, Color drink, int look)
    {
        var glassEdge = FoodColors.Glass.Shade(0.62f);
        b.Polygon(FoodColors.Glass.WithAlpha(0.7f), -32, -44, 32, -44, 24, 54, -24, 54);
        b.Polygon(Paint.Linear(drink.Shade(1.1f), drink.Shade(0.88f)), -29, -28, 29, -28, 22, 50, -22, 50);
        b.Ellipse(0, -28, 29, 5, drink.Shade(1.2f));
        foreach (var (x, y, r) in new[] { (-10f, 10f, 2.5f), (8f, 24f, 2f), (12f, -4f, 3f), (-4f, 36f, 2f) })
            b.Circle(x, y, r, new Color(1, 1, 1, 0.5f));
        b.Polygon(new Color(1, 1, 1, 0.35f), -26, -40, -18, -40, -14, 46, -19, 46);
        b.Polyline(3.5f, glassEdge, true, -32, -44, 32, -44, 24, 54, -24, 54);
        if (look >= 2) b.Line(-32, -44, 32, -44, 5f, Palette.Gold);
    }

    private static void Cake(SpriteBuilder b, int look)
    {
        var stand = look == 0 ? FoodColors.Porcelain : ArtKit.RimColor(look, FoodColors.Porcelain);
        b.Shadow(0, 52, 50, 7);
        if (look >= 1)
        {
            b.Rect(0, 46, 36, 8, 4, ArtKit.Shaded(stand)).Outline(2.5f, stand.Shade(0.6f));
            b.Rect(0, 40, 10, 12, 2, ArtKit.Shaded(stand)).Outline(2.5f, stand.Shade(0.6f));
        }
        b.Ellipse(0, look >= 1 ? 32 : 40, 54, 12, ArtKit.Shaded(stand)).Outline(3f, stand.Shade(0.6f));
        float baseY = look >= 1 ? 28 : 36;
        var sponge = FoodColors.Sponge;
        b.Rect(0, baseY - 16, 84, 34, 8, Paint.Linear(sponge.Shade(1.08f), sponge.Shade(0.85f), 0)).Outline(3.5f, sponge.Shade(0.58f));
        b.Rect(0, baseY - 16, 82, 7, 3, FoodColors.Cream);
        b.Rect(0, baseY - 44, 84, 28, 8, Paint.Linear(sponge.Shade(1.08f), sponge.Shade(0.85f), 0)).Outline(3.5f, sponge.Shade(0.58f));
        var frosting = FoodColors.Frosting;
        float top = baseY - 58;
        b.Blob(ArtKit.Shaded(frosting), -44, top + 2, -20, top - 6, 20, top - 6, 44, top + 2, 42, top + 16, 32, top + 12, 26, top + 24,
                18, top + 12, 4, top + 16, -8, top + 26, -16, top + 12, -30, top + 16, -38, top + 24, -42, top + 12)
            .Outline(3f, frosting.Shade(0.6f));
        b.Ellipse(-14, top - 1, 16, 3, ArtKit.Highlight);
        b.Cherry(0, top - 8, 8);
        if (look >= 1)
        {
            var sprinkles = new[] { Palette.GemCyan, Palette.StarYellow, Color.white, Palette.EnergyGreen };
            for (int i = 0; i < 8; i++)
                b.Line(-34 + i * 9, top + 4 + (i % 3) * 2, -31 + i * 9, top + 1 + (i % 2) * 4, 2.2f, sprinkles[i % sprinkles.Length]);
        }
        if (look >= 2)
        {
            b.StrawberryWhole(-26, top - 8, 0.5f, -20).StrawberryWhole(26, top - 8, 0.5f, 20);
            b.Sparkle(-48, top - 16, 8).Sparkle(48, top + 30, 7);
        }
    }
}
