/*
 * Draws the fixed pictures of one kitchen as named sprites: stoves, food in its states, crates,
 * cucumber board, jug, press, bin and decorations. Create is the entry point and returns a list of
 * finished sprites. Each one is made by handing a drawing method a SpriteBuilder, either through
 * Draw for a single picture or through IngredientLooks.Of for one that changes with its look. The
 * drawing methods keep no state; they add shapes around a centre origin with y growing downwards,
 * and later shapes cover earlier ones, so the order of calls within a method is part of the
 * picture.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.art;

/// <summary>
/// The seafood house's kitchen in the harbour colours: the octopus griddles and lobster burners with the pot at
/// their three looks, the raw, cooked and burnt seafood and the crates it comes from, the cucumber's board with
/// its cutting frames and the tray its portions wait in, the jug with its stream and the glasses' coasters, the
/// vegetable press with its handle frames, the cup holders, the bin, and the portholes and ship's wheel on the wall.
/// </summary>
internal static class Table2KitchenArt
{
    /// <summary>
    /// Frames run from 0 to 3, and CucumberBoard shortens the cucumber by 18 units a frame. A fifth
    /// frame would put the cut end at -42 and give the highlight a width of -2, so raising this
    /// count means changing that step too.
    /// </summary>
    public const int CuttingFrames = 4;
    /// <summary>
    /// Frames run from 0 to 2. Handle turns the frame number straight into a height, so this count
    /// also sets how far down the press travels.
    /// </summary>
    public const int HandleFrames = 3;
    /// <summary>
    /// These four names belong to pictures with a single look, so they carry no look number. Create
    /// registers the sprites under the same constants, which keeps the name used for drawing and
    /// the name used for lookup together.
    /// </summary>
    public const string EmptyGlass = "t2_juice_glass_empty";
    public const string Pan = "t2_lobster_pan";
    public const string Vegetables = "t2_press_vegetables";
    public const string CucumberTray = "t2_cucumber_tray";

    private static readonly Color Iron = Color.FromHex("#3E4650");
    private static readonly Color Steel = Color.FromHex("#9FB0BE");
    private static readonly Color Water = Color.FromHex("#7CC6EA");
    private static readonly Color Board = Color.FromHex("#D9B27A");
    private static readonly Color Crate = Color.FromHex("#B98B52");
    private static readonly Color Flame = Color.FromHex("#5BB8F5");
    /// <summary>
    /// Char and CharLight take the place of the main and light food colours, so a burnt piece has
    /// the same shape as the raw and cooked ones.
    /// </summary>
    private static readonly Color Char = Color.FromHex("#3A2A2A");
    private static readonly Color CharLight = Color.FromHex("#5E4A46");

    /// <summary>
    /// Look comes first, then frame: look 1, frame 2 gives "t2_cucumber_cut_1_2". Create builds its
    /// sprites with this same method, so a change of pattern reaches both sides at once.
    /// </summary>
    public static string CuttingFrameOf(int look, int frame) => $"t2_cucumber_cut_{look}_{frame}";

    /// <summary>
    /// Same order as the cutting frames: look 2, frame 0 gives "t2_press_handle_2_0".
    /// </summary>
    public static string HandleFrameOf(int look, int frame) => $"t2_press_handle_{look}_{frame}";

    /// <summary>
    /// The list is filled completely before it is returned, so the drawing work happens during the
    /// call and not while the caller enumerates. Each call draws everything again and returns a new
    /// list.
    /// </summary>
    public static IEnumerable<Sprite> Create()
    {
        var sprites = new List<Sprite>();
        sprites.AddRange(IngredientLooks.Of("t2_octopus_stove", 170, 140, OctopusStove));
        sprites.AddRange(IngredientLooks.Of("t2_lobster_stove", 170, 140, LobsterStove));
        sprites.Add(Draw(Pan, 170, 110, LobsterPan));
        // OctopusCrate and LobsterCrate repeat the raw colours used here and for the raw lobster.
        // Change them in both places, or the food in the crate will no longer match the food taken
        // from it.
        sprites.Add(Draw("t2_octopus_raw", 130, 120, b => Table2IngredientArt.Octopus(b, 0, Color.FromHex("#E3A9BE"), Color.FromHex("#F8DCE6"))));
        sprites.Add(Draw("t2_octopus_cooked", 130, 120, b => Table2IngredientArt.Octopus(b, 0, FoodColors.Octopus, FoodColors.OctopusLight)));
        // The burnt octopus passes a burnt flag on top of the char colours; the burnt lobster is
        // told apart by its colours alone.
        sprites.Add(Draw("t2_octopus_burnt", 130, 120, b => Table2IngredientArt.Octopus(b, 0, Char, CharLight, burnt: true)));
        sprites.Add(Draw("t2_lobster_raw", 120, 150, b => Table2IngredientArt.Lobster(b, 0, Color.FromHex("#3F6F9A"), Color.FromHex("#79A6CC"))));
        sprites.Add(Draw("t2_lobster_cooked", 120, 150, b => Table2IngredientArt.Lobster(b, 0, FoodColors.Lobster, FoodColors.LobsterLight)));
        sprites.Add(Draw("t2_lobster_burnt", 120, 150, b => Table2IngredientArt.Lobster(b, 0, Char, CharLight)));
        sprites.Add(Draw("t2_octopus_tray", 190, 120, OctopusCrate));
        sprites.Add(Draw("t2_lobster_tray", 190, 120, LobsterCrate));
        // A cut of -1 asks for the whole cucumber without knife or slices. The frames below use 0
        // and up, so one method draws both the resting board and the cutting.
        sprites.AddRange(IngredientLooks.Of("t2_cucumber_board", 150, 130, (b, look) => CucumberBoard(b, look, -1)));
        for (int look = 0; look < IngredientLooks.Count; look++)
            for (int frame = 0; frame < CuttingFrames; frame++)
            {
                // A for loop has one variable for all its passes, so the lambda gets its own copy
                // of the frame. It captures look directly, which works because Draw runs the
                // lambda before returning, while look still has this pass's value.
                int cut = frame;
                sprites.Add(Draw(CuttingFrameOf(look, frame), 150, 130, b => CucumberBoard(b, look, cut)));
            }
        sprites.AddRange(IngredientLooks.Of("t2_cucumber_slices", 70, 56, CucumberSlices));
        sprites.Add(Draw(CucumberTray, 300, 90, Tray));
        sprites.AddRange(IngredientLooks.Of("t2_counter_bowl", 150, 120, CounterBowl));
        sprites.AddRange(IngredientLooks.Of("t2_jug", 150, 160, Jug));
        // The two stream frames are mirror images of each other, made to be shown in turn. They
        // are the same for every look of the jug.
        sprites.Add(Draw("t2_jug_stream_0", 24, 136, b => Stream(b, 0)));
        sprites.Add(Draw("t2_jug_stream_1", 24, 136, b => Stream(b, 1)));
        sprites.Add(Draw(EmptyGlass, 100, 130, EmptyJuiceGlass));
        sprites.AddRange(IngredientLooks.Of("t2_juice_holder", 110, 40, (b, look) => Coaster(b, look, Palette.SeaTeal)));
        sprites.AddRange(IngredientLooks.Of("t2_cup_holder", 110, 40, (b, look) => Coaster(b, look, Palette.SeaBlue)));
        sprites.AddRange(IngredientLooks.Of("t2_press_base", 200, 130, PressBase));
        sprites.AddRange(IngredientLooks.Of("t2_press_top", 190, 90, PressTop));
        for (int look = 0; look < IngredientLooks.Count; look++)
            for (int frame = 0; frame < HandleFrames; frame++)
            {
                // Both loop variables are copied, so the lambda does not depend on when it is run.
                // One sprite is made per pair of look and frame: three looks would give 3 x 3 = 9.
                int down = frame, l = look;
                sprites.Add(Draw(HandleFrameOf(look, frame), 150, 120, b => Handle(b, l, down)));
            }
        sprites.Add(Draw(Vegetables, 110, 70, VegetablesInPress));
        sprites.AddRange(IngredientLooks.Of("t2_bin", 120, 150, Barrel));
        sprites.Add(Draw("t2_porthole", 220, 220, Porthole));
        sprites.Add(Draw("t2_ship_wheel", 240, 240, ShipWheel));
        sprites.Add(Draw("t2_net", 340, 200, Net));
        sprites.Add(Draw("t2_rope_coil", 200, 110, RopeCoil));
        sprites.Add(Draw("t2_ice_bucket", 200, 120, IceBucket));
        sprites.Add(Draw("t2_lemon_crate", 200, 110, LemonCrate));
        return sprites;
    }

    private static Sprite Draw(string name, float width, float height, Action<SpriteBuilder> draw)
    {
        // Every sprite gets a builder of its own, so no shapes carry over from one picture to the
        // next. The delegate must add all its shapes before it returns, because Build follows at
        // once.
        var b = new SpriteBuilder(name, width, height);
        draw(b);
        return b.Build();
    }

    /// <summary>
    /// Look 0 has no metal trim and gets a darker tone of the body instead. Only higher looks go to
    /// RimColor, a rule the other methods here that choose their own rim also keep.
    /// </summary>
    private static Color Trim(int look, Color body) => look == 0 ? body.Shade(0.72f) : ArtKit.RimColor(look, Steel);

    // ---- stoves ----

    /// <summary>
    /// A griddle on a teal cabinet: an iron grate of bars over a row of blue flames, two dials with their pointers;
    /// silver and then gold trim with the upgrades.
    /// </summary>
    private static void OctopusStove(SpriteBuilder b, int look)
    {
        var body = Palette.SeaTeal.Shade(0.8f);
        var trim = Trim(look, body);
        b.Shadow(0, 62, 78, 8);
        b.Rect(0, 32, 160, 56, 12, ArtKit.Shaded(body, 1.1f, 0.8f)).Outline(3.5f, body.Shade(0.5f));
        foreach (float x in new[] { -50f, 50f })
        {
            b.Circle(x, 38, 11, ArtKit.Lit(trim)).Outline(2.5f, trim.Shade(0.5f));
            b.Line(x, 38, x + 5, 30, 3f, trim.Shade(0.4f));
        }
        b.Rect(0, 38, 50, 18, 6, Iron.Shade(0.8f)).Outline(2f, trim.Shade(0.55f));
        foreach (float x in new[] { -14f, 0f, 14f }) b.Polygon(Flame, x - 5, 45, x, 31, x + 5, 45);
        // The fire box under the grate, its flames showing between the bars.
        b.Rect(0, -6, 150, 30, 8, Paint.Linear(Iron.Shade(0.6f), Iron.Shade(0.9f))).Outline(3f, Iron.Shade(0.45f));
        // Seven flames, at x from -60 to 60 in steps of 20, each with a smaller yellow core drawn
        // over it. Their feet at y 6 are hidden later by the trim bar, which covers y 2 to 14.
        for (float x = -60; x <= 60; x += 20)
        {
            b.Polygon(Paint.Linear(Flame.Shade(1.2f), Flame.Shade(0.8f)), x - 7, 6, x, -16, x + 7, 6);
            b.Polygon(Color.FromHex("#FFD36A").WithAlpha(0.9f), x - 3, 6, x, -6, x + 3, 6);
        }
        // The grate's panel is mostly transparent and reaches from y -47 to -13, so the flame tips
        // at -16 still show through its lower edge. It has to come after the flames and before the
        // bars.
        b.Rect(0, -30, 156, 34, 8, Iron.Shade(0.85f).WithAlpha(0.35f)).Outline(4f, Iron.Shade(0.5f));
        // Four bars, at y -42, -34, -26 and -18. Each is a thick dark line with a thin light one
        // 1.5 higher, which makes it look round and lit from above.
        for (float y = -42; y <= -18; y += 8)
        {
            b.Line(-72, y, 72, y, 5f, Iron.Shade(0.6f), false);
            b.Line(-72, y - 1.5f, 72, y - 1.5f, 1.6f, Iron.Shade(1.6f), false);
        }
        b.Rect(0, 8, 164, 12, 6, ArtKit.Shaded(trim)).Outline(2.5f, trim.Shade(0.55f));
        foreach (float x in new[] { -74f, 74f }) b.Rect(x, -30, 10, 40, 4, ArtKit.Shaded(trim)).Outline(2f, trim.Shade(0.5f));
        if (look == 2) b.Sparkle(-72, -54, 9).Sparkle(70, 44, 7);
    }

    /// <summary>A gas burner with a blue flame ring on a harbour-blue base; the pot stands on it once it is open.</summary>
    private static void LobsterStove(SpriteBuilder b, int look)
    {
        var body = Palette.SeaBlue.Shade(0.85f);
        var trim = Trim(look, body);
        b.Shadow(0, 62, 78, 8);
        b.Rect(0, 30, 160, 60, 12, ArtKit.Shaded(body, 1.1f, 0.8f)).Outline(3.5f, body.Shade(0.5f));
        b.Rect(0, 6, 164, 14, 6, ArtKit.Shaded(trim)).Outline(2.5f, trim.Shade(0.55f));
        b.Ellipse(0, -14, 66, 26, Paint.Linear(Iron.Shade(1.2f), Iron)).Outline(3f, Iron.Shade(0.5f));
        b.Ring(0, -14, 34, 6, Flame.WithAlpha(0.8f));
        // Four arms at 45, 135, 225 and 315 degrees. The sine is scaled by less than the cosine
        // (24 against 62 at the outer end) so that the arms lie flat on the burner plate, whose
        // radii are 66 and 26. Their inner ends start inside the flame ring and cross over it.
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.PI / 2 + MathF.PI / 4;
            b.Line(MathF.Cos(a) * 28, -14 + MathF.Sin(a) * 12, MathF.Cos(a) * 62, -14 + MathF.Sin(a) * 24, 5f, Iron.Shade(0.7f));
        }
        foreach (float x in new[] { -54f, 54f }) b.Circle(x, 40, 8, ArtKit.Lit(trim)).Outline(2f, trim.Shade(0.5f));
        if (look == 2) b.Sparkle(-72, -50, 9).Sparkle(70, 44, 7);
    }

    private static void LobsterPan(SpriteBuilder b)
    {
        // The handles come first so that the pot covers their inner ends: the right one spans x 55
        // to 77, and the pot's side is at 60.
        b.Rect(-66, -6, 22, 10, 4, ArtKit.Shaded(Steel)).Outline(2f, Steel.Shade(0.5f));
        b.Rect(66, -6, 22, 10, 4, ArtKit.Shaded(Steel)).Outline(2f, Steel.Shade(0.5f));
        b.Rect(0, 14, 120, 60, 14, ArtKit.Shaded(Steel, 1.15f, 0.75f)).Outline(3.5f, Steel.Shade(0.45f));
        b.Ellipse(0, -14, 60, 14, Paint.Linear(Water.Shade(1.15f), Water.Shade(0.85f))).Outline(3f, Steel.Shade(0.5f));
        b.Circle(-20, -16, 4, Color.white.WithAlpha(0.7f)).Circle(14, -12, 3, Color.white.WithAlpha(0.7f)).Circle(30, -17, 2.5f, Color.white.WithAlpha(0.7f));
        b.Rect(-40, 14, 8, 40, 4, ArtKit.Highlight);
    }

    // ---- counter crates ----

    private static void CrateBox(SpriteBuilder b, Color lining)
    {
        // The back half of a crate. Callers draw this first, then the food, then CrateFront, so
        // that the food seems to sit inside; in any other order it would be hidden or lie in front
        // of the boards.
        b.Shadow(0, 52, 90, 8);
        b.Rect(0, 12, 180, 76, 8, ArtKit.Shaded(Crate, 1.1f, 0.8f)).Outline(3.5f, Crate.Shade(0.5f));
        b.Ellipse(0, -18, 80, 18, lining);
    }

    private static void CrateFront(SpriteBuilder b)
    {
        // The front board covers y 10 to 50 and so hides the lower edge of food placed around y
        // -15. It shares the box's width of 180 and its bottom edge, so the two must be resized
        // together.
        b.Rect(0, 30, 180, 40, 6, ArtKit.Shaded(Crate.Shade(1.05f), 1.1f, 0.85f)).Outline(3f, Crate.Shade(0.5f));
        b.Line(-60, 14, -60, 48, 3f, Crate.Shade(0.6f)).Line(60, 14, 60, 48, 3f, Crate.Shade(0.6f));
    }

    private static void OctopusCrate(SpriteBuilder b)
    {
        CrateBox(b, Color.FromHex("#CFEFF6"));
        b.Place(SpriteOf("t2_octopus_raw", 130, 120, bb => Table2IngredientArt.Octopus(bb, 0, Color.FromHex("#E3A9BE"), Color.FromHex("#F8DCE6"))), new Vector2(-34, -14), 0.5f);
        b.Place(SpriteOf("t2_octopus_raw", 130, 120, bb => Table2IngredientArt.Octopus(bb, 0, Color.FromHex("#E3A9BE"), Color.FromHex("#F8DCE6"))), new Vector2(34, -16), 0.5f);
        CrateFront(b);
    }

    private static void LobsterCrate(SpriteBuilder b)
    {
        CrateBox(b, Color.FromHex("#CFEFF6"));
        // Built once and placed twice, at 0.45 of its size. The slightly different heights, -14
        // and -16, keep the pair from looking like a stamped row.
        var raw = SpriteOf("t2_lobster_raw", 120, 150, bb => Table2IngredientArt.Lobster(bb, 0, Color.FromHex("#3F6F9A"), Color.FromHex("#79A6CC")));
        b.Place(raw, new Vector2(-36, -14), 0.45f);
        b.Place(raw, new Vector2(34, -16), 0.45f);
        CrateFront(b);
    }

    /// <summary>
    /// Makes a picture to be placed inside another one. The result goes to Place and is not added
    /// to the list that Create returns, even though it bears the same name as a sprite in it.
    /// </summary>
    private static Sprite SpriteOf(string name, float width, float height, Action<SpriteBuilder> draw) => Draw(name, width, height, draw);

    // ---- the cucumber ----

    /// <summary>A cucumber on its board; while it is cut, the knife goes down it and slices pile up (frame 0 to 3).</summary>
    private static void CucumberBoard(SpriteBuilder b, int look, int cut)
    {
        var wood = look == 0 ? Board : Board.Shade(1.05f);
        b.Shadow(0, 40, 70, 7);
        b.Rect(0, 10, 140, 60, 14, ArtKit.Shaded(wood, 1.1f, 0.85f)).Outline(3f, wood.Shade(0.55f));
        b.Circle(58, 10, 5, wood.Shade(0.7f));
        if (look >= 1) b.Rect(0, 36, 130, 6, 3, ArtKit.RimColor(look, Steel));
        // The right end of what is left of the cucumber; the left end stays at -48. Whole, it ends
        // at 48. Frames 0 to 3 end at 30, 12, -6 and -24, leaving 78, 60, 42 and 24 units.
        float end = cut < 0 ? 48 : 48 - 18 * (cut + 1);
        var skin = FoodColors.CucumberSkin;
        // The rectangle is given by its centre and width, so both follow from the two ends. For
        // frame 1 the end is 12, which gives centre -18 and width 60, and the left edge stays at
        // -48.
        b.Rect((-48 + end) / 2, 4, end + 48, 26, 13, ArtKit.Shaded(skin, 1.15f, 0.8f)).Outline(2.5f, skin.Shade(0.55f));
        b.Rect((-48 + end) / 2, -2, end + 40, 4, 2, ArtKit.Highlight);
        if (cut >= 0)
        {
            // Frame n shows n + 1 slices, each 6 further right and 3 higher than the last. The
            // pile is measured from the cut end, so it moves left with the knife: in frame 3 the
            // slices stand at x -10, -4, 2 and 8.
            for (int i = 0; i <= cut; i++) b.CucumberSlice(end + 14 + i * 6, 8 - i * 3, 11);
            float kx = end + 4;
            b.Polygon(ArtKit.Shaded(Steel, 1.2f, 0.9f), kx - 4, -34, kx + 6, -34, kx + 6, 14, kx - 4, 6).Outline(2f, Steel.Shade(0.5f));
            b.Rect(kx + 1, -48, 10, 26, 4, ArtKit.Shaded(Crate.Shade(0.7f))).Outline(2f, Crate.Shade(0.4f));
        }
        if (look == 2) b.Sparkle(-60, -28, 8);
    }

    /// <summary>One portion as it waits in the tray: a little fan of slices.</summary>
    private static void CucumberSlices(SpriteBuilder b, int look)
    {
        b.Shadow(0, 18, 28, 5);
        b.CucumberSlice(-14, 4, 13).CucumberSlice(0, -2, 13).CucumberSlice(14, 4, 13);
        // The extras add up: look 1 gets the leaf, look 2 the leaf and the sparkle.
        if (look >= 1) b.Leaf(0, 14, 12, 6, 10, FoodColors.Herb);
        if (look >= 2) b.Sparkle(24, -16, 6);
    }

    /// <summary>The tray with three hollows, one per portion.</summary>
    private static void Tray(SpriteBuilder b)
    {
        var body = Palette.SeaPlank.Shade(0.95f);
        b.Shadow(0, 36, 140, 8);
        b.Rect(0, 4, 288, 66, 18, ArtKit.Shaded(body, 1.05f, 0.85f)).Outline(3.5f, Palette.SeaBlue.Shade(0.7f));
        // Each hollow is 80 wide, which leaves room for a portion sprite of 70. The centres are 94
        // apart, so there are 14 units of tray between neighbours.
        foreach (float x in new[] { -94f, 0f, 94f })
            b.Ellipse(x, 4, 40, 22, Palette.SeaTeal.Shade(1.4f).WithAlpha(0.5f)).Outline(2f, Palette.SeaTeal.Shade(0.8f));
    }

    /// <summary>The bowl under the onion, pasta and white sauce on the counter, in rope and brass by look.</summary>
    private static void CounterBowl(SpriteBuilder b, int look)
    {
        var body = look == 0 ? Palette.SeaRope : ArtKit.RimColor(look, Palette.SeaRope);
        b.Shadow(0, 46, 70, 8);
        b.Rect(0, 26, 136, 40, 16, ArtKit.Shaded(body, 1.1f, 0.8f)).Outline(3f, body.Shade(0.5f));
    }

    // ---- the jug and the glasses ----

    private static void Jug(SpriteBuilder b, int look)
    {
        var glass = FoodColors.Glass;
        var trim = look == 0 ? Palette.SeaBlue : ArtKit.RimColor(look, Steel);
        b.Shadow(0, 66, 44, 7);
        // The handle is one arc drawn twice, a wide dark one and a narrower one in the trim
        // colour, which leaves a dark edge on both sides. It precedes the glass so that the jug's
        // wall covers the places where it joins.
        b.Arc(40, 0, 26, 9, -70, 140, trim.Shade(0.6f)).Arc(40, 0, 26, 5, -70, 140, trim);
        b.Polygon(glass.WithAlpha(0.6f), -38, -50, 30, -50, 40, 64, -40, 64).Outline(3f, glass.Shade(0.55f));
        // The lemonade starts at y -20, well under the glass's top edge at -50, and stays a little
        // inside its walls. The lemon wheels follow so that they float in the drink instead of
        // vanishing behind it.
        b.Polygon(Paint.Linear(FoodColors.Lemonade.Shade(1.1f), FoodColors.Lemonade.Shade(0.85f)), -36, -20, 32, -20, 38, 60, -38, 60);
        b.CitrusWheel(-10, 10, 10, FoodColors.Lemon).CitrusWheel(12, 30, 9, FoodColors.Lemon);
        b.Polygon(ArtKit.Shaded(trim), -44, -58, 36, -58, 30, -46, -38, -46).Outline(2.5f, trim.Shade(0.5f));
        b.Polygon(ArtKit.Shaded(trim), 30, -58, 52, -66, 50, -56, 30, -48).Outline(2f, trim.Shade(0.5f));
        b.Rect(-24, 8, 6, 80, 3, ArtKit.Highlight);
        if (look == 2) b.Sparkle(-50, -40, 8).Sparkle(48, 40, 7);
    }

    private static void Stream(SpriteBuilder b, int frame)
    {
        var juice = FoodColors.Lemonade.Shade(0.97f);
        // The sign flips the bend: the upper control point goes one way and the lower one the
        // other, giving an S that is mirrored in the second frame. The ends stay at y -60 and 60
        // on the same x, so only the middle seems to move when the frames alternate.
        float wobble = frame == 0 ? 2 : -2;
        b.Bezier(new(0, -60), new(wobble, -20), new(-wobble, 20), new(0, 60), 9f, juice.Shade(0.9f));
        b.Bezier(new(-1, -60), new(wobble - 1, -20), new(-wobble - 1, 20), new(-1, 60), 3f, juice.Shade(1.25f));
        b.Circle(wobble, 40 + frame * 8, 3, juice.Shade(1.2f));
    }

    /// <summary>The glass as it stands empty; the juice picture fills over it from the bottom.</summary>
    private static void EmptyJuiceGlass(SpriteBuilder b)
    {
        var glass = FoodColors.Glass;
        b.Shadow(0, 58, 32, 7);
        b.Rect(0, 8, 62, 96, 14, glass.WithAlpha(0.4f));
        b.Rect(0, 50, 54, 10, 4, glass.Shade(0.9f).WithAlpha(0.6f));
        b.Rect(-20, 10, 6, 74, 3, new Color(1, 1, 1, 0.45f));
        // The outline is added by itself at the end, so it lies over the translucent fill, the
        // base and the highlight. It repeats the centre, size and corner radius of the glass
        // above; change both together or the edge will leave the fill.
        b.Add(new OutlinePrimitive(new RoundedRectPrimitive(new Vector2(0, 8), new Vector2(62, 96), 14, 0, glass), 3.5f, glass.Shade(0.6f)));
    }

    private static void Coaster(SpriteBuilder b, int look, Color body)
    {
        // The juice and cup holders share this shape and differ only in the body colour passed in.
        // At look 0 the rim is a darker tone of that colour, so it follows the caller's choice.
        var rim = look == 0 ? body.Shade(0.7f) : ArtKit.RimColor(look, Steel);
        b.Ellipse(0, 4, 50, 14, ArtKit.Shaded(body, 1.1f, 0.85f)).Outline(3f, rim);
        b.Ellipse(0, 0, 38, 8, body.Shade(1.25f).WithAlpha(0.6f));
    }

    // ---- the vegetable press ----

    private static void PressBase(SpriteBuilder b, int look)
    {
        var body = Palette.SeaTeal.Shade(0.85f);
        var trim = Trim(look, body);
        b.Shadow(0, 48, 90, 8);
        b.Rect(0, 20, 180, 56, 12, ArtKit.Shaded(body, 1.1f, 0.8f)).Outline(3.5f, body.Shade(0.5f));
        b.Rect(0, -4, 184, 12, 6, ArtKit.Shaded(trim)).Outline(2.5f, trim.Shade(0.55f));
        // The two posts come after the worktop trim and overlap it, so they seem to stand in front
        // of it.
        b.Rect(-60, -30, 14, 60, 4, ArtKit.Shaded(Steel)).Outline(2f, Steel.Shade(0.5f));
        b.Rect(60, -30, 14, 60, 4, ArtKit.Shaded(Steel)).Outline(2f, Steel.Shade(0.5f));
        // The cup is fetched by its name for the same look instead of being drawn here, so the
        // emblem on the press follows the cup's own picture. It is placed at 0.3 of its size, on
        // the front of the cabinet.
        b.Place(SpritePlacement.Source(IngredientLooks.NameOf(GameConstants.table2VegiCup, look)), new Vector2(0, 12), 0.3f);
        if (look == 2) b.Sparkle(-80, -36, 8);
    }

    private static void PressTop(SpriteBuilder b, int look)
    {
        var glass = FoodColors.Glass;
        var trim = Trim(look, Palette.SeaTeal.Shade(0.85f));
        // The hopper narrows from 112 units at the top to 88 at the foot, and its glass is partly
        // transparent.
        b.Polygon(glass.WithAlpha(0.55f), -56, -30, 56, -30, 44, 36, -44, 36).Outline(3f, glass.Shade(0.55f));
        b.Rect(0, -34, 124, 12, 5, ArtKit.Shaded(trim)).Outline(2.5f, trim.Shade(0.55f));
        b.Rect(-36, 0, 6, 50, 3, ArtKit.Highlight);
    }

    /// <summary>The press handle: up (frame 0), half down, down.</summary>
    private static void Handle(SpriteBuilder b, int look, int down)
    {
        var metal = look == 2 ? Palette.Gold : Steel.Shade(look == 1 ? 1.1f : 0.95f);
        // The bar drops 18 units a frame: y is -40, -22 and -4. The post below it shortens by 10 a
        // frame, and its lower end comes to 0, 13 and 26. The pressing plate, at 2, 14 and 26,
        // moves only 12 a frame, which keeps that end within its thickness of 10.
        float y = -40 + down * 18;
        b.Rect(0, y + 20, 12, 40 - down * 10, 4, ArtKit.Shaded(metal)).Outline(2f, metal.Shade(0.5f));
        b.Rect(0, y, 120, 14, 7, ArtKit.Shaded(metal, 1.15f, 0.85f)).Outline(2.5f, metal.Shade(0.5f));
        b.Circle(-60, y, 10, ArtKit.Lit(Palette.DangerRed)).Outline(2f, Palette.DangerRed.Shade(0.5f));
        b.Rect(0, y + 42 - down * 6, 96, 10, 4, ArtKit.Shaded(metal.Shade(0.85f))).Outline(2f, metal.Shade(0.5f));
    }

    private static void VegetablesInPress(SpriteBuilder b)
    {
        // The slices reach from x -40 to 44, which keeps them within the 88 units of the hopper's
        // narrow foot. The carrot and celery sticks come last and lean in opposite directions over
        // them.
        b.CucumberSlice(-28, 10, 12).TomatoSlice(-6, 16, 12).CucumberSlice(18, 8, 11).TomatoSlice(34, 18, 10);
        b.Rect(-34, -8, 10, 30, 4, ArtKit.Shaded(FoodColors.Carrot), -14).Outline(2f, FoodColors.Carrot.Shade(0.55f));
        b.Rect(8, -10, 9, 32, 4, ArtKit.Shaded(FoodColors.Celery), 12).Outline(2f, FoodColors.Celery.Shade(0.55f));
    }

    // ---- the bin and the wall ----

    /// <summary>A barrel bin with rope hoops; its lid lifts a little with the looks.</summary>
    private static void Barrel(SpriteBuilder b, int look)
    {
        var wood = Crate.Shade(0.9f);
        b.Shadow(0, 66, 52, 8);
        b.Rect(0, 12, 96, 110, 22, ArtKit.Shaded(wood, 1.15f, 0.75f)).Outline(3.5f, wood.Shade(0.45f));
        foreach (float x in new[] { -24f, 0f, 24f }) b.Line(x, -38, x, 62, 2.5f, wood.Shade(0.7f));
        foreach (float y in new[] { -20f, 44f }) b.Rect(0, y, 100, 10, 4, ArtKit.Shaded(Palette.SeaRope)).Outline(2f, Palette.SeaRope.Shade(0.5f));
        // Each look raises the lid by 2, from y -46 to -50 at look 2. The knob below uses the same
        // offset; without it the two would drift apart.
        b.Ellipse(0, -46 - look * 2, 52, 12, ArtKit.Shaded(Iron, 1.3f, 0.9f)).Outline(3f, Iron.Shade(0.5f));
        b.Rect(0, -56 - look * 2, 20, 8, 4, ArtKit.Shaded(Steel)).Outline(2f, Steel.Shade(0.5f));
    }

    private static void Porthole(SpriteBuilder b)
    {
        b.Circle(0, 0, 100, ArtKit.Lit(Palette.SeaBrass)).Outline(4f, Palette.SeaBrass.Shade(0.5f));
        b.Circle(0, 0, 78, Paint.Linear(Color.FromHex("#BFE8F7"), Color.FromHex("#4FA6D6"))).Outline(4f, Palette.SeaBrass.Shade(0.55f));
        b.Blob(Color.FromHex("#2F86C3").WithAlpha(0.8f), -78, 30, -40, 18, 0, 30, 40, 16, 78, 28, 70, 50, 0, 78, -70, 50);
        b.Polygon(Color.white, -20, 10, 10, 10, 0, -34).Outline(2f, Palette.SeaBlue.Shade(0.6f));
        b.Line(-6, 12, -6, -34, 2.5f, Palette.SeaRope.Shade(0.6f));
        b.Arc(-20, -20, 50, 8, 200, 60, new Color(1, 1, 1, 0.5f));
        // Eight bolts, 45 degrees apart. Their radius of 89 is the middle of the brass ring, which
        // runs from the glass at 78 to the edge at 100.
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4;
            b.Circle(MathF.Cos(a) * 89, MathF.Sin(a) * 89, 5, ArtKit.Lit(Palette.SeaBrass.Shade(0.8f)));
        }
    }

    private static void ShipWheel(SpriteBuilder b)
    {
        var wood = Crate.Shade(0.85f);
        // Each spoke is a dark line with a thinner and slightly shorter one in the wood colour on
        // top, leaving an edge of 2 units. They run on to 112, past the rim's outer edge at 89,
        // and so form the grips.
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4;
            b.Line(MathF.Cos(a) * 20, MathF.Sin(a) * 20, MathF.Cos(a) * 112, MathF.Sin(a) * 112, 12f, wood.Shade(0.55f));
            b.Line(MathF.Cos(a) * 20, MathF.Sin(a) * 20, MathF.Cos(a) * 110, MathF.Sin(a) * 110, 8f, wood);
        }
        b.Ring(0, 0, 80, 18, wood.Shade(0.55f)).Ring(0, 0, 80, 13, wood);
        // The hub comes last: its radius of 24 hides the inner ends of the spokes, which start at
        // 20.
        b.Circle(0, 0, 24, ArtKit.Lit(Palette.SeaBrass)).Outline(3f, Palette.SeaBrass.Shade(0.5f));
    }

    // ---- the floor: what lies on the worktop in the spaces the stations leave ----

    /// <summary>A coil of harbour rope, lying flat, its end trailing off.</summary>
    private static void RopeCoil(SpriteBuilder b)
    {
        var rope = Palette.SeaRope;
        b.Shadow(0, 34, 84, 12);
        // The turns go from the largest to the smallest because each is a filled ellipse; in
        // reverse order the big one would cover the rest. The dark hole in the middle follows for
        // the same reason.
        foreach (var (rx, ry) in new[] { (82f, 36f), (64f, 28f), (46f, 20f), (28f, 12f) })
            b.Ellipse(0, 4, rx, ry, ArtKit.Shaded(rope, 1.1f, 0.85f)).Outline(3f, rope.Shade(0.55f));
        b.Ellipse(0, 4, 12, 5, rope.Shade(0.5f));
        // Sixteen short strokes around the outer turn suggest the twist of the rope. Each ends
        // 0.15 radians further round than it starts and a little further out, so it slants across
        // the strand.
        for (int i = 0; i < 16; i++)
        {
            float a = i * MathF.PI / 8;
            b.Line(MathF.Cos(a) * 76, 4 + MathF.Sin(a) * 31, MathF.Cos(a + 0.15f) * 82, 6 + MathF.Sin(a + 0.15f) * 34, 2f, rope.Shade(0.7f));
        }
        b.Bezier(new(70, 20), new(84, 32), new(88, 38), new(90, 44), 9f, rope);
    }

    /// <summary>A brass-banded bucket of ice with two lemons and a shell on top.</summary>
    private static void IceBucket(SpriteBuilder b)
    {
        b.Shadow(0, 50, 70, 10);
        b.Polygon(ArtKit.Shaded(Steel, 1.1f, 0.82f), -62, -16, 62, -16, 50, 48, -50, 48).Outline(3.5f, Steel.Shade(0.5f));
        b.Rect(0, 16, 112, 10, 4, ArtKit.Shaded(Palette.SeaBrass)).Outline(2f, Palette.SeaBrass.Shade(0.5f));
        b.Ellipse(0, -16, 62, 14, Steel.Shade(0.7f)).Outline(3f, Steel.Shade(0.5f));
        // Each cube's size comes from r and its tilt from x. The first is 20.8 by 19.5 and turned
        // by -14.4, the last is turned by 17.6, so the cubes lean away from the middle of the
        // bucket.
        foreach (var (x, y, r) in new[] { (-36f, -22f, 13f), (-10f, -28f, 12f), (20f, -24f, 13f), (44f, -20f, 10f) })
            b.Rect(x, y, r * 1.6f, r * 1.5f, 4, new Color(0.9f, 0.97f, 1f, 0.9f), x * 0.4f).Outline(1.5f, new Color(0.6f, 0.8f, 0.9f));
        b.CitrusWedge(-22, -34, 14, 200, FoodColors.Lemon).CitrusWheel(18, -36, 12, FoodColors.Lemon);
        b.Polygon(ArtKit.Lit(Color.FromHex("#F6C7B6")), 40, -30, 56, -40, 60, -24, 48, -20).Outline(2f, Color.FromHex("#F6C7B6").Shade(0.55f));
        b.Rect(-40, 14, 6, 26, 3, ArtKit.SoftHighlight);
    }

    /// <summary>A low white-plank crate of lemons for the lemonade.</summary>
    private static void LemonCrate(SpriteBuilder b)
    {
        var plank = Palette.SeaPlank.Shade(0.95f);
        b.Shadow(0, 44, 86, 10);
        b.Rect(0, 4, 170, 56, 8, plank.Shade(0.75f)).Outline(3f, plank.Shade(0.5f));
        // Four lemons at the back, then two lower ones that overlap them. The front board is drawn
        // afterwards from y 4 down and covers the feet of the lower two, which reach 9 and 7, so
        // the heap seems to lie in the crate.
        foreach (var (x, y) in new[] { (-56f, -20f), (-20f, -24f), (16f, -20f), (52f, -24f), (-38f, -6f), (34f, -8f) })
            b.Ellipse(x, y, 19, 15, ArtKit.Lit(FoodColors.Lemon)).Outline(2.5f, FoodColors.Lemon.Shade(0.55f));
        b.Rect(0, 22, 176, 36, 7, ArtKit.Shaded(plank, 1.05f, 0.85f)).Outline(3f, plank.Shade(0.5f));
        b.Line(-84, 22, 84, 22, 2f, plank.Shade(0.7f));
        b.Rect(0, 22, 56, 16, 4, ArtKit.Shaded(Palette.SeaBlue)).Outline(2f, Palette.SeaBlue.Shade(0.5f));
    }

    private static void Net(SpriteBuilder b)
    {
        var rope = Palette.SeaRope.Shade(0.8f);
        // Eleven strands down and, in the next loop, six across. The foot of each upright strand
        // is pulled in to 0.8 of its x, so the net narrows from 280 units at the top to 224 at the
        // bottom, as if hanging from the pole.
        for (float x = -140; x <= 140; x += 28) b.Bezier(new(x, -80), new(x + 10, -20), new(x - 10, 30), new(x * 0.8f, 80), 2.5f, rope);
        for (float y = -60; y <= 70; y += 26) b.Bezier(new(-150, y - 10), new(-50, y + 12), new(50, y + 12), new(150, y - 10), 2.5f, rope);
        b.Line(-160, -86, 160, -86, 8f, Crate.Shade(0.7f));
        b.Circle(-60, 40, 18, ArtKit.Lit(Palette.DangerRed)).Outline(2.5f, Palette.DangerRed.Shade(0.5f));
        b.Circle(70, 10, 15, ArtKit.Lit(Palette.StarYellow)).Outline(2.5f, Palette.StarYellow.Shade(0.5f));
        // Ten points that alternate between tip and notch make a star with five arms. The lowest
        // tips are at y 94, close to the sprite's edge at 100, so there is little room to move it
        // down.
        b.Polygon(ArtKit.Lit(Color.FromHex("#F08A3C")), 0, 40, 12, 60, 30, 62, 16, 74, 22, 94, 0, 82, -22, 94, -16, 74, -30, 62, -12, 60).Outline(2f, Color.FromHex("#F08A3C").Shade(0.5f));
    }
}
