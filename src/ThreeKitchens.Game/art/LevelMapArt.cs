/*
 * Draws the level map's sprites in code, placing shapes around each sprite's centre with y growing
 * downwards, so later shapes cover earlier ones. Create is the way in: it gathers the fixed
 * pictures, then a numbered set for each world, then the scenery that the restaurants supply
 * through mapScenery. World numbers are positions in RestaurantArts.All and become part of the
 * sprite names, so reordering the restaurants changes which colours sit behind a name. The round
 * buttons get their face from MainMenuArt.Round, which calls back into an icon method of this
 * class. Canvas sizes are fitted closely to the shapes, so moving or enlarging a shape may call
 * for a larger canvas.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.art;

/// <summary>
/// The level map's pictures: the level stones in each world's colours, the path, the
/// scenery of the grill meadow, the seafood harbour and the street kitchen, the world gates, the
/// current-level chef marker and the round side buttons.
/// </summary>
internal static class LevelMapArt
{
    /// <summary>
    /// Width and height of the canvas for a stone in any state. Because the locked, current and
    /// done stones share it and the same centre, one can replace another without a jump.
    /// </summary>
    public const float StoneSize = 158;

    /// <summary>The colours of each world, one a restaurant, in the order of the restaurants.</summary>
    public static readonly MapWorldLook[] Worlds = RestaurantArts.All.Select(r => r.mapWorld).ToArray();

    /// <summary>
    /// Worlds is initialised before EdgeSize and PavingSize, which stand lower in the class, so
    /// code that runs while RestaurantArts.All is first being read would still see those two sizes
    /// as zero vectors. Drawing that needs them has to wait for a call such as this one.
    /// </summary>
    public static IEnumerable<Sprite> Create()
    {
        // These pictures exist once, whatever the number of worlds. The button icons are passed as
        // method references, and Round runs them on its own builder after painting the button
        // face.
        var all = new List<Sprite>
        {
            LockedStone(), Profile(), Ring(), Gate(), GateOpen(), BarPill(), Tree(), Bush(), Fence(), GrillHut(),
            Palm(), Wave(), Boat(), Lighthouse(), House("map_house_a", Palette.StreetMint, Palette.StreetSunflower),
            House("map_house_b", Palette.StreetSunflower.Shade(1.05f), Palette.StreetPink), Lamp(), Cart(),
            Flowers(), Rock(), Shell(), Planter(), Finish(),
            MainMenuArt.Round("map_button_home", Palette.ButtonBlue, HomeIcon),
            MainMenuArt.Round("map_button_upgrade", Palette.ButtonGreen, HammerIcon),
            MainMenuArt.Round("map_button_trophy", Palette.StreetSunflower.Shade(0.85f), TrophyIcon),
            MainMenuArt.Round("map_button_shop", Palette.GemMagenta, BagIcon),
            MainMenuArt.Round("map_button_plus", Palette.ButtonGreen, PlusIcon),
        };
        // World 1, for example, adds map_stone_current_1, map_stone_done_1, map_path_dot_1 and
        // map_banner_1. Locked stones are missing here because one grey stone serves all the
        // worlds.
        for (int w = 0; w < Worlds.Length; w++)
        {
            all.Add(Stone("map_stone_current_" + w, Worlds[w].body.Shade(1.12f), Color.white, glow: true));
            all.Add(Stone("map_stone_done_" + w, Worlds[w].body, Palette.Gold, glow: false));
            all.Add(PathDot("map_path_dot_" + w, Worlds[w].path));
            all.Add(Banner("map_banner_" + w, Worlds[w].body));
        }
        // An edge covers the seam with the world before it, so the count starts at 1 and there is
        // no map_edge_0. Index w fits both lists because Worlds is built from RestaurantArts.All
        // in the same order.
        for (int w = 1; w < Worlds.Length; w++) all.Add(Edge("map_edge_" + w, RestaurantArts.All[w].mapEdgeFar, Worlds[w].ground));
        // The scenery is drawn only when each restaurant's mapScenery is called here. Its sprites
        // share the list with the others, so their names must not clash with those above.
        all.AddRange(RestaurantArts.All.SelectMany(r => r.mapScenery()));
        return all;
    }

    // ---- stones and markers ----

    private static Sprite Stone(string name, Color body, Color rim, bool glow)
    {
        // The dark ellipse sits 10 lower than the top one, at y 14 against y 4, and the strip left
        // showing is the stone's thick side. The small ellipse on top makes the flat face.
        var b = new SpriteBuilder(name, StoneSize, StoneSize);
        b.Shadow(0, 52, 62, 16, 0.32f);
        b.Ellipse(0, 14, 66, 50, body.Shade(0.6f));
        b.Ellipse(0, 4, 66, 50, ArtKit.Lit(body)).Outline(5f, rim);
        b.Ellipse(0, -2, 50, 34, body.Shade(1.08f));
        b.Arc(0, -2, 42, 6, 200, 70, ArtKit.Highlight);
        // The glow ring is the outermost shape: it reaches y 4 + 72 = 76 before its own thickness,
        // while the canvas ends at 79. A wider ring needs a larger StoneSize, or its lower edge is
        // cut off.
        if (glow) b.Ring(0, 4, 72, 5, Color.white.WithAlpha(0.6f));
        return b.Build();
    }

    private static Sprite LockedStone()
    {
        // The ellipses have the same centres and radii as in Stone, so the outline stays put when
        // a level is unlocked. Only the colours, the fainter shadow and the two cracks differ;
        // keep the two methods in step when the shape changes.
        var grey = Palette.MapStone;
        var b = new SpriteBuilder("map_stone_locked", StoneSize, StoneSize);
        b.Shadow(0, 52, 62, 16, 0.28f);
        b.Ellipse(0, 14, 66, 50, grey.Shade(0.62f));
        b.Ellipse(0, 4, 66, 50, ArtKit.Shaded(grey)).Outline(5f, grey.Shade(0.5f));
        b.Ellipse(0, -2, 50, 34, grey.Shade(1.05f));
        b.Polyline(3f, grey.Shade(0.7f), false, -30, 8, -16, -2, -6, 6);
        b.Polyline(3f, grey.Shade(0.7f), false, 22, -18, 30, -6);
        return b.Build();
    }

    private static Sprite PathDot(string name, Color color)
    {
        // The darker copy 3 units lower gives the dot its thickness and ends at y 3 + 10 = 13,
        // just inside the canvas edge at 14.
        var b = new SpriteBuilder(name, 40, 28);
        b.Ellipse(0, 3, 17, 10, color.Shade(0.7f));
        b.Ellipse(0, 0, 17, 10, ArtKit.Shaded(color)).Outline(2.5f, color.Shade(0.6f));
        return b.Build();
    }

    /// <summary>The chef's round portrait on a pin that stands on the current level.</summary>
    private static Sprite Profile()
    {
        // The pin's point lies at y 72 while the canvas ends at 85, so the picture has 13 empty
        // units below the point. Placing the marker by its bottom edge leaves that gap above the
        // stone.
        var b = new SpriteBuilder("map_profile", 120, 170);
        var rim = Palette.ButtonRed.Shade(0.55f);
        // The pin comes first so that the red disc, which reaches down to y 40, hides its flat top
        // at y 20 and the two read as one shape.
        b.Polygon(ArtKit.Shaded(Palette.ButtonRed), -22, 20, 22, 20, 0, 72).Outline(4f, rim);
        b.Circle(0, -12, 52, ArtKit.Lit(Palette.ButtonRed)).Outline(4f, rim);
        b.Circle(0, -8, 40, Color.FromHex("#FFE0C2")).Outline(3f, Palette.TextOutline.WithAlpha(0.5f));
        // The hat band covers the top of the face, and the three puffs then cover the band's upper
        // outline. The middle puff reaches y -68 - 17 = -85, exactly the top of the canvas.
        b.Rect(0, -48, 56, 22, 8, Color.white).Outline(3f, Palette.TextOutline.WithAlpha(0.5f));
        b.Circle(-16, -62, 15, Color.white);
        b.Circle(0, -68, 17, Color.white);
        b.Circle(16, -62, 15, Color.white);
        b.Circle(-12, -10, 4, Palette.TextOutline);
        b.Circle(12, -10, 4, Palette.TextOutline);
        b.Arc(0, 2, 14, 4, 20, 140, Palette.TextOutline);
        b.Ellipse(-22, 4, 7, 4, Palette.StreetPink.WithAlpha(0.8f));
        b.Ellipse(22, 4, 7, 4, Palette.StreetPink.WithAlpha(0.8f));
        return b.Build();
    }

    private static Sprite Ring()
    {
        var b = new SpriteBuilder("map_ring", 200, 168);
        // The fill is a flat ellipse, wider than the ring at the sides (92 against 80) and lower
        // at the top (60 against 80). Both are translucent, so what lies beneath stays visible.
        b.Ellipse(0, 0, 92, 60, Palette.StarYellow.WithAlpha(0.22f));
        b.Ring(0, 0, 80, 7, Palette.StarYellow.WithAlpha(0.85f));
        return b.Build();
    }

    // ---- the world gates ----

    private static Sprite Gate()
    {
        var wood = Palette.GrillWood;
        // Half the canvas height is 166, just enough for the shadow, which ends at y 150 + 16.
        var b = new SpriteBuilder("map_gate", 260, 332);
        b.Shadow(0, 150, 120, 16);
        foreach (float x in new[] { -105f, 105f })
            b.Rect(x, 20, 34, 270, 8, ArtKit.Shaded(wood)).Outline(4f, wood.Shade(0.55f));
        // The planks sit at y -60, -2, 56 and 114, which leaves gaps of 18 between them. They
        // reach x 95 on both sides while the posts begin at 88, so their ends lie over the posts.
        for (int i = 0; i < 4; i++)
            b.Rect(0, -60 + i * 58, 190, 40, 8, ArtKit.Shaded(wood.Shade(1.05f))).Outline(3.5f, wood.Shade(0.55f));
        // The sign board is drawn last to hide the tops of the posts, which end at y -115 behind
        // it.
        b.Rect(0, -120, 250, 44, 14, ArtKit.Lit(Palette.PanelBrown)).Outline(4f, Palette.PanelBrown.Shade(0.55f));
        return b.Build();
    }

    private static Sprite GateOpen()
    {
        var wood = Palette.GrillWood;
        // The posts and the board have the same coordinates as in Gate, but this canvas is 24
        // taller to hold the arch, whose top is y -60 - 105 - 13 = -178. The two gates therefore
        // line up when placed by their centres, not by their top or bottom edges.
        var b = new SpriteBuilder("map_gate_open", 260, 356);
        foreach (float x in new[] { -105f, 105f })
            b.Rect(x, 20, 34, 270, 8, ArtKit.Shaded(wood)).Outline(4f, wood.Shade(0.55f));
        // Angles are in degrees, with 0 to the right and growing clockwise because y points down.
        // Starting at 180 and sweeping 180 gives the upper half of the circle; its radius of 105
        // ends the arch on the centres of the posts.
        b.Arc(0, -60, 105, 26, 180, 180, wood.Shade(0.9f));
        b.Rect(0, -120, 250, 44, 14, ArtKit.Lit(Palette.ButtonGreen)).Outline(4f, Palette.ButtonGreen.Shade(0.5f));
        return b.Build();
    }

    private static Sprite Banner(string name, Color color)
    {
        var b = new SpriteBuilder(name, 640, 130);
        // Each tail is a strip with a notch cut 30 units into its outer end, at x 290 instead of
        // 320. The tails go first because the panel, which reaches x 270, must cover their inner
        // ends at 250.
        b.Polygon(color.Shade(0.6f), -320, -24, -250, -24, -250, 50, -320, 50, -290, 13);
        b.Polygon(color.Shade(0.6f), 320, -24, 250, -24, 250, 50, 320, 50, 290, 13);
        b.Rect(0, 0, 540, 96, 20, ArtKit.Lit(color)).Outline(5f, color.Shade(0.45f));
        b.Rect(0, -30, 500, 12, 6, ArtKit.SoftHighlight);
        return b.Build();
    }

    private static Sprite BarPill()
    {
        var b = new SpriteBuilder("map_bar_pill", 300, 84);
        // The corner radius of 36 is half the height of 72, which makes the ends full half
        // circles. Change the two together.
        b.Rect(0, 4, 290, 72, 36, Palette.TextOutline.WithAlpha(0.35f));
        b.Rect(0, 0, 290, 72, 36, Paint.Linear(Palette.PanelBrown.Shade(0.8f), Palette.PanelBrown.Shade(0.6f))).Outline(4f, Palette.PanelBrown.Shade(0.45f));
        b.Rect(0, -20, 250, 10, 5, ArtKit.SoftHighlight);
        return b.Build();
    }

    // ---- where two worlds meet ----

    public static readonly Vector2 EdgeSize = new(240, 760);
    /// <summary>Height of the far band (the sea, the city) at the top of a world's edge.</summary>
    public const float EdgeFarBand = 140;
    /// <summary>One stretch of the street's brick paving; the stretches join without a seam.</summary>
    public static readonly Vector2 PavingSize = new(420, 580);

    /// <summary>Staggered rows of warm bricks in the street's ground colour, each row a touch lighter or darker.</summary>
    private static Sprite Paving()
    {
        // Five bricks of 84 fill the width of 420 exactly, so the pattern repeats from one stretch
        // to the next. A brick width that does not divide PavingSize.X would break the joints at
        // the sides.
        const float brick = 84, row = 40;
        var ground = RestaurantArts.StreetKitchen.mapWorld.ground;
        var b = new SpriteBuilder("map_paving", PavingSize.X, PavingSize.Y);
        // This darker sheet is the mortar: it shows through the gaps of 5 left around the bricks.
        b.Rect(0, 0, PavingSize.X, PavingSize.Y, 0, ground.Shade(0.86f));
        for (int r = 0; r * row < PavingSize.Y; r++)
        {
            // The height of 580 holds 14.5 rows, so the last one, r = 14, runs from y 270 and is
            // cut at 290, half as high as the others.
            float top = -PavingSize.Y / 2 + r * row, bottom = MathF.Min(top + row, PavingSize.Y / 2);
            float y = (top + bottom) / 2;
            // Odd rows start half a brick further left, at x -252 instead of -210, and therefore
            // hold six pieces rather than five. The first and last are cut to 42 wide by the
            // clamping below.
            float shift = r % 2 == 0 ? 0 : brick / 2;
            for (float x = -PavingSize.X / 2 - shift; x < PavingSize.X / 2; x += brick)
            {
                float left = MathF.Max(x, -PavingSize.X / 2), right = MathF.Min(x + brick, PavingSize.X / 2);
                // A sliver must be skipped because 5 is taken off its width further down, which
                // would make it negative. With the present sizes the pieces are 84 or 42 wide, so
                // this only matters if the sizes change.
                if (right - left < 4) continue;
                // The cast drops the fraction towards zero. In row 0 the bricks give -2, -1, 0, 0
                // and 1, so the two in the middle get the lighter tone and the rest the plain one.
                // Adding r moves the light bricks along from row to row.
                var tone = ground.Shade(((int)(x / brick) + r) % 3 == 0 ? 1.04f : r % 2 == 0 ? 1f : 0.97f);
                b.Rect((left + right) / 2, y, right - left - 5, bottom - top - 5, 4, tone);
            }
        }
        return b.Build();
    }

    /// <summary>Height of the darker strip along the bottom of the ground.</summary>
    public const float GroundShadeHeight = 80;

    /// <summary>A world's own colours with a wavy left side, laid over the seam with the world before it.</summary>
    private static Sprite Edge(string name, Color far, Color ground)
    {
        // The sprite is cut into three bands from top to bottom: far from y -380 to -240, ground
        // to 300, and a darker ground to 380. EdgeFarBand and GroundShadeHeight are public, so
        // changing either moves a boundary that other code can rely on.
        var b = new SpriteBuilder(name, EdgeSize.X, EdgeSize.Y);
        float top = -EdgeSize.Y / 2, bandBottom = top + EdgeFarBand, bottom = EdgeSize.Y / 2, right = EdgeSize.X / 2;
        // The wave depends on y alone, so two bands that meet at the same y also meet at the same
        // x and the side has no step. It stays between x -100 and -20, inside the canvas edge at
        // -120.
        static float wave(float y) => -60 + 40 * MathF.Sin(y / 55f);
        b.Polygon(far, Side(top, bandBottom, right, wave));
        b.Polygon(ground, Side(bandBottom, bottom - GroundShadeHeight, right, wave));
        b.Polygon(ground.Shade(0.9f), Side(bottom - GroundShadeHeight, bottom, right, wave));
        return b.Build();
    }

    /// <summary>
    /// Returns x and y values in turn for one band: the top right corner, the wavy side going down,
    /// then the bottom right corner.
    /// </summary>
    private static float[] Side(float from, float to, float right, Func<float, float> wave)
    {
        var xy = new List<float> { right, from };
        // The side is sampled every 20 units and stops short of the end, which is added separately
        // so that a band closes exactly on its boundary. From -380 to -240 this gives seven points
        // and then the one at -240.
        for (float y = from; y < to; y += 20) { xy.Add(wave(y)); xy.Add(y); }
        xy.AddRange([wave(to), to, right, to]);
        return xy.ToArray();
    }

    // ---- the grill meadow ----

    // The hills of a world are laid in tiles 1400 apart; each tile's slopes reach into its
    // neighbours' so the tiles read as one range, and their feet go on under the ground.
    private static Sprite Hills(string name, Color back, Color front)
    {
        // The canvas is wider than the 1400 step because the front slope reaches x 420 + 600 =
        // 1020, half of 2040. Narrowing it to the step would cut the slopes that overlap the next
        // tile.
        var b = new SpriteBuilder(name, 2040, 660);
        b.Ellipse(-380, 120, 560, 200, back);
        b.Ellipse(420, 140, 600, 190, front);
        b.Rect(0, 160, 1400, 80, 0, front);
        return b.Build();
    }

    private static Sprite Tree()
    {
        var b = new SpriteBuilder("map_tree", 200, 264);
        b.Shadow(0, 118, 70, 14);
        // The trunk goes up to y 20, inside the crown, and is drawn first so that the leaves hide
        // its top.
        b.Rect(0, 70, 30, 100, 8, ArtKit.Shaded(Palette.GrillWood)).Outline(3.5f, Palette.GrillWoodDeep);
        var leaf = Palette.MapGrassDeep;
        b.Circle(-40, -10, 52, leaf.Shade(0.85f));
        b.Circle(40, -14, 54, leaf.Shade(0.9f));
        b.Circle(0, -52, 64, ArtKit.Lit(leaf)).Outline(4f, leaf.Shade(0.55f));
        b.Circle(-22, -70, 16, ArtKit.SoftHighlight);
        foreach (var (x, y) in new[] { (-30f, -30f), (24f, -60f), (30f, -10f) })
            b.Circle(x, y, 7, Palette.DangerRed);
        return b.Build();
    }

    private static Sprite Bush()
    {
        // The two darker side clumps lie behind the lit middle one; only that one has an outline,
        // so the sides read as further back.
        var b = new SpriteBuilder("map_bush", 160, 94);
        var leaf = Palette.MapGrassDeep.Shade(1.1f);
        b.Shadow(0, 36, 70, 10);
        b.Circle(-40, 8, 32, leaf.Shade(0.85f));
        b.Circle(40, 8, 30, leaf.Shade(0.85f));
        b.Circle(0, -4, 40, ArtKit.Lit(leaf)).Outline(3.5f, leaf.Shade(0.55f));
        return b.Build();
    }

    /// <summary>
    /// Adds a flower to a picture in progress and leaves Build to the caller. The radius r is a
    /// measure, not the outer limit: petals of 0.6r sit 0.8r from the middle, so the flower reaches
    /// 1.4r, or 18.2 for r = 13.
    /// </summary>
    private static void Blossom(SpriteBuilder b, float x, float y, float r, Color petal)
    {
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.Tau / 5;
            b.Circle(x + MathF.Cos(a) * r * 0.8f, y + MathF.Sin(a) * r * 0.8f, r * 0.6f, petal);
        }
        // The petals come no closer than 0.2r to the middle, and this disc of 0.45r covers the
        // hole they leave.
        b.Circle(x, y, r * 0.45f, Palette.StarYellow).Outline(1.5f, Palette.GrillWoodDeep.WithAlpha(0.5f));
    }

    private static Sprite Flowers()
    {
        var b = new SpriteBuilder("map_flowers", 130, 80);
        var leaf = Palette.MapGrassDeep;
        // The leaves are painted before the blossoms so that the flowers stand in front of them.
        b.Shadow(0, 30, 56, 8);
        b.Ellipse(-30, 18, 30, 16, leaf.Shade(0.9f));
        b.Ellipse(28, 18, 30, 16, leaf.Shade(0.9f));
        b.Ellipse(0, 12, 40, 20, ArtKit.Lit(leaf)).Outline(2.5f, leaf.Shade(0.55f));
        Blossom(b, -34, -4, 13, Palette.StreetPink);
        Blossom(b, 4, -16, 14, Color.white);
        Blossom(b, 38, -2, 12, Palette.ButtonRed.Shade(1.1f));
        return b.Build();
    }

    private static Sprite Rock()
    {
        var b = new SpriteBuilder("map_rock", 120, 70);
        var grey = Palette.MapStone.Shade(1.08f);
        b.Shadow(0, 26, 54, 8);
        // The smaller rock is drawn first and ends up behind the larger one, which overlaps it.
        b.Ellipse(22, 10, 30, 20, ArtKit.Shaded(grey.Shade(0.9f))).Outline(2.5f, grey.Shade(0.5f));
        b.Ellipse(-10, 4, 40, 26, ArtKit.Shaded(grey)).Outline(3f, grey.Shade(0.5f));
        b.Arc(-16, -4, 22, 4, 200, 70, ArtKit.Highlight);
        return b.Build();
    }

    private static Sprite Shell()
    {
        var b = new SpriteBuilder("map_shell", 90, 70);
        var shell = Color.FromHex("#F6B7A4");
        b.Shadow(0, 26, 38, 6);
        b.Polygon(ArtKit.Shaded(shell), -36, 14, -30, -12, -14, -28, 0, -32, 14, -28, 30, -12, 36, 14, 0, 24).Outline(3f, shell.Shade(0.55f));
        // The ribs fan out from one point at y 20, with tips 14 apart. The hinge drawn afterwards
        // covers the place where they meet.
        for (int i = -2; i <= 2; i++) b.Polyline(2.5f, shell.Shade(0.65f), false, 0, 20, i * 14, -24);
        b.Rect(0, 24, 22, 10, 4, shell.Shade(0.8f)).Outline(2f, shell.Shade(0.55f));
        return b.Build();
    }

    private static Sprite Planter()
    {
        var b = new SpriteBuilder("map_planter", 150, 110);
        var box = Palette.StreetMint.Shade(0.85f);
        b.Shadow(0, 46, 66, 8);
        b.Ellipse(0, -8, 58, 26, ArtKit.Lit(Palette.MapGrassDeep)).Outline(2.5f, Palette.MapGrassDeep.Shade(0.55f));
        Blossom(b, -36, -20, 12, Palette.StreetPink);
        Blossom(b, 0, -28, 13, Palette.StreetSunflower);
        Blossom(b, 36, -18, 12, Color.white);
        // The box is painted after the plants and hides the lower leaves from y 2 down, so they
        // seem to grow out of it.
        b.Rect(0, 24, 130, 44, 8, ArtKit.Shaded(box)).Outline(3.5f, box.Shade(0.5f));
        b.Rect(0, 8, 130, 8, 3, box.Shade(1.12f));
        return b.Build();
    }

    /// <summary>The end of the map: a chequered finish flag on a pole beside a gold cup.</summary>
    private static Sprite Finish()
    {
        var b = new SpriteBuilder("map_finish", 300, 380);
        b.Shadow(0, 172, 120, 16, 0.3f);
        b.Rect(-70, 20, 14, 320, 6, ArtKit.Shaded(Palette.MapStone.Shade(0.8f))).Outline(3f, Palette.TextOutline);
        b.Circle(-70, -142, 12, Palette.Gold).Outline(3f, Palette.TextOutline);
        // The left edge of -63 is the right side of the pole, which is 14 wide around x -70.
        // Changing the pole means moving the flag too.
        const float cell = 30, left = -63, top = -130;
        for (int row = 0; row < 4; row++)
            for (int col = 0; col < 6; col++)
            {
                // The sine shifts each column up or down by at most 6. A cell's right side uses
                // the shift of col + 1, the same value as its neighbour's left side: column 0 ends
                // 4.7 lower than it starts, and column 1 starts at 4.7. Without this the cells
                // would tear apart.
                float x0 = left + col * cell, y0 = top + row * cell + MathF.Sin(col * 0.9f) * 6;
                var c = (row + col) % 2 == 0 ? Palette.TextOutline : Color.white;
                b.Polygon(c, x0, y0, x0 + cell, y0 + MathF.Sin((col + 1) * 0.9f) * 6 - MathF.Sin(col * 0.9f) * 6, x0 + cell, y0 + cell + MathF.Sin((col + 1) * 0.9f) * 6 - MathF.Sin(col * 0.9f) * 6, x0, y0 + cell);
            }
        // The cup on its plinth.
        b.Rect(50, 160, 120, 36, 8, ArtKit.Shaded(Palette.GrillWoodDeep.Shade(1.3f))).Outline(3.5f, Palette.TextOutline);
        // The cup is built upwards, each part overlapping the one below. The handles come before
        // the bowl so that it covers their inner halves.
        b.Rect(50, 132, 44, 24, 4, ArtKit.Shaded(Palette.Gold)).Outline(3f, Palette.GrillWoodDeep);
        b.Rect(50, 110, 14, 30, 4, Palette.Gold.Shade(0.85f));
        b.Ring(14, 50, 18, 7, Palette.Gold.Shade(0.85f));
        b.Ring(86, 50, 18, 7, Palette.Gold.Shade(0.85f));
        b.Polygon(ArtKit.Lit(Palette.Gold), 10, 20, 90, 20, 80, 80, 50, 100, 20, 80).Outline(3.5f, Palette.GrillWoodDeep);
        b.Arc(36, 50, 18, 5, 160, 80, ArtKit.Highlight);
        return b.Build();
    }

    private static Sprite Fence()
    {
        var wood = Palette.GrillCream.Shade(0.92f);
        var b = new SpriteBuilder("map_fence", 240, 90);
        b.Rect(0, -8, 230, 12, 5, ArtKit.Shaded(wood)).Outline(3f, Palette.GrillWoodDeep);
        b.Rect(0, 18, 230, 12, 5, ArtKit.Shaded(wood)).Outline(3f, Palette.GrillWoodDeep);
        // Five pointed pickets stand 50 apart from x -100 to 100. They are drawn after the rails,
        // which therefore pass behind them.
        for (int i = 0; i < 5; i++)
            b.Polygon(ArtKit.Shaded(wood), -100 + i * 50 - 10, 40, -100 + i * 50 + 10, 40, -100 + i * 50 + 10, -26, -100 + i * 50, -38, -100 + i * 50 - 10, -26)
                .Outline(3f, Palette.GrillWoodDeep);
        return b.Build();
    }

    private static Sprite GrillHut()
    {
        var b = new SpriteBuilder("map_grill_hut", 260, 272);
        b.Shadow(0, 122, 110, 14);
        b.Rect(0, 54, 200, 130, 12, ArtKit.Shaded(Palette.GrillCream)).Outline(4f, Palette.GrillWoodDeep);
        b.Rect(0, 80, 70, 80, 8, ArtKit.Shaded(Palette.GrillWood)).Outline(3.5f, Palette.GrillWoodDeep);
        // The roof reaches x 125 on both sides, 25 past the walls, and is drawn after them to
        // cover their top edge.
        b.Polygon(ArtKit.Lit(Palette.GrillTerracotta), -125, -6, 0, -86, 125, -6).Outline(4f, Palette.GrillTerracotta.Shade(0.55f));
        b.Rect(60, -66, 26, 50, 4, Palette.PanelBrown).Outline(3f, Palette.PanelBrown.Shade(0.5f));
        // The steam starts at y -98, just above the chimney's top at -91; move both together.
        b.Steam(60, -98, 36);
        return b.Build();
    }

    /// <summary>The grill meadow's hills.</summary>
    public static IEnumerable<Sprite> GrillScenery() => [Hills("map_hills_0", Palette.MapGrass.Shade(0.85f), Palette.MapGrass.Shade(0.95f))];

    // ---- the seafood harbour ----

    /// <summary>The harbour's sea and dunes.</summary>
    public static IEnumerable<Sprite> HarbourScenery() => [Dunes()];

    private static Sprite Dunes()
    {
        // The dune reaches 60 units past the 1400 wide sea on either side, hence the canvas of
        // 1520. Laid 1400 apart, neighbouring dunes overlap.
        var b = new SpriteBuilder("map_hills_1", 1520, 560);
        b.Rect(0, 60, 1400, 140, 0, Paint.Linear(Palette.SeaBlue.Shade(1.1f), Palette.SeaBlue.Shade(0.85f)));
        // Seven crests 200 apart keep their rhythm across tiles: the last is at x 600, and the
        // next tile's first would be at 800.
        for (int i = 0; i < 7; i++) b.Arc(-600 + i * 200, 20, 40, 6, 200, 140, Color.white.WithAlpha(0.55f));
        b.Ellipse(0, 200, 760, 80, RestaurantArts.SeafoodHouse.mapWorld.ground.Shade(1.04f));
        b.Rect(0, 230, 1400, 60, 0, RestaurantArts.SeafoodHouse.mapWorld.ground);
        return b.Build();
    }

    private static Sprite Palm()
    {
        var b = new SpriteBuilder("map_palm", 220, 304);
        b.Shadow(10, 140, 60, 12);
        var trunk = Color.FromHex("#B98A55");
        b.Bezier(new(0, 140), new(0, 60), new(10, -30), new(30, -80), 22, trunk);
        // The bark rings follow the lean of the trunk, moving 8 to the right for every 44 upwards.
        for (int i = 0; i < 5; i++) b.Line(-6 + i * 8, 120 - i * 44, 10 + i * 8, 118 - i * 44, 3, trunk.Shade(0.7f));
        var leaf = Palette.MapGrassDeep;
        // The fronds all grow from one point at the tip of the trunk, and the coconuts are drawn
        // last to cover that joint.
        foreach (var angle in new[] { -160f, -120f, -60f, -20f, 20f })
            b.Leaf(30, -84, 90, 26, angle, leaf);
        b.Circle(24, -76, 10, Palette.GrillWoodDeep);
        b.Circle(38, -72, 10, Palette.GrillWoodDeep);
        return b.Build();
    }

    private static Sprite Wave()
    {
        var b = new SpriteBuilder("map_wave", 180, 60);
        // Sweeping 140 degrees from 200 leaves out the ends of the half circle, so each crest is a
        // shallow hump.
        b.Arc(-40, 10, 30, 8, 200, 140, Color.white.WithAlpha(0.85f));
        b.Arc(30, 10, 30, 8, 200, 140, Color.white.WithAlpha(0.85f));
        return b.Build();
    }

    private static Sprite Boat()
    {
        var b = new SpriteBuilder("map_boat", 240, 220);
        b.Polygon(ArtKit.Shaded(Palette.DangerRed), -110, 40, 110, 40, 80, 90, -80, 90).Outline(4f, Palette.DangerRed.Shade(0.5f));
        b.Rect(0, 50, 200, 10, 4, Color.white);
        // The mast's foot goes down to y 45, slightly below the hull's top at 40, so no gap shows.
        // The sails begin just beyond its sides, at x 8 and -6.
        b.Rect(0, -30, 10, 150, 3, Palette.GrillWoodDeep);
        b.Polygon(ArtKit.Shaded(Palette.SeaPlank), 8, -100, 8, 30, 95, 30).Outline(3.5f, Palette.SeaRope.Shade(0.6f));
        b.Polygon(ArtKit.Shaded(Palette.SeaPlank.Shade(0.95f)), -6, -80, -6, 30, -70, 30).Outline(3.5f, Palette.SeaRope.Shade(0.6f));
        return b.Build();
    }

    private static Sprite Lighthouse()
    {
        var b = new SpriteBuilder("map_lighthouse", 160, 344);
        b.Shadow(0, 160, 70, 12);
        b.Polygon(ArtKit.Shaded(Color.white), -50, 150, 50, 150, 30, -90, -30, -90).Outline(4f, Palette.SeaBlue.Shade(0.6f));
        foreach (float y in new[] { 90f, 10f, -60f })
            b.Polygon(Palette.DangerRed, -46 + (150 - y) * 0.0f, y + 20, 46, y + 20, 42, y - 8, -42, y - 8);
        b.Rect(0, -110, 70, 40, 8, Palette.StarYellow).Outline(4f, Palette.SeaBrass.Shade(0.6f));
        b.Polygon(ArtKit.Lit(Palette.DangerRed), -44, -130, 44, -130, 0, -166).Outline(4f, Palette.DangerRed.Shade(0.5f));
        // The glow is drawn last and lies translucently over the lamp, the roof and the tower
        // alike, tinting them.
        b.Circle(0, -110, 46, Palette.StarYellow.WithAlpha(0.25f));
        return b.Build();
    }

    // ---- the street kitchen ----

    /// <summary>The city behind the street and its brick paving.</summary>
    public static IEnumerable<Sprite> StreetScenery() => [Skyline(), Paving()];

    private static Sprite Skyline()
    {
        var b = new SpriteBuilder("map_hills_2", 1400, 520);
        var far = Palette.StreetSkyPastel.Shade(0.8f);
        float[] heights = [180, 240, 150, 280, 200, 230, 170];
        // Each block's centre is raised by half its height, which puts all the feet at y 180,
        // where the ground strip begins. Blocks are 160 wide and 200 apart, so the gap of 40 also
        // holds between tiles; odd ones are slightly darker.
        for (int i = 0; i < heights.Length; i++)
            b.Rect(-600 + i * 200, 180 - heights[i] / 2, 160, heights[i], 6, far.Shade(1 - i % 2 * 0.06f));
        b.Rect(0, 220, 1400, 80, 0, RestaurantArts.StreetKitchen.mapWorld.ground.Shade(1.05f));
        return b.Build();
    }

    private static Sprite House(string name, Color wall, Color awning)
    {
        var b = new SpriteBuilder(name, 240, 304);
        b.Shadow(0, 140, 110, 12);
        b.Rect(0, 10, 210, 260, 10, ArtKit.Shaded(wall)).Outline(4f, wall.Shade(0.55f));
        foreach (var (x, y) in new[] { (-55f, -70f), (55f, -70f), (-55f, 0f), (55f, 0f) })
            b.Rect(x, y, 50, 46, 6, ArtKit.Lit(Palette.StreetSkyPastel)).Outline(3f, wall.Shade(0.5f));
        // Five stripes of 44 span 220, 5 more than the wall on each side. The odd number gives
        // both ends the awning colour. The door follows, covering the tip of the middle stripe.
        for (int i = 0; i < 5; i++)
        {
            float x0 = -110 + i * 44;
            b.Polygon(i % 2 == 0 ? awning : Color.white, x0, 40, x0 + 44, 40, x0 + 44, 76, x0 + 22, 88, x0, 76).Outline(2.5f, awning.Shade(0.6f));
        }
        b.Rect(0, 112, 60, 60, 6, ArtKit.Shaded(Palette.GrillWood)).Outline(3f, Palette.GrillWoodDeep);
        return b.Build();
    }

    private static Sprite Lamp()
    {
        var b = new SpriteBuilder("map_lamp", 80, 270);
        var iron = Color.FromHex("#4E5A63");
        b.Rect(0, 30, 10, 210, 4, iron);
        b.Rect(0, 124, 34, 14, 4, iron);
        b.Polygon(ArtKit.Shaded(iron), -22, -86, 22, -86, 14, -110, -14, -110).Outline(3f, iron.Shade(0.6f));
        b.Circle(0, -74, 14, Palette.StarYellow);
        // The halo has twice the lamp's radius and is translucent, so the bright disc stays
        // visible through it.
        b.Circle(0, -74, 28, Palette.StarYellow.WithAlpha(0.25f));
        return b.Build();
    }

    private static Sprite Cart()
    {
        var b = new SpriteBuilder("map_cart", 240, 220);
        b.Shadow(0, 96, 100, 12);
        b.Rect(0, 30, 190, 90, 12, ArtKit.Shaded(Palette.StreetLime)).Outline(4f, Palette.StreetLime.Shade(0.5f));
        foreach (float x in new[] { -60f, 60f }) b.Circle(x, 84, 20, Palette.TextOutline).Outline(3f, Color.FromHex("#222222"));
        // The poles overlap the cart's body down to y 20 and reach up to y -100, where the awning
        // begins. The awning is drawn over them and hides their upper part.
        b.Rect(-80, -40, 8, 120, 3, Palette.TextOutline);
        b.Rect(80, -40, 8, 120, 3, Palette.TextOutline);
        for (int i = 0; i < 4; i++)
        {
            float x0 = -110 + i * 55;
            b.Polygon(i % 2 == 0 ? Palette.StreetPink : Color.white, x0, -100, x0 + 55, -100, x0 + 55, -64, x0 + 27, -52, x0, -64).Outline(2.5f, Palette.StreetPink.Shade(0.6f));
        }
        return b.Build();
    }

    // ---- button icons ----

    private static SpriteBuilder HomeIcon(SpriteBuilder b)
    {
        b.Polygon(Color.white, -34, -2, 0, -34, 34, -2).Outline(3f, Palette.TextOutline.WithAlpha(0.5f));
        b.Rect(0, 16, 48, 38, 4, Color.white).Outline(3f, Palette.TextOutline.WithAlpha(0.5f));
        // The door takes a darker shade of the blue passed for map_button_home, so it looks cut
        // through the house. A new button colour must be changed here as well.
        b.Rect(0, 24, 14, 22, 3, Palette.ButtonBlue.Shade(0.8f));
        return b;
    }

    private static SpriteBuilder HammerIcon(SpriteBuilder b)
    {
        // Handle and head are turned by the same -40 degrees, which keeps them at right angles to
        // each other.
        b.Rect(4, 8, 12, 62, 4, Color.white, -40).Outline(3f, Palette.TextOutline.WithAlpha(0.5f));
        b.Rect(-14, -16, 46, 24, 5, Color.white, -40).Outline(3f, Palette.TextOutline.WithAlpha(0.5f));
        b.Polyline(6f, Color.white, false, -30, 28, -18, 16);
        return b;
    }

    private static SpriteBuilder TrophyIcon(SpriteBuilder b)
    {
        // The handles are the left half circle (90 to 270 degrees) and the right one (270 to 450).
        // The bowl covers their ends.
        b.Arc(-26, -14, 14, 6, 90, 180, Color.white);
        b.Arc(26, -14, 14, 6, 270, 180, Color.white);
        b.Polygon(Color.white, -26, -32, 26, -32, 18, 4, 0, 12, -18, 4).Outline(3f, Palette.TextOutline.WithAlpha(0.5f));
        b.Rect(0, 20, 10, 18, 2, Color.white);
        b.Rect(0, 32, 40, 10, 3, Color.white).Outline(3f, Palette.TextOutline.WithAlpha(0.5f));
        b.Sparkle(0, -14, 8);
        return b;
    }

    private static SpriteBuilder BagIcon(SpriteBuilder b)
    {
        b.Arc(0, -16, 16, 6, 180, 180, Color.white);
        b.Rect(0, 10, 60, 50, 10, Color.white).Outline(3f, Palette.TextOutline.WithAlpha(0.5f));
        // The clasp repeats the magenta given to map_button_shop in Create; keep the two colours
        // matched.
        b.Circle(0, 10, 9, Palette.GemMagenta.Shade(0.8f));
        return b;
    }

    private static SpriteBuilder PlusIcon(SpriteBuilder b)
    {
        b.Rect(0, 0, 16, 56, 5, Color.white).Outline(3f, Palette.TextOutline.WithAlpha(0.4f));
        // The crossbar has no outline and is painted second, so it wipes out the upright's outline
        // where they cross. Outlining it would draw lines through the middle of the plus.
        b.Rect(0, 0, 56, 16, 5, Color.white);
        return b;
    }
}
