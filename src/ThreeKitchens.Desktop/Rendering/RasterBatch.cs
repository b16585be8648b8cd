using System.Diagnostics.CodeAnalysis;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Desktop.Rendering;

/// <summary>
/// Pictures the sprite atlas has a worker thread rasterise while frames go on, one batch at a time, marked with the
/// scene (the atlas's count of them) they are for, so what comes back after a scene change is given back, not placed.
/// </summary>
internal sealed class RasterBatch
{
    private (int scene, Task<List<((SpriteMesh mesh, int sx, int sy) key, SpriteRaster raster)>> task)? pending;

    public bool Busy => pending is not null;

    public void Start(int scene, Func<List<((SpriteMesh mesh, int sx, int sy) key, SpriteRaster raster)>> rasterise) =>
        pending = (scene, Task.Run(rasterise));

    /// <summary>The batch's pictures once it is done, and the scene it was for; false while it runs or when none was started.</summary>
    public bool TryTake(out int scene, [MaybeNullWhen(false)] out List<((SpriteMesh mesh, int sx, int sy) key, SpriteRaster raster)> made)
    {
        scene = 0;
        made = null;
        if (pending is not { task.IsCompleted: true } done) return false;
        pending = null;
        scene = done.scene;
        // a picture that failed is rasterised on the main thread when it is drawn
        if (done.task.IsFaulted) return false;
        made = done.task.Result;
        return true;
    }
}
