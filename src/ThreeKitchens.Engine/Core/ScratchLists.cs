namespace ThreeKitchens.Engine;

/// <summary>
/// Reusable lists for a walk that must not allocate and may run again inside itself (a component's callback
/// switching another object on): each walk rents its own list and gives it back cleared.
/// </summary>
internal static class ScratchLists<T>
{
    [ThreadStatic] private static Stack<List<T>>? free;

    public static List<T> Rent()
    {
        var pool = free ??= new Stack<List<T>>();
        return pool.Count > 0 ? pool.Pop() : new List<T>();
    }

    public static void Return(List<T> list)
    {
        list.Clear();
        (free ??= new Stack<List<T>>()).Push(list);
    }
}
