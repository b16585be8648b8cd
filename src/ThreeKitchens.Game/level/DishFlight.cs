using ThreeKitchens.Engine;
using ThreeKitchens.Game.kitchen;

namespace ThreeKitchens.Game.level;

/// <summary>
/// A dish flying to the customer who ordered it: what it is, its trail, where it lands and on which visit it was
/// sent. The customer manager keeps spent flights and sends them again, each with its one landing callback, so
/// serving makes no new closure.
/// </summary>
public sealed class DishFlight
{
    public readonly Action landed;
    public OrderServingScript? item;
    public TrailEffect? trail;
    public Customer? receiver;
    public int slot;
    public int visit;

    public DishFlight(Action<DishFlight> land) { landed = () => land(this); }
}
