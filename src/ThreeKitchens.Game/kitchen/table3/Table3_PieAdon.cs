using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.kitchen.table3;

/// <summary>A pie topping: a tap puts a copy onto the first waiting pie that has none of its kind.</summary>
public class Table3_PieAdon : Table3_AdOns
{
    public override void OnTap()
    {
        if (!isClickable) return;
        ITutorialGuide.current?.offTutorial();
        GetComponent<ProceduralAnimation>()?.Play(CookingItem.clickItemAnimation);
        (itemManager as Table3_ItemManager)?.placeItemInPie(makeOnPlateCopy());
    }
}
