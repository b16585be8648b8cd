/*
 * Paints the food and drink of the third kitchen as vector shapes, one painter method per picture.
 * Create is the entry: it hands a picture name, a canvas size and a painter to IngredientLooks.Of,
 * and the painter receives a builder and a look number. Painters test that number against 1 and 2,
 * so extras add up as it rises. Coordinates have their origin in the middle of the canvas with y
 * growing downward, and shapes are issued from back to front, so moving a call changes what covers
 * what. No state is kept between painters; repeated foods go through small helpers that take a
 * position, a scale or an angle.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.art;

/// <summary>The street kitchen's ingredient pictures at the three upgrade looks.</summary>
internal static class Table3IngredientArt
{
    /// <summary>The sauces' bowls on the counter; their ingredient pictures are the sauce as it lies on the food.</summary>
    public const string GreenSaucePot = "t3_green_sauce_pot";
    public const string RedSaucePot = "t3_red_sauce_pot";

    /// <summary>
    /// The pale dish colour shared by the saucers under the pistachios, the cream, the cut mango
    /// and the halved strawberries, so a change here recolours all four.
    /// </summary>
    private static readonly Color Dish = Color.FromHex("#FFF6DC");

    /// <summary>
    /// The spreads are enumerated while the list is being made, so all the pictures exist when this
    /// returns and no painting is left to run lazily. The two numbers after each name are canvas
    /// width and height; a painter's shapes should stay within half of each from the centre.
    /// </summary>
    public static IEnumerable<Sprite> Create() =>
    [
        .. IngredientLooks.Of(GameConstants.table3Juice, 100, 130, Juice),
        .. IngredientLooks.Of(GameConstants.table3Empanada, 130, 100, Empanada),
        // The sauces wait on the counter in their bowls and lie on the empanadas as they are poured: a zigzag of green
        // sauce across the top, dollops of red salsa along the fold.
        .. IngredientLooks.Of(GreenSaucePot, 120, 100, (b, look) => SauceBowl(b, look, FoodColors.Chimichurri, Palette.StreetMint)),
        .. IngredientLooks.Of(RedSaucePot, 120, 100, (b, look) => SauceBowl(b, look, FoodColors.Salsa, Palette.StreetPink)),
        .. IngredientLooks.Of(GameConstants.table3GreenSauce, 140, 90, GreenDrizzle),
        .. IngredientLooks.Of(GameConstants.table3RedSauce, 140, 90, RedDollops),
        .. IngredientLooks.Of(GameConstants.table3Pista, 120, 100, Pista),
        .. IngredientLooks.Of(GameConstants.table3Mango, 120, 110, Mango),
        .. IngredientLooks.Of(GameConstants.table3Strawberry, 120, 110, Strawberry),
        .. IngredientLooks.Of(GameConstants.table3Chicken, 130, 100, Chicken),
        .. IngredientLooks.Of(GameConstants.table3Corn, 130, 110, Corn),
        .. IngredientLooks.Of(GameConstants.table3Tomato, 120, 110, Tomato),
        .. IngredientLooks.Of(GameConstants.table3Pie, 130, 110, Pie),
        .. IngredientLooks.Of(GameConstants.table3IceCream, 100, 130, IceCream),
        .. IngredientLooks.Of(GameConstants.table3SoupPlate, 130, 110, SoupPlate),
        .. IngredientLooks.Of(GameConstants.table3EmpanadaPlate, 140, 90, EmpanadaPlate),
        .. IngredientLooks.Of(GameConstants.table3Cream, 120, 110, Cream),
        .. IngredientLooks.Of(GameConstants.table3PieMango, 120, 100, PieMango),
        .. IngredientLooks.Of(GameConstants.table3PieStrawberry, 120, 100, PieStrawberry),
    ];

    /// <summary>
    /// A filled cup with straw and domed lid; the sleeve and citrus wheel come at look 1, the
    /// mint-like leaves and sparkles at look 2.
    /// </summary>
    private static void Juice(SpriteBuilder b, int look)
    {
        var drink = FoodColors.Lime;
        var cup = FoodColors.Glass;
        // The straw follows the shadow and precedes the cup, so the cup's 0.7 alpha tints it
        // instead of the straw crossing in front of the wall.
        b.Shadow(0, 58, 30, 7);
        b.Straw(6, 10, 18, -62, Palette.StreetPink);
        b.Polygon(cup.WithAlpha(0.7f), -32, -26, 32, -26, 24, 56, -24, 56);
        // The drink keeps about one unit inside the sloping wall. At y -16 the cup is about 31
        // wide on each side and the drink 30; at y 52 they are about 24.4 and 23. The surface
        // stays 10 below the rim at -26, so the drink reads as not quite full.
        b.Polygon(Paint.Linear(drink.Shade(1.1f), drink.Shade(0.85f)), -30, -16, 30, -16, 23, 52, -23, 52);
        foreach (var (x, y) in new[] { (-12f, 6f), (10f, 20f), (-4f, 36f), (14f, -2f) })
            b.Circle(x, y, 2.5f, FoodColors.HerbDeep.WithAlpha(0.5f));
        if (look >= 1)
        {
            // Only looks from 1 up get here, so this choice is between look 1 in sunflower and
            // everything above it in gold.
            var sleeve = look == 1 ? Palette.StreetSunflower : Palette.Gold;
            b.Polygon(ArtKit.Shaded(sleeve), -29, 8, 29, 8, 26, 34, -26, 34).Outline(2.5f, sleeve.Shade(0.6f));
            b.Polygon(Palette.StreetPink, FoodKit.Star(0, 21, 8, 3.5f, 5, -90));
        }
        b.Polygon(new Color(1, 1, 1, 0.35f), -26, -22, -19, -22, -15, 50, -19, 50);
        // The cup's edge is stroked again after the drink and sleeve, which would otherwise cover
        // it.
        b.Polyline(3.5f, cup.Shade(0.6f), true, -32, -26, 32, -26, 24, 56, -24, 56);
        // With y downward, 180 to 360 degrees is the upper half of the ellipse: from (-34, -26)
        // over (0, -48) to (34, -26). Closing that list as a polygon gives the flat base of the
        // dome.
        var lid = new List<float>();
        ArtKit.AddEllipseArc(lid, 0, -26, 34, 22, 180, 360, 24);
        b.Polygon(cup.WithAlpha(0.6f), lid.ToArray()).Outline(3f, cup.Shade(0.6f));
        b.Rect(0, -26, 72, 8, 4, ArtKit.Shaded(cup.Shade(0.9f))).Outline(2.5f, cup.Shade(0.6f));
        b.Arc(-6, -30, 20, 3, 200, 50, ArtKit.Highlight);
        if (look >= 1) b.CitrusWheel(-28, -36, 13, FoodColors.Lime);
        if (look >= 2) b.Leaf(28, -40, 16, 8, -30, FoodColors.Herb).Leaf(34, -32, 14, 7, 20, FoodColors.Herb).Sparkle(-40, 18, 8).Sparkle(40, 8, 7);
    }

    /// <summary>
    /// One pastry, or at look 2 a smaller one peeping out behind it.
    /// </summary>
    private static void Empanada(SpriteBuilder b, int look)
    {
        if (look >= 2) HalfMoon(b, 24, -6, 0.62f, 10);
        // Drawn after the small pastry so that it lies in front, and moved 6 to the left only when
        // it has company.
        HalfMoon(b, look >= 2 ? -6 : 0, 6, 1f, 0);
        if (look >= 1)
        {
            b.Leaf(-40, 30, 16, 8, -20, FoodColors.Herb).Leaf(-28, 36, 14, 7, 40, FoodColors.Herb);
            b.CitrusWedge(46, 30, 12, 200, FoodColors.Lime);
        }
        if (look >= 2) b.Sparkle(-52, -30, 9).Sparkle(52, -36, 7);
    }

    /// <summary>A golden half-moon pastry with a crimped edge.</summary>
    private static void HalfMoon(SpriteBuilder b, float x, float y, float s, float tilt)
    {
        // The points below are in the pastry's own coordinates; each is scaled by s, turned by
        // tilt and then moved to (x, y), so one shape serves both sizes. The outline widths are
        // not scaled.
        var pastry = FoodColors.Pastry;
        var outline = new List<float>();
        ArtKit.AddEllipseArc(outline, 0, 0, 54, 44, 180, 360, 30);
        // The arc ends at (54, 0), and these four points return along a shallow belly to the left
        // side, so the list must continue from right to left or the outline would cross itself.
        outline.AddRange([50, 8, 20, 14, -20, 14, -50, 8]);
        // The list holds x and y in turn, so it is read in pairs. Adding 14 to y moves the shape
        // from -44..14 to -30..28, which puts its middle near the origin before it is turned. The
        // query runs only when Flatten reads it, so the outline must be complete by then.
        var pts = Enumerable.Range(0, outline.Count / 2)
            .Select(i => new Vector2(x, y) + FoodKit.Rotate(new Vector2(outline[2 * i], outline[2 * i + 1] + 14) * s, tilt * MathF.PI / 180f));
        b.Shadow(x, y + 26 * s, 54 * s, 9 * s);
        b.Polygon(Paint.Linear(pastry.Shade(1.14f), pastry.Shade(0.84f)), FoodKit.Flatten(pts)).Outline(3.5f, FoodColors.PastryDeep.Shade(0.7f));
        // Thirteen crimps at 15 degree steps follow the arc on radii 47 and 37, 7 inside the 54 by
        // 44 edge, with the same shift of 14. For i = 6 the angle is 270 degrees and the local
        // point is (0, -23).
        for (int i = 0; i <= 12; i++)
        {
            float a = MathF.PI + i * MathF.PI / 12;
            var p = new Vector2(x, y) + FoodKit.Rotate(new Vector2(MathF.Cos(a) * 47, MathF.Sin(a) * 37 + 14) * s, tilt * MathF.PI / 180f);
            b.Circle(p.X, p.Y, 5.5f * s, FoodColors.PastryDeep.Shade(1.1f)).Outline(1.8f, FoodColors.PastryDeep.Shade(0.75f));
        }
        // The highlight and the blister go through the same scale and turn as the outline,
        // otherwise they would slide off a tilted pastry.
        var shine = new Vector2(x, y) + FoodKit.Rotate(new Vector2(-12, -10) * s, tilt * MathF.PI / 180f);
        b.Ellipse(shine.X, shine.Y, 16 * s, 6 * s, ArtKit.Highlight, tilt - 15);
        var blister = new Vector2(x, y) + FoodKit.Rotate(new Vector2(14, 2) * s, tilt * MathF.PI / 180f);
        b.Circle(blister.X, blister.Y, 3 * s, FoodColors.PastryDeep.WithAlpha(0.6f));
    }

    /// <summary>
    /// One painter for both sauces; the caller chooses the sauce and bowl colours.
    /// </summary>
    private static void SauceBowl(SpriteBuilder b, int look, Color sauce, Color bowl)
    {
        b.Shadow(0, 38, 52, 9);
        // The inside and the sauce come before the front wall, which is drawn with the same centre
        // and radii (0, -2, 46, 13). Change those numbers in both calls together, or the rim and
        // the wall will no longer meet.
        b.BowlInside(0, -2, 46, 13, sauce);
        b.Ellipse(0, -1, 42, 10, ArtKit.Shaded(sauce, 1.1f, 0.9f));
        // The flecks must stand out from the sauce, so salsa gets lighter ones and any other
        // colour darker ones. The test compares the colour itself, so a different red passed in
        // would get the dark flecks.
        foreach (var (x, y) in new[] { (-22f, -2f), (-8f, 3f), (6f, -4f), (20f, 1f), (-14f, -6f), (28f, -4f), (12f, 4f) })
            b.Circle(x, y, 2.2f, sauce.Shade(sauce == FoodColors.Salsa ? 1.35f : 0.62f));
        b.Ellipse(-14, -5, 12, 2.5f, ArtKit.Highlight);
        b.BowlFront(0, -2, 46, 13, 36, bowl, look);
        // The herbs come after the bowl's front so that they lie over the rim.
        if (look >= 1) b.Leaf(22, -14, 16, 8, -30, FoodColors.Herb);
        if (look >= 2) b.Leaf(8, -16, 13, 7, 30, FoodColors.Herb).Sparkle(-48, -30, 9).Sparkle(50, -30, 7);
    }

    private static void Pista(SpriteBuilder b, int look)
    {
        b.Saucer(look, Dish);
        // Each entry is x, y and angle in degrees. The list order is also the overlap order, and
        // every nut is lifted by 4 when drawn, so the entry (20, 10) lands at y 6.
        var nuts = look >= 2
            ? new[] { (-24f, 10f, -20f), (20f, 12f, 25f), (-2f, -2f, 5f), (2f, 22f, -40f), (30f, -4f, 60f) }
            : new[] { (-20f, 10f, -20f), (20f, 10f, 25f), (0f, -2f, 5f) };
        foreach (var (x, y, a) in nuts) Pistachio(b, x, y - 4, a);
        if (look >= 1) b.Leaf(-36, -14, 18, 9, -40, FoodColors.PistaKernel);
        if (look >= 2) b.Sparkle(-46, -32, 9).Sparkle(46, -34, 7);
    }

    private static void Pistachio(SpriteBuilder b, float x, float y, float angle)
    {
        // The angle turns the ellipses themselves and also the small offsets of kernel and shine,
        // so the nut turns as one piece. At angle 0 the kernel sits 3 above the shell's centre,
        // leaving more shell showing below.
        var shell = FoodColors.PistaShell;
        b.Ellipse(x, y, 16, 11, ArtKit.Shaded(shell), angle).Outline(3f, shell.Shade(0.58f));
        var d = FoodKit.Rotate(new Vector2(0, -3), angle * MathF.PI / 180f);
        b.Ellipse(x + d.X, y + d.Y, 11, 5.5f, ArtKit.Shaded(FoodColors.PistaKernel), angle).Outline(2f, FoodColors.PistaKernel.Shade(0.55f));
        var shine = FoodKit.Rotate(new Vector2(-5, 5), angle * MathF.PI / 180f);
        b.Ellipse(x + shine.X, y + shine.Y, 6, 2, ArtKit.Highlight, angle);
    }

    /// <summary>
    /// A whole mango, joined from look 1 by a half cut into cubes.
    /// </summary>
    private static void Mango(SpriteBuilder b, int look)
    {
        b.Shadow(0, 42, 44, 9);
        if (look >= 1) MangoCubes(b, 28, 14);
        // The whole fruit moves 14 to the left when the cut half stands beside it. Its body,
        // stalk, shine and leaves are all measured from x, so they move together; the leftmost
        // point goes from -38 to -52, still inside the canvas edge at -60.
        float x = look >= 1 ? -14 : 0;
        b.Blob(Paint.Radial(FoodColors.Mango.Shade(1.15f), FoodColors.MangoBlush, new(-0.4f, -0.3f)),
                x - 38, 4, x - 26, -26, x + 4, -34, x + 30, -20, x + 36, 6, x + 22, 32, x - 12, 34, x - 32, 24)
            .Outline(3.5f, FoodColors.MangoBlush.Shade(0.6f));
        b.Ellipse(x - 16, -14, 12, 6, ArtKit.Highlight, -30);
        b.Line(x + 4, -32, x + 8, -42, 3.5f, FoodColors.PastryDeep.Shade(0.7f));
        b.Leaf(x + 20, -40, 26, 11, -20, FoodColors.Herb);
        if (look >= 2) b.Leaf(x - 8, -44, 20, 9, -150, FoodColors.Herb).Sparkle(-50, -30, 9).Sparkle(50, -36, 7);
    }

    /// <summary>Half a mango cut into a hedgehog of cubes.</summary>
    private static void MangoCubes(SpriteBuilder b, float x, float y)
    {
        // The skin lies under the cubes and 8 lower, so a rim of it shows below them.
        b.Ellipse(x, y + 8, 24, 14, ArtKit.Shaded(FoodColors.MangoBlush)).Outline(3f, FoodColors.MangoBlush.Shade(0.6f));
        for (int row = 0; row < 2; row++)
            for (int col = 0; col < 3; col++)
            {
                // Columns are 14 apart and the cubes 13 wide, leaving a gap of 1; the second row
                // is shifted 7, half a column. Row 0 has its centres at x - 17, x - 3 and x + 11,
                // and row 1 at x - 10, x + 4 and x + 18.
                float cx = x - 14 + col * 14 + row * 7 - 3, cy = y - 2 + row * 11;
                b.Rect(cx, cy, 13, 12, 3.5f, ArtKit.Shaded(FoodColors.Mango)).Outline(2f, FoodColors.Mango.Shade(0.62f));
            }
    }

    private static void Strawberry(SpriteBuilder b, int look)
    {
        // The small berries are drawn before the large one, which then overlaps them both.
        b.Shadow(0, 44, 44, 9);
        if (look >= 2) b.StrawberryWhole(-30, 12, 1.1f, -25);
        if (look >= 1) b.StrawberryWhole(28, 14, 1.1f, 25);
        // The large berry stays in the middle when alone and gives way by 2 once the right-hand
        // one is there.
        b.StrawberryWhole(look >= 1 ? -2 : 0, 0, 1.6f, 0);
        if (look >= 1) b.Leaf(36, -30, 18, 9, -30, FoodColors.Herb);
        if (look >= 2) b.Leaf(-36, -30, 16, 8, -150, FoodColors.Herb).Sparkle(-48, -44, 8).Sparkle(50, -10, 7);
    }

    private static void Chicken(SpriteBuilder b, int look)
    {
        b.Shadow(0, 36, 54, 9);
        // The second drumstick, at three quarters of the size, goes first so that it lies behind
        // the main one.
        if (look >= 2) Drumstick(b, 10, -14, 0.75f, 15);
        Drumstick(b, look >= 2 ? -4 : 0, 6, 1f, -10);
        if (look >= 1) b.Sprig(-34, -26, -30, 30);
        if (look >= 2) b.CitrusWedge(40, 30, 12, 190, FoodColors.Lemon).Sparkle(-54, 10, 8).Sparkle(46, -40, 7);
    }

    private static void Drumstick(SpriteBuilder b, float x, float y, float s, float tilt)
    {
        float a = tilt * MathF.PI / 180f;
        // Maps a point of the drumstick's own space to the canvas by scaling, turning and moving
        // it. Shapes and details placed through it keep their positions relative to each other at
        // any size or tilt.
        Vector2 P(float px, float py) => new Vector2(x, y) + FoodKit.Rotate(new Vector2(px, py) * s, a);
        var bone = FoodColors.Bone;
        var k1 = P(48, -10);
        var k2 = P(50, 8);
        var shaft0 = P(14, 0);
        var shaft1 = P(46, 0);
        // The same line is drawn twice: 14 wide and dark, then 9 wide and light, which leaves a
        // dark edge of 2.5 on each side before scaling.
        b.Line(shaft0.X, shaft0.Y, shaft1.X, shaft1.Y, 14 * s, bone.Shade(0.6f)).Line(shaft0.X, shaft0.Y, shaft1.X, shaft1.Y, 9 * s, bone);
        b.Circle(k1.X, k1.Y, 9 * s, ArtKit.Lit(bone)).Outline(3f, bone.Shade(0.6f));
        b.Circle(k2.X, k2.Y, 9 * s, ArtKit.Lit(bone)).Outline(3f, bone.Shade(0.6f));
        var skin = FoodColors.ChickenSkin;
        // The meat is drawn after the bone and reaches x 22, so it hides the inner end of the
        // shaft, which starts at 14.
        b.Blob(Paint.Radial(skin.Shade(1.2f), skin.Shade(0.85f), new(-0.3f, -0.4f)),
                FoodKit.Flatten(new[] { P(-48, -4), P(-36, -28), P(-8, -30), P(14, -12), P(22, 0), P(14, 12), P(-8, 28), P(-36, 24) }))
            .Outline(3.5f, skin.Shade(0.55f));
        var shine = P(-24, -14);
        b.Ellipse(shine.X, shine.Y, 14 * s, 6 * s, ArtKit.Highlight, tilt - 10);
        foreach (var (px, py) in new[] { (-30f, 8f), (-14f, 12f), (-4f, -8f), (-38f, -8f) })
        {
            var p = P(px, py);
            b.Circle(p.X, p.Y, 2.2f * s, skin.Shade(0.7f));
        }
    }

    private static void Corn(SpriteBuilder b, int look)
    {
        // The angle is kept in degrees for the ellipses and in radians for the point rotation;
        // both must describe the same tilt, which is why the second is derived from the first.
        const float angle = -30f;
        float a = angle * MathF.PI / 180f;
        Vector2 P(float px, float py) => FoodKit.Rotate(new Vector2(px, py), a);
        b.Shadow(0, 40, 56, 9);
        var husk = FoodColors.Husk;
        // Two husk leaves start from mirrored points behind the cob and are turned 14 degrees
        // apart from it either way, so they spread at its lower left end.
        var h1 = P(-36, 12);
        var h2 = P(-36, -12);
        b.Ellipse(h1.X, h1.Y, 34, 11, ArtKit.Shaded(husk), angle + 14).Outline(3f, husk.Shade(0.55f));
        b.Ellipse(h2.X, h2.Y, 34, 11, ArtKit.Shaded(husk), angle - 14).Outline(3f, husk.Shade(0.55f));
        b.Ellipse(0, 0, 48, 20, ArtKit.Shaded(FoodColors.Corn), angle).Outline(3.5f, FoodColors.Corn.Shade(0.58f));
        for (int row = -2; row <= 2; row++)
            for (int col = -5; col <= 5; col++)
            {
                // Odd rows shift by half a kernel for a brick pattern. In C# -1 % 2 is -1, which
                // is also not 0, so rows below zero are staggered as well.
                float px = col * 8 + (row % 2 == 0 ? 0 : 4);
                float py = row * 7;
                // Kernels too near the cob's edge are skipped by an ellipse test on radii 44 and
                // 17. In row 0, column 5 gives px 40 and 0.83, so it stays; in row 1, column 5
                // gives px 44 and more than 1, so it is dropped.
                if (px * px / (44f * 44f) + py * py / (17f * 17f) > 0.85f) continue;
                var p = P(px, py);
                b.Ellipse(p.X, p.Y, 3.4f, 2.8f, ArtKit.Lit(FoodColors.Corn, 1.15f, 0.95f), angle).Outline(1.2f, FoodColors.Corn.Shade(0.72f));
            }
        // This leaf comes after the kernels so that it wraps over the end of the cob instead of
        // lying behind it.
        var leaf = P(-30, 4);
        b.Ellipse(leaf.X, leaf.Y, 30, 8, ArtKit.Shaded(husk.Shade(1.1f)), angle + 4).Outline(3f, husk.Shade(0.55f));
        if (look >= 1)
        {
            // Only the butter's position turns with the cob. The blob's points are plain offsets
            // from it, so the pat itself is not rotated.
            var butter = P(12, -8);
            b.Blob(ArtKit.Shaded(FoodColors.Butter), butter.X - 12, butter.Y - 6, butter.X + 10, butter.Y - 8, butter.X + 12, butter.Y + 6, butter.X + 2, butter.Y + 14, butter.X - 10, butter.Y + 8)
                .Outline(2.5f, FoodColors.Butter.Shade(0.62f));
        }
        if (look >= 2)
        {
            foreach (var (px, py) in new[] { (-4f, -4f), (22f, 4f), (30f, -6f), (8f, 8f) })
            {
                var p = P(px, py);
                b.Circle(p.X, p.Y, 2f, FoodColors.HerbDeep);
            }
            b.Sparkle(-48, -36, 9).Sparkle(50, 30, 7);
        }
    }

    private static void Tomato(SpriteBuilder b, int look)
    {
        b.Shadow(0, 42, 46, 9);
        // The cherry tomato and the slice are drawn first, so the main tomato overlaps them.
        if (look >= 1) b.CherryTomato(34, 22, 12);
        if (look >= 2) b.TomatoSlice(-34, 24, 15);
        // The main tomato makes room by 6 once the cherry tomato is present; its shading, star,
        // stalk and first leaf all follow x.
        float x = look >= 1 ? -6 : 0;
        b.Ellipse(x, 4, 38, 33, ArtKit.Lit(FoodColors.Tomato)).Outline(3.5f, FoodColors.Tomato.Shade(0.55f));
        b.Arc(x, 4, 30, 2.5f, 60, 60, FoodColors.Tomato.Shade(0.85f));
        b.Ellipse(x - 16, -10, 9, 6, ArtKit.Highlight, -30);
        b.Polygon(FoodColors.Herb, FoodKit.Star(x, -26, 18, 6, 5, -90)).Outline(2.5f, FoodColors.HerbDeep);
        b.Line(x, -28, x + 3, -38, 4f, FoodColors.HerbDeep);
        if (look >= 1) b.Leaf(x + 24, -34, 20, 9, -20, FoodColors.Herb);
        if (look >= 2) b.Sparkle(-48, -30, 9).Sparkle(46, -36, 7);
    }

    private static void Pie(SpriteBuilder b, int look)
    {
        // The plain tin has its own grey; higher looks take their colour from the rim colours.
        var tin = look == 0 ? Color.FromHex("#B7BDC4") : ArtKit.RimColor(look, Color.white);
        b.Shadow(0, 34, 60, 11);
        b.Ellipse(0, 10, 60, 34, ArtKit.Shaded(tin)).Outline(3.5f, tin.Shade(0.6f));
        var crust = FoodColors.Pastry;
        b.Ellipse(0, 2, 52, 28, Paint.Radial(crust.Shade(1.18f), crust.Shade(0.9f), new(-0.3f, -0.4f))).Outline(3f, FoodColors.PastryDeep.Shade(0.75f));
        if (look == 0)
        {
            // Three cuts fan out from the middle of the closed crust. Using 8 and 20 across but 5
            // and 12 down flattens the fan to match the pie seen at a slant: for angle 0 the cut
            // runs from (0, -3) to (0, -10).
            foreach (float a in new[] { -50f, 0f, 50f })
            {
                var d = FoodKit.Rotate(new Vector2(0, -1), a * MathF.PI / 180f);
                b.Line(d.X * 8, 2 + d.Y * 5, d.X * 20, 2 + d.Y * 12, 3.5f, FoodColors.PastryDeep.Shade(0.85f));
            }
        }
        else
        {
            var filling = look == 1 ? FoodColors.Cherry : FoodColors.Strawberry.Shade(0.9f);
            b.Ellipse(0, 2, 42, 21, filling.Shade(0.9f));
            // Each step lays one upright and one level strip, so later uprights cross over earlier
            // level strips and the lattice looks woven.
            foreach (float t in new[] { -0.6f, -0.2f, 0.2f, 0.6f })
            {
                // Strips stop at the edge of the 42 by 21 filling, by the half chord of an
                // ellipse. For t = 0.6 the root is 0.8, so the upright at x 25.2 reaches 16.8 up
                // and down and the level strip reaches 33.6 to each side. Values of t must stay
                // within -1 and 1, or the root has no real result.
                float half = 21 * MathF.Sqrt(1 - t * t);
                b.Line(t * 42, 2 - half, t * 42, 2 + half, 7f, ArtKit.Shaded(crust).BaseColor, false);
                float halfX = 42 * MathF.Sqrt(1 - t * t);
                b.Line(-halfX, 2 + t * 21, halfX, 2 + t * 21, 7f, crust.Shade(1.06f), false);
            }
        }
        // The ring of 24 crimps, 15 degrees apart and alternately lighter and darker, comes after
        // the lattice because it also covers the ends of the strips.
        for (int i = 0; i < 24; i++)
        {
            float a = i * MathF.PI / 12;
            b.Circle(MathF.Cos(a) * 48, 2 + MathF.Sin(a) * 25, 5f, crust.Shade(i % 2 == 0 ? 1.05f : 0.95f));
        }
        b.Ellipse(-20, -12, 14, 4, ArtKit.Highlight, -10);
        if (look >= 2)
        {
            foreach (var (x, y) in new[] { (-20f, 4f), (8f, -8f), (24f, 10f), (-4f, 16f), (14f, 2f) })
                b.Circle(x, y, 1.6f, Color.white);
            b.Sparkle(-54, -26, 9).Sparkle(52, -30, 7);
        }
    }

    /// <summary>
    /// A round scoop of vanilla with a dripping edge on a waffle cone, so that it reads as ice cream and not as a
    /// cupcake; a wafer from look 1, a cherry and sprinkles at look 2.
    /// </summary>
    private static void IceCream(SpriteBuilder b, int look)
    {
        var wafer = FoodColors.Wafer;
        b.Shadow(0, 56, 22, 6);
        b.Polygon(ArtKit.Shaded(wafer, 1.08f, 0.85f), -32, 2, 32, 2, 0, 62).Outline(3.5f, wafer.Shade(0.55f));
        // The waffle's crosshatch runs from one side of the cone to the other.
        static Vector2 side(float t, float sign) => new(sign * (32 - 32 * t), 2 + 60 * t);
        // Each t gives two mirrored lines that start 0.4 higher up the cone and end on the
        // opposite side. For t = 0.45 a line runs from (-30.4, 5) to (17.6, 29); for t = 1 both
        // end at the tip (0, 62). A t below 0.4 would start above the cone's top.
        foreach (float t in new[] { 0.45f, 0.65f, 0.85f, 1f })
            foreach (float sign in new[] { -1f, 1f })
            {
                var (from, to) = (side(t - 0.4f, sign), side(t, -sign));
                b.Line(from.X, from.Y, to.X, to.Y, 2f, wafer.Shade(0.7f));
            }
        // The wafer is drawn before the scoop, so its lower end appears stuck into the ice cream.
        if (look >= 1) b.Rect(22, -40, 12, 40, 4, ArtKit.Shaded(wafer), 20).Outline(2.5f, wafer.Shade(0.6f));
        var cream = FoodColors.Vanilla;
        // The scoop spans y -48 to 12 and so overlaps the cone's top at 2, leaving no gap between
        // them.
        b.Circle(0, -18, 30, Paint.Radial(Color.white, cream, new(-0.3f, -0.5f))).Outline(3.5f, cream.Shade(0.7f));
        // The scoop's rim melts over the cone in drips.
        b.Blob(cream.Shade(0.98f), -34, 0, -24, 10, -18, 4, -10, 14, -2, 6, 8, 12, 16, 4, 26, 10, 34, 0, 20, -6, -20, -6).Outline(2.5f, cream.Shade(0.7f));
        b.Ellipse(-10, -30, 10, 6, ArtKit.Highlight, -30);
        if (look >= 2)
        {
            b.Cherry(4, -46, 8);
            var sprinkles = new[] { Palette.GemCyan, Palette.StarYellow, Palette.StreetLime, Palette.GemMagenta };
            // Seven sprinkles share four colours by wrapping the index, and the remainders by 3
            // and 2 vary their height and slope without random numbers. For i = 4 the colour is
            // the first again and the line runs from (6, -27) to (9, -24).
            for (int i = 0; i < 7; i++)
                b.Line(-22 + i * 7, -20 - (i % 3) * 7, -19 + i * 7, -24 - (i % 2) * 5, 2.4f, sprinkles[i % sprinkles.Length]);
            b.Sparkle(-40, -40, 9).Sparkle(40, 20, 7);
        }
    }

    private static void SoupPlate(SpriteBuilder b, int look)
    {
        var bowl = Palette.StreetSkyPastel;
        b.Shadow(0, 40, 58, 10);
        // Whatever floats in the soup has to be drawn between this call and BowlFront, which uses
        // the same centre and radii and closes the bowl in front.
        b.BowlInside(0, -6, 54, 16, FoodColors.Broth);
        b.Ellipse(0, -5, 50, 13, Paint.Radial(FoodColors.Broth.Shade(1.2f), FoodColors.Broth, new(-0.3f, -0.3f)));
        b.Ellipse(-16, -8, 14, 3, ArtKit.Highlight);
        if (look >= 1)
            b.Leaf(-14, -4, 10, 5, 20, FoodColors.Herb).Leaf(8, -2, 10, 5, -30, FoodColors.Herb).Leaf(22, -8, 9, 5, 60, FoodColors.Herb);
        if (look >= 2)
            b.Rect(-26, -6, 8, 8, 2, ArtKit.Shaded(FoodColors.Wafer), 15).Outline(1.5f).Rect(30, -4, 8, 8, 2, ArtKit.Shaded(FoodColors.Wafer), -10).Outline(1.5f);
        b.BowlFront(0, -6, 54, 16, 40, bowl, look);
        if (look >= 2) b.Sparkle(-54, -40, 9).Sparkle(54, -34, 7);
    }

    /// <summary>A sunflower plate lined with a scalloped paper, checked red from look 1, with a gold rim and a sprig at look 2.</summary>
    /// <summary>Green sauce poured over the empanadas in a zigzag, with herb flecks from look 1.</summary>
    private static void GreenDrizzle(SpriteBuilder b, int look)
    {
        var sauce = FoodColors.Chimichurri;
        var points = new List<float>();
        // Nine points from x -44 to 44 in steps of 11 alternate between y -14 and -2: (-44, -14),
        // (-33, -2) and so on, ending high at (44, -14).
        for (int i = 0; i <= 8; i++) points.AddRange([-44 + i * 11, i % 2 == 0 ? -14 : -2]);
        // The darker, wider stroke goes under the lighter one and shows as an edge of 1.25 on each
        // side.
        b.Polyline(7f, sauce.Shade(0.7f), false, points.ToArray());
        b.Polyline(4.5f, sauce, false, points.ToArray());
        if (look >= 1)
            foreach (var (x, y) in new[] { (-30f, -6f), (4f, -10f), (30f, -6f) }) b.Circle(x, y, 2.4f, FoodColors.HerbDeep);
        if (look >= 2) b.Sparkle(-50, -24, 7);
    }

    /// <summary>Round dollops of red salsa along the empanadas' fold, each with a light spot.</summary>
    private static void RedDollops(SpriteBuilder b, int look)
    {
        var salsa = FoodColors.Salsa;
        // There are three dollops at look 0 and four from look 1; the cap keeps look 2 from adding
        // a fifth.
        int count = 3 + Math.Min(look, 1);
        for (int i = 0; i < count; i++)
        {
            // The dollops always span -36 to 36 and share the distance: three stand at -36, 0 and
            // 36, four at -36, -12, 12 and 36. The count must stay above 1, since it is divided by
            // count - 1.
            float x = -36 + i * 72f / (count - 1);
            b.Circle(x, 12, 7.5f, ArtKit.Lit(salsa)).Outline(2f, salsa.Shade(0.55f));
            b.Circle(x - 2, 10, 2f, Color.white.WithAlpha(0.6f));
        }
        if (look >= 2) b.Sparkle(50, 0, 7);
    }

    /// <summary>
    /// A plate with a paper liner, which gains red checks at look 1 and a sprig at look 2.
    /// </summary>
    private static void EmpanadaPlate(SpriteBuilder b, int look)
    {
        b.Plate(0, 4, 64, 36, Palette.StreetSunflower.Shade(1.08f), look);
        var paper = Color.FromHex("#FFF8E8");
        var scallops = new List<float>();
        for (int i = 0; i < 24; i++)
        {
            float a = i * MathF.PI * 2 / 24;
            // Every second of the 24 points is pulled in to 0.9 of the radius, which gives the
            // paper 12 points around its edge.
            float r = i % 2 == 0 ? 1f : 0.9f;
            scallops.AddRange([MathF.Cos(a) * 46 * r, 2 + MathF.Sin(a) * 24 * r]);
        }
        b.Polygon(ArtKit.Shaded(paper, 1.02f, 0.92f), scallops.ToArray()).Outline(2f, paper.Shade(0.75f));
        // Squares are kept where column plus row is even and the position lies within a flattened
        // ellipse, so none stick out over the paper's edge. The middle row keeps columns -2, 0 and
        // 2, the rows above and below keep -1 and 1, seven squares in all.
        if (look >= 1)
            for (int col = -3; col <= 3; col++)
                for (int row = -1; row <= 1; row++)
                    if ((col + row) % 2 == 0 && (col * col) / 12f + (row * row) / 2.2f < 1)
                        b.Rect(col * 11, 2 + row * 11, 10, 10, 1, Palette.DangerRed.WithAlpha(0.7f));
        if (look >= 2) b.Sprig(-46, -14, -10, 26).Sparkle(-58, -26, 8).Sparkle(58, -24, 7);
    }

    private static void Cream(SpriteBuilder b, int look)
    {
        b.Saucer(look, Dish, 16, 52, 28);
        var cream = FoodColors.Cream;
        var edge = Color.FromHex("#C9C2D6");
        // The tiers are y, horizontal and vertical radius, listed from the widest at the bottom to
        // the smallest on top. This order lets each tier cover the back of the one beneath it.
        var tiers = new[] { (12f, 34f, 12f), (0f, 27f, 11f), (-11f, 19f, 9f), (-20f, 11f, 7f) };
        foreach (var (y, rx, ry) in tiers)
            b.Ellipse(0, y, rx, ry, Paint.Linear(Color.white, cream.Shade(0.92f))).Outline(3f, edge);
        // The curl starts at y -26, just inside the top tier, whose upper edge is at -27, so it
        // seems to grow out of the cream.
        b.Bezier(new(-2, -26), new(0, -34), new(6, -36), new(8, -40), 6f, Color.white);
        b.Ellipse(-10, 8, 10, 4, Color.white.WithAlpha(0.8f), -10);
        if (look >= 1) b.Leaf(22, -14, 18, 8, -30, FoodColors.Herb).Leaf(28, -4, 14, 7, 20, FoodColors.Herb);
        if (look >= 2) b.Cherry(-16, -26, 7).Sparkle(-46, -32, 9).Sparkle(46, -38, 7);
    }

    private static void PieMango(SpriteBuilder b, int look)
    {
        b.Saucer(look, Dish);
        int count = look >= 2 ? 5 : 4;
        for (int i = 0; i < count; i++)
        {
            // The slices share a fan of 120 degrees: four stand at -60, -20, 20 and 60, five at
            // -60, -30, 0, 30 and 60. The float in 120f keeps the step from being cut to a whole
            // number for other counts.
            float a = -60 + i * (120f / (count - 1));
            // Each slice's centre lies 22 from the hub at (0, 10) and the slice is turned by the
            // same angle, so it points outward. Being 24 long each way, the slices reach past the
            // hub and overlap there, later ones on top.
            var d = FoodKit.Rotate(new Vector2(0, -22), a * MathF.PI / 180f);
            b.Ellipse(d.X, 10 + d.Y, 9, 24, Paint.Linear(FoodColors.Mango.Shade(1.12f), FoodColors.Mango.Shade(0.9f)), a).Outline(3f, FoodColors.MangoBlush.Shade(0.7f));
            b.Ellipse(d.X * 0.9f - 2, 10 + d.Y * 0.9f, 3, 14, ArtKit.SoftHighlight, a);
        }
        if (look >= 1) b.Leaf(34, 24, 18, 8, -20, FoodColors.Herb);
        if (look >= 2) b.Leaf(-34, 26, 16, 8, 200, FoodColors.Herb).Sparkle(-48, -32, 9).Sparkle(48, -36, 7);
    }

    private static void PieStrawberry(SpriteBuilder b, int look)
    {
        b.Saucer(look, Dish);
        // Entries are x, y and angle. Look 2 does not just add a fourth half but spreads the
        // others, so the two lists are separate.
        var halves = look >= 2
            ? new[] { (-26f, 8f, -20f), (24f, 10f, 20f), (0f, -4f, 0f), (-4f, 22f, 8f) }
            : new[] { (-22f, 10f, -20f), (22f, 10f, 20f), (0f, -2f, 0f) };
        foreach (var (x, y, a) in halves) StrawberryHalf(b, x, y - 4, a);
        if (look >= 1) b.Leaf(38, -16, 18, 8, -30, FoodColors.Herb);
        if (look >= 2) b.Sparkle(-46, -32, 9).Sparkle(20, -40, 7);
    }

    private static void StrawberryHalf(SpriteBuilder b, float x, float y, float angle)
    {
        float a = angle * MathF.PI / 180f;
        // Besides placing and turning a point, this can shrink it toward the berry's centre, which
        // lets the flesh reuse the skin's outline.
        Vector2 P(float px, float py, float s = 1) => new Vector2(x, y) + FoodKit.Rotate(new Vector2(px, py) * s, a);
        var shape = new[] { (-16f, -8f), (0f, -14f), (16f, -8f), (12f, 6f), (0f, 18f), (-12f, 6f) };
        b.Blob(ArtKit.Shaded(FoodColors.Strawberry), FoodKit.Flatten(shape.Select(p => P(p.Item1, p.Item2)))).Outline(3f, FoodColors.Strawberry.Shade(0.55f));
        // The flesh is the same outline at 0.6 of the size, moved 1 toward the tip along the
        // turned axis. With angle 0 the tip at 18 becomes 10.8 and then 11.8 below the centre.
        b.Blob(Paint.Radial(Color.FromHex("#FFE3E6"), Color.FromHex("#FF8A98")), FoodKit.Flatten(shape.Select(p => P(p.Item1, p.Item2, 0.6f) + FoodKit.Rotate(new Vector2(0, 1), a))));
        // The green cap sits just under the outline's top at -14 and turns with the berry.
        var top = P(0, -13);
        b.Rect(top.X, top.Y, 14, 4, 2, FoodColors.Herb, angle);
    }
}
