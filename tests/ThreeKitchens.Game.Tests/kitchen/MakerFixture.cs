using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.kitchen.table1;
using ThreeKitchens.Game.scenes.restaurant;
using ThreeKitchens.Game.scenes.table1;
using ThreeKitchens.Game.Tests.level;

namespace ThreeKitchens.Game.Tests.kitchen;

/// <summary>
/// The grill's drink and dessert corner on a counter with customers: the juicer and the cake maker as the
/// grill's builder makes them, each with three holders (opening at machine levels 0, 1 and 2), wired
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

    /// <summary>The grill's machines and holders as its machine builder makes them, wired to the customers' level controller.</summary>
    private void Build(bool unlocked)
    {
        var table = Customers.Table;
        var plan = Table1Scene.plan with { addManagers = level => Table1Scene.AddManagers(level, table) };
        var parts = RestaurantScene.CreateParts(plan);
        Makers = parts.makerManager;
        Holders = (Table1_ReadyToServeItemHolderManager)parts.holderManager;
        Makers.table = table;
        Holders.table = table;
        table.makerManager = Makers;
        table.readyToServeItemHolderManager = Holders;
        Table1MachineBuilder.BuildMachines(parts);

        Juicer = Makers.makers.OfType<Table1_Juicer>().Single();
        JuiceTemplate = (Table1_Juice)Juicer.readyToServeItem!;
        CakeMaker = Makers.makers.OfType<Table1_CakeMaker>().Single();
        JuiceHolders = Holders.readyToServeHolder.OfType<Tabl1_JuiceHolder>().ToArray();
        CakeHolders = Holders.readyToServeHolder.OfType<Tabl1_CakeHolder>().ToArray();
        foreach (var holder in Holders.readyToServeHolder) holder.reachingTime = ReachingTime;
        foreach (var maker in Makers.makers) maker.byDefaultUnlock = unlocked;
    }

    public void Dispose() => Customers.Dispose();
}
