/*
 * Checks when coroutines resume after each kind of yield: scaled and real-time waits, nested and
 * started routines, tweens, null and conditions. A Runner component carries most of the routines,
 * and the tests move a HeadlessHost on by single frames or by seconds, at 60 frames a second.
 * Several tests stop one frame short, check that nothing has happened yet, and then take the last
 * step, which pins the resume to an exact frame. WaitThen is the shared routine that waits on one
 * instruction and then reports.
 */
using System.Collections;
using System.Numerics;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Engine.Tests.Support;

namespace ThreeKitchens.Engine.Tests.Core;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost host = TestHost.Create();
    private readonly Runner runner = TestHost.Make<Runner>("runner");

    public void Dispose() => host.Dispose();

    private static IEnumerator WaitThen(object instruction, Action then)
    {
        yield return instruction;
        then();
    }

    /// <summary>
    /// The frame counts follow from 3 s × 60 / time scale: 180 at normal speed, 360 at half speed
    /// and 90 at double speed.
    /// </summary>
    [Theory]
    [InlineData(1f, 180)]
    [InlineData(0.5f, 360)]
    [InlineData(2f, 90)]
    public void A_game_time_wait_ends_after_its_seconds_of_scaled_time(float timeScale, int frames)
    {
        Time.timeScale = timeScale;
        bool done = false;
        runner.StartCoroutine(WaitThen(new WaitForSeconds(3), () => done = true));

        host.Frames(frames - 1);
        Assert.False(done);
        host.Step();
        Assert.True(done);
    }

    [Fact]
    public void A_game_time_wait_stands_still_at_time_scale_zero()
    {
        bool done = false;
        runner.StartCoroutine(WaitThen(new WaitForSeconds(3), () => done = true));
        // One of the three seconds passes here. The 30 s at scale 0 add nothing, so two seconds
        // are left, and stopping one frame short of them shows that the time already waited was
        // kept.
        host.Advance(1);

        Time.timeScale = 0;
        host.Advance(30);
        Assert.False(done);

        Time.timeScale = 1;
        host.Advance(2 - HeadlessHost.FrameSeconds);
        Assert.False(done);
        host.Step();
        Assert.True(done);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(3f)]
    public void A_real_time_wait_ignores_the_time_scale(float timeScale)
    {
        Time.timeScale = timeScale;
        bool done = false;
        runner.StartCoroutine(WaitThen(new WaitForSecondsRealtime(2), () => done = true));

        // Two real seconds are 120 frames at any time scale, so the routine must still wait after
        // 119, even at scale 3 or with game time stopped.
        host.Frames(119);
        Assert.False(done);
        host.Step();
        Assert.True(done);
    }

    [Fact]
    public void A_nested_routine_runs_inside_its_parent()
    {
        var log = new List<string>();
        IEnumerator Inner()
        {
            log.Add("inner start");
            yield return new WaitForSeconds(1);
            log.Add("inner end");
        }
        IEnumerator Outer()
        {
            log.Add("outer start");
            // The enumerator is yielded directly, without StartCoroutine. It begins within the
            // same call and hands control back in the frame it ends, so the outer routine finishes
            // at frame 60 and not at 61.
            yield return Inner();
            log.Add($"outer end at {Time.frameCount}");
        }

        runner.StartCoroutine(Outer());
        host.Advance(1);

        Assert.Equal(new[] { "outer start", "inner start", "inner end", "outer end at 60" }, log);
    }

    [Fact]
    public void Yielding_a_started_routine_waits_for_it_and_resumes_in_the_frame_it_ends()
    {
        int innerEnded = -1, outerResumed = -1;
        IEnumerator Inner()
        {
            yield return new WaitForSeconds(0.5f);
            innerEnded = Time.frameCount;
        }
        IEnumerator Outer()
        {
            yield return runner.StartCoroutine(Inner());
            outerResumed = Time.frameCount;
        }

        runner.StartCoroutine(Outer());
        host.Advance(1);

        Assert.Equal(30, innerEnded);
        // The waiting routine must not lose a frame: the inner one ends at 0.5 s, frame 30, and
        // the outer one goes on in that same frame.
        Assert.Equal(innerEnded, outerResumed);
    }

    [Fact]
    public void Yielding_a_tween_waits_for_its_end()
    {
        Vector2? positionWhenResumed = null;
        IEnumerator Move()
        {
            yield return runner.transform.DOMove(new Vector2(100, 50), 0.5f);
            positionWhenResumed = runner.transform.position;
        }

        runner.StartCoroutine(Move());
        host.Advance(0.5 - HeadlessHost.FrameSeconds);
        Assert.Null(positionWhenResumed);
        // The first part stops after 29 frames, with the tween still running. Two more frames take
        // it past its 0.5 s, leaving one frame of slack, and the position must then be the exact
        // target.
        host.Advance(2 * HeadlessHost.FrameSeconds);

        Assert.Equal(new Vector2(100, 50), positionWhenResumed);
    }

    [Fact]
    public void A_routine_started_in_Update_and_yielding_null_resumes_in_the_next_frame()
    {
        var frames = new List<int>();
        IEnumerator TwoSteps()
        {
            frames.Add(Time.frameCount);
            yield return null;
            frames.Add(Time.frameCount);
        }
        var probe = Probe.On("starter", new List<string>());
        probe.onUpdate = () =>
        {
            // The empty list serves as a guard that starts the routine in the first Update alone,
            // since the first entry is added during StartCoroutine itself.
            if (frames.Count == 0) probe.StartCoroutine(TwoSteps());
        };

        host.Frames(3);

        Assert.Equal(2, frames.Count);
        // Routines are resumed after Update within a frame, so one started in Update could be
        // resumed in that same frame. The difference of exactly one rules this out.
        Assert.Equal(frames[0] + 1, frames[1]);
    }

    [Fact]
    public void A_stopped_routine_never_resumes()
    {
        bool done = false;
        var handle = runner.StartCoroutine(WaitThen(new WaitForSeconds(1), () => done = true));
        host.Advance(0.5);

        runner.StopCoroutine(handle);
        // In all 1.5 s pass, well beyond the one-second wait, so a routine that was still alive
        // would have set the flag. Stopping also marks the handle as done.
        host.Advance(1);

        Assert.False(done);
        Assert.True(handle.isDone);
    }

    [Fact]
    public void A_wait_until_resumes_in_the_first_frame_its_condition_holds()
    {
        bool open = false, done = false;
        runner.StartCoroutine(WaitThen(new WaitUntil(() => open), () => done = true));
        host.Frames(5);
        Assert.False(done);

        // The condition changes between frames, and a single step must be enough for the routine
        // to notice it and go on.
        open = true;
        host.Step();

        Assert.True(done);
    }
}
