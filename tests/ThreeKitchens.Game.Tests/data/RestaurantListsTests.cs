/*
 * Guards the lists that run parallel to the restaurant definitions: map worlds, upgrade windows,
 * music, recipes, art, scenes, tutorials and statistics. The per-restaurant tests index each list
 * by gpNumber and compare the entry with its definition, and the count test then catches surplus
 * entries. A last table pins the worlds and key counts of chosen levels.
 */
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.scenes;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.Tests.data;

/// <summary>Everything that lists the restaurants is built from <see cref="Restaurants.All"/>, each from its definition.</summary>
public class RestaurantListsTests
{
    /// <summary>
    /// Taken from the definitions themselves, so a new restaurant gets its own cases without an
    /// edit here.
    /// </summary>
    public static TheoryData<int> Restaurant() => new(Restaurants.All.Select(r => r.gpNumber));

    [Theory]
    [MemberData(nameof(Restaurant))]
    public void Each_restaurant_has_its_world_window_tune_dishes_and_statistics(int gpNumber)
    {
        var restaurant = Restaurants.All[gpNumber];

        // A world begins at its restaurant's tutorial level, so moving that level also moves the
        // map's world border.
        Assert.Equal(restaurant.tutorialLevel, LevelMapValues.WorldFirstLevels[gpNumber]);
        Assert.Equal(gpNumber, LevelMapValues.WorldOf(restaurant.tutorialLevel));
        Assert.Equal(restaurant.worldGateKeys, LevelMapValues.RequiredKeys(restaurant.tutorialLevel));
        Assert.Equal(restaurant.tutorialLevel, GameConstants.levelNumberForTutorial[gpNumber]);
        Assert.Equal(restaurant.upgradesTitle, UpgradeItemCatalog.windowTitles[gpNumber]);
        Assert.NotEmpty(UpgradeItemCatalog.windows[gpNumber]);
        Assert.Contains(MusicTracks.All, track => track.Name == MusicTracks.OfRestaurant(restaurant));
        // The recipes must be the definition's own list, not an equal copy.
        Assert.Same(restaurant.dishes, DishRecipes.OfRestaurant(gpNumber));
        Assert.NotEmpty(restaurant.statistics);
    }

    [Theory]
    [MemberData(nameof(Restaurant))]
    public void Each_restaurant_has_its_scene_art_world_and_menu_stand(int gpNumber)
    {
        var restaurant = Restaurants.All[gpNumber];
        var art = RestaurantArts.Of(restaurant);

        Assert.Same(art, RestaurantArts.All[gpNumber]);
        // The scene plan has to point back to the same definition object.
        Assert.Same(restaurant, RestaurantScenes.PlanOf(restaurant).restaurant);
        Assert.Equal(art.mapWorld, LevelMapArt.Worlds[gpNumber]);
        // Its room, its world's stones and its stall are drawn under the names the scenes ask for.
        var prefix = art.roomColors.prefix;
        Assert.All(new[] { prefix + "_wall", prefix + "_counter", prefix + "_kitchen_floor", prefix + "_worktop_edge",
                "map_stone_done_" + gpNumber, "map_banner_" + gpNumber, "map_hills_" + gpNumber, art.menuStand.sprite, art.menuStand.dish },
            name => Assert.True(SpriteRegistry.Contains(name), name));
        // Sprite names are built from this prefix, which uses the 1-based number, while the map
        // sprites above end in the 0-based gpNumber.
        Assert.Equal("t" + restaurant.number, prefix);
        // Its guided steps are for its own dishes (a product's second step is its dish's "_Click"), its first dish among them.
        var dishes = restaurant.dishes.Select(d => d.Identifier).ToHashSet();
        Assert.All(TutorialChains.Of(restaurant).Keys, dish => Assert.Contains(dish.Replace("_Click", ""), dishes));
        // The first dish needs a guided step of its own, not just a "_Click" one.
        Assert.True(TutorialChains.Of(restaurant).ContainsKey(restaurant.dishes[0].Identifier));
    }

    [Fact]
    public void The_lists_hold_one_entry_a_restaurant_and_no_more()
    {
        int count = Restaurants.All.Count;
        Assert.Equal(
            [count, count, count, count, count],
            [LevelMapValues.WorldFirstLevels.Length, UpgradeItemCatalog.windowTitles.Length, UpgradeItemCatalog.windows.Length,
                DishRecipes.ByRestaurant.Count, GameConstants.levelNumberForTutorial.Count]);
        // Music has two tracks beyond one a restaurant, so a new restaurant must add exactly one.
        Assert.Equal(count + 2, MusicTracks.All.Count);
        Assert.Equal([count, count, count], [RestaurantArts.All.Count, RestaurantScenes.Count, LevelMapArt.Worlds.Length]);
        // A dish id shared by two restaurants' chains would make the combined table smaller than
        // the sum.
        Assert.Equal(Restaurants.All.Sum(r => TutorialChains.Of(r).Count), TutorialChains.byDishId.Count);
        // Statistics keys must differ across all restaurants, not only within one.
        Assert.Equal(Restaurants.All.Select(r => r.statistics.Count).Sum(), Restaurants.All.SelectMany(r => r.statistics).Select(s => s.key).Distinct().Count());
    }

    // The worlds of the map as saved games know them: a level's world and the keys its stone asks for.
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(10, 0, 7)]
    [InlineData(20, 0, 17)]
    [InlineData(21, 1, 15)]
    [InlineData(30, 1, 27)]
    [InlineData(41, 2, 32)]
    [InlineData(80, 2, 77)]
    public void A_level_lies_in_the_world_of_the_last_restaurant_whose_first_level_it_has_reached(int level, int world, int keys)
    {
        // Inside a world these levels ask for the level number less 3, with the first three
        // levels' worth left out, so level 20 needs 17. Level 21 opens world 1 and asks for its
        // gate's 15 instead, fewer than the level before it.
        Assert.Equal((world, keys), (LevelMapValues.WorldOf(level), LevelMapValues.RequiredKeys(level)));
    }
}
