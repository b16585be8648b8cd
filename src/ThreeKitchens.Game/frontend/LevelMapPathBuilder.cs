using System.Numerics;
using ThreeKitchens.Game.data;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.progression;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// Builds the scrolling path of the map: the three worlds' scenery, the 80 level stones with their
/// stars, keys and current-level marker, the dotted path between them and the gates of worlds 2 and 3.
/// </summary>
public static class LevelMapPathBuilder
{
    public const float StoneSpacing = 220;
    /// <summary>
    /// Added on top of StoneSpacing where a new world begins, so the stones on either side of a
    /// border are 220 + 420 = 640 apart and leave room for the gate.
    /// </summary>
    public const float WorldGap = 420;
    public const float FirstStoneX = 420;
    public const float PathMidY = 610;
    /// <summary>
    /// Stone centres stay between y 460 and 760. A larger swing would lift the stars towards the
    /// fixed side buttons, whose captions end at y 290.
    /// </summary>
    public const float PathSwing = 150;
    /// <summary>
    /// Room after the last stone for the finish, which is placed 250 beyond it.
    /// </summary>
    public const float EndMargin = 520;
    public const float KeyFlightSeconds = Level.keyFlightSeconds;

    /// <summary>
    /// Indexed by world number, so the restaurants must be in the same order as the worlds and
    /// there must be one for each world.
    /// </summary>
    public static readonly string[] WorldTitles = Restaurants.All.Select(r => r.title).ToArray();

    /// <summary>
    /// Gives the centre of a stone from its level number, which starts at 1. Level 1 lies at (420,
    /// 610); level 2 at x 640 and y 610 + 150 * sin(0.85), about 723. One full wave takes a little
    /// over seven stones.
    /// </summary>
    public static Vector2 StonePosition(int level)
    {
        int i = level - 1;
        float x = FirstStoneX + i * StoneSpacing + LevelMapValues.WorldOf(level) * WorldGap;
        float y = PathMidY + PathSwing * MathF.Sin(i * 0.85f);
        return new Vector2(x, y);
    }

    /// <summary>
    /// What a stone takes on the map, in the map's own space: the stone, its three stars above it and the key
    /// at its side. Scenery keeps out of it and the side buttons never come over it.
    /// </summary>
    public static (Vector2 min, Vector2 max) StoneArea(int level)
    {
        var at = StonePosition(level);
        // A little room all round: the key bobs.
        const float room = 10;
        // The top edge is 86 + 12 + 25 + 10 = 133 above the centre, so the highest possible stone,
        // at y 460, reaches up to 327. The right edge is 66 + 32 + 10 = 108 out, where 32 is half
        // the key's width in BuildKey and must change with it.
        return (at + new Vector2(-LevelMapArt.StoneSize / 2 - room, StarsAbove - StarRise - StarSize / 2 - room),
            at + new Vector2(KeyOffset.X + 32 + room, LevelMapArt.StoneSize / 2 + room));
    }

    /// <summary>
    /// Negative because y grows downwards; the row of stars lies above the stone's centre.
    /// </summary>
    public const float StarsAbove = -86;
    public const float StarRise = 12;
    public const float StarSize = 50;
    /// <summary>
    /// Used both to place the key and to size StoneArea, so moving the key also moves the limit for
    /// scenery.
    /// </summary>
    public static readonly Vector2 KeyOffset = new(66, 44);

    public static float ContentWidth => StonePosition(LevelMapValues.LevelCount).X + EndMargin;

    /// <summary>The scroll value that brings a stone to the middle of the screen.</summary>
    public static float ScrollValueFor(Vector2 stone, float range) =>
        range <= 0 ? 0 : Math.Clamp((stone.X - DialogueKit.ScreenCentre.X) / range, 0, 1);

    /// <param name="keyTarget">Where an earned key flies to: the key counter on the top bar.</param>
    public static ScrollView Build(LevelMapParts parts, Transform keyTarget)
    {
        var content = SceneKit.Node("Map Content", parts.map, Vector2.Zero).transform;
        var scroll = parts.map.gameObject.AddComponent<ScrollView>();
        scroll.content = content;
        scroll.horizontal = true;
        // The distance the content can travel: its width less one screen. It must be set before
        // the stones are built, as each stone's scroll value is a fraction of it.
        scroll.range = ContentWidth - DialogueKit.ScreenSize.X;

        for (int w = 0; w < LevelMapValues.WorldFirstLevels.Length; w++) BuildWorld(content, w);
        BuildPath(content);
        var stones = new Level[LevelMapValues.LevelCount];
        for (int level = 1; level <= stones.Length; level++)
            stones[level - 1] = BuildStone(parts, content, level, scroll.range, keyTarget);
        // Starts at 1 because the first world is open from the beginning and has no gate. The
        // stones array must be full, since each gate is attached to the first stone of its world.
        for (int w = 1; w < LevelMapValues.WorldFirstLevels.Length; w++) BuildGate(parts, content, w, stones);
        BuildComingUpBoard(parts, content);
        BuildFinish(content);

        parts.levelManager.level = stones;
        // All worlds share one scroll view, so the array has a single entry.
        parts.levelManager.scrollValueBar = [scroll];
        parts.hub.worldNumber = 0;
        return scroll;
    }

    // ---- scenery ----

    private static (float from, float to) WorldSpan(int world)
    {
        int first = LevelMapValues.WorldFirstLevels[world];
        // A world ends one level before the next one begins; the last world has no successor and
        // runs to LevelCount.
        int last = world + 1 < LevelMapValues.WorldFirstLevels.Length ? LevelMapValues.WorldFirstLevels[world + 1] - 1 : LevelMapValues.LevelCount;
        // The border lies 210 + 110 = 320 before the first stone, halfway along the 640 between
        // two worlds. The end of the previous world is computed as 320 past its last stone, so
        // both give the same x and no strip is left bare.
        float from = world == 0 ? 0 : StonePosition(first).X - WorldGap / 2 - StoneSpacing / 2;
        float to = world + 1 < LevelMapValues.WorldFirstLevels.Length ? StonePosition(last).X + WorldGap / 2 + StoneSpacing / 2 : ContentWidth;
        return (from, to);
    }

    private static void BuildWorld(Transform content, int world)
    {
        var (from, to) = WorldSpan(world);
        var look = LevelMapArt.Worlds[world];
        var root = SceneKit.Node(WorldTitles[world], content, Vector2.Zero).transform;
        float width = to - from;
        SceneKit.Rect("Sky", root, new Vector2(from + width / 2, 270), new Vector2(width + 2, 540), look.sky);
        SceneKit.Rect("Sky Glow", root, new Vector2(from + width / 2, 420), new Vector2(width + 2, 240), Color.white.WithAlpha(0.18f));
        for (float x = from + 700; x < to + 700; x += 1400)
            SceneKit.Picture("Hills", root, new Vector2(x, 330), "map_hills_" + world);
        SceneKit.Rect("Ground", root, new Vector2(from + width / 2, GroundTop + 290), new Vector2(width + 2, 580), look.ground);
        // The street's ground is laid in brick paving.
        if (world == StreetWorld)
            for (float x = from + LevelMapArt.PavingSize.X / 2; x < to + LevelMapArt.PavingSize.X / 2; x += LevelMapArt.PavingSize.X)
                SceneKit.Picture("Paving", root, new Vector2(x, GroundTop + LevelMapArt.PavingSize.Y / 2), "map_paving", LevelMapArt.PavingSize);
        SceneKit.Rect("Ground Shade", root, new Vector2(from + width / 2, 1080 - LevelMapArt.GroundShadeHeight / 2), new Vector2(width + 2, LevelMapArt.GroundShadeHeight), look.ground.Shade(0.9f));
        // The world's own colours reach over the straight seam with the world before it in a wave.
        if (world > 0) SceneKit.Picture("World Edge", root, new Vector2(from, 1080 - LevelMapArt.EdgeSize.Y / 2), "map_edge_" + world, LevelMapArt.EdgeSize);
        BuildClouds(root, from, to);

        // The world's name stands on the ground below its first stones, clear of the chef's marker.
        var bannerAt = new Vector2(from + (world == 0 ? 600 : 720), 945);
        var bannerSize = new Vector2(640, 130);
        BuildDecorations(root, world, from, to, (bannerAt - bannerSize / 2, bannerAt + bannerSize / 2));
        var banner = SceneKit.Picture("World Banner", root, bannerAt, "map_banner_" + world, bannerSize);
        var title = SceneKit.Label("World Title", banner.transform, new Vector2(0, -4), WorldTitles[world], 58, Palette.TextWhite, box: new Vector2(500, 80));
        title.outlineWidth = 5;
    }

    private static void BuildClouds(Transform root, float from, float to)
    {
        int n = 0;
        for (float x = from + 300; x < to; x += 620, n++)
        {
            // Varies height without random numbers, so the map looks the same each time: n = 0, 1,
            // 2 give y 90, 180 and 135, then repeat. Size and drift vary with n in the same way.
            float y = 90 + (n * 53 % 3) * 45;
            var cloud = SceneKit.Picture("Cloud", root, new Vector2(x, y), "menu_cloud", SceneKit.Sprite("menu_cloud").size * (0.6f + n % 3 * 0.2f));
            SceneKit.Animate(cloud.gameObject, ProceduralClips.Bob("drift", 8 + n % 3 * 3, 3.5f + n % 4 * 0.5f));
        }
    }

    // Tall scenery stands behind the path, low scenery in front of it, and none of it is drawn over a stone or its stars.
    private static readonly (string sprite, float scale)[][] BackScenery =
    [
        [("map_tree", 1f), ("map_grill_hut", 1f), ("map_tree", 0.85f), ("map_fence", 1f)],
        [("map_palm", 1f), ("map_boat", 1f), ("map_palm", 0.9f), ("map_lighthouse", 1f)],
        [("map_house_a", 1f), ("map_lamp", 1f), ("map_house_b", 1f), ("map_cart", 1f)],
    ];

    // The band under the path: low things, close together, so the ground below the stones is not bare.
    private static readonly (string sprite, float scale)[][] FrontScenery =
    [
        [("map_bush", 1f), ("map_flowers", 1f), ("map_fence", 0.8f), ("map_flowers", 0.8f), ("map_bush", 0.8f), ("map_rock", 0.9f)],
        [("map_palm", 0.5f), ("map_shell", 1f), ("map_rock", 1f), ("map_bush", 0.7f), ("map_shell", 0.8f)],
        [("map_cart", 0.6f), ("map_planter", 1f), ("map_bush", 0.8f), ("map_planter", 0.9f), ("map_lamp", 0.55f)],
    ];

    public const float BackSceneryFoot = 455;
    /// <summary>Where the ground meets the hills, the dunes or the street's skyline.</summary>
    public const float GroundTop = 500;
    /// <summary>The street's buildings and carts stand on its paving, not on the skyline behind it.</summary>
    public const float StreetSceneryFoot = GroundTop + 6;
    private const int StreetWorld = 2;
    public const float FrontSceneryFoot = 1005;
    /// <summary>
    /// Above the banner's top edge at 880, so this row never collides with the banner; the front
    /// row at 1005 can.
    /// </summary>
    public const float MiddleSceneryFoot = 870;
    private const float FrontSpacing = 250;

    private static void BuildDecorations(Transform root, int world, float from, float to, (Vector2 min, Vector2 max) banner)
    {
        int n = 0;
        float backFoot = world == StreetWorld ? StreetSceneryFoot : BackSceneryFoot;
        // Nothing tall stands behind the finish flag at the end of the map.
        float backTo = world == LevelMapArt.Worlds.Length - 1 ? Math.Min(to - 160, FinishAt.X - 300) : to - 160;
        for (float x = from + 260; x < backTo; x += 420, n++)
            Scenery(root, world, BackScenery[world][n % BackScenery[world].Length], x, backFoot, from, to, banner);
        n = 0;
        for (float x = from + 380 + world * 60; x < to - 160; x += FrontSpacing, n++)
            Scenery(root, world, FrontScenery[world][n % FrontScenery[world].Length], x, FrontSceneryFoot - n % 2 * 16, from, to, banner);
        // A second, sparser row nearer the path fills the ground where the path swings high.
        n = 0;
        for (float x = from + 300; x < to - 160; x += FrontSpacing * 1.6f, n++)
            Scenery(root, world, FrontScenery[world][(n + 2) % FrontScenery[world].Length], x, MiddleSceneryFoot, from, to, banner);
    }

    private static void Scenery(Transform root, int world, (string sprite, float scale) kind, float x, float foot, float from, float to,
        (Vector2 min, Vector2 max) banner)
    {
        var size = SceneKit.Sprite(kind.sprite).size * kind.scale;
        // Boats float on the sea behind the beach.
        if (kind.sprite == "map_boat") foot = 360;
        // Without a free spot the piece is left out, so a row can have fewer pieces than its loop
        // has steps. The boat's foot is changed before this call because the search depends on it.
        if (ClearSpot(x, foot, size, from, to, banner) is not { } clearX) return;
        var image = SceneKit.Picture(kind.sprite, root, new Vector2(clearX, foot - size.Y / 2), kind.sprite, size);
        if (kind.sprite == "map_boat") SceneKit.Animate(image.gameObject, ProceduralClips.Sway("rock", 3, 2.4f));
        if (world == 1 && kind.sprite == "map_palm") SceneKit.Animate(image.gameObject, ProceduralClips.Sway("breeze", 2, 3f));
    }

    /// <summary>The nearest x to the wanted one where a piece of scenery touches no stone, no star and no banner; null when there is none close by.</summary>
    private static float? ClearSpot(float x, float foot, Vector2 size, float from, float to, (Vector2 min, Vector2 max) banner)
    {
        // Tried nearest first and right before left, so a piece moves no further than needed and
        // at most 150.
        foreach (float shift in new float[] { 0, 50, -50, 100, -100, 150, -150 })
        {
            var min = new Vector2(x + shift - size.X / 2, foot - size.Y);
            var max = new Vector2(x + shift + size.X / 2, foot);
            // The whole piece must fit inside its world; otherwise the next world's ground would
            // be drawn over part of it.
            if (min.X < from || max.X > to) continue;
            if (Overlaps(min, max, banner.min, banner.max)) continue;
            // Tests the stones of all levels for each shift, which is acceptable only because it
            // runs while the map is built.
            if (!Enumerable.Range(1, LevelMapValues.LevelCount).Any(level => Overlaps(min, max, StoneArea(level).min, StoneArea(level).max)))
                return x + shift;
        }
        return null;
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that merely share an edge do not overlap.
    /// </summary>
    public static bool Overlaps(Vector2 aMin, Vector2 aMax, Vector2 bMin, Vector2 bMax) =>
        aMin.X < bMax.X && bMin.X < aMax.X && aMin.Y < bMax.Y && bMin.Y < aMax.Y;

    private static void BuildPath(Transform content)
    {
        var path = SceneKit.Node("Path", content, Vector2.Zero).transform;
        for (int level = 1; level < LevelMapValues.LevelCount; level++)
        {
            var a = StonePosition(level);
            var b = StonePosition(level + 1);
            // The stretch leading into a new world already uses that world's dots, from the last
            // stone of the old one.
            int world = LevelMapValues.WorldOf(level + 1);
            // Rounded down: levels 1 and 2 are about 247 apart, which gives 4 steps of some 62.
            int dots = (int)(Vector2.Distance(a, b) / 55);
            // Leaves out both ends, which lie under the stones, so 4 steps draw 3 dots. The cast
            // to float is needed, as dividing whole numbers would put every dot at the start.
            for (int d = 1; d < dots; d++)
                SceneKit.Picture("Path Dot", path, Vector2.Lerp(a, b, d / (float)dots) + new Vector2(0, 30), "map_path_dot_" + world, new Vector2(40, 28));
        }
    }

    // ---- stones ----

    private static Level BuildStone(LevelMapParts parts, Transform content, int levelNumber, float range, Transform keyTarget)
    {
        int world = LevelMapValues.WorldOf(levelNumber);
        var at = StonePosition(levelNumber);
        var image = SceneKit.Picture("Level " + levelNumber, content, at, "map_stone_locked", new Vector2(LevelMapArt.StoneSize));
        image.raycastTarget = true;
        var button = image.gameObject.AddComponent<Button>();
        // A stone cannot be tapped when it is created, matching its locked picture; the building
        // code never enables it.
        button.interactable = false;

        var stone = image.gameObject.AddComponent<Level>();
        stone.levelManager = parts.levelManager;
        stone.selfImage = image;
        stone.lockImage = SceneKit.Sprite("map_stone_locked");
        stone.unlockLevelStone = SceneKit.Sprite("map_stone_current_" + world);
        stone.completeLevelStone = SceneKit.Sprite("map_stone_done_" + world);
        stone.requiredKeys = LevelMapValues.RequiredKeys(levelNumber);
        stone.slotKeys = LevelMapValues.SlotKeys(levelNumber);
        stone.isAutoKeyAdded = LevelMapValues.IsAutoKeyAdded(levelNumber);
        // Level 1 at x 420 is left of a screen centre at 960, so its value is clamped to 0 and the
        // map rests at its left end.
        stone.valueOfScroll = ScrollValueFor(at, range);

        var ring = SceneKit.Picture("Current Ring", image.transform, new Vector2(0, 12), "map_ring");
        // As first child the ring is drawn below the number, stars and key.
        ring.transform.SetAsFirstSibling();
        SceneKit.Animate(ring.gameObject, ProceduralClips.Pulse("pulse", 0.08f, 1f));
        stone.circle = ring.gameObject;

        var number = SceneKit.Label("Number", image.transform, new Vector2(0, -2), levelNumber.ToString(), 54, Palette.TextWhite);
        number.outlineWidth = 4;
        stone.text = number.gameObject;

        stone.starParent = BuildStars(image.transform);
        stone.keyObject = BuildKey(image.transform);
        // The first place is the key counter on the top bar, the second the key's own resting
        // place on the stone. The order is part of the contract with Level, and the key must exist
        // before its position is read.
        stone.keyMovePosition = [keyTarget.gameObject, SceneKit.Node("Key Rest", image.transform, stone.keyObject.transform.localPosition)];
        BuildCurrentMarker(stone, image.transform);
        ring.gameObject.SetActive(false);
        return stone;
    }

    /// <summary>
    /// Empty slots and earned stars get separate parents, and only the stars' parent is returned,
    /// so its children are exactly the three stars. They start hidden, with the slightly smaller
    /// slots visible beneath.
    /// </summary>
    private static GameObject BuildStars(Transform stone)
    {
        var slots = SceneKit.Node("Star Slots", stone, new Vector2(0, StarsAbove)).transform;
        var stars = SceneKit.Node("Stars", stone, new Vector2(0, StarsAbove));
        for (int i = 0; i < 3; i++)
        {
            // Places the stars at x -44, 0 and 44, with the middle one 12 higher, which StoneArea
            // counts as StarRise.
            var offset = new Vector2((i - 1) * 44, i == 1 ? -StarRise : 0);
            SceneKit.Picture("Star Slot " + i, slots, offset, "icon_star_empty", new Vector2(StarSize - 4));
            SceneKit.Picture("Star " + i, stars.transform, offset, "icon_star", new Vector2(StarSize)).gameObject.SetActive(false);
        }
        return stars;
    }

    private static GameObject BuildKey(Transform stone)
    {
        var key = SceneKit.Picture("Key", stone, KeyOffset, "icon_key", new Vector2(64, 64));
        SceneKit.Animate(key.gameObject, ProceduralClips.Bob("bob", 6, 1.4f));
        return key.gameObject;
    }

    private static void BuildCurrentMarker(Level stone, Transform at)
    {
        var profile = SceneKit.Picture("Chef Marker", at, new Vector2(0, -196), "map_profile");
        SceneKit.Animate(profile.gameObject, ProceduralClips.Bob("bob", 10, 1.2f));
        // Marker and sparkles start hidden on each stone; the stone holds references through which
        // they can be shown.
        profile.gameObject.SetActive(false);
        stone.profilePic = profile.gameObject;

        var sparkles = SceneKit.Sparkles("Sparkles", at, Vector2.Zero, new Vector2(150, 80), 4, 26);
        sparkles.gameObject.SetActive(false);
        stone.particles = sparkles.gameObject;
    }

    // ---- gates and boards ----

    private static void BuildGate(LevelMapParts parts, Transform content, int world, Level[] stones)
    {
        // The gate belongs to the first level of its world: that level sets the number of keys,
        // and its stone receives the counter and the open gate.
        int level = LevelMapValues.WorldFirstLevels[world];
        // The gate stands on the path's middle line, below the side buttons whatever the path's swing there.
        var at = new Vector2(StonePosition(level).X - StoneSpacing / 2 - WorldGap / 2, PathMidY - 30);
        var gateRoot = SceneKit.Node("World Gate " + (world + 1), content, at).transform;
        var closed = SceneKit.Picture("Closed Gate", gateRoot, Vector2.Zero, "map_gate");
        closed.raycastTarget = true;
        int needed = LevelMapValues.RequiredKeys(level);
        // A tap on the closed gate explains the missing keys. The needed number is fixed when the
        // gate is built.
        closed.gameObject.AddComponent<Button>().onClick.AddListener(() => parts.hub.ShowWhyLevelCantOpen(needed, false));
        SceneKit.Picture("Gate Lock", closed.transform, new Vector2(0, 10), "icon_lock", new Vector2(90, 90));
        SceneKit.Picture("Gate Key", closed.transform, new Vector2(-70, -120), "icon_key", new Vector2(46, 46));
        var counter = SceneKit.Label("Gate Keys", closed.transform, new Vector2(20, -120), "0/" + needed, 36, Palette.TextWhite);
        counter.outlineWidth = 3;

        var open = SceneKit.Picture("Open Gate", gateRoot, Vector2.Zero, "map_gate_open");
        SceneKit.Label("Gate Sign", open.transform, new Vector2(0, -120), "Open!", 36, Palette.TextWhite).outlineWidth = 3;
        open.gameObject.SetActive(false);

        var stone = stones[level - 1];
        // The counter starts at "0/" plus the needed keys; the stone gets the label so that the
        // text can be updated.
        stone.keyStatus = counter;
        stone.nextKeyDoor = [open.gameObject];
        // The stone knows only the open picture, while WorldGate is given both the closed and the
        // open one.
        gateRoot.gameObject.AddComponent<WorldGate>().Set(closed.gameObject, open.gameObject);
    }

    /// <summary>Where the path ends, at the foot of the finish flag.</summary>
    private static Vector2 FinishAt => new(StonePosition(LevelMapValues.LevelCount).X + 250, PathMidY + 60);

    /// <summary>After the last stone the path ends at a finish line: a chequered flag and a cup.</summary>
    private static void BuildFinish(Transform content)
    {
        var last = StonePosition(LevelMapValues.LevelCount);
        var finish = SceneKit.Node("Map End", content, Vector2.Zero).transform;
        var end = FinishAt;
        for (int d = 1; d < 4; d++)
            SceneKit.Picture("Path Dot", finish, Vector2.Lerp(last, end, d / 4f) + new Vector2(0, 30), "map_path_dot_" + (LevelMapValues.WorldFirstLevels.Length - 1), new Vector2(40, 28));
        var flag = SceneKit.Picture("Finish Flag", finish, end - new Vector2(0, SceneKit.Sprite("map_finish").size.Y / 2 - 60), "map_finish");
        SceneKit.Animate(flag.gameObject, ProceduralClips.Sway("wave", 2, 2.6f));
        SceneKit.Sparkles("Finish Sparkles", flag.transform, new Vector2(0, -60), new Vector2(220, 160), 5, 28);
    }

    private static void BuildComingUpBoard(LevelMapParts parts, Transform content)
    {
        // The board stands on the last stone before the newest world.
        int level = LevelMapValues.WorldFirstLevels[^1] - 1;
        var at = StonePosition(level) + new Vector2(0, -260);
        var board = SceneKit.Picture("Coming Up Board", content, at, "ui_panel", new Vector2(230, 130), tappable: true);
        board.gameObject.AddComponent<Button>().onClick.AddListener(parts.ui.clickOnComingUpBoard);
        DialogueKit.Body("Coming Up Text", board.transform, Vector2.Zero, "Coming up!\nNew kitchen", 34, new Vector2(200, 100));
    }
}
