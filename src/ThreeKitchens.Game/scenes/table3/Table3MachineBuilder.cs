/*
 * Builds the third kitchen's juicer, ice-cream machine and pie oven with their serving slots, then
 * its toppings and bin. Each machine is made before its slots, because Holders works out their
 * offsets from the machine's position and hangs them beneath it. Product makes the item inside a
 * machine and leaves it hidden, and the juicer and the oven then show theirs again. Machines and
 * toppings are returned to the caller, whereas slots and tutorial targets are written straight
 * into the shared parts.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.kitchen.table3;
using ThreeKitchens.Game.scenes.restaurant;
using V = ThreeKitchens.Game.scenes.table3.Table3SceneValues;
using T = ThreeKitchens.Game.frontend.Table3TutorialTargets;

namespace ThreeKitchens.Game.scenes.table3;

/// <summary>
/// The juicer, the ice-cream machine and the pie oven, each with three slots opening at its levels 0, 1 and 2 (the
/// pie's only once the player is past level 43); the six toppings; and the bin.
/// </summary>
public static class Table3MachineBuilder
{
    /// <summary>
    /// The makers are only returned; the caller has to register them.
    /// </summary>
    public static List<Maker> BuildMachines(RestaurantSceneParts parts)
    {
        var juicer = Juicer(parts);
        var juiceHolders = Holders<Table3_JuiceHolder>(parts, "Juice Holder", juicer, V.juiceHolderX);
        var iceCream = IceCreamMaker(parts);
        var cupHolders = Holders<Table3_Ice_Cream_CupHolder>(parts, "Ice Cream Holder", iceCream, V.iceCreamHolderX);
        var pie = PieOven(parts);
        var pieHolders = Holders<Table3_PieHolder>(parts, "Pie Holder", pie, V.pieHolderX);
        parts.tutorialObjects[T.juiceHolder] = juiceHolders[0].gameObject;
        parts.tutorialObjects[T.iceCreamMaker] = iceCream.gameObject;
        parts.tutorialObjects[T.iceCreamCup] = cupHolders[0].gameObject;
        parts.tutorialObjects[T.pieOven] = pie.gameObject;
        parts.tutorialObjects[T.pieHolder] = pieHolders[0].gameObject;
        // The new slots are added behind the ones already registered, so earlier holders keep
        // their indexes. The list must not be null by now.
        parts.holderManager.readyToServeHolder = [.. parts.holderManager.readyToServeHolder, .. juiceHolders, .. cupHolders, .. pieHolders];
        return [juicer, iceCream, pie];
    }

    public static List<Item> BuildToppings(RestaurantSceneParts parts)
    {
        var toppings = new List<Item>
        {
            Topping<Table3_Pista>(parts, Table3CounterNames.pistaName, V.iceCreamToppingX[0], GameConstants.table3Pista, T.pista),
            Topping<Table3_Mango>(parts, Table3CounterNames.mangoName, V.iceCreamToppingX[1], GameConstants.table3Mango, T.mango),
            Topping<Table3_Strawberry>(parts, Table3CounterNames.strawberryName, V.iceCreamToppingX[2], GameConstants.table3Strawberry, T.strawberry),
            Topping<Table3_Cream>(parts, Table3CounterNames.creamName, V.pieToppingX[0], GameConstants.table3Cream, T.cream),
            Topping<Table3_PieMango>(parts, Table3CounterNames.pieMangoName, V.pieToppingX[1], GameConstants.table3PieMango, T.pieMango),
            Topping<Table3_PieStrawberry>(parts, Table3CounterNames.pieStrawberryName, V.pieToppingX[2], GameConstants.table3PieStrawberry, T.pieStrawberry),
        };
        // Only the ice-cream toppings have these two extra sets, and both reuse the plain plate
        // looks. Topping has already loaded those, so this must follow the list above.
        foreach (var topping in toppings.OfType<Table3_IceCreamAdon>())
        {
            topping.upgrade1Images = topping.itemUpgradeInPlate;
            topping.upgrade2Images = topping.itemUpgradeInPlate;
        }
        return toppings;
    }

    public static Dustbin BuildBin(RestaurantSceneParts parts) =>
        StationBuilder.Bin(parts, V.binAt, Table3KitchenArt.Bin + "_0", Table3KitchenArt.Bin + "_1");

    private static Table3_Juicer Juicer(RestaurantSceneParts parts)
    {
        // The juicer takes no taps, unlike the other two machines.
        var juicer = StationBuilder.Machine<Table3_Juicer>(parts, Table3CounterNames.juicerName, V.juicerAt, Table3KitchenArt.Juicer, V.machineTimerAt, tappable: false);
        var cup = Product<Table3_Juice>(parts, juicer, new Vector2(0, 26), GameConstants.table3Juice);
        cup.isDrink = true;
        // Product leaves the cup switched off; it is turned on again so that it stands in the
        // juicer as soon as the juicer itself is visible.
        cup.gameObject.SetActive(true);
        StationBuilder.HideUntilUnlocked(parts, Table3CounterNames.juicerName, juicer.gameObject);
        return juicer;
    }

    private static Table3_Ice_Cream_Maker IceCreamMaker(RestaurantSceneParts parts)
    {
        var maker = StationBuilder.Machine<Table3_Ice_Cream_Maker>(parts, Table3CounterNames.iceCreamMakerName, V.iceCreamMakerAt, Table3KitchenArt.IceCreamMaker, V.machineTimerAt, tappable: true);
        maker.isClickable = true;
        var iceCream = Product<Table3_Ice_Cream>(parts, maker, new Vector2(0, 22), GameConstants.table3IceCream);
        // The toppings' node hangs under the ice cream, so it moves and hides with it.
        iceCream.toppingPlace = ToppingPlace(iceCream.transform, V.iceCreamToppingAt);
        maker.light = SceneKit.Picture("Light", maker.transform, new Vector2(0, 22), Table3KitchenArt.MachineLight);
        maker.light.gameObject.SetActive(false);
        maker.doorImage = SceneKit.Picture("Door", maker.transform, new Vector2(0, 22), Table3KitchenArt.DoorOpen + "_0");
        // The door covers the machine, so it must let taps through to the machine beneath.
        maker.doorImage.raycastTarget = false;
        maker.openDoorSprite = SceneKit.Looks(Table3KitchenArt.DoorOpen);
        maker.closeDoorSprite = SceneKit.Looks(Table3KitchenArt.DoorClosed);
        // The ice cream was made before the light and the door and would lie under both. Moving it
        // last and then the door last gives the order light, ice cream, door, so the door closes
        // over the food.
        iceCream.transform.SetAsLastSibling();
        maker.doorImage.transform.SetAsLastSibling();
        maker.gameObject.AddComponent<ProceduralAnimation>().AddClip(ProceduralClips.Bounce("Click Item"));
        StationBuilder.HideUntilUnlocked(parts, Table3CounterNames.iceCreamMakerName, maker.gameObject);
        return maker;
    }

    private static Table3_Pie_Maker PieOven(RestaurantSceneParts parts)
    {
        var oven = StationBuilder.Machine<Table3_Pie_Maker>(parts, Table3CounterNames.pieMakerName, V.pieMakerAt, Table3KitchenArt.PieOven, V.machineTimerAt, tappable: true);
        oven.isClickable = true;
        var pie = Product<Table3_Pie>(parts, oven, new Vector2(-12, 14), GameConstants.table3Pie);
        // This is the shared array from the scene values, not a copy, so changing it through the
        // pie would change the layout values.
        pie.toppingPlaces = V.pieToppingPlaces;
        pie.toppingPlace = ToppingPlace(pie.transform, Vector2.Zero);
        pie.gameObject.SetActive(true);
        // The pie is visible in the oven from the start and would catch taps meant for the oven,
        // so its picture ignores them.
        pie.GetComponent<Image>()!.raycastTarget = false;
        oven.smoke = SceneKit.Puff("Smoke", oven.transform, "fx_steam");
        oven.smoke.SetActive(false);
        oven.gameObject.AddComponent<ProceduralAnimation>().AddClip(ProceduralClips.Bounce("Click Item"));
        StationBuilder.HideUntilUnlocked(parts, Table3CounterNames.pieMakerName, oven.gameObject);
        return oven;
    }

    private static Transform ToppingPlace(Transform dessert, Vector2 at)
    {
        var place = SceneKit.Node("Toppings", dessert, at);
        // The scale sits on the node, so a topping placed beneath it is shrunk without a scale of
        // its own.
        place.transform.localScale = new Vector3(V.toppingScale, V.toppingScale, 1);
        return place.transform;
    }

    /// <summary>The product in its machine: the picture every batch is copied from.</summary>
    private static TProduct Product<TProduct>(RestaurantSceneParts parts, Maker maker, Vector2 at, string looks)
        where TProduct : ReadyToServeItems, new()
    {
        // The object's name comes from its type: Table3_Ice_Cream loses its prefix and its
        // underscore and becomes "Ice Cream". Renaming the class therefore renames the object in
        // the scene.
        var product = StationBuilder.Product<TProduct>(maker, typeof(TProduct).Name.Replace("Table3_", "").Replace("_", " "), at, looks);
        product.table = parts.table;
        SceneKit.ServingTrail(product.transform);
        product.gameObject.SetActive(false);
        return product;
    }

    /// <summary>
    /// The length of xs decides how many slots a machine gets, and the index both numbers the
    /// slot's name and is passed on to the holder. The key layout finds slots by names such as "Pie
    /// Holder 0", so the name and the numbering must stay in step with it.
    /// </summary>
    private static List<THolder> Holders<THolder>(RestaurantSceneParts parts, string name, Maker machine, float[] xs) where THolder : Table3_ReadyToServeItemHolder, new()
    {
        var holders = new List<THolder>();
        for (int i = 0; i < xs.Length; i++)
        {
            // A slot stands with its machine: hidden while the machine is locked.
            var at = new Vector2(xs[i], V.holderY);
            // Undoes the machine's position, so that the slot ends up at the intended kitchen
            // place; the machine must not be moved between its creation and this step.
            var local = at - machine.transform.position;
            // The resting point is given in scene coordinates, 30 above the slot's centre, while
            // the slot's own place is the local offset.
            holders.Add(StationBuilder.Holder<THolder>(parts, machine.transform, name + " " + i, local, Table3KitchenArt.Holder, 1f, i,
                V.holderReachingTime, at + new Vector2(0, -30), V.holderWaypointLift));
        }
        return holders;
    }

    private static TTopping Topping<TTopping>(RestaurantSceneParts parts, string name, float x, string ingredient, int tutorialPosition) where TTopping : Table3_AdOns, new()
    {
        // Fruit waits on the counter in its crate; the other toppings come in their own dishes.
        string counterLook = Table3KitchenArt.crated.Contains(ingredient) ? Table3KitchenArt.CrateOf(ingredient) : ingredient;
        // The counter look may be a crate, but the plate looks set below always come from the bare
        // ingredient, so a crate never ends up on a dessert.
        var image = SceneKit.Picture(name, parts.kitchen, new Vector2(x, V.toppingY), counterLook + "_0", tappable: true);
        var item = image.gameObject.AddComponent<TTopping>();
        item.itemManager = parts.itemManager;
        item.isClickable = true;
        item.itemUpgradeRaw = SceneKit.Looks(counterLook);
        item.itemUpgradeInPlate = SceneKit.Looks(ingredient);
        item.unlockParticles = SceneKit.UnlockSparkle(image.transform);
        image.gameObject.AddComponent<ProceduralAnimation>().AddClip(ProceduralClips.Bounce("Click Item"));
        // The topping is hidden at the end, so this entry is how it can be found by name and shown
        // later.
        parts.unlockables[name] = image.gameObject;
        parts.tutorialObjects[tutorialPosition] = image.gameObject;
        image.gameObject.SetActive(false);
        return item;
    }
}
