/*
 * Takes its level from the ice-cream machine's upgrade and records in isAdOnAdded that a topping
 * has landed.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table3;

/// <summary>A cup of ice cream; it takes one topping.</summary>
public class Table3_Ice_Cream : Table3_Topped
{
    public bool isAdOnAdded;

    protected override Func<int, string?> toppingSteps => Table3Stations.iceCreamToppingSteps;

    public override void upgradeItem()
    {
        applyUpgradeLevel(GameConstants.upgradeTable3IceCreamMaker);
        nameAs(GameConstants.table3IceCream);
    }

    /// <summary>
    /// Hides the base method instead of overriding it, so the flag is set only on calls through
    /// this type.
    /// </summary>
    public new void addAdon(Engine.GameObject adOn)
    {
        isAdOnAdded = true;
        base.addAdon(adOn);
    }

    public override void OnTap() => serveOnTap(GameConstants.table3IceCreamClickedToturial);
}
