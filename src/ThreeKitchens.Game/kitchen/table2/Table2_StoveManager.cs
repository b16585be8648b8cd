/*
 * Gives restaurant 2 its own stove manager type, behaving as StoveManager.
 */
namespace ThreeKitchens.Game.kitchen.table2;

public class Table2_StoveManager : StoveManager
{
}
