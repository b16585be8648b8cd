/*
 * Passes requests from counter items to the table and spreads upgrades and instant cooking over
 * the items array.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.kitchen;

/// <summary>Forwards the counter items' requests to the level's controller.</summary>
public class ItemManager : Component
{
    /// <summary>
    /// While this is null, the forwarded requests are silently dropped, but the loops over the
    /// items still work.
    /// </summary>
    public Table? table;
    public Item[] items = Array.Empty<Item>();

    public virtual void upgradeItems()
    {
        foreach (var item in items) item.upgradeItems();
    }

    public virtual void assignMeatToStove(GameObject item) => table?.assignMeatToStove(item);

    public virtual void placeMeatInPlate(GameObject meat) => table?.placeMeatInPLate(meat);

    public virtual void itemIsInBin(int number) => table?.setSideTargetStatus(number);

    public virtual void instantCookPowerUp()
    {
        foreach (var item in items) item.activeInstantCooking();
    }

    /// <summary>
    /// Runs through instantCookPowerUp, so an override of that method changes both entry points.
    /// </summary>
    public virtual void activeInstantCooking() => instantCookPowerUp();

    public virtual void placeItemInPlate(GameObject item) => table?.placeItemsInPlate(item);

    public virtual void trashItem(GameObject item) => table?.trashItem(item);
}
