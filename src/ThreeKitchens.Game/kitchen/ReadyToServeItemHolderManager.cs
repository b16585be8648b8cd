using ThreeKitchens.Engine;
using ThreeKitchens.Game.kitchen.table1;

namespace ThreeKitchens.Game.kitchen;

/// <summary>The restaurant's holder slots; chooses the slot a finished product flies to.</summary>
public class ReadyToServeItemHolderManager : Component
{
    /// <summary>The slots, in the order they are tried.</summary>
    public ReadyToServeItemHolder[] readyToServeHolder = [];

    public virtual void upgradeHolders()
    {
        foreach (var holder in readyToServeHolder) holder.upgradeHolders();
    }

    /// <summary>The first free, unlocked slot made for the product takes it; with none free the product is dropped.</summary>
    public virtual void sendReadyToServeItemOnPosition(GameObject readyToServeItem)
    {
        foreach (var holder in readyToServeHolder)
        {
            if (!holdsKindOf(holder, readyToServeItem)) continue;
            if (!holder.isFree || holder.isLocked) continue;
            holder.placeItemOnPosition(readyToServeItem);
            return;
        }
        Destroy(readyToServeItem);
    }

    public virtual void glassFilled() { }

    public void placeItemInIceCream(GameObject item) => Destroy(item);

    public void placeItemInPie(GameObject item) => Destroy(item);

    /// <summary>Which slots take which products; each restaurant's pairs are listed here.</summary>
    private static bool holdsKindOf(ReadyToServeItemHolder holder, GameObject item) => holder switch
    {
        Tabl1_JuiceHolder => item.GetComponent<Table1_Juice>() != null,
        Tabl1_CakeHolder => item.GetComponent<Table1_Cake>() != null,
        _ => false,
    };
}
