using ThreeKitchens.Game.Tests.Support;

namespace ThreeKitchens.Game.Tests.tools;

/// <summary>The auto-player on the keyboard: whole grill levels played by the stations' keys alone.</summary>
public class KeyPlayTests
{
    [Theory]
    // The guided first level, where the hand holds back every station but one, and a busy level with every station open.
    [InlineData(1, 1)]
    [InlineData(10, 1)]
    public void A_level_is_finished_by_keys_alone_as_it_is_by_taps(int level, int subLevel)
    {
        var options = new RunOptions { level = level, subLevel = subLevel, skill = 0.75, seed = 5 };

        var byKeys = LevelRun.Play(options with { keys = true }, out var bot, out var keyPlayer);
        var byTaps = LevelRun.Play(options);

        Assert.Equal(LevelResult.completed, byKeys.result);
        Assert.Empty(keyPlayer!.clicks);
        Assert.Empty(bot.missedTaps);
        Assert.Equal(bot.taps.Count - bot.misclicks, keyPlayer.keyPresses);
        // A key is a tap on its station: the level goes exactly as the clicking player's did.
        Assert.Equal(byTaps with { notes = "" }, byKeys with { notes = "" });
    }

    [Fact]
    public void The_keyboard_and_relaxed_switches_are_read()
    {
        var options = RunOptions.Parse(["--sweep", "10-12", "--keys", "--skill", "0.35", "--relaxed"], out string error)!;

        Assert.Equal("", error);
        Assert.Equal((true, true, 10, 12, 0.35), (options.keys, options.relaxed, options.sweepFirst, options.sweepLast, options.skill));
        Assert.Equal((false, false), (RunOptions.Parse(["--level", "2-1"], out _)!.keys, RunOptions.Parse(["--level", "2-1"], out _)!.relaxed));
    }
}
