using System.Numerics;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Desktop.Rendering;

/// <summary>
/// Sprite meshes rasterised once per scale into shared textures. A picture is looked up by its mesh
/// (renamed sprites share one) and its scale in pixels per sprite unit on each axis. A shared page is
/// made half as tall as it could be, or taller when the pictures that open it need it, so a scene with
/// few pictures holds little texture. The pages hold at most a few full pages' worth of texels, more in a
/// larger window, never more than a ceiling: when a new page would pass that, the page drawn from least
/// recently is let go and its pictures are rasterised again when next drawn. A new scene or a new window
/// scale lets everything go. Pictures can be rasterised ahead, on another thread, before there are pages to
/// put them on (<see cref="RasteriseAhead"/>); the first frame that asks for them then only uploads them.
/// </summary>
internal sealed class SpriteAtlas : IDisposable
{
    private const int PageSize = 2048;
    /// <summary>A shared page's height is a whole number of these rows.</summary>
    private const int PageRowStep = 256;
    /// <summary>
    /// The fewest rows a shared page gets: a scene's pictures come a few at a time, and each texture more splits the
    /// batches drawn, so a page leaves room for those that follow.
    /// </summary>
    private const int LeastSharedRows = 1024;
    /// <summary>Texels of the shared pages kept at a window scale of 1 or less: three full pages.</summary>
    private const long SharedTexelsAtScaleOne = 3L * PageSize * PageSize;
    /// <summary>The ceiling on the shared pages' texels in any window: six full pages (96 MiB).</summary>
    private const long MostSharedTexels = 6L * PageSize * PageSize;
    /// <summary>Pictures larger than this on either side get a page of their own.</summary>
    public const int LargestShared = 768;
    /// <summary>Scales are told apart to 1/4096 of a pixel per unit.</summary>
    private const float ScaleSteps = 4096f;
    /// <summary>Texels of the own pages kept at a window scale of 1 or less, and their ceiling in any window.</summary>
    private const long OwnTexelsAtScaleOne = 12L << 20, MostOwnTexels = 24L << 20;

    private readonly Dictionary<(SpriteMesh mesh, int sx, int sy), AtlasEntry> entries = new();
    private readonly List<AtlasPage> shared = new();
    private readonly List<AtlasPage> own = new();
    private long ownTexels, sharedTexels;
    private long sharedBudget = SharedTexelsAtScaleOne, ownBudget = OwnTexelsAtScaleOne;
    /// <summary>Counts the frames, so each page knows when it was last drawn from.</summary>
    private int frame;
    private readonly List<(SpriteMesh mesh, int sx, int sy)> onVictim = new();
    /// <summary>Opaque pictures this big are worth drawing without blending (it costs two extra draw calls).</summary>
    private const long LeastUnblendedTexels = 256 * 256;
    /// <summary>How far in from a picture's edge its opaque inside is looked for (a background's soft edges lie off the canvas).</summary>
    private const int MostOpaqueInset = 4;

    /// <summary>Called before pages are reused, so pictures batched this frame are drawn first.</summary>
    public Action? BeforeReuse { get; set; }

    public int RasterisedCount { get; private set; }

    /// <summary>
    /// A frame begins, drawn at <paramref name="windowScale"/> screen pixels per canvas unit: the pages may hold as many
    /// more texels as the window's pictures are larger, up to the ceiling.
    /// </summary>
    public void BeginFrame(float windowScale)
    {
        frame++;
        float area = MathF.Max(1f, windowScale * windowScale);
        sharedBudget = Math.Min(MostSharedTexels, (long)(SharedTexelsAtScaleOne * area));
        ownBudget = Math.Min(MostOwnTexels, (long)(OwnTexelsAtScaleOne * area));
    }

    public AtlasEntry Get(SpriteMesh mesh, Vector2 scale)
    {
        var key = KeyOf(mesh, scale);
        if (entries.TryGetValue(key, out var entry))
        {
            entry.Page?.DrawnAt(frame);
            return entry;
        }
        if (ahead.Remove(key, out var raster)) return Add(key, raster, []);
        return Add(key, SpriteRasterizer.RasterizeRented(mesh, ScaleOf(key)), []);
    }

    /// <summary>Pictures rasterised before they were asked for, not yet on a page.</summary>
    private readonly Dictionary<(SpriteMesh mesh, int sx, int sy), SpriteRaster> ahead = new();

    /// <summary>
    /// Rasterises <paramref name="wanted"/>, side by side, without touching the graphics card, so it may run on another
    /// thread while nothing else uses the atlas; <see cref="Prepare"/> or <see cref="Get"/> puts them on pages when asked.
    /// </summary>
    public void RasteriseAhead(List<(SpriteMesh mesh, Vector2 scale)> wanted)
    {
        var keys = wanted.Select(w => KeyOf(w.mesh, w.scale)).Distinct().Where(k => !entries.ContainsKey(k) && !ahead.ContainsKey(k)).ToArray();
        var rasters = new SpriteRaster[keys.Length];
        Parallel.For(0, keys.Length, i => rasters[i] = SpriteRasterizer.RasterizeRented(keys[i].mesh, ScaleOf(keys[i])));
        for (int i = 0; i < keys.Length; i++) ahead[keys[i]] = rasters[i];
    }

    /// <summary>Rasterises, side by side, every picture of <paramref name="wanted"/> the atlas does not hold yet.</summary>
    public void Prepare(List<(SpriteMesh mesh, Vector2 scale)> wanted)
    {
        missing.Clear();
        foreach (var (mesh, scale) in wanted)
        {
            var key = KeyOf(mesh, scale);
            if (entries.TryGetValue(key, out var held)) held.Page?.DrawnAt(frame);
            else if (!missing.Contains(key)) missing.Add(key);
        }
        if (missing.Count > 0) AddMissing();
        // what was rasterised ahead and is not wanted now (the window's scale changed, a picture moved) is not kept
        ahead.Clear();
    }

    // apart from Prepare, so a frame with nothing new does not make the closure
    private void AddMissing()
    {
        // large pictures rasterised ahead are made already, so they are placed with the small ones
        var large = missing.Where(k => IsLarge(k) && !ahead.ContainsKey(k)).OrderByDescending(k => SpriteRasterizer.BoxSize(k.mesh, ScaleOf(k)).Height).ToArray();
        var small = missing.Where(k => !IsLarge(k) || ahead.ContainsKey(k)).ToArray();
        var rasters = new SpriteRaster[small.Length];
        Parallel.For(0, small.Length, i => rasters[i] = ahead.TryGetValue(small[i], out var made) ? made : SpriteRasterizer.RasterizeRented(small[i].mesh, ScaleOf(small[i])));
        // tallest first, so each shelf is filled with pictures nearly as tall as the one that opened it
        Array.Sort(rasters, small, TallestFirst);
        // what is still to be placed: the large pictures by their untrimmed size, then the small ones
        var sizes = large.Select(k => SpriteRasterizer.BoxSize(k.mesh, ScaleOf(k))).Concat(rasters.Select(r => (r.Width, r.Height))).ToArray();
        for (int i = 0; i < large.Length; i++) Add(large[i], SpriteRasterizer.Rasterize(large[i].mesh, ScaleOf(large[i]), LargeBuffer(large[i])), sizes.AsSpan(i + 1));
        for (int i = 0; i < rasters.Length; i++) Add(small[i], rasters[i], sizes.AsSpan(large.Length + i + 1));
        missing.Clear();
    }

    /// <summary>
    /// Large pictures are rasterised one at a time (each is cut into bands rasterised side by side) into one buffer
    /// kept for them, and uploaded before the next: a scene's large pictures never lie in memory all at once.
    /// </summary>
    private const int LeastLargeBytes = 1 << 20;
    private byte[]? largeBuffer;

    private static bool IsLarge((SpriteMesh mesh, int sx, int sy) key)
    {
        var (width, height) = SpriteRasterizer.BoxSize(key.mesh, ScaleOf(key));
        return (long)width * height * 4 >= LeastLargeBytes;
    }

    private byte[] LargeBuffer((SpriteMesh mesh, int sx, int sy) key)
    {
        var (width, height) = SpriteRasterizer.BoxSize(key.mesh, ScaleOf(key));
        if (largeBuffer is null || largeBuffer.Length < width * height * 4) largeBuffer = GC.AllocateUninitializedArray<byte>(width * height * 4);
        return largeBuffer;
    }

    private readonly List<(SpriteMesh mesh, int sx, int sy)> missing = new();

    private static (SpriteMesh mesh, int sx, int sy) KeyOf(SpriteMesh mesh, Vector2 scale) =>
        (mesh, (int)MathF.Round(scale.X * ScaleSteps), (int)MathF.Round(scale.Y * ScaleSteps));

    private static Vector2 ScaleOf((SpriteMesh mesh, int sx, int sy) key) => new Vector2(key.sx, key.sy) / ScaleSteps;

    private static readonly Comparer<SpriteRaster> TallestFirst =
        Comparer<SpriteRaster>.Create((a, b) => a.Height != b.Height ? b.Height.CompareTo(a.Height) : b.Width.CompareTo(a.Width));

    /// <summary>Adds a picture; <paramref name="following"/> are the sizes of the pictures of the same batch still to come.</summary>
    private AtlasEntry Add((SpriteMesh, int, int) key, SpriteRaster raster, ReadOnlySpan<(int Width, int Height)> following)
    {
        RasterisedCount++;
        AtlasCounters.Rasterised++;
        var entry = Place(raster, following);
        entries[key] = entry;
        return entry;
    }

    private AtlasEntry Place(SpriteRaster raster, ReadOnlySpan<(int Width, int Height)> following)
    {
        if (raster.IsEmpty) return default;
        AtlasPage page;
        int x, y;
        if (!IsShared(raster))
        {
            MakeRoom(own, ref ownTexels, (long)(raster.Width + 2 * AtlasPage.Gap) * (raster.Height + 2 * AtlasPage.Gap), ownBudget);
            page = AtlasPage.ForOne(raster.Width, raster.Height);
            own.Add(page);
            ownTexels += (long)page.Width * page.Height;
            CountTexels();
            page.TryPlace(raster.Width, raster.Height, out x, out y);
        }
        else if (!TryPlaceShared(raster, out page, out x, out y))
        {
            page = NewSharedPage(raster, following);
            page.TryPlace(raster.Width, raster.Height, out x, out y);
        }
        page.Upload(x, y, raster.Width, raster.Height, raster.Pixels);
        page.DrawnAt(frame);
        int inset = (long)raster.Width * raster.Height >= LeastUnblendedTexels ? raster.OpaqueInset(SpriteRasterizer.Padding, MostOpaqueInset) : 0;
        raster.GiveBack();
        return new AtlasEntry(page.Texture.Id, page.Width, page.Height, x, y, raster.Width, raster.Height,
            raster.OriginX, raster.OriginY, raster.ScaleX, raster.ScaleY, inset, page);
    }

    private void CountTexels() => AtlasCounters.MostTexels = Math.Max(AtlasCounters.MostTexels, sharedTexels + ownTexels);

    private static bool IsShared(SpriteRaster raster) => IsShared(raster.Width, raster.Height);

    private static bool IsShared(int width, int height) => width <= LargestShared && height <= LargestShared;

    private bool TryPlaceShared(SpriteRaster raster, out AtlasPage page, out int x, out int y)
    {
        foreach (var p in shared)
            if (p.TryPlace(raster.Width, raster.Height, out x, out y)) { page = p; return true; }
        page = null!;
        x = y = 0;
        return false;
    }

    /// <summary>A shared page tall enough for <paramref name="first"/> and as many of <paramref name="following"/> as a full page would take.</summary>
    private AtlasPage NewSharedPage(SpriteRaster first, ReadOnlySpan<(int Width, int Height)> following)
    {
        int height = SharedPageHeight(RowsNeeded(first, following));
        MakeRoom(shared, ref sharedTexels, (long)PageSize * height, sharedBudget);
        var page = new AtlasPage(PageSize, height);
        shared.Add(page);
        sharedTexels += (long)PageSize * height;
        CountTexels();
        return page;
    }

    /// <summary>The rows a fresh full page fills with <paramref name="first"/> and then <paramref name="following"/>, placed in turn.</summary>
    private static int RowsNeeded(SpriteRaster first, ReadOnlySpan<(int Width, int Height)> following)
    {
        var packer = new ShelfPacker(PageSize, PageSize);
        packer.TryPlace(first.Width, first.Height, out _, out _);
        foreach (var (width, height) in following)
            if (width > 0 && height > 0 && IsShared(width, height) && !packer.TryPlace(width, height, out _, out _)) break;
        return packer.UsedHeight;
    }

    private static int SharedPageHeight(int rows) => Math.Clamp((rows + PageRowStep - 1) / PageRowStep * PageRowStep, LeastSharedRows, PageSize);

    /// <summary>
    /// Lets go of the pages drawn from least recently until <paramref name="needed"/> more texels fit in
    /// <paramref name="budget"/>; their pictures are rasterised again when next drawn.
    /// </summary>
    private void MakeRoom(List<AtlasPage> pages, ref long texels, long needed, long budget)
    {
        while (pages.Count > 0 && texels + needed > budget)
        {
            var victim = pages[0];
            foreach (var p in pages)
                if (p.LastDrawn < victim.LastDrawn) victim = p;
            BeforeReuse?.Invoke();
            foreach (var (key, entry) in entries)
                if (entry.Page == victim) onVictim.Add(key);
            foreach (var key in onVictim) entries.Remove(key);
            onVictim.Clear();
            pages.Remove(victim);
            texels -= (long)victim.Width * victim.Height;
            victim.Dispose();
            AtlasCounters.PagesEvicted++;
        }
    }

    /// <summary>The window's scale changed: every picture is dropped and rasterised again at the new scale when next drawn.</summary>
    public void Flush()
    {
        if (entries.Count > 0) AtlasCounters.Flushes++;
        Clear();
    }

    /// <summary>Drops every picture and gives its pages back (a new scene draws other pictures); they are rasterised again when next drawn.</summary>
    public void Clear()
    {
        BeforeReuse?.Invoke();
        entries.Clear();
        ahead.Clear();
        foreach (var p in shared) p.Dispose();
        foreach (var p in own) p.Dispose();
        shared.Clear();
        own.Clear();
        ownTexels = sharedTexels = 0;
    }

    public void Dispose()
    {
        Clear();
        largeBuffer = null;
    }
}
