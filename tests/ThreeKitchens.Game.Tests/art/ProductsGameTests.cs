/*
 * Checks how ProductsGame names an assembled item from its ingredients, looks up a recipe's
 * ingredients and hands out order pictures. xUnit builds a new instance of the class for each
 * case, so every case has its own launched economy and its own ProductsGame component, and no
 * loaded or swapped picture carries over. The three identifier methods belong to restaurants 1 to
 * 3, while the lookups and loadTableStuff take an index from 0, so restaurant 2 is index 1.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.Tests.data;

namespace ThreeKitchens.Game.Tests.art;

public sealed class ProductsGameTests : IDisposable
{
    /// <summary>
    /// Must stay above products: field initializers run in textual order, so the game is launched
    /// before the component is created.
    /// </summary>
    private readonly EconomyTestHost launch = new(GameDataFixture.Document().ToJsonString());
    private readonly ProductsGame products = new GameObject("ProductsGame").AddComponent<ProductsGame>();

    public void Dispose() => launch.Dispose();

    /// <summary>
    /// Order does not matter but the exact count does: plate and steak give T1_A1, while a plate
    /// with two steaks is Garbage. Ingredients of another restaurant are Garbage too.
    /// </summary>
    [Theory]
    [InlineData(1, "TABLE1_STEAK TABLE1_STEAK_PLATE", "T1_A1")]
    [InlineData(1, "TABLE1_STEAK_PLATE TABLE1_STEAK TABLE1_STEAK", "Garbage")]
    [InlineData(1, "TABLE1_TIKKA_PLATE TABLE1_CUCUMBER TABLE1_TIKKA", "Garbage")]
    [InlineData(1, "", "Garbage")]
    [InlineData(1, "TABLE1_BROWN_SAUCE TABLE1_STEAK TABLE1_CUCUMBER TABLE1_STEAK_PLATE", "T1_A3")]
    [InlineData(1, "TABLE1_JUICE", "T1_D1")]
    [InlineData(2, "TABLE1_STEAK_PLATE TABLE1_STEAK", "Garbage")]
    [InlineData(2, "TABLE2_WHITE_SAUCE TABLE2_LOBSTER TABLE2_PASTA TABLE2_LOBSTER_PALTE", "T2_B3")]
    [InlineData(2, "TABLE2_OCTOPUS_PALTE TABLE2_ONION TABLE2_OCTOPUS", "Garbage")]
    [InlineData(3, "TABLE3_PIE_STRAWBERRY TABLE3_PIE_MANGO TABLE3_CREAM TABLE3_PIE", "T3_D8")]
    [InlineData(3, "TABLE3_PIE TABLE3_PIE_MANGO TABLE3_PIE_STRAWBERRY", "T3_D7")]
    [InlineData(3, "TABLE3_RED_SAUCE TABLE3_EMPANADA TABLE3_EMPANADA_PLATE TABLE3_GREEN_SAUCE", "T3_A4")]
    [InlineData(3, "TABLE3_SOUP_PLATE TABLE3_SOUP", "Garbage")]
    public void An_assembled_item_gets_the_identifier_of_the_recipe_with_the_same_ingredients(int restaurant, string ingredients, string expected)
    {
        // Dropping empty entries turns "" into an empty list; a plain split would give a list
        // holding one empty name.
        var assembled = ingredients.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToList();

        var identifier = restaurant switch
        {
            1 => products.findIdsOfTable1(assembled),
            2 => products.findIdsOfTable2(assembled),
            _ => products.findIdsOfTable3(assembled),
        };

        Assert.Equal(expected, identifier);
    }

    [Fact]
    public void A_recipe_is_found_only_in_its_own_restaurant()
    {
        Assert.Null(products.getIngridientsList("T2_A1", 0));
        Assert.Equal(["TABLE2_OCTOPUS_PALTE", "TABLE2_OCTOPUS"], products.getIngridientsList("T2_A1", 1));
        Assert.Null(products.getIngridientsList("T2_A1", 3));
        // Assert.Same shows that the definition's own list is returned, not a copy, so a caller
        // that changed it would change the recipe.
        Assert.Same(Game.data.Restaurants.StreetKitchen.dishes.Single(d => d.Identifier == "T3_C2").Ingredients, products.getIngridientsList("T3_C2", 2));
    }

    [Fact]
    public void Order_pictures_are_named_after_their_ingredients_and_only_loaded_restaurants_have_them()
    {
        // Restaurant 0 has its pictures without a loadTableStuff call here; restaurant 1 has none
        // until it is loaded below, and index 7, which no restaurant has, gives null instead of
        // throwing.
        Assert.Equal("TABLE1_STEAK", products.getSprite("TABLE1_STEAK", 0)?.name);
        Assert.Null(products.getSprite("TABLE2_LOBSTER", 0));
        Assert.Null(products.getSprite("TABLE2_LOBSTER", 1));
        Assert.Null(products.getSprite("TABLE1_STEAK", 7));

        products.loadTableStuff(1);

        Assert.Equal("TABLE2_LOBSTER_PALTE", products.getSprite("TABLE2_LOBSTER_PALTE", 1)?.name);
        Assert.Equal(10, products.table2SpriteList.Count);
    }

    [Fact]
    public void Reloading_a_restaurant_picks_up_a_picture_an_upgrade_has_swapped()
    {
        var upgraded = new Sprite("steak deluxe", new Vector2(123, 45), Array.Empty<Primitive>());
        products.table1SteakSprite = upgraded;

        products.loadTableStuff(0);

        var shown = products.getSprite("TABLE1_STEAK", 0);
        Assert.Equal(upgraded.size, shown?.size);
        // Still 10 after the second load: reloading replaces the list's entries and does not
        // append to them.
        Assert.Equal(10, products.table1SpriteList.Count);
    }
}
