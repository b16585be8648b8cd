using System.Numerics;
using ThreeKitchens.Engine.Storage;

namespace ThreeKitchens.Engine;

/// <summary>
/// The world of one host: its objects, clock, store, log, routines and tweens. The static
/// facades (<see cref="Time"/>, <see cref="PlayerPrefs"/>, <see cref="SceneManager"/> …) read
/// the current runtime; one host runs at a time in a process.
/// </summary>
public sealed class EngineRuntime
{
    private static EngineRuntime? current;
    private readonly List<GameObject> roots = new();

    public EngineRuntime(IPreferenceStore store, LogSink log, int seed, IClock deviceClock, IPlatform platform)
    {
        Store = store;
        Log = log;
        Random = new Random(seed);
        DeviceClock = deviceClock;
        Platform = platform;
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineScheduler(this);
        Tweens = new TweenManager(this);
        Scenes = new SceneLoader(this);
        Cloner = new ObjectCloner(this);
        Taps = new TapDelivery(this);
        ComponentsByType = new ComponentIndex(this);
        ObjectsByName = new ObjectNameIndex(this);
        PersistentScene = new Scene("DontDestroyOnLoad", -1) { isLoaded = true };
    }

    /// <summary>The running world; a quiet default one when no host has started.</summary>
    public static EngineRuntime Current
    {
        get => current ??= new EngineRuntime(new InMemoryPreferenceStore(), new LogSink(), 0, new SystemClock(), NullPlatform.Instance);
        internal set => current = value;
    }

    internal static bool HasCurrent => current is not null;

    public IPreferenceStore Store { get; }
    public LogSink Log { get; }
    public Random Random { get; }
    public IClock DeviceClock { get; set; }
    public IPlatform Platform { get; set; }
    public HashSet<string> Flags { get; } = new();
    public string? ContentDirectory { get; set; }
    public bool IsPaused { get; internal set; }
    public Vector2? PointerPosition { get; internal set; }
    /// <summary>Wheel steps this frame; positive when turned away from the player.</summary>
    public float ScrollWheel { get; internal set; }
    /// <summary>How far the held pointer moved this frame, in canvas units.</summary>
    public Vector2 DragDelta { get; internal set; }

    internal FrameClock Clock { get; } = new();
    internal Lifecycle Lifecycle { get; }
    internal RoutineScheduler Routines { get; }
    internal TweenManager Tweens { get; }
    internal SceneLoader Scenes { get; }

    /// <summary>The scene being played; a new object each time a scene is loaded, the same one again included.</summary>
    public Scene ActiveScene => Scenes.ActiveScene;
    internal ObjectCloner Cloner { get; }
    internal ComponentIndex ComponentsByType { get; }
    internal ObjectNameIndex ObjectsByName { get; }
    internal Scene PersistentScene { get; }
    internal HashSet<KeyCode> KeysDown { get; } = new();
    internal HashSet<KeyCode> KeysHeld { get; } = new();
    /// <summary>Where taps go, the pointer's and the game's own.</summary>
    public TapDelivery Taps { get; }
    /// <summary>Modal panels whose objects are active.</summary>
    internal int ActiveModalPanels { get; set; }
    /// <summary>The hit test's reusable list of objects.</summary>
    internal List<GameObject> HitTestBuffer { get; } = new();

    internal Scene SceneForNewObjects => Scenes.BuildingScene ?? Scenes.ActiveScene;

    /// <summary>Root objects in draw order: ascending sorting order, then creation order.</summary>
    public IReadOnlyList<GameObject> RootsInDrawOrder() => DrawOrderedRoots();

    // Kept until the roots or a root's sorting order change; replaced, never edited, so a walk
    // over an earlier array is not disturbed.
    private GameObject[]? drawOrderedRoots;

    internal GameObject[] DrawOrderedRoots()
    {
        if (drawOrderedRoots is { } cached) return cached;
        var ordered = roots.ToArray();
        // stable insertion sort by sorting order: equal orders keep their creation order
        for (int i = 1; i < ordered.Length; i++)
        {
            var root = ordered[i];
            int order = root.transform.sortingOrder;
            int j = i - 1;
            while (j >= 0 && ordered[j].transform.sortingOrder > order)
            {
                ordered[j + 1] = ordered[j];
                j--;
            }
            ordered[j + 1] = root;
        }
        return drawOrderedRoots = ordered;
    }

    internal void RootsChanged() => drawOrderedRoots = null;

    /// <summary>
    /// Counts the changes that can add a component to the frame's updates or change their order: an updating
    /// component attached, or a subtree holding one switched on or moved. Switching off and destroying need no
    /// count: the frame loop passes over what is inactive or destroyed.
    /// </summary>
    internal int UpdatesVersion { get; private set; }

    internal void UpdatesChanged() => UpdatesVersion++;

    /// <summary>Counts a change to <paramref name="subtree"/> when something in it updates.</summary>
    internal void UpdatesMayHaveChanged(GameObject subtree)
    {
        if (RunsUpdates(subtree)) UpdatesVersion++;
    }

    private static bool RunsUpdates(GameObject go)
    {
        foreach (var c in go.Components)
            if (c.runsUpdate && !c.isDestroyed) return true;
        foreach (var child in go.transform.Children)
            if (RunsUpdates(child.gameObject)) return true;
        return false;
    }

    internal void AddRoot(GameObject go)
    {
        if (IndexOfRoot(go) >= 0) return;
        roots.Add(go);
        RootsChanged();
    }

    internal void RemoveRoot(GameObject go)
    {
        int index = IndexOfRoot(go);
        if (index < 0) return;
        roots.RemoveAt(index);
        RootsChanged();
    }

    internal int RootIndex(GameObject go) => IndexOfRoot(go);

    internal void SetRootIndex(GameObject go, int index)
    {
        RemoveRoot(go);
        roots.Insert(Math.Clamp(index, 0, roots.Count), go);
        RootsChanged();
        UpdatesMayHaveChanged(go);
    }

    // By reference: a destroyed object equals every other destroyed object.
    private int IndexOfRoot(GameObject go)
    {
        for (int i = 0; i < roots.Count; i++)
            if (ReferenceEquals(roots[i], go)) return i;
        return -1;
    }

    internal void MarkPersistent(GameObject go)
    {
        var root = go.transform;
        while (root.parent is not null) root = root.parent;
        MarkSubtree(root.gameObject);
    }

    private void MarkSubtree(GameObject go)
    {
        go.persistent = true;
        go.scene = PersistentScene;
        foreach (var child in go.transform.Children) MarkSubtree(child.gameObject);
    }

    /// <summary>The first live object called <paramref name="name"/> in draw order (only active ones unless asked), or null.</summary>
    public GameObject? FindByName(string name, bool includeInactive) => ObjectsByName.First(name, includeInactive);

    /// <summary>Every live object, depth first in draw order.</summary>
    public IEnumerable<GameObject> AllObjects(bool includeInactive)
    {
        var pending = new Stack<GameObject>();
        foreach (var root in DrawOrderedRoots())
        {
            pending.Push(root);
            while (pending.Count > 0)
            {
                var go = pending.Pop();
                if (go.isDestroyed || (!includeInactive && !go.activeSelf)) continue;
                yield return go;
                var children = go.transform.Children;
                for (int i = children.Count - 1; i >= 0; i--) pending.Push(children[i].gameObject);
            }
        }
    }

    /// <summary>Fills <paramref name="into"/> with every live object, depth first in draw order, without allocating.</summary>
    internal List<GameObject> CollectObjects(List<GameObject> into, bool includeInactive)
    {
        into.Clear();
        foreach (var root in DrawOrderedRoots()) Collect(root, includeInactive, into);
        return into;
    }

    private static void Collect(GameObject go, bool includeInactive, List<GameObject> into)
    {
        if (go.isDestroyed || (!includeInactive && !go.activeSelf)) return;
        into.Add(go);
        var children = go.transform.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i].gameObject, includeInactive, into);
    }

    private readonly List<GameObject> componentWalk = new();

    /// <summary>Fills <paramref name="into"/> with the components of every active object, in draw order.</summary>
    internal List<Component> CollectActiveComponents(List<Component> into, bool onlyWithUpdate = false)
    {
        into.Clear();
        foreach (var go in CollectObjects(componentWalk, includeInactive: false))
        {
            var components = go.Components;
            for (int i = 0; i < components.Count; i++)
                if (!onlyWithUpdate || components[i].runsUpdate) into.Add(components[i]);
        }
        componentWalk.Clear();
        return into;
    }

    internal IEnumerable<Component> ActiveComponents() => CollectActiveComponents(new List<Component>());

    /// <summary>Every live component that is a <typeparamref name="T"/>, in draw order (a copy: the tree may change while it is read).</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive) where T : class => FindAllArray<T>(includeInactive);

    /// <summary>As <see cref="FindAll{T}"/>, as an array.</summary>
    public T[] FindAllArray<T>(bool includeInactive) where T : class
    {
        var found = FoundBuffer<T>.List;
        try
        {
            if (!ComponentsByType.TryCollect(includeInactive, found)) WalkFor(includeInactive, found);
            return found.Count == 0 ? Array.Empty<T>() : found.ToArray();
        }
        finally { found.Clear(); }
    }

    /// <summary>Fills <paramref name="into"/> with what <see cref="FindAll{T}(bool)"/> gives.</summary>
    public void FindAll<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!ComponentsByType.TryCollect(includeInactive, into)) WalkFor(includeInactive, into);
    }

    /// <summary>The first live component that is a <typeparamref name="T"/> in draw order, or null.</summary>
    public T? FindFirst<T>(bool includeInactive) where T : class
    {
        var found = FoundBuffer<T>.List;
        try
        {
            if (ComponentsByType.TryCollect(includeInactive, found)) return found.Count > 0 ? found[0] : null;
            foreach (var go in CollectObjects(firstWalk, includeInactive))
                foreach (var c in go.Components)
                    if (c is T t && !c.isDestroyed) return t;
            return null;
        }
        finally
        {
            found.Clear();
            firstWalk.Clear();
        }
    }

    private readonly List<GameObject> firstWalk = new();

    private void WalkFor<T>(bool includeInactive, List<T> into) where T : class
    {
        into.Clear();
        foreach (var go in CollectObjects(firstWalk, includeInactive))
            foreach (var c in go.Components)
                if (c is T t && !c.isDestroyed) into.Add(t);
        firstWalk.Clear();
    }

    // One reusable result list per looked-up type; look-ups run on the one game thread.
    private static class FoundBuffer<T> where T : class
    {
        [ThreadStatic] private static List<T>? list;
        public static List<T> List => list ??= new List<T>();
    }

    internal void UnloadSceneObjects()
    {
        foreach (var root in roots.ToArray())
            if (!root.persistent) Lifecycle.DestroyNow(root);
        Lifecycle.ForgetPending();
    }
}
