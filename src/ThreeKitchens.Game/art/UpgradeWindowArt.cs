using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.art;

/// <summary>
/// The pieces of the upgrade windows: the item card, the price tag in its three looks (locked, too
/// dear, affordable now), the finished ribbon, the crate that hides a locked item, the
/// recommendation badge and the backing of the purchase dialog's rows.
/// </summary>
internal static class UpgradeWindowArt
{
    public const string Card = "upgrade_card";
    public const string TagLocked = "upgrade_tag_locked";
    public const string Tag = "upgrade_tag";
    public const string TagAffordable = "upgrade_tag_affordable";
    public const string Finished = "upgrade_finished";
    public const string LockBox = "upgrade_lock_box";
    public const string Recommended = "upgrade_recommended";
    public const string Row = "upgrade_row";

    private static readonly Color Wood = Color.FromHex("#C68A4E");
    private static readonly Color Locked = Color.FromHex("#9C9389");

    public static IEnumerable<Sprite> Create() =>
    [
        CardPicture(),
        TagPicture(TagLocked, Locked),
        // A price the player cannot pay yet: a dull rose tag, never the green of one they can.
        TagPicture(Tag, Color.FromHex("#B9837A")),
        TagPicture(TagAffordable, Palette.ButtonGreen),
        FinishedRibbon(),
        Crate(),
        RecommendedBadge(),
        RowPicture(),
    ];

    /// <summary>A cream card with a soft brown header band for the item's name.</summary>
    private static Sprite CardPicture()
    {
        var cream = Palette.PanelCream;
        return new SpriteBuilder(Card, 220, 280)
            .Rect(0, 4, 212, 270, 22, Palette.PanelBrown.Shade(0.7f).WithAlpha(0.55f))
            .Rect(0, 0, 212, 270, 22, Paint.Linear(cream.Shade(1.04f), cream.Shade(0.93f))).Outline(4f, Palette.PanelBrown.Shade(0.9f))
            .Rect(0, -112, 196, 36, 14, Palette.PanelBrown.WithAlpha(0.18f))
            .Ellipse(0, 10, 86, 70, Color.white.WithAlpha(0.45f))
            .Build();
    }

    /// <summary>A rounded price tag with a lighter top edge.</summary>
    private static Sprite TagPicture(string name, Color color)
    {
        var edge = color.Shade(0.55f);
        return new SpriteBuilder(name, 180, 60)
            .Rect(0, 3, 172, 50, 22, color.Shade(0.7f)).Outline(3.5f, edge)
            .Rect(0, -1, 172, 46, 22, Paint.Linear(color.Shade(1.15f), color.Shade(0.9f))).Outline(3.5f, edge)
            .Rect(0, -14, 140, 8, 4, Color.white.WithAlpha(0.3f))
            .Build();
    }

    /// <summary>A green ribbon with a white tick, where the price tag was.</summary>
    private static Sprite FinishedRibbon()
    {
        var green = Palette.ButtonGreen;
        var edge = green.Shade(0.5f);
        var b = new SpriteBuilder(Finished, 180, 60);
        b.Polygon(green.Shade(0.7f), -88, -12, -70, -12, -70, 22, -88, 22, -78, 5).Outline(3f, edge);
        b.Polygon(green.Shade(0.7f), 88, -12, 70, -12, 70, 22, 88, 22, 78, 5).Outline(3f, edge);
        b.Rect(0, 0, 148, 44, 10, ArtKit.Shaded(green, 1.15f, 0.88f)).Outline(3.5f, edge);
        b.Circle(-50, 0, 15, Color.white).Outline(2.5f, edge);
        b.Polyline(5f, green.Shade(0.8f), false, -57, 0, -51, 7, -42, -7);
        b.Rect(10, -12, 100, 6, 3, Color.white.WithAlpha(0.3f));
        return b.Build();
    }

    /// <summary>A wooden crate held shut by a padlock.</summary>
    private static Sprite Crate()
    {
        var edge = Wood.Shade(0.5f);
        var b = new SpriteBuilder(LockBox, 140, 120);
        b.Shadow(0, 52, 64, 6);
        b.Rect(0, 6, 128, 96, 10, ArtKit.Shaded(Wood, 1.1f, 0.82f)).Outline(3.5f, edge);
        foreach (float y in new[] { -22f, 6f, 34f }) b.Line(-60, y, 60, y, 2.5f, Wood.Shade(0.7f));
        b.Line(-58, -38, 58, 50, 9f, Wood.Shade(0.78f)).Line(-58, 50, 58, -38, 9f, Wood.Shade(0.78f));
        b.Rect(0, -38, 128, 12, 4, ArtKit.Shaded(Wood.Shade(0.85f))).Outline(2.5f, edge);
        b.Place(SpritePlacement.Source("icon_lock"), new Vector2(0, 0), 0.7f);
        return b.Build();
    }

    /// <summary>An orange round badge with a white arrow pointing up: buy this next.</summary>
    private static Sprite RecommendedBadge()
    {
        var orange = Palette.GrillEmber;
        var edge = orange.Shade(0.5f);
        return new SpriteBuilder(Recommended, 70, 70)
            .Circle(0, 3, 31, orange.Shade(0.65f))
            .Circle(0, 0, 31, ArtKit.Lit(orange)).Outline(3.5f, edge)
            .Polygon(Color.white, 0, -20, 16, -2, 6, -2, 6, 18, -6, 18, -6, -2, -16, -2).Outline(2.5f, edge)
            .Arc(0, 0, 25, 3.5f, 200, 60, ArtKit.Highlight)
            .Build();
    }

    /// <summary>The pale strip behind a row of the purchase dialog.</summary>
    private static Sprite RowPicture() => new SpriteBuilder(Row, 400, 100)
        .Rect(0, 0, 392, 92, 24, Palette.PanelBrown.WithAlpha(0.14f))
        .Rect(0, 0, 392, 92, 24, Color.clear).Outline(2.5f, Palette.PanelBrown.WithAlpha(0.35f))
        .Build();
}
