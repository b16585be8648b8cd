using System.Collections;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.kitchen.table1;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.kitchen;

/// <summary>The restaurant's holder slots; chooses the slot a finished product flies to.</summary>
public class ReadyToServeItemHolderManager : Component
{
    /// <summary>The slots, in the order they are tried.</summary>
    public ReadyToServeItemHolder[] readyToServeHolder = [];
    /// <summary>While the auto-serve power-up runs, a product that a waiting customer wants is served on its own.</summary>
    public bool isAutoServeOn;

    /// <summary>How long a landed product waits before auto-serve sends it, as a plate does.</summary>
    public const float autoServeDelay = 0.5f;

    /// <summary>The level controller the products are served through.</summary>
    protected virtual Table? servingTable => null;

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
            if (isAutoServeOn) StartCoroutine(serveAfterLanding(holder.reachingTime * 2));
            return;
        }
        Destroy(readyToServeItem);
    }

    public virtual void glassFilled() { }

    public virtual void autoServePowerUpisActive()
    {
        isAutoServeOn = true;
        serveReadyItems();
    }

    /// <summary>Under auto-serve, offers every product waiting in a slot to the customers; one nobody wants stays.</summary>
    public virtual void serveReadyItems()
    {
        if (!isAutoServeOn || servingTable is not { } table) return;
        foreach (var holder in readyToServeHolder)
            foreach (var product in holder.GetComponentsInChildren<ReadyToServeItems>())
            {
                if (product.isSentToCustomer || product.transform.parent != holder.transform) continue;
                product.findId();
                table.clickedOnItemForServing(product.gameObject);
            }
    }

    private IEnumerator serveAfterLanding(float flightSeconds)
    {
        yield return new WaitForSeconds(flightSeconds + autoServeDelay);
        serveReadyItems();
    }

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
