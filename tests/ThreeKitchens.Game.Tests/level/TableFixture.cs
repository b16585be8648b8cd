using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.Tests.Support;

namespace ThreeKitchens.Game.Tests.level;

/// <summary>
/// A launched game with a small restaurant scene: a <see cref="Table1"/> and its screen layer with the target
/// panel, the limit panel and the combo meter. No customer figures are wired, so the customer side's calls
/// (paying, leaving) are made by the test where a player could not make them without a full kitchen.
/// </summary>
internal sealed class TableFixture : IDisposable
{
    public const string SceneName = "Table Fixture";

    public TableFixture()
    {
        Host = LaunchedGame.Start();
        Host.RegisterScene(SceneName, FixtureScenes.Table, Build);
        // A level starts only with energy; failing or leaving it then costs one of these.
        PlayerPrefs.SetInt(GameConstants.totalEnergy, 5);
    }

    public HeadlessHost Host { get; }
    public Table1 Table { get; private set; } = null!;
    public UiMAnager Ui { get; private set; } = null!;
    public TimerOrCustomer Limit { get; private set; } = null!;
    public TargetedScript Target { get; private set; } = null!;
    public Combo Combo { get; private set; } = null!;
    public Tutorial Tutorial { get; private set; } = null!;
    public GameComplete Result { get; private set; } = null!;
    public static int Energy => GameEconomy.instance.SET_GET_TOTAL_ENERGY_OF_GAME;
    public static GameEconomy Economy => GameEconomy.instance;

    /// <summary>The level the next <see cref="Start"/> plays: <paramref name="customers"/> customers of one order each.</summary>
    public TableFixture Level(int level = 12, int subLevel = 0, int time = 0, int coins = 0, int dishes = 0, int thumbsUp = 0,
        int customers = 6, int sideTarget = 0, int customerTime = 30, int[]? unlocks = null, int firstCustomerOrders = 1)
    {
        var economy = Economy;
        economy.levelNumber = level;
        economy.subLevelNumber = subLevel;
        economy.targetTime = time;
        economy.targetCoins = coins;
        economy.targetDishes = dishes;
        economy.targetThumbsUp = thumbsUp;
        economy.sideTarget = sideTarget;
        economy.targetCustomerTime = customerTime;
        economy.gpNumber = 0;
        economy.unlockItemNumbers = unlocks ?? [];
        economy.levelDataList = Enumerable.Range(0, customers).Select(_ => new List<string> { "T1_A1" }).ToList();
        if (customers > 0) economy.levelDataList[0] = Enumerable.Repeat("T1_A1", firstCustomerOrders).ToList();
        economy.totalCustomerOfLevel = customers;
        return this;
    }

    /// <summary>Loads the scene and runs the frame in which the table starts the level.</summary>
    public TableFixture Start()
    {
        Host.LoadScene(SceneName);
        Host.Step();
        startTime = Host.GameTime;
        return this;
    }

    /// <summary>Runs the game until <paramref name="seconds"/> of game time have passed since the level started.</summary>
    public void AdvanceTo(double seconds) => Host.Advance(seconds - SinceStart);

    public double SinceStart => Host.GameTime - startTime;

    private double startTime;

    private void Build()
    {
        var level = new GameObject("Level");
        Table = level.AddComponent<Table1>();
        Table.tutorialLevel = 1;
        Table.unlockItemTutorialLevels = [2, 3];
        Table.unlockItemsbyLevel = [CounterObject("Juicer"), CounterObject("Lettuce Bin"), CounterObject("Cake Maker")];

        var hud = new GameObject("HUD");
        Ui = hud.AddComponent<UiMAnager>();
        Target = new GameObject("Target Panel").AddComponent<TargetedScript>();
        Limit = new GameObject("Limit Panel").AddComponent<TimerOrCustomer>();
        Combo = new GameObject("Combo Meter").AddComponent<Combo>();
        Limit.uiManager = Ui;
        Limit.timeToAdd = 40;
        Combo.uiManager = Ui;
        Combo.comboTimer = 3;
        Combo.comboCounterImages = Enumerable.Range(0, 5).Select(i => Lamp(i)).ToArray();
        Combo.animateCircle = new GameObject("Combo Ring").AddComponent<Image>();

        Tutorial = new GameObject("Tutorial").AddComponent<Tutorial>();
        Tutorial.table = Table;
        Tutorial.objectsForTutorial = [TutorialObject("Raw Steak"), TutorialObject("Steak Stove")];

        Result = new GameObject("Result Screen").AddComponent<GameComplete>();
        Result.table = Table;

        Ui.table = Table;
        Ui.gameComplete = Result;
        Ui.targetedScript = Target;
        Ui.timerOrCustomer = Limit;
        Ui.combo = Combo;
        Table.uiManager = Ui;
    }

    private static GameObject TutorialObject(string name)
    {
        var tutorialObject = new GameObject(name);
        tutorialObject.AddComponent<Image>();
        new GameObject(name + " Picture").transform.SetParent(tutorialObject.transform, false);
        tutorialObject.transform.GetChild(0).gameObject.AddComponent<Image>();
        return tutorialObject;
    }

    private static GameObject CounterObject(string name)
    {
        var counterObject = new GameObject(name);
        counterObject.SetActive(false);
        return counterObject;
    }

    private static Image Lamp(int i)
    {
        var lamp = new GameObject("Combo Lamp " + i).AddComponent<Image>();
        lamp.gameObject.SetActive(false);
        return lamp;
    }

    public void Dispose() => Host.Dispose();
}
