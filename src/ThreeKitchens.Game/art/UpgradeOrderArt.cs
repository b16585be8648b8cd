using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.art;

/// <summary>
/// Order pictures that follow two levels: a seafood salad or sauce as ordered with an upgraded
/// octopus or lobster, and an ice-cream topping as ordered from an upgraded ice-cream maker. Each is
/// the ingredient at its own look with a garnish for the other element's level: set 1 one piece,
/// set 2 two pieces. Set 0 is the plain ingredient picture.
/// </summary>
internal static class UpgradeOrderArt
{
    public const int Sets = 3;

    private static readonly string[] seafoodSides =
        [GameConstants.table2Cucumber, GameConstants.table2Onion, GameConstants.table2SauceWhite, GameConstants.table2Pasta];

    private static readonly string[] toppings = [GameConstants.table3Mango, GameConstants.table3Pista, GameConstants.table3Strawberry];

    /// <summary>The ingredient at <paramref name="look"/> as ordered with the other element at <paramref name="set"/>.</summary>
    public static string NameOf(string ingredient, int set, int look) =>
        set == 0 ? IngredientLooks.NameOf(ingredient, look) : IngredientLooks.NameOf($"{ingredient}_SET{set}", look);

    public static IEnumerable<Sprite> Create() => RestaurantArts.All.SelectMany(r => r.garnishedOrders());

    /// <summary>The seafood salads and sauces as ordered with an upgraded octopus or lobster.</summary>
    public static IEnumerable<Sprite> SeafoodSides() => seafoodSides.SelectMany(ingredient => WithGarnish(ingredient, LemonGarnish));

    /// <summary>The ice-cream toppings as ordered from an upgraded ice-cream maker.</summary>
    public static IEnumerable<Sprite> Toppings() => toppings.SelectMany(ingredient => WithGarnish(ingredient, WaferGarnish));

    private static IEnumerable<Sprite> WithGarnish(string ingredient, Action<SpriteBuilder, float, float, int> garnish)
    {
        for (int set = 1; set < Sets; set++)
            for (int look = 0; look < IngredientLooks.Count; look++)
            {
                var plain = SpritePlacement.Source(IngredientLooks.NameOf(ingredient, look));
                var b = new SpriteBuilder(NameOf(ingredient, set, look), plain.size.X, plain.size.Y);
                b.Place(plain, System.Numerics.Vector2.Zero, 1f);
                garnish(b, plain.size.X / 2 - 20, plain.size.Y / 2 - 20, set);
                yield return b.Build();
            }
    }

    /// <summary>A lemon wedge by the dish; set 2 adds a sprig of parsley.</summary>
    private static void LemonGarnish(SpriteBuilder b, float x, float y, int set)
    {
        if (set >= 2) b.Sprig(x - 24, y + 4, -20, 26);
        b.CitrusWedge(x, y + 4, 14, 180, FoodColors.Lemon);
    }

    /// <summary>A wafer stick leaning on the cup; set 2 adds a cherry.</summary>
    private static void WaferGarnish(SpriteBuilder b, float x, float y, int set)
    {
        b.Rect(x, y - 2, 10, 34, 3, ArtKit.Shaded(FoodColors.Wafer), 20).Outline(2f, FoodColors.Wafer.Shade(0.6f));
        if (set >= 2) b.Cherry(x - 16, y + 10, 7);
    }
}
