/*
 * Draws the seafood restaurant's ingredients, its serving plates and the toppings laid over the
 * food. Create hands each name, box size and drawing method to IngredientLooks, and the drawing
 * method receives a builder and the look number. The tests "look >= 1" and "look >= 2" are
 * cumulative, so the top look also gets what the middle one adds, though a few methods swap a
 * whole set of shapes instead. Coordinates start at the middle of the box with y growing
 * downwards, and later shapes cover earlier ones. Lobster and Octopus also have overloads that
 * take colours, so one drawing can serve several states of cooking.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.art;

/// <summary>The seafood restaurant's ingredient pictures at the three upgrade looks.</summary>
internal static class Table2IngredientArt
{
    /// <summary>
    /// Shared by the cucumber salad and the onion saucer, so a new colour here changes both.
    /// </summary>
    private static readonly Color Dish = Color.FromHex("#E4F3F8");
    /// <summary>
    /// The two counter dishes need names of their own, because GameConstants.table2Onion and
    /// table2SauceWhite go to the layers that lie on the food.
    /// </summary>
    public const string OnionSaucer = "t2_onion_saucer";
    public const string WhiteSauceBoat = "t2_white_sauce_boat";

    /// <summary>
    /// Two pairs of boxes must stay equal: the onion rings match the octopus plate at 130 by 110,
    /// and the white sauce matches the lobster plate at 140 by 100. Resize one without the other
    /// and the topping's coordinates no longer fit its plate. A repeated name makes the registry
    /// throw.
    /// </summary>
    public static IEnumerable<Sprite> Create() =>
    [
        .. IngredientLooks.Of(GameConstants.table2Cucumber, 120, 100, (b, look) => Table1IngredientArt.Salad(b, look, Dish, cucumber: true)),
        // The onion and the white sauce wait on the counter in their dishes and lie on the food as they are put on it.
        .. IngredientLooks.Of(OnionSaucer, 120, 100, Onion),
        .. IngredientLooks.Of(WhiteSauceBoat, 130, 110, WhiteSauce),
        .. IngredientLooks.Of(GameConstants.table2Onion, 130, 110, OnionRings),
        .. IngredientLooks.Of(GameConstants.table2SauceWhite, 140, 100, WhiteSauceDrizzle),
        .. IngredientLooks.Of(GameConstants.table2Pasta, 130, 110, Pasta),
        .. IngredientLooks.Of(GameConstants.table2Lobster, 120, 150, Lobster),
        .. IngredientLooks.Of(GameConstants.table2Octopus, 130, 120, Octopus),
        .. IngredientLooks.Of(GameConstants.table2VegiCup, 100, 130, VegiCup),
        .. IngredientLooks.Of(GameConstants.table2Juice, 100, 130, Juice),
        .. IngredientLooks.Of(GameConstants.table2LobsterPlate, 140, 100, LobsterPlate),
        .. IngredientLooks.Of(GameConstants.table2OcopusPlate, 130, 110, OctopusPlate),
    ];

    /// <summary>
    /// The dotted border belongs to the first look alone; the later looks leave it out and rely on
    /// what Plate does with the look.
    /// </summary>
    private static void LobsterPlate(SpriteBuilder b, int look)
    {
        b.Plate(0, 0, 64, 38, Color.FromHex("#D6ECF9"), look);
        if (look == 0)
            for (int i = 0; i < 8; i++)
            {
                // Eight steps of 45 degrees round an ellipse of 56 by 33, inside the plate's 64 by
                // 38. Step 0 lands on (56, 0), step 1 near (40, 23) and step 2 on (0, 33).
                float a = i * MathF.PI / 4;
                b.Circle(MathF.Cos(a) * 56, MathF.Sin(a) * 33, 2.5f, Palette.SeaBlue);
            }
    }

    private static void OctopusPlate(SpriteBuilder b, int look) => b.Plate(0, 0, 56, 44, Color.FromHex("#BDEBE5"), look);

    private static void Onion(SpriteBuilder b, int look)
    {
        b.Saucer(look, Dish);
        // The top look replaces the three rings with its own four rather than adding one, so a
        // moved ring must be changed in both sets.
        var rings = look >= 2
            ? new[] { (-24f, 12f, 17f), (22f, 14f, 16f), (0f, -2f, 18f), (0f, 24f, 14f) }
            : new[] { (-20f, 12f, 17f), (20f, 12f, 16f), (0f, -2f, 18f) };
        foreach (var (x, y, r) in rings)
        {
            // The wide dark ring shows past the narrower one above it as an outline. Each onion
            // ring is finished before the next begins, so later ones lie on top of earlier ones.
            b.Ring(x, y - 6, r, 10f, FoodColors.Onion.Shade(0.6f));
            b.Ring(x, y - 6, r, 7f, FoodColors.Onion);
            b.Ring(x, y - 6, r - 1.5f, 2f, FoodColors.OnionFlesh);
            b.Arc(x, y - 6, r + 1.5f, 1.6f, 200, 60, ArtKit.Highlight);
        }
        if (look >= 1) b.Sprig(32, -24, -35, 28);
        if (look >= 2) b.Sparkle(-46, -30, 9).Sparkle(46, -36, 7);
    }

    /// <summary>Onion rings laid over the octopus at the plate's lower right, in the octopus plate's box.</summary>
    private static void OnionRings(SpriteBuilder b, int look)
    {
        // The first look has two rings and the others three, again as separate sets. All of them
        // stay right of x = 9, which leaves the left of the plate to the food and the sprig.
        var rings = look >= 1 ? new[] { (22f, 26f, 13f), (42f, 16f, 12f), (34f, 38f, 11f) } : new[] { (26f, 28f, 13f), (44f, 18f, 11f) };
        foreach (var (x, y, r) in rings)
        {
            b.Ring(x, y, r, 8f, FoodColors.Onion.Shade(0.6f));
            b.Ring(x, y, r, 5f, FoodColors.Onion);
            b.Ring(x, y, r - 1f, 1.6f, FoodColors.OnionFlesh);
        }
        if (look >= 2) b.Sprig(-44, 30, -20, 24).Sparkle(-54, -40, 8);
    }

    /// <summary>White sauce poured over the lobster's tail in a wavy line, pooling on the plate below it.</summary>
    private static void WhiteSauceDrizzle(SpriteBuilder b, int look)
    {
        var sauce = FoodColors.WhiteSauce;
        b.Ellipse(-6, 34, 30, 9, sauce.Shade(0.86f)).Ellipse(-6, 32, 27, 7, ArtKit.Shaded(sauce, 1.04f, 0.94f));
        var wave = new List<float>();
        // Eleven points as x, y pairs, sloping down while every other one is pushed 4 up or down:
        // i = 0 gives (-26, 4), i = 1 gives (-20.8, 14.2) and i = 10 gives (26, 26), level with
        // the top of the pool.
        for (int i = 0; i <= 10; i++) wave.AddRange([-26 + i * 5.2f, 8 + i * 2.2f + (i % 2 == 0 ? -4 : 4)]);
        // The same open line is drawn twice, and the 7 wide dark one leaves 1.25 showing on each
        // side of the 4.5 wide sauce.
        b.Polyline(7f, sauce.Shade(0.7f), false, wave.ToArray());
        b.Polyline(4.5f, sauce, false, wave.ToArray());
        b.Ellipse(-14, 30, 8, 2, ArtKit.Highlight);
        if (look >= 1) b.Leaf(12, 30, 10, 5, 20, FoodColors.Herb).Leaf(-22, 34, 9, 5, -30, FoodColors.Herb);
        if (look >= 2) b.Sparkle(52, -30, 8);
    }

    private static void WhiteSauce(SpriteBuilder b, int look)
    {
        var body = Palette.SeaBlue.Shade(1.25f);
        b.Shadow(0, 40, 52, 9);
        // The handle runs from -80 degrees through 170 to 90, the right-hand half of a circle. It
        // comes before the bowl so that the bowl hides where it joins.
        b.Arc(42, 2, 16, 8, -80, 170, body.Shade(0.6f)).Arc(42, 2, 16, 4.5f, -80, 170, body);
        b.Polygon(ArtKit.Shaded(body), -44, -14, -61, -22, -40, -2).Outline(3f, body.Shade(0.58f));
        // BowlInside and BowlFront must get the same centre and rim radii, here (0, -8) and 44 by
        // 12, or the back and front of the boat part. The sauce between them is 40 by 10, which
        // leaves a rim of the inside visible.
        b.BowlInside(0, -8, 44, 12, FoodColors.WhiteSauce);
        b.Ellipse(0, -8, 40, 10, ArtKit.Shaded(FoodColors.WhiteSauce, 1.02f, 0.93f));
        b.Ellipse(-10, -11, 14, 3, ArtKit.Highlight);
        // Sauce runs along the spout and ends in a drop. BowlFront follows, so the sauce seems to
        // come from behind the rim.
        b.Blob(FoodColors.WhiteSauce, -48, -16, -57, -20, -54, -10, -50, -4, -44, -8).Circle(-52, 0, 3.2f, FoodColors.WhiteSauce);
        b.BowlFront(0, -8, 44, 12, 34, body, look);
        if (look >= 1) b.Leaf(10, -10, 14, 7, 20, FoodColors.Herb).Leaf(20, -8, 12, 6, -30, FoodColors.Herb);
        if (look >= 2) b.Sparkle(-50, -40, 9).Sparkle(50, -30, 7);
    }

    private static void Pasta(SpriteBuilder b, int look)
    {
        var bowl = Palette.SeaTeal.Shade(1.1f);
        var pasta = FoodColors.Pasta;
        b.Shadow(0, 44, 56, 9);
        b.BowlInside(0, 0, 50, 14, pasta);
        b.Blob(ArtKit.Shaded(pasta), -46, 2, -30, -18, -8, -28, 14, -26, 34, -16, 46, 2).Outline(3f, pasta.Shade(0.6f));
        var strand = pasta.Shade(0.72f);
        var light = pasta.Shade(1.15f);
        // Each twirl is a ring with a smaller arc inside it and a light arc on its upper left. The
        // inner arc's radius is r - 3.5, so r must stay above that; the smallest here, 6, leaves
        // 2.5.
        foreach (var (x, y, r) in new[] { (-26f, -6f, 10f), (-6f, -12f, 12f), (16f, -8f, 11f), (32f, -2f, 7f), (-36f, 0f, 6f), (6f, -22f, 7f), (-16f, -20f, 6f) })
        {
            b.Ring(x, y, r, 3f, strand);
            b.Arc(x, y, r - 3.5f, 2.2f, 180, 200, strand);
            b.Arc(x, y, r, 1.4f, 200, 80, light);
        }
        if (look >= 1)
        {
            b.Blob(ArtKit.Shaded(FoodColors.Ketchup), -14, -20, 0, -28, 14, -22, 10, -12, -8, -10).Outline(2.5f, FoodColors.Ketchup.Shade(0.6f));
            b.Leaf(-4, -30, 16, 9, -20, FoodColors.Herb).Leaf(10, -32, 14, 8, 30, FoodColors.Herb);
        }
        if (look >= 2)
        {
            b.CherryTomato(-30, -12, 8).CherryTomato(32, -10, 7);
            foreach (var (x, y) in new[] { (-20f, -4f), (20f, -6f), (-6f, -6f), (26f, -18f) })
                b.Rect(x, y, 4, 4, 1, FoodColors.Butter);
        }
        // The bowl's front goes on after the pasta and its toppings, to cover their lower edges.
        // Only the sparkles come later.
        b.BowlFront(0, 0, 50, 14, 42, bowl, look);
        if (look >= 2) b.Sparkle(-52, -34, 9).Sparkle(50, -36, 7);
    }

    /// <summary>
    /// Create passes this as a method group, which needs exactly the builder and the look as
    /// parameters; it supplies the usual shell colours to the full drawing.
    /// </summary>
    private static void Lobster(SpriteBuilder b, int look) => Lobster(b, look, FoodColors.Lobster, FoodColors.LobsterLight);

    /// <summary>A lobster in its shell's colours: blue-grey raw, red cooked, charred when burnt.</summary>
    internal static void Lobster(SpriteBuilder b, int look, Color red, Color light)
    {
        // Outlines, legs and feelers derive from the shell colour, so a caller changes the whole
        // animal with two colours.
        var edge = red.Shade(0.55f);
        b.Shadow(0, 54, 40, 9);
        b.Bezier(new(-5, -36), new(-14, -56), new(-36, -60), new(-48, -68), 2.5f, edge);
        b.Bezier(new(5, -36), new(14, -56), new(36, -60), new(48, -68), 2.5f, edge);
        for (int i = 0; i < 3; i++)
        {
            float y = -8 + i * 9;
            b.Line(-14, y, -30, y + 10, 4f, edge).Line(14, y, 30, y + 10, 4f, edge);
        }
        // The sign s mirrors the claws: each x and each tilt is multiplied by it, so a number
        // changed here moves both sides alike.
        foreach (float s in new[] { -1f, 1f })
        {
            b.Line(s * 12, -26, s * 28, -36, 11f, edge).Line(s * 12, -26, s * 28, -36, 7f, red);
            b.Ellipse(s * 34, -48, 13, 20, ArtKit.Lit(red), s * 22).Outline(3f, edge);
            b.Ellipse(s * 27, -62, 5, 10, ArtKit.Lit(red), s * -14).Outline(2.5f, edge);
            b.Line(s * 32, -54, s * 30, -66, 2.5f, edge);
            b.Ellipse(s * 30, -44, 4, 8, ArtKit.SoftHighlight, s * 22);
        }
        var tail = new[] { (12f, 17f, 8.5f), (23f, 15f, 8f), (33f, 13f, 7.5f), (42f, 11f, 7f) };
        // Reversed so that the last segment, at y = 42, is drawn first and each one nearer the
        // body overlaps the one behind it.
        foreach (var (y, rx, ry) in tail.Reverse())
            b.Ellipse(0, y, rx, ry, ArtKit.Shaded(red, 1.15f, 0.9f)).Outline(3f, edge);
        b.Ellipse(-10, 56, 6, 10, ArtKit.Shaded(red), 28).Outline(2.5f, edge);
        b.Ellipse(10, 56, 6, 10, ArtKit.Shaded(red), -28).Outline(2.5f, edge);
        b.Ellipse(0, 58, 6, 11, ArtKit.Shaded(red)).Outline(2.5f, edge);
        // The body covers the roots of the feelers and claw arms and the top of the tail, so it
        // must follow them; the face and shine then go on top.
        b.Ellipse(0, -12, 18, 25, Paint.Radial(light, red, new(-0.3f, -0.4f))).Outline(3.5f, edge);
        b.Line(-8, -6, 8, -6, 2f, edge.WithAlpha(0.6f)).Line(-9, 2, 9, 2, 2f, edge.WithAlpha(0.6f));
        b.Circle(-7, -32, 3.2f, FoodColors.GrillMark).Circle(7, -32, 3.2f, FoodColors.GrillMark);
        b.Ellipse(-6, -20, 5, 9, ArtKit.Highlight, 10);
        if (look >= 1)
        {
            b.CitrusWedge(38, 40, 13, 160, FoodColors.Lemon);
            b.Sprig(-38, 34, -60, 28);
        }
        if (look >= 2)
        {
            b.CitrusWedge(-38, 8, 11, -20, FoodColors.Lemon);
            b.Leaf(40, 18, 14, 7, -40, FoodColors.Herb);
            b.Sparkle(-50, -28, 9).Sparkle(50, -20, 8);
        }
    }

    /// <summary>
    /// The two-parameter form that Create can pass as a method group; the optional parameter of the
    /// full drawing would not let that one match.
    /// </summary>
    private static void Octopus(SpriteBuilder b, int look) => Octopus(b, look, FoodColors.Octopus, FoodColors.OctopusLight);

    /// <summary>An octopus in its skin's colours: pale raw, purple cooked, charred when burnt (its eyes shut, no smile).</summary>
    internal static void Octopus(SpriteBuilder b, int look, Color purple, Color light, bool burnt = false)
    {
        var edge = purple.Shade(0.55f);
        b.Shadow(0, 46, 54, 10);
        var tentacles = new (Vector2 start, Vector2 c1, Vector2 c2, Vector2 end)[]
        {
            (new(-22, 4), new(-48, 8), new(-60, 30), new(-44, 40)),
            (new(-16, 10), new(-30, 30), new(-40, 50), new(-22, 48)),
            (new(-8, 12), new(-12, 36), new(-18, 54), new(-4, 50)),
            (new(2, 12), new(4, 34), new(0, 52), new(12, 48)),
            (new(10, 12), new(18, 34), new(20, 52), new(32, 44)),
            (new(18, 8), new(34, 26), new(52, 40), new(48, 26)),
            (new(24, 2), new(48, 4), new(62, 16), new(56, 4)),
            (new(-26, -2), new(-50, -4), new(-62, 8), new(-56, 18)),
        };
        // The tentacles start at or just inside the edge of the head, which is drawn after them
        // and hides the blunt 17 wide ends.
        foreach (var t in tentacles)
        {
            b.TaperedStroke(t.start, t.c1, t.c2, t.end, 17f, 5f, purple);
            for (int i = 2; i < 7; i += 2)
            {
                // Dots sit at a quarter, half and three quarters of the curve, with radii 2.2, 1.8
                // and 1.4, shrinking as the arm tapers. The curve points must be those given to
                // TaperedStroke, or the dots leave the arm.
                var p = ArtKit.BezierPoint(t.start, t.c1, t.c2, t.end, i / 8f);
                b.Circle(p.X, p.Y, 2.6f - i * 0.2f, light);
            }
        }
        b.Ellipse(0, -16, 32, 30, Paint.Radial(light, purple, new(-0.35f, -0.45f))).Outline(3.5f, edge);
        b.Circle(-16, -26, 4, purple.Shade(1.2f)).Circle(14, -34, 3, purple.Shade(1.2f)).Circle(18, -20, 2.5f, purple.Shade(1.2f));
        if (burnt)
        {
            foreach (float s in new[] { -1f, 1f }) b.Line(s * 11 - 6, -6, s * 11 + 6, -6, 3f, edge.Shade(0.7f));
            b.Line(-4, 4, 4, 4, 2.2f, edge.Shade(0.7f));
        }
        else
        {
            foreach (float s in new[] { -1f, 1f })
            {
                b.Ellipse(s * 11, -6, 7, 8, Color.white).Outline(2f, edge);
                // The offsets of 1 are not multiplied by s, so both pupils shift right, to -10 and
                // 12, and the eyes look the same way instead of crossing.
                b.Circle(s * 11 + 1, -5, 3.6f, FoodColors.GrillMark);
                b.Circle(s * 11 - 1, -8, 1.4f, Color.white);
            }
            // From 20 degrees through 140 to 160, evenly about 90, which points down: a smile.
            b.Arc(0, 2, 5, 2.2f, 20, 140, edge);
        }
        // The extras depend on the look alone, so a burnt octopus gets them too.
        if (look >= 1)
        {
            b.Line(-18, -34, -4, -40, 4f, FoodColors.GrillMark.WithAlpha(0.55f)).Line(-20, -24, 6, -34, 4f, FoodColors.GrillMark.WithAlpha(0.55f));
            b.CitrusWedge(44, -30, 13, 150, FoodColors.Lemon);
        }
        if (look >= 2)
        {
            b.Sprig(-42, -34, -40, 30);
            foreach (var (x, y) in new[] { (-6f, -38f), (8f, -26f), (-24f, -14f), (22f, -10f) })
                b.Circle(x, y, 1.8f, FoodColors.Ketchup);
            b.Sparkle(-52, -44, 8).Sparkle(24, -48, 8);
        }
    }

    private static void VegiCup(SpriteBuilder b, int look)
    {
        b.Shadow(0, 58, 30, 7);
        // The sticks and leaves are drawn before the cup, which hides their lower ends.
        Stick(b, -14, -30, -12, FoodColors.Carrot, 44);
        Stick(b, 12, -36, 10, FoodColors.Celery, 50);
        Stick(b, -2, -40, -2, FoodColors.CucumberSkin, 50);
        if (look >= 1)
        {
            Stick(b, 22, -24, 22, FoodColors.Carrot, 38);
            Stick(b, -24, -24, -24, FoodColors.Celery, 36);
        }
        if (look >= 1) b.Leaf(14, -56, 14, 8, -50, FoodColors.Celery).Leaf(6, -57, 12, 7, -120, FoodColors.Celery);
        var cup = Palette.SeaPlank;
        b.Polygon(ArtKit.Shaded(cup), -34, -10, 34, -10, 26, 56, -26, 56).Outline(3.5f, Palette.SeaBlue.Shade(0.7f));
        // The stripes narrow with the cup: the one centred on x = 20 at the top is centred on 15.6
        // at the bottom, and its width goes from 10 to 8.
        foreach (float x in new[] { -20f, 0f, 20f })
            b.Polygon(Palette.SeaBlue.WithAlpha(0.85f), x - 5, -8, x + 5, -8, x * 0.78f + 4, 54, x * 0.78f - 4, 54);
        if (look >= 1)
        {
            var band = ArtKit.RimColor(look, cup);
            // The band lies over the cup's edge and the tops of the stripes, so it has to come
            // after both.
            b.Polygon(ArtKit.Shaded(band), -35, -12, 35, -12, 33, 2, -33, 2).Outline(2.5f, band.Shade(0.62f));
        }
        if (look >= 2) b.CherryTomato(30, -8, 9).Sparkle(-38, -48, 9).Sparkle(38, -44, 7);
    }

    private static void Stick(SpriteBuilder b, float x, float top, float tilt, Color color, float length)
    {
        // Rect wants a centre, while callers give the top end: top -30 with length 44 gives centre
        // -8 and, before the tilt, a bottom at 14, well below the cup's edge at -10.
        b.Rect(x, top + length / 2, 11, length, 5, Paint.Linear(color.Shade(1.12f), color.Shade(0.85f), 0), tilt).Outline(3f, color.Shade(0.58f));
    }

    private static void Juice(SpriteBuilder b, int look)
    {
        var glass = FoodColors.Glass;
        b.Shadow(0, 58, 32, 7);
        b.Rect(0, 8, 62, 96, 14, glass.WithAlpha(0.75f));
        // The juice fills y -27 to 55 in a glass from -40 to 56, which leaves some room under the
        // lid.
        b.Rect(0, 14, 54, 82, 10, Paint.Linear(FoodColors.Lemonade.Shade(1.05f), FoodColors.Lemonade.Shade(0.9f)));
        foreach (var (x, y, a) in new[] { (-10f, -10f, 12f), (10f, 2f, -14f), (-6f, 24f, 8f) })
            b.Rect(x, y, 18, 18, 4, new Color(1, 1, 1, 0.55f), a).Outline(1.5f, new Color(0.7f, 0.85f, 0.9f, 0.8f));
        b.CitrusWheel(8, 38, 13, FoodColors.Lemon);
        b.Rect(-20, 10, 6, 74, 3, new Color(1, 1, 1, 0.4f));
        // The outline is added by itself after the contents, so the edge stays over the juice, ice
        // and lemon. Its centre, size and corner must repeat those of the glass above.
        b.Add(new OutlinePrimitive(new RoundedRectPrimitive(new Vector2(0, 8), new Vector2(62, 96), 14, 0, glass), 3.5f, glass.Shade(0.6f)));
        // The first look has a lid in plain shaded glass colour; RimColor chooses it from the
        // second look on.
        var lid = look == 0 ? glass.Shade(0.85f) : ArtKit.RimColor(look, glass);
        b.Rect(0, -40, 66, 12, 5, ArtKit.Shaded(lid)).Outline(2.5f, lid.Shade(0.6f));
        if (look >= 1) b.CitrusWedge(-26, -46, 14, 180, FoodColors.Lemon).Leaf(22, -52, 16, 8, -20, FoodColors.Herb);
        if (look >= 2) b.Leaf(-10, -52, 14, 7, -150, FoodColors.Herb).Sparkle(-40, 10, 8).Sparkle(40, 26, 7);
    }
}
