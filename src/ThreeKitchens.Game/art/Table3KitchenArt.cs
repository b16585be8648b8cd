/*
 * Paints the third kitchen's cooking states, equipment parts and wall decoration, and holds the
 * names under which they are looked up. Create collects everything: pictures with a single form go
 * through Draw, while those that change with the upgrade go through IngredientLooks.Of, which
 * passes the look number to the painter. States such as raw, cooked and burnt, or open and closed,
 * come from one painter with other arguments, on equal canvases, so swapping them does not shift
 * the picture. The soups, the crates and the street sign place ingredient pictures by name, so
 * they depend on the names that IngredientLooks.NameOf gives.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.art;

/// <summary>
/// The street kitchen's own pictures in its colours: the empanada raw, fried and burnt; the soup base and the soup with
/// chicken, corn or tomato, raw, cooked and burnt; the steamer with its lid on, the chicken board, the machines' doors,
/// light and slots, the bin, and the awnings and street sign on the wall. The stations themselves are the appliances
/// drawn for the upgrade window, empty.
/// </summary>
internal static class Table3KitchenArt
{
    /// <summary>
    /// Only the stem of a name: Create registers it with "_raw", "_cooked" and "_burnt" added, so a
    /// lookup needs one of these endings. The soup base below works the same way.
    /// </summary>
    public const string Empanada = "t3_empanada";
    public const string SoupBase = "t3_soup_base";
    // The stations are the upgrade window's appliances drawn empty ("t3_..._empty_N").
    public const string SoupPot = "t3_soup_empty";
    /// <summary>
    /// The names ending in "_empty" are only referred to here; Create does not draw them. Their
    /// text must match the appliance pictures exactly.
    /// </summary>
    public const string Fryer = "t3_empanada_fryer_empty";
    public const string SoupStove = "t3_soup_stove_empty";
    public const string SteamerOpen = "t3_chicken_steamer_empty";
    public const string Juicer = "t3_juicer_empty";
    public const string IceCreamMaker = "t3_ice_cream_maker_empty";
    public const string PieOven = "t3_pie_maker_empty";
    /// <summary>
    /// From here on the names belong to pictures that Create draws. SteamerClosed is the
    /// counterpart of SteamerOpen.
    /// </summary>
    public const string SteamerClosed = "t3_steamer_closed";
    public const string ChickenBoard = "t3_chicken_board";
    public const string BoardGarnish = "t3_board_garnish";
    public const string DoorOpen = "t3_door_open";
    public const string DoorClosed = "t3_door_closed";
    public const string MachineLight = "t3_machine_light";
    public const string Holder = "t3_holder";
    /// <summary>
    /// Also a stem: "_0" is the bin with its lid shut and "_1" with it open. Here the number is a
    /// state, not an upgrade look.
    /// </summary>
    public const string Bin = "t3_bin";

    /// <summary>A raw food's counter look: the food in a painted market crate (<see cref="CrateOf"/>).</summary>
    public static string CrateOf(string ingredient) => "t3_crate_" + ingredient.ToLowerInvariant().Replace("table3_", "");

    /// <summary>The raw foods and fruit that wait on the counter in crates.</summary>
    public static readonly string[] crated = [GameConstants.table3Empanada, GameConstants.table3Corn, GameConstants.table3Tomato, GameConstants.table3Mango, GameConstants.table3Strawberry];

    /// <summary>
    /// Burnt pastry and burnt soup share this colour, so food that has been spoiled looks alike at
    /// every station.
    /// </summary>
    private static readonly Color Char = Color.FromHex("#3A2A2A");
    private static readonly Color CharLight = Color.FromHex("#5E4A46");
    private static readonly Color Bamboo = Color.FromHex("#D9B46A");
    private static readonly Color Board = Color.FromHex("#C98F55");
    private static readonly Color Steel = Color.FromHex("#A9B6C2");

    /// <summary>The soup with <paramref name="ingredient"/> in it: "_raw", "_cooked" and "_burnt".</summary>
    public static string SoupWith(string ingredient) => "t3_soup_" + ingredient.ToLowerInvariant().Replace("table3_", "");

    /// <summary>
    /// Each entry gets three soup pictures, named through SoupWith. That method lowers the case
    /// first and then removes the prefix, so the prefix goes whatever its case; a lookup has to use
    /// the same method to arrive at the same name.
    /// </summary>
    private static readonly string[] soupAddOns = [GameConstants.table3Chicken, GameConstants.table3Corn, GameConstants.table3Tomato];

    /// <summary>
    /// Builds the whole list before returning, in contrast to an iterator that would paint while
    /// being read.
    /// </summary>
    public static IEnumerable<Sprite> Create()
    {
        // The three pastry states differ only in the colours passed in, so the shape stays put
        // while it fries. The raw broth is lighter and slightly see-through, and the burnt one is
        // plain char.
        var sprites = new List<Sprite>
        {
            Draw(Empanada + "_raw", 130, 100, b => HalfMoon(b, Color.FromHex("#F3D7A4"), Color.FromHex("#D9B47A"))),
            Draw(Empanada + "_cooked", 130, 100, b => HalfMoon(b, FoodColors.Pastry, FoodColors.PastryDeep)),
            Draw(Empanada + "_burnt", 130, 100, b => HalfMoon(b, Char, CharLight)),
            Draw(SoupBase + "_raw", 110, 60, b => Broth(b, FoodColors.Broth.Shade(1.25f).WithAlpha(0.85f))),
            Draw(SoupBase + "_cooked", 110, 60, b => Broth(b, FoodColors.Broth)),
            Draw(SoupBase + "_burnt", 110, 60, b => Broth(b, Char)),
            Draw(MachineLight, 70, 50, b => b.Ellipse(0, 0, 34, 24, Paint.Radial(Palette.StarYellow.WithAlpha(0.7f), Palette.StarYellow.WithAlpha(0)))),
        };
        // The burnt picture shows no pieces and looks the same for each add-on. It is still
        // registered under each name, so a caller can append "_burnt" without a special case.
        foreach (var addOn in soupAddOns)
        {
            var name = SoupWith(addOn);
            sprites.Add(Draw(name + "_raw", 110, 70, b => SoupWithPieces(b, FoodColors.Broth.Shade(1.2f), addOn, raw: true)));
            sprites.Add(Draw(name + "_cooked", 110, 70, b => SoupWithPieces(b, FoodColors.Broth, addOn, raw: false)));
            sprites.Add(Draw(name + "_burnt", 110, 70, b => Broth(b, Char)));
        }
        // The closed steamer uses the appliance canvas size, so it can take the place of an
        // appliance picture without being rescaled.
        sprites.AddRange(IngredientLooks.Of(SteamerClosed, UpgradeApplianceArt.Width, UpgradeApplianceArt.Height, ClosedSteamer));
        sprites.AddRange(IngredientLooks.Of(ChickenBoard, 230, 70, ChoppingBoard));
        sprites.AddRange(IngredientLooks.Of(BoardGarnish, 120, 30, Garnish));
        // Both door states come from one painter at one size; the named argument shows which state
        // is meant.
        sprites.AddRange(IngredientLooks.Of(DoorOpen, 76, 56, (b, look) => Door(b, look, closed: false)));
        sprites.AddRange(IngredientLooks.Of(DoorClosed, 76, 56, (b, look) => Door(b, look, closed: true)));
        sprites.AddRange(IngredientLooks.Of(Holder, 100, 40, Coaster));
        // The loop variable is new for each round, so each lambda keeps its own food even if it is
        // called later.
        foreach (var food in crated)
            sprites.AddRange(IngredientLooks.Of(CrateOf(food), 118, 120, (b, look) => CratedFood(b, food, look)));
        sprites.Add(Draw(Bin + "_0", 120, 150, b => Crate(b, open: false)));
        sprites.Add(Draw(Bin + "_1", 120, 150, b => Crate(b, open: true)));
        sprites.Add(Draw("t3_awning", 560, 120, Awning));
        sprites.Add(Draw("t3_street_sign", 360, 110, StreetSign));
        return sprites;
    }

    /// <summary>
    /// Builds one picture with a fixed name: the painter runs at once on a new builder, and Build
    /// is called only after it has finished.
    /// </summary>
    private static Sprite Draw(string name, float width, float height, Action<SpriteBuilder> draw)
    {
        var b = new SpriteBuilder(name, width, height);
        draw(b);
        return b.Build();
    }

    /// <summary>A half-moon pastry with a crimped edge, pale before frying, golden after.</summary>
    private static void HalfMoon(SpriteBuilder b, Color pastry, Color edge)
    {
        // The shadow lies at y 30, below the pastry's flat base at 16.
        b.Shadow(0, 30, 52, 8);
        var outline = new List<float>();
        ArtKit.AddEllipseArc(outline, 0, 16, 54, 46, 180, 360, 30);
        // The arc already ends at (54, 16), so these points just close the shape with a straight
        // base.
        outline.AddRange([54, 16, -54, 16]);
        b.Polygon(Paint.Radial(pastry.Shade(1.15f), pastry.Shade(0.88f), new(-0.3f, -0.4f)), outline.ToArray()).Outline(3f, edge.Shade(0.7f));
        // Thirteen crimps run from (-50, 16) over (0, -26) to (50, 16) in 15 degree steps, 4
        // inside the edge. Alternating shades keep neighbours apart without outlines.
        for (int i = 0; i <= 12; i++)
        {
            float a = MathF.PI + i * MathF.PI / 12;
            b.Circle(MathF.Cos(a) * 50, 16 + MathF.Sin(a) * 42, 5.5f, edge.Shade(i % 2 == 0 ? 1.05f : 0.92f));
        }
        b.Ellipse(-14, -6, 16, 5, ArtKit.Highlight, -15);
    }

    /// <summary>The surface of the broth as it sits in a pot or a bowl.</summary>
    private static void Broth(SpriteBuilder b, Color broth)
    {
        b.Ellipse(0, 0, 50, 24, Paint.Radial(broth.Shade(1.15f), broth.Shade(0.85f), new(-0.3f, -0.3f))).Outline(2.5f, broth.Shade(0.6f));
        b.Ellipse(-16, -8, 12, 4, ArtKit.Highlight);
    }

    private static void SoupWithPieces(SpriteBuilder b, Color broth, string addOn, bool raw)
    {
        // The broth goes first so that the pieces and herbs lie on top of it.
        Broth(b, broth);
        // The pieces are taken from look 0 for every soup, so the soup pictures do not change with
        // the ingredient's upgrade.
        var look = IngredientLooks.NameOf(addOn, 0);
        var piece = SpritePlacement.Source(look);
        // Chicken appears as one large piece at 0.55. Corn and tomato get a middle piece at 0.4
        // and two at 0.28 beside it, so they read as several bits.
        b.Place(piece, new Vector2(0, -8), addOn == GameConstants.table3Chicken ? 0.55f : 0.4f);
        if (addOn != GameConstants.table3Chicken)
            b.Place(piece, new Vector2(-26, 4), 0.28f).Place(piece, new Vector2(26, 6), 0.28f);
        // Herbs appear only in the cooked soup, which helps to tell it from the raw one besides
        // the colour.
        if (!raw) b.Leaf(30, -10, 10, 5, -30, FoodColors.Herb).Leaf(-30, -12, 9, 5, 30, FoodColors.Herb);
    }

    /// <summary>The steamer with its bamboo lid on, steam escaping round the rim.</summary>
    private static void ClosedSteamer(SpriteBuilder b, int look)
    {
        // Drawn from the bottom up: base, two bamboo tiers, lid, rim and handle.
        b.Shadow(0, 58, 64, 6);
        var body = Palette.StreetLime.Shade(0.75f);
        b.Rect(0, 30, 130, 56, 12, ArtKit.Shaded(body, 1.1f, 0.82f)).Outline(3f, body.Shade(0.5f));
        // The tiers are 22 high and 22 apart, covering -11 to 11 and -33 to -11, so they meet
        // without a gap. The lower one overlaps the base, whose top is at 2, and the lid begins at
        // -34.
        foreach (float y in new[] { 0f, -22f })
        {
            b.Rect(0, y, 110, 22, 8, ArtKit.Shaded(Bamboo, 1.1f, 0.82f)).Outline(3f, Bamboo.Shade(0.5f));
            for (float x = -44; x <= 44; x += 11) b.Line(x, y - 8, x, y + 8, 1.6f, Bamboo.Shade(0.72f));
        }
        // Look 0 has a rim of darker bamboo; higher looks take a rim colour and, further down, a
        // thicker line. The handle on the lid uses the same colour.
        var rim = look == 0 ? Bamboo.Shade(0.7f) : ArtKit.RimColor(look, Bamboo);
        b.Blob(ArtKit.Shaded(Bamboo, 1.15f, 0.82f), -58, -34, -40, -50, 0, -56, 40, -50, 58, -34).Outline(3f, Bamboo.Shade(0.5f));
        // The upper end of each rib is pulled in to 0.7 of its x, so the ribs lean toward the
        // crown: the one at 36 ends at 25.2.
        for (float x = -36; x <= 36; x += 12) b.Line(x, -38, x * 0.7f, -50, 1.6f, Bamboo.Shade(0.7f));
        b.Line(-58, -34, 58, -34, look == 0 ? 3f : 5f, rim);
        b.Rect(0, -57, 22, 8, 4, ArtKit.Shaded(rim)).Outline(2f, rim.Shade(0.5f));
    }

    /// <summary>A wooden board for the steamed chickens, longer with each steamer level.</summary>
    private static void ChoppingBoard(SpriteBuilder b, int look)
    {
        // The widths are 90, 152 and 214 for looks 0 to 2. The last one, with its shadow reaching
        // 113 from the centre, just fits the 230 wide canvas; another step of 62 would not.
        float width = 90 + look * 62;
        var wood = look == 2 ? Board.Shade(1.08f) : Board;
        b.Shadow(0, 24, width / 2 + 6, 7);
        b.Rect(0, 4, width, 40, 12, ArtKit.Shaded(wood, 1.12f, 0.82f)).Outline(3f, wood.Shade(0.5f));
        // Three grain lines at y -6, 4 and 14 stop 14 short of each end, so they adapt to the
        // board's width.
        for (float y = -6; y <= 14; y += 10) b.Line(-width / 2 + 14, y, width / 2 - 14, y + 2, 1.4f, wood.Shade(0.8f));
        if (look >= 1) b.Rect(-width / 2 + 8, 4, 6, 26, 3, ArtKit.RimColor(look, Steel));
        if (look == 2) b.Sparkle(width / 2 - 6, -16, 8);
    }

    private static void Garnish(SpriteBuilder b, int look)
    {
        // Draws look + 2 leaves: two at x -30 and -10, then one more to the right for each look,
        // up to 30. Each is turned 40 degrees further than the last, from -30 to 90.
        for (int i = 0; i <= look + 1; i++) b.Leaf(-30 + i * 20, 0, 10, 5, i * 40 - 30, FoodColors.Herb);
    }

    /// <summary>The machine's glass door, clear when open, frosted and lit when closed.</summary>
    private static void Door(SpriteBuilder b, int look, bool closed)
    {
        var frame = look == 0 ? Palette.StreetPink.Shade(0.7f) : ArtKit.RimColor(look, Steel);
        // The pane is laid down before the frame, which then covers its edges. An open door has no
        // pane, so whatever lies behind the picture shows through the frame.
        if (closed) b.Rect(0, 0, 62, 46, 8, new Color(0.85f, 0.95f, 1f, 0.55f));
        b.Polyline(4f, frame, true, -31, -23, 31, -23, 31, 23, -31, 23);
        // Open, the door leaf is seen edge-on as a narrow bar at the left of the frame; closed, a
        // slanted streak of light marks the glass.
        if (!closed) b.Rect(-33, 0, 6, 46, 3, ArtKit.Shaded(frame));
        else b.Line(-18, -14, -6, 8, 3f, new Color(1, 1, 1, 0.6f));
    }

    private static void Coaster(SpriteBuilder b, int look)
    {
        // Looks 0 and 1 have their own colours and anything higher is gold.
        var body = look == 0 ? Palette.StreetSunflower : look == 1 ? Palette.StreetMint : Palette.Gold;
        b.Ellipse(0, 4, 46, 13, ArtKit.Shaded(body, 1.1f, 0.8f)).Outline(2.5f, body.Shade(0.5f));
        // The lighter top sits 4 above the body, which leaves a visible thickness at the front.
        b.Ellipse(0, 0, 34, 8, body.Shade(1.15f));
    }

    /// <summary>A painted market crate for scraps, its lid lifting open.</summary>
    private static void Crate(SpriteBuilder b, bool open)
    {
        // The body covers y -36 to 60, and the shut lid is centred on its top edge.
        var body = Palette.StreetPink.Shade(0.85f);
        b.Shadow(0, 62, 50, 7);
        b.Rect(0, 12, 100, 96, 10, ArtKit.Shaded(body, 1.1f, 0.8f)).Outline(3f, body.Shade(0.5f));
        for (float y = -10; y <= 50; y += 30) b.Line(-44, y, 44, y, 3f, body.Shade(0.7f));
        // The plaque comes after the slat lines because it has to cover the one at y 20.
        b.Rect(0, 26, 46, 14, 6, ArtKit.Shaded(Palette.StreetSunflower)).Outline(2f, Palette.StreetSunflower.Shade(0.5f));
        // Opening raises the lid by 12, from -36 to -48, moves it 6 to the left and tilts it by 14
        // degrees. It is also narrower, 100 instead of 108.
        if (open) b.Rect(-6, -48, 100, 14, 6, ArtKit.Shaded(body.Shade(1.1f)), -14).Outline(3f, body.Shade(0.5f));
        else b.Rect(0, -36, 108, 14, 6, ArtKit.Shaded(body.Shade(1.1f))).Outline(3f, body.Shade(0.5f));
    }

    /// <summary>The food heaped in a low market crate, its front slats in front of the food.</summary>
    private static void CratedFood(SpriteBuilder b, string food, int look)
    {
        // The food is held between two layers: a dark back wall drawn before it and the front
        // boards after it.
        var wood = Board.Shade(1.05f);
        b.Shadow(0, 50, 56, 8);
        b.Rect(0, 18, 108, 50, 8, wood.Shade(0.72f)).Outline(3f, wood.Shade(0.45f));
        // The same look is passed on, so the crate shows the food as it appears at that upgrade.
        // The food is centred at y -8, and the front boards from y 19 down hide its lower part, so
        // it seems to sit inside.
        b.Place(SpritePlacement.Source(IngredientLooks.NameOf(food, look)), new Vector2(0, -8), 0.78f);
        b.Rect(0, 34, 112, 30, 7, ArtKit.Shaded(wood, 1.1f, 0.85f)).Outline(3f, wood.Shade(0.45f));
        b.Line(-50, 34, 50, 34, 2f, wood.Shade(0.7f));
        b.Rect(0, 34, 40, 14, 4, ArtKit.Shaded(Palette.StreetLime)).Outline(2f, Palette.StreetLime.Shade(0.5f));
    }

    /// <summary>A striped street-stall awning with a scalloped edge.</summary>
    private static void Awning(SpriteBuilder b)
    {
        // The width must equal nine stripes of 60, because the stripes are laid out from the left
        // edge.
        const float w = 540;
        for (int i = 0; i < 9; i++)
        {
            // Centres run from -240 to 240. The odd number of stripes puts pink at both ends.
            float x = -w / 2 + i * 60 + 30;
            var stripe = i % 2 == 0 ? Palette.StreetPink : Color.FromHex("#FFF6DC");
            b.Polygon(ArtKit.Shaded(stripe, 1.05f, 0.9f), x - 30, -50, x + 30, -50, x + 30, 30, x - 30, 30);
            // A circle as wide as the stripe and centred on its lower edge leaves a half round
            // hanging below. It reaches y 60, the very bottom of the 120 high canvas.
            b.Circle(x, 30, 30, ArtKit.Shaded(stripe, 1.05f, 0.9f));
        }
        // Painted last, so the bar covers the stripes' upper edge at -50; at 552 wide it stands
        // out 6 on each side of the cloth.
        b.Rect(0, -54, w + 12, 12, 5, ArtKit.Shaded(Palette.StreetSunflower.Shade(0.7f)));
    }

    private static void StreetSign(SpriteBuilder b)
    {
        b.Rect(0, 0, 340, 90, 18, ArtKit.Shaded(Palette.StreetMint.Shade(0.7f), 1.1f, 0.85f)).Outline(4f, Palette.StreetSunflower);
        b.Rect(0, 0, 310, 62, 12, Palette.StreetMint.Shade(0.55f));
        // The lamps keep to the outer parts, 82 or more from the middle, which leaves room for the
        // two foods at -30 and 30.
        foreach (float x in new[] { -130f, -90f, 90f, 130f }) b.Circle(x, 0, 8, ArtKit.Lit(Palette.StarYellow));
        // Both foods are taken at look 0, so the sign stays the same whatever has been upgraded.
        b.Place(SpritePlacement.Source(IngredientLooks.NameOf(GameConstants.table3Empanada, 0)), new Vector2(-30, 0), 0.45f);
        b.Place(SpritePlacement.Source(IngredientLooks.NameOf(GameConstants.table3IceCream, 0)), new Vector2(30, 0), 0.4f);
    }
}
