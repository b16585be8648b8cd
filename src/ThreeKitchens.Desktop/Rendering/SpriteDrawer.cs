using System.Numerics;
using Raylib_cs;
using ThreeKitchens.Engine.Drawing;
using EngineColor = ThreeKitchens.Engine.Color;
using EngineObject = ThreeKitchens.Engine.EngineObject;

namespace ThreeKitchens.Desktop.Rendering;

/// <summary>
/// Draws sprites as textured quads from the <see cref="SpriteAtlas"/>, through raylib's batcher, so a
/// frame of pictures from one page is one draw call. Each picture is rasterised at the scale it is
/// shown at on screen, so the vector art stays sharp at any window size; a picture whose scale is
/// changing from frame to frame (a pop, a pulse, a particle) is drawn, scaled down, from the
/// nearest half-octave step above it (<see cref="RasterSteps"/>) until it settles. A fill cuts the
/// quad itself (a bar a narrower quad, a ring a fan of wedges), so no mesh is made while drawing.
/// </summary>
public sealed class SpriteDrawer : IDisposable
{
    /// <summary>The warm halo behind hot food.</summary>
    public static readonly EngineColor GlowColor = new(1f, 0.62f, 0.22f, 0.85f);

    /// <summary>How much larger than the sprite the halo is.</summary>
    public const float GlowSpread = 1.45f;

    private const float GlowRasterSize = 128f;
    private const float WedgeRadians = MathF.PI / 2;

    private readonly SpriteAtlas atlas = new();
    private readonly ScaleHistory lastScales = new();
    private Letterbox box = new(1f, Vector2.Zero);
    private readonly List<(SpriteMesh, Vector2)> wanted = new();
    private bool collecting;

    public SpriteDrawer()
    {
        atlas.BeforeReuse = Rlgl.DrawRenderBatchActive;
    }

    /// <summary>
    /// From now until <see cref="RasteriseWanted"/>, <see cref="DrawSprite"/> draws nothing and only notes the
    /// pictures a frame will need, so the new ones can be rasterised side by side before it is drawn.
    /// </summary>
    public void BeginCollecting()
    {
        collecting = true;
        wanted.Clear();
    }

    public void RasteriseWanted()
    {
        collecting = false;
        atlas.Prepare(wanted);
        wanted.Clear();
    }

    /// <summary>
    /// Like <see cref="BeginCollecting"/>, for a first frame to be drawn into <paramref name="letterbox"/> once there is
    /// a window: nothing here touches the graphics card, so it may run on another thread before then.
    /// </summary>
    public void BeginForeseeing(Letterbox letterbox)
    {
        box = letterbox;
        BeginCollecting();
    }

    /// <summary>Rasterises the pictures noted since <see cref="BeginForeseeing"/>; the frame that draws them only uploads them.</summary>
    public void RasteriseForeseen()
    {
        collecting = false;
        atlas.RasteriseAhead(wanted);
        wanted.Clear();
    }

    public int QuadsDrawn { get; private set; }

    /// <summary>Texels of the quads drawn this frame, a measure of the fill work.</summary>
    public long TexelsDrawn { get; private set; }

    /// <summary>Starts a frame drawn into <paramref name="letterbox"/>; a new window scale rasterises everything again.</summary>
    public void BeginFrame(Letterbox letterbox)
    {
        if (letterbox.Scale != box.Scale) atlas.Flush();
        box = letterbox;
        atlas.BeginFrame(box.Scale);
        QuadsDrawn = 0;
        TexelsDrawn = 0;
    }

    /// <summary>
    /// Draws <paramref name="sprite"/> stretched from its natural size to <paramref name="drawSize"/>, centred on
    /// the origin of <paramref name="world"/> (canvas units), cut by <paramref name="mask"/> if given, with a halo
    /// of strength <paramref name="glow"/> behind it. <paramref name="owner"/> is what draws it from frame to frame
    /// (an image), whose scale history tells a settled picture from a moving one; null for short-lived things.
    /// </summary>
    public void DrawSprite(Sprite sprite, Matrix3x2 world, Vector2 drawSize, EngineColor tint, FillMask? mask = null, float glow = 0f, EngineObject? owner = null)
    {
        var local = Matrix3x2.CreateScale(drawSize / sprite.size) * world;
        if (glow > 0f && !collecting) DrawGlow(local, sprite.size, tint.a * glow);
        if (tint.a <= 0f || mask is { IsEmpty: true }) return;
        if (IsVeil(sprite, local, mask))
        {
            if (!collecting) DrawVeil(local, Premultiplied(tint));
            return;
        }
        var mesh = SpriteTessellator.Tessellate(sprite);
        if (mesh.IsEmpty) return;
        if (collecting)
        {
            wanted.Add((mesh, RasterScale(local, owner, remember: false)));
            return;
        }
        var entry = atlas.Get(mesh, RasterScale(local, owner));
        if (entry.IsEmpty) return;
        var colour = Premultiplied(tint);
        if (mask is { IsFull: false } m) DrawMasked(entry, local, colour, m, sprite.size);
        else if (entry.OpaqueInset > 0 && colour.A == 255 && IsPixelForPixel(entry, local)) DrawUnblended(entry, local, colour);
        else DrawQuad(entry, local, colour, QuadBounds(entry));
    }

    /// <summary>
    /// A plain rectangle larger than a shared picture (a veil over the kitchen, a panel's backing) is one flat quad:
    /// rasterised it would take a page of its own, megabytes made and uploaded the frame it first shows, for pixels
    /// that are all one colour. Its edges are not softened, which on an upright rectangle of that size does not show.
    /// </summary>
    private bool IsVeil(Sprite sprite, Matrix3x2 local, FillMask? mask)
    {
        if (!ReferenceEquals(sprite, PlainRect.Unit) || mask is { IsFull: false } || local.M12 != 0f || local.M21 != 0f) return false;
        var pixels = new Vector2(MathF.Abs(local.M11), MathF.Abs(local.M22)) * sprite.size * box.Scale;
        return MathF.Max(pixels.X, pixels.Y) > SpriteAtlas.LargestShared;
    }

    private void DrawVeil(Matrix3x2 local, Color colour)
    {
        var half = PlainRect.Unit.size / 2;
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-half.X, -half.Y), new(-half.X, half.Y), new(half.X, half.Y), new(half.X, -half.Y)])
        {
            var at = Vector2.Transform(corner, local);
            Rlgl.TexCoord2f(0.5f, 0.5f);
            Rlgl.Vertex2f(at.X, at.Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        QuadsDrawn++;
        TexelsDrawn += (long)(MathF.Abs(local.M11 * local.M22) * PlainRect.Unit.size.X * PlainRect.Unit.size.Y * box.Scale * box.Scale);
    }

    /// <summary>A soft additive halo of <paramref name="size"/> (times <see cref="GlowSpread"/>) centred on the origin of <paramref name="world"/>.</summary>
    public void DrawGlow(Matrix3x2 world, Vector2 size, float strength)
    {
        if (strength <= 0f) return;
        var entry = atlas.Get(GlowHalo.Mesh, new Vector2(GlowRasterSize));
        if (entry.IsEmpty) return;
        // added to what is below: a premultiplied colour with no coverage (alpha 0) is exactly that under the canvas's
        // premultiplied blending, so the halo stays in the batch instead of switching the blending twice
        var halo = Matrix3x2.CreateScale(size * GlowSpread) * world;
        var colour = Premultiplied(GlowColor.WithAlpha(GlowColor.a * Math.Clamp(strength, 0f, 1f)));
        colour.A = 0;
        DrawQuad(entry, halo, colour, QuadBounds(entry), snap: false);
    }

    private Vector2 RasterScale(Matrix3x2 local, EngineObject? owner, bool remember = true)
    {
        var exact = new Vector2(new Vector2(local.M11, local.M12).Length(), new Vector2(local.M21, local.M22).Length()) * box.Scale;
        if (owner is null) return Stepped(exact);
        // first seen: drawn at its own scale; seen again at another: moving, so drawn from a step
        if (!lastScales.TryGet(owner, out var last))
        {
            if (remember) lastScales.Set(owner, exact);
            return exact;
        }
        bool settled = last == exact;
        if (remember && !settled) lastScales.Set(owner, exact);
        return settled ? exact : Stepped(exact);
    }

    // A squash and stretch draws from the rasters of a plain pulse: one step for both sides. A picture stretched far
    // on one side only (a bar drawn from a plain rectangle) is stepped side by side, so its raster stays as thin.
    private Vector2 Stepped(Vector2 exact)
    {
        float larger = MathF.Max(exact.X, exact.Y), smaller = MathF.Min(exact.X, exact.Y);
        return larger <= 2f * smaller
            ? new Vector2(RasterSteps.Step(larger, box.Scale))
            : new Vector2(RasterSteps.Step(exact.X, box.Scale), RasterSteps.Step(exact.Y, box.Scale));
    }

    /// <summary>The picture's rectangle in sprite-local units.</summary>
    private static (Vector2 min, Vector2 max) QuadBounds(in AtlasEntry e) =>
        (new Vector2(-e.OriginX / e.ScaleX, -e.OriginY / e.ScaleY), new Vector2((e.Width - e.OriginX) / e.ScaleX, (e.Height - e.OriginY) / e.ScaleY));

    private void DrawQuad(in AtlasEntry e, Matrix3x2 local, Color colour, (Vector2 min, Vector2 max) bounds, bool snap = true) =>
        DrawQuad(e, local, colour, bounds, snap ? PixelSnap(e, local, bounds.min) : Vector2.Zero);

    /// <summary>A part of the picture, shifted by <paramref name="offset"/> canvas units.</summary>
    private void DrawQuad(in AtlasEntry e, Matrix3x2 local, Color colour, (Vector2 min, Vector2 max) bounds, Vector2 offset)
    {
        var (min, max) = bounds;
        Vector2 a = new(min.X, min.Y), b = new(min.X, max.Y), c = new(max.X, max.Y), d = new(max.X, min.Y);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(e.TextureId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        Corner(e, local, a, offset);
        Corner(e, local, b, offset);
        Corner(e, local, c, offset);
        Corner(e, local, d, offset);
        Rlgl.End();
        Rlgl.SetTexture(0);
        QuadsDrawn++;
        TexelsDrawn += (long)((max.X - min.X) * e.ScaleX * (max.Y - min.Y) * e.ScaleY);
    }

    /// <summary>
    /// An opaque picture copied pixel for pixel: its inside with blending off, so the software rasteriser writes
    /// those pixels without reading what is below (a full-screen background costs less), then its edge, blended.
    /// </summary>
    private void DrawUnblended(in AtlasEntry e, Matrix3x2 local, Color colour)
    {
        var (min, max) = QuadBounds(e);
        var inset = new Vector2(e.OpaqueInset / e.ScaleX, e.OpaqueInset / e.ScaleY);
        var (innerMin, innerMax) = (min + inset, max - inset);
        // one shift for all five parts, so they meet exactly
        var offset = PixelSnap(e, local, min);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        DrawQuad(e, local, colour, (innerMin, innerMax), offset);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        DrawQuad(e, local, colour, (min, new Vector2(max.X, innerMin.Y)), offset);
        DrawQuad(e, local, colour, (new Vector2(min.X, innerMax.Y), max), offset);
        DrawQuad(e, local, colour, (new Vector2(min.X, innerMin.Y), new Vector2(innerMin.X, innerMax.Y)), offset);
        DrawQuad(e, local, colour, (new Vector2(innerMax.X, innerMin.Y), new Vector2(max.X, innerMax.Y)), offset);
    }

    /// <summary>True when the picture is upright and drawn at exactly its raster's scale, so its texels land on whole pixels.</summary>
    private bool IsPixelForPixel(in AtlasEntry e, Matrix3x2 local) =>
        local.M12 == 0f && local.M21 == 0f && local.M11 > 0f && local.M22 > 0f
        && MathF.Abs(local.M11 * box.Scale - e.ScaleX) <= 1e-3f && MathF.Abs(local.M22 * box.Scale - e.ScaleY) <= 1e-3f;

    /// <summary>
    /// For an upright picture drawn at exactly its raster's scale, the shift (canvas units) that puts its
    /// texels on whole screen pixels, so it is copied rather than filtered.
    /// </summary>
    private Vector2 PixelSnap(in AtlasEntry e, Matrix3x2 local, Vector2 min)
    {
        if (local.M12 != 0f || local.M21 != 0f) return Vector2.Zero;
        if (MathF.Abs(MathF.Abs(local.M11) * box.Scale - e.ScaleX) > 1e-3f || MathF.Abs(MathF.Abs(local.M22) * box.Scale - e.ScaleY) > 1e-3f) return Vector2.Zero;
        var screen = Vector2.Transform(min, local) * box.Scale + box.Offset;
        var snapped = new Vector2(MathF.Round(screen.X), MathF.Round(screen.Y));
        return (snapped - screen) / box.Scale;
    }

    private static void Corner(in AtlasEntry e, Matrix3x2 local, Vector2 p, Vector2 offset)
    {
        Rlgl.TexCoord2f((e.X + e.OriginX + p.X * e.ScaleX) / e.PageWidth, (e.Y + e.OriginY + p.Y * e.ScaleY) / e.PageHeight);
        var at = Vector2.Transform(p, local) + offset;
        Rlgl.Vertex2f(at.X, at.Y);
    }

    private void DrawMasked(in AtlasEntry e, Matrix3x2 local, Color colour, FillMask mask, Vector2 size)
    {
        var bounds = QuadBounds(e);
        if (mask.Method != FillMethod.Radial360)
        {
            DrawQuad(e, local, colour, CutBand(bounds, mask, size));
            return;
        }
        float start = mask.Origin switch
        {
            FillMask.RadialRight => 0f,
            FillMask.RadialTop => -MathF.PI / 2,
            FillMask.RadialLeft => MathF.PI,
            _ => MathF.PI / 2,
        };
        float sweep = Math.Clamp(mask.Amount, 0f, 1f) * 2 * MathF.PI;
        int wedges = (int)MathF.Ceiling(sweep / WedgeRadians - 1e-4f);
        for (int w = 0; w < wedges; w++)
        {
            float near = w * WedgeRadians;
            float far = MathF.Min(sweep, (w + 1) * WedgeRadians);
            float from = mask.Clockwise ? start + near : start - far;
            float to = mask.Clockwise ? start + far : start - near;
            DrawWedge(e, local, colour, bounds, from, to);
        }
        QuadsDrawn++;
    }

    /// <summary>The kept part of a bar fill: the picture's rectangle cut at the fill's edge.</summary>
    private static (Vector2, Vector2) CutBand((Vector2 min, Vector2 max) b, FillMask mask, Vector2 size)
    {
        var half = size / 2;
        var (min, max) = b;
        switch (mask.Method, mask.Origin)
        {
            case (FillMethod.Horizontal, FillMask.OriginRight): min.X = MathF.Max(min.X, half.X - mask.Amount * size.X); break;
            case (FillMethod.Horizontal, _): max.X = MathF.Min(max.X, -half.X + mask.Amount * size.X); break;
            case (FillMethod.Vertical, FillMask.OriginTop): max.Y = MathF.Min(max.Y, -half.Y + mask.Amount * size.Y); break;
            default: min.Y = MathF.Max(min.Y, half.Y - mask.Amount * size.Y); break;
        }
        if (max.X < min.X) max.X = min.X;
        if (max.Y < min.Y) max.Y = min.Y;
        return (min, max);
    }

    /// <summary>The rectangle cut to the wedge between two rays from the centre (clockwise from <paramref name="from"/>), drawn as a fan.</summary>
    private static void DrawWedge(in AtlasEntry e, Matrix3x2 local, Color colour, (Vector2 min, Vector2 max) b, float from, float to)
    {
        Span<Vector2> polygon = stackalloc Vector2[12];
        Span<Vector2> scratch = stackalloc Vector2[12];
        polygon[0] = b.min;
        polygon[1] = new Vector2(b.max.X, b.min.Y);
        polygon[2] = b.max;
        polygon[3] = new Vector2(b.min.X, b.max.Y);
        int count = 4;
        // on the y-down screen angles grow clockwise: keep the side clockwise of "from" and anticlockwise of "to"
        var u = new Vector2(MathF.Cos(from), MathF.Sin(from));
        count = ClipHalfPlane(polygon, count, new Vector2(-u.Y, u.X), scratch);
        scratch[..count].CopyTo(polygon);
        var v = new Vector2(MathF.Cos(to), MathF.Sin(to));
        count = ClipHalfPlane(polygon, count, new Vector2(v.Y, -v.X), scratch);
        if (count < 3) return;
        for (int i = 1; i + 1 < count; i++)
        {
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.SetTexture(e.TextureId);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
            // a triangle as a quad with its last corner twice, so it joins the quads' batch
            Corner(e, local, scratch[0], Vector2.Zero);
            Corner(e, local, scratch[i], Vector2.Zero);
            Corner(e, local, scratch[i + 1], Vector2.Zero);
            Corner(e, local, scratch[i + 1], Vector2.Zero);
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
    }

    /// <summary>Keeps the part of the polygon where dot(p, normal) ≥ 0 (a half-plane through the centre).</summary>
    private static int ClipHalfPlane(ReadOnlySpan<Vector2> polygon, int count, Vector2 normal, Span<Vector2> output)
    {
        int n = 0;
        for (int i = 0; i < count; i++)
        {
            var p = polygon[i];
            var q = polygon[(i + 1) % count];
            float dp = Vector2.Dot(p, normal), dq = Vector2.Dot(q, normal);
            if (dp >= 0) output[n++] = p;
            if ((dp >= 0) != (dq >= 0)) output[n++] = p + (q - p) * (dp / (dp - dq));
        }
        return n;
    }

    public static Color ToRay(EngineColor c) => new(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a));

    /// <summary>A straight colour as the premultiplied vertex colour the canvas pass blends with.</summary>
    public static Color Premultiplied(EngineColor c)
    {
        float a = Math.Clamp(c.a, 0f, 1f);
        return new Color(Byte(c.r * a), Byte(c.g * a), Byte(c.b * a), Byte(a));
    }

    /// <summary>Draws a quad of <paramref name="width"/> × <paramref name="height"/> texels from a texture, top-left at
    /// <paramref name="topLeft"/>, turned by <paramref name="rotation"/> about it, <paramref name="pixel"/> canvas units a texel.</summary>
    public void DrawTexels(uint textureId, int pageWidth, int pageHeight, int x, int y, int width, int height, bool flipped,
        Vector2 topLeft, float rotation, float pixel, Color colour)
    {
        var right = new Vector2(MathF.Cos(rotation), MathF.Sin(rotation)) * width * pixel;
        var down = new Vector2(-MathF.Sin(rotation), MathF.Cos(rotation)) * height * pixel;
        if (rotation == 0f)
        {
            var screen = topLeft * box.Scale + box.Offset;
            topLeft += (new Vector2(MathF.Round(screen.X), MathF.Round(screen.Y)) - screen) / box.Scale;
        }
        float u0 = x / (float)pageWidth, u1 = (x + width) / (float)pageWidth;
        float v0 = y / (float)pageHeight, v1 = (y + height) / (float)pageHeight;
        if (flipped) (v0, v1) = (1f - v0, 1f - v1);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex2f(topLeft.X, topLeft.Y);
        Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex2f(topLeft.X + down.X, topLeft.Y + down.Y);
        Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex2f(topLeft.X + down.X + right.X, topLeft.Y + down.Y + right.Y);
        Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex2f(topLeft.X + right.X, topLeft.Y + right.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
        QuadsDrawn++;
        TexelsDrawn += (long)width * height;
    }

    private static byte Byte(float value) => (byte)(Math.Clamp(value, 0f, 1f) * 255f + 0.5f);

    /// <summary>A new scene: the pictures of the last one are let go, and their pages with them.</summary>
    public void SceneChanged() => atlas.Clear();

    public void Dispose() => atlas.Dispose();
}
