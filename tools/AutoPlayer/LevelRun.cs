using System.Globalization;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.progression;
using ThreeKitchens.Game.scenes;

namespace ThreeKitchens.AutoPlayer;

/// <summary>
/// Plays one sub-level from a fresh in-memory store with the chosen upgrades and boosts, by taps only,
/// declines the continue offer if the level ends on it, and reports how it went.
/// </summary>
public static class LevelRun
{
    /// <summary>Game time after which a level that was never judged is given up.</summary>
    public const double longestLevelSeconds = 1200;
    /// <summary>Real (unscaled) time the result screen may take to appear once the level is judged.</summary>
    public const double longestJudgingSeconds = 60;
    private const string declineButton = "Offer No Button";
    private static readonly string[] targetKinds = ["coins", "dishes", "thumbsUp"];

    public static LevelResult Play(RunOptions options) => Play(options, out _);

    /// <param name="bot">The player, for its tap log.</param>
    public static LevelResult Play(RunOptions options, out PlayerBot bot)
    {
        using var host = new HeadlessHost(new HostOptions { Seed = options.seed, Flags = new[] { "no-ads" } });
        GameBootstrap.Configure(host);
        host.LoadScene(0);
        host.Advance(1);
        var economy = GameEconomy.instance;
        UpgradePlan.Apply(economy, options.upgrades, options.level, options.subLevel);
        foreach (var boost in options.boosts) boost.Choose(economy);
        var counters = AchievmentAndMissionHandler.instance;
        int burntBefore = counters.FOOD_ON_FIRE;

        LevelEntry.Start(options.level, options.subLevel);
        host.Advance(0.5);
        bot = new PlayerBot(host) { reactionSeconds = PlayerBot.ReactionSecondsFor(options.skill) };
        var notes = new List<string>();
        if (options.upgrades == UpgradeChoice.recommended) notes.Add(UpgradePlan.recommendedRule);
        var table = host.Find<Table1>();
        if (host.ActiveSceneName != SceneNames.Restaurant1 || table == null)
            return Describe(options, null, null, LevelResult.unfinished, 0, bot, 0, [.. notes, $"{options.level}-{options.subLevel} is not a grill level"]);
        var tally = new GameObject("Auto Player Tally").AddComponent<ServingTally>();

        double startedAt = host.GameTime;
        // A broken side target fails the level without judging it: the failed dialog opens and stops game time.
        var screens = host.Find<GameComplete>();
        bool judged = bot.PlayUntil(() => table.isGameCompleted || screens?.levelFailDialogue is { activeInHierarchy: true },
            longestLevelSeconds, followHand: true);
        double gameSeconds = host.GameTime - startedAt;
        string result = judged ? AwaitResult(host, table, bot) : LevelResult.unfinished;
        if (!judged) notes.Add($"not judged after {longestLevelSeconds} s of game time");
        if (result == LevelResult.unfinished && judged) notes.Add("no result screen after the level was judged");
        var errors = Errors(host);
        if (errors.Count > 0) notes.Add($"{errors.Count} errors in the log, the first: {errors[0]}");
        if (bot.missedTaps.Count > 0) notes.Add($"{bot.missedTaps.Count} taps missed, the first: {bot.missedTaps[0]}");
        return Describe(options, table, tally, result, gameSeconds, bot, counters.FOOD_ON_FIRE - burntBefore, notes);
    }

    /// <summary>Waits for the result screen, declining the continue offer when it comes first.</summary>
    private static string AwaitResult(HeadlessHost host, Table1 table, PlayerBot bot)
    {
        var ui = table.uiManager;
        var screens = host.Find<GameComplete>();
        bool offered = false;
        for (double until = host.RealTime + longestJudgingSeconds; host.RealTime < until; host.Advance(bot.reactionSeconds))
        {
            if (table.isSucceeded) return LevelResult.completed;
            if (screens?.levelFailDialogue is { activeInHierarchy: true }) return offered ? LevelResult.offer : LevelResult.failed;
            if (ui?.warningDialogue is { activeInHierarchy: true } && !offered && host.FindByName(declineButton) is { } no && host.Tap(no))
            {
                offered = true;
                bot.taps.Add($"{host.GameTime:0.0}s decline the continue offer");
            }
        }
        return LevelResult.unfinished;
    }

    // With "no-ads" the ad network has no fill and the ads layer logs its fixed error text for that; any other error is a fault.
    public static List<string> Errors(HeadlessHost host) =>
        host.LogEntries.Where(e => e.Level == LogLevel.Error && !e.Message.Contains("failed to load an ad")).Select(e => e.Message).ToList();

    private static LevelResult Describe(RunOptions options, Table1? table, ServingTally? tally, string result, double gameSeconds,
        PlayerBot bot, int burnt, List<string> notes)
    {
        int task = table?.currentTask ?? 0;
        return new LevelResult
        {
            level = options.level,
            subLevel = options.subLevel,
            result = result,
            targetKind = task >= 0 && task < targetKinds.Length ? targetKinds[task] : task.ToString(CultureInfo.InvariantCulture),
            target = table == null ? 0 : task switch { 0 => table.targetLCoins, 1 => table.targetLDishes, _ => table.targetLThumbsUp },
            score = table == null ? 0 : task switch { 0 => table.currentCoins, 1 => table.serveDishes, _ => table.thumbsUp },
            coins = table?.currentCoins ?? 0,
            comboCoins = table?.uiManager?.getComboCoins() ?? 0,
            dishes = tally?.dishes ?? 0,
            thumbsUp = tally?.thumbsUp ?? 0,
            angryCustomers = tally?.angryCustomers ?? 0,
            burntItems = burnt,
            binnedItems = bot.binnedItems,
            gameSeconds = Math.Round(gameSeconds, 1),
            skill = options.skill,
            seed = options.seed,
            upgrades = options.upgrades.ToString(),
            boosts = string.Join(",", options.boosts.Select(b => b.name)),
            notes = string.Join("; ", notes),
        };
    }
}
