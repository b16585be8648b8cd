using System.Collections;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.kitchen;

/// <summary>The restaurant's holder slots; chooses the slot a finished product flies to.</summary>
public class ReadyToServeItemHolderManager : Component
{
    /// <summary>The level controller the products are served through.</summary>
    public Table? table;
    /// <summary>Which slot kind takes which product; the restaurant's station table gives them.</summary>
    public KindPair[] holderKinds = [];
    /// <summary>The slots, in the order they are tried.</summary>
    public ReadyToServeItemHolder[] readyToServeHolder = [];
    /// <summary>While the auto-serve power-up runs, a product that a waiting customer wants is served on its own.</summary>
    public bool isAutoServeOn;

    /// <summary>How long a landed product waits before auto-serve sends it, as a plate does.</summary>
    public const float autoServeDelay = 0.5f;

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
        if (!isAutoServeOn || table is not { } serving) return;
        foreach (var holder in readyToServeHolder)
            foreach (var product in holder.GetComponentsInChildren<ReadyToServeItems>())
            {
                if (product.isSentToCustomer || product.transform.parent != holder.transform) continue;
                product.findId();
                serving.clickedOnItemForServing(product.gameObject);
            }
    }

    private IEnumerator serveAfterLanding(float flightSeconds)
    {
        yield return WaitForSeconds.Of(flightSeconds + autoServeDelay);
        serveReadyItems();
    }

    /// <summary>A topping into an ice cream waiting in a slot; a kitchen without ice creams destroys it.</summary>
    public virtual void placeItemInIceCream(GameObject item) => Destroy(item);

    /// <summary>A topping onto a pie waiting in a slot; a kitchen without pies destroys it.</summary>
    public virtual void placeItemInPie(GameObject item) => Destroy(item);

    /// <summary>The first pair naming the slot's kind decides.</summary>
    private bool holdsKindOf(ReadyToServeItemHolder holder, GameObject item) =>
        KindPair.FirstNamingTakes(holderKinds, holder, item);
}
