/*
 * An octopus stove that supplies its unlock key, times and tutorial steps to the inherited stove.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table2;

public class Table2_OctopusStove : Table2_Stove
{
    public override void upgradeItems() => unlockByUpgrades(GameConstants.unlockTable2OctopusStoves);

    public override void setTimes()
    {
        // Instant cooking zeroes the cooking time only; burning keeps its configured time.
        timeOfStoveForCook = isInstantCook ? 0 : GameEconomy.instance.TIMER_OF_COOKING_TABLE_2_OCTOPUS_STOVE;
        timeOfStoveForBurn = GameEconomy.instance.TIMER_OF_BURNING_TABLE_2_OCTOPUS_STOVE;
    }

    public override void playTutorial() => sendTutorialStep(Table2Stations.octopusDishes);
}
