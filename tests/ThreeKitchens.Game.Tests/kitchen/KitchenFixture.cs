using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.scenes;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.kitchen.table1;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.Tests.kitchen;

/// <summary>
/// A launched game with a small grill: raw steak and tikka, the four toppings, three stoves and three
/// plates of each kind (the tomato locked, the sauces unlocked by default) (unlocked from 0, 1 and 2 upgrades), the bin and a customer side with nobody waiting.
/// </summary>
internal sealed class KitchenFixture : IDisposable
{
    private const string sceneName = "Kitchen Fixture";

    public KitchenFixture()
    {
        Host = new HeadlessHost(new HostOptions { Seed = 1, Flags = new[] { "no-ads" } });
        GameBootstrap.Configure(Host);
        Host.LoadScene(0);
        Host.Advance(1);
        Host.RegisterScene(sceneName, 91, Build);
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

    private void Build()
    {
        var kitchen = new GameObject("Kitchen");
        Table = kitchen.AddComponent<KitchenTable>();
        var items = new GameObject("Item Manager").AddComponent<Table1_ItemManager>();
        var stoves = new GameObject("Stove Manager").AddComponent<Table1_StoveManager>();
        var plates = new GameObject("Plate Manager").AddComponent<Table1_PlateManager>();
        var customers = new GameObject("Customer Manager").AddComponent<Table1_CustomerManager>();
        Bin = Picture("Bin", null, new Vector2(1700, 950), "t1_bin_0").gameObject.AddComponent<Dustbin>();
        items.table = stoves.table = plates.table = customers.table = Bin.table = Table;
        Table.itemManager = items;
        Table.stoveManager = stoves;
        Table.plateManager = plates;
        Table.customerManager = customers;
        Table.dustbin = Bin;

        Steak = CookingItem<Table1_Steak>("Raw Steak", new Vector2(200, 800), "t1_steak", "TABLE1_STEAK", items);
        Tikka = CookingItem<Table1_Tikka>("Raw Tikka", new Vector2(200, 950), "t1_tikka", "TABLE1_TIKKA", items);
        Lettuce = AdOn<Table1_Salad_Lettuce>("Lettuce Bin", new Vector2(900, 950), "TABLE1_CUCUMBER", items);
        Tomato = AdOn<Table1_Salad_Tomato>("Tomato Bin", new Vector2(1050, 950), "TABLE1_TOMATO", items);
        BrownSauce = AdOn<Table1_Sauce_Brown>("Brown Sauce", new Vector2(1200, 950), "TABLE1_BROWN_SAUCE", items, byDefaultUnlock: true);
        RedSauce = AdOn<Table1_Sauce_Red>("Red Sauce", new Vector2(1350, 950), "TABLE1_RED_SAUCE", items, byDefaultUnlock: true);
        items.items = [Steak, Tikka, Lettuce, Tomato, BrownSauce, RedSauce];

        for (var i = 0; i < 3; i++)
        {
            SteakStoves.Add(Stove<Table1_SteakStove>($"Steak Stove {i}", new Vector2(400 + 160 * i, 700), "t1_steak_stove", i, stoves));
            TikkaStoves.Add(Stove<Table1_TikkaStove>($"Tikka Stove {i}", new Vector2(400 + 160 * i, 860), "t1_tikka_stove", i, stoves));
            SteakPlates.Add(Plate<Table1_SteakPlate>($"Steak Plate {i}", new Vector2(1000 + 170 * i, 650), i, plates));
            TikkaPlates.Add(Plate<Table1_TikkaPlate>($"Tikka Plate {i}", new Vector2(1000 + 170 * i, 800), i, plates));
        }
        stoves.stoves = [.. SteakStoves, .. TikkaStoves];
        plates.plates = [.. SteakPlates, .. TikkaPlates];
    }

    private static T CookingItem<T>(string name, Vector2 at, string art, string ingredient, Table1_ItemManager manager) where T : Table1_CookingItem, new()
    {
        var raw = Picture(name, null, at, $"{ingredient}_0", tappable: true);
        var cooked = Picture("Cooked Look", raw.transform, Vector2.Zero, art + "_cooked");
        cooked.color = cooked.color.WithAlpha(0);
        var item = raw.gameObject.AddComponent<T>();
        item.itemManager = manager;
        item.isClickable = true;
        item.byDefaultUnlock = true;
        item.itemUpgradeRaw = Looks($"{ingredient}_", 3);
        item.itemUpgradeInPlate = Looks($"{ingredient}_", 3);
        var set = new[] { Sprite(art + "_raw"), Sprite(art + "_cooked"), Sprite(art + "_burnt") };
        item.Upgraded0mages = set;
        item.Upgraded1Images = set;
        item.upgraded2Images = set;
        raw.gameObject.AddComponent<ProceduralAnimation>().AddClip(ProceduralClips.Bounce("Click Item"));
        return item;
    }

    private static T AdOn<T>(string name, Vector2 at, string ingredient, Table1_ItemManager manager, bool byDefaultUnlock = false) where T : Table1_AdOns, new()
    {
        var image = Picture(name, null, at, $"{ingredient}_0", tappable: true);
        var item = image.gameObject.AddComponent<T>();
        item.itemManager = manager;
        item.isClickable = true;
        item.byDefaultUnlock = byDefaultUnlock;
        item.itemUpgradeRaw = Looks($"{ingredient}_", 3);
        item.itemUpgradeInPlate = Looks($"{ingredient}_", 3);
        item.unlockParticles = Picture("Sparkle", image.transform, Vector2.Zero, "fx_sparkle").gameObject;
        item.unlockParticles.SetActive(false);
        image.gameObject.AddComponent<ProceduralAnimation>().AddClip(ProceduralClips.Bounce("Click Item"));
        return item;
    }

    private static T Stove<T>(string name, Vector2 at, string art, int unlockedNumber, Table1_StoveManager manager) where T : Table1_Stove, new()
    {
        var image = Picture(name, null, at, art + "_0");
        var stove = image.gameObject.AddComponent<T>();
        stove.stoveManager = manager;
        stove.unlockedNumber = unlockedNumber;
        stove.isLocked = true;
        stove.scaleOfItem = 0.8f;
        stove.upgradeLooks = Looks(art + "_", 3);
        stove.positionOfItem = SceneKitNode("Item Place", image.transform, new Vector2(0, -10));
        stove.lockOfStove = Picture("Lock", image.transform, Vector2.Zero, "icon_lock").gameObject;
        stove.smoke = [Picture("Steam", image.transform, new Vector2(0, -60), "fx_steam").gameObject, Picture("Smoke", image.transform, new Vector2(0, -60), "fx_smoke").gameObject];
        stove.disableSmoke();
        var timer = Picture("Timer", image.transform, new Vector2(50, -50), "timer_ring_bg");
        var fill = Picture("Fill", timer.transform, Vector2.Zero, "timer_ring_fill");
        fill.fillMethod = FillMethod.Radial360;
        Picture("Mark", timer.transform, Vector2.Zero, "timer_ring_bg");
        timer.gameObject.SetActive(false);
        stove.timer = timer.gameObject;
        stove.counterImages = [Sprite("timer_ring_bg"), Sprite("timer_ring_bg")];
        stove.counterChildImages = [Sprite("timer_ring_fill"), Sprite("timer_ring_fill_burn")];
        stove.counterChild1Images = [Sprite("timer_ring_bg"), Sprite("timer_ring_bg")];
        return stove;
    }

    private static T Plate<T>(string name, Vector2 at, int unlockedNumber, Table1_PlateManager manager) where T : Table1_Plate, new()
    {
        var spot = SceneKitNode(name + " Spot", null, at);
        spot.gameObject.SetActive(false);
        var image = Picture(name, spot, Vector2.Zero, "ui_square", tappable: true);
        var plate = image.gameObject.AddComponent<T>();
        plate.plateManager = manager;
        plate.unlockedNumber = unlockedNumber;
        plate.isLocked = true;
        plate.isClickable = true;
        plate.originalPosition = SceneKitNode("Rest", spot, Vector2.Zero);
        plate.positionOfItems = SceneKitNode("Food Place", image.transform, new Vector2(0, -10));
        plate.parentOfItems = SceneKitNode("Food", image.transform, Vector2.Zero).gameObject;
        return plate;
    }

    private static Transform SceneKitNode(string name, Transform? parent, Vector2 at) => SceneKit.Node(name, parent, at).transform;

    private static Image Picture(string name, Transform? parent, Vector2 at, string sprite, bool tappable = false)
    {
        var image = SceneKit.Picture(name, parent, at, sprite, tappable: tappable);
        image.size = new Vector2(120, 120);
        return image;
    }

    private static Sprite[] Looks(string prefix, int count) => Enumerable.Range(0, count).Select(i => Sprite(prefix + i)).ToArray();

    private static Sprite Sprite(string name) => SpriteRegistry.Get(name);

    public void Dispose() => Host.Dispose();
}
