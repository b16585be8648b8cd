/*
 * Runs an iterator as a routine that can pause across frames. Resume steps the innermost iterator
 * until it yields something other than a nested iterator, then stores that value with the current
 * clock readings. IsReady tests the stored value against those readings; Resume does not make that
 * check itself. When the last iterator ends or one throws, the routine is finished and leaves its
 * owner's list.
 */
using System.Collections;

namespace ThreeKitchens.Engine;

/// <summary>A running timed routine; yield it from another routine to wait for it.</summary>
public sealed class Coroutine
{
    // The routine stepping now, and the routines waiting for the nested ones they yielded (made only when one nests).
    private IEnumerator? top;
    private Stack<IEnumerator>? outer;

    internal Coroutine(Component owner, IEnumerator routine)
    {
        this.owner = owner;
        top = routine;
    }

    internal Component owner { get; }
    internal object? waitingOn;
    internal double waitStartedScaled;
    internal double waitStartedUnscaled;
    internal int lastResumedFrame = -1;
    public bool isDone { get; private set; }

    internal void Finish()
    {
        isDone = true;
        top = null;
        outer?.Clear();
        waitingOn = null;
    }

    /// <summary>Steps the routine until it yields something to wait for, or ends.</summary>
    internal void Resume(EngineRuntime rt)
    {
        lastResumedFrame = rt.Clock.frameCount;
        while (!isDone)
        {
            if (top is null) { Finish(); owner.routines.Remove(this); return; }
            bool moved;
            // An ordinary exception ends the whole routine, including the outer iterators waiting
            // on this one; a fatal one passes through.
            try { moved = top.MoveNext(); }
            catch (FatalGameException) { throw; }
            catch (Exception e)
            {
                Debug.LogError($"{e.GetType().Name} in a routine of '{owner.name}': {e.Message}\n{e.StackTrace}");
                Finish();
                owner.routines.Remove(this);
                return;
            }
            // The step may itself have finished this routine, which clears top, so reading Current
            // below would fail.
            if (isDone) return;
            // The outer iterator continues within this same call, so a nested one ending costs no
            // extra frame.
            if (!moved) { top = outer is { Count: > 0 } ? outer.Pop() : null; continue; }
            var yielded = top.Current;
            if (yielded is IEnumerator nested)
            {
                (outer ??= new Stack<IEnumerator>()).Push(top);
                top = nested;
                continue;
            }
            waitingOn = yielded;
            waitStartedScaled = rt.Clock.scaledTime;
            waitStartedUnscaled = rt.Clock.unscaledTime;
            return;
        }
    }

    internal bool IsReady(EngineRuntime rt)
    {
        // Absorbs rounding in summed frame times: ten steps of 0.1 add up to just under 1, which
        // would delay a one-second wait by a frame.
        const double epsilon = 1e-7;
        return waitingOn switch
        {
            null => true,
            WaitForSeconds w => rt.Clock.scaledTime - waitStartedScaled + epsilon >= w.seconds,
            WaitForSecondsRealtime w => rt.Clock.unscaledTime - waitStartedUnscaled + epsilon >= w.seconds,
            WaitUntil w => w.predicate(),
            WaitWhile w => !w.predicate(),
            Coroutine c => c.isDone,
            Tween t => !t.IsActive(),
            AsyncOperation op => op.isDone,
            _ => true,
        };
    }
}
