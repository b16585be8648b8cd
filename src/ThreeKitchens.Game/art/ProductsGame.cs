using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;
using static ThreeKitchens.Game.data.GameConstants;

namespace ThreeKitchens.Game.art;

/// <summary>
/// The small ingredient pictures of the order bubbles, and the matching of an assembled list of ingredient names
/// against a restaurant's recipes (<see cref="DishRecipes"/>): its dish identifier, or "Garbage".
/// </summary>
public class ProductsGame : Component
{
    // Null until the first instance wakes; the game creates it in its first scene.
    public static ProductsGame instance = null!;

    // The current picture of every ingredient of every restaurant; kitchen upgrades swap some for their upgraded look.
    private readonly Dictionary<string, Sprite?> pictures =
        Restaurants.All.SelectMany(ingredientsOf).ToDictionary(ingredient => ingredient, defaultPicture);

    public Sprite? table1SteakPlateSprite { get => pictures[table1SteakPlate]; set => pictures[table1SteakPlate] = value; }
    public Sprite? table1TikkaPlateSprite { get => pictures[table1TikkaPlate]; set => pictures[table1TikkaPlate] = value; }
    public Sprite? table1SteakSprite { get => pictures[table1Steak]; set => pictures[table1Steak] = value; }
    public Sprite? table1TikkaSprite { get => pictures[table1Tikka]; set => pictures[table1Tikka] = value; }
    public Sprite? table1SaladCucumberSprite { get => pictures[table1Cucumber]; set => pictures[table1Cucumber] = value; }
    public Sprite? table1SaladTomatoSprite { get => pictures[table1Tomato]; set => pictures[table1Tomato] = value; }
    public Sprite? table1SauceRedSprite { get => pictures[table1RedSauce]; set => pictures[table1RedSauce] = value; }
    public Sprite? table1SauceBrownSprite { get => pictures[table1BrownSauce]; set => pictures[table1BrownSauce] = value; }
    public Sprite? table1juiceSprite { get => pictures[table1Juice]; set => pictures[table1Juice] = value; }
    public Sprite? table1CakeSprite { get => pictures[table1Cake]; set => pictures[table1Cake] = value; }
    public Sprite? table2SaladCucumberSprite { get => pictures[table2Cucumber]; set => pictures[table2Cucumber] = value; }
    public Sprite? table2SaladOnionsSprite { get => pictures[table2Onion]; set => pictures[table2Onion] = value; }
    public Sprite? table2SauceWhiteSprite { get => pictures[table2SauceWhite]; set => pictures[table2SauceWhite] = value; }
    public Sprite? table2PastaSprite { get => pictures[table2Pasta]; set => pictures[table2Pasta] = value; }
    public Sprite? table2LobsterSprite { get => pictures[table2Lobster]; set => pictures[table2Lobster] = value; }
    public Sprite? table2OctopusSprite { get => pictures[table2Octopus]; set => pictures[table2Octopus] = value; }
    public Sprite? table2VegiCupSprite { get => pictures[table2VegiCup]; set => pictures[table2VegiCup] = value; }
    public Sprite? table2juiceSprite { get => pictures[table2Juice]; set => pictures[table2Juice] = value; }
    public Sprite? table2LobsterPlateSprite { get => pictures[table2LobsterPlate]; set => pictures[table2LobsterPlate] = value; }
    public Sprite? table2OctopusPlateSprite { get => pictures[table2OcopusPlate]; set => pictures[table2OcopusPlate] = value; }
    public Sprite? table3juiceSprite { get => pictures[table3Juice]; set => pictures[table3Juice] = value; }
    public Sprite? table3EmpanadaSprite { get => pictures[table3Empanada]; set => pictures[table3Empanada] = value; }
    public Sprite? table3GreenSauceSprite { get => pictures[table3GreenSauce]; set => pictures[table3GreenSauce] = value; }
    public Sprite? table3RedSauceSprite { get => pictures[table3RedSauce]; set => pictures[table3RedSauce] = value; }
    public Sprite? table3ChickenSprite { get => pictures[table3Chicken]; set => pictures[table3Chicken] = value; }
    public Sprite? table3CornSprite { get => pictures[table3Corn]; set => pictures[table3Corn] = value; }
    public Sprite? table3TomatoSprite { get => pictures[table3Tomato]; set => pictures[table3Tomato] = value; }
    public Sprite? table3PieSprite { get => pictures[table3Pie]; set => pictures[table3Pie] = value; }
    public Sprite? table3IceCreamSprite { get => pictures[table3IceCream]; set => pictures[table3IceCream] = value; }
    public Sprite? table3PistaSprite { get => pictures[table3Pista]; set => pictures[table3Pista] = value; }
    public Sprite? table3MangoSprite { get => pictures[table3Mango]; set => pictures[table3Mango] = value; }
    public Sprite? table3StrawberrySprite { get => pictures[table3Strawberry]; set => pictures[table3Strawberry] = value; }
    public Sprite? table3SoupPlateSprite { get => pictures[table3SoupPlate]; set => pictures[table3SoupPlate] = value; }
    public Sprite? table3EmpanadaPlateSprite { get => pictures[table3EmpanadaPlate]; set => pictures[table3EmpanadaPlate] = value; }
    public Sprite? table3CreamSprite { get => pictures[table3Cream]; set => pictures[table3Cream] = value; }
    public Sprite? table3PieMangoSprite { get => pictures[table3PieMango]; set => pictures[table3PieMango] = value; }
    public Sprite? table3PieStrawberrySprite { get => pictures[table3PieStrawberry]; set => pictures[table3PieStrawberry] = value; }

    /// <summary>Makes <paramref name="picture"/> the current picture of an ingredient, as its named property does.</summary>
    public void setPicture(string ingredient, Sprite? picture) => pictures[ingredient] = picture;

    // The current pictures of each restaurant, and the lists indexed by gpNumber.
    public List<Sprite> table1SpriteList = new();
    public List<Sprite> table2SpriteList = new();
    public List<Sprite> table3SpriteList = new();
    public List<List<Sprite>> orderImages = new();

    protected override void Awake()
    {
        if (!Singleton.Claim(ref instance, this)) return;
        orderImages.Add(table1SpriteList);
        orderImages.Add(table2SpriteList);
        orderImages.Add(table3SpriteList);
        // A restaurant after the first three keeps its pictures in a list of its own.
        while (orderImages.Count < Restaurants.All.Count) orderImages.Add(new());
        loadTableStuff(0);
    }

    public string findIdsOfTable1(List<string> ingridients) => findId(0, ingridients);

    public string findIdsOfTable2(List<string> ingridients) => findId(1, ingridients);

    public string findIdsOfTable3(List<string> ingridients) => findId(2, ingridients);

    /// <summary>The identifier of the restaurant's first dish, in matching order, made of the same ingredients; else "Garbage".</summary>
    public string findId(int gpNumber, List<string>? ingridients)
    {
        if (ingridients is null) return DishRecipes.Garbage;
        foreach (var recipe in DishRecipes.OfRestaurant(gpNumber))
            if (DishRecipes.SameIngredients(ingridients, recipe.Ingredients)) return recipe.Identifier;
        return DishRecipes.Garbage;
    }

    /// <summary>The recipe of a dish of the restaurant (by gpNumber), or null.</summary>
    public IReadOnlyList<string>? getIngridientsList(string idOfString, int tableNumber)
    {
        // A loop, not a query: every customer's every order asks this.
        var recipes = DishRecipes.OfRestaurant(tableNumber);
        for (int i = 0; i < recipes.Count; i++)
            if (recipes[i].Identifier == idOfString) return recipes[i].Ingredients;
        return null;
    }

    /// <summary>The current picture of that name in the restaurant's list, or null.</summary>
    public Sprite? getSprite(string spriteName, int tableNumber)
    {
        if (tableNumber < 0 || tableNumber >= orderImages.Count) return null;
        foreach (var sprite in orderImages[tableNumber])
            if (sprite.name == spriteName) return sprite;
        return null;
    }

    /// <summary>Rebuilds the restaurant's picture list from the current pictures of its ingredients, each named after its ingredient.</summary>
    public void loadTableStuff(int tableNumber)
    {
        if (Restaurants.OfGpNumber(tableNumber) is not { } restaurant || tableNumber >= orderImages.Count) return;
        var list = orderImages[tableNumber];
        list.Clear();
        foreach (var ingredient in ingredientsOf(restaurant)) pictures[ingredient] = addNamed(list, pictures[ingredient], ingredient);
    }

    private static IEnumerable<string> ingredientsOf(RestaurantDefinition restaurant) =>
        restaurant.dishes.SelectMany(dish => dish.Ingredients).Distinct();

    // A picture left empty in the scene is skipped rather than listed as a hole.
    private static Sprite? addNamed(List<Sprite> list, Sprite? picture, string ingredientName)
    {
        if (picture is null) return null;
        var named = picture.WithName(ingredientName);
        list.Add(named);
        return named;
    }

    private static Sprite? defaultPicture(string ingredientName) => SpriteRegistry.Get(IngredientLooks.NameOf(ingredientName, 0));
}
