/*
 * Draws the grill's stoves, the food that lies on them and the trays of raw meat, as shapes added
 * from back to front around the middle of each sprite. Create is the way in: the stoves go through
 * IngredientLooks.Of with a draw method that takes the look number, while Food and Tray each make
 * a builder, run a callback on it and build the sprite. Steak takes a position and a scale, so the
 * same drawing serves the stove and the tray; the tikka comes from FishTikkaArt. The small helpers
 * for feet, knobs, flames and coals rely on being called at the right point in a stove's layers.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.art;

/// <summary>
/// The grill's two stoves at their three upgrade looks, the steak and the tikka as they lie on a
/// stove (raw, cooked, burnt) and the trays of raw meat they are taken from.
/// </summary>
internal static class Table1StoveArt
{
    /// <summary>
    /// This is a separate type from FishTikkaArt.Doneness, which is why the skewer calls spell out
    /// the full name. Steak draws any value other than Raw and Cooked as burnt.
    /// </summary>
    private enum Doneness { Raw, Cooked, Burnt }

    private static readonly Color Iron = Color.FromHex("#3F3A38");
    /// <summary>
    /// A darker steel than the colour of the same name in Table1KitchenArt; changing one does not
    /// affect the other.
    /// </summary>
    private static readonly Color Steel = Color.FromHex("#7D8894");
    private static readonly Color Enamel = Color.FromHex("#A8322A");
    private static readonly Color Brick = Color.FromHex("#C4623C");
    private static readonly Color Coal = Color.FromHex("#3B2A24");
    private static readonly Color RawMeat = Color.FromHex("#E8707A");
    private static readonly Color RawFat = Color.FromHex("#F8E4D8");
        private static readonly Color Char = Color.FromHex("#2B201C");
    private static readonly Color CharFat = Color.FromHex("#4A3A31");

    /// <summary>
    /// Each call draws the sprites anew. The three states of a food share one canvas size, position
    /// and scale, so one can replace another without a shift.
    /// </summary>
    public static IEnumerable<Sprite> Create() =>
    [
        .. IngredientLooks.Of("t1_steak_stove", 170, 140, SteakStove),
        .. IngredientLooks.Of("t1_tikka_stove", 170, 140, TikkaStove),
        Food("t1_steak_raw", b => Steak(b, Doneness.Raw, Vector2.Zero, 1f)),
        Food("t1_steak_cooked", b => Steak(b, Doneness.Cooked, Vector2.Zero, 1f)),
        Food("t1_steak_burnt", b => Steak(b, Doneness.Burnt, Vector2.Zero, 1f)),
        Food("t1_tikka_raw", b => FishTikkaArt.Skewer(b, FishTikkaArt.Doneness.Raw, Vector2.Zero, 1f)),
        Food("t1_tikka_cooked", b => FishTikkaArt.Skewer(b, FishTikkaArt.Doneness.Cooked, Vector2.Zero, 1f)),
        Food("t1_tikka_burnt", b => FishTikkaArt.Skewer(b, FishTikkaArt.Doneness.Burnt, Vector2.Zero, 1f)),
        Tray("t1_steak_tray", b =>
        {
            Steak(b, Doneness.Raw, new(-30, -8), 0.52f);
            Steak(b, Doneness.Raw, new(30, -10), 0.52f);
            // The front steak is drawn last and slightly larger, so it overlaps the two behind it.
            Steak(b, Doneness.Raw, new(0, 12), 0.56f);
        }),
        Tray("t1_tikka_tray", b =>
        {
            FishTikkaArt.Skewer(b, FishTikkaArt.Doneness.Raw, new(-34, -4), 0.5f);
            FishTikkaArt.Skewer(b, FishTikkaArt.Doneness.Raw, new(0, -2), 0.5f);
            FishTikkaArt.Skewer(b, FishTikkaArt.Doneness.Raw, new(34, 0), 0.5f);
            // A fish on the tray's tag says what the skewers are.
            b.Rect(50, 32, 44, 24, 8, ArtKit.Shaded(Palette.GrillCream)).Outline(2.5f, Palette.PanelBrown);
            FishTikkaArt.FishMark(b, 50, 32, 1f, Color.FromHex("#4C7FC0"));
        }),
    ];

    /// <summary>
    /// The canvas leaves a margin round a steak at scale 1, whose fat reaches x -57 on the left
    /// where the canvas ends at -65. A larger scale would soon be cut off.
    /// </summary>
    private static Sprite Food(string name, Action<SpriteBuilder> draw)
    {
        var b = new SpriteBuilder(name, 130, 110);
        draw(b);
        return b.Build();
    }

    /// <summary>Trim by look: a dull shade of the body, then silver, then gold.</summary>
    private static Color Trim(int look, Color body) => look == 0 ? body.Shade(0.78f) : ArtKit.RimColor(look, body);

    private static void Outlined(SpriteBuilder b, float x, float y, float w, float h, float r, float width, Color color) =>
        b.Add(new OutlinePrimitive(new RoundedRectPrimitive(new Vector2(x, y), new Vector2(w, h), r, 0, color), width, color));

    /// <summary>A flat iron griddle on a steel cabinet with knobs in front.</summary>
    private static void SteakStove(SpriteBuilder b, int look)
    {
        // Look 0 is plain steel, 1 a lighter steel and 2 red enamel. The trim is worked out from
        // Steel in each case, so it does not pick up the enamel.
        var body = look == 2 ? Enamel : Steel.Shade(look == 1 ? 1.12f : 1f);
        var trim = Trim(look, Steel);
        b.Shadow(0, 62, 82, 8);
        Feet(b, trim);
        b.Rect(0, 38, 164, 56, 12, ArtKit.Shaded(body, 1.1f, 0.8f)).Outline(3.5f, body.Shade(0.5f));
        // The top reaches down to y 34 over a cabinet that starts at 10, which hides the cabinet's
        // upper edge.
        b.Rect(0, -16, 164, 100, 16, ArtKit.Shaded(look == 0 ? Steel.Shade(0.9f) : trim, 1.15f, 0.85f)).Outline(3.5f, Steel.Shade(0.45f));
        b.Rect(0, -18, 148, 82, 10, Paint.Linear(Iron.Shade(1.35f), Iron.Shade(0.9f))).Outline(3f, Iron.Shade(0.6f));
        // Gives six ridges, at y -50, -37.6, -25.2, -12.8, -0.4 and 12. The last one lands right
        // on the limit, so even a slightly larger step would lose it.
        for (float y = -50; y <= 12; y += 12.4f)
        {
            b.Line(-66, y + 2, 66, y + 2, 4f, Iron.Shade(0.65f));
            b.Line(-66, y, 66, y, 2.5f, Iron.Shade(1.7f));
        }
        b.Rect(0, 26, 140, 6, 3, Iron.Shade(0.7f));
        // The flames get the same y as the dark slot drawn just before, so they seem to come out
        // of it.
        Flames(b, 26);
        b.Ellipse(-34, -46, 26, 4, new Color(1, 1, 1, 0.14f), -4);
        Knob(b, -54, 46, look, trim);
        Knob(b, 54, 46, look, trim);
        // The vents and the gauge use the same place between the knobs, so a look gets one or the
        // other.
        if (look == 0)
        {
            foreach (float x in new[] { -16f, 0f, 16f })
                b.Rect(x, 46, 8, 22, 4, body.Shade(0.7f));
        }
        else
        {
            Gauge(b, 0, 45, look, trim);
            b.Rect(0, 64, 150, 5, 2.5f, trim);
        }
        if (look == 2)
        {
            Outlined(b, 0, -16, 160, 92, 12, 3f, Palette.Gold.Shade(1.1f));
            b.Rect(-50, 24, 40, 5, 2.5f, ArtKit.Highlight).Sparkle(-72, -58, 10).Sparkle(70, 30, 8);
        }
    }

    /// <summary>A brick charcoal grill: glowing coals under a grate, skewer rests at both ends.</summary>
    private static void TikkaStove(SpriteBuilder b, int look)
    {
        // The trim starts from a lightened iron, and the brick colour stays the same at each look.
        var trim = Trim(look, Iron.Shade(1.6f));
        b.Shadow(0, 62, 82, 8);
        Feet(b, trim);
        b.Rect(0, 36, 164, 60, 10, ArtKit.Shaded(Brick, 1.1f, 0.82f)).Outline(3.5f, Brick.Shade(0.5f));
        // The joints go on before the grill top, which then covers those above y 30. Only the last
        // 6 units of the upper row stay visible.
        BrickCourses(b);
        b.Rect(0, -18, 164, 96, 14, ArtKit.Shaded(look == 0 ? Iron.Shade(1.3f) : trim, 1.15f, 0.8f)).Outline(3.5f, Iron.Shade(0.7f));
        b.Rect(0, -18, 146, 78, 8, Paint.Radial(Palette.StarYellow, Palette.GrillEmber.Shade(0.75f))).Outline(3f, Coal.Shade(0.6f));
        // The fire is built in layers: the glowing bed, the coals with their flames, then the
        // bars. Moving the bars earlier would put the coals on top of the grate.
        Coals(b);
        foreach (float y in new[] { -46f, -32f, -18f, -4f, 10f })
        {
            b.Line(-70, y + 2, 70, y + 2, 4f, Coal.Shade(0.5f), false);
            b.Line(-70, y, 70, y, 3f, Color.FromHex("#9AA3AB"), false);
        }
        // The bars end at x 70 on each side, and each rest covers 66 to 78, so the rests must come
        // after the bars to hide their ends.
        SkewerRest(b, -72, trim);
        SkewerRest(b, 72, trim);
        // This opening spans x -35 to 35 and covers the middle parts of the brick joints at -18
        // and 18.
        b.Rect(0, 40, 70, 18, 8, Coal.Shade(0.9f)).Outline(3f, trim.Shade(0.7f));
        b.Rect(0, 36, 58, 6, 3, Palette.GrillEmber.WithAlpha(0.8f));
        if (look >= 1) b.Rect(0, 64, 150, 5, 2.5f, trim);
        if (look >= 1)
        {
            b.Rect(-72, 40, 10, 26, 5, ArtKit.Shaded(trim)).Outline(2.5f, trim.Shade(0.6f));
            b.Rect(72, 40, 10, 26, 5, ArtKit.Shaded(trim)).Outline(2.5f, trim.Shade(0.6f));
        }
        if (look == 2)
        {
            b.Polygon(Palette.Gold.Shade(1.1f), FoodKit.Star(0, 38, 8, 3.4f, 5, -90)).Outline(1.6f, Palette.Gold.Shade(0.7f));
            b.Sparkle(-72, -56, 10).Sparkle(68, 28, 8);
        }
    }

    /// <summary>
    /// Must be called before the cabinet is drawn. The feet span y 57 to 67 and the cabinets end at
    /// 66, so only their lower edge shows.
    /// </summary>
    private static void Feet(SpriteBuilder b, Color trim)
    {
        b.Rect(-64, 62, 20, 10, 4, trim.Shade(0.7f)).Outline(2.5f, trim.Shade(0.5f));
        b.Rect(64, 62, 20, 10, 4, trim.Shade(0.7f)).Outline(2.5f, trim.Shade(0.5f));
    }

    /// <summary>A row of little burner flames peeking out under the front edge of a stove top.</summary>
    private static void Flames(SpriteBuilder b, float y)
    {
        // Steps from -60 to 60 by 20, which gives seven flames. Each is an ember shape with a
        // smaller yellow one inside it.
        for (float x = -60; x <= 60; x += 20)
        {
            b.Blob(Palette.GrillEmber, x - 6, y + 4, x, y - 8, x + 6, y + 4, x, y + 7);
            b.Blob(Palette.StarYellow, x - 3, y + 4, x, y - 3, x + 3, y + 4, x, y + 6);
        }
    }

    private static void Knob(SpriteBuilder b, float x, float y, int look, Color trim)
    {
        var color = look == 0 ? Iron.Shade(1.2f) : trim;
        b.Circle(x, y, 12, ArtKit.Lit(color)).Outline(3f, color.Shade(0.5f));
        // The pointer is white on the dark iron knob of look 0 and red on the bright trim of the
        // others, so that it stands out on both.
        b.Line(x, y, x + 5, y - 8, 3.5f, look == 0 ? Color.white.WithAlpha(0.8f) : Palette.DangerRed);
    }

    private static void Gauge(SpriteBuilder b, float x, float y, int look, Color trim)
    {
        b.Circle(x, y, 15, ArtKit.Shaded(trim)).Outline(3f, trim.Shade(0.5f));
        b.Circle(x, y, 11, Color.white);
        // The green arc starts at 180 and the red one at 270, each with an extent of 90, so they
        // meet end to end. Their radius of 8 keeps them on the white face of radius 11.
        b.Arc(x, y, 8, 3f, 180, 90, Palette.EnergyGreen, false).Arc(x, y, 8, 3f, 270, 90, Palette.DangerRed, false);
        b.Line(x, y, x + 6, y - 6, 2.5f, Palette.TextOutline);
        if (look == 2) b.Circle(x, y, 2.5f, Palette.Gold);
    }

    private static void BrickCourses(SpriteBuilder b)
    {
        var mortar = Brick.Shade(0.72f);
        b.Line(-78, 36, 78, 36, 2.5f, mortar);
        b.Line(-78, 52, 78, 52, 2.5f, mortar);
        foreach (float x in new[] { -54f, -18f, 18f, 54f }) b.Line(x, 36, x, 52, 2.5f, mortar);
        // These joints lie halfway between those of the row above, 36 between 18 and 54, which
        // gives the staggered brick pattern.
        foreach (float x in new[] { -36f, 36f }) b.Line(x, 52, x, 64, 2.5f, mortar);
        foreach (float x in new[] { -64f, -36f, 36f, 64f }) b.Line(x, 12, x, 36, 2.5f, mortar);
    }

    /// <summary>A bed of dark coals glowing between them, with a few small flames.</summary>
    private static void Coals(SpriteBuilder b)
    {
        for (int row = 0; row < 4; row++)
        {
            for (int col = 0; col < 7; col++)
            {
                // The remainders scatter the coals without random numbers, so the picture is the
                // same on each run. For row 1, col 2: x is -60 + 40 + 8 + 1 - 2 = -13, y is -46 +
                // 19 + 4 = -23 and the radius is 7 + 1 = 8.
                float x = -60 + col * 20 + (row % 2) * 8 + ((row * 5 + col * 3) % 5) - 2;
                float y = -46 + row * 19 + ((row + col * 2) % 3) * 2;
                float r = 7 + ((row * 7 + col * 3) % 4);
                b.Blob(Paint.Radial(Coal.Shade(1.5f), Coal.Shade(0.8f), new(-0.3f, -0.3f)), x - r, y, x - r * 0.4f, y - r * 0.8f, x + r * 0.7f, y - r * 0.7f, x + r, y + r * 0.1f, x + r * 0.3f, y + r * 0.8f, x - r * 0.7f, y + r * 0.6f);
                // Lights a coal when row + col divides by 3, which is 10 of the 28, spread along
                // diagonals.
                if ((row + col) % 3 == 0) b.Circle(x + 1, y + 1, r * 0.35f, Palette.GrillEmber.Shade(1.15f));
            }
        }
        // The flames follow the coals so that they rise in front of them, and they still end up
        // behind the bars, which the caller adds later.
        foreach (var (x, y) in new[] { (-40f, -30f), (12f, -44f), (40f, -6f), (-14f, 4f) })
        {
            b.Blob(Palette.GrillEmber.WithAlpha(0.9f), x - 6, y + 6, x - 2, y - 10, x + 3, y - 4, x + 7, y + 6);
            b.Blob(Palette.StarYellow.WithAlpha(0.9f), x - 3, y + 6, x, y - 2, x + 4, y + 6);
        }
    }

    private static void SkewerRest(SpriteBuilder b, float x, Color trim)
    {
        var metal = trim.Shade(1.05f);
        b.Rect(x, -18, 12, 86, 5, ArtKit.Shaded(metal)).Outline(2.5f, metal.Shade(0.55f));
        // The notches are 26 apart around y -18, the middle of both the rest and the fire bed.
        foreach (float y in new[] { -44f, -18f, 8f })
            b.Circle(x, y, 3.5f, metal.Shade(0.5f));
    }

    /// <summary>
    /// The outline of the meat at scale 1 around its own centre, running from the left edge over
    /// the top to the right and back along the bottom. Steak uses it for both the fat and the meat,
    /// so a change here moves both.
    /// </summary>
    private static readonly Vector2[] SteakShape =
    [
        new(-50, -4), new(-38, -28), new(-10, -34), new(20, -30), new(44, -16), new(50, 6),
        new(36, 26), new(6, 32), new(-26, 30), new(-46, 16),
    ];

    /// <summary>A steak centred on <paramref name="at"/> at scale <paramref name="s"/>.</summary>
    private static SpriteBuilder Steak(SpriteBuilder b, Doneness doneness, Vector2 at, float s)
    {
        // Turns a point of the full-size steak into sprite coordinates, scaling first and then
        // moving. With at (-30, -8) and s 0.52, P(2, 34) gives (-28.96, 9.68). Lengths such as
        // radii and line widths do not pass through it and must be multiplied by s by hand.
        Vector2 P(float x, float y) => at + new Vector2(x, y) * s;
        var (meat, fat) = doneness switch
        {
            Doneness.Raw => (RawMeat, RawFat),
            Doneness.Cooked => (FoodColors.Steak, FoodColors.Fat.Shade(0.95f)),
            _ => (Char, CharFat),
        };
        var shadow = P(2, 34);
        b.Shadow(shadow.X, shadow.Y, 54 * s, 11 * s);
        // The fat is the same shape, 1.08 times larger and moved up and to the left, so it shows
        // mostly on that side. The left tip goes from -50 to -57, but the right one only from 50
        // to 51. It has to be drawn before the meat that covers its middle.
        b.Blob(ArtKit.Shaded(fat), FoodKit.Flatten(SteakShape.Select(p => at + (p * 1.08f + new Vector2(-3, -4)) * s)))
            .Outline(3.5f * MathF.Sqrt(s), doneness == Doneness.Raw ? RawMeat.Shade(0.62f) : fat.Shade(0.55f));
        // The outline shrinks with the square root of the scale, so small steaks keep a clear
        // edge: at 0.52 it is about 2.5 wide, where plain scaling would give 1.8.
        b.Blob(Paint.Linear(meat.Shade(1.15f), meat.Shade(0.82f)), FoodKit.Flatten(SteakShape.Select(p => at + p * s)))
            .Outline(3.5f * MathF.Sqrt(s), meat.Shade(doneness == Doneness.Burnt ? 0.55f : 0.6f));
        switch (doneness)
        {
            case Doneness.Raw:
                // Each entry holds the four control points of one curved streak of fat across the
                // meat.
                foreach (var (a, c, d, e) in new[] { ((-36f, -8f), (-18f, -18f), (0f, 0f), (22f, -14f)), ((-26f, 14f), (-6f, 6f), (10f, 22f), (34f, 6f)) })
                    b.Bezier(P(a.Item1, a.Item2), P(c.Item1, c.Item2), P(d.Item1, d.Item2), P(e.Item1, e.Item2), 3.2f * s, RawFat.WithAlpha(0.85f));
                b.Circle(P(14, -20).X, P(14, -20).Y, 3 * s, RawFat.WithAlpha(0.8f));
                b.Ellipse(P(-16, -20).X, P(-16, -20).Y, 16 * s, 5 * s, ArtKit.Highlight, -12);
                b.Ellipse(P(22, 8).X, P(22, 8).Y, 6 * s, 3 * s, ArtKit.SoftHighlight, -12);
                break;
            case Doneness.Cooked:
                // A faint seared band along the lower edge, placed under the grill marks drawn
                // next.
                b.Blob(FoodColors.SteakSeared.WithAlpha(0.35f), FoodKit.Flatten(new[] { P(-36, 14), P(-10, 26), P(24, 22), P(40, 8), P(30, 24), P(0, 30), P(-30, 26) }));
                // Three steep marks, each moving 18 to the right on its way down, are then crossed
                // by two flatter and slightly fainter ones.
                foreach (float x in new[] { -30f, -8f, 14f })
                {
                    var p0 = P(x - 4, -22); var p1 = P(x + 14, 20);
                    b.Line(p0.X, p0.Y, p1.X, p1.Y, 6f * s, FoodColors.GrillMark.WithAlpha(0.9f));
                }
                foreach (var (x0, y0, x1, y1) in new[] { (-36f, -6f, 30f, -22f), (-30f, 14f, 40f, -2f) })
                {
                    var p0 = P(x0, y0); var p1 = P(x1, y1);
                    b.Line(p0.X, p0.Y, p1.X, p1.Y, 5f * s, FoodColors.GrillMark.WithAlpha(0.8f));
                }
                b.Ellipse(P(-18, -20).X, P(-18, -20).Y, 14 * s, 5 * s, ArtKit.SoftHighlight, -12);
                b.Circle(P(24, -10).X, P(24, -10).Y, 3 * s, ArtKit.Highlight);
                break;
            default:
                // The first two cracks share the point (-10, 4), so they read as one bent crack.
                // Embers and ash flecks are added afterwards and lie on top.
                foreach (var (x0, y0, x1, y1) in new[] { (-34f, -10f, -10f, 4f), (-10f, 4f, 4f, -18f), (4f, 4f, 30f, 14f), (-18f, 22f, -2f, 10f) })
                {
                    var p0 = P(x0, y0); var p1 = P(x1, y1);
                    b.Line(p0.X, p0.Y, p1.X, p1.Y, 3.5f * s, Char.Shade(0.45f));
                }
                foreach (var (x, y, r) in new[] { (-24f, 14f, 3.4f), (22f, -6f, 2.8f), (8f, 22f, 2.4f) })
                    b.Circle(P(x, y).X, P(x, y).Y, r * s, Palette.GrillEmber.WithAlpha(0.85f));
                foreach (var (x, y) in new[] { (-30f, -16f), (16f, -24f), (34f, 8f), (-6f, -4f) })
                    b.Circle(P(x, y).X, P(x, y).Y, 2.6f * s, Color.FromHex("#8E8A86"));
                b.Ellipse(P(-18, -20).X, P(-18, -20).Y, 12 * s, 4 * s, new Color(1, 1, 1, 0.1f), -12);
                break;
        }
        // This is the builder that was passed in, returned for chaining; the calls in this class
        // ignore it.
        return b;
    }

    /// <summary>A steel counter tray holding raw meat.</summary>
    private static Sprite Tray(string name, Action<SpriteBuilder> contents)
    {
        var metal = Palette.Silver;
        var b = new SpriteBuilder(name, 170, 120);
        b.Shadow(2, 50, 80, 8);
        b.Rect(0, 4, 160, 96, 16, ArtKit.Shaded(metal, 1.08f, 0.82f)).Outline(3.5f, metal.Shade(0.5f));
        b.Rect(0, 4, 142, 78, 10, Paint.Linear(metal.Shade(0.82f), metal.Shade(0.96f))).Outline(2.5f, metal.Shade(0.6f));
        b.Rect(0, 6, 132, 68, 8, Color.FromHex("#F4EFE6"));
        // The contents go on top of the pale liner, which spans x -66 to 66 and y -28 to 40, and
        // nothing clips them to it here. The highlight on the tray's rim follows, so it would lie
        // over anything that reaches that far up.
        contents(b);
        b.Rect(-40, -40, 60, 5, 2.5f, ArtKit.Highlight);
        return b.Build();
    }
}
