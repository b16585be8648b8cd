/*
 * Checks which frame count a TapDelivered handler sees, for taps queued before a step and for one
 * made with TapAt.
 */
using System.Numerics;
using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Testing;

namespace ThreeKitchens.Engine.Tests.Hosting;

public sealed class TapDeliveredTests
{
    [Fact]
    public void Each_tap_is_told_with_the_frames_run_before_the_frame_that_delivers_it()
    {
        using var host = new HeadlessHost(new HostOptions { Seed = 1 });
        var heard = new List<(int frame, Vector2 point)>();
        host.TapDelivered += point => heard.Add((host.FramesRun, point));
        host.Step();
        host.QueueTap(new Vector2(10, 20));
        host.QueueTap(new Vector2(30, 40));
        host.Step();
        host.Step();
        host.TapAt(new Vector2(50, 60));

        // Both queued taps arrive in order in the second step, when one frame has run; TapAt
        // follows three steps and runs the fourth frame itself.
        Assert.Equal([(1, new Vector2(10, 20)), (1, new Vector2(30, 40)), (3, new Vector2(50, 60))], heard);
        Assert.Equal(4, host.FramesRun);
    }
}
