namespace ThreeKitchens.Engine;

/// <summary>
/// A scene object: a name, a transform, an active flag, children and components. A new object
/// belongs to the scene being built, or else to the active scene.
/// </summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> components = new();
    private bool _activeSelf = true;
    private string _name;

    public GameObject(string name = "GameObject") : this(name, EngineRuntime.Current) { }

    internal GameObject(string name, EngineRuntime owner)
    {
        _name = name;
        runtime = owner;
        transform = new Transform(this);
        scene = owner.SceneForNewObjects;
        owner.AddRoot(this);
        owner.ObjectsByName.Add(this);
    }

    internal EngineRuntime runtime { get; }
    internal Scene scene { get; set; }
    internal bool persistent { get; set; }

    public override string name
    {
        get => _name;
        set
        {
            if (_name == value) return;
            runtime.ObjectsByName.Rename(this, _name, value);
            _name = value;
        }
    }
    public Transform transform { get; }
    public bool activeSelf => _activeSelf;

    public bool activeInHierarchy
    {
        get
        {
            for (var t = transform; t is not null; t = t.parent)
                if (!t.gameObject._activeSelf) return false;
            return true;
        }
    }

    internal List<Component> Components => components;

    internal void SetActiveRaw(bool value)
    {
        _activeSelf = value;
        if (value) runtime.UpdatesMayHaveChanged(this);
    }

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        bool was = activeInHierarchy;
        _activeSelf = value;
        if (value) runtime.UpdatesMayHaveChanged(this);
        OnHierarchyActiveMaybeChanged(was);
    }

    /// <summary>
    /// Tells the components of the object and of every descendant whose own flag is on (one switched off
    /// itself does not change with its ancestors) that they became active or inactive. An object's children
    /// are looked at once its own components have been told, so what their callbacks add or switch counts.
    /// </summary>
    internal void OnHierarchyActiveMaybeChanged(bool wasActive)
    {
        bool now = activeInHierarchy;
        if (now == wasActive) return;
        var pending = ScratchLists<GameObject>.Rent();
        var told = ScratchLists<Component>.Rent();
        try
        {
            pending.Add(this);
            while (pending.Count > 0)
            {
                var go = pending[^1];
                pending.RemoveAt(pending.Count - 1);
                told.AddRange(go.components);
                foreach (var c in told)
                {
                    if (now) runtime.Lifecycle.OnBecameActive(c);
                    else runtime.Lifecycle.OnBecameInactive(c);
                }
                told.Clear();
                // pushed in sibling order and taken from the end: the last child is told first
                foreach (var child in go.transform.Children)
                    if (child.gameObject._activeSelf) pending.Add(child.gameObject);
            }
        }
        finally
        {
            ScratchLists<GameObject>.Return(pending);
            ScratchLists<Component>.Return(told);
        }
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    /// <summary>
    /// The type must derive from Component and have a public parameterless constructor. Unless
    /// awakening is deferred, Awake and OnEnable may already have run when this returns.
    /// </summary>
    public Component AddComponent(Type type)
    {
        var component = (Component)Activator.CreateInstance(type)!;
        AttachComponent(component, deferAwake: false);
        return component;
    }

    internal void AttachComponent(Component component, bool deferAwake)
    {
        component.Attach(this);
        components.Add(component);
        if (component.runsUpdate) runtime.UpdatesChanged();
        runtime.ComponentsByType.Add(component);
        runtime.Lifecycle.OnAdded(component, deferAwake);
    }

    internal void DetachComponent(Component component)
    {
        // By reference: a destroyed component equals every other destroyed one.
        for (int i = 0; i < components.Count; i++)
            if (ReferenceEquals(components[i], component))
            {
                components.RemoveAt(i);
                break;
            }
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.isDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T? component) where T : class
    {
        component = GetComponent<T>();
        return component is not null;
    }

    /// <summary>Whether the object carries a component of <paramref name="type"/> (or one derived from it).</summary>
    public bool HasComponent(Type type)
    {
        foreach (var c in components)
            if (!c.isDestroyed && type.IsInstanceOfType(c)) return true;
        return false;
    }

    public T[] GetComponents<T>() where T : class
    {
        int count = 0;
        foreach (var c in components)
            if (c is T && !c.isDestroyed) count++;
        if (count == 0) return Array.Empty<T>();
        var found = new T[count];
        int i = 0;
        foreach (var c in components)
            if (c is T t && !c.isDestroyed) found[i++] = t;
        return found;
    }

    /// <summary>The first <typeparamref name="T"/> on the object or below it, depth first in draw order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (isDestroyed || (!includeInactive && !activeInHierarchy)) return null;
        return FirstBelow<T>(this, includeInactive);
    }

    // Below an object that is active in the hierarchy, a child is active exactly when its own flag is on.
    private static T? FirstBelow<T>(GameObject go, bool includeInactive) where T : class
    {
        foreach (var c in go.components)
            if (c is T t && !c.isDestroyed) return t;
        foreach (var child in go.transform.Children)
        {
            var childObject = child.gameObject;
            if (childObject.isDestroyed || (!includeInactive && !childObject._activeSelf)) continue;
            if (FirstBelow<T>(childObject, includeInactive) is { } found) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = ScratchLists<T>.Rent();
        try
        {
            Collect(this, includeInactive, found);
            return found.Count == 0 ? Array.Empty<T>() : found.ToArray();
        }
        finally { ScratchLists<T>.Return(found); }
    }

    /// <summary>Fills <paramref name="into"/> with what <see cref="GetComponentsInChildren{T}(bool)"/> gives, without making an array.</summary>
    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        into.Clear();
        Collect(this, includeInactive, into);
    }

    /// <summary>
    /// Starts at this object itself, then climbs to the root; inactive objects count too.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<T>() is { } c) return c;
        return null;
    }

    private static void Collect<T>(GameObject go, bool includeInactive, List<T> found) where T : class
    {
        if (go.isDestroyed || (!includeInactive && !go.activeInHierarchy)) return;
        CollectBelow(go, includeInactive, found);
    }

    private static void CollectBelow<T>(GameObject go, bool includeInactive, List<T> found) where T : class
    {
        foreach (var c in go.components)
            if (c is T t && !c.isDestroyed) found.Add(t);
        foreach (var child in go.transform.Children)
        {
            var childObject = child.gameObject;
            if (childObject.isDestroyed || (!includeInactive && !childObject._activeSelf)) continue;
            CollectBelow(childObject, includeInactive, found);
        }
    }

    /// <summary>The first active object of that name in any loaded scene.</summary>
    public static GameObject? Find(string name) => EngineRuntime.Current.ObjectsByName.First(name, includeInactive: false);
}
