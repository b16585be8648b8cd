/*
 * Restaurant 2's customer manager inherits all its behaviour from CustomerManager.
 */
namespace ThreeKitchens.Game.level;

public class Table2_CustomerManager : CustomerManager
{
}
