using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.art;

/// <summary>
/// The empty tumbler that waits under the juicer's spout, "t1_juice_glass_empty". It has the outline of the juice
/// pictures (100 × 130), so the juice filling over it from the bottom reads as the drink rising in this glass.
/// </summary>
internal static class Table1GlassArt
{
    public const string EmptyGlass = "t1_juice_glass_empty";

    public static IEnumerable<Sprite> Create() => [Empty()];

    private static Sprite Empty()
    {
        var edge = FoodColors.Glass.Shade(0.62f);
        var b = new SpriteBuilder(EmptyGlass, 100, 130);
        b.Shadow(0, 56, 34, 7);
        b.Polygon(FoodColors.Glass.WithAlpha(0.45f), -32, -44, 32, -44, 24, 54, -24, 54);
        // The thick bottom of the glass and the far rim seen through it.
        b.Polygon(FoodColors.Glass.Shade(0.9f).WithAlpha(0.7f), -25, 44, 25, 44, 24, 54, -24, 54);
        b.Ellipse(0, -44, 31, 4, FoodColors.Glass.Shade(0.85f).WithAlpha(0.6f));
        b.Polygon(new Color(1, 1, 1, 0.45f), -26, -40, -18, -40, -14, 46, -19, 46);
        b.Polygon(new Color(1, 1, 1, 0.25f), 18, -36, 23, -36, 19, 30, 16, 30);
        b.Polyline(3.5f, edge, true, -32, -44, 32, -44, 24, 54, -24, 54);
        return b.Build();
    }
}
