namespace ThreeKitchens.Tools.Tests.scenes;

/// <summary>
/// The grill's targets on the content file, measured by the auto-player with the upgrades the window has marked by
/// then, over five seeds (five players of the same skill, or five tries): a player of middling skill passes them on
/// some tries, a slow one on none.
/// </summary>
public class GrillTargetsTests
{
    private static int Completed(int level, int subLevel, double skill) =>
        Enumerable.Range(1, 5).Count(seed => LevelRun.Play(new RunOptions
        {
            level = level, subLevel = subLevel, skill = skill, seed = seed, upgrades = UpgradeChoice.recommended,
        }).result == LevelResult.completed);

    // Stiff targets: 10-3 is where a middling player once stopped, twelve tries short of its coins; 19-1 is the
    // evening rush; 20-1 opens the grill's finale.
    [Theory]
    [InlineData(10, 3)]
    [InlineData(19, 1)]
    [InlineData(20, 1)]
    public void A_middling_player_completes_what_a_slow_player_does_not(int level, int subLevel)
    {
        int middling = Completed(level, subLevel, skill: 0.5);
        int slow = Completed(level, subLevel, skill: 0.35);

        Assert.True(middling > 0, $"skill 0.5 never completes {level}-{subLevel}");
        Assert.True(slow < middling, $"skill 0.35 completes {level}-{subLevel} on {slow} of 5 seeds, skill 0.5 on {middling}");
    }
}
