/*
 * Keeps an object's components and active flag, and tells the runtime when either changes.
 * Creation registers the object as a root. Adding a component attaches, lists and indexes it, then
 * hands it to Lifecycle, which may call Awake at once. SetActive compares activity in the
 * hierarchy before and after the change and passes a real difference down the subtree to
 * Lifecycle. The component look-ups search this object, its ancestors or its descendants and skip
 * destroyed components.
 */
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
        // The transform must exist before AddRoot, since draw ordering reads it from the listed
        // roots.
        transform = new Transform(this);
        scene = owner.SceneForNewObjects;
        owner.AddRoot(this);
    }

    internal EngineRuntime runtime { get; }
    internal Scene scene { get; set; }
    internal bool persistent { get; set; }

    public override string name { get => _name; set => _name = value; }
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

    internal IReadOnlyList<Component> Components => components;

    /// <summary>
    /// Changes the flag without lifecycle callbacks; a caller that needs them must pass the earlier
    /// hierarchy state to OnHierarchyActiveMaybeChanged.
    /// </summary>
    internal void SetActiveRaw(bool value)
    {
        _activeSelf = value;
        runtime.TreeChanged();
    }

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        // Read before the flag flips, or the change could not be detected. Under an inactive
        // parent, switching a child on gives false before and after, so no callback runs.
        bool was = activeInHierarchy;
        _activeSelf = value;
        runtime.TreeChanged();
        OnHierarchyActiveMaybeChanged(was);
    }

    internal void OnHierarchyActiveMaybeChanged(bool wasActive)
    {
        bool now = activeInHierarchy;
        if (now == wasActive) return;
        // The components are copied for each object because a callback may add or remove some.
        foreach (var go in SubtreeWhereActivityFollows(this))
            foreach (var c in go.components.ToArray())
            {
                if (now) runtime.Lifecycle.OnBecameActive(c);
                else runtime.Lifecycle.OnBecameInactive(c);
            }
    }

    // The object itself and every descendant whose own flag is on; a descendant switched off
    // itself does not change with its ancestors.
    private static IEnumerable<GameObject> SubtreeWhereActivityFollows(GameObject root)
    {
        var stack = new Stack<GameObject>();
        stack.Push(root);
        while (stack.Count > 0)
        {
            var go = stack.Pop();
            yield return go;
            foreach (var child in go.transform.EnumerateChildren())
                if (child.gameObject._activeSelf) stack.Push(child.gameObject);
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
        runtime.TreeChanged();
        runtime.ComponentsByType.Add(component);
        // Comes last because Awake may run inside it and must already find the component through
        // GetComponent.
        runtime.Lifecycle.OnAdded(component, deferAwake);
    }

    internal void DetachComponent(Component component)
    {
        // By reference: a destroyed component equals every other destroyed one.
        int index = components.FindIndex(c => ReferenceEquals(c, component));
        if (index >= 0) components.RemoveAt(index);
        runtime.TreeChanged();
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

    public T[] GetComponents<T>() where T : class => components.Where(c => !c.isDestroyed).OfType<T>().ToArray();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(this, includeInactive, found);
        return found.ToArray();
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

    /// <summary>
    /// An object's own matches precede those of its descendants, so GetComponentInChildren prefers
    /// the starting object. Without includeInactive, an inactive ancestor of the starting object
    /// makes the result empty.
    /// </summary>
    private static void Collect<T>(GameObject go, bool includeInactive, List<T> found) where T : class
    {
        if (go.isDestroyed || (!includeInactive && !go.activeInHierarchy)) return;
        foreach (var c in go.components)
            if (c is T t && !c.isDestroyed) found.Add(t);
        foreach (var child in go.transform.Children)
            Collect(child.gameObject, includeInactive, found);
    }

    /// <summary>The first active object of that name in any loaded scene.</summary>
    public static GameObject? Find(string name) =>
        EngineRuntime.Current.AllObjects(includeInactive: false).FirstOrDefault(g => g.name == name);
}
