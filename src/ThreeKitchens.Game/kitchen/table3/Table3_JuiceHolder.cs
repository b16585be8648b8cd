using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table3;

/// <summary>A slot where one juice waits; it opens with the juicer's level.</summary>
public class Table3_JuiceHolder : Table3_ReadyToServeItemHolder
{
    public override void upgradeHolders() => openWithMachine(GameConstants.upgradeTable3Juicer);
}
