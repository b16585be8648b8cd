using ThreeKitchens.Engine;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.AutoPlayer;

/// <summary>
/// Counts, frame by frame, what each customer's visit got: the level itself counts dishes and thumbs up only when
/// they are its target; and the stalls, stretches of game time without a dish served while an order waits at the
/// counter. Only for the report; the player never reads it.
/// </summary>
public class ServingTally : Component
{
    /// <summary>Game seconds without a dish served, while an order is open, that make a stall.</summary>
    public const double stallSeconds = 40;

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

    /// <summary>Stretches of at least <see cref="stallSeconds"/> without a dish served while an order was open.</summary>
    public IReadOnlyList<Stall> stalls => sinceServed >= stallSeconds ? [.. pastStalls, ongoingStall] : pastStalls;
    private readonly List<Stall> pastStalls = new();
    private Stall ongoingStall => new(Math.Round(Time.time - startedAt - sinceServed, 1), Math.Round(sinceServed, 1));
    private double startedAt;
    private double sinceServed;
    private int pastDishes;
    private int dishesSeen;

    private IEnumerable<(int dishes, bool angry)> visits =>
        pastVisits.Concat(currentVisits.Where(v => v.visit != 0).Select(v => (v.dishes, v.angry)));

    protected override void Start()
    {
        startedAt = Time.time;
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
                if (seen.visit != 0)
                {
                    pastVisits.Add((seen.dishes, seen.angry));
                    pastDishes += seen.dishes;
                }
                seen = (customer.visitNumber, 0, false);
            }
            currentVisits[i] = (seen.visit, Math.Max(seen.dishes, customer.dishesServed), seen.angry || customer.isAngery);
        }
        watchForStall();
    }

    private void watchForStall()
    {
        int served = pastDishes;
        bool orderOpen = false;
        for (int i = 0; i < customers.Count; i++)
        {
            served += currentVisits[i].dishes;
            var c = customers[i];
            orderOpen |= c && c.gameObject.activeInHierarchy && c.canStillReceive(c.visitNumber);
        }
        if (served == dishesSeen && orderOpen)
        {
            sinceServed += Time.deltaTime;
            return;
        }
        if (sinceServed >= stallSeconds) pastStalls.Add(ongoingStall);
        sinceServed = 0;
        dishesSeen = served;
    }
}
