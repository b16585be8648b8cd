/*
 * Restaurant 3's customer manager changes nothing in the inherited CustomerManager behaviour.
 */
namespace ThreeKitchens.Game.level;

public class Table3_CustomerManager : CustomerManager
{
}
