/*
 * Builds transparent face sprites with one drawing method per mood, all on a square canvas whose
 * centre is the middle of the face. Face creates the canvas, hands it to the chosen method and
 * builds the result. Eye and ClosedEye are shared, so an open eye and its blink take the same
 * position. Each blink has to match its open face in everything but the eyes, or the features
 * would jump when the sprites are swapped.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.art;

/// <summary>
/// The faces every customer wears as patience runs down: calm, impatient, angry, and happy for a moment when a dish
/// arrives; calm and impatient also have a blink. Only the features are drawn, so a
/// face sits on any head; its centre goes on <see cref="CustomerArt.FaceCentreY"/> of the body.
/// Eyes have whites so they read on every skin.
/// </summary>
internal static class CustomerFaceArt
{
    public const float Size = 120;

    private static readonly Color Ink = Color.FromHex("#2A1610");
    private static readonly Color Mouth = Color.FromHex("#8E2430");
    private static readonly Color Tongue = Color.FromHex("#F07A86");
    private static readonly Color Blush = Color.FromHex("#FF7A8A").WithAlpha(0.45f);
    private static readonly Color Fury = Palette.DangerRed;

    public static IEnumerable<Sprite> Create() =>
    [
        Face("customer_face_calm", Calm),
        Face("customer_face_happy", Happy),
        Face("customer_face_angry", Angry),
        Face("customer_face_impatient", b => Impatient(b, blink: false)),
        Face("customer_face_calm_blink", CalmBlink),
        Face("customer_face_impatient_blink", b => Impatient(b, blink: true)),
    ];

    private static Sprite Face(string name, Action<SpriteBuilder> draw)
    {
        var b = new SpriteBuilder(name, Size, Size);
        draw(b);
        return b.Build();
    }

    /// <summary>
    /// lookX moves the pupil and its glint together; positive looks right. At 3.5 the pupil's edge
    /// reaches 3.5 + 5.2 = 8.7, already on the outline round the 8.5 wide white.
    /// </summary>
    private static void Eye(SpriteBuilder b, float x, float y, float ry, float lookX)
    {
        b.Ellipse(x, y, 8.5f, ry, Color.white).Outline(3f, Ink);
        b.Circle(x + lookX, y + 1, 5.2f, Ink);
        b.Circle(x + lookX - 1.8f, y - 1.6f, 1.8f, Color.white);
    }

    private static void Calm(SpriteBuilder b)
    {
        Eye(b, -20, -4, 10.5f, 0);
        Eye(b, 20, -4, 10.5f, 0);
        b.Arc(-20, -16, 12, 4f, 220, 100, Ink).Arc(20, -16, 12, 4f, 220, 100, Ink);
        b.Arc(0, 12, 14, 4.5f, 40, 100, Ink);
        b.Circle(-34, 14, 7, Blush.WithAlpha(0.25f)).Circle(34, 14, 7, Blush.WithAlpha(0.25f));
    }

    /// <summary>
    /// Takes the same centre as Eye; the lid is the lower part of a circle, with its lowest point
    /// at y + 5.
    /// </summary>
    private static void ClosedEye(SpriteBuilder b, float x, float y) => b.Arc(x, y - 4, 9, 4f, 20, 140, Ink);

    private static void CalmBlink(SpriteBuilder b)
    {
        ClosedEye(b, -20, -4);
        ClosedEye(b, 20, -4);
        // Brows, mouth and cheeks repeat the values in Calm, so change them in both places.
        b.Arc(-20, -16, 12, 4f, 220, 100, Ink).Arc(20, -16, 12, 4f, 220, 100, Ink);
        b.Arc(0, 12, 14, 4.5f, 40, 100, Ink);
        b.Circle(-34, 14, 7, Blush.WithAlpha(0.25f)).Circle(34, 14, 7, Blush.WithAlpha(0.25f));
    }

    /// <summary>Waiting too long: flat brows drawn together, eyes glancing aside, a wavy mouth and a drop of sweat.</summary>
    private static void Impatient(SpriteBuilder b, bool blink)
    {
        if (blink)
        {
            ClosedEye(b, -20, -2);
            ClosedEye(b, 20, -2);
        }
        else
        {
            Eye(b, -20, -2, 9, 3.5f);
            Eye(b, 20, -2, 9, 3.5f);
        }
        b.Line(-30, -18, -10, -15, 4.5f, Ink).Line(30, -18, 10, -15, 4.5f, Ink);
        b.Polyline(4.5f, Ink, false, -13, 22, -6, 18, 0, 22, 6, 18, 13, 22);
        var drop = Color.FromHex("#7FC8F0");
        b.Blob(ArtKit.Lit(drop), 42, -30, 47, -20, 46, -14, 42, -12, 38, -14, 37, -20).Outline(2f, drop.Shade(0.6f));
    }

    private static void Happy(SpriteBuilder b)
    {
        b.Arc(-20, 0, 10, 5f, 195, 150, Ink).Arc(20, 0, 10, 5f, 195, 150, Ink);
        b.Arc(-20, -22, 12, 4f, 210, 120, Ink).Arc(20, -22, 12, 4f, 210, 120, Ink);
        b.Ellipse(-36, 14, 10, 7, Blush).Ellipse(36, 14, 10, 7, Blush);
        // The flat upper lip runs left to right, then the arc returns from right to left through
        // the lowest point, (0, 42). The teeth and tongue stay inside that shape.
        var smile = new List<float> { -24, 20, 24, 20 };
        ArtKit.AddEllipseArc(smile, 0, 20, 24, 22, 0, 180, 20);
        b.Polygon(Mouth, smile.ToArray()).Outline(3.5f, Ink);
        b.Rect(0, 23.5f, 40, 7, 3, Color.white);
        b.Ellipse(0, 36, 12, 5.5f, Tongue);
    }

    private static void Angry(SpriteBuilder b)
    {
        b.Ellipse(0, 8, 50, 30, Fury.WithAlpha(0.22f));
        Eye(b, -20, -2, 8, 2);
        // Opposite signs turn both pupils towards the nose.
        Eye(b, 20, -2, 8, -2);
        // The wider dark stroke goes first and leaves a border of 1.5 on each side of the red
        // brow.
        b.Line(-32, -20, -8, -10, 7.5f, Fury.Shade(0.55f)).Line(32, -20, 8, -10, 7.5f, Fury.Shade(0.55f));
        b.Line(-32, -20, -8, -10, 4.5f, Fury).Line(32, -20, 8, -10, 4.5f, Fury);
        b.Arc(0, 34, 14, 5f, 215, 110, Ink);
        // Four bent strokes form the anger mark round (38, -42). For (1, 1) the stroke runs (41,
        // -32), (41, -39), (48, -39).
        foreach (var (dx, dy) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
            b.Polyline(4f, Fury, false, 38 + dx * 3, -42 + dy * 10, 38 + dx * 3, -42 + dy * 3, 38 + dx * 10, -42 + dy * 3);
    }
}
