using System.Collections;
using System.Numerics;

namespace ThreeKitchens.Engine;

/// <summary>
/// Base of every behaviour attached to a <see cref="GameObject"/>.
/// <para>Lifecycle:</para>
/// <list type="bullet">
/// <item><c>Awake</c> runs once, when the component is added to an active object, or when its
/// object first becomes active. Components created by a scene builder (or copied by
/// <c>Instantiate</c>) all get their fields first and are awoken together when the builder (or
/// the copy) is finished, in creation order.</item>
/// <item><c>OnEnable</c> follows <c>Awake</c> and runs again each time the object becomes
/// active; <c>OnDisable</c> runs when it becomes inactive and before <c>OnDestroy</c>.</item>
/// <item><c>Start</c> runs once, at the start of the first frame in which the component is
/// active after its <c>Awake</c>, before any <c>Update</c> of that frame.</item>
/// <item><c>Update</c> runs every frame while the object is active and the component enabled.</item>
/// <item><c>OnTap</c> runs when a tap lands on this object's raycast image, or bubbles up to it
/// from a descendant that has no tap handler of its own. Only components that override it are
/// tap handlers.</item>
/// <item><c>OnDestroy</c> runs at the end of the frame in which <c>Destroy</c> was called, or
/// when the object's scene is unloaded.</item>
/// </list>
/// Deactivating or destroying an object stops the routines of its components. Frame order:
/// input and taps, then <c>Start</c>, <c>Update</c>, routines, tweens, deferred destroys,
/// scene changes, and drawing.
/// </summary>
public abstract class Component : EngineObject
{
    private GameObject? _gameObject;
    private bool _enabled = true;

    internal bool awakeCalled;
    internal bool startCalled;
    internal bool enableCalled;
    internal bool inStartQueue;
    internal bool awaitingDeferredAwake;
    /// <summary>Its place in the world's index of components by type; -1 when not indexed.</summary>
    internal int indexSlot = -1;
    internal readonly List<Coroutine> routines = new();
    internal readonly bool runsUpdate;

    protected Component() { runsUpdate = CallbackOverrides.OverridesUpdate(GetType()); }

    public GameObject gameObject => _gameObject ?? throw new InvalidOperationException("Component is not attached.");
    public Transform transform => gameObject.transform;
    public override string name { get => gameObject.name; set => gameObject.name = value; }

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (_gameObject is not null) EngineRuntime.Current.Lifecycle.OnEnabledChanged(this);
        }
    }

    public bool isActiveAndEnabled => _enabled && _gameObject is not null && _gameObject.activeInHierarchy && !isDestroyed;

    internal void Attach(GameObject owner) => _gameObject = owner;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationQuit() { }
    public virtual void OnTap() { }

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();

    /// <summary>Runs the routine at once up to its first yield, then once per frame as its waits allow.</summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        var handle = new Coroutine(this, routine);
        if (!gameObject.activeInHierarchy || isDestroyed)
        {
            Debug.LogWarning($"Coroutine couldn't be started because the game object '{name}' is inactive!");
            handle.Finish();
            return handle;
        }
        routines.Add(handle);
        EngineRuntime.Current.Routines.Start(handle);
        return handle;
    }

    public void StopCoroutine(Coroutine? handle)
    {
        if (handle is null) return;
        handle.Finish();
        routines.Remove(handle);
    }

    public void StopAllCoroutines()
    {
        if (routines.Count == 0) return;
        // a finishing routine can stop others of this component: walk a copy
        foreach (var r in routines.ToArray()) r.Finish();
        routines.Clear();
    }

    public static GameObject Instantiate(GameObject original, Vector2 position, Transform? parent = null) =>
        EngineRuntime.Current.Cloner.Clone(original, parent, position);

    public static GameObject Instantiate(GameObject original, Transform? parent = null) =>
        EngineRuntime.Current.Cloner.Clone(original, parent, null);

    public static T Instantiate<T>(T original, Vector2 position, Transform? parent = null) where T : Component
    {
        var copy = Instantiate(original.gameObject, position, parent);
        return (T)EngineRuntime.Current.Cloner.Counterpart(original.gameObject, copy, original);
    }

    public static T Instantiate<T>(T original, Transform? parent = null) where T : Component
    {
        var copy = Instantiate(original.gameObject, parent);
        return (T)EngineRuntime.Current.Cloner.Counterpart(original.gameObject, copy, original);
    }

    /// <summary>Destroys at the end of the frame (or after a delay in game seconds).</summary>
    public static void Destroy(EngineObject? target, float delay = 0f)
    {
        if (target is null || target.isDestroyed) return;
        EngineRuntime.Current.Lifecycle.QueueDestroy(target, delay);
    }

    public static void DontDestroyOnLoad(GameObject target) => EngineRuntime.Current.MarkPersistent(target);

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        EngineRuntime.Current.FindFirst<T>(includeInactive);

    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class =>
        EngineRuntime.Current.FindAllArray<T>(includeInactive);

    /// <summary>Fills <paramref name="results"/> with what <see cref="FindObjectsOfType{T}(bool)"/> returns, without making an array.</summary>
    public static void FindObjectsOfType<T>(List<T> results, bool includeInactive = false) where T : class =>
        EngineRuntime.Current.FindAll(results, includeInactive);
}
