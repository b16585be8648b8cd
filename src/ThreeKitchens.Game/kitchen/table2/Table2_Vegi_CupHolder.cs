using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table2;

/// <summary>A slot where one vegetable cup waits; a cup landing here points the tutorial at it.</summary>
public class Table2_Vegi_CupHolder : Table2_ReadyToServeItemHolder
{
    public const string cupHolderTutorialStep = "T2_C1_Click";

    public override void placeItemOnPosition(GameObject item) => placeTellingTutorial(item, cupHolderTutorialStep);

    public override void upgradeHolders() => openWithMachine(GameConstants.upgradeTable2VegiCupMaker);
}
