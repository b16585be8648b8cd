namespace ThreeKitchens.Desktop.Rendering;

/// <summary>Where a rasterised picture sits in the atlas and how its pixels map to sprite-local units.</summary>
internal readonly record struct AtlasEntry(uint TextureId, int PageWidth, int PageHeight, int X, int Y, int Width, int Height,
    float OriginX, float OriginY, float ScaleX, float ScaleY)
{
    public bool IsEmpty => Width == 0 || Height == 0;
}
