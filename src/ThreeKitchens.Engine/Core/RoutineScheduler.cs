namespace ThreeKitchens.Engine;

/// <summary>Steps every running routine once per frame, in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly EngineRuntime runtime;
    private readonly List<Coroutine> running = new();
    private readonly List<Coroutine> snapshot = new();

    public RoutineScheduler(EngineRuntime runtime) { this.runtime = runtime; }

    public int Count => running.Count;

    public void Start(Coroutine routine)
    {
        running.Add(routine);
        routine.Resume(runtime);
    }

    public void Tick()
    {
        snapshot.Clear();
        snapshot.AddRange(running);
        foreach (var r in snapshot)
            if (CanStep(r) && r.IsReady(runtime)) r.Resume(runtime);
        ResumeWaitersOfEndedRoutines();
        snapshot.Clear();
        running.RemoveAll(r => r.isDone);
    }

    // A routine that waits for another goes on in the frame that one ends, whatever their order.
    private void ResumeWaitersOfEndedRoutines()
    {
        bool resumedAny = true;
        while (resumedAny)
        {
            resumedAny = false;
            snapshot.Clear();
            snapshot.AddRange(running);
            foreach (var r in snapshot)
            {
                if (r.waitingOn is not Coroutine { isDone: true } || !CanStep(r)) continue;
                r.Resume(runtime);
                resumedAny = true;
            }
        }
    }

    private bool CanStep(Coroutine r) =>
        !r.isDone && r.owner.gameObject.activeInHierarchy
        // A routine started or resumed earlier in this frame waits for the next one.
        && r.lastResumedFrame != runtime.Clock.frameCount;

    public void Clear() => running.Clear();
}
