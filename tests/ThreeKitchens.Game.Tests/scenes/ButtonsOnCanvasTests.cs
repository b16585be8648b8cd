/*
 * Measures where buttons and kitchen stations lie on the 1920 by 1080 canvas and fails when one
 * leaves it or covers another. Tests start the game in a headless host, move it through the menu,
 * the map and a restaurant, and turn the pictures found there into boxes. Dialogs are opened
 * briefly to be measured and then put back, while kitchens are started with their upgrades already
 * bought. Overlaps of up to 4 units in either direction are tolerated, and a picture nested in
 * another is not compared with it. Minimum counts keep a search that finds nothing from passing.
 */
using System.Numerics;
using System.Reflection;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.scenes;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.kitchen.table3;
using ThreeKitchens.Game.scenes.table1;
using ThreeKitchens.Game.Tests.Support;

namespace ThreeKitchens.Game.Tests.scenes;

public class ButtonsOnCanvasTests
{
    // Hidden dialogs count too: a button built off the canvas cannot be reached once its dialog opens.
    // The map's stones scroll into view, so its scrolling content is left out.
    private static IEnumerable<string> ButtonsOffCanvas(HeadlessHost host) =>
        host.FindAll<Button>()
            .Where(b => b.GetComponentInParent<ScrollView>() is null)
            .Where(b => b.transform.position is { X: < 0 or > 1920 } or { Y: < 0 or > 1080 })
            .Select(b => $"{b.name} at {b.transform.position}");

    /// <summary>
    /// Looks only at the centre of each button, so a button may stick out over the edge here; the
    /// dialog and station tests check whole boxes.
    /// </summary>
    [Fact]
    public void Every_button_of_the_menu_the_map_and_the_grill_lies_on_the_canvas()
    {
        using var host = LaunchedGame.Start(secondsOnMenu: 0.5);
        Assert.Empty(ButtonsOffCanvas(host));

        host.LoadScene(SceneNames.LevelMapIndex);
        host.Advance(1);
        // Without this check a scene that failed to load would leave the previous one in place,
        // and its buttons would simply be tested again.
        Assert.Equal(SceneNames.LevelMap, host.ActiveSceneName);
        Assert.Empty(ButtonsOffCanvas(host));

        LevelEntry.Start(18, 1);
        host.Advance(1);
        Assert.Equal(Restaurants.Grill.sceneName, host.ActiveSceneName);
        Assert.Empty(ButtonsOffCanvas(host));
    }

    /// <summary>
    /// The buttons each dialog shows as it opens (those not hidden inside the dialog itself), each as its box on the
    /// canvas, with the dialog's veil as the key. A dialog's own pop-in scale is left out: the boxes are its resting size.
    /// </summary>
    private static Dictionary<string, List<Box>> DialogButtons(HeadlessHost host)
    {
        var result = new Dictionary<string, List<Box>>();
        // A veil may hold several panels, shown one at a time: each is a dialog of its own.
        foreach (var veil in host.FindAll<ModalPanel>())
            foreach (var panel in veil.transform.EnumerateChildren())
            {
                // Open the dialog in place for the look, then put it back as it was.
                bool veilWas = veil.gameObject.activeSelf, panelWas = panel.gameObject.activeSelf;
                // Both veil and panel must be active, because the search below skips inactive
                // objects. Buttons that the dialog itself hides stay inactive and are left out.
                veil.gameObject.SetActive(true);
                panel.gameObject.SetActive(true);
                var boxes = panel.gameObject.GetComponentsInChildren<Button>(includeInactive: false)
                    .Select(b => b.GetComponent<Image>())
                    .OfType<Image>()
                    .Where(i => i.raycastTarget)
                    .Select(i =>
                    {
                        // The position is the centre of the picture, so half the scaled size
                        // reaches to each edge. Abs keeps a mirrored picture, with a negative
                        // scale, from swapping min and max: 200 wide at scale -0.5 gives a half
                        // width of 50.
                        var half = new Vector2(MathF.Abs(i.size.X * i.transform.lossyScale.X), MathF.Abs(i.size.Y * i.transform.lossyScale.Y)) / 2;
                        return new Box(i.name, i.transform.position - half, i.transform.position + half, i.transform);
                    })
                    .ToList();
                panel.gameObject.SetActive(panelWas);
                veil.gameObject.SetActive(veilWas);
                // Two panels can share the same scene, veil and panel names. An apostrophe is
                // added until the key is free, so that neither replaces the other in the result or
                // in the count.
                string key = $"{host.ActiveSceneName}: {veil.name} / {panel.name}";
                while (result.ContainsKey(key)) key += "'";
                // A panel without buttons is stored with an empty list and still counts as a
                // dialog.
                result[key] = boxes;
            }
        return result;
    }

    /// <summary>
    /// Compares each pair once, as the inner index starts after the outer one, and yields a line of
    /// text for each clash.
    /// </summary>
    private static IEnumerable<string> Overlapping(List<Box> boxes)
    {
        for (int i = 0; i < boxes.Count; i++)
            for (int j = i + 1; j < boxes.Count; j++)
            {
                var (a, b) = (boxes[i], boxes[j]);
                // A button inside another covers it by design, so parent and child are not a
                // clash.
                if (a.transform.IsChildOf(b.transform) || b.transform.IsChildOf(a.transform)) continue;
                // The shared width is the smaller right edge less the larger left edge. Spans
                // 100..200 and 190..300 share 10, touching ones 0, and separate ones give a
                // negative number. Both directions must exceed 4 to count.
                float w = MathF.Min(a.max.X, b.max.X) - MathF.Max(a.min.X, b.min.X);
                float h = MathF.Min(a.max.Y, b.max.Y) - MathF.Max(a.min.Y, b.min.Y);
                if (w > 4 && h > 4) yield return $"{a.name} and {b.name} share {w:0}x{h:0}";
            }
    }

    /// <summary>
    /// The boxes are gathered at the call, but the comparisons run only as the result is enumerated
    /// and still ask the transforms for their parents. Callers therefore enumerate it before they
    /// load the next scene.
    /// </summary>
    private static IEnumerable<string> DialogProblems(HeadlessHost host) =>
        DialogButtons(host).SelectMany(d =>
            d.Value.Where(b => b.min.X < 0 || b.min.Y < 0 || b.max.X > 1920 || b.max.Y > 1080).Select(b => $"{d.Key}: {b.name} {b.min}..{b.max} leaves the canvas")
                .Concat(Overlapping(d.Value).Select(o => $"{d.Key}: {o}")));

    /// <summary>
    /// Collects the problems of the three scenes before asserting, so one failing run lists them
    /// together.
    /// </summary>
    [Fact]
    public void Every_dialog_of_the_menu_the_map_and_the_grill_keeps_its_buttons_on_the_canvas_and_apart()
    {
        using var host = LaunchedGame.Start(secondsOnMenu: 0.5);
        var problems = DialogProblems(host).ToList();
        int dialogs = DialogButtons(host).Count;

        host.LoadScene(SceneNames.LevelMapIndex);
        host.Advance(1);
        problems.AddRange(DialogProblems(host));
        dialogs += DialogButtons(host).Count;

        LevelEntry.Start(18, 1);
        host.Advance(1);
        Assert.Equal(Restaurants.Grill.sceneName, host.ActiveSceneName);
        problems.AddRange(DialogProblems(host));
        dialogs += DialogButtons(host).Count;

        // Guards against a pass on nothing: were the search to find no panels, the list of
        // problems would be empty as well.
        Assert.True(dialogs >= 10, $"only {dialogs} dialogs found");
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>Something a tap reaches: a button, or a picture whose component answers taps.</summary>
    private static bool Tappable(Component c) =>
        c is Button || c.GetType().GetMethod(nameof(Component.OnTap))!.DeclaringType != typeof(Component);

    /// <summary>
    /// Edges in canvas units; the transform is kept so that nested pictures can be told from real
    /// overlaps.
    /// </summary>
    private readonly record struct Box(string name, Vector2 min, Vector2 max, Transform transform);

    /// <summary>
    /// Several tappable components on one object lead to the same picture, so Distinct keeps a
    /// station from being counted twice. Components without a picture, or whose picture ignores
    /// taps, drop out.
    /// </summary>
    private static List<Box> TappablesShown(HeadlessHost host, string layer) =>
        host.FindAll<Component>()
            .Where(Tappable)
            .Where(c => c.gameObject.activeInHierarchy && HasAncestor(c.transform, layer))
            .Select(c => c.GetComponent<Image>())
            .OfType<Image>()
            .Where(i => i.raycastTarget)
            .Distinct()
            .Select(i =>
            {
                var half = new Vector2(MathF.Abs(i.size.X * i.transform.lossyScale.X), MathF.Abs(i.size.Y * i.transform.lossyScale.Y)) / 2;
                return new Box(i.name, i.transform.position - half, i.transform.position + half, i.transform);
            })
            .ToList();

    /// <summary>
    /// Starts at the parent, so the layer object itself does not count as being inside its own
    /// layer.
    /// </summary>
    private static bool HasAncestor(Transform t, string name)
    {
        for (var p = t.parent; p != null; p = p.parent)
            if (p.name == name) return true;
        return false;
    }

    /// <summary>
    /// Level, sublevel, table and the class holding the counter names. The table text is joined to
    /// "upgrade" and "unlock" to pick GameConstants fields, so it must match the spelling of their
    /// names.
    /// </summary>
    public static TheoryData<int, int, string, Type> kitchens => new()
    {
        { 20, 1, "Table1", typeof(Table1CounterNames) },
        { 40, 1, "Table2", typeof(Table2CounterNames) },
        { 80, 1, "Table3", typeof(Table3CounterNames) },
    };

    [Theory]
    [MemberData(nameof(kitchens))]
    public void Every_station_of_a_fully_bought_kitchen_lies_whole_on_the_canvas_and_clear_of_the_others(int level, int subLevel, string table, Type counterNames)
    {
        // Purchases are written in the beforeStart callback, so the level starts with them in
        // place. Each matching upgrade key gets 2, the count saved after both purchases.
        using var host = GrillStart.Level(level, subLevel, seed: 1, secondsInLevel: 1, beforeStart: () =>
        {
            var economy = GameEconomy.instance;
            foreach (var key in typeof(GameConstants).GetFields(BindingFlags.Public | BindingFlags.Static)
                         .Where(f => f.Name.StartsWith("upgrade" + table) || f.Name.StartsWith("unlock" + table)).Select(f => (string)f.GetValue(null)!))
                economy.setPreffrenceValue(key, 2);
            // The cupcake box is named in the first table's class but is wanted in each kitchen,
            // hence the Append; a repeated name would only write the same 1 again. The public
            // static fields must hold strings, or the cast throws.
            var names = counterNames.GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => (string)f.GetValue(null)!).Append(Table1CounterNames.cupcakeBoxName);
            foreach (var name in names) economy.setPreffrenceValue(GameConstants.unlockItemsStatus + name, 1);
        });
        // The chickens are added as computed boxes because the board starts empty and there are no
        // pictures to find.
        var boxes = TappablesShown(host, "Kitchen").Concat(TappablesShown(host, "Counter")).Concat(ChickenPlaces(host)).ToList();
        Assert.True(boxes.Count >= 15, $"only {boxes.Count} stations are shown: " + string.Join(", ", boxes.Select(b => b.name)));

        Assert.Empty(boxes.Where(b => b.min.X < 0 || b.min.Y < 0 || b.max.X > 1920 || b.max.Y > 1080).Select(b => $"{b.name} {b.min}..{b.max}"));
        var overlaps = new List<string>();
        for (int i = 0; i < boxes.Count; i++)
            for (int j = i + 1; j < boxes.Count; j++)
            {
                var (a, b) = (boxes[i], boxes[j]);
                // A chicken's box carries the transform of its board, so it is not compared with
                // what the board is nested in or holds.
                if (a.transform.IsChildOf(b.transform) || b.transform.IsChildOf(a.transform)) continue;
                float w = MathF.Min(a.max.X, b.max.X) - MathF.Max(a.min.X, b.min.X);
                float h = MathF.Min(a.max.Y, b.max.Y) - MathF.Max(a.min.Y, b.min.Y);
                if (w > 4 && h > 4) overlaps.Add($"{a.name} and {b.name} share {w:0}x{h:0}");
            }
        Assert.Empty(overlaps);
    }

    /// <summary>The steamed chickens the street kitchen's board holds, one at each of its places (the board is empty at the start).</summary>
    private static IEnumerable<Box> ChickenPlaces(HeadlessHost host)
    {
        // Half the size of the chicken's first sprite, before scaling.
        var chicken = SceneKit.Sprite(GameConstants.table3Chicken + "_0").size / 2;
        foreach (var board in host.FindAll<Table3_ChickenHolder>().Where(h => h.gameObject.activeInHierarchy))
        {
            // The horizontal scale is used for both directions, which takes the board to be scaled
            // evenly. A kitchen without an active board yields no boxes.
            var half = chicken * board.transform.lossyScale.X;
            foreach (var place in board.positionOfItem)
                yield return new Box("Chicken on the board", place - half, place + half, board.transform);
        }
    }
}
