using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;

namespace ThreeKitchens.Game.scenes;

/// <summary>
/// Every registered sprite in a grid with its name under it, a page at a time: the place where
/// anyone reviews the art. Arrow keys or the on-screen arrows turn the pages.
/// </summary>
public static class GalleryScene
{
    public const string Name = "Gallery";
    public const int BuildIndex = 90;

    public static void Build()
    {
        var root = SceneKit.Node("Gallery", null, Vector2.Zero);
        SceneKit.Rect("Backdrop", root.transform, new Vector2(960, 540), new Vector2(1920, 1080), Color.FromHex("#EFE6D6"));
        SceneKit.Rect("Header", root.transform, new Vector2(960, 50), new Vector2(1920, 100), Palette.PanelBrown);
        var title = SceneKit.Label("Title", root.transform, new Vector2(960, 50), "", 48);
        var grid = SceneKit.Node("Grid", root.transform, Vector2.Zero);

        var pager = root.AddComponent<GalleryPager>();
        pager.grid = grid.transform;
        pager.title = title;
        SceneKit.Button("Previous Page", root.transform, new Vector2(80, 50), "ui_arrow_left", new Vector2(90, 90), "", pager.PreviousPage);
        SceneKit.Button("Next Page", root.transform, new Vector2(1840, 50), "ui_arrow_right", new Vector2(90, 90), "", pager.NextPage);
    }
}
