/*
 * Runs single tweens on a transform or image in a headless world and checks their values,
 * completion, loops, delays and removal. Each test starts a tween, advances the host by a chosen
 * time and reads the subject; nothing moves between advances. Values in mid-flight are compared to
 * a few decimals and mostly use a linear ease so they can be worked out by hand, while end values
 * are compared exactly.
 */
using System.Numerics;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Engine.Tests.Support;

namespace ThreeKitchens.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost host = TestHost.Create();
    private readonly Transform subject = new GameObject("subject").transform;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_tween_reaches_its_end_value_after_its_duration_and_then_completes()
    {
        bool completed = false;
        subject.DOLocalMoveX(90, 1).SetEase(Ease.Linear).OnComplete(() => completed = true);

        host.Advance(0.5);
        Assert.Equal(45, subject.localPosition.X, 3);
        Assert.False(completed);
        host.Advance(0.5);

        Assert.Equal(90, subject.localPosition.X);
        Assert.True(completed);
    }

    [Fact]
    public void Killing_a_tween_stops_it_where_it_is_without_its_completion()
    {
        bool completed = false;
        subject.DOLocalMoveX(100, 1).OnComplete(() => completed = true);
        host.Advance(0.5);
        // This tween keeps the default ease, so its position is recorded here instead of being
        // calculated.
        float where = subject.localPosition.X;

        // DOKill returns how many tweens it stopped.
        Assert.Equal(1, subject.DOKill());
        host.Advance(1);

        Assert.False(completed);
        Assert.Equal(where, subject.localPosition.X);
    }

    [Fact]
    public void Killing_with_complete_jumps_to_the_end_and_completes()
    {
        bool completed = false;
        subject.DOLocalMoveX(100, 1).OnComplete(() => completed = true);
        host.Advance(0.25);

        // The jump and the completion happen inside this call; no frame is stepped before the
        // assertions.
        subject.DOKill(complete: true);

        Assert.True(completed);
        Assert.Equal(100, subject.localPosition.X);
    }

    [Fact]
    public void A_tween_on_an_inactive_object_still_runs()
    {
        bool completed = false;
        // The host drives the tween, so it must not depend on its object receiving updates.
        subject.gameObject.SetActive(false);
        subject.DOScale(2f, 0.5f).OnComplete(() => completed = true);

        host.Advance(0.5);

        Assert.True(completed);
        Assert.Equal(new Vector3(2), subject.localScale);
    }

    [Theory]
    [InlineData(1, LoopType.Restart, 10f)]
    [InlineData(3, LoopType.Restart, 10f)]
    [InlineData(2, LoopType.Yoyo, 0f)]
    [InlineData(3, LoopType.Yoyo, 10f)]
    public void Loops_end_where_expected_after_every_loop_has_played(int loops, LoopType type, float endX)
    {
        bool completed = false;
        subject.DOLocalMoveX(10, 1).SetEase(Ease.Linear).SetLoops(loops, type).OnComplete(() => completed = true);

        // Stops one frame short of the end, so the single step that follows must be the one that
        // completes. With 3 loops that is frame 179, then 180.
        host.Advance(loops - HeadlessHost.FrameSeconds);
        Assert.False(completed);
        host.Step();

        Assert.True(completed);
        // A yoyo ends at its start after an even number of loops and at its end value after an odd
        // number.
        Assert.Equal(endX, subject.localPosition.X);
    }

    [Fact]
    public void A_yoyo_loop_plays_the_second_loop_backwards()
    {
        subject.DOLocalMoveX(10, 1).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo);

        host.Advance(1.25);

        // A quarter of the way back from 10 is 7.5; a restarting loop would be at 2.5.
        Assert.Equal(7.5f, subject.localPosition.X, 3);
    }

    [Fact]
    public void An_endless_loop_never_completes()
    {
        bool completed = false;
        subject.DORotate(360, 1).SetLoops(-1).OnComplete(() => completed = true);

        // Ten full loops and a half, so a completion at any loop boundary would have been seen.
        host.Advance(10.5);

        Assert.False(completed);
        Assert.True(DOTween.IsTweening(subject));
    }

    [Theory]
    [InlineData(true, 10f)]
    [InlineData(false, 0f)]
    public void Only_tweens_on_real_time_run_at_time_scale_zero(bool unscaled, float expectedX)
    {
        Time.timeScale = 0;
        // With true the tween follows real time and finishes; with false it follows game time,
        // which stands still at a time scale of 0.
        subject.DOLocalMoveX(10, 0.5f).SetUpdate(unscaled);

        host.Advance(1);

        Assert.Equal(expectedX, subject.localPosition.X);
    }

    [Fact]
    public void A_delay_holds_the_start_value_until_it_has_passed()
    {
        subject.localPosition = new Vector2(5, 0);
        subject.DOLocalMoveX(15, 1).SetEase(Ease.Linear).SetDelay(0.5f);

        // This is the last frame inside the delay. The next advance brings the total to 1 s, which
        // is 0.5 s of movement from 5 towards 15, so X is 10.
        host.Advance(0.5 - HeadlessHost.FrameSeconds);
        Assert.Equal(5, subject.localPosition.X);
        host.Advance(0.5 + HeadlessHost.FrameSeconds);

        Assert.Equal(10, subject.localPosition.X, 3);
    }

    [Fact]
    public void A_tween_started_from_a_completion_counts_the_next_frame()
    {
        bool secondDone = false;
        // The first tween ends on frame 30 and the second needs 30 more, so it finishes at 1 s
        // only if no frame is lost in between.
        subject.DOLocalMoveX(10, 0.5f).OnComplete(() =>
            subject.DOLocalMoveY(10, 0.5f).OnComplete(() => secondDone = true));

        host.Advance(1);

        Assert.True(secondDone);
    }

    [Fact]
    public void Fades_and_fills_change_only_their_own_value()
    {
        var image = subject.gameObject.AddComponent<Image>();
        image.color = new Color(0.2f, 0.4f, 0.6f, 1);
        image.DOFade(0, 0.5f);
        image.DOFillAmount(0.25f, 0.5f);

        host.Advance(0.5);

        // The fade may change alpha alone, so red, green and blue must come through unaltered
        // while the fill runs on the same image.
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0), image.color);
        Assert.Equal(0.25f, image.fillAmount);
    }

    [Fact]
    public void Destroying_an_object_kills_the_tweens_on_its_transform()
    {
        bool completed = false;
        subject.DOLocalMoveX(10, 0.5f).OnComplete(() => completed = true);

        // Goes through EngineCalls because this class is not a component. The tween lasts 0.5 s,
        // so if it survived, its completion would run within the next second.
        EngineCalls.Destroy(subject.gameObject);
        host.Advance(1);

        Assert.False(completed);
        Assert.False(DOTween.IsTweening(subject));
    }
}
