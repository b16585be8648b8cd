using System.Numerics;
using Raylib_cs;

namespace ThreeKitchens.Desktop.Rendering;

/// <summary>
/// Lines of text drawn once, outline and all, into render textures with premultiplied alpha, and
/// then shown as one quad each: an outlined string costs one quad a frame instead of nine strings.
/// The pages are used in turn; when the last is full the oldest is wiped and its lines are drawn
/// again the next time they are shown.
/// </summary>
internal sealed class TextCache : IDisposable
{
    private const int PageWidth = 2048;
    private const int PageHeight = 1024;
    private const int PageCount = 2;
    private const int Gap = 1;
    /// <summary>Transparent pixels around a line, so its filtered edge fades out.</summary>
    public const int Padding = 2;

    private readonly FontLibrary fonts;
    private readonly CanvasPass pass;
    private readonly RenderTexture2D[] pages = new RenderTexture2D[PageCount];
    private readonly int[] generations = new int[PageCount];
    private readonly Dictionary<TextKey, TextEntry> entries = new();
    private int current;
    private int shelfX, shelfY, shelfHeight;
    private bool created;

    // the line being rendered, read by the draw callback (kept in fields so the callback is made once)
    private readonly Action renderPending;
    private TextKey pendingKey;
    private float pendingSize, pendingOutline;
    private Vector2 pendingAt;
    private Color pendingFill, pendingOutlineColour;

    public TextCache(FontLibrary fonts, CanvasPass pass)
    {
        this.fonts = fonts;
        this.pass = pass;
        renderPending = RenderPending;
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
        if (width + Gap > PageWidth || height + Gap > PageHeight) return default;
        EnsurePages();
        var (x, y) = Place(width, height);
        entry = new TextEntry(current, generations[current], pages[current].Texture.Id, PageWidth, PageHeight, x, y, width, height);
        (pendingKey, pendingSize, pendingOutline, pendingAt, pendingFill, pendingOutlineColour) =
            (key, pixelSize, outlineWidth, new Vector2(x + margin, y + margin), fill, outline);
        pass.Aside(renderPending);
        RenderedCount++;
        entries[key] = entry;
        return entry;
    }

    private void EnsurePages()
    {
        if (created) return;
        for (int i = 0; i < PageCount; i++)
        {
            pages[i] = Raylib.LoadRenderTexture(PageWidth, PageHeight);
            Raylib.SetTextureFilter(pages[i].Texture, TextureFilter.Bilinear);
            Wipe(i);
        }
        created = true;
    }

    private (int x, int y) Place(int width, int height)
    {
        if (shelfX + width + Gap > PageWidth)
        {
            shelfY += shelfHeight;
            shelfX = 0;
            shelfHeight = 0;
        }
        if (shelfY + height + Gap > PageHeight) NextPage();
        var at = (shelfX + Gap, shelfY + Gap);
        shelfX += width + Gap;
        shelfHeight = Math.Max(shelfHeight, height + Gap);
        return at;
    }

    private void NextPage()
    {
        // lines already batched from the page about to be wiped are drawn first
        Rlgl.DrawRenderBatchActive();
        current = (current + 1) % PageCount;
        generations[current]++;
        Wipe(current);
        shelfX = shelfY = shelfHeight = 0;
        if (entries.Count > 4096) entries.Clear();
    }

    private void Wipe(int page)
    {
        pass.Aside(() =>
        {
            Raylib.BeginTextureMode(pages[page]);
            Raylib.ClearBackground(new Color(0, 0, 0, 0));
            Raylib.EndTextureMode();
        });
    }

    private void RenderPending()
    {
        Raylib.BeginTextureMode(pages[current]);
        // colour over transparent: colour scaled by its alpha, alpha summed as coverage (premultiplied)
        Rlgl.SetBlendFactorsSeparate(0x0302, 0x0303, 1, 0x0303, 0x8006, 0x8006);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        var font = fonts.Font;
        string line = pendingKey.Line;
        float spacing = FontLibrary.Spacing(pendingSize);
        if (pendingOutline > 0)
            for (int k = 0; k < 8; k++)
            {
                float a = k * MathF.PI / 4f;
                var offset = new Vector2(MathF.Cos(a), MathF.Sin(a)) * pendingOutline;
                Raylib.DrawTextEx(font, line, pendingAt + offset, pendingSize, spacing, pendingOutlineColour);
            }
        Raylib.DrawTextEx(font, line, pendingAt, pendingSize, spacing, pendingFill);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    public void Dispose()
    {
        if (!created) return;
        foreach (var page in pages) Raylib.UnloadRenderTexture(page);
        created = false;
        entries.Clear();
    }
}
