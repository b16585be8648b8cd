namespace ThreeKitchens.Game.kitchen.table2;

/// <summary>A restaurant-2 seafood; it cooks, plates and bins as every restaurant's meat does.</summary>
public class Table2_CookingItem : CookingItem
{
    public override void doFreeStove() => base.doFreeStove();
}
