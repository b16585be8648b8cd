using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.kitchen.table2;

/// <summary>The seafood house's holders: the glasses that the jug fills where they stand, and the vegetable cups' slots.</summary>
public class Table2_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager
{
    private Table2? table2 => table as Table2;

    /// <summary>After each glass the jug goes straight to the next empty one; with none left it goes home.</summary>
    public override void glassFilled()
    {
        serveReadyItems();
        foreach (var holder in readyToServeHolder)
        {
            if (holder is not Table2_JuiceHolder { isLocked: false, glass: { isFilled: false } glass }) continue;
            table2?.fillGlass(glass);
            return;
        }
        table2?.placeJugOnOrignalPlace();
    }

    public void fillGlass(Table2_Juice glass) => table2?.fillGlass(glass);
}
