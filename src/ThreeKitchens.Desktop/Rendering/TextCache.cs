using System.Numerics;
using Raylib_cs;

namespace ThreeKitchens.Desktop.Rendering;

/// <summary>
/// Lines of text drawn once, outline and all, into render textures with premultiplied alpha, and
/// then shown as one quad each: an outlined string costs one quad a frame instead of nine strings.
/// A page is made when the lines first need it, the first one half as tall as the rest, so a scene with
/// little text keeps one small page; once the last page there may be is full, the oldest is wiped and
/// its lines are drawn again the next time they are shown. A line too big for a page (a title in a
/// window wider than full HD) gets a page grown to hold it.
/// </summary>
internal sealed class TextCache : IDisposable
{
    // as wide as the widest line a full-HD window shows; text that changes size each frame fills pages quickly
    private const int PageWidth = 2048;
    private const int FirstPageHeight = 256, PageHeight = 512;
    private const int MostPages = 3;
    /// <summary>A grown page's sides are whole steps of this, so lines a little bigger each frame do not grow it each time.</summary>
    private const int GrowthStep = 256;
    /// <summary>The longest side of a page, well within what graphics cards take.</summary>
    private const int MostSide = 8192;
    private const int Gap = ShelfPacker.Gap;
    /// <summary>Transparent pixels around a line, so its filtered edge fades out.</summary>
    public const int Padding = 2;

    private readonly FontLibrary fonts;
    private readonly CanvasPass pass;
    private readonly List<RenderTexture2D> pages = new(MostPages);
    private readonly int[] generations = new int[MostPages];
    private readonly Dictionary<TextKey, TextEntry> entries = new();
    private int current;
    // the current page's shelves
    private ShelfPacker? shelves;

    // the line being rendered and the page being wiped, read by the draw callbacks (kept in fields so the callbacks are made once)
    private readonly Action renderPending, wipePending;
    private int pendingWipe;
    private TextKey pendingKey;
    private float pendingSize, pendingOutline;
    private Vector2 pendingAt;
    private Color pendingFill, pendingOutlineColour;
    private (int x, int y, int width, int height) pendingBox;

    // GL blend factors and equations
    private const int Zero = 0, One = 1, SourceAlpha = 0x0302, OneMinusSourceAlpha = 0x0303, DestinationAlpha = 0x0304;
    private const int Add = 0x8006, Max = 0x8008;
    /// <summary>Pixels between the rings of outline stamps, and at most between two stamps on a ring.</summary>
    private const float OutlineRingStep = 2f, OutlineStampStep = 0.75f;

    public TextCache(FontLibrary fonts, CanvasPass pass)
    {
        this.fonts = fonts;
        this.pass = pass;
        renderPending = RenderPending;
        wipePending = WipePending;
    }

    public int RenderedCount { get; private set; }

    /// <summary>
    /// The cached line for <paramref name="key"/>, drawn now if need be at <paramref name="pixelSize"/> with an outline
    /// <paramref name="outlineWidth"/> pixels wide (0 for none). <paramref name="measured"/> is the line's size in pixels.
    /// </summary>
    public TextEntry Get(in TextKey key, float pixelSize, float outlineWidth, Vector2 measured, Color fill, Color outline)
    {
        if (entries.TryGetValue(key, out var entry) && generations[entry.Page] == entry.Generation) return entry;
        int margin = Padding + (int)MathF.Ceiling(outlineWidth);
        int width = (int)MathF.Ceiling(measured.X) + 2 * margin;
        int height = (int)MathF.Ceiling(measured.Y) + 2 * margin;
        if (width + Gap > MostSide || height + Gap > MostSide) return default;
        if (pages.Count == 0) AddPage(width, height);
        var (x, y) = Place(width, height);
        var texture = pages[current].Texture;
        entry = new TextEntry(current, generations[current], texture.Id, texture.Width, texture.Height, x, y, width, height);
        (pendingKey, pendingSize, pendingOutline, pendingAt, pendingFill, pendingOutlineColour) =
            (key, pixelSize, outlineWidth, new Vector2(x + margin, y + margin), fill, outline);
        pendingBox = (x, y, width, height);
        pass.Aside(renderPending);
        RenderedCount++;
        entries[key] = entry;
        return entry;
    }

    /// <summary>A new page, the current one, big enough for a <paramref name="width"/> × <paramref name="height"/> line.</summary>
    private void AddPage(int width, int height)
    {
        pages.Add(LoadPage(Math.Max(PageWidth, width + Gap), Math.Max(pages.Count == 0 ? FirstPageHeight : PageHeight, height + Gap)));
        current = pages.Count - 1;
        Restart();
    }

    private static RenderTexture2D LoadPage(int width, int height)
    {
        var page = LoadColourTarget(Grown(width), Grown(height));
        Raylib.SetTextureFilter(page.Texture, TextureFilter.Bilinear);
        return page;
    }

    private static int Grown(int side) => Math.Min(MostSide, (side + GrowthStep - 1) / GrowthStep * GrowthStep);

    private bool Holds(int page, int width, int height) =>
        width + Gap <= pages[page].Texture.Width && height + Gap <= pages[page].Texture.Height;

    /// <summary>A render texture with colour alone: lines need no depth buffer, which would take as much memory again.</summary>
    private static unsafe RenderTexture2D LoadColourTarget(int width, int height)
    {
        var target = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        Rlgl.EnableFramebuffer(target.Id);
        target.Texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Rlgl.FramebufferAttach(target.Id, target.Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferComplete(target.Id);
        Rlgl.DisableFramebuffer();
        return target;
    }

    private (int x, int y) Place(int width, int height)
    {
        if (shelves!.TryPlace(width, height, out int x, out int y)) return (x, y);
        NextPage(width, height);
        // the page moved on to is empty and holds the line
        shelves.TryPlace(width, height, out x, out y);
        return (x, y);
    }

    /// <summary>Wipes the current page and places lines on it from its top again.</summary>
    private void Restart()
    {
        var page = pages[current].Texture;
        shelves = new ShelfPacker(page.Width, page.Height);
        Wipe(current);
    }

    /// <summary>Moves on to a page that is empty and holds a <paramref name="width"/> × <paramref name="height"/> line.</summary>
    private void NextPage(int width, int height)
    {
        if (pages.Count < MostPages)
        {
            AddPage(width, height);
            return;
        }
        // lines already batched from the page about to be wiped are drawn first
        Rlgl.DrawRenderBatchActive();
        current = (current + 1) % pages.Count;
        generations[current]++;
        if (!Holds(current, width, height))
        {
            var small = pages[current].Texture;
            Raylib.UnloadRenderTexture(pages[current]);
            pages[current] = LoadPage(Math.Max(small.Width, width + Gap), Math.Max(small.Height, height + Gap));
        }
        Restart();
        if (entries.Count > 4096) entries.Clear();
    }

    private void Wipe(int page)
    {
        pendingWipe = page;
        pass.Aside(wipePending);
    }

    private void WipePending()
    {
        Raylib.BeginTextureMode(pages[pendingWipe]);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Raylib.EndTextureMode();
    }

    private void RenderPending()
    {
        Raylib.BeginTextureMode(pages[current]);
        string line = pendingKey.Line;
        if (pendingOutline > 0) DrawOutline(line);
        // colour over transparent: colour scaled by its alpha, alpha summed as coverage (premultiplied)
        Rlgl.SetBlendFactorsSeparate(SourceAlpha, OneMinusSourceAlpha, One, OneMinusSourceAlpha, Add, Add);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        Raylib.DrawTextEx(fonts.Font, line, pendingAt, pendingSize, FontLibrary.Spacing(pendingSize), pendingFill);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    /// <summary>
    /// The outline is the glyphs grown by its width: the line is stamped at offsets filling a disc of that radius
    /// and the page keeps, for each pixel, the largest coverage of any stamp (not their sum, which would harden
    /// the edge), so the outline's edge is as smooth as the glyphs' own. The coverage goes to alpha alone, then
    /// the outline's colour is multiplied in.
    /// </summary>
    private void DrawOutline(string line)
    {
        var font = fonts.Font;
        float spacing = FontLibrary.Spacing(pendingSize);
        var coverage = new Color((byte)255, (byte)255, (byte)255, pendingOutlineColour.A);
        Rlgl.ColorMask(false, false, false, true);
        Rlgl.SetBlendFactorsSeparate(One, One, One, One, Max, Max);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        int rings = Math.Max(1, (int)MathF.Ceiling(pendingOutline / OutlineRingStep));
        for (int ring = 1; ring <= rings; ring++)
        {
            float radius = pendingOutline * ring / rings;
            int stamps = Math.Max(8, (int)MathF.Ceiling(2 * MathF.PI * radius / OutlineStampStep));
            float turn = ring % 2 == 0 ? 0.5f : 0f;
            for (int k = 0; k < stamps; k++)
            {
                float a = (k + turn) * 2 * MathF.PI / stamps;
                Raylib.DrawTextEx(font, line, pendingAt + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius, pendingSize, spacing, coverage);
            }
        }
        Raylib.EndBlendMode();
        Rlgl.ColorMask(true, true, true, true);
        // colour = outline colour × coverage; the coverage is kept
        Rlgl.SetBlendFactorsSeparate(DestinationAlpha, Zero, Zero, One, Add, Add);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        var solid = new Color(pendingOutlineColour.R, pendingOutlineColour.G, pendingOutlineColour.B, (byte)255);
        Raylib.DrawRectangle(pendingBox.x, pendingBox.y, pendingBox.width, pendingBox.height, solid);
        Raylib.EndBlendMode();
    }

    /// <summary>Gives every page back (a new scene shows other lines); lines are drawn again when next shown.</summary>
    public void Clear()
    {
        // lines already batched from the pages are drawn first
        if (pages.Count > 0) Rlgl.DrawRenderBatchActive();
        foreach (var page in pages) Raylib.UnloadRenderTexture(page);
        pages.Clear();
        entries.Clear();
        shelves = null;
        current = 0;
    }

    public void Dispose() => Clear();
}
