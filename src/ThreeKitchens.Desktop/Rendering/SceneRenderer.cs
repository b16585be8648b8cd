using System.Numerics;
using Raylib_cs;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using EngineColor = ThreeKitchens.Engine.Color;
using RayColor = Raylib_cs.Color;
using Image = ThreeKitchens.Engine.Image;

namespace ThreeKitchens.Desktop.Rendering;

/// <summary>
/// Walks the scene graph in draw order (roots by sorting order, then children in sibling
/// order) and draws images and texts under their world transforms. Holds no game rule.
/// </summary>
public sealed class SceneRenderer
{
    private const float HoverBrightness = 1.12f;
    private static readonly EngineColor DisabledTint = new(0.72f, 0.72f, 0.72f, 1f);
    private readonly FontLibrary fonts;

    public SceneRenderer(FontLibrary fonts) { this.fonts = fonts; }

    public void Draw(EngineRuntime runtime, GameObject? hovered)
    {
        foreach (var root in runtime.RootsInDrawOrder())
            DrawTree(root, EngineColor.white, hovered);
    }

    private void DrawTree(GameObject go, EngineColor inherited, GameObject? hovered)
    {
        if (!go.activeSelf || go == null) return;
        var tint = inherited;
        if (hovered is not null && ReferenceEquals(go, hovered)) tint = Brighten(tint);
        if (go.GetComponent<Button>() is { interactable: false }) tint *= DisabledTint;

        var world = go.transform.localToWorldMatrix;
        if (go.GetComponent<Image>() is { enabled: true } image) DrawImage(image, world, tint);
        if (go.GetComponent<Text>() is { enabled: true } text) DrawText(text, world, tint);
        if (go.GetComponent<TrailEffect>() is { enabled: true } trail) EffectRenderer.DrawTrail(trail, tint);
        if (go.GetComponent<ParticleEffect>() is { enabled: true } particles) EffectRenderer.DrawParticles(particles, tint);
        var t = go.transform;
        for (int i = 0; i < t.childCount; i++) DrawTree(t.GetChild(i).gameObject, tint, hovered);
    }

    private static EngineColor Brighten(EngineColor c) =>
        new(Math.Min(1.4f, c.r * HoverBrightness), Math.Min(1.4f, c.g * HoverBrightness), Math.Min(1.4f, c.b * HoverBrightness), c.a);

    private static void DrawImage(Image image, Matrix3x2 world, EngineColor tint)
    {
        var color = image.color * tint;
        if (color.a <= 0.001f || image.fillAmount <= 0f) return;
        FillMask? mask = image.fillAmount < 1f ? new FillMask(image.fillMethod, image.fillOrigin, image.fillAmount, image.fillClockwise) : null;
        var size = image.drawSize;
        if (IsOffCanvas(world, size)) return;
        if (image.sprite is { } sprite)
        {
            MeshDrawer.DrawSprite(sprite, world, size, Clamp(color), mask, image.glow ? 1f : 0f);
            return;
        }
        if (size == Vector2.Zero) return;
        MeshDrawer.DrawSprite(PlainRect.Unit, world, size, Clamp(color), mask);
    }

    /// <summary>True when the image's rectangle, centred on its transform, lies wholly outside the canvas (a long scrolling map draws only what is in view).</summary>
    private static bool IsOffCanvas(Matrix3x2 world, Vector2 size)
    {
        var half = size / 2;
        var a = Vector2.Transform(new Vector2(-half.X, -half.Y), world);
        var b = Vector2.Transform(new Vector2(half.X, -half.Y), world);
        var c = Vector2.Transform(new Vector2(-half.X, half.Y), world);
        var d = Vector2.Transform(new Vector2(half.X, half.Y), world);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return max.X < 0 || max.Y < 0 || min.X > Letterbox.LogicalWidth || min.Y > Letterbox.LogicalHeight;
    }

    private static EngineColor Clamp(EngineColor c) => new(Math.Min(1, c.r), Math.Min(1, c.g), Math.Min(1, c.b), Math.Min(1, c.a));

    private void DrawText(Text text, Matrix3x2 world, EngineColor tint)
    {
        if (string.IsNullOrEmpty(text.text)) return;
        var color = Clamp(text.color * tint);
        if (color.a <= 0.001f) return;
        var origin = Vector2.Transform(Vector2.Zero, world);
        var scaleY = new Vector2(world.M21, world.M22).Length();
        float rotation = MathF.Atan2(world.M12, world.M11) * 180f / MathF.PI;
        var lines = text.wordWrap && text.size.X > 0 ? Wrapped(text) : text.text.Split('\n');
        float size = FittedSize(text, lines) * scaleY;
        if (size < 1f) return;
        float lineHeight = size * 1.12f;
        float top = -lineHeight * lines.Length / 2f;
        float boxWidth = text.size.X * scaleY;
        for (int i = 0; i < lines.Length; i++)
        {
            var measured = fonts.Measure(lines[i], size);
            float x = text.alignment switch
            {
                TextAnchor.Left => -boxWidth / 2f,
                TextAnchor.Right => boxWidth / 2f - measured.X,
                _ => -measured.X / 2f,
            };
            var local = new Vector2(x, top + i * lineHeight + (lineHeight - measured.Y) / 2f);
            DrawLine(lines[i], origin, local, rotation, size, color, text);
        }
    }

    // Wrapping measures at the text's own font size; a text wrapped once keeps its lines while it is unchanged.
    private readonly Dictionary<(string, float, float), string[]> wrapCache = new();

    private string[] Wrapped(Text text)
    {
        var key = (text.text, text.fontSize, text.size.X);
        if (wrapCache.TryGetValue(key, out var cached)) return cached;
        var lines = new List<string>();
        foreach (var paragraph in text.text.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && fonts.Measure(candidate, text.fontSize).X > text.size.X)
                {
                    lines.Add(line);
                    line = word;
                }
                else line = candidate;
            }
            lines.Add(line);
        }
        if (wrapCache.Count > 512) wrapCache.Clear();
        return wrapCache[key] = lines.ToArray();
    }

    private float FittedSize(Text text, string[] lines)
    {
        if (!text.bestFit || text.size.X <= 0) return text.fontSize;
        float widest = lines.Max(l => fonts.Measure(l, text.fontSize).X);
        return widest <= text.size.X ? text.fontSize : text.fontSize * text.size.X / widest;
    }

    private void DrawLine(string line, Vector2 origin, Vector2 local, float rotation, float size, EngineColor color, Text text)
    {
        float spacing = FontLibrary.Spacing(size);
        var pivot = -local;
        if (text.outlineColor.a > 0 && text.outlineWidth > 0)
        {
            var outline = ToRay(text.outlineColor.WithAlpha(text.outlineColor.a * color.a));
            float w = text.outlineWidth * size / Math.Max(1f, text.fontSize);
            for (int k = 0; k < 8; k++)
            {
                float a = k * MathF.PI / 4f;
                var offset = new Vector2(MathF.Cos(a), MathF.Sin(a)) * w;
                Raylib.DrawTextPro(fonts.Font, line, origin, pivot - offset, rotation, size, spacing, outline);
            }
        }
        Raylib.DrawTextPro(fonts.Font, line, origin, pivot, rotation, size, spacing, ToRay(color));
    }

    public static RayColor ToRay(EngineColor c) =>
        new((byte)(Math.Clamp(c.r, 0, 1) * 255), (byte)(Math.Clamp(c.g, 0, 1) * 255), (byte)(Math.Clamp(c.b, 0, 1) * 255), (byte)(Math.Clamp(c.a, 0, 1) * 255));
}
