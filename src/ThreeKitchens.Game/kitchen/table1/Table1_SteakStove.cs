/*
 * A grill slot for steaks that gives the inherited stove logic its unlock key, its times and the
 * steak dishes' tutorial steps.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table1;

public class Table1_SteakStove : Table1_Stove
{
    public override void upgradeItems() => unlockByUpgrades(GameConstants.unlockTable1SteakStoves);

    /// <summary>
    /// Both times come from the patty stove's statistics, so tune them there.
    /// </summary>
    public override void setTimes() => setTimesFrom(Table1Statistics.TIMER_OF_COOKING_TABLE_1_PATTY_STOVE, Table1Statistics.TIMER_OF_BURNING_TABLE_1_PATTY_STOVE);

    public override void playTutorial() => sendTutorialStep(Table1Stations.steakDishes);
}
