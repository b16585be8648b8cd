using System.Numerics;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.scenes.table1;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.kitchen.table1;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Benchmarks;

/// <summary>
/// A quick player at the grill who keeps every station busy: a raw steak or tikka onto every free
/// stove, cooked meat onto a free plate, burnt meat into the bin, the toppings onto plates that can
/// take them, the cake oven started whenever it stands idle (a batch with no free holder is dropped),
/// and a dish or product served as soon as a waiting customer wants it. It taps through the real hit
/// test, at most one tap per <see cref="framesPerTap"/> frames, and only queues the tap: the caller's
/// next frame delivers it.
/// </summary>
public sealed class BusyGrill : IBusyPlayer
{
    private const int framesPerTap = 6;
    private const int framesBetweenServingTaps = 60;

    private readonly HeadlessHost host;
    private readonly Table1_Stove[] stoves;
    private readonly Table1_Plate[] plates;
    private readonly Table1_CakeMaker? cakeMaker;
    private readonly Table1_Juicer? juicer;
    private readonly ReadyToServeItemHolder[] holders;
    private readonly Table1_CustomerManager customers;
    private readonly GameObject steakTray;
    private readonly GameObject tikkaTray;
    private readonly GameObject[] steakToppings;
    private readonly GameObject[] tikkaToppings;
    private readonly Dictionary<GameObject, int> lastServingTap = new();
    private int frame;
    private int lastTapFrame = -framesPerTap;
    private int nextTopping;
    private readonly int[] now = new int[5];
    private readonly int[] sums = new int[5];
    private readonly int[] lows = [int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue];
    private int samples;

    public BusyGrill(HeadlessHost host)
    {
        this.host = host;
        stoves = host.FindAll<Table1_Stove>().Where(s => !s.isLocked).ToArray();
        plates = host.FindAll<Table1_Plate>().Where(p => !p.isLocked).ToArray();
        cakeMaker = host.Find<Table1_CakeMaker>();
        juicer = host.Find<Table1_Juicer>();
        holders = host.FindAll<ReadyToServeItemHolder>().Where(h => !h.isLocked).ToArray();
        customers = host.Find<Table1_CustomerManager>() ?? throw new InvalidOperationException("The grill has no customer manager.");
        steakTray = Named(Table1CounterNames.steakTrayName);
        tikkaTray = Named(Table1CounterNames.tikkaTrayName);
        steakToppings = [Named(Table1CounterNames.lettuceName), Named(Table1CounterNames.brownSauceName)];
        tikkaToppings = [Named(Table1CounterNames.tomatoName), Named(Table1CounterNames.redSauceName)];
    }

    public int Taps { get; private set; }
    /// <summary>Where the last queued tap lands on the canvas.</summary>
    public Vector2? LastTap { get; private set; }
    public string DescribeKitchen() => $"{StoveCount} stoves, {PlateCount} plates, {HolderCount} holders open";

    public int StoveCount => stoves.Length;
    public int PlateCount => plates.Length;
    public int HolderCount => holders.Length;

    public int CustomersWaiting => Count(customers.customerOnTableList, c => c.isWaiting);
    public int BusyStoves => Count(stoves, s => s.itemOnStove != null);
    public int FilledPlates => Count(plates, p => p.isMainItemPlaced);
    public int FilledHolders => Count(holders, h => !h.isFree);
    public int RunningMachines => (juicer?.isWorking == true ? 1 : 0) + (cakeMaker?.isWorking == true ? 1 : 0);

    /// <summary>Counts how busy the grill is now, for <see cref="DescribeSamples"/>.</summary>
    public void Sample()
    {
        (now[0], now[1], now[2], now[3], now[4]) = (CustomersWaiting, BusyStoves, FilledPlates, FilledHolders, RunningMachines);
        for (int i = 0; i < now.Length; i++)
        {
            sums[i] += now[i];
            lows[i] = Math.Min(lows[i], now[i]);
        }
        samples++;
    }

    /// <summary>The mean and the least of each count over the sampled frames.</summary>
    public string DescribeSamples()
    {
        if (samples == 0) return "busy: no frames sampled";
        string[] names = ["customers waiting", $"busy stoves of {StoveCount}", $"filled plates of {PlateCount}", $"filled holders of {HolderCount}", "running machines of 2"];
        return "busy (mean, least): " + string.Join("; ", names.Select((name, i) =>
            string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{name} {sums[i] / (double)samples:0.0}, {lows[i]}")));
    }

    /// <summary>Queues this frame's tap, if one is due and something needs it; true when a tap was queued.</summary>
    public bool QueueNextTap()
    {
        frame++;
        if (frame - lastTapFrame < framesPerTap) return false;
        var target = NextTarget();
        if (target is null || TapPoint(target) is not { } point) return false;
        host.QueueTap(point);
        LastTap = point;
        lastTapFrame = frame;
        Taps++;
        return true;
    }

    private GameObject? NextTarget() =>
        BurntMeat() ?? CookedMeatWithAPlate() ?? TrayForAFreeStove() ?? WantedDish() ?? ToppingForAPlate() ?? IdleCakeMaker();

    // The look-ups below run between frames and are written as loops, so that the allocation samples
    // of --allocations come from the game's frames rather than from the player.

    private GameObject? BurntMeat()
    {
        foreach (var stove in stoves)
            if (stove.itemOnStove is { } item && item.GetComponent<CookingItem>() is { isBurnt: true }) return item;
        return null;
    }

    private GameObject? CookedMeatWithAPlate()
    {
        foreach (var stove in stoves)
            if (stove.itemOnStove is { } item && item.GetComponent<CookingItem>() is { isCooked: true } && HasFreePlateFor(stove))
                return item;
        return null;
    }

    private bool HasFreePlateFor(Table1_Stove stove)
    {
        foreach (var plate in plates)
            if (!plate.isMainItemPlaced && plate.gameObject.activeInHierarchy && (stove is Table1_SteakStove ? plate is Table1_SteakPlate : plate is Table1_TikkaPlate))
                return true;
        return false;
    }

    private GameObject? TrayForAFreeStove()
    {
        foreach (var stove in stoves)
            if (stove.isFree && stove.itemOnStove == null) return stove is Table1_SteakStove ? steakTray : tikkaTray;
        return null;
    }

    private GameObject? ToppingForAPlate()
    {
        bool steakPlateOpen = false, tikkaPlateOpen = false;
        foreach (var plate in plates)
        {
            if (!HasFreeSlot(plate)) continue;
            if (plate is Table1_SteakPlate) steakPlateOpen = true;
            else tikkaPlateOpen = true;
        }
        int choices = (steakPlateOpen ? steakToppings.Length : 0) + (tikkaPlateOpen ? tikkaToppings.Length : 0);
        if (choices == 0) return null;
        int pick = nextTopping++ % choices;
        return steakPlateOpen ? pick < steakToppings.Length ? steakToppings[pick] : tikkaToppings[pick - steakToppings.Length] : tikkaToppings[pick];
    }

    private static bool HasFreeSlot(Plate plate) =>
        plate.isMainItemPlaced && !plate.isSentToCustomer && (!plate.isAdOn1Added || !plate.isAdOn2Added);

    private GameObject? IdleCakeMaker() =>
        cakeMaker is { isWorking: false, isClickable: true } && cakeMaker.gameObject.activeInHierarchy ? cakeMaker.gameObject : null;

    /// <summary>
    /// A plate or a waiting product that a waiting customer wants, as long as it is not that customer's
    /// last open dish: served customers would leave, and the moment is about four at the counter. Juices
    /// are the exception, since the juicer only pours again when one leaves. Each is tapped at most once a second.
    /// </summary>
    private GameObject? WantedDish()
    {
        foreach (var plate in plates)
            if (plate.isMainItemPlaced && Deliverable(plate)) return plate.gameObject;
        foreach (var holder in holders)
        {
            var slot = holder.transform;
            for (int i = 0; i < slot.childCount; i++)
                if (slot.GetChild(i).gameObject.GetComponent<ReadyToServeItems>() is { } product && Deliverable(product))
                    return product.gameObject;
        }
        return null;
    }

    private bool Deliverable(OrderServingScript dish)
    {
        if (dish.isSentToCustomer || Receiver(dish.idOfProduct) is not { } receiver) return false;
        if (OpenOrders(receiver) < 2 && dish is not Table1_Juice) return false;
        var go = dish.gameObject;
        if (lastServingTap.TryGetValue(go, out var at) && frame - at < framesBetweenServingTaps) return false;
        lastServingTap[go] = frame;
        return true;
    }

    // The customers are offered a dish in this order; the first waiting one with it open takes it.
    private Customer? Receiver(string dish)
    {
        foreach (var customer in customers.customerOnTableList)
            if (customer.isWaiting && customer.orderID.Contains(dish)) return customer;
        return null;
    }

    private static int OpenOrders(Customer customer)
    {
        int open = 0;
        foreach (var id in customer.orderID)
            if (id != Customer.orderServed) open++;
        return open;
    }

    private static int Count<T>(IReadOnlyList<T> items, Func<T, bool> counts)
    {
        int n = 0;
        for (int i = 0; i < items.Count; i++)
            if (counts(items[i])) n++;
        return n;
    }

    private GameObject Named(string name) => host.FindByName(name) ?? throw new InvalidOperationException($"No '{name}' in the grill.");

    /// <summary>Where the headless host would tap the object: its own tappable image or a child's.</summary>
    private static Vector2? TapPoint(GameObject target)
    {
        if (!target.activeInHierarchy) return null;
        var image = Tappable(target.GetComponent<Image>());
        if (image is null)
            foreach (var child in target.GetComponentsInChildren<Image>())
                if ((image = Tappable(child)) is not null) break;
        return image?.worldCenter;
    }

    private static Image? Tappable(Image? image) =>
        image is { enabled: true, raycastTarget: true } && image.drawSize.X > 0 && image.drawSize.Y > 0 ? image : null;
}
