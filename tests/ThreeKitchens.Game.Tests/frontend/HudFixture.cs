using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.boosts;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.Tests.Support;

namespace ThreeKitchens.Game.Tests.frontend;

/// <summary>
/// A launched game with a small restaurant scene: a <see cref="Table1"/> without a kitchen or customer
/// figures, the screen layer that <see cref="LevelHudBuilder"/> builds, and the target, limit and combo
/// panels in its slots. Taps go through the real hit test.
/// </summary>
internal sealed class HudFixture : IDisposable
{
    public const string SceneName = "Hud Fixture";
    /// <summary>Long enough for any pop (two halves of 0.3 s) to finish.</summary>
    public const double PopSeconds = 0.7;

    public HudFixture()
    {
        Host = LaunchedGame.Start(seed: 3);
        Host.RegisterScene(SceneName, FixtureScenes.Hud, Build);
        // A level starts only with energy; failing or leaving it then costs one of these.
        PlayerPrefs.SetInt(GameConstants.totalEnergy, 5);
    }

    public HeadlessHost Host { get; }
    public Table1 Table { get; private set; } = null!;
    public UiMAnager Ui { get; private set; } = null!;
    public GameComplete Result => Ui.gameComplete!;
    public TimerOrCustomer Limit { get; private set; } = null!;
    public LevelHudSlots Slots { get; private set; } = null!;
    public static GameEconomy Economy => GameEconomy.instance;

    public int Gems => Economy.SET_GET_TOTAL_GEMS_OF_GAME;
    public int Coins => Economy.SET_GET_TOTAL_COINS_OF_GAME;
    public int Energy => Economy.SET_GET_TOTAL_ENERGY_OF_GAME;

    /// <summary>The level the next <see cref="Start"/> plays: <paramref name="customers"/> customers of one order each.</summary>
    public HudFixture Level(int level = 12, int subLevel = 0, int time = 0, int coins = 0, int customers = 4, int key = 0, int sideTarget = 0)
    {
        var economy = Economy;
        economy.levelNumber = level;
        economy.subLevelNumber = subLevel;
        economy.targetTime = time;
        economy.targetCoins = coins;
        economy.targetDishes = 0;
        economy.targetThumbsUp = 0;
        economy.targetKeys = key;
        economy.sideTarget = sideTarget;
        economy.targetCustomerTime = 30;
        economy.gpNumber = 0;
        economy.unlockItemNumbers = [];
        economy.levelDataList = Enumerable.Range(0, customers).Select(_ => new List<string> { "T1_A1" }).ToList();
        economy.totalCustomerOfLevel = customers;
        return this;
    }

    /// <summary>Loads the scene and runs the frame in which the table starts the level.</summary>
    public HudFixture Start()
    {
        Host.LoadScene(SceneName);
        Host.Step();
        return this;
    }

    public void SetGems(int gems) => Economy.SET_GET_TOTAL_GEMS_OF_GAME = gems - Gems;

    /// <summary>
    /// A timed level of 5 s run out without a gem (the clock starts with the first send at 3 s, runs out at 8 s and the
    /// level is judged 5 s later): the offer's buy button has opened the shop.
    /// </summary>
    public void OpenShopFromTheOffer()
    {
        Level(time: 5, coins: 100).Start();
        SetGems(0);
        Host.Advance(13 + PopSeconds);
        Tap("Offer Buy Button");
        Host.Advance(2 * PopSeconds);
    }

    /// <summary>Taps the named button of the screen layer; fails the test when it is not shown.</summary>
    public void Tap(string name)
    {
        var target = Host.FindByName(name);
        Assert.NotNull(target);
        Assert.True(target!.activeInHierarchy, name + " is not shown");
        Assert.True(Host.Tap(target), name + " took no tap");
    }

    public bool Shown(GameObject? dialog) => dialog != null && dialog.activeInHierarchy;

    private void Build()
    {
        var canvas = new GameObject("Canvas");
        Table = new GameObject("Level").AddComponent<Table1>();
        Table.tutorialLevel = 1;
        Table.powerUps = Table.gameObject.AddComponent<PowerUp>();
        Table.powerUps.table = Table;
        Ui = LevelHudBuilder.Build(canvas.transform, Table, out var slots);
        Slots = slots;
        Limit = new GameObject("Limit Panel").AddComponent<TimerOrCustomer>();
        Limit.transform.SetParent(slots.limitPanel, false);
        Limit.textOfTask = SceneKit.Label("Limit Text", Limit.transform, Vector2.Zero, "0", 40);
        Limit.uiManager = Ui;
        Limit.timeToAdd = 40;
        var target = new GameObject("Target Panel").AddComponent<TargetedScript>();
        target.transform.SetParent(slots.targetPanel, false);
        var combo = new GameObject("Combo Meter").AddComponent<Combo>();
        combo.transform.SetParent(slots.comboMeter, false);
        combo.uiManager = Ui;
        combo.comboTimer = 3;
        Ui.timerOrCustomer = Limit;
        Ui.targetedScript = target;
        Ui.combo = combo;
    }

    public void Dispose()
    {
        Time.timeScale = 1;
        Host.Dispose();
    }
}
