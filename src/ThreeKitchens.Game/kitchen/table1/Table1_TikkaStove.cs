/*
 * A tikka stove that supplies its unlock key, times and tutorial steps to the inherited stove.
 */
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.kitchen.table1;

public class Table1_TikkaStove : Table1_Stove
{
    public override void upgradeItems() => upgradeTable1Stove(GameConstants.unlockTable1TikkaStoves);

    public override void setTimes()
    {
        timeOfStoveForCook = isInstantCook ? 0 : GameEconomy.instance.TIMER_OF_COOKING_TABLE_1_TIKKA_STOVE;
        timeOfStoveForBurn = GameEconomy.instance.TIMER_OF_BURNING_TABLE_1_TIKKA_STOVE;
    }

    /// <summary>
    /// The step is picked by exact level: level 4 sends T1_B2, while level 5 passes null to
    /// sendStep.
    /// </summary>
    public override void playTutorial() => sendStep(GameEconomy.instance.levelNumber switch
    {
        1 => "T1_B1",
        4 => "T1_B2",
        7 => "T1_B3",
        _ => null,
    });
}
