namespace ThreeKitchens.AutoPlayer;

/// <summary>
/// The open orders set against the things already on their way to them (a dish on a plate, a product in its slot,
/// food on a stove), the way a cook keeps them in mind: each thing goes to one order it can still become, the most
/// finished things first and an exact match before a partial one. What fits no open order is wanted by nobody.
/// </summary>
public sealed class OrderBook
{
    private readonly List<List<string>> orders;
    private readonly Dictionary<object, int> orderOfItem = new(ReferenceEqualityComparer.Instance);
    private readonly bool[] met;

    /// <param name="orders">The open orders, each as its sorted ingredient names.</param>
    /// <param name="items">Every thing on its way, each with the ingredients it shows (or will show once plated).</param>
    public OrderBook(List<List<string>> orders, IEnumerable<(object item, List<string> dish)> items)
    {
        this.orders = orders;
        met = new bool[orders.Count];
        foreach (var (item, dish) in items.OrderByDescending(i => i.dish.Count))
        {
            int exact = -1, partial = -1;
            for (int o = 0; o < orders.Count && exact < 0; o++)
            {
                if (met[o] || !FitsInto(dish, orders[o])) continue;
                if (dish.Count == orders[o].Count) exact = o;
                else if (partial < 0) partial = o;
            }
            int chosen = exact >= 0 ? exact : partial;
            if (chosen < 0) continue;
            met[chosen] = true;
            orderOfItem[item] = chosen;
        }
    }

    /// <summary>The order <paramref name="item"/> is on its way to, or null when nobody waiting wants it.</summary>
    public List<string>? OrderOf(object item) => orderOfItem.TryGetValue(item, out int o) ? orders[o] : null;

    public bool IsWanted(object item) => orderOfItem.ContainsKey(item);

    /// <summary>The open orders nothing is on its way to yet.</summary>
    public IEnumerable<List<string>> Unmet => orders.Where((_, o) => !met[o]);

    /// <summary>Whether <paramref name="item"/> with <paramref name="added"/> on it still makes its order, or (when nobody
    /// wants it yet) some order nothing is on its way to.</summary>
    public bool StillFits(object item, List<string> dish, string added)
    {
        var after = dish.Append(added).ToList();
        return OrderOf(item) is { } order ? FitsInto(after, order) : Unmet.Any(o => FitsInto(after, o));
    }

    /// <summary>Whether every ingredient of <paramref name="part"/> is in <paramref name="order"/>, as many times or more.</summary>
    public static bool FitsInto(IReadOnlyList<string> part, IReadOnlyList<string> order)
    {
        if (part.Count > order.Count) return false;
        foreach (var name in part)
        {
            int inPart = 0, inOrder = 0;
            foreach (var p in part) if (p == name) inPart++;
            foreach (var q in order) if (q == name) inOrder++;
            if (inPart > inOrder) return false;
        }
        return true;
    }
}
