using System.Numerics;
using Raylib_cs;
using ThreeKitchens.Desktop.Rendering;
using ThreeKitchens.Game.art;
using EngineColor = ThreeKitchens.Engine.Color;

namespace ThreeKitchens.Desktop.Packaging;

/// <summary>
/// The game's icon, drawn from its own art: the grill's best steak on a terracotta disc with a golden rim, rendered
/// at twice the size off screen and scaled down so the edges come out smooth. Needs an open window.
/// </summary>
public static class IconPainter
{
    private const int Supersample = 2;

    /// <summary>The icon as a <paramref name="size"/>-pixel square RGBA image, its corners see-through; the caller unloads it.</summary>
    public static Image Paint(int size)
    {
        int canvas = size * Supersample;
        var target = Raylib.LoadRenderTexture(canvas, canvas);
        try
        {
            using var drawer = new SpriteDrawer();
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(new Color(0, 0, 0, 0));
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
            drawer.BeginFrame(new Letterbox(1f, Vector2.Zero));
            DrawIcon(drawer, canvas);
            Raylib.EndBlendMode();
            Raylib.EndTextureMode();
            var image = Raylib.LoadImageFromTexture(target.Texture);
            Raylib.ImageFlipVertical(ref image);
            Raylib.ImageResize(ref image, size, size);
            return image;
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
        }
    }

    private static void DrawIcon(SpriteDrawer drawer, float canvas)
    {
        var centre = Matrix3x2.CreateTranslation(canvas / 2, canvas / 2);
        var disc = SpriteRegistry.Get("ui_circle");
        drawer.DrawSprite(disc, centre, new Vector2(canvas * 0.98f), Palette.StarYellow);
        drawer.DrawSprite(disc, centre, new Vector2(canvas * 0.9f), Palette.GrillTerracotta);
        drawer.DrawSprite(disc, centre, new Vector2(canvas * 0.78f), EngineColor.FromHex("#F6E7C8"));
        var steak = SpriteRegistry.Get("TABLE1_STEAK_2");
        float fit = canvas * 0.72f / Math.Max(steak.size.X, steak.size.Y);
        drawer.DrawSprite(steak, Matrix3x2.CreateTranslation(0, canvas * 0.02f) * centre, steak.size * fit, EngineColor.white);
    }
}
