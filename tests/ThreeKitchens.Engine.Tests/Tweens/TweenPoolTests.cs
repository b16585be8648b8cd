/*
 * Checks that a Tween handle stays bound to its own run although the Core behind it is reused.
 * Recycled lets one tween end and makes a second in the same core; the tests then misuse the old
 * handle through Use and check that the second still runs and completes exactly once. The last
 * test does the same for a coroutine waiting on the first tween.
 */
using System.Collections;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Engine.Tests.Support;

namespace ThreeKitchens.Engine.Tests.Tweens;

/// <summary>A handle kept after its tween has ended must never reach the tween that reuses its place.</summary>
public sealed class TweenPoolTests : IDisposable
{
    private readonly HeadlessHost host = TestHost.Create();
    /// <summary>
    /// Field initialisers run in textual order, so the host's world exists before this object is
    /// made.
    /// </summary>
    private readonly Transform subject = new GameObject("subject").transform;

    public void Dispose() => host.Dispose();

    public static TheoryData<string> StaleUses => new() { "kill", "complete", "pause", "replace completion", "make endless" };

    /// <summary>
    /// Each name in StaleUses needs a case here, since an unmatched name does nothing.
    /// </summary>
    private static void Use(Tween stale, string use)
    {
        switch (use)
        {
            case "kill": stale.Kill(); break;
            case "complete": stale.Complete(); break;
            case "pause": stale.Pause(); break;
            // If this reached the next tween, it would replace the callback that counts
            // completions, or throw when that tween ends.
            case "replace completion": stale.OnComplete(() => throw new InvalidOperationException("stale completion")); break;
            case "make endless": stale.SetLoops(-1); break;
        }
    }

    // A tween that has played out and been swept, and the next one, made in the core it left behind.
    private (Tween stale, Tween next) Recycled(Func<Tween> make, Action onNextComplete)
    {
        var first = make();
        var core = first.Core;
        // Longer than either kind of tween made here (0.25 s, or 0.1 + 0.1 s for the sequence), so
        // the first has ended before the second is made.
        host.Advance(0.5);
        var next = make().OnComplete(onNextComplete);
        // Guards the premise: without a shared core, the tests would pass without testing
        // anything.
        Assert.Same(core, next.Core);
        return (first, next);
    }

    [Theory]
    [MemberData(nameof(StaleUses))]
    public void A_stale_tween_handle_leaves_the_tween_in_its_place_alone(string use)
    {
        int completions = 0;
        var (stale, next) = Recycled(() => subject.DOLocalMoveX(10, 0.25f), () => completions++);

        Use(stale, use);

        Assert.False(stale.IsActive());
        Assert.True(next.IsActive());
        host.Advance(0.5);
        // A kill, a pause, endless loops or a replaced callback reaching the new tween would spoil
        // this count; an early completion already fails the IsActive check above.
        Assert.Equal(1, completions);
        Assert.False(next.IsActive());
    }

    [Theory]
    [MemberData(nameof(StaleUses))]
    public void A_stale_sequence_handle_and_its_items_leave_the_next_sequence_alone(string use)
    {
        // Make runs twice, so items[0] belongs to the ended sequence and items[1] to the one that
        // took its place.
        var items = new List<Tween>();
        Sequence Make()
        {
            items.Add(subject.DOLocalMoveY(5, 0.1f));
            return DOTween.Sequence().Append(items[^1]).AppendInterval(0.1f);
        }
        int completions = 0;
        var (stale, next) = Recycled(() => Make(), () => completions++);

        Use(stale, use);
        Use(items[0], use);

        Assert.True(next.IsActive());
        host.Advance(0.5);
        Assert.Equal(1, completions);
        Assert.Equal(5, subject.localPosition.Y);
    }

    [Fact]
    public void A_routine_waiting_on_a_tween_goes_on_when_it_ends_not_when_its_place_is_reused()
    {
        var runner = TestHost.Make<Runner>("runner");
        bool resumed = false;
        var first = subject.DOScale(2f, 0.1f);
        var core = first.Core;
        runner.StartCoroutine(WaitFor(first, () => resumed = true));
        host.Advance(0.1);
        // The tween's 0.1 s are over but the routine has not yet gone on, which leaves a gap for
        // the next tween to take the core.
        Assert.False(resumed);

        var next = subject.DOScale(1f, 1f);
        Assert.Same(core, next.Core);
        host.Step();

        Assert.True(resumed);
        // The new tween lasts 1 s, so a routine that waited on the core instead of its own tween
        // would still be waiting after this one step.
        Assert.True(next.IsActive());
    }

    private static IEnumerator WaitFor(Tween tween, Action then)
    {
        yield return tween.WaitForCompletion();
        then();
    }
}
