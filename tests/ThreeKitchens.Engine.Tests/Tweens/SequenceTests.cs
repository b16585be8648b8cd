/*
 * Plays tween sequences in a headless world and checks when their parts start, finish and stop.
 * Timeline builds the sequence that several tests share, and its Note callbacks write a name and
 * frame number to the log, so one comparison covers both order and timing. Time moves only when a
 * test advances the host, in steps of 1/60 s.
 */
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Engine.Tests.Support;

namespace ThreeKitchens.Engine.Tests.Tweens;

public sealed class SequenceTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the world exists before the subject is created.
    /// </summary>
    private readonly HeadlessHost host = TestHost.Create();
    private readonly Transform subject = new GameObject("subject").transform;
    private readonly List<string> log = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Returns a closure, so the frame number is read when the callback runs and not when the
    /// timeline is built.
    /// </summary>
    private Action Note(string what) => () => log.Add($"{what}@{Time.frameCount}");

    /// <summary>Move 0.2 s with a joined 0.1 s fade, a 0.1 s pause, a callback, then a 0.2 s scale.</summary>
    private Sequence Timeline() =>
        DOTween.Sequence()
            .Append(subject.DOLocalMoveX(10, 0.2f).OnComplete(Note("move")))
            .Join(subject.DORotate(90, 0.1f).OnComplete(Note("turn")))
            .AppendInterval(0.1f)
            .AppendCallback(Note("callback"))
            .Append(subject.DOScale(2f, 0.2f).OnComplete(Note("scale")))
            .OnComplete(Note("sequence"));

    [Fact]
    public void Completions_run_in_timeline_order_at_their_times()
    {
        Timeline();

        host.Advance(1);

        // At 60 frames a second the turn ends at 0.1 s (frame 6), the move at 0.2 s (12), the
        // pause at 0.3 s (18) and the scale at 0.5 s (30).
        Assert.Equal(new[] { "turn@6", "move@12", "callback@18", "scale@30", "sequence@30" }, log);
    }

    [Fact]
    public void Completing_a_sequence_at_once_still_runs_completions_in_timeline_order()
    {
        Timeline().Complete();

        // No frame has been stepped, hence frame 0 throughout; the order still follows the end
        // times, with the turn before the move it was joined to.
        Assert.Equal(new[] { "turn@0", "move@0", "callback@0", "scale@0", "sequence@0" }, log);
        Assert.Equal(10, subject.localPosition.X);
        Assert.Equal(2, subject.localScale.X);
    }

    [Fact]
    public void Joined_tweens_start_with_the_last_appended_one()
    {
        DOTween.Sequence()
            .Append(subject.DOLocalMoveX(10, 0.5f))
            .Append(subject.DOLocalMoveY(10, 0.5f).SetEase(Ease.Linear))
            .Join(subject.DORotate(90, 0.5f).SetEase(Ease.Linear));

        host.Advance(0.75);

        // 0.75 s is halfway through the second move, so Y is 5 and the rotation 45. Joined to the
        // first move instead, the rotation would already be at 90.
        Assert.Equal(5, subject.localPosition.Y, 3);
        Assert.Equal(45, subject.localRotation, 2);
    }

    [Fact]
    public void Killing_a_sequence_runs_none_of_its_completions()
    {
        var sequence = Timeline();
        // 0.15 s is frame 9, after the turn has completed at 6 and before the move would at 12.
        host.Advance(0.15);

        sequence.Kill();
        host.Advance(1);

        Assert.Equal(new[] { "turn@6" }, log);
        Assert.False(sequence.IsActive());
    }

    [Fact]
    public void Killing_a_target_stops_the_sequence_that_animates_it()
    {
        Timeline();
        host.Advance(0.15);

        // The kill goes through the target rather than the sequence, yet the callback and the
        // sequence's own completion must stay silent too.
        subject.DOKill();
        host.Advance(1);

        Assert.Equal(new[] { "turn@6" }, log);
        Assert.False(DOTween.IsTweening(subject));
    }

    [Fact]
    public void A_looping_sequence_runs_its_callbacks_once_per_loop()
    {
        int calls = 0;
        bool completed = false;
        DOTween.Sequence().AppendInterval(0.5f).AppendCallback(() => calls++).SetLoops(3).OnComplete(() => completed = true);

        // Three loops of 0.5 s end exactly at 1.5 s, so the last callback and the completion both
        // fall within this advance.
        host.Advance(1.5);

        Assert.Equal(3, calls);
        Assert.True(completed);
    }

    [Fact]
    public void A_restarting_sequence_replays_its_tweens_from_their_start()
    {
        subject.localPosition = new System.Numerics.Vector2(0, 0);
        DOTween.Sequence().Append(subject.DOLocalMoveX(10, 0.5f).SetEase(Ease.Linear)).SetLoops(2);

        host.Advance(0.75);

        // The second pass is halfway after 0.25 s. Had it started from where the first one ended,
        // X would stay at 10.
        Assert.Equal(5, subject.localPosition.X, 3);
    }

    [Fact]
    public void A_yoyo_sequence_plays_back_to_its_start()
    {
        bool completed = false;
        DOTween.Sequence().Append(subject.DOLocalMoveX(10, 1).SetEase(Ease.Linear)).SetLoops(2, LoopType.Yoyo)
            .OnComplete(() => completed = true);

        host.Advance(1.5);
        // At 1.5 s the return trip is half done, so X is 5 on its way from 10 to 0.
        Assert.Equal(5, subject.localPosition.X, 3);
        host.Advance(0.5);

        Assert.True(completed);
        Assert.Equal(0, subject.localPosition.X);
    }
}
