using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.scenes;

namespace ThreeKitchens.AutoPlayer;

/// <summary>
/// Plays one sub-level from a fresh in-memory store with the chosen upgrades and boosts, by taps only,
/// declines the continue offer if the level ends on it, and reports how it went.
/// </summary>
public static class LevelRun
{
    public static LevelResult Play(RunOptions options) => Play(options, out _);

    /// <param name="bot">The player, for its tap log.</param>
    /// <param name="atEnd">Looks at the game once the level is over, before the host goes.</param>
    public static LevelResult Play(RunOptions options, out PlayerBot bot, Action<HeadlessHost, PlayerBot>? atEnd = null) =>
        Play(options, out bot, out _, atEnd);

    /// <param name="keyPlayer">With <see cref="RunOptions.keys"/>, how the player used the keyboard; null otherwise.</param>
    /// <param name="phaseEnded">Told "launch" once the game is at its main menu, "level load" once the level's scene is up,
    /// and "play" once the level is over, for a benchmark to time them.</param>
    public static LevelResult Play(RunOptions options, out PlayerBot bot, out KeyPlayer? keyPlayer, Action<HeadlessHost, PlayerBot>? atEnd = null,
        Action<string>? phaseEnded = null)
    {
        using var host = new HeadlessHost(new HostOptions { Seed = options.seed, Flags = new[] { "no-ads" } });
        GameBootstrap.Configure(host);
        host.LoadScene(0);
        host.Advance(1);
        phaseEnded?.Invoke("launch");
        var economy = GameEconomy.instance;
        UpgradePlan.Apply(economy, options.upgrades, options.level, options.subLevel);
        foreach (var boost in options.boosts) boost.Choose(economy);
        PlayerSettings.relaxed = options.relaxed;

        LevelEntry.Start(options.level, options.subLevel);
        host.Advance(0.5);
        phaseEnded?.Invoke("level load");
        bot = PlayerBot.Person(host, options.skill, options.seed);
        bot.watching = options.watching;
        keyPlayer = options.keys ? new KeyPlayer(host) : null;
        if (keyPlayer != null) bot.tapper = keyPlayer.Tap;
        var played = KitchenView.Of(host) != null ? LevelPlay.Play(host, bot) : null;
        phaseEnded?.Invoke("play");
        var result = played ?? new LevelResult
        {
            level = options.level,
            subLevel = options.subLevel,
            result = LevelResult.unfinished,
            notes = $"{options.level}-{options.subLevel} is not a grill level",
        };
        atEnd?.Invoke(host, bot);
        var notes = new List<string>();
        if (options.upgrades == UpgradeChoice.recommended) notes.Add(UpgradePlan.recommendedRule);
        if (options.relaxed) notes.Add("relaxed");
        if (keyPlayer != null) notes.Add(keyPlayer.Summary());
        if (result.notes.Length > 0) notes.Add(result.notes);
        return result with
        {
            skill = options.skill,
            seed = options.seed,
            upgrades = options.upgrades.ToString(),
            boosts = string.Join(",", options.boosts.Select(b => b.name)),
            notes = string.Join("; ", notes),
        };
    }
}
