using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.art;

/// <summary>
/// The kitchen machines, stoves and the soup as the upgrade windows show them, at the three looks
/// (0 plain, 1 silver trim, 2 gold trim and sparkle), each in a 150 x 130 box. The grill's own
/// stoves and machines are its kitchen pictures made smaller; the other two restaurants' are drawn
/// here, each showing the food it makes. The street kitchen's stations stand in the kitchen in the same
/// pictures drawn empty and without steam (<see cref="StationNameOf"/>): what a station makes shows only while
/// it makes it.
/// </summary>
internal static class UpgradeApplianceArt
{
    /// <summary>
    /// With the origin in the middle, drawings have x from -75 to 75 and y from -65 to 65 to work
    /// with. FittedLooks scales to the same box, so both kinds of picture match in size.
    /// </summary>
    public const float Width = 150;
    public const float Height = 130;

    private static readonly Color Iron = Color.FromHex("#4A4542");
    /// <summary>
    /// Also the base handed to ArtKit.RimColor for trims, so changing it can affect more than the
    /// pots and basins.
    /// </summary>
    private static readonly Color Steel = Color.FromHex("#B9C4CF");
    private static readonly Color Water = Color.FromHex("#7CC6EA");
    private static readonly Color Oil = Color.FromHex("#F2C14E");
    private static readonly Color Bamboo = Color.FromHex("#D9B26F");

    /// <summary>
    /// The prefix keeps these names apart from the kitchen pictures, which FittedLooks reads under
    /// the bare element name. Looks adds the same prefix itself, so change both together.
    /// </summary>
    public static string NameOf(string element, int look) => IngredientLooks.NameOf("upgrade_" + element, look);

    /// <summary>The element's empty station look, the prefix <see cref="SceneKit.Looks"/> reads.</summary>
    public static string StationNameOf(string element) => element + "_empty";

    public static IEnumerable<Sprite> Create() => RestaurantArts.All.SelectMany(r => r.appliances());

    /// <summary>The grill's stations, fitted from its kitchen pictures.</summary>
    public static IEnumerable<Sprite> Grill() =>
    [
        .. FittedLooks("t1_steak_stove"),
        .. FittedLooks("t1_tikka_stove"),
        .. FittedLooks("t1_juicer"),
        .. FittedLooks("t1_cake_maker"),
        .. FittedLooks("t1_lettuce_bin"),
        .. FittedLooks("t1_tomato_bin"),
        .. FittedLooks("t1_brown_sauce_station"),
        .. FittedLooks("t1_red_sauce_station"),
    ];

    public static IEnumerable<Sprite> SeafoodHouse() =>
    [
        .. Looks("t2_lobster_stove", (b, look, full) => Pot(b, look, Palette.SeaBlue, Water, GameConstants.table2Lobster, 0.34f, full)),
        .. Looks("t2_octopus_stove", (b, look, _) => Griddle(b, look, Palette.SeaTeal, GameConstants.table2Octopus)),
        .. Looks("t2_jug", (b, look, _) => Jug(b, look)),
        .. Looks("t2_vegi_cup_maker", (b, look, full) => Dispenser(b, look, Palette.SeaTeal, GameConstants.table2VegiCup, VegetableHopper, full)),
    ];

    public static IEnumerable<Sprite> StreetKitchen() =>
    [
        .. StationLooks("t3_soup_stove", (b, look, full) => Pot(b, look, Palette.StreetLime.Shade(0.8f), FoodColors.Broth, null, 0, full)),
        .. StationLooks("t3_empanada_fryer", Fryer),
        .. StationLooks("t3_chicken_steamer", Steamer),
        .. StationLooks("t3_juicer", (b, look, full) => Dispenser(b, look, Palette.StreetSunflower.Shade(0.9f), GameConstants.table3Juice, LimeDome, full)),
        .. StationLooks("t3_ice_cream_maker", (b, look, full) => Dispenser(b, look, Palette.StreetPink.Shade(0.9f), GameConstants.table3IceCream, SoftServeTop, full)),
        .. StationLooks("t3_pie_maker", PieOven),
        .. StationLooks("t3_soup", Ladle),
    ];

    /// <summary>The upgrade window's looks, each showing the food the element makes.</summary>
    private static IEnumerable<Sprite> Looks(string element, Action<SpriteBuilder, int, bool> draw) =>
        IngredientLooks.Of("upgrade_" + element, Width, Height, (b, look) => draw(b, look, true));

    /// <summary>The upgrade window's looks and the kitchen's empty ones of the same element.</summary>
    private static IEnumerable<Sprite> StationLooks(string element, Action<SpriteBuilder, int, bool> draw) =>
        [.. Looks(element, draw), .. IngredientLooks.Of(StationNameOf(element), Width, Height, (b, look) => draw(b, look, false))];

    /// <summary>
    /// Reads the kitchen sprite for each look and refits it under the upgrade name, so a restyled
    /// kitchen picture carries over here without further drawing.
    /// </summary>
    private static IEnumerable<Sprite> FittedLooks(string kitchenPicture)
    {
        for (int look = 0; look < IngredientLooks.Count; look++)
            yield return SpritePlacement.Fitted(SpritePlacement.Source(IngredientLooks.NameOf(kitchenPicture, look)), NameOf(kitchenPicture, look),
                new Vector2(Width, Height));
    }

    /// <summary>
    /// Callers pass the machine's own look, so a machine at look 2 shows its food at look 2 as
    /// well.
    /// </summary>
    private static Sprite Food(string ingredient, int look) => SpritePlacement.Source(IngredientLooks.NameOf(ingredient, look));

    /// <summary>Trim by look: a darker shade of the body, then silver, then gold.</summary>
    private static Color Trim(int look, Color body) => look == 0 ? body.Shade(0.7f) : ArtKit.RimColor(look, Steel);

    // ---- stoves: a cabinet with knobs, and what cooks on it ----

    private static void Cabinet(SpriteBuilder b, int look, Color body)
    {
        // Callers draw the cabinet first and then stand their cookware on its top slab, which
        // spans y 11 to 21. Moving the slab means moving the pot, griddle, basin and baskets too,
        // since their lower edges are set by hand between 11 and 15.
        var trim = Trim(look, body);
        b.Shadow(0, 57, 68, 6);
        b.Rect(0, 36, 136, 40, 10, ArtKit.Shaded(body, 1.1f, 0.8f)).Outline(3.5f, body.Shade(0.5f));
        b.Rect(0, 16, 144, 10, 5, ArtKit.Shaded(trim)).Outline(2.5f, trim.Shade(0.55f));
        foreach (float x in new[] { -46f, 46f })
        {
            b.Circle(x, 38, 9, ArtKit.Lit(trim)).Outline(2.5f, trim.Shade(0.5f));
            b.Line(x, 38, x + 4, 32, 2.5f, trim.Shade(0.45f));
        }
        // The panel between the knobs is a dull body shade at look 0 and glows ember from look 1,
        // so the first upgrade reads as a lit stove.
        if (look == 0) b.Rect(0, 38, 44, 14, 5, body.Shade(0.72f));
        else b.Rect(0, 38, 44, 14, 5, Paint.Linear(Palette.GrillEmber.Shade(1.2f), Palette.GrillEmber.Shade(0.8f))).Outline(2f, trim.Shade(0.6f));
        if (look >= 1) b.Rect(0, 52, 126, 4, 2, trim);
    }

    private static void Deluxe(SpriteBuilder b, int look)
    {
        // Looks 0 and 1 get nothing. The stove methods call this last so that the sparkles lie
        // over everything else.
        if (look < 2) return;
        b.Sparkle(-62, -50, 9).Sparkle(62, -8, 7);
    }

    /// <summary>A pot of boiling water or broth on the cabinet, with the food peeking out when given.</summary>
    private static void Pot(SpriteBuilder b, int look, Color body, Color liquid, string? food, float foodScale, bool full)
    {
        Cabinet(b, look, body);
        var pot = look == 2 ? Palette.Gold.Shade(0.95f) : Steel.Shade(look == 1 ? 1.05f : 0.9f);
        b.Rect(-52, -12, 14, 8, 4, pot.Shade(0.7f)).Rect(52, -12, 14, 8, 4, pot.Shade(0.7f));
        var inside = full ? Paint.Linear(liquid.Shade(0.8f), liquid.Shade(1.05f)) : Paint.Linear(Iron.Shade(1.1f), Iron.Shade(1.5f));
        b.Ellipse(0, -26, 46, 11, inside).Outline(3f, pot.Shade(0.5f));
        if (full && food != null) b.Place(Food(food, look), new Vector2(0, -36), foodScale);
        if (full)
            foreach (var (x, y, r) in new[] { (-22f, -28f, 4f), (14f, -26f, 3f), (28f, -30f, 2.5f) })
                b.Ring(x, y, r, 1.6f, Color.white.WithAlpha(0.8f));
        b.Polygon(ArtKit.Shaded(pot, 1.12f, 0.82f), -46, -26, 46, -26, 42, 12, -42, 12).Outline(3.5f, pot.Shade(0.5f));
        b.Line(-46, -26, 46, -26, look == 0 ? 4f : 6f, pot.Shade(1.15f));
        b.Rect(-26, -6, 6, 26, 3, ArtKit.SoftHighlight);
        if (full) b.Steam(-14, -38, 20).Steam(16, -40, 22);
        Deluxe(b, look);
    }

    /// <summary>A flat iron griddle with the food searing on it.</summary>
    private static void Griddle(SpriteBuilder b, int look, Color body, string food)
    {
        Cabinet(b, look, body);
        b.Rect(0, 2, 132, 22, 8, Paint.Linear(Iron.Shade(1.3f), Iron.Shade(0.85f))).Outline(3f, Iron.Shade(0.6f));
        // Seven slanted grooves, from x -54 to 54 in steps of 18. The last one ends at x = 60,
        // still inside the plate's half width of 66.
        for (float x = -54; x <= 54; x += 18) b.Line(x, -4, x + 6, 8, 2f, Iron.Shade(1.6f));
        b.Place(Food(food, look), new Vector2(0, -24), 0.5f);
        b.Steam(-40, -30, 20).Steam(44, -26, 18);
        Deluxe(b, look);
    }

    /// <summary>A deep fryer: a steel basin of golden oil with a basket of empanadas and its handle.</summary>
    private static void Fryer(SpriteBuilder b, int look, bool full)
    {
        var body = Palette.StreetSunflower.Shade(0.85f);
        Cabinet(b, look, body);
        var basin = look == 2 ? Palette.Gold.Shade(0.95f) : Steel.Shade(look == 1 ? 1.05f : 0.9f);
        b.Rect(0, -4, 128, 38, 8, ArtKit.Shaded(basin, 1.1f, 0.8f)).Outline(3.5f, basin.Shade(0.5f));
        b.Rect(0, -16, 112, 12, 5, Paint.Linear(Oil.Shade(1.1f), Oil.Shade(0.8f)));
        if (full) b.Place(Food(GameConstants.table3Empanada, look), new Vector2(0, -30), 0.44f);
        for (float x = -40; x <= 40; x += 10) b.Line(x, -22, x, -8, 1.6f, Iron.Shade(1.4f));
        b.Rect(0, -10, 92, 4, 2, Iron.Shade(1.3f));
        b.Line(46, -10, 66, -40, 5f, Iron.Shade(1.1f)).Rect(68, -44, 10, 16, 4, ArtKit.Shaded(Trim(look, body)), 30);
        if (full)
            foreach (var (x, y) in new[] { (-30f, -20f), (24f, -18f), (-6f, -22f) }) b.Circle(x, y, 2.4f, Oil.Shade(1.3f));
        Deluxe(b, look);
    }

    /// <summary>Two stacked bamboo baskets with the chicken in the open top one, steaming.</summary>
    private static void Steamer(SpriteBuilder b, int look, bool full)
    {
        Cabinet(b, look, Palette.StreetLime.Shade(0.75f));
        var rim = look == 0 ? Bamboo.Shade(0.7f) : ArtKit.RimColor(look, Bamboo);
        foreach (float y in new[] { 0f, -22f })
        {
            b.Rect(0, y, 110, 22, 8, ArtKit.Shaded(Bamboo, 1.1f, 0.82f)).Outline(3f, Bamboo.Shade(0.5f));
            for (float x = -44; x <= 44; x += 11) b.Line(x, y - 8, x, y + 8, 1.6f, Bamboo.Shade(0.72f));
            b.Line(-55, y - 10, 55, y - 10, look == 0 ? 3f : 5f, rim);
        }
        b.Ellipse(0, -33, 54, 9, Bamboo.Shade(0.6f));
        if (full)
        {
            b.Place(Food(GameConstants.table3Chicken, look), new Vector2(0, -42), 0.42f);
            b.Steam(-30, -40, 20).Steam(34, -42, 20);
        }
        Deluxe(b, look);
    }

    // ---- machines: a body with a spout and a niche where the product waits ----

    private static void Dispenser(SpriteBuilder b, int look, Color body, string product, Action<SpriteBuilder, int, Color> top, bool full)
    {
        var trim = Trim(look, body);
        b.Shadow(0, 58, 64, 6);
        b.Rect(0, 50, 124, 12, 5, ArtKit.Shaded(trim)).Outline(2.5f, trim.Shade(0.5f));
        b.Rect(0, 2, 104, 88, 14, ArtKit.Shaded(body, 1.12f, 0.82f)).Outline(3.5f, body.Shade(0.5f));
        b.Rect(0, 22, 62, 46, 8, Paint.Linear(Iron.Shade(0.9f), Iron.Shade(1.3f))).Outline(2.5f, body.Shade(0.45f));
        b.Rect(0, 2, 20, 8, 3, ArtKit.Shaded(trim)).Outline(2f, trim.Shade(0.5f));
        if (full) b.Place(Food(product, look), new Vector2(0, 28), 0.3f);
        b.Circle(-40, -18, 6, ArtKit.Lit(trim)).Outline(2f, trim.Shade(0.5f));
        b.Circle(40, -18, 6, ArtKit.Lit(Palette.ButtonGreen)).Outline(2f, Palette.ButtonGreen.Shade(0.5f));
        top(b, look, body);
        if (look >= 1) b.Line(-50, -40, 50, -40, 4f, trim);
        b.Rect(-42, 10, 6, 40, 3, ArtKit.SoftHighlight);
        if (look == 2) b.Sparkle(-64, -46, 9).Sparkle(64, 10, 7);
    }

    /// <summary>A glass dome of limes on top of the juicer: it squeezes the street kitchen's green limeade.</summary>
    private static void LimeDome(SpriteBuilder b, int look, Color body)
    {
        b.Ellipse(0, -46, 40, 16, FoodColors.Glass.WithAlpha(0.6f)).Outline(2.5f, FoodColors.Glass.Shade(0.6f));
        int count = look + 3;
        for (int i = 0; i < count; i++)
        {
            float x = -24 + 48f * i / (count - 1);
            b.Circle(x, -46 + (i % 2) * 4, 9, ArtKit.Lit(FoodColors.Lime)).Outline(2f, FoodColors.Lime.Shade(0.55f));
        }
        b.Ellipse(-12, -54, 12, 4, ArtKit.Highlight);
    }

    /// <summary>A swirl of soft ice cream on top of the machine, with the pull lever.</summary>
    private static void SoftServeTop(SpriteBuilder b, int look, Color body)
    {
        var cream = FoodColors.Cream;
        // Listed from the widest layer to the narrowest, bottom to top, so each higher layer
        // overlaps the one under it.
        foreach (var (y, rx) in new[] { (-38f, 30f), (-47f, 22f), (-54f, 13f) })
            b.Ellipse(0, y, rx, 7, ArtKit.Shaded(cream, 1.02f, 0.9f)).Outline(2.5f, cream.Shade(0.7f));
        if (look >= 1) b.Circle(2, -58, 4, ArtKit.Lit(FoodColors.Tomato)).Outline(1.5f, FoodColors.Tomato.Shade(0.55f));
        b.Line(30, -4, 46, -26, 4f, Iron.Shade(1.2f)).Circle(47, -28, 5, ArtKit.Lit(Palette.DangerRed)).Outline(2f, Palette.DangerRed.Shade(0.5f));
    }

    /// <summary>A hopper of vegetables feeding the cup maker.</summary>
    private static void VegetableHopper(SpriteBuilder b, int look, Color body)
    {
        // The funnel narrows to y -36, which is 6 below the casing's top edge, so it seems to feed
        // into the machine.
        b.Polygon(FoodColors.Glass.WithAlpha(0.65f), -40, -60, 40, -60, 22, -36, -22, -36).Outline(2.5f, FoodColors.Glass.Shade(0.6f));
        b.CucumberSlice(-18, -50, 8).TomatoSlice(4, -52, 8).CucumberSlice(22, -48, 7);
        if (look >= 1) b.TomatoSlice(-4, -42, 6);
    }

    /// <summary>The seafood kitchen's jug: a tall glass jug of lemonade with a tap, on a stand.</summary>
    private static void Jug(SpriteBuilder b, int look)
    {
        var stand = look == 0 ? Palette.SeaRope : ArtKit.RimColor(look, Steel);
        b.Shadow(0, 58, 64, 6);
        b.Rect(0, 50, 124, 12, 5, ArtKit.Shaded(stand)).Outline(2.5f, stand.Shade(0.5f));
        b.Rect(-44, 18, 12, 56, 4, ArtKit.Shaded(Palette.SeaBrass)).Outline(2f, Palette.SeaBrass.Shade(0.5f));
        b.Polygon(FoodColors.Glass.WithAlpha(0.7f), -34, -54, 34, -54, 40, 14, -40, 14).Outline(3f, FoodColors.Glass.Shade(0.55f));
        b.Polygon(Paint.Linear(FoodColors.Lemonade.Shade(1.1f), FoodColors.Lemonade.Shade(0.85f)), -36, -34, 36, -34, 39, 10, -39, 10);
        b.CitrusWheel(-12, -14, 9, FoodColors.Lemon).CitrusWheel(14, -4, 8, FoodColors.Lemon);
        b.Rect(0, -56, 74, 10, 4, ArtKit.Shaded(Palette.SeaBlue)).Outline(2.5f, Palette.SeaBlue.Shade(0.5f));
        b.Rect(20, 20, 12, 10, 3, ArtKit.Shaded(Palette.SeaBrass)).Outline(2f, Palette.SeaBrass.Shade(0.5f));
        b.Place(Food(GameConstants.table2Juice, look), new Vector2(22, 36), 0.2f);
        b.Rect(-24, -20, 6, 44, 3, ArtKit.Highlight);
        if (look >= 1) b.Line(-38, 6, 38, 6, 4f, stand);
        if (look == 2) b.Sparkle(-62, -46, 9).Sparkle(62, -10, 7);
    }

    /// <summary>The pie oven: a box with a lit window showing the pie and two dials.</summary>
    private static void PieOven(SpriteBuilder b, int look, bool full)
    {
        var body = Palette.StreetMint.Shade(0.85f);
        var trim = Trim(look, body);
        b.Shadow(0, 58, 68, 6);
        b.Rect(0, 4, 136, 104, 14, ArtKit.Shaded(body, 1.12f, 0.82f)).Outline(3.5f, body.Shade(0.5f));
        b.Rect(0, -40, 136, 16, 8, ArtKit.Shaded(trim)).Outline(2.5f, trim.Shade(0.55f));
        var window = full ? Paint.Radial(Palette.StarYellow.Shade(1.05f), Palette.GrillEmber.Shade(0.7f)) : Paint.Radial(Iron.Shade(1.6f), Iron.Shade(0.9f));
        b.Rect(-14, 10, 92, 62, 10, window).Outline(3f, trim.Shade(0.55f));
        if (full) b.Place(Food(GameConstants.table3Pie, look), new Vector2(-14, 14), 0.5f);
        else b.Line(-44, -4, -28, -16, 3f, Color.white.WithAlpha(0.35f));
        b.Rect(-14, -18, 70, 6, 3, trim.Shade(0.9f));
        foreach (float y in new[] { -6f, 22f })
            b.Circle(50, y, 8, ArtKit.Lit(trim)).Outline(2f, trim.Shade(0.5f)).Line(50, y, 54, y - 5, 2f, trim.Shade(0.45f));
        foreach (float x in new[] { -52f, 52f }) b.Rect(x, 58, 14, 8, 3, Iron.Shade(1.2f));
        b.Rect(-46, -2, 6, 34, 3, ArtKit.SoftHighlight);
        if (look == 2) b.Sparkle(-62, -48, 9).Sparkle(62, 44, 7);
    }

    /// <summary>The soup itself: a ladle of broth over a drip, garnished from look 1.</summary>
    private static void Ladle(SpriteBuilder b, int look, bool full)
    {
        var metal = look == 2 ? Palette.Gold : Steel.Shade(look == 1 ? 1.08f : 0.92f);
        b.Shadow(-6, 56, 50, 6);
        b.Line(22, -8, 62, -56, 8f, metal.Shade(0.55f)).Line(22, -8, 62, -56, 5f, metal);
        b.Circle(63, -57, 6, ArtKit.Lit(metal)).Outline(2f, metal.Shade(0.5f));
        b.Ellipse(-10, 4, 46, 30, ArtKit.Shaded(metal, 1.1f, 0.8f)).Outline(3.5f, metal.Shade(0.5f));
        b.Ellipse(-10, -4, 38, 16, Paint.Radial(FoodColors.Broth.Shade(1.2f), FoodColors.Broth, new(-0.3f, -0.3f))).Outline(2f, FoodColors.Broth.Shade(0.6f));
        b.Ellipse(-22, -8, 12, 3, ArtKit.Highlight);
        b.Blob(FoodColors.Broth, -12, 34, -6, 40, -10, 48, -16, 40);
        if (look >= 1) b.Leaf(-20, -4, 12, 6, 20, FoodColors.Herb).Leaf(0, -2, 12, 6, -30, FoodColors.Herb);
        if (look >= 2) b.Rect(-8, -8, 8, 8, 2, ArtKit.Shaded(FoodColors.Wafer), 15).Outline(1.5f).Sparkle(-56, -40, 9);
        if (full) b.Steam(-20, -20, 26).Steam(2, -22, 28);
    }
}
