using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table1;

/// <summary>A slot where one cake waits; a cake landing here points the tutorial at it.</summary>
public class Tabl1_CakeHolder : Table1_ReadyToServeItemHolder
{
    public const string cakeHolderTutorialStep = "T1_C1_Click";

    public override void placeItemOnPosition(GameObject item) => placeTellingTutorial(item, cakeHolderTutorialStep);

    public override void upgradeHolders() => openWithMachine(GameConstants.upgradeTable1CakeMaker);
}
