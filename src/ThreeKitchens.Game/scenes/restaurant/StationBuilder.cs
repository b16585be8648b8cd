using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.motion;

namespace ThreeKitchens.Game.scenes.restaurant;

/// <summary>The stations every kitchen builds the same way: a counter of raw food, a stove, a plate and an add-on.</summary>
public static class StationBuilder
{
    /// <summary>
    /// A counter of raw food (a tray, a crate). A tap copies it to a stove, so the counter carries the copy's looks: its
    /// own picture turns into the raw food and its first child, invisible on the counter, into the cooked and burnt
    /// food. One raw, cooked and burnt look serves every upgrade level; the plate shows the level's look.
    /// </summary>
    public static T RawFood<T>(RestaurantSceneParts parts, string name, Vector2 at, string counterSprite, string foodArt, string ingredient)
        where T : CookingItem, new()
    {
        var counter = SceneKit.Picture(name, parts.kitchen, at, counterSprite, tappable: true);
        var cooked = SceneKit.Picture("Cooked Look", counter.transform, Vector2.Zero, foodArt + "_cooked");
        cooked.color = cooked.color.WithAlpha(0);
        var item = counter.gameObject.AddComponent<T>();
        item.itemManager = parts.itemManager;
        item.isClickable = true;
        item.byDefaultUnlock = true;
        var counterLook = SceneKit.Sprite(counterSprite);
        item.itemUpgradeRaw = [counterLook, counterLook, counterLook];
        item.itemUpgradeInPlate = SceneKit.Looks(ingredient);
        var cookingLooks = new[] { SceneKit.Sprite(foodArt + "_raw"), SceneKit.Sprite(foodArt + "_cooked"), SceneKit.Sprite(foodArt + "_burnt") };
        item.Upgraded0mages = cookingLooks;
        item.Upgraded1Images = cookingLooks;
        item.upgraded2Images = cookingLooks;
        var animation = counter.gameObject.AddComponent<ProceduralAnimation>();
        animation.AddClip(ProceduralClips.Bounce("Click Item"));
        // A cooked copy pulses on its stove so the player sees it is ready.
        animation.AddClip(ProceduralClips.Pulse("Ready", 0.06f, 0.7f));
        animation.defaultClip = "Ready";
        return item;
    }

    /// <summary>
    /// A machine on the counter in its looks "art_0" to "_2", with its unlock sparkle and its ring timer; the level
    /// data unlocks it, so the restaurant hides it (<see cref="HideUntilUnlocked"/>) once its product is in place.
    /// </summary>
    public static T Machine<T>(RestaurantSceneParts parts, string name, Vector2 at, string art, Vector2 timerAt, bool tappable) where T : Maker, new()
    {
        var image = SceneKit.Picture(name, parts.kitchen, at, art + "_0", tappable: tappable);
        var maker = image.gameObject.AddComponent<T>();
        maker.makerManager = parts.makerManager;
        maker.upgradeImage = SceneKit.Looks(art);
        maker.unlockParticles = SceneKit.UnlockSparkle(image.transform);
        maker.timer = SceneKit.MachineTimer(image.transform, timerAt);
        return maker;
    }

    /// <summary>The product in its machine at half size: the picture every batch is copied from, tapped to serve.</summary>
    public static T Product<T>(Maker maker, string name, Vector2 at, string looks) where T : ReadyToServeItems, new()
    {
        var image = SceneKit.Picture(name, maker.transform, at, looks + "_0");
        image.transform.localScale = new Vector3(0.5f, 0.5f, 1);
        var product = image.gameObject.AddComponent<T>();
        image.gameObject.AddComponent<ProceduralAnimation>().AddClip(ProceduralClips.Bounce(ReadyToServeItems.clickItemAnimation));
        product.maker = maker;
        product.isClickable = true;
        product.upgradeImages = SceneKit.Looks(looks);
        product.upgradeTableImages = SceneKit.Looks(looks);
        maker.readyToServeItem = product;
        return product;
    }

    /// <summary>A counter object the level data unlocks: it waits hidden under its name until its level brings it.</summary>
    public static void HideUntilUnlocked(RestaurantSceneParts parts, string name, GameObject station)
    {
        parts.unlockables[name] = station;
        station.SetActive(false);
    }

    /// <summary>The bin in its closed and open looks.</summary>
    public static Dustbin Bin(RestaurantSceneParts parts, Vector2 at, string closed, string open)
    {
        var image = SceneKit.Picture("Bin", parts.kitchen, at, closed);
        var bin = image.gameObject.AddComponent<Dustbin>();
        bin.table = parts.table;
        bin.openAndCloseImages = [SceneKit.Sprite(closed), SceneKit.Sprite(open)];
        return bin;
    }

    /// <summary>
    /// A product's slot, a child of its machine at <paramref name="local"/> so it shows and hides with it, opening at
    /// machine level <paramref name="unlockNumber"/>. A product flies to <paramref name="rest"/> over a waypoint
    /// <paramref name="waypointLift"/> above it; the slot draws nothing until its look is set.
    /// </summary>
    public static T Holder<T>(RestaurantSceneParts parts, Transform machine, string name, Vector2 local, string art, float scale, int unlockNumber,
        float reachingTime, Vector2 rest, float waypointLift) where T : ReadyToServeItemHolder, new()
    {
        var image = SceneKit.Picture(name, machine, local, art + "_0");
        image.transform.localScale = new Vector3(scale, scale, 1);
        image.enabled = false;
        var holder = image.gameObject.AddComponent<T>();
        holder.table = parts.table;
        holder.readyToServeItemHolderManager = parts.holderManager;
        holder.unlockNumber = unlockNumber;
        holder.reachingTime = reachingTime;
        holder.upgradeImage = SceneKit.Looks(art);
        holder.positionOfItem = [rest - new Vector2(0, waypointLift), rest];
        image.gameObject.SetActive(false);
        return holder;
    }

    /// <summary>A row of stoves of one kind, "Steak Stove 0" and on, at <paramref name="xs"/>: the n-th opens with n stove upgrades.</summary>
    public static List<T> StoveRow<T>(RestaurantSceneParts parts, string kind, float[] xs, float y, string art, StoveLook look) where T : Stove, new() =>
        xs.Select((x, i) => Stove<T>(parts, kind + " Stove " + i, new Vector2(x, y), art, i, look)).ToList();

    /// <summary>A row of plates of one kind, "Steak Plate 0" and on, at <paramref name="xs"/>: the n-th opens with n plate upgrades.</summary>
    public static List<TPlate> PlateRow<TPlate>(RestaurantSceneParts parts, string kind, float[] xs, float y, string sprite, float foodLift = 8)
        where TPlate : Plate, new() =>
        xs.Select((x, i) => Plate<TPlate>(parts, kind + " Plate " + i, new Vector2(x, y), sprite, i, foodLift)).ToList();

    /// <summary>A stove that opens with <paramref name="unlockedNumber"/> stove upgrades, in its look of the upgrades bought.</summary>
    public static T Stove<T>(RestaurantSceneParts parts, string name, Vector2 at, string art, int unlockedNumber, StoveLook look) where T : Stove, new()
    {
        var image = SceneKit.Picture(name, parts.kitchen, at, art + "_0");
        image.transform.localScale = new Vector3(look.scale, look.scale, 1);
        var stove = image.gameObject.AddComponent<T>();
        stove.stoveManager = parts.stoveManager;
        stove.unlockedNumber = unlockedNumber;
        stove.isLocked = true;
        stove.byDefaultUnlock = true;
        stove.scaleOfItem = look.scaleOfItem;
        stove.upgradeLooks = SceneKit.Looks(art);
        stove.positionOfItem = SceneKit.Node("Item Place", image.transform, look.itemPlace).transform;
        stove.smoke = StovePuffs(image.transform);
        stove.disableSmoke();
        stove.lockOfStove = SceneKit.Lock(image.transform);
        stove.timer = SceneKit.StoveTimer(image.transform, look.timerAt);
        stove.counterImages = [SceneKit.Sprite("kitchen_timer_ring_bg"), SceneKit.Sprite("kitchen_timer_ring_bg")];
        stove.counterChildImages = [SceneKit.Sprite("kitchen_timer_ring_fill"), SceneKit.Sprite("kitchen_timer_ring_fill_burn")];
        stove.counterChild1Images = [SceneKit.Sprite("ui_circle"), SceneKit.Sprite("ui_circle")];
        stove.unlockParticles = SceneKit.UnlockSparkle(image.transform);
        return stove;
    }

    /// <summary>A stove's steam while it cooks and its smoke when the food burns: burnt food smokes for a moment, then just sits burnt.</summary>
    public static GameObject[] StovePuffs(Transform stove)
    {
        var smoke = SceneKit.Puff("Smoke", stove, "fx_smoke");
        smoke.AddComponent<FadingPuff>();
        return [SceneKit.Puff("Steam", stove, "fx_steam"), smoke];
    }

    /// <summary>
    /// A plate waits on its spot, which stays hidden while the plate is locked. The plate's own picture takes the taps;
    /// the food goes under "Food" at "Food Place".
    /// </summary>
    public static TPlate Plate<TPlate>(RestaurantSceneParts parts, string name, Vector2 at, string sprite, int unlockedNumber, float foodLift = 8)
        where TPlate : Plate, new()
    {
        var spot = SceneKit.Node(name + " Spot", parts.kitchen, at);
        var image = SceneKit.Picture(name, spot.transform, Vector2.Zero, sprite, tappable: true);
        var plate = image.gameObject.AddComponent<TPlate>();
        plate.plateManager = parts.plateManager;
        plate.unlockedNumber = unlockedNumber;
        plate.isLocked = true;
        plate.isClickable = true;
        plate.originalPosition = SceneKit.Node("Rest", spot.transform, Vector2.Zero).transform;
        plate.positionOfItems = SceneKit.Node("Food Place", image.transform, new Vector2(0, -foodLift)).transform;
        plate.parentOfItems = SceneKit.Node("Food", image.transform, Vector2.Zero);
        image.gameObject.AddComponent<ProceduralAnimation>().AddClip(ProceduralClips.Bounce("Click Item", 0.08f, 0.2f));
        SceneKit.ServingTrail(image.transform);
        spot.SetActive(false);
        return plate;
    }

    /// <summary>An add-on's station on the counter, in the looks "stationArt_0" to "_2", which the level data can unlock.</summary>
    public static T Topping<T>(RestaurantSceneParts parts, string name, Vector2 at, string stationArt, string ingredient) where T : AdOns, new()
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
