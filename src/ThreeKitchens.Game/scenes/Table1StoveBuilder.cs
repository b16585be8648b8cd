using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.kitchen.table1;
using V = ThreeKitchens.Game.scenes.Table1SceneValues;

namespace ThreeKitchens.Game.scenes;

/// <summary>The grill: the raw steak and tikka trays and three stoves of each kind, opening with the stove upgrades bought.</summary>
public static class Table1StoveBuilder
{
    public static List<CookingItem> BuildTrays(Table1SceneParts parts)
    {
        var steak = Tray<Table1_Steak>(parts, V.steakTrayName, V.steakTrayAt, "t1_steak_tray", "t1_steak", "TABLE1_STEAK");
        var tikka = Tray<Table1_Tikka>(parts, V.tikkaTrayName, V.tikkaTrayAt, "t1_tikka_tray", "t1_tikka", "TABLE1_TIKKA");
        parts.tutorialObjects[V.tutorialRawSteak] = steak.gameObject;
        parts.tutorialObjects[V.tutorialRawTikka] = tikka.gameObject;
        return [steak, tikka];
    }

    public static void BuildStoves(Table1SceneParts parts)
    {
        var steakStoves = V.stoveX.Select((x, i) => Stove<Table1_SteakStove>(parts, "Steak Stove " + i, new Vector2(x, V.steakStoveY), "t1_steak_stove", i)).ToList();
        var tikkaStoves = V.stoveX.Select((x, i) => Stove<Table1_TikkaStove>(parts, "Tikka Stove " + i, new Vector2(x, V.tikkaStoveY), "t1_tikka_stove", i)).ToList();
        parts.stoveManager.stoves = [.. steakStoves, .. tikkaStoves];
        parts.tutorialObjects[V.tutorialSteakStove] = steakStoves[0].gameObject;
        parts.tutorialObjects[V.tutorialTikkaStove] = tikkaStoves[0].gameObject;
    }

    /// <summary>
    /// A tray of raw meat. A tap copies it to a stove, so the tray carries the copy's looks: its own picture
    /// turns into the raw meat and its first child, invisible on the tray, into the cooked and burnt meat.
    /// </summary>
    private static T Tray<T>(Table1SceneParts parts, string name, Vector2 at, string traySprite, string meatArt, string ingredient)
        where T : Table1_CookingItem, new()
    {
        var tray = SceneKit.Picture(name, parts.kitchen, at, traySprite, tappable: true);
        var cooked = SceneKit.Picture("Cooked Look", tray.transform, Vector2.Zero, meatArt + "_cooked");
        cooked.color = cooked.color.WithAlpha(0);
        var item = tray.gameObject.AddComponent<T>();
        item.itemManager = parts.itemManager;
        item.isClickable = true;
        item.byDefaultUnlock = true;
        var trayLook = Sprite(traySprite);
        item.itemUpgradeRaw = [trayLook, trayLook, trayLook];
        item.itemUpgradeInPlate = Looks(ingredient);
        // The grill draws one raw, cooked and burnt look for every upgrade level; the plate shows the level's look.
        var cookingLooks = new[] { Sprite(meatArt + "_raw"), Sprite(meatArt + "_cooked"), Sprite(meatArt + "_burnt") };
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

    private static T Stove<T>(Table1SceneParts parts, string name, Vector2 at, string art, int unlockedNumber) where T : Table1_Stove, new()
    {
        var image = SceneKit.Picture(name, parts.kitchen, at, art + "_0");
        image.transform.localScale = new Vector3(V.stoveScale, V.stoveScale, 1);
        var stove = image.gameObject.AddComponent<T>();
        stove.stoveManager = parts.stoveManager;
        stove.unlockedNumber = unlockedNumber;
        stove.isLocked = true;
        stove.byDefaultUnlock = true;
        stove.scaleOfItem = V.scaleOfItemOnStove;
        stove.upgradeLooks = Looks(art);
        stove.positionOfItem = SceneKit.Node("Item Place", image.transform, new Vector2(0, -14)).transform;
        stove.smoke =
        [
            Puff("Steam", image.transform, "fx_steam"),
            Puff("Smoke", image.transform, "fx_smoke"),
        ];
        stove.disableSmoke();
        stove.lockOfStove = Lock(image.transform);
        stove.timer = Timer(image.transform);
        stove.counterImages = [Sprite("timer_ring_bg"), Sprite("timer_ring_bg")];
        stove.counterChildImages = [Sprite("timer_ring_fill"), Sprite("timer_ring_fill_burn")];
        stove.counterChild1Images = [Sprite("ui_circle"), Sprite("ui_circle")];
        stove.unlockParticles = Sparkle(image.transform);
        return stove;
    }

    private static GameObject Puff(string name, Transform stove, string sprite)
    {
        var puff = SceneKit.Picture(name, stove, new Vector2(0, -95), sprite, new Vector2(96, 128));
        var animation = puff.gameObject.AddComponent<ProceduralAnimation>();
        animation.AddClip(ProceduralClips.Bob("Rise", 8f, 1.2f));
        animation.defaultClip = "Rise";
        animation.playAutomatically = true;
        return puff.gameObject;
    }

    /// <summary>A locked stove shows a dimmed padlock until enough stove upgrades are bought.</summary>
    private static GameObject Lock(Transform stove)
    {
        var veil = SceneKit.Picture("Lock", stove, Vector2.Zero, "ui_circle", new Vector2(120, 120));
        veil.color = new Color(0, 0, 0, 0.45f);
        SceneKit.Picture("Lock Icon", veil.transform, Vector2.Zero, "icon_lock", new Vector2(80, 80));
        return veil.gameObject;
    }

    /// <summary>The ring timer: its own picture is the ring, child 0 the radial fill, child 1 the centre mark.</summary>
    private static GameObject Timer(Transform stove)
    {
        var ring = SceneKit.Picture("Timer", stove, new Vector2(62, -58), "timer_ring_bg", new Vector2(80, 80));
        var fill = SceneKit.Picture("Timer Fill", ring.transform, Vector2.Zero, "timer_ring_fill", new Vector2(80, 80));
        fill.fillMethod = FillMethod.Radial360;
        fill.fillAmount = 0;
        var mark = SceneKit.Picture("Timer Mark", ring.transform, Vector2.Zero, "ui_circle", new Vector2(14, 14));
        mark.color = Palette.PanelBrown;
        ring.transform.localScale = new Vector3(0.7f, 0.7f, 1);
        ring.gameObject.SetActive(false);
        return ring.gameObject;
    }

    internal static GameObject Sparkle(Transform parent)
    {
        var go = SceneKit.Node("Unlock Sparkle", parent, Vector2.Zero);
        var effect = go.AddComponent<ParticleEffect>();
        effect.sprite = Sprite("fx_sparkle");
        effect.size = new Vector2(48, 48);
        effect.burst = 18;
        effect.gravity = new Vector2(0, 200);
        go.SetActive(false);
        return go;
    }

    /// <summary>The sparkling streak behind a dish on its way to a customer; the customer side switches it on for the flight.</summary>
    internal static void ServingTrail(Transform dish)
    {
        var trail = SceneKit.Node("Serving Trail", dish, Vector2.Zero).AddComponent<TrailEffect>();
        trail.emitting = false;
        trail.startWidth = 26;
        trail.startColor = Palette.StarYellow.WithAlpha(0.8f);
        trail.endColor = Palette.StarYellow.WithAlpha(0);
    }

    internal static Sprite[] Looks(string prefix) => Enumerable.Range(0, 3).Select(i => Sprite($"{prefix}_{i}")).ToArray();

    internal static Sprite Sprite(string name) => SpriteRegistry.TryGet(name, out var s) ? s : SpriteRegistry.Get("ui_white");
}
