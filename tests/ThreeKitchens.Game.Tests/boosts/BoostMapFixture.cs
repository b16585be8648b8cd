/*
 * Starts the game headless, prepares the saved state, loads the level map and hands tests the
 * BoostsManager found there, with helpers to tap boosts and read gems, stock and choices. State
 * must be in place before the map loads, so tests pass it through the constructor's beforeMap
 * callback. The static helpers work on GameEconomy.instance and need a launched game. Boost
 * numbers run from 1 to 4 throughout, while the arrays behind them start at 0.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.boosts;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.progression;
using ThreeKitchens.Game.Tests.Support;

namespace ThreeKitchens.Game.Tests.boosts;

/// <summary>
/// The level map of a player who has completed <c>levelNumber</c> levels and has seen the upgrade
/// hint, with every free first use of a boost already taken unless the test says otherwise; the
/// target screen opens on demand.
/// </summary>
public sealed class BoostMapFixture : IDisposable
{
    /// <summary>
    /// Time run after a tap or after opening the target screen, so that pop animations have ended
    /// before a test looks or taps again.
    /// </summary>
    public const double PopSeconds = 0.7;

    public readonly HeadlessHost host;
    public readonly BoostsManager manager;

    public static readonly string[] levelFlags =
        [GameConstants.instantCooking, GameConstants.noBurnStove, GameConstants.noAngryCustomer, GameConstants.doubleCoins];

    public static readonly string[] firstUseKeys =
    [
        GameConstants.instantCookBoostFirstUse, GameConstants.noBurnBoostFirstUse,
        GameConstants.noAngryCustomerBoostFirstUse, GameConstants.doubleCoinsBoostFirstUse,
    ];

    public BoostMapFixture(int levelNumber, Action<GameEconomy>? beforeMap = null, bool firstUsesTaken = true)
    {
        host = LaunchedGame.Start(secondsOnMenu: 0.5);
        PlayerPrefs.SetInt(GameConstants.levelNumber, levelNumber);
        // The upgrade hint would take the tutorial hand whenever the target screen shows.
        PlayerPrefs.SetInt(GameConstants.upgradeClickedToturial, 1);
        if (firstUsesTaken)
            foreach (var key in firstUseKeys) PlayerPrefs.SetInt(key, 1);
        // Runs after the defaults above, so a test can override them (one sets the upgrade hint
        // back to 0), and before the scene load, so the map starts with the result.
        beforeMap?.Invoke(economy);
        host.LoadScene(1);
        host.Advance(1);
        manager = host.Find<BoostsManager>()!;
    }

    public static GameEconomy economy => GameEconomy.instance;
    public UpgradesAndLevelUI ui => manager.levelAndUpgradeManager.upgradesAndLevelUI;
    public bool targetScreenShown => ui.targetScreen!.activeInHierarchy;

    /// <summary>The icon of boost 1 (instant cook) to 4 (double coins).</summary>
    public Boosts Boost(int boostNumber) => manager.boosts[boostNumber - 1];

    /// <summary>
    /// Numbers other than 1 to 3 fall through to double coins, here and in AddStock, whereas Flag
    /// throws outside 1 to 4.
    /// </summary>
    public static int Stock(int boostNumber) => boostNumber switch
    {
        1 => economy.SET_GET_TOTAL_BOOST_INSTANT_COOK,
        2 => economy.SET_GET_TOTAL_BOOST_NO_BURN,
        3 => economy.SET_GET_TOTAL_BOOST_NO_CUSTOMER_ANGRY,
        _ => economy.SET_GET_TOTAL_BOOST_DOUBLE_COINS,
    };

    public static void AddStock(int boostNumber, int boosts)
    {
        switch (boostNumber)
        {
            case 1: economy.SET_GET_TOTAL_BOOST_INSTANT_COOK = boosts; break;
            case 2: economy.SET_GET_TOTAL_BOOST_NO_BURN = boosts; break;
            case 3: economy.SET_GET_TOTAL_BOOST_NO_CUSTOMER_ANGRY = boosts; break;
            default: economy.SET_GET_TOTAL_BOOST_DOUBLE_COINS = boosts; break;
        }
    }

    public static int Gems => economy.SET_GET_TOTAL_GEMS_OF_GAME;

    public static int Flag(int boostNumber) => economy.getPreffrenceValue(levelFlags[boostNumber - 1]);

    /// <summary>
    /// The setter adds to the total, so the difference is assigned: with 3 gems held, SetGems(5)
    /// assigns 2 and leaves 5.
    /// </summary>
    public static void SetGems(int gems) => economy.SET_GET_TOTAL_GEMS_OF_GAME = gems - economy.SET_GET_TOTAL_GEMS_OF_GAME;

    public void OpenTargetScreen(int level, int subLevel)
    {
        // The level must be selected first, because the target screen reads the selection when it
        // shows.
        economy.initializeData(level, subLevel);
        manager.levelAndUpgradeManager.showTargetScreen();
        host.Advance(PopSeconds);
    }

    public void Tap(GameObject? target)
    {
        Assert.NotNull(target);
        // Fails at once when the target does not take the tap, rather than in a later assert that
        // would hide the cause.
        Assert.True(host.Tap(target!), target!.name + " took no tap");
        host.Advance(PopSeconds);
    }

    public void TapBoost(int boostNumber) => Tap(Boost(boostNumber).gameObject);

    public static bool Shown(GameObject? target) => target != null && target.activeInHierarchy;

    public static bool ChosenLookShown(Boosts boost) => boost.transform.GetChild(0).gameObject.activeSelf;

    public void Dispose() => host.Dispose();
}
