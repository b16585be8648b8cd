using ThreeKitchens.Engine;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.AutoPlayer;

/// <summary>
/// Counts, frame by frame, what each customer's visit got: the level itself counts dishes and thumbs up only when
/// they are its target. Only for the report; the player never reads it.
/// </summary>
public class ServingTally : Component
{
    private readonly Dictionary<(Customer customer, int visit), (int dishes, bool angry)> visits = new();
    private readonly List<Customer> customers = new();

    /// <summary>Dishes that reached a customer.</summary>
    public int dishes => visits.Values.Sum(v => v.dishes);
    /// <summary>Visits that got at least one dish without the customer turning angry.</summary>
    public int thumbsUp => visits.Values.Count(v => v.dishes > 0 && !v.angry);
    /// <summary>Visits in which the customer turned angry.</summary>
    public int angryCustomers => visits.Values.Count(v => v.angry);

    protected override void Update()
    {
        FindObjectsOfType(customers);
        foreach (var customer in customers)
        {
            if (customer.visitNumber == 0) continue;
            var key = (customer, customer.visitNumber);
            visits.TryGetValue(key, out var seen);
            visits[key] = (Math.Max(seen.dishes, customer.dishesServed), seen.angry || customer.isAngery);
        }
    }
}
