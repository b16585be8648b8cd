namespace ThreeKitchens.AutoPlayer;

/// <summary>
/// The seed a sub-level is played with when many sub-levels are played each on its own for one seed (a sweep, the
/// level fitter): a seed draws how well a try goes, so one seed for every sub-level would give the player the same
/// good or bad day on all of them, unlike a person; each sub-level draws its own luck, and `--level L-S --seed` with
/// the seed this gives plays it again.
/// </summary>
public static class SubLevelSeed
{
    public static int Of(int seed, int level, int subLevel) => seed * 1000 + level * 3 + subLevel;
}
