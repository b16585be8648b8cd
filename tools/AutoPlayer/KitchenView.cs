using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.AutoPlayer;

/// <summary>
/// What the player knows of the kitchen in front of it, read from the restaurant's definition and its station
/// table: the ingredients its dishes are made of, which counter item each stove cooks, which plate takes it, which
/// add-on goes on which plate and which machines start on a tap.
/// </summary>
public sealed class KitchenView
{
    private KitchenView(RestaurantDefinition restaurant, Table table)
    {
        this.restaurant = restaurant;
        this.table = table;
        ingredients = restaurant.dishes.SelectMany(d => d.Ingredients).ToHashSet(StringComparer.Ordinal);
    }

    public RestaurantDefinition restaurant { get; }
    public Table table { get; }
    /// <summary>Every ingredient name the restaurant's dishes use; an order picture shows one of them.</summary>
    public IReadOnlySet<string> ingredients { get; }

    /// <summary>The running restaurant level, or null when no restaurant with a kitchen is loaded.</summary>
    public static KitchenView? Of(HeadlessHost host)
    {
        var restaurant = Restaurants.All.FirstOrDefault(r => r.sceneName == host.ActiveSceneName);
        var table = host.Find<Table>();
        return restaurant != null && table is { enabled: true } ? new KitchenView(restaurant, table) : null;
    }

    /// <summary>The raw food the stoves cook, in the order the station table names them.</summary>
    public IEnumerable<KindPair> stoveKinds => table.stoveManager?.kindPairs ?? [];

    /// <summary>The counter item (a tray of raw food) that hands out food of <paramref name="kind"/>.</summary>
    public CookingItem? counterItemOf(KindPair kind) =>
        table.itemManager?.items.OfType<CookingItem>().FirstOrDefault(i => kind.item.IsInstanceOfType(i));

    /// <summary>The name of the plate a cooked piece of <paramref name="food"/> goes onto.</summary>
    public string? plateNameFor(GameObject food) =>
        plateNameOf(table.plateManager?.mainItemRules.FirstOrDefault(r => food.GetComponents<Component>().Any(r.item.IsInstanceOfType)));

    /// <summary>The counter add-ons, each with the name of the plate it dresses, in the kitchen's order.</summary>
    public IEnumerable<(AdOns station, string plate)> toppings()
    {
        foreach (var item in table.itemManager?.items.OfType<AdOns>() ?? [])
        {
            var rule = table.plateManager?.adOnRules.FirstOrDefault(r => r.item.IsInstanceOfType(item));
            if (plateNameOf(rule) is { } plate) yield return (item, plate);
        }
    }

    /// <summary>Whether <paramref name="station"/> is cut into portions that wait in a tray before they go on a plate.</summary>
    public bool isCutIntoPortions(AdOns station) =>
        (table.plateManager?.trayKinds ?? []).Any(k => k.item.IsInstanceOfType(station));

    /// <summary>The cut portions of <paramref name="station"/>'s kind lying in their trays, ready for a plate.</summary>
    public IEnumerable<GameObject> portionsOf(AdOns station)
    {
        var plates = table.plateManager;
        if (plates == null) yield break;
        foreach (var tray in plates.plates.Where(p => p.gameObject.activeInHierarchy && plates.trayKinds.Any(k => k.station.IsInstanceOfType(p) && k.item.IsInstanceOfType(station))))
            foreach (var portion in tray.GetComponentsInChildren<AdOns>())
                if (portion != station && portion.GetType() == station.GetType() && portion.gameObject.activeInHierarchy) yield return portion.gameObject;
    }

    /// <summary>Counter foods that no stove cooks on their own: they go into food already cooking (corn into a soup).</summary>
    public IEnumerable<CookingItem> addIns =>
        (table.itemManager?.items.OfType<CookingItem>() ?? []).Where(i => !stoveKinds.Any(k => k.item.IsInstanceOfType(i)));

    /// <summary>Counter add-ons that dress no plate: they go onto a product waiting in its slot (a topping on an ice cream).</summary>
    public IEnumerable<AdOns> productToppings =>
        (table.itemManager?.items.OfType<AdOns>() ?? []).Where(a => !(table.plateManager?.adOnRules ?? []).Any(r => r.item.IsInstanceOfType(a)));

    /// <summary>Whether some dish of the menu has both ingredients.</summary>
    public bool servedTogether(string a, string b)
    {
        if (togetherness.TryGetValue((a, b), out bool known)) return known;
        return togetherness[(a, b)] = restaurant.dishes.Any(d => d.Ingredients.Contains(a) && d.Ingredients.Contains(b));
    }

    private readonly Dictionary<(string, string), bool> togetherness = new();

    /// <summary>The machines that start on a tap (not those that start by themselves).</summary>
    public IEnumerable<Maker> tappedMachines => (table.makerManager?.makers ?? []).Where(m => m.isClickable);

    /// <summary>The slots that take what <paramref name="machine"/> makes.</summary>
    public IEnumerable<ReadyToServeItemHolder> holdersOf(Maker machine) =>
        (table.readyToServeItemHolderManager?.readyToServeHolder ?? [])
            .Where(h => machine.madeFrom is { } made && table.readyToServeItemHolderManager!.holderKinds
                .Any(k => k.station.IsInstanceOfType(h) && k.holdsItem(made)));

    private readonly Dictionary<PlateRule, string> plateNames = new();

    private string? plateNameOf(PlateRule? rule)
    {
        if (rule == null) return null;
        if (plateNames.TryGetValue(rule, out var known)) return known;
        var name = (table.plateManager?.plates ?? []).FirstOrDefault(p => rule.plate.IsInstanceOfType(p))?.nameOfItem;
        if (!string.IsNullOrEmpty(name)) plateNames[rule] = name;
        return name;
    }
}
