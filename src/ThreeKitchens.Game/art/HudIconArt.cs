using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.art;

/// <summary>
/// The white emblems that sit on the round HUD buttons: the pause bars on the blue button and the
/// video screen on the green advertising buttons.
/// </summary>
internal static class HudIconArt
{
    public static IEnumerable<Sprite> Create() =>
    [
        Pause(),
        Video(),
    ];

    /// <summary>Two rounded white bars with a dark blue edge and a soft drop below them.</summary>
    private static Sprite Pause()
    {
        var b = new SpriteBuilder("icon_pause", 70, 70);
        var edge = Palette.ButtonBlue.Shade(0.45f);
        foreach (var x in new[] { -13f, 13f })
        {
            b.Rect(x, 3, 18, 56, 8, edge.WithAlpha(0.6f));
            b.Rect(x, 0, 18, 56, 8, ArtKit.Shaded(Color.white, 1f, 0.86f)).Outline(3.5f, edge);
            b.Line(x - 4, -20, x - 4, -8, 3.5f, ArtKit.Highlight);
        }
        return b.Build();
    }

    /// <summary>A white film screen with sprocket holes, a green picture and a white play triangle.</summary>
    private static Sprite Video()
    {
        var b = new SpriteBuilder("icon_video", 80, 70);
        var edge = Palette.ButtonGreen.Shade(0.42f);
        b.Rect(0, 4, 72, 58, 12, edge.WithAlpha(0.6f));
        b.Rect(0, 0, 72, 58, 12, ArtKit.Shaded(Color.white, 1f, 0.86f)).Outline(3.5f, edge);
        foreach (var y in new[] { -23f, 23f })
            for (int i = -2; i <= 2; i++)
                b.Rect(i * 12, y, 6, 4, 2, edge.WithAlpha(0.55f));
        b.Rect(0, 0, 60, 36, 6, ArtKit.Shaded(Palette.ButtonGreen.Shade(0.8f), 1.05f, 0.8f)).Outline(2.5f, edge);
        b.Polygon(edge.WithAlpha(0.6f), -8, -10, -8, 16, 14, 3);
        b.Polygon(ArtKit.Shaded(Color.white, 1f, 0.88f), -9, -13, -9, 13, 13, 0).Outline(3f, edge);
        b.Line(-26, -14, -16, -14, 3f, ArtKit.SoftHighlight);
        return b.Build();
    }
}
