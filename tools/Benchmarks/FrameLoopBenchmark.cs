/*
 * Builds a synthetic tree of panels, rows and cells in a headless host and reports what one frame
 * of it costs. RunWith plays the warm-up frames first, then the measured ones, both through
 * OneFrame, which times the engine step, a walk of the tree and the hover lookup separately.
 * Allocation is read once around the whole measured loop, so that figure covers all three and the
 * timing around them.
 */
using System.Collections;
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.ToolOptions;

namespace ThreeKitchens.Benchmarks;

/// <summary>The engine's cost per frame for a busy scene (<see cref="Usage"/>).</summary>
public static class FrameLoopBenchmark
{
    /// <summary>
    /// A full panel is 1 root, 6 rows and 36 cells, 43 objects; 1500 objects make 34 full panels
    /// and a last one of 38.
    /// </summary>
    private const int ChildrenPerNode = 6;
    private const int WarmUpFrames = 120;

    public const string Usage = """
        frames [--objects 1500] [--frames 2000]: the engine's cost per frame for a busy scene — panels of rows of pictures
        with texts and buttons, looping tweens and routines, a tap and a hover test every frame, and a walk of the tree in
        draw order as the renderer makes (without drawing).
        """;

    public static int Run(string[] args) => ToolMain.Run("Benchmarks frames", Usage, args, Read, counts => RunWith(counts.objects, counts.frames));

    private static (int objects, int frames) Read(OptionReader reader)
    {
        var (objects, frames) = (1500, 2000);
        while (reader.Next() is { } option)
            switch (option)
            {
                case "--objects": objects = reader.WholeNumber(0); break;
                case "--frames": frames = reader.WholeNumber(1); break;
                default: throw reader.Unknown();
            }
        return (objects, frames);
    }

    private static int RunWith(int objects, int frames)
    {
        using var host = new HeadlessHost(new HostOptions { Seed = 1 });
        host.RegisterScene("Bench", 0, () => Build(objects));
        host.LoadScene("Bench");
        int built = host.FindAll<Image>().Count;
        Console.WriteLine($"frames: {built} objects with pictures, {frames} frames (after {WarmUpFrames} warm-up frames)");

        var step = new LatencySummary("Step (update+taps)", frames);
        var walk = new LatencySummary("Draw-order walk", frames);
        var hover = new LatencySummary("Hover hit test", frames);
        // The fixed seed gives each run the same sequence of tap points, so two runs with equal
        // options do comparable work.
        var random = new Random(7);
        int visited = 0;
        // Null summaries make the same calls run unrecorded. Their visits still add to the total,
        // which is why the average below divides by both frame counts.
        for (int i = 0; i < WarmUpFrames; i++) OneFrame(host, random, null, null, null, ref visited);
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++) OneFrame(host, random, step, walk, hover, ref visited);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        Console.WriteLine(step);
        Console.WriteLine(walk);
        Console.WriteLine(hover);
        // Both averages are whole-number divisions, so frames must be at least 1.
        Console.WriteLine($"allocated per frame: {allocated / frames / 1024.0:0.0} KiB (objects visited per walk: {visited / (frames + WarmUpFrames)})");
        return 0;
    }

    private static void OneFrame(HeadlessHost host, Random random, LatencySummary? step, LatencySummary? walk, LatencySummary? hover, ref int visited)
    {
        var point = new Vector2(random.Next(0, 1920), random.Next(0, 1080));
        // The tap and pointer are set before the step so that the timed step is the one that
        // handles them.
        host.QueueTap(point);
        host.SetPointer(point + new Vector2(5, 5));
        Time(step, host.Step);
        // A lambda cannot capture a ref parameter, so the walk's result passes through this local.
        int count = 0;
        Time(walk, () => count = WalkInDrawOrder(host.Runtime));
        visited += count;
        Time(hover, () => _ = host.HoverTarget);
    }

    private static void Time(LatencySummary? summary, Action call)
    {
        if (summary is null) call();
        else summary.Measure(call);
    }

    private static int WalkInDrawOrder(EngineRuntime runtime)
    {
        int count = 0;
        foreach (var root in runtime.RootsInDrawOrder()) count += Walk(root);
        return count;
    }

    private static int Walk(GameObject go)
    {
        // An inactive object hides its whole subtree, so nothing below it is visited or counted.
        if (!go.activeSelf) return 0;
        // The results are discarded: the lookups themselves are the cost being timed.
        _ = go.transform.localToWorldMatrix;
        _ = go.GetComponent<Image>();
        _ = go.GetComponent<Text>();
        int count = 1;
        var t = go.transform;
        for (int i = 0; i < t.childCount; i++) count += Walk(t.GetChild(i).gameObject);
        return count;
    }

    private static void Build(int objects)
    {
        int made = 0;
        int panel = 0;
        while (made < objects)
        {
            // The remainders keep panel roots at x 100 to 1799 and y 100 to 999, inside the area
            // the taps fall in; panel 30 lands at (1210, 790).
            var root = Node($"panel {panel}", null, new Vector2(100 + panel * 37 % 1700, 100 + panel * 53 % 900), ref made);
            root.transform.sortingOrder = panel % 3;
            for (int r = 0; r < ChildrenPerNode && made < objects; r++)
            {
                var row = Node($"row {r}", root.transform, new Vector2(0, r * 30), ref made);
                // Arguments are evaluated left to right, so the index is the count after this cell
                // was made: the first cell of the first panel gets 3. Checking the count in each
                // loop stops the build at exactly the number asked for.
                for (int c = 0; c < ChildrenPerNode && made < objects; c++)
                    Decorate(Node($"cell {c}", row.transform, new Vector2(c * 30, 0), ref made), made);
            }
            panel++;
        }
    }

    private static GameObject Node(string name, Transform? parent, Vector2 localPosition, ref int made)
    {
        var go = new GameObject(name);
        // The parent comes first, so the position set next is an offset from it.
        if (parent is not null) go.transform.SetParent(parent, worldPositionStays: false);
        go.transform.localPosition = localPosition;
        var image = go.AddComponent<Image>();
        image.size = new Vector2(28, 28);
        image.raycastTarget = made % 2 == 0;
        made++;
        return go;
    }

    private static void Decorate(GameObject cell, int index)
    {
        // The divisors overlap: cell 10 gets a button and a tween, while cell 30 gets the text,
        // button, tween and blinking together.
        if (index % 3 == 0) cell.AddComponent<Text>().text = "12";
        if (index % 5 == 0) cell.AddComponent<Button>();
        if (index % 10 == 0) cell.transform.DOScale(1.1f, 0.4f).SetLoops(-1, LoopType.Yoyo);
        if (index % 15 == 0)
        {
            var image = cell.GetComponent<Image>()!;
            image.StartCoroutine(Blink(image));
        }
    }

    private static IEnumerator Blink(Image image)
    {
        // Never ends by itself, so the routine stays a steady load, switching alpha between 1 and
        // 0.4 every 0.1 s.
        while (true)
        {
            yield return new WaitForSeconds(0.1f);
            image.color = image.color.WithAlpha(image.color.a > 0.5f ? 0.4f : 1f);
        }
    }
}
