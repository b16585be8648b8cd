/*
 * Ties each restaurant's number to the picture factories, room and map colours and menu stand that
 * make up its art. The factories are held as delegates, so filling an entry draws none of their
 * pictures; that happens when a caller runs them and enumerates the result. Of looks an entry up
 * by number, not by position, and its Single throws if no entry or more than one matches, so the
 * numbers must stay distinct.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.art;

/// <summary>The art of each restaurant, in the order of <see cref="Restaurants.All"/>; a new restaurant adds its entry here.</summary>
internal static class RestaurantArts
{
    /// <summary>
    /// The stove and kitchen groups stand in both placedInOthers and kitchen, because other
    /// pictures draw them inside themselves; the glasses are only in kitchen. The empty customers
    /// and garnishedOrders mean it adds nothing to those groups.
    /// </summary>
    public static readonly RestaurantArt Grill = new()
    {
        number = Restaurants.Grill.number,
        ingredients = Table1IngredientArt.Create,
        placedInOthers = [Table1StoveArt.Create, Table1KitchenArt.Create],
        kitchen = [Table1StoveArt.Create, Table1KitchenArt.Create, Table1GlassArt.Create],
        customers = [],
        roomColors = new("t1", Palette.GrillCream, Palette.GrillTerracotta, Palette.GrillWood, Palette.GrillWoodDeep,
            Color.FromHex("#E8CFA8"), Color.FromHex("#E1C39A")),
        room = Table1BackdropArt.Create,
        appliances = UpgradeApplianceArt.Grill,
        garnishedOrders = () => [],
        mapWorld = new(Palette.GrillTerracotta, Palette.GrillWoodDeep, Palette.MapPath, Palette.MapGrass, Palette.MapSky),
        mapEdgeFar = Palette.MapSky,
        mapScenery = LevelMapArt.GrillScenery,
        menuStand = new("Grill", "menu_stand_grill", Palette.GrillTerracotta, Palette.GrillCream, "TABLE1_STEAK_2"),
    };

    /// <summary>
    /// The room lambda reads this field when it is called, not while the initializer runs, when the
    /// field is still null. That is why it carries the null-forgiving mark, and why calling
    /// RoomArt.Of directly here would throw.
    /// </summary>
    public static readonly RestaurantArt SeafoodHouse = new()
    {
        number = Restaurants.SeafoodHouse.number,
        ingredients = Table2IngredientArt.Create,
        placedInOthers = [],
        kitchen = [Table2KitchenArt.Create],
        customers = [Table2CustomerArt.Create],
        roomColors = new("t2", Palette.SeaPlank, Palette.SeaBlue, Palette.SeaRope, Palette.SeaBrass.Shade(0.7f),
            Color.FromHex("#CFE6EE"), Color.FromHex("#B9DBE6")),
        room = () => RoomArt.Of(SeafoodHouse!.roomColors),
        appliances = UpgradeApplianceArt.SeafoodHouse,
        garnishedOrders = UpgradeOrderArt.SeafoodSides,
        mapWorld = new(Palette.SeaTeal, Palette.SeaBlue.Shade(0.7f), Palette.SeaPlank.Shade(0.92f), Color.FromHex("#F2DDA4"), Palette.MapSky),
        mapEdgeFar = Palette.SeaBlue,
        mapScenery = LevelMapArt.HarbourScenery,
        menuStand = new("Seafood", "menu_stand_sea", Palette.SeaBlue, Color.white, "TABLE2_LOBSTER_2"),
    };

    /// <summary>
    /// Wood and woodDeep are shades of one yellow, 0.85 and 0.55, so the worktop's outline stays
    /// darker than its fill.
    /// </summary>
    public static readonly RestaurantArt StreetKitchen = new()
    {
        number = Restaurants.StreetKitchen.number,
        ingredients = Table3IngredientArt.Create,
        placedInOthers = [],
        kitchen = [Table3KitchenArt.Create],
        customers = [Table3CustomerArt.Create],
        roomColors = new("t3", Palette.StreetMint.Shade(1.08f), Palette.StreetPink, Palette.StreetSunflower.Shade(0.85f),
            Palette.StreetSunflower.Shade(0.55f), Color.FromHex("#F3E7C9"), Color.FromHex("#EADBB6")),
        room = () => RoomArt.Of(StreetKitchen!.roomColors),
        appliances = UpgradeApplianceArt.StreetKitchen,
        garnishedOrders = UpgradeOrderArt.Toppings,
        // Warm brick paving, so the grey locked stones stand out from the street.
        mapWorld = new(Palette.StreetPink.Shade(0.9f), Color.FromHex("#B8577C"), Color.FromHex("#F3E6D8"), Color.FromHex("#D49A7E"), Palette.MapSky),
        mapEdgeFar = Palette.StreetSkyPastel.Shade(0.8f),
        mapScenery = LevelMapArt.StreetScenery,
        menuStand = new("Street Food", "menu_stand_street", Palette.StreetPink, Palette.StreetSunflower, "TABLE3_PIE_2"),
    };

    /// <summary>
    /// Static fields initialize in textual order, so this list must stay below the three entries;
    /// placed above them it would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<RestaurantArt> All = [Grill, SeafoodHouse, StreetKitchen];

    /// <summary>The art of <paramref name="restaurant"/>.</summary>
    public static RestaurantArt Of(RestaurantDefinition restaurant) => All.Single(a => a.number == restaurant.number);

}
