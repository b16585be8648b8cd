namespace ThreeKitchens.Game.Tests.scenes;

/// <summary>
/// The grill's targets on the content file, measured by the auto-player with the upgrades the window has marked by
/// then: a player of middling skill passes them at the first try, a slow one does not.
/// </summary>
public class GrillTargetsTests
{
    private static LevelResult Play(int level, int subLevel, double skill) =>
        LevelRun.Play(new RunOptions { level = level, subLevel = subLevel, skill = skill, upgrades = UpgradeChoice.recommended });

    // Stiff targets: 10-3 is where a middling player once stopped, twelve tries short of its coins; 19-1 is the
    // evening rush; 20-1 opens the grill's finale.
    [Theory]
    [InlineData(10, 3)]
    [InlineData(19, 1)]
    [InlineData(20, 1)]
    public void A_middling_player_completes_what_a_slow_player_does_not(int level, int subLevel)
    {
        var middling = Play(level, subLevel, skill: 0.5);
        var slow = Play(level, subLevel, skill: 0.35);

        Assert.True(middling.result == LevelResult.completed, $"skill 0.5 on {level}-{subLevel}: {middling.result}, {middling.score}/{middling.target}");
        Assert.True(slow.result != LevelResult.completed, $"skill 0.35 on {level}-{subLevel}: {slow.result}, {slow.score}/{slow.target}");
    }
}
