using System.Numerics;
using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.level;

/// <summary>
/// Coins that fly from a paying customer up to the top bar's coin counter. The wallet itself only grows when the
/// level is won, so a tally beside the counter shows the level's coins so far, and it counts up as the coins land.
/// Drawing only: it reads the level's coins and never changes them.
/// </summary>
public class CustomerCoinFlight : Component
{
    public Table? table;
    /// <summary>The coin icon of the top bar, where the coins land; it swells a little at each landing.</summary>
    public Transform? target;
    /// <summary>Hidden coin pictures, used again and again.</summary>
    public Image[] coins = [];
    public Text? tally;
    /// <summary>The tally's badge, shown once the level has earned a coin.</summary>
    public GameObject? tallyBadge;
    public float flightSeconds = 0.7f;
    public float spacingSeconds = 0.07f;

    private sealed class Flight
    {
        public Image? coin;
        public Vector2 from;
        public float age;
    }

    private readonly List<Flight> flights = new();
    // Landed flights, sent again with the next payment.
    private readonly Stack<Flight> spareFlights = new();
    private int shown;
    private float sinceLanding = float.PositiveInfinity;
    private Vector3 targetScale = Vector3.One;

    /// <summary>The level's coins as the tally shows them now.</summary>
    public int shownCoins => shown;
    public int coinsInFlight => flights.Count;

    protected override void Start()
    {
        if (target != null) targetScale = target.localScale;
        foreach (var coin in coins) coin.gameObject.SetActive(false);
        showTally();
    }

    /// <summary>Sends a handful of coins from <paramref name="from"/>; more coins for a bigger payment.</summary>
    public void launch(Vector2 from, int reward)
    {
        int count = Math.Clamp(3 + reward / 15, 3, 8);
        for (int i = 0; i < count; i++)
        {
            var coin = restingCoin();
            if (coin == null) break;
            var spread = new Vector2((i % 3 - 1) * 22f, (i / 3) * -16f);
            var flight = spareFlights.Count > 0 ? spareFlights.Pop() : new Flight();
            (flight.coin, flight.from, flight.age) = (coin, from + spread, -i * spacingSeconds);
            flights.Add(flight);
        }
    }

    /// <summary>The first hidden coin that is not waiting to take off.</summary>
    private Image? restingCoin()
    {
        foreach (var coin in coins)
            if (!coin.gameObject.activeSelf && !isFlying(coin)) return coin;
        return null;
    }

    private bool isFlying(Image coin)
    {
        foreach (var flight in flights)
            if (flight.coin == coin) return true;
        return false;
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (dt <= 0) return;
        for (int i = flights.Count - 1; i >= 0; i--) fly(flights[i], dt);
        catchUp();
        swell(dt);
        showTally();
    }

    private void fly(Flight flight, float dt)
    {
        flight.age += dt;
        if (flight.age < 0) return;
        var end = target?.position ?? flight.from;
        float t = flight.age / flightSeconds;
        if (t >= 1)
        {
            land(flight);
            return;
        }
        var coin = flight.coin!;
        if (!coin.gameObject.activeSelf) coin.gameObject.SetActive(true);
        // Up first, then across: a curve through a point above the start.
        var lift = new Vector2(flight.from.X, MathF.Min(flight.from.Y, end.Y) - 120);
        float e = t * t * (3 - 2 * t);
        var a = Vector2.Lerp(flight.from, lift, e);
        var b = Vector2.Lerp(lift, end, e);
        coin.transform.position = Vector2.Lerp(a, b, e);
        float scale = 1.1f - 0.4f * t;
        coin.transform.localScale = new Vector3(scale, scale, 1);
    }

    private void land(Flight flight)
    {
        flights.Remove(flight);
        flight.coin!.gameObject.SetActive(false);
        flight.coin = null;
        spareFlights.Push(flight);
        sinceLanding = 0;
        int earned = levelCoins();
        if (earned > shown) shown += Math.Max(1, (earned - shown) / (flights.Count + 1));
    }

    /// <summary>With nothing in the air the tally settles on the level's coins (combo and boost coins come without a flight).</summary>
    private void catchUp()
    {
        int earned = levelCoins();
        if (shown > earned) shown = earned;
        if (flights.Count > 0 || shown == earned) return;
        shown += Math.Max(1, (earned - shown) / 8);
    }

    private void swell(float dt)
    {
        if (target == null) return;
        sinceLanding += dt;
        float k = sinceLanding < 0.2f ? 1 + 0.22f * MathF.Sin(MathF.PI * sinceLanding / 0.2f) : 1;
        target.localScale = new Vector3(targetScale.X * k, targetScale.Y * k, targetScale.Z);
    }

    private void showTally()
    {
        // the label's text is made again only when the tally moves
        if (tally != null && (shown != tallyWritten || !ReferenceEquals(tally, tallyWrittenTo)))
        {
            tally.text = NumberTexts.Plus(shown);
            tallyWritten = shown;
            tallyWrittenTo = tally;
        }
        if (tallyBadge != null && tallyBadge.activeSelf != shown > 0) tallyBadge.SetActive(shown > 0);
    }

    private int levelCoins() => table?.currentCoins ?? 0;

    private int tallyWritten;
    private Text? tallyWrittenTo;
}
