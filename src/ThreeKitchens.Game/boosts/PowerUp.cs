using ThreeKitchens.Engine;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.boosts;

/// <summary>Switches on, when a level starts, the boosts chosen on the target screen, and flies their icons to their places.</summary>
public class PowerUp : Component
{
    public Table table = null!;
    public GameObject[] positions = [];
    public AutoServeCustomerBoost? autoServe;
    public bool[] positionStatus = [];
    public bool isDoubleCoins;
    public bool isInstantCooking;
    public bool isHappyCustomers;
    public bool isBurntSave;
    public GameObject? informationDialogue;
    public GameObject? boostDialogue;
    public Image?[] powerUpImages = new Image?[4];

    public void activeAnyPowerUpAvailable() { }

    public void activePowerUp(int powerUpNumber) { }

    public void resetPowerUps() { }

    public void autoServePowerUpisActive() { }

    public void clickOnAutoServePowerUp() { }

    public void diableAutoServe() { }
}
