using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table1;

/// <summary>A glass of juice. The template stands under the juicer's spout; its first child is the liquid that fills.</summary>
public class Table1_Juice : ReadyToServeItems
{
    /// <summary>The liquid in the juicer's glass, per upgrade level.</summary>
    public Sprite[] fillImages = [];

    public override void upgradeItem()
    {
        applyUpgradeLevel(GameConstants.upgradeTable1JuicerMachine);
        var liquid = liquidImage();
        if (liquid != null && unlockNumber < fillImages.Length)
        {
            liquid.sprite = fillImages[unlockNumber];
            liquid.SetNativeSize();
        }
        findId();
    }

    public override void findId() =>
        setSingleIngredient(GameConstants.table1Juice, ProductsGame.instance.findIdsOfTable1, GameEconomy.instance.PRICE_OF_TABLE_1_JUICE);

    public override void OnTap() => serveOnTap(GameConstants.table1DrinkToturial);

    /// <summary>Every juice that leaves sets the juicer pouring again.</summary>
    public override void onServingAction()
    {
        freeHolder();
        maker?.startMaker();
        leaveCounter();
    }

    /// <summary>The liquid image: the first child's.</summary>
    public Image? liquidImage() =>
        transform.childCount > 0 ? transform.GetChild(0).gameObject.GetComponent<Image>() : null;
}
