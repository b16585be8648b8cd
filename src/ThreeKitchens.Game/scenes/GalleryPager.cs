/*
 * Shows the sprite registry 32 pictures at a time and wraps round at both ends. Keys and on-screen
 * buttons go through the same two page turns, which lead to ShowPage; it clears the grid and
 * builds the cells anew. The grid must be set before Start, or no page is drawn.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.art;

namespace ThreeKitchens.Game.scenes;

/// <summary>Lays out one page of the sprite registry and turns pages.</summary>
public sealed class GalleryPager : Component
{
    public const int Columns = 8;
    public const int Rows = 4;
    private const float CellWidth = 232f;
    private const float CellHeight = 240f;
    private const float PictureBox = 170f;
    private const float GridTop = 120f;

    public Transform? grid;
    public Text? title;
    private int page;

    /// <summary>
    /// Rounds up so that a part-filled page counts: 33 sprites give (33 + 31) / 32 = 2. The minimum
    /// of 1 keeps the page turns from dividing by zero when the registry is empty.
    /// </summary>
    public int pageCount => Math.Max(1, (SpriteRegistry.All.Count + Columns * Rows - 1) / (Columns * Rows));
    public int currentPage => page;

    protected override void Start() => ShowPage(0);

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.RightArrow) || Input.GetKeyDown(KeyCode.PageDown)) NextPage();
        if (Input.GetKeyDown(KeyCode.LeftArrow) || Input.GetKeyDown(KeyCode.PageUp)) PreviousPage();
    }

    public void NextPage() => ShowPage((page + 1) % pageCount);
    /// <summary>
    /// Adding pageCount - 1 avoids a negative remainder: page 0 of 3 goes to (0 + 2) % 3 = 2.
    /// </summary>
    public void PreviousPage() => ShowPage((page + pageCount - 1) % pageCount);

    private void ShowPage(int index)
    {
        if (grid is null) return;
        page = index;
        foreach (var child in grid.EnumerateChildren()) Destroy(child.gameObject);
        var sprites = SpriteRegistry.All.Skip(page * Columns * Rows).Take(Columns * Rows).ToArray();
        for (int i = 0; i < sprites.Length; i++) AddCell(sprites[i], i);
        if (title is not null) title.text = $"Art gallery — page {page + 1} of {pageCount} ({SpriteRegistry.All.Count} sprites)";
    }

    private void AddCell(Sprite sprite, int slot)
    {
        float left = (1920f - Columns * CellWidth) / 2f;
        // Slots fill row by row. With left at 32, slot 9 is column 1, row 1, centred at (380,
        // 480).
        var centre = new Vector2(left + (slot % Columns + 0.5f) * CellWidth, GridTop + (slot / Columns + 0.5f) * CellHeight);
        var cell = SceneKit.Node("Cell " + sprite.name, grid, centre);
        SceneKit.Rect("Card", cell.transform, new Vector2(0, -4), new Vector2(CellWidth - 14, CellHeight - 14), Color.FromHex("#FFFDF7"));
        // Shrinks by the longer side but does not enlarge: 340 by 170 is halved, 100 by 50 stays.
        float fit = Math.Min(1f, PictureBox / Math.Max(sprite.size.X, sprite.size.Y));
        var picture = SceneKit.Node("Picture", cell.transform, new Vector2(0, -22)).AddComponent<Image>();
        picture.sprite = sprite;
        picture.size = sprite.size * fit;
        picture.raycastTarget = false;
        SceneKit.Label("Name", cell.transform, new Vector2(0, CellHeight / 2 - 36), sprite.name, 20,
            Palette.TextOutline, box: new Vector2(CellWidth - 24, 30)).outlineColor = Color.clear;
    }
}
