namespace ThreeKitchens.Desktop.Rendering;

/// <summary>
/// Places rectangles on a page shelf by shelf from the top, each shelf as tall as its tallest rectangle, with
/// <see cref="Gap"/> empty texels above and left of each one. Rectangles given tallest first leave the least room unused.
/// </summary>
public sealed class ShelfPacker
{
    /// <summary>Empty texels between neighbours, so filtering at an edge never reaches the next picture.</summary>
    public const int Gap = 1;

    private int shelfX, shelfY, shelfHeight;

    public ShelfPacker(int width, int height)
    {
        Width = width;
        Height = height;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Rows from the top that hold rectangles so far.</summary>
    public int UsedHeight => shelfY + shelfHeight;

    /// <summary>Finds room for a <paramref name="width"/> × <paramref name="height"/> rectangle; false when the page is full.</summary>
    public bool TryPlace(int width, int height, out int x, out int y)
    {
        x = y = 0;
        if (width + Gap > Width || height + Gap > Height) return false;
        if (shelfX + width + Gap > Width)
        {
            // a picture that fits nowhere leaves the open shelf open for smaller ones
            if (shelfY + shelfHeight + height + Gap > Height) return false;
            shelfY += shelfHeight;
            shelfX = 0;
            shelfHeight = 0;
        }
        else if (shelfY + height + Gap > Height) return false;
        x = shelfX + Gap;
        y = shelfY + Gap;
        shelfX += width + Gap;
        shelfHeight = Math.Max(shelfHeight, height + Gap);
        return true;
    }
}
