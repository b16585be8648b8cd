using ThreeKitchens.AutoPlayer;

namespace ThreeKitchens.Tools.LevelFitter;

/// <summary>Plays a sub-level with the auto-player from a fresh store with the upgrades the map has marked by then.</summary>
public static class SubLevelPlayer
{
    public static Measurement Play(int level, int subLevel, Trial trial)
    {
        var result = LevelRun.Play(new RunOptions
        {
            level = level,
            subLevel = subLevel,
            skill = trial.Skill,
            seed = SubLevelSeed.Of(trial.Seed, level, subLevel),
            relaxed = trial.Relaxed,
            upgrades = UpgradeChoice.recommended,
        });
        // The plan's data asks 1 of every target while it is measured, so a level that fails without the continue
        // offer has broken its side target.
        return new Measurement(level, subLevel, trial.Skill, trial.Seed, trial.Relaxed, result.score,
            SideBroken: result.result == LevelResult.failed,
            Judged: result.result != LevelResult.unfinished,
            GameSeconds: result.gameSeconds,
            Stalls: result.stalls);
    }
}
