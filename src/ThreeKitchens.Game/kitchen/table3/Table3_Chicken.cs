using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table3;

/// <summary>
/// A steamed chicken. It waits in a place of the chicken holder; a tap hands the chicken itself (no copy) to the
/// first soup stove whose base has cooked, and without one it stays where it is.
/// </summary>
public class Table3_Chicken : Table3_SoupAddOn
{
    public Table3_ChickenHolder? table3_ChickenHolder;
    public int aquireNumber;

    /// <summary>Its looks follow the steamer's level.</summary>
    public override void upgradeItems() => upgradeCookingItem(GameConstants.upgradeTable3ChickenSteamer, GameConstants.table3Chicken);

    public override void setPrice() => priceOfItem = GameEconomy.instance.PRICE_OF_TABLE_3_CHICKEN;

    public override void OnTap()
    {
        if (isClickable && !isBurnt && !isCooked)
        {
            if (!HastutorialRun)
            {
                HastutorialRun = true;
                ITutorialGuide.current?.offTutorial();
            }
            transform.localScale = Vector3.One;
            GetComponent<ProceduralAnimation>()?.Stop();
            setPrice();
            unlockParticles?.SetActive(false);
            itemManager?.assignMeatToStove(gameObject);
        }
        GetComponent<ProceduralAnimation>()?.Play(clickItemAnimation);
    }

    /// <summary>The chicken leaves its place in the holder.</summary>
    public void releaseHolder()
    {
        table3_ChickenHolder?.releasePosition(aquireNumber);
        table3_ChickenHolder = null;
    }
}
