using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.kitchen.table3;
using ThreeKitchens.Game.scenes.restaurant;
using V = ThreeKitchens.Game.scenes.table3.Table3SceneValues;
using T = ThreeKitchens.Game.frontend.Table3TutorialTargets;

namespace ThreeKitchens.Game.scenes.table3;

/// <summary>Three empanada plates and three soup bowls (opening with their upgrades), and the green and red sauces.</summary>
public static class Table3PlateBuilder
{
    public static void BuildPlates(RestaurantSceneParts parts)
    {
        var empanada = V.empanadaPlateX.Select((x, i) => Plate<Table3_EmpanadaPlate>(parts, "Empanada Plate " + i, new Vector2(x, V.empanadaPlateY), GameConstants.table3EmpanadaPlate + "_0", i)).ToList();
        var soup = V.soupPlateX.Select((x, i) => Plate<Table3_SoupPlate>(parts, "Soup Plate " + i, new Vector2(x, V.soupPlateY), GameConstants.table3SoupPlate + "_0", i)).ToList();
        foreach (var bowl in soup) bowl.scaleInBowl = V.scaleInBowl;
        parts.plateManager.plates = [.. empanada, .. soup];
        parts.tutorialObjects[T.empanadaPlate] = empanada[0].gameObject;
        parts.tutorialObjects[T.soupBowl] = soup[0].gameObject;
    }

    public static List<Item> BuildSauces(RestaurantSceneParts parts)
    {
        var green = Sauce<Table3_Green_Sauce>(parts, V.greenSauceName, V.greenSauceAt, GameConstants.table3GreenSauce);
        var red = Sauce<Table3_Red_Sauce>(parts, V.redSauceName, V.redSauceAt, GameConstants.table3RedSauce);
        parts.tutorialObjects[T.greenSauce] = green.gameObject;
        parts.tutorialObjects[T.redSauce] = red.gameObject;
        return [green, red];
    }

    /// <summary>A plate waits on its spot, hidden while the plate is locked; the food goes under "Food" at "Food Place".</summary>
    private static TPlate Plate<TPlate>(RestaurantSceneParts parts, string name, Vector2 at, string sprite, int unlockedNumber) where TPlate : Table3_Plate, new()
    {
        var spot = SceneKit.Node(name + " Spot", parts.kitchen, at);
        var image = SceneKit.Picture(name, spot.transform, Vector2.Zero, sprite, tappable: true);
        var plate = image.gameObject.AddComponent<TPlate>();
        plate.plateManager = parts.plateManager;
        plate.unlockedNumber = unlockedNumber;
        plate.isLocked = true;
        plate.isClickable = true;
        plate.originalPosition = SceneKit.Node("Rest", spot.transform, Vector2.Zero).transform;
        plate.positionOfItems = SceneKit.Node("Food Place", image.transform, new Vector2(0, -10)).transform;
        plate.parentOfItems = SceneKit.Node("Food", image.transform, Vector2.Zero);
        image.gameObject.AddComponent<ProceduralAnimation>().AddClip(ProceduralClips.Bounce("Click Item", 0.08f, 0.2f));
        SceneKit.ServingTrail(image.transform);
        spot.SetActive(false);
        return plate;
    }

    private static TSauce Sauce<TSauce>(RestaurantSceneParts parts, string name, Vector2 at, string ingredient) where TSauce : Table3_AdOns, new()
    {
        var image = SceneKit.Picture(name, parts.kitchen, at, ingredient + "_0", tappable: true);
        var item = image.gameObject.AddComponent<TSauce>();
        item.itemManager = parts.itemManager;
        item.isClickable = true;
        item.itemUpgradeRaw = SceneKit.Looks(ingredient);
        item.itemUpgradeInPlate = SceneKit.Looks(ingredient);
        item.unlockParticles = SceneKit.UnlockSparkle(image.transform);
        image.gameObject.AddComponent<ProceduralAnimation>().AddClip(ProceduralClips.Bounce("Click Item"));
        parts.unlockables[name] = image.gameObject;
        image.gameObject.SetActive(false);
        return item;
    }
}
