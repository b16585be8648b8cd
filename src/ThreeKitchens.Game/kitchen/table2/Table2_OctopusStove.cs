/*
 * An octopus stove that gives the inherited stove logic its unlock key, cooking and burning times,
 * and tutorial steps.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table2;

public class Table2_OctopusStove : Table2_Stove
{
    public override void upgradeItems() => unlockByUpgrades(GameConstants.unlockTable2OctopusStoves);

    public override void setTimes() => setTimesFrom(Table2Statistics.TIMER_OF_COOKING_TABLE_2_OCTOPUS_STOVE, Table2Statistics.TIMER_OF_BURNING_TABLE_2_OCTOPUS_STOVE);

    /// <summary>
    /// The steps are listed by level, such as T2_A2 for level 23.
    /// </summary>
    public override void playTutorial() => sendTutorialStep(Table2Stations.octopusDishes);
}
