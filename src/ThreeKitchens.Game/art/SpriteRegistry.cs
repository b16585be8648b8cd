using System.Diagnostics.CodeAnalysis;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.art;

/// <summary>
/// Every sprite of the game by name. Each art group makes its sprites in one place; a new
/// group is added to <see cref="Groups"/>, a restaurant's groups to its <see cref="RestaurantArt"/>.
/// Built on first use; names are unique.
/// <para>
/// A sprite's name is lower_snake_case, its first word the part of the game it belongs to, then
/// what it shows, then its variant, look or frame: "map_stone_done_1", "t1_cake_cut_2_5".
/// The first words are: ui (panels, buttons, arrows, plain shapes), icon (small emblems shown
/// anywhere), fx (steam, smoke, sparkles), t1, t2, t3 (one restaurant's kitchen), kitchen (what
/// every restaurant's kitchen shows: timer rings, patience bars, order bubbles, the cupcake box),
/// customer, tutorial, menu, map, upgrade, achievement, mission, boost and energy.
/// </para>
/// <para>
/// The pictures of the recipes' ingredients are the exception: they are named after the
/// ingredient and its upgrade look, "TABLE1_STEAK_PLATE_0", or, for an order picture that also
/// follows another element's level, "TABLE2_PASTA_SET1_0"; the order bubbles and the upgrades
/// look them up by the ingredient's name.
/// </para>
/// </summary>
public static class SpriteRegistry
{
    internal static readonly Func<IEnumerable<Sprite>>[] Groups =
    [
        .. RestaurantArts.All.Select(r => r.ingredients),
        IconArt.Create,
        UiArt.Create,
        .. RestaurantArts.All.SelectMany(r => r.kitchen),
        CounterTreatsArt.Create,
        KitchenEffectsArt.Create,
        CustomerArt.Create,
        .. RestaurantArts.All.SelectMany(r => r.customers),
        CustomerFaceArt.Create,
        .. RestaurantArts.All.Select(r => r.room),
        BoostIconArt.Create,
        CakeCuttingArt.Create,
        DishShineArt.Create,
        HudIconArt.Create,
        UpgradeWindowArt.Create,
        UpgradeApplianceArt.Create,
        UpgradeOrderArt.Create,
        AchievementArt.Create,
        BoostPanelArt.Create,
        EnergyArt.Create,
        MainMenuArt.Create,
        LevelMapArt.Create,
    ];

    private static readonly Lazy<(List<Sprite> all, Dictionary<string, Sprite> byName)> catalog = new(Build);

    /// <summary>Starts drawing every sprite on a worker thread, so the first scene rarely waits for them.</summary>
    public static void WarmUp() => Task.Run(() => catalog.Value);

    /// <summary>Every sprite, group by group in the order of <see cref="Groups"/>.</summary>
    public static IReadOnlyList<Sprite> All => catalog.Value.all;

    /// <summary>The sprite called <paramref name="name"/>; a missing name is a fault in the caller.</summary>
    public static Sprite Get(string name) =>
        catalog.Value.byName.TryGetValue(name, out var sprite)
            ? sprite
            : throw new KeyNotFoundException($"No sprite is called '{name}'.");

    public static bool TryGet(string name, [NotNullWhen(true)] out Sprite? sprite) =>
        catalog.Value.byName.TryGetValue(name, out sprite);

    public static bool Contains(string name) => catalog.Value.byName.ContainsKey(name);

    // The groups only draw; they share nothing, so they are drawn side by side and joined in order.
    private static (List<Sprite>, Dictionary<string, Sprite>) Build()
    {
        var drawn = new Sprite[Groups.Length][];
        Parallel.For(0, Groups.Length, i => drawn[i] = Groups[i]().ToArray());
        var all = new List<Sprite>();
        var byName = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        foreach (var group in drawn)
        {
            foreach (var sprite in group)
            {
                if (!byName.TryAdd(sprite.name, sprite))
                    throw new InvalidOperationException($"Two sprites are called '{sprite.name}'.");
                all.Add(sprite);
            }
        }
        return (all, byName);
    }
}
