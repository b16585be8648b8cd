/*
 * Turns changes in activity, enabling and destruction into ordered callbacks on components. A
 * component that becomes active gets Awake once, then OnEnable if enabled, and is queued for
 * Start; RunStarts empties that queue, and RunUpdates calls Update on started components alone.
 * Queued destroys wait for RunDestroys, which tears objects down children first. Awake, OnEnable
 * and Start are flagged on the component before they are called, so a callback that re-enters here
 * does not repeat them.
 */
namespace ThreeKitchens.Engine;

/// <summary>Calls components' lifecycle methods at the right moments and runs deferred destroys.</summary>
internal sealed class Lifecycle
{
    private readonly EngineRuntime runtime;
    private readonly List<Component> deferredAwake = new();
    private readonly List<Component> startQueue = new();
    // The components to update, in draw order, kept while the tree stands as it was when they were collected.
    private readonly List<Component> updateList = new();
    /// <summary>
    /// TreeVersion starts at zero, so -1 forces a collection at the first RunUpdates.
    /// </summary>
    private int updateListVersion = -1;
    private readonly List<EngineObject> destroyQueue = new();
    private readonly List<(EngineObject target, double at)> delayedDestroys = new();
    private int deferDepth;

    public Lifecycle(EngineRuntime runtime) { this.runtime = runtime; }

    public void BeginDeferredAwake() => deferDepth++;

    /// <summary>
    /// Only the outermost call releases the batch. Components on inactive objects leave it too and
    /// awake later, when their object is activated.
    /// </summary>
    public void EndDeferredAwake()
    {
        if (--deferDepth > 0) return;
        var batch = deferredAwake.ToArray();
        deferredAwake.Clear();
        // Cleared for the whole batch first, so an Awake that activates another object in it can
        // awaken that object's components.
        foreach (var c in batch) c.awaitingDeferredAwake = false;
        foreach (var c in batch)
            if (!c.isDestroyed && c.gameObject.activeInHierarchy) OnBecameActive(c);
    }

    public void OnAdded(Component c, bool forceDefer)
    {
        if (deferDepth > 0 || forceDefer)
        {
            c.awaitingDeferredAwake = true;
            deferredAwake.Add(c);
            return;
        }
        if (c.gameObject.activeInHierarchy) OnBecameActive(c);
    }

    public void OnBecameActive(Component c)
    {
        if (c.isDestroyed) return;
        if (!c.awakeCalled)
        {
            if (c.awaitingDeferredAwake) return;
            c.awakeCalled = true;
            Call(c, c.Awake, "Awake");
            // Awake may have destroyed or deactivated its own object; OnEnable must then not
            // follow.
            if (c.isDestroyed || c.destroyQueued || !c.gameObject.activeInHierarchy) return;
        }
        if (c.enabled && !c.enableCalled)
        {
            c.enableCalled = true;
            Call(c, c.OnEnable, "OnEnable");
        }
        // A disabled component is queued as well; RunStarts drops it, and enabling it later queues
        // it again through OnBecameActive.
        if (!c.startCalled && !c.inStartQueue)
        {
            c.inStartQueue = true;
            startQueue.Add(c);
        }
    }

    public void OnBecameInactive(Component c)
    {
        if (c.enableCalled)
        {
            c.enableCalled = false;
            Call(c, c.OnDisable, "OnDisable");
        }
        c.StopAllCoroutines();
    }

    /// <summary>
    /// Unlike deactivating the object, disabling a component leaves its coroutines running.
    /// </summary>
    public void OnEnabledChanged(Component c)
    {
        if (!c.gameObject.activeInHierarchy || !c.awakeCalled) return;
        if (c.enabled) OnBecameActive(c);
        else if (c.enableCalled)
        {
            c.enableCalled = false;
            Call(c, c.OnDisable, "OnDisable");
        }
    }

    public void RunStarts()
    {
        // A Start may add components; looping gives those their Start in the same call.
        while (startQueue.Count > 0)
        {
            var batch = startQueue.ToArray();
            startQueue.Clear();
            foreach (var c in batch) c.inStartQueue = false;
            foreach (var c in batch)
            {
                if (c.startCalled || c.isDestroyed) continue;
                if (!c.isActiveAndEnabled) continue;
                c.startCalled = true;
                Call(c, c.Start, "Start");
            }
        }
    }

    public void RunUpdates()
    {
        if (updateListVersion != runtime.TreeVersion)
        {
            runtime.CollectActiveComponents(updateList, onlyWithUpdate: true);
            updateListVersion = runtime.TreeVersion;
        }
        // an update may change the tree; the list is collected again at the next frame
        for (int i = 0; i < updateList.Count; i++)
        {
            var c = updateList[i];
            // Checked at each call, since an earlier Update in this pass may have destroyed,
            // disabled or deactivated the component.
            if (c.startCalled && c.enabled && !c.isDestroyed && c.gameObject.activeInHierarchy)
                CallUpdate(c);
        }
    }

    // Update runs for every component every frame, so it is called without making a delegate.
    private void CallUpdate(Component c)
    {
        try { c.Update(); }
        catch (FatalGameException) { throw; }
        catch (Exception e) { LogFailure(c, "Update", e); }
    }

    public void QueueDestroy(EngineObject target, double delay)
    {
        // Delays count scaled time: asked at 5 with a delay of 2, the target is queued by the
        // first RunDestroys at about 7. destroyQueued stays false meanwhile, so an immediate
        // destroy can still overtake it.
        if (delay > 0) { delayedDestroys.Add((target, runtime.Clock.scaledTime + delay)); return; }
        if (target.destroyQueued) return;
        target.destroyQueued = true;
        destroyQueue.Add(target);
    }

    public void RunDestroys()
    {
        for (int i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (delayedDestroys[i].at > runtime.Clock.scaledTime + 1e-7) continue;
            var target = delayedDestroys[i].target;
            delayedDestroys.RemoveAt(i);
            QueueDestroy(target, 0);
        }
        // An OnDisable or OnDestroy may queue further targets, which go in the same call.
        while (destroyQueue.Count > 0)
        {
            var batch = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var target in batch) DestroyNow(target);
        }
    }

    public void DestroyNow(EngineObject target)
    {
        if (target.isDestroyed) return;
        switch (target)
        {
            case GameObject go: DestroyObject(go); break;
            case Component c: DestroyComponent(c); c.gameObject.DetachComponent(c); break;
            // A transform goes only with its object.
        }
    }

    private void DestroyObject(GameObject go)
    {
        // Each child unlinks itself from this transform as it goes, so EnumerateChildren must
        // tolerate removal during the walk.
        foreach (var child in go.transform.EnumerateChildren()) DestroyObject(child.gameObject);
        foreach (var c in go.Components.ToArray()) DestroyComponent(c);
        // Marked after the components' callbacks, in which the object must still compare unequal
        // to null.
        go.isDestroyed = true;
        go.transform.isDestroyed = true;
        runtime.Tweens.KillTargetsOf(go);
        if (go.transform.parent is { } p) { p.RemoveChildRaw(go.transform); go.transform.SetParentRaw(null); }
        else runtime.RemoveRoot(go);
    }

    private void DestroyComponent(Component c)
    {
        if (c.isDestroyed) return;
        if (c.enableCalled)
        {
            c.enableCalled = false;
            Call(c, c.OnDisable, "OnDisable");
        }
        c.StopAllCoroutines();
        // A component that was never awakened gets no OnDestroy.
        if (c.awakeCalled) Call(c, c.OnDestroy, "OnDestroy");
        c.isDestroyed = true;
        runtime.ComponentsByType.Remove(c);
        runtime.Tweens.Kill(c);
    }

    public void ForgetPending()
    {
        startQueue.RemoveAll(c => c.isDestroyed);
        delayedDestroys.RemoveAll(d => d.target.isDestroyed);
    }

    /// <summary>
    /// Logging instead of throwing lets the remaining components get their callbacks;
    /// FatalGameException alone passes through to stop the game.
    /// </summary>
    private void Call(Component c, Action callback, string what)
    {
        try { callback(); }
        catch (FatalGameException) { throw; }
        catch (Exception e) { LogFailure(c, what, e); }
    }

    private void LogFailure(Component c, string what, Exception e) =>
        runtime.Log.Write(LogLevel.Error, $"{e.GetType().Name} in {c.GetType().Name}.{what} on '{c.name}': {e.Message}\n{e.StackTrace}");
}
