using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.kitchen.table3;

/// <summary>
/// A soup bowl. It opens with its upgrades once the player has gone past the restaurant's first level. The dish is
/// named by the bowl and what was cooked into the soup; the price is the soup's and the add-on's.
/// </summary>
public class Table3_SoupPlate : Table3_Plate
{
    /// <summary>The size of what went into the soup, as it floats in the bowl.</summary>
    public float scaleInBowl = 1f;

    public override void upgradeItems()
    {
        if (GameEconomy.instance.getPreffrenceValue(GameConstants.levelNumber) > Table3Stations.tutorialLevel)
            unlockByUpgrades(GameConstants.unlockTable3SoupPlates, GameConstants.table3SoupPlate);
        else nameOfItem = GameConstants.table3SoupPlate;
    }

    public override void OnTap() => serveOnTap(GameConstants.table3CookedSoopClickToturial);

    public override void placeMainItemInPlate(GameObject item)
    {
        base.placeMainItemInPlate(item);
        item.transform.localScale = new System.Numerics.Vector3(scaleInBowl, scaleInBowl, 1);
        foreach (var image in item.GetComponent<Table3_Soup>()?.liquidImages() ?? []) image.liquid = false;
    }

    public override void scalePlate(GameObject item)
    {
        SoundManager.instance?.placePlateSound(1);
        var soup = item.GetComponent<Table3_Soup>();
        if (soup != null)
        {
            priceOfServingItem += soup.priceOfItem;
            for (int i = 0; i < soup.transform.childCount; i++)
            {
                var addition = soup.transform.GetChild(i).gameObject.GetComponent<TappingItems>();
                if (addition == null) continue;
                orderNames.Add(addition.nameOfItem);
                priceOfServingItem += addition.priceOfItem;
            }
        }
        bounceItems();
        findId();
        serveAutoITem();
    }
}
