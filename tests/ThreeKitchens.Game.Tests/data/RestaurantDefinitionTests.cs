/*
 * Checks the restaurant definitions against themselves and against the scene layouts. One part
 * works out which counter objects a dish brings or needs; the other ties each definition's
 * numbers, order slots and unlocks to the values used elsewhere.
 */
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.scenes.table1;
using ThreeKitchens.Game.scenes.table2;
using ThreeKitchens.Game.scenes.table3;
using ThreeKitchens.Game.scenes.restaurant;

namespace ThreeKitchens.Game.Tests.data;

public class RestaurantDefinitionTests
{
    [Theory]
    // A dish brings only the objects whose ingredient no earlier dish of the menu has.
    [InlineData(0, "T1_A1", new int[0])]
    [InlineData(0, "T1_A2", new[] { 1 })]
    [InlineData(0, "T1_A3", new[] { 3 })]
    [InlineData(0, "T1_B3", new[] { 5 })]
    [InlineData(0, "T1_D1", new[] { 0 })]
    [InlineData(1, "T2_B3", new[] { 6 })]
    [InlineData(1, "T2_A2", new[] { 1, 2 })]
    [InlineData(2, "T3_D5", new int[0])]
    [InlineData(2, "T3_D3", new[] { 10 })]
    [InlineData(2, "T3_B1", new[] { 0, 1 })]
    [InlineData(0, "T2_A1", new int[0])]
    public void A_dish_brings_the_counter_objects_of_its_new_ingredients(int gpNumber, string dish, int[] brought)
    {
        // A dish from another restaurant's menu, such as T2_A1 asked of index 0, gives an empty
        // result instead of an error.
        Assert.Equal(brought, Restaurants.All[gpNumber].unlocksBroughtBy(dish).ToArray());
    }

    [Fact]
    public void A_dish_needs_every_counter_object_of_its_ingredients()
    {
        // Unlike unlocksBroughtBy, this includes objects that earlier dishes brought: T1_A3 brings
        // only 3 but needs 1 as well.
        Assert.Equal([1, 3], Restaurants.Grill.unlocksNeededBy("T1_A3").ToArray());
    }

    public static TheoryData<int, RestaurantLayout> Layouts => new()
    {
        { 0, Table1SceneValues.layout },
        { 1, Table2Scene.layout },
        { 2, Table3Scene.layout },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Each_restaurant_is_numbered_by_its_level_data_index_and_its_bubble_has_the_slots_its_definition_counts(int gpNumber, RestaurantLayout layout)
    {
        var restaurant = Restaurants.OfGpNumber(gpNumber)!;

        // The level data counts restaurants from 0, the definition's number from 1.
        Assert.Equal(gpNumber + 1, restaurant.number);
        Assert.Equal(gpNumber + Game.data.SceneNames.Restaurant1Index, restaurant.buildIndex);
        Assert.Equal(GameConstants.levelNumberForTutorial[gpNumber], restaurant.tutorialLevel);
        Assert.Equal(restaurant.orderSlots, layout.orderSlots.Length);
        // Object names must be unique within a restaurant.
        Assert.Equal(restaurant.unlocks.Length, restaurant.unlocks.Select(u => u.objectName).Distinct().Count());
        // Every unlock that names an ingredient must serve some dish on the menu; those with an
        // empty ingredient are passed over.
        Assert.All(restaurant.unlocks.Where(u => u.ingredient.Length > 0),
            u => Assert.Contains(restaurant.dishes, d => d.Ingredients.Contains(u.ingredient)));
    }
}
