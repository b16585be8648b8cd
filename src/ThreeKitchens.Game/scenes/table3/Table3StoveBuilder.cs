/*
 * Builds the cooking side of the street kitchen: the counter foods, the fryer with the soup
 * stoves, and the steamer with its chicken board. BuildCookingItems and BuildSteamer return what
 * they make, and Table3Scene.BuildKitchen hands it to the item, maker and holder managers, while
 * BuildStoves fills parts.stoveManager itself. Components copy their manager references from parts
 * as they are built, so the managers must be on parts beforehand. The private helpers set common
 * defaults first, and callers then overwrite some of them, so the order of those assignments
 * matters. Unlockable objects are entered in parts.unlockables and then hidden.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.kitchen.table3;
using ThreeKitchens.Game.scenes.restaurant;
using V = ThreeKitchens.Game.scenes.table3.Table3SceneValues;
using T = ThreeKitchens.Game.frontend.Table3TutorialTargets;

namespace ThreeKitchens.Game.scenes.table3;

/// <summary>
/// The empanadas and the fryer; the soup base, the corn and the tomato with three soup stoves (opening with the stove
/// upgrades once the player is past level 41); the steamer with its chicken board.
/// </summary>
public static class Table3StoveBuilder
{
    public static List<Item> BuildCookingItems(RestaurantSceneParts parts)
    {
        var empanada = Food<Table3_Empanada>(parts, Table3CounterNames.empanadaName, V.empanadaAt, GameConstants.table3Empanada, Table3KitchenArt.Empanada, unlockable: false);
        var soup = Food<Table3_Soup>(parts, Table3CounterNames.soupName, V.soupAt, Table3KitchenArt.SoupPot, Table3KitchenArt.SoupBase, unlockable: true);
        // Corn and tomato cook inside a soup, so their cooking art is the whole soup with that
        // ingredient, while the counter art stays the plain food.
        var corn = Food<Table3_Corn>(parts, Table3CounterNames.cornName, V.cornAt, GameConstants.table3Corn, Table3KitchenArt.SoupWith(GameConstants.table3Corn), unlockable: true);
        var tomato = Food<Table3_Tomato>(parts, Table3CounterNames.tomatoName, V.tomatoAt, GameConstants.table3Tomato, Table3KitchenArt.SoupWith(GameConstants.table3Tomato), unlockable: true);
        // Food has just set these looks from the counter art, the soup pot. A served soup must
        // look like a filled bowl, so this has to come after that call.
        soup.itemUpgradeInPlate = SceneKit.Looks(GameConstants.table3SoupPlate);
        parts.tutorialObjects[T.rawEmpanada] = empanada.gameObject;
        parts.tutorialObjects[T.soupBase] = soup.gameObject;
        parts.tutorialObjects[T.corn] = corn.gameObject;
        parts.tutorialObjects[T.tomato] = tomato.gameObject;
        // The caller puts these four at the head of itemManager.items, before the sauces and
        // toppings.
        return [empanada, soup, corn, tomato];
    }

    public static void BuildStoves(RestaurantSceneParts parts)
    {
        var fryer = Fryer(parts);
        // Each stove's index, 0 to 2, becomes its unlockedNumber, and x runs 80, 215, 350 on the
        // row at y 835. ToList builds the stoves once; a lazy query would create new scene objects
        // each time it was enumerated.
        var soupStoves = V.soupStoveX.Select((x, i) => SoupStove(parts, i, new Vector2(x, V.soupStoveY))).ToList();
        // The fryer comes first, so a soup stove's place in this list is one more than its
        // unlockedNumber: stove 0 sits at index 1.
        parts.stoveManager.stoves = [fryer, .. soupStoves];
        parts.tutorialObjects[T.empanadaFryer] = fryer.gameObject;
        parts.tutorialObjects[T.cookedSoup] = soupStoves[0].gameObject;
    }

    /// <summary>The steamer and the board its chickens wait on; returns the board, a holder of the kitchen.</summary>
    public static (Table3_Steamer steamer, Table3_ChickenHolder board) BuildSteamer(RestaurantSceneParts parts)
    {
        var image = SceneKit.Picture(Table3CounterNames.steamerName, parts.kitchen, V.steamerAt, Table3KitchenArt.SteamerOpen + "_0", tappable: true);
        var steamer = image.gameObject.AddComponent<Table3_Steamer>();
        steamer.makerManager = parts.makerManager;
        steamer.isClickable = true;
        steamer.upgradeImage = SceneKit.Looks(Table3KitchenArt.SteamerOpen);
        steamer.closeSprite = SceneKit.Looks(Table3KitchenArt.SteamerClosed);
        steamer.unlockParticles = SceneKit.UnlockSparkle(image.transform);
        steamer.timer = SceneKit.MachineTimer(image.transform, V.steamerTimerAt);
        image.gameObject.AddComponent<ProceduralAnimation>().AddClip(ProceduralClips.Bounce("Click Item"));

        // The chicken in the open steamer is only the picture the steamed chickens are copied from: it takes no taps.
        var chickenImage = SceneKit.Picture("Chicken", image.transform, V.chickenInSteamerAt, GameConstants.table3Chicken + "_0");
        chickenImage.raycastTarget = false;
        chickenImage.transform.localScale = new Vector3(0.5f, 0.5f, 1);
        // Holds the look of the chicken once it is in a soup. It is switched off here, so only the
        // plain chicken picture shows at first.
        SceneKit.Picture("In Soup", chickenImage.transform, Vector2.Zero, Table3KitchenArt.SoupWith(GameConstants.table3Chicken) + "_cooked").gameObject.SetActive(false);
        var chicken = chickenImage.gameObject.AddComponent<Table3_Chicken>();
        chicken.itemManager = parts.itemManager;
        chicken.isClickable = false;
        chicken.itemUpgradeRaw = SceneKit.Looks(GameConstants.table3Chicken);
        SoupLooks(chicken, Table3KitchenArt.SoupWith(GameConstants.table3Chicken));
        chicken.itemUpgradeInPlate = SceneKit.Looks(GameConstants.table3Chicken);
        chickenImage.gameObject.AddComponent<ProceduralAnimation>().AddClip(ProceduralClips.Bounce("Click Item"));
        steamer.chicken = chicken;
        // The steamer stands empty until it works: then it closes and steams.
        chickenImage.gameObject.SetActive(false);
        steamer.steam = SceneKit.Puff("Steam", image.transform, "fx_steam");
        steamer.steam.SetActive(false);
        // The entry keeps a reference to the steamer by name, so it can still be found and
        // switched on after the next line hides it. The board is its child and appears and
        // disappears with it.
        parts.unlockables[Table3CounterNames.steamerName] = image.gameObject;
        image.gameObject.SetActive(false);

        // The board stands with the steamer: hidden until the steamer is unlocked.
        var board = SceneKit.Picture("Chicken Board", image.transform, V.chickenBoardAt - V.steamerAt, Table3KitchenArt.ChickenBoard + "_0");
        // The board's position above is relative to its parent, the steamer: (925, 845) minus
        // (700, 665) gives (225, 180). Moving the steamer alone therefore leaves the board where
        // it was in the kitchen.
        board.transform.localScale = new Vector3(V.chickenBoardScale, V.chickenBoardScale, 1);
        var holder = board.gameObject.AddComponent<Table3_ChickenHolder>();
        holder.table = parts.table;
        holder.readyToServeItemHolderManager = parts.holderManager;
        holder.reachingTime = V.chickenReachingTime;
        holder.upgradedSprite = SceneKit.Looks(Table3KitchenArt.ChickenBoard);
        // The field is named onion, but what it shows is the board's garnish, whose looks follow
        // in onionImages.
        holder.onion = SceneKit.Picture("Garnish", board.transform, new Vector2(0, 30), Table3KitchenArt.BoardGarnish + "_0");
        holder.onionImages = SceneKit.Looks(Table3KitchenArt.BoardGarnish);
        // These places are in kitchen coordinates, not relative to the board, and the offsets are
        // not multiplied by the board's 0.8 scale. At steamer level 1 the offsets -28 and 28 give
        // (897, 837) and (953, 837). Each array is one place longer than its steamer level,
        // counted from 0.
        holder.upgradePositions1 = V.chickenPlaces[0].Select(p => V.chickenBoardAt + p).ToArray();
        holder.upgradePositions2 = V.chickenPlaces[1].Select(p => V.chickenBoardAt + p).ToArray();
        holder.upgradePositions3 = V.chickenPlaces[2].Select(p => V.chickenBoardAt + p).ToArray();
        parts.tutorialObjects[T.steamer] = image.gameObject;
        // The chicken target is the board, where steamed chickens can be picked up, and not the
        // hidden picture inside the steamer.
        parts.tutorialObjects[T.chicken] = board.gameObject;
        return (steamer, holder);
    }

    /// <summary>
    /// A counter food. A tap copies it to a stove, so it carries the copy's looks: its own picture turns into the raw
    /// food and its first child, invisible on the counter, into the cooked and burnt food.
    /// </summary>
    private static TFood Food<TFood>(RestaurantSceneParts parts, string name, Vector2 at, string counterArt, string cookingArt, bool unlockable)
        where TFood : Table3_CookingItem, new()
    {
        // Raw foods wait on the counter in their crates; the soup base is its own ladle.
        string counterLook = Table3KitchenArt.crated.Contains(counterArt) ? Table3KitchenArt.CrateOf(counterArt) : counterArt;
        var image = SceneKit.Picture(name, parts.kitchen, at, counterLook + "_0", tappable: true);
        // Created before anything else is attached to the food, which keeps it the first child,
        // the one that carries the cooked and burnt looks.
        var cooked = SceneKit.Picture("Cooked Look", image.transform, Vector2.Zero, cookingArt + "_cooked");
        // Alpha 0 hides the picture while its object stays active, so a copy on a stove only needs
        // its colour restored to show it.
        cooked.color = cooked.color.WithAlpha(0);
        var item = image.gameObject.AddComponent<TFood>();
        item.itemManager = parts.itemManager;
        item.isClickable = true;
        item.byDefaultUnlock = !unlockable;
        item.itemUpgradeRaw = SceneKit.Looks(counterLook);
        SoupLooks(item, cookingArt);
        // Uses the plain counter art where the raw looks use counterLook, so a crated food loses
        // its crate once it is on a plate.
        item.itemUpgradeInPlate = SceneKit.Looks(counterArt);
        item.unlockParticles = SceneKit.UnlockSparkle(image.transform);
        var animation = image.gameObject.AddComponent<ProceduralAnimation>();
        animation.AddClip(ProceduralClips.Bounce("Click Item"));
        if (unlockable)
        {
            // Registered under the same name the scene object carries, then hidden. The empanada
            // passes unlockable as false, so it skips this and stays visible from the start.
            parts.unlockables[name] = image.gameObject;
            image.gameObject.SetActive(false);
        }
        return item;
    }

    /// <summary>
    /// Gives a food its raw, cooked and burnt pictures, in that order. Despite the name it serves
    /// the empanada as well. All three upgrade levels share one array, so upgrades do not change
    /// how the food looks while cooking, and altering an element through one field would alter it
    /// for the others.
    /// </summary>
    private static void SoupLooks(CookingItem item, string cookingArt)
    {
        var looks = new[] { SceneKit.Sprite(cookingArt + "_raw"), SceneKit.Sprite(cookingArt + "_cooked"), SceneKit.Sprite(cookingArt + "_burnt") };
        item.Upgraded0mages = looks;
        item.Upgraded1Images = looks;
        item.upgraded2Images = looks;
    }

    /// <summary>The fryer is always open; its upgrades only make its batches bigger.</summary>
    private static Table3_EmpanadaFryer Fryer(RestaurantSceneParts parts)
    {
        var image = SceneKit.Picture("Empanada Fryer", parts.kitchen, V.fryerAt, Table3KitchenArt.Fryer + "_0");
        image.transform.localScale = new Vector3(V.stationScale, V.stationScale, 1);
        var fryer = image.gameObject.AddComponent<Table3_EmpanadaFryer>();
        Dress(parts, fryer, image, Table3KitchenArt.Fryer);
        // Dress gives every stove a lock picture, so the fryer must open itself and hide that lock
        // after the call.
        fryer.isLocked = false;
        fryer.isFree = true;
        fryer.lockOfStove?.SetActive(false);
        fryer.parentOfITem = SceneKit.Node("Oil", image.transform, V.fryerOilAt);
        // The node was made last, so it is moved ahead of the smoke, lock and timer that Dress
        // already added to the fryer's children.
        fryer.parentOfITem.transform.SetAsFirstSibling();
        // Replaces the item place set by Dress, so that food lies in the oil; running Dress later
        // would undo this.
        fryer.positionOfItem = fryer.parentOfITem.transform;
        return fryer;
    }

    private static Table3_SoupStove SoupStove(RestaurantSceneParts parts, int index, Vector2 at)
    {
        var image = SceneKit.Picture("Soup Stove " + index, parts.kitchen, at, Table3KitchenArt.SoupStove + "_0");
        image.transform.localScale = new Vector3(V.stationScale, V.stationScale, 1);
        var stove = image.gameObject.AddComponent<Table3_SoupStove>();
        Dress(parts, stove, image, Table3KitchenArt.SoupStove);
        stove.unlockedNumber = index;
        stove.isLocked = true;
        // Overrides the place from Dress, at -26, with one 4 units higher, because y grows
        // downwards here. It must stay below the Dress call.
        stove.positionOfItem = SceneKit.Node("Item Place", image.transform, new Vector2(0, -30)).transform;
        return stove;
    }

    /// <summary>
    /// Sets up what the fryer and the soup stoves have in common. Callers add the stove component
    /// first, then call this, and only afterwards set their own lock state and item place.
    /// </summary>
    private static void Dress(RestaurantSceneParts parts, Table3_Stove stove, Image image, string art)
    {
        stove.stoveManager = parts.stoveManager;
        stove.byDefaultUnlock = true;
        stove.scaleOfItem = V.scaleOfItemOnStove;
        stove.upgradeLooks = SceneKit.Looks(art);
        stove.positionOfItem = SceneKit.Node("Item Place", image.transform, new Vector2(0, -26)).transform;
        stove.smoke = StationBuilder.StovePuffs(image.transform);
        // Follows the assignment of the puffs, since the stove must already hold them before they
        // can be turned off.
        stove.disableSmoke();
        stove.lockOfStove = SceneKit.Lock(image.transform);
        stove.timer = SceneKit.StoveTimer(image.transform, new Vector2(62, -58));
        stove.counterImages = [SceneKit.Sprite("kitchen_timer_ring_bg"), SceneKit.Sprite("kitchen_timer_ring_bg")];
        // The three timer arrays run in parallel, with two entries each. Only this one differs
        // between them: entry 0 is the normal ring fill and entry 1 the burn fill, on the same
        // background and circle.
        stove.counterChildImages = [SceneKit.Sprite("kitchen_timer_ring_fill"), SceneKit.Sprite("kitchen_timer_ring_fill_burn")];
        stove.counterChild1Images = [SceneKit.Sprite("ui_circle"), SceneKit.Sprite("ui_circle")];
        stove.unlockParticles = SceneKit.UnlockSparkle(image.transform);
    }
}
