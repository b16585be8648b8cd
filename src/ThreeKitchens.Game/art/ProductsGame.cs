using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.art;

/// <summary>
/// The recipes of the three restaurants and the small ingredient pictures of the order bubbles.
/// Turns an assembled list of ingredient names into its dish identifier, or "Garbage".
/// </summary>
public class ProductsGame : Component
{
    // Null until the first instance wakes; the game creates it in its first scene.
    public static ProductsGame instance = null!;

    // One recipe per dish identifier, filled on start-up.
    public List<string> T1_A1 = new();
    public List<string> T1_A2 = new();
    public List<string> T1_A3 = new();
    public List<string> T1_B1 = new();
    public List<string> T1_B2 = new();
    public List<string> T1_B3 = new();
    public List<string> T1_C1 = new();
    public List<string> T1_D1 = new();
    public List<string> T2_A1 = new();
    public List<string> T2_A2 = new();
    public List<string> T2_A3 = new();
    public List<string> T2_B1 = new();
    public List<string> T2_B2 = new();
    public List<string> T2_B3 = new();
    public List<string> T2_C1 = new();
    public List<string> T2_D1 = new();
    public List<string> T3_A1 = new();
    public List<string> T3_A2 = new();
    public List<string> T3_A3 = new();
    public List<string> T3_A4 = new();
    public List<string> T3_B1 = new();
    public List<string> T3_B2 = new();
    public List<string> T3_B3 = new();
    public List<string> T3_C1 = new();
    public List<string> T3_C2 = new();
    public List<string> T3_C3 = new();
    public List<string> T3_C4 = new();
    public List<string> T3_D1 = new();
    public List<string> T3_D2 = new();
    public List<string> T3_D3 = new();
    public List<string> T3_D4 = new();
    public List<string> T3_D5 = new();
    public List<string> T3_D6 = new();
    public List<string> T3_D7 = new();
    public List<string> T3_D8 = new();
    public List<string> T3_E1 = new();

    // Ingredient pictures; kitchen upgrades swap some for their upgraded look.
    public Sprite? table1SteakPlateSprite = defaultPicture(GameConstants.table1SteakPlate);
    public Sprite? table1TikkaPlateSprite = defaultPicture(GameConstants.table1TikkaPlate);
    public Sprite? table1SteakSprite = defaultPicture(GameConstants.table1Steak);
    public Sprite? table1TikkaSprite = defaultPicture(GameConstants.table1Tikka);
    public Sprite? table1SaladCucumberSprite = defaultPicture(GameConstants.table1Cucumber);
    public Sprite? table1SaladTomatoSprite = defaultPicture(GameConstants.table1Tomato);
    public Sprite? table1SauceRedSprite = defaultPicture(GameConstants.table1RedSauce);
    public Sprite? table1SauceBrownSprite = defaultPicture(GameConstants.table1BrownSauce);
    public Sprite? table1juiceSprite = defaultPicture(GameConstants.table1Juice);
    public Sprite? table1CakeSprite = defaultPicture(GameConstants.table1Cake);
    public Sprite? table2SaladCucumberSprite = defaultPicture(GameConstants.table2Cucumber);
    public Sprite? table2SaladOnionsSprite = defaultPicture(GameConstants.table2Onion);
    public Sprite? table2SauceWhiteSprite = defaultPicture(GameConstants.table2SauceWhite);
    public Sprite? table2PastaSprite = defaultPicture(GameConstants.table2Pasta);
    public Sprite? table2LobsterSprite = defaultPicture(GameConstants.table2Lobster);
    public Sprite? table2OctopusSprite = defaultPicture(GameConstants.table2Octopus);
    public Sprite? table2VegiCupSprite = defaultPicture(GameConstants.table2VegiCup);
    public Sprite? table2juiceSprite = defaultPicture(GameConstants.table2Juice);
    public Sprite? table2LobsterPlateSprite = defaultPicture(GameConstants.table2LobsterPlate);
    public Sprite? table2OctopusPlateSprite = defaultPicture(GameConstants.table2OcopusPlate);
    public Sprite? table3juiceSprite = defaultPicture(GameConstants.table3Juice);
    public Sprite? table3EmpanadaSprite = defaultPicture(GameConstants.table3Empanada);
    public Sprite? table3GreenSauceSprite = defaultPicture(GameConstants.table3GreenSauce);
    public Sprite? table3RedSauceSprite = defaultPicture(GameConstants.table3RedSauce);
    public Sprite? table3ChickenSprite = defaultPicture(GameConstants.table3Chicken);
    public Sprite? table3CornSprite = defaultPicture(GameConstants.table3Corn);
    public Sprite? table3TomatoSprite = defaultPicture(GameConstants.table3Tomato);
    public Sprite? table3PieSprite = defaultPicture(GameConstants.table3Pie);
    public Sprite? table3IceCreamSprite = defaultPicture(GameConstants.table3IceCream);
    public Sprite? table3PistaSprite = defaultPicture(GameConstants.table3Pista);
    public Sprite? table3MangoSprite = defaultPicture(GameConstants.table3Mango);
    public Sprite? table3StrawberrySprite = defaultPicture(GameConstants.table3Strawberry);
    public Sprite? table3SoupPlateSprite = defaultPicture(GameConstants.table3SoupPlate);
    public Sprite? table3EmpanadaPlateSprite = defaultPicture(GameConstants.table3EmpanadaPlate);
    public Sprite? table3CreamSprite = defaultPicture(GameConstants.table3Cream);
    public Sprite? table3PieMangoSprite = defaultPicture(GameConstants.table3PieMango);
    public Sprite? table3PieStrawberrySprite = defaultPicture(GameConstants.table3PieStrawberry);

    // The current pictures of each restaurant, and the three lists indexed by gpNumber.
    public List<Sprite> table1SpriteList = new();
    public List<Sprite> table2SpriteList = new();
    public List<Sprite> table3SpriteList = new();
    public List<List<Sprite>> orderImages = new();

    // Each restaurant's recipes in the order matching tries them.
    private readonly List<(string identifier, List<string> recipe)>[] recipesByTable = [new(), new(), new()];

    protected override void Awake()
    {
        if (!Singleton.Claim(ref instance, this)) return;
        fillRecipes();
        orderImages.Add(table1SpriteList);
        orderImages.Add(table2SpriteList);
        orderImages.Add(table3SpriteList);
        loadTableStuff(0);
    }

    public string findIdsOfTable1(List<string> ingridients) => findId(0, ingridients);

    public string findIdsOfTable2(List<string> ingridients) => findId(1, ingridients);

    public string findIdsOfTable3(List<string> ingridients) => findId(2, ingridients);

    /// <summary>The recipe of a dish of the restaurant (gpNumber 0 to 2), or null. The list is shared: do not change it.</summary>
    public List<string>? getIngridientsList(string idOfString, int tableNumber)
    {
        if (tableNumber < 0 || tableNumber >= recipesByTable.Length) return null;
        foreach (var (identifier, recipe) in recipesByTable[tableNumber])
            if (identifier == idOfString) return recipe;
        return null;
    }

    /// <summary>The current picture of that name in the restaurant's list, or null.</summary>
    public Sprite? getSprite(string spriteName, int tableNumber)
    {
        if (tableNumber < 0 || tableNumber >= orderImages.Count) return null;
        return orderImages[tableNumber].FirstOrDefault(sprite => sprite.name == spriteName);
    }

    /// <summary>Rebuilds the restaurant's picture list from the current picture fields, each named after its ingredient.</summary>
    public void loadTableStuff(int tableNumber)
    {
        switch (tableNumber)
        {
            case 0:
                table1SpriteList.Clear();
                table1SteakPlateSprite = addNamed(table1SpriteList, table1SteakPlateSprite, GameConstants.table1SteakPlate);
                table1TikkaPlateSprite = addNamed(table1SpriteList, table1TikkaPlateSprite, GameConstants.table1TikkaPlate);
                table1SteakSprite = addNamed(table1SpriteList, table1SteakSprite, GameConstants.table1Steak);
                table1TikkaSprite = addNamed(table1SpriteList, table1TikkaSprite, GameConstants.table1Tikka);
                table1SaladCucumberSprite = addNamed(table1SpriteList, table1SaladCucumberSprite, GameConstants.table1Cucumber);
                table1SaladTomatoSprite = addNamed(table1SpriteList, table1SaladTomatoSprite, GameConstants.table1Tomato);
                table1SauceRedSprite = addNamed(table1SpriteList, table1SauceRedSprite, GameConstants.table1RedSauce);
                table1SauceBrownSprite = addNamed(table1SpriteList, table1SauceBrownSprite, GameConstants.table1BrownSauce);
                table1juiceSprite = addNamed(table1SpriteList, table1juiceSprite, GameConstants.table1Juice);
                table1CakeSprite = addNamed(table1SpriteList, table1CakeSprite, GameConstants.table1Cake);
                break;
            case 1:
                table2SpriteList.Clear();
                table2SaladCucumberSprite = addNamed(table2SpriteList, table2SaladCucumberSprite, GameConstants.table2Cucumber);
                table2SaladOnionsSprite = addNamed(table2SpriteList, table2SaladOnionsSprite, GameConstants.table2Onion);
                table2SauceWhiteSprite = addNamed(table2SpriteList, table2SauceWhiteSprite, GameConstants.table2SauceWhite);
                table2PastaSprite = addNamed(table2SpriteList, table2PastaSprite, GameConstants.table2Pasta);
                table2LobsterSprite = addNamed(table2SpriteList, table2LobsterSprite, GameConstants.table2Lobster);
                table2OctopusSprite = addNamed(table2SpriteList, table2OctopusSprite, GameConstants.table2Octopus);
                table2VegiCupSprite = addNamed(table2SpriteList, table2VegiCupSprite, GameConstants.table2VegiCup);
                table2juiceSprite = addNamed(table2SpriteList, table2juiceSprite, GameConstants.table2Juice);
                table2LobsterPlateSprite = addNamed(table2SpriteList, table2LobsterPlateSprite, GameConstants.table2LobsterPlate);
                table2OctopusPlateSprite = addNamed(table2SpriteList, table2OctopusPlateSprite, GameConstants.table2OcopusPlate);
                break;
            case 2:
                table3SpriteList.Clear();
                table3juiceSprite = addNamed(table3SpriteList, table3juiceSprite, GameConstants.table3Juice);
                table3EmpanadaSprite = addNamed(table3SpriteList, table3EmpanadaSprite, GameConstants.table3Empanada);
                table3GreenSauceSprite = addNamed(table3SpriteList, table3GreenSauceSprite, GameConstants.table3GreenSauce);
                table3RedSauceSprite = addNamed(table3SpriteList, table3RedSauceSprite, GameConstants.table3RedSauce);
                table3ChickenSprite = addNamed(table3SpriteList, table3ChickenSprite, GameConstants.table3Chicken);
                table3CornSprite = addNamed(table3SpriteList, table3CornSprite, GameConstants.table3Corn);
                table3TomatoSprite = addNamed(table3SpriteList, table3TomatoSprite, GameConstants.table3Tomato);
                table3PieSprite = addNamed(table3SpriteList, table3PieSprite, GameConstants.table3Pie);
                table3IceCreamSprite = addNamed(table3SpriteList, table3IceCreamSprite, GameConstants.table3IceCream);
                table3PistaSprite = addNamed(table3SpriteList, table3PistaSprite, GameConstants.table3Pista);
                table3MangoSprite = addNamed(table3SpriteList, table3MangoSprite, GameConstants.table3Mango);
                table3StrawberrySprite = addNamed(table3SpriteList, table3StrawberrySprite, GameConstants.table3Strawberry);
                table3SoupPlateSprite = addNamed(table3SpriteList, table3SoupPlateSprite, GameConstants.table3SoupPlate);
                table3EmpanadaPlateSprite = addNamed(table3SpriteList, table3EmpanadaPlateSprite, GameConstants.table3EmpanadaPlate);
                table3CreamSprite = addNamed(table3SpriteList, table3CreamSprite, GameConstants.table3Cream);
                table3PieMangoSprite = addNamed(table3SpriteList, table3PieMangoSprite, GameConstants.table3PieMango);
                table3PieStrawberrySprite = addNamed(table3SpriteList, table3PieStrawberrySprite, GameConstants.table3PieStrawberry);
                break;
        }
    }

    private string findId(int tableNumber, List<string>? ingridients)
    {
        if (ingridients is null) return DishRecipes.Garbage;
        foreach (var (identifier, recipe) in recipesByTable[tableNumber])
            if (DishRecipes.SameIngredients(ingridients, recipe)) return identifier;
        return DishRecipes.Garbage;
    }

    private void fillRecipes()
    {
        T1_A1 = fill(nameof(T1_A1));
        T1_A2 = fill(nameof(T1_A2));
        T1_A3 = fill(nameof(T1_A3));
        T1_B1 = fill(nameof(T1_B1));
        T1_B2 = fill(nameof(T1_B2));
        T1_B3 = fill(nameof(T1_B3));
        T1_C1 = fill(nameof(T1_C1));
        T1_D1 = fill(nameof(T1_D1));
        T2_A1 = fill(nameof(T2_A1));
        T2_A2 = fill(nameof(T2_A2));
        T2_A3 = fill(nameof(T2_A3));
        T2_B1 = fill(nameof(T2_B1));
        T2_B2 = fill(nameof(T2_B2));
        T2_B3 = fill(nameof(T2_B3));
        T2_C1 = fill(nameof(T2_C1));
        T2_D1 = fill(nameof(T2_D1));
        T3_A1 = fill(nameof(T3_A1));
        T3_A2 = fill(nameof(T3_A2));
        T3_A3 = fill(nameof(T3_A3));
        T3_A4 = fill(nameof(T3_A4));
        T3_B1 = fill(nameof(T3_B1));
        T3_B2 = fill(nameof(T3_B2));
        T3_B3 = fill(nameof(T3_B3));
        T3_C1 = fill(nameof(T3_C1));
        T3_C2 = fill(nameof(T3_C2));
        T3_C3 = fill(nameof(T3_C3));
        T3_C4 = fill(nameof(T3_C4));
        T3_D1 = fill(nameof(T3_D1));
        T3_D2 = fill(nameof(T3_D2));
        T3_D3 = fill(nameof(T3_D3));
        T3_D4 = fill(nameof(T3_D4));
        T3_D5 = fill(nameof(T3_D5));
        T3_D6 = fill(nameof(T3_D6));
        T3_D7 = fill(nameof(T3_D7));
        T3_D8 = fill(nameof(T3_D8));
        T3_E1 = fill(nameof(T3_E1));
    }

    private List<string> fill(string identifier)
    {
        int tableNumber = identifier[1] - '1';
        var recipe = new List<string>(DishRecipes.OfRestaurant(tableNumber).First(r => r.Identifier == identifier).Ingredients);
        recipesByTable[tableNumber].Add((identifier, recipe));
        return recipe;
    }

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
