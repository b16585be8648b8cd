using System.Globalization;
using System.Text.RegularExpressions;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.progression;
using ThreeKitchens.Game.scenes;

namespace ThreeKitchens.AutoPlayer;

/// <summary>
/// Plays the game from a fresh in-memory store the way a player does: main menu, level map, every sub-level in
/// order by its stone and the target screen, a failed one again while there is energy (and after waiting for the
/// refill when there is none), and between levels the upgrades that the window marks, when the coins cover them.
/// The device clock is a <see cref="ManualClock"/> that follows the game's real time, and jumps ahead while the
/// player is away waiting for energy.
/// </summary>
public sealed class CampaignRun
{
    /// <summary>Tries of one sub-level before the campaign gives up on it.</summary>
    public const int mostAttempts = 12;
    /// <summary>Refill waits in a row before the campaign gives up on energy.</summary>
    public const int mostRefillWaits = 12;
    public static readonly DateTime clockStart = new(2025, 3, 1, 9, 0, 0);
    private static readonly Regex countdown = new(@"(\d+):(\d+)", RegexOptions.Compiled);

    private readonly RunOptions options;
    private readonly HeadlessHost host;
    private readonly ManualClock clock = new(clockStart);
    private readonly PlayerBot bot;
    private readonly MapPlayer map;
    private readonly Action<string>? tapLog;
    private readonly Action<TryRow>? onTry;
    private TimeSpan timeAway;

    /// <summary>Game seconds spent in levels, every attempt counted.</summary>
    public double playSeconds { get; private set; }
    /// <summary>Device time spent away from the game waiting for energy.</summary>
    public TimeSpan waitedForEnergy => timeAway;
    public string? stoppedBecause { get; private set; }
    /// <summary>What the stone after the last level played opened once the campaign was through (a world gate wants its keys).</summary>
    public MapPlayer.Selection? nextLevelOpened { get; private set; }

    private CampaignRun(RunOptions options, Action<string>? tapLog, Action<TryRow>? onTry)
    {
        this.options = options;
        this.tapLog = tapLog;
        this.onTry = onTry;
        host = new HeadlessHost(new HostOptions { Seed = options.seed, Clock = clock, Flags = new[] { "no-ads" } });
        bot = PlayerBot.Person(host, options.skill, options.seed);
        bot.watching = options.watching;
        bot.afterWaiting = keepClockInStep;
        map = new MapPlayer(host, bot);
    }

    /// <summary>
    /// Plays levels 1 to <see cref="RunOptions.campaignLast"/>; <paramref name="onRow"/> hears of every sub-level from
    /// <see cref="RunOptions.campaignFirst"/>, <paramref name="onTry"/> of every try of those, and <paramref name="tapLog"/>
    /// of every tap, missed ones marked.
    /// </summary>
    public static CampaignRun Play(RunOptions options, Action<CampaignRow> onRow, Action<string>? tapLog = null, Action<TryRow>? onTry = null)
    {
        var run = new CampaignRun(options, tapLog, onTry);
        try
        {
            run.playAll(onRow);
        }
        finally
        {
            run.host.Dispose();
        }
        return run;
    }

    private void keepClockInStep() => clock.Now = clockStart + TimeSpan.FromSeconds(host.RealTime) + timeAway;

    private void playAll(Action<CampaignRow> onRow)
    {
        GameBootstrap.Configure(host);
        host.LoadScene(0);
        if (!map.OpenMapFromMenu())
        {
            stoppedBecause = "the main menu never led to the level map";
            return;
        }
        for (int level = 1; level <= options.campaignLast; level++)
            for (int subLevel = 1; subLevel <= 3; subLevel++)
            {
                var row = playSubLevel(level, subLevel);
                if (level >= options.campaignFirst) onRow(row);
                if (row.result != LevelResult.completed)
                {
                    stoppedBecause ??= $"{level}-{subLevel} was not completed";
                    return;
                }
            }
        if (options.campaignLast < LevelEntry.LastLevel && map.WaitForMap())
        {
            nextLevelOpened = map.SelectLevel(options.campaignLast + 1);
            if (nextLevelOpened == MapPlayer.Selection.targetScreen) map.CloseTargetScreen();
            flushTaps();
        }
    }

    private CampaignRow playSubLevel(int level, int subLevel)
    {
        int attempts = 0, refillWaits = 0;
        stalledTries = 0;
        stallSeconds = 0;
        var bought = new List<string>();
        LevelResult? last = null;
        string notes = "";
        while (attempts < mostAttempts)
        {
            if (!map.WaitForMap()) return rowOf(level, subLevel, attempts, last, bought, "the level map never came back");
            bought.AddRange(map.BuyMarkedUpgrades());
            flushTaps();
            var selection = map.SelectLevel(level);
            if (selection == MapPlayer.Selection.noEnergy)
            {
                if (++refillWaits > mostRefillWaits) return rowOf(level, subLevel, attempts, last, bought, "no energy came back");
                waitForEnergy();
                continue;
            }
            if (selection != MapPlayer.Selection.targetScreen)
                return rowOf(level, subLevel, attempts, last, bought, $"the stone of level {level} opened {selection}");
            if (!map.Play()) return rowOf(level, subLevel, attempts, last, bought, "the target screen's play button led nowhere");
            attempts++;
            last = LevelPlay.Play(host, bot);
            if (last == null) return rowOf(level, subLevel, attempts, last, bought, "no grill level loaded");
            playSeconds += last.gameSeconds;
            if (last.stalls > 0) stalledTries++;
            stallSeconds += last.stallSeconds;
            if (level >= options.campaignFirst) onTry?.Invoke(new TryRow(level, subLevel, attempts, options.skill, options.seed, last));
            flushTaps();
            if (last.level != level || last.subLevel != subLevel)
                return rowOf(level, subLevel, attempts, last, bought, $"the map started {last.level}-{last.subLevel}");
            if (last.notes.Length > 0) notes = last.notes;
            bool left = LevelPlay.LeaveForMap(host, bot);
            if (!left || !map.WaitForMap()) return rowOf(level, subLevel, attempts, last, bought, "the result screen never led back to the map");
            if (last.result == LevelResult.completed) break;
        }
        return rowOf(level, subLevel, attempts, last, bought, notes);
    }

    /// <summary>
    /// Away from the game until the countdown shown on the map has run out: the app goes to the background, the
    /// device clock moves on, and the map catches up when the app comes back.
    /// </summary>
    private void waitForEnergy()
    {
        var shown = host.Find<EnergyHandler>()?.textForEnergyRefillTimer?.text ?? "";
        var match = countdown.Match(shown);
        var away = match.Success
            ? TimeSpan.FromMinutes(int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture))
                + TimeSpan.FromSeconds(int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture) + 1)
            : TimeSpan.FromMinutes(10);
        bot.taps.Add($"{host.GameTime:0.0}s away for {away.TotalMinutes:0.0} minutes until energy comes back");
        host.SetApplicationPaused(true);
        timeAway += away;
        keepClockInStep();
        host.SetApplicationPaused(false);
        bot.Wait(1);
    }

    private void flushTaps()
    {
        if (tapLog != null)
        {
            foreach (var tap in bot.taps) tapLog("tap  " + tap);
            foreach (var tap in bot.missedTaps) tapLog("MISS " + tap);
        }
        bot.taps.Clear();
        bot.missedTaps.Clear();
    }

    private int stalledTries;
    private double stallSeconds;

    private CampaignRow rowOf(int level, int subLevel, int attempts, LevelResult? last, List<string> bought, string notes)
    {
        if (last?.result != LevelResult.completed && notes.Length > 0) stoppedBecause = $"{level}-{subLevel}: {notes}";
        var economy = GameEconomy.instance;
        return new CampaignRow(
            level, subLevel, attempts,
            last?.result ?? LevelResult.unfinished,
            last?.targetKind ?? "",
            last?.score ?? 0,
            last?.target ?? 0,
            economy.SET_GET_TOTAL_COINS_OF_GAME,
            economy.SET_GET_TOTAL_GEMS_OF_GAME,
            [.. Enumerable.Range(0, Restaurants.All.Count).Select(r => GameUpgrade.Of(r).Sum(u => u.Owned(economy)))],
            PlayerPrefs.GetInt(GameConstants.keyValue, 0),
            Math.Round(playSeconds, 1),
            stalledTries,
            Math.Round(stallSeconds, 1),
            string.Join(", ", bought),
            notes);
    }
}
