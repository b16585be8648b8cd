using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.kitchen.table1;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.scenes.restaurant;
using V = ThreeKitchens.Game.scenes.table1.Table1SceneValues;
using T = ThreeKitchens.Game.frontend.Table1TutorialTargets;

namespace ThreeKitchens.Game.scenes.table1;

/// <summary>Three steak and three tikka plates, opening with the plate upgrades bought, and the salad bins and sauce pots that dress them.</summary>
public static class Table1PlateBuilder
{
    public static void BuildPlates(RestaurantSceneParts parts)
    {
        var steak = V.plateX.Select((x, i) => Plate<Table1_SteakPlate>(parts, "Steak Plate " + i, new Vector2(x, V.steakPlateY), "TABLE1_STEAK_PLATE_0", i)).ToList();
        var tikka = V.plateX.Select((x, i) => Plate<Table1_TikkaPlate>(parts, "Tikka Plate " + i, new Vector2(x, V.tikkaPlateY), "TABLE1_TIKKA_PLATE_0", i)).ToList();
        parts.plateManager.plates = [.. steak, .. tikka];
        parts.tutorialObjects[T.steakPlate] = steak[0].gameObject;
        parts.tutorialObjects[T.tikkaPlate] = tikka[0].gameObject;
    }

    public static List<Item> BuildToppings(RestaurantSceneParts parts)
    {
        var lettuce = Topping<Table1_Salad_Lettuce>(parts, V.lettuceName, V.lettuceAt, "t1_lettuce_bin", "TABLE1_CUCUMBER");
        var tomato = Topping<Table1_Salad_Tomato>(parts, V.tomatoName, V.tomatoAt, "t1_tomato_bin", "TABLE1_TOMATO");
        var brown = Topping<Table1_Sauce_Brown>(parts, V.brownSauceName, V.brownSauceAt, "t1_brown_sauce_station", "TABLE1_BROWN_SAUCE");
        var red = Topping<Table1_Sauce_Red>(parts, V.redSauceName, V.redSauceAt, "t1_red_sauce_station", "TABLE1_RED_SAUCE");
        parts.tutorialObjects[T.lettuce] = lettuce.gameObject;
        parts.tutorialObjects[T.tomato] = tomato.gameObject;
        parts.tutorialObjects[T.brownSauce] = brown.gameObject;
        parts.tutorialObjects[T.redSauce] = red.gameObject;
        return [lettuce, tomato, brown, red];
    }

    /// <summary>
    /// A plate waits on its spot, which stays hidden while the plate is locked. The plate's own picture takes the taps;
    /// the food goes under "Food" at "Food Place".
    /// </summary>
    private static T Plate<T>(RestaurantSceneParts parts, string name, Vector2 at, string sprite, int unlockedNumber) where T : Table1_Plate, new()
    {
        var spot = SceneKit.Node(name + " Spot", parts.kitchen, at);
        var image = SceneKit.Picture(name, spot.transform, Vector2.Zero, sprite, tappable: true);
        var plate = image.gameObject.AddComponent<T>();
        plate.plateManager = parts.plateManager;
        plate.unlockedNumber = unlockedNumber;
        plate.isLocked = true;
        plate.isClickable = true;
        plate.originalPosition = SceneKit.Node("Rest", spot.transform, Vector2.Zero).transform;
        plate.positionOfItems = SceneKit.Node("Food Place", image.transform, new Vector2(0, -8)).transform;
        plate.parentOfItems = SceneKit.Node("Food", image.transform, Vector2.Zero);
        image.gameObject.AddComponent<ProceduralAnimation>().AddClip(ProceduralClips.Bounce("Click Item", 0.08f, 0.2f));
        SceneKit.ServingTrail(image.transform);
        spot.SetActive(false);
        return plate;
    }

    private static T Topping<T>(RestaurantSceneParts parts, string name, Vector2 at, string stationArt, string ingredient) where T : Table1_AdOns, new()
    {
        var image = SceneKit.Picture(name, parts.kitchen, at, stationArt + "_0", tappable: true);
        var item = image.gameObject.AddComponent<T>();
        item.itemManager = parts.itemManager;
        item.isClickable = true;
        item.itemUpgradeRaw = SceneKit.Looks(stationArt);
        item.itemUpgradeInPlate = SceneKit.Looks(ingredient);
        item.unlockParticles = SceneKit.UnlockSparkle(image.transform);
        image.gameObject.AddComponent<ProceduralAnimation>().AddClip(ProceduralClips.Bounce("Click Item"));
        parts.unlockables[name] = image.gameObject;
        return item;
    }
}
