using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.progression;
using ThreeKitchens.Game.progression.upgrades;
using ThreeKitchens.Game.Tests.Support;

namespace ThreeKitchens.Game.Tests.progression.upgrades;

/// <summary>
/// A launched game past the main menu. Saved values and the selected level are set before
/// <see cref="OpenMap"/>; then items are bought the way a player does, by taps on the upgrade
/// window and the purchase dialogs.
/// </summary>
internal sealed class UpgradeMapFixture : IDisposable
{
    public const double PopSeconds = 0.7;

    public UpgradeMapFixture()
    {
        Host = LaunchedGame.Start(secondsOnMenu: 0.5);
    }

    public HeadlessHost Host { get; }
    public static GameEconomy Economy => GameEconomy.instance;
    public UpgradesAndLevelUI Ui => Host.Find<UpgradesAndLevelUI>()!;
    public UpgradeItemsManager Manager => Host.Find<UpgradeItemsManager>()!;
    public T Item<T>() where T : UpgradeItems => Host.Find<T>()!;

    public static int Coins
    {
        get => Economy.SET_GET_TOTAL_COINS_OF_GAME;
        set => Economy.SET_GET_TOTAL_COINS_OF_GAME = value - Economy.SET_GET_TOTAL_COINS_OF_GAME;
    }

    public static int Gems
    {
        get => Economy.SET_GET_TOTAL_GEMS_OF_GAME;
        set => Economy.SET_GET_TOTAL_GEMS_OF_GAME = value - Economy.SET_GET_TOTAL_GEMS_OF_GAME;
    }

    /// <summary>A player whose highest completed level is <paramref name="highest"/>, holding the given coins and gems.</summary>
    public UpgradeMapFixture Player(int highest, int coins = 0, int gems = 0)
    {
        PlayerPrefs.SetInt(GameConstants.levelNumber, highest);
        Coins = coins;
        Gems = gems;
        return this;
    }

    /// <summary>The sub-level last picked on the map, whose restaurant is the current one.</summary>
    public UpgradeMapFixture Selected(int level)
    {
        Economy.initializeData(level, 1);
        return this;
    }

    public UpgradeMapFixture Saved(string key, int value)
    {
        PlayerPrefs.SetInt(key, value);
        return this;
    }

    public UpgradeMapFixture OpenMap()
    {
        Host.LoadScene(SceneNames.LevelMapIndex);
        Host.Advance(0.5);
        return this;
    }

    public void OpenWindow(int gp)
    {
        Ui.clickOnUpgradeButton(gp);
        Host.Advance(0.1);
    }

    /// <summary>Opens the item's window and taps the item, which opens its purchase dialog (or the locked note).</summary>
    public void TapItem(UpgradeItems item)
    {
        OpenWindow(item.tableNumber);
        Tap(item.gameObject);
    }

    public void Tap(string name) => Tap(Host.FindByName(name) ?? throw new InvalidOperationException("Nothing is called " + name));

    public void Tap(GameObject target)
    {
        Assert.True(Host.Tap(target), target.name + " took no tap");
        Host.Advance(PopSeconds);
    }

    /// <summary>One purchase paid with coins: the item, then the purchase dialog's buy button.</summary>
    public void BuyWithCoins(UpgradeItems item)
    {
        TapItem(item);
        Assert.Equal(UpgradesAndLevelUI.payWithCoins, Ui.okStatus);
        Tap(Ui.upgradeItemDialogue!.transform.Find("Upgrade Buy Button")!.gameObject);
    }

    public static bool Shown(GameObject? target) => target != null && target.activeInHierarchy;

    public void Dispose() => Host.Dispose();
}
