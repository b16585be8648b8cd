/*
 * Builds the customers' bodies from a table of figures, each combining skin, hair, clothes and
 * colours. Body runs the drawing steps on one SpriteBuilder from back to front, and every step
 * paints over the earlier ones. Hair is split into a part behind the torso and a part over the
 * head, while clothes add their details to a common torso and sometimes accessories over the hair.
 * Coordinates start at the canvas centre with y growing downward. Head, hair and accessories are
 * mostly placed relative to the face centre, whereas torso and neck use fixed positions.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.art;

/// <summary>
/// The customer figures, head and shoulders as they stand behind the counter, named
/// "customer_N_body". They have no expression of their own: a face from <see cref="CustomerFaceArt"/>
/// is drawn over the head, centred at <see cref="FaceCentreY"/> on the body's vertical axis.
/// </summary>
internal static class CustomerArt
{
    /// <summary>
    /// Equals the number of entries in Figures but is not computed from it, so adding or removing a
    /// figure means changing both.
    /// </summary>
    public const int Count = 8;
    public const float Width = 200;
    public const float Height = 300;

    /// <summary>Where a face goes on every body: its centre, in the body's own coordinates (x is 0).</summary>
    public const float FaceCentreY = -52;

    /// <summary>The half width and half height of every head, centred on <see cref="FaceCentreY"/>.</summary>
    public const float HeadRx = 52;
    /// <summary>
    /// With the centre at -52 the head runs from -110 down to 6, which lets the chin cover the top
    /// of the neck.
    /// </summary>
    public const float HeadRy = 58;
    /// <summary>
    /// Short form for head-relative offsets. Moving FaceCentreY shifts heads, glasses and earrings,
    /// but not the neck, the torso or the lower ends of the long hair, which have fixed y values.
    /// </summary>
    private const float H = FaceCentreY;

    /// <summary>
    /// Long, Bob, Afro and Bun are drawn in both hair passes; the other styles appear in HairFront
    /// alone. A new value draws no hair until a case is added.
    /// </summary>
    internal enum Hair { SidePart, Long, Curly, Bob, Bald, Afro, Quiff, Bun }

    /// <summary>
    /// Vest also brings glasses and Earrings brings hoops, both drawn in Extras.
    /// </summary>
    internal enum Clothes { Polo, Necklace, Hoodie, Collar, Vest, Earrings, Jacket, Cardigan }

    /// <summary>
    /// What Detail colours depends on Clothes: buttons on the polo, the chain of the necklace, the
    /// hoodie's cords, the bow tie of the vest, or the shirt under the jacket.
    /// </summary>
    internal sealed record Figure(Color Skin, Hair Hair, Color HairColor, Clothes Clothes, Color Cloth, Color Detail);

    /// <summary>
    /// The position in this table becomes the number in the sprite name, so reordering entries
    /// changes which figure a name shows.
    /// </summary>
    private static readonly Figure[] Figures =
    [
        new(Color.FromHex("#FFD6B8"), Hair.SidePart, Color.FromHex("#7A4A26"), Clothes.Polo, Color.FromHex("#4FA86B"), Color.FromHex("#F4F1EA")),
        new(Color.FromHex("#E9AE80"), Hair.Long, Color.FromHex("#2B2226"), Clothes.Necklace, Color.FromHex("#D9434B"), Palette.Gold),
        new(Color.FromHex("#8A5538"), Hair.Curly, Color.FromHex("#1E1715"), Clothes.Hoodie, Color.FromHex("#F2B632"), Color.FromHex("#F4F1EA")),
        new(Color.FromHex("#FFE2CC"), Hair.Bob, Color.FromHex("#F2C95E"), Clothes.Collar, Color.FromHex("#2FB3A6"), Color.FromHex("#FFFFFF")),
        new(Color.FromHex("#D8A272"), Hair.Bald, Color.FromHex("#C9C9CC"), Clothes.Vest, Color.FromHex("#7A4FA3"), Palette.DangerRed),
        new(Color.FromHex("#6A3E28"), Hair.Afro, Color.FromHex("#2A1C17"), Clothes.Earrings, Color.FromHex("#F08A3C"), Palette.Gold),
        new(Color.FromHex("#C68A5E"), Hair.Quiff, Color.FromHex("#3F2A1E"), Clothes.Jacket, Color.FromHex("#4C7FC0"), Color.FromHex("#FFFFFF")),
        new(Color.FromHex("#F7D4B0"), Hair.Bun, Color.FromHex("#1F1B1E"), Clothes.Cardigan, Color.FromHex("#F29BB5"), Color.FromHex("#FFF3D8")),
    ];

    public static string NameOf(int index) => $"customer_{index}_body";

    /// <summary>
    /// Select is lazy: bodies are built while the result is enumerated, and enumerating it again
    /// builds them again.
    /// </summary>
    public static IEnumerable<Sprite> Create() => Figures.Select((figure, i) => Body(NameOf(i), figure));

    /// <param name="over">Drawn last, over the hair: another restaurant's crowd adds its hats and trims.</param>
    internal static Sprite Body(string name, Figure f, Action<SpriteBuilder>? over = null)
    {
        var b = new SpriteBuilder(name, Width, Height);
        // This must come before the torso so that long hair falls behind the shoulders. The neck
        // then covers the neckline, the head covers the top of the neck, and the front hair covers
        // the forehead.
        HairBehind(b, f);
        Torso(b, f);
        Neck(b, f.Skin);
        Head(b, f.Skin);
        HairFront(b, f);
        Extras(b, f);
        over?.Invoke(b);
        return b.Build();
    }

    private static readonly Color Shirt = Color.FromHex("#F4F1EA");

    private static Color Edge(Color c) => c.Shade(0.55f);

    private static void Torso(SpriteBuilder b, Figure f)
    {
        // A vest wearer's torso is painted as the pale shirt, and f.Cloth is used later for the
        // two vest panels. For other clothes the torso itself has the cloth colour.
        var cloth = f.Clothes == Clothes.Vest ? Shirt : f.Cloth;
        b.Polygon(ArtKit.Shaded(cloth, 1.1f, 0.85f), Shoulders()).Outline(3.5f, Edge(cloth));
        switch (f.Clothes)
        {
            case Clothes.Polo:
                b.Rect(0, 38, 14, 44, 4, f.Cloth.Shade(0.9f)).Circle(0, 30, 3, f.Detail).Circle(0, 44, 3, f.Detail);
                b.Polygon(f.Cloth.Shade(1.15f), -30, 6, -4, 18, -12, 34, -34, 18).Outline(2.5f, Edge(f.Cloth));
                b.Polygon(f.Cloth.Shade(1.15f), 30, 6, 4, 18, 12, 34, 34, 18).Outline(2.5f, Edge(f.Cloth));
                break;
            case Clothes.Necklace:
                // A patch of skin makes the open neckline; the neck, drawn later, runs into it.
                b.Blob(ArtKit.Shaded(f.Skin), -30, 8, 0, 6, 30, 8, 16, 34, 0, 42, -16, 34).Outline(2.5f, Edge(f.Skin));
                // The chain is the lower part of a circle, from 20 to 160 degrees. Its lowest
                // point is 10 + 24 = 34, where the pendant at 36 hangs.
                b.Arc(0, 10, 24, 2.5f, 20, 140, f.Detail);
                b.Circle(0, 36, 5, ArtKit.Lit(Palette.GemMagenta)).Outline(2f, Palette.Gold.Shade(0.7f));
                break;
            case Clothes.Hoodie:
                b.Blob(ArtKit.Shaded(f.Cloth.Shade(0.92f)), -46, 4, 0, -2, 46, 4, 34, 24, 0, 30, -34, 24).Outline(3f, Edge(f.Cloth));
                b.Line(-10, 26, -12, 60, 3f, f.Detail).Line(10, 26, 12, 60, 3f, f.Detail);
                b.Circle(-12, 62, 3.5f, f.Detail).Circle(12, 62, 3.5f, f.Detail);
                // The pocket seam is the top of a circle centred below the hem: it peaks at 150 -
                // 50 = 100 and its ends come down to about 133, still above the hem at 146.
                b.Arc(0, 150, 50, 3f, 200, 140, f.Cloth.Shade(0.8f), false);
                break;
            case Clothes.Collar:
                b.Blob(ArtKit.Shaded(f.Detail), -32, 8, -2, 14, -6, 32, -28, 30).Outline(2.5f, Edge(f.Detail));
                b.Blob(ArtKit.Shaded(f.Detail), 32, 8, 2, 14, 6, 32, 28, 30).Outline(2.5f, Edge(f.Detail));
                b.Circle(0, 50, 3.5f, f.Detail).Circle(0, 70, 3.5f, f.Detail);
                break;
            case Clothes.Vest:
                // The panels stop at x = -8 and 8, leaving a strip of shirt 16 wide on which the
                // gold buttons sit.
                b.Polygon(ArtKit.Shaded(f.Cloth), -86, 146, -86, 60, -70, 32, -40, 18, -8, 100, -8, 146).Outline(3f, Edge(f.Cloth));
                b.Polygon(ArtKit.Shaded(f.Cloth), 86, 146, 86, 60, 70, 32, 40, 18, 8, 100, 8, 146).Outline(3f, Edge(f.Cloth));
                b.Circle(0, 110, 3.5f, Palette.Gold).Circle(0, 130, 3.5f, Palette.Gold);
                b.Polygon(ArtKit.Shaded(f.Detail), 0, 22, -20, 12, -20, 34).Outline(2.5f, Edge(f.Detail));
                b.Polygon(ArtKit.Shaded(f.Detail), 0, 22, 20, 12, 20, 34).Outline(2.5f, Edge(f.Detail));
                b.Circle(0, 22, 5, f.Detail.Shade(0.85f));
                break;
            case Clothes.Earrings:
                b.Blob(ArtKit.Shaded(f.Skin), -26, 8, 0, 6, 26, 8, 0, 30).Outline(2.5f, Edge(f.Skin));
                b.Line(-60, 80, 60, 80, 5f, f.Cloth.Shade(1.2f)).Line(-62, 96, 62, 96, 5f, f.Cloth.Shade(1.2f));
                break;
            case Clothes.Jacket:
                // The shirt front has no outline of its own. The two lines after it mark the
                // jacket's edges, and the lapels then cover its upper corners.
                b.Polygon(ArtKit.Shaded(f.Detail), -40, 9, 40, 9, 20, 60, 16, 148, -16, 148, -20, 60);
                b.Line(-20, 60, -16, 146, 3f, Edge(f.Cloth)).Line(20, 60, 16, 146, 3f, Edge(f.Cloth));
                b.Polygon(f.Cloth.Shade(1.15f), -40, 9, -20, 60, -42, 48).Outline(2.5f, Edge(f.Cloth));
                b.Polygon(f.Cloth.Shade(1.15f), 40, 9, 20, 60, 42, 48).Outline(2.5f, Edge(f.Cloth));
                b.Rect(-54, 96, 22, 16, 3, f.Cloth.Shade(0.85f)).Outline(2f, Edge(f.Cloth));
                b.Circle(-28, 96, 3, Color.FromHex("#D7A64A")).Circle(-28, 122, 3, Color.FromHex("#D7A64A"));
                break;
            case Clothes.Cardigan:
                // The inner top narrows to a point at y = 78, exactly where the closing seam
                // begins.
                b.Polygon(ArtKit.Shaded(f.Detail), -38, 9, 38, 9, 0, 78).Outline(2.5f, Edge(f.Cloth));
                b.Line(0, 78, 0, 146, 3f, Edge(f.Cloth));
                foreach (float y in new[] { 92f, 112f, 132f }) b.Circle(-8, y, 4, Color.white).Outline(1.5f, Edge(f.Cloth));
                break;
        }
        // Drawn after the switch so that the light on the left shoulder lies over any clothes.
        b.Arc(-52, 70, 36, 5f, 200, 50, ArtKit.SoftHighlight);
    }

    /// <summary>The outline of the shoulders and chest, cut straight at the bottom where the counter hides it.</summary>
    private static float[] Shoulders()
    {
        // Flat x, y pairs in order round the outline: up the left side, over the left shoulder
        // from (-90, 62) to (-50, 10), across to the right shoulder, and down to (90, 146).
        // Appending the points in another order would make the polygon cross itself.
        var xy = new List<float> { -90, 146 };
        ArtKit.AddEllipseArc(xy, -50, 62, 40, 52, 180, 270, 12);
        ArtKit.AddEllipseArc(xy, 50, 62, 40, 52, 270, 360, 12);
        xy.AddRange([90, 146]);
        return xy.ToArray();
    }

    private static void Neck(SpriteBuilder b, Color skin)
    {
        b.Rect(0, 2, 36, 30, 12, Paint.Linear(skin.Shade(0.78f), skin.Shade(0.9f))).Outline(3f, Edge(skin));
    }

    private static void Head(SpriteBuilder b, Color skin)
    {
        // The sign mirrors the ear. Its centre at 51 is almost on the head's edge at 52, so the
        // head drawn next hides its inner half.
        foreach (float s in new[] { -1f, 1f })
        {
            b.Ellipse(s * 51, H + 4, 10, 14, ArtKit.Shaded(skin)).Outline(3f, Edge(skin));
            b.Ellipse(s * 52, H + 4, 4.5f, 8, skin.Shade(0.8f));
        }
        b.Ellipse(0, H, HeadRx, HeadRy, ArtKit.Lit(skin, 1.1f, 0.94f)).Outline(3.5f, Edge(skin));
        // The nose is part of the body because the face sprites don't draw one.
        b.Ellipse(0, H + 10, 7, 5.5f, skin.Shade(0.86f));
        b.Ellipse(-2, H + 8, 3, 2, Color.white.WithAlpha(0.3f));
    }

    private static void HairBehind(SpriteBuilder b, Figure f)
    {
        var c = f.HairColor;
        switch (f.Hair)
        {
            case Hair.Long:
                b.Blob(ArtKit.Shaded(c, 1.2f, 0.9f), -64, H, -62, H - 50, 0, H - 72, 62, H - 50, 64, H, 70, 44, 44, 60, -44, 60, -70, 44).Outline(3.5f, Edge(c));
                break;
            case Hair.Bob:
                b.Blob(ArtKit.Shaded(c, 1.1f, 0.9f), -64, H - 4, -62, H - 52, 0, H - 72, 62, H - 52, 64, H - 4, 66, H + 44, 40, H + 52, -40, H + 52, -66, H + 44).Outline(3.5f, Edge(c));
                break;
            case Hair.Afro:
                // Two passes over the same circles: all the outlined discs first, then all the
                // fills, 3 smaller. The fills cover the outlines where circles overlap, leaving
                // one border round the whole shape.
                foreach (var (x, y, r) in Afro) b.Circle(x, y, r, c.Shade(0.8f)).Outline(3f, Edge(c));
                foreach (var (x, y, r) in Afro) b.Circle(x, y, r - 3, ArtKit.Lit(c, 1.5f, 1f));
                break;
            case Hair.Bun:
                b.Blob(ArtKit.Shaded(c, 1.4f, 1f), -58, H + 10, -58, H - 44, 0, H - 66, 58, H - 44, 58, H + 10, 40, H - 20, -40, H - 20).Outline(3.5f, Edge(c));
                break;
        }
    }

    /// <summary>
    /// Shared by both passes. The top circles reach -52 - 74 - 22 = -148, just inside the canvas
    /// edge at -150, so there is hardly room to raise or enlarge them.
    /// </summary>
    private static readonly (float x, float y, float r)[] Afro =
    [
        (-56f, H - 10, 26f), (56f, H - 10, 26f), (-60f, H - 42, 25f), (60f, H - 42, 25f), (-40f, H - 64, 24f), (40f, H - 64, 24f),
        (-14f, H - 74, 22f), (14f, H - 74, 22f), (-58f, H + 20, 20f), (58f, H + 20, 20f),
    ];

    private static void HairFront(SpriteBuilder b, Figure f)
    {
        var c = f.HairColor;
        var paint = ArtKit.Shaded(c, 1.35f, 0.95f);
        switch (f.Hair)
        {
            case Hair.SidePart:
                // The points run over the crown from left to right and return along the hairline,
                // as in the other caps of hair here.
                b.Blob(paint, -55, H + 4, -57, H - 30, -38, H - 56, 0, H - 66, 38, H - 58, 57, H - 30, 55, H + 2, 48, H - 20, 30, H - 34, -4, H - 36, -14, H - 44, -26, H - 32, -46, H - 22)
                    .Outline(3.5f, Edge(c));
                b.Line(-14, H - 46, -4, H - 60, 3f, c.Shade(0.7f));
                break;
            case Hair.Long:
                b.Blob(paint, -54, H + 10, -58, H - 30, -34, H - 60, 8, H - 68, 44, H - 54, 58, H - 24, 54, H + 14, 44, H - 16, 26, H - 36, -2, H - 40, -30, H - 34, -44, H - 16)
                    .Outline(3.5f, Edge(c));
                break;
            case Hair.Curly:
                // Nine curls follow the upper half of an ellipse from left to right: i = 0 gives
                // (-46, H - 6) and i = 4 gives the top, (0, H - 58). The ellipse after the loop
                // fills the space between them.
                for (int i = 0; i <= 8; i++)
                {
                    float a = MathF.PI + i * MathF.PI / 8;
                    b.Circle(MathF.Cos(a) * 46, H - 6 + MathF.Sin(a) * 52, 14, ArtKit.Lit(c, 1.8f, 1f)).Outline(3f, Edge(c));
                }
                b.Ellipse(0, H - 36, 40, 20, ArtKit.Lit(c, 1.8f, 1.1f));
                // A beard along the jaw, whose lowest point H + 58 is the bottom of the head.
                b.Blob(ArtKit.Shaded(c, 1.5f, 1f), -34, H + 30, -24, H + 50, 0, H + 58, 24, H + 50, 34, H + 30, 14, H + 40, -14, H + 40);
                break;
            case Hair.Bob:
                b.Blob(paint, -56, H + 8, -58, H - 30, -36, H - 60, 0, H - 66, 36, H - 60, 58, H - 30, 56, H + 8, 48, H - 30, 20, H - 34, 0, H - 36, -20, H - 34, -48, H - 30)
                    .Outline(3.5f, Edge(c));
                b.Arc(-16, H - 48, 18, 4f, 200, 60, ArtKit.Highlight);
                break;
            case Hair.Bald:
                b.Ellipse(-18, H - 38, 16, 9, ArtKit.Highlight, -20);
                b.Blob(paint, -56, H + 6, -58, H - 18, -46, H - 32, -44, H - 6).Outline(3f, Edge(c));
                b.Blob(paint, 56, H + 6, 58, H - 18, 46, H - 32, 44, H - 6).Outline(3f, Edge(c));
                b.Blob(paint, -22, H + 16, 0, H + 12, 22, H + 16, 18, H + 20, 0, H + 18, -18, H + 20).Outline(2.5f, Edge(c));
                break;
            case Hair.Afro:
                b.Blob(paint, -52, H - 14, -40, H - 48, 0, H - 60, 40, H - 48, 52, H - 14, 34, H - 36, 0, H - 42, -34, H - 36).Outline(3f, Edge(c));
                break;
            case Hair.Quiff:
                b.Blob(paint, -54, H, -56, H - 36, -30, H - 62, 10, H - 80, 50, H - 74, 40, H - 62, 58, H - 40, 54, H, 46, H - 28, 22, H - 42, -20, H - 40, -44, H - 24)
                    .Outline(3.5f, Edge(c));
                b.Arc(14, H - 58, 20, 3f, 200, 70, ArtKit.Highlight);
                break;
            case Hair.Bun:
                b.Blob(paint, -54, H - 10, -54, H - 40, -30, H - 60, 0, H - 64, 30, H - 60, 54, H - 40, 54, H - 10, 40, H - 34, 0, H - 38, -40, H - 34).Outline(3.5f, Edge(c));
                b.Circle(0, H - 66, 18, ArtKit.Lit(c, 1.8f, 1f)).Outline(3.5f, Edge(c));
                // The hair band comes last to cover the join between the bun and the hair below
                // it.
                b.Rect(0, H - 52, 30, 8, 4, ArtKit.Shaded(Palette.GemMagenta)).Outline(2f, Palette.GemMagenta.Shade(0.55f));
                break;
        }
    }

    private static void Extras(SpriteBuilder b, Figure f)
    {
        if (f.Clothes == Clothes.Vest)
        {
            var frame = Color.FromHex("#5A3A28");
            // The lenses are centred at x = -20 and 20, H - 4, matching the eyes of the calm face.
            // Moving the eyes in CustomerFaceArt means moving these too.
            b.Ring(-20, H - 4, 16, 3.5f, frame).Ring(20, H - 4, 16, 3.5f, frame);
            b.Line(-5, H - 6, 5, H - 6, 3f, frame);
            b.Line(-36, H - 6, -50, H - 10, 3f, frame).Line(36, H - 6, 50, H - 10, 3f, frame);
        }
        if (f.Clothes == Clothes.Earrings)
        {
            // The top of each hoop, H + 15, overlaps the ear's lower end at H + 18, so it looks
            // attached.
            b.Ring(-54, H + 24, 9, 3.5f, f.Detail).Ring(54, H + 24, 9, 3.5f, f.Detail);
        }
    }
}
