/*
 * Builds the shared interface sprites by chaining shapes on a SpriteBuilder and ending each chain
 * with Build. Coordinates start at the middle of the sprite and y grows downward, and later shapes
 * cover earlier ones, so each picture is laid down from back to front. Create gathers the results
 * of the private methods and adds three white shapes directly.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.art;

/// <summary>
/// UI basics: panels, buttons, arrows and plain white shapes for tinted fills. They are drawn at
/// one size and stretched by the image that shows them.
/// </summary>
internal static class UiArt
{
    /// <summary>
    /// Create spells this name out again as a literal, so the two strings must change together.
    /// </summary>
    public const string GreenButton = "ui_button_green";
    public const string MutedButton = "ui_button_muted";

    /// <summary>
    /// The collection expression runs every builder during the call, so the sprites are finished
    /// when it returns.
    /// </summary>
    public static IEnumerable<Sprite> Create() =>
    [
        Panel(),
        Button("ui_button_green", Palette.ButtonGreen),
        Button("ui_button_blue", Palette.ButtonBlue),
        Button("ui_button_red", Palette.ButtonRed),
        // An action the player cannot afford yet: dull, so it never passes for the green go-ahead.
        Button(MutedButton, Color.FromHex("#A39A90")),
        Arrow("ui_arrow_left", pointsRight: false),
        Arrow("ui_arrow_right", pointsRight: true),
        Close(),
        new SpriteBuilder("ui_white", 100, 100).Rect(0, 0, 100, 100, 16, Color.white).Build(),
        new SpriteBuilder("ui_circle", 100, 100).Circle(0, 0, 50, Color.white).Build(),
        new SpriteBuilder("ui_square", 100, 100).Rect(0, 0, 100, 100, 0, Color.white).Build(),
    ];

    private static Sprite Panel()
    {
        var cream = Palette.PanelCream;
        // The dark backing sits 6 lower than the face. Its bottom edge is at 6 + 288 / 2 = 150,
        // exactly the sprite's lower border, so a larger drop needs a taller sprite.
        return new SpriteBuilder("ui_panel", 400, 300)
            .Rect(0, 6, 392, 288, 30, Palette.PanelBrown.Shade(0.75f))
            .Rect(0, 0, 392, 288, 30, Paint.Linear(cream.Shade(1.03f), cream.Shade(0.95f))).Outline(7f, Palette.PanelBrown)
            // A thin gloss hugging the top edge, above where a title sits.
            .Rect(0, -138, 330, 5, 2.5f, Color.white.WithAlpha(0.7f))
            .Build();
    }

    private static Sprite Button(string name, Color color)
    {
        var edge = color.Shade(0.55f);
        // The base reaches down to 3 + 40 = 43 and the face only to -2 + 37 = 35, which leaves an
        // 8-unit darker lip that makes the button look raised.
        return new SpriteBuilder(name, 240, 90)
            .Rect(0, 3, 232, 80, 28, color.Shade(0.7f)).Outline(4f, edge)
            .Rect(0, -2, 232, 74, 28, Paint.Linear(color.Shade(1.15f), color.Shade(0.92f))).Outline(4f, edge)
            .Rect(0, -22, 196, 16, 8, Color.white.WithAlpha(0.35f))
            .Build();
    }

    private static Sprite Arrow(string name, bool pointsRight)
    {
        // Multiplying each x by s mirrors one outline: the tip is at x = 36 for right and -36 for
        // left. The y values need no sign because the arrow is symmetric top to bottom.
        float s = pointsRight ? 1 : -1;
        var color = Palette.StarYellow;
        return new SpriteBuilder(name, 90, 90)
            .Polygon(color.Shade(0.7f), s * 36, 4, s * -6, -34, s * -6, -14, s * -34, -14, s * -34, 22, s * -6, 22, s * -6, 42)
            .Polygon(Paint.Linear(color.Shade(1.15f), color.Shade(0.92f)), s * 36, 0, s * -6, -38, s * -6, -18, s * -34, -18, s * -34, 18, s * -6, 18, s * -6, 38)
            .Outline(4f, Palette.PanelBrown)
            .Build();
    }

    private static Sprite Close()
    {
        var red = Palette.ButtonRed;
        return new SpriteBuilder("ui_close", 90, 90)
            .Circle(0, 3, 40, red.Shade(0.7f))
            .Circle(0, 0, 40, ArtKit.Lit(red, 1.15f, 0.92f)).Outline(4f, red.Shade(0.55f))
            .Line(-14, -14, 14, 14, 10f, Color.white).Line(14, -14, -14, 14, 10f, Color.white)
            .Arc(0, 0, 33, 4, 200, 60, ArtKit.Highlight)
            .Build();
    }
}
