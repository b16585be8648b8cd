/*
 * Describes the upgrade items as data: each Entry holds the function that adds the component, its
 * names, and a wire step for its own fields. Reading the table creates no items; picture names are
 * worked out when the class initialises, while the sprites in the wire steps are looked up only
 * when those run. Use goes in two passes: add every item of a window, then call wire on each with
 * an ItemFinder over them. The helpers at the end turn an ingredient or appliance name into one
 * picture per look.
 */
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.progression.upgrades;
using ThreeKitchens.Game.progression.upgrades.table1;
using ThreeKitchens.Game.progression.upgrades.table2;
using ThreeKitchens.Game.progression.upgrades.table3;
using static ThreeKitchens.Game.data.GameConstants;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// The scene values of every upgrade item, window by window in the order of its grid: the name on
/// the card and in the dialog, the three pictures of the card, and what else the item shows (the
/// order pictures for the customers' bubbles, a machine's products and its coin item).
/// </summary>
internal static class UpgradeItemCatalog
{
    /// <summary>One item: how to add it, its name, its card pictures, and its own fields once every item exists.</summary>
    public sealed record Entry(Func<Engine.GameObject, UpgradeItems> add, string name, string[] pictures, Action<UpgradeItems, ItemFinder> wire);

    /// <summary>Finds the item of a class among those already built.</summary>
    public sealed class ItemFinder(IReadOnlyList<UpgradeItems> items)
    {
        /// <summary>
        /// Gives the first item that is a T or derives from it, or null if none was built; the
        /// field wired from it then stays null without an error.
        /// </summary>
        public T? Get<T>() where T : UpgradeItems => items.OfType<T>().FirstOrDefault();
    }

    /// <summary>
    /// Follows the order of Restaurants.All, so that order has to match the order of windows below:
    /// title, column count and items of a window share one index.
    /// </summary>
    public static readonly string[] windowTitles = Restaurants.All.Select(r => r.upgradesTitle).ToArray();
    /// <summary>
    /// Matches the lists below: 14, 14 and 24 items make two rows of 7, two rows of 7 and three
    /// rows of 8. Adding or removing an item shifts those after it to other places in the grid.
    /// </summary>
    public static readonly int[] columns = [7, 7, 8];

    /// <summary>
    /// Position in a list is position in the grid, row by row. An item with no third argument has
    /// no fields of its own to fill, as with the stoves, the plates and the coin items.
    /// </summary>
    public static readonly Entry[][] windows =
    [
        [
            Item<Table1_Steak_StoveUpgrade>("Steak Grill", Appliance("t1_steak_stove")),
            Item<Table1_Steak_PlatesUpgrade>("Steak Plates", Looks(table1SteakPlate)),
            Item<Table1_SteakUpgrade>("Steak", Looks(table1Steak), (i, _) => i.upgradeOrderImages = Pictures(table1Steak)),
            Item<Table1_Salad_LettuceUpgrade>("Cucumber Salad", Appliance("t1_lettuce_bin"), (i, _) => i.upgradeOrderImages = Pictures(table1Cucumber)),
            Item<Table1_Sauce_BrownUpgrade>("Brown Sauce", Appliance("t1_brown_sauce_station"), (i, _) => i.upgradeOrderImages = Pictures(table1BrownSauce)),
            Item<Table1_Juicer_MachineUpgrade>("Juicer", Appliance("t1_juicer"), (i, items) =>
            {
                // The juice pictures serve twice, for the glass at the machine and for the order.
                // Each call makes its own array, so replacing an element in one leaves the other
                // alone.
                i.upgradedGlassImages = Pictures(table1Juice);
                i.upgradeOrderImages = Pictures(table1Juice);
                // The coin item stands after the juicer in this list, so the lookup finds it only
                // if wire runs once the whole window has been built.
                i.glassCoinsUpgrade = items.Get<Table1_Glass_CoinsUpgrade>();
            }),
            Item<Table1_Glass_CoinsUpgrade>("Orange Juice", Looks(table1Juice)),
            Item<Table1_Tikka_StoveUpgrade>("Tikka Grill", Appliance("t1_tikka_stove")),
            Item<Table1_Tikka_PlatesUpgrade>("Tikka Plates", Looks(table1TikkaPlate)),
            Item<Table1_TikkaUpgrade>("Tikka", Looks(table1Tikka), (i, _) => i.upgradeOrderImages = Pictures(table1Tikka)),
            Item<Table1_Salad_TomatoUpgrade>("Tomato Salad", Appliance("t1_tomato_bin"), (i, _) => i.upgradeOrderImages = Pictures(table1Tomato)),
            Item<Table1_Sauce_RedUpgrade>("Red Sauce", Appliance("t1_red_sauce_station"), (i, _) => i.upgradeOrderImages = Pictures(table1RedSauce)),
            Item<Table1_Cake_MakerUpgrade>("Cake Oven", Appliance("t1_cake_maker"), (i, items) =>
            {
                i.upgradedCakeImages = Pictures(table1Cake);
                i.upgradeOrderImages = Pictures(table1Cake);
                // Links the oven to the separate card that follows it, as the juicer is linked to
                // its juice. The oven's card shows the appliance, the linked one the product.
                i.cakeCoinsUpgrade = items.Get<Table1_Cake_CoinsUpgrade>();
            }),
            Item<Table1_Cake_CoinsUpgrade>("Cake", Looks(table1Cake)),
        ],
        [
            Item<Table2_Octopus_StoveUpgrade>("Octopus Grill", Appliance("t2_octopus_stove")),
            Item<Table2_Octopus_PlatesUpgrade>("Octopus Plates", Looks(table2OcopusPlate)),
            Item<Table2_OctopusUpgrade>("Octopus", Looks(table2Octopus), (i, _) => i.upgradeOrderImages = Pictures(table2Octopus)),
            Item<Table2_Salad_CucumberUpgrade>("Cucumber Salad", Looks(table2Cucumber), (i, _) =>
                (i.upgradeOrder0Images, i.upgradeOrder1Images, i.upgradeOrder2Images) = Sets(table2Cucumber)),
            Item<Table2_Salad_Onion_Upgrade>("Onion Salad", Looks(table2Onion), (i, _) =>
                (i.upgradeOrder0Images, i.upgradeOrder1Images, i.upgradeOrder2Images) = Sets(table2Onion)),
            Item<Table2_JugUpgrade>("Juice Jug", Appliance("t2_jug"), (i, items) =>
            {
                // Same pattern as the juicer of the first window, but with this restaurant's juice
                // and coin item; the types differ per table, so a lookup cannot pick up another
                // restaurant's item.
                i.upgradedGlassImages = Pictures(table2Juice);
                i.upgradeOrderImages = Pictures(table2Juice);
                i.glassCoinsUpgrade = items.Get<Table2_Glass_CoinsUpgrade>();
            }),
            Item<Table2_Glass_CoinsUpgrade>("Fresh Juice", Looks(table2Juice)),
            Item<Table2_Lobster_StoveUpgrade>("Lobster Pot", Appliance("t2_lobster_stove")),
            Item<Table2_Lobster_PlatesUpgrade>("Lobster Plates", Looks(table2LobsterPlate)),
            Item<Table2_LobsterUpgrade>("Lobster", Looks(table2Lobster), (i, _) => i.upgradeOrderImages = Pictures(table2Lobster)),
            Item<Table2_Sauce_WhiteUpgrade>("White Sauce", Looks(table2SauceWhite), (i, _) =>
                (i.upgradeOrder0Images, i.upgradeOrder1Images, i.upgradeOrder2Images) = Sets(table2SauceWhite)),
            Item<Table2_PastaUpgrade>("Pasta", Looks(table2Pasta), (i, _) =>
                (i.upgradeOrder0Images, i.upgradeOrder1Images, i.upgradeOrder2Images) = Sets(table2Pasta)),
            Item<Table2_Vegi_Cup_MakerUpgrade>("Veggie Cup Maker", Appliance("t2_vegi_cup_maker"), (i, items) =>
            {
                // The machine's card uses appliance pictures, so the product's looks have to be
                // supplied here separately.
                i.upgradedCupImages = Pictures(table2VegiCup);
                i.upgradeOrderImages = Pictures(table2VegiCup);
                i.vegiCupCoinsUpgrade = items.Get<Table2_Vegi_Cup_CoinsUpgrade>();
            }),
            Item<Table2_Vegi_Cup_CoinsUpgrade>("Veggie Cup", Looks(table2VegiCup)),
        ],
        [
            Item<Table3_Empanada_FryerUpgrade>("Fryer", Appliance("t3_empanada_fryer")),
            Item<Table3_Empanada_PlatesUpgrade>("Empanada Plates", Looks(table3EmpanadaPlate)),
            Item<Table3_EmpanadaUpgrade>("Empanada", Looks(table3Empanada), (i, _) => i.upgradeOrderImages = Pictures(table3Empanada)),
            Item<Table3_GreenSauceUpgrade>("Green Sauce", Looks(table3GreenSauce), (i, _) => i.upgradeOrderImages = Pictures(table3GreenSauce)),
            Item<Table3_Red_SauceUpgrade>("Red Sauce", Looks(table3RedSauce), (i, _) => i.upgradeOrderImages = Pictures(table3RedSauce)),
            Item<Table3_JuicerMachineUpgrade>("Juicer", Appliance("t3_juicer"), (i, items) =>
            {
                i.upgradedGlassImages = Pictures(table3Juice);
                i.upgradeOrderImages = Pictures(table3Juice);
                // Each machine in this window looks up its own product class, so the order among
                // the machines does not matter.
                i.glassCoinsUpgrade = items.Get<Table3_Glass_CoinsUpgrade>();
            }),
            Item<Table3_Glass_CoinsUpgrade>("Fruit Juice", Looks(table3Juice)),
            Item<Table3_Chicken_SteamerUpgrade>("Steamer", Appliance("t3_chicken_steamer"), (i, items) =>
            {
                i.upgradedChickenImages = Pictures(table3Chicken);
                i.upgradeOrderImages = Pictures(table3Chicken);
                // Here the linked product is the Chicken card itself; its class has no coin
                // suffix, but it is wired just like the coin items.
                i.table3_Chicken_Upgrade = items.Get<Table3_Chicken_Upgrade>();
            }),
            Item<Table3_Chicken_Upgrade>("Chicken", Looks(table3Chicken)),
            Item<Table3_Soup_StoveUpgrade>("Soup Stove", Appliance("t3_soup_stove")),
            Item<Table3_Soup_PlatesUpgrade>("Soup Bowls", Looks(table3SoupPlate)),
            Item<Table3_SoupUpgrade>("Soup", Appliance("t3_soup")),
            Item<Table3_Corn_Upgrade>("Corn", Looks(table3Corn), (i, _) => i.upgradeOrderImages = Pictures(table3Corn)),
            Item<Table3_Tomato_Upgrade>("Tomato", Looks(table3Tomato), (i, _) => i.upgradeOrderImages = Pictures(table3Tomato)),
            Item<Table3_Ice_Cream_MakerUpgrade>("Ice Cream Maker", Appliance("t3_ice_cream_maker"), (i, items) =>
            {
                // The field speaks of glasses but holds the ice cream looks, the same ones that go
                // to the orders.
                i.upgradedGlassImages = Pictures(table3IceCream);
                i.upgradeOrderImages = Pictures(table3IceCream);
                i.iceCreamCoinsUpgrade = items.Get<Table3_Ice_Cream_CoinsUpgrade>();
            }),
            Item<Table3_Ice_Cream_CoinsUpgrade>("Ice Cream", Looks(table3IceCream)),
            Item<Table3_PistaUpgrade>("Pistachio", Looks(table3Pista), (i, _) =>
                (i.upgradeOrderImages, i.upgrade1OrderImages, i.upgrade2OrderImages) = Sets(table3Pista)),
            Item<Table3_MangoUpgrade>("Mango", Looks(table3Mango), (i, _) =>
                (i.upgradeOrderImages, i.upgrade1OrderImages, i.upgrade2OrderImages) = Sets(table3Mango)),
            Item<Table3_StrawberryUpgrade>("Strawberry", Looks(table3Strawberry), (i, _) =>
                (i.upgradeOrderImages, i.upgrade1OrderImages, i.upgrade2OrderImages) = Sets(table3Strawberry)),
            Item<Table3_Pie_MakerUpgrade>("Pie Oven", Appliance("t3_pie_maker"), (i, items) =>
            {
                i.upgradedPieImages = Pictures(table3Pie);
                i.upgradeOrderImages = Pictures(table3Pie);
                // The link covers the plain pie only; the mango and strawberry pies further down
                // are items of their own with their own order pictures.
                i.table_3_PieCoinsUpgrade = items.Get<Table3_Pie_CoinsUpgrade>();
            }),
            Item<Table3_Pie_CoinsUpgrade>("Pie", Looks(table3Pie)),
            Item<Table3_Cream_Upgrade>("Whipped Cream", Looks(table3Cream), (i, _) => i.upgradeOrderImages = Pictures(table3Cream)),
            Item<Table3_Pie_Mango_Upgrade>("Mango Pie", Looks(table3PieMango), (i, _) => i.upgradeOrderImages = Pictures(table3PieMango)),
            Item<Table3_Pie_Strawberry_Upgrade>("Strawberry Pie", Looks(table3PieStrawberry), (i, _) => i.upgradeOrderImages = Pictures(table3PieStrawberry)),
        ],
    ];

    /// <summary>
    /// Wraps the typed wire step so that items of different classes fit in one Entry list. The cast
    /// holds because add creates a T, and passing an item of another class throws. With no wire
    /// step, nothing is cast or called.
    /// </summary>
    private static Entry Item<T>(string name, string[] pictures, Action<T, ItemFinder>? wire = null) where T : UpgradeItems, new() =>
        new(go => go.AddComponent<T>(), name, pictures, (item, items) => wire?.Invoke((T)item, items));

    /// <summary>
    /// Gives one name per look, numbered from 0. The card shows the first, and a quantity row also
    /// needs the second, so there must be at least two.
    /// </summary>
    private static string[] Looks(string ingredient) =>
        Enumerable.Range(0, IngredientLooks.Count).Select(look => IngredientLooks.NameOf(ingredient, look)).ToArray();

    /// <summary>
    /// Same numbering as Looks, but the names come from the appliance art. Soup takes this way too,
    /// although it is a dish.
    /// </summary>
    private static string[] Appliance(string element) =>
        Enumerable.Range(0, IngredientLooks.Count).Select(look => UpgradeApplianceArt.NameOf(element, look)).ToArray();

    /// <summary>
    /// Keeps the order and length of the names, so index and look still agree; a slot may be null.
    /// </summary>
    public static Sprite?[] Pictures(string[] names) => names.Select(SceneKit.Sprite).ToArray();

    /// <summary>
    /// Takes an ingredient, not a picture name: the string is first expanded into its looks. A
    /// single picture has to be passed as an array to reach the other overload.
    /// </summary>
    private static Sprite?[] Pictures(string ingredient) => Pictures(Looks(ingredient));

    /// <summary>
    /// For ingredients whose order picture comes in three versions. The outer choice is the set,
    /// the inner index the look: set 1 holds the names for (1, 0), (1, 1) and so on. The tuple
    /// order decides which field gets which set, so the assignments in the table must keep it.
    /// </summary>
    private static (Sprite?[], Sprite?[], Sprite?[]) Sets(string ingredient)
    {
        Sprite?[] set(int s) => Pictures(Enumerable.Range(0, IngredientLooks.Count).Select(look => UpgradeOrderArt.NameOf(ingredient, s, look)).ToArray());
        return (set(0), set(1), set(2));
    }
}
