/*
 * Checks that ScaleHistory drops entries of destroyed objects yet keeps those of living ones,
 * using a headless host to run the frames between rounds.
 */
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
        history.Set(kept, new Vector2(0.5f, 0.75f));
        // Four rounds of 600 would leave 2402 entries if nothing were dropped, well past the 1024
        // allowed below.
        for (int round = 0; round < 4; round++)
        {
            var served = Enumerable.Range(0, 600).Select(i => new GameObject($"steak {i}")).ToList();
            foreach (var steak in served) history.Set(steak, Vector2.One);
            foreach (var steak in served) Component.Destroy(steak);
            host.Step();
        }
        history.Set(new GameObject("latest"), Vector2.One);

        // At least two must remain: "kept", which was never destroyed, and "latest".
        Assert.InRange(history.Count, 2, 1024);
        Assert.True(history.TryGet(kept, out var scale));
        Assert.Equal(new Vector2(0.5f, 0.75f), scale);
    }
}
