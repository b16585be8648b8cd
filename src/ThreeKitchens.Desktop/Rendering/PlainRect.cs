using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Desktop.Rendering;

/// <summary>A plain white rectangle, drawn for an image that has a size but no picture (veils, bars).</summary>
internal static class PlainRect
{
    public static readonly Sprite Unit = new SpriteBuilder("plain-rect", 100, 100).Rect(0, 0, 100, 100, 0, Paint.Solid(Color.white)).Build();
}
