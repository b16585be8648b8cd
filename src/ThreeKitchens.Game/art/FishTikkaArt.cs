using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.art;

/// <summary>
/// The grill's tikka is fish: plump pieces of white fish on a steel skewer. A piece reads as fish, not meat, by its
/// flakes (the curved lines of a fillet) and its pale flesh under the spice; raw is pearly pink, cooked is
/// golden orange with charred edges, burnt is near-black with embers.
/// </summary>
internal static class FishTikkaArt
{
    public enum Doneness { Raw, Cooked, Burnt }

    public static readonly Color RawFish = Color.FromHex("#F6C9BC");
    public static readonly Color FishFlesh = Color.FromHex("#FFF1DC");
    private static readonly Color Char = Color.FromHex("#2B201C");

    /// <summary>A skewer lying diagonally, centred on <paramref name="at"/> at scale <paramref name="s"/>, with four pieces of fish.</summary>
    public static SpriteBuilder Skewer(SpriteBuilder b, Doneness doneness, Vector2 at, float s)
    {
        var from = at + new Vector2(-52, 36) * s;
        var to = at + new Vector2(56, -36) * s;
        float angle = MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180 / MathF.PI;
        var shadow = at + new Vector2(4, 40) * s;
        b.Shadow(shadow.X, shadow.Y, 56 * s, 9 * s);
        var steel = doneness == Doneness.Burnt ? FoodColors.Skewer.Shade(0.55f) : FoodColors.Skewer;
        b.Line(from.X, from.Y, to.X, to.Y, 8f * s, steel.Shade(0.55f));
        b.Line(from.X, from.Y, to.X, to.Y, 4.5f * s, steel);
        b.Ring(from.X - 4 * s, from.Y + 3 * s, 7 * s, 4 * s, steel.Shade(0.55f)).Ring(from.X - 4 * s, from.Y + 3 * s, 7 * s, 2 * s, steel);
        float[] pieces = [0.22f, 0.42f, 0.62f, 0.82f];
        for (int i = 0; i < pieces.Length; i++)
            Piece(b, doneness, from + (to - from) * pieces[i], angle + (i % 2 == 0 ? 10 : -8), s);
        return b;
    }

    /// <summary>One piece of fish: a soft pillow with two flakes curving across it.</summary>
    public static void Piece(SpriteBuilder b, Doneness doneness, Vector2 p, float tilt, float s)
    {
        Vector2 Q(float x, float y) => p + FoodKit.Rotate(new Vector2(x, y) * s, tilt * MathF.PI / 180);
        var (flesh, spice, edge) = doneness switch
        {
            Doneness.Raw => (RawFish, RawFish.Shade(0.92f), RawFish.Shade(0.6f)),
            Doneness.Cooked => (FishFlesh, FoodColors.Tikka, FoodColors.TikkaChar),
            _ => (Char.Shade(1.5f), Char.Shade(1.2f), Char.Shade(0.6f)),
        };
        b.Ellipse(p.X, p.Y, 19 * s, 16 * s, Paint.Linear(spice.Shade(1.15f), spice.Shade(0.85f)), tilt).Outline(3.5f * MathF.Sqrt(s), edge);
        // The cut face shows the white fish inside the spice crust.
        b.Ellipse(Q(-2, -3).X, Q(-2, -3).Y, 12 * s, 9 * s, flesh.WithAlpha(doneness == Doneness.Burnt ? 0.25f : 0.9f), tilt);
        var flake = doneness == Doneness.Raw ? Color.white.WithAlpha(0.8f) : edge.WithAlpha(0.75f);
        b.Bezier(Q(-12, -8), Q(-4, -2), Q(-4, 4), Q(-10, 10), 2.4f * s, flake);
        b.Bezier(Q(0, -11), Q(8, -4), Q(8, 4), Q(2, 11), 2.4f * s, flake);
        switch (doneness)
        {
            case Doneness.Raw:
                b.Ellipse(Q(-6, -9).X, Q(-6, -9).Y, 6 * s, 2.6f * s, ArtKit.Highlight, tilt);
                break;
            case Doneness.Cooked:
                b.Ellipse(Q(10, 8).X, Q(10, 8).Y, 4f * s, 2.4f * s, FoodColors.TikkaChar.WithAlpha(0.8f), tilt);
                b.Ellipse(Q(-12, 9).X, Q(-12, 9).Y, 3f * s, 2f * s, FoodColors.TikkaChar.WithAlpha(0.7f), tilt);
                b.Ellipse(Q(-6, -10).X, Q(-6, -10).Y, 6 * s, 2.4f * s, ArtKit.SoftHighlight, tilt);
                break;
            default:
                b.Circle(Q(8, -6).X, Q(8, -6).Y, 2.6f * s, Palette.GrillEmber.WithAlpha(0.85f));
                b.Circle(Q(-7, 7).X, Q(-7, 7).Y, 2.2f * s, Color.FromHex("#8E8A86"));
                break;
        }
    }

    /// <summary>A small fish outline, the mark on the tikka tray's label.</summary>
    public static SpriteBuilder FishMark(SpriteBuilder b, float x, float y, float s, Color color)
    {
        b.Ellipse(x - 3 * s, y, 13 * s, 7.5f * s, color);
        b.Polygon(color, x + 7 * s, y, x + 17 * s, y - 7 * s, x + 17 * s, y + 7 * s);
        b.Circle(x - 10 * s, y - 1.5f * s, 1.6f * s, Color.white);
        return b;
    }
}
