using ThreeKitchens.Engine;
using ThreeKitchens.Game.frontend;

namespace ThreeKitchens.Game.kitchen.table1;

/// <summary>A restaurant-1 salad or sauce: a tap sends its on-plate look to a plate that can take it.</summary>
public class Table1_AdOns : AdOns
{
    public Table1_ItemManager? itemManager;

    public override void OnTap()
    {
        if (!isClickable) return;
        Tutorial.instance?.offTutorial();
        GetComponent<ProceduralAnimation>()?.Play("Click Item");

        var copy = Instantiate(gameObject, transform.position);
        var adOn = copy.GetComponent<Table1_AdOns>()!;
        adOn.unlockParticles?.SetActive(false);
        adOn.GetComponent<ProceduralAnimation>()?.Stop();
        var image = copy.GetComponent<Image>();
        if (image != null)
        {
            image.sprite = itemInPlateImage;
            image.SetNativeSize();
            image.raycastTarget = false;
        }
        adOn.isClickable = false;
        adOn.setPrice();
        itemManager?.placeItemInPlate(copy);
    }
}
