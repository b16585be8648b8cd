using System.Globalization;
using System.Numerics;
using ThreeKitchens.AutoPlayer;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.scenes;

namespace ThreeKitchens.ScreenTour;

/// <summary>
/// Plays the level headless exactly as the desktop game will start it (<c>--level</c>, the same seed and flags,
/// a copy of the same store) and writes every tap with the frame it comes before, so the desktop replays the
/// play frame for frame; returns the frame the screenshot belongs to, or -1 when the moment never came.
/// </summary>
public sealed class PlayRecorder(TourOptions options)
{
    /// <summary>The longest the player plays towards the moment, in game seconds.</summary>
    public const double longestSeconds = 1200;
    private const double settleSeconds = 1.5;
    private readonly List<string> script = new();
    private HeadlessHost host = null!;
    private double realStart;

    public static HostOptions HostOptionsFor(string folder, int seed) => new()
    {
        DataDirectory = folder,
        LogFileName = "three-kitchens.log",
        StaticResetAssemblyPrefix = "ThreeKitchens",
        Seed = seed,
        Flags = ["no-ads", "mute"],
    };

    /// <summary>A store with the chosen upgrades bought, made by a host of its own and closed.</summary>
    public void PrepareStore(string folder)
    {
        using var maker = new HeadlessHost(HostOptionsFor(folder, options.seed));
        GameBootstrap.Configure(maker);
        maker.LoadScene(0);
        UpgradePlan.Apply(GameEconomy.instance, options.upgrades, options.level, options.subLevel);
        foreach (var boost in options.boosts) boost.Choose(GameEconomy.instance);
        maker.NotifyQuit();
    }

    public int Record(string store, string scriptPath)
    {
        using (host = new HeadlessHost(HostOptionsFor(store, options.seed)))
        {
            GameBootstrap.Configure(host);
            SceneManager.LoadScene(0);
            host.RunFrame(0);
            realStart = host.RealTime;
            LevelEntry.Start(options.level, options.subLevel);
            host.Advance(0.5);
            int frame = PlayToMoment() && TapThrough() ? ShotFrame() : -1;
            host.NotifyQuit();
            File.WriteAllLines(scriptPath, script);
            return frame;
        }
    }

    private int Frame => (int)Math.Round((host.RealTime - realStart) / HeadlessHost.FrameSeconds);

    /// <summary>
    /// The frame to shoot. The player looks at the clock only between moves, so play stops a little after the asked
    /// moment; a shot in the middle of play goes back to the asked moment's frame (the game's clock runs with the
    /// frames while nothing pauses it), so that two shots a fraction of a second apart are that far apart.
    /// </summary>
    private int ShotFrame()
    {
        if (options.moment != TourMoment.playing || options.then.Length > 0) return Frame;
        double overshoot = host.GameTime - playStartedAt - options.seconds;
        return Frame - (int)Math.Round(Math.Max(0, overshoot) / HeadlessHost.FrameSeconds);
    }

    private double playStartedAt;

    private bool PlayToMoment()
    {
        var table = host.Find<Table>();
        var screens = host.Find<GameComplete>();
        if (table == null || screens == null) return false;
        var bot = new PlayerBot(host) { reactionSeconds = PlayerBot.ReactionSecondsFor(options.skill), tapper = RecordedTap };
        // A player who lets the level run out still takes the free auto-serve the level waits on, and nothing else.
        if (options.moment == TourMoment.lost) bot.tapper = target => idleTaps.Contains(target.name) && RecordedTap(target);
        double startedAt = playStartedAt = host.GameTime;
        bool reached = options.moment switch
        {
            TourMoment.playing => bot.PlayUntil(() => host.GameTime - startedAt >= options.seconds, longestSeconds, followHand: true),
            TourMoment.won => bot.PlayUntil(() => table.isGameCompleted, longestSeconds, followHand: true)
                && WaitFor(() => LevelPlay.Shown(screens.nextButtons[0]), bot),
            _ => bot.PlayUntil(() => LevelPlay.Shown(screens.levelFailDialogue) || LevelPlay.Shown(table.uiManager?.warningDialogue), longestSeconds, followHand: false)
                && WaitFor(() => LevelPlay.Shown(screens.levelFailDialogue), bot),
        };
        if (reached && options.moment != TourMoment.playing) host.Advance(settleSeconds);
        return reached;
    }

    private bool TapThrough()
    {
        foreach (var name in options.then)
        {
            GameObject? target = null;
            // A scene change goes through the loading screen first.
            for (double until = host.RealTime + 10; target == null && host.RealTime < until; host.Step())
                target = host.FindByName(name) is { activeInHierarchy: true } shown && LevelPlay.takesTaps(shown) ? shown : null;
            if (target == null || !RecordedTap(target))
            {
                Console.Error.WriteLine($"ScreenTour: no \"{name}\" to tap");
                return false;
            }
            host.Advance(settleSeconds);
        }
        return true;
    }

    // Waits out the end of the level; a continue offer is declined once (a second tap would restart its closing), so
    // the level ends as it stands.
    private bool WaitFor(Func<bool> moment, PlayerBot bot)
    {
        var ui = host.Find<Table>()?.uiManager;
        bool declined = false;
        for (double until = host.RealTime + longestSeconds; host.RealTime < until; host.Step())
        {
            if (moment()) return true;
            if (!declined && LevelPlay.Shown(ui?.warningDialogue) && LevelPlay.ButtonUnder(ui!.warningDialogue!, "Offer No Button") is { } no
                && LevelPlay.takesTaps(no))
            {
                declined = RecordedTap(no);
                bot.Wait(bot.reactionSeconds);
            }
        }
        return false;
    }

    private static readonly HashSet<string> idleTaps = ["Free Button", "Auto Serve Power Up", "Offer No Button"];

    private bool RecordedTap(GameObject target)
    {
        if (host.TapPoint(target) is not { } point) return host.Tap(target);
        script.Add(string.Create(CultureInfo.InvariantCulture, $"{Frame} {point.X:0.###} {point.Y:0.###}"));
        host.TapAt(point);
        return host.LastTapLandedIn(target);
    }
}
