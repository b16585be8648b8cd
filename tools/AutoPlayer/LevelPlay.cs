using System.Globalization;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.AutoPlayer;

/// <summary>
/// Plays the grill level that has just loaded, by taps, until it is judged; declines the continue offer; and,
/// when asked, leaves the result screen for the level map the way a player does.
/// </summary>
public static class LevelPlay
{
    /// <summary>Game time after which a level that was never judged is given up.</summary>
    public const double longestLevelSeconds = 1200;
    /// <summary>Real (unscaled) time the result screen may take to appear once the level is judged.</summary>
    public const double longestJudgingSeconds = 60;
    private const string declineButton = "Offer No Button";
    private const string notNowButton = "Not Now Button";
    private static readonly string[] targetKinds = ["coins", "dishes", "thumbsUp"];

    /// <summary>Plays the loaded level; null when no grill level is loaded.</summary>
    public static LevelResult? Play(HeadlessHost host, PlayerBot bot)
    {
        var table = host.Find<Table>();
        if (table == null) return null;
        var counters = ThreeKitchens.Game.progression.AchievmentAndMissionHandler.instance;
        int burntBefore = counters.FOOD_ON_FIRE;
        int binnedBefore = bot.binnedItems, misclicksBefore = bot.misclicks;
        var tally = new GameObject("Auto Player Tally").AddComponent<ServingTally>();
        var screens = host.Find<GameComplete>();
        var notes = new List<string>();

        bot.human?.NewTry();
        double startedAt = host.GameTime;
        // A broken side target fails the level without judging it: the failed dialog opens and stops game time.
        bool judged = bot.PlayUntil(() => table.isGameCompleted || Shown(screens?.levelFailDialogue), longestLevelSeconds, followHand: true);
        double gameSeconds = host.GameTime - startedAt;
        string result = judged ? AwaitResult(host, table, screens, bot) : LevelResult.unfinished;
        if (!judged) notes.Add($"not judged after {longestLevelSeconds} s of game time");
        if (result == LevelResult.unfinished && judged) notes.Add("no result screen after the level was judged");
        var errors = Errors(host);
        if (errors.Count > 0) notes.Add($"{errors.Count} errors in the log, the first: {errors[0]}");
        var stalls = tally.stalls;
        if (stalls.Count > 0) notes.Add("stalled " + string.Join(", ", stalls));
        if (bot.missedTaps.Count > 0) notes.Add($"{bot.missedTaps.Count} taps missed, the first: {bot.missedTaps[0]}");

        int task = table.currentTask;
        return new LevelResult
        {
            level = table.levelNumber,
            subLevel = table.subLevelNumber + 1,
            result = result,
            targetKind = task >= 0 && task < targetKinds.Length ? targetKinds[task] : task.ToString(CultureInfo.InvariantCulture),
            target = task switch { 0 => table.targetLCoins, 1 => table.targetLDishes, _ => table.targetLThumbsUp },
            score = task switch { 0 => table.currentCoins, 1 => table.serveDishes, _ => table.thumbsUp },
            coins = table.currentCoins,
            comboCoins = table.uiManager?.getComboCoins() ?? 0,
            dishes = tally.dishes,
            thumbsUp = tally.thumbsUp,
            angryCustomers = tally.angryCustomers,
            burntItems = counters.FOOD_ON_FIRE - burntBefore,
            binnedItems = bot.binnedItems - binnedBefore,
            misclicks = bot.misclicks - misclicksBefore,
            gameSeconds = Math.Round(gameSeconds, 1),
            stalls = stalls.Count,
            stallSeconds = Math.Round(stalls.Sum(s => s.seconds), 1),
            notes = string.Join("; ", notes),
        };
    }

    /// <summary>Waits for the result screen, declining the continue offer when it comes first.</summary>
    private static string AwaitResult(HeadlessHost host, Table table, GameComplete? screens, PlayerBot bot)
    {
        var ui = table.uiManager;
        bool offered = false;
        for (double until = host.RealTime + longestJudgingSeconds; host.RealTime < until; bot.Wait(bot.reactionSeconds))
        {
            if (table.isSucceeded) return LevelResult.completed;
            if (Shown(screens?.levelFailDialogue)) return offered ? LevelResult.offer : LevelResult.failed;
            if (Shown(ui?.warningDialogue) && !offered && ButtonUnder(ui!.warningDialogue!, declineButton) is { } no && host.Tap(no))
            {
                offered = true;
                bot.taps.Add($"{host.GameTime:0.0}s decline the continue offer");
            }
        }
        return LevelResult.unfinished;
    }

    /// <summary>
    /// From the end of a judged level back to the level map: past the rating dialog, then the result screen's
    /// next button once it has counted up, or the failed dialog's home button. False when neither came.
    /// </summary>
    public static bool LeaveForMap(HeadlessHost host, PlayerBot bot)
    {
        var table = host.Find<Table>();
        var screens = host.Find<GameComplete>();
        if (table == null || screens == null) return false;
        var ui = table.uiManager;
        for (double until = host.RealTime + longestJudgingSeconds; host.RealTime < until; bot.Wait(bot.reactionSeconds))
        {
            if (Shown(ui?.rateDialogue) && ButtonUnder(ui!.rateDialogue!, notNowButton) is { } notNow && takesTaps(notNow))
            {
                // The dialog closes with a slow pop; a second tap before it has gone would start the closing again.
                tap(host, bot, notNow, "not now, to the rating");
                bot.Wait(MapPlayer.popSeconds);
            }
            else if (Shown(screens.levelFailDialogue) && ButtonUnder(screens.levelFailDialogue!, "Home Button") is { } home && takesTaps(home))
                return tap(host, bot, home, "home from the failed level");
            else if (screens.nextButtons.Length > 0 && Shown(screens.nextButtons[0]) && ButtonUnder(screens.nextButtons[0]!, "Next Button") is { } next
                && takesTaps(next))
                return tap(host, bot, next, "next, back to the map");
        }
        return false;
    }

    private static bool tap(HeadlessHost host, PlayerBot bot, GameObject button, string why)
    {
        bool hit = host.Tap(button);
        (hit ? bot.taps : bot.missedTaps).Add($"{host.GameTime:0.0}s {why}");
        return hit;
    }

    // With "no-ads" the ad network has no fill and the ads layer logs its fixed error texts for that (no ad loaded,
    // none ready when the pacing asks for one); any other error is a fault.
    private static readonly string[] noFillTexts = ["failed to load an ad", "ad is not ready yet"];

    public static List<string> Errors(HeadlessHost host) =>
        host.LogEntries.Where(e => e.Level == LogLevel.Error && !noFillTexts.Any(e.Message.Contains)).Select(e => e.Message).ToList();

    public static bool Shown(GameObject? dialog) => dialog is { activeInHierarchy: true };

    /// <summary>The first object named <paramref name="name"/> under <paramref name="root"/>, the root included.</summary>
    public static GameObject? ButtonUnder(GameObject root, string name)
    {
        if (root.name == name) return root;
        foreach (var child in root.transform.EnumerateChildren())
            if (ButtonUnder(child.gameObject, name) is { } found) return found;
        return null;
    }

    public static bool takesTaps(GameObject target) =>
        target.activeInHierarchy && target.GetComponentsInChildren<Image>().Any(i => i.raycastTarget && i.enabled)
        && target.GetComponent<Button>() is not { interactable: false };
}
