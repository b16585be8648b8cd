namespace ThreeKitchens.Game.kitchen.table2;

/// <summary>A holder slot of the seafood house; a glass in it asks through it to be filled.</summary>
public class Table2_ReadyToServeItemHolder : ReadyToServeItemHolder
{
    public void fillGlass(Table2_Juice glass) => (readyToServeItemHolderManager as Table2_ReadyToServeItemHolderManager)?.fillGlass(glass);
}
