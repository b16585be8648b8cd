using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.art;

/// <summary>
/// The room every restaurant has, in its own colours: the wall behind the customers with its trim, the long
/// counter, the tiled kitchen floor and the worktop's near edge ("tN_wall", "tN_counter", "tN_kitchen_floor",
/// "tN_worktop_edge").
/// </summary>
internal static class RoomArt
{
    private const float Width = 1920;

    /// <summary>The room in <paramref name="colors"/>; each restaurant's <see cref="RestaurantArt.roomColors"/> holds its own.</summary>
    public static IEnumerable<Sprite> Of(RoomColors colors) => [Wall(colors), Counter(colors), KitchenFloor(colors), WorktopEdge(colors)];

    /// <summary>The near edge of the worktop: a wooden lip along the bottom of the screen.</summary>
    private static Sprite WorktopEdge(RoomColors c)
    {
        var b = new SpriteBuilder(c.prefix + "_worktop_edge", Width, 40);
        b.Rect(0, -14, Width, 10, 0, Palette.TextOutline.WithAlpha(0.18f));
        b.Rect(0, 4, Width - 4, 28, 0, ArtKit.Shaded(c.wood)).Outline(3f, c.woodDeep);
        for (int i = 0; i < 12; i++) b.Line(-900 + i * 160, 4, -840 + i * 160, 4, 2.5f, c.woodDeep.WithAlpha(0.5f));
        return b.Build();
    }

    private static Sprite Wall(RoomColors c)
    {
        var b = new SpriteBuilder(c.prefix + "_wall", Width, 500);
        b.Rect(0, 0, Width, 500, 0, Paint.Linear(c.wall.Shade(1.02f), c.wall.Shade(0.94f)));
        // Stripes 80 wide every 160 leave equal gaps. They reach down to y 170, but the panel
        // drawn next starts at 110 and hides their ends.
        for (float x = -960 + 80; x < 960; x += 160)
            b.Rect(x, -40, 80, 420, 0, c.wall.Shade(1.03f).WithAlpha(0.5f));
        b.Rect(0, -238, Width, 24, 0, ArtKit.Shaded(c.trim));
        b.Rect(0, -222, Width, 8, 0, c.trim.Shade(0.7f));
        b.Rect(0, 180, Width, 140, 0, ArtKit.Shaded(c.trim, 1.05f, 0.88f));
        for (float x = -896; x < 960; x += 64)
            b.Line(x, 116, x, 250, 3f, c.trim.Shade(0.78f), false);
        b.Line(-960, 180, 960, 180, 3f, c.trim.Shade(0.78f), false);
        // Starting at -928, half a step from the grooves at -896, centres a diamond in each panel.
        for (float x = -928; x < 960; x += 64)
            b.Polygon(c.trim.Shade(1.12f), x, 136, x + 12, 148, x, 160, x - 12, 148);
        b.Rect(0, 112, Width, 16, 0, ArtKit.Shaded(c.wood));
        b.Rect(0, 121, Width, 4, 0, c.woodDeep);
        return b.Build();
    }

    private static Sprite Counter(RoomColors c)
    {
        var wood = c.wood;
        var b = new SpriteBuilder(c.prefix + "_counter", Width, 80);
        b.Rect(0, -26, Width, 28, 0, Paint.Linear(wood.Shade(1.22f), wood.Shade(1.05f)));
        b.Rect(0, -39, Width, 2, 0, Color.white.WithAlpha(0.45f));
        b.Rect(0, -12, Width, 4, 0, wood.Shade(0.75f));
        // The front panel starts where the top's edge line ends: no gap for the customers behind to show through.
        b.Rect(0, 14.5f, Width, 51, 0, ArtKit.Shaded(wood, 1f, 0.8f));
        for (float x = -960 + 120; x < 960; x += 240)
            b.Line(x, -10, x, 38, 3f, wood.Shade(0.68f), false);
        for (float x = -900; x < 960; x += 240)
        {
            b.Line(x, -30, x + 90, -30, 2f, wood.Shade(0.95f), false);
            b.Line(x + 40, 12, x + 160, 12, 2f, wood.Shade(0.72f), false);
        }
        b.Rect(0, 37, Width, 6, 0, c.woodDeep.Shade(0.8f));
        return b.Build();
    }

    private static Sprite KitchenFloor(RoomColors c)
    {
        var b = new SpriteBuilder(c.prefix + "_kitchen_floor", Width, 520);
        b.Rect(0, 0, Width, 520, 0, c.tile.Shade(0.92f));
        const float size = 120;
        for (int row = 0; row < 5; row++)
        {
            for (int col = 0; col < 16; col++)
            {
                float x = -960 + size / 2 + col * size;
                // Five rows of 104 fill the 520 height and sixteen columns of 120 fill the width.
                // Tiles of 114 by 98 leave 6 of the base colour showing as grout. Row 0 is centred
                // at -206 and covers -255 to -157.
                float y = -260 + 52 + row * 104 + 2;
                var color = (row + col) % 2 == 0 ? c.tile : c.tileAlt;
                b.Rect(x, y, size - 6, 98, 8, Paint.Linear(color.Shade(1.04f), color.Shade(0.97f)));
            }
        }
        // Drawn last so that the shadow fades over the first row of tiles.
        b.Rect(0, -248, Width, 24, 0, Paint.Linear(Palette.TextOutline.WithAlpha(0.35f), Palette.TextOutline.WithAlpha(0f)));
        return b.Build();
    }
}
