using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.scenes.restaurant;
using ThreeKitchens.Game.scenes.table1;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.kitchen.table1;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.Tests.Support;

namespace ThreeKitchens.Game.Tests.kitchen;

/// <summary>
/// A launched game with the grill's kitchen as its scene builds it: raw steak and tikka, the four toppings (the
/// tomato locked, the sauces unlocked), three stoves and three plates of each kind (unlocked from 0, 1 and 2
/// upgrades), the machines, the bin and a customer side with nobody waiting.
/// </summary>
internal sealed class KitchenFixture : IDisposable
{
    private const string sceneName = "Kitchen Fixture";

    public KitchenFixture()
    {
        Host = LaunchedGame.Start();
        // The sauces are on the counter from the start; the tomato waits for a level to unlock it.
        Set(GameConstants.unlockItemsStatus + Table1CounterNames.brownSauceName, 1);
        Set(GameConstants.unlockItemsStatus + Table1CounterNames.redSauceName, 1);
        Host.RegisterScene(sceneName, FixtureScenes.Kitchen, Build);
    }

    public HeadlessHost Host { get; }
    public KitchenTable Table { get; private set; } = null!;
    public Dustbin Bin { get; private set; } = null!;
    public Table1_Steak Steak { get; private set; } = null!;
    public Table1_Tikka Tikka { get; private set; } = null!;
    public Table1_Salad_Lettuce Lettuce { get; private set; } = null!;
    public Table1_Salad_Tomato Tomato { get; private set; } = null!;
    public Table1_Sauce_Brown BrownSauce { get; private set; } = null!;
    public Table1_Sauce_Red RedSauce { get; private set; } = null!;
    public List<Table1_SteakStove> SteakStoves { get; } = new();
    public List<Table1_TikkaStove> TikkaStoves { get; } = new();
    public List<Table1_SteakPlate> SteakPlates { get; } = new();
    public List<Table1_TikkaPlate> TikkaPlates { get; } = new();
    public static GameEconomy Economy => GameEconomy.instance;
    /// <summary>The restaurant's guided first level, as its definition gives it to the level controller.</summary>
    public int FirstLevel { get; set; } = Restaurants.Grill.tutorialLevel;

    /// <summary>Loads the kitchen on <paramref name="level"/>; the saved upgrades are read as the scene starts.</summary>
    public KitchenFixture Start(int level = 12, int sideTarget = 0)
    {
        Economy.levelNumber = level;
        Economy.sideTarget = sideTarget;
        Host.LoadScene(sceneName);
        Host.Step();
        return this;
    }

    public void Set(string key, int value) => Economy.setPreffrenceValue(key, value);

    /// <summary>The copies currently on stoves.</summary>
    public T OnStove<T>(Stove stove) where T : CookingItem => stove.itemOnStove!.GetComponent<T>()!;

    /// <summary>The grill's own kitchen, built by its builders, around a level controller that only applies the upgrades.</summary>
    private void Build()
    {
        var plan = Table1Scene.plan with { addManagers = level => Table1Scene.AddManagers(level, level.AddComponent<KitchenTable>()) };
        var parts = RestaurantScene.CreateParts(plan);
        Table1Scene.BuildKitchen(parts);
        CounterTreatsBuilder.BuildCupcakeBox(parts);
        RestaurantScene.Wire(parts);
        parts.table.tutorialLevel = FirstLevel;

        foreach (var list in new System.Collections.IList[] { SteakStoves, TikkaStoves, SteakPlates, TikkaPlates }) list.Clear();
        Table = (KitchenTable)parts.table;
        Bin = parts.dustbin!;
        var items = parts.itemManager.items;
        Steak = items.OfType<Table1_Steak>().Single();
        Tikka = items.OfType<Table1_Tikka>().Single();
        Lettuce = items.OfType<Table1_Salad_Lettuce>().Single();
        Tomato = items.OfType<Table1_Salad_Tomato>().Single();
        BrownSauce = items.OfType<Table1_Sauce_Brown>().Single();
        RedSauce = items.OfType<Table1_Sauce_Red>().Single();
        SteakStoves.AddRange(parts.stoveManager.stoves.OfType<Table1_SteakStove>());
        TikkaStoves.AddRange(parts.stoveManager.stoves.OfType<Table1_TikkaStove>());
        SteakPlates.AddRange(parts.plateManager.plates.OfType<Table1_SteakPlate>());
        TikkaPlates.AddRange(parts.plateManager.plates.OfType<Table1_TikkaPlate>());
    }

    public void Dispose() => Host.Dispose();
}
