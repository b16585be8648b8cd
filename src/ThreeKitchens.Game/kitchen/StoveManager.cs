using ThreeKitchens.Engine;
using ThreeKitchens.Game.kitchen.table1;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.kitchen;

/// <summary>Chooses a stove for a raw copy: the first free, unlocked stove of the copy's kind.</summary>
public class StoveManager : Component
{
    public Table? table;
    public Stove[] stoves = Array.Empty<Stove>();

    /// <summary>Which stove kind cooks which item kind, in the order they are tested.</summary>
    protected static readonly (Type stove, Type item)[] kindPairs =
    {
        (typeof(Table1_SteakStove), typeof(Table1_Steak)),
        (typeof(Table1_TikkaStove), typeof(Table1_Tikka)),
    };

    public virtual void placeItemOnStove(GameObject item)
    {
        foreach (var stove in stoves)
        {
            if (!cooksKind(stove, item) || !stove.isFree || stove.isLocked) continue;
            SoundManager.instance?.itemTapSound(1);
            stove.getItem(item);
            return;
        }
        Destroy(item);
    }

    public virtual void noBurntPowerUp()
    {
        foreach (var stove in stoves) stove.noBurnMode = true;
    }

    public virtual void activeInstantCooking()
    {
        foreach (var stove in stoves) stove.isInstantCook = true;
    }

    public virtual void upgradeStoves()
    {
        foreach (var stove in stoves) stove.upgradeItems();
    }

    public virtual void itemIsBurnt(int number) => table?.setSideTargetStatus(number);

    public virtual void doFreeStoves()
    {
        foreach (var stove in stoves) stove.doFreeStoves();
    }

    protected static bool cooksKind(Stove stove, GameObject item)
    {
        foreach (var (stoveKind, itemKind) in kindPairs)
            if (stoveKind.IsInstanceOfType(stove)) return item.GetComponents<Component>().Any(itemKind.IsInstanceOfType);
        return false;
    }
}
