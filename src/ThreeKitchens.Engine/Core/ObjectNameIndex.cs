namespace ThreeKitchens.Engine;

/// <summary>
/// The live objects of a world by their name, so a look-up by name visits only the objects of that name
/// instead of walking the whole tree. An object enters when it is made, moves when it is renamed and
/// leaves when it is destroyed. The first of several objects of one name is the first in draw order,
/// as a walk of the tree would find it.
/// </summary>
internal sealed class ObjectNameIndex
{
    private readonly Dictionary<string, List<GameObject>> byName = new(StringComparer.Ordinal);
    private readonly EngineRuntime runtime;
    private readonly List<int> firstPath = new();
    private readonly List<int> candidatePath = new();

    public ObjectNameIndex(EngineRuntime runtime) { this.runtime = runtime; }

    public void Add(GameObject go) => Add(go, go.name);

    public void Rename(GameObject go, string from, string to)
    {
        if (go.isDestroyed) return;
        Remove(go, from);
        Add(go, to);
    }

    public void Remove(GameObject go) => Remove(go, go.name);

    private void Add(GameObject go, string name)
    {
        if (!byName.TryGetValue(name, out var list)) byName[name] = list = new List<GameObject>(1);
        list.Add(go);
    }

    private void Remove(GameObject go, string name)
    {
        if (!byName.TryGetValue(name, out var list)) return;
        for (int i = 0; i < list.Count; i++)
            if (ReferenceEquals(list[i], go))
            {
                list.RemoveAt(i);
                break;
            }
        if (list.Count == 0) byName.Remove(name);
    }

    /// <summary>The first live object called <paramref name="name"/> in draw order (only active ones unless asked), or null.</summary>
    public GameObject? First(string name, bool includeInactive)
    {
        if (!byName.TryGetValue(name, out var list)) return null;
        GameObject? first = null;
        foreach (var go in list)
        {
            if (go.isDestroyed || (!includeInactive && !go.activeInHierarchy)) continue;
            if (first is null) { first = go; PathOf(go, firstPath); continue; }
            PathOf(go, candidatePath);
            if (ComparePaths(candidatePath, firstPath) < 0)
            {
                first = go;
                firstPath.Clear();
                firstPath.AddRange(candidatePath);
            }
        }
        firstPath.Clear();
        candidatePath.Clear();
        return first;
    }

    // An object's place in the tree: its root's place among the roots in draw order, then its sibling index at
    // each level below. Paths compared entry by entry give the order of a depth-first walk.
    private void PathOf(GameObject go, List<int> path)
    {
        path.Clear();
        var roots = runtime.DrawOrderedRoots();
        for (var t = go.transform; t is not null; t = t.parent)
            path.Add(t.parent is null ? Array.IndexOf(roots, t.gameObject) : t.parent.IndexOfChild(t));
        path.Reverse();
    }

    private static int ComparePaths(List<int> a, List<int> b)
    {
        for (int i = 0; i < Math.Min(a.Count, b.Count); i++)
        {
            int d = a[i].CompareTo(b[i]);
            if (d != 0) return d;
        }
        // an ancestor comes before its descendants
        return a.Count.CompareTo(b.Count);
    }
}
