/*
 * Restaurant 1's customers follow the shared CustomerManager rules, with nothing overridden.
 */
namespace ThreeKitchens.Game.level;

public class Table1_CustomerManager : CustomerManager
{
}
