/*
 * Takes components through Awake, OnEnable, Start, Update, OnDisable and OnDestroy, with flags on
 * the component itself recording how far it has got. Adding or activating one leads to
 * OnBecameActive, which runs Awake and OnEnable at once but only queues Start. RunStarts empties
 * that queue, and RunUpdates passes over a component until its Start has been called. Destroy
 * requests wait in a queue until RunDestroys. Callbacks may add, switch or destroy things
 * meanwhile, so the queues are copied to a rented batch and cleared before the batch is worked
 * through.
 */
namespace ThreeKitchens.Engine;

/// <summary>Calls components' lifecycle methods at the right moments and runs deferred destroys.</summary>
internal sealed class Lifecycle
{
    private readonly EngineRuntime runtime;
    private readonly List<Component> deferredAwake = new();
    private readonly List<Component> startQueue = new();
    // The components to update, in draw order, kept until a change could add one or reorder them; it may hold
    // components since switched off or destroyed, which the frame passes over.
    private readonly List<Component> updateList = new();
    private int updateListVersion = -1;
    private readonly List<EngineObject> destroyQueue = new();
    private readonly List<(EngineObject target, double at)> delayedDestroys = new();
    /// <summary>
    /// Begin and End calls nest, as when an Awake clones another object; only the End that brings
    /// this back to zero releases the waiting components.
    /// </summary>
    private int deferDepth;

    public Lifecycle(EngineRuntime runtime) { this.runtime = runtime; }

    public void BeginDeferredAwake() => deferDepth++;

    public void EndDeferredAwake()
    {
        if (--deferDepth > 0) return;
        var batch = ScratchLists<Component>.Rent();
        batch.AddRange(deferredAwake);
        deferredAwake.Clear();
        // Cleared for the whole batch first, so an Awake that activates a later component can wake
        // it right there; awakeCalled then stops a second Awake.
        foreach (var c in batch) c.awaitingDeferredAwake = false;
        foreach (var c in batch)
            if (!c.isDestroyed && c.gameObject.activeInHierarchy) OnBecameActive(c);
        ScratchLists<Component>.Return(batch);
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

    /// <summary>
    /// Callers check that the object is active. Repeated calls are harmless, since each step has
    /// its own flag, set before its callback runs.
    /// </summary>
    public void OnBecameActive(Component c)
    {
        if (c.isDestroyed) return;
        if (!c.awakeCalled)
        {
            if (c.awaitingDeferredAwake) return;
            c.awakeCalled = true;
            Call(c, Callback.Awake);
            // Awake may have destroyed or switched off its own object; a later activation carries
            // on from OnEnable.
            if (c.isDestroyed || c.destroyQueued || !c.gameObject.activeInHierarchy) return;
        }
        if (c.enabled && !c.enableCalled)
        {
            c.enableCalled = true;
            Call(c, Callback.OnEnable);
        }
        // A disabled component is queued too. RunStarts drops it, and enabling it queues it again.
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
            Call(c, Callback.OnDisable);
        }
        // Deactivating the object stops coroutines; merely clearing enabled, handled in
        // OnEnabledChanged, does not.
        c.StopAllCoroutines();
    }

    public void OnEnabledChanged(Component c)
    {
        if (!c.gameObject.activeInHierarchy || !c.awakeCalled) return;
        if (c.enabled) OnBecameActive(c);
        else if (c.enableCalled)
        {
            c.enableCalled = false;
            Call(c, Callback.OnDisable);
        }
    }

    public void RunStarts()
    {
        // Loops until empty, so a component activated during a Start gets its own Start in the
        // same call.
        while (startQueue.Count > 0)
        {
            var batch = ScratchLists<Component>.Rent();
            batch.AddRange(startQueue);
            startQueue.Clear();
            foreach (var c in batch) c.inStartQueue = false;
            foreach (var c in batch)
            {
                if (c.startCalled || c.isDestroyed) continue;
                if (!c.isActiveAndEnabled) continue;
                c.startCalled = true;
                Call(c, Callback.Start);
            }
            ScratchLists<Component>.Return(batch);
        }
    }

    public void RunUpdates()
    {
        if (updateListVersion != runtime.UpdatesVersion)
        {
            runtime.CollectActiveComponents(updateList, onlyWithUpdate: true);
            updateListVersion = runtime.UpdatesVersion;
        }
        // an update may change the tree; the list is collected again at the next frame
        for (int i = 0; i < updateList.Count; i++)
        {
            var c = updateList[i];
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
        // With scaledTime 10 and delay 2 the target falls due at 12. A target may be listed
        // several times; destroyQueued lets only the first due entry through.
        if (delay > 0) { delayedDestroys.Add((target, runtime.Clock.scaledTime + delay)); return; }
        if (target.destroyQueued) return;
        target.destroyQueued = true;
        destroyQueue.Add(target);
    }

    public void RunDestroys()
    {
        // Walks backwards so that RemoveAt does not shift entries still to be visited.
        for (int i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            // The small tolerance absorbs rounding: a target due at 12 goes when the clock reads
            // 11.99999995.
            if (delayedDestroys[i].at > runtime.Clock.scaledTime + 1e-7) continue;
            var target = delayedDestroys[i].target;
            delayedDestroys.RemoveAt(i);
            QueueDestroy(target, 0);
        }
        // Destroys queued by OnDisable or OnDestroy are carried out in this same call.
        while (destroyQueue.Count > 0)
        {
            var batch = ScratchLists<EngineObject>.Rent();
            batch.AddRange(destroyQueue);
            destroyQueue.Clear();
            foreach (var target in batch) DestroyNow(target);
            ScratchLists<EngineObject>.Return(batch);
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
        // Children go first, from a copy, because each one removes itself from its parent as it is
        // destroyed.
        var children = ScratchLists<Transform>.Rent();
        children.AddRange(go.transform.Children);
        foreach (var child in children) DestroyObject(child.gameObject);
        ScratchLists<Transform>.Return(children);
        var components = ScratchLists<Component>.Rent();
        components.AddRange(go.Components);
        foreach (var c in components) DestroyComponent(c);
        ScratchLists<Component>.Return(components);
        // Removal goes by the current name, so it follows the callbacks, which may rename the
        // object. Once isDestroyed is set, a rename no longer touches the index.
        runtime.ObjectsByName.Remove(go);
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
            Call(c, Callback.OnDisable);
        }
        c.StopAllCoroutines();
        // A component that never woke gets no OnDestroy. isDestroyed is still false while the
        // callback runs.
        if (c.awakeCalled) Call(c, Callback.OnDestroy);
        c.isDestroyed = true;
        runtime.ComponentsByType.Remove(c);
        runtime.Tweens.Kill(c);
    }

    /// <summary>
    /// Drops entries whose target is already destroyed, so the lists stop holding on to them.
    /// </summary>
    public void ForgetPending()
    {
        startQueue.RemoveAll(c => c.isDestroyed);
        delayedDestroys.RemoveAll(d => d.target.isDestroyed);
    }

    private enum Callback { Awake, OnEnable, Start, OnDisable, OnDestroy }

    // Called without making a delegate: scene builds and switches call these for every component.
    private void Call(Component c, Callback which)
    {
        // A failing callback is logged and the remaining components still get theirs; only
        // FatalGameException passes through to the caller.
        try
        {
            switch (which)
            {
                case Callback.Awake: c.Awake(); break;
                case Callback.OnEnable: c.OnEnable(); break;
                case Callback.Start: c.Start(); break;
                case Callback.OnDisable: c.OnDisable(); break;
                case Callback.OnDestroy: c.OnDestroy(); break;
            }
        }
        catch (FatalGameException) { throw; }
        catch (Exception e) { LogFailure(c, which.ToString(), e); }
    }

    private void LogFailure(Component c, string what, Exception e) =>
        runtime.Log.Write(LogLevel.Error, $"{e.GetType().Name} in {c.GetType().Name}.{what} on '{c.name}': {e.Message}\n{e.StackTrace}");
}
