using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.frontend;

namespace ThreeKitchens.Game.kitchen.table1;

public class Table1_SteakPlate : Table1_Plate
{
    public override void upgradeItems()
    {
        if (GameEconomy.instance.getPreffrenceValue(GameConstants.unlockTable1SteakPlates) >= unlockedNumber)
        {
            isLocked = false;
            transform.parent?.gameObject.SetActive(true);
        }
        nameOfItem = GameConstants.table1SteakPlate;
    }

    public override void OnTap()
    {
        if (!isMainItemPlaced || !isClickable) return;
        if (GameEconomy.instance.getPreffrenceValue(GameConstants.table1SteakPlateToturial) == 1) Tutorial.instance?.offTutorial();
        plateManager?.clickedOnPlate(this);
    }

    /// <summary>The salad is drawn behind the meat and the sauce.</summary>
    public override void scalePlate(GameObject item)
    {
        if (parentOfItems != null)
            foreach (var child in parentOfItems.transform.EnumerateChildren())
                if (child.gameObject.GetComponent<Table1_Salad_Lettuce>() != null) child.SetAsFirstSibling();
        base.scalePlate(item);
    }
}
