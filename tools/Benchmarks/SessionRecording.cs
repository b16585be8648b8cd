using ThreeKitchens.AutoPlayer;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.progression;

namespace ThreeKitchens.Benchmarks;

/// <summary>
/// A long session played headless from a first launch, the way the desktop game starts with an empty data folder: the
/// main menu, the level map, and the sub-levels from <c>first</c> to <c>last</c> in order by their stones, each played by
/// the quick auto-player (who serves) until it is completed, the upgrades the map marks bought between them. Its taps are
/// written as a tap script; the frame each level's kitchen opened at is kept, so a replay's memory can be read there.
/// </summary>
public sealed class SessionRecording
{
    private const int mostAttempts = 3;

    /// <summary>The sub-levels played, "L-S", and the frame each one's kitchen opened at (its last attempt's).</summary>
    public List<(string level, int frame)> LevelStarts { get; } = new();
    public int Frames { get; private set; }
    public int CustomersPaid { get; private set; }
    public string? StoppedBecause { get; private set; }

    public static SessionRecording Record(string folder, string script, (int level, int subLevel) first, (int level, int subLevel) last, int seed, string[] flags)
    {
        var session = new SessionRecording();
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
        using var host = new HeadlessHost(ServingRecording.Options(folder, seed, flags));
        GameBootstrap.Configure(host);
        SceneManager.LoadScene(0);
        host.RunFrame(0);
        using var taps = new TapRecorder(host);
        var bot = new PlayerBot(host) { reactionSeconds = PlayerBot.quickestReactionSeconds };
        var map = new MapPlayer(host, bot);
        session.Play(host, taps, bot, map, first, last);
        session.Frames = taps.Frame;
        session.CustomersPaid = AchievmentAndMissionHandler.instance.GOOD_DAY;
        host.NotifyQuit();
        taps.Write(script);
        return session;
    }

    private void Play(HeadlessHost host, TapRecorder taps, PlayerBot bot, MapPlayer map, (int level, int subLevel) first, (int level, int subLevel) last)
    {
        if (!map.OpenMapFromMenu())
        {
            StoppedBecause = "the main menu never led to the level map";
            return;
        }
        for (int level = 1; level <= last.level; level++)
            for (int subLevel = 1; subLevel <= 3 && (level, subLevel).CompareTo(last) <= 0; subLevel++)
            {
                bool measured = (level, subLevel).CompareTo(first) >= 0;
                if (!PlaySubLevel(host, taps, bot, map, level, subLevel, measured, isLast: (level, subLevel) == last)) return;
            }
        bot.Wait(2);
    }

    /// <param name="isLast">The session ends with this one: its result screen is where it stops.</param>
    private bool PlaySubLevel(HeadlessHost host, TapRecorder taps, PlayerBot bot, MapPlayer map, int level, int subLevel, bool measured, bool isLast)
    {
        for (int attempt = 0; attempt < mostAttempts; attempt++)
        {
            if (!map.WaitForMap()) return Stop("the level map never came back");
            map.BuyMarkedUpgrades();
            if (map.SelectLevel(level) is var selection && selection != MapPlayer.Selection.targetScreen) return Stop($"the stone of level {level} opened {selection}");
            if (!map.Play()) return Stop("the target screen's play button led nowhere");
            int opened = taps.Frame;
            var result = LevelPlay.Play(host, bot);
            if (result is null || result.level != level || result.subLevel != subLevel) return Stop($"{level}-{subLevel} did not start");
            bool completed = result.result == LevelResult.completed;
            if (!(completed && isLast) && !LevelPlay.LeaveForMap(host, bot)) return Stop($"{level}-{subLevel}'s result screen never led back to the map");
            if (!completed) continue;
            if (measured) LevelStarts.Add(($"{level}-{subLevel}", opened));
            return true;
        }
        return Stop($"{level}-{subLevel} was not completed in {mostAttempts} tries");
    }

    private bool Stop(string why)
    {
        StoppedBecause = why;
        return false;
    }
}
