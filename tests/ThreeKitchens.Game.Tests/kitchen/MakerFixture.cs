using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.kitchen.table1;
using ThreeKitchens.Game.scenes;
using ThreeKitchens.Game.Tests.level;

namespace ThreeKitchens.Game.Tests.kitchen;

/// <summary>
/// The grill's drink and dessert corner on a counter with customers: the juicer and the cake maker,
/// each with three holders (opening at machine levels 0, 1 and 2) as children of the machine, wired
/// through their managers to a level controller, and upgraded as a level start does.
/// </summary>
internal sealed class MakerFixture : IDisposable
{
    public const float ReachingTime = 0.2f;

    public MakerFixture(int juicerLevel = 0, int cakeLevel = 0, bool instant = false, bool unlocked = true,
        int juicerTime = 4, int cakeTime = 6)
    {
        Customers = new CustomerFixture();
        var economy = GameEconomy.instance;
        economy.setPreffrenceValue(GameConstants.upgradeTable1JuicerMachine, juicerLevel);
        economy.setPreffrenceValue(GameConstants.upgradeTable1CakeMaker, cakeLevel);
        economy.TIMER_OF_TABLE_1_JUICER_MACHINE = juicerTime;
        economy.TIMER_OF_TABLE_1_CAKE_MAKER = cakeTime;
        Build(unlocked);
        if (instant) Makers.activeInstantMaking();
        Holders.upgradeHolders();
        Makers.upgradeMakers();
    }

    public CustomerFixture Customers { get; }
    public HeadlessHost Host => Customers.Host;
    public Table1_ReadyToServeItemHolderManager Holders { get; private set; } = null!;
    public MakerManager Makers { get; private set; } = null!;
    public Table1_Juicer Juicer { get; private set; } = null!;
    public Table1_Juice JuiceTemplate { get; private set; } = null!;
    public Tabl1_JuiceHolder[] JuiceHolders { get; private set; } = [];
    public Table1_CakeMaker CakeMaker { get; private set; } = null!;
    public Tabl1_CakeHolder[] CakeHolders { get; private set; } = [];

    public static Sprite[] Looks(string name) => Enumerable.Range(0, 3).Select(i => SpriteRegistry.Get($"{name}_{i}")).ToArray();

    /// <summary>The juices made so far that are still in the scene.</summary>
    public List<Table1_Juice> Juices() => Host.FindAll<Table1_Juice>().Where(j => j != JuiceTemplate && j.gameObject.activeInHierarchy).ToList();

    public List<Table1_Cake> Cakes() => Host.FindAll<Table1_Cake>().Where(c => c != CakeMaker.readyToServeItem && c.gameObject.activeInHierarchy).ToList();

    public Image TimerFill(Maker maker) => maker.timer!.transform.GetChild(0).gameObject.GetComponent<Image>()!;

    private void Build(bool unlocked)
    {
        var table = Customers.Table;
        var managers = new GameObject("Kitchen Managers");
        Makers = managers.AddComponent<MakerManager>();
        Holders = managers.AddComponent<Table1_ReadyToServeItemHolderManager>();
        Makers.table = table;
        Holders.table = table;
        table.makerManager = Makers;
        table.readyToServeItemHolderManager = Holders;

        Juicer = Machine<Table1_Juicer>("Juicer", new Vector2(1500, 700), "t1_juicer", unlocked);
        Juicer.poringImages = SceneKit.Picture("Juice Stream", Juicer.transform, new Vector2(0, -20), "t1_juice_stream_0");
        Juicer.poringImages.gameObject.SetActive(false);
        var stream = new[] { SpriteRegistry.Get("t1_juice_stream_0"), SpriteRegistry.Get("t1_juice_stream_1") };
        Juicer.spriteOf0Pouring = stream;
        Juicer.spriteOf1Pouring = stream;
        Juicer.spriteOf2Pouring = stream;
        JuiceTemplate = Product<Table1_Juice>("Juice In Juicer", Juicer, GameConstants.table1Juice);
        JuiceTemplate.table = table;
        JuiceTemplate.isDrink = true;
        var liquid = SceneKit.Picture("Juice Liquid", JuiceTemplate.transform, Vector2.Zero, GameConstants.table1Juice + "_0");
        liquid.fillMethod = FillMethod.Vertical;
        liquid.fillAmount = 0;
        JuiceTemplate.fillImages = Looks(GameConstants.table1Juice);
        JuiceHolders = Enumerable.Range(0, 3).Select(i => Holder<Tabl1_JuiceHolder>("Juice Holder " + i, Juicer, i, "t1_juice_holder")).ToArray();

        CakeMaker = Machine<Table1_CakeMaker>("Cake Maker", new Vector2(1750, 700), "t1_cake_maker", unlocked);
        CakeMaker.isClickable = true;
        var cake = Product<Table1_Cake>("Cake In Maker", CakeMaker, GameConstants.table1Cake);
        cake.table = table;
        cake.gameObject.SetActive(false);
        CakeMaker.cake1CuttAnimation = CuttingFrames(0, 3);
        CakeMaker.cake2CuttAnimation = CuttingFrames(1, 6);
        CakeMaker.cake3CuttAnimation = CuttingFrames(2, 9);
        CakeHolders = Enumerable.Range(0, 3).Select(i => Holder<Tabl1_CakeHolder>("Cake Holder " + i, CakeMaker, i, "t1_cake_holder")).ToArray();

        Makers.makers = [Juicer, CakeMaker];
        Holders.readyToServeHolder = [.. JuiceHolders, .. CakeHolders];
    }

    private static Sprite[] CuttingFrames(int look, int count) =>
        Enumerable.Range(0, count).Select(i => SpriteRegistry.Get(i % 2 == 0 ? $"t1_cake_maker_{look}" : $"TABLE1_CAKE_{look}")).ToArray();

    private T Machine<T>(string name, Vector2 position, string looks, bool unlocked) where T : Maker, new()
    {
        var image = SceneKit.Picture(name, null, position, looks + "_0", tappable: true);
        image.gameObject.SetActive(false);
        var maker = image.gameObject.AddComponent<T>();
        maker.makerManager = Makers;
        maker.upgradeImage = Looks(looks);
        maker.byDefaultUnlock = unlocked;
        var timer = SceneKit.Picture("Timer", image.transform, new Vector2(0, -130), "timer_ring_bg");
        var fill = SceneKit.Picture("Timer Fill", timer.transform, Vector2.Zero, "timer_ring_fill");
        fill.fillMethod = FillMethod.Radial360;
        timer.gameObject.SetActive(false);
        maker.timer = timer.gameObject;
        return maker;
    }

    private static T Product<T>(string name, Maker maker, string looks) where T : ReadyToServeItems, new()
    {
        var image = SceneKit.Picture(name, maker.transform, new Vector2(0, 40), looks + "_0", tappable: true);
        var product = image.gameObject.AddComponent<T>();
        image.gameObject.AddComponent<ProceduralAnimation>().AddClip(ProceduralClips.Bounce(ReadyToServeItems.clickItemAnimation));
        product.maker = maker;
        product.isClickable = true;
        product.upgradeImages = Looks(looks);
        product.upgradeTableImages = Looks(looks);
        maker.readyToServeItem = product;
        return product;
    }

    private T Holder<T>(string name, Maker maker, int unlockNumber, string looks) where T : Table1_ReadyToServeItemHolder, new()
    {
        var place = new Vector2(-150 + 150 * unlockNumber, 160);
        var image = SceneKit.Picture(name, maker.transform, place, looks + "_0");
        image.enabled = false;
        image.gameObject.SetActive(false);
        var holder = image.gameObject.AddComponent<T>();
        holder.table = Customers.Table;
        holder.readyToServeItemHolderManager = Holders;
        holder.unlockNumber = unlockNumber;
        holder.reachingTime = ReachingTime;
        holder.upgradeImage = Looks(looks);
        var rest = maker.transform.TransformPoint(place - new Vector2(0, 30));
        holder.positionOfItem = [rest - new Vector2(0, 80), rest];
        return holder;
    }

    public void Dispose() => Customers.Dispose();
}
