using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.art;

/// <summary>
/// The looks of the boost icons on the target screen: the grey locked badge with its padlock, the
/// green ring and tick of a chosen boost, and the ribbon of a recommended one.
/// </summary>
internal static class BoostPanelArt
{
    public const string Locked = "boost_locked";
    public const string ChosenRing = "boost_chosen_ring";
    public const string Tick = "boost_tick";
    public const string Ribbon = "boost_ribbon";

    private static readonly Color Stone = Color.FromHex("#9AA1A8");

    public static IEnumerable<Sprite> Create() =>
    [
        LockedBadge(),
        Ring(),
        TickBadge(),
        RibbonBanner(),
    ];

    /// <summary>The boost badge's shape in grey, with a padlock where the emblem would be.</summary>
    private static Sprite LockedBadge()
    {
        var b = new SpriteBuilder(Locked, BoostIconArt.Size, BoostIconArt.Size);
        b.Shadow(0, 8, 50, 44, 0.3f);
        b.Circle(0, 4, 48, Stone.Shade(0.62f)).Outline(4f, Stone.Shade(0.45f));
        b.Circle(0, 0, 48, ArtKit.Lit(Stone, 1.15f, 0.88f)).Outline(4f, Stone.Shade(0.5f));
        b.Ring(0, 0, 41, 2.5f, Stone.Shade(1.25f).WithAlpha(0.7f));
        b.Arc(0, 0, 45, 4f, 200, 60, ArtKit.SoftHighlight);

        var steel = Stone.Shade(0.55f);
        var body = Stone.Shade(0.78f);
        b.Arc(0, -8, 15, 8, 180, 180, steel.Shade(0.8f), false);
        b.Line(-15, -8, -15, 2, 8, steel.Shade(0.8f), false).Line(15, -8, 15, 2, 8, steel.Shade(0.8f), false);
        b.Rect(0, 14, 48, 36, 9, ArtKit.Shaded(body, 1.1f, 0.85f)).Outline(3.5f, steel);
        b.Circle(0, 10, 5.5f, steel.Shade(0.7f)).Polygon(steel.Shade(0.7f), -3, 11, 3, 11, 4.5f, 24, -4.5f, 24);
        return b.Build();
    }

    /// <summary>A bright green halo that sits just outside the badge.</summary>
    private static Sprite Ring()
    {
        var green = Palette.EnergyGreen;
        var b = new SpriteBuilder(ChosenRing, 140, 140);
        b.Ring(0, 0, 62, 10f, green.Shade(0.6f).WithAlpha(0.8f));
        b.Ring(0, 0, 62, 6f, green.Shade(1.15f));
        b.Arc(0, 0, 62, 3f, 200, 70, Color.white.WithAlpha(0.7f));
        return b.Build();
    }

    /// <summary>A small green disc with a white tick.</summary>
    private static Sprite TickBadge()
    {
        var green = Palette.ButtonGreen;
        var b = new SpriteBuilder(Tick, 60, 60);
        b.Circle(0, 3, 26, green.Shade(0.6f));
        b.Circle(0, 0, 26, ArtKit.Lit(green, 1.18f, 0.9f)).Outline(3.5f, green.Shade(0.5f));
        b.Polyline(9f, green.Shade(0.45f), false, -12, 1, -4, 10, 13, -9);
        b.Polyline(5.5f, Color.white, false, -12, 0, -4, 8, 13, -10);
        return b.Build();
    }

    /// <summary>A red ribbon with folded ends, for the "recommended" caption.</summary>
    private static Sprite RibbonBanner()
    {
        var red = Palette.DangerRed;
        var b = new SpriteBuilder(Ribbon, 170, 46);
        b.Polygon(red.Shade(0.55f), -84, 4, -66, 4, -66, 22, -84, 22, -76, 13);
        b.Polygon(red.Shade(0.55f), 84, 4, 66, 4, 66, 22, 84, 22, 76, 13);
        b.Rect(0, 0, 140, 34, 8, ArtKit.Shaded(red, 1.12f, 0.85f)).Outline(3f, red.Shade(0.5f));
        b.Line(-60, -10, 60, -10, 2.5f, ArtKit.SoftHighlight);
        return b.Build();
    }
}
