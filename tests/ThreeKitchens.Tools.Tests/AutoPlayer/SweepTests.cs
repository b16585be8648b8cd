/*
 * Runs a sweep of level 2 as a separate process, then replays each reported sub-level in this
 * process from its printed seed and expects the same play.
 */
using System.Text.Json;
using ThreeKitchens.Tools.Tests.Support;

namespace ThreeKitchens.Tools.Tests.AutoPlayer;

/// <summary>The auto-player's sweep, started as a shell starts it.</summary>
public sealed class SweepTests() : ToolFolders("tk-sweep")
{
    [Fact]
    public void Each_sub_level_of_a_sweep_draws_its_own_luck_and_its_line_names_the_seed_that_plays_it_again()
    {
        var (code, output, errors) = ToolProcess.Run("AutoPlayer", temporary, "--sweep", "2-2", "--skill", "0.5", "--seed", "4");

        Assert.True(code == 0, errors);
        // Only lines that open with a brace are parsed as results; other output is skipped.
        var lines = output.Split('\n').Where(l => l.StartsWith('{')).Select(l => JsonSerializer.Deserialize<LevelResult>(l)!).ToList();
        Assert.Equal([1, 2, 3], lines.Select(l => l.subLevel));
        Assert.Equal(3, lines.Select(l => l.seed).Distinct().Count());
        foreach (var line in lines)
        {
            var again = LevelRun.Play(new RunOptions { level = 2, subLevel = line.subLevel, skill = 0.5, seed = line.seed });
            // Compared exactly, so a play must depend on nothing but its options and seed.
            Assert.Equal((line.score, line.misclicks, line.gameSeconds), (again.score, again.misclicks, again.gameSeconds));
        }
    }
}
