using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.level;

/// <summary>
/// The relaxed setting's longer times: customers' patience lasts half as long again and timed levels get a quarter
/// more time. The level data is read as it is; only the seconds a level runs with change.
/// </summary>
public static class RelaxedTimes
{
    public const float patienceFactor = 1.5f;
    public const float levelTimeFactor = 1.25f;

    /// <summary>A customer's full patience, in whole seconds, for the level's customer time.</summary>
    public static int patience(int levelCustomerSeconds) => stretch(levelCustomerSeconds, patienceFactor);

    /// <summary>A timed level's clock; an untimed level (0) stays untimed.</summary>
    public static int levelTime(int levelSeconds) => stretch(levelSeconds, levelTimeFactor);

    private static int stretch(int seconds, float factor) =>
        PlayerSettings.relaxed ? (int)MathF.Round(seconds * factor, MidpointRounding.AwayFromZero) : seconds;
}
