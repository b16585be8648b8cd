using ThreeKitchens.Game.level;

namespace ThreeKitchens.Benchmarks;

/// <summary>
/// Counts the dishes that reach customers, from outside the scene (nothing is added to it, so a recorded play stays the
/// play the desktop game replays): a customer's served count rising is a dish; it falls back when a new visit starts.
/// </summary>
public sealed class DishCounter(CustomerManager customers)
{
    private readonly Dictionary<Customer, int> seen = new();

    public int Dishes { get; private set; }

    public void AfterFrame()
    {
        foreach (var customer in customers.customer)
        {
            if (customer is null) continue;
            seen.TryGetValue(customer, out int before);
            if (customer.dishesServed > before) Dishes += customer.dishesServed - before;
            seen[customer] = customer.dishesServed;
        }
    }
}
