using System.Numerics;
using ThreeKitchens.Desktop.Rendering;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Testing;

namespace ThreeKitchens.Desktop.Tests.Rendering;

public sealed class ScaleHistoryTests
{
    [Fact]
    public void Items_that_came_and_went_are_let_go_and_those_still_shown_keep_their_scale()
    {
        using var host = new HeadlessHost(new HostOptions { Seed = 1 });
        var history = new ScaleHistory();
        var kept = new GameObject("kept");
        history.DrawsExact(kept, new Vector2(0.5f, 0.75f), frame: 0);
        for (int round = 0; round < 4; round++)
        {
            var served = Enumerable.Range(0, 600).Select(i => new GameObject($"steak {i}")).ToList();
            foreach (var steak in served) history.DrawsExact(steak, Vector2.One, frame: round);
            foreach (var steak in served) Component.Destroy(steak);
            host.Step();
        }
        history.DrawsExact(new GameObject("latest"), Vector2.One, frame: 5);

        Assert.InRange(history.Count, 2, 1024);
        Assert.True(history.TryGet(kept, out var scale));
        Assert.Equal(new Vector2(0.5f, 0.75f), scale);
    }

    // each case: the owner's scale frame by frame from frame 0, and the frames drawn at the exact scale
    public static TheoryData<string, float[], int[]> Cases => new()
    {
        { "a picture that never moves", [1f, 1f, 1f], [0, 1, 2] },
        { "a pop ending at its own size, drawn from steps until it has held still a while", Pop(1f), HeldFromFrameThree() },
        { "a customer stopping mid-breath, the same", Pop(1.03f), HeldFromFrameThree() },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_picture_is_drawn_exact_when_first_seen_and_after_a_change_only_once_it_has_held_its_size(string _, float[] scales, int[] exactFrames)
    {
        using var host = new HeadlessHost(new HostOptions { Seed = 1 });
        var history = new ScaleHistory();
        var owner = new GameObject("owner");
        var exact = new List<int>();
        for (int frame = 0; frame < scales.Length; frame++)
        {
            // the frame's first look (finding what to rasterise) notes nothing and agrees with its second
            bool looked = history.DrawsExact(owner, new Vector2(scales[frame]), frame, note: false);
            if (history.DrawsExact(owner, new Vector2(scales[frame]), frame) != looked) Assert.Fail($"frame {frame}: the two looks disagree");
            if (looked) exact.Add(frame);
        }
        Assert.Equal(exactFrames, exact);
    }

    // shown at 1, popping through 0.5 and 1.2 for two frames, then settled at the last scale
    private static float[] Pop(float settled) =>
        [1f, 0.5f, 1.2f, .. Enumerable.Repeat(settled, ScaleHistory.SettleFrames + 2)];

    // the first frame, then the last two, once the scale set at frame 3 has held for SettleFrames
    private static int[] HeldFromFrameThree() =>
        [0, .. Enumerable.Range(3 + ScaleHistory.SettleFrames, 2)];
}
