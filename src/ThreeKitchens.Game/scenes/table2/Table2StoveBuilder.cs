using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.kitchen.table2;
using ThreeKitchens.Game.scenes.restaurant;
using V = ThreeKitchens.Game.scenes.table2.Table2SceneValues;
using T = ThreeKitchens.Game.frontend.Table2TutorialTargets;

namespace ThreeKitchens.Game.scenes.table2;

/// <summary>The crates of raw octopus and lobster, three octopus griddles and three lobster burners with their pots, opening with the stove upgrades bought.</summary>
public static class Table2StoveBuilder
{
    public static List<CookingItem> BuildCrates(RestaurantSceneParts parts)
    {
        var octopus = Crate<Table2_Octopus>(parts, V.octopusTrayName, V.octopusTrayAt, "t2_octopus_tray", "t2_octopus", "TABLE2_OCTOPUS");
        var lobster = Crate<Table2_Lobster>(parts, V.lobsterTrayName, V.lobsterTrayAt, "t2_lobster_tray", "t2_lobster", "TABLE2_LOBSTER");
        parts.tutorialObjects[T.rawOctopus] = octopus.gameObject;
        parts.tutorialObjects[T.rawLobster] = lobster.gameObject;
        return [octopus, lobster];
    }

    public static void BuildStoves(RestaurantSceneParts parts)
    {
        var octopus = V.stoveX.Select((x, i) => Stove<Table2_OctopusStove>(parts, "Octopus Stove " + i, new Vector2(x, V.octopusStoveY), "t2_octopus_stove", i)).ToList();
        var lobster = V.stoveX.Select((x, i) => Stove<Table2_LobsterStove>(parts, "Lobster Stove " + i, new Vector2(x, V.lobsterStoveY), "t2_lobster_stove", i)).ToList();
        foreach (var stove in lobster)
        {
            // The pot stands on the burner, under the lobster cooking in it.
            var pan = SceneKit.Picture("Pan", stove.transform, V.panAt, art.Table2KitchenArt.Pan);
            pan.transform.SetAsFirstSibling();
            pan.gameObject.SetActive(false);
            stove.pan = pan.gameObject;
        }
        parts.stoveManager.stoves = [.. octopus, .. lobster];
        parts.tutorialObjects[T.octopusStove] = octopus[0].gameObject;
        parts.tutorialObjects[T.lobsterStove] = lobster[0].gameObject;
    }

    /// <summary>
    /// A crate of raw seafood. A tap copies it to a stove, so the crate carries the copy's looks: its own picture
    /// turns into the raw food and its first child, invisible in the crate, into the cooked and burnt food.
    /// </summary>
    private static T Crate<T>(RestaurantSceneParts parts, string name, Vector2 at, string crateSprite, string foodArt, string ingredient)
        where T : Table2_CookingItem, new()
    {
        var crate = SceneKit.Picture(name, parts.kitchen, at, crateSprite, tappable: true);
        var cooked = SceneKit.Picture("Cooked Look", crate.transform, Vector2.Zero, foodArt + "_cooked");
        cooked.color = cooked.color.WithAlpha(0);
        var item = crate.gameObject.AddComponent<T>();
        item.itemManager = parts.itemManager;
        item.isClickable = true;
        item.byDefaultUnlock = true;
        var look = SceneKit.Sprite(crateSprite);
        item.itemUpgradeRaw = [look, look, look];
        item.itemUpgradeInPlate = SceneKit.Looks(ingredient);
        var cookingLooks = new[] { SceneKit.Sprite(foodArt + "_raw"), SceneKit.Sprite(foodArt + "_cooked"), SceneKit.Sprite(foodArt + "_burnt") };
        item.Upgraded0mages = cookingLooks;
        item.Upgraded1Images = cookingLooks;
        item.upgraded2Images = cookingLooks;
        var animation = crate.gameObject.AddComponent<ProceduralAnimation>();
        animation.AddClip(ProceduralClips.Bounce("Click Item"));
        animation.AddClip(ProceduralClips.Pulse("Ready", 0.06f, 0.7f));
        animation.defaultClip = "Ready";
        return item;
    }

    private static T Stove<T>(RestaurantSceneParts parts, string name, Vector2 at, string art, int unlockedNumber) where T : Table2_Stove, new()
    {
        var image = SceneKit.Picture(name, parts.kitchen, at, art + "_0");
        image.transform.localScale = new Vector3(V.stoveScale, V.stoveScale, 1);
        var stove = image.gameObject.AddComponent<T>();
        stove.stoveManager = parts.stoveManager;
        stove.unlockedNumber = unlockedNumber;
        stove.isLocked = true;
        stove.byDefaultUnlock = true;
        stove.scaleOfItem = V.scaleOfItemOnStove;
        stove.upgradeLooks = SceneKit.Looks(art);
        stove.positionOfItem = SceneKit.Node("Item Place", image.transform, new Vector2(0, -24)).transform;
        stove.smoke =
        [
            SceneKit.Puff("Steam", image.transform, "fx_steam"),
            SceneKit.Puff("Smoke", image.transform, "fx_smoke"),
        ];
        stove.disableSmoke();
        stove.lockOfStove = SceneKit.Lock(image.transform);
        stove.timer = SceneKit.StoveTimer(image.transform, new Vector2(62, -58));
        stove.counterImages = [SceneKit.Sprite("kitchen_timer_ring_bg"), SceneKit.Sprite("kitchen_timer_ring_bg")];
        stove.counterChildImages = [SceneKit.Sprite("kitchen_timer_ring_fill"), SceneKit.Sprite("kitchen_timer_ring_fill_burn")];
        stove.counterChild1Images = [SceneKit.Sprite("ui_circle"), SceneKit.Sprite("ui_circle")];
        stove.unlockParticles = SceneKit.UnlockSparkle(image.transform);
        return stove;
    }
}
