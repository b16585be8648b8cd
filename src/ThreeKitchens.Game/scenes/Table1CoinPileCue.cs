using ThreeKitchens.Engine;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.scenes;

/// <summary>
/// The grill's coin-pile animation cue: it sits on a customer's paying coins, and each time they spring up the
/// pile drops on the counter for the player to tap.
/// </summary>
public class Table1CoinPileCue : Component
{
    public CoinsAnimation? pile;

    protected override void OnEnable() => pile?.giveCoins();
}
