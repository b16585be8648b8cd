using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.level;

/// <summary>
/// Sits on a customer's paying coins: each time they spring up, the coin pile drops on the counter for the
/// player to tap.
/// </summary>
public class CoinPileCue : Component
{
    public CoinsAnimation? pile;

    protected override void OnEnable() => pile?.giveCoins();
}
