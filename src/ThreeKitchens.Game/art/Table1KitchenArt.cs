/*
 * Draws the grill's add-on stations as layered shapes on a SpriteBuilder, with the origin at the
 * middle of the sprite and y growing downwards. Create is the way in: it hands a draw method to
 * IngredientLooks.Of for the stations that have looks, and JuiceStream builds its two frames
 * itself. Each draw method first picks its colours from the look number, then adds shapes from
 * back to front, so the order of calls decides what covers what. Details for the better looks come
 * late in each method, on top of the finished body. No state is kept between calls beyond the
 * fixed colours.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.art;

/// <summary>
/// The grill's add-on stations, machines, holders and bin at their three upgrade looks:
/// 0 plain wood and clay, 1 steel with silver trim, 2 enamel and copper with gold trim.
/// </summary>
internal static class Table1KitchenArt
{
    private static readonly Color Steel = Color.FromHex("#B9C4CF");
    private static readonly Color Copper = Color.FromHex("#C8743A");
    private static readonly Color Lettuce = Color.FromHex("#8FD14F");
    private static readonly Color GlassDark = Color.FromHex("#3B2E2A");
    private static readonly Color CakePink = Color.FromHex("#F4A7B9");

    /// <summary>
    /// Each call draws the whole set again, because nothing is cached here. Stations of one shape
    /// share a draw method and differ only in the colour or heap passed in. The juice frames have
    /// no looks, so they are added as single sprites.
    /// </summary>
    public static IEnumerable<Sprite> Create() =>
    [
        .. IngredientLooks.Of("t1_lettuce_bin", 140, 120, (b, look) => SaladBin(b, look, LettuceHeap, Lettuce)),
        .. IngredientLooks.Of("t1_tomato_bin", 140, 120, (b, look) => SaladBin(b, look, TomatoHeap, FoodColors.Tomato)),
        .. IngredientLooks.Of("t1_brown_sauce_station", 130, 130, (b, look) => SaucePot(b, look, FoodColors.BrownSauce)),
        .. IngredientLooks.Of("t1_red_sauce_station", 130, 130, (b, look) => SaucePot(b, look, FoodColors.Ketchup)),
        .. IngredientLooks.Of("t1_juicer", 180, 200, Juicer),
        JuiceStream("t1_juice_stream_0", 0f),
        JuiceStream("t1_juice_stream_1", 1f),
        .. IngredientLooks.Of("t1_juice_holder", 120, 70, (b, look) => Holder(b, look, FoodColors.Orange)),
        .. IngredientLooks.Of("t1_cake_maker", 180, 180, CakeMaker),
        .. IngredientLooks.Of("t1_cake_holder", 130, 70, (b, look) => Holder(b, look, CakePink)),
        .. IngredientLooks.Of("t1_bin", 120, 150, Bin),
    ];

    /// <summary>The body of a station by look: wood, steel, cream enamel.</summary>
    private static Color BodyOf(int look) => look switch { 0 => Palette.GrillWood, 1 => Steel, _ => Palette.GrillCream };

    /// <summary>
    /// Steel is passed to RimColor even at look 2, where the body is cream, so the rim does not
    /// follow BodyOf.
    /// </summary>
    private static Color TrimOf(int look) => look == 0 ? Palette.GrillWoodDeep : ArtKit.RimColor(look, Steel);

    /// <summary>An open bin seen from the front and a little above, its heap of salad showing over the rim.</summary>
    private static void SaladBin(SpriteBuilder b, int look, Action<SpriteBuilder> heap, Color badge)
    {
        var body = BodyOf(look);
        var trim = TrimOf(look);
        b.Shadow(0, 52, 66, 7);
        // The dark inside spans y -34 to 6, while the front panel starts at -4. That overlap of 10
        // leaves no gap between them.
        b.Rect(0, -14, 132, 40, 10, body.Shade(0.55f)).Outline(3f, body.Shade(0.4f));
        // The heap has to come between the inside and the front panel. Its lowest leaf, at y -8
        // with radius 22, has points down to about 3.8, and the panel from -4 down hides that part
        // so the leaf seems to sit in the bin.
        heap(b);
        b.Polygon(ArtKit.Shaded(body, 1.08f, 0.82f), -66, -4, 66, -4, 58, 52, -58, 52).Outline(3.5f, body.Shade(0.5f));
        if (look == 0)
        {
            // The plank lines are shortened to follow the taper. The panel's half width is about
            // 63.4 at y 14 and 60.6 at y 34, so ends at 62 and 60 stay inside the edge.
            b.Line(-62, 14, 62, 14, 2.5f, body.Shade(0.7f)).Line(-60, 34, 60, 34, 2.5f, body.Shade(0.7f));
            foreach (var (x, y) in new[] { (-52f, 4f), (52f, 4f), (-50f, 44f), (50f, 44f) }) b.Circle(x, y, 2.5f, body.Shade(0.5f));
        }
        // This rim lies along the top edge of the front panel and covers the join where the heap
        // disappears behind it.
        b.Line(-64, -4, 64, -4, look == 0 ? 6f : 8f, trim);
        b.Rect(0, 24, 54, 30, 8, ArtKit.Shaded(Palette.GrillCream)).Outline(2.5f, trim.Shade(0.8f));
        b.Circle(0, 24, 9, ArtKit.Lit(badge)).Outline(2f, badge.Shade(0.6f));
        if (look >= 1) b.Rect(-40, 12, 6, 32, 3, ArtKit.SoftHighlight);
        if (look == 2)
        {
            b.Line(-58, 50, 58, 50, 5f, Palette.Gold);
            b.Sparkle(-58, -30, 9).Sparkle(60, 16, 7);
        }
    }

    private static void LettuceHeap(SpriteBuilder b)
    {
        // Each entry is x, y, radius and shade. The three rear leaves, higher up, come first so
        // that the two front ones overlap them.
        foreach (var (x, y, r, tone) in new[] { (-40f, -20f, 24f, 0.9f), (36f, -22f, 24f, 0.95f), (-4f, -30f, 26f, 1.05f), (-24f, -10f, 22f, 1.1f), (22f, -8f, 22f, 1f) })
            Leaf(b, x, y, r, Lettuce.Shade(tone));
        b.CucumberSlice(-14, -18, 13).CucumberSlice(16, -26, 13).CucumberSlice(40, -10, 12);
    }

    /// <summary>A ruffled lettuce leaf: a wavy blob with a pale rib.</summary>
    private static void Leaf(SpriteBuilder b, float x, float y, float r, Color green)
    {
        // Holds twelve points as x, y pairs, the flat layout that Blob is given, hence 24 numbers.
        var points = new float[24];
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6;
            // Points lie 30 degrees apart and alternate between full radius and 0.82 of it, which
            // makes the ruffle. With r 24 the radii are 24 and 19.68; the 0.62 on y then flattens
            // the leaf, so the point at i = 3 lies only about 12.2 below the centre.
            float rr = r * (i % 2 == 0 ? 1f : 0.82f);
            points[2 * i] = x + MathF.Cos(a) * rr;
            points[2 * i + 1] = y + MathF.Sin(a) * rr * 0.62f;
        }
        b.Blob(ArtKit.Lit(green, 1.15f, 0.9f), points).Outline(2.5f, green.Shade(0.55f));
        b.Line(x - r * 0.6f, y + r * 0.2f, x + r * 0.5f, y - r * 0.2f, 2.5f, green.Shade(1.3f));
    }

    private static void TomatoHeap(SpriteBuilder b)
    {
        b.CherryTomato(-44, -16, 14).CherryTomato(44, -18, 13);
        // The slices run roughly from the back row to the front, so the lower ones cover the
        // higher ones.
        foreach (var (x, y) in new[] { (-22f, -24f), (20f, -28f), (0f, -14f), (-30f, -6f), (30f, -6f) })
            b.TomatoSlice(x, y, 16);
    }

    /// <summary>A pot of sauce with a ladle; clay, steel or copper by look.</summary>
    private static void SaucePot(SpriteBuilder b, int look, Color sauce)
    {
        var pot = look switch { 0 => Palette.GrillTerracotta, 1 => Steel, _ => Copper };
        var handle = look == 0 ? Palette.GrillWood : ArtKit.RimColor(look, Steel);
        b.Shadow(0, 56, 58, 7);
        b.Rect(-54, -2, 16, 10, 4, ArtKit.Shaded(pot)).Outline(2.5f, pot.Shade(0.55f));
        b.Rect(54, -2, 16, 10, 4, ArtKit.Shaded(pot)).Outline(2.5f, pot.Shade(0.55f));
        // BowlInside and BowlFront get the same centre and radii so that the two halves of the rim
        // meet. Change them together, and keep the sauce and ladle between the two calls.
        b.BowlInside(0, -8, 52, 16, pot);
        b.Ellipse(0, -6, 46, 12, Paint.Linear(sauce.Shade(1.2f), sauce.Shade(0.9f))).Outline(2f, sauce.Shade(0.6f));
        b.Ellipse(-16, -9, 14, 3.5f, ArtKit.Highlight);
        // The same line is drawn twice, 8 wide in a dark shade and then 5 wide in the handle
        // colour, which leaves a dark edge of 1.5 on each side.
        b.Line(12, -6, 34, -58, 8f, handle.Shade(0.55f)).Line(12, -6, 34, -58, 5f, handle);
        // A patch of darker sauce over the lower end of the handle makes the ladle look dipped in.
        b.Ellipse(10, -4, 12, 5, sauce.Shade(0.8f));
        b.BowlFront(0, -8, 52, 16, 60, pot, look);
        // This drip is added after the bowl's front so that it runs down over the outside of the
        // pot.
        b.Blob(sauce, -30, 0, -24, 2, -24, 12, -27, 16, -30, 12);
        b.Circle(0, 28, 14, ArtKit.Shaded(Palette.GrillCream)).Outline(2.5f, pot.Shade(0.6f));
        b.Blob(ArtKit.Lit(sauce), 0, 17, 7, 27, 6, 34, 0, 37, -6, 34, -7, 27).Outline(2f, sauce.Shade(0.55f));
        if (look == 2) b.Sparkle(-48, -30, 9).Sparkle(50, 28, 7);
    }

    /// <summary>A juicer: a glass dome of oranges over a spout, with room for the glass under it.</summary>
    private static void Juicer(SpriteBuilder b, int look)
    {
        // The body keeps its ember colour at each look; only the pillars, the trim and the extras
        // change.
        var body = Palette.GrillEmber;
        var pillar = look switch { 0 => body, 1 => Steel, _ => Palette.GrillCream };
        var trim = look == 0 ? body.Shade(0.7f) : ArtKit.RimColor(look, Steel);
        var edge = body.Shade(0.5f);
        b.Shadow(0, 92, 84, 8);
        b.Rect(0, 86, 172, 18, 8, ArtKit.Shaded(trim)).Outline(3f, trim.Shade(0.5f));
        b.Rect(-62, 30, 34, 112, 12, ArtKit.Shaded(pillar, 1.12f, 0.85f)).Outline(3.5f, pillar.Shade(0.5f));
        b.Rect(62, 30, 34, 112, 12, ArtKit.Shaded(pillar, 1.12f, 0.85f)).Outline(3.5f, pillar.Shade(0.5f));
        // The recess for the glass reaches from y -6 to 82. Its top is hidden later by the head,
        // which ends at 3, and its sides reach one unit past the inner edges of the pillars at 45,
        // so no gap shows.
        b.Rect(0, 38, 92, 88, 8, Paint.Linear(body.Shade(0.55f), body.Shade(0.72f)));
        b.Rect(0, 76, 110, 12, 5, ArtKit.Shaded(Steel)).Outline(2.5f, Steel.Shade(0.5f));
        foreach (float x in new[] { -36f, -18f, 0f, 18f, 36f }) b.Line(x, 72, x, 80, 2.5f, Steel.Shade(0.6f));
        // dome of oranges
        b.Ellipse(0, -56, 66, 40, FoodColors.Glass.WithAlpha(0.55f)).Outline(3f, FoodColors.Glass.Shade(0.6f));
        // Look 0 shows four oranges and the others six. The lowest reach y -26 to -32, so the
        // front ones end behind the head, whose top is at -31.
        var oranges = look switch
        {
            0 => new[] { (-28f, -46f), (6f, -48f), (34f, -42f), (-10f, -68f) },
            _ => new[] { (-34f, -44f), (-4f, -48f), (28f, -44f), (-20f, -70f), (14f, -72f), (44f, -60f) },
        };
        foreach (var (x, y) in oranges)
        {
            b.Circle(x, y, 16, ArtKit.Lit(FoodColors.Orange)).Outline(2.5f, FoodColors.Orange.Shade(0.55f));
            b.Circle(x - 5, y - 6, 3, ArtKit.Highlight);
        }
        var shine = new List<float>();
        // AddEllipseArc fills the list, so it must run before ToArray. Radii of 56 and 32 keep the
        // shine inside the dome's 66 and 40.
        ArtKit.AddEllipseArc(shine, 0, -56, 56, 32, 200, 245, 10);
        b.Polyline(5f, Color.white.WithAlpha(0.6f), false, shine.ToArray());
        b.Rect(0, -90, 26, 12, 5, ArtKit.Shaded(trim)).Outline(2.5f, trim.Shade(0.5f));
        // head with the spout
        b.Rect(0, -14, 168, 34, 14, ArtKit.Shaded(body, 1.15f, 0.85f)).Outline(3.5f, edge);
        if (look >= 1) b.Rect(0, -26, 150, 5, 2.5f, trim);
        b.CitrusWheel(-54, -12, 11, FoodColors.Orange);
        // The spout starts at y 2, one unit above the bottom of the head, so the two join. It ends
        // at 16, and the drop drawn next hangs just below it.
        b.Polygon(ArtKit.Shaded(trim), -12, 2, 12, 2, 6, 16, -6, 16).Outline(2.5f, trim.Shade(0.5f));
        b.Circle(0, 22, 3.2f, FoodColors.OrangeJuice);
        b.Circle(52, -12, 8, ArtKit.Lit(look == 0 ? Palette.ButtonGreen : trim)).Outline(2.5f, (look == 0 ? Palette.ButtonGreen : trim).Shade(0.55f));
        if (look >= 1)
        {
            b.Rect(-62, 40, 8, 80, 4, ArtKit.SoftHighlight).Rect(62, 40, 8, 80, 4, ArtKit.SoftHighlight);
            b.Circle(-62, 70, 6, ArtKit.Lit(trim)).Circle(62, 70, 6, ArtKit.Lit(trim));
        }
        if (look == 2)
        {
            b.Polygon(Palette.Gold.Shade(1.1f), FoodKit.Star(0, -14, 10, 4.4f, 5, -90)).Outline(2f, Palette.Gold.Shade(0.7f));
            b.Sparkle(-76, -60, 10).Sparkle(74, -36, 8).Sparkle(-74, 50, 7);
        }
    }

    /// <summary>One of the two frames of the juice pouring from the spout; <paramref name="phase"/> shifts the wobble and the drops.</summary>
    private static Sprite JuiceStream(string name, float phase)
    {
        var juice = FoodColors.OrangeJuice;
        var b = new SpriteBuilder(name, 30, 70);
        // The phase is only compared with 0, so any other value gives the second frame. The sway
        // pulls the two middle control points to opposite sides, giving an S bend that is mirrored
        // in the other frame. Both ends stay fixed, so the stream does not jump when the frames
        // alternate.
        float sway = phase == 0 ? 2.5f : -2.5f;
        b.Bezier(new(0, -30), new(sway, -12), new(-sway, 10), new(0, 22), 9f, juice.Shade(0.8f));
        b.Bezier(new(0, -30), new(sway, -12), new(-sway, 10), new(0, 22), 6f, juice.Shade(1.1f));
        // The highlight leans with the stream: its x goes from -0.75 to -2.25 in the first frame
        // and the other way in the second.
        b.Line(-1.5f + sway * 0.3f, -26, -1.5f - sway * 0.3f, 12, 2f, Color.white.WithAlpha(0.5f));
        // The drops sit below the stream's end at y 22. The canvas ends at 35, which leaves little
        // room to move them lower.
        foreach (var (x, y) in phase == 0 ? new[] { (-7f, 26f), (6f, 30f) } : new[] { (7f, 25f), (-5f, 31f) })
            b.Circle(x, y, 3f, juice).Outline(1.5f, juice.Shade(0.7f));
        return b.Build();
    }

    /// <summary>The mat a finished product waits on: a wooden board, a silver tray or a gold tray.</summary>
    private static void Holder(SpriteBuilder b, int look, Color accent)
    {
        var body = look == 0 ? Palette.GrillWood : ArtKit.RimColor(look, Steel);
        // The width comes from the sprite, so one method serves both holders: 120 wide gives 108
        // and 130 gives 118, with 6 left free on each side.
        float w = b.Size.X - 12;
        b.Shadow(0, 22, w / 2 + 2, 8);
        // The darker ellipse lies 6 below the top one, and the strip left showing reads as the
        // thickness of the board or tray.
        b.Ellipse(0, 12, w / 2, 20, body.Shade(0.75f)).Outline(3f, body.Shade(0.5f));
        b.Ellipse(0, 6, w / 2, 20, ArtKit.Shaded(body, 1.12f, 0.9f)).Outline(3.5f, body.Shade(0.55f));
        b.Ellipse(0, 6, w / 2 - 14, 12, Paint.Linear(body.Shade(0.88f), body.Shade(1.02f))).Outline(2f, body.Shade(0.7f));
        if (look == 0)
        {
            var grain = new List<float>();
            ArtKit.AddEllipseArc(grain, 0, 6, w / 2 - 6, 16, 200, 250, 8);
            b.Polyline(2f, body.Shade(0.8f), false, grain.ToArray());
            b.Circle(-w / 2 + 8, 6, 3, accent);
        }
        else
        {
            b.Add(new OutlinePrimitive(new EllipsePrimitive(new Vector2(0, 6), new Vector2(w / 2 - 6, 16), 0, body), 2.5f, body.Shade(1.15f)));
            b.Circle(-w / 2 + 8, 6, 3.5f, accent).Circle(w / 2 - 8, 6, 3.5f, accent);
        }
        if (look == 2)
        {
            for (int i = 0; i < 8; i++)
            {
                // Eight dots stand 45 degrees apart on the same ring as the outline above, with
                // radii w / 2 - 6 and 16. The 0.4 radian offset keeps them clear of the accents at
                // both ends: with w 108 the first dot lands near (44.2, 12.2), while the accent is
                // at (46, 6).
                float a = i * MathF.PI / 4 + 0.4f;
                b.Circle(MathF.Cos(a) * (w / 2 - 6), 6 + MathF.Sin(a) * 16, 2.4f, Palette.Gold.Shade(1.15f));
            }
            b.Sparkle(w / 2 - 10, -18, 8);
        }
    }

    /// <summary>A little cake oven with a window onto the cake inside.</summary>
    private static void CakeMaker(SpriteBuilder b, int look)
    {
        // Look 1 only lightens the pink a little, so there the change shows mainly in the trim.
        // The edge colour is taken from the pink even when the body is cream.
        var body = look switch { 0 => CakePink, 1 => CakePink.Shade(1.04f), _ => Palette.GrillCream };
        var trim = look == 0 ? CakePink.Shade(0.72f) : ArtKit.RimColor(look, Steel);
        var edge = CakePink.Shade(0.5f);
        b.Shadow(0, 82, 84, 8);
        b.Rect(-62, 80, 22, 10, 4, trim.Shade(0.75f)).Rect(62, 80, 22, 10, 4, trim.Shade(0.75f));
        b.Rect(0, 8, 168, 146, 20, ArtKit.Shaded(body, 1.1f, 0.86f)).Outline(3.5f, edge);
        b.Rect(0, -52, 150, 22, 8, ArtKit.Shaded(trim)).Outline(2.5f, trim.Shade(0.55f));
        foreach (float x in new[] { -50f, -28f }) b.Circle(x, -52, 7, ArtKit.Lit(look == 0 ? Color.white : trim)).Outline(2f, trim.Shade(0.5f));
        b.Circle(52, -52, 6, ArtKit.Lit(Palette.DangerRed)).Outline(2f, Palette.DangerRed.Shade(0.55f));
        b.Rect(0, -32, 70, 6, 3, ArtKit.Shaded(trim)).Outline(2f, trim.Shade(0.5f));
        b.Rect(0, 14, 136, 80, 14, ArtKit.Shaded(trim)).Outline(3f, trim.Shade(0.5f));
        // The pane is 14 smaller than the frame behind it in both directions, leaving a border of
        // 7 all round.
        b.Rect(0, 14, 122, 66, 10, Paint.Radial(Palette.GrillEmber.Shade(1.1f), GlassDark, new(0, 0.4f)));
        // The cake goes after the pane and before the pale streak, so the streak crosses it like a
        // reflection on glass.
        WindowCake(b, 0, 30);
        b.Polygon(Color.white.WithAlpha(0.22f), -56, -16, -30, -16, -52, 44, -60, 44);
        b.Rect(0, 70, 150, 10, 4, trim).Outline(2f, trim.Shade(0.5f));
        if (look >= 1) b.Rect(-68, 10, 6, 110, 3, ArtKit.SoftHighlight);
        if (look == 2)
        {
            b.Polygon(Palette.Gold.Shade(1.1f), FoodKit.Star(0, -76, 9, 4, 5, -90)).Outline(1.8f, Palette.Gold.Shade(0.7f));
            b.Sparkle(-74, -70, 10).Sparkle(74, 40, 8);
        }
    }

    /// <summary>
    /// Here x and y are the middle of the sponge, and the other parts are placed from it. The plate
    /// is drawn first and the cherry last. At y 30 the cake runs from the cherry at 10 to the plate
    /// at 42, within a pane that spans -19 to 47.
    /// </summary>
    private static void WindowCake(SpriteBuilder b, float x, float y)
    {
        var sponge = FoodColors.Sponge;
        b.Ellipse(x, y + 12, 44, 7, Color.white.WithAlpha(0.5f));
        b.Rect(x, y, 66, 22, 6, ArtKit.Shaded(sponge)).Outline(2.5f, sponge.Shade(0.55f));
        b.Rect(x, y - 1, 64, 4, 2, FoodColors.Cream);
        // The lower points alternate between y - 6 and either y - 2 or y + 2, which makes the
        // frosting hang in drips over the sponge.
        b.Blob(ArtKit.Shaded(FoodColors.Frosting), x - 34, y - 10, x, y - 18, x + 34, y - 10, x + 30, y - 2, x + 16, y - 6, x, y + 2, x - 16, y - 6, x - 30, y - 2)
            .Outline(2.5f, FoodColors.Frosting.Shade(0.6f));
        b.Cherry(x, y - 20, 6);
    }

    /// <summary>A pedal bin: grey plastic, brushed steel, or steel with gold bands.</summary>
    private static void Bin(SpriteBuilder b, int look)
    {
        var body = look == 0 ? Color.FromHex("#8E9AA6") : Steel;
        var trim = look == 0 ? body.Shade(0.8f) : ArtKit.RimColor(look, Steel);
        var edge = body.Shade(0.5f);
        b.Shadow(0, 68, 54, 7);
        b.Polygon(ArtKit.Shaded(body, 1.1f, 0.82f), -46, -40, 46, -40, 38, 68, -38, 68).Outline(3.5f, edge);
        foreach (float x in new[] { -24f, 0f, 24f })
            b.Line(x, -28, x * 0.82f, 58, 4f, body.Shade(0.78f));
        b.Rect(0, 60, 50, 10, 4, ArtKit.Shaded(trim)).Outline(2.5f, trim.Shade(0.5f));
        // The lid comes after the body and reaches down to y -36, which hides the body's top edge
        // at -40.
        b.Rect(0, -46, 108, 20, 9, ArtKit.Shaded(look == 0 ? body.Shade(0.9f) : trim)).Outline(3.5f, edge);
        b.Rect(0, -60, 36, 12, 5, ArtKit.Shaded(trim)).Outline(2.5f, trim.Shade(0.5f));
        b.Circle(0, 10, 16, Palette.GrillCream.WithAlpha(0.9f)).Outline(2.5f, edge);
        b.Polygon(body.Shade(0.55f), -8, 2, 8, 2, 6, 20, -6, 20);
        b.Rect(0, 0, 20, 3, 1.5f, body.Shade(0.55f));
        if (look >= 1) b.Rect(-30, 8, 7, 80, 3.5f, ArtKit.SoftHighlight, 3);
        if (look == 2)
        {
            // The bands shorten from 42 to 38 because the body narrows. Its half width is about
            // 44.5 at y -20 and 39.3 at y 50, so both stay within the sides.
            b.Line(-42, -20, 42, -20, 5f, Palette.Gold).Line(-38, 50, 38, 50, 5f, Palette.Gold);
            b.Sparkle(-44, -62, 9).Sparkle(46, 28, 7);
        }
    }
}
