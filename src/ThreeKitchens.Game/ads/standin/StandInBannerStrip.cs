using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.ads.platform;
using ThreeKitchens.Game.art;

namespace ThreeKitchens.Game.ads.standin;

/// <summary>
/// The stand-in banner: a 90 px strip at its screen position, kept across scene loads. It is a
/// picture only; taps pass through it to the game.
/// </summary>
internal static class StandInBannerStrip
{
    public const int SortingOrder = 900;
    public const float Height = 90f;
    public const float StandardWidth = 728f;
    public const string Caption = "Three Kitchens — try all three restaurants!";

    public static GameObject Create(AdSize size, AdPosition position)
    {
        var rect = Rect(size, position);
        var strip = new GameObject("StandInBanner");
        strip.transform.localPosition = rect.centre;
        strip.transform.sortingOrder = SortingOrder;
        Component.DontDestroyOnLoad(strip);
        var image = strip.AddComponent<Image>();
        image.size = rect.size;
        image.raycastTarget = false;
        StandInUi.Tint(image, "ui_white", Palette.PanelBrown);
        var caption = StandInUi.CreateText(strip.transform, "Caption", Caption, Vector2.Zero, 38, Palette.PanelCream, rect.size.X - 40);
        caption.outlineColor = Color.clear;
        return strip;
    }

    /// <summary>The centre and size of the strip on the 1920 × 1080 canvas.</summary>
    public static (Vector2 centre, Vector2 size) Rect(AdSize size, AdPosition position)
    {
        float width = size == AdSize.SmartBanner ? StandInUi.ScreenSize.X : StandardWidth;
        bool top = position is AdPosition.Top or AdPosition.TopLeft or AdPosition.TopRight;
        float x = position switch
        {
            AdPosition.TopLeft or AdPosition.BottomLeft => width / 2,
            AdPosition.TopRight or AdPosition.BottomRight => StandInUi.ScreenSize.X - width / 2,
            _ => StandInUi.ScreenCentre.X,
        };
        float y = top ? Height / 2 : StandInUi.ScreenSize.Y - Height / 2;
        return (new Vector2(x, y), new Vector2(width, Height));
    }
}
