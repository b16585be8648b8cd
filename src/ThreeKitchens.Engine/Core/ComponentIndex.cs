namespace ThreeKitchens.Engine;

/// <summary>
/// The live components of a world by their type, so a look-up by type visits only the components
/// of matching types instead of walking the whole tree. A component enters when it is attached and
/// leaves when it is destroyed. Results come in the tree's draw order, as a walk would give them.
/// </summary>
internal sealed class ComponentIndex
{
    /// <summary>Beyond this many candidates a walk of the tree is cheaper than sorting them.</summary>
    public const int MostSorted = 96;

    private readonly Dictionary<Type, List<Component>> byType = new();
    private readonly Dictionary<Type, List<Component>[]> matching = new();
    private readonly EngineRuntime runtime;
    private readonly List<Component> candidates = new();
    private readonly List<int> pathStarts = new();
    private readonly List<int> paths = new();
    private int[] order = new int[16];

    public ComponentIndex(EngineRuntime runtime) { this.runtime = runtime; }

    public void Add(Component c)
    {
        var type = c.GetType();
        if (!byType.TryGetValue(type, out var list))
        {
            byType[type] = list = new List<Component>();
            matching.Clear();
        }
        c.indexSlot = list.Count;
        list.Add(c);
    }

    public void Remove(Component c)
    {
        if (c.indexSlot < 0 || !byType.TryGetValue(c.GetType(), out var list)) return;
        int slot = c.indexSlot;
        var last = list[^1];
        list[slot] = last;
        last.indexSlot = slot;
        list.RemoveAt(list.Count - 1);
        c.indexSlot = -1;
    }

    /// <summary>The lists of every indexed type that is a <paramref name="type"/>.</summary>
    private List<Component>[] ListsOf(Type type)
    {
        if (matching.TryGetValue(type, out var lists)) return lists;
        lists = byType.Where(p => type.IsAssignableFrom(p.Key)).Select(p => p.Value).ToArray();
        matching[type] = lists;
        return lists;
    }

    /// <summary>
    /// Fills <paramref name="into"/> with the live components that are a <typeparamref name="T"/>, in draw order,
    /// and returns true; false (with nothing filled) when there are so many that walking the tree is cheaper.
    /// </summary>
    public bool TryCollect<T>(bool includeInactive, List<T> into) where T : class
    {
        into.Clear();
        var lists = ListsOf(typeof(T));
        int total = 0;
        foreach (var list in lists) total += list.Count;
        if (total > MostSorted) return false;
        candidates.Clear();
        foreach (var list in lists)
            foreach (var c in list)
                if (!c.isDestroyed && c.gameObject is { isDestroyed: false } go && (includeInactive || go.activeInHierarchy))
                    candidates.Add(c);
        SortInDrawOrder();
        for (int i = 0; i < candidates.Count; i++) into.Add((T)(object)candidates[order[i]]);
        candidates.Clear();
        return true;
    }

    // Each candidate's place in the tree as a path of indices (its root's place among the roots in draw
    // order, then the sibling index at each level, then the component's place on its object); paths
    // compared entry by entry give the order of a depth-first walk.
    private void SortInDrawOrder()
    {
        pathStarts.Clear();
        paths.Clear();
        var roots = runtime.DrawOrderedRoots();
        foreach (var c in candidates)
        {
            pathStarts.Add(paths.Count);
            int start = paths.Count;
            var go = c.gameObject;
            paths.Add(IndexOf(go.Components, c));
            for (var t = go.transform; t is not null; t = t.parent)
                paths.Add(t.parent is null ? Array.IndexOf(roots, t.gameObject) : t.parent.IndexOfChild(t));
            paths.Reverse(start, paths.Count - start);
        }
        pathStarts.Add(paths.Count);
        if (order.Length < candidates.Count) order = new int[Math.Max(candidates.Count, order.Length * 2)];
        for (int i = 0; i < candidates.Count; i++) order[i] = i;
        // insertion sort: few candidates, and no comparer object to make
        for (int i = 1; i < candidates.Count; i++)
        {
            int item = order[i];
            int j = i - 1;
            while (j >= 0 && ComparePaths(order[j], item) > 0)
            {
                order[j + 1] = order[j];
                j--;
            }
            order[j + 1] = item;
        }
    }

    private int ComparePaths(int a, int b)
    {
        int aStart = pathStarts[a], aEnd = pathStarts[a + 1];
        int bStart = pathStarts[b], bEnd = pathStarts[b + 1];
        int aLength = aEnd - aStart, bLength = bEnd - bStart;
        // the component's own place is the last entry: compare the objects' paths first
        for (int i = 0; i < Math.Min(aLength, bLength) - 1; i++)
        {
            int d = paths[aStart + i].CompareTo(paths[bStart + i]);
            if (d != 0) return d;
        }
        if (aLength != bLength) return aLength.CompareTo(bLength);
        return paths[aEnd - 1].CompareTo(paths[bEnd - 1]);
    }

    private static int IndexOf(IReadOnlyList<Component> components, Component c)
    {
        for (int i = 0; i < components.Count; i++)
            if (ReferenceEquals(components[i], c)) return i;
        return -1;
    }
}
