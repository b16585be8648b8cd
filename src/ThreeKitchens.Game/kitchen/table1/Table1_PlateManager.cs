/*
 * Adds nothing to PlateManager, so table 1 plate handling is wholly inherited.
 */
namespace ThreeKitchens.Game.kitchen.table1;

public class Table1_PlateManager : PlateManager
{
}
