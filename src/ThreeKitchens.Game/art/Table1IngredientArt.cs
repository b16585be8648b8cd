/*
 * Draws the grill's food, sauce, drink and cake pictures in vector shapes. Create pairs each
 * ingredient name with a canvas size and a painter taking a builder and a look, and
 * IngredientLooks.Of turns each pair into sprites. Painters layer from back to front and test the
 * look with >=, so look 2 keeps what look 1 added. Cucumber and Tomato share Garnish, while Salad
 * and Tumbler are also open to other classes of the assembly. The static fields are only read,
 * which matters because SpriteRegistry runs the groups in parallel.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.art;

/// <summary>The grill's ingredient pictures, as the order bubbles show them, at the three upgrade looks.</summary>
internal static class Table1IngredientArt
{
    /// <summary>
    /// SpritePlacement also runs this group to fill its own sources, so it can run more than once
    /// and must give the same pictures each time. No painter here may call SpritePlacement.Source:
    /// that would ask for the lazy table while it is being filled, and Lazy throws on such
    /// re-entry.
    /// </summary>
    public static IEnumerable<Sprite> Create() =>
    [
        .. IngredientLooks.Of(GameConstants.table1SteakPlate, 130, 110, SteakPlate),
        .. IngredientLooks.Of(GameConstants.table1TikkaPlate, 140, 100, TikkaPlate),
        .. IngredientLooks.Of(GameConstants.table1Steak, 130, 110, Steak),
        .. IngredientLooks.Of(GameConstants.table1Tikka, 130, 110, Tikka),
        .. IngredientLooks.Of(GameConstants.table1Cucumber, 140, 110, Cucumber),
        .. IngredientLooks.Of(GameConstants.table1Tomato, 140, 110, Tomato),
        .. IngredientLooks.Of(GameConstants.table1RedSauce, 100, 70, RedSauce),
        .. IngredientLooks.Of(GameConstants.table1BrownSauce, 100, 70, BrownSauce),
        .. IngredientLooks.Of(GameConstants.table1Juice, 100, 130, Juice),
        .. IngredientLooks.Of(GameConstants.table1Cake, 120, 120, Cake),
    ];

    private static void SteakPlate(SpriteBuilder b, int look) => b.Plate(0, 0, 58, 44, FoodColors.Porcelain, look);

    private static void TikkaPlate(SpriteBuilder b, int look) => b.Plate(0, 0, 64, 36, Palette.GrillTerracotta.Shade(1.18f), look);

    /// <summary>
    /// The outline runs clockwise on screen from the left tip, centred near the origin. Steak uses
    /// it as it stands for the meat and enlarged for the fat, so moving a point changes both.
    /// </summary>
    private static readonly Vector2[] SteakShape =
    [
        new(-50, -4), new(-38, -28), new(-10, -34), new(20, -30), new(44, -16), new(50, 6),
        new(36, 26), new(6, 32), new(-26, 30), new(-46, 16),
    ];

    private static void Steak(SpriteBuilder b, int look)
    {
        b.Shadow(2, 34, 54, 11);
        // Growing the outline by 1.08 and shifting it up and left makes the fat show mostly on
        // those sides. The left point (-50, -4) moves to (-57, -8.3), 7 further out, while the
        // right point (50, 6) only reaches (51.4, 2.5). The meat goes on top and hides the rest.
        var fat = SteakShape.Select(p => p * 1.08f + new Vector2(-3, -4));
        b.Blob(ArtKit.Shaded(FoodColors.Fat), FoodKit.Flatten(fat)).Outline(3.5f, FoodColors.Fat.Shade(0.55f));
        b.Blob(Paint.Linear(FoodColors.Steak.Shade(1.15f), FoodColors.Steak.Shade(0.82f)), FoodKit.Flatten(SteakShape))
            .Outline(3.5f, FoodColors.SteakSeared.Shade(0.8f));
        b.Blob(FoodColors.SteakSeared.WithAlpha(0.35f), -36, 14, -10, 26, 24, 22, 40, 8, 30, 24, 0, 30, -30, 26);
        var mark = FoodColors.GrillMark.WithAlpha(0.9f);
        foreach (float x in new[] { -30f, -8f, 14f })
            b.Line(x - 4, -22, x + 14, 20, 6f, mark);
        // A second set of marks crosses the first, turning plain stripes into a grid.
        if (look >= 1)
        {
            b.Line(-36, -6, 30, -22, 5f, mark);
            b.Line(-30, 14, 40, -2, 5f, mark);
        }
        b.Ellipse(-18, -20, 14, 5, ArtKit.SoftHighlight, -12);
        // The toppings wait until after the highlight, so the shine stays on the meat and does not
        // wash over the butter.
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

    /// <summary>The fish tikka as it lies on its plate: a skewer of fish, then herbs and onion between the pieces, then lemon.</summary>
    private static void Tikka(SpriteBuilder b, int look)
    {
        // FishTikkaArt draws the skewer, here in its cooked state at the centre and at full size;
        // the garnishes below are placed by fixed coordinates, so they fit only this position and
        // scale.
        FishTikkaArt.Skewer(b, FishTikkaArt.Doneness.Cooked, Vector2.Zero, 1f);
        if (look >= 1)
        {
            b.Leaf(-18, 14, 14, 8, 40, FoodColors.Herb).Leaf(20, -10, 14, 8, -30, FoodColors.Herb);
            b.Ellipse(2, 2, 7, 4, FoodColors.OnionFlesh, -34).Outline(2f, FoodColors.Onion);
        }
        if (look >= 2)
        {
            b.CitrusWedge(-34, -20, 16, 200, FoodColors.Lemon);
            b.Sparkle(-48, -40, 9).Sparkle(24, -44, 7);
        }
    }

    /// <summary>
    /// Cucumber and Tomato fix Garnish's last argument so that each matches the builder-and-look
    /// shape Create passes on.
    /// </summary>
    private static void Cucumber(SpriteBuilder b, int look) => Garnish(b, look, cucumber: true);

    private static void Tomato(SpriteBuilder b, int look) => Garnish(b, look, cucumber: false);

    /// <summary>Where a garnish sits in a plate-sized picture: at the plate's lower left, beside the food.</summary>
    private static readonly Vector2 GarnishAt = new(-34, 20);

    /// <summary>
    /// A salad as it lies beside the food: a lettuce leaf with round cucumber slices, or tomato wedges (half moons),
    /// so the two sides differ in shape as well as colour. The picture has a plate's size; the garnish is off centre.
    /// </summary>
    private static void Garnish(SpriteBuilder b, int look, bool cucumber)
    {
        // All positions below are offsets from this point, so moving GarnishAt moves the whole
        // garnish together.
        var (x, y) = (GarnishAt.X, GarnishAt.Y);
        if (cucumber)
        {
            b.Leaf(x, y + 2, 40, 22, -20, FoodColors.Herb);
            b.CucumberSlice(x - 12, y - 2, 14).CucumberSlice(x + 14, y + 8, 14);
            if (look >= 2) b.CucumberSlice(x + 2, y - 16, 13);
        }
        else
        {
            Wedge(b, x - 14, y + 2, 17, 200);
            Wedge(b, x + 12, y + 10, 17, 230);
            // The extra piece sits higher and is drawn last, so it overlaps the two already there.
            if (look >= 2) Wedge(b, x - 2, y - 16, 15, 170);
        }
        if (look >= 1) b.Sprig(x + 24, y - 12, -35, 24);
        if (look >= 2) b.Sparkle(x - 22, y - 26, 8);
    }

    /// <summary>A tomato wedge seen from its cut side: a half moon of red skin around seeds.</summary>
    private static void Wedge(SpriteBuilder b, float x, float y, float r, float angle)
    {
        var skin = new List<float>();
        // A half turn of arc closed by its straight edge makes the half moon. With angle 200 it
        // runs to 380 through 290, so the skin bulges upwards and the cut faces down.
        ArtKit.AddEllipseArc(skin, x, y, r, r, angle, angle + 180, 16);
        b.Polygon(ArtKit.Shaded(FoodColors.Tomato), skin.ToArray()).Outline(3f, FoodColors.Tomato.Shade(0.55f));
        var flesh = new List<float>();
        // The flesh has a smaller radius and stops 8 degrees short at both ends, which leaves a
        // band of skin all round. For r 17 its radius is 12.2 and it stays about 1.7 away from the
        // cut.
        ArtKit.AddEllipseArc(flesh, x, y, r * 0.72f, r * 0.72f, angle + 8, angle + 172, 12);
        b.Polygon(FoodColors.TomatoFlesh, flesh.ToArray());
        // MathF works in radians while the arc helper takes degrees. This is the direction halfway
        // along the skin, and the seeds fan out from it by 0.6 radians, about 34 degrees, to
        // either side.
        float mid = (angle + 90) * MathF.PI / 180;
        for (int i = -1; i <= 1; i++)
        {
            float a = mid + i * 0.6f;
            b.Circle(x + MathF.Cos(a) * r * 0.42f, y + MathF.Sin(a) * r * 0.42f, r * 0.09f, FoodColors.Seeds);
        }
    }

    /// <summary>Cucumber or tomato slices on a saucer, with dill from look 1 and one more slice at look 2.</summary>
    internal static void Salad(SpriteBuilder b, int look, Color dish, bool cucumber)
    {
        b.Saucer(look, dish);
        // Three slices up to look 1, five from look 2. Array order is drawing order, so later
        // slices lie over earlier ones.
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

    /// <summary>
    /// Ketchup as it lies on the food: a zigzag drizzle across it with a dollop at one end. Its shape (thin lines)
    /// tells it from the brown sauce's pool without colour.
    /// </summary>
    private static void RedSauce(SpriteBuilder b, int look)
    {
        var red = FoodColors.Ketchup;
        var zigzag = new float[] { -34, -10, -18, 6, -6, -16, 8, 4, 20, -14, 34, 2 };
        // The same path is drawn twice, first dark and 9 wide, then red and 6 wide, which leaves a
        // dark rim of 1.5 along both sides.
        b.Polyline(9f, red.Shade(0.55f), false, zigzag);
        b.Polyline(6f, red, false, zigzag);
        b.Polyline(2f, Color.white.WithAlpha(0.45f), false, -32, -12, -18, 3, -6, -18);
        b.Circle(38, 6, 8, ArtKit.Lit(red)).Outline(2.5f, red.Shade(0.55f));
        if (look >= 1) foreach (var (x, y) in new[] { (-22f, -2f), (2f, -8f), (26f, -4f) }) b.Circle(x, y, 2.2f, FoodColors.HerbDeep);
        if (look >= 2) b.Sparkle(-40, -24, 8).Sparkle(40, -14, 6);
    }

    /// <summary>
    /// Brown sauce as it lies on the food: a glossy round pool poured on the middle, ringed with a pale edge so it
    /// stands out on a browned steak, and a drip beside it.
    /// </summary>
    private static void BrownSauce(SpriteBuilder b, int look)
    {
        var brown = FoodColors.BrownSauce.Shade(0.8f);
        var pool = new float[] { -28, -4, -18, -22, 4, -26, 26, -16, 32, 2, 20, 18, -4, 22, -24, 12 };
        // The flat array mixes x and y, so multiplying each number scales the pool about the
        // origin: (-28, -4) becomes (-31.4, -4.5). The pale copy must come first, as the pool then
        // covers all but its edge.
        b.Blob(FoodColors.Cream.WithAlpha(0.9f), pool.Select((v, i) => v * 1.12f).ToArray());
        b.Blob(Paint.Linear(brown.Shade(1.25f), brown.Shade(0.8f)), pool).Outline(2.5f, brown.Shade(0.5f));
        b.Circle(36, 20, 6, ArtKit.Lit(brown)).Outline(2f, FoodColors.Cream);
        b.Arc(0, -2, 16, 3.5f, 200, 80, Color.white.WithAlpha(0.6f));
        b.Circle(-10, -12, 3f, Color.white.WithAlpha(0.7f));
        if (look >= 1) b.Leaf(8, 4, 12, 7, -30, FoodColors.Herb);
        if (look >= 2) b.Sparkle(-36, -26, 8).Sparkle(38, -8, 6);
    }

    private static void Juice(SpriteBuilder b, int look)
    {
        b.Shadow(0, 56, 34, 7);
        // The straw goes in before the tumbler so that drink and glass cover its lower part, while
        // the fruit comes after and sits in front of the rim.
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
        // These corners, and the outline's below, match the empty glass in Table1GlassArt, over
        // which this juice is shown filling. Change them together or the glass will seem to change
        // shape.
        b.Polygon(FoodColors.Glass.WithAlpha(0.7f), -32, -44, 32, -44, 24, 54, -24, 54);
        // The drink starts 16 below the rim and is narrower than the glass, so clear glass shows
        // around it. Its top edge is 58 wide, which the surface ellipse must match.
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
        // The plate is drawn over the stem's top, hiding the joint. With the stand it sits 8
        // higher than without.
        b.Ellipse(0, look >= 1 ? 32 : 40, 54, 12, ArtKit.Shaded(stand)).Outline(3f, stand.Shade(0.6f));
        // Everything above the plate is measured from here, so the cake rises with it. At look 0
        // the lower sponge spans 3 to 37 and the upper -22 to 6, overlapping by 3, and top is -22;
        // from look 1 top is -30.
        float baseY = look >= 1 ? 28 : 36;
        var sponge = FoodColors.Sponge;
        b.Rect(0, baseY - 16, 84, 34, 8, Paint.Linear(sponge.Shade(1.08f), sponge.Shade(0.85f), 0)).Outline(3.5f, sponge.Shade(0.58f));
        b.Rect(0, baseY - 16, 82, 7, 3, FoodColors.Cream);
        b.Rect(0, baseY - 44, 84, 28, 8, Paint.Linear(sponge.Shade(1.08f), sponge.Shade(0.85f), 0)).Outline(3.5f, sponge.Shade(0.58f));
        var frosting = FoodColors.Frosting;
        float top = baseY - 58;
        // The frosting is 88 wide on an 84-wide sponge, so it hangs over by 2 on both sides, and
        // the points at top + 24 and top + 26 form its drips.
        b.Blob(ArtKit.Shaded(frosting), -44, top + 2, -20, top - 6, 20, top - 6, 44, top + 2, 42, top + 16, 32, top + 12, 26, top + 24,
                18, top + 12, 4, top + 16, -8, top + 26, -16, top + 12, -30, top + 16, -38, top + 24, -42, top + 12)
            .Outline(3f, frosting.Shade(0.6f));
        b.Ellipse(-14, top - 1, 16, 3, ArtKit.Highlight);
        b.Cherry(0, top - 8, 8);
        if (look >= 1)
        {
            var sprinkles = new[] { Palette.GemCyan, Palette.StarYellow, Color.white, Palette.EnergyGreen };
            // The remainders vary height and slant without random numbers, so the picture comes
            // out the same on each run. Sprinkle 0 goes from (-34, top + 4) to (-31, top + 1),
            // sprinkle 1 from (-25, top + 6) to (-22, top + 5).
            for (int i = 0; i < 8; i++)
                b.Line(-34 + i * 9, top + 4 + (i % 3) * 2, -31 + i * 9, top + 1 + (i % 2) * 4, 2.2f, sprinkles[i % sprinkles.Length]);
        }
        if (look >= 2)
        {
            // The strawberries flank the cherry as mirror images, with opposite x and opposite
            // tilt.
            b.StrawberryWhole(-26, top - 8, 0.5f, -20).StrawberryWhole(26, top - 8, 0.5f, 20);
            b.Sparkle(-48, top - 16, 8).Sparkle(48, top + 30, 7);
        }
    }
}
