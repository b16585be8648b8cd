using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table2;

/// <summary>A lobster pot; its pan stands on the burner once the stove is unlocked.</summary>
public class Table2_LobsterStove : Table2_Stove
{
    public GameObject? pan;

    public override void upgradeItems()
    {
        unlockByUpgrades(GameConstants.unlockTable2LobsterStoves);
        pan?.SetActive(!isLocked);
    }

    public override void setTimes() => setTimesFrom(Table2Statistics.TIMER_OF_COOKING_TABLE_2_LOBSTER_STOVE, Table2Statistics.TIMER_OF_BURNING_TABLE_2_LOBSTER_STOVE);

    public override void playTutorial() => sendTutorialStep(Table2Stations.lobsterDishes);
}
