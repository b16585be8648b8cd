using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.kitchen.table3;

/// <summary>The street kitchen's counter items; the toppings go into the waiting ice creams and pies.</summary>
public class Table3_ItemManager : ItemManager
{
    public virtual void placeItemInIceCream(GameObject item)
    {
        if (table != null) table.placeItemInIceCream(item);
        else Destroy(item);
    }

    public virtual void placeItemInPie(GameObject item)
    {
        if (table != null) table.placeItemInPie(item);
        else Destroy(item);
    }
}
