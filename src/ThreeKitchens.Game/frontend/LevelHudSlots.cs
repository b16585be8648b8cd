using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.frontend;

/// <summary>The places in the top strip that the restaurant scene fills with its level panels.</summary>
public sealed class LevelHudSlots
{
    public required Transform targetPanel;
    public required Transform limitPanel;
    public required Transform comboMeter;
    /// <summary>The advertising button; it carries the pulse the level controller stops and restarts.</summary>
    public required GameObject adButton;
    /// <summary>The coin icon of the top bar, where the coins customers pay fly to.</summary>
    public required Transform coinIcon;
}
