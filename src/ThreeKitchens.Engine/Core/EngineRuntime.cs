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

    internal FrameClock Clock { get; } = new();
    internal Lifecycle Lifecycle { get; }
    internal RoutineScheduler Routines { get; }
    internal TweenManager Tweens { get; }
    internal SceneLoader Scenes { get; }
    internal ObjectCloner Cloner { get; }
    internal Scene PersistentScene { get; }
    internal HashSet<KeyCode> KeysDown { get; } = new();

    internal Scene SceneForNewObjects => Scenes.BuildingScene ?? Scenes.ActiveScene;

    /// <summary>Root objects in draw order: ascending sorting order, then creation order.</summary>
    public IEnumerable<GameObject> RootsInDrawOrder() =>
        roots.Select((g, i) => (g, i)).OrderBy(p => p.g.transform.sortingOrder).ThenBy(p => p.i).Select(p => p.g).ToArray();

    internal void AddRoot(GameObject go) { if (!roots.Contains(go)) roots.Add(go); }
    internal void RemoveRoot(GameObject go) => roots.Remove(go);
    internal int RootIndex(GameObject go) => roots.IndexOf(go);

    internal void SetRootIndex(GameObject go, int index)
    {
        roots.Remove(go);
        roots.Insert(Math.Clamp(index, 0, roots.Count), go);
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

    /// <summary>Every live object, depth first in draw order.</summary>
    public IEnumerable<GameObject> AllObjects(bool includeInactive)
    {
        foreach (var root in RootsInDrawOrder())
            foreach (var go in Walk(root, includeInactive))
                yield return go;
    }

    private static IEnumerable<GameObject> Walk(GameObject go, bool includeInactive)
    {
        if (go.isDestroyed || (!includeInactive && !go.activeSelf)) yield break;
        yield return go;
        foreach (var child in go.transform.Children.ToArray())
            foreach (var d in Walk(child.gameObject, includeInactive))
                yield return d;
    }

    internal IEnumerable<Component> ActiveComponents()
    {
        var list = new List<Component>();
        foreach (var go in AllObjects(includeInactive: false))
            list.AddRange(go.Components);
        return list;
    }

    public IEnumerable<T> FindAll<T>(bool includeInactive) where T : class
    {
        foreach (var go in AllObjects(includeInactive))
            foreach (var c in go.Components)
                if (c is T t && !c.isDestroyed) yield return t;
    }

    internal void UnloadSceneObjects()
    {
        foreach (var root in roots.ToArray())
            if (!root.persistent) Lifecycle.DestroyNow(root);
        Lifecycle.ForgetPending();
    }
}
