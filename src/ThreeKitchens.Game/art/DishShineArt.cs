/*
 * Builds a single sprite in layers: a glow fading to transparent, eight rays, then sparkles and a
 * white centre on top.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.art;

/// <summary>The little burst of light that pops over a dish the moment it is complete.</summary>
internal static class DishShineArt
{
    public const float Size = 80f;

    public static IEnumerable<Sprite> Create() => [PlateShine()];

    private static Sprite PlateShine()
    {
        var b = new SpriteBuilder("t1_plate_shine", Size, Size);
        b.Circle(0, 0, 38, Paint.Radial(Palette.StarYellow.WithAlpha(0.55f), Palette.Sparkle.WithAlpha(0f)));
        for (int i = 0; i < 8; i++)
        {
            // Rays are 45 degrees apart, starting at 22.5, so none is exactly level or upright.
            // Even ones reach 34 and odd ones 28, within the glow's radius of 38.
            float a = i * MathF.PI / 4 + MathF.PI / 8;
            float inner = 18, outer = i % 2 == 0 ? 34 : 28;
            float cos = MathF.Cos(a), sin = MathF.Sin(a);
            b.Line(cos * inner, sin * inner, cos * outer, sin * outer, 5f, Palette.Gold.Shade(0.85f));
            b.Line(cos * inner, sin * inner, cos * outer, sin * outer, 2.5f, Palette.Sparkle);
        }
        b.Sparkle(0, 0, 24).Sparkle(-22, -22, 8).Sparkle(24, 20, 7).Sparkle(22, -24, 5);
        b.Circle(0, 0, 4, Color.white);
        return b.Build();
    }
}
