using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.kitchen.table1;

/// <summary>A holder slot of the grill; it opens with its machine's upgrade level and wears that level's look.</summary>
public class Table1_ReadyToServeItemHolder : ReadyToServeItemHolder
{
    public Table1? table;
    public Table1_ReadyToServeItemHolderManager? readyToServeItemHolderManager;
    /// <summary>The slot's look per machine upgrade level.</summary>
    public Sprite[] upgradeImage = [];

    /// <summary>Opens the slot when its machine's level (read from <paramref name="machineUpgradeKey"/>) has reached it.</summary>
    protected void openWithMachine(string machineUpgradeKey)
    {
        var level = Math.Max(0, GameEconomy.instance.getPreffrenceValue(machineUpgradeKey));
        if (!isOpenAt(level)) return;
        var image = GetComponent<Image>();
        if (image != null)
        {
            image.enabled = true;
            if (upgradeImage.Length > 0)
            {
                image.sprite = upgradeImage[Math.Min(level, upgradeImage.Length - 1)];
                image.SetNativeSize();
            }
        }
        base.upgradeHolders();
    }
}
