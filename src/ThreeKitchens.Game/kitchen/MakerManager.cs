using ThreeKitchens.Engine;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.kitchen;

/// <summary>The restaurant's machines; hands their finished products on to the level for a holder slot.</summary>
public class MakerManager : Component
{
    public Table? table;
    public Maker[] makers = [];

    public virtual void upgradeMakers()
    {
        foreach (var maker in makers) maker.upgradeItem();
    }

    public virtual void sendReadyToServeItemOnPosition(GameObject readytoServeItem)
    {
        if (table != null) table.sendReadyToServeItemOnPosition(readytoServeItem);
        else Destroy(readytoServeItem);
    }

    public void activeInstantMaking()
    {
        foreach (var maker in makers) maker.instantMaking = true;
    }

    public void glassFilled() => table?.glassFilled();
}
