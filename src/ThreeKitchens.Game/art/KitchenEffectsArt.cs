/*
 * Draws the kitchen's effect sprites and play markers, all built together when Create is called.
 * Sprites meant to lie on one another, such as a ring and its track or a bar and its background,
 * share a canvas size and centre, so they line up without offsets. The shared constants hold this
 * together: the ring sizes, the bubble's slot positions and the hand's tilt. OrderSlotX,
 * OrderSlotY and HandTip are also open to other classes, which lets them place things by the same
 * numbers the drawing uses. As y grows downwards, negative values are towards the top.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.art;

/// <summary>
/// Kitchen effects and play markers: steam, smoke, sparkle and the glow of hot food; the cooking
/// ring, the patience bar, the order bubble and its tick; the combo lamps and the tutorial hand.
/// Rings and bars are drawn whole; an image's fill cuts them.
/// </summary>
internal static class KitchenEffectsArt
{
    private static readonly Color Ink = Palette.TextOutline;

    public static IEnumerable<Sprite> Create() =>
    [
        Puffs("fx_steam", Color.FromHex("#F4F8FA"), Color.FromHex("#C3D3DE")),
        Puffs("fx_smoke", Color.FromHex("#6A6462"), Color.FromHex("#3E3937")),
        SparkleBurst(),
        FireGlow(),
        TimerBackground(),
        TimerFill("kitchen_timer_ring_fill", Palette.EnergyGreen),
        TimerFill("kitchen_timer_ring_fill_burn", Palette.DangerRed),
        PatienceBackground(),
        PatienceFill("kitchen_patience_bar_fill", Palette.EnergyGreen),
        PatienceFill("kitchen_patience_bar_fill_angry", Palette.DangerRed),
        OrderBubble(),
        OrderTick(),
        ComboLamp("kitchen_combo_lamp_off", lit: false),
        ComboLamp("kitchen_combo_lamp_on", lit: true),
        TutorialHand(),
        Heart(),
        Huff(),
    ];

    /// <summary>A heart a served customer gives off.</summary>
    private static Sprite Heart()
    {
        var red = Color.FromHex("#F0506E");
        var b = new SpriteBuilder("kitchen_heart", 60, 56);
        // The point list runs from the tip at (0, 24) up the left side, through the notch at (0,
        // -12) and down the right.
        b.Blob(ArtKit.Lit(red), 0, 24, -24, 2, -26, -12, -16, -22, -4, -20, 0, -12, 4, -20, 16, -22, 26, -12, 24, 2).Outline(3f, red.Shade(0.55f));
        b.Ellipse(-12, -10, 6, 4, ArtKit.Highlight, -30);
        return b.Build();
    }

    /// <summary>The puff of steam an angry customer huffs out on leaving, with two speed lines.</summary>
    private static Sprite Huff()
    {
        var b = new SpriteBuilder("fx_huff", 120, 80);
        var edge = Color.FromHex("#9AA3AD");
        (float x, float y, float r)[] puffs = [(-26f, 8f, 18f), (-4f, -2f, 22f), (22f, 6f, 18f), (4f, 16f, 16f)];
        // All the edge discs come before any fill. In a single loop, the edge of a later puff
        // would cut across the one before it; this way only the outer rim stays visible.
        foreach (var (x, y, r) in puffs) b.Circle(x, y, r + 3f, edge);
        foreach (var (x, y, r) in puffs) b.Circle(x, y, r, Color.FromHex("#F2F5F8"));
        b.Line(-56, -10, -44, -6, 4f, edge).Line(-56, 12, -46, 10, 4f, edge);
        return b.Build();
    }

    /// <summary>Round puffs rising in a loose column, biggest at the bottom, with one outline round them all.</summary>
    private static Sprite Puffs(string name, Color fill, Color edge)
    {
        (float x, float y, float r)[] puffs = [(-16f, 50f, 26f), (18f, 44f, 25f), (2f, 14f, 28f), (-14f, -20f, 22f), (12f, -38f, 20f), (-4f, -62f, 14f)];
        var b = new SpriteBuilder(name, 120, 160);
        // Edges first, then fills, in separate passes, so that the puffs merge into one cloud
        // inside the rim of 2.5.
        foreach (var (x, y, r) in puffs) b.Circle(x, y, r + 2.5f, edge);
        foreach (var (x, y, r) in puffs) b.Circle(x, y, r, fill);
        // Moved up and left by 0.2r at 0.7r in size, the lighter disc reaches about 0.98r from the
        // puff's centre and so stays within it.
        foreach (var (x, y, r) in puffs) b.Circle(x - r * 0.2f, y - r * 0.2f, r * 0.7f, fill.Shade(1.12f));
        foreach (var (x, y, r) in new[] { (-24f, 40f, 8f), (-6f, 4f, 8f), (-20f, -26f, 6f) })
            b.Circle(x, y, r, Color.white.WithAlpha(0.5f));
        return b.Build();
    }

    private static Sprite SparkleBurst()
    {
        var b = new SpriteBuilder("fx_sparkle", 100, 100);
        // Fading to the same colour at zero alpha, rather than to another colour, keeps the halo's
        // hue as it thins out.
        b.Circle(0, 0, 30, Paint.Radial(Palette.Sparkle.WithAlpha(0.7f), Palette.Sparkle.WithAlpha(0f)));
        b.Sparkle(0, 0, 36).Sparkle(-30, -28, 12).Sparkle(32, 26, 10).Sparkle(30, -32, 7);
        return b.Build();
    }

    /// <summary>A warm halo that fades to nothing at its edge, drawn behind hot food.</summary>
    private static Sprite FireGlow()
    {
        var ember = Palette.GrillEmber;
        var b = new SpriteBuilder("fx_fire_glow", 200, 200);
        // The radius of 98 on a 200 canvas leaves 2 units spare, so the halo is not cut off by the
        // sprite's border.
        b.Circle(0, 0, 98, Paint.Radial(ember.WithAlpha(0.6f), ember.WithAlpha(0f)));
        // The yellow core fades towards clear ember, which lets it melt into the wider halo
        // without a visible rim.
        b.Circle(0, 0, 58, Paint.Radial(Palette.StarYellow.WithAlpha(0.55f), ember.WithAlpha(0f)));
        return b.Build();
    }

    /// <summary>
    /// Used by both the track and the fills; changing the ring here moves them together.
    /// </summary>
    private const float RingRadius = 38;
    private const float RingThickness = 14;

    private static Sprite TimerBackground()
    {
        var b = new SpriteBuilder("kitchen_timer_ring_bg", 100, 100);
        b.Circle(0, 2, 47, Ink.WithAlpha(0.3f));
        b.Circle(0, 0, 47, ArtKit.Shaded(Palette.PanelCream)).Outline(3.5f, Palette.PanelBrown);
        // The track is made 2 thicker than the fill so that it frames the coloured ring.
        b.Ring(0, 0, RingRadius, RingThickness + 2, Palette.StarEmpty.Shade(0.9f));
        b.Circle(0, 0, 22, Color.white);
        b.Arc(0, 0, 42, 3, 200, 60, ArtKit.Highlight);
        return b.Build();
    }

    /// <summary>
    /// The green and the burn ring differ only in colour, so one can replace the other without a
    /// shift. The bands are concentric and look alike all the way round, wherever the fill cuts
    /// them.
    /// </summary>
    private static Sprite TimerFill(string name, Color color)
    {
        var b = new SpriteBuilder(name, 100, 100);
        b.Ring(0, 0, RingRadius, RingThickness, color);
        b.Ring(0, 0, RingRadius + 4, 4, color.Shade(1.25f));
        b.Ring(0, 0, RingRadius - 5, 2.5f, color.Shade(0.8f));
        return b.Build();
    }

    private static Sprite PatienceBackground() =>
        new SpriteBuilder("kitchen_patience_bar_bg", 200, 36)
            .Rect(0, 2, 194, 30, 15, Ink.WithAlpha(0.3f))
            .Rect(0, 0, 194, 30, 15, Paint.Linear(Ink.Shade(1.3f), Ink.Shade(1.6f))).Outline(3f, Palette.PanelCream)
            .Build();

    /// <summary>
    /// On the background's canvas, 184 by 20 inside 194 by 30 leaves a margin of 5 on every side.
    /// The corner radius is half the height, which gives round ends.
    /// </summary>
    private static Sprite PatienceFill(string name, Color color) =>
        new SpriteBuilder(name, 200, 36)
            .Rect(0, 0, 184, 20, 10, ArtKit.Shaded(color, 1.15f, 0.85f))
            .Rect(0, -4, 168, 5, 2.5f, Color.white.WithAlpha(0.45f))
            .Build();

    /// <summary>Where the order bubble's three slots sit, in the bubble's own units.</summary>
    public static readonly float[] OrderSlotX = [-138f, 0f, 138f];
    /// <summary>
    /// Centre line of both the slots and the bubble's body. Raising it 14 above the canvas centre
    /// makes room for the tail below; the tail's points are fixed numbers and do not follow a
    /// change here.
    /// </summary>
    public const float OrderSlotY = -14;

    /// <summary>
    /// A speech bubble with three slots for the ordered dishes and its tail pointing down to the customer. The
    /// bubble opens to 0.9 wide and 0.8 high, so it is drawn taller than it shows; its slots stay round on screen.
    /// </summary>
    private static Sprite OrderBubble()
    {
        var b = new SpriteBuilder("kitchen_order_bubble", 444, 224);
        var edge = Palette.PanelBrown.Shade(0.9f);
        const float w = 432, h = 166, y = OrderSlotY;
        b.Rect(3, y + 6, w, h, 40, Ink.WithAlpha(0.22f));
        b.Polygon(Ink.WithAlpha(0.22f), -20, 70, 24, 70, 6, 108);
        b.Rect(0, y, w, h, 40, Paint.Linear(Color.white, Palette.PanelCream)).Outline(4f, edge);
        b.Polygon(Palette.PanelCream, -22, 62, 22, 62, 0, 104).Outline(4f, edge);
        // Removes the lines across the mouth of the tail. The tail's top edge is at 62 and the
        // body's bottom edge at 69, and this patch runs from 58 to 72. It narrows to 14 either
        // side at the bottom, where the tail is still almost 17, so the tail's slanted outline
        // survives.
        b.Polygon(Palette.PanelCream, -20, 58, 20, 58, 14, 72, -14, 72);
        // Slots are 128 wide and 138 apart, leaving gaps of 10. At the opened scale, 128 x 0.9 and
        // 144 x 0.8 both come to 115.2, so they appear equally wide and high.
        foreach (float x in OrderSlotX)
            b.Rect(x, y, 128, 144, 26, Palette.StarEmpty.WithAlpha(0.2f));
        b.Rect(-110, y - 70, 150, 8, 4, Color.white.WithAlpha(0.9f));
        return b.Build();
    }

    /// <summary>
    /// The tick is drawn twice, dark at 11 wide and white at 7 wide one unit higher, which gives it
    /// an edge that is heavier below.
    /// </summary>
    private static Sprite OrderTick()
    {
        var green = Palette.ButtonGreen;
        return new SpriteBuilder("kitchen_order_tick", 80, 80)
            .Circle(0, 2, 34, green.Shade(0.65f))
            .Circle(0, 0, 34, ArtKit.Lit(green)).Outline(3.5f, green.Shade(0.5f))
            .Polyline(11f, green.Shade(0.5f), false, -16, 2, -5, 14, 17, -12)
            .Polyline(7f, Color.white, false, -16, 1, -5, 13, 17, -13)
            .Arc(0, 0, 28, 3, 200, 60, ArtKit.Highlight)
            .Build();
    }

    /// <summary>
    /// Both states draw the same bulb and socket, so switching sprites does not move the lamp; the
    /// lit one adds a halo and rays.
    /// </summary>
    private static Sprite ComboLamp(string name, bool lit)
    {
        var b = new SpriteBuilder(name, 80, 80);
        var glass = lit ? Palette.StarYellow : Color.FromHex("#8D8F96");
        if (lit)
        {
            b.Circle(0, -2, 36, Paint.Radial(Palette.StarYellow.WithAlpha(0.6f), Palette.GrillEmber.WithAlpha(0f)));
            for (int i = 0; i < 8; i++)
            {
                // Eight rays 45 degrees apart, centred on the bulb at (0, -4) and starting at 27,
                // clear of the glass radius of 22. The one pointing straight down, from y 23 to
                // 29, disappears behind the socket drawn next.
                float a = i * MathF.PI / 4;
                var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
                b.Line(d.X * 27, -4 + d.Y * 27, d.X * 33, -4 + d.Y * 33, 3.5f, Palette.Sparkle);
            }
        }
        b.Rect(0, 26, 26, 14, 4, ArtKit.Shaded(Palette.Silver)).Outline(2.5f, Palette.Silver.Shade(0.5f));
        b.Line(-12, 24, 12, 24, 2f, Palette.Silver.Shade(0.6f)).Line(-12, 29, 12, 29, 2f, Palette.Silver.Shade(0.6f));
        b.Circle(0, -4, 22, lit ? Paint.Radial(Color.white, glass, new(-0.2f, -0.3f)) : ArtKit.Lit(glass, 1.1f, 0.85f))
            .Outline(3.5f, lit ? Palette.CoinDeep : glass.Shade(0.55f));
        var filament = lit ? Palette.GrillEmber : glass.Shade(0.6f);
        // Two upright wires joined by the upper half of a circle of radius 6 form one hairpin
        // loop.
        b.Line(-6, 16, -6, 2, 2f, filament).Line(6, 16, 6, 2, 2f, filament).Arc(0, 2, 6, 2.5f, 180, 180, filament);
        b.Ellipse(-8, -13, 6, 4, ArtKit.Highlight, -30);
        return b.Build();
    }

    /// <summary>Where the tip of the tutorial hand's finger is, the point to put on the target.</summary>
    public static readonly Vector2 HandTip = HandPoint(0, -70);

    /// <summary>
    /// In radians; negative leans the hand to the left. It must stay a const: HandTip is a static
    /// field initialised above this line, and a static readonly tilt would still be 0 at that
    /// moment.
    /// </summary>
    private const float HandTilt = -0.35f;

    /// <summary>
    /// Maps a point of the upright hand to the sprite: turn about the origin, then shift right by
    /// 1. The fingertip (0, -70) lands at about (-23, -65.8). HandTip and the drawing both use
    /// this, so the target point follows the picture.
    /// </summary>
    private static Vector2 HandPoint(float x, float y) => FoodKit.Rotate(new Vector2(x, y), HandTilt) + new Vector2(1, 0);

    /// <summary>A hand pointing up and a little to the left, tilted as a tapping finger.</summary>
    private static Sprite TutorialHand()
    {
        var skin = Color.FromHex("#FFD0A6");
        var edge = skin.Shade(0.55f);
        var cuff = Palette.ButtonBlue;
        // The shapes take degrees while Rotate takes radians; this is the same tilt, about -20
        // degrees.
        float tilt = HandTilt * 180 / MathF.PI;
        var b = new SpriteBuilder("tutorial_hand", 130, 160);
        // Moves the centre with the hand and turns the rectangle by the same tilt. Both are
        // needed, or the parts would come apart at the joints.
        void Rect(float x, float y, float w, float h, float r, Paint paint, Color line)
        {
            var at = HandPoint(x, y);
            b.Rect(at.X, at.Y, w, h, r, paint, tilt).Outline(3.5f, line);
        }
        var shadow = HandPoint(8, 24);
        // The extra (4, 6) is added after the turn, so the shadow's offset on screen does not
        // depend on the tilt.
        b.Ellipse(shadow.X + 4, shadow.Y + 6, 40, 52, Ink.WithAlpha(0.18f), tilt);
        Rect(10, 62, 60, 26, 8, ArtKit.Shaded(cuff), cuff.Shade(0.55f));
        Rect(10, 22, 64, 64, 24, ArtKit.Shaded(skin), edge);
        Rect(0, -34, 24, 76, 12, ArtKit.Shaded(skin, 1.15f, 0.95f), edge);
        // The three folded fingers are 20 apart but 22 high, so each overlaps the one above it by
        // 2.
        foreach (float y in new[] { -2f, 18f, 38f })
            Rect(30, y, 28, 22, 10, ArtKit.Shaded(skin, 1.05f, 0.9f), edge);
        var thumb = HandPoint(-6, 20);
        // Turned a further 50 degrees to the left of the hand's tilt, so the thumb lies across the
        // palm at its own angle.
        b.Ellipse(thumb.X, thumb.Y, 24, 11, ArtKit.Shaded(skin, 1.1f, 0.95f), tilt - 50).Outline(3.5f, edge);
        var nail = HandPoint(0, -58);
        b.Ellipse(nail.X, nail.Y, 6, 8, Color.white.WithAlpha(0.65f), tilt);
        var shine = HandPoint(-6, -30);
        b.Ellipse(shine.X, shine.Y, 3, 14, ArtKit.Highlight, tilt);
        return b.Build();
    }
}
