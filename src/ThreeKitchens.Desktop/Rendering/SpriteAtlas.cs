using System.Numerics;
using System.Runtime.InteropServices;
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
/// put them on (<see cref="RasteriseAhead"/>, <see cref="RasteriseLater"/>); they are kept until drawn, and the first
/// frame that asks for one then only uploads it. A moving picture's missing step is made on a worker thread too, when a
/// step next to it can be drawn meanwhile (<see cref="GetMoving"/>).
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
    private float windowScale = 1f;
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
        this.windowScale = windowScale;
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

    /// <summary>
    /// Rasterises, side by side, every picture of <paramref name="shown"/> the atlas does not hold yet, and those of
    /// <paramref name="moving"/> (drawn from a step this frame) that no neighbouring step of theirs can stand in for;
    /// the others, and <paramref name="soon"/> (steps a pop will want), are rasterised on a worker thread.
    /// </summary>
    public void Prepare(List<(SpriteMesh mesh, Vector2 scale)> shown, List<(SpriteMesh mesh, Vector2 scale)> moving, List<(SpriteMesh mesh, Vector2 scale)> soon)
    {
        TakeLater();
        TakeSoon();
        missing.Clear();
        foreach (var (mesh, scale) in shown)
        {
            var key = KeyOf(mesh, scale);
            if (!Holds(key) && !missing.Contains(key)) missing.Add(key);
        }
        foreach (var (mesh, scale) in moving)
        {
            var key = KeyOf(mesh, scale);
            if (Holds(key)) continue;
            if (!ahead.ContainsKey(key) && TryNeighbour(key, out _)) wantedSoon.Add(key);
            else if (!missing.Contains(key)) missing.Add(key);
        }
        foreach (var (mesh, scale) in soon)
        {
            var key = KeyOf(mesh, scale);
            if (!Holds(key) && !ahead.ContainsKey(key) && !missing.Contains(key)) wantedSoon.Add(key);
        }
        if (missing.Count > 0) AddMissing();
        MakeSoon();
    }

    /// <summary>True when the picture is on a page, which is then marked drawn from.</summary>
    private bool Holds((SpriteMesh mesh, int sx, int sy) key)
    {
        if (!entries.TryGetValue(key, out var held)) return false;
        held.Page?.DrawnAt(frame);
        return true;
    }

    /// <summary>
    /// A picture drawn from <paramref name="step"/> while it moves: when that step is not made yet and a step next to it
    /// is, that one is drawn (scaled) for the frame or two until the worker has made it.
    /// </summary>
    public AtlasEntry GetMoving(SpriteMesh mesh, Vector2 step)
    {
        var key = KeyOf(mesh, step);
        if (entries.ContainsKey(key) || ahead.ContainsKey(key) || !TryNeighbour(key, out var near)) return Get(mesh, step);
        near.Page?.DrawnAt(frame);
        return near;
    }

    private static readonly float[] NeighbourSteps = [MathF.Sqrt(2f), 1f / MathF.Sqrt(2f), 2f, 0.5f];

    /// <summary>A made picture of the same mesh a step or two from <paramref name="key"/>'s (a uniform step).</summary>
    private bool TryNeighbour((SpriteMesh mesh, int sx, int sy) key, out AtlasEntry near)
    {
        near = default;
        if (key.sx != key.sy) return false;
        float scale = key.sx / ScaleSteps;
        foreach (float by in NeighbourSteps)
            if (entries.TryGetValue(KeyOf(key.mesh, new Vector2(RasterSteps.Step(scale * by, windowScale))), out near) && !near.IsEmpty) return true;
        return false;
    }

    /// <summary>Steps wanted soon, not yet given to the worker.</summary>
    private readonly HashSet<(SpriteMesh mesh, int sx, int sy)> wantedSoon = new();

    private void MakeSoon()
    {
        if (makingSoon.Busy || wantedSoon.Count == 0) return;
        wantedSoon.RemoveWhere(isMadeOrAhead);
        if (wantedSoon.Count == 0) return;
        StartMaking(wantedSoon.ToArray());
        wantedSoon.Clear();
    }

    // apart from MakeSoon, so a frame with nothing to make does not make the closure
    private void StartMaking((SpriteMesh mesh, int sx, int sy)[] keys) => makingSoon.Start(generation, () => RasteriseSteps(keys));

    private static List<((SpriteMesh mesh, int sx, int sy) key, SpriteRaster raster)> RasteriseSteps((SpriteMesh mesh, int sx, int sy)[] keys)
    {
        var made = new List<((SpriteMesh mesh, int sx, int sy) key, SpriteRaster raster)>(keys.Length);
        foreach (var key in keys) made.Add((key, SpriteRasterizer.RasterizeRented(key.mesh, ScaleOf(key))));
        return made;
    }

    private readonly Predicate<(SpriteMesh mesh, int sx, int sy)> isMadeOrAhead;

    /// <summary>Places what the worker made, once it is done; what came for another scene, or was made meanwhile, is given back.</summary>
    private void TakeSoon()
    {
        if (!makingSoon.TryTake(out int of, out var made)) return;
        foreach (var (key, raster) in made)
            if (of != generation || entries.ContainsKey(key)) raster.GiveBack();
            else Add(key, raster, []);
    }

    /// <summary>
    /// Rasterises, on a worker thread, pictures the scene holds hidden (<paramref name="hidden"/>: a dish waiting to be
    /// made, a customer yet to come), at most <see cref="MostLaterBytes"/> of them, so the frame that first shows one
    /// finds it made; each is kept until drawn or the scene ends. Its meshes are made there too.
    /// </summary>
    public void RasteriseLater(List<(Sprite sprite, Vector2 scale)> hidden)
    {
        var wanted = hidden.ToArray();
        long most = (long)(MostLaterBytes * Math.Min(sharedBudget, MostSharedTexels) / SharedTexelsAtScaleOne);
        later.Start(generation, () => RasteriseHidden(wanted, most));
    }

    /// <summary>
    /// Bytes of pixels rasterised for hidden pictures at most in a window of scale 1, more in a larger one as the pages
    /// are: the customers and dishes to come before the kitchen's many other hidden looks.
    /// </summary>
    private const long MostLaterBytes = 4L << 20;

    private static List<((SpriteMesh mesh, int sx, int sy) key, SpriteRaster raster)> RasteriseHidden((Sprite sprite, Vector2 scale)[] wanted, long most)
    {
        var made = new List<((SpriteMesh, int, int), SpriteRaster)>();
        var seen = new HashSet<(SpriteMesh, int, int)>();
        long bytes = 0;
        foreach (var (sprite, scale) in wanted)
        {
            // told by the sprite's box before its mesh is made, so a look left out costs no mesh either
            long estimate = 4L * (long)(sprite.size.X * scale.X + 2 * SpriteRasterizer.Padding) * (long)(sprite.size.Y * scale.Y + 2 * SpriteRasterizer.Padding);
            if (bytes + estimate > most || estimate >= LeastLargeBytes) continue;
            var mesh = SpriteTessellator.Tessellate(sprite);
            var key = KeyOf(mesh, scale);
            if (mesh.IsEmpty || !seen.Add(key)) continue;
            var raster = SpriteRasterizer.RasterizeRented(mesh, ScaleOf(key));
            bytes += 4L * raster.Width * raster.Height;
            made.Add((key, raster));
        }
        return made;
    }

    /// <summary>The hidden pictures being rasterised, and the steps of moving pictures; <see cref="generation"/> counts the scenes.</summary>
    private readonly RasterBatch later = new(), makingSoon = new();
    private int generation;

    /// <summary>Takes what the worker rasterised for this scene, once it is done, to be placed when drawn; what came for another scene is given back.</summary>
    private void TakeLater()
    {
        if (!later.TryTake(out int of, out var made)) return;
        foreach (var (key, raster) in made)
            if (of != generation || entries.ContainsKey(key) || !ahead.TryAdd(key, raster)) raster.GiveBack();
    }

    /// <summary>
    /// Rasterises the missing pictures, the small ones side by side, and places them. Its lists are kept from frame to
    /// frame, so a frame that shows one new picture makes nothing but its raster.
    /// </summary>
    private void AddMissing()
    {
        large.Clear();
        small.Clear();
        // large pictures rasterised ahead are made already, so they are placed with the small ones
        foreach (var key in missing)
            (IsLarge(key) && !ahead.ContainsKey(key) ? large : small).Add(key);
        large.Sort(TallestBoxFirst);
        smallRasters.Clear();
        for (int i = 0; i < small.Count; i++) smallRasters.Add(null!);
        if (small.Count == 1) RasteriseSmall(0);
        else if (small.Count > 1) Parallel.For(0, small.Count, small.Count <= FewPictures ? FewAtOnce : ManyAtOnce, rasteriseSmall);
        // tallest first, so each shelf is filled with pictures nearly as tall as the one that opened it
        var rasters = CollectionsMarshal.AsSpan(smallRasters);
        rasters.Sort(CollectionsMarshal.AsSpan(small), TallestFirst);
        // what is still to be placed: the large pictures by their untrimmed size, then the small ones
        sizes.Clear();
        foreach (var key in large) sizes.Add(SpriteRasterizer.BoxSize(key.mesh, ScaleOf(key)));
        foreach (var raster in smallRasters) sizes.Add((raster.Width, raster.Height));
        var following = CollectionsMarshal.AsSpan(sizes);
        for (int i = 0; i < large.Count; i++) Add(large[i], SpriteRasterizer.Rasterize(large[i].mesh, ScaleOf(large[i]), LargeBuffer(large[i])), following[(i + 1)..]);
        for (int i = 0; i < small.Count; i++) Add(small[i], smallRasters[i], following[(large.Count + i + 1)..]);
        foreach (var key in small) ahead.Remove(key);
        smallRasters.Clear();
        missing.Clear();
    }

    private readonly List<(SpriteMesh mesh, int sx, int sy)> large = new(), small = new();
    private readonly List<SpriteRaster> smallRasters = new();
    private readonly List<(int Width, int Height)> sizes = new();
    private readonly Action<int> rasteriseSmall;

    /// <summary>
    /// A frame with a few new pictures (a pop's steps) rasterises them no more at once than the raster pools keep buffers
    /// of a size, so it finds every buffer made; a new scene's many pictures are rasterised on every core.
    /// </summary>
    private const int FewPictures = 16;
    private static readonly ParallelOptions FewAtOnce = new() { MaxDegreeOfParallelism = SpriteRasterizer.BuffersKeptEachSize };
    private static readonly ParallelOptions ManyAtOnce = new();

    public SpriteAtlas()
    {
        rasteriseSmall = RasteriseSmall;
        isMadeOrAhead = key => entries.ContainsKey(key) || ahead.ContainsKey(key);
    }

    private void RasteriseSmall(int i) =>
        smallRasters[i] = ahead.TryGetValue(small[i], out var made) ? made : SpriteRasterizer.RasterizeRented(small[i].mesh, ScaleOf(small[i]));

    private static readonly Comparison<(SpriteMesh mesh, int sx, int sy)> TallestBoxFirst =
        (a, b) => SpriteRasterizer.BoxSize(b.mesh, ScaleOf(b)).Height.CompareTo(SpriteRasterizer.BoxSize(a.mesh, ScaleOf(a)).Height);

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
        foreach (var raster in ahead.Values) raster.GiveBack();
        ahead.Clear();
        wantedSoon.Clear();
        generation++;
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
