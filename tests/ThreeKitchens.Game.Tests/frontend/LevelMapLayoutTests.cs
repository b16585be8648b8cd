/*
 * Checks the layout of the level map by geometry: the side buttons must not cover stones or gates,
 * and scenery must not cross a stone or its stars. A real map scene is launched, pictures and
 * labels are turned into rectangles, and the rectangles are tested in pairs for overlap. Scrolling
 * moves the map but not the side buttons, so map rectangles hold for one scroll value only and are
 * built anew after each change. Pictures are picked by object name, so renaming them changes what
 * is checked.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.progression;
using ThreeKitchens.Game.Tests.Support;

namespace ThreeKitchens.Game.Tests.frontend;

public class LevelMapLayoutTests
{
    private readonly record struct Box(string name, Vector2 min, Vector2 max)
    {
        /// <summary>
        /// The comparisons are strict, so boxes that only share an edge do not overlap: one ending
        /// at x = 100 and one starting there pass.
        /// </summary>
        public bool Overlaps(Box other) =>
            min.X < other.max.X && other.min.X < max.X && min.Y < other.max.Y && other.min.Y < max.Y;

        public override string ToString() => $"{name} {min}..{max}";
    }

    /// <summary>
    /// A mirrored picture has a negative scale, which would put min above max and break the overlap
    /// test, hence the absolute values. A width of 200 at scale -0.5 gives a half width of 50.
    /// </summary>
    private static Box BoxOf(Image image)
    {
        var half = new Vector2(MathF.Abs(image.size.X * image.transform.lossyScale.X), MathF.Abs(image.size.Y * image.transform.lossyScale.Y)) / 2;
        return new Box(image.name, image.transform.position - half, image.transform.position + half);
    }

    /// <summary>
    /// The label's size is used without its scale, unlike the picture's.
    /// </summary>
    private static Box BoxOf(Text label)
    {
        var half = label.size / 2;
        return new Box(label.name, label.transform.position - half, label.transform.position + half);
    }

    /// <summary>
    /// The caller owns the returned host and must dispose it.
    /// </summary>
    private static HeadlessHost MapHost()
    {
        var host = LaunchedGame.Start(secondsOnMenu: 0.5);
        host.LoadScene(SceneNames.LevelMapIndex);
        host.Advance(1);
        Assert.Equal(SceneNames.LevelMap, host.ActiveSceneName);
        return host;
    }

    /// <summary>The stone, its star slots and its key: everything a player reads off a level on the map.</summary>
    private static IEnumerable<Box> StoneParts(Level stone) =>
        stone.GetComponentsInChildren<Image>(includeInactive: true)
            .Where(i => i == stone.selfImage || i.name.StartsWith("Star Slot") || i.name == "Key")
            .Select(i => BoxOf(i) with { name = stone.name + " " + i.name });

    /// <summary>What a tap reaches in the scrolling map besides the stones.</summary>
    private static IEnumerable<Box> OtherMapTappables(HeadlessHost host) =>
        host.FindAll<Image>()
            .Where(i => i.name is "Closed Gate" or "Coming Up Board")
            .Select(BoxOf);

    /// <summary>
    /// Inactive buttons and captions count too, since they may be shown later in the same place.
    /// </summary>
    private static List<Box> SideButtons(HeadlessHost host)
    {
        var side = host.FindByName("Side Buttons")!;
        var buttons = side.GetComponentsInChildren<Button>(includeInactive: true).Select(b => BoxOf(b.GetComponent<Image>()!));
        var captions = side.GetComponentsInChildren<Text>(includeInactive: true).Where(t => t.name.EndsWith(" Caption")).Select(BoxOf);
        return buttons.Concat(captions).ToList();
    }

    [Fact]
    public void The_side_buttons_and_their_captions_never_cover_a_stone_its_stars_or_a_gate_at_any_scroll_position()
    {
        using var host = MapHost();
        var scroll = host.Find<ScrollView>()!;
        var stones = host.FindAll<Level>();
        var side = SideButtons(host);
        // Guards the name lookup: a caption that no longer ends in " Caption" would otherwise drop
        // out of the check unnoticed.
        Assert.Equal(6, side.Count);
        Assert.All(side, b => Assert.True(b.min.X >= 0 && b.max.X <= 1920 && b.min.Y >= 0 && b.max.Y <= 1080, $"{b} leaves the screen"));

        // Every stone's own scroll value, and a fine sweep between them.
        var values = stones.Select(s => s.valueOfScroll).Concat(Enumerable.Range(0, 401).Select(i => i / 400f));
        var covered = new HashSet<string>();
        foreach (float value in values)
        {
            // Must be set before the boxes are built. The sweep goes from 0 to 1 in steps of
            // 0.0025.
            scroll.value = value;
            var map = stones.SelectMany(StoneParts).Concat(OtherMapTappables(host)).Where(b => b.max.X > 0 && b.min.X < 1920);
            foreach (var part in map)
                foreach (var button in side.Where(part.Overlaps))
                    covered.Add($"{button.name} covers {part.name} at scroll {value:0.000}");
        }
        // Ten entries are enough for a readable failure, as one bad button can cover parts at
        // hundreds of scroll values.
        Assert.Empty(covered.Take(10));
    }

    [Fact]
    public void No_scenery_is_drawn_over_a_stone_or_its_stars()
    {
        using var host = MapHost();
        var stones = host.FindAll<Level>().SelectMany(StoneParts).ToList();
        // Scenery pictures are named after their sprite.
        var scenery = host.FindAll<Image>().Where(i => i.name.StartsWith("map_")).Select(BoxOf).ToList();
        // If the sprite prefix changed, the scenery list would be empty and the test would pass
        // without comparing anything; this count prevents that.
        Assert.True(scenery.Count > 50, $"only {scenery.Count} pieces of scenery on the whole map");
        var crossings = from s in scenery from p in stones where s.Overlaps(p) select $"{s} crosses {p}";
        Assert.Empty(crossings.Take(10));
    }
}
