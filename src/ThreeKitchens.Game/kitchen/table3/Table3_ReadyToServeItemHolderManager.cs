using ThreeKitchens.Engine;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.kitchen.table3;

/// <summary>
/// The street kitchen's holders: steamed chickens wait in the places of the chicken holder, ice creams and pies in
/// their slots, where the toppings find them.
/// </summary>
public class Table3_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager
{
    public Table3? table3 => table as Table3;

    public override void sendReadyToServeItemOnPosition(GameObject readyToServeItem)
    {
        if (readyToServeItem.GetComponent<Table3_Chicken>() == null)
        {
            base.sendReadyToServeItemOnPosition(readyToServeItem);
            return;
        }
        foreach (var holder in readyToServeHolder)
        {
            if (holder is not Table3_ChickenHolder { isLocked: false } chickens || !chickens.isAnyPositionFree()) continue;
            chickens.placeItemOnPosition(readyToServeItem, chickens.getFreePosition());
            return;
        }
        Destroy(readyToServeItem);
    }

    /// <summary>The first waiting ice cream without a topping takes it; with none the topping is thrown away.</summary>
    public override void placeItemInIceCream(GameObject item)
    {
        foreach (var holder in readyToServeHolder)
        {
            if (holder is not Table3_Ice_Cream_CupHolder { isFree: false, isLocked: false } cup) continue;
            if (cup.itemInHolder is not { isAdOnAdded: false, isSentToCustomer: false } iceCream || iceCream == null) continue;
            iceCream.addAdon(item);
            return;
        }
        Destroy(item);
    }

    /// <summary>The first waiting pie without a topping of this kind takes it; with none the topping is thrown away.</summary>
    public override void placeItemInPie(GameObject item)
    {
        foreach (var holder in readyToServeHolder)
        {
            if (holder is not Table3_PieHolder { isFree: false, isLocked: false } slot) continue;
            if (slot.itemInHolder is not { isSentToCustomer: false } pie || pie == null) continue;
            if (pie.takeTopping(item)) return;
        }
        Destroy(item);
    }
}
