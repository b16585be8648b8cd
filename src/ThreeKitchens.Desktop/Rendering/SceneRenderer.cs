using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using EngineColor = ThreeKitchens.Engine.Color;
using RayColor = Raylib_cs.Color;
using Image = ThreeKitchens.Engine.Image;

namespace ThreeKitchens.Desktop.Rendering;

/// <summary>
/// Walks the scene graph in draw order (roots by sorting order, then children in sibling
/// order) and draws images and texts under their world transforms, inside a <see cref="CanvasPass"/>.
/// Pictures come from the sprite atlas and lines of text from the text cache, so a steady frame
/// makes nothing new. Holds no game rule.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private const float HoverBrightness = 1.12f;
    private const float LineSpacing = 1.12f;
    private static readonly EngineColor DisabledTint = new(0.72f, 0.72f, 0.72f, 1f);
    private readonly FontLibrary fonts;
    private readonly SpriteDrawer sprites = new();
    private readonly TextCache texts;
    private readonly TextLines lines;
    private Letterbox box;
    private bool collecting;
    private Scene? scene;
    /// <summary>The scale each text was last drawn at: a text growing or shrinking is drawn from half-octave steps.</summary>
    private readonly ScaleHistory textScales = new();

    public SceneRenderer(FontLibrary fonts, CanvasPass pass)
    {
        TextureHeap.GiveFreedPagesBack();
        this.fonts = fonts;
        texts = new TextCache(fonts, pass);
        lines = new TextLines(fonts);
    }

    /// <summary>Quads drawn in the last frame.</summary>
    public int QuadsDrawn => sprites.QuadsDrawn;

    /// <summary>Texels of those quads.</summary>
    public long TexelsDrawn => sprites.TexelsDrawn;

    public void Draw(EngineRuntime runtime, GameObject? hovered, Letterbox letterbox)
    {
        box = letterbox;
        var active = runtime.ActiveScene;
        if (scene is not null && !ReferenceEquals(active, scene))
        {
            sprites.SceneChanged();
            texts.Clear();
        }
        scene = active;
        sprites.BeginFrame(letterbox);
        var roots = runtime.RootsInDrawOrder();
        // a first walk finds the pictures not yet rasterised, so they are made side by side, not one by one
        collecting = true;
        sprites.BeginCollecting();
        for (int i = 0; i < roots.Count; i++) DrawTree(roots[i], EngineColor.white, hovered);
        sprites.RasteriseWanted();
        collecting = false;
        for (int i = 0; i < roots.Count; i++) DrawTree(roots[i], EngineColor.white, hovered);
    }

    /// <summary>
    /// Rasterises the pictures a frame of <paramref name="runtime"/> drawn into <paramref name="letterbox"/> would need,
    /// without drawing: on another thread, while the window is still being made, and before anything is drawn.
    /// </summary>
    public void Foresee(EngineRuntime runtime, Letterbox letterbox)
    {
        sprites.BeginForeseeing(letterbox);
        collecting = true;
        var roots = runtime.RootsInDrawOrder();
        for (int i = 0; i < roots.Count; i++) DrawTree(roots[i], EngineColor.white, null);
        collecting = false;
        sprites.RasteriseForeseen();
    }

    private void DrawTree(GameObject go, EngineColor inherited, GameObject? hovered)
    {
        // Testing activeSelf alone is enough: an inactive parent returns here before its children
        // are reached.
        if (!go.activeSelf || go == null) return;
        var tint = inherited;
        // The changed tint is also what the children receive, so hovering or disabling a button
        // affects its whole subtree.
        if (hovered is not null && ReferenceEquals(go, hovered)) tint = Brighten(tint);
        if (go.GetComponent<Button>() is { interactable: false }) tint *= DisabledTint;

        var world = go.transform.localToWorldMatrix;
        if (go.GetComponent<Image>() is { enabled: true } image) DrawImage(image, world, tint);
        if (go.GetComponent<Text>() is { enabled: true } text && !collecting) DrawText(text, world, tint);
        if (go.GetComponent<TrailEffect>() is { enabled: true } trail && !collecting) EffectRenderer.DrawTrail(trail, tint);
        // Runs in both walks, unlike texts and trails, because particles are given the sprite
        // drawer and their pictures can be collected too.
        if (go.GetComponent<ParticleEffect>() is { enabled: true } particles) EffectRenderer.DrawParticles(sprites, particles, tint);
        var t = go.transform;
        for (int i = 0; i < t.childCount; i++) DrawTree(t.GetChild(i).gameObject, tint, hovered);
    }

    private static EngineColor Brighten(EngineColor c) =>
        new(Math.Min(1.4f, c.r * HoverBrightness), Math.Min(1.4f, c.g * HoverBrightness), Math.Min(1.4f, c.b * HoverBrightness), c.a);

    private void DrawImage(Image image, Matrix3x2 world, EngineColor tint)
    {
        // The hover tint can exceed 1, so clamping waits until after this product: a 0.5 channel
        // brightens to 0.56, while a white one stays at 1.
        var color = image.color * tint;
        if (color.a <= 0.001f || image.fillAmount <= 0f) return;
        FillMask? mask = image.fillAmount < 1f ? new FillMask(image.fillMethod, image.fillOrigin, image.fillAmount, image.fillClockwise) : null;
        var size = image.drawSize;
        // Applies while collecting as well, so an image out of view is not rasterised either.
        if (IsOffCanvas(world, size)) return;
        if (image.sprite is { } sprite)
        {
            sprites.DrawSprite(sprite, world, size, Clamp(color), mask, image.glow ? 1f : 0f, image);
            return;
        }
        if (size == Vector2.Zero) return;
        sprites.DrawSprite(PlainRect.Unit, world, size, Clamp(color), mask, owner: image);
    }

    /// <summary>True when the image's rectangle, centred on its transform, lies wholly outside the canvas (a long scrolling map draws only what is in view).</summary>
    private static bool IsOffCanvas(Matrix3x2 world, Vector2 size)
    {
        // All four corners are transformed because rotation can make any of them the outermost.
        // The test uses their upright bounding box: an unrotated image 100 wide centred at x = -60
        // ends at -10 and is skipped, while at x = -40 it ends at 10 and is drawn.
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
        float rotation = MathF.Atan2(world.M12, world.M11);
        var split = text.wordWrap && text.size.X > 0 ? lines.Wrapped(text.text, text.fontSize, text.size.X) : lines.Split(text.text);
        float size = lines.FittedSize(text, split) * scaleY;
        if (size < 1f) return;
        float oversize = Oversize(text, scaleY);
        float lineHeight = size * LineSpacing;
        float top = -lineHeight * split.Length / 2f;
        float boxWidth = text.size.X * scaleY;
        bool outlined = text.outlineColor.a > 0 && text.outlineWidth > 0;
        float outline = outlined ? text.outlineWidth * size / Math.Max(1f, text.fontSize) : 0f;
        for (int i = 0; i < split.Length; i++)
        {
            var measured = fonts.Measure(split[i], size);
            float x = text.alignment switch
            {
                TextAnchor.Left => -boxWidth / 2f,
                TextAnchor.Right => boxWidth / 2f - measured.X,
                _ => -measured.X / 2f,
            };
            var local = new Vector2(x, top + i * lineHeight + (lineHeight - measured.Y) / 2f);
            DrawLine(split[i], origin, local, rotation, size, oversize, outline, color, text.outlineColor);
        }
    }

    /// <summary>
    /// How many times larger than shown a text's lines are drawn into the text cache: 1 while its scale holds, and while
    /// it changes (a combo's pop) the half-octave step above, so a pop draws each line two or three times, not every frame.
    /// </summary>
    private float Oversize(Text text, float scale)
    {
        bool known = textScales.TryGet(text, out var last);
        if (known && last.X == scale) return 1f;
        textScales.Set(text, new Vector2(scale, 0f));
        return known ? RasterSteps.Step(scale, 1f) / scale : 1f;
    }

    /// <summary>
    /// One line from the text cache, its top-left corner at <paramref name="local"/> from <paramref name="origin"/> turned by
    /// <paramref name="rotation"/>, drawn <paramref name="oversize"/> times larger into the cache and scaled down to its size.
    /// </summary>
    private void DrawLine(string line, Vector2 origin, Vector2 local, float rotation, float size, float oversize, float outline, EngineColor color, EngineColor outlineColor)
    {
        float pixels = size * box.Scale * oversize;
        float outlinePixels = outline * box.Scale * oversize;
        var fill = color.WithAlpha(1f);
        var edge = outlinePixels > 0 ? outlineColor : EngineColor.clear;
        var key = new TextKey(line, (int)MathF.Round(pixels * 4), Pack(fill), Pack(edge), (int)MathF.Round(outlinePixels * 4));
        float keyedPixels = key.QuarterPixels / 4f;
        var entry = texts.Get(key, keyedPixels, key.OutlineQuarterPixels / 4f, fonts.Measure(line, keyedPixels),
            SpriteDrawer.ToRay(fill), SpriteDrawer.ToRay(edge));
        if (entry.Width == 0) return;
        float texel = 1f / (box.Scale * oversize);
        int margin = TextCache.Padding + (int)MathF.Ceiling(key.OutlineQuarterPixels / 4f);
        var cornerLocal = local - new Vector2(margin * texel);
        var corner = origin + Vector2.Transform(cornerLocal, Matrix3x2.CreateRotation(rotation));
        byte a = (byte)(Math.Clamp(color.a, 0f, 1f) * 255f + 0.5f);
        sprites.DrawTexels(entry.TextureId, entry.PageWidth, entry.PageHeight, entry.X, entry.Y, entry.Width, entry.Height, flipped: true,
            corner, rotation, texel, new RayColor(a, a, a, a));
    }

    /// <summary>
    /// Puts red in the lowest byte and alpha in the highest, so opaque red is 0xFF0000FF; colours
    /// that round to the same bytes share a key.
    /// </summary>
    private static uint Pack(EngineColor c)
    {
        var ray = SpriteDrawer.ToRay(c);
        return ray.R | (uint)ray.G << 8 | (uint)ray.B << 16 | (uint)ray.A << 24;
    }

    /// <summary>
    /// Releases only what the constructor created; the font library stays with the caller.
    /// </summary>
    public void Dispose()
    {
        texts.Dispose();
        sprites.Dispose();
    }

    /// <summary>
    /// Truncates where SpriteDrawer.ToRay rounds: 0.5 becomes 127 here and 128 there.
    /// </summary>
    public static RayColor ToRay(EngineColor c) =>
        new((byte)(Math.Clamp(c.r, 0, 1) * 255), (byte)(Math.Clamp(c.g, 0, 1) * 255), (byte)(Math.Clamp(c.b, 0, 1) * 255), (byte)(Math.Clamp(c.a, 0, 1) * 255));
}
