namespace ThreeKitchens.Game.kitchen.table1;

/// <summary>A restaurant-1 meat; it cooks, plates and bins as every restaurant's meat does.</summary>
public class Table1_CookingItem : CookingItem
{
    public override void doFreeStove() => base.doFreeStove();
}
