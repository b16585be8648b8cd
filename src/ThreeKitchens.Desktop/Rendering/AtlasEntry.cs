namespace ThreeKitchens.Desktop.Rendering;

/// <summary>
/// Where a rasterised picture sits in the atlas and how its pixels map to sprite-local units. A large picture
/// may be fully opaque inside a ring <see cref="OpaqueInset"/> texels wide round its edge (0 when it is not). <see cref="Page"/>
/// is the page it lies on, which learns when it was last drawn from.
/// </summary>
internal readonly record struct AtlasEntry(uint TextureId, int PageWidth, int PageHeight, int X, int Y, int Width, int Height,
    float OriginX, float OriginY, float ScaleX, float ScaleY, int OpaqueInset = 0, AtlasPage? Page = null)
{
    public bool IsEmpty => Width == 0 || Height == 0;
}
