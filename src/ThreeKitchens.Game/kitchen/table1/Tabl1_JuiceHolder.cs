using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table1;

/// <summary>A slot where one juice waits.</summary>
public class Tabl1_JuiceHolder : Table1_ReadyToServeItemHolder
{
    public override void upgradeHolders() => openWithMachine(GameConstants.upgradeTable1JuicerMachine);
}
