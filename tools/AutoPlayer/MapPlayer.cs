using System.Globalization;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.progression;
using ThreeKitchens.Game.progression.upgrades;

namespace ThreeKitchens.AutoPlayer;

/// <summary>
/// A player on the main menu and the level map: agrees to the privacy terms, presses play, buys the upgrades
/// that the window marks as recommended while the coins shown cover their price, taps a level stone and the
/// target screen's play button, and waits for energy when there is none. It reads only what the screens show.
/// </summary>
public sealed class MapPlayer
{
    /// <summary>Real seconds a screen may take to come up before the player gives up on it.</summary>
    public const double longestScreenWaitSeconds = 30;
    /// <summary>A quick pop and its settling: what a dialog needs before its buttons take taps.</summary>
    public const double popSeconds = 0.7;

    private readonly HeadlessHost host;
    private readonly PlayerBot bot;

    public MapPlayer(HeadlessHost host, PlayerBot bot)
    {
        this.host = host;
        this.bot = bot;
    }

    public enum Selection
    {
        targetScreen,
        noEnergy,
        locked,
        noJob,
        nothing,
    }

    private UpgradesAndLevelUI? ui => host.Find<UpgradesAndLevelUI>();

    // ---- the main menu ----

    /// <summary>From a fresh launch to the level map: the privacy terms once, then play.</summary>
    public bool OpenMapFromMenu()
    {
        for (double until = host.RealTime + longestScreenWaitSeconds; host.RealTime < until; bot.Wait(popSeconds))
        {
            if (OnMap()) return true;
            if (host.FindByName("Accept Button") is { } accept && LevelPlay.takesTaps(accept)) tap(accept, "accept the privacy terms");
            else if (host.FindByName("Play Button") is { } play && host.ActiveSceneName == SceneNames.MainMenu && LevelPlay.takesTaps(play))
                tap(play, "play");
        }
        return false;
    }

    // ---- the map ----

    /// <summary>The map is up and its loading screen gone.</summary>
    public bool OnMap() =>
        host.ActiveSceneName == SceneNames.LevelMap && host.Find<LevelAndUpgradeManager>() is { } hub && !LevelPlay.Shown(hub.loadingScreen);

    public bool WaitForMap()
    {
        for (double until = host.RealTime + longestScreenWaitSeconds; host.RealTime < until; bot.Wait(0.25))
            if (OnMap())
            {
                closeComingUp();
                return true;
            }
        return false;
    }

    /// <summary>The news that more kitchens are coming, shown once the last level is reached, is read and closed.</summary>
    private void closeComingUp()
    {
        if (ui?.comingUpDialogue is not { } news || !LevelPlay.Shown(news)) return;
        bot.Wait(popSeconds);
        CloseInformation(news);
    }

    public int CoinsShown() => Number(ui?.textForCoins);

    public int EnergyShown() => Number(host.Find<EnergyHandler>()?.textForEnergy);

    public int KeysShown() => ui?.newEateryText is [{ } keys, ..] ? Number(keys) : 0;

    /// <summary>Opens the upgrade window, buys every marked item whose price the coins cover, and closes it again.</summary>
    public List<string> BuyMarkedUpgrades()
    {
        var bought = new List<string>();
        var window = OpenUpgradeWindow();
        if (window == null) return bought;
        while (NextAffordableMarkedItem(window) is { } item)
        {
            string name = item.nameOfItem;
            if (!Buy(item)) break;
            bought.Add(name);
        }
        if (LevelPlay.ButtonUnder(window, window.name.Replace(" Window", "") + " Continue Button") is { } close) tap(close, "close the upgrade window");
        bot.Wait(popSeconds);
        return bought;
    }

    private GameObject? OpenUpgradeWindow()
    {
        if (host.FindByName("Upgrades Button") is not { } button || !LevelPlay.takesTaps(button)) return null;
        tap(button, "open the upgrades");
        bot.Wait(popSeconds);
        return ui?.upgradeWindows.FirstOrDefault(LevelPlay.Shown);
    }

    private UpgradeItems? NextAffordableMarkedItem(GameObject window)
    {
        int coins = CoinsShown();
        return window.GetComponentsInChildren<UpgradeItems>()
            .Where(i => i.gameObject.activeInHierarchy && i.recommendationMarker() is { activeInHierarchy: true })
            .FirstOrDefault(i => i.coinsInfoText is { gameObject.activeInHierarchy: true } price && Number(price) <= coins);
    }

    private bool Buy(UpgradeItems item)
    {
        var dialog = ui?.upgradeItemDialogue;
        if (!tap(item.gameObject, "look at " + item.nameOfItem)) return false;
        bot.Wait(popSeconds);
        if (dialog == null || !LevelPlay.Shown(dialog) || LevelPlay.ButtonUnder(dialog, "Upgrade Buy Button") is not { } buy) return false;
        bool paid = tap(buy, "buy " + item.nameOfItem);
        bot.Wait(popSeconds);
        // Too few coins after all: the offer of every coin plus gems comes up instead; the player keeps the gems.
        if (ui?.outOfCurrencyDialogue is { activeInHierarchy: true } offer && LevelPlay.ButtonUnder(offer, "Coins And Gems Close Button") is { } no)
        {
            tap(no, "no to coins and gems");
            bot.Wait(popSeconds);
            return false;
        }
        return paid;
    }

    /// <summary>Taps the stone of <paramref name="level"/> and says what came up.</summary>
    public Selection SelectLevel(int level)
    {
        var stones = host.Find<LevelManager>()?.level;
        if (stones == null || level < 1 || level > stones.Length) return Selection.nothing;
        var stone = stones[level - 1];
        if (!tap(stone.gameObject, $"level {level}")) return Selection.nothing;
        bot.Wait(popSeconds);
        var shownUi = ui;
        if (shownUi == null) return Selection.nothing;
        if (LevelPlay.Shown(shownUi.targetScreen)) return Selection.targetScreen;
        if (LevelPlay.Shown(shownUi.noJobAvaiableDialogue))
        {
            CloseInformation(shownUi.noJobAvaiableDialogue!);
            return Selection.noJob;
        }
        if (LevelPlay.Shown(shownUi.infoDialogue))
        {
            bool energy = LevelPlay.Shown(shownUi.getEnergyButton);
            CloseInformation(shownUi.infoDialogue!);
            return energy ? Selection.noEnergy : Selection.locked;
        }
        return Selection.nothing;
    }

    public void CloseTargetScreen()
    {
        if (ui?.targetScreen is { } screen && LevelPlay.ButtonUnder(screen, "Close Button") is { } close) tap(close, "close the target screen");
        bot.Wait(popSeconds);
    }

    private void CloseInformation(GameObject dialog)
    {
        if (LevelPlay.ButtonUnder(dialog, "Ok Button") is { } ok) tap(ok, "ok");
        bot.Wait(popSeconds);
    }

    /// <summary>The target screen's play button; true once the restaurant has loaded.</summary>
    public bool Play()
    {
        var play = ui?.playButton;
        if (play == null || !LevelPlay.takesTaps(play) || !tap(play, "play the level")) return false;
        for (double until = host.RealTime + longestScreenWaitSeconds; host.RealTime < until; bot.Wait(0.25))
            if (KitchenView.Of(host) != null) return true;
        return false;
    }

    private bool tap(GameObject target, string why)
    {
        bool hit = host.Tap(target);
        (hit ? bot.taps : bot.missedTaps).Add($"{host.GameTime:0.0}s map: {why}");
        return hit;
    }

    private static int Number(Text? text) =>
        text != null && int.TryParse(text.text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
