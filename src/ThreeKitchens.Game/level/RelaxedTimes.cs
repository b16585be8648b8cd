using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.level;

/// <summary>
/// The relaxed setting's longer times: customers' patience lasts 30 % longer and timed levels get 5 % more time. The
/// level data is read as it is; only the seconds a level runs with change. The clock grows little on purpose: the
/// slowest players lose late sub-levels mostly to the clock, and with a tenth more time they pass nearly all of them.
/// </summary>
public static class RelaxedTimes
{
    // In whole percent, so that a half second rounds up exactly: 110 s at 1.05f would come out 115.49999.
    public const int patiencePercent = 130;
    public const int levelTimePercent = 105;

    /// <summary>A customer's full patience, in whole seconds, for the level's customer time.</summary>
    public static int patience(int levelCustomerSeconds) => stretch(levelCustomerSeconds, patiencePercent);

    /// <summary>A timed level's clock; an untimed level (0) stays untimed.</summary>
    public static int levelTime(int levelSeconds) => stretch(levelSeconds, levelTimePercent);

    private static int stretch(int seconds, int percent) =>
        PlayerSettings.relaxed ? (seconds * percent + 50) / 100 : seconds;
}
