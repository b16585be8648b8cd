/*
 * Draws the sprites of the grill restaurant's room and its decorations. Create is the way in: it
 * takes the room pictures from RoomArt in the grill's colours and adds five props, each built by
 * its own method on a fresh SpriteBuilder. Coordinates are measured from the middle of the picture
 * with y growing downwards, and later shapes cover earlier ones, so the order of calls in a method
 * is its stacking order. The class keeps no changing state, which suits the registry's drawing of
 * groups in parallel.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.art;

/// <summary>
/// The grill's room: a cream wall with terracotta trim behind the customers, the long wooden
/// counter, the tiled kitchen worktop (drawn as every restaurant's room), and a window and a menu
/// board to hang on the wall; on the worktop, a cutting board, spice jars and a pot of herbs
/// in the spaces the stations leave.
/// </summary>
internal static class Table1BackdropArt
{
    /// <summary>
    /// The dark fill of the menu board, not the colour of the writing: the pale marks use the local
    /// "chalk" in MenuBoard, which differs only in its capital.
    /// </summary>
    private static readonly Color Chalk = Color.FromHex("#3C4A42");

    /// <summary>
    /// The list is filled eagerly, so each call draws the pictures again. Sprite names must stay
    /// unique across the game, as the registry throws on a repeat.
    /// </summary>
    public static IEnumerable<Sprite> Create() =>
        [.. RoomArt.Of(RestaurantArts.Grill.roomColors), Window(), MenuBoard(), CuttingBoard(), SpiceJars(), HerbPot()];

    private static Sprite CuttingBoard()
    {
        var wood = Color.FromHex("#D9A066");
        var b = new SpriteBuilder("t1_cutting_board", 240, 120);
        b.Shadow(4, 30, 100, 20);
        b.Rect(0, 6, 200, 90, 22, ArtKit.Shaded(wood)).Outline(3.5f, wood.Shade(0.55f));
        b.Circle(88, 6, 8, wood.Shade(0.7f));
        b.Line(-70, -10, 40, -24, 2.5f, wood.Shade(0.8f)).Line(-60, 20, 50, 10, 2.5f, wood.Shade(0.8f));
        b.Rect(-20, 30, 110, 12, 4, ArtKit.Shaded(Palette.Silver)).Outline(2.5f, Palette.Silver.Shade(0.5f));
        // The handle starts at x = 32 and the blade ends at 35, so the overlap of 3 hides the
        // joint.
        b.Rect(52, 30, 40, 16, 6, ArtKit.Shaded(Palette.GrillWoodDeep)).Outline(2.5f, Palette.GrillWoodDeep.Shade(0.6f));
        b.Leaf(-50, -6, 22, 12, 30, FoodColors.Herb).Leaf(-30, -16, 20, 11, -20, FoodColors.Herb).Leaf(-38, 4, 18, 10, 70, FoodColors.HerbDeep);
        b.Circle(20, -12, 12, ArtKit.Lit(FoodColors.Onion)).Outline(2.5f, FoodColors.Onion.Shade(0.55f));
        return b.Build();
    }

    private static Sprite SpiceJars()
    {
        var b = new SpriteBuilder("t1_spice_jars", 200, 120);
        b.Shadow(0, 48, 90, 12);
        (float x, Color spice)[] jars = [(-60f, Palette.GrillEmber), (0f, Palette.DangerRed.Shade(0.85f)), (60f, FoodColors.Butter.Shade(0.9f))];
        // All x values hang on the jar's centre. Jars are 50 wide and 60 apart, which leaves gaps
        // of 10.
        foreach (var (x, spice) in jars)
        {
            b.Rect(x, 14, 50, 70, 12, FoodColors.Glass.WithAlpha(0.8f)).Outline(3f, FoodColors.Glass.Shade(0.55f));
            // The spice fills y 1 to 47 inside glass that runs from -21 to 49, so the jar looks
            // part empty.
            b.Rect(x, 24, 42, 46, 9, ArtKit.Shaded(spice));
            b.Rect(x, -26, 46, 16, 5, ArtKit.Shaded(Palette.GrillWoodDeep)).Outline(2.5f, Palette.GrillWoodDeep.Shade(0.6f));
            b.Rect(x - 12, 10, 6, 40, 3, ArtKit.SoftHighlight);
        }
        return b.Build();
    }

    private static Sprite HerbPot()
    {
        var b = new SpriteBuilder("t1_herb_pot", 130, 140);
        b.Shadow(0, 58, 50, 10);
        // The third number is the lean from upright. Taking 90 from it turns 0 into -90, straight
        // up, and 40 into -50, leaning right.
        foreach (var (x, y, a) in new[] { (-26f, -26f, -40f), (0f, -42f, 0f), (26f, -26f, 40f), (-12f, -14f, -15f), (14f, -14f, 15f) })
            b.Leaf(x, y, 34, 16, a - 90, FoodColors.Herb);
        // Drawn after the leaves, so that the pot and then its rim cover whatever reaches below
        // the top edge.
        b.Polygon(ArtKit.Shaded(Palette.GrillTerracotta), -44, 0, 44, 0, 34, 60, -34, 60).Outline(3.5f, Palette.GrillTerracotta.Shade(0.55f));
        b.Rect(0, 4, 96, 16, 5, ArtKit.Shaded(Palette.GrillTerracotta.Shade(1.08f))).Outline(3f, Palette.GrillTerracotta.Shade(0.55f));
        return b.Build();
    }

    private static Sprite Window()
    {
        var frame = Palette.GrillWood;
        var b = new SpriteBuilder("t1_window", 300, 260);
        b.Rect(0, 6, 250, 230, 110, ArtKit.Shaded(frame)).Outline(3.5f, Palette.GrillWoodDeep);
        b.Rect(0, 6, 214, 196, 96, Paint.Linear(Palette.MapSky.Shade(1.1f), Palette.MapSky.Shade(0.95f))).Outline(3f, Palette.GrillWoodDeep);
        b.Polygon(Palette.MapGrass.Shade(1.05f), Hill(15, 165, -92, 30, -50, 26, -10, 40, 30, 50, 92, 30));
        b.Polygon(Palette.MapGrassDeep, Hill(15, 95, 0, 96, 10, 64, 50, 44, 92, 30));
        b.Circle(56, -44, 20, Palette.StarYellow);
        b.Ellipse(-44, -40, 30, 12, Color.white.WithAlpha(0.9f)).Ellipse(-24, -48, 20, 12, Color.white.WithAlpha(0.9f));
        // The glazing bars follow the sky, hills, sun and clouds, because they must cross in front
        // of the view.
        b.Line(0, -90, 0, 102, 8f, frame, false).Line(-106, 20, 106, 20, 8f, frame, false);
        b.Rect(0, 116, 290, 22, 6, ArtKit.Shaded(Palette.GrillTerracotta)).Outline(3f, Palette.GrillTerracotta.Shade(0.55f));
        b.Polygon(Color.white.WithAlpha(0.3f), -70, -60, -50, -70, -90, 60, -100, 40);
        return b.Build();
    }

    /// <summary>A hill in the round window: the glass's lower edge from one angle to another, closed by a skyline.</summary>
    private static float[] Hill(float fromDegrees, float toDegrees, params float[] skyline)
    {
        var xy = new List<float>();
        // The arc's circle, radius 96 about (0, 6), stays just inside the glass. The skyline must
        // run back from the arc's end to its start: 15 to 165 degrees ends near (-93, 31), so that
        // skyline begins at (-92, 30) and finishes at (92, 30).
        ArtKit.AddEllipseArc(xy, 0, 6, 96, 96, fromDegrees, toDegrees, 16);
        xy.AddRange(skyline);
        return xy.ToArray();
    }

    private static Sprite MenuBoard()
    {
        var frame = Palette.GrillWoodDeep;
        var chalk = Color.white.WithAlpha(0.85f);
        var b = new SpriteBuilder("t1_menu_board", 260, 200);
        b.Line(-60, -92, 0, -70, 3f, frame).Line(60, -92, 0, -70, 3f, frame).Circle(0, -92, 5, Palette.Silver);
        b.Rect(0, 14, 250, 164, 14, ArtKit.Shaded(Palette.GrillWood)).Outline(3.5f, frame);
        b.Rect(0, 14, 222, 136, 8, ArtKit.Shaded(Chalk, 1.1f, 0.9f));
        b.Ellipse(-60, -10, 34, 20, Palette.GrillTerracotta.Shade(1.2f)).Outline(3f, chalk);
        b.Line(-76, -20, -60, 2, 3f, chalk).Line(-60, -24, -44, -2, 3f, chalk);
        b.Polygon(FoodColors.OrangeJuice.WithAlpha(0.85f), 40, -30, 72, -30, 66, 10, 46, 10).Outline(2.5f, chalk);
        b.Line(64, -26, 76, -44, 3f, chalk);
        // Three lines of writing at y 36, 54 and 72, ending at x 20, 50 and 20; even the longest
        // stops short of the star, whose left edge is at 58.
        for (int i = 0; i < 3; i++)
            b.Line(-90, 36 + i * 18, 20 + (i % 2) * 30, 36 + i * 18, 4f, chalk.WithAlpha(0.6f));
        b.Polygon(Palette.CoinGold, FoodKit.Star(76, 56, 18, 8, 5, -90));
        return b.Build();
    }
}
