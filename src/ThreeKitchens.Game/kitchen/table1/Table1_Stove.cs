using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;

namespace ThreeKitchens.Game.kitchen.table1;

/// <summary>A restaurant-1 grill slot. Its look follows the stove upgrades bought (<see cref="upgradeLooks"/>).</summary>
public class Table1_Stove : Stove
{
    public Table1_StoveManager? stoveManager;
    public Sprite[] counterChild1Images = Array.Empty<Sprite>();
    public Sprite[] upgradeLooks = Array.Empty<Sprite>();

    public override void getItem(GameObject item) => cookOnStove(item, stoveManager, counterChild1Images);

    /// <summary>Unlocks by <paramref name="unlockKey"/> and shows the look of the upgrades bought.</summary>
    protected void upgradeTable1Stove(string unlockKey)
    {
        unlockByUpgrades(unlockKey, 1);
        var count = Math.Clamp(GameEconomy.instance.getPreffrenceValue(unlockKey), 0, 2);
        var image = GetComponent<Image>();
        if (image != null && count < upgradeLooks.Length) image.sprite = upgradeLooks[count];
    }

    protected static void sendStep(string? step)
    {
        if (step != null) Tutorial.instance?.sendIDForTutorial(step);
    }
}
