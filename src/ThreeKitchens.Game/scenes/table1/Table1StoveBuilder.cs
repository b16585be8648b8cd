using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.kitchen.table1;
using ThreeKitchens.Game.motion;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.scenes.restaurant;
using V = ThreeKitchens.Game.scenes.table1.Table1SceneValues;
using T = ThreeKitchens.Game.frontend.Table1TutorialTargets;

namespace ThreeKitchens.Game.scenes.table1;

/// <summary>The grill: the raw steak and tikka trays and three stoves of each kind, opening with the stove upgrades bought.</summary>
public static class Table1StoveBuilder
{
    public static List<CookingItem> BuildTrays(RestaurantSceneParts parts)
    {
        var steak = Tray<Table1_Steak>(parts, V.steakTrayName, V.steakTrayAt, "t1_steak_tray", "t1_steak", "TABLE1_STEAK");
        var tikka = Tray<Table1_Tikka>(parts, V.tikkaTrayName, V.tikkaTrayAt, "t1_tikka_tray", "t1_tikka", "TABLE1_TIKKA");
        parts.tutorialObjects[T.rawSteak] = steak.gameObject;
        parts.tutorialObjects[T.rawTikka] = tikka.gameObject;
        return [steak, tikka];
    }

    public static void BuildStoves(RestaurantSceneParts parts)
    {
        var steakStoves = V.stoveX.Select((x, i) => Stove<Table1_SteakStove>(parts, "Steak Stove " + i, new Vector2(x, V.steakStoveY), "t1_steak_stove", i)).ToList();
        var tikkaStoves = V.stoveX.Select((x, i) => Stove<Table1_TikkaStove>(parts, "Tikka Stove " + i, new Vector2(x, V.tikkaStoveY), "t1_tikka_stove", i)).ToList();
        parts.stoveManager.stoves = [.. steakStoves, .. tikkaStoves];
        parts.tutorialObjects[T.steakStove] = steakStoves[0].gameObject;
        parts.tutorialObjects[T.tikkaStove] = tikkaStoves[0].gameObject;
    }

    /// <summary>
    /// A tray of raw meat. A tap copies it to a stove, so the tray carries the copy's looks: its own picture
    /// turns into the raw meat and its first child, invisible on the tray, into the cooked and burnt meat.
    /// </summary>
    private static T Tray<T>(RestaurantSceneParts parts, string name, Vector2 at, string traySprite, string meatArt, string ingredient)
        where T : Table1_CookingItem, new()
    {
        var tray = SceneKit.Picture(name, parts.kitchen, at, traySprite, tappable: true);
        var cooked = SceneKit.Picture("Cooked Look", tray.transform, Vector2.Zero, meatArt + "_cooked");
        cooked.color = cooked.color.WithAlpha(0);
        var item = tray.gameObject.AddComponent<T>();
        item.itemManager = parts.itemManager;
        item.isClickable = true;
        item.byDefaultUnlock = true;
        var trayLook = SceneKit.Sprite(traySprite);
        item.itemUpgradeRaw = [trayLook, trayLook, trayLook];
        item.itemUpgradeInPlate = SceneKit.Looks(ingredient);
        // The grill draws one raw, cooked and burnt look for every upgrade level; the plate shows the level's look.
        var cookingLooks = new[] { SceneKit.Sprite(meatArt + "_raw"), SceneKit.Sprite(meatArt + "_cooked"), SceneKit.Sprite(meatArt + "_burnt") };
        item.Upgraded0mages = cookingLooks;
        item.Upgraded1Images = cookingLooks;
        item.upgraded2Images = cookingLooks;
        var animation = tray.gameObject.AddComponent<ProceduralAnimation>();
        animation.AddClip(ProceduralClips.Bounce("Click Item"));
        // A cooked copy pulses on its stove so the player sees it is ready.
        animation.AddClip(ProceduralClips.Pulse("Ready", 0.06f, 0.7f));
        animation.defaultClip = "Ready";
        return item;
    }

    private static T Stove<T>(RestaurantSceneParts parts, string name, Vector2 at, string art, int unlockedNumber) where T : Table1_Stove, new()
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
        stove.positionOfItem = SceneKit.Node("Item Place", image.transform, new Vector2(0, -14)).transform;
        var smoke = SceneKit.Puff("Smoke", image.transform, "fx_smoke");
        smoke.AddComponent<FadingPuff>();
        stove.smoke =
        [
            SceneKit.Puff("Steam", image.transform, "fx_steam"),
            smoke,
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
