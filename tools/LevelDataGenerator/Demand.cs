namespace ThreeKitchens.Tools.LevelDataGenerator;

/// <summary>
/// Who a sub-level's target is set for. The level fitter turns it into a number from what players of a band of
/// skills score there: every target stays within reach of a middling player (skill 0.5), and a slow one meets it on
/// an easy sub-level, often on a fair one and seldom on a stiff one.
/// </summary>
public enum Demand
{
    /// <summary>A slow player (skill 0.35) makes it too.</summary>
    Easy,
    /// <summary>Between what a slow player (0.35) and a fairly slow one (0.42) score.</summary>
    Fair,
    /// <summary>Between what a fairly slow player (0.42) and a middling one (0.5) score.</summary>
    Stiff,
}
