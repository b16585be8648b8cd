namespace ThreeKitchens.Engine;

/// <summary>Steps every running routine once per frame, in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly EngineRuntime runtime;
    private readonly List<Coroutine> running = new();

    public RoutineScheduler(EngineRuntime runtime) { this.runtime = runtime; }

    public int Count => running.Count;

    public void Start(Coroutine routine)
    {
        running.Add(routine);
        routine.Resume(runtime);
    }

    public void Tick()
    {
        var snapshot = running.ToArray();
        foreach (var r in snapshot)
        {
            if (r.isDone) continue;
            if (!r.owner.gameObject.activeInHierarchy) continue;
            // A routine started or resumed earlier in this frame waits for the next one.
            if (r.lastResumedFrame == runtime.Clock.frameCount) continue;
            if (r.IsReady(runtime)) r.Resume(runtime);
        }
        running.RemoveAll(r => r.isDone);
    }

    public void Clear() => running.Clear();
}
