/*
 * Plays the grill on a headless host through taps and simulated time, then reads the result from
 * the live components. Some tests serve a dish from tray to customer, freely or led by the
 * tutorial hand; others walk the component fields by reflection to find unwired references, or run
 * the sub-levels and look for logged errors. They start through StartLevel, whose fixed seed and
 * five seconds of play bring the first customer in before the checks.
 */
using System.Numerics;
using System.Reflection;
using ThreeKitchens.Game.scenes.table1;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.kitchen.table1;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.Tests.scenes;

public class Table1SceneTests
{
    private static HeadlessHost StartLevel(int level, int subLevel) => GrillStart.Level(level, subLevel, seed: 1, secondsInLevel: 5);

    // With "no-ads" the ad network has no fill, and the ads layer writes its fixed error text for that; anything else is a fault.
    private static IEnumerable<string> Errors(HeadlessHost host) =>
        host.LogEntries.Where(e => e.Level == LogLevel.Error && !e.Message.Contains("failed to load an ad")).Select(e => e.Message);

    [Fact]
    public void Level_1_2_loads_the_grill_and_sends_its_first_customer()
    {
        using var host = StartLevel(1, 2);

        Assert.Equal(Restaurants.Grill.sceneName, host.ActiveSceneName);
        var table = host.Find<Table1>()!;
        Assert.Equal(1, table.levelNumber);
        // The table counts sub-levels from 0 while LevelEntry counts from 1, so sub-level 2 reads
        // as 1 here.
        Assert.Equal(1, table.subLevelNumber);
        Assert.Equal(1, table.customerCounter);
        Assert.Single(host.Find<Table1_CustomerManager>()!.customerOnTableList);
        Assert.True(!Errors(host).Any(), string.Join("\n", Errors(host)));
    }

    [Fact]
    public void A_player_following_taps_serves_a_steak_in_level_1_2()
    {
        using var host = StartLevel(1, 2);
        host.Advance(1);
        var economy = GameEconomy.instance;
        var customer = host.Find<Table1_CustomerManager>()!.customerOnTableList.Single();
        Assert.True(customer.isWaiting);
        Assert.Equal(new[] { "T1_A1" }, customer.orderID);

        Assert.True(host.Tap(host.FindByName(Table1CounterNames.steakTrayName)!));
        // Single does two jobs: it finds the stove the steak went to and fails if the tap filled
        // none or more than one.
        var stove = host.FindAll<Table1_SteakStove>().Single(s => s.itemOnStove != null);
        // The cooking time comes from the economy, so a change of balance does not break the test;
        // the extra half second makes sure the steak is past the threshold.
        host.Advance(economy.TIMER_OF_COOKING_TABLE_1_PATTY_STOVE + 0.5);
        var steak = stove.itemOnStove!.GetComponent<Table1_Steak>()!;
        Assert.True(steak.isCooked);

        Assert.True(host.Tap(steak.gameObject));
        host.Advance(0.5);
        var plate = host.FindAll<Table1_SteakPlate>().Single(p => p.isMainItemPlaced);
        Assert.Equal("T1_A1", plate.idOfProduct);
        Assert.True(stove.isFree);

        Assert.True(host.Tap(plate.gameObject));
        host.Advance(3);
        Assert.Equal(1, customer.dishesServed);
        Assert.False(plate.isMainItemPlaced);
        // The coins equal the price of one steak before the pile is touched, so the sale is
        // credited on serving and not by the tap on the pile.
        Assert.Equal(economy.PRICE_OF_TABLE_1_STEAK, host.Find<Table1>()!.currentCoins);

        // The paying customer drops the coin pile on the counter; a tap collects it.
        var pile = host.Find<CoinsAnimation>()!;
        Assert.True(pile.coins!.activeInHierarchy);
        Assert.True(host.Tap(pile.gameObject));
        Assert.False(pile.coins.activeSelf);
        Assert.True(!Errors(host).Any(), string.Join("\n", Errors(host)));
    }

    /// <summary>
    /// References that may be empty when the wiring test looks. A key is the declaring type's name
    /// and the field's name, so an inherited field is listed under its base class:
    /// Customer.customerStayPosition covers the subclasses as well. Adding a key here exempts that
    /// field on each component that has it.
    /// </summary>
    private static readonly HashSet<string> setWhileRunning =
    [
        // What stands where and who holds what, filled as the level runs.
        "Stove.itemOnStove", "CookingItem.occupiesStove", "CookingItem.itemClone", "Customer.customerStayPosition",
        "CustomerStayPosition.customerHoldingSpace", "ReadyToServeItems.readyToserveItemHolder",
        "Tutorial.toObject", "Tutorial.fromObject", "Table1_CakeMaker.cakeCuttingAnimation",
        // Found by the button itself when its screen first opens.
        "Vantrel_Rewarded_Canvas.myButton",
        // Receivers of other scenes' rewarded buttons.
        // Each rewarded button pays one receiver: the result screen's pays gameComplete, the shop's pays the shop.
        "Vantrel_Rewarded_Canvas.gameComplete", "Vantrel_Rewarded_Canvas.shop", "Vantrel_Rewarded_Canvas.energyHandler",
        "Vantrel_Rewarded_Canvas.mainMenuUI",
        // Indexed by side-target number, where 0 means none.
        "TargetedScript.sideTargetSprites", "GameComplete.sideTargetSprite",
        // Only counter objects that unlock during play sparkle.
        "TappingItems.unlockParticles", "OrderServingScript.unlockParticles",
        // Nothing in a level opens these.
        "PowerUp.informationDialogue", "PowerUp.boostDialogue", "CupCakes.dialogue",
    ];

    [Fact]
    public void Every_scene_field_of_the_grill_is_wired()
    {
        using var host = StartLevel(1, 2);

        var missing = new List<string>();
        // The assembly filter keeps the game's own components and leaves out the engine's.
        // GetFields also returns inherited public fields, so base class references are checked on
        // each subclass.
        foreach (var component in host.FindAll<Component>().Where(c => c.GetType().Assembly == typeof(Table).Assembly))
            foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
                if (IsSceneReference(field.FieldType) && !setWhileRunning.Contains(field.DeclaringType!.Name + "." + field.Name)
                    && IsUnset(field.GetValue(component)))
                    missing.Add($"{component.GetType().Name}.{field.Name} on '{component.name}'");

        Assert.True(missing.Count == 0, "Not wired:\n" + string.Join("\n", missing.Distinct()));
        // Both arrays are addressed by fixed positions, so their lengths have to match the lists
        // that define those positions.
        Assert.Equal(Table1TutorialTargets.count, Tutorial.instance!.objectsForTutorial.Length);
        Assert.Equal(Restaurants.Grill.unlockNames.Length, host.Find<Table1>()!.unlockItemsbyLevel.Length);
    }

    private static bool IsSceneReference(Type type)
    {
        // An array is judged by its element type, so a Sprite[] counts as a scene reference just
        // as a Sprite does.
        var element = type.IsArray ? type.GetElementType()! : type;
        return typeof(Component).IsAssignableFrom(element) || element == typeof(GameObject) || element == typeof(Transform)
            || element == typeof(ThreeKitchens.Engine.Drawing.Sprite);
    }

    /// <summary>
    /// An array is unset when it is empty or has a single gap, so two sprites and a null count as
    /// missing. The null pattern ignores any operator a class defines; the typed comparison with
    /// null lets EngineObject's own equality decide as well.
    /// </summary>
    private static bool IsUnset(object? value) => value switch
    {
        null => true,
        Array array => array.Length == 0 || array.Cast<object?>().Any(e => e is null || e is EngineObject o && o == null),
        EngineObject o => o == null,
        _ => false,
    };

    /// <summary>
    /// Twenty levels of three sub-levels make sixty cases, each with a host of its own.
    /// </summary>
    public static IEnumerable<object[]> RestaurantOneSubLevels() =>
        from level in Enumerable.Range(1, 20) from sub in Enumerable.Range(1, 3) select new object[] { level, sub };

    [Theory]
    [MemberData(nameof(RestaurantOneSubLevels))]
    public void Every_grill_sub_level_loads_and_runs_30_seconds_without_an_error(int level, int subLevel)
    {
        using var host = StartLevel(level, subLevel);
        // StartLevel has already run five seconds, which makes thirty in all.
        host.Advance(25);

        var table = host.Find<Table1>()!;
        Assert.Equal(Restaurants.Grill.sceneName, host.ActiveSceneName);
        Assert.Equal((level, subLevel - 1), (table.levelNumber, table.subLevelNumber));
        Assert.True(table.customerCounter >= 1);
        // unlockItemNumbers holds positions in unlockItemsbyLevel, so each item the economy counts
        // as unlocked must be switched on at the counter.
        Assert.All(GameEconomy.instance.unlockItemNumbers, p => Assert.True(table.unlockItemsbyLevel[p].activeSelf));
        Assert.True(!Errors(host).Any(), string.Join("\n", Errors(host)));
    }

    [Fact]
    public void On_a_fresh_store_level_1_1_is_guided_by_the_hand_through_a_steak()
    {
        using var host = StartLevel(1, 1);
        host.Advance(1);
        var tutorial = Tutorial.instance!;
        var economy = GameEconomy.instance;
        var steakTray = host.FindByName(Table1CounterNames.steakTrayName)!;
        var customer = host.Find<Table1_CustomerManager>()!.customerOnTableList.Single();
        Assert.Equal(new[] { "T1_A1" }, customer.orderID);
        AssertHandOn(tutorial, steakTray);
        // Tap returns false when the target does not take it, which shows that the guide blocks
        // the rest of the counter and does not merely point.
        Assert.False(host.Tap(host.FindByName(Table1CounterNames.tikkaTrayName)!), "only what the hand points at takes taps");

        Assert.True(host.Tap(steakTray));
        var stove = host.FindAll<Table1_SteakStove>().Single(s => s.itemOnStove != null);
        host.Advance(economy.TIMER_OF_COOKING_TABLE_1_PATTY_STOVE + 0.5);
        // The hand marks the stove, while the tap that follows goes to the steak lying on it.
        AssertHandOn(tutorial, stove.gameObject);

        Assert.True(host.Tap(stove.itemOnStove!));
        host.Advance(0.5);
        var plate = host.FindAll<Table1_SteakPlate>().Single(p => p.isMainItemPlaced);
        AssertHandOn(tutorial, plate.gameObject);
        // The step opens the plate for taps, but not the steak on it: a tap there serves the plate.
        Assert.Same(plate.gameObject, tutorial.objectsForTutorial[Table1TutorialTargets.steakPlate]);
        Assert.All(plate.parentOfItems!.GetComponentsInChildren<Image>(true), i => Assert.False(i.raycastTarget));

        Assert.True(host.Tap(plate.gameObject));
        host.Advance(3);
        Assert.Equal(1, customer.dishesServed);
        Assert.False(tutorial.hand!.activeSelf);
        Assert.True(!Errors(host).Any(), string.Join("\n", Errors(host)));
    }

    /// <summary>
    /// Compares positions in the world with a tolerance of one unit, so the hand has to sit on the
    /// target's own position and not just near its picture. Visibility is checked first, because a
    /// hidden hand could still be standing in the right place.
    /// </summary>
    private static void AssertHandOn(Tutorial tutorial, GameObject target)
    {
        Assert.True(tutorial.hand!.activeInHierarchy, "the hand is shown");
        Assert.True(Vector2.Distance(tutorial.hand.transform.position, target.transform.position) < 1, "the hand points at " + target.name);
    }

    [Fact]
    public void Level_3_guides_the_lettuce_onto_a_steak_and_the_dressed_plate_to_the_customer()
    {
        using var host = StartLevel(3, 1);
        host.Advance(1);
        var tutorial = Tutorial.instance!;
        var economy = GameEconomy.instance;
        var customer = host.Find<Table1_CustomerManager>()!.customerOnTableList.Single();
        // T1_A2 is the steak with lettuce; the plain steak of level 1 is T1_A1.
        Assert.Equal(new[] { "T1_A2" }, customer.orderID);

        Assert.True(host.Tap(host.FindByName(Table1CounterNames.steakTrayName)!));
        var stove = host.FindAll<Table1_SteakStove>().Single(s => s.itemOnStove != null);
        host.Advance(economy.TIMER_OF_COOKING_TABLE_1_PATTY_STOVE + 0.5);
        Assert.True(host.Tap(stove.itemOnStove!));
        host.Advance(0.5);
        var lettuce = host.FindByName(Table1CounterNames.lettuceName)!;
        // The hand goes to the lettuce and not to the plate, since the plain steak on it would not
        // yet match the order.
        AssertHandOn(tutorial, lettuce);

        Assert.True(host.Tap(lettuce));
        host.Advance(0.5);
        var plate = host.FindAll<Table1_SteakPlate>().Single(p => p.isMainItemPlaced);
        // Adding the lettuce changes the plate's product from T1_A1 to T1_A2, the id the customer
        // ordered; only then does the hand move to the plate.
        Assert.Equal("T1_A2", plate.idOfProduct);
        AssertHandOn(tutorial, plate.gameObject);

        Assert.True(host.Tap(plate.gameObject));
        host.Advance(3);
        Assert.Equal(1, customer.dishesServed);
        Assert.True(!Errors(host).Any(), string.Join("\n", Errors(host)));
    }
}
