using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.progression;

/// <summary>The energy counter of the level map, its refill countdown and the energy dialog.</summary>
public class EnergyHandler : Component
{
    public UpgradesAndLevelUI? ui;

    /// <summary>Opens the energy dialog.</summary>
    public virtual void clickOnBuyEnergyDialogue()
    {
    }
}
