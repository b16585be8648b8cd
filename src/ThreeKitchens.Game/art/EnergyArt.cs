using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.art;

/// <summary>
/// The energy counter of the level map's top bar (its dark pill, the round "+" button) and the charged bolt that heads the energy dialog.
/// </summary>
internal static class EnergyArt
{
    public static IEnumerable<Sprite> Create() =>
    [
        BarBack(),
        PlusButton(),
        ChargedBolt(),
    ];

    /// <summary>A dark rounded pill with a green rim; the bolt sits over its left end.</summary>
    private static Sprite BarBack()
    {
        var b = new SpriteBuilder("energy_bar_back", 330, 84);
        var brown = Palette.TextOutline;
        b.Rect(0, 4, 322, 74, 37, brown.WithAlpha(0.35f));
        b.Rect(0, 0, 322, 74, 37, Paint.Linear(brown.Shade(1.3f).WithAlpha(0.9f), brown.WithAlpha(0.92f)))
            .Outline(3.5f, Palette.EnergyGreen.Shade(0.55f));
        b.Rect(20, -25, 250, 6, 3, ArtKit.SoftHighlight.WithAlpha(0.16f));
        return b.Build();
    }

    /// <summary>A round green button with a white plus.</summary>
    private static Sprite PlusButton()
    {
        var green = Palette.ButtonGreen;
        var edge = green.Shade(0.5f);
        var b = new SpriteBuilder("energy_plus", 100, 100);
        b.Circle(0, 4, 46, green.Shade(0.6f));
        b.Circle(0, 0, 46, ArtKit.Lit(green)).Outline(4f, edge);
        b.Line(0, -22, 0, 22, 17f, edge).Line(-22, 0, 22, 0, 17f, edge);
        b.Line(0, -22, 0, 22, 11f, Color.white).Line(-22, 0, 22, 0, 11f, Color.white);
        b.Arc(0, 0, 37, 5f, 200, 60, ArtKit.Highlight);
        return b.Build();
    }

    /// <summary>A bolt on a glowing green disc with short rays and sparkles around it.</summary>
    private static Sprite ChargedBolt()
    {
        var green = Palette.EnergyGreen;
        var edge = green.Shade(0.45f);
        var b = new SpriteBuilder("energy_charged_bolt", 200, 200);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6 + MathF.PI / 12;
            float inner = 72, outer = i % 2 == 0 ? 96 : 88;
            b.Line(MathF.Cos(a) * inner, MathF.Sin(a) * inner, MathF.Cos(a) * outer, MathF.Sin(a) * outer, 7f, Palette.StarYellow.WithAlpha(0.85f));
        }
        b.Circle(0, 5, 66, green.Shade(0.5f));
        b.Circle(0, 0, 66, Paint.Radial(green.Shade(1.3f), green.Shade(0.8f), new Vector2(-0.3f, -0.4f))).Outline(5f, edge);
        b.Ring(0, 0, 55, 4f, Color.white.WithAlpha(0.35f));
        b.Polygon(edge.WithAlpha(0.7f), 14, -46, -30, 8, -4, 8, -14, 52, 32, -6, 6, -6, 22, -46);
        b.Polygon(Paint.Linear(Palette.StarYellow.Shade(1.15f), Palette.CoinDeep), 12, -50, -32, 4, -6, 4, -16, 48, 30, -10, 4, -10, 20, -50)
            .Outline(4f, Palette.CoinDeep.Shade(0.55f));
        b.Polygon(Color.white.WithAlpha(0.55f), 9, -44, -21, -2, -12, -2, 13, -44);
        b.Arc(0, 0, 58, 6f, 200, 60, ArtKit.Highlight);
        b.Sparkle(-62, -58, 11).Sparkle(66, 50, 9).Sparkle(70, -40, 7);
        return b.Build();
    }
}
