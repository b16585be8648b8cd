using ThreeKitchens.Engine;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.AutoPlayer;

/// <summary>
/// Counts, frame by frame, what each customer's visit got: the level itself counts dishes and thumbs up only when
/// they are its target. Only for the report; the player never reads it.
/// </summary>
public class ServingTally : Component
{
    private readonly List<(int dishes, bool angry)> pastVisits = new();
    // The scene builds its customers before the tally is added, and they stay for the level; a look-up every frame
    // would sort them into draw order, which the sums do not need.
    private readonly List<Customer> customers = new();
    // The visit each customer is on (0 before the first), by the customer's place in the list.
    private readonly List<(int visit, int dishes, bool angry)> currentVisits = new();

    /// <summary>Dishes that reached a customer.</summary>
    public int dishes => visits.Sum(v => v.dishes);
    /// <summary>Visits that got at least one dish without the customer turning angry.</summary>
    public int thumbsUp => visits.Count(v => v.dishes > 0 && !v.angry);
    /// <summary>Visits in which the customer turned angry.</summary>
    public int angryCustomers => visits.Count(v => v.angry);

    private IEnumerable<(int dishes, bool angry)> visits =>
        pastVisits.Concat(currentVisits.Where(v => v.visit != 0).Select(v => (v.dishes, v.angry)));

    protected override void Start()
    {
        FindObjectsOfType(customers, includeInactive: true);
        currentVisits.AddRange(customers.Select(_ => (0, 0, false)));
    }

    protected override void Update()
    {
        for (int i = 0; i < customers.Count; i++)
        {
            var customer = customers[i];
            if (!customer || !customer.gameObject.activeInHierarchy || customer.visitNumber == 0) continue;
            var seen = currentVisits[i];
            if (seen.visit != customer.visitNumber)
            {
                if (seen.visit != 0) pastVisits.Add((seen.dishes, seen.angry));
                seen = (customer.visitNumber, 0, false);
            }
            currentVisits[i] = (seen.visit, Math.Max(seen.dishes, customer.dishesServed), seen.angry || customer.isAngery);
        }
    }
}
