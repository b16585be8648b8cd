using System.Numerics;
using System.Text.RegularExpressions;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.AutoPlayer;

/// <summary>
/// A player of a restaurant kitchen who decides only from what is on the screen — the pictures in the customers' bubbles,
/// the food on the stoves and plates, the products in the holders, the machines' timers, the tutorial's hand —
/// and acts only by tapping, with a moment of thought between taps.
/// </summary>
public sealed class PlayerBot
{
    public const double thinkSeconds = 0.3;
    public const double slowestReactionSeconds = 1.2;
    public const double quickestReactionSeconds = 0.25;
    /// <summary>Below this share of patience left, a customer is about to leave and gets a cupcake.</summary>
    public const float patienceForCupcake = 0.2f;
    private const float shown = 0.1f;

    /// <summary>An ingredient picture is named after its ingredient, with its upgrade look after it ("TABLE1_STEAK_1").</summary>
    private static readonly Regex ingredientPicture = new(@"^([A-Z0-9_]+?)(_\d)?$", RegexOptions.Compiled);

    private readonly HeadlessHost host;
    private KitchenView? kitchenSeen;
    /// <summary>Things just tapped and still on their way: not tapped again for a moment.</summary>
    private readonly Dictionary<GameObject, double> justTapped = new();

    /// <summary>On, the tap log also says every five seconds what the player sees (<see cref="DescribeKitchen"/>).</summary>
    public bool watching;

    /// <summary>Off, the player never taps a finished dish: serving is left to auto-serve.</summary>
    public bool servesByHand = true;

    /// <summary>Game seconds between one look at the screen and the next (the middle of them, with <see cref="human"/>).</summary>
    public double reactionSeconds = thinkSeconds;

    /// <summary>The pauses' and the taps' variance; null for a player as steady as a clock.</summary>
    public HumanTouch? human;

    /// <summary>Taps that landed beside their target, by <see cref="human"/>'s chance.</summary>
    public int misclicks;

    /// <summary>A player of <paramref name="skill"/> whose pauses and slips are drawn from <paramref name="seed"/>.</summary>
    public static PlayerBot Person(HeadlessHost host, double skill, int seed) =>
        new(host) { reactionSeconds = ReactionSecondsFor(skill), human = new HumanTouch(skill, seed) };

    /// <summary>The pause before the next look at the screen.</summary>
    public double NextPause() => human?.NextPause(reactionSeconds) ?? reactionSeconds;

    public readonly List<string> taps = new();
    public readonly List<string> missedTaps = new();
    /// <summary>Burnt food, and dishes and products nobody wanted, that this player tapped into the bin.</summary>
    public int binnedItems;

    /// <summary>Taps a target instead of the pointer (a player on the keyboard presses its station's key); true when it landed.</summary>
    public Func<GameObject, bool>? tapper;

    /// <summary>Runs after every stretch of time the player lets pass, so that a tool can keep its device clock in step.</summary>
    public Action? afterWaiting;

    public PlayerBot(HeadlessHost host) => this.host = host;

    // ---- what was seen of the screen in this frame ----
    // Looking is repeated many times between two taps (every plate for every topping, every stove for every food);
    // the screen changes only when a frame runs, so what was read is kept until the next one.
    private double screenReadAt = double.NaN;
    private readonly Dictionary<Type, object> componentsSeen = new();
    private readonly Dictionary<GameObject, List<string>> ingredientsSeen = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<KindPair, List<Stove>> stovesSeen = new();
    private List<Plate>? restingPlatesSeen;
    private List<GameObject>? productsSeen;
    private KitchenView? spritesReadFor;
    /// <summary>The ingredient each picture shows (null for none), by the picture's name, for the kitchen being played.</summary>
    private readonly Dictionary<string, string?> ingredientOfSprite = new(StringComparer.Ordinal);

    private void forgetTheScreenIfAFrameRan()
    {
        if (host.RealTime == screenReadAt) return;
        screenReadAt = host.RealTime;
        componentsSeen.Clear();
        ingredientsSeen.Clear();
        stovesSeen.Clear();
        restingPlatesSeen = null;
        productsSeen = null;
    }

    /// <summary>Every component of type <typeparamref name="T"/> in the scene, active or not, in draw order.</summary>
    private IReadOnlyList<T> all<T>() where T : Component
    {
        forgetTheScreenIfAFrameRan();
        if (componentsSeen.TryGetValue(typeof(T), out var seen)) return (IReadOnlyList<T>)seen;
        var found = host.FindAll<T>();
        componentsSeen[typeof(T)] = found;
        return found;
    }

    /// <summary>The kitchen of the level being played; looked at again when another level has been loaded.</summary>
    private KitchenView kitchen
    {
        get
        {
            if (kitchenSeen == null || kitchenSeen.table == null || !kitchenSeen.table.gameObject.activeInHierarchy)
                kitchenSeen = KitchenView.Of(host) ?? throw new InvalidOperationException("No restaurant level is being played.");
            return kitchenSeen;
        }
    }

    /// <summary>Lets <paramref name="seconds"/> of the game pass without a tap.</summary>
    public void Wait(double seconds)
    {
        host.Advance(seconds);
        afterWaiting?.Invoke();
    }

    /// <summary>The reaction time of a player of <paramref name="skill"/> (0 slow to 1 quick): 1.2 s at 0 down to 0.25 s at 1, linear.</summary>
    public static double ReactionSecondsFor(double skill) =>
        slowestReactionSeconds + (quickestReactionSeconds - slowestReactionSeconds) * Math.Clamp(skill, 0, 1);

    // ---- playing ----

    /// <summary>Plays until <paramref name="done"/> holds or <paramref name="maxSeconds"/> of game time pass; true when done.</summary>
    public bool PlayUntil(Func<bool> done, double maxSeconds, bool followHand)
    {
        double end = host.GameTime + maxSeconds;
        double realEnd = host.RealTime + maxSeconds * 3;
        while (!done())
        {
            if (host.GameTime > end || host.RealTime > realEnd) return false;
            if (!(followHand && FollowHand())) PlayOneMove();
            if (watching && (int)(host.GameTime / 5) != (int)((host.GameTime - reactionSeconds) / 5)) taps.Add($"{host.GameTime:0.0}s sees " + DescribeKitchen());
            Wait(NextPause());
        }
        return true;
    }

    /// <summary>Taps the object the tutorial's hand points at, when the hand is shown.</summary>
    public bool FollowHand()
    {
        var target = HandTarget();
        // The hand can point at a holder before its product is in it, or stay on a plate whose dish is already
        // served: nothing there to tap.
        return target != null && takesTaps(target) && !(target.GetComponent<Plate>() is { } plate && DishOn(plate).Count < 2)
            && TapOn(target, "hand: " + target.name);
    }

    public GameObject? HandTarget()
    {
        var tutorial = Tutorial.instance;
        if (tutorial?.hand == null || !tutorial.hand.activeInHierarchy) return null;
        Vector2 tip = tutorial.hand.transform.position;
        return tutorial.objectsForTutorial.FirstOrDefault(o => o != null && o.activeInHierarchy && Vector2.Distance(o.transform.position, tip) < 1);
    }

    /// <summary>One tap chosen from the screen, the most urgent first; false when nothing is worth a tap.</summary>
    public bool PlayOneMove()
    {
        forgetOldTaps();
        if (takeFreeAutoServe()) return true;
        var open = OpenOrders();
        if (giveCupcakeToLeavingCustomer() || servesByHand && (serveReadyPlate(open) || serveHolderProduct(open)) || binBurntFood()
            || moveCookedFoodToPlate()) return true;
        // What is on its way to whom is looked at afresh before every tap: a customer who left takes a plan with them.
        var book = new OrderBook(open, ThingsUnderway());
        return binWhatBlocks(book) || addTopping(book) || addInToWaitingFood(book) || toppingOnProduct(book)
            || kitchen.stoveKinds.Any(kind => startFood(book, kind)) || kitchen.tappedMachines.Any(m => startMachine(book, m));
    }

    /// <summary>The first time auto-serve is offered the level dims and waits; the player takes the free one.</summary>
    private bool takeFreeAutoServe()
    {
        var free = host.FindByName("Free Button");
        if (free is { activeInHierarchy: true }) return TapOn(free, "take the free auto-serve");
        var veil = host.FindByName("Auto Serve Highlight");
        return veil is { activeInHierarchy: true } && TapOn(host.FindByName("Auto Serve Power Up")!, "tap the highlighted auto-serve");
    }

    private bool serveReadyPlate(List<List<string>> open)
    {
        foreach (var plate in RestingPlates())
        {
            var dish = DishOn(plate);
            if (dish.Count > 1 && open.Any(o => sameDish(o, dish)) && TapOn(plate.gameObject, "serve " + string.Join("+", dish))) return true;
        }
        return false;
    }

    private bool serveHolderProduct(List<List<string>> open)
    {
        foreach (var holder in all<ReadyToServeItemHolder>().Where(h => h.gameObject.activeInHierarchy))
            foreach (var product in holder.transform.EnumerateChildren().Select(c => c.gameObject))
            {
                var shownAs = VisibleIngredients(product);
                if (shownAs.Count >= 1 && open.Any(o => sameDish(o, shownAs)) && TapOn(product, "serve " + shownAs[0])) return true;
            }
        return false;
    }

    private bool binBurntFood()
    {
        foreach (var food in FoodOnStoves())
            if (lookOf(food) == "burnt" && TapOn(food, "bin burnt " + food.name))
            {
                binnedItems++;
                return true;
            }
        return false;
    }

    /// <summary>A cupcake from the box goes to the customer with the least patience; worth a tap when a shown bar is nearly empty.</summary>
    private bool giveCupcakeToLeavingCustomer()
    {
        var box = host.FindByName(kitchen.restaurant.cupcakeBoxName);
        if (box is not { activeInHierarchy: true } || CupcakesShown(box) <= 0) return false;
        bool someoneLeaving = all<Customer>().Any(c => c.patienceBar is { gameObject.activeInHierarchy: true } bar
            && bar.fillAmount < patienceForCupcake);
        return someoneLeaving && TapOn(box, "cupcake to a customer about to leave");
    }

    /// <summary>The stock the box's label shows.</summary>
    private static int CupcakesShown(GameObject box)
    {
        var label = box.GetComponentsInChildren<Text>().FirstOrDefault(t => t.gameObject.activeInHierarchy);
        return label != null && int.TryParse(label.text, out int stock) ? stock : 0;
    }

    private bool moveCookedFoodToPlate()
    {
        foreach (var food in FoodOnStoves(readyOnly: true))
        {
            if (lookOf(food) != "cooked" || kitchen.plateNameFor(food) is not { } plateKind) continue;
            if (RestingPlates().Any(p => DishOn(p).SequenceEqual([plateKind])) && TapOn(food, "plate " + food.name)) return true;
        }
        return false;
    }

    // ---- what is on its way ----

    /// <summary>Every dish on a plate, product in a slot and food on a stove, with what it shows or will show once plated.</summary>
    private IEnumerable<(object item, List<string> dish)> ThingsUnderway()
    {
        foreach (var plate in RestingPlates())
            if (DishOn(plate) is { Count: > 1 } dish) yield return (plate.gameObject, dish);
        foreach (var product in ProductsWaiting())
            yield return (product, VisibleIngredients(product));
        foreach (var stove in kitchen.stoveKinds.SelectMany(Stoves))
            if (FoodOn(stove) is { } food && lookOf(food) != "burnt" && DishToBe(food) is { } dish) yield return (food, dish);
    }

    /// <summary>The dish a piece of food on a stove becomes on its plate: the plate, the food when a dish names it, and what went into it.</summary>
    private List<string>? DishToBe(GameObject food)
    {
        if (kitchen.plateNameFor(food) is not { } plate) return null;
        var dish = new List<string> { plate };
        foreach (var part in food.GetComponentsInChildren<CookingItem>())
            if (kitchen.ingredients.Contains(part.nameOfItem)) dish.Add(part.nameOfItem);
        dish.Sort(StringComparer.Ordinal);
        return dish;
    }

    /// <summary>The products waiting in the slots (not the ingredients that wait there, such as a steamed chicken), in the slots' order.</summary>
    private List<GameObject> ProductsWaiting()
    {
        forgetTheScreenIfAFrameRan();
        return productsSeen ??= Holders().SelectMany(h => h.transform.EnumerateChildren()).Select(c => c.gameObject)
            .Where(g => g.activeInHierarchy && g.GetComponent<ReadyToServeItems>() != null && !recentlyTapped(g) && VisibleIngredients(g).Count > 0).ToList();
    }

    private IEnumerable<ReadyToServeItemHolder> Holders() =>
        (kitchen.table.readyToServeItemHolderManager?.readyToServeHolder ?? []).Where(h => h.gameObject.activeInHierarchy);

    /// <summary>
    /// What nobody waiting wants goes into the bin (two quick taps) when it takes the place that an order nothing is
    /// on its way to needs: the last free plate of its kind, or the last slot of its machine. A level that forbids
    /// throwing anything away keeps it.
    /// </summary>
    private bool binWhatBlocks(OrderBook book)
    {
        if (!mayBin) return false;
        var unmet = book.Unmet.ToList();
        if (unmet.Count == 0) return false;
        var plates = RestingPlates();
        foreach (var plate in plates)
        {
            var dish = DishOn(plate);
            if (dish.Count < 2 || book.IsWanted(plate.gameObject)) continue;
            string kind = plate.nameOfItem;
            bool needed = unmet.Any(o => o.Contains(kind));
            bool noneFree = !plates.Any(p => p.nameOfItem == kind && DishOn(p).Count == 1);
            if (needed && noneFree && binUnwanted(book, plate.gameObject)) return true;
        }
        foreach (var machine in kitchen.tappedMachines.Concat(kitchen.table.makerManager?.makers ?? []).Distinct())
        {
            if (machine.madeFrom is not { } template) continue;
            var names = namesOf(template);
            var holders = kitchen.holdersOf(machine).Where(h => h.gameObject.activeInHierarchy).ToList();
            var products = holders.SelectMany(h => h.transform.EnumerateChildren()).Select(c => c.gameObject)
                .Where(g => g.activeInHierarchy && g.GetComponent<ReadyToServeItems>() != null).ToList();
            if (holders.Count == 0 || products.Count < holders.Count || !unmet.Any(o => o.Intersect(names).Any())) continue;
            if (products.FirstOrDefault(g => !book.IsWanted(g) && !recentlyTapped(g) && VisibleIngredients(g).Count > 0) is { } junk
                && binUnwanted(book, junk)) return true;
        }
        return false;
    }

    /// <summary>Throws away <paramref name="thing"/> when nobody waiting wants it and the level allows throwing away.</summary>
    private bool binUnwanted(OrderBook book, GameObject thing) =>
        mayBin && !book.IsWanted(thing) && !recentlyTapped(thing) && binTwice(thing, "bin unwanted " + string.Join("+", VisibleIngredients(thing)));

    /// <summary>A level whose side target forbids throwing anything away keeps what nobody wants.</summary>
    private bool mayBin => kitchen.table.sideTarget != GameEconomy.instance.binStatusNumber;

    /// <summary>The second tap within half a second throws away what nobody wants.</summary>
    private bool binTwice(GameObject target, string why)
    {
        if (!TapOn(target, why, allowRepeat: true)) return false;
        Wait(0.2);
        int slipped = misclicks;
        if (TapOn(target, why + " (second tap)", allowRepeat: true) && misclicks == slipped) binnedItems++;
        return true;
    }

    // ---- making what is wanted ----

    /// <summary>
    /// A counter add-on goes onto the first plate of its kind that can take it (the game's rule); it is worth a tap
    /// when that plate's dish still makes its order with it.
    /// </summary>
    private bool addTopping(OrderBook book)
    {
        var plates = kitchen.table.plateManager?.plates ?? [];
        foreach (var (adOn, plateKind) in kitchen.toppings())
        {
            var station = adOn.gameObject;
            string ingredient = adOn.nameOfItem;
            if (!station.activeInHierarchy || !book.Unmet.Concat(plates.Select(p => book.OrderOf(p.gameObject)).OfType<List<string>>()).Any(o => o.Contains(ingredient)))
                continue;
            var takers = plates.Where(p => p.gameObject.activeInHierarchy && DishOn(p) is { Count: > 1 } d && d.Contains(plateKind) && !d.Contains(ingredient)).ToList();
            var receiver = takers.FirstOrDefault();
            if (receiver == null || !RestingPlates().Contains(receiver)) continue;
            if (!book.StillFits(receiver.gameObject, DishOn(receiver), ingredient))
            {
                // A dish nobody wants would take the topping meant for a plate behind it: it goes into the bin, or where
                // nothing may be thrown away, it takes the topping so that the next one reaches the plate behind.
                if (!takers.Skip(1).Any(p => book.StillFits(p.gameObject, DishOn(p), ingredient)) || book.IsWanted(receiver.gameObject)) continue;
                if (mayBin ? binUnwanted(book, receiver.gameObject) : TapOn(station, "add " + ingredient + " to a dish nobody wants, to reach the next")) return true;
                continue;
            }
            if (kitchen.isCutIntoPortions(adOn))
            {
                // A topping cut into portions goes on from its tray; with none cut, the whole one is cut first.
                var portion = kitchen.portionsOf(adOn).FirstOrDefault(p => !recentlyTapped(p));
                if (portion != null ? TapOn(portion, "add " + ingredient + " from the tray")
                    : !kitchen.portionsOf(adOn).Any() && takesTaps(station) && TapOn(station, "cut " + ingredient)) return true;
                continue;
            }
            if (TapOn(station, "add " + ingredient)) return true;
        }
        return false;
    }

    /// <summary>Raw food goes on a free stove when an order that nothing is on its way to wants the dish it makes.</summary>
    private bool startFood(OrderBook book, KindPair kind)
    {
        if (kitchen.counterItemOf(kind) is not { } counter) return false;
        string food = counter.nameOfItem;
        // A dish is known by its plate too: a soup in its bowl shows what went into it, not the soup.
        string plate = kitchen.plateNameFor(counter.gameObject) ?? food;
        bool wanted = book.Unmet.Any(o => o.Contains(food) || o.Contains(plate));
        var stoves = Stoves(kind);
        if (!wanted || !stoves.Any(s => FoodOn(s) == null)) return false;
        return TapOn(counter.gameObject, "cook " + food, allowRepeat: true);
    }

    /// <summary>A machine that starts on a tap is worth one when an order nothing is on its way to wants its product.</summary>
    private bool startMachine(OrderBook book, Maker machine)
    {
        if (!machine.gameObject.activeInHierarchy || machine.madeFrom is not { } template) return false;
        bool making = machine.GetComponentsInChildren<Image>().Any(i => i.gameObject.name == "Timer" && i.gameObject.activeInHierarchy);
        var names = namesOf(template);
        // An ingredient machine's slot (the chicken board) keeps what it made for food that is still to be started.
        bool makesIngredient = template.GetComponent<CookingItem>() != null;
        var unmet = book.Unmet.Where(o => o.Intersect(names).Any()).ToList();
        int wanted = makesIngredient ? unmet.Count + WaitingBasesWanting(book, names) : unmet.Count;
        int waiting = makesIngredient
            ? kitchen.holdersOf(machine).Sum(h => h.transform.EnumerateChildren().Count(c => c.gameObject.GetComponent<CookingItem>() != null))
            : 0;
        return !making && wanted > waiting && TapOn(machine.gameObject, "start the " + machine.gameObject.name);
    }

    /// <summary>The dish names a product or ingredient stands for.</summary>
    private static List<string> namesOf(GameObject made) =>
        made.GetComponent<OrderServingScript>() is { } product ? product.orderNames
        : made.GetComponent<TappingItems>() is { nameOfItem: var name } ? [name] : [];

    /// <summary>Soup bases on their way to an order that wants one of <paramref name="names"/> in them, still without it.</summary>
    private int WaitingBasesWanting(OrderBook book, List<string> names) =>
        kitchen.stoveKinds.SelectMany(Stoves).Select(FoodOn).OfType<GameObject>()
            .Count(f => book.OrderOf(f) is { } order && DishToBe(f) is { } dish && names.Any(n => order.Contains(n) && !dish.Contains(n)));

    /// <summary>
    /// Food on a stove that waits for something to go into it (a soup base) gets what an order waiting for such a
    /// base wants: from the counter, or waiting in a slot (a steamed chicken). The game puts it into the first base
    /// that waits, and one base is as good as another, so any of their orders will do.
    /// </summary>
    private bool addInToWaitingFood(OrderBook book)
    {
        var bases = kitchen.stoveKinds.SelectMany(Stoves).Where(s => s.waitsForAddIn).Select(FoodOn).OfType<GameObject>().ToList();
        if (bases.Count == 0) return false;
        var dish = DishToBe(bases[0]) ?? [];
        var orders = bases.Select(book.OrderOf).OfType<List<string>>().ToList();
        if (orders.Count == 0 && book.Unmet.FirstOrDefault(o => OrderBook.FitsInto(dish, o)) is { } unmet) orders.Add(unmet);
        var sources = kitchen.addIns.Where(a => a.gameObject.activeInHierarchy).Select(a => (a.nameOfItem, a.gameObject))
            .Concat(WaitingAddIns().Select(a => (a.nameOfItem, a.gameObject)));
        foreach (var (name, source) in sources)
            if (orders.Any(o => o.Contains(name) && !dish.Contains(name)) && takesTaps(source) && TapOn(source, "put " + name + " in"))
                return true;
        return false;
    }

    /// <summary>Ingredients made by a machine that wait in its slots (the chickens on their board).</summary>
    private IEnumerable<CookingItem> WaitingAddIns() =>
        all<ReadyToServeItemHolder>().Where(h => h.gameObject.activeInHierarchy)
            .SelectMany(h => h.transform.EnumerateChildren()).Select(c => c.gameObject.GetComponent<CookingItem>()).OfType<CookingItem>()
            .Where(c => c.gameObject.activeInHierarchy && !recentlyTapped(c.gameObject));

    /// <summary>
    /// A topping goes onto the first product in the slots that can take it (an ice cream without one, a pie without
    /// that one: the game's rule); it is worth a tap only when that product still makes its order with it.
    /// </summary>
    private bool toppingOnProduct(OrderBook book)
    {
        var products = ProductsWaiting();
        foreach (var topping in kitchen.productToppings)
        {
            var station = topping.gameObject;
            string name = topping.nameOfItem;
            if (!station.activeInHierarchy) continue;
            var takers = products.Where(p => VisibleIngredients(p) is var d && d.Any(i => kitchen.servedTogether(i, name)) && !d.Contains(name)
                && takesTopping(d, name)).ToList();
            if (takers.Count == 0) continue;
            var receiver = takers[0];
            if (book.StillFits(receiver, VisibleIngredients(receiver), name))
            {
                if (TapOn(station, "top with " + name)) return true;
            }
            // A product nobody wants would take the topping meant for one behind it: it goes into the bin, or it takes the topping.
            else if (takers.Skip(1).Any(p => book.StillFits(p, VisibleIngredients(p), name)) && !book.IsWanted(receiver)
                && (mayBin ? binUnwanted(book, receiver) : TapOn(station, "top a product nobody wants with " + name + ", to reach the next"))) return true;
        }
        return false;
    }

    /// <summary>An ice cream takes one topping; a pie one of each kind: whether the menu has a dish of the product with the topping.</summary>
    private bool takesTopping(List<string> product, string topping)
    {
        string key = string.Join("+", product) + ">" + topping;
        if (!ReferenceEquals(toppingsReadFor, kitchen))
        {
            toppingsTaken.Clear();
            toppingsReadFor = kitchen;
        }
        if (toppingsTaken.TryGetValue(key, out bool known)) return known;
        var after = product.Append(topping).ToList();
        return toppingsTaken[key] = kitchen.restaurant.dishes.Any(d => d.Ingredients.Contains(topping) && OrderBook.FitsInto(after, d.Ingredients));
    }

    private readonly Dictionary<string, bool> toppingsTaken = new(StringComparer.Ordinal);
    private KitchenView? toppingsReadFor;

    // ---- what the screen shows ----

    /// <summary>What the player sees, in one line: the open orders, the plates, the products waiting in the holders and the food on the stoves.</summary>
    public string DescribeKitchen()
    {
        static string dish(List<string> d) => string.Join("+", d.Select(i => i.Replace("TABLE3_", "").Replace("TABLE2_", "").Replace("TABLE1_", "")));
        var products = all<ReadyToServeItemHolder>().Where(h => h.gameObject.activeInHierarchy)
            .SelectMany(h => h.transform.EnumerateChildren()).Select(c => VisibleIngredients(c.gameObject)).Where(d => d.Count > 0);
        return $"orders [{string.Join(" | ", OpenOrders().Select(dish))}] plates [{string.Join(" | ", RestingPlates().Select(p => dish(DishOn(p))))}] "
            + $"holders [{string.Join(" | ", products.Select(dish))}] stoves [{string.Join(" | ", FoodOnStoves().Select(f => f.name + ":" + lookOf(f)))}]";
    }

    /// <summary>The dishes shown in the bubbles of the customers at the counter, each as its ingredient pictures.</summary>
    public List<List<string>> OpenOrders()
    {
        var open = new List<List<string>>();
        foreach (var customer in all<Customer>())
        {
            if (!customer.gameObject.activeInHierarchy || customer.orderBox is not { activeInHierarchy: true }) continue;
            foreach (var slot in customer.orders.Where(o => o.activeInHierarchy))
            {
                if (slot.transform.EnumerateChildren().Any(c => c.gameObject.name == "Tick" && c.gameObject.activeSelf)) continue;
                var dish = VisibleIngredients(slot);
                if (dish.Count > 0) open.Add(dish);
            }
        }
        return open;
    }

    /// <summary>Plates shown on their spots, not flying to a customer.</summary>
    public List<Plate> RestingPlates()
    {
        forgetTheScreenIfAFrameRan();
        return restingPlatesSeen ??= all<Plate>()
            .Where(p => p.gameObject.activeInHierarchy && p.transform.parent != null
                && Vector2.Distance(p.transform.position, p.transform.parent.position) < 1 && !recentlyTapped(p.gameObject))
            .ToList();
    }

    private List<Stove> Stoves(KindPair kind)
    {
        forgetTheScreenIfAFrameRan();
        if (stovesSeen.TryGetValue(kind, out var seen)) return seen;
        return stovesSeen[kind] = all<Stove>()
            .Where(s => s.gameObject.activeInHierarchy && s.lockOfStove is not { activeSelf: true } && kind.station.IsInstanceOfType(s))
            .ToList();
    }

    /// <param name="readyOnly">Leaves out food that waits for something to go into it.</param>
    private IEnumerable<GameObject> FoodOnStoves(bool readyOnly = false) =>
        kitchen.stoveKinds.SelectMany(Stoves).Where(s => !(readyOnly && s.waitsForAddIn)).Select(FoodOn).OfType<GameObject>().Where(f => !recentlyTapped(f));

    /// <summary>The food lying on the stove (or in its oil).</summary>
    private static GameObject? FoodOn(Stove stove) =>
        stove.GetComponentsInChildren<CookingItem>().Select(c => c.gameObject).FirstOrDefault(g => g.activeInHierarchy);

    /// <summary>"raw", "cooked" or "burnt", as the pictures of a piece of meat show it.</summary>
    private static string lookOf(GameObject food)
    {
        var pictures = food.GetComponentsInChildren<Image>().Where(i => i.color.a > shown && i.sprite != null).Select(i => i.sprite!.name).ToList();
        if (pictures.Any(n => n.EndsWith("_burnt"))) return "burnt";
        // Cooking fades the raw look out; the meat is done when none of it is left.
        if (food.GetComponent<Image>() is { color.a: > 0f }) return "raw";
        return pictures.Any(n => n.EndsWith("_cooked")) ? "cooked" : "raw";
    }

    /// <summary>The plate's own picture and the food pictures on it.</summary>
    public List<string> DishOn(Plate plate) => VisibleIngredients(plate.gameObject);

    /// <summary>Ingredient pictures ("TABLE1_STEAK_1" shows TABLE1_STEAK) shown under <paramref name="root"/>, sorted; the list is
    /// kept until the next frame, so it is read, never changed.</summary>
    public List<string> VisibleIngredients(GameObject root)
    {
        forgetTheScreenIfAFrameRan();
        if (ingredientsSeen.TryGetValue(root, out var seen)) return seen;
        var names = new List<string>();
        foreach (var i in root.GetComponentsInChildren<Image>())
            // A glass still filling shows its juice only when it is full.
            if (i.enabled && i.color.a > shown && i.sprite != null && i.gameObject.activeInHierarchy && i.fillAmount > 0.99f
                && ingredientShownBy(i.sprite.name) is { } ingredient)
                names.Add(ingredient);
        names.Sort(StringComparer.Ordinal);
        ingredientsSeen[root] = names;
        return names;
    }

    private string? ingredientShownBy(string spriteName)
    {
        var view = kitchen;
        if (!ReferenceEquals(view, spritesReadFor))
        {
            ingredientOfSprite.Clear();
            spritesReadFor = view;
        }
        if (ingredientOfSprite.TryGetValue(spriteName, out var known)) return known;
        var m = ingredientPicture.Match(spriteName);
        return ingredientOfSprite[spriteName] = m.Success && view.ingredients.Contains(m.Groups[1].Value) ? m.Groups[1].Value : null;
    }

    private static bool sameDish(List<string> a, List<string> b) => a.SequenceEqual(b);

    // ---- tapping ----

    private bool TapOn(GameObject target, string why, bool allowRepeat = false)
    {
        if (!allowRepeat && recentlyTapped(target)) return false;
        if (human?.Misclicks() == true)
        {
            // The finger lands beside the target: the tap is spent and the player looks again.
            misclicks++;
            taps.Add($"{host.GameTime:0.0}s slipped beside: {why}");
            return true;
        }
        // A tap can move what it hit (a cooked steak leaves its stove for a plate) within the same frame,
        // so whether it landed is judged against the target's parts as they were before the tap.
        var partsBefore = partsOf(target.transform).ToHashSet();
        bool tappable = takesTaps(target);
        bool hit = (tapper?.Invoke(target) ?? host.Tap(target)) || tappable && host.LastTapHit is { } landed && partsBefore.Contains(landed);
        if (hit) taps.Add($"{host.GameTime:0.0}s {why}");
        else if (!tappable) missedTaps.Add($"{host.GameTime:0.0}s {why} (it takes no taps)");
        else missedTaps.Add($"{host.GameTime:0.0}s {why} (landed on {pathOf(host.LastTapHit)})");
        justTapped[target] = host.GameTime;
        // what it tapped is now left alone for a moment, whether or not a frame ran
        screenReadAt = double.NaN;
        return hit;
    }

    private static bool takesTaps(GameObject target) =>
        target.activeInHierarchy && target.GetComponentsInChildren<Image>().Any(i => i.raycastTarget && i.enabled);

    private static IEnumerable<GameObject> partsOf(Transform root) =>
        root.EnumerateChildren().SelectMany(partsOf).Prepend(root.gameObject);

    private static string pathOf(GameObject? go)
    {
        if (go == null) return "nothing";
        var names = new List<string>();
        for (var t = go.transform; t != null; t = t.parent) names.Add(t.gameObject.name);
        names.Reverse();
        return string.Join("/", names);
    }

    private bool recentlyTapped(GameObject target) => justTapped.TryGetValue(target, out var at) && host.GameTime - at < 1.0;

    private void forgetOldTaps()
    {
        foreach (var gone in justTapped.Where(p => p.Key == null || host.GameTime - p.Value >= 1.0).Select(p => p.Key).ToList())
            justTapped.Remove(gone);
    }
}
